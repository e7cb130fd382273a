namespace Swerve.Content.Sound;

/// <summary>A resonant two-pole stereo filter that stays stable while it is swept.</summary>
struct Filter
{
    /// <summary>Keeps a dying signal out of the tiny numbers that a processor handles slowly.</summary>
    const float Floor = 1e-15f;

    Pass _pass;
    float _tuning, _damping, _scale;
    Vector2 _band, _low;

    public Filter(Pass pass, float hertz, float resonance = 0.7f) => Tune(pass, hertz, resonance);

    public void Tune(Pass pass, float hertz, float resonance)
    {
        _pass = pass;
        _tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 18000) / Signal.Rate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _tuning * (_tuning + _damping));
    }

    public Vector2 Apply(Vector2 input)
    {
        var band = (_band + (input + new Vector2(Floor) - _low) * _tuning) * _scale;
        var low = _low + band * _tuning;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return _pass switch
        {
            Pass.Low => low,
            Pass.Band => band * _damping,
            _ => input - band * _damping - low,
        };
    }
}
