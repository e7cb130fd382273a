namespace Swerve.Game.Screens;

public sealed class RebirthDialog
{
    public static RebirthDialog Instance => PerRun.Single<RebirthDialog>();
    public void Show() { }
}
