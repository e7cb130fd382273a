namespace Swerve.Content.Models;

/// <summary>A car as its designer would put it: proportions, paints, and what is added to the bare shell.</summary>
sealed record CarDesign(Paint Body, Paint Accent)
{
    public float Length { get; init; } = 4.6f;
    public float Width { get; init; } = 2.1f;

    /// <summary>That of the roof, unless something else stands higher.</summary>
    public float Height { get => field > 0 ? field : Cabin?.Height ?? Line.Rear + 0.45f; init; }

    public float Floor { get; init; } = 0.19f;
    public float Wheelbase { get; init; } = 2.75f;

    /// <summary>How far both axles sit ahead of the middle.</summary>
    public float AxleShift { get; init; }

    public float WheelRadius { get; init; } = 0.41f;
    public float RearWheelRadius { get => field > 0 ? field : WheelRadius; init; }
    public float WheelWidth { get; init; } = 0.36f;
    public WheelDesign Wheels { get; init; } = new(Trim.Chrome);

    /// <summary>The height of the body's centre line at its tail, its rear axle, its middle, its front axle and its nose.</summary>
    public required (float Tail, float Rear, float Waist, float Front, float Nose) Line { get; init; }

    /// <summary>The width at each end as a share of the whole.</summary>
    public (float Tail, float Nose) Taper { get; init; } = (0.93f, 0.88f);

    /// <summary>How far the corners lie back from each end.</summary>
    public (float Tail, float Nose) Sweep { get; init; } = (0.12f, 0.24f);

    /// <summary>How far the flanks draw in between the wheels.</summary>
    public float Pinch { get; init; } = 0.06f;

    /// <summary>How quickly a wing falls away from the top of its wheel.</summary>
    public float WingCurve { get; init; } = 0.3f;

    /// <summary>How far the lips of the wheel arches stand out.</summary>
    public float Flare { get; init; } = 0.025f;

    /// <summary>Folds of the body sharper than this many degrees show as edges.</summary>
    public float Crease { get; init; } = 44;

    public Cabin? Cabin { get; init; }

    /// <summary>The paints of roof and pillars, and of the arch lips, where they are not the body's.</summary>
    public Paint? Roof { get; init; }
    public Paint? Arches { get; init; }
    public Paint Skirt { get; init; } = Trim.Carbon;

    /// <summary>The (x, y) of the tail pipes on the right or in the middle.</summary>
    public (float X, float Y)[] Pipes { get; init; } = [(0.55f, 0.4f)];
    public float PipeRadius { get; init; } = 0.085f;
    public Paint InsidePipes { get; init; } = Trim.Void;

    /// <summary>Leaves the shell out, for a car whose <see cref="Details"/> build a body between free-standing wheels.</summary>
    public bool IsOpenWheeled { get; init; }

    /// <summary>Traffic: few triangles, and the wheels in the body's mesh.</summary>
    public bool IsPlain { get; init; }

    public required Action<CarShop> Details { get; init; }

    public float FrontAxle => AxleShift + Wheelbase / 2;
    public float RearAxle => AxleShift - Wheelbase / 2;
    public float TailLampHeight => Line.Tail - 0.21f;

    public Vector3[] Exhausts =>
        VehicleModel.Paired([.. Pipes.Select(pipe => new Vector3(pipe.X, pipe.Y, -Length / 2 - 0.07f + Sweep.Tail * pipe.X * pipe.X))]);

    public VehicleModel Model(string key) => new(
        VehicleRealm.Road, new Vector3(Width, Height, Length), Meshes.Of(key, mesh => new CarShop(mesh, this).Finish()))
    {
        Wheels = IsPlain ? [] : [Wheel(key, "FL", -1, true), Wheel(key, "FR", 1, true), Wheel(key, "RL", -1, false), Wheel(key, "RR", 1, false)],
        Exhausts = Exhausts,
        TailLights = VehicleModel.Paired(new Vector3(Width * (IsOpenWheeled ? 0.15f : 0.34f), TailLampHeight, -Length / 2)),
    };

    TurningPart Wheel(string key, string corner, int side, bool isFront)
    {
        var radius = isFront ? WheelRadius : RearWheelRadius;
        var width = WheelWidth * radius / WheelRadius;
        var position = new Vector3(side * (Width / 2 + Flare - width / 2), radius, isFront ? FrontAxle : RearAxle);
        return new TurningPart($"Wheel{corner}", position, radius, Meshes.Of($"{key} wheel {side} {radius}", mesh =>
        {
            using (mesh.Scaled(side, 1, 1))
                Wheels.Build(mesh, radius, width);
        }));
    }
}
