/*
 * Holds fixed poses for the main camera and moves it between them while a chest is opened.
 * ChestDialog calls TakeOver first, which switches off the race's camera control and sets the
 * first pose at once, and then GlideTo for each later pose. Both write local values, so the poses
 * hold in the space of the camera's parent node.
 */
namespace Swerve.Game.Screens;

/// <summary>The main camera's poses in the chest's room.</summary>
public static class ChestCamera
{
    const float FieldOfView = 60;

    public static readonly Pose Start = new(new(13.386f, 1.374f, 39.187f), new(3.677f, 119.663f, 0.501f), 0);
    /// <summary>
    /// Reuses the angles of Start, so Start must stay declared above it: static fields are
    /// initialised in the order of the text.
    /// </summary>
    public static readonly Pose ChestInPlace = new(new(14.857f, 1.265f, 38.349f), Start.Angles, 0.8f);
    public static readonly Pose ChestOpen = new(new(14.8779f, 1.459f, 38.339f), new(3.677f, 119.603f, 0.5f), 0.6f);
    public static readonly Pose AllRewards = new(new(15.0111f, 1.9893f, 38.4674f), new(42.628f, 126.234f, -0.001f), 0.6f);

    /// <summary>Takes the camera from the race and puts it at the room's entrance.</summary>
    public static void TakeOver()
    {
        PlayerCarController.instance.IfAlive()?.cameraController?.DisableCamera();
        if (Camera.Main is { } camera)
            (camera.Node.LocalPosition, camera.Node.LocalAngles, camera.FieldOfView) = (Start.Position, Start.Angles, FieldOfView);
    }

    public static void GlideTo(Pose pose)
    {
        Camera.Main?.Node.MoveLocalTo(pose.Position, pose.Seconds);
        Camera.Main?.Node.TurnLocalTo(pose.Angles, pose.Seconds);
    }

    public readonly record struct Pose(Vector3 Position, Vector3 Angles, float Seconds);
}
