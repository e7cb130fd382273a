namespace Swerve.Engine.Audio;

/// <summary>Sums a run's sounds into one stereo stream. <see cref="Read"/> may be called from any thread, the rest from the game's.</summary>
public sealed class Mixer : IDisposable
{
    /// <summary>Frames a second, of the mix and of every clip.</summary>
    public const int SampleRate = 44100;

    /// <summary>Left and right, interleaved.</summary>
    public const int Channels = 2;

    const int MostVoices = 40;
    const float MasterStep = 1 / (0.02f * SampleRate);

    readonly Dictionary<string, MixGroup> _groups = [];
    readonly List<Voice> _voices = [];
    readonly Limiter _limiter = new();
    readonly App _app = App.Current;
    float _master = 1;

    /// <summary>This run's mixer.</summary>
    public static Mixer Current => PerRun.Single<Mixer>();

    /// <summary>What this mixer's live sounds record their notes on.</summary>
    public TapeShelf Tapes { get; } = new();

    /// <summary>Who reads the mix; the host sets it before the first frame.</summary>
    public MixerOutput Output { get; set; }

    /// <summary>The gain of everything.</summary>
    public float MasterVolume { get; set; } = 1;

    /// <summary>The group of a name, made on first use.</summary>
    public MixGroup Group(string name) => _groups.GetValueOrDefault(name) ?? (_groups[name] = new MixGroup(name));

    /// <summary>Has a worker thread compute clips ahead of their first use, if a device is listening. Rare and live ones wait to be played.</summary>
    public void Preload(IEnumerable<SoundClip> clips)
    {
        if (Output != MixerOutput.Device)
            return;
        var log = _app.Options.Log;
        Task.Run(() => clips.Where(static clip => !clip.IsRare && !clip.IsLive).ToList().ForEach(clip => clip.Claim().FinishOrReport(log)));
    }

    /// <summary>Fills a buffer with the next stretch of the mix. In the background it fades to silence and all sounds hold their place.</summary>
    public void Read(Span<float> mix)
    {
        mix.Clear();
        var master = _app.IsInBackground ? 0 : MasterVolume;
        lock (_voices)
        {
            var isHeld = _app.IsInBackground && _master == 0;
            for (var i = _voices.Count - 1; i >= 0 && !isHeld; i--)
            {
                if (_voices[i].AddTo(mix))
                    continue;
                _voices[i].Close();
                _voices.RemoveAt(i);
            }
        }
        for (var i = 0; i < mix.Length; i += Channels)
        {
            _master = Math.Clamp(master, _master - MasterStep, _master + MasterStep);
            mix[i] *= _master;
            mix[i + 1] *= _master;
        }
        _limiter.Apply(mix);
    }

    /// <summary>Starts a voice that <paramref name="source"/> has set up; with nobody listening there is none.</summary>
    internal Voice? Start(SoundClip clip, SoundSource source)
    {
        if (Output == MixerOutput.None)
            return null;

        var voice = new Voice(clip.Play(isRecorded: Output == MixerOutput.Recorder, Tapes));
        source.Steer(voice);
        lock (_voices)
        {
            if (_voices.Count >= MostVoices)
                _voices.Find(static oldest => !oldest.Loops && !oldest.IsStopped)?.IsStopped = true;
            _voices.Add(voice);
        }
        return voice;
    }

    /// <summary>Ends every voice with the run, so that no live sound goes on computing for nobody.</summary>
    public void Dispose()
    {
        lock (_voices)
        {
            _voices.ForEach(static voice => voice.Close());
            _voices.Clear();
        }
    }
}
