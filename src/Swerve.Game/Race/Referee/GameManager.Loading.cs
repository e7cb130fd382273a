/*
 * Brings a level's scene from its first frame to the intro. OnFirstFrame starts the road's
 * asynchronous Init, whose callback BeginPlay starts the sound and then LoadCar. LoadCar awaits
 * its loads one after another, so the player's car is in place before traffic and props are
 * prepared. Only then does it hide the loading screen, put the car on the grid and call
 * BeginIntro.
 */
namespace Swerve.Game.Race;

public sealed partial class GameManager
{
    const string LoadingLogMark = "123456";
    const string DefaultCarTemplate = "Player1";
    const int DefaultStartLane = 1;
    const float RollingStartSpeed = 17;

    protected override void OnFirstFrame()
    {
        // Forget leaves the load running, so the statistics below do not wait for the road.
        trackSpawner.Init(() => instance.BeginPlay(), isPrePlace: false).Forget();
        Log.Info(LoadingLogMark);

        var label = StatManager.CurLevelLabel;
        StatManager.instance.Event(StatEvent.EveryLevelPlayerNum, label);
        StatManager.instance.FirstEvent(StatEvent.EveryLevelFirstPlayerNum, label);
        StatManager.instance.StartLevel(label);
    }

    void BeginPlay()
    {
        if (!WasLevelChosen)
            Asset.Spawn("AudioManager");
        AudioUtility.PlayEnviormentMusic();
        AudioUtility.PlayLevelMusic(level, 1);
        LoadCar().Forget();
    }

    async Job LoadCar()
    {
        // Has to come before TakeVehicle, which reads the CurUseCarConfig that LoadConfiguration
        // fills in.
        if (CarManager.Instance.CurUseCarConfig is null)
            await LoadConfiguration();
        var vehicle = TakeVehicle();
        carAudio = (await Asset.SpawnAsync("CarAudio", Node)).Get<CarAudio>();
        var car = await SpawnPlayer(vehicle);
        // A behaviour record decides the lane if there is one; otherwise it is the lane with index
        // 1.
        var startLane = behaviourRecord?.startLane ?? DefaultStartLane;
        car.Node.Position = new Vector3(Lanes[startLane].position, 0, globalConfig.initCarPosZ);
        if (WasLevelChosen && !PlayerPrefsTools.IsFirstTutorial)
            GamePlayDialog.Instance.RegistedEvents();

        await carSpawner.Init();
        carSpawner.CheckForSpawnNormalCar(isInit: true);
        await carSpawner.CheckForSpawnRaceCar(uiRoot);
        await propSpawner.Init();
        HideLoadingScreen();

        PutOnTheGrid(car, startLane);
        BeginIntro();
        // Runs after BeginIntro, so loading the boss does not hold the intro back.
        if (carSpawner.bossSpawnRule is { } boss)
            (await Asset.SpawnAsync("BOSS", Node)).Position = new Vector3(0, 0, boss.spawnDistance);
    }

    /// <summary>Does the start-up's work for a scene that was opened directly.</summary>
    static async Job LoadConfiguration()
    {
        var vehicles = CarManager.Instance.CarConfigSum = await Asset.LoadAsync<CarConfigSum>(GameConfig.CarConfigSumPath);
        GameManagerEX.Instance.curLevelData = await Asset.LoadAsync<LevelData>(GameConfig.LevelDataConfigPath);
        CarManager.Instance.CurUseCarConfig = PlayerPrefsTools.IsFirstTutorial ? vehicles.tutorialCarConfig : vehicles.carConfigs[0];
    }

    /// <summary>The vehicle in use, or the one on trial, whose single race this is.</summary>
    static CarConfig? TakeVehicle()
    {
        var progress = GameManagerEX.Instance;
        if (!progress.isTrailCar)
            return CarManager.Instance.CurUseCarConfig;
        // The trial flag is used up here, so the next race takes the vehicle in use again unless
        // the flag is set anew.
        progress.isTrailCar = false;
        progress.isClearTrailCar = true;
        return CarManager.Instance.TrialVehicleConfig;
    }

    async Job<PlayerCarController> SpawnPlayer(CarConfig? vehicle)
    {
        // No vehicle, a null template name and an empty one all fall back to DefaultCarTemplate.
        var template = string.IsNullOrEmpty(vehicle?.levelTemplate) ? DefaultCarTemplate : vehicle.levelTemplate;
        var car = (await Asset.SpawnAsync(template, Node)).Add<PlayerCarController>();
        car.hitFlyTasks.Clear();
        car.isOwner = true;
        car.speed = RollingStartSpeed;
        car.charge = globalConfig.maxChargeValue;
        await Asset.SpawnAsync("NitroUIDisplay", car.Node);

        // Raised before stat and dataId are set below, so a handler that runs at once does not yet
        // see this vehicle's values.
        OnCarLoaded?.Invoke();
        curveController.Pivot = car.Node;
        if (PlayerPrefsTools.IsFirstTutorial)
            NewbieGuideMnager.instance.Init();
        if (vehicle is not null)
        {
            car.stat = vehicle.baseStat;
            car.dataId = vehicle.carId;
        }
        return car;
    }

    static void HideLoadingScreen()
    {
        // The screen may be gone already, because both LoadCar and OverTimeShow call this, each at
        // its own time.
        if (Loading.Instance is not null)
            Loading.Hide();
    }

    void PutOnTheGrid(PlayerCarController car, int lane)
    {
        var camera = Camera.Main!.Node.Get<CameraController>();
        camera.SetTarget(car);
        car.cameraController = camera;
        if (level.model == LevelModel.Race)
            startDirector.Get<TimelinePlayer>().Timeline = globalConfig.raceCameraTimeline!;
        // IsGoalMet reads only the first entry, which is this task because SpawnPlayer emptied the
        // list.
        if (level.model == LevelModel.HitFlyAway)
            car.hitFlyTasks.Add(new HitFlyTaskTrack(level.extraTargetValue, level.targetValue));

        // Activated after the timeline is assigned, so that a Race level's director already has
        // its own timeline when it becomes active.
        startDirector.IsActive = true;
        car.Node.IsActive = true;
        car.curLaneIndex = lane;
        EffectManager.instance.Init(car);
        SpawnManager.instance.AddPlayerCar();
        keepSpeedSuccess = false;
        if (!AudioUtility.enableMusic)
            car.StopEngineAudio();
    }
}
