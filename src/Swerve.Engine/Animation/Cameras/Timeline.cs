namespace Swerve.Engine.Animation;

/// <summary>A camera sequence: keyframed poses, and named signals along the way. Two keys at one time make a cut.</summary>
public sealed class Timeline(params (float Time, CameraPose Value)[] keys) : Keyframes<CameraPose>(CameraPose.Lerp, keys)
{
    /// <summary>The signals, in the order of their times.</summary>
    public IReadOnlyList<(float Time, string Name)> Signals { get; init; } = [];
}
