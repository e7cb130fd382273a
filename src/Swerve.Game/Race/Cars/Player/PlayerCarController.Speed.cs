/*
 * Works out the car's speed in each fixed step and runs nitro and the small sprint. Speed is not
 * summed up step by step: UpdateSpeed picks a phase, which adds its timer times an acceleration to
 * a starting speed, usually _beforeUseNitroSpeed. One timer runs below the limit speed and the
 * other above it, and each phase zeroes the other's. Boosts and crashes reset the timers, or speed
 * would jump when the acceleration factor changes. Camera, voices and statistics are kept for
 * isOwner, as rivals share this code.
 */
namespace Swerve.Game.Race;

public partial class PlayerCarController
{
    const float SprintTopSpeedFactor = 1.2f;
    const float SlowSprintAccelerationFactor = 2;
    const float FastSprintAccelerationFactor = 1.5f;
    const float CrashHoldSeconds = 1;
    const float TimeOutBraking = 120;
    const float VoiceHoldBackSeconds = 1;
    const float NitroLookSeconds = 1;
    const float NitroColorRate = 0.25f;
    const float SprintLookSeconds = 0.5f;

    public int useNitroCount;

    /// <summary>Seconds spent above the limit speed in the present phase; <c>_accelerationTimer1</c> counts those below it.</summary>
    float _accelerationTimer2;

    /// <summary>The speed at which a sprint crossed the limit speed, or 0.</summary>
    float _lastStageSpeed;

    public event Action? onNitroComplted;

    public event Action? onUseSmallSprint;

    public event Action? onEndUseSmallSprint;

    public float acceleration => speed < globalConfig.limitSpeed ? globalConfig.baseAcceleration : stat.acceleration;

    float SprintTopSpeed => stat.maxSpeed * SprintTopSpeedFactor;

    public override bool UseNitro()
    {
        // The stunt is checked first, so that base.UseNitro is not even tried during one.
        if (_isSpining || !base.UseNitro())
            return false;
        if (isOwner)
            AnnounceNitro();
        (_accelerationTimer1, _accelerationTimer2, _beforeUseNitroSpeed) = (0, 0, speed);
        useNitroCount++;
        return true;
    }

    /// <summary>
    /// The present speed becomes the new starting point, from which AccelerateAboveLimit lets the
    /// car sink back to its top speed.
    /// </summary>
    public override void EndUseNitro()
    {
        base.EndUseNitro();
        onNitroComplted?.Invoke();
        if (isOwner)
            cameraController?.EndUseNitro();
        _accelerationTimer += accelerationTime;
        (_accelerationTimer2, _beforeUseNitroSpeed, _lastStageSpeed) = (0, speed, 0);
    }

    /// <summary>
    /// vincibleTime replaces what is left of the invincibility; the sprint after an overtake passes
    /// 0.
    /// </summary>
    public override bool UseSmallSprint(float sprintTime, float vincibleTime)
    {
        if (!base.UseSmallSprint(sprintTime, vincibleTime))
            return false;
        (_accelerationTimer1, _accelerationTimer2, _vincibleTimer) = (0, 0, vincibleTime);
        onUseSmallSprint?.Invoke();
        if (isOwner)
        {
            Record(BehaviourNodeType.UseSmallSprint);
            cameraController?.UseNitro(SprintLookSeconds, false, globalConfig.smallSprintColorRate);
        }
        return true;
    }

    public override void EndUseSamallSprint()
    {
        base.EndUseSamallSprint();
        (_lastStageSpeed, _accelerationTimer2) = (0, 0);
        if (isOwner)
            cameraController?.EndUseNitro();
        onEndUseSmallSprint?.Invoke();
    }

    /// <summary>The speed loss of a crash: back to a crawl, which is held for a moment. A shield prevents it.</summary>
    public void HitDecressSpeed()
    {
        if (HasShield())
            return;
        (_accelerationTimer1, _accelerationTimer2) = (-CrashHoldSeconds, 0);
        // The starting speed is set as well, because acceleration counts from it once the hold is
        // over.
        speed = normalSpeed = _beforeUseNitroSpeed = MathF.Max(normalSpeed, globalConfig.minSpeedAfterCrash);
    }

    /// <summary>
    /// Takes the same loss as HitDecressSpeed, not half of it.
    /// </summary>
    public void HitDecressHalfSpeed() => HitDecressSpeed();

    void AnnounceNitro()
    {
        if (AudioManager.instance?.uiAudio is { voice_NOS: [_, ..] voices } library)
        {
            StartRoutine(EffectManager.instance.SetOvertakeAudio(VoiceHoldBackSeconds, true));
            library.PlayUIVoice(Dice.Cosmetic.Pick(voices));
        }
        Record(BehaviourNodeType.UseNitro);
        StatManager.instance.Event(StatEvent.EveryLevelNitrogenNum, LevelLabel);
        StatManager.instance.FirstEvent(StatEvent.EveryLevelFirstNitrogenNum, LevelLabel);
        cameraController?.UseNitro(NitroLookSeconds, true, NitroColorRate);
    }

    /// <summary>
    /// PreGameOver leaves the speed untouched. In the Death state a car with health left brakes by
    /// 120 a second, so from 60 it stands after half a second.
    /// </summary>
    void UpdateSpeed()
    {
        if (Referee.gameState is GameState.Prepare or GameState.Intro or GameState.IntroFade)
            speed = normalSpeed;
        else if (Referee.gameState == GameState.PreGameOver)
            return;
        else if (carState == CarState.Death)
            speed = health > 0 ? Maths.Approach(speed, 0, TimeOutBraking * Time.Delta) : 0;
        else if (speed < globalConfig.limitSpeed)
            AccelerateBelowLimit();
        else
            AccelerateAboveLimit();
    }

    void AccelerateBelowLimit()
    {
        _accelerationTimer2 = 0;
        _accelerationTimer1 += Time.Delta;
        // The timer starts at -1 after a crash, which holds the speed for a second. Then, from 20
        // with an acceleration of 10, half a second gives 25, or 30 in a sprint.
        if (_accelerationTimer1 > 0)
            speed = _beforeUseNitroSpeed + _accelerationTimer1 * globalConfig.baseAcceleration * (isSprint ? SlowSprintAccelerationFactor : 1);
        // Kept as the start for the phase above the limit, where the timer begins again from zero.
        if (isSprint && speed >= globalConfig.limitSpeed)
            _lastStageSpeed = speed;
    }

    void AccelerateAboveLimit()
    {
        _accelerationTimer1 = 0;
        _accelerationTimer2 += Time.Delta;
        var (from, gain) = (_beforeUseNitroSpeed, _accelerationTimer2 * stat.acceleration);
        // With a top speed of 60 and an acceleration of 4, a sprint climbs by 6 a second up to 72.
        // A car left at 72 by nitro sinks to 64 in two seconds and stops sinking at 60. Otherwise
        // it climbs by 4 a second to 60, from the limit speed or a higher starting speed.
        if (isSprint)
            speed = MathF.Min(MathF.Max(from, _lastStageSpeed) + gain * FastSprintAccelerationFactor, SprintTopSpeed);
        else if (from > stat.maxSpeed)
            speed = MathF.Max(from - gain, stat.maxSpeed);
        else
            speed = MathF.Min(MathF.Max(globalConfig.limitSpeed, from) + gain, stat.maxSpeed);
    }
}
