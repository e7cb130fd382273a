namespace Swerve.Game.Screens;

public sealed class TutorialPlayDialog
{
    public bool isCompleteOvertake;
    public static TutorialPlayDialog Instance => PerRun.Single<TutorialPlayDialog>();
    public void ShowBossHint(bool isShown) { }
    public void ShowTutorial(int step) { }
}
