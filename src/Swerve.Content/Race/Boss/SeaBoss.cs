/*
 * Models the sea boss in code and supplies it as a BossLook. Hull draws the central parts once and
 * puts the paired ones inside Mirrored, so Pontoon and Eye describe the right side alone. Claw is
 * also a right-hand recipe, which BossLook.Limb flips for the left. The recipes share one space,
 * with the origin on the road and the front towards -z, so positions in Look and Trimmings have to
 * follow the shapes they belong to.
 */
using static Swerve.Content.Race.BossLook;

namespace Swerve.Content.Race;

/// <summary>The sea boss: an armoured crab that strides the lanes on two hulls.</summary>
static class SeaBoss
{
    /// <summary>
    /// How far each float lies from the centre. The pontoons, the feet of the legs, the bow spray
    /// and the foam all use it, so they move together.
    /// </summary>
    const float HullX = 12.5f;

    static readonly Paint Shell = new(Color.Hex(0xD5281E), new Finish(Gloss: 0.7f, NightGlow: 0.45f));
    static readonly Paint Furnace = Paint.Glow(0xFF8A1E);

    /// <summary>
    /// Core lies 1 unit in front of the centre of the maw's glowing ball, and Eye 1.4 in front of
    /// the eye socket's centre. Move these points along with the shapes, or the dart and the halos
    /// will miss them.
    /// </summary>
    public static BossLook Look { get; } = new(
        Meshes.Of("Sea boss", Hull), Limb("Sea boss claw", -1, Claw), Limb("Sea boss claw", 1, Claw),
        Shoulder: new(9.5f, 13, -4), Core: new(0, 11.4f, -9.6f), Eye: new(4.2f, 15.4f, -9.6f), Trimmings);

    static Node Trimmings()
    {
        // The smoke starts at x 5.6 and y 24, half a unit above the top of each funnel. The spray
        // below starts near the bow and is thrown forwards.
        var smoke = Sprays.Smoke.Enlarged(2.2f, slower: 2).Streaming(7) with { Area = default, Velocity = new(0, 7, -3), Scatter = Vector3.One };
        var spray = Sprays.Splash.Enlarged(2.4f, slower: 1.4f).Streaming(14) with { Velocity = new(0, 8, -18), Scatter = new(4, 3, 4) };
        var trimmings = new Node("Trimmings");
        foreach (var side in new[] { -1, 1 })
        {
            trimmings.With(
                Sprays.Emitter("Smoke", new(side * 5.6f, 24, 3), smoke),
                Sprays.Emitter("Spray", new(side * HullX, 0.5f, -12), spray),
                VehicleEffects.FoamAround(7, 24).At(side * HullX, 0.5f, 0));
        }
        return trimmings;
    }

    static void Hull(MeshBuilder mesh)
    {
        mesh.Paint(Shell).Blob(new(0, 14.6f, 0), new(11.5f, 4.9f, 9), sides: 12, crease: MeshBuilder.Faceted);
        mesh.Paint(Iron).Blob(new(0, 11.6f, 0), new(9.8f, 3.4f, 8), sides: 10, crease: MeshBuilder.Faceted);
        Maw(mesh);
        Bridge(mesh);
        // Everything in here is drawn for the right and repeated for the left. Parts on the centre
        // line stay outside, as mirroring would draw them twice.
        mesh.Mirrored(() =>
        {
            Pontoon(mesh);
            Eye(mesh);
            mesh.Paint(Iron).Cylinder(new(5, 17, 3), new(5.6f, 23.5f, 3), 1.3f, sides: 8);
            // The band follows the funnel's slant, with X going from 5.45 to 5.55, and its radius
            // of 1.42 exceeds the funnel's 1.3 so that it shows.
            mesh.Paint(Hazard).Cylinder(new(5.45f, 22, 3), new(5.55f, 22.9f, 3), 1.42f, sides: 8);
            // Three spines run down the edge of the shell, each starting lower and leaning further
            // out: the first tip is at x 7.4, the last at 13.2.
            for (var i = 0; i < 3; i++)
                mesh.Paint(Bone).Cone(new(6.4f + i * 1.9f, 17.4f - i * 1.2f, -3 + i), new(7.4f + i * 2.9f, 21.4f - i * 1.7f, -4 + i), 0.9f, sides: 5);
        });
    }

    static void Maw(MeshBuilder mesh)
    {
        mesh.Paint(Soot).BevelledBox(new(0, 11.4f, -7), new(11, 4.2f, 3.6f), 0.9f);
        // Each layer of the mouth sits a little further forward: this glowing plate ends at z
        // -8.9, just in front of the dark box at -8.8, and the ball bulges out of it.
        mesh.Paint(Furnace).Box(new(0, 11.4f, -8.8f), new(8.8f, 2.3f, 0.2f));
        mesh.Paint(Paint.Glow(0xFFF0A8)).Sphere(new(0, 11.4f, -8.6f), 1.3f);
        mesh.Paint(Shell.Shade(0.7f)).BevelledBox(new(0, 9, -7.4f), new(10, 1.3f, 4.4f), 0.5f);
        // Five upper teeth, with the two outermost reaching down to 10.4 as fangs and the others
        // stopping at 11.9.
        for (var i = -2; i <= 2; i++)
            mesh.Paint(Bone).Cone(new(i * 2.1f, 13.5f, -9), new(i * 2.05f, Math.Abs(i) == 2 ? 10.4f : 11.9f, -9.5f), 0.85f, sides: 4);
        // Starting at -1.5 gives four lower teeth at x ±1.05 and ±3.15, between the upper ones.
        // Steps of 1 from a half are exact in floating point, so the last tooth is not lost. They
        // keep the bone paint.
        for (var i = -1.5f; i <= 1.5f; i++)
            mesh.Cone(new(i * 2.1f, 9.5f, -9.1f), new(i * 2.1f, 11, -9.6f), 0.7f, sides: 4);
    }

    static void Eye(MeshBuilder mesh)
    {
        // The yaw and roll slant the eye, and mirroring turns the pair into a scowl. The iris ends
        // at -1.15 and the pupil at -1.25, so each shows in front of the layer behind it.
        using (mesh.At(4.2f, 15.4f, -8.2f, yaw: -14, roll: 17))
        {
            mesh.Paint(Soot).BevelledBox(default, new(5, 2.4f, 2), 0.6f);
            mesh.Paint(Paint.Glow(0xFFE23C)).ExtrudeZ([new(-2, 0.5f), new(2, 0.6f), new(1.4f, -0.75f), new(-0.9f, -0.65f)], -1.15f, 0);
            mesh.Paint(Soot).Box(new(0, 0, -1.2f), new(0.45f, 1.3f, 0.1f));
            mesh.Paint(Iron).BevelledBox(new(0, 1.3f, -0.3f), new(6, 1, 3), 0.3f);
        }
    }

    static void Bridge(MeshBuilder mesh)
    {
        mesh.Paint(Iron).TaperedBox(new(0, 18.6f, -1), new(7, 7), new(5, 5), 3);
        mesh.Paint(Furnace).Box(new(0, 20.6f, -3.75f), new(4.2f, 0.55f, 0.4f));
        mesh.Paint(Steel).Cylinder(new(0, 21.5f, 0), new(0, 27, 0), 0.3f, sides: 5).Beam(new(-2, 24.6f, 0), new(2, 24.6f, 0), 0.35f);
        mesh.Paint(Paint.Glow(0xFF2A18)).Sphere(new(0, 27.2f, 0), 0.6f, sides: 6);
        // Twin gun barrels on the bridge's roof, pointing forwards with a slight outward spread.
        mesh.Paint(Steel).Mirrored(() => mesh.Cylinder(new(1.2f, 22, -1), new(1.5f, 22.6f, -7), 0.5f, sides: 6));
    }

    static void Pontoon(MeshBuilder mesh)
    {
        using (mesh.At(HullX, 0, 0))
        {
            // The outline is given in x and z and comes to a point at both ends, 14 from the
            // middle. It reaches down to -2, below the road's level, so the float sits in the
            // water.
            mesh.Paint(Iron).ExtrudeY([new(0, -14), new(3, -8), new(3, 9), new(0, 14), new(-3, 9), new(-3, -8)], -2, 2.4f);
            mesh.Paint(Shell).TaperedBox(new(0, 2.4f, 0), new(5.6f, 16), new(4, 13), 1.6f);
            // Five stripes, each 1.1 wide and 1.1 apart, touch without gaps and cover 5.5 of the
            // 5.6 wide housing. Even ones are yellow, so both ends are too.
            for (var i = 0; i < 5; i++)
                mesh.Paint(i % 2 == 0 ? Hazard : Soot).Box(new(i * 1.1f - 2.2f, 3, -8.1f), new(1.1f, 1.2f, 0.5f));
            mesh.Paint(Bone).Cone(new(0, 1.2f, -12), new(0, 3.4f, -17), 1, sides: 5);
        }
        for (var i = 0; i < 3; i++)
        {
            // Three legs at z -4.5, 0.5 and 5.5, with knees that go further out and higher towards
            // the stern. This loop is outside the shifted block, so it works in the hull's own
            // coordinates and names HullX for the feet.
            var (z, knee) = (i * 5 - 4.5f, new Vector3(14 + i * 1.5f, 9.5f + i * 0.9f, i * 5 - 4.5f));
            mesh.Paint(Steel).Cylinder(new(7, 11.6f, z), knee, 0.85f, sides: 6);
            mesh.Paint(Iron).Sphere(knee, 1.4f, sides: 6);
            mesh.Paint(Shell).Cylinder(knee, new(HullX, 3.6f, z), 1.35f, sides: 5, endRadius: 0.7f, crease: MeshBuilder.Faceted);
        }
    }

    static void Claw(MeshBuilder mesh)
    {
        // Measured from the shoulder, which is the origin that the limb turns about. The arm, its
        // joints and the claw's frame all use these points.
        var (elbow, wrist) = (new Vector3(6.5f, 0.5f, -3), new Vector3(7.4f, 4.6f, -6));
        mesh.Paint(Steel).Tube([default, elbow, wrist], 1.1f);
        mesh.Paint(Iron).Sphere(default, 2.1f, sides: 7).Sphere(elbow, 1.8f, sides: 7);
        // From here on, coordinates are relative to the tilted wrist, so the whole claw follows
        // when the wrist moves.
        using (mesh.At(wrist, pitch: -14, roll: 12))
        {
            mesh.Paint(Hazard).Cylinder(new(0, -1, 0), new(0, 0, 0), 1.9f, sides: 8);
            mesh.Paint(Shell).Blob(new(0, 2.4f, 0), new(3.5f, 3.4f, 2.4f), crease: MeshBuilder.Faceted);
            // The large finger curves back inwards to x -0.6, over the iron thumb that ends at
            // -3.1. The gap between them is the claw's open grip.
            mesh.Tube([new(1.4f, 3.4f, 0), new(2.7f, 6.6f, 0), new(1.9f, 9.6f, 0), new(-0.6f, 11.8f, 0)],
                2.1f, sides: 5, endRadius: 0.1f, MeshBuilder.Faceted);
            mesh.Paint(Iron).Tube([new(-1.8f, 3.6f, 0), new(-3.5f, 6, 0), new(-3.1f, 9, 0)], 1.4f, sides: 5, endRadius: 0.1f, MeshBuilder.Faceted);
            // Teeth on the inner side of the large finger, 1.4 apart, pointing across the gap to
            // the thumb.
            for (var i = 0; i < 3; i++)
                mesh.Paint(Bone).Cone(new(1.6f, 6 + i * 1.4f, 0), new(-0.7f, 5.8f + i * 1.4f, -0.2f), 0.6f, sides: 4);
        }
    }
}
