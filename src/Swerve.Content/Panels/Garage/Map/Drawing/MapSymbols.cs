/*
 * Loads the SVG drawings that maps are made of and wraps markup into finished pictures. The
 * catalog creates the one instance when Current is first asked for, and that reads all the files
 * into a dictionary by id. Document then follows the references in a body through that dictionary
 * and copies in just the definitions it reaches.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Swerve.Content.Panels;

/// <summary>A drawing that stands on its origin. Its group gives "data-size", and may give "data-tints" and "data-flat" (no shadow).</summary>
sealed record MapSymbol(string Id, string Markup, Vector2 Size, string[] Tints, bool HasShadow);

/// <summary>The definitions in pictures/maps, which may use each other across files.</summary>
sealed partial class MapSymbols
{
    const string AssetKey = "MapSymbols";

    /// <summary>
    /// Symbols are the grandchildren of each file's root. Ids have to be unique across all the
    /// files, since ToDictionary throws on a duplicate.
    /// </summary>
    readonly Dictionary<string, MapSymbol> _symbols = Directory.GetFiles(Asset.FilePath("pictures/maps"), "*.svg")
        .SelectMany(file => XDocument.Load(file).Root!.Elements().Elements()).Select(Read).ToDictionary(symbol => symbol.Id);

    public static MapSymbols Current => Asset.Get<MapSymbols>(AssetKey);

    public MapSymbol this[string id] => _symbols.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"No file in pictures/maps defines \"{id}\".");

    public static void Register(Catalog catalog) => catalog.Add(AssetKey, () => new MapSymbols());

    /// <summary>A symbol by itself.</summary>
    public Picture PictureOf(string id)
    {
        var size = this[id].Size;
        // The origin is the middle of the base, so a symbol of 100 by 200 is seen from (-50,
        // -200).
        return Document(new Vector2(-size.X / 2, -size.Y), size, $"""<use href="#{id}"/>""");
    }

    /// <summary>A view of some markup, with just the definitions that it needs.</summary>
    public Picture Document(Vector2 corner, Vector2 size, string body, float rounding = 0)
    {
        Dictionary<string, string> needed = [];
        Gather(body);
        return new MarkupPicture($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size.X} {size.Y}" stroke-linejoin="round"><defs>{string.Concat(needed.Values)}
            <clipPath id="view"><rect width="{size.X}" height="{size.Y}" rx="{rounding}"/></clipPath></defs>
            <g clip-path="url(#view)"><g transform="translate({-corner.X} {-corner.Y})">{body}</g></g></svg>
            """);

        void Gather(string markup)
        {
            foreach (var id in Reference().Matches(markup).Select(match => match.Groups[1].Value))
            {
                // TryAdd is false for an id already gathered, which keeps each definition single
                // and ends the recursion when symbols refer to each other in a circle.
                if (needed.TryAdd(id, this[id].Markup))
                    Gather(needed[id]);
            }
        }
    }

    static MapSymbol Read(XElement element)
    {
        string[] Words(string name) => element.Attribute(name)?.Value.Split(' ') ?? [];
        // Anything but exactly two words leaves the size at zero.
        var size = Words("data-size") is [var width, var height] ? new Vector2(float.Parse(width), float.Parse(height)) : default;
        // The mere presence of data-flat removes the shadow, whatever its value.
        return new MapSymbol(Words("id")[0], element.ToString(SaveOptions.DisableFormatting), size, Words("data-tints"), element.Attribute("data-flat") is null);
    }

    /// <summary>
    /// Finds ids in href, fill and stroke only; a definition used just through another attribute,
    /// such as clip-path, is not copied.
    /// </summary>
    [GeneratedRegex("""(?:href="|(?:fill|stroke)="url\()#([\w-]+)""")]
    private static partial Regex Reference();
}
