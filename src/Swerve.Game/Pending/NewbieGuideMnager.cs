/*
 * Relays the end of a tutorial to its subscribers through the instance PerRun supplies; without
 * subscribers, TutorialComplete does nothing.
 */
namespace Swerve.Game.Screens;

public sealed class NewbieGuideMnager
{
    public event Action? onTutorialComplete;
    public static NewbieGuideMnager instance => PerRun.Single<NewbieGuideMnager>();
    public void Init() { }
    public void TutorialComplete() => onTutorialComplete?.Invoke();
}
