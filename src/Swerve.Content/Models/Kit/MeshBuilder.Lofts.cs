namespace Swerve.Content.Models;

/// <summary>The paint of the face after a section and after a point of its outline; null leaves a hole.</summary>
public delegate Paint? FacePaint(int section, int side);

public sealed partial class MeshBuilder
{
    /// <summary>As a crease angle: every face is flat.</summary>
    public const float Faceted = 0;

    /// <summary>As a crease angle: curves are smooth and corners stay sharp.</summary>
    public const float Creased = 50;

    /// <summary>As a crease angle: no edge shows.</summary>
    public const float Smooth = 180;

    /// <summary>A solid through closed outlines of equal point counts. Edges sharper than <paramref name="crease"/> degrees show.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, float crease = Creased, FacePaint? paint = null, bool capped = true)
    {
        var isInsideOut = Volume(sections) < 0;
        Skin(sections, isClosed: true, isInsideOut, crease, paint);
        if (capped)
        {
            Polygon(isInsideOut ? sections[0] : [.. Enumerable.Reverse(sections[0])]);
            Polygon(isInsideOut ? [.. Enumerable.Reverse(sections[^1])] : sections[^1]);
        }
        return this;
    }

    /// <summary>An open surface through rows of points, such as ground. It shows the side that mostly looks along <paramref name="facing"/>.</summary>
    public MeshBuilder Sheet(IReadOnlyList<Vector3[]> rows, Vector3 facing, float crease = Creased, FacePaint? paint = null)
    {
        var sum = Vector3.Zero;
        for (var row = 0; row < rows.Count - 1; row++)
        {
            for (var side = 0; side < rows[0].Length - 1; side++)
                sum += FaceArea(rows, row, side);
        }
        Skin(rows, isClosed: false, Vector3.Dot(sum, facing) < 0, crease, paint);
        return this;
    }

    /// <summary>Turns a profile of (radius, y) points about the y axis. End it at radius 0 to close it.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 12, float crease = Creased, FacePaint? paint = null)
    {
        var sections = new List<Vector3[]>();
        foreach (var point in profile)
            sections.Add([.. Outline.Circle(point.X, sides).Select(around => new Vector3(around.X, point.Y, around.Y))]);
        return Loft(sections, crease, paint, capped: false);
    }

    /// <summary>Pulls an outline of (z, y) points, a side view, along x.</summary>
    public MeshBuilder ExtrudeX(Vector2[] outline, float from, float to, float crease = Faceted) =>
        Extrude(outline, from, to, crease, (point, x) => new(x, point.Y, point.X));

    /// <summary>Pulls an outline of (x, z) points, a plan, along y.</summary>
    public MeshBuilder ExtrudeY(Vector2[] outline, float from, float to, float crease = Faceted) =>
        Extrude(outline, from, to, crease, (point, y) => new(point.X, y, point.Y));

    /// <summary>Pulls an outline of (x, y) points, a front view, along z.</summary>
    public MeshBuilder ExtrudeZ(Vector2[] outline, float from, float to, float crease = Faceted) =>
        Extrude(outline, from, to, crease, (point, z) => new(point, z));

    /// <summary>A pipe along a path; it tapers when given an end radius.</summary>
    public MeshBuilder Tube(
        ReadOnlySpan<Vector3> path, float radius, int sides = 6, float? endRadius = null, float crease = Round, FacePaint? paint = null)
    {
        var sections = new List<Vector3[]>();
        var across = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var centre = path[i];
            var along = Outline.Unit(Outline.Unit(path[Math.Min(i + 1, path.Length - 1)] - centre) + Outline.Unit(centre - path[Math.Max(i - 1, 0)]));
            if (i == 0)
                across = Vector3.Cross(MathF.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY, along);
            var up = Outline.Unit(Vector3.Cross(along, across));
            across = Vector3.Cross(up, along);
            var circle = Outline.Circle(Maths.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f)), sides);
            sections.Add([.. circle.Select(point => centre + across * point.X + up * point.Y)]);
        }
        return Loft(sections, crease, paint);
    }

    MeshBuilder Extrude(Vector2[] outline, float from, float to, float crease, Func<Vector2, float, Vector3> place) =>
        Loft([[.. outline.Select(point => place(point, from))], [.. outline.Select(point => place(point, to))]], crease);

    void Skin(IReadOnlyList<Vector3[]> rows, bool isClosed, bool isFlipped, float crease, FacePaint? paintOf)
    {
        var points = rows[0].Length;
        var (strips, sides) = (rows.Count - 1, isClosed ? points : points - 1);
        var normals = new Vector3[strips, sides];
        for (var row = 0; row < strips; row++)
        {
            for (var side = 0; side < sides; side++)
                normals[row, side] = Outline.Unit(FaceArea(rows, row, side)) * (isFlipped ? -1 : 1);
        }

        var smoothAbove = MathF.Cos(crease * Maths.Radians);
        for (var row = 0; row < strips; row++)
        {
            for (var side = 0; side < sides; side++)
            {
                if ((paintOf is null ? _paint : paintOf(row, side)) is not { } paint)
                    continue;
                var face = normals[row, side];
                var (a, b) = (CornerAt(row, side, face, paint), CornerAt(row, side + 1, face, paint));
                var (c, d) = (CornerAt(row + 1, side + 1, face, paint), CornerAt(row + 1, side, face, paint));
                if (isFlipped)
                    (b, d) = (d, b);
                // Splitting along the shorter diagonal keeps the two halves of a symmetric shape alike.
                if (Vector3.DistanceSquared(a.Position, c.Position) > Vector3.DistanceSquared(b.Position, d.Position))
                    (a, b, c, d) = (b, c, d, a);
                Emit(a, b, c);
                Emit(a, c, d);
            }
        }

        Corner CornerAt(int row, int point, Vector3 face, Paint paint)
        {
            var sum = Vector3.Zero;
            for (var r = Math.Max(row - 1, 0); crease > Faceted && r <= Math.Min(row, strips - 1); r++)
            {
                for (var s = point - 1; s <= point; s++)
                {
                    var neighbour = isClosed || (s >= 0 && s < sides) ? normals[r, (s + sides) % sides] : Vector3.Zero;
                    if (Vector3.Dot(neighbour, face) >= smoothAbove)
                        sum += neighbour;
                }
            }
            return new Corner(rows[row][point % points], sum == Vector3.Zero ? face : sum, paint);
        }
    }

    static Vector3 FaceArea(IReadOnlyList<Vector3[]> rows, int row, int side)
    {
        var next = (side + 1) % rows[row].Length;
        return Vector3.Cross(rows[row + 1][next] - rows[row][side], rows[row + 1][side] - rows[row][next]) / 2;
    }

    static float Volume(IReadOnlyList<Vector3[]> sections)
    {
        var origin = sections[0][0];
        var volume = Vector3.Dot(sections[^1][0] - origin, Outline.Area(sections[^1]));
        for (var row = 0; row < sections.Count - 1; row++)
        {
            for (var side = 0; side < sections[row].Length; side++)
            {
                var next = (side + 1) % sections[row].Length;
                var middle = (sections[row][side] + sections[row][next] + sections[row + 1][side] + sections[row + 1][next]) / 4;
                volume += Vector3.Dot(middle - origin, FaceArea(sections, row, side));
            }
        }
        return volume / 3;
    }
}
