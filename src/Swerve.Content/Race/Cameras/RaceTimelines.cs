namespace Swerve.Content.Race;

/// <summary>The camera sequences around a race. The intros last as long as the countdown and end in the chase camera's first framing.</summary>
static class RaceTimelines
{
    const float IntroSeconds = 8.5f;
    const float LastShotStart = 5.4f;
    const int PlayerLane = 1;
    const string LookAtRival = "LookTargetRandom";
    const string LookAtPlayer = "LookEndingTarget";

    static readonly Vector3 Cabin = new(0, 1.5f, 0);

    /// <summary>Drifts from side to side, high enough to clear the traffic, with the car below the result panels.</summary>
    public static Timeline End { get; } = new(
        (0, new(-8, 12, 5.2f, new(0, 3.2f, 4), 62)),
        (6, new(-24, 11.5f, 4.8f, new(0, 3.4f, -0.4f), 62, Roll: -3)),
        (16, new(24, 11.5f, 4.8f, new(0, 3.4f, -0.4f), 62, Roll: 3)),
        (26, new(0, 12, 5.2f, new(0, 3.2f, 4), 62)))
    {
        Ease = Ease.SineInOut,
        Signals = [(0, LookAtPlayer)],
    };

    /// <summary>The road ahead, then the car's face, then its tail. The camera keeps to the left, where there is no traffic.</summary>
    public static Timeline Intro(CameraSetting chase) => new(
    [
        (0, new(-12, 20, 5.6f, new(0, 6, 22), 66, Roll: 4)),
        (2.6f, new(-22, 12, 3.4f, new(0, 1.8f, 2), 60)),
        (2.6f, new(-168, 10.5f, 1.5f, Cabin, 48, Roll: -5)),
        (LastShotStart, new(-149, 9.2f, 2.8f, Cabin, 56, Roll: 2)),
        .. IntoTheChase(chase),
    ])
    { Ease = Ease.SineInOut };

    /// <summary>A look at each rival and at the player, then the tail.</summary>
    public static Timeline RivalsIntro(CameraSetting chase)
    {
        const float Visit = LastShotStart / GameConstants.LaneCount;
        (int Lane, float Side)[] visits = [(3, -1), (0, 1), (2, -1), (PlayerLane, -1)];
        return new(
        [
            .. visits.SelectMany((visit, i) => new (float, CameraPose)[]
            {
                (i * Visit, new(visit.Side * 166, 10, 2.6f, Cabin, 50, Roll: visit.Side * 5)),
                ((i + 1) * Visit, new(visit.Side * 152, 8.6f, 3, Cabin, 53)),
            }),
            .. IntoTheChase(chase),
        ])
        {
            Ease = Ease.SineInOut,
            Signals = [.. visits.Select((visit, i) => (i * Visit, LookAtLane(visit.Lane)))],
        };
    }

    public static Dictionary<string, Action> Receivers(CameraChangeTarget targets)
    {
        var receivers = new Dictionary<string, Action> { [LookAtRival] = targets.LookTargetRandom, [LookAtPlayer] = targets.LookEndingTarget };
        foreach (var lane in Enumerable.Range(0, GameConstants.LaneCount))
            receivers[LookAtLane(lane)] = () => targets.LookTargetAtLane(lane);
        return receivers;
    }

    static string LookAtLane(int lane) => $"LookTargetAtLane{lane}";

    static (float, CameraPose)[] IntoTheChase(CameraSetting chase)
    {
        var aim = new Vector3(0, chase.elevation - chase.dropBehind * MathF.Tan(RaceCameraRig.Pitch * Maths.Radians), 0);
        return [(LastShotStart, new(-28, 9, 1.4f, Cabin, 56, Roll: 5)), (IntroSeconds, new(0, chase.dropBehind, chase.elevation, aim, chase.fov))];
    }
}
