/*
 * Builds shops and towers out of plan outlines raised into walls, then adds trim, signs and roof
 * pieces. Everything is placed relative to the site's current placement, so callers position the
 * site first. Choices come from the site's dice in call order, so adding, removing or moving a
 * roll changes what is picked afterwards.
 */
namespace Swerve.Content.Places;

/// <summary>The city's buildings. Each stands on the origin with the road toward -x.</summary>
static class Buildings
{
    public static readonly uint[] Neon = [0xFF3CAC, 0x2CE8FF, 0xFFC828, 0xA860FF, 0x48FF9C];

    static readonly uint[] Plaster = [0xFF9C7C, 0xFFD890, 0xF4F0E8, 0x8CDCD0, 0xE87868, 0xB8B0F4, 0xFFB8C4];
    static readonly uint[] Cladding = [0xFFFFFF, 0x9CDCFF, 0x90F0E0, 0xFFE4C0, 0xC4C8FF];
    static readonly uint[] Awnings = [0xF03848, 0x18A8E0, 0xFFB020, 0x20B878];
    /// <summary>
    /// Where a shop's upper walls begin, above its shopfront.
    /// </summary>
    const float GroundFloor = 4.6f;

    /// <summary>How long the awnings over the ends of a shop are.</summary>
    const float EndAwning = 9;

    static readonly Sign[] Adverts = [Sign.Fizz, Sign.Nitro, Sign.Pizza, Sign.Hotel, Sign.Arcade, Sign.Swerve];

    /// <summary>A few storeys over a shop, with an awning, a sign and something on the roof.</summary>
    public static void Shop(Site site, float width, float depth, float height)
    {
        // The band over the shopfront starts here, at 3.7, and is 1.1 high, so it ends at 4.8 and
        // covers the seam at 4.6 where the walls begin.
        const float Fascia = GroundFloor - 0.9f;
        var (mesh, wall, front) = (site.Solid, Color.Hex(site.Dice.Pick(Plaster)), -width / 2);
        var neon = site.Dice.Pick(Neon);
        site.Walls(Outline.Rectangle(new(width, depth)), GroundFloor, height, site.Dice.Pick(Facade.Windows, Facade.Windows, Facade.Piers), wall);
        site.Shopfront(Outline.Rectangle(new(width - 0.8f, depth - 0.8f)), Fascia, wall);
        mesh.Paint(0xFAF6F0).Block(0, height, 0, width + 1, 0.9f, depth + 1)
            .Paint(wall.Shade(0.8f)).Block(0, Fascia, 0, width + 0.3f, 1.1f, depth + 0.3f);
        Awning(site, front, depth - 2, 2.2f);
        // The ends have awnings of their own, short enough to clear the next shop's: the chase camera and the intro's shots from ahead see them.
        foreach (var end in (int[])[-1, 1])
        {
            // The end awning runs from 1.2 to 10.2 behind the front wall, so a shop narrower than
            // 10.2 would have it stick out at the back.
            var middle = front + EndAwning / 2 + 1.2f;
            using (site.At(middle, 0, end * depth / 2, yaw: end * 90))
                Awning(site, 0, EndAwning, 1.4f);
            // A plate faces -z, so the +z end needs a half turn. That turn also flips x, which is
            // why `middle` is negated there. The offset of 0.2 brings the plate clear of the band,
            // which juts out by 0.15.
            using (site.At(0, 0, end * depth / 2, yaw: end == 1 ? 180 : 0))
                site.Plate(site.Dice.Pick(Adverts), end * -middle, GroundFloor - 0.15f, -0.2f, 2.6f);
        }
        site.Pool(new(front - 2, 0, 0), 7, depth * 0.7f, Color.Hex(neon).Shade(0.55f));

        // One front corner gets a tube in any case; the other gets either an advert or a second
        // tube. The advert's height is drawn from 6.5 to `height - 4`, so a shop should be at
        // least 10.5 high.
        NeonStrip(site, neon, front, depth / 2, height);
        if (site.Dice.Chance(0.55f))
            site.Board(site.Dice.Pick(Adverts), front - 2.3f, site.Any(6.5f, height - 4), -depth / 2 + 1, 4.6f);
        else
            NeonStrip(site, neon, front, -depth / 2, height);

        // The scope lasts to the end of the method, so what follows stands on top of the 0.9 high
        // cornice.
        using var roof = site.At(-1, height + 0.9f, -depth / 4);
        if (site.Dice.Chance(0.45f))
            site.Billboard(site.Dice.Pick(Adverts), width * 0.8f, 1.5f);
        else
            WaterTank(site, 1.5f);
    }

    public static void Tower(Site site, float width, float height)
    {
        var (tint, trim) = (Color.Hex(site.Dice.Pick(Cladding)), Paint.Lamp(site.Look.LampsOn ? site.Dice.Pick(Neon) : 0xF4F6FF));
        // Glass is listed twice to give it a larger share of the picks.
        var style = site.Dice.Pick(Facade.Glass, Facade.Glass, Facade.Ribbons, Facade.Piers);
        var plan = site.Dice.Pick(Outline.Rectangle(new(width)), Outline.Chamfered(new(width), width * 0.2f), Outline.Circle(width * 0.58f, 10));
        // Shares of the height at which the tiers end. With a height of 100, the three-tier form
        // has walls from 0 to 62, 63 to 85 and 86 to 100; the gaps of 1 are filled by the trim.
        float[] tiers = site.Dice.Pick<float[]>([1], [0.62f, 0.85f, 1], [0.78f, 1]);
        var bottom = 0f;
        foreach (var top in tiers.Select(share => share * height))
        {
            site.Walls(plan, bottom, top, style, tint);
            // The trim juts out by 4 percent and has no caps, so a reversed plan closes it as a
            // roof that faces up.
            site.Solid.Paint(trim).Loft([plan.Level(top, 1.04f), plan.Level(top + 1, 1.04f)], MeshBuilder.Faceted, capped: false)
                .Paint(0x8890A8).Polygon([.. Enumerable.Reverse(plan.Level(top + 1, 1.04f))]);
            (plan, bottom) = ([.. plan.Select(point => point * 0.76f)], top + 1);
        }

        // The plan has already shrunk once more after the last tier, so a spire starts narrower
        // than the walls below it.
        if (site.Dice.Chance(0.4f))
            site.Walls(plan, bottom, bottom + width * 0.7f, Facade.Glass, tint, topScale: 0.02f);
        else
            site.Solid.Paint(0xD8DCEC).Block(0, bottom, 0, width * 0.3f, 3, width * 0.3f).Cone(new(0, bottom, 0), new(0, bottom + 18, 0), 0.6f, 3);
    }

    /// <summary>A wooden tank on legs under a pointed lid.</summary>
    public static void WaterTank(Site site, float legs)
    {
        // One tier of bracing per 3 of leg height, rounded up, so 1.5 gives one. `legs` must be
        // above 0, since the lattice divides by the number of tiers.
        site.Solid.Paint(0x50485C).Lattice(3.4f, 2.6f, legs, (int)MathF.Ceiling(legs / 3), 0.1f)
            .Lathe([new(0, legs), new(2, legs), new(2, legs + 3), new(2.3f, legs + 3), new(0, legs + 4.4f)], 7, MeshBuilder.Faceted,
                (ring, _) => Paint.Matte(ring == 3 ? 0xC84838u : 0xC89868));
    }

    /// <summary>A glowing tube up a front corner, from over the shop to the roof.</summary>
    static void NeonStrip(Site site, uint neon, float front, float z, float height) => site.Solid.Paint(Paint.Lamp(neon, byDay: 0.3f))
        .Rod(new(front - 0.3f, GroundFloor + 1, z), new(front - 0.3f, height, z), 0.3f);

    /// <summary>A striped awning along a wall at <paramref name="front"/>, reaching out toward -x.</summary>
    static void Awning(Site site, float front, float length, float reach)
    {
        const float StripeWidth = 2.5f;
        // The stripe count is rounded and the stripes then share the length evenly: a length of 9
        // gives 4 stripes of 2.25. The lip drops in proportion to the reach, so long and short
        // awnings have the same slope.
        var (color, stripes, lip) = (site.Dice.Pick(Awnings), (int)MathF.Round(length / StripeWidth), 4.4f - reach * 0.64f);
        for (var i = 0; i < stripes; i++)
        {
            var (near, far) = (length * ((float)i / stripes - 0.5f), length * ((i + 1f) / stripes - 0.5f));
            site.Solid.Paint(i % 2 == 0 ? color : 0xFFFFFF)
                .Quad(new(front - reach, lip, near), new(front - reach, lip, far), new(front, 4.4f, far), new(front, 4.4f, near));
        }
        // Closes the side of the awning at its own -z end.
        site.Solid.Paint(color).Triangle(new(front - reach, lip, -length / 2), new(front, 4.4f, -length / 2), new(front, lip, -length / 2));
    }
}
