using static Swerve.Content.Places.Highway;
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
            Landforms.Crag(site, 34, Height, [new(1, 0), new(0.68f, 0.25f), new(0.42f, 0.58f), new(0.24f, 0.92f), new(0.21f, 1), new(0, 0.95f)], [0x48B048, 0x389848, 0x887078, 0x786068], 10);
            site.Solid.Paint(Paint.Glow(0xFF7020)).Blob(new(0, Height, 0), new(8, 3, 8), 7, 0.2f, crease: MeshBuilder.Faceted);
            site.Halo(new(0, Height + 2, -10), 20, Color.Hex(0xFF6020));
            for (var puff = 0; puff < 4; puff++)
                site.Solid.Paint(Paint.Glow(0xE8E0EC, 0.2f)).Blob(new(-1.5f * puff * puff - puff, Height + 5 + 6 * puff, 0), new Vector3(4.5f + 1.8f * puff), 10);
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

    /// <summary>A whale leaps over the course.</summary>
    static void Whale(Site site)
    {
        const int Sides = 10;
        float[] girths = [0.7f, 1.3f, 2.4f, 3.8f, 4.9f, 5.4f, 5.2f, 4.2f, 2.4f, 0];
        float[] stations = [0, 0.12f, 0.25f, 0.4f, 0.55f, 0.7f, 0.82f, 0.92f, 0.98f, 1];
        Open(site);
        using (site.At(Middle, 0, 95))
        {
            var (back, belly) = (Paint.Glossy(0x3868C8), Paint.Glow(0xE8F4FF, 0.3f));
            Vector3[][] body = [.. stations.Select((t, i) => Outline.Circle(girths[i], Sides).Select(point => Spine(t) + new Vector3(0, point.Y, point.X)).ToArray())];
            var (tail, fin, eye) = (Spine(0), Spine(0.66f) + new Vector3(0, -1, -5), Spine(0.86f) + new Vector3(0, 0.2f, -4.7f));
            site.Solid.Loft(body, MeshBuilder.Smooth, (_, side) => side is 0 or >= Sides - 2 ? belly : back).Paint(back)
                .Cloth(tail + new Vector3(2, 1.4f, 0), tail + new Vector3(-3, 2.6f, 0), tail + new Vector3(-8, 1.5f, 0), tail + new Vector3(-3, -1.6f, 0), tail + new Vector3(-2, -7.5f, 0), tail + new Vector3(1, -3, 0))
                .Cloth(fin + new Vector3(2, 0, -0.4f), fin + new Vector3(-1.5f, -4, -3), fin + new Vector3(-6, -5.5f, -4), fin + new Vector3(-2.5f, 0, -0.4f))
                .Paint(belly).Sphere(eye, 0.8f, 6).Paint(0x181C38).Sphere(eye - Vector3.UnitZ * 0.5f, 0.45f, 5);
            for (var drop = 0; drop < 16; drop++)
                site.Solid.Paint(belly).Sphere(new Vector3(-27 + drop * 0.25f, drop * 0.9f, 0) + site.Dice.InCube() * 2.5f, 2.4f - 0.13f * drop, 6);
        }
        using (site.At(Middle - 27, 0, 95))
            Surf(site, 4);
        site.Scatter(5, 7, 30, Ships.Sailboat, scale: 1.25f);

        static Vector3 Spine(float t) => new(-20 + 38 * t, 19 + 11 * MathF.Sin(2.1f * t), 0);
    }
}
