using static Swerve.Content.Places.Highway;
using static Swerve.Content.Places.Site;

namespace Swerve.Content.Places;

/// <summary>A buoyed course across a lagoon.</summary>
sealed partial class Sea : Theme
{
    /// <summary>The x of the line of floats that separates the oncoming boats.</summary>
    const float Divider = -9.4f;

    const float RightFloats = 6.2f;

    static readonly Color Lagoon = Color.Hex(0x10A8D8);
    static readonly Color Deep = Color.Hex(0x0870C8);
    static readonly Color Shallow = Color.Hex(0x68F4DC);
    static readonly uint[] Cliff = [0x987C70, 0xD0B090, 0xE4C8A0, 0xC8A888, 0x58B848];

    public override IReadOnlyList<Piece> Pieces { get; } =
    [
        new(TrackType.Track300, PalmIslands, Volcano),
        new(TrackType.Track301, StiltVillage, PalmIslands),
        new(TrackType.Track302, Port, WindFarm),
        new(TrackType.Track303, SeaStacks, Galleons),
        new(TrackType.Track304, Regatta, Whales),
        new(TrackType.Track305, LighthousePoint, LighthousePoint),
    ];

    public override IReadOnlyList<Layer> Layers { get; } =
        [Layer.Solid, Layer.Detail, Layer.Rotors, Layer.Facades, Layer.Signs, Layer.Water, Layer.Veil, Layer.Halos];

    public override void Silhouette(Site site)
    {
        if (site.Dice.Chance(0.7f))
            Landforms.Crag(site, site.Any(60, 110), site.Any(45, 135),
                [new(1, 0), new(0.55f, 0.45f), new(0.2f, 0.9f), new(0, 1)], [0x208868], sides: 7);
    }

    protected override Look LookAt(DayTime time) => time switch
    {
        DayTime.Morning => Look.Morning.Under(0x4848B0, 0xFF8C88, 0xFFD898) with { Above = Color.Hex(0xA890B8) },
        DayTime.Night => Look.Night.Under(0x060A30, 0x142470, 0x3858B0),
        _ => Look.At(time),
    };

    static void PalmIslands(Site site)
    {
        Open(site);
        foreach (var (side, z, radius) in ((int, float, float)[])[(Right, 30, 15), (Left, 60, 19), (Right, 85, 20), (Left, 122, 14), (Right, 132, 11)])
        {
            using (site.Beside(side, radius + 4, z))
                Island(site, radius, palms: (int)(radius / 3));
        }
    }

    static void StiltVillage(Site site)
    {
        Open(site);
        BothSides(side =>
        {
            foreach (var z in Every(25, 12).Where((_, i) => side == Right || i % 2 == 0))
            {
                using (site.Beside(side, site.Any(10, 15), z, site.Any(-8, 14)))
                    StiltHut(site);
            }
            using (site.Beside(side, 48, 75))
                Island(site, 26, palms: 7);
        });
    }

    static void Port(Site site)
    {
        Open(site);
        using (site.Beside(Right, 20, 80, yaw: 184))
            Ships.Freighter(site);
        foreach (var z in (float[])[55, 110])
        {
            using var _ = site.Beside(Left, 12, z);
            site.Solid.Paint(0xB0B0C0).Block(2, -1, 0, 20, 3, 24);
            Machines.Crane(site);
        }
    }

    static void SeaStacks(Site site)
    {
        Open(site);
        Landforms.Arch(site, new(Middle, -2, 95), 27, 32, 5.5f,
            (height, upward) => Paint.Matte(upward > 0.3f && height > 14 ? Cliff[4] : Cliff[height < 3 ? 0 : 2]));
        BothSides(side =>
        {
            using (site.Beside(side, 13, 95))
                Surf(site, 10);
        });
        site.Scatter(10, 13, 60, stack =>
        {
            var (radius, height) = (stack.Any(4.5f, 8), stack.Any(14, 36));
            Landforms.Crag(stack, radius, height,
                [new(0.9f, -0.05f), new(0.75f, 0.12f), new(1.05f, 0.4f), new(0.9f, 0.65f), new(0.95f, 0.88f), new(0.6f, 1), new(0, 1.03f)], Cliff, 7);
            Surf(stack, radius * 0.8f);
            using (stack.At(0, height, 0, scale: 0.8f))
                Plants.Palm(stack);
        });
    }

    static void Regatta(Site site)
    {
        Open(site);
        for (var i = 0; i < 3; i++)
        {
            var (centre, color) = (new Vector3(Middle, -1, 30 + 45 * i), Ships.Bright[i]);
            site.Solid.Tube(Shapes.Arc(centre, 18.5f, 26, 13), 1.3f, 6,
                paint: (ring, _) => Paint.Glow(ring % 2 == 0 ? color : 0xFFFFFF, 0.15f + 0.5f * site.Look.Lamplight));
            if (i == 0)
                site.Board(Sign.Regatta, Middle, 20.5f, centre.Z - 2, 12);
            else
                Houses.Bunting(site, centre + new Vector3(-9.5f, 20.6f, 0), centre + new Vector3(9.5f, 20.6f, 0), sag: 1.2f);
        }
        using (site.Beside(Left, 30, 85, yaw: 172))
            Ships.Liner(site);
        site.Scatter(7, 7, 40, Ships.Sailboat, Right, scale: 1.25f);
    }

    static void LighthousePoint(Site site)
    {
        Open(site);
        using (site.Beside(Right, 18, 100))
        {
            Island(site, 16, palms: 0);
            Landforms.Crag(site, 11, 8, [new(1.1f, 0), new(1, 0.3f), new(0.95f, 0.6f), new(0.85f, 0.8f), new(0.8f, 0.97f), new(0, 1)], Cliff);
            using (site.At(-2, 7.5f, -1))
                Lighthouse(site);
        }
        using (site.Beside(Left, 24, 70))
        {
            Island(site, 22, palms: 6);
            using (site.At(-4, 2, -6))
                Houses.Gabled(site, 9, 9, 5, 0xFFFFFF, 0xE84838);
        }
        using (site.Beside(Right, 14, 35))
            Island(site, 11, palms: 4);
    }

    static void Open(Site site)
    {
        site.Surface(Layer.Water, [-Reach, -200, -70, -26, Divider, RightFloats, 16, 60, 200, Reach], (_, _) => 0,
            point => WaterColor(site.Look, depth: point.X is >= Divider and <= RightFloats ? 0 : 0.4f + 0.6f * Noise.Swell(point.X, point.Z, 40, 50)));
        site.LaneLights(Color.White.WithAlpha(0.85f), halfWidth: 0.14f);
        foreach (var x in (float[])[Divider, RightFloats])
        {
            var (even, odd) = (Paint.Lamp(0xFF5830, byDay: 0.25f), Paint.Glow(0xFFFFFF, 0.25f + 0.3f * site.Look.Lamplight));
            site.Rail([new(x - 0.35f, 0), new(x - 0.2f, 0.3f), new(x + 0.2f, 0.3f), new(x + 0.35f, 0)], (cell, _) => cell % 2 == 0 ? even : odd, Step);
        }
        foreach (var z in Every(30, 8))
        {
            using (site.At(7.8f, 0, z, roll: site.Any(-7, 7)))
                Buoy(site, 0x20C868);
            using (site.At(Median, 0, z + 15, roll: site.Any(-7, 7)))
                Buoy(site, 0xF84038);
        }
        site.Scatter(4, 90, 220, isle => Island(isle, isle.Any(26, 40), palms: 0, hill: isle.Any(16, 42)));
        site.Scatter(3, 50, 120, Ships.Sailboat, scale: 1.2f);
        for (var gull = 0; gull < 4; gull++)
        {
            using (site.Detail.At(site.Any(-25, 20), site.Any(19, 32), site.Any(0, Length), roll: site.Any(-25, 25)))
                site.Detail.Paint(Paint.Glow(0xFFFFFF, 0.4f)).Mirrored(() =>
                    site.Detail.Polygon(new(0, -0.2f, 0), new(0, 0.1f, 0), new(0.6f, 0.55f, 0), new(1.5f, 0.25f, 0), new(0.6f, 0.25f, 0)));
        }
    }

    /// <summary>Under a low sun the water turns violet, where its own turquoise would look muddy.</summary>
    static Color WaterColor(Look look, float depth) =>
        Color.Lerp(Color.Lerp(Lagoon, Deep, depth), Color.Hex(0x5070FF),
            look is { LampsOn: true, IsDark: false } ? 0.6f : 0) * look.GroundShare.AsColor();

    static void Buoy(Site site, uint color)
    {
        site.Solid.Lathe([new(0.8f, -0.2f), new(0.95f, 0.5f), new(0.45f, 0.75f), new(0.32f, 1.7f), new(0.2f, 2.7f), new(0.36f, 3), new(0, 3.4f)],
            5, MeshBuilder.Creased,
            (ring, _) => ring switch { 2 => Paint.Matte(0xFFFFFF), >= 4 => Paint.Lamp(0xFFE890), _ => Paint.Glow(color, 0.2f) });
        site.Halo(new(0, 3, -0.5f), 1.8f, Color.Hex(color));
        if (site.Look.LampsOn)
            Wash(site, 0, 4.5f, Color.Hex(color, 0.5f * site.Look.Lamplight));
    }

    /// <summary>A ring of colour on the water that fades outward.</summary>
    static void Wash(Site site, float inner, float outer, Color color)
    {
        var ring = Outline.Circle(1, inner > 0 ? 12 : 8);
        var (near, far, clear) = (ring.Level(0.08f, inner), ring.Level(0.08f, outer), color.WithAlpha(0));
        for (var (i, last) = (0, ring.Length - 1); i < ring.Length; last = i++)
            site[Layer.Veil].Polygon([near[i], far[i], far[last], near[last]], colors: [color, clear, clear, color]);
    }

    static void Surf(Site site, float radius)
    {
        var light = site.Look.LightOn(Vector3.UnitY).AsColor();
        Wash(site, radius * 0.8f, radius * 1.2f + 5, Shallow * light);
        Wash(site, radius * 0.8f, radius + 2.2f, light);
    }

    static void Island(Site site, float radius, int palms, float hill = 3)
    {
        Landforms.Crag(site, radius, hill, [new(1, -0.3f / hill), new(0.85f, 0.9f / hill), new(0.62f, 1.5f / hill), new(0.36f, 0.66f), new(0, 1)],
            [0xF0D098, 0xFFECB8, 0x50B848, 0x68C848], 10);
        Surf(site, radius);
        for (var i = 0; i < palms; i++)
        {
            using var around = site.At(0, 0, 0, yaw: 180 + 360f * i / palms + site.Any(-20, 20));
            using (site.At(radius * site.Any(0.4f, 0.72f), 1.2f, 0, scale: site.Any(1, 1.55f)))
                Plants.Palm(site);
            using (site.At(radius * 0.5f, 1.6f, 3, scale: 1.7f))
                Plants.Bush(site, site.Dice.Pick(0x289848u, 0x38B050u, 0x88C838u));
            using (site.At(radius * 0.88f, 0, -2))
                Landforms.Boulder(site, 0xA098A0, site.Any(0.8f, 1.8f));
        }
    }

    static void StiltHut(Site site)
    {
        const float Deck = 2.4f;
        site.Solid.Paint(0xC89860).Block(-1.5f, Deck - 0.4f, 0, 13, 0.4f, 12).Paint(0x805838);
        foreach (var post in Outline.Rectangle(new(12, 11)).Level(0))
            site.Solid.Rod(post + new Vector3(-1.5f, -0.5f, 0), post + new Vector3(-1.5f, Deck + 1.2f, 0), 0.35f);
        using var _ = site.At(0, Deck, 0);
        Houses.Gabled(site, 7.5f, 8, 4.4f, site.Dice.Pick(0xFF9080u, 0x70E0D0u, 0xFFE088u, 0xFFFFFFu), 0xE0B060);
        using (site.Solid.At(-6, 0, -3))
        {
            var color = site.Dice.Pick(Ships.Bright);
            site.Solid.Paint(0xFFFFFF).Rod(default, new(0, 3.4f, 0), 0.1f)
                .Lathe([new(0, 3), new(2.2f, 3), new(0, 4)], 8, MeshBuilder.Faceted, (_, side) => Paint.Matte(side % 2 == 0 ? color : 0xFFFFFF));
        }
    }

    public static void Lighthouse(Site site)
    {
        const int Stripes = 6;
        const float Top = 30;
        var glow = 0.3f * site.Look.Lamplight;
        site.Solid.Lathe([.. Enumerable.Range(0, Stripes + 1).Select(i => new Vector2(4.6f - 0.33f * i, Top * i / Stripes))], 10, MeshBuilder.Creased,
                (ring, _) => Paint.Glow(ring % 2 == 0 ? 0xFFFFFFu : 0xF03838u, glow))
            .Lathe([new(2.6f, Top - 1), new(4.2f, Top), new(4.2f, Top + 1), new(2.2f, Top + 1),
                new(2.2f, Top + 4.6f), new(3.2f, Top + 4.6f), new(0, Top + 8)], 10,
                MeshBuilder.Creased, (ring, _) => ring == 3 ? Paint.Lamp(0xFFF0A0, byDay: 0.6f) : Paint.Matte(ring < 3 ? 0x384058u : 0xF03838u));
        var (lamp, light) = (new Vector3(0, Top + 3, -2.5f), Color.Hex(0xFFF0B0));
        site.Halo(lamp, 10, light);
        if (site.Look.LampsOn)
            site[Layer.Halos].Polygon([lamp, new(-75, Top - 6, -20), new(-75, Top + 9, -20)],
                colors: [light.WithAlpha(0.7f), light.WithAlpha(0), light.WithAlpha(0)]);
    }
}
