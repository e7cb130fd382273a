namespace Swerve.Content.Models;

/// <summary>A boat, an aircraft or a lorry, built freehand in two paints. An aircraft's heights count from its own axis.</summary>
/// <param name="Size">Width, height of the highest point, and length.</param>
sealed record CraftDesign(VehicleRealm Realm, Vector3 Size, Paint Body, Paint Accent)
{
    const float HoverHeight = 1.3f;
    const float Draught = 0.1f;

    public required Action<MeshBuilder, CraftDesign> Build { get; init; }

    /// <summary>Those on the right or in the middle.</summary>
    public Vector3[] Exhausts { get; init; } = [];

    /// <summary>The hubs on the right or in the middle.</summary>
    public Vector3[] Propellers { get; init; } = [];
    public float PropellerRadius { get; init; } = 0.75f;

    /// <summary>The (y, z) of an aircraft's wing tips.</summary>
    public (float Y, float Z) WingTip { get; init; }

    public VehicleModel Model(string key)
    {
        var lift = Vector3.UnitY * Realm switch { VehicleRealm.Air => HoverHeight, VehicleRealm.Sea => -Draught, _ => 0 };
        var tip = new Vector3(Size.X / 2, WingTip.Y, WingTip.Z);
        var body = Meshes.Of(key, mesh =>
        {
            using (mesh.At(lift))
                Build(mesh.Paint(Body), this);
            mesh.DarkenTowardGround(height: Realm == VehicleRealm.Road ? 0.9f : 0.3f, brightness: 0.72f);
        });
        return new VehicleModel(Realm, Size + lift, body)
        {
            Exhausts = Placed(Exhausts),
            TailLights = Placed(Realm == VehicleRealm.Air ? tip : new Vector3(Size.X * 0.34f, 0.6f, -Size.Z * 0.45f)),
            WingTips = Realm == VehicleRealm.Air ? Placed(tip) : [],
            Propellers =
            [
                .. Placed(Propellers)
                .Select((hub, i) => new TurningPart($"Propeller{i}", hub, PropellerRadius, Meshes.Of($"{key} propeller", Propeller))),
            ],
        };

        Vector3[] Placed(params Vector3[] points) => VehicleModel.Paired([.. points.Select(point => point + lift)]);
    }

    void Propeller(MeshBuilder mesh)
    {
        const int Blades = 3;
        using var _ = mesh.At(0, 0, 0, scale: PropellerRadius);
        mesh.Paint(Accent).Pod([(-0.08f, 0.22f, -0.22f, 0.22f), (0.16f, 0.16f, -0.16f, 0.16f), (0.36f, 0, 0, 0)], sides: 8, squareness: 0);
        for (var blade = 0; blade < Blades; blade++)
        {
            using (mesh.At(0, 0, 0, roll: 360f * blade / Blades))
            using (mesh.At(0, 0, 0, pitch: 65))
            {
                mesh.Paint(Trim.Carbon).Wing([(0.1f, 0, 0.04f, 0.08f), (0.5f, 0, 0.1f, 0.2f), (0.84f, 0, 0.08f, 0.17f)], 0.2f, isPlain: true);
                mesh.Paint(Paint.Satin(0xFFD21F)).Wing([(0.84f, 0, 0.08f, 0.17f), (1, 0, 0.03f, 0.07f)], 0.2f, isPlain: true);
            }
        }
    }
}
