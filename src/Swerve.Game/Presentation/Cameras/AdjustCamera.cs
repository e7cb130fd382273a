/*
 * Puts the camera back to its stored position, angles and field of view; SetDefault needs a Camera
 * on the same node, SetDefaultRotate does not.
 */
namespace Swerve.Game.Presentation;

/// <summary>The race camera's stored default pose.</summary>
public sealed class AdjustCamera : Component
{
    public Vector3 defaultPosition;
    public Vector3 defaultRotate;
    public float defaultFov;

    public void SetDefaultRotate() => Node.Angles = defaultRotate;

    public void SetDefault()
    {
        Node.Position = defaultPosition;
        SetDefaultRotate();
        Node.Get<Camera>().FieldOfView = defaultFov;
    }
}
