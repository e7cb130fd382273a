using System.Runtime.InteropServices;

namespace Swerve.Engine.UI;

/// <summary>Text in a rectangle. It understands colour tags, and shrinks rather than overflow.</summary>
public class Label : Graphic
{
    const float SmallestShare = 0.6f;
    const float ShrinkStep = 2;
    const int LongestNumber = 11;

    readonly TextBlock _block = new();
    readonly List<char> _characters = [];
    string? _text = "";
    int _revision;
    (int, Box, Color, float, Typeface, Vector2, bool) _placedFor;
    float _fittedSize;

    /// <summary>The text; "&lt;color=#RRGGBB&gt;...&lt;/color&gt;" colours a stretch of it.</summary>
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            Write(value);
            _text = value;
        }
    }

    /// <summary>The em size in canvas units.</summary>
    public float Size { get; set; } = 36;

    /// <summary>The weight.</summary>
    public Typeface Face { get; set; }

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether long lines are broken.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether a row takes the text's own width as this object's width.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>Extra room after each character, in ems.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>The thickness of the outline; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a shadow lies below the text; 0 for none.</summary>
    public float ShadowDrop { get; set; }

    ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>Sets the text without making a string, for one that changes every frame.</summary>
    public void Write(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;
        _characters.Clear();
        _characters.AddRange(text);
        _text = null;
        _revision++;
    }

    /// <summary>Sets the text to a number and its unit without making a string.</summary>
    public void Write(int number, string unit = "")
    {
        Span<char> text = stackalloc char[LongestNumber + unit.Length];
        number.TryFormat(text, out var digits);
        unit.CopyTo(text[digits..]);
        Write(text[..(digits + unit.Length)]);
    }

    /// <summary>The width of the longest line when nothing is broken or shrunk.</summary>
    public float MeasureWidth()
    {
        _block.Read(Characters, Face, Color.White, LetterSpacing);
        return MathF.Ceiling(_block.Break(float.MaxValue, LineHeight).X * Size);
    }

    protected internal override void Draw(IUiPainter painter, in UiFrame frame)
    {
        if (_characters.Count == 0)
            return;
        Place(frame.Bounds);
        var glyphs = CollectionsMarshal.AsSpan(_block.Glyphs);
        var faded = frame with { Tint = frame.Tint.WithAlpha(frame.Tint.A * Alpha) };
        var outline = new GlyphStyle(Face, _fittedSize, OutlineWidth, default, OutlineColor, Color.White);
        if (ShadowDrop != 0)
            painter.DrawGlyphs(glyphs, outline with { Offset = new Vector2(0, -ShadowDrop) }, faded);
        if (OutlineWidth > 0)
            painter.DrawGlyphs(glyphs, outline, faded);
        painter.DrawGlyphs(glyphs, new GlyphStyle(Face, _fittedSize, 0, default, null, BottomTint), faded);
    }

    void Place(Box bounds)
    {
        var color = Color.WithAlpha(1);
        var wanted = (_revision, bounds, color, Size, Face, Alignment, Wraps);
        if (wanted == _placedFor)
            return;
        _placedFor = wanted;
        _block.Read(Characters, Face, color, LetterSpacing);
        _fittedSize = Size;
        while (!Fits(bounds.Size / _fittedSize) && _fittedSize > Size * SmallestShare)
            _fittedSize -= ShrinkStep;
        _block.Place(bounds, Alignment, _fittedSize, LineHeight);
    }

    bool Fits(Vector2 ems)
    {
        var needed = _block.Break(Wraps ? ems.X : float.MaxValue, LineHeight);
        return needed.X <= ems.X && needed.Y <= MathF.Max(1, ems.Y);
    }
}
