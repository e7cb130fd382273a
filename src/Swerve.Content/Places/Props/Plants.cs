/*
 * Grows trees, shrubs, palms and cacti at the site's origin, with colours and proportions drawn
 * from the site's dice so that repeated plants differ. Tree and Blossom only choose a leaf colour
 * and share one private builder. Shrubs go to the detail layer, which Scenery stops drawing beyond
 * 200 units, and the larger plants to the solid mesh.
 */
namespace Swerve.Content.Places;

static class Plants
{
    public static void Tree(Site site) => Tree(site, site.Dice.Pick(0x4CBE3Cu, 0x34A84Cu, 0x7CCC38u));

    public static void Blossom(Site site) => Tree(site, site.Dice.Pick(0xFF9CC8u, 0xFFB8D8u));

    public static void Bush(Site site, uint leaves) =>
        site.Detail.Paint(leaves).Blob(new(0, 0.3f, 0), new(1, 0.8f, 1), 6, 0.2f, site.AnySeed());

    /// <summary>A bed's shrub: plain leaves, or leaves dotted with pink or yellow blooms, so that it reads as a plant from the road.</summary>
    public static void Flowering(Site site)
    {
        const uint Leaves = 0x2A8440;
        const int Blooms = 4;
        // The leaf colour is one of the three choices and stands for a shrub without blooms.
        var blooms = site.Dice.Pick(0xFF6090u, 0xFFD040u, Leaves);
        Bush(site, Leaves);
        if (blooms == Leaves)
            return;
        site.Detail.Paint(blooms);
        for (var i = 0; i < Blooms; i++)
        {
            // Three round the shoulder of the bush and one near its crown, each sunk halfway into the leaves.
            var (reach, angle) = (i == 0 ? 0.15f : 0.6f, MathF.Tau * (i + site.Any(-0.2f, 0.2f)) / (Blooms - 1));
            var (sin, cos) = MathF.SinCos(angle);
            // This solves the bush's ellipsoid, centred at 0.3 with a half height of 0.8, for its
            // surface at this reach: 0.6 gives 0.94 and 0.15 gives about 1.09. A change to the
            // shape in Bush must be repeated here.
            var height = 0.3f + 0.8f * MathF.Sqrt(1 - reach * reach);
            site.Detail.Blob(new(reach * cos, height, reach * sin), new(0.34f, 0.26f, 0.34f), 4, 0.15f, site.AnySeed());
        }
    }

    public static void Pine(Site site)
    {
        var needles = Paint.Matte(site.Dice.Pick(0x1C7860u, 0x18665Cu, 0x2A8C64u));
        site.Solid.Paint(0x6A4630).Rod(new(0, -1, 0), new(0, 2, 0), 0.5f);
        for (var tier = 0; tier < 3; tier++)
        {
            // Radii shrink through 3.1, 2.3 and 1.5 while the tiers start at 1.5, 4.1 and 6.7.
            // Each is 4.2 tall, so its white tip pokes into the next tier and leaves no gap.
            var (radius, y) = (3.1f - 0.8f * tier, 1.5f + 2.6f * tier);
            site.Solid.Lathe([new(radius, y), new(radius * 0.8f, y + 1.1f), new(0, y + 4.2f)], 5, MeshBuilder.Faceted,
                (ring, _) => ring == 0 ? needles : Paint.Matte(0xF0F8FF));
        }
    }

    public static void Palm(Site site)
    {
        const int Fronds = 7;
        var top = new Vector3(site.Any(0.6f, 2), site.Any(7.5f, 10), 0);
        site.Solid.Paint(0xA87848).Tube([new(0, -1, 0), new(top.X * 0.2f, top.Y * 0.5f, 0), top], 0.42f, 4, 0.24f);
        for (var i = 0; i < Fronds; i++)
        {
            // The frame lasts for one pass of the loop, so each frond turns from the trunk's top
            // and not from the frond before. Its two halves share a raised ridge, which folds it
            // like a roof.
            using var _ = site.Solid.At(top, pitch: site.Any(-22, 14), yaw: 360f * i / Fronds);
            var (ridge, tip) = (new Vector3(0, 1, 2.2f), new Vector3(0, -1.1f, 4.8f));
            site.Solid.Paint(Paint.Glow(i % 2 == 0 ? 0x38B840u : 0x68D03C, site.Look.IsDark ? 0 : 0.25f))
                .Cloth(default, new(-0.95f, 0.3f, 2.2f), tip, ridge).Cloth(default, ridge, tip, new(0.95f, 0.3f, 2.2f));
        }
    }

    public static void Cactus(Site site)
    {
        var height = site.Any(5, 7.5f);
        site.Solid.Paint(site.Dice.Pick(0x3C9C50u, 0x58AC48u))
            .Lathe([new(0.55f, -0.5f), new(0.62f, height - 0.5f), new(0, height)], 6, MeshBuilder.Faceted);
        Site.BothSides(side =>
        {
            // Each arm draws its own height. Even the highest arm on the shortest cactus, 2.6 +
            // 2.3 = 4.9, ends below the top at 5.
            var y = height * site.Any(0.28f, 0.52f);
            site.Solid.Tube([new(0, y, 0), new(side * 1.5f, y + 0.25f, 0), new(side * 1.65f, y + 2.3f, 0)], 0.42f, 5, 0.33f, MeshBuilder.Faceted);
        });
    }

    static void Tree(Site site, uint leaves)
    {
        site.Solid.Paint(0x7A5238).Rod(default, new(0, 4, 0), 0.36f);
        // Counted after the trunk and before the leaves, so that the repaint touches the crown
        // alone. Faces that look up become 12% lighter and those that look down 12% darker.
        var crown = site.Solid.TriangleCount;
        site.Solid.Paint(leaves).Blob(new(0, 5.3f, 0), new(2.5f, 2.3f, 2.5f), 7, 0.14f, site.AnySeed(), MeshBuilder.Faceted)
            .Blob(new(1.3f, 4.1f, 0.6f), new(1.7f, 1.4f, 1.7f), 5, 0.14f, site.AnySeed(), MeshBuilder.Faceted)
            .Repaint((_, normal, paint) => paint.Shade(1 + 0.12f * normal.Y), crown);
    }
}
