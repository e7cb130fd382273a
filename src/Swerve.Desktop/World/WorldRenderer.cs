using System.Runtime.InteropServices;

namespace Swerve.Desktop.World;

/// <summary>Draws the 3D world: opaque meshes from the front, the sky, then translucent things from the back.</summary>
sealed class WorldRenderer
{
    /// <summary>From this much fog on, surface.glsl lets the sky show through, so that nothing pops into view.</summary>
    const float FadingFog = 0.7f;

    /// <summary>Photographs taken together are laid in rows of at most this many pixels, well within what any graphics card takes.</summary>
    const int WidestPhotograph = 2048;

    /// <summary>
    /// At most this many pixels of photographs are taken together: a target with several samples to a pixel takes 36 bytes for
    /// each, all of it at once, on top of a screen's worth of pictures being made. A garage screen full of cards then waits for
    /// the graphics card a few more times, which nobody sees.
    /// </summary>
    const long MostPhotographPixels = 1 << 18;

    readonly Gpu _gpu;
    readonly FrameUniforms _frame;
    readonly MeshPainter _meshes;
    readonly SkyPainter _sky;
    readonly EffectPainter _effects;
    readonly GpuTexture _particleSheet;
    readonly List<Placed> _opaque = [], _fading = [], _translucent = [];

    public WorldRenderer(Gpu gpu)
    {
        var sprites = new QuadBatch<SpriteVertex>(gpu, SpriteVertex.Fields);
        (_gpu, _frame, _meshes, _sky) = (gpu, new FrameUniforms(gpu), new MeshPainter(gpu), new SkyPainter(gpu, sprites));
        _effects = new EffectPainter(gpu, sprites);
        _particleSheet = GpuTexture.Mipmapped(gpu, ParticleSheet.Painted.Value);
    }

    /// <summary>Draws the running scene into the bound target.</summary>
    public void DrawScene(in View view, int layerMask)
    {
        var all = Drawable.All;
        for (var i = 0; i < all.Count; i++)
        {
            if ((layerMask >> all[i].Node.Layer & 1) == 0)
                continue;
            if (all[i] is MeshView mesh)
                Collect(mesh, view);
            else
                _effects.Collect(all[i], view);
        }

        var beneath = SkyPainter.Beneath(view);
        _gpu.Gl.ClearColor(beneath.R, beneath.G, beneath.B, beneath.A);
        _gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        DrawOpaque(view, Time.Now);
        _sky.Draw(view, _particleSheet, Time.Now);
        DrawTranslucent(view);
        _effects.Draw(view, _particleSheet);
        _gpu.Switch(EnableCap.DepthTest, false);
    }

    /// <summary>Frees what the scenes so far have needed; it is uploaded again if it is drawn again.</summary>
    public void Release() => _meshes.Release();

    /// <summary>
    /// Renders models on a clear background, each at its size in pixels. A few at a time share one target, side by side, so that
    /// the wait for the graphics card to finish comes once for each few.
    /// </summary>
    public Pixels[] Photograph(IReadOnlyList<(ModelShot Shot, int Width, int Height)> shots)
    {
        var photographs = new List<Pixels>(shots.Count);
        for (var (first, pixels, i) = (0, 0L, 0); i <= shots.Count; i++)
        {
            var shotPixels = i < shots.Count ? (long)shots[i].Width * shots[i].Height : 0;
            if (i == shots.Count || (i > first && pixels + shotPixels > MostPhotographPixels))
            {
                photographs.AddRange(PhotographTogether([.. shots.Skip(first).Take(i - first)]));
                (first, pixels) = (i, 0);
            }
            pixels += shotPixels;
        }
        return [.. photographs];
    }

    Pixels[] PhotographTogether(IReadOnlyList<(ModelShot Shot, int Width, int Height)> shots)
    {
        if (shots.Count == 0)
            return [];
        var places = new Viewport[shots.Count];
        var (x, y, rowHeight, width) = (0, 0, 0, 1);
        for (var i = 0; i < shots.Count; i++)
        {
            var (_, shotWidth, shotHeight) = shots[i];
            if (x > 0 && x + shotWidth > WidestPhotograph)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            places[i] = new Viewport(x, y, shotWidth, shotHeight);
            (x, rowHeight, width) = (x + shotWidth, Math.Max(rowHeight, shotHeight), Math.Max(width, x + shotWidth));
        }

        using var target = new RenderTarget(_gpu, width, Math.Max(1, y + rowHeight), isMultisampled: true);
        target.Area.ClearFramebuffer(_gpu, Color.Clear);
        for (var i = 0; i < shots.Count; i++)
        {
            var (shot, shotWidth, shotHeight) = shots[i];
            var distance = Vector3.Distance(shot.Eye, shot.LookAt);
            var facing = Maths.Facing(shot.LookAt - shot.Eye);
            var view = new View(shot.Eye, facing, shot.FieldOfView, (float)shotWidth / shotHeight, distance / 20, distance * 50, shot.Atmosphere);
            foreach (var (mesh, material, placement) in shot.Parts)
                Collect(mesh, material, placement, View.Endless, view);
            (places[i] with { Framebuffer = target.Area.Framebuffer }).Bind(_gpu);
            DrawOpaque(view, seconds: 0);
            DrawTranslucent(view);
        }
        _gpu.Switch(EnableCap.DepthTest, false);
        var resolved = target.Resolve();
        return [.. places.Select(place => (place with { Framebuffer = resolved.Framebuffer }).Read(_gpu))];
    }

    void Collect(MeshView shown, in View view)
    {
        try
        {
            Collect(shown.Mesh.Value, shown.Material, shown.Node.WorldMatrix, shown.DrawDistance, view, shown.Far);
        }
        catch (Exception exception)
        {
            Log.Error($"The mesh of {shown.Node} cannot be built: {exception}");
            shown.Mesh = new Lazy<Mesh>(new Mesh([], []));
        }
    }

    void Collect(Mesh mesh, Material material, in Matrix4x4 placement, float drawDistance, in View view, FarMesh? far = null)
    {
        var (center, extent) = view.Bounds(mesh, placement, material.Bends);
        var gap = Vector3.Max(Vector3.Abs(center) - extent, Vector3.Zero).Length();
        if (gap > drawDistance || !view.Sees(center, extent, material.TakesFog ? view.FogEnd : View.Endless))
            return;
        for (var plainer = far; plainer is not null && gap > plainer.From; plainer = plainer.Further)
            mesh = plainer.Mesh.Value;

        // A big mesh counts as far off, so that a car is drawn before the road under it and hides those pixels.
        var depth = Vector3.Dot(center, view.Forward) + Vector3.Dot(extent, Vector3.Abs(view.Forward));
        var fades = material.TakesFog && depth > float.Lerp(view.Atmosphere.FogStart, view.FogEnd, FadingFog);
        if (material.Blend == Blend.Opaque)
            (fades ? _fading : _opaque).Add(new Placed(mesh, material, placement, gap + extent.Length(), _opaque.Count));
        else if (material.Color.A > 0)
            _translucent.Add(new Placed(mesh, material, placement, material.IsFloor ? float.MinValue : -center.Length(), _translucent.Count));
    }

    void DrawOpaque(in View view, float seconds)
    {
        _frame.Upload(view, seconds);
        _gpu.Switch(EnableCap.Blend, false);
        _gpu.Switch(EnableCap.DepthTest, true);
        _gpu.Gl.DepthMask(true);
        _gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawInOrder(_opaque, view);
        _gpu.Gl.DepthMask(false);
    }

    // Pulled slightly toward the eye, so that shadows and markings can lie flat on the road.
    void DrawTranslucent(in View view)
    {
        _gpu.Switch(EnableCap.Blend, true);
        _gpu.Gl.DepthMask(true);
        DrawInOrder(_fading, view);
        _gpu.Gl.DepthMask(false);
        _gpu.Switch(EnableCap.PolygonOffsetFill, true);
        _gpu.Gl.PolygonOffset(-1, -2);
        DrawInOrder(_translucent, view);
        _gpu.Switch(EnableCap.PolygonOffsetFill, false);
    }

    void DrawInOrder(List<Placed> queue, in View view)
    {
        queue.Sort();
        foreach (ref var placed in CollectionsMarshal.AsSpan(queue))
            _meshes.Draw(placed.Mesh, placed.Material, placed.Placement, view);
        queue.Clear();
        _gpu.Switch(EnableCap.CullFace, false);
    }

    readonly record struct Placed(Mesh Mesh, Material Material, Matrix4x4 Placement, float Order, int Arrival) : IComparable<Placed>
    {
        public int CompareTo(Placed other) => Order != other.Order ? Order.CompareTo(other.Order) : Arrival - other.Arrival;
    }
}
