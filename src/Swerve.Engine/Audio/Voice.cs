namespace Swerve.Engine.Audio;

/// <summary>One playing of a clip. The frame thread writes its targets; the reader of the mix glides toward them, so nothing clicks.</summary>
sealed class Voice(Lazy<short[]> clip)
{
    const float StartGlide = 1 / (0.0005f * Mixer.SampleRate);
    const float GainGlide = 1 / (0.008f * Mixer.SampleRate);
    const float PitchGlide = 1 / (0.03f * Mixer.SampleRate);
    const float Inaudible = 0.0001f;

    double _position;
    float _opening;
    float _gain;
    float _pitch;

    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool Loops { get; set; }
    public MixGroup? Group { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch to a mix and says whether there is more to come.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (!clip.IsValueCreated)
            return !IsStopped;

        var samples = clip.Value;
        var frames = samples.Length / Mixer.Channels;
        var (gain, pitch) = (IsStopped ? 0 : Volume * (Group?.Volume ?? 1), MathF.Max(0, Pitch));
        if (_opening == 0)
            (_gain, _pitch) = (gain, pitch);

        for (var i = 0; i < mix.Length; i += Mixer.Channels)
        {
            if (_position >= frames)
            {
                if (!Loops || frames == 0)
                    return false;
                _position %= frames;
            }
            var frame = (int)_position;
            var (here, next) = (frame * Mixer.Channels, (frame + 1 < frames ? frame + 1 : 0) * Mixer.Channels);
            var between = (float)(_position - frame);
            _opening += (1 - _opening) * StartGlide;
            _gain += (gain - _gain) * GainGlide;
            _pitch += (pitch - _pitch) * PitchGlide;
            var scale = _opening * _gain / short.MaxValue;
            mix[i] += float.Lerp(samples[here], samples[next], between) * scale;
            mix[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], between) * scale;
            _position += _pitch;
        }

        if (_gain < Inaudible)
            _gain = 0;
        return !IsStopped || _gain > 0;
    }
}
