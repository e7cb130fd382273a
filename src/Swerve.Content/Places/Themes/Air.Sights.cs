/*
 * Builds five of the sky theme's sights, which the theme's Pieces table pairs with track types.
 * Each method first calls Open, which lays the cloud sea, lanes, rails and beacons, and then adds
 * its own scenery to the same site. At and Beside return disposable placements, so what is drawn
 * while one is held is positioned relative to it.
 */
using static Swerve.Content.Places.Highway;
using static Swerve.Content.Places.Site;

namespace Swerve.Content.Places;

sealed partial class Air
{
    static void Lanterns(Site site)
    {
        Open(site);
        site.Scatter(40, 2, 34, lantern =>
        {
            var color = lantern.Dice.Pick(0xFF9030u, 0xFF5848u, 0xFFC040u);
            using var _ = lantern.At(0, lantern.Any(-8, 32), 0);
            lantern.Solid.Lathe([new(0, 0.15f), new(0.62f, 0), new(1.08f, 1.5f), new(0.82f, 2.6f), new(0, 2.9f)], 6, MeshBuilder.Smooth,
                (ring, _) => Paint.Lamp(ring == 0 ? 0xFFF0B0 : color, byDay: 0.4f + 0.1f * ring));
            lantern.Halo(new(0, 1.2f, 0), 3.4f, Color.Hex(color));
        });
        using var _ = site.Beside(Left, 18, 100, lift: 2, scale: 1.3f);
        Island(site, 10, trees: 3);
        Houses.Pagoda(site, floors: 5);
    }

    static void SkyWhales(Site site)
    {
        Open(site);
        foreach (var (x, y, z, scale) in ((float, float, float, float)[])[(Middle, 31, 110, 1.1f), (-38, 12, 80, 0.5f), (24, 14, 60, 0.45f)])
        {
            using (site.At(x, y, z, yaw: 14, scale, roll: 8))
                Creatures.Whale(site);
        }
    }

    static void WindFarm(Site site)
    {
        Open(site);
        foreach (var (i, z) in Every(30, 15).Index())
        {
            // Islands alternate between the sides, the even-numbered ones standing on the right.
            using var _ = site.Beside(i % 2 == 0 ? Right : Left, site.Any(12, 24), z, lift: site.Any(-12, -2));
            Island(site, 8, trees: 1);
            Machines.Turbine(site);
        }
    }

    static void SkyVillage(Site site)
    {
        Open(site);
        foreach (var (side, z, lift) in ((int, float, float)[])[(Right, 30, -4), (Left, 75, 3), (Right, 90, 8), (Right, 135, -9)])
        {
            using var _ = site.Beside(side, 17, z, lift: lift);
            Island(site, 13, trees: 3);
            Houses.Gabled(site, 9, 8, 5.5f, site.Dice.Pick(0xFFF0DCu, 0xFFC890u, 0xA8E8E0u), site.Dice.Pick(Ships.Bright));
        }
        using (site.At(Middle, 24, 110))
            Balloon(site);
    }

    /// <summary>Chequered pylons in pairs, as at an air race.</summary>
    static void Gates(Site site)
    {
        const float Half = 17;
        Open(site);
        foreach (var (i, z) in Every(50, 25).Index())
        {
            using var _ = site.At(Middle, 0, z);
            // Rainbow has six colours and the index is doubled, so gates 0, 1 and 2 take entries
            // 0, 2 and 4. A fourth gate would index past its end.
            var (color, white) = (Paint.Glow(Rainbow[2 * i], 0.5f), Paint.Glow(0xFFFFFF, 0.4f));
            site.Solid.Mirrored(() =>
            {
                using var side = site.Solid.At(Half, 0, 0);
                // The seven middle rings climb from radius 2.6 at height -6 to radius 0.8 at
                // height 24. Halving the face number pairs neighbouring faces, so the chequer has
                // four wide columns around the eight sides, shifted by one colour at each ring.
                site.Solid.Lathe([new(0, -12), .. Enumerable.Range(0, 7).Select(ring => new Vector2(2.6f - 0.3f * ring, 5 * ring - 6)), new(0, 26)],
                    8, MeshBuilder.Creased, (ring, face) => (ring + face / 2) % 2 == 0 ? color : white);
            });
            Houses.Bunting(site, new(-Half, 23, 0), new(Half, 23, 0), sag: 3);
        }
    }
}
