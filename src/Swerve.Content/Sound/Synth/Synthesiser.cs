/*
 * Renders one note of a patch onto a borrowed tape. Note takes a tape of the length Frames gives,
 * has Sound fill it and Normalise level it, then calls itself for a layer and mixes that in. Sound
 * works in blocks of 16 frames: pitch, modulation and filter are set once a block, while
 * oscillators and filters run frame by frame. The caller owns the returned tape and must dispose
 * of it.
 */
namespace Swerve.Content.Sound;

/// <summary>Turns a patch and a key into one note.</summary>
static class Synthesiser
{
    const int ControlFrames = 16;
    const float VibratoOnset = 0.25f;

    /// <summary>Every note comes out at loudness 1, so a score's decibels mean the same for every instrument.</summary>
    public static Tape Note(TapeShelf tapes, Patch patch, float key, float heldSeconds)
    {
        var note = new Tape(tapes, Frames(patch, heldSeconds));
        Sound(patch, key, heldSeconds, note.Frames);
        Normalise(note.Frames);
        if (patch.Layer is var (layer, decibels, semitones))
        {
            // The layer must not be longer than the note. Overdub writes its whole length, so a
            // layer with a longer release would run off the end of the tape and throw.
            using var extra = Note(tapes, layer, key + semitones, heldSeconds);
            note.Overdub(extra, 0, new Vector2(Signal.Gain(decibels)));
            // Both parts had loudness 1 before mixing, so the decibels set the layer against the
            // note; their sum has to be levelled again.
            Normalise(note.Frames);
        }
        return note;
    }

    /// <summary>The length of a note.</summary>
    public static int Frames(Patch patch, float heldSeconds) => Signal.Frames(heldSeconds + patch.Release);

    static void Sound(Patch patch, float key, float held, Span<Vector2> frames)
    {
        // Seeded by the key, so a note that Song drops and computes again draws the same random
        // numbers.
        var random = new Random((int)(key * 100));
        var count = patch.Unison.Count;
        var voices = new (Oscillator Oscillator, float Detune, Vector2 Ears)[count];
        for (var index = 0; index < count; index++)
        {
            // Spreads the voices evenly from -1 to 1, three of them at -1, 0 and 1. A lone voice
            // sits in the middle, which also avoids dividing by zero.
            var place = count == 1 ? 0 : 2f * index / (count - 1) - 1;
            voices[index] = (
                new Oscillator(patch.Wave, Signal.Hertz(key), count == 1 ? 0 : random.NextSingle(), random),
                MathF.Pow(2, place * patch.Unison.Cents / 1200),
                Signal.Pan(place * 0.8f) / MathF.Sqrt(count));
        }
        var (filter, rumble) = (new Filter(), new Filter(Pass.High, 25));

        for (var start = 0; start < frames.Length; start += ControlFrames)
        {
            var time = (float)start / Signal.Rate;
            var progress = MathF.Min(1, time / held);
            var vibrato = patch.Vibrato.Semitones * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * patch.Vibrato.Hertz * time);
            // Bend starts at its full offset and dies away, while Slide starts at none and is
            // complete when the key is let go. A bend of 12 semitones begins an octave off and is
            // about 0.6 semitones off after its seconds.
            var step = Signal.Hertz(key + patch.Bend.Semitones * Fall(time, patch.Bend.Seconds) + patch.Slide * progress + vibrato) / Signal.Rate;
            var depth = patch.Modulator.Depth * Fall(time, patch.Modulator.Seconds);
            var octaves = patch.FilterBend.Octaves * Fall(time, patch.FilterBend.Seconds) + patch.FilterSlide * progress;
            filter.Tune(patch.Filter.Pass, patch.Filter.Hertz * MathF.Pow(2, octaves), patch.Filter.Resonance);
            // The level is taken at both ends of the block and blended between them, since a jump
            // every 16 frames would be heard.
            var (from, to) = (Level(patch, time, held), Level(patch, time + (float)ControlFrames / Signal.Rate, held));

            for (var i = start; i < Math.Min(start + ControlFrames, frames.Length); i++)
            {
                var frame = Vector2.Zero;
                foreach (var (oscillator, detune, ears) in voices)
                    frame += ears * oscillator.Next(step * detune, patch.Modulator.Ratio, depth);
                frame = filter.Apply(frame);
                if (patch.Drive > 0)
                    frame = Signal.Saturate(frame * patch.Drive);
                frames[i] = rumble.Apply(frame) * float.Lerp(from, to, (float)(i - start) / ControlFrames);
            }
        }
    }

    static float Level(Patch patch, float time, float held)
    {
        var (attack, decay, sustain, release) = patch.Envelope;
        var level = time < attack ? time / attack : sustain + (1 - sustain) * Fall(time - attack, decay);
        // Stays 1 while the key is held and reaches 0 at held plus release, just where Frames ends
        // the note. It is squared below, so halfway through the release a quarter is left.
        var left = Math.Clamp(1 - (time - held) / release, 0, 1);
        var tremolo = 1 - patch.Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * patch.Tremolo.Hertz * time)) / 2;
        return level * left * left * tremolo;
    }

    /// <summary>From 1 down to a twentieth within so many seconds, and on toward 0.</summary>
    static float Fall(float time, float seconds) => MathF.Exp(MathF.Max(-3 * time / seconds, -20));

    static void Normalise(Span<Vector2> frames)
    {
        var gain = 1 / Signal.Loudness(frames);
        foreach (ref var frame in frames)
            frame *= gain;
    }
}
