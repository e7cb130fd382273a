/*
 * Assembles the player's and the rivals' vehicles out of a model, effects and components. Player
 * and Rival both start from Racer, which puts the look under a "Body" node: animator and sway pose
 * what is below the root, while the root holds the trigger. Player then adds sounds, a speed label
 * and, on the road, a headlight; Rival adds its controller.
 */
namespace Swerve.Content.Race;

/// <summary>The vehicles that race: the player's, whose controller the referee adds, and the rivals'.</summary>
static class RacerTemplates
{
    const float MaxSteeringAngle = 28;
    const float RivalYaw = 9;
    const float HeadlightReach = 30;

    /// <summary>The same for every vehicle, and narrower than it looks, so that a near miss is a miss.</summary>
    static readonly Vector3 HitBox = new(1.5f, 1.4f, 4.5f);

    /// <summary>
    /// Indexed by the rival's number within its realm, so it needs at least
    /// VehicleModels.RivalsPerRealm names. With too few, Rival throws when the vehicle is built,
    /// not when it is registered.
    /// </summary>
    static readonly string[] RivalNames = ["Rook", "Juno", "Mako"];

    static readonly Lazy<Mesh> HeadlightBeam = Meshes.Of("Headlight beam", mesh =>
    {
        var (warm, dark) = (Color.Hex(0xFFEFC4, 0.34f), Color.Hex(0xFFEFC4, 0));
        Vector3[] Row(float z, float halfWidth) => [new(-halfWidth, 0.08f, z), new(0, 0.08f, z), new(halfWidth, 0.08f, z)];
        var (near, middle, far) = (Row(2, 1.1f), Row(9, 2.9f), Row(HeadlightReach, 4.4f));
        // Edges 0 and 2 are the left and right points of a row, and 1 is its middle. Only the near
        // and middle rows' centres are warm, so the beam fades out sideways and toward its far
        // end.
        foreach (var edge in (int[])[0, 2])
        {
            mesh.Polygon([near[1], middle[1], middle[edge], near[edge]], colors: [warm, warm, dark, dark]);
            mesh.Polygon([middle[1], far[1], far[edge], middle[edge]], colors: [warm, dark, dark, dark]);
        }
    });

    public static Node Player(string name, VehicleModel model)
    {
        var nitro = Sounds.EffectSource(Sounds.Nitro);
        var engine = Sounds.EngineSource(model.Realm switch
        {
            VehicleRealm.Road => Sounds.CarEngine,
            VehicleRealm.Sea => Sounds.BoatEngine,
            _ => Sounds.PlaneEngine,
        });
        // The same nitro source goes into CarFittings and onto the node, so the fittings hold the
        // very source that the racer carries.
        var racer = Racer(name, model, nitro, yaw: 0).With(engine, nitro).With(VehicleLabels.Speed(model));
        racer.Tag = GameConstants.PlayerCarTag;
        if (model.Realm == VehicleRealm.Road)
            racer["Body"].With(new Node("Headlight").With(new MeshView(HeadlightBeam, Materials.Additive)).Inactive());
        return racer;
    }

    public static Node Rival(string name, VehicleRealm realm, int index)
    {
        var racer = Racer(name, VehicleModels.Rival(realm, index), nitro: null, RivalYaw);
        racer.Tag = GameConstants.RaceCarTag;
        return racer.With(new RaceCarController { playerName = RivalNames[index] });
    }

    static Node Racer(string name, VehicleModel model, SoundSource? nitro, float yaw)
    {
        var look = model.Build(withShadow: false).With(VehicleEffects.Racer(model));
        var body = new Node("Body", look).With(VehicleAnimators.Racer(model), new AnimationEventCallback());
        var racer = new Node(name, body, FadingShadow(body, model)).With(
            new Body(),
            new Trigger { Size = HitBox, Center = Vector3.UnitY * HitBox.Y / 2 },
            new CarFittings { NitroAudio = nitro, LandingBounce = 0.12f, LandingShake = model.Realm == VehicleRealm.Road ? 2.5f : 6 },
            new VehicleSway(look, model) { Yaw = yaw });
        // Wheels reads the list by position: front left, front right, rear left, rear right. A
        // model with any wheels therefore needs four in that order, and each axle takes its radius
        // from its left wheel.
        return model.Wheels.Count == 0 ? racer : racer.With(Wheels(look, model.Wheels));
    }

    static Node FadingShadow(Node body, VehicleModel model)
    {
        var shadow = GroundShadow.Under(body, model);
        // A new material for each racer, so that changing one shadow's colour leaves the others
        // alone.
        shadow.Get<MeshView>().Material = new Material("Racer's shadow") { Shading = Shading.Unlit, Blend = Blend.Alpha };
        return shadow.With(new ShadowFollow());
    }

    static CarWheel Wheels(Node look, IReadOnlyList<TurningPart> wheels) => new()
    {
        frontLeftWheel = new(look[wheels[0].Name]),
        frontRightWheel = new(look[wheels[1].Name]),
        rearLeftWheel = new(look[wheels[2].Name]),
        rearRightWheel = new(look[wheels[3].Name]),
        frontWheelRadius = wheels[0].Radius,
        rearWheelRadius = wheels[2].Radius,
        maxSteeringAngle = MaxSteeringAngle,
    };
}
