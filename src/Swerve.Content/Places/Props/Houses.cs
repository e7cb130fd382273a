/*
 * Assembles cottages, towers, pagodas and strings of flags from simple solids in the site's mesh,
 * with the ground at y 0 and the front toward -z. Walls and towers start at -1, so that uneven
 * ground shows no gap beneath them. Gabled and Turret share one window paint, which follows the
 * lamps of the site's look.
 */
namespace Swerve.Content.Places;

/// <summary>Small buildings of the countryside, with their gable toward the traffic.</summary>
static class Houses
{
    public static Paint Window(Site site) => site.Look.LampsOn ? Paint.Lamp(0xFFCC70) : Paint.Matte(0x305080);

    public static void Gabled(Site site, float width, float depth, float height, uint wall, uint roof)
    {
        // For a width of 10 and a height of 5, half is 5 and the ridge stands at 9.2. The front
        // lies 0.15 ahead of the wall, so that panes don't coincide with it.
        var (half, ridge, front) = (width / 2, height + width * 0.42f, -depth / 2 - 0.15f);
        // The mirrored part describes one half of the roof and one window. The white pane is 0.4
        // larger than the lit one and starts 0.2 lower, which leaves an even frame of 0.2; the lit
        // pane sits 0.1 further forward to stay visible.
        site.Solid.Paint(wall).ExtrudeZ([new(-half, -1), new(half, -1), new(half, height), new(0, ridge), new(-half, height)], -depth / 2, depth / 2)
            .Mirrored(() => site.Solid.Paint(roof)
                .ExtrudeZ([new(0, ridge), new(half + 1, height - 0.85f), new(half + 1.1f, height), new(0, ridge + 0.9f)],
                    front - 0.8f, depth / 2 + 0.8f)
                .Paint(0xFFFFFF).Pane(half * 0.56f, height * 0.34f - 0.2f, front, 2, 2)
                .Paint(Window(site)).Pane(half * 0.56f, height * 0.34f, front - 0.1f, 1.6f, 1.6f))
            .Pane(0, height + 0.5f, front, 1.4f, 1.4f).Paint(0x583828).Pane(0, 0, front, 1.4f, 2.7f).Pane(0, height - 0.3f, front, width, 0.35f)
            .Paint(0x987870).Block(-half / 2, height, depth / 4, 1.1f, width * 0.45f, 1.1f);
        // Turned by 90 degrees, the side walls face the way panes do, so depth now runs along x
        // and half the width becomes the distance outward.
        using (site.At(0, 0, 0, yaw: 90))
            site.Solid.Paint(Window(site)).Mirrored(() => site.Solid.Pane(depth / 4, height * 0.34f, -half - 0.15f, 1.8f, 1.6f));
        site.Pool(new(-half, 0, front), 8, 9, Color.Hex(0xFFB860));
    }

    /// <summary>A round tower in stripes under a pointed roof.</summary>
    public static void Turret(Site site, float radius, float height, uint wall, uint roof)
    {
        site.Solid.Lathe([new(radius * 1.1f, -1), new(radius, height - 1.5f), new(radius * 1.35f, height),
            new(radius * 0.5f, height + radius * 1.5f), new(0, height + radius * 3.4f)],
            8, MeshBuilder.Creased, (ring, _) => ring < 2 ? Paint.Glow(wall, 0.25f * site.Look.Lamplight) : Paint.Matte(roof));
        site.Solid.Paint(Window(site)).Pane(0, height * 0.68f, -radius * 1.02f, radius * 0.45f, radius * 0.9f);
    }

    public static void Pagoda(Site site, int floors)
    {
        for (var floor = 0; floor < floors; floor++)
        {
            // Three floors get widths of 5.8, 4.6 and 3.4. Each roof narrows to 1.4 less than its
            // own storey and ends 0.3 above the next floor, so its top edge hides inside the walls
            // there; the last one closes to a point.
            var (width, y) = (2.2f + 1.2f * (floors - floor), 4.4f * floor);
            site.Solid.Paint(Paint.Lamp(0xFFE8C0)).Block(0, y, 0, width, 3.2f, width)
                .Paint(0xE04038).TaperedBox(new(0, y + 2.8f, 0), new(width + 4.5f), new(floor == floors - 1 ? 0 : width - 1.4f), 1.9f)
                .Paint(0x883028).Pane(0, y + 0.4f, -width / 2 - 0.1f, width * 0.4f, 1.9f);
        }
    }

    /// <summary>A line of coloured flags and bulbs that hangs between two points.</summary>
    public static void Bunting(Site site, Vector3 from, Vector3 to, float sag)
    {
        var points = Shapes.Slack(from, to, sag, 16);
        // Each flag needs the point before it, so the loop starts at 1; every second flag also
        // gets a halo.
        for (var i = 1; i < points.Length; i++)
        {
            var (color, middle) = (Ships.Bright[i % Ships.Bright.Length], (points[i - 1] + points[i]) / 2);
            site.Solid.Paint(Paint.Lamp(color, byDay: 0.3f)).Cloth(points[i - 1], points[i], middle - Vector3.UnitY * 1.6f);
            if (i % 2 == 0)
                site.Halo(middle - new Vector3(0, 0.5f, 0.3f), 1.8f, Color.Hex(color));
        }
    }
}
