using Swerve.Desktop;
using Swerve.Desktop.Graphics;
using Swerve.Desktop.Hosting;

namespace Swerve.Tools.Bench;

/// <summary>A window of 540 by 960 that a playtest is drawn into, uncapped.</summary>
sealed class Display : IDisposable
{
    static readonly Viewport Area = new(0, 0, 540, 960);

    readonly GlWindow _window = new();
    readonly Renderer _renderer;

    public Display()
    {
        _window.ShowUncapped(Area.Width, Area.Height);
        _renderer = new Renderer(_window.Gpu) { IsThrifty = _window.Gpu.IsSoftware };
    }

    public Gpu Gpu => _window.Gpu;

    /// <summary>Draws a frame and waits until it is on screen.</summary>
    public void Show()
    {
        _renderer.Draw(Area);
        _window.Present();
        Gpu.Finish();
    }

    public void Dispose() => _window.Dispose();
}
