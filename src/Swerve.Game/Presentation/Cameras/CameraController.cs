/*
 * Ties framing, following, screen effects and slow motion to the course of the race. SetTarget
 * must come first, since it supplies the car and hooks the events; EndIntro then leads into the
 * fade or straight into the race. OnFrame works out the framing and OnAfterFrame moves the camera
 * by it. A finished race brings in the end camera once the car has landed.
 */
namespace Swerve.Game.Presentation;

/// <summary>The race camera: it takes over from the intro, chases the player's car and hands over to the end sequence.</summary>
public sealed partial class CameraController : Component
{
    static readonly Vector3 SkippedIntroPosition = new(-3.35f, 0, 0);

    public required CameraSettings cameraSettings;
    public required VirtualCamera startCam;
    public required VirtualCamera endCam;
    public required TimelinePlayer endPlayableDirector;
    public ScreenEffects? postVolume;
    public Vector3 originalDistance;

    /// <summary>
    /// Null until SetTarget; the frame methods check for a living car, but EndIntro and FixPosition
    /// do not.
    /// </summary>
    CarController _carController = null!;

    public Camera mainCam => Node.Get<Camera>();

    static GameManager Referee => GameManager.instance;

    static GlobalConfig Config => Referee.globalConfig;

    /// <summary>
    /// Call this once, with the camera already standing in its place relative to the car: the
    /// distance is measured here, and a second call would subscribe the handlers again.
    /// </summary>
    public void SetTarget(CarController target)
    {
        startCam.Subject = endCam.Subject = target.Node;
        _carController = target;
        originalDistance = Node.Position - target.Node.Position;
        target.onCarStateChanged += OnCarStateChanged;
        PlayerCarController.instance.onDamage += TakeBlendOrigin;
        Referee.onRaceFinished += OnRaceFinished;
    }

    public void EndIntro(bool isSkip)
    {
        Log.Info($"EndIntro:{isSkip},Game State:{Referee.gameState},Car State:{_carController.carState}");
        startCam.Place();
        startCam.Node.IsActive = false;
        PlayerCarController.instance.ShowSpeedHUD();
        var offset = Node.Position - _carController.Node.Position;
        // FollowZ subtracts dropBehind, hence the sign: a camera 6 behind the car has an offset of
        // -6 and a dropBehind of 6.
        _endIntroCameraSetting = new CameraSetting(id: 0, elevation: offset.Y, dropBehind: -offset.Z, fov: mainCam.FieldOfView);
        _currentCameraSetting = isSkip ? cameraSettings.initSpeedCameraSetting : _endIntroCameraSetting;
        if (!isSkip)
            return;
        // Follow springs X onward from here, while Y and Z, unless locked, take the framing's
        // offsets on its next run.
        Node.Position = SkippedIntroPosition;
        StartTheRace();
    }

    public void FailShowFailEndCam()
    {
        startCam.Node.IsActive = false;
        endCam.Node.IsActive = true;
        endPlayableDirector.Play();
    }

    /// <summary>Gives the main camera up for the rest of the scene.</summary>
    public void DisableCamera()
    {
        // A death keeps the main camera on for the length of its preset's fade.
        if (PlayerCarController.instance.carState == CarState.Death)
            After(cameraSettings.deathCameraSetting.fadeTime, SwitchOff);
        else
            SwitchOff();
    }

    protected override void OnFrame()
    {
        // PreGameOver still updates the framing, though OnAfterFrame no longer moves the camera
        // then.
        if (_carController.IsAlive() && Referee.gameState is GameState.IntroFade or GameState.Playing or GameState.PreGameOver)
            UpdateCameraSetting();
        CountDownShake();
    }

    protected override void OnAfterFrame()
    {
        if (_carController.IsAlive() && Referee.gameState is not (GameState.Intro or GameState.PreGameOver or GameState.GameOver))
            Follow();
    }

    void StartTheRace()
    {
        // Restarting before the referee is told lets the race blend begin from the framing on
        // screen.
        RestartBlend();
        Referee.EndIntroFade();
    }

    /// <summary>
    /// Each change restarts the blend, so the new state's preset fades in from the current view.
    /// Only Death to Normal counts as a revival.
    /// </summary>
    void OnCarStateChanged(CarState oldState, CarState newState)
    {
        RestartBlend();
        _lastStateChangeTime = Time.Now;
        if (newState == CarState.Death)
            EnableSlomotion();
        else if (oldState == CarState.Death && newState == CarState.Normal)
            DisableSlomotion();
    }

    /// <summary>
    /// A win and a loss end alike here; the flag is not read.
    /// </summary>
    void OnRaceFinished(bool won)
    {
        _updateTime = 0;
        StartRoutine(ShowEndCamOnceLanded());
    }

    /// <summary>
    /// A car already on the ground passes straight through, without waiting a frame.
    /// </summary>
    IEnumerable<Wait> ShowEndCamOnceLanded()
    {
        while (_carController.carState is CarState.FlyUp or CarState.FlyDown)
            yield return Wait.NextFrame;
        FailShowFailEndCam();
    }

    void SwitchOff()
    {
        // An end sequence that still waits for the landing would take the camera back.
        StopRoutines();
        Enabled = false;
        endCam.Node.IsActive = false;
    }
}
