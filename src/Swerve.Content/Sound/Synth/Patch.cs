namespace Swerve.Content.Sound;

enum Wave { Sine, Triangle, Saw, Square, Pulse, String, Noise }

enum Pass { Low, Band, High }

/// <summary>Times in seconds; the level falls from 1 toward the sustain, most of the way within the decay time.</summary>
readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release);

/// <summary>An instrument: oscillators into a filter, an overdrive and an envelope.</summary>
sealed record Patch(Wave Wave, Envelope Envelope)
{
    /// <summary>Several oscillators, spread over so many cents and across the stereo field.</summary>
    public (int Count, float Cents) Unison { get; init; } = (1, 0);

    /// <summary>A second sine that bends the phase of a sine wave: bells, keys and metal.</summary>
    public (float Ratio, float Depth, float Seconds) Modulator { get; init; } = (1, 0, 1);

    /// <summary>The note starts this far off and falls into tune.</summary>
    public (float Semitones, float Seconds) Bend { get; init; } = (0, 1);

    /// <summary>Semitones that the pitch travels evenly while the note is held.</summary>
    public float Slide { get; init; }

    public (float Semitones, float Hertz) Vibrato { get; init; }

    public (float Depth, float Hertz) Tremolo { get; init; }

    public (Pass Pass, float Hertz, float Resonance) Filter { get; init; } = (Pass.Low, 16000, 0.7f);

    /// <summary>The filter starts this far off and settles.</summary>
    public (float Octaves, float Seconds) FilterBend { get; init; } = (0, 1);

    /// <summary>Octaves that the filter travels evenly while the note is held.</summary>
    public float FilterSlide { get; init; }

    public float Drive { get; init; }

    /// <summary>Another patch that sounds with this one, so many decibels and semitones away.</summary>
    public (Patch Patch, float Decibels, float Semitones)? Layer { get; init; }

    /// <summary>How long a note rings on after it is let go.</summary>
    public float Release => MathF.Max(Envelope.Release, Layer?.Patch.Release ?? 0);
}
