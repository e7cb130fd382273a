namespace Swerve.Content.Models;

/// <summary>
/// Builds a mesh from shapes, each in the current paint and the current placement. Flat faces show the side from which
/// their corners run clockwise; solids face outward by themselves, also when mirrored.
/// </summary>
public sealed partial class MeshBuilder
{
    const float NoArea = 1e-14f;

    readonly List<Corner> _corners = [];
    Paint _paint = new(Color.White);
    Matrix4x4 _placement = Matrix4x4.Identity;
    Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    bool _isMirrored;

    public int TriangleCount => _corners.Count / 3;

    public Paint CurrentPaint => _paint;

    /// <summary>Sets the paint of the shapes that follow.</summary>
    public MeshBuilder Paint(Paint paint)
    {
        _paint = paint;
        return this;
    }

    public MeshBuilder Paint(Color color, Finish finish = default) => Paint(new Paint(color, finish));

    /// <summary>Sets a matte paint, written 0xRRGGBB.</summary>
    public MeshBuilder Paint(uint rgb) => Paint(Color.Hex(rgb));

    /// <summary>Moves and turns what is built until the scope is disposed: <c>using (mesh.At(0, 2, 0, yaw: 90)) ...</c></summary>
    public Scope At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), pitch, yaw, roll, scale);

    public Scope At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) => Transformed(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Maths.Rotation(new(pitch, yaw, roll))) * Matrix4x4.CreateTranslation(position));

    public Scope Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Scope Transformed(Matrix4x4 transform)
    {
        var scope = new Scope(this, _placement);
        Place(transform * _placement);
        return scope;
    }

    /// <summary>Builds something twice: as written, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action build)
    {
        var paint = _paint;
        build();
        _paint = paint;
        using (Scaled(-1, 1, 1))
            build();
        return this;
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Polygon(a, b, c);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Polygon(a, b, c, d);

    /// <summary>A flat face, convex or not.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> points) => Polygon(points, uvs: default);

    /// <summary>A flat face with a picture coordinate or a colour of its own at each corner.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> points, ReadOnlySpan<Vector2> uvs = default, ReadOnlySpan<Color> colors = default)
    {
        var normal = Outline.Normal(points);
        var corners = new Corner[points.Length];
        for (var i = 0; i < points.Length; i++)
            corners[i] = new Corner(points[i], normal, colors.IsEmpty ? _paint : _paint with { Color = colors[i] }, uvs.IsEmpty ? default : uvs[i]);
        foreach (var (a, b, c) in Outline.Triangulate(points, normal))
            Emit(corners[a], corners[b], corners[c]);
        return this;
    }

    /// <summary>Copies a finished mesh in at the current placement, in its own paints.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Emit(Unpack(i), Unpack(i + 1), Unpack(i + 2));
        return this;

        Corner Unpack(int index)
        {
            var vertex = mesh.Vertices[mesh.Indices[index]];
            var finish = Channels(vertex.Finish);
            return new Corner(vertex.Position, vertex.Normal, new Paint(Channels(vertex.Color), new Finish(finish.R, finish.G, finish.B)), vertex.Uv);
        }

        static Color Channels(uint bits) => new((bits & 255) / 255f, (bits >> 8 & 255) / 255f, (bits >> 16 & 255) / 255f, (bits >> 24) / 255f);
    }

    /// <summary>Repaints each corner built so far, from its final position and normal; <paramref name="fromTriangle"/> skips the earlier ones.</summary>
    public MeshBuilder Repaint(Func<Vector3, Vector3, Paint, Paint> repaint, int fromTriangle = 0)
    {
        for (var i = fromTriangle * 3; i < _corners.Count; i++)
            _corners[i] = _corners[i] with { Paint = repaint(_corners[i].Position, _corners[i].Normal, _corners[i].Paint) };
        return this;
    }

    /// <summary>Darkens what is built so far, down to <paramref name="brightness"/> at the ground. Lights keep their colour.</summary>
    public MeshBuilder DarkenTowardGround(float height, float brightness = 0.6f, float ground = 0, int fromTriangle = 0) => Repaint(
        (position, _, paint) => paint.Finish is { Glow: 0, NightGlow: 0 }
            ? paint.Shade(Maths.Lerp(brightness, 1, (position.Y - ground) / height))
            : paint,
        fromTriangle);

    public Mesh Build()
    {
        var known = new Dictionary<Vertex, int>(_corners.Count / 2);
        var indices = new int[_corners.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            var (position, normal, paint, uv) = _corners[i];
            var vertex = new Vertex(position, normal, paint.Color.Packed, paint.Finish.Packed, uv);
            if (!known.TryGetValue(vertex, out indices[i]))
                known.Add(vertex, indices[i] = known.Count);
        }
        var vertices = new Vertex[known.Count];
        foreach (var (vertex, index) in known)
            vertices[index] = vertex;
        return new Mesh(vertices, indices);
    }

    void Place(Matrix4x4 placement)
    {
        _placement = placement;
        _isMirrored = placement.GetDeterminant() < 0;
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }

    void Emit(Corner a, Corner b, Corner c)
    {
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() < NoArea)
            return;
        _corners.AddRange(Placed(a), Placed(_isMirrored ? c : b), Placed(_isMirrored ? b : c));
    }

    Corner Placed(Corner corner) => corner with
    {
        Position = Vector3.Transform(corner.Position, _placement),
        Normal = Outline.Unit(Vector3.TransformNormal(corner.Normal, _normalPlacement)),
    };

    /// <summary>Puts the earlier placement back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.Place(earlier);
    }

    readonly record struct Corner(Vector3 Position, Vector3 Normal, Paint Paint, Vector2 Uv = default);
}
