namespace Swerve.Content.Places;

/// <summary>Shorthands for the shapes that scenery is mostly made of.</summary>
static class Shapes
{
    public static Color AsColor(this Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z);

    /// <summary>A box that stands on a point.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, float x, float y, float z, float width, float height, float depth) =>
        mesh.Box(new(x, y + height / 2, z), new(width, height, depth));

    /// <summary>A three-sided rod without ends, for what is too thin to show more: six triangles.</summary>
    public static MeshBuilder Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius)
    {
        var turn = Maths.Facing(to - from);
        Vector3[] ring = [.. Outline.Circle(radius, 3).Select(point => Vector3.Transform(new Vector3(point, 0), turn))];
        return mesh.Loft([[.. ring.Select(point => point + from)], [.. ring.Select(point => point + to)]], MeshBuilder.Smooth, capped: false);
    }

    /// <summary>A flat face that shows from both sides.</summary>
    public static MeshBuilder Cloth(this MeshBuilder mesh, params Vector3[] corners) => mesh.Polygon(corners).Polygon([.. Enumerable.Reverse(corners)]);

    /// <summary>Builds something several times, evenly turned about z.</summary>
    public static void Spokes(this MeshBuilder mesh, int count, Action<int> build)
    {
        for (var i = 0; i < count; i++)
        {
            using (mesh.At(0, 0, 0, roll: 360f * i / count))
                build(i);
        }
    }

    /// <summary>An upright rectangle that faces the traffic, given the middle of its lower edge.</summary>
    public static MeshBuilder Pane(this MeshBuilder mesh, float x, float y, float z, float width, float height) =>
        mesh.Quad(new(x - width / 2, y, z), new(x - width / 2, y + height, z), new(x + width / 2, y + height, z), new(x + width / 2, y, z));

    /// <summary>Points along the upper half of an upright ellipse across the road.</summary>
    public static Vector3[] Arc(Vector3 centre, float halfWidth, float height, int segments) => Path(segments, t =>
        centre + new Vector3(-MathF.Cos(MathF.PI * t) * halfWidth, MathF.Sin(MathF.PI * t) * height, 0));

    /// <summary>The front view of a wall with an archway, whose curve begins at <paramref name="spring"/>.</summary>
    public static Vector2[] Gateway(float halfWidth, float height, float halfOpening, float spring, float rise) =>
    [
        new(-halfWidth, -1), new(-halfOpening, -1), .. Arc(new(0, spring, 0), halfOpening, rise, 10).Select(point => new Vector2(point.X, point.Y)),
        new(halfOpening, -1), new(halfWidth, -1), new(halfWidth, height), new(-halfWidth, height),
    ];

    /// <summary>Points along a cable that hangs between two others.</summary>
    public static Vector3[] Slack(Vector3 from, Vector3 to, float sag, int segments) =>
        Path(segments, t => Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t)));

    public static Vector3[] Path(int segments, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => pointAt((float)i / segments))];

    /// <summary>A flat plan of (x, z) points at a height.</summary>
    public static Vector3[] Level(this IEnumerable<Vector2> plan, float y, float scale = 1) =>
        [.. plan.Select(point => new Vector3(point.X * scale, y, point.Y * scale))];

    /// <summary>A zigzag girder from one point to another, rising above them.</summary>
    public static MeshBuilder Truss(this MeshBuilder mesh, Vector3 from, Vector3 to, float height, int bays, float radius)
    {
        var up = Vector3.UnitY * height;
        mesh.Rod(from, to, radius * 1.5f).Rod(from + up, to + up, radius * 1.5f);
        var joints = Path(bays, t => Vector3.Lerp(from, to, t));
        for (var i = 0; i < bays; i++)
            mesh.Rod(joints[i] + up * (i % 2), joints[i + 1] + up * (1 - i % 2), radius);
        return mesh;
    }

    /// <summary>A tapering lattice mast on four legs.</summary>
    public static MeshBuilder Lattice(this MeshBuilder mesh, float footWidth, float topWidth, float height, int tiers, float radius)
    {
        for (var leg = 0; leg < 4; leg++)
        {
            mesh.Rod(Joint(leg, 0), Joint(leg, tiers), radius * 1.6f);
            for (var tier = 0; tier < tiers; tier++)
                mesh.Rod(Joint(leg + tier % 2, tier), Joint(leg + 1 - tier % 2, tier + 1), radius);
        }
        return mesh;

        Vector3 Joint(int leg, int tier) =>
            Outline.Rectangle(new(float.Lerp(footWidth, topWidth, (float)tier / tiers))).Level(height * tier / tiers)[leg % 4];
    }
}
