namespace Swerve.Game.Screens;

public sealed class GamePlayDialog
{
    public static GamePlayDialog Instance => PerRun.Single<GamePlayDialog>();
    public void BossUIDisplay() { }
}
