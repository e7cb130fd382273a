namespace Swerve.Engine.UI;

/// <summary>Moves a content rectangle inside its parent, the viewport, by drag, inertia and wheel, and springs back from beyond the ends.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    const float Friction = 3.5f;
    const float RestingSpeed = 5;
    const float SpringRate = 14;
    const float OverdragShare = 0.35f;
    const float WheelSpeed = 700;

    Vector2 _draggedSinceFrame;
    Vector2 _lastReported;
    bool _wasWheeled;

    /// <summary>Raised in every frame in which the content has moved, for whatever reason.</summary>
    public event Action? Moved;

    /// <summary>Raised when the wheel is turned over it, with the notches.</summary>
    public event Action<Vector2>? Wheeled;

    /// <summary>The rectangle that moves.</summary>
    public required Node Content { get; init; }

    /// <summary>Whether it scrolls sideways.</summary>
    public bool IsHorizontal { get; set; }

    /// <summary>Whether it scrolls up and down.</summary>
    public bool IsVertical { get; set; }

    /// <summary>Whether the content glides on after a drag and answers the wheel.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>Whether the content is kept over the viewport.</summary>
    public bool IsBounded { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, to spring back. If not, it stops dead at them.</summary>
    public bool Stretches { get; set; } = true;

    /// <summary>The glide in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>True while a finger holds the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>How far it is scrolled on each axis: 0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 Progress
    {
        get => (Viewport.Min - ContentBox.Min) / Vector2.Max(Slack, new Vector2(float.Epsilon)) * Vector2.Min(Slack, Vector2.One);
        set => Content.Rect.Position += (Viewport.Min - ContentBox.Min - value * Slack) * Axes;
    }

    Vector2 Axes => new(IsHorizontal ? 1 : 0, IsVertical ? 1 : 0);

    Box Viewport => Content.Parent!.Rect.Bounds;

    Vector2 Slack => Vector2.Max(ContentBox.Size - Viewport.Size, Vector2.Zero);

    /// <summary>The content in the viewport's space, padded about its pivot to be at least as large.</summary>
    Box ContentBox
    {
        get
        {
            var (bounds, toParent) = Content.Rect.Place(Viewport);
            var box = bounds.Transformed(toParent);
            var lack = Vector2.Max(Viewport.Size - box.Size, Vector2.Zero);
            return new Box(box.Min - lack * Content.Rect.Pivot, box.Max + lack * (Vector2.One - Content.Rect.Pivot));
        }
    }

    /// <summary>The move that brings the content back over the viewport.</summary>
    Vector2 Overshoot
    {
        get
        {
            var (content, viewport) = (ContentBox, Viewport);
            return IsBounded ? (Vector2.Min(viewport.Min - content.Min, default) + Vector2.Max(viewport.Max - content.Max, default)) * Axes : default;
        }
    }

    public bool Prefers(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? IsHorizontal : IsVertical;

    public void OnBeginDrag(PointerEvent pointer) => (IsDragging, Velocity, _wasWheeled) = (true, default, false);

    public void OnDrag(PointerEvent pointer)
    {
        var move = pointer.Delta / (Node.FindAbove<Canvas>()?.PixelScale ?? 1) * Axes;
        _draggedSinceFrame += move;
        Content.Rect.Position += Overshoot.Length() > 1 ? move * OverdragShare : move;
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    internal void OnWheel(Vector2 notches)
    {
        if (HasInertia)
            Velocity += (IsVertical ? new Vector2(-notches.X, -notches.Y) : new Vector2(notches.Y - notches.X, 0)) * Axes * WheelSpeed;
        _wasWheeled = true;
        Wheeled?.Invoke(notches);
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, default);

    protected internal override void OnAfterFrame()
    {
        var delta = Time.RealDelta;
        if (IsDragging && HasInertia && delta > 0)
            Velocity = Vector2.Lerp(Velocity, _draggedSinceFrame / delta, Maths.Clamp01(delta * 20));
        else if (!IsDragging)
            Glide(delta);
        _draggedSinceFrame = default;
        if (!Stretches)
            Content.Rect.Position += Overshoot;

        if (Content.Rect.Position == _lastReported)
            return;
        _lastReported = Content.Rect.Position;
        Moved?.Invoke();
    }

    void Glide(float delta)
    {
        Content.Rect.Position += Velocity * delta;
        var overshoot = Overshoot;
        var isBeyondEnd = overshoot.Length() > 0.01f;
        if (isBeyondEnd)
            Content.Rect.Position += overshoot * (overshoot.Length() < 1 || (_wasWheeled && Velocity != default) ? 1 : 1 - MathF.Exp(-SpringRate * delta));
        Velocity *= MathF.Exp(-(isBeyondEnd ? SpringRate * 2 : Friction) * delta);
        if (Velocity.Length() < RestingSpeed)
            Velocity = default;
    }
}
