namespace Swerve.Game.Core;

/// <summary>The game's entry point: it loads the configuration and the player's progress, then leaves for the intro or the garage.</summary>
public sealed class FirstIn : Component
{
    /// <summary>The exit code of a launch whose data files could not be read.</summary>
    public const int BrokenDataExitCode = 1;

    public IEnumerable<Wait> WaitTimeShow()
    {
        yield return Wait.Seconds(1);
        MainDialog.Instance.Show();
    }

    protected override void OnCreate()
    {
        Example.Create();
        Screen.NeverSleeps = true;
        StatManager.Create();
    }

    protected override void OnFirstFrame()
    {
        PlayerPrefsTools.SetIsCompleteGuide(false);
        PlayerPrefsTools.SetIsFirstLoadingToGarage(true);
        GameProfile.LogStartTime();
        CarManager.Instance.Build(() => LoadConfig().Forget());
    }

    static void OnSceneLoaded(string sceneName)
    {
        if (sceneName == SceneNames.Garage)
            MainDialog.Instance.Show();
        StatManager.instance.FirstEvent(StatEvent.FirstOpen);
        ContentManager.Instance.Build();
    }

    static IEnumerable<Wait> AsynchronousLoadScene(string sceneName)
    {
        yield return Wait.NextFrame;
        var load = Scene.LoadInBackground(sceneName);
        while (!load.IsDone)
        {
            Log.Info($"Loading progress:{Maths.Clamp01(load.Progress / SceneLoad.ReadyProgress) * 100}%");
            if (load.Progress >= SceneLoad.ReadyProgress && !load.MayActivate)
            {
                Log.Info("Almost loaded!");
                load.MayActivate = true;
                OnSceneLoaded(sceneName);
            }
            yield return Wait.NextFrame;
        }
    }

    async Job LoadConfig()
    {
        try
        {
            var vehicles = Asset.LoadAsync<CarConfigSum>(GameConfig.CarConfigSumPath);
            var levels = Asset.LoadAsync<LevelData>(GameConfig.LevelDataConfigPath);
            CarManager.Instance.CarConfigSum = await vehicles;
            GameManagerEX.Instance.curLevelData = await levels;

            // Read now what is needed only later, so that a broken file ends the launch and not a race.
            ContentManager.Instance.Build();
            LanguageManager.Instance.Build();
            Asset.Get<GlobalConfig>(GlobalConfig.AssetKey);

            GameManagerEX.Instance.Build();
        }
        catch (Exception exception)
        {
            Log.Error($"The game cannot start. {(exception is InvalidDataException ? exception.Message : exception)}");
            App.Current.Quit(BrokenDataExitCode);
            return;
        }
        UIManager.Instance.Init(LeaveFirstScene);
    }

    void LeaveFirstScene()
    {
        UIManager.Instance.Destroy();
        if (PlayerPrefsTools.IsFirstTutorial)
        {
            // The intro leads straight into the tutorial race, so it gets the race's dialogs.
            Loading.Show();
            UIContent.Instance.BindGameScence(() => StartLoading(SceneNames.Intro));
        }
        else
        {
            UIContent.Instance.BindMainScence(() => StartLoading(SceneNames.Garage));
        }
    }

    void StartLoading(string sceneName)
    {
        GameProfile.LogLoadTime();
        StartRoutine(AsynchronousLoadScene(sceneName));
    }
}
