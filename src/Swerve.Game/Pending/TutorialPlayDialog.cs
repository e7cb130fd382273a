/*
 * Answers tutorial requests without showing anything: the calls that return a bool give false, so
 * callers carry on, while DelayAfter really schedules its action.
 */
namespace Swerve.Game.Screens;

public sealed class TutorialPlayDialog : UIDialog<TutorialPlayDialog>
{
    public bool isCompleteOvertake;
    public void FirstUpgradeOpen() { }
    public void FirstUpgradeClose() { }
    public bool ShowTutorial() => false;
    public void ShowUnlockRegionsTutorial(int num, bool temp) { }
    public void ShowTutorial(int step) { }
    public bool ShowBossCompleteTutorial() => false;
    public void DelayAfter(float time, Action action) => Tween.After(time, action);
}
