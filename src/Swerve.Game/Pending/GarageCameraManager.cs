/*
 * Stores the vehicle kind; instance is null, so callers need a null check.
 */
namespace Swerve.Game.Presentation;

public sealed class GarageCameraManager : Component
{
    public int CarProperty;
    public static GarageCameraManager? instance => null;
    public void ShowCamera() { }
}
