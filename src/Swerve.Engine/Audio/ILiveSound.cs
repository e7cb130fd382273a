namespace Swerve.Engine.Audio;

/// <summary>
/// A sound computed while it is heard, such as a piece of music, so that only the stretch about to be played is ever held.
/// Each playing has one of its own.
/// </summary>
public interface ILiveSound : IDisposable
{
    /// <summary>Fills the next stretch with interleaved stereo samples. After the clip's last frame it goes on from its loop frame.</summary>
    void Play(Span<short> samples);
}
