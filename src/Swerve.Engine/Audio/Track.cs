namespace Swerve.Engine.Audio;

/// <summary>What a voice reads: the frames of a clip in the order they are heard, counted from the start of the playing with loops unrolled.</summary>
/// <param name="frames">The clip's length; a voice that does not loop ends there.</param>
abstract class Track(int frames)
{
    public int Frames { get; } = frames;

    /// <summary>Whether it can go on past its end.</summary>
    public abstract bool CanLoop { get; }

    /// <summary>How many frames from the start of the playing may be read now.</summary>
    public abstract long Ready { get; }

    /// <summary>Interleaved stereo samples, in which <see cref="IndexOf"/> finds a frame.</summary>
    public abstract short[] Samples { get; }

    /// <summary>Where the left sample of a frame that is ready lies in <see cref="Samples"/>.</summary>
    public abstract int IndexOf(long frame);

    /// <summary>Told by the reader of the mix, after every stretch, that the frames before this one will not be read again.</summary>
    public virtual void Heard(long frame)
    {
    }

    /// <summary>Told once the voice is done with it.</summary>
    public virtual void Close()
    {
    }
}
