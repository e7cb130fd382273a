using static Swerve.Content.Places.Site;

namespace Swerve.Content.Places;

sealed partial class Sea
{
    static void Volcano(Site site)
    {
        const float Height = 50;
        Open(site);
        using (site.Beside(Right, 52, 105))
        {
            Island(site, 45, palms: 0);
            Landforms.Crag(site, 34, Height, [new(1, 0), new(0.68f, 0.25f), new(0.42f, 0.58f), new(0.24f, 0.92f), new(0.21f, 1), new(0, 0.95f)],
                [0x48B048, 0x389848, 0x887078, 0x786068], 10);
            site.Solid.Paint(Paint.Glow(0xFF7020)).Blob(new(0, Height, 0), new(8, 3, 8), 7, 0.2f, crease: MeshBuilder.Faceted);
            site.Halo(new(0, Height + 2, -10), 20, Color.Hex(0xFF6020));
            for (var puff = 0; puff < 4; puff++)
                site.Solid.Paint(Paint.Glow(0xE8E0EC, 0.2f))
                    .Blob(new(-1.5f * puff * puff - puff, Height + 5 + 6 * puff, 0), new Vector3(4.5f + 1.8f * puff), 10);
        }
        foreach (var (side, z) in ((int, float)[])[(Right, 45), (Left, 50), (Left, 115)])
        {
            using (site.Beside(side, 18, z))
                Island(site, 15, palms: 6);
        }
    }

    static void WindFarm(Site site)
    {
        Open(site);
        foreach (var (i, z) in Every(18.75f, 9).Index())
        {
            using var _ = site.Beside(i % 2 == 0 ? Right : Left, i % 4 < 2 ? 9 : 34, z);
            Machines.Turbine(site);
            Surf(site, 1.4f);
        }
    }

    static void Galleons(Site site)
    {
        Open(site);
        using (site.Beside(Right, 17, 70, yaw: 200))
            Ships.Galleon(site, 0xFFF4DC);
        using (site.Beside(Left, 18, 115, yaw: 215))
            Ships.Galleon(site, 0xE83840);
        using (site.Beside(Left, 20, 40))
            Island(site, 15, palms: 5);
        site.Scatter(8, 4, 30, rock => Landforms.Boulder(rock, Cliff[1], rock.Any(1.5f, 3)));
    }

    static void Whales(Site site)
    {
        Open(site);
        foreach (var (side, z, scale) in ((int, float, float)[])[(Right, 70, 0.85f), (Left, 120, 0.7f)])
        {
            using var _ = site.Beside(side, 13, z, yaw: 180, scale);
            using (site.At(0, 7, 0, roll: 58))
                Creatures.Whale(site);
            Surf(site, 7);
            foreach (var point in Outline.Circle(6.5f, 11).Level(0.5f))
                site.Solid.Paint(Paint.Glow(0xE8F8FF, 0.3f)).Blob(point - Vector3.UnitX * 3, new(2.2f, site.Any(1.5f, 4.5f), 2.2f), 6);
        }
        site.Scatter(5, 26, 50, Ships.Sailboat, scale: 1.25f);
    }
}
