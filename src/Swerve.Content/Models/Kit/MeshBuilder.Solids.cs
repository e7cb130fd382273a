namespace Swerve.Content.Models;

public sealed partial class MeshBuilder
{
    /// <summary>The crease angle at which five sides or more look round.</summary>
    const float Round = 75;

    public MeshBuilder Box(Vector3 centre, Vector3 size) =>
        TaperedBox(centre - Vector3.UnitY * size.Y / 2, new(size.X, size.Z), new(size.X, size.Z), size.Y);

    /// <summary>A box that stands on a point, with another (x, z) size at its top, which may also be shifted.</summary>
    public MeshBuilder TaperedBox(Vector3 foot, Vector2 footSize, Vector2 topSize, float height, Vector2 topShift = default) => Loft(
        [Level(Outline.Rectangle(footSize), foot), Level(Outline.Rectangle(topSize), foot + new Vector3(topShift.X, height, topShift.Y))], Faceted);

    /// <summary>A box with all its edges cut off; 60 triangles.</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel, float crease = Faceted)
    {
        var plan = new Vector2(size.X, size.Z);
        var (wall, lid) = (Outline.Chamfered(plan, bevel), Outline.Chamfered(plan - new Vector2(2 * bevel), bevel * 0.1f));
        var (edge, end) = (Vector3.UnitY * (size.Y / 2 - bevel), Vector3.UnitY * size.Y / 2);
        return Loft([Level(lid, centre - end), Level(wall, centre - edge), Level(wall, centre + edge), Level(lid, centre + end)], crease);
    }

    /// <summary>A closed cylinder between two points; it tapers when given an end radius.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, float? endRadius = null, float crease = Round) =>
        Tube([from, to], radius, sides, endRadius, crease);

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, int sides = 10, float crease = Round) =>
        Tube([foot, tip], radius, sides, endRadius: 0, crease);

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness) => Tube([from, to], thickness / MathF.Sqrt(2), sides: 4, crease: Faceted);

    /// <summary>A flat circle that looks along a direction; with a rim colour it fades from the paint at its middle to that.</summary>
    public MeshBuilder Disc(Vector3 centre, Vector3 facing, float radius, int sides = 12, Color? rim = null)
    {
        var circle = Outline.Circle(radius, sides);
        using var _ = Transformed(Matrix4x4.CreateFromQuaternion(Maths.Facing(facing)) * Matrix4x4.CreateTranslation(centre));
        if (rim is not { } edge)
            return Polygon([.. circle.Select(point => new Vector3(point, 0))]);
        for (var i = 0; i < sides; i++)
            Polygon([Vector3.Zero, new(circle[i], 0), new(circle[(i + 1) % sides], 0)], colors: [_paint.Color, edge, edge]);
        return this;
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10, float crease = Smooth) =>
        Blob(centre, new Vector3(radius), sides, crease: crease);

    /// <summary>An ellipsoid, or with some roughness (a share of its radii) a rock, a bush or a cloud.</summary>
    public MeshBuilder Blob(
        Vector3 centre, Vector3 radii, int sides = 8, float roughness = 0, int seed = 0, float crease = Smooth, FacePaint? paint = null)
    {
        var random = new Random(seed);
        var rings = Math.Max(3, (sides + 1) / 2);
        var sections = new List<Vector3[]>();
        for (var ring = 0; ring <= rings; ring++)
        {
            var isPole = ring == 0 || ring == rings;
            var (radius, depth) = MathF.SinCos(MathF.PI * ring / rings);
            sections.Add([.. Outline.Circle(isPole ? 0 : radius, sides).Select(point =>
                centre + new Vector3(point.X, -depth, point.Y) * radii * (isPole ? 1 : 1 + roughness * (2 * random.NextSingle() - 1)))]);
        }
        return Loft(sections, crease, paint, capped: false);
    }

    /// <summary>A ring that lies flat, about the y axis.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, int segments = 16, int sides = 6, FacePaint? paint = null)
    {
        var profile = Outline.Circle(thickness, sides).Select(point => point + new Vector2(radius, 0)).ToArray();
        using (At(centre))
            return Lathe([.. profile, profile[0]], segments, Smooth, paint);
    }

    static Vector3[] Level(Vector2[] plan, Vector3 centre) => [.. plan.Select(point => centre + new Vector3(point.X, 0, point.Y))];
}
