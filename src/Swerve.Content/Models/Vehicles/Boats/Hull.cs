namespace Swerve.Content.Models;

/// <summary>A decked V-bottom hull between two values of z, with the height of its edge at the stern and at the bow.</summary>
sealed record Hull(float Stern, float Bow, float HalfBeam, float SternHeight, float BowHeight)
{
    /// <summary>Where the hull starts to narrow, as a share of its length.</summary>
    public float Shoulder { get; init; } = 0.4f;

    /// <summary>How far the deck rises toward its middle.</summary>
    public float Camber { get; init; } = 0.16f;

    /// <summary>How far the stem lies back at the keel.</summary>
    public float Rake { get; init; } = 0.8f;

    /// <summary>Traffic: few triangles.</summary>
    public bool IsPlain { get; init; }

    public Livery Painted(MeshBuilder mesh, Paint sides, Paint deck, Paint bottom, Paint? rail = null) =>
        new(mesh, () => Build(mesh, sides, deck, bottom, rail));

    public void Build(MeshBuilder mesh, Paint sides, Paint deck, Paint bottom, Paint? rail = null)
    {
        float[] stations = IsPlain ? [0, 0.3f, 0.55f, 0.75f, 0.9f, 1] :
            [0, 0.04f, 0.12f, 0.22f, 0.33f, 0.43f, 0.52f, 0.6f, 0.67f, 0.74f, 0.8f, 0.86f, 0.91f, 0.95f, 0.98f, 1];
        Paint[] strakes = IsPlain ? [bottom, sides, rail ?? sides, deck] : [bottom, bottom, sides, sides, rail ?? sides, deck, deck, deck, deck];
        mesh.Paint(sides)
            .Loft([.. stations.Select(Section)], crease: IsPlain ? 36 : 58, (_, side) => strakes[Math.Min(side, 2 * strakes.Length - 1 - side)]);
    }

    /// <summary>A point on the right edge of the deck, lowered by <paramref name="drop"/>.</summary>
    public Vector3 Edge(float along, float drop = 0) => Section(along)[IsPlain ? 3 : 5] - new Vector3(0, drop, 0);

    Vector3[] Section(float along)
    {
        const float Keel = -0.12f;
        var narrowing = Maths.Progress(Shoulder, 1, along);
        var width = HalfBeam * (1 - 0.98f * MathF.Pow(narrowing, 2.4f)) * Maths.Lerp(0.9f, 1, MathF.Sqrt(along / Shoulder));
        var edge = Maths.Lerp(SternHeight, BowHeight, along * (2 - along));
        var chine = edge * Maths.Lerp(0.22f, 0.55f, narrowing * narrowing);
        var crown = Camber * MathF.Sqrt(width / HalfBeam) * Maths.Lerp(0.5f, 1, along * 8);
        return Shape.Symmetric(IsPlain
            ? [On(0, Keel), On(0.85f, chine), On(0.98f, edge - 0.12f), On(1, edge), On(0, edge + crown)]
            :
            [
                On(0, Keel), On(0.82f, chine - 0.08f), On(0.93f, chine), On(0.97f, (chine + edge) / 2), On(1, edge - 0.06f), On(1.01f, edge),
                On(0.93f, edge + crown * 0.35f), On(0.7f, edge + crown * 0.7f), On(0.36f, edge + crown * 0.93f), On(0, edge + crown),
            ]);

        Vector3 On(float share, float y) =>
            new(width * share, y, Maths.Lerp(Stern, Bow, along) - Rake * narrowing * narrowing * Maths.Progress(edge, Keel, y));
    }
}
