/*
 * Names a rectangle of a framebuffer and binds, clears, copies or reads it. The methods leave
 * their framebuffers bound: after CopyTo the source is bound for reading and the destination for
 * drawing, with the OpenGL viewport unchanged, so code that draws next should call Bind first.
 */
namespace Swerve.Desktop.Graphics;

/// <summary>A rectangle of pixels in a framebuffer, from the bottom left. Framebuffer 0 is the window.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height, uint Framebuffer = 0)
{
    public Vector2 Size => new(Width, Height);

    internal void Bind(Gpu gpu)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gpu.Gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Fills the whole framebuffer, also outside this rectangle.</summary>
    internal void ClearFramebuffer(Gpu gpu, Color color)
    {
        Bind(gpu);
        gpu.Gl.ClearColor(color.R, color.G, color.B, color.A);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    internal void CopyTo(Gpu gpu, Viewport to, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gpu.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        // Equal sizes need no blending between pixels. A copy that includes depth must have them,
        // since OpenGL refuses the linear filter for depth.
        var filter = Size == to.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gpu.Gl.BlitFramebuffer(X, Y, X + Width, Y + Height, to.X, to.Y, to.X + to.Width, to.Y + to.Height, what, filter);
    }

    internal Pixels Read(Gpu gpu)
    {
        var colors = new uint[Width * Height];
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gpu.Gl.ReadPixels(X, Y, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, colors.AsSpan());
        // OpenGL gives the bottom row first, while Pixels holds the top row first.
        return new Pixels(Width, Height, colors).Flipped();
    }
}
