namespace Swerve.Desktop.Art;

/// <summary>A tile of water: the slope in red and green, the height in blue, each around one half.</summary>
static class Ripples
{
    const int Side = 256;
    const float Steepness = 9;

    public static Lazy<Pixels> Painted { get; } = new(Paint);

    static Pixels Paint() => Pixels.Paint(Side, Side, at =>
    {
        var height = Height(at);
        var slope = new Vector2(Height(at + Vector2.UnitX / Side) - height, Height(at + Vector2.UnitY / Side) - height) * Steepness;
        return new Color(0.5f + slope.X, 0.5f + slope.Y, 0.5f + height * 0.7f);
    });

    static float Height(Vector2 at) => Noise.Layered(at, cells: 6, layers: 3);
}
