namespace Swerve.Content.Places;

/// <summary>The meshes and pictures of one place at one time of day. None is made until it is warmed or drawn.</summary>
sealed class Scenery
{
    const float DetailDistance = 200;
    const float RotorSpeed = 40;
    const int HorizonSectors = 4;
    const int SilhouettesPerSector = 20;

    /// <summary>
    /// As deep in the fog as things begin to fade into the sky, a piece's small things are not missed: they melt on a grid of
    /// this cell.
    /// </summary>
    const float FarFog = 0.7f;
    const float FarCell = 3;

    readonly Theme _theme;
    readonly Dictionary<Piece, Baked[]> _pieces;
    readonly PixelPicture _facades;
    readonly Lazy<Mesh> _horizon;

    public Scenery(Theme theme, Look look)
    {
        (_theme, Look) = (theme, look);
        _pieces = theme.Pieces.ToDictionary(piece => piece,
            piece => piece.Variants.Select((describe, i) => Bake(describe, seed: (int)piece.Type + 1000 * i)).ToArray());
        _facades = Facades.Picture(look);
        _horizon = new Lazy<Mesh>(HorizonSector);
    }

    public Look Look { get; }

    /// <summary>Starts making everything off the frame thread, so that no piece stalls a race when it first comes into view.</summary>
    public void Warm()
    {
        Meshes.Warm([_horizon]);
        var pictures = _pieces.Values.SelectMany(variants => variants).Select(variant => variant.Light);
        // A piece's light is cast from its meshes, so asking for it makes those too.
        var waiting = _theme.Layers.Contains(Layer.Facades) ? pictures.Prepend(_facades) : pictures;
        Task.Run(() => Parallel.ForEach(waiting, Meshes.Builders, picture =>
        {
            if (picture.Pixels.IsValueCreated)
                return;
            _ = picture.Pixels.Value;

            // A piece's scratch memory lives just long enough to count as old. Freed now, the next piece can use it.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }));
    }

    public Node Build(Piece piece) => new Node(piece.Type.ToString(), [.. _pieces[piece].Select(Variant)]).With(new RandomVariant());

    public Node BuildHorizon()
    {
        var haze = new Material("Horizon") { Shading = Shading.Unlit, TakesFog = false, Bends = false };
        var sectors = Enumerable.Range(0, HorizonSectors)
            .Select(i => new Node("Sector").Turned(0, 360f * i / HorizonSectors, 0).With(new MeshView(_horizon, haze)));
        return new Node("Horizon", [.. sectors]).With(new FarHorizon());
    }

    /// <summary>
    /// A piece's solid things are drawn in two halves along the road, so that the half behind the camera or lost in the fog
    /// can be skipped.
    /// </summary>
    Node Variant(Baked baked) => new Node("Variant",
        [.. _theme.Layers.Select(layer => Drawn(layer.ToString(), baked.Meshes[layer], layer, baked)), Drawn("Beyond", baked.Beyond, Layer.Solid, baked)])
            .Inactive();

    Node Drawn(string name, Lazy<Mesh> mesh, Layer layer, Baked baked) => new Node(name).With(new MeshView(mesh, MaterialOf(layer, baked))
    {
        DrawDistance = layer == Layer.Detail ? DetailDistance : float.MaxValue,
        Far = layer == Layer.Solid ? new FarMesh(Meshes.Coarsened(mesh, FarCell), float.Lerp(Look.FogStart, Look.FogEnd, FarFog)) : null,
    });

    Baked Bake(Action<Site> describe, int seed)
    {
        var built = new Lazy<Built>(() =>
        {
            var site = new Site(Look, seed);
            describe(site);
            var meshes = site.Build();
            (meshes[Layer.Solid], var beyond) = meshes[Layer.Solid].Split(middle => middle.Z < Site.Length / 2);
            return new Built(meshes, beyond, site.Pools);
        });
        var light = GroundLight.Picture(() =>
        {
            var (meshes, beyond, pools) = built.Value;
            return meshes[Layer.Ground].TriangleCount > 0
                ? new GroundLight(Look, [.. GroundLight.Casters.Select(layer => meshes[layer]), beyond], pools).Pixels(_theme.Grain)
                : [];
        });
        var layers = _theme.Layers.ToDictionary(layer => layer, layer => new Lazy<Mesh>(() => built.Value.Meshes[layer]));
        return new Baked(layers, new Lazy<Mesh>(() => built.Value.Beyond), light);
    }

    Material MaterialOf(Layer layer, Baked piece) => layer switch
    {
        Layer.Ground => new("Ground") { Shading = Shading.Unlit, Picture = piece.Light, Color = Color.White.Shade(GroundLight.Range) },
        Layer.Facades => new("Facades") { Shading = Look.IsDark ? Shading.Unlit : Shading.Lit, Picture = _facades },
        Layer.Signs => new("Signs") { Shading = Shading.Unlit, Picture = Signs.Picture },
        Layer.Water => new("Water") { Shading = Shading.Water },
        Layer.Rotors => new("Rotors") { Spin = RotorSpeed, LightsOn = Look.LampsOn },
        Layer.Clouds => Materials.Glow,
        Layer.Veil => Materials.Shadow,
        Layer.Halos => Materials.Additive,
        _ => Materials.Lit,
    };

    Mesh HorizonSector()
    {
        const float HazeHeight = 110;
        var site = new Site(Look, seed: 1);
        for (var i = 0; i < SilhouettesPerSector; i++)
        {
            var (isFar, first) = (i % 2 == 0, site.Solid.TriangleCount);
            using (site.At(0, 0, 0, yaw: 360f / HorizonSectors * ((i + site.Any(-0.3f, 0.3f)) / SilhouettesPerSector - 0.5f)))
            using (site.At(0, 0, FarHorizon.Radius + (isFar ? 130 : -60), scale: isFar ? 1.35f : 0.85f))
                _theme.Silhouette(site);
            var clearness = isFar ? 0.42f : 0.62f;
            site.Solid.Repaint(
                (position, normal, paint) => new Paint(Color.Lerp(
                    Look.Sky.Horizon,
                    paint.Finish.NightGlow > 0 ? paint.Color : Color.Lerp(paint.Color * Look.LightOn(normal).AsColor(), Look.Sky.Middle, 0.35f),
                    clearness * Maths.Clamp01(position.Y / HazeHeight))),
                first);
        }
        return site.Solid.Build();
    }

    sealed record Built(Dictionary<Layer, Mesh> Meshes, Mesh Beyond, IReadOnlyList<LightPool> Pools);

    sealed record Baked(Dictionary<Layer, Lazy<Mesh>> Meshes, Lazy<Mesh> Beyond, PixelPicture Light);
}
