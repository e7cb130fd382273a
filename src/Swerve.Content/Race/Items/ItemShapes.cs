namespace Swerve.Content.Race;

/// <summary>Shapes that several items share.</summary>
static class ItemShapes
{
    /// <summary>An arrowhead that points along +y, standing on y = 0.</summary>
    public static Vector2[] Chevron(float width, float rise, float thickness) =>
    [
        new(-width / 2, 0), new(0, rise), new(width / 2, 0),
        new(width / 2, thickness), new(0, rise + thickness), new(-width / 2, thickness),
    ];

    public static Vector2[] Bolt(float height) =>
    [
        .. new Vector2[] { new(0.16f, 0.5f), new(-0.3f, -0.08f), new(-0.04f, -0.08f), new(-0.16f, -0.5f), new(0.3f, 0.1f), new(0.04f, 0.1f) }
            .Select(point => point * height),
    ];

    /// <summary>A ring that faces along the road.</summary>
    public static void Hoop(this MeshBuilder mesh, Vector3 centre, float radius, float thickness, int segments = 18)
    {
        using (mesh.At(centre, pitch: 90))
            mesh.Torus(Vector3.Zero, radius, thickness, segments, sides: 5);
    }

    /// <summary>A stopwatch with a face on either side.</summary>
    public static void Stopwatch(this MeshBuilder mesh, Paint casing)
    {
        mesh.Paint(casing).Hoop(Vector3.Zero, 0.9f, 0.2f);
        mesh.Cylinder(new(0, 1, 0), new(0, 1.3f, 0), 0.13f, 6).Cylinder(new(0, 1.28f, 0), new(0, 1.48f, 0), 0.3f, 8);
        mesh.Mirrored(() => mesh.Cylinder(new(0.7f, 0.7f, 0), new(0.95f, 0.95f, 0), 0.13f, 6));
        mesh.Paint(ItemPaints.White).Cylinder(new(0, 0, -0.08f), new(0, 0, 0.08f), 0.85f, 18);
        mesh.Paint(ItemPaints.Ink).Box(new(0, 0.27f, 0), new(0.13f, 0.68f, 0.24f)).Box(new(0.2f, 0, 0), new(0.5f, 0.13f, 0.24f));
    }

    /// <summary>A board of slanted red and white stripes, centred on the origin.</summary>
    public static void StripedBoard(this MeshBuilder mesh, Vector3 size, int stripes)
    {
        var (half, step) = (size / 2, size.X / stripes);
        for (var i = 0; i <= stripes; i++)
        {
            Vector2[] stripe = [Corner(i - 1, -half.Y), Corner(i, -half.Y), Corner(i + 1, half.Y), Corner(i, half.Y)];
            mesh.Paint(i % 2 == 0 ? ItemPaints.Red : ItemPaints.White).ExtrudeZ([.. stripe.Distinct()], -half.Z, half.Z);
        }

        Vector2 Corner(int edge, float y) => new(Math.Clamp(edge, 0, stripes) * step - half.X, y);
    }

    /// <summary>An upright sheet of light that fades toward its top.</summary>
    public static void LightCurtain(this MeshBuilder mesh, Vector3 from, Vector3 to, float height, Color color)
    {
        var (up, clear) = (Vector3.UnitY * height, color.WithAlpha(0));
        mesh.Polygon([from, from + up, to + up, to], colors: [color, clear, clear, color]);
    }
}
