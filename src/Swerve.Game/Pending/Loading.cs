/*
 * Answers null for the instance and does nothing when asked to hide.
 */
namespace Swerve.Game.Screens;

public sealed class Loading
{
    public static Loading? Instance => null;
    public static void Hide() { }
}
