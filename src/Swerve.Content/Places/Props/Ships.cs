/*
 * Builds a sailboat, a freighter, a liner and a galleon, each from a common hull with its own
 * superstructure on top. The hull's height argument is the level of the deck, and cargo, cabins
 * and masts repeat it as plain numbers, so a change to one must be carried to the others.
 * Deckhouse serves the two modern ships, which move the site's frame to place it along the hull.
 */
namespace Swerve.Content.Places;

/// <summary>Ships at anchor, afloat at the origin with the bow toward +z.</summary>
static class Ships
{
    /// <summary>
    /// Houses and Machines draw on these colours too, for flags and for the crane's container.
    /// </summary>
    public static readonly uint[] Bright = [0xF04848, 0xFFC028, 0x28A8F0, 0x30C878, 0xFF7C30, 0xA860F8];

    public static void Sailboat(Site site)
    {
        Hull(site, 3, 9, 1.2f, 0xFAFAFF, site.Dice.Pick(Bright));
        site.Solid.Paint(0x8A6848).Rod(new(0, 1, 0.6f), new(0, 13, 0.6f), 0.14f)
            .Paint(Paint.Glow(0xFFFFFF, 0.25f)).Cloth(new(0, 2.2f, 0.4f), new(0, 12.8f, 0.4f), new(1.8f, 2.4f, -4.4f))
            .Paint(Paint.Glow(site.Dice.Pick(Bright), 0.3f)).Cloth(new(0, 1.6f, 4.6f), new(0, 11.5f, 0.8f), new(-1.8f, 2, 0.4f));
    }

    public static void Freighter(Site site)
    {
        Hull(site, 19, 96, 8, 0x204878, 0xE04030);
        for (var bay = 0; bay < 5; bay++)
        {
            for (var row = -1; row <= 1; row++)
            {
                // The number of levels is drawn once for each stack, in the loop's initializer;
                // drawn in the condition, it would change at every step.
                for (var (level, levels) = (0, site.Dice.Range(2, 5)); level < levels; level++)
                    site.Solid.Paint(site.Dice.Pick(Bright)).Block(row * 4.9f, 8 + level * 3.6f, -22 + bay * 10.5f, 4.6f, 3.5f, 9.8f);
            }
        }
        using var stern = site.At(0, 0, -37);
        Deckhouse(site, 14, 10, 8, 25);
        site.Solid.Paint(0xFFC028).Block(0, 25, 1, 4, 6, 4);
    }

    public static void Liner(Site site)
    {
        Hull(site, 20, 110, 9, 0xFAFAFF, 0x1C58B0);
        for (var deck = 0; deck < 3; deck++)
        {
            // Each deck is 5 above the last. Its walls end at 13.4 and the roof slab adds 0.6,
            // which brings it to 14, just where the next deck begins.
            using (site.At(0, 0, -8))
                Deckhouse(site, 17 - 2.5f * deck, 78 - 15 * deck, 9 + 5 * deck, 13.4f + 5 * deck);
        }
        foreach (var z in (float[])[-22, -8, 6])
        {
            // The dark cap goes on at the funnel's own slant, 0.25 back for a rise of 1.5, so the
            // two stay in line.
            site.Solid.Paint(Paint.Glossy(0xF04030)).Cylinder(new(0, 23, z), new(0, 32, z - 1.5f), 3, 8)
                .Paint(0x202438).Cylinder(new(0, 32, z - 1.5f), new(0, 33.5f, z - 1.75f), 3, 8);
        }
    }

    public static void Galleon(Site site, uint canvas)
    {
        Hull(site, 11, 38, 5.5f, 0x985830, 0x583420);
        site.Solid.Paint(0xB87038).Block(0, 5.5f, -14, 8.8f, 4, 9).Paint(Paint.Lamp(0xFFC848)).Block(0, 7, -14, 9, 1, 7)
            .Paint(0x684028).Rod(new(0, 5, 17), new(0, 9, 26), 0.35f);
        foreach (var (z, height) in ((float, float)[])[(9, 26), (-1, 33), (-11, 25)])
        {
            site.Solid.Paint(0x684028).Rod(new(0, 5, z), new(0, height + 3, z), 0.4f)
                .Paint(0x282840).Cloth(new(0, height + 1, z), new(0, height + 3, z), new(4, height + 2, z));
            foreach (var (bottom, top, half) in ((float, float, float)[])[(0.3f, 0.62f, 7.5f), (0.66f, 0.95f, 5.5f)])
            {
                // Rows climb from the foot of the sail to its yard and narrow by 7% each. The sine
                // terms belly it forward in the middle and vanish at the corners, so the yard
                // between the ends of the top row meets them.
                Vector3[][] sail = [.. Enumerable.Range(0, 4).Select(row => Shapes.Path(4, t => new Vector3(
                    (2 * t - 1) * half * (1 - 0.07f * row), height * float.Lerp(bottom, top, row / 3f),
                        z + 0.5f + MathF.Sin(MathF.PI * t) + 1.8f * MathF.Sin(MathF.PI * row / 3))))];
                // The same sheet is laid twice with opposite normals, so that the sail has a face
                // toward each side.
                site.Solid.Paint(Paint.Glow(canvas, 0.2f)).Sheet(sail, Vector3.UnitZ).Sheet(sail, -Vector3.UnitZ)
                    .Paint(0x684028).Rod(sail[^1][0], sail[^1][^1], 0.25f);
            }
        }
    }

    static void Deckhouse(Site site, float width, float length, float bottom, float top)
    {
        site.Walls(Outline.Chamfered(new(width, length), 2.5f), bottom, top, Facade.Ribbons, Color.White);
        site.Solid.Paint(0xFAFAFF).Block(0, top, 0, width + 1.5f, 0.6f, length + 1.5f);
    }

    static void Hull(Site site, float beam, float length, float height, uint topsides, uint waterline)
    {
        // Shares of beam and length, from the square stern at -0.5 to the pointed bow at 0.5, so
        // one outline fits every ship.
        Vector2[] shape = [new(-0.4f, -0.5f), new(0.4f, -0.5f), new(0.5f, -0.1f),
            new(0.44f, 0.26f), new(0, 0.5f), new(-0.44f, 0.26f), new(-0.5f, -0.1f)];
        Vector2[] plan = [.. shape.Select(point => point * new Vector2(beam, length))];
        // Three levels make two bands: the waterline colour reaches 30% of the height, or 2.4 on
        // the freighter, and the topsides the rest. The plan widens from 0.86 to full size, so the
        // sides flare.
        site.Solid.Paint(0xD8B888).Loft([plan.Level(-0.5f, 0.86f), plan.Level(height * 0.3f, 0.92f), plan.Level(height)], MeshBuilder.Faceted,
            (band, _) => Paint.Satin(band == 0 ? waterline : topsides));
    }
}
