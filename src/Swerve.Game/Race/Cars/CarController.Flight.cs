/*
 * Carries a car through a jump by writing its height and pitch frame by frame. Fly starts DoJump,
 * which runs Climb, Fall and TouchDown in turn and then settles the stunt and invincibility state;
 * DoFly strings the same steps together with gravity and its own times. A jump leaves X to a lane
 * change and Z to the body's velocity. The old jump routine, the yaw and the landing tweens must
 * be stopped before a new jump, as they write the same values.
 */
namespace Swerve.Game.Race;

public partial class CarController
{
    /// <summary>The angle of a jump that needs no slope, in degrees.</summary>
    protected const float JumpAngle = 30;

    const float InvincibleUntilLanding = 1000;
    const float InvincibleAfterAirStunt = 2;
    const int LandingShakes = 10;

    /// <summary>
    /// Sums the frame times spent in Hover since Fly last reset it, so after landing it still holds
    /// the length of that jump.
    /// </summary>
    public float totalFlyTime;
    public float flyFallLandedShakeY = 1;
    public float fallShakeTime = 0.6f;
    public float spinFallShakeReverseTime = 0.1f;
    public float zRotate = 15;
    /// <summary>
    /// At 2 the car is level again after half the fall, since Fall multiplies its progress by this
    /// and clamps at 1.
    /// </summary>
    public float turnReverseTimeRate = 2;

    public float flyTurnTime;
    public float flyUpTime;
    public float flyDownTime;
    public float fallAcceleration;

    /// <summary>The stunt outlasted its jump.</summary>
    public bool isSpecailSpining;

    protected bool _isSpining;
    protected float _nextFlyTime;

    Routine? _jumpRoutine;
    Tween? _landingBounce;
    Tween? _landingShake;

    /// <summary>Raised at take-off, with whether the car is in a stunt.</summary>
    public event Action<bool>? onfly;

    public event Action? onLanded;

    public bool isAirborne => carState is CarState.FlyUp or CarState.FlyDown;

    /// <summary>Starts a jump, unless the car is still crossing between two lanes.</summary>
    public virtual void Fly(Vector3 slopePosition, float angle)
    {
        // _flyFinishTurn turns true as soon as the car is within turnStopDistance of its lane, so
        // a jump may begin while Turn still covers the last bit.
        if (!_flyFinishTurn)
        {
            if (this is PlayerCarController { isOwner: true, isVincible: false } player)
                player.ClipSlope(slopePosition);
            return;
        }

        OnFly();
        carState = CarState.FlyUp;
        totalFlyTime = 0;
        if (this is PlayerCarController)
            onfly?.Invoke(_isSpining);
        _jumpRoutine?.Stop();
        // The yaw would fight the jump over the rotation; the lane change may go on, as it moves
        // the car in X alone.
        _rotateRoutine?.Stop();
        _landingBounce?.Kill();
        StopLandingShake();
        input = Vector2.Zero;
        _jumpRoutine = StartRoutine(DoJump(angle));
    }

    public virtual void Spin() => Log.Info($"totalFlyTime:{totalFlyTime}");

    public void InvokeSpinCompleted()
    {
        _isSpining = false;
        if (isSpecailSpining)
            _vincibleTimer = InvincibleAfterAirStunt;
        OnSpinComplted(isSpecailSpining);
    }

    protected virtual void OnFly() { }

    protected virtual void OnJumpLanded() { }

    protected virtual void OnSpinComplted(bool isFlySpecial) { }

    /// <summary>A jump that climbs at the car's own speed and falls under gravity.</summary>
    protected IEnumerable<Wait> DoFly(float angle)
    {
        var climb = MathF.Sin(angle * Maths.Radians) * speed;
        foreach (var wait in Climb(angle, flyTurnTime, climb, flyUpTime, climb))
            yield return wait;
        Log.Info($"start speed:{speed}");
        foreach (var wait in Fall(flyDownTime, (top, progress) => top - fallAcceleration * MathF.Pow(progress * flyDownTime, 2) / 2))
            yield return wait;
        TouchDown();
    }

    /// <summary>
    /// At 30 degrees the steepness is 0.5, so a car at speed 40 climbs 20 a second during take-off,
    /// and then at half of jumpPower.
    /// </summary>
    IEnumerable<Wait> DoJump(float angle)
    {
        var (config, steepness) = (globalConfig, MathF.Sin(angle * Maths.Radians));
        foreach (var wait in Climb(angle, config.jumpTurnTime, steepness * speed, config.jumpUpTime, steepness * config.jumpPower))
            yield return wait;
        foreach (var wait in Fall(config.jumpDownTime, static (top, progress) => top * (1 - progress)))
            yield return wait;
        TouchDown();

        // TouchDown has already read _isSpining, so it can be cleared below; a stunt still running
        // keeps the long invincibility until InvokeSpinCompleted.
        if (_isSpining)
            isSpecailSpining = true;
        else
            _vincibleTimer = 0;
        _nextFlyTime = Time.Now;
        _isSpining = false;
        OnJumpLanded();
        onLanded?.Invoke();
    }

    /// <summary>
    /// Heights count from 0, not from where the car is: 0.2 seconds at a rate of 10 reach 2, and
    /// 0.5 more at a rate of 8 reach 6.
    /// </summary>
    IEnumerable<Wait> Climb(float angle, float takeOffSeconds, float takeOffRate, float riseSeconds, float riseRate)
    {
        _vincibleTimer = InvincibleUntilLanding;
        animator?.SetFlag(CarPose.IsGround, false);
        var (level, noseUp) = (Node.Rotation, Maths.Rotation(new Vector3(-angle, 0, 0)));
        foreach (var progress in Frames(takeOffSeconds))
            yield return Hover(progress * takeOffSeconds * takeOffRate, Quaternion.Slerp(level, noseUp, progress));
        foreach (var progress in Frames(riseSeconds))
            yield return Hover(takeOffSeconds * takeOffRate + progress * riseSeconds * riseRate, noseUp);
    }

    IEnumerable<Wait> Fall(float seconds, Func<float, float, float> heightAt)
    {
        var (top, noseUp) = (Node.Position.Y, Node.Rotation);
        // FlipAway reads this state in an attacker to treat the contact as a landing hit.
        carState = CarState.FlyDown;
        foreach (var progress in Frames(seconds))
        {
            var height = MathF.Max(0, heightAt(top, progress));
            yield return Hover(height, Quaternion.Slerp(noseUp, Quaternion.Identity, Maths.Clamp01(progress * turnReverseTimeRate)));
            // Gravity may reach the road before the time is up, which ends the fall early.
            if (height == 0)
                break;
        }
    }

    Wait Hover(float height, Quaternion rotation)
    {
        totalFlyTime += Time.Delta;
        Node.Position = Node.Position with { Y = height };
        Node.Rotation = rotation;
        return Wait.NextFrame;
    }

    void TouchDown()
    {
        Log.Info("spin fall completed");
        // Both stages are kept in the same field, so that Fly can kill whichever is running.
        _landingBounce = Node.MoveLocalY(flyFallLandedShakeY, fallShakeTime).Eased(Ease.ElasticOut)
            .OnComplete(() => _landingBounce = Node.MoveLocalY(0, fallShakeTime / 2));
        animator?.SetFlag(CarPose.IsGround, true);
        if (!_isSpining)
        {
            _landingShake = Node.ShakeRotation(new Vector3(zRotate, 0, zRotate), fallShakeTime, LandingShakes)
                .OnComplete(() => _landingShake = Node.TurnLocalTo(Vector3.Zero, spinFallShakeReverseTime).Eased(Ease.SineOut));
        }
        carState = CarState.Normal;
    }

    void StopLandingShake() => _landingShake?.Kill();
}
