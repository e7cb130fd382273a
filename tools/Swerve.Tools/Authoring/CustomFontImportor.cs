using System.Xml.Linq;

namespace Swerve.Tools.Authoring;

/// <summary>One character of a bitmap font: where it is in the texture, where it is drawn from the pen, and how far the pen moves.</summary>
public sealed record BitmapGlyph(int Index, Box Uv, Box Bounds, int Advance);

/// <summary>Fills a bitmap font's glyph table from its XML descriptor.</summary>
public sealed class CustomFontImportor
{
    public List<BitmapGlyph>? font;
    public string? textAsset;

    public void Export()
    {
        if (font is null || textAsset is null)
        {
            Log.Error("请设置font和textAsset.");
            return;
        }

        var descriptor = XElement.Parse(textAsset);
        var textureSize = Pair(Child(descriptor, "common"), "scaleW", "scaleH");
        var glyphs = Child(descriptor, "chars").Elements().Where(entry => entry.HasAttributes).Select(entry => Read(entry, textureSize)).ToList();
        font.Clear();
        font.AddRange(glyphs);
        Log.Info("生成成功.");
    }

    // The descriptor counts y downward; glyphs count it upward.
    static BitmapGlyph Read(XElement entry, Vector2 textureSize)
    {
        var (corner, size, offset) = (Pair(entry, "x", "y"), Pair(entry, "width", "height"), Pair(entry, "xoffset", "yoffset"));
        var inTexture = corner with { Y = textureSize.Y - corner.Y - size.Y };
        var fromPen = offset with { Y = -offset.Y - size.Y };
        return new BitmapGlyph(
            Number(entry, "id"), new Box(inTexture / textureSize, (inTexture + size) / textureSize), new Box(fromPen, fromPen + size), Number(entry, "xadvance"));
    }

    static XElement Child(XElement parent, string name) => parent.Element(name) ?? throw new InvalidDataException($"The descriptor has no <{name}>.");

    static int Number(XElement entry, string name) => (int?)entry.Attribute(name) ?? throw new InvalidDataException($"<{entry.Name}> has no \"{name}\".");

    static Vector2 Pair(XElement entry, string x, string y) => new(Number(entry, x), Number(entry, y));
}
