/*
 * Describes air traffic as CraftDesign values, each with a size, two paints and a Build callback
 * that adds the solids to a MeshBuilder. Plane supplies what the winged craft share and then runs
 * the craft's own callback, while the balloon and the freighter fill in their designs directly.
 * Solids that need colours or signs painted on are built inside a Livery, and the rest go straight
 * into the mesh. Here x runs sideways from the centreline, y up and z forward; painted shapes are
 * (z, y) from the side, (x, z) from the top and (x, y) from front or rear.
 */
using static Swerve.Content.Models.Markings;
using static Swerve.Content.Models.Paint;
using static Swerve.Content.Models.Shape;

namespace Swerve.Content.Models;

/// <summary>Light aircraft, the balloon, the cargo airship and the special craft.</summary>
static class AirTraffic
{
    static readonly Paint OffWhite = Satin(0xE6E8EA);

    public static readonly CraftDesign Tourer = Plane(1.05f, Satin(0xD9A13A), Satin(0x5A4A78), wingTip: (0.58f, 0.3f), (mesh, plane) =>
    {
        // Each Pod station gives z, half width, bottom and top, listed from tail to nose: the
        // second, at z -0.4, is 0.84 wide and spans y -0.4 to 0.5. The callback sets no paint, so
        // the body takes the colour that Plane left current.
        new Livery(mesh, () => mesh
            .Pod(
                [
                    (-2.2f, 0.06f, 0.05f, 0.28f), (-0.4f, 0.42f, -0.4f, 0.5f), (0.8f, 0.46f, -0.48f, 0.52f), (1.3f, 0.42f, -0.46f, 0.2f),
                    (2, 0.3f, -0.32f, 0.1f), (2.3f, 0, -0.1f, -0.1f),
                ],
                sides: 8, steps: 1, squareness: 0.45f))
            .Side(Window, Poly((-0.4f, 0.12f), (1.1f, 0.12f), (0.75f, 0.42f), (-0.2f, 0.42f))).Top(Window, Band(0.85f, 1.28f, 0.33f))
            .Side(plane.Accent, Poly((-2, 0.1f), (1.9f, -0.2f), (1.9f, -0.03f)));
        // A wing station is x, y, leading edge and chord, with the chord running back: the tip at
        // x 1.58 covers z 0.78 to 0.03. The wingTip given to Plane, y 0.58 and z 0.3, lies within
        // that stretch and has to move with it, since WingLights works from the design.
        new Livery(mesh, () => mesh.Wings([(0, 0.53f, 0.85f, 0.95f), (1.58f, 0.58f, 0.78f, 0.75f)], plane.Body, isPlain: true))
            .Stripe(plane.Accent, 1.15f, 1.6f);
        // The last Wing keeps x at 0 in both stations and only climbs, from y 0.2 to 1.05, which
        // turns it into an upright fin on the centreline.
        mesh.Wings([(0, 0.2f, -1.55f, 0.62f), (0.85f, 0.2f, -1.75f, 0.4f)], plane.Accent, isPlain: true)
            .Wing([(0, 0.2f, -1.3f, 0.9f), (0, 1.05f, -1.9f, 0.4f)], isPlain: true);
        // Only the right-hand strut, leg and wheel are given, and Mirrored supplies the left. The
        // strut has to end near y 0.53 to meet the wing above it.
        mesh.Mirrored(() => mesh
            .Paint(Trim.Steel).Beam(new(0.35f, -0.3f, 0.5f), new(1.1f, 0.53f, 0.5f), 0.05f)
            .Beam(new(0.3f, -0.35f, 0.6f), new(0.6f, -0.75f, 0.6f), 0.06f)
            .Paint(Trim.Rubber).Cylinder(new(0.55f, -0.78f, 0.6f), new(0.7f, -0.78f, 0.6f), 0.18f, sides: 8));
    });

    public static readonly CraftDesign Commuter = Plane(1.2f, Satin(0x3F9A86), Satin(0x27454E), wingTip: (-0.15f, -0.4f), (mesh, plane) =>
    {
        var body = new Livery(mesh, () => mesh
            .Pod(
                [
                    (-2.3f, 0.06f, 0.15f, 0.3f), (-1, 0.45f, -0.42f, 0.48f), (1.1f, 0.48f, -0.48f, 0.48f), (1.9f, 0.3f, -0.4f, 0.14f),
                    (2.35f, 0.02f, -0.2f, -0.16f),
                ],
                sides: 10, steps: 1, belly: OffWhite))
            .Top(Window, Band(1.25f, 1.7f, 0.34f, 0.26f));
        // Gives four lit windows, starting at z -0.5, -0.08, 0.34 and 0.76; the next start, 1.18,
        // is past the limit. Each is 0.2 long, which leaves gaps of 0.22.
        for (var z = -0.5f; z < 1; z += 0.42f)
            body.Side(Lamp(0xFFE9B0), Rect(z, 0.06f, z + 0.2f, 0.26f));
        // The tailplane starts at y 1.15, the height where the fin ends, so the two must be moved
        // together to keep the T-shaped tail joined.
        mesh.Wings([(0, -0.28f, 0.9f, 1.3f), (1.58f, -0.15f, -0.05f, 0.5f)], plane.Body, isPlain: true)
            .Wings([(0, 1.15f, -1.85f, 0.55f), (0.8f, 1.17f, -2.15f, 0.3f)], plane.Accent, isPlain: true)
            .Wing([(0, 0.25f, -1.2f, 1), (0, 1.15f, -1.85f, 0.52f)], isPlain: true).Engines(new(0.62f, 0.25f, -1.8f), 0.22f, OffWhite);
        // Anti-collision beacons on the fin and the belly, as every airliner carries.
        mesh.Paint(Glow(0xFF3A30)).Cone(new(0, 1.15f, -1.9f), new(0, 1.3f, -1.9f), 0.07f, sides: 6)
            .Cone(new(0, -0.4f, 0.2f), new(0, -0.52f, 0.2f), 0.07f, sides: 6);
    });

    /// <summary>A chaser with forward-swept wings, canted fins and one big exhaust.</summary>
    public static readonly CraftDesign Rush = Plane(1.05f, RushRed, Warning, wingTip: (0.05f, 0.45f), (mesh, plane) =>
    {
        // Body and wings share one Livery because the arrowheads painted next reach x 1.2, far
        // beyond the body's half width of 0.42. With the wings outside it, the arrows would be cut
        // off at the body.
        var body = new Livery(mesh, () => mesh
            .Pod(
                [(-2.2f, 0.3f, -0.26f, 0.24f), (-0.8f, 0.42f, -0.32f, 0.36f), (0.9f, 0.34f, -0.26f, 0.28f), (2.3f, 0, -0.06f, -0.06f)], sides: 8,
                steps: 1)
            .Wings([(0.3f, -0.08f, -0.1f, 1.25f), (1.58f, 0.05f, 0.7f, 0.5f)], plane.Body, 0.08f, isPlain: true));
        Arrows(body.Side(Warning, Poly((-2.1f, -0.05f), (1.6f, -0.15f), (-2.1f, 0.1f))), 1.2f, 0.6f, -0.9f);
        // The nozzle sits at (0, 0, -2.3), the same point that Plane lists as the exhaust, so a
        // change to one needs the other.
        mesh.Canopy(new(0, 0.28f, 0.8f), new(0.24f, 0.3f, 0.7f), isPlain: true)
            .Wings([(0.3f, 0.02f, 1.65f, 0.45f), (0.85f, 0.04f, 1.4f, 0.22f)], Warning, isPlain: true)
            .Wings([(0.25f, 0.22f, -1.2f, 0.95f), (0.8f, 1.02f, -1.85f, 0.42f)], Warning, isPlain: true)
            .Paint(Trim.Carbon).Nozzle(new(0, 0, -2.3f), 0.32f, 0.5f, Glow(0xFF7A3C), sides: 10, flare: 0.85f);
    });

    /// <summary>A rescue tiltrotor: a round cabin on a slim boom, with a ducted fan at each wing tip.</summary>
    public static readonly CraftDesign Ambulance = Plane(1.25f, RescueWhite, RescueRed, wingTip: (0.3f, 0.2f), (mesh, plane) =>
    {
        var body = new Livery(mesh, () => mesh.Pod(
            [
                (-2.25f, 0.12f, 0.12f, 0.42f), (-1, 0.2f, 0, 0.48f), (-0.3f, 0.58f, -0.52f, 0.68f), (1.1f, 0.62f, -0.55f, 0.64f),
                (1.9f, 0.42f, -0.42f, 0.3f), (2.3f, 0, -0.15f, -0.02f),
            ],
            sides: 10, steps: 1));
        body.Side(plane.Accent, Rect(-2.2f, 0.05f, 2.1f, 0.2f)).Side(Window, Poly((0.9f, 0.28f), (1.8f, 0.22f), (1.5f, 0.5f), (0.9f, 0.5f)))
            .Front(Window, Band(0.05f, 0.3f, 0.32f, 0.26f));
        // Passing body.Top or body.Side as the view picks the face that is painted, and it also
        // changes what the two coordinates mean: here 0.05 is a z, while in the next call 0.22 is
        // a height.
        Cross(body.Top, 0, 0.05f, 0.5f);
        Cross(body.Side, -0.15f, 0.22f, 0.28f);
        mesh.Beacons(0.58f, 0.95f, 0.5f)
            .Wings([(0.5f, 0.3f, 0.7f, 0.8f), (1.15f, 0.32f, 0.62f, 0.7f)], plane.Body, isPlain: true)
            .Wings([(0, 0.35f, -1.8f, 0.4f), (0.62f, 0.35f, -1.85f, 0.35f)], plane.Accent, isPlain: true)
            .Mirrored(() =>
            {
                // Both stations stay at x 0.62, the end of the tailplane, so this is an upright
                // plate that crosses the tailplane's tip from y 0.15 to 0.8.
                mesh.Paint(plane.Accent).Wing([(0.62f, 0.15f, -1.75f, 0.45f), (0.62f, 0.8f, -1.95f, 0.3f)], isPlain: true);
                // The pitch of 90 turns the lathe's upward axis to point forward, so heights 0 to
                // 0.78 become z -0.05 to 0.73. The profile ends on the point where it began, which
                // makes a hollow ring with an inner radius of 0.38, and the disc of the same
                // radius fills it. The turn lasts only for the one chained statement under the
                // using.
                using (mesh.At(1.12f, 0.32f, -0.05f, pitch: 90))
                    mesh.Lathe([new(0.38f, 0), new(0.45f, 0.02f), new(0.46f, 0.72f), new(0.4f, 0.78f), new(0.38f, 0)], sides: 12)
                        .Paint(Trim.Carbon).Disc(new(0, 0.4f, 0), -Vector3.UnitY, 0.38f, sides: 12)
                        .Paint(Trim.Steel).Cone(new(0, 0.35f, 0), new(0, 0.6f, 0), 0.1f, sides: 6);
            });
    });

    /// <summary>A flying vault: a broad armoured hull with a wedge nose and a heavy thruster on each side.</summary>
    public static readonly CraftDesign Armoured = Plane(1.1f, Armour, Bullion, wingTip: (0.1f, -0.3f), (mesh, plane) =>
    {
        // The hull spans z -2.25 to 1.55, and the wedge nose starts at 1.5, so the two overlap by
        // 0.05 and leave no gap. The rear coin's centre is given as x and y, the top coin's as x
        // and z.
        var hull = mesh.Crate(plane.Body, new(0, 0.05f, -0.35f), new(1.7f, 0.95f, 3.8f), bevel: 0.2f);
        hull.Top(Trim.Steel, Band(-2.1f, 1.4f, 0.5f)).Side(plane.Accent, Rect(-2.3f, 0.02f, 1.6f, 0.12f));
        Coin(hull.Rear, 0, 0.05f, 0.34f);
        Coin(hull.Top, 0, -0.9f, 0.42f);
        // ExtrudeX takes its outline as (z, y) and stretches it between two x values. In the
        // mirrored part the accent ring has a radius of 0.35 to stand proud of the 0.33 thruster,
        // and the glowing disc lies 0.02 behind the thruster's end so that the two faces do not
        // coincide.
        mesh.Paint(plane.Body).ExtrudeX(Poly((1.5f, -0.42f), (2.3f, -0.22f), (2.3f, 0.02f), (1.5f, 0.5f)), -0.8f, 0.8f)
            .Paint(Window).ExtrudeX(Poly((1.62f, 0.34f), (2.02f, 0.08f), (2.08f, 0.12f), (1.7f, 0.4f)), -0.55f, 0.55f)
            .Mirrored(() => mesh
                .Paint(Trim.Steel).Wing([(0.8f, 0, 0.4f, 1.5f), (1.1f, 0, 0.2f, 1.2f)], 0.12f, isPlain: true)
                .Paint(plane.Body).Cylinder(new(1.25f, -0.05f, -1.9f), new(1.25f, -0.05f, 0.6f), 0.33f, sides: 8, endRadius: 0.26f)
                .Paint(plane.Accent).Cylinder(new(1.25f, -0.05f, -1.55f), new(1.25f, -0.05f, -1.35f), 0.35f, sides: 8)
                .Paint(Glow(0xFF9A3C)).Disc(new(1.25f, -0.05f, -1.92f), -Vector3.UnitZ, 0.26f, sides: 8)
                .Paint(Trim.TailLamp).Box(new(0.72f, 0.45f, -2.2f), new(0.2f, 0.1f, 0.06f)));
    });

    /// <summary>A small blimp wrapped as a present, with a gold bow on top and a basket of coins below.</summary>
    public static readonly CraftDesign Reward = Plane(1.9f, GiftPink, Bullion, wingTip: (0.2f, -0.5f), (mesh, plane) =>
    {
        // The lathe is laid on its side, so its heights 0 to 4.45 run from z -2.2 at the tail to
        // 2.25 at the nose. Ring 3 is the strip between the two points of radius 0.95, which gives
        // the ribbon around the middle. Of the 12 sides, 5 and 11 match the remainder test; they
        // lie opposite each other and form the lengthwise ribbon. Adding a profile point before
        // ring 3, or changing the number of sides, moves the ribbons.
        using (mesh.At(0, 0.55f, -2.2f, pitch: 90))
            mesh.Lathe(
                [
                    new(0, 0), new(0.45f, 0.25f), new(0.82f, 0.9f), new(0.95f, 1.85f), new(0.95f, 2.15f), new(0.88f, 2.9f), new(0.62f, 3.7f),
                    new(0.3f, 4.25f), new(0, 4.45f),
                ],
                sides: 12, paint: (ring, side) => ring == 3 || side % 6 == 5 ? plane.Accent : plane.Body);
        mesh.Paint(plane.Accent).Mirrored(() => mesh
            .ExtrudeX(Poly((-2, 0.62f), (-1.25f, 0.55f), (-1.4f, 1.25f), (-2.15f, 1.35f)), 0.28f, 0.34f)
            .ExtrudeZ(Poly((0.05f, 1.45f), (0.5f, 1.55f), (0.55f, 1.85f), (0.3f, 1.9f)), -0.1f, 0.1f)
            .Wing([(0.3f, 0.55f, -1.25f, 0.75f), (1.2f, 0.55f, -1.4f, 0.45f)], isPlain: true));
        var basket = mesh.Crate(plane.Accent, new(0, -0.62f, 0.1f), new(0.8f, 0.42f, 1.1f), bevel: 0.08f);
        Coin(basket.Rear, 0, -0.62f, 0.16f);
        // Two ropes on one side become four through Mirrored. They start within the basket, whose
        // top is at y -0.41, and end inside the envelope.
        mesh.Paint(Trim.Rubber).Mirrored(() => mesh
            .Beam(new(0.32f, -0.45f, 0.55f), new(0.4f, -0.2f, 0.6f), 0.03f).Beam(new(0.32f, -0.45f, -0.35f), new(0.4f, -0.2f, -0.45f), 0.03f));
    });

    /// <summary>A slender air racer, as the ghost of a rival.</summary>
    public static readonly CraftDesign Phantom = Plane(0.95f, Satin(0xB8BCE0), Satin(0x4A4E78), wingTip: (-0.12f, -0.1f), (mesh, plane) =>
    {
        // Nothing is painted onto this craft afterwards, so it needs no Livery. The third wing
        // station, only 0.1 beyond the second, halves the chord from 0.45 to 0.22 and so trims the
        // tip.
        mesh.Pod(
                [
                    (-2.25f, 0.05f, 0.02f, 0.2f), (-1, 0.22f, -0.22f, 0.3f), (0.6f, 0.3f, -0.3f, 0.32f), (1.7f, 0.24f, -0.24f, 0.2f),
                    (2.3f, 0.04f, -0.05f, 0),
                ],
                sides: 10, steps: 2)
            .Canopy(new(0, 0.28f, 0.1f), new(0.2f, 0.26f, 0.75f), isPlain: true)
            .Wings([(0, -0.2f, 0.9f, 1.1f), (1.5f, -0.08f, 0.25f, 0.45f), (1.6f, -0.07f, 0.1f, 0.22f)], plane.Body, isPlain: true)
            .Wings([(0, 0.1f, -1.55f, 0.55f), (0.75f, 0.12f, -1.8f, 0.3f)], plane.Accent, isPlain: true)
            .Wing([(0, 0.15f, -1.4f, 0.7f), (0, 0.95f, -1.95f, 0.32f)], isPlain: true)
            .Paint(plane.Accent).Nozzle(new(0, 0.02f, -2.25f), 0.12f, 0.3f, Glow(0xE8E0FF));
    });

    public static readonly CraftDesign Balloon = new(VehicleRealm.Air, new(2.3f, 2.2f, 2.3f), Satin(0xE8503C), Satin(0xFFE2A8))
    {
        Build = (mesh, balloon) =>
        {
            // Even gores take the body colour and odd ones the accent. The number of sides must
            // stay even, or two gores of one colour would meet where the circle closes. The with
            // expression keeps each paint's colour but replaces its whole finish.
            mesh.Lathe(
                [
                    new(0.25f, -0.25f), new(0.62f, 0.15f), new(1, 0.65f), new(1.15f, 1.15f), new(1.05f, 1.62f), new(0.72f, 1.98f), new(0.3f, 2.16f),
                    new(0, 2.2f),
                ],
                sides: 18, paint: (_, gore) => (gore % 2 == 0 ? balloon.Body : balloon.Accent) with { Finish = new Finish(NightGlow: 0.6f) });
            // The basket stands on y -1.15 and is 0.42 high, so its rim is at -0.73; the ropes
            // start just below that, at -0.75. The burner's flame ends at -0.2, just inside the
            // envelope's mouth at -0.25.
            mesh.Paint(0x9A6A3A).TaperedBox(new(0, -1.15f, 0), new(0.5f, 0.5f), new(0.62f, 0.62f), 0.42f).Paint(Glow(0xFFB030))
                .Cone(new(0, -0.58f, 0), new(0, -0.2f, 0), 0.12f, sides: 5);
            mesh.Paint(Trim.Rubber)
                .Mirrored(() => mesh
                    .Beam(new(0.27f, -0.75f, 0.27f), new(0.25f, -0.15f, 0.25f), 0.035f)
                    .Beam(new(0.27f, -0.75f, -0.27f), new(0.25f, -0.15f, -0.25f), 0.035f));
        },
    };

    public static readonly CraftDesign Freighter = new(VehicleRealm.Air, new(3.1f, 2.8f, 9.5f), Satin(0x8791A6), Satin(0xC8483C))
    {
        Build = (mesh, ship) =>
        {
            var envelope = new Livery(mesh, () => mesh
                    .Pod(
                        [
                            (-4.6f, 0.15f, 1.3f, 1.6f), (-3, 1.15f, 0.45f, 2.45f), (0.5f, 1.5f, 0.1f, 2.8f), (3.5f, 1.15f, 0.45f, 2.45f),
                            (4.75f, 0.1f, 1.35f, 1.55f),
                        ],
                        sides: 12, steps: 2, squareness: 0))
                .Side(ship.Accent, Rect(-3.8f, 1.47f, 4.2f, 1.9f));
            Hazard(envelope.Top, 0, -3.3f, 1.4f, -2.2f, stripes: 3);
            // The fins have a Livery of their own, so the stripes painted on them cannot land on
            // the envelope behind. The stripes' range, z -4.7 to -2.4, is the full reach of the
            // upright fin: its tip starts at -3.7 and is 1 long.
            var fins = new Livery(mesh, () => mesh.Wings([(0.3f, 1.45f, -2.4f, 2), (1.55f, 1.45f, -3.7f, 1)], Warning, isPlain: true)
                .Wing([(0, 1.7f, -2.4f, 2), (0, 2.85f, -3.7f, 1)], isPlain: true));
            Hazard(fins.Side, -4.7f, 1.8f, -2.4f, 2.85f, stripes: 3);
            mesh.Paint(Trim.TailLamp).Sphere(new(0, 2.9f, -4.2f), 0.12f, sides: 6).Sphere(new(0, 2.85f, 0.5f), 0.14f, sides: 6)
                .Mirrored(() => mesh
                    .Sphere(new(1.58f, 1.45f, -4.2f), 0.1f, sides: 6)
                    .Paint(ship.Body).Cylinder(new(1.3f, 0.75f, -1.6f), new(1.3f, 0.75f, -0.2f), 0.26f, sides: 8, endRadius: 0.3f)
                    .Paint(Glow(0xFF9A3C)).Disc(new(1.3f, 0.75f, -1.62f), -Vector3.UnitZ, 0.2f, sides: 8));
            // The hold reaches up to y 0.55 while the envelope's belly hangs down to 0.1, so it is
            // sunk into the envelope and needs no struts. The rear lamps start at y 0.12, above
            // the stripes that end at 0.05.
            var hold = mesh.Crate(Armour, new(0, -0.2f, -0.8f), new(2.7f, 1.5f, 7.6f), bevel: 0.14f)
                .Rear(Trim.TailLamp, Rect(0.65f, 0.12f, 1.18f, 0.38f)).Front(Window, Band(-0.3f, 0.3f, 1.1f));
            Hazard(hold.Rear, 0, -0.8f, 1.2f, 0.05f, stripes: 2);
            Hazard(hold.Side, -4.4f, -0.75f, 2.8f, -0.2f, stripes: 7);
        },
    };

    /// <summary>
    /// Gives a winged craft a box 3.2 wide and 4.6 long, with the exhaust at the tail end, half the
    /// length behind the centre. The wing lights are built first and the body paint is set after
    /// them, because the callbacks may add their first solid without choosing a paint.
    /// </summary>
    static CraftDesign Plane(float height, Paint body, Paint accent, (float Y, float Z) wingTip, Action<MeshBuilder, CraftDesign> build) =>
        new(VehicleRealm.Air, new(3.2f, height, 4.6f), body, accent)
        {
            WingTip = wingTip,
            Exhausts = [new(0, 0, -2.3f)],
            Build = (mesh, plane) => build(mesh.WingLights(plane, sides: 4).Paint(plane.Body), plane),
        };

    /// <summary>
    /// The mouth is the rear end of the engine: the casing runs 1.1 forward from it and widens from
    /// nine tenths of the radius to the full radius. The glow sits 0.02 behind the mouth, facing
    /// back, so that the casing's end does not hide it.
    /// </summary>
    static MeshBuilder Engines(this MeshBuilder mesh, Vector3 mouth, float radius, Paint paint) => mesh.Mirrored(() => mesh
        .Paint(paint).Cylinder(mouth, mouth + Vector3.UnitZ * 1.1f, radius * 0.9f, sides: 8, endRadius: radius)
        .Paint(Glow(0xFF7A3C)).Disc(mouth - Vector3.UnitZ * 0.02f, -Vector3.UnitZ, radius * 0.7f, sides: 8));
}
