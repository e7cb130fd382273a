/*
 * A component whose static Create has no effect.
 */
namespace Swerve.Game.Services;

public sealed class Example : Component
{
    public static void Create() { }
}
