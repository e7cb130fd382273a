namespace Swerve.Content.Sound;

/// <summary>A hall: two diffusers, then delay lines that all feed one another.</summary>
/// <param name="seconds">How long it takes to die away.</param>
sealed class Reverb(float seconds)
{
    const float Diffusion = 0.62f;
    const float Brightness = 0.55f;
    const float Level = 0.3f;

    static readonly int[] Lengths = [1171, 1499, 1867, 2243, 2689, 3163];

    readonly DelayLine[] _diffusers = [new(241), new(557)];
    readonly DelayLine[] _lines = Array.ConvertAll(Lengths, length => new DelayLine(length));
    readonly float[] _feedback = Array.ConvertAll(Lengths, length => Signal.Gain(-60 * length / (seconds * Signal.Rate)));
    readonly Vector2[] _damped = new Vector2[Lengths.Length];
    Filter _mud = new(Pass.High, 220);

    public Vector2 Apply(float input)
    {
        var diffused = _mud.Apply(new Vector2(input, 0)) + new Vector2(1e-15f);
        foreach (var diffuser in _diffusers)
        {
            var fed = diffused + diffuser.Output * Diffusion;
            diffused = diffuser.Output - fed * Diffusion;
            diffuser.Feed(fed);
        }

        var sum = Vector2.Zero;
        for (var i = 0; i < _lines.Length; i++)
            sum += _damped[i] = Vector2.Lerp(_damped[i], _lines[i].Output, Brightness);
        for (var i = 0; i < _lines.Length; i++)
        {
            var reflected = (_damped[i] - sum * (2f / _lines.Length)) * _feedback[i] + diffused;
            // Every other line crosses over, so the two ears hear different halls.
            _lines[i].Feed(i % 2 == 0 ? reflected : new Vector2(-reflected.Y, reflected.X));
        }
        return sum * Level;
    }
}
