namespace Swerve.Engine.UI;

/// <summary>A text broken into lines and placed. It reuses its lists, so a number that changes every frame allocates nothing.</summary>
sealed class TextBlock
{
    const string ColorTag = "<color=";
    const string ColorEndTag = "</color>";
    const string NeverStartsLine = "，。！？：；、）」”…%";
    const float CapHeight = 0.71f;

    readonly List<(char Character, float Advance, Color Color)> _characters = [];
    readonly List<(int Start, int End, float Width)> _lines = [];

    public List<Glyph> Glyphs { get; } = [];

    public static bool IsIdeograph(char character) => character >= '\u2E80';

    public void Read(ReadOnlySpan<char> text, Typeface face, Color color, float letterSpacing)
    {
        _characters.Clear();
        var metrics = App.Current.Options.TextMetrics;
        var current = color;
        while (!text.IsEmpty)
        {
            var length = 1;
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
        var widest = 0f;
        for (var start = 0; start < _characters.Count;)
        {
            var (end, width) = FitLine(start, maxWidth);
            _lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            start = end < _characters.Count && _characters[end].Character is ' ' or '\n' ? end + 1 : end;
        }
        return new Vector2(widest, 1 + (_lines.Count - 1) * lineHeight);
    }

    public void Place(Box bounds, Vector2 alignment, float size, float lineHeight)
    {
        Glyphs.Clear();
        var height = (1 + (_lines.Count - 1) * lineHeight) * size;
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

    (int End, float Width) FitLine(int start, float maxWidth)
    {
        (int End, float Width)? lastBreak = null;
        var width = 0f;
        for (var i = start; i < _characters.Count; i++)
        {
            var (character, advance, _) = _characters[i];
            if (character == '\n')
                return (i, width);
            if (i > start && CanBreakBetween(_characters[i - 1].Character, character))
                lastBreak = (i, width);
            width += advance;
            if (width > maxWidth && lastBreak is { } found)
                return found;
        }
        return (_characters.Count, width);
    }

    static bool CanBreakBetween(char before, char after) =>
        after == ' ' || (before != ' ' && (IsIdeograph(before) || IsIdeograph(after)) && !NeverStartsLine.Contains(after));
}
