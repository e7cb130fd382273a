namespace Swerve.Desktop.Graphics;

/// <summary>An image in memory: packed colours multiplied by their alpha, the top row first.</summary>
public sealed record Pixels(int Width, int Height, uint[] Colors)
{
    /// <summary>Computes every pixel from its place, which runs from (0, 0) at the top left to (1, 1).</summary>
    public static Pixels Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var colors = new uint[width * height];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var color = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
                colors[y * width + x] = color.Shade(Maths.Clamp01(color.A)).Packed;
            }
        });
        return new Pixels(width, height, colors);
    }

    /// <summary>A side of an image once halved.</summary>
    public static int HalfSide(int side) => Math.Max(1, side / 2);

    /// <summary>
    /// Writes the image of the given size at half the size each way, at least a pixel, into a space of at least its pixels, and says
    /// its size. Each pixel is the average of the two by two that it covers.
    /// </summary>
    public static (int Width, int Height) Halve(ReadOnlySpan<uint> from, int fromWidth, int fromHeight, Span<uint> into)
    {
        var (width, height) = (HalfSide(fromWidth), HalfSide(fromHeight));
        for (var y = 0; y < height; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, fromHeight - 1) * fromWidth, Math.Min(2 * y + 1, fromHeight - 1) * fromWidth);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (Math.Min(2 * x, fromWidth - 1), Math.Min(2 * x + 1, fromWidth - 1));
                into[y * width + x] = Average(from[top + left], from[top + right], from[bottom + left], from[bottom + right]);
            }
        }
        return (width, height);
    }

    /// <summary>The same image with its rows in the opposite order.</summary>
    public Pixels Flipped()
    {
        var colors = new uint[Colors.Length];
        for (var y = 0; y < Height; y++)
            Colors.AsSpan(y * Width, Width).CopyTo(colors.AsSpan((Height - 1 - y) * Width));
        return this with { Colors = colors };
    }

    // Each of the four bytes on its own, rounded to the nearest.
    static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00FF00FF;
        var low = (a & Even) + (b & Even) + (c & Even) + (d & Even) + 0x00020002;
        var high = (a >> 8 & Even) + (b >> 8 & Even) + (c >> 8 & Even) + (d >> 8 & Even) + 0x00020002;
        return (low >> 2 & Even) | (high >> 2 & Even) << 8;
    }
}
