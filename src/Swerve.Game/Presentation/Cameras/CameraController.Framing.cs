/*
 * Works out the framing as a blend from a stored origin, _lastCameraSeting, toward the preset that
 * suits the moment. UpdateCameraSetting looks at the intro fade first, then at the car's state; on
 * the ground, the launch sprint comes before crash recovery and speed. _updateTime counts the
 * seconds since the last restart and drives the timed fades. When one blend gives way to another,
 * the framing on screen becomes the new origin, which keeps the view from jumping.
 */
namespace Swerve.Game.Presentation;

public sealed partial class CameraController
{
    const float SprintSpeedFactor = 1.2f;
    const float SlowestCruiseBlend = 0.01f;
    const float LandingSettleSeconds = 0.5f;

    CameraSetting _currentCameraSetting = CameraSetting.init;
    CameraSetting _lastCameraSeting;
    CameraSetting _endIntroCameraSetting;
    float _updateTime;
    float _introFadeTime;
    float _lastEndUsingNitroEffectTime;
    /// <summary>
    /// Far in the past, so that no landing counts as recent before the first state change.
    /// </summary>
    float _lastStateChangeTime = float.MinValue;

    /// <summary>The framing on screen.</summary>
    public CameraSetting CurrentSetting => _currentCameraSetting;

    /// <summary>
    /// Adding 0.5 before the cast rounds the id: 1.4 becomes 1 and 1.5 becomes 2. The damping is
    /// not blended but switches to the target's at once, and fadeTime is not carried over.
    /// </summary>
    public static CameraSetting LerpCameraSetting(CameraSetting a, CameraSetting b, float t) => new(
        id: (int)(Maths.Lerp(a.id, b.id, t) + 0.5f),
        elevation: Maths.Lerp(a.elevation, b.elevation, t),
        dropBehind: Maths.Lerp(a.dropBehind, b.dropBehind, t),
        fov: Maths.Lerp(a.fov, b.fov, t),
        xDamp: b.xDamp);

    /// <summary>
    /// A preset without a fade time counts as reached at once, which also avoids dividing by zero.
    /// Half a second of a two-second fade gives 0.25.
    /// </summary>
    static float Faded(float seconds, CameraSetting preset) => preset.fadeTime > 0 ? seconds / preset.fadeTime : 1;

    /// <summary>
    /// The tiny addend makes 0 over 0 come out as 0 rather than NaN; callers clamp the result.
    /// </summary>
    static float Share(float part, float whole) => part / (whole + float.Epsilon);

    void UpdateCameraSetting()
    {
        _updateTime += Time.Delta;
        // The race waits for this fade, so nothing that happens to the car may interrupt it.
        if (Referee.gameState == GameState.IntroFade)
            UpdateIntroFade();
        else if (_carController.carState == CarState.FlyUp)
            FadeToward(cameraSettings.flyUpCameraSetting);
        else if (_carController.carState == CarState.FlyDown)
            FadeToward(cameraSettings.flyDownCameraSetting);
        else if (_carController.carState == CarState.Normal)
            UpdateChase();
    }

    /// <summary>
    /// Two legs run in turn: from the intro's last framing to the initial preset, then on to the
    /// low-speed one. A non-zero _introFadeTime marks the second leg, and its end starts the race.
    /// </summary>
    void UpdateIntroFade()
    {
        var (initial, low) = (cameraSettings.initSpeedCameraSetting, cameraSettings.lowSpeedCameraSetting);
        if (_introFadeTime == 0 && _updateTime < initial.fadeTime)
        {
            _currentCameraSetting = LerpCameraSetting(_endIntroCameraSetting, initial, Faded(_updateTime, initial));
            return;
        }
        _introFadeTime += Time.Delta;
        _currentCameraSetting = LerpCameraSetting(initial, low, Faded(_introFadeTime, low));
        if (_introFadeTime < low.fadeTime)
            return;
        Log.Info("EndIntroFade");
        StartTheRace();
    }

    void UpdateChase()
    {
        if (_usingNitroEffect && _updateTime < Config.cameraInitSprintTime)
        {
            FadeToward(cameraSettings.startSprintCameraSetting);
            return;
        }
        if (_usingNitroEffect)
        {
            // Taken before the speed blend begins; with the old origin, the view would jump back
            // to where it was before the sprint.
            TakeBlendOrigin();
            _lastEndUsingNitroEffectTime = _updateTime;
            EndUseNitroEffect();
        }

        if (_carController.accelerationTimer1 < 0)
            RecoverFromCrash();
        else
            FrameBySpeed();
    }

    void RecoverFromCrash()
    {
        var timer = _carController.accelerationTimer1;
        // A timer of -0.75 gives a share of 0.25, and 0 completes the blend.
        BlendToward(cameraSettings.lowSpeedCameraSetting, timer + 1);
        // Within one fixed step of the end, the recovered framing becomes the origin for the speed
        // blend that follows.
        if (timer + Time.FixedStep >= 0)
            TakeBlendOrigin();
    }

    void FrameBySpeed()
    {
        var (speed, before, top) = (_carController.speed, _carController.beforeUseNitroSpeed, _carController.stat.maxSpeed);
        // A car that lands at full speed would otherwise snap the view to that speed's preset.
        var settled = Maths.Smooth((Time.Now - _lastStateChangeTime) / LandingSettleSeconds);
        if (_carController.isSprint)
        {
            // A sprint begun at its own top speed has nothing to blend over, and keeps the view it had.
            var span = SprintSpeedFactor * top - before;
            // With a top speed of 100 and 60 before the sprint, the span is 60, so a speed of 90
            // gives half the blend.
            BlendToward(cameraSettings.highSpeedCameraSetting, settled * Maths.Clamp01(Share(MathF.Abs(speed - before), span)));
            return;
        }
        // For a second after the launch sprint this climbs from 0.01 to 1, reaching 0.505 halfway,
        // so that the cruise blend comes in gently.
        var ramp = Maths.Lerp(SlowestCruiseBlend, 1, _updateTime - _lastEndUsingNitroEffectTime);
        // A speed below beforeUseNitroSpeed clamps to 0 and holds the origin.
        BlendToward(cameraSettings.midSpeedCameraSetting, settled * Maths.Clamp01(Share(ramp * (speed - before), top - before)));
    }

    void FadeToward(CameraSetting preset) => BlendToward(preset, Faded(_updateTime, preset));

    /// <summary>
    /// The origin stays put while t moves, so calling this every frame does not compound the blend.
    /// </summary>
    void BlendToward(CameraSetting preset, float t) => _currentCameraSetting = LerpCameraSetting(_lastCameraSeting, preset, t);

    void TakeBlendOrigin() => _lastCameraSeting = _currentCameraSetting;

    void RestartBlend()
    {
        TakeBlendOrigin();
        _updateTime = 0;
    }
}
