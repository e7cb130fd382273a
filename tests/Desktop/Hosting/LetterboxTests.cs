/*
 * Checks the centred 9:16 screen area and the mapping of mouse and touch into it.
 */
using Swerve.Desktop.Graphics;
using Swerve.Desktop.Hosting;

namespace Swerve.Tests.Desktop.Hosting;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 1, 0, 0, 540, 960)]
    [InlineData(1920, 960, 1, 690, 0, 540, 960)]
    [InlineData(1080, 2400, 2, 0, 240, 1080, 1920)]
    public void The_pointer_lands_where_the_screen_is_drawn(int windowWidth, int windowHeight, float density, int x, int y, int width, int height)
    {
        var letterbox = new Letterbox(windowWidth, windowHeight, density);

        // At 1920 by 960 the screen is 540 wide, leaving (1920 - 540) / 2 = 690 on either side.
        Assert.Equal(new Viewport(x, y, width, height), letterbox.Screen);
        // Mouse positions come in window units, hence the division by density.
        Assert.Equal(new Vector2(0, height), letterbox.FromMouse(x / density, y / density));
        Assert.Equal(new Vector2(width, height) / 2, letterbox.FromTouch(0.5f, 0.5f));
    }
}
