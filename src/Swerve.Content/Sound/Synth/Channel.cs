namespace Swerve.Content.Sound;

/// <summary>What one channel plays in a section, given the section's chords, one to a bar.</summary>
sealed record Line(Channel Channel, Func<int[][], IEnumerable<Note>> Notes);

/// <summary>An instrument in its place in a song's mix.</summary>
/// <param name="Patch">Its sound.</param>
/// <param name="Decibels">Its level; the kick drum is about 0.</param>
/// <param name="Lowest">The key of a drum, or the bottom of the octave that chords are folded into.</param>
sealed record Channel(Patch Patch, float Decibels, string Lowest = "C4")
{
    const float SoftHit = 0.5f;
    const int TriadSize = 3;

    public float Pan { get; init; }
    public float Echo { get; init; }
    public float Reverb { get; init; }

    /// <summary>How far it ducks on every beat to make room for the kick.</summary>
    public float Pump { get; init; }

    /// <summary>Plays a written tune, shifted by whole octaves.</summary>
    public Line Plays(string tune, int octaves = 0) =>
        new(this, _ => Notation.Tune(tune).Select(note => note with { Key = note.Key + octaves * Notation.Octave }));

    /// <summary>
    /// Repeats a pattern of one sign a step: x hits, o hits softly, # strikes the bar's chord, 1 to 9 climb the chord's triad
    /// from its root, a dash holds and a dot rests. Blanks are for the eye.
    /// </summary>
    public Line Repeats(string pattern) =>
        Follows(pattern, (signs, steps) => string.Concat(Enumerable.Repeat(signs, steps / signs.Length + 1))[..steps]);

    /// <summary>Plays a pattern once, at the start of the section.</summary>
    public Line Opens(string pattern = "x") => Follows(pattern, (signs, _) => signs);

    /// <summary>Plays a pattern once, leading out of the section.</summary>
    public Line Closes(string pattern) => Follows(pattern, (signs, steps) => signs.PadLeft(steps, '.'));

    Line Follows(string pattern, Func<string, int, string> layOut) =>
        new(this, chords => Read(layOut(pattern.Replace(" ", ""), chords.Length * Notation.StepsPerBar), chords));

    IEnumerable<Note> Read(string signs, int[][] chords)
    {
        var lowest = Notation.Key(Lowest);
        int Fold(int tone) => lowest + (tone - lowest % Notation.Octave + Notation.Octave) % Notation.Octave;

        for (var step = 0; step < signs.Length; step++)
        {
            var (sign, chord) = (signs[step], chords[step / Notation.StepsPerBar]);
            var steps = 1 + signs.Skip(step + 1).TakeWhile(next => next == '-').Count();
            var (octave, tone) = Math.DivRem(sign - '1', TriadSize);
            int[] keys = sign switch
            {
                '.' or '-' => [],
                'x' or 'o' => [lowest],
                '#' => Array.ConvertAll(chord, Fold),
                >= '1' and <= '9' => [Fold(chord[0]) + chord[tone] - chord[0] + octave * Notation.Octave],
                _ => throw new FormatException($"A pattern cannot hold '{sign}'."),
            };
            foreach (var key in keys)
                yield return new Note(step, steps, key, (sign == 'o' ? SoftHit : 1) / MathF.Sqrt(keys.Length));
        }
    }
}
