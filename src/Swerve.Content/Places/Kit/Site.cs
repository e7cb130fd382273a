namespace Swerve.Content.Places;

/// <summary>The meshes of a road piece, one draw each.</summary>
enum Layer { Solid, Detail, Rotors, Facades, Signs, Ground, Water, Clouds, Veil, Halos }

/// <summary>Lamplight on the ground, as an ellipse in x and z.</summary>
readonly record struct LightPool(Vector2 Centre, Vector2 Radii, Color Color);

/// <summary>A road piece under construction. Its placements apply to all layers at once.</summary>
sealed partial class Site(Look look, int seed)
{
    public const float Length = 150;

    /// <summary>Long surfaces are cut at multiples of this, so that they bend alike and stay on one another.</summary>
    public const float Step = 7.5f;

    public const int Left = -1;
    public const int Right = 1;

    readonly MeshBuilder[] _layers = [.. Enum.GetValues<Layer>().Select(_ => new MeshBuilder())];
    readonly List<LightPool> _pools = [];
    readonly List<(Vector2 Centre, float Radius)> _taken = [];
    Matrix4x4 _placement = Matrix4x4.Identity;

    public Look Look => look;
    public Dice Dice { get; } = new(seed);
    public IReadOnlyList<LightPool> Pools => _pools;

    /// <summary>The x at which the scenery begins on each side.</summary>
    public (float Left, float Right) Verges { get; set; } = (-21, 7);

    /// <summary>The height of the land at an x and a z.</summary>
    public Func<float, float, float> Height { get; set; } = (_, _) => 0;

    public MeshBuilder Solid => this[Layer.Solid];

    /// <summary>Things too small to be missed from afar.</summary>
    public MeshBuilder Detail => this[Layer.Detail];

    public bool IsMirrored => _placement.GetDeterminant() < 0;

    public MeshBuilder this[Layer layer] => _layers[(int)layer];

    /// <summary>The z of things that stand at even spacing, so that the row goes on through the next piece.</summary>
    public static IEnumerable<float> Every(float spacing, float first = 0) =>
        Enumerable.Range(0, (int)MathF.Round(Length / spacing)).Select(i => first + i * spacing);

    public static void BothSides(Action<int> build)
    {
        build(Left);
        build(Right);
    }

    public float Any(float min, float max) => Dice.Range(min, max);

    public int AnySeed() => Dice.Range(0, int.MaxValue);

    /// <summary>The x at some distance beyond a verge.</summary>
    public float X(int side, float distance) => side == Left ? Verges.Left - distance : Verges.Right + distance;

    public Scope At(float x, float y, float z, float yaw = 0, float scale = 1, float roll = 0) => Transformed(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Maths.Rotation(new(0, yaw, roll))) * Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Stands on the land beside the road, with +x pointing away from it, and keeps a radius free of scattered things.</summary>
    public Scope Beside(int side, float distance, float z, float yaw = 0, float scale = 1, float keepFree = 0, float lift = 0)
    {
        var x = X(side, distance);
        if (keepFree > 0)
            _taken.Add((new(x, z), keepFree));
        return Transformed(Matrix4x4.CreateRotationY(yaw * Maths.Radians) * Matrix4x4.CreateScale(side * scale, scale, scale)
            * Matrix4x4.CreateTranslation(x, Height(x, z) + lift, z));
    }

    /// <summary>Strews things along one side or both, between two distances from the verge and thickest near it.</summary>
    public void Scatter(int count, float near, float far, Action<Site> build, int side = 0, float scale = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var at = side != 0 ? side : i % 2 == 0 ? Right : Left;
            var (distance, z) = (float.Lerp(near, far, MathF.Pow(Dice.Value, 1.6f)), (i + Dice.Value) * Length / count);
            if (_taken.Exists(spot => Vector2.Distance(spot.Centre, new(X(at, distance), z)) < spot.Radius))
                continue;
            using (Beside(at, distance, z, Any(0, 360), scale * Any(0.8f, 1.25f)))
                build(this);
        }
    }

    /// <summary>Lamplight on the ground below a point.</summary>
    public void Pool(Vector3 below, float across, float along, Color color, float byDay = 0)
    {
        var at = Vector3.Transform(below, _placement);
        _pools.Add(new LightPool(new(at.X, at.Z), new(across, along), color.Shade(MathF.Max(byDay, Look.Lamplight))));
    }

    /// <summary>The glow around a lamp while it is on, facing the traffic.</summary>
    public void Halo(Vector3 centre, float radius, Color color)
    {
        if (!Look.LampsOn)
            return;
        var halos = this[Layer.Halos];
        Matrix4x4.Invert(_placement, out var back);
        using (halos.Transformed(back))
            halos.Paint(color.WithAlpha(0.6f * Look.Lamplight))
                .Disc(Vector3.Transform(centre, _placement), -Vector3.UnitZ, radius, 8, color.WithAlpha(0));
    }

    /// <summary>Something that faces the traffic and turns about a hub; it is built around the origin.</summary>
    public void Rotor(Vector3 hub, Action<MeshBuilder> build)
    {
        var (rotors, axis, blades) = (this[Layer.Rotors], Vector3.Transform(hub, _placement), new MeshBuilder());
        build(blades);
        var mesh = blades.Build();
        using (rotors.At(hub, roll: Any(0, 360)))
            rotors.Add(new Mesh([.. mesh.Vertices.Select(vertex => vertex with { Uv = new(axis.X, axis.Y) })], mesh.Indices));
    }

    public Dictionary<Layer, Mesh> Build()
    {
        Solid.DarkenTowardGround(height: 3, brightness: 0.82f, ground: Height(0, 0));
        return Enum.GetValues<Layer>().ToDictionary(layer => layer, layer => this[layer].Build());
    }

    Scope Transformed(Matrix4x4 transform)
    {
        var scope = new Scope(this, _placement, [.. _layers.Select(layer => layer.Transformed(transform))]);
        _placement = transform * _placement;
        return scope;
    }

    /// <summary>Puts the earlier placement back when disposed.</summary>
    public readonly struct Scope(Site site, Matrix4x4 earlier, MeshBuilder.Scope[] layers) : IDisposable
    {
        public void Dispose()
        {
            site._placement = earlier;
            foreach (var layer in layers)
                layer.Dispose();
        }
    }
}
