namespace Swerve.Engine.Audio;

/// <summary>A fader that several sounds share.</summary>
public sealed class MixGroup(string name)
{
    /// <summary>The name it is found by.</summary>
    public string Name => name;

    /// <summary>The gain of every sound in the group.</summary>
    public float Volume { get; set; } = 1;
}
