namespace Swerve.Content.Race;

/// <summary>The clips that pose a vehicle's "Body" while the rules move its root.</summary>
static class VehicleAnimators
{
    const float RestSeconds = 0.01f;
    const float StuntSeconds = 1;
    const float StuntInSeconds = 0.2f;
    const float NitroKickSeconds = 0.9f;
    const float NitroKickDegrees = 6;
    const float TumbleSeconds = 1;
    const float ShuntSeconds = 0.35f;
    const float SideSwipeSeconds = 0.22f;
    const float WobbleSeconds = 1.4f;

    static readonly Curve TumbleScale = new((0, 1), (0.8f, 1), (1, 0.001f));

    /// <summary>Sits on a racer's body: rears up for nitro, and spins or rolls for a stunt.</summary>
    public static StateAnimator Racer(VehicleModel model)
    {
        var nitro = Posing(CarPose.UseNitro, NitroKickSeconds, "", (body, t) =>
        {
            var pitch = NitroKickDegrees * MathF.Sin(MathF.PI * Ease.QuadOut.At(t));
            TurnAbout(body, pivot: -Vector3.UnitZ * model.Size.Z / 3, new Vector3(-pitch, 0, 0));
        });
        var stuntAxis = model.Realm == VehicleRealm.Air ? Vector3.UnitZ : Vector3.UnitY;
        var stunt = Posing(CarPose.Stunt, StuntSeconds, "", (body, t) =>
                TurnAbout(body, VehicleSway.PivotOf(model), stuntAxis * 360 * Ease.SineInOut.At(t)))
            .Event(StuntInSeconds, body => body.Get<AnimationEventCallback>().OnStopStuntIn())
            .Event(StuntSeconds, body => body.Get<AnimationEventCallback>().OnStopAnimation());

        return new StateAnimator(Rest(""), nitro, stunt)
            .OnFlag(CarPose.Stunt, true, to: CarPose.Stunt)
            .OnEnd(CarPose.Stunt, to: CarPose.Idle)
            .OnFlag(CarPose.UseNitro, true, to: CarPose.UseNitro, from: CarPose.Idle)
            .OnFlag(CarPose.UseNitro, false, to: CarPose.Idle, from: CarPose.UseNitro);
    }

    /// <summary>Sits on a traffic car's root. A car that tumbled off stays out of sight until it is handed out again.</summary>
    public static StateAnimator Traffic()
    {
        Clip[] recoverable =
        [
            Rest("Body"),
            Skid(CarPose.HitBackL, ShuntSeconds, -1, shove: 2.2f), Skid(CarPose.HitBackR, ShuntSeconds, 1, shove: 2.2f),
            Skid(CarPose.HitMoveL, SideSwipeSeconds, -1, shove: 0), Skid(CarPose.HitMoveR, SideSwipeSeconds, 1, shove: 0),
        ];
        var animator = new StateAnimator([.. recoverable, Tumble(CarPose.HitFlyL, -1), Tumble(CarPose.HitFlyR, 1)]);
        foreach (var from in recoverable)
        {
            foreach (var to in animator.Clips)
                animator.OnTrigger(to.Name, from: from.Name);
        }
        return animator;
    }

    /// <summary>For buoys and balloons, which just spin and wobble whatever hits them.</summary>
    public static ClipPlayer Bobber() => new(Posing("Hit", WobbleSeconds, "Body", (body, t) =>
        body.LocalAngles = new Vector3(40 * MathF.Sin(5 * MathF.PI * t) * (1 - t), 720 * Ease.QuadOut.At(t), 0)));

    /// <summary>Turns an object that rests at its parent's origin about another point.</summary>
    public static void TurnAbout(Node node, Vector3 pivot, Vector3 angles)
    {
        node.LocalAngles = angles;
        node.LocalPosition = pivot - Vector3.Transform(pivot, node.LocalRotation);
    }

    static Clip Rest(string path) =>
        Posing(CarPose.Idle, RestSeconds, path, (body, _) => (body.LocalPosition, body.LocalAngles, body.LocalScale) = (default, default, Vector3.One));

    static Clip Skid(string name, float seconds, int side, float shove) => Posing(name, seconds, "Body", (body, t) =>
    {
        var swing = MathF.Sin(MathF.PI * Ease.QuadOut.At(t));
        body.LocalPosition = new Vector3(0, 0.25f, shove) * swing;
        body.LocalAngles = new Vector3(2 * shove, 26 * side, -9 * side) * swing;
    });

    static Clip Tumble(string name, int side) => Posing(name, TumbleSeconds, "Body", (body, t) =>
    {
        TurnAbout(body, pivot: Vector3.UnitY, new Vector3(260, 70 * side, -330 * side) * t);
        body.LocalPosition += new Vector3(5 * side, 1.5f, 17) * Ease.QuadOut.At(t);
        body.LocalScale = new Vector3(TumbleScale.At(t));
    });

    /// <summary>A clip of one track that is given the progress from 0 to 1.</summary>
    static Clip Posing(string name, float seconds, string path, Action<Node, float> pose) =>
        new Clip(name, seconds).Track(path, (node, time) => pose(node, time / seconds));
}
