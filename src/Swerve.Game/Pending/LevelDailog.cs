/*
 * Adds nothing to the UIDialog base beyond a type of its own.
 */
namespace Swerve.Game.Screens;

public sealed class LevelDailog : UIDialog<LevelDailog>
{
}
