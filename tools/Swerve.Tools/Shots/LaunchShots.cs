/*
 * Catches the loading screen three frames into a launch, in both languages.
 */
namespace Swerve.Tools.Shots;

sealed class LaunchShots : IShotSet
{
    public IEnumerable<Shot> Shots => Shot.InBothLanguages("screen-loading", () => null, game => game.Frames(3));
}
