namespace Swerve.Content.Scenes;

/// <summary>
/// The garage's set. Floor and water are see-through and lie in one plane, and everything above it stands a second time
/// upside down below it: that is the whole mirror.
/// </summary>
static partial class Quay
{
    internal const uint Violet = 0xB45CFF, Cyan = 0x3CE0FF, Gold = 0xFFC838, Pink = 0xFF4CB0, Steel = 0x2C2650;

    static readonly Look Dusk = Look.Night with
    {
        Sky = new Sky
        {
            Zenith = Color.Hex(0x15104A),
            Middle = Color.Hex(0x8434B4),
            Horizon = Color.Hex(0xFF8C6C),
            DiscDirection = Toward(heading: 141) + Vector3.UnitY * 0.075f,
            DiscColor = Color.Hex(0xFFDC90),
            DiscRadius = 2.6f,
            CloudCover = 0.25f,
            CloudColor = Color.Hex(0xE060A8),
            Stars = 0.6f,
        },
        Sun = Color.Hex(0x94887C),
        Above = Color.Hex(0x9490B8),
        Around = Color.Hex(0x9C90BC),
        Below = Color.Hex(0x8070A8),
        FogStart = 120,
        FogEnd = 2800,
    };

    static readonly PixelPicture Windows = Facades.Picture(Dusk);

    /// <summary>Starts computing the city's windows on another thread; otherwise the garage's first frame would wait for them.</summary>
    public static Task Warm() => Task.Run(() => Windows.Pixels.Value);

    public static void Build()
    {
        Materials.Lit.LightsOn = true;
        Set();
    }

    /// <summary>The showroom without its vehicles.</summary>
    public static Node Set()
    {
        // Haze in the horizon's own orange would bleach the city.
        var lighting = Dusk.Lighting with { FogColor = Color.Hex(0x702C9C) };
        return new Node("Quay",
            new Node("KeyLight").With(new KeyLight(), new Light { Color = Dusk.Sun }),
            Drawn("MirroredSky", MirroredSky, new Material("MirroredSky") { Shading = Shading.Unlit, TakesFog = false, IsTwoSided = true }),
            Drawn("Floor", Floor, new Material("Floor") { Shading = Shading.Unlit, Blend = Blend.Alpha, IsFloor = true, IsTwoSided = true }),
            Drawn("Water", Water,
                new Material("Water") { Shading = Shading.Water, Blend = Blend.Alpha, IsFloor = true, TakesFog = false, IsTwoSided = true }),
            Props(),
            Skyline()).With(new LightmapConfig { Setting = lighting });
    }

    static Vector3 Toward(float heading) => new(MathF.Sin(heading * Maths.Radians), 0, MathF.Cos(heading * Maths.Radians));

    static Node Drawn(string name, Action<MeshBuilder> recipe, Material material) =>
        new Node(name).With(new MeshView(Meshes.Of($"Quay {name}", recipe), material));

    /// <summary>Something that stands on the floor or in the water, and its reflection.</summary>
    static Node Reflected(string name, Action<Site> describe, int seed = 1, params Layer[] extraLayers)
    {
        var built = new Lazy<Dictionary<Layer, Mesh>>(() =>
        {
            var site = new Site(Dusk, seed);
            describe(site);
            return site.Build();
        });
        return new Node(name, Copy("Upright"), new Node("Reflection", Copy("Mirrored")) { LocalScale = new Vector3(1, -1, 1) });

        Node Copy(string copy) => new(copy,
            [.. extraLayers.Append(Layer.Solid).Select(layer => Drawn($"{name} {layer}", mesh => mesh.Add(built.Value[layer]), MaterialOf(layer)))]);
    }

    static Material MaterialOf(Layer layer) => layer switch
    {
        Layer.Facades => new("Facades") { Shading = Shading.Unlit, Picture = Windows, Color = Color.Hex(0xFFF0F8) },
        Layer.Signs => new("Signs") { Shading = Shading.Unlit, Picture = Signs.Picture },
        Layer.Rotors => new("Rotors") { LightsOn = true, Spin = 3 },
        _ => Materials.Lit,
    };

    /// <summary>Stays over the camera's shoulder, so that a vehicle has no dark side.</summary>
    sealed class KeyLight : Component
    {
        const float Elevation = 46, Aside = 12;

        protected override void OnAfterFrame() => Node.Turned(Elevation, (Camera.Main?.Node.Angles.Y ?? 0) + Aside, 0);
    }
}
