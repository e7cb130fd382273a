namespace Swerve.Desktop;

/// <summary>Draws the game that runs on the calling thread.</summary>
public sealed class Renderer(Gpu gpu)
{
    readonly WorldRenderer _world = new(gpu);
    RenderTarget? _scene;

    /// <summary>Draws one frame.</summary>
    public void Draw(Viewport screen)
    {
        gpu.ResetCounters();
        if (Camera.Main is not { } camera)
        {
            screen.Bind(gpu);
            gpu.Gl.ClearColor(0, 0, 0, 1);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }
        if (_scene?.Area.Size != screen.Size)
        {
            _scene?.Dispose();
            _scene = new RenderTarget(gpu, screen.Width, screen.Height, isMultisampled: true);
        }
        _scene.Area.Bind(gpu);
        var view = new View(
            camera.Eye, camera.Node.Rotation, camera.FieldOfView, Screen.Width / Screen.Height, camera.Near, camera.Far, Atmosphere.Current, WorldBend.Current);
        _world.DrawScene(view, camera.LayerMask);
        _scene.Resolve().CopyTo(gpu, screen);
    }

    /// <summary>Draws one frame off screen, at the size of the game's screen.</summary>
    public Pixels Capture()
    {
        using var target = new RenderTarget(gpu, (int)Screen.Width, (int)Screen.Height);
        Draw(target.Area);
        return target.Area.Read(gpu);
    }
}
