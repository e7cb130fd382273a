namespace Swerve.Engine.Audio;

/// <summary>The samples of a clip, which fill from the start while they are computed, so that a long clip is heard long before it is done.</summary>
sealed class Rendering
{
    readonly string _name;
    readonly Lazy<short[]> _done;
    short[]? _samples;
    int _framesReady;
    int _isStarted;

    /// <param name="name">What the log calls the clip.</param>
    /// <param name="frames">The length of the clip.</param>
    /// <param name="render">Fills the samples from the start, telling now and then how many frames are done.</param>
    public Rendering(string name, int frames, Action<short[], Action<int>> render)
    {
        (_name, Frames) = (name, frames);
        _done = new Lazy<short[]>(() =>
        {
            Volatile.Write(ref _isStarted, 1);
            var samples = _samples = new short[frames * Mixer.Channels];
            render(samples, done => Volatile.Write(ref _framesReady, Math.Min(done, frames)));
            Volatile.Write(ref _framesReady, frames);
            return samples;
        });
    }

    public int Frames { get; }

    /// <summary>How many frames from the start may be played; the samples exist once there are any.</summary>
    public int FramesReady => Volatile.Read(ref _framesReady);

    public short[] Samples => _samples!;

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
    /// Computes all of it, off the game's thread. A failure ends only this clip, which is heard as far as it got,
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
