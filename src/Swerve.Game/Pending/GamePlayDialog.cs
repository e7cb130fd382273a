namespace Swerve.Game.Screens;

public sealed class GamePlayDialog
{
    public static GamePlayDialog Instance => PerRun.Single<GamePlayDialog>();
    public void BossUIDisplay() { }
    public bool isCheckCanWatchTimeToRebirth, isCheckCanWatchCashToRebirth;
    public void RegistedEvents() { }
    public void Show() { }
}
