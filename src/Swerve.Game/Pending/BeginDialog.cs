namespace Swerve.Game.Screens;

public sealed class BeginDialog
{
    public static BeginDialog Instance => PerRun.Single<BeginDialog>();
    public void Show() { }
    public void Hide() { }
}
