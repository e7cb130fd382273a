/*
 * Closes UIDialog over its own type and adds no members.
 */
namespace Swerve.Game.Screens;

public sealed class RegionDialog : UIDialog<RegionDialog>
{
}
