using System.Runtime.CompilerServices;

namespace Swerve.Content.Sound;

/// <summary>One note of a sound effect; its times are in seconds.</summary>
readonly record struct Hit(Patch Patch, float Key, float At, float Held, float Decibels, float Pan = 0);

/// <summary>Builds one-shot sounds out of hits.</summary>
static class Cue
{
    const float HallSeconds = 0.9f;
    const float HallTail = 0.45f;
    const float FadeSeconds = 0.03f;
    const float Spread = 0.3f;

    /// <summary>A single note or chord; noise needs no key.</summary>
    public static Hit[] Hit(this Patch patch, float held, string keys = "C4", float at = 0, float decibels = 0) => patch.Run(keys, held, at, decibels);

    /// <summary>A tune with steps of so many seconds, its notes a little to either side in turn.</summary>
    public static Hit[] Run(this Patch patch, string tune, float step, float at = 0, float decibels = 0) =>
    [
        .. Notation.Tune(tune).Select((note, index) => new Hit(
            patch, note.Key, at + note.Step * step, note.Steps * step, decibels + 20 * MathF.Log10(note.Force), index == 0 ? 0 : Spread * (index % 2 * 2 - 1))),
    ];

    /// <summary>A clip whose loudest moment lies at so many decibels, with a share of hall; a rare one is computed only when played.</summary>
    public static SoundClip Of(float decibels, float hall, Hit[][] layers, [CallerMemberName] string name = "", bool isRare = false)
    {
        Hit[] hits = [.. layers.SelectMany(layer => layer)];
        var seconds = hits.Max(hit => hit.At + hit.Held + hit.Patch.Release) + (hall > 0 ? HallTail : FadeSeconds);
        return new SoundClip(name, seconds, samples => Render(hits, hall, decibels, samples)) { IsRare = isRare };
    }

    static void Render(Hit[] hits, float hall, float decibels, short[] samples)
    {
        // A clip is computed once, so its notes are recorded on tapes of its own that the collector takes back.
        var (length, tapes) = (samples.Length / Mixer.Channels, new TapeShelf());
        using var mix = new Tape(tapes, length);
        foreach (var hit in hits)
        {
            using var note = Synthesiser.Note(tapes, hit.Patch, hit.Key, hit.Held);
            mix.Overdub(note, Signal.Frames(hit.At), Signal.Pan(hit.Pan) * Signal.Gain(hit.Decibels));
        }

        var frames = mix.Frames;
        var reverb = new Reverb(HallSeconds);
        var fadeFrames = (float)Signal.Frames(FadeSeconds);
        for (var i = 0; i < length; i++)
            frames[i] = (frames[i] + reverb.Apply((frames[i].X + frames[i].Y) / 2 * hall)) * MathF.Min(1, (length - 1 - i) / fadeFrames);
        Signal.Master(frames, decibels, samples);
    }
}
