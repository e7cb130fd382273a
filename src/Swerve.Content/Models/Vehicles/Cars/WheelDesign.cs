namespace Swerve.Content.Models;

/// <summary>A tyre on a spoked rim.</summary>
/// <param name="SpokeWidth">The share of the rim's face that the spokes cover.</param>
sealed record WheelDesign(Paint Rim, int Spokes = 5, float SpokeWidth = 0.3f)
{
    const int Sides = 20;

    /// <summary>The rim's radius as a share of the tyre's.</summary>
    public float RimShare { get; init; } = 0.72f;

    /// <summary>The paint of the rim's edge, if it has one of its own.</summary>
    public Paint? Lip { get; init; }

    /// <summary>How far each spoke is swept around, in degrees.</summary>
    public float Twist { get; init; }

    public bool IsKnobbly { get; init; }

    /// <summary>A wheel about the x axis whose face looks toward +x.</summary>
    public void Build(MeshBuilder mesh, float radius, float width)
    {
        var (rim, face) = (radius * RimShare, width / 2);
        using var _ = mesh.At(0, 0, 0, roll: -90);
        mesh.Lathe(
            [
                new(0, -face), new(radius - 0.01f, -face), new(radius, face - 0.07f), new(radius - 0.05f, face),
                new(rim, face), new(rim - 0.035f, face + 0.004f), new(0, face - 0.2f),
            ],
            Sides, crease: 60, (strip, side) => strip switch
            {
                1 or 2 when IsKnobbly && side % 2 == 0 => Trim.Rubber.Shade(1.7f),
                4 => Lip ?? Rim,
                5 => Trim.Void,
                _ => Trim.Rubber,
            });

        var halfAngle = 180f / Spokes * SpokeWidth;
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            var angle = 360f * spoke / Spokes;
            var (inner, outer) = (rim * 0.22f, rim - 0.025f);
            mesh.Paint(Rim).Sheet(
                [
                    [On(angle - 180f / Spokes, inner, -0.015f), On(angle, inner, 0.02f), On(angle + 180f / Spokes, inner, -0.015f)],
                    [On(angle + Twist - halfAngle, outer, -0.01f), On(angle + Twist, outer, 0), On(angle + Twist + halfAngle, outer, -0.01f)],
                ],
                Vector3.UnitY, MeshBuilder.Faceted);
        }
        mesh.Paint(Lip ?? Rim.Shade(0.7f)).Cone(new(0, face - 0.005f, 0), new(0, face + 0.04f, 0), rim * 0.28f, sides: 6);

        Vector3 On(float degrees, float distance, float lift) =>
            new(MathF.Cos(degrees * Maths.Radians) * distance, face + lift, MathF.Sin(degrees * Maths.Radians) * distance);
    }

    /// <summary>The few triangles that do for the wheels of traffic: a pair of them, with their faces at x and -x.</summary>
    public static void BuildPlainPair(MeshBuilder mesh, float x, float z, float radius, float width, Paint hub) => mesh.Mirrored(() =>
    {
        const int PlainSides = 10;
        mesh.Paint(Trim.Rubber).Cylinder(new(x - width, radius * 0.96f, z), new(x, radius * 0.96f, z), radius, PlainSides);
        mesh.Paint(hub).Disc(new(x + 0.015f, radius * 0.96f, z), Vector3.UnitX, radius * 0.58f, sides: 8);
    });
}
