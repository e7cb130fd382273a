namespace Swerve.Content.Models;

/// <summary>
/// Paints convex shapes onto a finished piece of a vehicle, later ones over earlier ones. Both flanks get the same, and so do
/// both halves of the other views unless a shape reaches across the centre line.
/// </summary>
sealed class Livery
{
    const float Layer = 0.007f;
    const float Outside = 8;
    const float NoseDepth = 0.6f;
    const float TailDepth = 0.45f;

    readonly MeshBuilder _mesh;
    readonly Range _triangles;
    readonly (Vector3 Min, Vector3 Max) _bounds;
    readonly List<(Vector3 Direction, Vector2 Min, Vector2 Max, int Layer)> _painted = [];

    /// <summary>Builds a piece and keeps it for painting.</summary>
    public Livery(MeshBuilder mesh, Action build)
    {
        var first = mesh.TriangleCount;
        build();
        (_mesh, _triangles) = (mesh, first..mesh.TriangleCount);
        _bounds = mesh.Bounds(_triangles);
    }

    /// <summary>A shape of (z, y) points.</summary>
    public Livery Side(Paint paint, Vector2[] shape) =>
        Throw(paint, shape, -Vector3.UnitX, Outside, point => new(Outside, point.Y, point.X), isMirrored: true, lowestLayer: 1);

    /// <summary>A shape of (x, z) points.</summary>
    public Livery Top(Paint paint, Vector2[] shape) =>
        Throw(paint, shape, -Vector3.UnitY, 2 * Outside, point => new(point.X, Outside, point.Y), IsOneSided(shape), lowestLayer: 1);

    /// <summary>A shape of (x, y) points, on the nose.</summary>
    public Livery Front(Paint paint, Vector2[] shape) =>
        Throw(paint, shape, -Vector3.UnitZ, NoseDepth, point => new(point, _bounds.Max.Z), IsOneSided(shape), lowestLayer: 2);

    /// <summary>A shape of (x, y) points, on the tail.</summary>
    public Livery Rear(Paint paint, Vector2[] shape) =>
        Throw(paint, shape, Vector3.UnitZ, TailDepth, point => new(point, _bounds.Min.Z), IsOneSided(shape), lowestLayer: 2);

    /// <summary>A stripe from nose to tail between two values of x.</summary>
    public Livery Stripe(Paint paint, float left, float right) => Top(paint, Shape.Rect(left, -Outside, right, Outside));

    static bool IsOneSided(Vector2[] shape) => shape.All(point => point.X >= 0);

    Livery Throw(Paint paint, Vector2[] shape, Vector3 direction, float reach, Func<Vector2, Vector3> place, bool isMirrored, int lowestLayer)
    {
        var (min, max) = (shape.Aggregate(Vector2.Min), shape.Aggregate(Vector2.Max));
        var layer = _painted
            .Where(earlier => earlier.Direction == direction && Vector2.LessThanAll(earlier.Min, max) && Vector2.LessThanAll(min, earlier.Max))
            .Select(earlier => earlier.Layer + 1)
            .Append(lowestLayer)
            .Max();
        _painted.Add((direction, min, max, layer));

        if (isMirrored)
            _mesh.Mirrored(Project);
        else
            Project();
        return this;

        void Project() => _mesh.Paint(paint).Decal(_triangles, [.. shape.Select(place)], direction, layer * Layer, reach);
    }
}
