namespace Swerve.Engine.Audio;

/// <summary>One playing of a clip. The frame thread writes its targets; the reader of the mix glides toward them, so nothing clicks.</summary>
/// <param name="track">Its samples, which may still be filling.</param>
sealed class Voice(Track track)
{
    const float StartGlide = 1 / (0.0005f * Mixer.SampleRate);

    /// <summary>A loop may begin anywhere in its wave, and a piece that was kept waiting may go on anywhere, so they open more gently.</summary>
    const float ResumeGlide = 1 / (0.006f * Mixer.SampleRate);
    const float GainGlide = 1 / (0.008f * Mixer.SampleRate);
    const float PitchGlide = 1 / (0.03f * Mixer.SampleRate);
    const float Inaudible = 0.0001f;

    double _position;
    float _opening;
    float _glide;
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
        var (ready, frames) = (track.Ready, track.Frames);
        if (ready == 0)
            return frames > 0 && !IsStopped;

        var samples = track.Samples;
        var (gain, pitch) = (IsStopped ? 0 : Volume * (Group?.Volume ?? 1), MathF.Max(0, Pitch));
        var ends = !Loops || !track.CanLoop;
        if (_opening == 0)
            (_gain, _pitch, _glide) = (gain, pitch, Loops || _position > 0 ? ResumeGlide : StartGlide);

        for (var i = 0; i < mix.Length; i += Mixer.Channels)
        {
            if (ends && _position >= frames)
                return false;
            var frame = (long)_position;
            if (frame + 1 >= ready)
            {
                // The computing has fallen behind: wait for it, and come back in softly.
                _opening = 0;
                break;
            }
            var (here, next) = (track.IndexOf(frame), track.IndexOf(frame + 1));
            var between = (float)(_position - frame);
            _opening += (1 - _opening) * _glide;
            _gain += (gain - _gain) * GainGlide;
            _pitch += (pitch - _pitch) * PitchGlide;
            var scale = _opening * _gain / short.MaxValue;
            mix[i] += float.Lerp(samples[here], samples[next], between) * scale;
            mix[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], between) * scale;
            _position += _pitch;
        }
        track.Heard((long)_position);

        if (_gain < Inaudible)
            _gain = 0;
        return !IsStopped || _gain > 0;
    }

    /// <summary>Lets go of its samples once the mix is done with it.</summary>
    public void Close() => track.Close();
}
