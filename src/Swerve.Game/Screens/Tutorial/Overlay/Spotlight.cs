namespace Swerve.Game.Screens;

/// <summary>
/// Keeps a guide's hole, finger and caption on the real button, wherever its screen has put it.
/// While that button is out of sight the guide is too, or its dimming would lock the player out.
/// The hand reaches in from a side where it hides little, and the caption stands by the button, clear of
/// the hand and of what the press is about, with its tail toward the button.
/// </summary>
public sealed class Spotlight : Component
{
    const float Padding = 14;
    const float CaptionGap = 40, ScreenMargin = 32;

    /// <summary>The gap of a caption that stands in for a line by the button: its tail reaches over the frame.</summary>
    const float CloseCaptionGap = 4;

    /// <summary>How far the press moves the hand, and the tail's distance from the caption's ends.</summary>
    const float PressReach = 48, TailInset = 56;

    Node? _target;
    string? _measuredText;

    public required Guide Guide { get; init; }
    public required Node Hole { get; init; }
    public required Node Frame { get; init; }
    public required Node Finger { get; init; }

    /// <summary>The picture of the hand below <see cref="Finger"/>, turned as it is drawn.</summary>
    public required Node Hand { get; init; }

    public required Node Caption { get; init; }

    /// <summary>The point of the caption's speech bubble, on its lower edge with its tip down.</summary>
    public required Node Tail { get; init; }

    protected override void OnEnable()
    {
        _target = null;
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        if (_target is not { IsDestroyed: false, IsActiveInScene: true })
            _target = Guide.FindTarget();
        var area = AreaOf(_target);
        Node.Get<UiGroup>().SetShown(area is not null);
        ShowStoodFor(area is null);
        if (area is { } button)
            PointAt(button);
    }

    protected override void OnDisable() => ShowStoodFor(true);

    void ShowStoodFor(bool isShown)
    {
        if (Guide.StandsFor?.Invoke() is { } line)
            line.GetOrAdd<UiGroup>().Alpha = isShown ? 1 : 0;
    }

    /// <summary>Where a node is in the overlay, while it can be seen.</summary>
    Box? AreaOf(Node? node)
    {
        if (node is not { IsActiveInScene: true })
            return null;
        var frame = HitTest.FrameOf(node);
        var isInSight = frame.Tint.A > 0 && frame.Clip.Contains(frame.ScreenBounds.Center);
        return isInSight && Matrix3x2.Invert(HitTest.FrameOf(Node).ToScreen, out var toLocal) ? frame.ScreenBounds.Transformed(toLocal) : null;
    }

    void PointAt(Box button)
    {
        var screen = Node.Rect.Bounds;
        var opening = button.Grown(Padding).Intersect(screen);
        (Hole.Rect.Position, Hole.Rect.Size) = (Frame.Rect.Position, Frame.Rect.Size) = (opening.Center, opening.Size);

        var tip = Finger.Rect.Position = button.PointAt(Guide.Touch);
        var turn = Guide.HandFrom switch { Guide.Side.Above => 180, Guide.Side.Left => -90, Guide.Side.Right => 90, _ => 0 };
        Finger.LocalAngles = new Vector3(0, 0, turn);

        var about = AreaOf(Guide.Explains?.Invoke()) is { } explained ? Around(opening, explained) : opening;
        PlaceCaption(screen, about, opening, HandArea(tip, turn));
    }

    void PlaceCaption(Box screen, Box about, Box opening, Box hand)
    {
        FitCaptionToText();
        var size = Caption.Rect.Size;
        var isAbove = Guide.CaptionSide != Guide.Side.Below;
        var gap = Guide.StandsFor is null ? CaptionGap : CloseCaptionGap;
        var room = screen.Max.X - size.X / 2 - ScreenMargin;
        var along = Guide.CaptionTrails ? about.Max.X - TailInset + size.X / 2 : about.Center.X;
        var spot = new Vector2(Math.Clamp(along, -room, room), Beyond(about));
        if (Overlap(BoxAt(spot), hand))
        {
            // Step aside from the hand where the screen has room, or else stand past it.
            var aside = spot.X < hand.Center.X ? hand.Min.X - CaptionGap - size.X / 2 : hand.Max.X + CaptionGap + size.X / 2;
            spot = MathF.Abs(aside) <= room ? spot with { X = aside } : spot with { Y = Beyond(Around(about, hand)) };
        }
        Caption.Rect.Position = spot;

        var reach = MathF.Max(0, size.X / 2 - TailInset);
        var tailX = Math.Clamp(opening.Center.X - spot.X, -reach, reach);
        Tail.Rect.Position = new Vector2(tailX, (isAbove ? -1 : 1) * size.Y / 2);
        Tail.LocalAngles = new Vector3(0, 0, isAbove ? 0 : 180);

        float Beyond(Box box) => isAbove ? box.Max.Y + gap + size.Y / 2 : box.Min.Y - gap - size.Y / 2;
        Box BoxAt(Vector2 middle) => new(middle - size / 2, middle + size / 2);
    }

    /// <summary>As wide as its words, which differ with the language.</summary>
    void FitCaptionToText()
    {
        var words = Caption.Get<Label>("Text");
        if (words.Text == _measuredText)
            return;
        _measuredText = words.Text;
        var margins = Caption.Rect.Size.X - words.Node.Rect.Size.X;
        Caption.Rect.Size = Caption.Rect.Size with { X = words.MeasureWidth() + margins };
    }

    /// <summary>The room that the hand takes, pressing included, for a fingertip at <paramref name="tip"/>.</summary>
    Box HandArea(Vector2 tip, float turn)
    {
        var (size, pivot) = (Hand.Rect.Size, Hand.Rect.Pivot);
        var rotation = Matrix3x2.CreateRotation((turn + Hand.LocalAngles.Z) * Maths.Radians);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
        {
            var point = Vector2.Transform((corner - pivot) * size, rotation);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Box(tip + min, tip + max).Grown(PressReach / 2);
    }

    static Box Around(Box one, Box other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    static bool Overlap(Box one, Box other) => !one.Intersect(other).IsEmpty;
}
