/*
 * Pairs a colour and a depth texture with a framebuffer, and optionally puts a second framebuffer
 * with multisampled buffers in front of them. Drawing goes to Area. With samples, nothing reaches
 * the textures until Resolve copies it there; without them, Area and the resolved framebuffer are
 * the same, and Resolve only returns it. The constructor relies on NewFramebuffer leaving its
 * framebuffer bound, since attachments go to whichever one is bound.
 */
namespace Swerve.Desktop.Graphics;

/// <summary>Colour and depth to draw into off screen, optionally with several samples for each pixel.</summary>
sealed class RenderTarget : IDisposable
{
    const uint Samples = 4;

    readonly Gpu _gpu;
    readonly Viewport _resolved;
    readonly List<uint> _sampleBuffers = [];

    public RenderTarget(Gpu gpu, int width, int height, bool isMultisampled = false)
    {
        _gpu = gpu;
        Color = new GpuTexture(gpu, width, height);
        Depth = new GpuTexture(gpu, width, height, holdsDepth: true);
        Area = _resolved = NewFramebuffer(width, height);
        gpu.Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Color.Handle, 0);
        gpu.Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Depth.Handle, 0);
        if (!isMultisampled)
            return;
        // From here the new framebuffer is the bound one, so AttachSamples adds to it and not to
        // the one that holds the textures.
        Area = NewFramebuffer(width, height);
        AttachSamples(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        AttachSamples(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    /// <summary>Where to draw.</summary>
    public Viewport Area { get; }

    public GpuTexture Color { get; }
    public GpuTexture Depth { get; }
    public bool IsMultisampled => Area != _resolved;

    /// <summary>Brings what was drawn into <see cref="Color"/> and returns where it now lies.</summary>
    public Viewport Resolve(bool withDepth = false)
    {
        // With samples, the depth texture keeps its earlier content unless depth is asked for.
        // Both sides have the same size, so CopyTo picks the nearest filter, the only one OpenGL
        // allows for depth.
        if (IsMultisampled)
            Area.CopyTo(_gpu, _resolved, ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0));
        return _resolved;
    }

    public void Dispose()
    {
        // Without samples both names are the same, and OpenGL ignores the second as already
        // deleted.
        _gpu.Gl.DeleteFramebuffers([Area.Framebuffer, _resolved.Framebuffer]);
        _sampleBuffers.ForEach(_gpu.Gl.DeleteRenderbuffer);
        Color.Dispose();
        Depth.Dispose();
    }

    Viewport NewFramebuffer(int width, int height)
    {
        var area = new Viewport(0, 0, width, height, _gpu.Gl.GenFramebuffer());
        area.Bind(_gpu);
        return area;
    }

    void AttachSamples(FramebufferAttachment attachment, InternalFormat format)
    {
        var gl = _gpu.Gl;
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        _sampleBuffers.Add(buffer);
    }
}
