namespace Swerve.Engine.Audio;

/// <summary>Who reads the mix.</summary>
public enum MixerOutput
{
    /// <summary>Nobody: no sample is ever computed.</summary>
    None,

    /// <summary>A device, which cannot wait: a clip is heard as far as a worker thread has computed it.</summary>
    Device,

    /// <summary>A recorder, which waits for every clip.</summary>
    Recorder,
}
