namespace Swerve.Engine.UI;

/// <summary>Marks an element as opaque all over. While it fills the screen, the world behind it need not be drawn.</summary>
public sealed class WorldCover : Component
{
    static readonly PerRun<List<WorldCover>> Running = new(() => []);

    /// <summary>Whether nothing of the world can be seen.</summary>
    public static bool IsClosed => Running.Value.Exists(static cover => cover.FillsTheScreen());

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    bool FillsTheScreen()
    {
        const float Slack = 0.5f;
        if (Node.FindAbove<Canvas>() is null)
            return false;
        var frame = HitTest.FrameOf(Node);
        var area = frame.ScreenBounds.Intersect(frame.Clip).Grown(Slack);
        return frame.Tint.A >= 1 && Vector2.LessThanOrEqualAll(area.Min, Vector2.Zero) && Vector2.GreaterThanOrEqualAll(area.Max, Screen.Size);
    }
}
