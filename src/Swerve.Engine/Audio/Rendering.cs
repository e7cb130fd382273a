namespace Swerve.Engine.Audio;

/// <summary>All the samples of a clip, computed at once and shared by every voice that plays it.</summary>
sealed class Rendering : Track
{
    readonly string _name;
    readonly int _loopFrame;
    readonly Lazy<short[]> _done;
    int _isStarted;
    short[]? _samples;

    /// <param name="name">What the log calls the clip.</param>
    /// <param name="frames">The length of the clip.</param>
    /// <param name="loopFrame">Where a loop goes back to.</param>
    /// <param name="render">Fills the samples.</param>
    public Rendering(string name, int frames, int loopFrame, Action<short[]> render)
        : base(frames)
    {
        (_name, _loopFrame) = (name, loopFrame);
        _done = new Lazy<short[]>(() =>
        {
            Volatile.Write(ref _isStarted, 1);
            var samples = new short[frames * Mixer.Channels];
            render(samples);
            Volatile.Write(ref _samples, samples);
            return samples;
        });
    }

    public override bool CanLoop => _loopFrame < Frames;

    /// <summary>Nothing until it is all computed, then everything.</summary>
    public override long Ready => Volatile.Read(ref _samples) is null ? 0 : long.MaxValue;

    public override short[] Samples => _samples!;

    /// <summary>Past the end a loop goes round again; a clip that cannot loop holds its last frame.</summary>
    public override int IndexOf(long frame) =>
        (int)(frame < Frames ? frame : CanLoop ? _loopFrame + (frame - Frames) % (Frames - _loopFrame) : Frames - 1) * Mixer.Channels;

    /// <summary>All of it, computed on the calling thread, or awaited if a worker is at it already.</summary>
    public short[] Finish() => _done.Value;

    /// <summary>Has a thread of its own compute it, so that it waits in no queue behind other work. One that has begun goes on where it is.</summary>
    public void Start()
    {
        if (Interlocked.Exchange(ref _isStarted, 1) != 0)
            return;
        var log = App.Current.Options.Log;
        Task.Factory.StartNew(() => FinishOrReport(log), TaskCreationOptions.LongRunning);
    }

    /// <summary>
    /// Computes all of it, off the game's thread. A failure ends only this clip, which stays silent,
    /// and goes to the game's log as an error, since nobody waits on the thread to see it.
    /// </summary>
    public void FinishOrReport(Action<LogLevel, string> log)
    {
        try
        {
            Finish();
        }
        catch (Exception exception)
        {
            log(LogLevel.Error, $"The sound {_name} could not be computed. {exception}");
        }
    }
}
