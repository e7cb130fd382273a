/*
 * Offers callers an int-to-int table that starts empty, never null.
 */
namespace Swerve.Game.Screens;

public sealed class SettlementDialog : UIDialog<SettlementDialog>
{
    public readonly Dictionary<int, int> uiShowDebrisRewardNum = [];
    public void RegistedEvents() { }
}
