namespace Swerve.Game.Screens;

/// <summary>
/// Keeps a guide's hole, finger and caption on the real button, wherever its screen has put it.
/// While that button is out of sight the guide is too, or its dimming would lock the player out.
/// </summary>
public sealed class Spotlight : Component
{
    const float Padding = 14;
    const float FingerLength = 230;
    const float CaptionGap = 84, ScreenMargin = 32;

    /// <summary>Where the fingertip lands, as fractions of the button: off its middle, to leave the label readable.</summary>
    static readonly Vector2 TouchFromBelow = new(0.78f, 0.3f), TouchFromAbove = new(0.82f, 0.74f);

    Node? _target;

    public required Guide Guide { get; init; }
    public required Node Hole { get; init; }
    public required Node Frame { get; init; }
    public required Node Finger { get; init; }
    public required Node Caption { get; init; }

    protected override void OnEnable()
    {
        _target = null;
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        if (_target is not { IsDestroyed: false, IsActiveInScene: true })
            _target = Guide.FindTarget();
        var area = TargetArea();
        Node.Get<UiGroup>().SetShown(area is not null);
        if (area is { } button)
            PointAt(button);
    }

    Box? TargetArea()
    {
        if (_target is not { IsActiveInScene: true })
            return null;
        var target = HitTest.FrameOf(_target);
        var isInSight = target.Tint.A > 0 && target.Clip.Contains(target.ScreenBounds.Center);
        return isInSight && Matrix3x2.Invert(HitTest.FrameOf(Node).ToScreen, out var toLocal) ? target.ScreenBounds.Transformed(toLocal) : null;
    }

    void PointAt(Box button)
    {
        var screen = Node.Rect.Bounds;
        var opening = button.Grown(Padding).Intersect(screen);
        (Hole.Rect.Position, Hole.Rect.Size) = (Frame.Rect.Position, Frame.Rect.Size) = (opening.Center, opening.Size);

        var comesFromAbove = button.PointAt(TouchFromBelow).Y - FingerLength < screen.Min.Y;
        var tip = Finger.Rect.Position = button.PointAt(comesFromAbove ? TouchFromAbove : TouchFromBelow);
        Finger.LocalAngles = new Vector3(0, 0, comesFromAbove ? 180 : 0);

        var room = screen.Max.X - Caption.Rect.Size.X / 2 - ScreenMargin;
        var top = comesFromAbove ? MathF.Max(opening.Max.Y, tip.Y + FingerLength) : opening.Max.Y;
        Caption.Rect.Position = new Vector2(Math.Clamp(opening.Center.X, -room, room), top + CaptionGap);
    }
}
