namespace Swerve.Content.Models;

/// <summary>Flat shapes to loft and extrude, and the geometry of flat faces.</summary>
public static class Outline
{
    /// <summary>A regular polygon with a flat side at the bottom.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction(MathF.Tau * (i + 0.5f) / sides - MathF.PI / 2) * radius)];

    public static Vector2[] Rectangle(Vector2 size) => [-size / 2, new(size.X / 2, -size.Y / 2), size / 2, new(-size.X / 2, size.Y / 2)];

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Vector2[] Chamfered(Vector2 size, float cut)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return
        [new(cut - x, -y), new(x - cut, -y), new(x, cut - y), new(x, y - cut), new(x - cut, y), new(cut - x, y), new(-x, y - cut), new(-x, cut - y)];
    }

    /// <summary>A star with a tip at the top.</summary>
    public static Vector2[] Star(int tips, float outer, float inner) =>
        [.. Enumerable.Range(0, 2 * tips).Select(i => Direction(MathF.PI * i / tips + MathF.PI / 2) * (i % 2 == 0 ? outer : inner))];

    /// <summary>The direction of a face's front.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> points) => Unit(Area(points));

    /// <summary>A face's normal, as long as its area.</summary>
    internal static Vector3 Area(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < points.Length; i++)
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return sum / 2;
    }

    /// <summary>The direction of a vector, or zero if it has none.</summary>
    internal static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-16f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>Cuts a face into triangles by clipping its ears.</summary>
    internal static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Length).ToList();
        for (var (at, misses) = (1, 0); left.Count >= 3; at++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            var isEar = Turn(points[a], points[b], points[c]) >= 0;
            foreach (var other in left)
            {
                var point = points[other];
                if (other != a && other != b && other != c && point != points[a] && point != points[b] && point != points[c])
                    isEar &= Turn(points[a], points[b], point) < 0 || Turn(points[b], points[c], point) < 0 || Turn(points[c], points[a], point) < 0;
            }
            // A face that crosses itself has no ear left at some point; it is cut up anyway.
            if (!isEar && ++misses <= left.Count)
                continue;
            triangles.Add((a, b, c));
            left.RemoveAt(at--);
            misses = 0;
        }
        return triangles;

        float Turn(Vector3 from, Vector3 over, Vector3 to) => Vector3.Dot(Vector3.Cross(over - from, to - over), normal);
    }

    static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
