namespace Swerve.Desktop.Hosting;

/// <summary>The largest 9:16 area in the middle of a window. Drawing and the pointer both go through it.</summary>
/// <param name="Width">The window's width in pixels.</param>
/// <param name="Height">The window's height in pixels.</param>
/// <param name="Density">Pixels for each unit that the mouse reports.</param>
public readonly record struct Letterbox(int Width, int Height, float Density)
{
    public const int Across = 9, Down = 16;

    public Viewport Screen
    {
        get
        {
            var scale = MathF.Min(Width / (float)Across, Height / (float)Down);
            var (width, height) = (Math.Max(1, (int)MathF.Round(scale * Across)), Math.Max(1, (int)MathF.Round(scale * Down)));
            return new Viewport((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    public bool HasBars => Screen.Size != new Vector2(Width, Height);

    /// <summary>A mouse position, from the window's top left, in pixels of the game's screen with y up.</summary>
    public Vector2 FromMouse(float x, float y) => new(x * Density - Screen.X, Height - y * Density - Screen.Y);

    /// <summary>The same for a touch, which comes in fractions of the window.</summary>
    public Vector2 FromTouch(float x, float y) => FromMouse(x * Width / Density, y * Height / Density);
}
