/*
 * Lays painted decals over triangles that are already built, and measures such triangles. Decal
 * turns the outline into inward planes with ProjectionBounds, cuts a copy of each facing triangle
 * against them with Clip, and appends what is left as new corners. Stored corners are already in
 * their final place, so the outline and direction are moved there first and the results bypass
 * Emit, which would place them twice.
 */
namespace Swerve.Content.Models;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Throws a convex outline along a direction onto a range of the triangles built so far, like a slide from a projector, and
    /// covers what it hits within <paramref name="reach"/> with a layer of the current paint, raised by <paramref name="lift"/>.
    /// </summary>
    public MeshBuilder Decal(Range triangles, ReadOnlySpan<Vector3> outline, Vector3 direction, float lift = 0.01f, float reach = 100)
    {
        const float Grazing = -0.12f;
        direction = Vector3.Normalize(Vector3.TransformNormal(direction, _placement));
        var bounds = ProjectionBounds(outline, direction, reach);
        // The range is resolved before anything is appended, so the loop never meets its own
        // output; 2..5 reads corners 6 to 14.
        var (first, count) = triangles.GetOffsetAndLength(TriangleCount);
        var (piece, spare) = (new List<Corner>(), new List<Corner>());
        for (var i = first * 3; i < (first + count) * 3; i += 3)
        {
            var (a, b, c) = (_corners[i], _corners[i + 1], _corners[i + 2]);
            // Only faces turned against the direction by more than about 7 degrees pass; a face
            // without area has a zero normal and is skipped too. Nothing tests whether one face
            // hides another.
            if (Vector3.Dot(Outline.Normal([a.Position, b.Position, c.Position]), direction) > Grazing)
                continue;
            piece.Clear();
            piece.AddRange(a, b, c);
            for (var plane = 0; plane < bounds.Length && piece.Count > 0; plane++)
            {
                Clip(piece, bounds[plane], spare);
                (piece, spare) = (spare, piece);
            }
            for (var corner = 2; corner < piece.Count; corner++)
            {
                // A triangle cut by planes stays convex, so a fan fills it. The limit is on
                // squared area and drops slivers below about 0.000003.
                if (Outline.Area([piece[0].Position, piece[corner - 1].Position, piece[corner].Position]).LengthSquared() > NoArea * 1000)
                    _corners.AddRange(Raised(piece[0]), Raised(piece[corner - 1]), Raised(piece[corner]));
            }
        }
        return this;

        // The shift runs against the direction, not along the face's normal, so a slanted face
        // gets a smaller gap: near the grazing limit, 0.01 leaves about 0.0012.
        Corner Raised(Corner corner) => corner with { Position = corner.Position - direction * lift, Paint = _paint };
    }

    /// <summary>The low and the high corner of a range of the triangles built so far.</summary>
    public (Vector3 Min, Vector3 Max) Bounds(Range triangles)
    {
        var (first, count) = triangles.GetOffsetAndLength(TriangleCount);
        var positions = _corners.Skip(first * 3).Take(count * 3).Select(corner => corner.Position);
        // Without a seed, Aggregate throws on an empty range.
        return (positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
    }

    /// <summary>The planes that enclose a projection, all facing inward.</summary>
    Plane[] ProjectionBounds(ReadOnlySpan<Vector3> outline, Vector3 direction, float reach)
    {
        var points = outline.ToArray().Select(point => Vector3.Transform(point, _placement)).ToArray();
        var middle = points.Aggregate(Vector3.Add) / points.Length;
        return
        [
            .. points.Select((point, i) => Through(point, Vector3.Cross(points[(i + 1) % points.Length] - point, direction))),
            Through(middle + direction * reach, direction),
        ];

        Plane Through(Vector3 point, Vector3 normal)
        {
            // Turning each normal toward the middle makes the outline's winding irrelevant. A
            // repeated point gives a zero plane, which cuts nothing.
            normal = Outline.Unit(Vector3.Dot(normal, middle - point) < 0 ? -normal : normal);
            return new Plane(normal, -Vector3.Dot(normal, point));
        }
    }

    static void Clip(List<Corner> polygon, Plane plane, List<Corner> kept)
    {
        kept.Clear();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (start, end) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (here, there) = (Plane.DotCoordinate(plane, start.Position), Plane.DotCoordinate(plane, end.Position));
            if (here >= 0)
                kept.Add(start);
            if (here >= 0 == there >= 0)
                continue;
            // The signs differ here, so the divisor is never zero; distances 3 and -1 give 0.75.
            var t = here / (here - there);
            kept.Add(
                start with { Position = Vector3.Lerp(start.Position, end.Position, t), Normal = Outline.Unit(Vector3.Lerp(start.Normal, end.Normal, t)) });
        }
    }
}
