/*
 * Turns text with colour tags into positioned glyphs in three steps that run in order: Read stores
 * the characters, Break cuts them into lines, and Place fills Glyphs from those lines. The steps
 * share two lists, so after a new Read the lines are stale until Break runs again. Widths are kept
 * in ems, which lets a caller try several sizes by repeating Break alone; Place multiplies by the
 * size.
 */
namespace Swerve.Engine.UI;

/// <summary>A text broken into lines and placed. It reuses its lists, so a number that changes every frame allocates nothing.</summary>
sealed class TextBlock
{
    const string ColorTag = "<color=";
    const string ColorEndTag = "</color>";
    const string NeverStartsLine = "，。！？：；、）」』》”’…～%!?,.:;)]";
    const string NeverEndsLine = "（「『《“‘([";
    const float CapHeight = 0.71f;

    readonly List<(char Character, float Advance, Color Color)> _characters = [];
    /// <summary>
    /// End is exclusive, and a space or newline at a break belongs to neither line.
    /// </summary>
    readonly List<(int Start, int End, float Width)> _lines = [];

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>
    /// A bare threshold, so kana, Hangul and full-width punctuation count as well.
    /// </summary>
    public static bool IsIdeograph(char character) => character >= '\u2E80';

    public void Read(ReadOnlySpan<char> text, Typeface face, Color color, float letterSpacing)
    {
        _characters.Clear();
        var metrics = App.Current.Options.TextMetrics;
        var current = color;
        while (!text.IsEmpty)
        {
            var length = 1;
            // The end tag restores the base colour, not that of an enclosing tag. A start tag with
            // no '>' after it is kept as plain text, and one whose colour can't be parsed gives
            // the base colour.
            if (text.StartsWith(ColorEndTag))
            {
                (current, length) = (color, ColorEndTag.Length);
            }
            else if (text.StartsWith(ColorTag) && text.IndexOf('>') is var end and > 0)
            {
                (current, length) = (Color.TryParse(text[ColorTag.Length..end], out var tagged) ? tagged : color, end + 1);
            }
            else
            {
                _characters.Add((text[0], text[0] == '\n' ? 0 : metrics.Advance(text[0], face) + letterSpacing, current));
            }
            text = text[length..];
        }
    }

    /// <summary>Breaks the lines at a width in ems and returns the size of the block in ems.</summary>
    public Vector2 Break(float maxWidth, float lineHeight)
    {
        _lines.Clear();
        for (var start = 0; start < _characters.Count;)
        {
            var (end, width) = FitLine(start, maxWidth);
            _lines.Add((start, end, width));
            start = NextStart(end);
        }
        // Must come before the widths are compared, since it can make the last line the widest.
        TakeInOrphan(maxWidth);
        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);
        return new Vector2(widest, 1 + (_lines.Count - 1) * lineHeight);
    }

    public void Place(Box bounds, Vector2 alignment, float size, float lineHeight)
    {
        Glyphs.Clear();
        var height = (1 + (_lines.Count - 1) * lineHeight) * size;
        // With y up, the first baseline lies 0.855 em below the block's top. That leaves 0.145 em
        // above the capitals and the same below the baseline, so they sit centred in their em.
        var baseline = bounds.Min.Y + (bounds.Size.Y - height) * alignment.Y + height - (1 + CapHeight) / 2 * size;
        foreach (var (start, end, width) in _lines)
        {
            var x = bounds.Min.X + (bounds.Size.X - width * size) * alignment.X;
            for (var i = start; i < end; i++)
            {
                var (character, advance, color) = _characters[i];
                if (character != ' ')
                    Glyphs.Add(new Glyph(character, new Vector2(x, baseline), color));
                x += advance * size;
            }
            baseline -= lineHeight * size;
        }
    }

    /// <summary>
    /// Gives a wrapped last line that holds a single word, or a single character with its punctuation, the last word
    /// of the line above, so that no lone word or character trails a paragraph.
    /// </summary>
    void TakeInOrphan(float maxWidth)
    {
        if (_lines.Count < 2)
            return;
        var (above, last) = (_lines[^2], _lines[^1]);
        // If each character were 1 em wide and the limit 13, "one two three four" would leave
        // "four" alone; cutting at 7 gives "one two" and "three four", 10 ems wide.
        if (_characters[above.End].Character == '\n' || LastBreak(last.Start, last.End) is not null || LastBreak(above.Start, above.End) is not { } cut)
            return;
        var (end, width) = FitLine(NextStart(cut), maxWidth);
        if (end < last.End)
            return;
        _lines[^2] = (above.Start, cut, WidthOf(above.Start, cut));
        _lines[^1] = (NextStart(cut), end, width);
    }

    /// <summary>The last place in the stretch, after its first character, where a line may break.</summary>
    int? LastBreak(int start, int end)
    {
        for (var i = end - 1; i > start; i--)
        {
            if (CanBreakBetween(_characters[i - 1].Character, _characters[i].Character))
                return i;
        }
        return null;
    }

    /// <summary>
    /// Skips a single character, so a second space opens the next line. Passing the newline also
    /// keeps Break's loop advancing on an empty line, where FitLine returns its own start.
    /// </summary>
    int NextStart(int end) => end < _characters.Count && _characters[end].Character is ' ' or '\n' ? end + 1 : end;

    float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += _characters[i].Advance;
        return width;
    }

    (int End, float Width) FitLine(int start, float maxWidth)
    {
        (int End, float Width)? lastBreak = null;
        var width = 0f;
        for (var i = start; i < _characters.Count; i++)
        {
            var (character, advance, _) = _characters[i];
            if (character == '\n')
                return (i, width);
            // Noted before the advance is added, so a space at the break doesn't count towards the
            // line's width.
            if (i > start && CanBreakBetween(_characters[i - 1].Character, character))
                lastBreak = (i, width);
            width += advance;
            // With no break noted yet, a word wider than the limit runs past it until a break is
            // possible.
            if (width > maxWidth && lastBreak is { } found)
                return found;
        }
        return (_characters.Count, width);
    }

    static bool CanBreakBetween(char before, char after) =>
        after == ' ' || (before != ' ' && (IsIdeograph(before) || IsIdeograph(after)) && !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before));
}
