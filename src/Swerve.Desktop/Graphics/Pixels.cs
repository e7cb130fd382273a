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

    /// <summary>The same image with its rows in the opposite order.</summary>
    public Pixels Flipped()
    {
        var colors = new uint[Colors.Length];
        for (var y = 0; y < Height; y++)
            Colors.AsSpan(y * Width, Width).CopyTo(colors.AsSpan((Height - 1 - y) * Width));
        return this with { Colors = colors };
    }
}
