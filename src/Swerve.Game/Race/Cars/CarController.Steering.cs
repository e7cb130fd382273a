/*
 * Moves a car between lanes and lets traffic react to what is ahead. ChangeLane stops any running
 * change and starts two routines side by side: Turn slides X to the neighbouring lane, and Rotate
 * yaws the body away and back. Traffic first waits turnAlertTime in both. OnFrame calls the checks
 * for the car in front, for slopes and for the distance behind the player, and the slope check may
 * start a lane change. The flags _finishTurn and _flyFinishTurn tell jumps, hits and other cars
 * whether a move is under way.
 */
namespace Swerve.Game.Race;

public partial class CarController
{
    /// <summary>A car this close to the road's edge does not yaw toward it.</summary>
    const float EdgeMargin = 0.2f;

    /// <summary>Inside this share of the slope window a traffic car stops before it swerves.</summary>
    const float EmergencyStopShare = 1f / 3;

    public float turnLaneTime = 0.3f;
    public Node? changeRightLaneEffect;
    public Node? changeLeftLaneEffect;

    protected bool _finishTurn = true;
    protected bool _flyFinishTurn = true;
    protected int _isTurningDir;

    Routine? _turnRoutine;
    Routine? _rotateRoutine;

    /// <summary>The steering that the wheels show, x from -1 to 1.</summary>
    public Vector2 input { get; set; }

    static List<LaneInfo> Lanes => Referee.Lanes;

    /// <summary>Traffic signals before it moves; the player and the rivals just go.</summary>
    bool SignalsFirst => this is not PlayerCarController;

    public bool CanTurnToTarget(int dir) => dir != 0 && IsLane(curLaneIndex + dir);

    /// <summary>Moves the car to the neighbouring lane, to which it belongs from its first moving frame.</summary>
    public IEnumerable<Wait> Turn(int dir, float turnTime)
    {
        var target = curLaneIndex + dir;
        if (!IsLane(target))
        {
            // ChangeLane may have stopped an earlier turn half-way, so the flags which that one
            // left must be reset here.
            FinishTurn();
            yield break;
        }

        OnBeforeTurn(dir);
        (_flyFinishTurn, _finishTurn, _isTurningDir) = (false, false, dir);
        var startSpeed = speed;
        for (var waited = 0f; SignalsFirst && waited < globalConfig.turnAlertTime; waited += Time.Delta)
            yield return Wait.NextFrame;
        // Drops whatever the wait did to the speed, such as CheckFrontCar copying the car ahead.
        speed = startSpeed;

        var (startX, endX) = (posX, Lanes[target].position);
        if (Referee.IsInTheAir)
            Log.Info(CarSpawner.AirLogMark);
        var elapsed = 0f;
        do
        {
            elapsed += Time.Delta;
            var progress = Maths.Clamp01(elapsed / turnTime);
            OnUpdateTurn(progress);
            // Halfway through the time SineOut is at about 0.71, so a move from 0 to 3 already
            // stands at 2.12.
            var x = float.Lerp(startX, endX, Ease.SineOut.At(progress));
            // With a turnTime of 0 and a frame time of 0 the progress is 0 / 0; a NaN stored in X
            // would spoil later turns, which start from posX.
            if (float.IsNaN(x))
            {
                Log.Error($"Turn nexX is NaN,targetLaneIndex:{target}");
                x = endX;
            }
            _flyFinishTurn |= MathF.Abs(x - endX) <= globalConfig.turnStopDistance;
            Node.Position = Node.Position with { X = x };
            // A change stopped during the signal wait does not get here, so the car keeps its old
            // lane index.
            curLaneIndex = target;
            yield return Wait.NextFrame;
        }
        while (elapsed < turnTime);
        FinishTurn();
    }

    /// <summary>Yaws the car away and back during a lane change.</summary>
    public IEnumerable<Wait> Rotate(float angle, float turnTime)
    {
        if (SignalsFirst)
            yield return Wait.Seconds(globalConfig.turnAlertTime);

        var hasRoom = (angle > 0 && posX < GameConstants.TurnRightBound - EdgeMargin) || (angle < 0 && posX > GameConstants.TurnLeftBound + EdgeMargin);
        if (hasRoom)
        {
            var yawed = Maths.Rotation(new Vector3(0, angle, 0));
            var awayTime = turnTime * globalConfig.rotateTimePercent;
            foreach (var wait in Yaw(Node.Rotation, yawed, awayTime, MathF.Sign(angle)))
                yield return wait;
            foreach (var wait in Yaw(yawed, Quaternion.Identity, turnTime - awayTime, MathF.Sign(angle)))
                yield return wait;
        }
        input = Vector2.Zero;
    }

    public void DeactiveTurnLaneEffect()
    {
        changeLeftLaneEffect?.IsActive = false;
        changeRightLaneEffect?.IsActive = false;
    }

    /// <summary>Starts a lane change in place of any that is under way; the yaw takes <paramref name="yawTime"/> when it is given.</summary>
    protected void ChangeLane(int dir, float turnTime, bool yaws = true, float? yawTime = null)
    {
        StopSteering();
        _turnRoutine = StartRoutine(Turn(dir, turnTime));
        if (!yaws)
            return;
        // The shake and the yaw both write the rotation.
        StopLandingShake();
        _rotateRoutine = StartRoutine(Rotate(globalConfig.rotateAngle * dir, yawTime ?? turnTime));
    }

    protected virtual void OnBeforeTurn(int dir)
    {
        if (dir == 0 || (dir > 0 ? changeRightLaneEffect : changeLeftLaneEffect) is not { } signal)
            return;
        signal.IsActive = true;
        After(Referee.effectConfig.turnLaneDuration, () => signal.IsActive = false);
    }

    protected virtual void OnUpdateTurn(float percent) { }

    protected virtual void OnFinishTurn() { }

    bool IsLane(int index) => index >= 0 && index < Lanes.Count;

    void StopSteering()
    {
        _turnRoutine?.Stop();
        _rotateRoutine?.Stop();
    }

    void FinishTurn()
    {
        (_isTurningDir, _finishTurn, _flyFinishTurn) = (0, true, true);
        OnFinishTurn();
    }

    IEnumerable<Wait> Yaw(Quaternion from, Quaternion to, float seconds, int side)
    {
        foreach (var progress in Frames(seconds))
        {
            input = new Vector2(progress * side, 0);
            Node.Rotation = Quaternion.Slerp(from, to, progress);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The progress of each frame of a stretch of time, up to exactly 1 however long the frames are.</summary>
    static IEnumerable<float> Frames(float seconds)
    {
        // A stretch of 0 or less gives no value at all. With frames of 0.2, a stretch of 0.3 gives
        // 0.67 and then 1. The caller must wait a frame after each value, or the same Time.Delta
        // is added again.
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            yield return Maths.Clamp01(elapsed / seconds);
        }
    }

    void CheckFrontCar()
    {
        // A car that is changing lanes or being pushed aside is not followed.
        if (Registry.GetFrontCar(this) is { _finishTurn: true } front)
            speed = front.speed;
    }

    void CheckFrontItem(CarController player)
    {
        if (!_finishTurn || Registry.GetFrontSlope(this) is not { } slope)
            return;
        var dir = !CanTurnToTarget(-1) ? 1 : !CanTurnToTarget(1) ? -1 : RandomSide();
        if (!Registry.CanTurnLaneAvailableOnPos(curLaneIndex + dir, posZ) || MathF.Abs(player.posZ - posZ) >= globalConfig.turnViewDistance)
            return;
        // Measures to the slope's near edge: one at 500 with length 20 is 20 away from a car at
        // 470, so a nearestSlopeDistacne of 90 stops it, as 20 is below 30.
        if (slope.posZ - slope.length / 2 - posZ < globalConfig.nearestSlopeDistacne * EmergencyStopShare)
            speed = 0;
        ChangeLane(dir, turnLaneTime);
    }

    void CheckDespawn(CarController player)
    {
        if (player.posZ - posZ > globalConfig.despawnDistance)
            spawner?.Despawn(this);
    }

    bool PlayerCarIsBack(CarController player)
    {
        // Negative when the two overlap. With this car at 100, the player at 90 and both lengths
        // 2.35, the gap is 5.3.
        var gap = backZ - player.frontZ;
        return player.curLaneIndex == curLaneIndex && gap > 0 && gap < globalConfig.nearestDistacne;
    }

    /// <summary>
    /// Maps 0 and 1 to -1 and 1; the upper bound has to be exclusive, as a 2 would give a step of 3
    /// lanes.
    /// </summary>
    static int RandomSide() => Dice.Game.Range(0, 2) * 2 - 1;
}
