namespace Swerve.Engine.Audio;

/// <summary>
/// Plays one clip at a time, the same in both ears wherever its object is, until it ends, is stopped or is switched off.
/// Whether it plays is reckoned on the unscaled frame clock, so a game behaves the same with and without a device.
/// </summary>
public sealed class SoundSource : Component
{
    Voice? _voice;
    float _secondsLeft;

    /// <summary>What it plays; another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>The gain, 1 for the clip's own level.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the clip repeats for ever.</summary>
    public bool Loops { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted { get; set; }

    /// <summary>The fader it goes through, if any.</summary>
    public MixGroup? Group { get; set; }

    /// <summary>Whether it starts by itself whenever it is switched on.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Asked at every start; a source that a player's setting governs stays silent while this says no.</summary>
    public Func<bool>? MayPlay { get; init; }

    /// <summary>True from <see cref="Play"/> until the clip ends or is stopped.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning. Without a clip, or switched off, it does nothing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning || MayPlay?.Invoke() == false)
            return;
        IsPlaying = true;
        _secondsLeft = Clip.Seconds;
        _voice = Mixer.Current.Start(Clip, this);
    }

    /// <summary>Ends the sound with a fade too short to hear.</summary>
    public void Stop()
    {
        _voice?.IsStopped = true;
        LetGo();
    }

    internal void Steer(Voice voice) => (voice.Volume, voice.Pitch, voice.Loops, voice.Group) = (IsMuted ? 0 : Volume, Pitch, Loops, Group);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnAfterFrame()
    {
        if (_voice is not null)
            Steer(_voice);
        // The device runs a little behind the frames, so a finished voice is left to ring out.
        if (IsPlaying && !Loops && (_secondsLeft -= Time.RealDelta * Pitch) <= 0)
            LetGo();
    }

    protected override void OnDisable() => Stop();

    void LetGo() => (_voice, IsPlaying) = (null, false);
}
