using System.Runtime.CompilerServices;

namespace Swerve.Content.Sound;

/// <summary>
/// An endless machine or wind: puffs of exhaust that ring through pipes, over a rush of air and a whine.
/// Every rate has to fit a whole number of times into the loop.
/// </summary>
sealed record Drone(int Seconds)
{
    const float PuffSharpness = 7;
    const float Roughness = 0.9f;
    const float Unevenness = 0.25f;

    /// <summary>Puffs a second.</summary>
    public int Firings { get; init; }

    /// <summary>The strength of each cylinder in firing order; their differences make the growl.</summary>
    public float[] Cylinders { get; init; } = [1];

    public (float Hertz, float Resonance, float Gain)[] Pipes { get; init; } = [];

    public float Drive { get; init; } = 1;

    /// <summary>A band of noise that wanders by so many octaves.</summary>
    public (float Hertz, float Gain, float Octaves) Rush { get; init; }

    public (int Hertz, float Gain) Whine { get; init; }

    public SoundClip ToClip(float decibels, [CallerMemberName] string name = "") => new(name, Seconds, samples => Signal.Master(Render(), decibels, samples));

    Vector2[] Render()
    {
        var frames = new Vector2[Seconds * Signal.Rate];
        var pipes = Array.ConvertAll(Pipes, pipe => new Filter(Pass.Band, pipe.Hertz, pipe.Resonance));
        var (rush, hiss, rumble) = (new Filter(), new Filter(Pass.Low, 3200), new Filter(Pass.High, 35));

        // The same round twice: the second begins with the filters as its own end leaves them.
        for (var round = 0; round < 2; round++)
        {
            var random = new Random(Firings);
            var (lastFiring, strength) = (-1, 0f);
            for (var i = 0; i < frames.Length; i++)
            {
                var (firing, within) = Math.DivRem(i * Firings, Signal.Rate);
                if (firing != lastFiring)
                    (lastFiring, strength) = (firing, Cylinders[firing % Cylinders.Length] * (1 - Unevenness * random.NextSingle()));
                var puff = (Vector2.One + random.NextNoise() * Roughness) * strength * MathF.Exp(-PuffSharpness * within / Signal.Rate);
                var exhaust = Vector2.Zero;
                for (var pipe = 0; pipe < pipes.Length; pipe++)
                    exhaust += pipes[pipe].Apply(puff) * Pipes[pipe].Gain;

                var turn = Math.Tau * i / frames.Length;
                var gust = (float)(0.6 * Math.Sin(turn) + 0.4 * Math.Sin(3 * turn + 1));
                rush.Tune(Pass.Band, Rush.Hertz * MathF.Pow(2, Rush.Octaves * gust), 0.9f);
                var whine = Whine.Gain * (float)Math.Sin(turn * Seconds * Whine.Hertz + 2 * Math.Sin(turn * 7));
                var air = rush.Apply(random.NextNoise()) * Rush.Gain + new Vector2(whine);
                frames[i] = rumble.Apply(hiss.Apply(Signal.Saturate(exhaust * Drive) + air));
            }
        }
        return frames;
    }
}
