using Swerve.Content.Models;

namespace Swerve.Desktop;

/// <summary>Draws the game that runs on the calling thread: the world, the effects over it, then the UI.</summary>
public sealed class Renderer
{
    readonly Gpu _gpu;
    readonly WorldRenderer _world;
    readonly PostPass _post;
    readonly UiPainter _ui;
    RenderTarget? _scene;
    string _sceneName = "";

    public Renderer(Gpu gpu)
    {
        (_gpu, _world, _post) = (gpu, new WorldRenderer(gpu), new PostPass(gpu));
        _ui = new UiPainter(gpu, _world);
    }

    /// <summary>Whether edges are smoothed by a filter instead of by several samples: a little softer, and much cheaper on a slow machine.</summary>
    public bool IsThrifty { get; set; }

    /// <summary>Fits a run's options for being drawn.</summary>
    public static AppOptions Prepare(AppOptions options) => options with { IsDrawn = true, TextMetrics = Typefaces.Shared };

    /// <summary>Starts making, on other threads, what the first frames will need.</summary>
    internal static void WarmUp(BackgroundWork work)
    {
        work.Start(() => (ParticleSheet.Painted.Value, CloudSheet.Painted.Value, Ripples.Painted.Value));
        work.Start(() => Typefaces.Shared.Rasterise('S', Typeface.Bold, size: 32, spread: 1, Raster.Draw));
        work.Start(VectorArt.WarmUp);
    }

    /// <summary>Draws one frame.</summary>
    public void Draw(Viewport screen)
    {
        if (_sceneName != Scene.Name)
            ChangeScene();
        Meshes.WarmNew();
        _gpu.ResetCounters();
        if (Camera.Main is { } camera && !WorldCover.IsClosed)
            DrawWorld(camera, screen);
        else
            screen.ClearFramebuffer(_gpu, Color.Black);
        _ui.Draw(screen);
    }

    /// <summary>Draws one frame off screen, at the size of the game's screen.</summary>
    public Pixels Capture()
    {
        using var target = new RenderTarget(_gpu, (int)Screen.Width, (int)Screen.Height);

        // Twice, so that the counters tell of a steady frame and not of the one that rasterises everything.
        Draw(target.Area);
        Draw(target.Area);
        return target.Area.Read(_gpu);
    }

    void ChangeScene()
    {
        // Until a world has been drawn there is nothing to free, and the launch is in a hurry.
        _sceneName = Scene.Name;
        if (_scene is null)
            return;
        _world.Release();
        _ui.Release();
        Memory.GiveBack();
    }

    void DrawWorld(Camera camera, Viewport screen)
    {
        var settings = GraphicsSettings.Current;
        var size = Vector2.Max(Vector2.Round(screen.Size * settings.ResolutionScale), Vector2.One);
        var isSmooth = settings.Quality == GraphicsQuality.High;
        var isMultisampled = isSmooth && !IsThrifty;
        if (_scene?.Area.Size != size || _scene.IsMultisampled != isMultisampled)
        {
            _scene?.Dispose();
            _scene = new RenderTarget(_gpu, (int)size.X, (int)size.Y, isMultisampled);
        }

        var aspect = screen.Size.X / screen.Size.Y;
        var view = new View(camera.Eye, camera.Node.Rotation, camera.FieldOfView, aspect, camera.Near, camera.Far, Atmosphere.Current, WorldBend.Current);
        _scene.Area.Bind(_gpu);
        _world.DrawScene(view, camera.LayerMask);
        _post.Draw(_scene, screen, camera, view, smoothsEdges: isSmooth && !isMultisampled);
    }
}
