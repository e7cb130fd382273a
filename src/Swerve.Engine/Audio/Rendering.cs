namespace Swerve.Engine.Audio;

/// <summary>The samples of a clip, which fill from the start while they are computed, so that a long clip is heard long before it is done.</summary>
sealed class Rendering
{
    readonly Lazy<short[]> _done;
    short[]? _samples;
    int _framesReady;
    int _isStarted;

    /// <param name="frames">The length of the clip.</param>
    /// <param name="render">Fills the samples from the start, telling now and then how many frames are done.</param>
    public Rendering(int frames, Action<short[], Action<int>> render)
    {
        Frames = frames;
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
        if (Interlocked.Exchange(ref _isStarted, 1) == 0)
            Task.Factory.StartNew(Finish, TaskCreationOptions.LongRunning);
    }
}
