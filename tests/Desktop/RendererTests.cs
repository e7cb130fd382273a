/*
 * Draws small scenes on a virtual display and compares single pixels with colours worked out by
 * hand. Each test runs inside OnStage, which sets up display, window, app, renderer and camera and
 * hands over a function that draws a frame and reads one pixel. Sign supplies unlit coloured
 * squares, so that a pixel shows the vertex colour plus whatever effect is being tested. Readings
 * are rounded to tenths, which lets colours be compared exactly.
 */
using Swerve.Desktop;
using Swerve.Desktop.Hosting;

namespace Swerve.Tests.Desktop;

/// <summary>Small scenes through the real shaders, judged by single pixels.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class RendererTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [DisplayFact]
    public void The_world_is_bent_fogged_and_blended_from_the_back() => OnStage((colorAt, _, _) =>
    {
        var camera = Camera.Main!;
        new Node("Bend").Add(new WorldBend { Horizontal = 30 });
        // The pixel is found with the camera's own projection, so the test fails if that and the
        // shader bend the world differently. The bend brings this sign from 120 to the left into
        // the middle of the view, where the next readings are taken.
        var roundTheCorner = Sign(-120, 0, 200, size: 20, Red);
        Assert.Equal(Red, colorAt(camera.ToScreen(roundTheCorner.Position).AsVector2()));

        (Atmosphere.Current.HasFog, Atmosphere.Current.FogColor, Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (true, Green, 100, 300);
        // The sign is 200 away, halfway from 100 to 300, so red and green mix evenly.
        Assert.Equal(new Color(0.5f, 0.5f, 0), colorAt(Screen.Size / 2));

        // The nearer sign is made first, so the result is right only if drawing goes by distance:
        // 0.6 of blue over 0.4 of red. The negative scale turns the red sign's winding round, and
        // it must still show. Both stand closer than the fog's start.
        Sign(0, 0, 5, size: 1, Blue.WithAlpha(0.6f), Blend.Alpha);
        Sign(0, 0, 10, size: 2, Red, Blend.Alpha).LocalScale = new Vector3(-1, 1, 1);
        Assert.Equal(new Color(0.4f, 0, 0.6f), colorAt(Screen.Size / 2));
    });

    [DisplayFact]
    public void The_sky_shows_its_gradient_above_the_horizon_and_its_horizon_below_it_however_the_camera_leans() => OnStage((colorAt, _, _) =>
    {
        Atmosphere.Current.Sky = new Sky { Zenith = Blue, Middle = Blue, Horizon = Red, DiscColor = Color.Clear, CloudCover = 0 };
        var camera = Camera.Main!;
        // Pairs of pitch and roll in degrees; directions that fall outside the view for a given
        // pair are skipped.
        foreach (var (pitch, roll) in new[] { (0f, 0f), (20f, 25f), (-15f, -40f), (70f, 0f) })
        {
            camera.Node.Rotation = Maths.Rotation(new Vector3(pitch, 0, roll));
            foreach (var azimuth in new[] { -35f, 0, 35 })
            {
                // Just above the horizon the colour is already a mixture, so it need only differ
                // from red, while below the horizon it must be pure red.
                foreach (var elevation in new[] { 1f, 30 })
                {
                    if (Seen(azimuth, elevation) is { } above)
                        Assert.NotEqual(Red, colorAt(above));
                }
                foreach (var elevation in new[] { -1f, -60 })
                {
                    if (Seen(azimuth, elevation) is { } below)
                        Assert.Equal(Red, colorAt(below));
                }
            }
        }

        Vector2? Seen(float azimuth, float elevation)
        {
            // Elevation is negated because a negative pitch points upwards. The test on Z below
            // drops points behind the camera, which could otherwise project onto the screen as
            // well.
            var seen = camera.ToScreen(Vector3.Transform(Vector3.UnitZ * 1000, Maths.Rotation(new Vector3(-elevation, azimuth, 0))));
            var isOnScreen = seen.Z > 0 && seen.X >= 0 && seen.X < Screen.Width && seen.Y >= 0 && seen.Y < Screen.Height;
            return isOnScreen ? seen.AsVector2() : null;
        }
    });

    [DisplayFact]
    public void Effects_change_the_world_but_not_the_UI_over_it() => OnStage((colorAt, _, _) =>
    {
        const string RedOverBlue = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v1H0z" fill="red"/><path d="M0 1h2v1H0z" fill="blue"/></svg>
            """;
        Sign(0, 0, 10, size: 100, Green);
        new Node("Effects").Add(new ScreenEffects { Saturation = -100 });
        var flag = new Node("Flag").With(new Image { Picture = new MarkupPicture(RedOverBlue) });
        var window = new Node("Window", flag).With(new Mask());
        (flag.Rect.ExtraSize, window.Rect.ExtraSize) = (new Vector2(800), new Vector2(400));
        new Node("Canvas", window).Add(new Canvas());
        // The third point lies within the flag but outside the masking window, so the world shows
        // there: grey while saturation is at -100, green once effects are off.
        var (above, below, clipped) = (Screen.Size / 2 + new Vector2(0, 50), Screen.Size / 2 - new Vector2(0, 50), Screen.Size / 2 + new Vector2(150));

        Assert.Equal([Red, Blue, new Color(0.6f, 0.6f, 0.6f)], new[] { above, below, clipped }.Select(colorAt));

        GraphicsSettings.Current.HasPostProcessing = false;
        // The flag's colours must be found at the same pixels although the world is now drawn at
        // half resolution.
        GraphicsSettings.Current.ResolutionScale = 0.5f;
        Assert.Equal([Red, Blue, Green], new[] { above, below, clipped }.Select(colorAt));
    });

    [DisplayFact]
    public void A_custom_pass_sees_depth_and_a_broken_one_is_an_error() => OnStage((colorAt, content, _) =>
    {
        var shaders = Directory.CreateDirectory(Path.Combine(content, "shaders")).FullName;
        File.WriteAllText(Path.Combine(shaders, "Depth.glsl"), """
            uniform float scale;
            vec3 shade(vec3 color, vec3 position, bool isSky) { return vec3(0, 0, position.z * scale); }
            """);
        File.WriteAllText(Path.Combine(shaders, "Broken.glsl"), "vec3 shade(");
        var sign = Sign(0, 0, 40, size: 10, Red);

        // A pass without a shader file leaves the picture as it was. It must not log anything
        // either, since the stage fails the test on any message.
        sign.Add(new FullScreenPass("Missing"));
        Assert.Equal(Red, colorAt(Screen.Size / 2));

        sign.Add(new FullScreenPass("Depth") { Floats = { ["scale"] = 0.01f } });
        // The sign is 40 away, and 40 times the scale of 0.01 gives a blue of 0.4.
        Assert.Equal(new Color(0, 0, 0.4f), colorAt(Screen.Size / 2));

        sign.Add(new FullScreenPass("Broken"));
        // The shader is compiled while the frame is drawn, so the error comes out of the reading;
        // which pixel is asked for makes no difference.
        Assert.Contains("Broken", Assert.Throws<PlatformException>(() => colorAt(default)).Message);
    });

    [DisplayFact]
    public void Pictures_on_many_pages_of_the_interface_are_drawn_at_once_and_keep_their_colours() => OnStage((colorAt, _, draws) =>
    {
        // Each is 400 by 200 pixels on screen, so eight fill a page.
        const int Pictures = 20;
        // The three channels are the base-three digits of i, halved: 5 gives 1, 0.5, 0. That keeps
        // all twenty colours different and on values that survive rounding to tenths.
        var colors = Enumerable.Range(1, Pictures).Select(i => new Color(i % 3 / 2f, i / 3 % 3 / 2f, i / 9 % 3 / 2f)).ToArray();
        var flags = colors.Select(color => new Node("Flag").With(new Image { Picture = new MarkupPicture(Flag(color)) })).ToArray();
        new Node("Canvas", flags).Add(new Canvas());
        foreach (var flag in flags)
            flag.Rect.ExtraSize = new Vector2(800, 400);

        Assert.Equal(colors[^1], colorAt(Screen.Size / 2));
        // With eight to a page, twenty pictures need at least three pages. Drawing them all must
        // cost no more draws than drawing one.
        var allAtOnce = draws();
        Array.ForEach(flags[1..], flag => flag.IsActive = false);
        Assert.Equal(colors[0], colorAt(Screen.Size / 2));
        Assert.Equal(allAtOnce, draws());

        // If pages fill in order, these two are on the second and third page, and the reading
        // before covered the first.
        foreach (var shown in new[] { Pictures / 2, Pictures - 1 })
        {
            Array.ForEach(flags, flag => flag.IsActive = flag == flags[shown]);
            Assert.Equal(colors[shown], colorAt(Screen.Size / 2));
        }

        static string Flag(Color color) => $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 2 1\">"
            + $"<rect width=\"2\" height=\"1\" fill=\"#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}\"/></svg>";

        // One half becomes 127, or 7F, which reads back as 0.5 after rounding.
        static string Hex(float share) => $"{(int)(share * 255):X2}";
    });

    /// <summary>
    /// Hands a test a camera at the origin, a way to read a pixel to the nearest tenth, an empty content folder, and the number
    /// of draws in the last frame that was read.
    /// </summary>
    static void OnStage(Action<Func<Vector2, Color>, string, Func<int>> test)
    {
        // The order matters: the display must be set for this process before the window opens, and
        // the renderer needs the window's graphics device. The app is disposed at the end of the
        // try block, before its content folder is deleted.
        using var display = new VirtualDisplay();
        display.UseInThisProcess();
        using var window = new GlWindow();
        var content = Directory.CreateTempSubdirectory("swerve-content");
        try
        {
            using var app = new App(Renderer.Prepare(new AppOptions { ContentFolder = content.FullName, Log = (_, message) => Assert.Fail(message) }));
            var renderer = new Renderer(window.Gpu);
            new Node("Camera").Add(new Camera());
            test(ColorAt, content.FullName, () => window.Gpu.Draws);

            Color ColorAt(Vector2 pixel)
            {
                // Every reading draws a new frame, so changes to the scene show without stepping
                // the app.
                var picture = renderer.Capture();
                // Rows are stored from the top while screen Y counts from the bottom, so y 0 of
                // 100 rows is row 99. Red is in the lowest byte, then green, then blue.
                var bits = picture.Colors[(picture.Height - 1 - (int)pixel.Y) * picture.Width + (int)pixel.X];
                return new Color(Tenths(bits), Tenths(bits >> 8), Tenths(bits >> 16));
            }
        }
        finally
        {
            content.Delete(recursive: true);
        }

        // A byte of 255 gives 10 and then 1, and 127 gives 5 and then 0.5. Dividing a whole number
        // by ten yields the same float as a literal such as 0.4f, so equality holds.
        static float Tenths(uint bits) => MathF.Round((bits & 255) / 25.5f) / 10;
    }

    /// <summary>
    /// The square is centred on its node and size is its full side: 20 spans -10 to 10. Its normals
    /// face back along Z, towards the camera at the origin.
    /// </summary>
    static Node Sign(float x, float y, float z, float size, Color color, Blend blend = Blend.Opaque)
    {
        Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner * size / 2, -Vector3.UnitZ, color.Packed))], [0, 1, 2, 0, 2, 3]);
        return new Node("Sign").At(x, y, z).With(new MeshView(mesh, new Material("Sign") { Shading = Shading.Unlit, Blend = blend }));
    }
}
