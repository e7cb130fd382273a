/*
 * Builds resizable plates, cards, outlines and discs as SVG text. Slanted, Rounded, Frame and Disc
 * each work out a path and pass it to Document, which adds the gradients, blur and clip that the
 * body refers to by the ids f, e, b and c. In the stretchable ones, Slices keep the ends or
 * corners from stretching, and Bleed is the margin drawn around the shape.
 */
namespace Swerve.Content.Panels;

/// <summary>The pictures behind plates and cards, drawn to measure so that they stay sharp and their slant stays true.</summary>
public static class Skins
{
    const float ShadowRoom = 24;
    const float StretchRoom = 8;

    /// <summary>The drawing in the pictures folder.</summary>
    public static Picture Art(string key) => new VectorPicture(key);

    public static Picture IconArt(string icon) => Art($"icons/{icon}");

    /// <summary>A slanted plate of a fixed height that stretches to any width. A raised one has a lip and a shadow.</summary>
    public static Image Slanted(Tone tone, float height, bool isRaised = false)
    {
        var (lean, round, bleed) = (height * Theme.Slant, MathF.Min(14, height / 5), isRaised ? ShadowRoom : 2);
        // An end holds the lean, both corners and the bleed, so stretching can't bend them. Raised
        // at height 120, that is 24 + 28 + 24 = 76; the picture is 208 wide, and slices of 100
        // leave 8 to stretch.
        var end = MathF.Ceiling(lean + round * 2 + bleed);
        var width = end * 2 + StretchRoom;
        var lip = isRaised ? MathF.Round(height / 16) : 0;
        var face = Shape(height - lip);
        // Drawn first: a blurred shadow, then a darker body of full height. The face covers all of
        // it but the lip.
        var underside = isRaised
            ? $"""<path d="{Shape(height)}" transform="translate(0 7)" opacity=".5" filter="url(#b)"/><path d="{Shape(height)}" {Fill(tone.Bottom.Shade(0.6f))}/>"""
            : "";
        var gloss = isRaised ? $"""<rect x="{bleed}" y="{bleed}" width="{width}" height="{height * 0.44f}" fill="#fff" opacity=".1" clip-path="url(#c)"/>""" : "";
        var svg = Document(width + bleed * 2, height + bleed * 2, tone, face, $"{underside}{Face(face, MathF.Min(4, height / 14))}{gloss}");
        return new Image { Picture = svg, Slices = new Insets(end + bleed, 0, end + bleed, 0), Bleed = bleed };

        string Shape(float depth)
        {
            var (left, right, top, bottom, shift) = (bleed, width + bleed, bleed, bleed + depth, round * Theme.Slant);
            // Keeps the sides of a shallower shape on the same slanted lines as the full one: at
            // height 120 with a lip of 8, the foot moves in by 24 - 112 * 0.2 = 1.6.
            var foot = lean - depth * Theme.Slant;
            // Clockwise from the top left; each curve has the sharp corner as its control point
            // and ends on the slanted side or the flat edge.
            return $"M{left + lean + round} {top}H{right - round}q{round} 0 {round - shift} {round}L{right - lean + foot + shift} {bottom - round}"
                + $"q{-shift} {round} {-shift - round} {round}H{left + foot + round}q{-round} 0 {shift - round} {-round}"
                + $"L{left + lean - shift} {top + round}q{shift} {-round} {shift + round} {-round}Z";
        }
    }

    /// <summary>A rounded card that stretches both ways.</summary>
    public static Image Rounded(Tone tone, float radius = 28, bool hasShadow = false)
    {
        const float Middle = 96;
        var bleed = hasShadow ? ShadowRoom : 2;
        var side = radius * 2 + Middle;
        var face = RoundedPath(bleed, side, radius);
        var shadow = hasShadow ? $"""<path d="{face}" transform="translate(0 6)" opacity=".5" filter="url(#b)"/>""" : "";
        // The gradient runs only between the corners, which don't stretch: at radius 24 it starts
        // 24 / 144 of the way down.
        var svg = Document(side + bleed * 2, side + bleed * 2, tone, face, shadow + Face(face, 3), gradientInset: radius / side);
        return new Image { Picture = svg, Slices = new Insets(radius + bleed), Bleed = bleed };
    }

    /// <summary>A glowing rounded outline, for what is selected.</summary>
    public static Image Frame(Color color, float radius = 28)
    {
        // Leaves room inside the outline too, so a corner's blur stays out of the 8 units that
        // stretch.
        var side = radius * 2 + ShadowRoom * 2 + StretchRoom;
        var line = $"""<path d="{RoundedPath(ShadowRoom, side, radius)}" fill="none" stroke="{Hex(color)}" """;
        var svg = Document(side + ShadowRoom * 2, side + ShadowRoom * 2, Tone.Blank, "", $"""{line} stroke-width="10" filter="url(#b)"/>{line} stroke-width="6"/>""");
        return new Image { Picture = svg, Slices = new Insets(radius + ShadowRoom * 2), Bleed = ShadowRoom };
    }

    /// <summary>A disc that fills its rectangle.</summary>
    public static Image Disc(Tone tone)
    {
        const float Side = 128;
        // Radius 62 on a side of 124 leaves no straight run, so the path is a circle.
        var face = RoundedPath(2, Side - 4, Side / 2 - 2);
        return new Image { Picture = Document(Side, Side, tone, face, Face(face, 4)) };
    }

    static string RoundedPath(float inset, float side, float radius)
    {
        var (arc, straight) = ($"a{radius} {radius} 0 0 1", side - radius * 2);
        return $"M{inset + radius} {inset}h{straight}{arc} {radius} {radius}v{straight}{arc} {-radius} {radius}"
            + $"h{-straight}{arc} {-radius} {-radius}v{-straight}{arc} {radius} {-radius}Z";
    }

    /// <summary>
    /// Half of a stroke falls outside its path, so it is drawn twice as wide as the edge and
    /// clipped. The path must be the one given to Document as its face.
    /// </summary>
    static string Face(string path, float edge) =>
        $"""<path d="{path}" fill="url(#f)"/><path d="{path}" fill="none" stroke="url(#e)" stroke-width="{edge * 2}" clip-path="url(#c)"/>""";

    static MarkupPicture Document(float width, float height, Tone tone, string face, string body, float gradientInset = 0) => new($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" width="{width}" height="{height}"><defs>
        <linearGradient id="f" x2="0" y2="1">{Stop(gradientInset, tone.Top)}{Stop(1 - gradientInset, tone.Bottom)}</linearGradient>
        <linearGradient id="e" x2="0" y2="1">{Stop(0, tone.Edge)}{Stop(0.3f, tone.Edge.WithAlpha(tone.Edge.A * 0.3f))}</linearGradient>
        <filter id="b" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="7"/></filter>
        <clipPath id="c"><path d="{face}"/></clipPath></defs>{body}</svg>
        """);

    static string Stop(float offset, Color color) => $"""<stop offset="{offset}" stop-color="{Hex(color)}" stop-opacity="{color.A}"/>""";

    static string Fill(Color color) => $"fill=\"{Hex(color)}\" fill-opacity=\"{color.A}\"";

    /// <summary>
    /// Takes red from the lowest byte and drops alpha, which Stop and Fill write as a separate
    /// opacity.
    /// </summary>
    static string Hex(Color color) => $"#{color.Packed & 255:X2}{color.Packed >> 8 & 255:X2}{color.Packed >> 16 & 255:X2}";
}
