/*
 * Ties the player's car to the engine's life cycle. OnCreate makes it the current instance,
 * listens for touches and switches the car off; OnFirstFrame finds its parts and sets the starting
 * values. After that the fixed step works out speed, engine pitch and points, while the frame
 * handles the readout, the countdowns and input, and only during the race. OnDestroy gives up the
 * touches and the instance.
 */
namespace Swerve.Game.Race;

/// <summary>The car that the player drives. It is created switched off, and the referee switches it on when the race is ready.</summary>
public partial class PlayerCarController : CarController
{
    const int StartHealth = 100;
    const float TutorialLookAhead = 150;

    static readonly PerRun<PlayerCarController?> Live = new();

    /// <summary>True for the player's own car, false for a rival.</summary>
    public bool isOwner;
    public int operationType;
    public Label? textSpeed;
    public Image? NitroUIDisplay;

    /// <summary>Raised in the first race with the distance to a car close ahead.</summary>
    public event Action<float>? onFrontCar;

    /// <summary>
    /// Null before a car is created and after the current one is destroyed, although the type does
    /// not say so.
    /// </summary>
    public static PlayerCarController instance
    {
        get => Live.Value!;
        set => Live.Value = value;
    }

    static string LevelLabel => StatManager.CurLevelLabel;

    public void ShowSpeedHUD()
    {
        WriteSpeed();
        textSpeed?.Node.IsActive = true;
    }

    /// <summary>Freezes or frees the car after some seconds. A later request replaces one that is still waiting.</summary>
    public void PlayCarIsKinematic(bool isbol, float time)
    {
        StopRoutines(nameof(PlayCarIsKinematic));
        After(time, () => rigid?.Enabled = !isbol, nameof(PlayCarIsKinematic));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info("car awake");
        engineAudio = Node.TryGet<SoundSource>();
        textSpeed = Node.Find("Speed")?.TryGet<Label>();
        // An older car is destroyed at once, and its OnDestroy clears the instance; the new one is
        // set only afterwards.
        if (instance.IfAlive() is { } older)
            older.Node.DestroyNow();
        else
            textSpeed?.Node.IsActive = false;
        instance = this;
        Touches.FingerDown += OnFingerDown;
        Node.IsActive = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Node.TryGet<CarFittings>()?.FitTo(this);
        // UpdateSpeed counts acceleration from this value, so it has to match the speed at the
        // start.
        _beforeUseNitroSpeed = speed;
        WriteSpeed();
        health = StartHealth;
        specailCooldownTimer = 0;
        body ??= Node.Find("Body");
        animator = body?.TryGet<StateAnimator>();
        body?.Find("Headlight")?.IsActive = IsDark;
        if (isOwner && AudioUtility.isEngineHeard)
            PlayEngineAudio();
        if (Node.Tag == GameConstants.PlayerCarTag)
            NitroUIDisplay = Node.Find("NitroUIDisplay(Clone)/Nitro/NitroFill")?.TryGet<Image>();
    }

    protected override void OnFixedStep()
    {
        if (usingNitro)
            NitroUIDisplay?.FillAmount = _nitroTimer / stat.nitrogenTime;
        // Comes before the base step and UpdatePoint, so that both work with this step's speed.
        UpdateSpeed();
        // Full pitch needs a sprint: at the normal top speed the share is 1 / 1.2, about 0.83.
        engineAudio?.Pitch = Maths.Lerp(globalConfig.engineMinPitch, globalConfig.engineMaxPitch, speed / SprintTopSpeed);
        base.OnFixedStep();
        UpdatePoint();
    }

    protected override void OnFrame()
    {
        if (!IsRacing)
            return;
        WriteSpeed();
        CountDownScoring();
        CountDownSmallSprint();
        UpdateInput();
        if (PlayerPrefsTools.IsFirstTutorial && Registry.GetFrontCar(this) is { } front && front.posZ - posZ <= TutorialLookAhead)
            onFrontCar?.Invoke(front.posZ - posZ);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Touches.FingerDown -= OnFingerDown;
        // A car that has already been replaced must not clear its successor.
        if (instance == this)
            Live.Value = null;
    }

    /// <summary>
    /// The cast drops the decimals: 59.9 is shown as 59.
    /// </summary>
    void WriteSpeed() => textSpeed?.Text = StringTable.ToString((int)speed);

    void Record(BehaviourNodeType type, float value = 0) => Referee.behaviourRecord?.Record(posZ, type, value);
}
