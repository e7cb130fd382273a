namespace Swerve.Engine.Audio;

/// <summary>
/// One playing of a live clip, computed a little ahead of its voice into a short ring, so that however long the piece, only a second
/// or so of it is held. For a device a thread of its own computes it, which waits in no queue behind other work and ends with the
/// voice; a recorder, which waits for everything, has it computed as it reads.
/// </summary>
sealed class Performance : Track
{
    /// <summary>About a second and a half: enough to ride out a busy moment of the machine.</summary>
    const int RingFrames = 1 << 16;

    /// <summary>What is computed at a time, about 46 ms; it divides the ring, so a stretch never wraps.</summary>
    const int Stretch = 1 << 11;

    /// <summary>How far ahead it must be before it is first heard, as its opening bars may be slow to compute: about a third of a second.</summary>
    const int Lead = 8 * Stretch;

    readonly string _name;
    readonly short[] _ring = new short[RingFrames * Mixer.Channels];
    readonly ManualResetEventSlim _isWanted = new();
    readonly ILiveSound? _heardAsRead;
    long _ready;
    long _heard;
    int _isClosed;

    /// <param name="name">What the log calls the clip.</param>
    /// <param name="frames">The length of the clip.</param>
    /// <param name="perform">Makes the sound, on the thread that computes it.</param>
    /// <param name="isRecorded">Whether the reader waits for every frame, which then computes them itself.</param>
    public Performance(string name, int frames, Func<ILiveSound> perform, bool isRecorded)
        : base(frames)
    {
        _name = name;
        if (isRecorded)
        {
            _heardAsRead = perform();
            Fill(_heardAsRead);
            return;
        }
        var log = App.Current.Options.Log;
        new Thread(() => PerformOrReport(perform, log)) { IsBackground = true, Name = $"Sound {name}" }.Start();
    }

    public override bool CanLoop => true;

    public override long Ready => Volatile.Read(ref _ready) is var ready and >= Lead ? ready : 0;

    public override short[] Samples => _ring;

    public override int IndexOf(long frame) => (int)(frame & (RingFrames - 1)) * Mixer.Channels;

    public override void Heard(long frame)
    {
        Volatile.Write(ref _heard, frame);
        if (_heardAsRead is not null)
            Fill(_heardAsRead);
        else if (HasRoom)
            _isWanted.Set();
    }

    public override void Close()
    {
        if (Interlocked.Exchange(ref _isClosed, 1) != 0)
            return;
        _heardAsRead?.Dispose();
        _isWanted.Set();
    }

    bool IsClosed => Volatile.Read(ref _isClosed) != 0;

    /// <summary>Whether the next stretch can be written without touching a frame that may still be read.</summary>
    bool HasRoom => Volatile.Read(ref _ready) + Stretch - Volatile.Read(ref _heard) <= RingFrames;

    void Fill(ILiveSound sound)
    {
        while (!IsClosed && HasRoom)
        {
            var ready = Volatile.Read(ref _ready);
            sound.Play(_ring.AsSpan(IndexOf(ready), Stretch * Mixer.Channels));
            Volatile.Write(ref _ready, ready + Stretch);
        }
    }

    /// <summary>
    /// Computes stretch after stretch as the voice makes room, until it is done. A failure ends only this playing, which is heard as
    /// far as it got, and goes to the game's log as an error, since nobody waits on the thread to see it.
    /// </summary>
    void PerformOrReport(Func<ILiveSound> perform, Action<LogLevel, string> log)
    {
        try
        {
            using var sound = perform();
            while (!IsClosed)
            {
                _isWanted.Reset();
                Fill(sound);
                _isWanted.Wait();
            }
        }
        catch (Exception exception)
        {
            log(LogLevel.Error, $"The sound {_name} could not be computed. {exception}");
        }
    }
}
