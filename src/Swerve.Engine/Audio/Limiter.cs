namespace Swerve.Engine.Audio;

/// <summary>Keeps a stereo stream under full scale. It hears a peak coming and has turned down by the time the peak leaves.</summary>
sealed class Limiter
{
    const float Ceiling = 0.93f;
    const int LookAheadFrames = 64;
    const float Attack = 0.1f;
    const float Release = 1 - 1 / (0.2f * Mixer.SampleRate);

    readonly Vector2[] _ahead = new Vector2[LookAheadFrames];
    int _next;
    float _peak = Ceiling;
    float _gain = 1;

    public void Apply(Span<float> mix)
    {
        for (var i = 0; i < mix.Length; i += Mixer.Channels)
        {
            var (left, right) = (mix[i], mix[i + 1]);
            _peak = MathF.Max(MathF.Max(_peak * Release, Ceiling), MathF.Max(MathF.Abs(left), MathF.Abs(right)));
            _gain += (Ceiling / _peak - _gain) * Attack;
            var leaving = Vector2.Clamp(_ahead[_next] * _gain, -Vector2.One, Vector2.One);
            (mix[i], mix[i + 1]) = (leaving.X, leaving.Y);
            _ahead[_next] = new Vector2(left, right);
            _next = (_next + 1) % LookAheadFrames;
        }
    }
}
