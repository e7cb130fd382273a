/*
 * Drives a vehicle along the road and keeps the state that its steering, boosts, contacts and
 * jumps share. OnCreate collects the renderers, and OnFirstFrame finds the components and takes
 * the speed set by then as the cruising speed. OnFixedStep counts the boosts down and turns speed
 * into velocity along Z, while OnFrame runs the traffic checks against the player.
 * EnableController clears old state before it switches the car on; DisableController switches it
 * off, and Despawn gives it back to the spawner after a delay.
 */
namespace Swerve.Game.Race;

/// <summary>The base of every vehicle in a race: its lane, speed and timers, and the checks that traffic makes each frame.</summary>
public partial class CarController : Component, IPoolable
{
    const float DespawnDelay = 3;

    public CarType carType;
    public Node? body;
    public StateAnimator? animator;
    public ClipPlayer? animation;
    public int dataId;
    public int place;
    public bool isBig;
    public CarStat stat = new();
    public CameraController? cameraController;
    public CarSpawner? spawner;

    /// <summary>
    /// Kept without direction; OnFixedStep turns it round for isOppsite cars and multiplies it by
    /// speedScale.
    /// </summary>
    public float speed;
    public float frontLength = 2.35f;
    public float backLength = 2.35f;
    public bool isOppsite;
    public bool overtakable = true;
    public bool enableCheckFrontCar = true;
    public bool enableCheckFrontItem = true;
    public bool enableCheckDespawn = true;

    public int debugId;
    public float nearSpeed;
    public float nearDistance = 100;

    public SoundClip? trumpetAudio;
    public SoundSource? engineAudio;
    public SoundSource? nitroAudio;
    public Node? speedLineEffect;

    protected float _accelerationTimer;
    protected float _accelerationTimer1;

    readonly List<MeshView> _meshRenderers = [];
    readonly List<Material> _materials = [];
    CarState _carState;
    Trigger? _collider;

    /// <summary>Raised with the old and the new state, before the new one is stored.</summary>
    public event Action<CarState, CarState>? onCarStateChanged;

    public virtual int poolIndex { get; set; }

    public int curLaneIndex { get; set; }

    /// <summary>The cruising speed.</summary>
    public float normalSpeed { get; set; }

    /// <summary>
    /// The speed from which CalSpeed recovers toward normalSpeed; being knocked into another lane
    /// sets it to 0.
    /// </summary>
    public float desireSpeed { get; set; }

    public float highSpeedTimer { get; private set; }

    public Body? rigid { get; private set; }

    public CarState carState
    {
        get => _carState;
        set
        {
            if (value == _carState)
                return;
            // Listeners that read carState here still see the old state.
            onCarStateChanged?.Invoke(_carState, value);
            _carState = value;
        }
    }

    public float posZ => Node.Position.Z;

    public float frontZ => posZ + frontLength;

    public float backZ => posZ - backLength;

    public float accelerationTimer => MathF.Max(0, _accelerationTimer);

    public float accelerationTimer1 => _accelerationTimer1;

    /// <summary>
    /// Seconds from cruising to top speed: from 40 to 60 at 10 a second takes 2.
    /// </summary>
    public float accelerationTime => (stat.maxSpeed - normalSpeed) / stat.acceleration;

    public GlobalConfig globalConfig => Referee.globalConfig;

    protected static GameManager Referee => GameManager.instance;

    protected static SpawnManager Registry => SpawnManager.instance;

    protected static bool IsRacing => Referee.gameState == GameState.Playing;

    protected static bool IsDark => Referee.level.dayTime.IsDark();

    protected float posX => Node.Position.X;

    public virtual bool HasShield() => false;

    /// <summary>Puts the car on the road with nothing left over from its last time there.</summary>
    public void EnableController()
    {
        // Must come first, or a tween or timer from the last run would act on the live car.
        ForgetLastRun();
        SwitchController(true);
    }

    /// <summary>
    /// Does not itself stop routines or tweens; KnockOut clears those separately and then moves the
    /// disabled car with a new tween.
    /// </summary>
    public void DisableController() => SwitchController(false);

    /// <summary>Hands the car back to its spawner a little later. The request ends with the car's time on the road.</summary>
    public void Despawn() => After(DespawnDelay, () => spawner?.Despawn(this));

    public void Honking()
    {
        if (IsRacing)
            PlaySound(trumpetAudio, AudioUtility.AudioGroups.OtherCar);
    }

    public void StopEngineAudio() => engineAudio?.Stop();

    public void PlayEngineAudio() => engineAudio?.Play();

    public void SetHighSpeedTime(float val) => highSpeedTimer = val;

    /// <summary>Blends the cruising speed toward <see cref="nearSpeed"/> as the player closes in, and recovers from a crash.</summary>
    protected void CalSpeed(CarController player)
    {
        var distance = MathF.Abs(posZ - player.posZ);
        // With normalSpeed 30, nearSpeed 20 and nearDistance 100, a player 25 away gives a share
        // of 0.75 and a speed of 22.5.
        if (distance <= nearDistance)
            speed = Maths.Lerp(normalSpeed, nearSpeed, 1 - distance / nearDistance);
        if (speed <= desireSpeed)
            return;
        _accelerationTimer += Time.Delta;
        speed = Maths.Lerp(desireSpeed, normalSpeed, _accelerationTimer / globalConfig.crashAccelerationTime);
    }

    protected void PlaySound(SoundClip? clip, AudioUtility.AudioGroups group = AudioUtility.AudioGroups.Collision)
    {
        if (clip is not null)
            AudioUtility.CreateSFX(clip, Node.Position, group);
    }

    protected virtual void ForgetLastRun()
    {
        StopRoutines();
        Tween.KillAll(Node);
        // Writes the field and not the property, so onCarStateChanged is not raised by a reset.
        _carState = CarState.Normal;
        (_finishTurn, _flyFinishTurn, _isTurningDir, input) = (true, true, 0, Vector2.Zero);
        (_nitroTimer, _vincibleTimer, _smallSprintTimer, _accelerationTimer) = (0, 0, 0, 0);
        // Goes round EndUseNitro, so onEndUseNitro is not raised either.
        _usingNitro = _usingSmallSprint = false;
        animation?.Enabled = false;
        // A hit clip that was cut short leaves its last pose behind.
        body?.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate()
    {
        // Parts that are inactive at this moment are left out, and ShowBody will not touch them
        // later.
        foreach (var renderer in (body ?? Node).AllBelow<MeshView>().Where(view => view.Node.IsActiveInScene))
        {
            _meshRenderers.Add(renderer);
            _materials.Add(renderer.Material);
        }
        if (this is not PlayerCarController && _materials is [var paint, ..])
            paint.LightsOn = IsDark;
    }

    protected override void OnFirstFrame()
    {
        // rigid and _collider are null until this runs, so SwitchController passes over them if it
        // is called earlier.
        rigid = Node.TryGet<Body>();
        _collider = Node.TryGet<Trigger>();
        normalSpeed = speed;
        animator = Node.TryGet<StateAnimator>();
        if (HasHitClip)
            animation = Node.TryGet<ClipPlayer>();
    }

    protected override void OnFixedStep()
    {
        CountDownBoosts();
        // The velocity in X and Y stays 0; lane changes and jumps write the position themselves.
        rigid?.Velocity = Vector3.UnitZ * ((isOppsite ? -speed : speed) * Referee.speedScale);
    }

    protected override void OnFrame()
    {
        // Without a living player the small sprint does not count down here either.
        if (PlayerCarController.instance.IfAlive() is not { } player)
            return;
        CountDownSmallSprint();
        speedLineEffect?.IsActive = PlayerCarIsBack(player);
        // Comes before the slope check, whose emergency stop would otherwise be overwritten in the
        // same frame by the speed of the car in front.
        if (!isOppsite && enableCheckFrontCar)
            CheckFrontCar();
        if (!isOppsite && enableCheckFrontItem)
            CheckFrontItem(player);
        // Comes last, as it may hand the car back to the spawner.
        if (enableCheckDespawn)
            CheckDespawn(player);
    }

    protected override void OnDestroy()
    {
        _meshRenderers.Clear();
        _materials.Clear();
    }

    void SwitchController(bool isOn)
    {
        Enabled = isOn;
        // Cleared both ways, so that a car switched off does not coast on at the velocity of its
        // last step.
        rigid?.Velocity = Vector3.Zero;
        _collider?.Enabled = isOn;
    }
}
