/*
 * Carries one Level reference, which stays null until someone assigns it.
 */
namespace Swerve.Game.Services;

public sealed class LevelTest : Component
{
    public Level? level;
}
