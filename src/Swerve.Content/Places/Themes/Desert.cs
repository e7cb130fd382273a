using static Swerve.Content.Places.Highway;
using static Swerve.Content.Places.Site;

namespace Swerve.Content.Places;

/// <summary>A highway through dunes and red rock.</summary>
sealed partial class Desert : Theme
{
    public override IReadOnlyList<Piece> Pieces { get; } =
    [
        new(TrackType.Track101, CactusFlats, WindFarm),
        new(TrackType.Track102, Canyon, Pylons),
        new(TrackType.Track103, FuelStop, Pyramids),
        new(TrackType.Track104, Trestle, CactusFlats),
        new(TrackType.Track105, Boneyard, LaunchPad),
        new(TrackType.Track106, Arches, Canyon),
    ];

    public override IReadOnlyList<Layer> Layers { get; } = [Layer.Solid, Layer.Detail, Layer.Rotors, Layer.Signs, Layer.Ground, Layer.Halos];

    public override float Grain(float x, float z) =>
        Wear(x, z) ?? 0.98f + 0.05f * MathF.Sin(MathF.Tau * (z / 3 + x / 5 + 1.5f * Noise.Swell(x, z, 5, 15)));

    public override void Silhouette(Site site)
    {
        var radius = site.Any(26, 75);
        Landforms.Crag(site, radius, site.Any(70, 150) - radius / 3,
            [new(1.9f, 0), new(1, 0.45f), new(0.85f, 0.97f), new(0, 1)], [0xE08850, 0xC85838], sides: 7);
    }

    protected override Look LookAt(DayTime time) => time switch
    {
        DayTime.Day => Look.Day.Under(0x1878D8, 0x70C8F0, 0xFFE8C4) with { Around = Color.Hex(0xB0A4B4), Below = Color.Hex(0xB89888) },
        DayTime.Noon => Look.Noon.Under(0x0890D8, 0x58DCE8, 0xFFF8DC) with { Around = Color.Hex(0xBCB0AC), Below = Color.Hex(0xC0A488) },
        DayTime.Morning => Look.Morning.Under(0x703C98, 0xFF7858, 0xFFD070),
        // Red rock goes muddy under blue light, so the desert's night has a bright moon and an afterglow.
        _ => Look.Night.Under(0x060C38, 0x24288C, 0x9048B0) with { Sun = Color.Hex(0x8C8890), Above = Color.Hex(0x7880C0), Around = Color.Hex(0x8870B8) },
    };

    static void CactusFlats(Site site)
    {
        Open(site);
        using (site.Beside(Right, 10, 60, yaw: 12, keepFree: 8))
            site.Billboard(Sign.Fizz, 15, 7);
        using (site.Beside(Left, 9, 110, keepFree: 6))
            WindPump(site);
        using (site.Beside(Right, 14, 125, keepFree: 6))
            WindPump(site);
        site.Scatter(14, 2.5f, 16, Plants.Cactus, scale: 1.5f);
        Wilderness(site);
    }

    static void Canyon(Site site)
    {
        Open(site);
        BothSides(side =>
        {
            foreach (var z in Every(30, 15))
            {
                var radius = site.Any(17, 22);
                using (site.Beside(side, radius * 1.5f + site.Any(0, 4), z, site.Any(0, 360), keepFree: radius * 1.3f, lift: -2))
                    Landforms.Mesa(site, radius, site.Any(36, 62));
            }
        });
        site.Gantry(30, Sign.Canyon, Sign.Chevrons);
        Wilderness(site);
    }

    static void FuelStop(Site site)
    {
        Open(site);
        using (site.Beside(Right, 14, 84, keepFree: 20))
            Forecourt(site);
        using (site.Beside(Right, 6.5f, 48, keepFree: 5))
            site.Billboard(Sign.Fuel, 10, 15);
        using (site.Beside(Left, 7, 76, keepFree: 6))
            site.Billboard(Sign.Motel, 12, 11);
        foreach (var z in (float[])[92, 110, 128])
        {
            using (site.Beside(Left, 11, z, keepFree: 9))
                Houses.Gabled(site, 10, 11, 5, site.Dice.Pick(0xFFF0DCu, 0x78D8D0u), 0xD85838);
        }
        using (site.Beside(Right, 16, 128, scale: 2.2f, keepFree: 7))
            Buildings.WaterTank(site, legs: 8);
        site.Scatter(8, 7, 20, Plants.Palm, scale: 1.3f);
        Wilderness(site);
    }

    static void Trestle(Site site)
    {
        const float Z = 90;
        const float Deck = Clearance + 4;
        Open(site);
        BothSides(side =>
        {
            using (site.Beside(side, 58, Z + 2, keepFree: 36))
                Landforms.Mesa(site, 28, 44);
        });
        using (site.At(Middle, 0, Z))
        {
            site.Solid.Paint(0x8C3828).Block(0, Deck - 0.5f, 0, 120, 0.6f, 5)
                .Truss(new(-55, Clearance, -2.4f), new(55, Clearance, -2.4f), 3.6f, 28, 0.26f)
                .Truss(new(-55, Clearance, 2.4f), new(55, Clearance, 2.4f), 3.6f, 14, 0.26f);
            foreach (var x in (float[])[-35, -19, 19, 35])
            {
                using (site.At(x, 0, 0))
                    site.Solid.Lattice(7, 4, Clearance, 4, 0.24f);
            }
            using (site.At(13, Deck, -0.5f))
                Trains.Freight(site, cars: 5);
        }
        Wilderness(site);
    }

    /// <summary>The road runs through the ribs of some giant of long ago.</summary>
    static void Boneyard(Site site)
    {
        const int Ribs = 7;
        Open(site);
        var spine = Shapes.Path(Ribs - 1, t => new Vector3(Middle, 23 + 6 * MathF.Sin(MathF.PI * t), 40 + 72 * t));
        site.Solid.Paint(Paint.Glow(0xFFF4DC, 0.15f)).Tube(spine, 1, 5);
        foreach (var joint in spine)
        {
            site.Solid.Blob(joint, new(2.2f, 1.9f, 2.8f), 6).Cone(joint, joint + new Vector3(0, 6, 2), 1.2f, 4);
            using var _ = site.At(Middle, 0, joint.Z);
            var rib = Shapes.Path(7, t =>
                new Vector3(19.5f * MathF.Sin(t * 1.95f), float.Lerp(-1, joint.Y, (MathF.Cos(t * 1.95f) + 0.37f) / 1.37f), -4 * t));
            site.Solid.Mirrored(() => site.Solid.Tube(rib, 1.25f, 5, 0.6f));
        }
        site.Scatter(10, 12, 45, Landforms.Hoodoo);
        Wilderness(site);
    }

    static void Arches(Site site)
    {
        Open(site);
        Landforms.Arch(site, new(Middle, -2, 50), 27, 30, 5, Landforms.RedRock);
        Landforms.Arch(site, new(Middle + 3, -2, 118), 35, 50, 7, Landforms.RedRock);
        site.Scatter(8, 8, 36, Landforms.Hoodoo, scale: 1.2f);
        Wilderness(site);
    }

    static void Open(Site site)
    {
        site.Pave(0x786C7C, 0xE85030, 0xFFF4E4);
        site.Divide(Paint.Matte(0xE8C8A0), Paint.Matte(0xF4DCB8));
        site.GuardRails(Paint.Matte(0xE4E4F0), Paint.Matte(0xC8C8DC));
        site.Lamps(0x786878, spacing: 50);
        site.Height = (x, z) => Maths.Progress(22, 70, MathF.Abs(x - Middle)) * 11 * Noise.Swell(x, z, 30, 50);
        site.Land(point => Color.Lerp(Color.Hex(0xECA860), Color.Hex(0xFCD490), Noise.Swell(point.X, point.Z, 11, 25)));
        PowerLine(site);
    }

    static void Wilderness(Site site)
    {
        site.Scatter(12, 3, 45, Plants.Cactus);
        site.Scatter(16, 3, 40, rock => Landforms.Boulder(rock, rock.Dice.Pick(Landforms.Sandstone), rock.Any(0.8f, 2.4f)));
        site.Scatter(26, 1.5f, 18, scrub => Plants.Bush(scrub, scrub.Dice.Pick(0x90A848u, 0xB8A050u, 0x68A060u)));
        site.Scatter(6, 75, 210, mesa => Landforms.Mesa(mesa, mesa.Any(16, 32), mesa.Any(35, 70), sides: 7));
    }

    static void PowerLine(Site site)
    {
        const float Span = 37.5f;
        const float Top = 11;
        var x = site.X(Right, 2.4f);
        foreach (var z in Every(Span))
        {
            site.Solid.Paint(0x7C5038).Rod(new(x, 0, z), new(x, Top + 0.8f, z), 0.3f).Block(x, Top - 0.3f, z, 3.4f, 0.3f, 0.3f).Paint(0x504050);
            foreach (var arm in (float[])[x - 1.5f, x + 1.5f])
                site.Detail.Paint(0x504050).Tube(Shapes.Slack(new(arm, Top, z), new(arm, Top, z + Span), 1.2f, 4), 0.05f, 3);
        }
    }

    static void WindPump(Site site)
    {
        const int Blades = 12;
        const float Top = 17;
        site.Solid.Paint(0x806868).Lattice(4.5f, 0.6f, Top, 5, 0.12f);
        site.Rotor(new(0, Top, -0.9f), mesh => mesh.Spokes(Blades, blade =>
            mesh.Paint(blade % 3 == 0 ? 0xE84830u : 0xF8F4F0u)
                .Cloth(new(-0.1f, 0.4f, 0), new(-0.8f, 4.4f, 0), new(0.8f, 4.4f, 0), new(0.1f, 0.4f, 0))));
    }

    static void Forecourt(Site site)
    {
        var mesh = site.Solid;
        mesh.Paint(0xFFF8F0).Block(0, 7, 0, 18, 1.9f, 22).Paint(Paint.Lamp(0xF03828)).Block(0, 7.5f, 0, 18.4f, 0.8f, 22.4f);
        foreach (var corner in Outline.Rectangle(new(10, 13)))
        {
            mesh.Paint(0xFFF8F0).Block(corner.X, -1, corner.Y, 0.7f, 8, 0.7f).Paint(0xF03828).Block(corner.X, -1, corner.Y - 1.6f, 1.3f, 3.6f, 0.9f)
                .Paint(Paint.Lamp(0xFFF8D8)).Pane(corner.X, 1.5f, corner.Y - 2.15f, 0.9f, 0.8f);
        }
        site.Pool(new(-5, 0, 0), 18, 20, Color.Hex(0xFFF0D0));
        using (site.At(4, 0, 22))
            Houses.Gabled(site, 15, 10, 5.5f, 0xFFE8C8, 0x28A8B0);
    }
}
