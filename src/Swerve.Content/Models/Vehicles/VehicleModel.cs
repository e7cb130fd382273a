namespace Swerve.Content.Models;

/// <summary>What a vehicle travels on.</summary>
public enum VehicleRealm { Road, Sea, Air }

/// <summary>A part that turns on its own object: a wheel about its x axis, a propeller about its z axis.</summary>
public sealed record TurningPart(string Name, Vector3 Position, float Radius, Lazy<Mesh> Mesh);

/// <summary>The look of a vehicle. It faces +z with its origin on the ground or the water under its middle; aircraft hover above theirs.</summary>
/// <param name="Size">Width, height above the origin, and length.</param>
public sealed record VehicleModel(VehicleRealm Realm, Vector3 Size, Lazy<Mesh> Body)
{
    const float ShadowHeight = 0.05f;

    /// <summary>From how far off, and on how coarse a grid, a vehicle's corners gather: about two pixels each time.</summary>
    static readonly (float From, float Cell)[] FarSteps = [(40, 0.12f), (120, 0.35f)];

    /// <summary>Front left, front right, rear left and rear right; none on boats, aircraft and traffic.</summary>
    public IReadOnlyList<TurningPart> Wheels { get; init; } = [];

    public IReadOnlyList<TurningPart> Propellers { get; init; } = [];

    /// <summary>Where flames come out, toward -z.</summary>
    public IReadOnlyList<Vector3> Exhausts { get; init; } = [];

    /// <summary>The left and the right one.</summary>
    public IReadOnlyList<Vector3> TailLights { get; init; } = [];

    /// <summary>The left and the right one of an aircraft.</summary>
    public IReadOnlyList<Vector3> WingTips { get; init; } = [];

    /// <summary>Whether it is a see-through apparition without a shadow.</summary>
    public bool IsGhost { get; init; }

    /// <summary>Every mesh, with its place.</summary>
    public IEnumerable<(Lazy<Mesh> Mesh, Vector3 Position)> Pieces =>
        Wheels.Concat(Propellers).Select(part => (part.Mesh, part.Position)).Prepend((Body, Vector3.Zero));

    /// <summary>The object "Model" with "Body", the wheels, the propellers (which turn by themselves) and "Shadow" below it.</summary>
    public Node Build(bool withShadow = true)
    {
        var model = new Node("Model", new Node("Body").With(new MeshView(Body, IsGhost ? Materials.Translucent : Materials.Lit) { Far = Plainer(Body) }));
        foreach (var wheel in Wheels)
            model.With(Build(wheel));
        foreach (var propeller in Propellers)
            model.With(Build(propeller).With(new Propeller()));
        return withShadow && !IsGhost ? model.With(BuildShadow()) : model;
    }

    /// <summary>The shadow alone, for a vehicle that leaves it on the ground when it jumps.</summary>
    public Node BuildShadow()
    {
        var (share, darkness) = Realm switch
        {
            VehicleRealm.Road => (1.02f, 0.62f),
            VehicleRealm.Sea => (0.9f, 0.3f),
            _ => (0.6f, 0.22f),
        };
        var size = new Vector2(Size.X, Size.Z) * share;
        var shadow = Meshes.Of($"Shadow {Realm} {size}", mesh => mesh.SoftShadow(size, blur: Realm == VehicleRealm.Road ? 0.28f : 0.5f, darkness));
        return new Node("Shadow").At(0, ShadowHeight, 0).With(new MeshView(shadow, Materials.Shadow));
    }

    /// <summary>A point on the right and its twin on the left, left first; a point on the centre line stays single.</summary>
    internal static Vector3[] Paired(params Vector3[] points) =>
        [.. points.SelectMany(point => point.X == 0 ? [point] : new[] { point with { X = -point.X }, point })];

    static Node Build(TurningPart part) =>
        new Node(part.Name) { LocalPosition = part.Position }.With(new MeshView(part.Mesh, Materials.Lit) { Far = Plainer(part.Mesh) });

    static FarMesh? Plainer(Lazy<Mesh> mesh) =>
        FarSteps.Reverse().Aggregate((FarMesh?)null, (further, step) => new FarMesh(Meshes.Coarsened(mesh, step.Cell), step.From, further));
}
