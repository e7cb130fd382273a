using static Swerve.Content.Places.Highway;
using static Swerve.Content.Places.Site;

namespace Swerve.Content.Places;

sealed partial class Snow
{
    static readonly uint[] Granite = [0x7884B0, 0x8C98C0, Powder, 0x7884B0, 0x98A4C8, Powder];

    static void Observatory(Site site)
    {
        Open(site);
        using (site.Beside(Right, 24, 105, keepFree: 22))
        {
            Ledges(site, 14, 17);
            using var _ = site.Solid.At(0, 16.5f, 0);
            site.Solid.Paint(0xD85040).Cylinder(default, new(0, 6, 0), 8, 12)
                .Paint(Paint.Lamp(0xFFCC70)).Cylinder(new(0, 3, 0), new(0, 4.2f, 0), 8.15f, 12)
                .Paint(Paint.Glossy(0xF0F4FF)).Sphere(new(0, 6, 0), 7.6f, 14).Paint(0x38486C).Cylinder(new(0, 7, 0), new(-8, 16, -4), 1.4f, 8, 1.8f);
        }
        using (site.Beside(Left, 12, 70, scale: 1.2f, keepFree: 12))
            Machines.Dish(site);
        Forest(site, pines: 56);
    }

    static void Gorge(Site site)
    {
        Open(site);
        BothSides(side =>
        {
            foreach (var z in Every(30, 15))
            {
                var (radius, height) = (site.Any(13, 17), site.Any(24, 42));
                using var _ = site.Beside(side, radius * 1.55f + 2, z, keepFree: radius * 1.3f, lift: -3);
                Ledges(site, radius, height);
                using (site.At(-radius * 0.4f, height - 1, -3, scale: 1.2f))
                    Plants.Pine(site);
            }
        });
        var planks = Shapes.Slack(new(site.X(Left, 16), 23, 75), new(site.X(Right, 16), 23, 75), sag: 4, 12);
        site.Solid.Paint(0x986038);
        for (var i = 1; i < planks.Length; i++)
            site.Solid.Beam(planks[i - 1], planks[i], 0.6f).Truss(planks[i - 1], planks[i], 1.8f, 2, 0.09f);
        Forest(site, pines: 30);
    }

    static void Igloos(Site site)
    {
        Open(site);
        foreach (var (i, z) in Every(25, 12).Index())
        {
            using var _ = site.Beside(i % 2 == 0 ? Right : Left, site.Any(10, 15), z, yaw: 30, keepFree: 13);
            site.Solid.Blob(default, new(6, 5.6f, 6), 12, crease: MeshBuilder.Faceted,
                paint: (ring, side) => ring < 2 ? null : Paint.Matte((ring + side) % 2 == 0 ? Powder : 0xD0E8FF))
                .Paint(0xE0F0FF).Cylinder(new(0, 0.6f, -4), new(0, 0.6f, -7.6f), 2.5f)
                .Paint(Houses.Window(site)).Disc(new(0, 0.6f, -7.7f), -Vector3.UnitZ, 1.8f)
                .Paint(0x6A4630).Rod(new(0, 5, 0), new(0, 10, 0), 0.14f)
                .Paint(site.Dice.Pick(Ships.Bright)).Cloth(new(0, 8, 0), new(0, 10, 0), new(3.2f, 9, 0));
            site.Pool(new(0, 0, -10), 7, 8, Color.Hex(0xFFB860));
        }
        site.Gantry(110, Sign.Ski, Sign.Summit);
        site.Scatter(6, 4, 20, Crystals);
        Forest(site, pines: 46);
    }

    static void IcePalace(Site site)
    {
        const float Z = 95;
        Open(site);
        using (site.At(Middle, 0, Z))
        {
            site.Solid.Paint(IcePaint(site, 0.6f)).ExtrudeZ(Shapes.Gateway(30, 26, 15.5f, spring: 11, rise: 12), -3, 3)
                .Paint(IcePaint(site, 1)).Tube(Shapes.Arc(new(0, 11, -3), 16, 12.5f, 10), 0.9f, 4, crease: MeshBuilder.Faceted);
            foreach (var (x, foot, radius, height) in
                ((float, float, float, float)[])[(21, 0, 4.6f, 44), (30, 0, 3.6f, 32), (39, 0, 4, 24), (11, 25, 2.2f, 12), (3, 25, 3, 22)])
            {
                BothSides(side =>
                {
                    using var _ = site.Solid.At(side * x, foot - 1, -2);
                    site.Solid.Lathe([new(radius, 0), new(radius * 0.85f, height * 0.62f), new(radius * 1.2f, height * 0.7f), new(0, height * 1.15f)],
                        6, MeshBuilder.Faceted, (ring, face) => IcePaint(site, ring == 2 ? 0.1f + 0.2f * (face % 2) : 0.55f + 0.3f * (face % 2)));
                });
            }
            site.Pool(new(Course - Middle, 0, -4), 22, 16, Color.Hex(0x1880C8), byDay: 0.6f);
        }
        site.Scatter(12, 4, 16, Crystals, scale: 1.2f);
        Forest(site, pines: 30);
    }

    static void Ledges(Site site, float radius, float height) => Landforms.Crag(site, radius, height,
        [new(1.25f, -0.1f), new(1.1f, 0.25f), new(1.08f, 0.5f), new(0.86f, 0.58f), new(0.88f, 0.75f), new(0.8f, 0.92f), new(0.5f, 1), new(0, 1.02f)],
            Granite);
}
