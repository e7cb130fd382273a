namespace Swerve.Tools;

public sealed partial class Playtest
{
    /// <summary>Waits until the main menu stands, with its cards, and nothing covers it.</summary>
    public Playtest OpenMenu() => Until(() => MainDialog.Instance.IsVisble && !Loading.IsShowing).Wait(0.6f);
}
