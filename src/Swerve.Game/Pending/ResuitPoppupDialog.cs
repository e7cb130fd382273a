/*
 * Gives UIDialog a distinct type to work with, nothing more.
 */
namespace Swerve.Game.Screens;

public sealed class ResuitPoppupDialog : UIDialog<ResuitPoppupDialog>
{
}
