/*
 * Measures characters and turns their outlines into pictures, at any size. Advance, HasGlyph and
 * Rasterise each get a new font from FontFor, which tries the game's own typeface before the
 * system's, and dispose of it after use. Advances are cached by character and face; outlines are
 * drawn anew on each call.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Swerve.Desktop.Interface;

/// <summary>The game's typeface in its weights. Characters that it lacks, such as Chinese, come from a font of the system.</summary>
public sealed class Typefaces : ITextMetrics
{
    const float MeasuringSize = 1000;
    const float FallbackSlant = -0.18f;
    const float FallbackThickening = 0.016f;

    /// <summary>
    /// FontFor indexes this by the face's number, so the enum's values must run from 0 without
    /// gaps.
    /// </summary>
    readonly SKTypeface[] _own = [.. Enum.GetValues<Typeface>().Select(Load)];
    readonly ConcurrentDictionary<(char, Typeface), float> _advances = new();

    public static Typefaces Shared { get; } = new();

    public float Advance(char character, Typeface face) => _advances.GetOrAdd((character, face), static (key, self) =>
    {
        using var font = self.FontFor(key.Item1, key.Item2, MeasuringSize);
        // Kept per unit of font size: 600 measured at 1000 becomes 0.6, which serves every size.
        return font.MeasureText(key.Item1.ToString()) / MeasuringSize;
    }, this);

    public bool HasGlyph(char character, Typeface face)
    {
        using var font = FontFor(character, face, MeasuringSize);
        return font.ContainsGlyph(character);
    }

    /// <summary>
    /// Has a character drawn in white, thickened by <paramref name="spread"/>, by <paramref name="raster"/> (given a width, a height
    /// and the drawing), and tells where it lies from the pen (y up); null for a blank.
    /// </summary>
    internal (T Raster, Box Area)? Rasterise<T>(char character, Typeface face, float size, float spread, Func<int, int, Action<SKCanvas>, T> raster)
    {
        using var font = FontFor(character, face, size);
        using var shape = font.GetGlyphPath(font.GetGlyph(character));
        if (shape is null || shape.IsEmpty)
            return null;
        // A light face is fattened to pass for a heavier one: at size 50 the spread grows by 0.8,
        // making the stroke 1.6 wide, half of it outside the outline.
        if (face != Typeface.Medium && font.Typeface.FontWeight < (int)SKFontStyleWeight.SemiBold)
            spread += size * FallbackThickening;

        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, spread + 1, spread + 1), outwards: true);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = spread * 2, StrokeJoin = SKStrokeJoin.Round };
        // The drawing must run just once and before this method returns, since it leaves the paint
        // in stroke mode, and shape and paint are then disposed of.
        var drawn = raster(bounds.Width, bounds.Height, canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(shape, paint);
            paint.IsStroke = true;
            // Skia draws a stroke of zero width as a hairline, not as nothing.
            if (spread > 0)
                canvas.DrawPath(shape, paint);
        });
        return (drawn, new Box(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top)));
    }

    static SKTypeface Load(Typeface face)
    {
        using var data = SKData.Create(typeof(Typefaces).Assembly.GetManifestResourceStream($"{face}.ttf"));
        return SKTypeface.FromData(data);
    }

    SKFont FontFor(char character, Typeface face, float size)
    {
        var font = new SKFont(_own[(int)face], size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var style = face == Typeface.Medium ? SKFontStyle.Normal : SKFontStyle.Bold;
        // Without a match the own typeface stays, so the font may still lack the character, which
        // HasGlyph then reports.
        if (!font.ContainsGlyph(character) && SKFontManager.Default.MatchCharacter(null, style, ["zh-CN"], character) is { } fallback)
            (font.Typeface, font.SkewX) = (fallback, face == Typeface.HeavyItalic ? FallbackSlant : 0);
        return font;
    }
}
