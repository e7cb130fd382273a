using System.Buffers;

namespace Swerve.Desktop.Graphics;

/// <summary>A two-dimensional texture.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL _gl;

    /// <summary>Makes a texture of undefined content, for colours or for depth.</summary>
    public GpuTexture(Gpu gpu, int width, int height, bool holdsDepth = false)
    {
        _gl = gpu.Gl;
        Handle = _gl.GenTexture();
        Bind();
        var (stored, given) = holdsDepth ? (InternalFormat.DepthComponent24, PixelFormat.DepthComponent) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, null);
        var filter = holdsDepth ? GLEnum.Nearest : GLEnum.Linear;
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureMagFilter, filter);
        SetWrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    /// <summary>Makes a repeating texture that stays smooth at any distance. Its first row lies at v = 0.</summary>
    public static GpuTexture Mipmapped(Gpu gpu, Pixels pixels)
    {
        const float Anisotropy = 8;
        var texture = new GpuTexture(gpu, pixels.Width, pixels.Height);
        texture.Write(0, 0, pixels);

        texture.WriteSmallerSizes(pixels);
        texture.SetWrap(GLEnum.Repeat);
        texture.Set(TextureParameterName.TextureMinFilter, gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (!gpu.IsSoftware && gpu.Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        return texture;
    }

    public void Bind(int unit = 0)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Write(int x, int y, Pixels pixels) => Write(x, y, pixels.Width, pixels.Height, pixels.Colors);

    /// <summary>Writes a block of packed colours, the top row first.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> colors)
    {
        Bind();
        _gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, colors[..(width * height)]);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    // Halving here costs a few milliseconds; the software driver's own way compiles a program for it on first use, which delays the
    // launch. Two borrowed spaces take the sizes in turn, so that a texture made during a race allocates nothing.
    void WriteSmallerSizes(Pixels pixels)
    {
        var space = Pixels.HalfSide(pixels.Width) * Pixels.HalfSide(pixels.Height);
        var (larger, smaller) = (ArrayPool<uint>.Shared.Rent(space), ArrayPool<uint>.Shared.Rent(space));
        try
        {
            ReadOnlySpan<uint> from = pixels.Colors;
            for (var (level, width, height) = (1, pixels.Width, pixels.Height); width > 1 || height > 1; level++)
            {
                (width, height) = Pixels.Halve(from, width, height, smaller);
                _gl.TexImage2D<uint>(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, smaller.AsSpan(0, width * height));
                from = smaller.AsSpan(0, width * height);
                (larger, smaller) = (smaller, larger);
            }
        }
        finally
        {
            ArrayPool<uint>.Shared.Return(larger);
            ArrayPool<uint>.Shared.Return(smaller);
        }
    }

    void SetWrap(GLEnum wrap)
    {
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
