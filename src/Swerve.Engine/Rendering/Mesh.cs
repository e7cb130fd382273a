using System.Runtime.InteropServices;

namespace Swerve.Engine.Rendering;

/// <summary>How a surface takes light, each from 0 to 1. It sits in the vertices, so a whole model is one draw.</summary>
/// <param name="Gloss">The strength of the sun's highlight and of the sky's reflection.</param>
/// <param name="Glow">How much it shines by itself, always.</param>
/// <param name="NightGlow">How much it shines while its material's <see cref="Material.LightsOn"/> is set.</param>
public readonly record struct Finish(float Gloss = 0, float Glow = 0, float NightGlow = 0)
{
    /// <summary>The three values as bytes, gloss in the lowest.</summary>
    public uint Packed => new Color(Gloss, Glow, NightGlow, 0).Packed;
}

/// <summary>One corner of a triangle; see <see cref="Engine.Color.Packed"/> and <see cref="Rendering.Finish.Packed"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, uint Finish = 0, Vector2 Uv = default);

/// <summary>Triangles that never change, shared freely between objects, runs and threads. The cross product of a triangle's first two edges points outward.</summary>
public sealed class Mesh
{
    /// <summary>A share of a cell's face below which a coarsened triangle counts as a sliver.</summary>
    const float NoArea = 1e-3f;

    /// <summary>From this glow on, in a packed <see cref="Finish"/>, a corner shines enough to stay in a far copy; so does any glow at night.</summary>
    const uint BrightGlow = 128;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    /// <summary>The corners.</summary>
    public Vertex[] Vertices { get; }

    /// <summary>Three corners for each triangle.</summary>
    public int[] Indices { get; }

    /// <summary>The low corner of the bounds.</summary>
    public Vector3 Min { get; }

    /// <summary>The high corner of the bounds.</summary>
    public Vector3 Max { get; }

    /// <summary>The number of triangles.</summary>
    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// A copy with fewer triangles, to be seen from afar: the corners within each cube of the grid <paramref name="cell"/> wide
    /// meet at their mean, and triangles that thereby lose their area are left out. Colours, finishes and normals stay, and so
    /// does whatever shines, since lamps are what a distant thing is seen by.
    /// </summary>
    public Mesh Coarsened(float cell)
    {
        var cellOf = new (int X, int Y, int Z)[Vertices.Length];
        var means = new Dictionary<(int X, int Y, int Z), (Vector3 Sum, int Count)>();
        for (var i = 0; i < Vertices.Length; i++)
        {
            var key = cellOf[i] = Shines(Vertices[i].Finish) ? (i, int.MinValue, 0) : Cell(Vertices[i].Position);
            var (sum, count) = means.GetValueOrDefault(key);
            means[key] = (sum + Vertices[i].Position, count + 1);
        }

        var kept = new Dictionary<Vertex, int>();
        var indices = new List<int>(Indices.Length / 2);
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            if (cellOf[a] == cellOf[b] || cellOf[b] == cellOf[c] || cellOf[c] == cellOf[a])
                continue;
            var (pa, pb, pc) = (Moved(a), Moved(b), Moved(c));
            if (Vector3.Cross(pb - pa, pc - pa).Length() < NoArea * cell * cell)
                continue;
            indices.Add(Index(Vertices[a] with { Position = pa }));
            indices.Add(Index(Vertices[b] with { Position = pb }));
            indices.Add(Index(Vertices[c] with { Position = pc }));
        }

        var vertices = new Vertex[kept.Count];
        foreach (var (vertex, index) in kept)
            vertices[index] = vertex;
        return new Mesh(vertices, [.. indices]);

        static bool Shines(uint finish) => (finish >> 8 & 0xFF) >= BrightGlow || (finish >> 16 & 0xFF) > 0;

        (int, int, int) Cell(Vector3 position) =>
            ((int)MathF.Floor(position.X / cell), (int)MathF.Floor(position.Y / cell), (int)MathF.Floor(position.Z / cell));

        Vector3 Moved(int vertex)
        {
            var (sum, count) = means[cellOf[vertex]];
            return sum / count;
        }

        int Index(Vertex vertex)
        {
            if (!kept.TryGetValue(vertex, out var index))
                kept.Add(vertex, index = kept.Count);
            return index;
        }
    }

    /// <summary>The triangles whose middles pass a test, and the others, each as a mesh of its own with just the corners that it uses.</summary>
    public (Mesh Passed, Mesh Others) Split(Func<Vector3, bool> test)
    {
        var (passed, others) = (new Parts(Vertices), new Parts(Vertices));
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var middle = (Vertices[Indices[i]].Position + Vertices[Indices[i + 1]].Position + Vertices[Indices[i + 2]].Position) / 3;
            (test(middle) ? passed : others).Add(Indices.AsSpan(i, 3));
        }
        return (passed.Build(), others.Build());
    }

    sealed class Parts(Vertex[] all)
    {
        readonly Dictionary<int, int> _renumbered = [];
        readonly List<Vertex> _vertices = [];
        readonly List<int> _indices = [];

        public void Add(ReadOnlySpan<int> triangle)
        {
            foreach (var index in triangle)
            {
                if (!_renumbered.TryGetValue(index, out var renumbered))
                {
                    _renumbered.Add(index, renumbered = _vertices.Count);
                    _vertices.Add(all[index]);
                }
                _indices.Add(renumbered);
            }
        }

        public Mesh Build() => new([.. _vertices], [.. _indices]);
    }
}
