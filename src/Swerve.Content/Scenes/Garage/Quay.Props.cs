/*
 * Models what stands on the quay and around it: railing and palms, the boat's dock, the runway's
 * gates, the workshop and the container yard. Each recipe writes into a Site that Reflected hands
 * it, and Reflected shows the result once upright and once upside down, so a recipe describes only
 * the upright half. Most shapes go to the solid mesh, where Paint sets the colour for the shapes
 * that follow it. Positions come from Shore and the stands where they can, and the small helpers
 * at the end are shared by the recipes.
 */
namespace Swerve.Content.Scenes;

// Nothing tall stands within the circles that the camera orbits on.
static partial class Quay
{
    /// <summary>
    /// Reflected draws the solid layer and the layers named here, so a recipe that starts to fill
    /// another one must have it added to its line.
    /// </summary>
    static Node Props() => new("Props",
        Reflected("Waterfront", Waterfront),
        Reflected("Dock", Dock),
        Reflected("Runway", Runway),
        Reflected("Workshop", Workshop, seed: 1, Layer.Signs),
        Reflected("Yard", Yard, seed: 3, Layer.Signs));

    static void Waterfront(Site site)
    {
        const float BollardSpacing = 1.25f;
        var lip = Vector3.UnitY * 0.075f;
        var mesh = site.Solid;
        foreach (var (from, to) in ShoreEdges)
            mesh.Paint(Steel).Beam(from, to, 0.13f).Paint(Paint.Glow(Cyan)).Beam(from + lip, to + lip, 0.03f);
        // Starts at z -3.9 to leave the way onto the pier open, then follows the shore round the
        // cut corner to the runway.
        Vector3[] railing = [new(WaterSide, 0, -3.9f), .. Shore[1..4]];
        foreach (var (from, to) in railing.Zip(railing[1..]))
        {
            // Rounds to whole gaps, so spacing only comes near 1.25: a leg of 3.82 gets 3 posts.
            // The post at a leg's far end is left to the next leg, which keeps corners from
            // getting two.
            var posts = (int)MathF.Round(Vector3.Distance(from, to) / BollardSpacing);
            for (var post = 0; post < posts; post++)
            {
                var (foot, next) = (Vector3.Lerp(from, to, (float)post / posts), Vector3.Lerp(from, to, (post + 1f) / posts));
                Bollard(mesh, foot, Gold);
                mesh.Paint(0x8C80C8).Tube(Shapes.Slack(foot + Vector3.UnitY * 0.34f, next + Vector3.UnitY * 0.34f, 0.12f, 5), 0.012f, 3);
            }
        }
        foreach (var (x, z, yaw) in new[] { (5.9f, -8.4f, 160f), (1.5f, -8.2f, 20), (8.1f, 8.5f, 180), (8.1f, 12, 120), (-10, -3.4f, 0) })
            PottedPalm(site, x, z, yaw);
    }

    static void Dock(Site site)
    {
        const float Plank = 0.3f;
        var mesh = site.Solid;
        Pier(new(WaterSide, 0, -3.5f), new(15.4f, 0, -3.5f));
        // Starts at z -3, where the first pier's side lies, so the planks meet in an L around the
        // boat's stand.
        Pier(new(14.9f, 0, -3), new(14.9f, 0, 3));
        mesh.Torus(new(14.9f, 0.24f, -1.2f), 0.18f, 0.05f, 12, 5, (_, side) => Paint.Matte(side % 3 == 0 ? 0xFFFFFFu : 0xFF5838));
        mesh.Paint(0xC08C58).BevelledBox(new(12.9f, 0.4f, -3.6f), new(0.42f), 0.03f).BevelledBox(new(13.4f, 0.35f, -3.5f), new(0.32f), 0.03f);
        foreach (var (x, z) in new[] { (21f, -6f), (26, -19), (17, -24), (30, 4) })
        {
            mesh.Paint(0xE84050).Cylinder(new(x, 0, z), new(x, 0.16f, z), 0.3f, 8).Cone(new(x, 0.1f, z), new(x, 0.9f, z), 0.18f, 6)
                .Paint(Paint.Glow(Gold)).Sphere(new(x, 0.9f, z), 0.09f, 6);
        }

        void Pier(Vector3 from, Vector3 to)
        {
            var length = Vector3.Distance(from, to);
            // From here on z runs along the pier from 0 to length, and x across it.
            using var _ = mesh.At(from, yaw: Maths.Angles(Maths.Facing(to - from)).Y);
            // Rounds the count up: a pier of 6.5 takes 22 planks.
            for (var plank = 0; plank < length / Plank; plank++)
                mesh.Paint(Color.Hex(0xA87860).Shade(site.Any(0.85f, 1.1f))).Block(0, 0.12f, (plank + 0.5f) * Plank, 1, 0.06f, Plank - 0.025f);
            mesh.Mirrored(() =>
            {
                mesh.Paint(Paint.Glow(Pink)).Beam(new(0.5f, 0.1f, 0), new(0.5f, 0.1f, length), 0.035f);
                for (var along = 1.4f; along < length; along += 1.5f)
                    Bollard(mesh, new(0.52f, 0, along), Gold);
            });
        }
    }

    /// <summary>Gates of light that lead out over the water behind the plane.</summary>
    static void Runway(Site site)
    {
        // A little inside the runway's edge, so that the gates' feet stand on the floor.
        const float Half = RunwayHalfWidth - 0.25f;
        var mesh = site.Solid;
        using var _ = mesh.At(Stand.Plane.Foot, yaw: RunwayHeading);
        // Gates stand at 8, 13.3, 18.6, 23.9 and 29.2 along the runway, violet and cyan by turns.
        for (var (gate, z) = (0, 8f); z < RunwayLength; gate++, z += 5.3f)
        {
            // Half a gate, from its foot out, up and in to the centre line at x 0, where the
            // mirrored half joins it. The glowing tube runs 0.18 nearer the plane, or the thicker
            // steel one would swallow it.
            Vector3[] frame = [new(Half, 0, z), new(Half + 0.9f, 3.1f, z), new(Half - 1, 6.2f, z), new(0, 6.2f, z)];
            mesh.Mirrored(() => mesh.Paint(Steel).Tube(frame, 0.17f, 4, crease: MeshBuilder.Faceted)
                .Paint(Paint.Glow(gate % 2 == 0 ? Violet : Cyan)).Tube([.. frame.Select(point => point with { Z = z - 0.18f })], 0.075f, 4));
            mesh.Mirrored(() => Bollard(mesh, new(Half, 0, z + 2.6f), Gold));
        }
    }

    /// <summary>The garage itself, on the landward side: three lit doors under its name.</summary>
    static void Workshop(Site site)
    {
        const float Door = 4.2f, Height = 3.9f;
        var mesh = site.Solid;
        // Coordinates below are the workshop's own, with its front toward negative z. The wall's
        // face lies at z 0.1 and the doors' panes at 0.05, just clear of it.
        using var _ = site.At(-1, 0, 12.5f);
        mesh.Paint(0x40367C).Block(0, 0, 2.1f, 16.5f, Height, 4).Paint(Steel).Block(0, Height, 1.7f, 17.3f, 0.3f, 5.2f)
            .Paint(Paint.Glow(Violet)).Block(0, Height + 0.1f, -0.92f, 17.3f, 0.09f, 0.05f);
        foreach (var x in new[] { -5.2f, 0, 5.2f })
        {
            // Slats brighten upward from 0.55 to 0.91 and end at 2.65, below the frame's top at
            // 2.9.
            for (var slat = 0; slat < 7; slat++)
                mesh.Paint(Paint.Glow(0xFFD8A0).Shade(0.55f + 0.06f * slat)).Pane(x, 0.04f + 0.38f * slat, 0.05f, Door, 0.33f);
            mesh.Paint(Paint.Glow(Cyan)).Tube([new(x - 2.25f, 0, 0), new(x - 2.25f, 2.9f, 0), new(x + 2.25f, 2.9f, 0), new(x + 2.25f, 0, 0)], 0.045f, 4);
        }
        site.Board(Sign.Swerve, 0, Height + 0.6f, -0.6f, 5.4f);
        TyreStack(mesh, new(-2.6f, 0, -0.7f), 4);
        TyreStack(mesh, new(2.6f, 0, -0.7f), 3);
        TyreStack(mesh, new(7.9f, 0, -1.2f), 2);
        ToolChest(mesh, new(6.6f, 0, -1.6f));
        ToolChest(mesh, new(-6.2f, 0, -1.4f));
    }

    static void Yard(Site site)
    {
        var mesh = site.Solid;
        (float, float, float)[] containers = [(-12.5f, 0, -0.5f), (-12.3f, 0, 3.8f), (-12.5f, 1.5f, 1.4f), (-12.6f, 0, 8.2f), (-12.4f, 1.5f, 7.4f)];
        // The index also picks the colour, so Ships.Bright needs at least as many entries as there
        // are containers. Those at y 1.5 rest on others 1.48 high.
        foreach (var (index, (x, y, z)) in containers.Index())
        {
            var paint = Paint.Matte(Ships.Bright[index]).Shade(0.8f);
            // The last Paint colours the ribs below, which stand only on the side toward the
            // showroom.
            mesh.Paint(paint).Block(x, y, z, 1.6f, 1.48f, 3.8f).Paint(paint.Shade(0.75f));
            for (var rib = -5; rib <= 5; rib++)
                mesh.Block(x + 0.8f, y + 0.1f, z + rib * 0.33f, 0.06f, 1.28f, 0.12f);
        }
        TyreStack(mesh, new(-10.8f, 0, 2), 3);
        using (site.At(-13.8f, 0, 4, yaw: -90, scale: 0.4f))
            site.Billboard(Sign.Nitro, 12, 8.5f);
    }

    /// <summary>
    /// The lamp begins at 0.38, just above the 0.34 at which Waterfront hangs its chains.
    /// </summary>
    static void Bollard(MeshBuilder mesh, Vector3 foot, uint light) => mesh
        .Paint(Steel).Cylinder(foot, foot + Vector3.UnitY * 0.38f, 0.045f, 6)
        .Paint(Paint.Glow(light)).Cylinder(foot + Vector3.UnitY * 0.38f, foot + Vector3.UnitY * 0.47f, 0.05f, 6);

    static void PottedPalm(Site site, float x, float z, float yaw)
    {
        site.Solid.Paint(Steel).TaperedBox(new(x, 0, z), new(0.55f), new(0.75f), 0.45f).Paint(Paint.Glow(Pink)).Block(x, 0.45f, z, 0.77f, 0.035f, 0.77f);
        // Marks where the palm's triangles begin, so that the repaint below darkens the palm and
        // leaves the pot alone. The pot must therefore be built before this line.
        var first = site.Solid.TriangleCount;
        using (site.At(x, 0.45f, z, yaw, scale: 0.3f))
            Plants.Palm(site);
        // The sunset is behind them.
        site.Solid.Repaint((_, _, paint) => paint with { Color = Color.Lerp(paint.Color, Color.Hex(0x241850), 0.62f) }, first);
    }

    static void TyreStack(MeshBuilder mesh, Vector3 foot, int count)
    {
        // Tyres are 0.2 thick but only 0.19 apart, so they sink into each other slightly and no
        // gap shows.
        for (var i = 0; i < count; i++)
            mesh.Paint(i % 2 == 0 ? 0x201C30u : 0xE8E4F4).Torus(foot + Vector3.UnitY * (0.1f + 0.19f * i), 0.22f, 0.1f, 10, 4);
    }

    static void ToolChest(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Paint(0xE03040).BevelledBox(foot + Vector3.UnitY * 0.38f, new(1.1f, 0.7f, 0.45f), 0.03f).Paint(0xF0F0FA);
        // Drawer lines sit 0.01 in front of the chest's face. Their heights count from zero and
        // not from foot.Y, so a chest has to stand at floor level.
        for (var drawer = 1; drawer <= 4; drawer++)
            mesh.Pane(foot.X, drawer * 0.15f, foot.Z - 0.235f, 0.8f, 0.025f);
    }
}
