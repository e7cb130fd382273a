/*
 * Holds the strings that cars pass to their StateAnimator, the Idle and Hit names through Trigger,
 * UseNitro and IsGround through SetFlag, so a changed value must match the animators.
 */
namespace Swerve.Game.Race;

/// <summary>The triggers and flags that cars set on their animators.</summary>
public static class CarPose
{
    public const string Idle = "Idle";
    public const string HitFlyL = "HitFlyL";
    public const string HitFlyR = "HitFlyR";
    public const string HitMoveL = "HitMoveL";
    public const string HitMoveR = "HitMoveR";
    public const string HitBackL = "HitBackL";
    public const string HitBackR = "HitBackR";

    public const string UseNitro = "UseNitro";
    public const string IsGround = "IsGround";
    public const string Stunt = "Stunt";
}
