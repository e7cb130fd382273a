using static Swerve.Content.Places.Site;

namespace Swerve.Content.Places;

sealed partial class Desert
{
    static void WindFarm(Site site)
    {
        Open(site);
        foreach (var (i, z) in Every(25, 12).Index())
        {
            using (site.Beside(i % 2 == 0 ? Right : Left, site.Any(8, 30), z, keepFree: 4))
                Machines.Turbine(site);
        }
        Wilderness(site);
    }

    static void Pylons(Site site)
    {
        Open(site);
        Vector3[] feet = [new(-95, 0, 30), new(site.X(Left, 12), 0, 62), new(site.X(Right, 12), 0, 92), new(85, 0, 124)];
        Vector3[] arms = [new(-7, 30, 0), new(7, 30, 0), new(-5, 36, 0), new(5, 36, 0)];
        foreach (var (i, foot) in feet.Index())
        {
            using var _ = site.Solid.At(foot);
            site.Solid.Paint(0x8C88A0).Lattice(9, 1.2f, 42, 7, 0.22f).Truss(arms[0], arms[1], 1.5f, 6, 0.16f).Truss(arms[2], arms[3], 1.5f, 4, 0.16f)
                .Paint(0x504050);
            foreach (var arm in i > 0 ? arms : [])
                site.Solid.Tube(Shapes.Slack(arm, arm + feet[i - 1] - foot, 5, 6), 0.1f, 3);
        }
        using (site.Beside(Right, 10, 40, yaw: 12, keepFree: 8))
            site.Billboard(Sign.Pizza, 14, 6);
        site.Scatter(6, 10, 40, Landforms.Hoodoo);
        Wilderness(site);
    }

    static void Pyramids(Site site)
    {
        Open(site);
        foreach (var (side, z, size) in ((int, float, float)[])[(Right, 100, 62), (Left, 85, 74)])
        {
            using var _ = site.Beside(side, size * 0.72f + 6, z, yaw: 30, keepFree: size * 0.7f, lift: -8);
            Vector2[] profile = [.. Enumerable.Range(0, 9).Select(course => new Vector2(0.72f * (8 - course), 0.8f * course) * size / 8)];
            site.Solid.Lathe(profile, 4, MeshBuilder.Faceted,
                (course, _) => course == 7 ? Paint.Lamp(0xFFD040, byDay: 0.5f) : Paint.Matte(course % 2 == 0 ? 0xF4C478u : 0xE8B468u));
        }
        BothSides(side =>
        {
            foreach (var z in Every(37.5f, 18))
            {
                using var _ = site.Beside(side, 6, z, keepFree: 3);
                site.Solid.Lathe([new(2.6f, -1), new(2.6f, 1.6f), new(1.7f, 1.6f), new(1.6f, 4), new(1.55f, 5), new(1.1f, 16), new(0, 18.5f)],
                    4, MeshBuilder.Faceted,
                    (ring, _) => ring switch { 3 => Paint.Matte(0x28A8C0), 5 => Paint.Lamp(0xFFD040, byDay: 0.5f), _ => Paint.Matte(0xF4D098) });
            }
        });
        site.Scatter(14, 8, 22, Plants.Palm, scale: 1.25f);
    }

    static void LaunchPad(Site site)
    {
        Open(site);
        using (site.Beside(Right, 17, 110, keepFree: 16))
        {
            site.Solid.Paint(0xB8B0B8).Block(2, -2, 0, 22, 4, 18);
            using (site.At(9, 2, 1))
                site.Solid.Paint(0xE84830).Lattice(5, 4, 44, 9, 0.26f).Truss(new(-7, 33, 0), new(0, 33, 0), 2, 4, 0.2f);
            Rocket(site, 3.2f, 52);
            BothSides(side =>
            {
                using (site.At(side * 4.4f, 0, -1))
                    Rocket(site, 1.6f, 24);
            });
            site.Pool(default, 24, 24, Color.Hex(0xC0D8FF));
        }
        foreach (var (side, z) in ((int, float)[])[(Right, 45), (Left, 65), (Left, 115)])
        {
            using (site.Beside(side, 13, z, scale: 1.2f, keepFree: 9))
                Machines.Dish(site);
        }
        Wilderness(site);
    }

    static void Rocket(Site site, float radius, float height)
    {
        Vector2[] profile = [new(0.9f, 0.03f), new(0.6f, 0.08f), new(1, 0.1f), new(1, 0.5f), new(1, 0.56f), new(1, 0.8f), new(0.65f, 0.92f), new(0, 1)];
        site.Solid.Lathe([.. profile.Select(point => point * new Vector2(radius, height))], 10, MeshBuilder.Creased,
            (ring, _) => Paint.Glow(ring switch { < 2 => 0x484860u, 3 or > 4 => 0xF04838u, _ => 0xFAFAFFu }, 0.5f * site.Look.Lamplight));
    }
}
