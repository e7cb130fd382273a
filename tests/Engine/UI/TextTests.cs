/*
 * Checks where running text breaks by drawing a text node and reading its glyphs back. The node is
 * laid out on a canvas, UiDrawing.Draw passes its glyphs to a GlyphRecorder, and Lines rebuilds
 * the words from the glyph positions, to be joined with a bar between lines.
 */
namespace Swerve.Tests;

public class TextTests
{
    const float Em = 36, LetterWidth = 0.6f;
    const char LetterEnd = '\u2E80';

    // Without a window every ideograph is one em wide and a letter a little over half of one.
    [Theory]
    [InlineData("甲乙丙丁戊己庚辛壬癸子。", 10.5f, "甲乙丙丁戊己庚辛壬|癸子。")]
    [InlineData("甲乙丙丁戊己庚辛壬癸，子丑", 10.5f, "甲乙丙丁戊己庚辛壬|癸，子丑")]
    [InlineData("甲乙丙丁戊己庚辛壬「癸子丑」", 10.5f, "甲乙丙丁戊己庚辛壬|「癸子丑」")]
    [InlineData("Leave the workshop to look for fragments?", 16, "Leave the workshop to look|for fragments?")]
    [InlineData("cc aaaa bbbbbbbbbbbbbbbb", 10, "cc aaaa|bbbbbbbbbbbbbbbb")]
    [InlineData("甲乙丙\n丁", 10, "甲乙丙|丁")]
    public void Running_text_breaks_where_a_reader_expects(string text, float ems, string lines)
    {
        using var game = Playtest.Empty();
        // A width of 10.5 ems is 378 units, room for ten ideographs of 36, yet the first case
        // expects nine and then three.
        new Node("Canvas", Body("Text", Em).Says(text).Pin(Anchor.Top, 0, 0, ems * Em, 20 * Em)).With(new Canvas());
        game.Step();
        var painter = new GlyphRecorder();

        UiDrawing.Draw(painter);

        Assert.Equal(lines, string.Join("|", painter.Lines()));
    }

    sealed class GlyphRecorder : IUiPainter
    {
        readonly List<Glyph> _glyphs = [];

        public Vector2 SizeOf(Picture picture) => Vector2.Zero;

        public void DrawTriangles(ReadOnlySpan<UiVertex> vertices, Picture? picture, Vector2 pixelSize, in UiFrame frame) { }

        public void DrawGlyphs(ReadOnlySpan<Glyph> glyphs, in GlyphStyle style, in UiFrame frame) => _glyphs.AddRange(glyphs);

        // Spaces draw nothing, so a gap after a letter that is wider than a letter stands for one.
        public IEnumerable<string> Lines() => _glyphs.GroupBy(glyph => glyph.Position.Y).Select(line => line.Aggregate("", (words, glyph) =>
            words + (IsGapBefore(line, glyph) ? " " : "") + glyph.Character));

        /// <summary>
        /// The last glyph taken is the one before this one. A step over 0.6 * 36 = 21.6 units
        /// counts as a space, but only after a character below LetterEnd, since an ideograph's own
        /// step of 36 would pass the limit.
        /// </summary>
        static bool IsGapBefore(IEnumerable<Glyph> line, Glyph glyph) => line.TakeWhile(other => other != glyph).LastOrDefault() is { Character: < LetterEnd } before
            && glyph.Position.X - before.Position.X > LetterWidth * Em;
    }
}
