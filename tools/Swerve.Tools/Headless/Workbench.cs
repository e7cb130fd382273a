namespace Swerve.Tools;

/// <summary>The set-ups that an editor would offer. Arm one before the first frame of a launch.</summary>
public static class Workbench
{
    /// <summary>The list of the first chapter's levels.</summary>
    public static void Picker()
    {
        new RaceShortcut("1-1") { Enter = _ => ShowPicker() }.Arm();
        When(LevelTest.GameScene, () => RaceShortcut.DriveFirstVehicleFor(GameManager.instance.level));
    }

    /// <summary>The first chest, opened without a race.</summary>
    public static void Chest() => new RaceShortcut("1-1")
    {
        Enter = _ =>
        {
            PlayerPrefsTools.AddChestLevel((int)GameConfig.MaxChestDialogValue);
            Loading.Hide();
            new Node("ChestTest").With(new Camera(), new Tes());
        },
    }.Arm();

    /// <summary>A race with the keyboard driver, the test buttons and the load tests.</summary>
    public static void Driver(RaceShortcut race)
    {
        race.Arm();
        WhenRacing(referee => referee.OnCarLoaded += () =>
        {
            Keys.AreLettersUnlocked = true;
            Asset.Spawn(UITestButton.PanelKey).With(new TestController(), new Booast());
            new Node("TestLoad").At(0, -100, 0).Add<TestLoad>();
        });
    }

    /// <summary>A level scene with no chosen level, which runs its own practice race without the HUD.</summary>
    public static void BareScene(string scene) => new RaceShortcut("1-1")
    {
        Enter = _ =>
        {
            LevelPassData.Instance.curLevel = null;
            Scene.Load(scene);
        },
    }.Arm();

    /// <summary>A race in which everything the player does is written into the returned script for a rival.</summary>
    public static RaceCarBehaviourData Recorder(RaceShortcut race)
    {
        var script = new RaceCarBehaviourData();
        race.Arm();
        WhenRacing(referee =>
        {
            referee.recordBehaviour = true;
            referee.Node.Add(new BehaviourRecord { behaviourData = script });
        });
        return script;
    }

    public static void FrameRate() => DrawFps.Instance.Build();

    static void ShowPicker()
    {
        // The picker stands in for the level map, which a race's binding lacks.
        UIContent.Instance.BindDialog(UIDialogType.LevelInfoDialog, UICanvasType.Top, LevelTestDialog.PanelKey, LevelTestDialog.Instance, isPreload: false);
        LevelTestDialog.Instance.Show();
        Loading.Hide();
    }

    static void When(string scene, Action action) => Scene.Loaded += name =>
    {
        if (name == scene)
            action();
    };

    static void WhenRacing(Action<GameManager> action) => Scene.Loaded += _ =>
    {
        if (GameManager.instance is { } referee)
            action(referee);
    };
}
