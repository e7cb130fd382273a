/*
 * Paints four clouds on one sheet, once, when Painted is first read. Puffs scatters the circles
 * that make up a cloud, and Shade turns the circles around a spot into its brightness and alpha.
 * Both measure in cloud widths with y pointing up from the cell's lower edge, whereas the sheet's
 * y points down.
 */
namespace Swerve.Desktop.Art;

/// <summary>Heaped clouds with flat bases, one below the other. Red is how much sun a spot gets.</summary>
static class CloudSheet
{
    /// <summary>A cloud's height over its width.</summary>
    public const float Aspect = 0.5f;

    const int Kinds = 4;
    const int Width = 512;
    const int PuffsPerCloud = 48;
    const float BaseHeight = 0.12f;

    static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.35f, 0.85f, 0.4f));

    public static Box Cell(int index) => new(new Vector2(0, index % Kinds / (float)Kinds), new Vector2(1, (index % Kinds + 1f) / Kinds));

    public static Lazy<Pixels> Painted { get; } = new(Paint);

    static Pixels Paint()
    {
        var clouds = Enumerable.Range(0, Kinds).Select(Puffs).ToArray();
        return Pixels.Paint(Width, (int)(Width * Aspect * Kinds), at =>
        {
            var kind = (int)(at.Y * Kinds);
            // Flips y within the cell: at.Y 0.3 lies in cloud 1, at height (2 - 1.2) * 0.5 = 0.4.
            // An at.Y of 1 would ask for a fifth cloud.
            return Shade(clouds[kind], new Vector2(at.X, (kind + 1 - at.Y * Kinds) * Aspect));
        });
    }

    static (Vector2 Center, float Radius)[] Puffs(int kind)
    {
        var dice = new Dice(kind + 40);
        var (peak, tallness) = (dice.Range(0.38f, 0.62f), 0.2f - kind * 0.035f);
        return [.. Enumerable.Range(0, PuffsPerCloud).Select(index =>
        {
            // Each puff has its own slot of the width and is shifted only within it, so chance
            // cannot leave a wide gap.
            var x = Maths.Lerp(0.1f, 0.9f, (index + dice.Value) / PuffsPerCloud);
            var heap = Maths.Smooth(1 - MathF.Abs(x - peak) / 0.48f);
            var radius = Maths.Lerp(0.03f, 0.085f, heap) * dice.Range(0.7f, 1.2f);
            return (new Vector2(x, BaseHeight + 0.01f + heap * tallness * (index % 3 + dice.Value) / 3), radius);
        })];
    }

    static Color Shade((Vector2 Center, float Radius)[] puffs, Vector2 at)
    {
        at += new Vector2(Noise.Layered(at, 14, 3), Noise.Layered(at + new Vector2(0.37f), 14, 3)) * 0.02f;
        // The tiny starting weight keeps a spot that no puff reaches from dividing zero by zero.
        var (inside, light, weights) = (-1f, 0f, 1e-20f);
        foreach (var (center, radius) in puffs)
        {
            var offset = (at - center) / radius;
            var reach = offset.Length();
            inside = MathF.Max(inside, (1 - reach) * radius);
            if (reach > 1.5f)
                continue;

            // Lower puffs stand in front, so their sunlit tops show against the shaded bellies behind them.
            var bulge = MathF.Sqrt(MathF.Max(0, 1 - reach * reach));
            // The exponential lets the foremost puff win without a hard seam: one centred 0.1
            // lower weighs e^2.1, about 8 times as much.
            var weight = MathF.Exp(70 * (bulge * radius - center.Y * 0.3f)) * Maths.Smooth((1.5f - reach) * 1.5f);
            light += weight * Vector3.Dot(Vector3.Normalize(new Vector3(offset, bulge)), Light);
            weights += weight;
        }
        var sun = Maths.Clamp01(0.2f + 0.45f * light / weights + 0.55f * Maths.Progress(BaseHeight - 0.02f, BaseHeight + 0.13f, at.Y));
        // The second factor cuts the base flat, from clear at height 0.085 to full at 0.135,
        // however far down the puffs reach.
        return new Color(sun, sun, sun, Maths.Smooth((inside + 0.006f) / 0.022f) * Maths.Smooth((at.Y - BaseHeight + 0.035f) / 0.05f));
    }
}
