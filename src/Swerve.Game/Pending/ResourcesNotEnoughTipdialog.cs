/*
 * Leaves all its behaviour to UIDialog, bound to this type.
 */
namespace Swerve.Game.Screens;

public sealed class ResourcesNotEnoughTipdialog : UIDialog<ResourcesNotEnoughTipdialog>
{
}
