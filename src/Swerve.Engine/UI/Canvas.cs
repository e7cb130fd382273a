namespace Swerve.Engine.UI;

/// <summary>The root of a UI tree. It covers the screen, with the origin in the middle, or hangs in the world as a label.</summary>
public sealed class Canvas : Component
{
    /// <summary>The size that panels are designed for.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    static readonly PerRun<List<Canvas>> Listed = new(() => []);

    /// <summary>Canvases of a higher order are drawn in front.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Enlist();
        }
    }

    /// <summary>On a screen of another shape, whether the design's height is kept instead of its width.</summary>
    public bool MatchesHeight { get; set; }

    /// <summary>When set, this is a label in the world that faces the camera, and one canvas unit is this many world units.</summary>
    public float? WorldUnit { get; init; }

    /// <summary>Screen pixels for one canvas unit.</summary>
    public float PixelScale => MatchesHeight ? Screen.Height / DesignSize.Y : Screen.Width / DesignSize.X;

    /// <summary>The running canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> Running => All;

    internal static List<Canvas> All => Listed.Value;

    /// <summary>A point of the canvas in screen pixels.</summary>
    public Vector2 ToScreen(Vector2 point) => point * PixelScale + Screen.Size / 2;

    /// <summary>A point of the screen in canvas units.</summary>
    public Vector2 FromScreen(Vector2 pixel) => (pixel - Screen.Size / 2) / PixelScale;

    /// <summary>Where the canvas lies on the screen; nothing for a label behind the camera.</summary>
    internal UiFrame? Frame()
    {
        var screen = new Box(Vector2.Zero, Screen.Size);
        if (WorldUnit is not { } unit)
            return new UiFrame(Node.Rect.Bounds, Matrix3x2.CreateScale(PixelScale) * Matrix3x2.CreateTranslation(screen.Center), screen, PixelScale);

        if (Camera.Main is not { } camera || camera.ToScreen(Node.Position) is var seen && seen.Z < camera.Near)
            return null;
        var scale = camera.PixelsPerUnit(seen.Z) * unit * Node.LocalScale.X;
        var bounds = Node.HasRect ? Node.Rect.Bounds : default;
        return new UiFrame(bounds, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(seen.X, seen.Y), screen, PixelScale);
    }

    protected override void OnEnable()
    {
        Enlist();
        OnAfterFrame();
    }

    protected internal override void OnAfterFrame()
    {
        if (WorldUnit is null)
            Node.Rect.ExtraSize = Screen.Size / PixelScale;
    }

    protected override void OnDisable() => All.Remove(this);

    void Enlist()
    {
        All.Remove(this);
        All.Insert(All.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
    }
}
