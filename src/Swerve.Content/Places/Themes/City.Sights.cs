/*
 * Builds five of the city theme's sights, which its Pieces table pairs with track types. Four
 * start with Street, which lays the road, pavements and trees, then add shops, a skyline and a
 * landmark; ArchBridge starts with River instead. Shops and Skyline take distances and ranges that
 * leave room for the landmark, so moving one usually means changing the other. Landmarks over the
 * road are drawn in a scope at Middle, where x is measured from the middle and not from the site's
 * origin.
 */
using static Swerve.Content.Places.Highway;
using static Swerve.Content.Places.Site;

namespace Swerve.Content.Places;

sealed partial class City
{
    static void LanternStreet(Site site)
    {
        Street(site, Plants.Blossom);
        BothSides(side => Shops(site, side));
        Skyline(site, 36);
        using var middle = site.At(Middle, 0, 0);
        // This scope nests in the one at Middle, so the gate stands across the road at z 40. The
        // loops further down are outside it and give their own z.
        using (site.At(0, 0, 40))
        {
            site.Solid.Paint(Paint.Glow(0xE83030, 0.3f * site.Look.Lamplight))
                .Mirrored(() => site.Solid.Cylinder(new(16, 0, 0), new(15.5f, 23, 0), 1.1f, 8))
                .Block(0, 17.5f, 0, 37, 1.3f, 1.4f).Block(0, 21.5f, 0, 35, 1.3f, 1.4f).Paint(Paint.Lamp(0xFFC828)).Block(0, 18.8f, 0, 12, 2.7f, 1)
                .Paint(0x18987C).TaperedBox(new(0, 22.8f, 0), new(43, 7), new(33, 1), 2.6f).TaperedBox(new(0, 26.5f, 0), new(22, 6), new(13, 1), 2.4f)
                .Paint(0xE83030).Block(0, 24, 0, 14, 2.5f, 2);
            for (var stud = -2; stud <= 2; stud++)
                site.Solid.Disc(new(2.2f * stud, 20.1f, -0.65f), -Vector3.UnitZ, 0.8f, 6);
        }
        foreach (var z in (float[])[65, 88, 111, 134])
        {
            var line = Shapes.Slack(new(-20, 22, z), new(20, 22, z), sag: 3, 8);
            site.Solid.Paint(0x484058).Tube(line, 0.08f, 3).Mirrored(() => site.Solid.Rod(line[0], line[0] with { Y = 0 }, 0.25f));
            // The first and last points are where the posts stand, so lanterns hang only from
            // those between. Colours alternate along the line.
            foreach (var (i, hook) in line[1..^1].Index())
            {
                Lantern(site, hook, i % 2 == 0 ? 0xFF4030u : 0xFFB028u);
                site.Halo(hook - new Vector3(0, 1, 1.2f), 2.6f, Color.Hex(0xFF6030));
            }
            // Middle is already the origin here, so Course has to be given relative to it.
            site.Pool(new(Course - Middle, 0, z), 14, 8, Color.Hex(0xC04018));
        }
    }

    /// <summary>A ribbed paper lantern whose open ends hide in gilt caps, with a tassel below, hung by its top from <paramref name="hook"/>.</summary>
    static void Lantern(Site site, Vector3 hook, uint paper)
    {
        // Height of the upper cap's top above the lantern's own origin. Lowering the origin by the
        // same amount brings that top exactly to the hook, so the two must change together.
        const float Drop = 1.95f;
        using var _ = site.Solid.At(hook - Vector3.UnitY * Drop);
        site.Solid.Paint(Paint.Lamp(paper, byDay: 0.3f))
            .Lathe([new(0.55f, 0.1f), new(1.1f, 0.9f), new(0.55f, 1.75f)], 8, MeshBuilder.Faceted)
            .Paint(0xD8A838).Cylinder(new(0, -0.1f, 0), new(0, 0.2f, 0), 0.6f, 6).Cylinder(new(0, 1.65f, 0), new(0, Drop, 0), 0.6f, 6)
            .Paint(0xE83030).Cylinder(new(0, -0.9f, 0), new(0, -0.1f, 0), 0.08f, 3);
    }

    static void BuildingSite(Site site)
    {
        Street(site, Plants.Tree);
        Shops(site, Left);
        // Shops on the right stop at 50 to leave room for the crane at 72 and the unfinished tower
        // at 110.
        Shops(site, Right, to: 50);
        Skyline(site, 48);
        using (site.Beside(Right, 11, 72))
            Machines.Crane(site);
        using var _ = site.Beside(Right, 19, 110);
        site.Walls(Outline.Rectangle(new(20, 26)), 0, 24, Facade.Glass, Color.White);
        // Bare floors continue above the 24 high glass part, at 24, 29, 34, 39 and 44.
        for (var floor = 0; floor < 5; floor++)
            site.Solid.Paint(0xD0D0DC).Block(0, 24 + 5 * floor, 0, 21, 0.7f, 27);
        // Each column starts at the top of the glass and ends at its own height between 46 and 52,
        // so all of them stick out above the last floor at 44.
        foreach (var foot in Outline.Chamfered(new(19, 25), 5).Level(24))
            site.Solid.Paint(0xF06030).Rod(foot, foot with { Y = site.Any(46, 52) }, 0.6f);
    }

    static void Stadium(Site site)
    {
        // The glass wall and the roof share this count so that their faces line up. The wall
        // widens to 24 * 1.12 = 26.88 at height 14, where the roof begins at radius 26, just
        // inside it.
        const int Sides = 20;
        Street(site, Plants.Palm, ground: 0x68C048);
        Shops(site, Left);
        Skyline(site, 78);
        site.Zebra(60);
        using var _ = site.Beside(Right, 37, 95);
        site.Walls(Outline.Circle(24, Sides), 0, 14, Facade.Glass, Color.White, topScale: 1.12f);
        site.Solid.Lathe([new(26, 14), new(30, 16), new(31, 21), new(27, 26), new(19, 27)], Sides, MeshBuilder.Faceted,
            (ring, side) => ring == 1 ? Paint.Lamp(Buildings.Neon[side % 2], byDay: 0.2f) : Paint.Glow(0xFAFAFF, 0.2f));
        // The six masts stand at radius 31, level with the roof's widest ring. Each halo is set 1
        // in front of its lamp.
        foreach (var foot in Outline.Circle(31, 6).Level(0))
        {
            site.Solid.Paint(0xDCE2F4).Rod(foot, foot with { Y = 38 }, 0.6f).Paint(Paint.Lamp(0xF0F8FF)).Box(foot with { Y = 39 }, new(5, 3, 0.8f));
            site.Halo(foot + new Vector3(0, 39, -1), 8, Color.Hex(0xC0E0FF));
        }
        site.Board(Sign.Nitro, -18, 14, -27, 15);
    }

    static void ClockGate(Site site)
    {
        const float Z = 90;
        Street(site, Plants.Tree);
        // The shops break off between 72 and 104 on both sides, which leaves the gate at z 90 and
        // its turrets free.
        BothSides(side => Shops(site, side, to: 72));
        BothSides(side => Shops(site, side, from: 104));
        Skyline(site, 42);
        using var _ = site.At(Middle, 0, Z);
        var stone = Paint.Glow(0xF8DCB0, 0.4f * site.Look.Lamplight);
        // The clock is built outwards from the wall's face at z -4: rim at -4.2, dial at -4.4 and
        // hands at -4.7. Without these steps the flat discs would share a plane with the wall and
        // with each other.
        site.Solid.Paint(stone).ExtrudeZ(Shapes.Gateway(22, 26, 15.5f, spring: 12, rise: 10), -4, 4).Block(0, 26, 0, 11, 14, 8)
            .Paint(0xFFF8EC).Block(0, 25.4f, 0, 46, 1.2f, 9.6f).Tube(Shapes.Arc(new(0, 12, -4), 16, 10.5f, 10), 0.8f, 4, crease: MeshBuilder.Faceted)
            .Paint(0x30A890).TaperedBox(new(0, 40, 0), new(13, 10), default, 13)
            .Paint(0x886848).Disc(new(0, 33.5f, -4.2f), -Vector3.UnitZ, 4.5f, 16)
            .Paint(Paint.Lamp(0xFFFCF0, byDay: 0.5f)).Disc(new(0, 33.5f, -4.4f), -Vector3.UnitZ, 3.9f, 16)
            .Paint(0x302840).Rod(new(0, 33.5f, -4.7f), new(2.6f, 35.4f, -4.7f), 0.25f).Rod(new(0, 33.5f, -4.7f), new(-1.8f, 34.8f, -4.7f), 0.3f);
        BothSides(side =>
        {
            using (site.At(side * 21, 0, -3))
                Houses.Turret(site, 3.6f, 31, 0xF8DCB0, 0x30A890);
        });
    }

    static void ArchBridge(Site site)
    {
        const float Half = 15.6f;
        River(site);
        using var _ = site.At(Middle, 0, 0);
        var steel = Paint.Glow(0x28A0F8, 0.5f * site.Look.Lamplight);
        // The sine lifts the bow from -1 at both ends to 39 halfway, at z 75. Starting below 0
        // sinks its feet under the road.
        var bow = Shapes.Path(12, t => new Vector3(Half, 40 * MathF.Sin(MathF.PI * t) - 1, 5 + 140 * t));
        site.Solid.Mirrored(() =>
        {
            site.Solid.Paint(steel).Tube(bow, 1.3f, 4, crease: MeshBuilder.Faceted).Paint(Paint.Lamp(0xF0F8FF));
            foreach (var point in bow[1..^1])
                site.Solid.Rod(point, point with { Y = 0 }, 0.18f);
        });
        // Each truss already reaches from one bow to the other, so it is drawn outside Mirrored,
        // which would double it. Two points are left out at each end, where the bow is still low
        // over the road.
        foreach (var point in bow[2..^2])
            site.Solid.Paint(steel).Truss(point with { X = -Half }, point, 2.2f, 8, 0.28f);
    }
}
