/*
 * Models a wind turbine, a harbour crane and a radio dish, each around the origin of its site.
 * Fixed parts go into the solid mesh, while the turbine's blades go to the site's rotor, since
 * they have to turn apart from the tower. Calls are chained, and a paint stays in force for the
 * shapes after it, so the order of the calls matters.
 */
namespace Swerve.Content.Places;

static class Machines
{
    /// <summary>A wind turbine that faces the traffic.</summary>
    public static void Turbine(Site site)
    {
        const float Hub = 32;
        var white = Paint.Glow(0xF4F4FF, 0.15f);
        site.Solid.Lathe([new(1.3f, -2), new(1.2f, 4), new(0.65f, Hub)], 7, MeshBuilder.Smooth, (ring, _) => ring == 0 ? Paint.Matte(0xFFC028) : white)
            .Paint(white).Blob(new(0, Hub, 0), new(1.3f, 1.3f, 3), 6);
        // One blade is described and repeated three times round the hub. Its red tip starts at 11,
        // on the edge where the white part ends, so both must change together.
        site.Rotor(new(0, Hub, -2), mesh => mesh.Spokes(3, _ => mesh
            .Paint(white).Cloth(new(-0.4f, 0, 0), new(-0.4f, 11, 0), new(0.5f, 11, 0), new(1.3f, 3, 0), new(0.4f, 0, 0))
            .Paint(Paint.Lamp(0xF04040)).Cloth(new(-0.4f, 11, 0), new(-0.3f, 14.5f, 0), new(0.5f, 11, 0))));
        site.Halo(new(0, Hub + 1.5f, -3), 3, Color.Hex(0xFF4030));
    }

    /// <summary>A crane whose boom reaches toward -x, with a container on its hook.</summary>
    public static void Crane(Site site)
    {
        const float Boom = 30;
        const float Hook = -29;
        var color = Paint.Matte(site.Dice.Pick(Ships.Bright));
        // The container spans 19.5 to 23.1, so the cables that end at 23 meet its top. The last
        // paint in the chain is a darker shade of its colour, left in force for the ribs below.
        site.Solid.Paint(Paint.Glow(0xFFB818, 0.3f * site.Look.Lamplight)).Lattice(7, 4, Boom, 5, 0.34f)
            .Truss(new(-40, Boom, 0), new(14, Boom, 0), 3.4f, 16, 0.3f).Rod(new(0, Boom, 0), new(0, Boom + 13, 0), 0.6f)
            .Rod(new(0, Boom + 13, 0), new(-34, Boom + 3.4f, 0), 0.2f).Rod(new(0, Boom + 13, 0), new(14, Boom + 3.4f, 0), 0.2f)
            .Paint(0xF4F4F8).Block(8, Boom - 4, 0, 8, 4, 5)
            .Paint(0x384058).Rod(new(Hook, Boom, 0), new(Hook - 4, 23, 0), 0.12f).Rod(new(Hook, Boom, 0), new(Hook + 4, 23, 0), 0.12f)
            .Paint(color).Block(Hook, 19.5f, 0, 10, 3.6f, 4.4f).Paint(color.Shade(0.78f));
        // Eleven ribs reach 4.25 to each side of the hook, within the container's half length of
        // 5, and stand 0.1 ahead of its face.
        for (var rib = -5; rib <= 5; rib++)
            site.Solid.Pane(Hook + 0.85f * rib, 19.8f, -2.3f, 0.35f, 3);
        site.Halo(new(-40, Boom + 3.6f, -1), 3, Color.Hex(0xFF4030));
    }

    /// <summary>A radio dish that looks up over the road.</summary>
    public static void Dish(Site site)
    {
        site.Solid.Paint(0xD8DCE8).Cone(new(0, -1, 0), new(0, 13, 0), 3, 5);
        using var _ = site.Solid.At(0, 11, -1, pitch: -52, yaw: 35);
        // The profile runs out along the back to radius 8 and returns along the inside, which
        // gives the bowl thickness. Ring 2 is the narrow rim between the two, hence its own
        // colour.
        site.Solid.Lathe([new(0, -0.6f), new(4.5f, 0.4f), new(8, 3), new(7.2f, 2.6f), new(4.4f, 0.9f), new(0, 0.2f)], 12, MeshBuilder.Faceted,
                (ring, side) => Paint.Matte(ring == 2 ? 0xE85040u : (ring + side) % 2 == 0 ? 0xE0E4F0u : 0xC8D0E4u))
            .Paint(Paint.Lamp(0xF04040)).Sphere(new(0, 7, 0), 0.7f, 5).Paint(0x8890A8);
        foreach (var foot in Outline.Circle(6, 3).Level(1.8f))
            site.Solid.Rod(foot, new(0, 7, 0), 0.14f);
    }
}
