namespace Swerve.Content.Models;

/// <summary>Keeps its object turning about its z axis.</summary>
public sealed class Propeller : Component
{
    // Slow enough that three or four blades don't seem to stand still at 60 frames a second.
    const float DegreesPerSecond = 1380;

    protected override void OnFrame() => Node.LocalRotation = Quaternion.Normalize(
        Node.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, DegreesPerSecond * Maths.Radians * Time.Delta));
}
