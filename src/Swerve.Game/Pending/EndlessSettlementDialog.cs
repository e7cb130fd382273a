/*
 * A dialog with only what UIDialog gives it.
 */
namespace Swerve.Game.Screens;

public sealed class EndlessSettlementDialog : UIDialog<EndlessSettlementDialog>
{
}
