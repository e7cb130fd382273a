/*
 * Paints the particle shapes in a row of eight square cells, once, when Painted is first read. A
 * shape's enum value is its cell number, both where Paint picks what to draw and where Cell says
 * where to find it, so renumbering the shapes moves them on the sheet. Cells without a shape stay
 * clear.
 */
namespace Swerve.Desktop.Art;

/// <summary>The shapes of particles, in white, side by side.</summary>
static class ParticleSheet
{
    const int Cells = 8;
    const int CellSide = 128;

    /// <summary>A spare cell holds the cross-section of a trail, from top to bottom.</summary>
    const ParticleShape Ribbon = (ParticleShape)(Cells - 2);

    /// <summary>
    /// The ribbon varies only from top to bottom, so one column will do; the middle one, at 0.8125,
    /// is farthest from the neighbouring cells.
    /// </summary>
    public static float RibbonU => Cell(Ribbon).Center.X;

    public static Box Cell(ParticleShape shape) => new(new Vector2((int)shape / (float)Cells, 0), new Vector2(((int)shape + 1f) / Cells, 1));

    public static Lazy<Pixels> Painted { get; } = new(Paint);

    static Pixels Paint() => Pixels.Paint(CellSide * Cells, CellSide, at =>
    {
        var cell = (int)(at.X * Cells);
        // Runs from -1 to 1 across the cell: at.X 0.3 is 2.4 cells along, so cell 2 at -0.2.
        return Shade((ParticleShape)cell, new Vector2(at.X * Cells - cell, at.Y) * 2 - Vector2.One);
    });

    static Color Shade(ParticleShape shape, Vector2 at)
    {
        var radius = at.Length();
        var fade = Maths.Clamp01(1 - radius);
        var (x, y) = (MathF.Abs(at.X), MathF.Abs(at.Y));
        var billow = shape == ParticleShape.Puff ? Noise.Layered((at + Vector2.One) / 2, cells: 4, layers: 3) : 0;
        // The ring peaks at radius 0.86 and is gone by 0.68 inward and 0.94 outward, short of the
        // cell's edge.
        return shape switch
        {
            ParticleShape.Glow => Color.White.WithAlpha(MathF.Pow(Maths.Smooth(fade), 1.4f)),
            ParticleShape.Puff => Color.White.Shade(Maths.Clamp01(0.93f + billow * 0.2f - at.Y * 0.1f))
                .WithAlpha(Maths.Smooth((fade - 0.1f + billow * 0.35f) * 1.9f) * Maths.Smooth(fade * 6)),
            ParticleShape.Star => Color.White.WithAlpha(Maths.Clamp01(Maths.Smooth((1.05f - MathF.Sqrt(x) - MathF.Sqrt(y)) * 4) + fade * fade * 0.5f)),
            ParticleShape.Ring => Color.White.WithAlpha(Maths.Smooth(1 - MathF.Abs(radius - 0.86f) / (radius > 0.86f ? 0.08f : 0.18f))),
            ParticleShape.Chip => Color.White.Shade(at.X > at.Y * 0.5f ? 1 : 0.8f)
                .WithAlpha(Maths.Clamp01((0.62f - MathF.Max(MathF.Abs(at.X + at.Y * 0.3f), y * 1.2f)) * 25)),
            Ribbon => Color.White.WithAlpha(Maths.Smooth((1 - y) * 1.5f)),
            _ => Color.Clear,
        };
    }
}
