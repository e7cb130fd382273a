namespace Swerve.Game.Screens;

public sealed class SettlementDialog : UIDialog<SettlementDialog>
{
}
