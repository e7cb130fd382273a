namespace Swerve.Game.UI;

/// <summary>Lets a list inside a page scroll by itself while nearly level drags still turn the page.</summary>
public sealed class UIChildScrollView : Component, IDragHandler
{
    /// <summary>A step within 30 degrees of level belongs to the pager.</summary>
    const float SteepestLevelSlope = 0.57736f;

    ScrollView _thisScrollRect = null!;
    Vector2 _listBeforeStep;

    public ScrollView? anotherScrollRect { get; set; }

    ScrollView Outer => anotherScrollRect ??= Node.Parent?.FindAbove<ScrollView>() ?? throw new InvalidOperationException($"\"{Node.Path}\" is in no pager.");

    UiRect List => _thisScrollRect.Content.Rect;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _listBeforeStep = List.Position;
        Outer.OnBeginDrag(pointer);
        Outer.Node.Get<UIDragpageView>().OnBeginDrag(pointer);
    }

    /// <summary>Sends the step to the list or to the pager by its own slope. The list, left on by the step before, has heard it already, so a level step takes its move back.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        var isLevel = pointer.Delta.X != 0 && MathF.Abs(pointer.Delta.Y / pointer.Delta.X) <= SteepestLevelSlope;
        var (chosen, other) = isLevel ? (Outer, _thisScrollRect) : (_thisScrollRect, Outer);
        var hasListHeard = _thisScrollRect.IsRunning;
        other.Enabled = false;
        if (!chosen.Enabled)
        {
            // Switched off by an earlier step, it takes the drag up again from here.
            chosen.Enabled = true;
            chosen.OnBeginDrag(pointer);
        }
        if (isLevel && hasListHeard)
            List.Position = _listBeforeStep;
        if (isLevel || !hasListHeard)
            chosen.OnDrag(pointer);
        _listBeforeStep = List.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Outer.OnEndDrag(pointer);
        Outer.Node.Get<UIDragpageView>().OnEndDrag(pointer);
        _thisScrollRect.Enabled = Outer.Enabled = true;
    }

    protected override void OnFirstFrame() => _thisScrollRect = Node.Get<ScrollView>();
}
