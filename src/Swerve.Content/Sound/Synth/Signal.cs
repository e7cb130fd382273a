namespace Swerve.Content.Sound;

/// <summary>The arithmetic of sound. A frame is a vector: X is the left ear, Y the right.</summary>
static class Signal
{
    public const int Rate = Mixer.SampleRate;
    public const float HighestPeak = 0.85f;

    const int LoudnessWindow = Rate / 20;

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The frequency of a key number; 69 is the A above middle C.</summary>
    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    /// <summary>The gains of both ears for a place from -1, left, to 1.</summary>
    public static Vector2 Pan(float place) => new(MathF.Sqrt(1 - place), MathF.Sqrt(1 + place));

    public static Vector2 Saturate(Vector2 frame) => frame / Vector2.SquareRoot(Vector2.One + frame * frame);

    public static Vector2 NextNoise(this Random random) => new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One;

    /// <summary>The mean level of the loudest twentieth of a second.</summary>
    public static float Loudness(ReadOnlySpan<Vector2> frames)
    {
        double sum = 0, most = double.Epsilon;
        for (var i = 0; i < frames.Length; i++)
        {
            sum += frames[i].LengthSquared() - (i < LoudnessWindow ? 0 : frames[i - LoudnessWindow].LengthSquared());
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(most / (LoudnessWindow * Mixer.Channels));
    }

    /// <summary>Stores frames at a loudness in decibels, or as near to it as their peak allows.</summary>
    public static void Master(ReadOnlySpan<Vector2> frames, float decibels, short[] samples)
    {
        var peak = 0f;
        foreach (var frame in frames)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        var gain = MathF.Min(Gain(decibels) / Loudness(frames), HighestPeak / peak);
        for (var i = 0; i < frames.Length; i++)
            Store(frames[i] * gain, samples, i);
    }

    public static void Store(Vector2 frame, Span<short> samples, int index)
    {
        frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One) * short.MaxValue;
        (samples[index * Mixer.Channels], samples[index * Mixer.Channels + 1]) = ((short)frame.X, (short)frame.Y);
    }
}
