namespace Swerve.Game.Screens;

/// <summary>The one road from the garage into a race.</summary>
public static class RaceStart
{
    public static Level Level => LevelPassData.Instance.curLevel!;

    public static string LevelLabel => StatManager.LevelLabel(Level);

    public static float RecommendedPower => Level.recomemendForce * 2;

    /// <summary>Takes every screen down and loads the chosen level's scene.</summary>
    public static void Go()
    {
        UIManager.Instance.Destroy();
        UIContent.Instance.BindGameScence(() => Loading.ShowBefore(() => Scene.Load(Level.sceneName)));
    }

    public static void SpendFuelAndGo()
    {
        GameManagerEX.Instance.ModifyEnergy(-1);
        Go();
    }
}
