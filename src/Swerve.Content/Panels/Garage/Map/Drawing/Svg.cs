namespace Swerve.Content.Panels;

/// <summary>The few pieces of markup that maps and chapter cards are put together from.</summary>
static class Svg
{
    /// <summary>A fill or a stroke in "#RRGGBB" or "#RRGGBBAA".</summary>
    public static string Paint(string kind, string color) =>
        color.Length > 7 ? $"{kind}=\"{color[..7]}\" {kind}-opacity=\"{Convert.ToInt32(color[7..], 16) / 255f:0.##}\"" : $"{kind}=\"{color}\"";

    public static string Points(IEnumerable<Vector2> points) => string.Join(' ', points.Select(point => $"{point.X:0.#},{point.Y:0.#}"));

    public static string Band(float top, float bottom, string color) =>
        $"""<rect y="{top}" width="{MapRoute.Width}" height="{bottom - top}" {Paint("fill", color)}/>""";

    public static string Ellipse(Vector2 middle, float width, float height, string color) =>
        $"""<ellipse cx="{middle.X:0}" cy="{middle.Y:0}" rx="{width / 2:0}" ry="{height / 2:0}" {Paint("fill", color)}/>""";

    public static string Use(string id, Vector2 at = default, float scale = 1, float degrees = 0, string tint = "#FFFFFF") =>
        $"""<use href="#{id}" color="{tint}" transform="translate({at.X:0} {at.Y:0}) rotate({degrees:0}) scale({scale:0.##})"/>""";
}
