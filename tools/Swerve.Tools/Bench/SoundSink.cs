namespace Swerve.Tools.Bench;

/// <summary>
/// Listens to a playtest's mix the way the sound card does in play: on a thread of its own, a frame's worth of sound for every frame,
/// which it throws away. Attach it before the first frame, so that the first sounds already have a listener.
/// </summary>
sealed class SoundSink : IDisposable
{
    const int FramesOfSoundPerFrame = Mixer.SampleRate / GraphicsSettings.HighestFrameRate;

    readonly Playtest _game;
    readonly SemaphoreSlim _framesDue = new(0);
    readonly Thread _listener;
    volatile Mixer? _mixer;
    volatile bool _isClosed;

    public SoundSink(Playtest game)
    {
        _game = game;
        game.FrameBegins += Listen;
        game.FrameEnded += Ask;
        _listener = new Thread(Drain) { IsBackground = true, Name = "Sound sink" };
        _listener.Start();
    }

    public void Dispose()
    {
        _game.FrameBegins -= Listen;
        _game.FrameEnded -= Ask;
        _isClosed = true;
        _framesDue.Release();
        _listener.Join();
        _framesDue.Dispose();
    }

    // Checked every frame, since a relaunch brings a new mixer.
    void Listen()
    {
        var mixer = Mixer.Current;
        if (mixer == _mixer)
            return;
        mixer.Output = MixerOutput.Device;
        _mixer = mixer;
    }

    void Ask() => _framesDue.Release();

    void Drain()
    {
        var mix = new float[FramesOfSoundPerFrame * Mixer.Channels];
        for (_framesDue.Wait(); !_isClosed; _framesDue.Wait())
            _mixer?.Read(mix);
    }
}
