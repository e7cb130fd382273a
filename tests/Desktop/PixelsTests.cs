using Swerve.Desktop.Graphics;

namespace Swerve.Tests.Desktop;

public sealed class PixelsTests
{
    [Theory]
    // Each byte is averaged on its own and rounded, so a bright channel does not carry into its neighbour.
    [InlineData(2, 2, new uint[] { 0xFF00FF01, 0xFF00FF02, 0xFF00FF02, 0xFF00FF02 }, 1, 1, new uint[] { 0xFF00FF02 })]
    [InlineData(2, 2, new uint[] { 0x80FFFF00, 0x80FF0000, 0x00FFFF00, 0x00000000 }, 1, 1, new uint[] { 0x40BF8000 })]
    // An odd last column or row is left out, and a side of one pixel stays one pixel.
    [InlineData(3, 1, new uint[] { 0x10, 0x30, 0xFF }, 1, 1, new uint[] { 0x20 })]
    [InlineData(1, 4, new uint[] { 0x10, 0x30, 0x50, 0x70 }, 1, 2, new uint[] { 0x20, 0x60 })]
    public void Halving_averages_each_two_by_two(int width, int height, uint[] colors, int halfWidth, int halfHeight, uint[] halved) =>
        Assert.Equal(Describe(new Pixels(halfWidth, halfHeight, halved)), Describe(Halved(new Pixels(width, height, colors))));

    [Fact]
    public void Halving_again_and_again_ends_at_one_pixel()
    {
        var sizes = new List<(int, int)>();
        for (var pixels = new Pixels(1280, 512, new uint[1280 * 512]); pixels.Width > 1 || pixels.Height > 1; sizes.Add((pixels.Width, pixels.Height)))
            pixels = Halved(pixels);
        Assert.Equal([(640, 256), (320, 128), (160, 64), (80, 32), (40, 16), (20, 8), (10, 4), (5, 2), (2, 1), (1, 1)], sizes);
    }

    static Pixels Halved(Pixels pixels)
    {
        var halved = new uint[Pixels.HalfSide(pixels.Width) * Pixels.HalfSide(pixels.Height)];
        var (width, height) = Pixels.Halve(pixels.Colors, pixels.Width, pixels.Height, halved);
        return new Pixels(width, height, halved);
    }

    static string Describe(Pixels pixels) => $"{pixels.Width}x{pixels.Height}: {string.Join(' ', pixels.Colors.Select(color => color.ToString("X8")))}";
}
