/*
 * Holds eight chase-camera presets as plain mutable fields; they all start as copies of
 * CameraSetting.init, and since that is a value type, replacing one preset leaves the others at
 * the default framing.
 */
namespace Swerve.Game.Presentation;

/// <summary>The presets between which the chase camera blends.</summary>
public sealed class CameraSettings
{
    public CameraSetting initSpeedCameraSetting = CameraSetting.init;
    public CameraSetting startSprintCameraSetting = CameraSetting.init;
    public CameraSetting lowSpeedCameraSetting = CameraSetting.init;
    public CameraSetting midSpeedCameraSetting = CameraSetting.init;
    public CameraSetting highSpeedCameraSetting = CameraSetting.init;
    public CameraSetting flyUpCameraSetting = CameraSetting.init;
    public CameraSetting flyDownCameraSetting = CameraSetting.init;
    public CameraSetting deathCameraSetting = CameraSetting.init;
}
