using System.Runtime.InteropServices;
using SkiaSharp;

namespace Swerve.Desktop.Art;

/// <summary>The bridge between the vector rasteriser and plain pixels.</summary>
public static class Raster
{
    /// <summary>Writes a picture without its alpha.</summary>
    public static void SavePng(this Pixels pixels, string path)
    {
        const uint Opaque = 0xFF000000;
        var colors = Array.ConvertAll(pixels.Colors, color => color | Opaque);
        using var image = SKImage.FromPixelCopy(Layout(pixels.Width, pixels.Height), MemoryMarshal.AsBytes(colors.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    internal static Pixels Draw(int width, int height, Action<SKCanvas> draw)
    {
        var colors = new uint[width * height];
        Draw(colors, width, width, height, draw);
        return new Pixels(width, height, colors);
    }

    /// <summary>Draws over a part of an image in memory whose rows are <paramref name="stride"/> pixels apart.</summary>
    internal static unsafe void Draw(Span<uint> target, int stride, int width, int height, Action<SKCanvas> draw)
    {
        fixed (uint* memory = target)
        {
            using var surface = SKSurface.Create(Layout(width, height), (nint)memory, stride * sizeof(uint));
            draw(surface.Canvas);
        }
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
