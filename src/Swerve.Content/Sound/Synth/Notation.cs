using System.Globalization;

namespace Swerve.Content.Sound;

/// <summary>A note of a score. Its start and length count steps, sixteen to the bar.</summary>
readonly record struct Note(int Step, int Steps, int Key, float Force = 1);

/// <summary>Reads the text that scores are written in.</summary>
static class Notation
{
    public const int StepsPerBar = 16;
    public const int Octave = 12;

    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["add9"] = [0, 4, 7, 14],
    };

    /// <summary>The key number of a name such as "C4", "F#2" or "Bb5".</summary>
    public static int Key(string name) => Letter(name, out var rest) + Octave * (Number(rest) + 1);

    /// <summary>The semitones above C of a chord such as "Am" or "Bbmaj7", root first.</summary>
    public static int[] Chord(string name)
    {
        var root = Letter(name, out var quality);
        return Array.ConvertAll(Qualities[quality], interval => root + interval);
    }

    /// <summary>
    /// Reads a tune such as "E5:3 A5 -:2 C5+E5:8 | ...". A length holds until the next one is given,
    /// a dash is a rest, a plus joins keys, and a bar line has to fall on a bar.
    /// </summary>
    public static IEnumerable<Note> Tune(string text)
    {
        var (step, steps) = (0, 1);
        foreach (var word in Words(text))
        {
            if (word == "|")
            {
                if (step % StepsPerBar != 0)
                    throw new FormatException($"A bar line falls on step {step} of \"{text}\".");
                continue;
            }
            var halves = word.Split(':');
            steps = halves.Length > 1 ? Number(halves[1]) : steps;
            var keys = halves[0] == "-" ? [] : halves[0].Split('+');
            foreach (var key in keys)
                yield return new Note(step, steps, Key(key), 1 / MathF.Sqrt(keys.Length));
            step += steps;
        }
    }

    public static string[] Words(string text) => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static int Letter(string name, out string rest)
    {
        var shift = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(shift == 0 ? 1 : 2)..];
        return "C D EF G A B".IndexOf(name[0]) + shift;
    }
}
