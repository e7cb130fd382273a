/*
 * Draws one mesh with one material at a time, making what it needs on first use and keeping it in
 * dictionaries. Draw uploads the mesh, binds the material's texture, sets culling and winding, and
 * picks a shader variant from the features that the material calls for. Lit meshes are drawn in up
 * to two ranges, matte and glossy, and others in one. Release empties part of these stores, and
 * the next Draw fills them again as needed.
 */
namespace Swerve.Desktop.World;

/// <summary>Draws single meshes, keeping the shaders, buffers and textures that they need.</summary>
sealed class MeshPainter(Gpu gpu)
{
    const int LargestTexture = 1024;

    readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    readonly Dictionary<Features, ShaderProgram> _shaders = [];
    readonly Dictionary<Picture, GpuTexture> _textures = [];
    /// <summary>
    /// Made when water is first drawn, so scenes without it don't pay for the upload.
    /// </summary>
    readonly Lazy<GpuTexture> _ripples = new(() => GpuTexture.Mipmapped(gpu, Ripples.Painted.Value));

    /// <summary>The switches of surface.glsl.</summary>
    [Flags]
    enum Features { Lit = 1, Glossy = 2, Water = 4, Textured = 8, Translucent = 16 }

    public void Draw(Mesh mesh, Material material, Matrix4x4 placement, in View view)
    {
        if (!_meshes.TryGetValue(mesh, out var uploaded))
            _meshes[mesh] = uploaded = new GpuMesh(gpu, mesh);

        // BindTexture also binds the texture that the draws below sample, so it has to run for
        // each mesh, even when the features are known.
        var features = BindTexture(material) | (material.Blend == Blend.Opaque ? 0 : Features.Translucent);
        gpu.Switch(EnableCap.CullFace, !material.IsTwoSided);
        // A mirroring placement, such as a scale of -1 on one axis, has a negative determinant and
        // reverses the winding of its triangles; without the switch, culling would remove the
        // wrong side.
        gpu.Gl.FrontFace(placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // Relative to the eye the numbers stay small near the camera, where float errors would
        // show as jitter. The matrix is this method's own copy, so the caller's is unchanged.
        placement.Translation -= view.Eye;
        var (sine, cosine) = MathF.SinCos(material.Spin * Maths.Radians * Time.Now);
        if (material.Shading == Shading.Lit)
        {
            DrawRange(features | Features.Lit, 0, uploaded.MatteIndices);
            DrawRange(features | Features.Lit | Features.Glossy, uploaded.MatteIndices, uploaded.GlossyIndices);
        }
        else
        {
            // The two runs lie back to back, so a surface without lighting, water included, takes
            // a single draw.
            DrawRange(features, 0, mesh.Indices.Length);
        }

        void DrawRange(Features wanted, int first, int count)
        {
            // Returning before the shader is looked up also spares compiling a variant that
            // nothing uses.
            if (count == 0)
                return;
            var shader = Shader(wanted);
            shader.Use();
            shader.Set("placement", placement);
            shader.Set("tint", material.Color);
            shader.Set("pictureOffset", material.PictureOffset);
            shader.Set("turn", new Vector2(cosine, sine));
            shader.Set("switches", new Vector4(Bit(material.Bends), Bit(material.TakesFog), Bit(material.LightsOn), Bit(material.Blend != Blend.Additive)));
            uploaded.Buffers.Draw(first, count);
        }
    }

    /// <summary>Frees the meshes and the computed pictures. Drawings stay: they are few, and slow to rasterise again.</summary>
    public void Release()
    {
        foreach (var uploaded in _meshes.Values)
            uploaded.Dispose();
        _meshes.Clear();
        foreach (var (picture, texture) in _textures)
        {
            // A Dictionary allows removal while it is being enumerated; adding here would throw.
            if (picture is PixelPicture && _textures.Remove(picture))
                texture.Dispose();
        }
    }

    static float Bit(bool isSet) => isSet ? 1 : 0;

    Features BindTexture(Material material)
    {
        if (material.Shading == Shading.Water)
        {
            _ripples.Value.Bind();
            return Features.Water;
        }
        if (material.Picture is not { } picture)
            return 0;
        if (!_textures.TryGetValue(picture, out var texture))
            _textures[picture] = texture = GpuTexture.Mipmapped(gpu, PixelsOf(picture));
        texture.Bind();
        return Features.Textured;
    }

    static Pixels PixelsOf(Picture picture)
    {
        if (picture is PixelPicture computed)
            return new Pixels(computed.Width, computed.Height, computed.Pixels.Value);
        using var art = new VectorArt(picture);
        return art.Rasterise(TextureSide(art.Size.X), TextureSide(art.Size.Y)).Flipped();
    }

    /// <summary>
    /// Rounds up to a power of two within limits: 300 gives 512, 5000 gives 1024, and 0 gives 1.
    /// </summary>
    static int TextureSide(float units) => (int)Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)units), 1, LargestTexture);

    /// <summary>
    /// Each combination of features is compiled once, with its flags as defines.
    /// </summary>
    ShaderProgram Shader(Features features) =>
        _shaders.GetValueOrDefault(features) ?? (_shaders[features] = ShaderProgram.BuiltIn(gpu, "surface.glsl", ShaderProgram.Defines(features)));
}
