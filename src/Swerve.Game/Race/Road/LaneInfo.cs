namespace Swerve.Game.Race;

/// <summary>One lane; <see cref="position"/> is the x of its middle.</summary>
public sealed class LaneInfo
{
    public float position;
    public float speedLimit;
}
