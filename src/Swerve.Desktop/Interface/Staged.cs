using SkiaSharp;

namespace Swerve.Desktop.Interface;

/// <summary>A picture drawn, on any thread, into memory of its own that has the frame an atlas packs it with.</summary>
readonly record struct Staged(int Width, int Height, uint[] Padded)
{
    public Staged(int width, int height)
        : this(width, height, new uint[(width + 2) * (height + 2)]) { }

    /// <summary>
    /// Draws rows of the picture, from the top. Bands that do not overlap may be drawn at once, and give the same pixels as the
    /// whole, since each is only a clip of the same canvas.
    /// </summary>
    public void Draw(int top, int rows, Action<SKCanvas> draw)
    {
        var (stride, band) = (Width + 2, new SKRect(0, top, Width, top + rows));
        Raster.Draw(Padded.AsSpan(stride + 1), stride, Width, Height, canvas =>
        {
            canvas.ClipRect(band);
            draw(canvas);
        });
    }

    /// <summary>Draws a whole picture; fits <see cref="Typefaces.Rasterise"/>.</summary>
    public static Staged Drawn(int width, int height, Action<SKCanvas> draw)
    {
        var staged = new Staged(width, height);
        staged.Draw(0, height, draw);
        return staged;
    }
}
