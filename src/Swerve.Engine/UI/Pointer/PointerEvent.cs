namespace Swerve.Engine.UI;

/// <summary>Where a pointer is, how far it moved since the last event and where it was pressed, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 StartPosition);

/// <summary>A component that hears the pointer go down on its tree and come up again.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>A component that hears a press and a release on its tree with no drag between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>A component that hears the pointer come over its tree and leave it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>A component that hears drags that begin on its tree.</summary>
public interface IDragHandler
{
    /// <summary>Whether it wants a drag in this direction rather than leave it to a handler above.</summary>
    bool Prefers(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
