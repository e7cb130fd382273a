namespace Swerve.Desktop.Graphics;

/// <summary>Pages of one size as the layers of one texture, so that a single draw can read from any of them.</summary>
sealed unsafe class GpuPages : IDisposable
{
    readonly Gpu _gpu;

    public GpuPages(Gpu gpu, int width, int height, int count = 1)
    {
        (_gpu, Width, Height) = (gpu, width, height);
        (Handle, Count) = (Make(count), count);
    }

    public uint Handle { get; private set; }
    public int Width { get; }
    public int Height { get; }
    public int Count { get; private set; }

    public void Bind()
    {
        _gpu.Gl.ActiveTexture(TextureUnit.Texture0);
        _gpu.Gl.BindTexture(TextureTarget.Texture2DArray, Handle);
    }

    /// <summary>Writes a block of packed colours onto a page, the top row first.</summary>
    public void Write(int page, int x, int y, int width, int height, ReadOnlySpan<uint> colors)
    {
        Bind();
        _gpu.Gl.TexSubImage3D(
            TextureTarget.Texture2DArray, 0, x, y, page, (uint)width, (uint)height, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
            colors[..(width * height)]);
    }

    /// <summary>Makes room for more pages and keeps what the others hold. Afterwards no framebuffer is bound for reading.</summary>
    public void Grow(int count)
    {
        var (gl, old) = (_gpu.Gl, Handle);
        Handle = Make(count);
        var reader = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reader);
        for (var page = 0; page < Count; page++)
        {
            gl.FramebufferTextureLayer(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, old, 0, page);
            gl.CopyTexSubImage3D(TextureTarget.Texture2DArray, 0, 0, 0, page, 0, 0, (uint)Width, (uint)Height);
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.DeleteFramebuffer(reader);
        gl.DeleteTexture(old);
        Count = count;
    }

    public void Dispose() => _gpu.Gl.DeleteTexture(Handle);

    uint Make(int count)
    {
        var handle = _gpu.Gl.GenTexture();
        _gpu.Gl.BindTexture(TextureTarget.Texture2DArray, handle);
        _gpu.Gl.TexImage3D(
            TextureTarget.Texture2DArray, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, (uint)count, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return handle;
    }

    void Set(TextureParameterName name, GLEnum value) => _gpu.Gl.TexParameter(TextureTarget.Texture2DArray, name, (int)value);
}
