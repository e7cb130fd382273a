/*
 * Gathers shortcuts that change progress, graphics or the running race through the game's own
 * services, and keeps no state itself. DebugPanel.FindOptions reflects over the public methods,
 * keeps those with a Category attribute and binds them as Action delegates to one shared instance.
 * A new option must therefore be public, return nothing, take no parameters and carry the
 * attribute. Its method name is passed on as the option's name, so renaming a method renames the
 * option.
 */
using System.ComponentModel;

namespace Swerve.Game.Services;

/// <summary>The developers' cheats and switches. The debug panel lists each method under its category; those of a race do nothing outside one.</summary>
public sealed class DebugOptions
{
    const string Test = "Test";
    const string Profile = "Profile";

    static GameManagerEX Progress => GameManagerEX.Instance;

    /// <summary>
    /// Null when there is no race or when it is in Prepare or GameOver, which is how the ?. in the
    /// race options turns them into no-ops.
    /// </summary>
    static GameManager? RunningRace => GameManager.instance is { gameState: not (GameState.Prepare or GameState.GameOver) } race ? race : null;

    [Category(Test)]
    public void HelloWorld() => Log.Info("Hello World");

    [Category(Profile)]
    public void DisableVolume() => ScreenEffects.Current?.Enabled = false;

    [Category(Profile)]
    public void SetLowGraphicsQuality() => GraphicsSettings.Current.Quality = GraphicsQuality.Low;

    [Category(Profile)]
    public void SetMediumGraphicsQuality() => GraphicsSettings.Current.Quality = GraphicsQuality.High;

    [Category(Profile)]
    public void DisableTrack() => RunningRace?.trackSpawner.Node.IsActive = false;

    [Category(Profile)]
    public void DisableCar() => RunningRace?.carSpawner.Node.IsActive = false;

    [Category(Profile)]
    public void Set30FPS() => GraphicsSettings.Current.FrameCap = 30;

    /// <summary>
    /// Each call halves the current scale, so calls compound: 1 becomes 0.5, then 0.25, and no
    /// option here restores it.
    /// </summary>
    [Category(Profile)]
    public void ChangeScreenResolution() => GraphicsSettings.Current.ResolutionScale /= 2;

    [Category(Test)]
    public void UnlcokLevel()
    {
        // The chapter comes first: the first one has no tenth level.
        Progress.UnlockChapter(5);
        Progress.UnlockLevel(10);
        PlayerPrefsTools.SetIsFirstTutorial(false);
    }

    [Category(Test)]
    public void UnlockCar()
    {
        // Take counts before owned cars are filtered out, so only the first nine configs are
        // considered: with three of those owned, six are bought.
        foreach (var car in CarManager.Instance.CarConfigSum.carConfigs.Take(9).Where(car => !Progress.IsOwned(car)))
            Progress.Buy(car);
    }

    [Category(Test)]
    public void ShowVideo()
    {
        Log.Info("测试广告");
        RewardAdManager.Instance.ShowRewardAd(_ => Log.Info("广告播放完成"), null);
    }

    [Category(Test)]
    public void ChangeOperateType() => RunningRace?.player.operationType = 1;

    [Category(Test)]
    public void AddEnergy() => Progress.ModifyEnergy(10);

    [Category(Test)]
    public void AddCold() => Progress.ModifyGold(100_000);

    [Category(Test)]
    public void FinishRace()
    {
        // At any other moment a popup of the race is still waiting for its turn.
        if (RunningRace is { gameState: GameState.Playing } race && Time.Scale > 0)
            race.InvokeFinishRace();
    }

    [Category(Test)]
    public void CutTime() => RunningRace?.AddTime(-100);

    [Category(Test)]
    public void DisableTutorial()
    {
        PlayerPrefsTools.SetIsFirstTutorial(false);
        Preferences.SetInt(PlayerPrefsName.IsFirstIn, 0);
    }
}
