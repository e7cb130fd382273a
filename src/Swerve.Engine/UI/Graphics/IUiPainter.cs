namespace Swerve.Engine.UI;

/// <summary>A corner of a UI triangle. <paramref name="Uv"/> runs from 0 to 1 over the picture, with y up.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A character with its pen position on the baseline, in the label's space, and its colour.</summary>
public readonly record struct Glyph(char Character, Vector2 Position, Color Color);

/// <summary>How a run of glyphs is drawn.</summary>
/// <param name="Face">The typeface.</param>
/// <param name="Size">The em size in canvas units; rasterise at this times the frame's pixel scale.</param>
/// <param name="Spread">How far the shapes are thickened, in canvas units; above 0 for an outline.</param>
/// <param name="Offset">Added to every position.</param>
/// <param name="Solid">When set, replaces every glyph's colour.</param>
/// <param name="BottomTint">Multiplies the colour toward the baseline.</param>
public readonly record struct GlyphStyle(Typeface Face, float Size, float Spread, Vector2 Offset, Color? Solid, Color BottomTint);

/// <summary>
/// What a host provides to draw the UI, back to front. Positions are in the object's own space: the painter applies the
/// frame's transform (to screen pixels, y up), tint, greyness and clip.
/// </summary>
public interface IUiPainter
{
    /// <summary>A picture's own size in canvas units; zero when it fits any shape.</summary>
    Vector2 SizeOf(Picture picture);

    /// <summary>Draws triangles of either winding, plain or with a picture that is <paramref name="pixelSize"/> large when sharp.</summary>
    void DrawTriangles(ReadOnlySpan<UiVertex> vertices, Picture? picture, Vector2 pixelSize, in UiFrame frame);

    /// <summary>Draws text.</summary>
    void DrawGlyphs(ReadOnlySpan<Glyph> glyphs, in GlyphStyle style, in UiFrame frame);
}
