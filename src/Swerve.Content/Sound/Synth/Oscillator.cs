namespace Swerve.Content.Sound;

/// <summary>One wave of a note.</summary>
sealed class Oscillator(Wave wave, float hertz, float phase, Random random)
{
    const float PulseWidth = 0.27f;

    readonly float[] _string = wave == Wave.String ? Pluck((int)MathF.Round(Signal.Rate / hertz), random) : [];
    float _modulatorPhase;
    float _previous;

    /// <summary>The next sample, for a step in cycles.</summary>
    public float Next(float step, float modulatorRatio, float modulatorDepth)
    {
        phase = Wrap(phase + step);
        switch (wave)
        {
            case Wave.Sine:
                _modulatorPhase = Wrap(_modulatorPhase + step * modulatorRatio);
                return Sine(phase + modulatorDepth / MathF.Tau * Sine(_modulatorPhase));
            case Wave.Triangle:
                return 4 * MathF.Abs(phase - 0.5f) - 1;
            case Wave.Saw:
                return Saw(phase, step);
            case Wave.Square or Wave.Pulse:
                return Saw(phase, step) - Saw(Wrap(phase + (wave == Wave.Square ? 0.5f : PulseWidth)), step);
            case Wave.String:
                return Ring();
            default:
                return random.NextSingle() * 2 - 1;
        }
    }

    static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    /// <summary>A polynomial that is within a ten-thousandth of the sine, and several times as fast.</summary>
    static float Sine(float cycles)
    {
        var ramp = 1 - 4 * MathF.Abs(Wrap(cycles + 0.25f) - 0.5f);
        var square = ramp * ramp;
        return ramp * (1.5703200f + square * (-0.6421132f + square * 0.0718609f));
    }

    /// <summary>A saw whose edge is rounded over two samples, or high notes would alias.</summary>
    static float Saw(float phase, float step)
    {
        var edge = phase < step ? 1 - phase / step : phase > 1 - step ? (1 - phase) / step - 1 : 0;
        return 2 * phase - 1 + edge * MathF.Abs(edge);
    }

    static float[] Pluck(int length, Random random)
    {
        var shape = new float[length];
        for (var i = 0; i < length; i++)
            shape[i] = random.NextSingle() + (float)i / length;
        var mean = shape.Average();
        for (var i = 0; i < length; i++)
            shape[i] -= mean;
        return shape;
    }

    /// <summary>One cycle of noise that is smoothed a little on every round, as a plucked string loses its overtones.</summary>
    float Ring()
    {
        var place = phase * _string.Length;
        var here = (int)place % _string.Length;
        var (sample, next) = (_string[here], _string[(here + 1) % _string.Length]);
        _string[here] = float.Lerp(sample, (_previous + next) / 2, 0.3f);
        _previous = sample;
        return float.Lerp(sample, next, Wrap(place));
    }
}
