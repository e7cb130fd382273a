namespace Swerve.Game.Core;

/// <summary>Where the way from a race back to the garage leads.</summary>
public enum BackMainType
{
    Normal, BackMainNormal, BackFromGamePause, BackFromGameWin, BackFromGameFail,
    BackFromGameEndlessModeComplete, BackSynthesisNewCar, BackGameEndlessMode,
}

public sealed partial class GameManagerEX
{
    /// <summary>Tells the level map that the player comes from a first win.</summary>
    public bool isBackFromGame;

    /// <summary>The vehicle that <see cref="BackMainType.BackSynthesisNewCar"/> shows.</summary>
    public CarConfig? backVehicleInfoCarConfig;

    /// <summary>Leaves the race for the garage.</summary>
    public void BackMain(BackMainType type)
    {
        AudioUtility.DestoryEnvironment();
        UIManager.Instance.Destroy();
        Loading.Show();
        UIContent.Instance.BindMainScence(() =>
        {
            Scene.Load(SceneNames.Garage);
            Land(type);
        });
    }

    /// <summary>The landing after a won or quit race: the level map, or the gift's panel when its time has come.</summary>
    public void GameWinBack()
    {
        if (PlayerPrefsTools.IsVehicleGiftTutorial && IsAtGiftLevel)
        {
            GiveVehiclePanel.Instance.Show();
            StartGiftWait();
            return;
        }

        var hasNewChapter = PlayerPrefsTools.IsUnlockChapter;
        var chapter = hasNewChapter ? playerData.lastUnlockChapter : CurLevelChapter;
        Log.Info($"back to chapter:{chapter}");

        // The level on offer may still be that of a longer chapter than the one just raced in.
        CurLevel = ClampLevel(chapter, CurLevel);
        LevelPassData.Instance.curLevel = GetLevel(chapter, CurLevel);
        isBackFromGame |= isFirstPassCurrentLevel && !hasNewChapter;
        LevelDailog.Instance.Show();
    }

    public void BackRecentEndlessMode() => MainDialog.Instance.ShowEndlessGame();

    void Land(BackMainType type)
    {
        switch (type)
        {
            case BackMainType.BackMainNormal:
                MainDialog.Instance.Show();
                break;
            case BackMainType.BackFromGamePause or BackMainType.BackFromGameWin:
                GameWinBack();
                break;
            case BackMainType.BackFromGameFail:
                VehicleSeletDialog.Instance.Show();
                break;
            case BackMainType.BackFromGameEndlessModeComplete or BackMainType.BackGameEndlessMode:
                BackRecentEndlessMode();
                break;
            case BackMainType.BackSynthesisNewCar:
                CarManager.Instance.ShowCar(backVehicleInfoCarConfig ?? CarManager.Instance.GetCarInfo(CurUseVehicle));
                GameConfig.CameraState = GarageCameraState.CarInfoCamera;
                VehicleInfoDialog.Instance.Show();
                break;
        }
    }
}
