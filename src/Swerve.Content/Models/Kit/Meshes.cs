using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Swerve.Content.Models;

/// <summary>The meshes of the process by key. Each is built once, when first drawn or warmed, so a recipe must not touch a run's state.</summary>
public static class Meshes
{
    /// <summary>Only a few meshes are made at once: each needs a lot of scratch memory.</summary>
    internal static readonly ParallelOptions Builders = new() { MaxDegreeOfParallelism = 2 };

    static readonly ConcurrentDictionary<string, Lazy<Mesh>> Known = new();
    static readonly ConditionalWeakTable<Lazy<Mesh>, ConcurrentDictionary<float, Lazy<Mesh>>> Coarse = [];
    static readonly ConcurrentQueue<Lazy<Mesh>> Unwarmed = new();

    /// <summary>A soft dark patch, 1 by 1 on the ground, to scale to its caster and draw with <see cref="Materials.Shadow"/>.</summary>
    public static Lazy<Mesh> Shadow { get; } = Of("Shadow", mesh => mesh.SoftShadow(Vector2.One, blur: 0.2f));

    /// <summary>The mesh of a key; equal keys must come with equal recipes.</summary>
    public static Lazy<Mesh> Of(string key, Action<MeshBuilder> recipe) => Known.GetOrAdd(key, static (_, recipe) => Describe(recipe), recipe);

    /// <summary>A mesh with its corners gathered on a grid of a cell's size, made once and warmed like any other; see <see cref="Mesh.Coarsened"/>.</summary>
    public static Lazy<Mesh> Coarsened(Lazy<Mesh> mesh, float cell) => Coarse.GetOrCreateValue(mesh)
        .GetOrAdd(cell, static (cell, mesh) => Describe(() => mesh.Value.Coarsened(cell)), mesh);

    /// <summary>Builds meshes off the frame thread, so that their first drawing does not stall.</summary>
    /// <returns>The building, for whoever must know when it ends; a faulty recipe throws again where its mesh is drawn.</returns>
    public static Task Warm(IEnumerable<Lazy<Mesh>> meshes)
    {
        var waiting = meshes.Where(mesh => !mesh.IsValueCreated).ToArray();
        return Task.Run(() => Parallel.ForEach(waiting, Builders, mesh => _ = mesh.Value));
    }

    /// <summary>Warms every mesh that has been described since the last call.</summary>
    public static void WarmNew()
    {
        if (Unwarmed.IsEmpty)
            return;
        var meshes = new List<Lazy<Mesh>>();
        while (Unwarmed.TryDequeue(out var mesh))
            meshes.Add(mesh);
        Warm(meshes);
    }

    /// <summary>A black patch of an (x, z) size on the ground whose edge fades out over <paramref name="blur"/> to either side.</summary>
    public static MeshBuilder SoftShadow(this MeshBuilder mesh, Vector2 size, float blur, float darkness = 0.6f)
    {
        var core = Vector2.Max(size - new Vector2(2 * blur), new Vector2(blur / 4));
        var inner = Ring(core, MathF.Min(core.X, core.Y) * 0.2f);
        var outer = Ring(size + new Vector2(2 * blur), MathF.Min(core.X, core.Y) * 0.2f + blur * 1.2f);
        var dark = Color.Black.WithAlpha(darkness);
        mesh.Paint(dark).Polygon(inner);
        for (var (i, last) = (0, inner.Length - 1); i < inner.Length; last = i++)
            mesh.Polygon([inner[last], outer[last], outer[i], inner[i]], colors: [dark, Color.Clear, Color.Clear, dark]);
        return mesh;

        static Vector3[] Ring(Vector2 size, float cut) => [.. Outline.Chamfered(size, cut).Select(point => new Vector3(point.X, 0, -point.Y))];
    }

    static Lazy<Mesh> Describe(Action<MeshBuilder> recipe) => Describe(() =>
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return builder.Build();
    });

    static Lazy<Mesh> Describe(Func<Mesh> make)
    {
        var mesh = new Lazy<Mesh>(make);
        Unwarmed.Enqueue(mesh);
        return mesh;
    }
}
