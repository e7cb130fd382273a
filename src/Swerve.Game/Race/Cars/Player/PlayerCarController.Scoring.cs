/*
 * Turns driving into points, combos and nitro. OnBeforeTurn remembers the car ahead that a lane
 * change swerves around, and OnFinishTurn joins it with the car that was cut off, counts the
 * overtake and pays out combo, sprint, nitro and charge. Stunts pay through Spin and
 * OnSpinComplted, and plain speed pays in UpdatePoint at each fixed step. CountDownScoring has to
 * run each frame, since it ends the combo and lets the next stunt start.
 */
namespace Swerve.Game.Race;

public partial class PlayerCarController
{
    const int FullNitroGauge = 100;
    const float OvertakeSprintSeconds = 1;
    const float PointsPerComboStep = 50;
    const float PointsPerSpeedCubed = 7e-7f;
    const float StuntPointsPerSpeedSquared = 0.001f;

    /// <summary>
    /// Seconds that a combo outlives its last overtake; at zero or below, overtakes do not build a
    /// combo.
    /// </summary>
    public float comboCooldown = 5;
    public int overtake;
    public int perfectOvertake;
    public int reachedCheckpoint;
    public int continuePassCheckpoint;
    public int coin;
    public float specialCount;
    public float point;
    public float specailCooldownTimer;

    int _nitro;
    int _combo;
    float _comboCooldownTimer;
    float _firstComboTime;
    float _lastComboTime;
    CarController? _willOvertakeCar;
    bool _willOvertakePerfect;

    /// <summary>Raised with whether the overtake was perfect, and the combo it brings.</summary>
    public event Action<bool, int>? onOvertake;

    public event Action? onDoubleOvertake;

    /// <summary>Raised with whether the stunt outlasted a jump.</summary>
    public event Action<bool>? onSpinComplted;

    public event Action<int, int>? onChangeNitro;

    /// <summary>The nitro gauge, from 0 to 100.</summary>
    public int nitro
    {
        get => _nitro;
        set
        {
            var filled = Math.Clamp(value, 0, FullNitroGauge);
            // The event goes out before the field changes, and only for a real change: 90 plus 25
            // raises (90, 100), and a further gain on a full gauge raises nothing.
            if (filled != _nitro)
                onChangeNitro?.Invoke(_nitro, filled);
            _nitro = filled;
        }
    }

    public int combo
    {
        get => _combo;
        set
        {
            if (_firstComboTime == 0)
                _firstComboTime = Time.Now;
            _lastComboTime = Time.Now;
            // Pays for the combo reached before this step: going from 0 to 1 gives nothing, from 1
            // to 2 gives 50, and from 2 to 3 gives 100 or the cap, which is 85 at a top speed of
            // 58.
            if (value != _combo)
                point += MathF.Min(MaxComboPoints, _combo * PointsPerComboStep);
            _combo = value;
        }
    }

    public float comboCooldownTimer => _comboCooldownTimer;

    public float comboDuration => _lastComboTime - _firstComboTime;

    /// <summary>85 at a top speed of 58, and ten more for each unit above it.</summary>
    float MaxComboPoints => 85 + (stat.maxSpeed - 58) * 10;

    NitroConfig NitroGains => globalConfig.nitroConfig;

    public override void Spin()
    {
        if (specailCooldownTimer > 0)
            return;
        // A small sprint gives way to the stunt, and the invincibility left on the timer goes with
        // it.
        if (usingSmallSprint)
        {
            _vincibleTimer = 0;
            EndUseSamallSprint();
        }
        if (carState != CarState.Normal || !_finishTurn || usingNitro)
            return;
        animator?.SetFlag(CarPose.Stunt, true);
        if (!_isSpining)
            PlaySound(Referee.carAudio.brake);
        (_isSpining, isSpecailSpining, specailCooldownTimer) = (true, false, stat.coolingTime);
    }

    protected override void OnSpinComplted(bool isFlySpecial)
    {
        if (isFlySpecial)
            specialCount++;
        isSpecailSpining = false;
        var factor = isFlySpecial ? globalConfig.specialParam2 : globalConfig.specialParam1;
        // At a speed of 50 the base is 2500 * 0.001 = 2.5 points, before the factor and the car's
        // rate.
        var earned = speed * speed * StuntPointsPerSpeedSquared * factor * stat.specialRate;
        Log.Info($"specal point:{earned}");
        point += earned;
        onSpinComplted?.Invoke(isFlySpecial);
    }

    protected override void OnFly()
    {
        Record(BehaviourNodeType.Jump);
        if (Referee.carAudio.jumps is [_, ..] voices)
        {
            StartRoutine(EffectManager.instance.SetOvertakeAudio(VoiceHoldBackSeconds, false));
            PlaySound(Dice.Cosmetic.Pick(voices));
        }
        nitro += NitroGains.fly;
    }

    protected override void OnBeforeTurn(int dir)
    {
        base.OnBeforeTurn(dir);
        _willOvertakeCar = Registry.GetWillOvertakeCar(this, out _willOvertakePerfect);
    }

    protected override void OnFinishTurn()
    {
        var cutOff = Registry.GetOvertakeCar(this, out var isCutPerfect);
        var (dodged, isDodgePerfect) = (_willOvertakeCar, _willOvertakeCar is not null && _willOvertakePerfect);
        // Cleared even when nothing is counted, so a dodge does not carry over to the next lane
        // change.
        _willOvertakeCar = null;
        if (cutOff is null && dodged is null)
            return;

        var (isDouble, isPerfect) = (cutOff is not null && dodged is not null, isCutPerfect || isDodgePerfect);
        Log.Info(isDouble ? "Double Overtake" : cutOff is not null ? "Overtake" : "Will Overtake");
        CountOvertake(cutOff, isCutPerfect);
        CountOvertake(dodged, isDodgePerfect);
        UseSmallSprint(OvertakeSprintSeconds, vincibleTime: 0);
        if (isDouble)
            onDoubleOvertake?.Invoke();
        _comboCooldownTimer = comboCooldown;
        if (comboCooldown > 0)
            combo++;
        onOvertake?.Invoke(isPerfect, combo);
        // A double overtake earns twice the perfect gain even if neither half was perfect, yet it
        // raises the combo by only one.
        nitro += isDouble ? 2 * NitroGains.perfectOvertake : isPerfect ? NitroGains.perfectOvertake : NitroGains.overtake;
        OnCharge();
        if (!isDouble)
            cutOff?.Honking();
    }

    void CountOvertake(CarController? passed, bool isPerfect)
    {
        if (passed is null)
            return;
        // Takes the car out of the usual overtake searches, so it is not counted again.
        passed.overtakable = false;
        overtake++;
        if (isPerfect)
            perfectOvertake++;
    }

    void CountDownScoring()
    {
        _comboCooldownTimer -= Time.Delta;
        // Writes the fields directly, since the setter would pay points and set the combo times.
        if (_comboCooldownTimer <= 0)
            (_combo, _firstComboTime) = (0, 0);
        specailCooldownTimer = MathF.Max(0, specailCooldownTimer - Time.Delta);
    }

    void UpdatePoint()
    {
        // Both states need a speed above the minimum. The cube favours fast driving: 50 gives
        // 0.0875 points a step and 100 gives 0.7, before the high-speed factor.
        var scoringSpeeds = globalConfig.getPointSpeed;
        if (Referee.gameState is GameState.IntroFade or GameState.Playing && speed > scoringSpeeds.min)
            point += speed * speed * speed * PointsPerSpeedCubed * (speed > scoringSpeeds.max ? globalConfig.highSpeedPointRage : 1);
    }
}
