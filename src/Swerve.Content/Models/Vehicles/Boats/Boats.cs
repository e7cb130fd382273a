/*
 * Describes five playable-size boats as data plus a Build function that draws each one into a
 * mesh. Build receives the design itself, so paints and exhaust positions are read from it rather
 * than repeated. The stern lies at negative z and the bow at positive z; parts inside Mirrored are
 * described for the right side, while parts on the centre line are built once outside it. The
 * extension methods at the end add shared fittings and hand the mesh back for chaining, and a
 * paint once set stays in force until the next Paint call.
 */
using static Swerve.Content.Models.Paint;
using static Swerve.Content.Models.Shape;

namespace Swerve.Content.Models;

/// <summary>The racing boats.</summary>
static class Boats
{
    public static readonly CraftDesign Dinghy = new(VehicleRealm.Sea, new(2.3f, 1.85f, 4.6f), Satin(0xFF5A1C), Glossy(0x16305C))
    {
        Exhausts = [new(0, 0.35f, -2.3f)],
        Build = (mesh, boat) =>
        {
            // The hull's edge, 0.88 from the middle and 0.5 to 0.7 high, runs inside the collar
            // tube below, which hides the joint.
            new Hull(-1.75f, 2, 0.88f, 0.5f, 0.7f) { Camber = 0.02f, Shoulder = 0.5f }.Painted(mesh, Trim.White, Satin(0xC9CFDA), boat.Accent)
                .Rear(Trim.TailLamp, Rect(0.32f, 0.32f, 0.6f, 0.45f));
            // The right half of the collar's middle line, from stern to bow. The last point has x
            // 0, so it belongs to both halves.
            Vector3[] side =
            [
                new(0.86f, 0.52f, -1.85f), new(0.87f, 0.53f, -1.55f), new(0.88f, 0.55f, -0.6f), new(0.88f, 0.57f, -0.3f), new(0.85f, 0.62f, 0.6f),
                new(0.8f, 0.65f, 0.9f), new(0.6f, 0.73f, 1.5f), new(0.3f, 0.8f, 1.92f), new(0, 0.82f, 2.05f),
            ];
            // The left half is the right one reversed and without the shared bow point, which
            // would otherwise come twice: 9 + 8 = 17 points, running from one stern end to the
            // other.
            Vector3[] collar = [.. side, .. side[..^1].Reverse().Select(point => point with { X = -point.X })];
            // 17 points make pieces 0 to 15. The smaller of piece and 15 - piece counts from the
            // nearer stern end, so pieces 0, 2 and 4 and their partners 15, 13 and 11 turn white
            // and both sides match.
            mesh.Paint(boat.Body).Tube(collar, 0.28f, sides: 12, paint: (piece, around) =>
                around is 2 or 8 ? Trim.Carbon : Math.Min(piece, collar.Length - 2 - piece) is 0 or 2 or 4 ? Trim.White : boat.Body);
            mesh.Paint(Trim.White).BevelledBox(new(0, 0.85f, 0.35f), new(0.75f, 0.65f, 0.6f), 0.1f)
                .Windscreen(new(0, 1.15f, 0.62f), 0.38f, 0.3f, 0.2f, Trim.Carbon);
            mesh.Paint(boat.Accent).BevelledBox(new(0, 0.75f, -0.5f), new(0.8f, 0.45f, 0.7f), 0.1f).Driver(new(0, 1.45f, -0.35f), Glossy(0xFFD21F));
            // The life ring borrows the lamp's colour but resets its finish, so it does not take
            // on the lamp's gloss or glow.
            mesh.Paint(Trim.White)
                .Torus(
                    new(0, 0.75f, 1.15f), 0.25f, 0.09f, segments: 12,
                    paint: (_, side) => side % 3 == 0 ? Trim.TailLamp with { Finish = default } : Trim.White);
            // The single motor sits on the centre line and so comes before Mirrored. Each cone
            // starts at the collar's end with the tube's own radius of 0.28, which closes the tube
            // without a step. The arch ends at x 0, where its two halves meet. The grab line takes
            // points 1 to 6 and leaves out the stern end and the bow.
            mesh.Outboard(new(0, 0.55f, -1.95f), boat.Accent, boat.Body).Mirrored(() => mesh
                .Paint(boat.Accent).Cone(side[0], side[0] - new Vector3(0, 0, 0.42f), 0.28f, sides: 12)
                .Paint(Trim.Chrome).Tube([new(0.8f, 0.7f, -1.05f), new(0.68f, 1.6f, -1.35f), new(0.55f, 1.72f, -1.4f), new(0, 1.72f, -1.4f)], 0.045f)
                .Cylinder(new(0.8f, 0.7f, -1.65f), new(0.68f, 1.6f, -1.36f), 0.04f, sides: 6)
                .Paint(Trim.TailLamp).BevelledBox(new(0.35f, 1.78f, -1.4f), new(0.26f, 0.13f, 0.14f), 0.03f)
                .GrabLine(side[1..7], Satin(0x262A36), Trim.Carbon));
            mesh.Paint(Trim.Chrome).Cylinder(new(0, 1.72f, -1.4f), new(0, 1.95f, -1.4f), 0.03f, sides: 6).Paint(Trim.HeadLamp)
                .Sphere(new(0, 2, -1.4f), 0.07f, sides: 8);
        },
    };

    public static readonly CraftDesign Runabout = new(VehicleRealm.Sea, new(2.15f, 1.5f, 4.9f), Glossy(0xA8471C), Glossy(0x23CDBE))
    {
        Exhausts = [new(0.55f, 0.3f, -2.4f)],
        Build = (mesh, boat) =>
        {
            var cream = Glossy(0xFFF1D6);
            // The livery is kept in a variable because the planks are painted onto the same deck
            // afterwards.
            var hull = new Hull(-2.25f, 2.45f, 1.05f, 0.66f, 0.85f) { Shoulder = 0.45f, Rake = 0.6f }.Painted(
                mesh, cream, boat.Body, boat.Accent, Trim.Chrome)
                .Side(boat.Accent, Poly((-2.25f, 0.34f), (1.6f, 0.64f), (-2.25f, 0.52f))).Top(Trim.Void, Band(-0.75f, 0.5f, 0.76f))
                .Rear(boat.Body, Band(0.2f, 0.64f, 0.82f, 0.9f)).Rear(Trim.Chrome, Band(0.41f, 0.6f, 0.82f))
                .Rear(Trim.TailLamp, Rect(0.35f, 0.44f, 0.79f, 0.57f));
            // Plank lines end at 2.3 - x, that is at z 2.2, 1.98 and 1.76, so the outer ones stop
            // earlier where the deck narrows toward the bow.
            foreach (var x in new[] { 0.1f, 0.32f, 0.54f })
                hull.Top(cream, Rect(x, 0.55f, x + 0.03f, 2.3f - x));
            mesh.Windscreen(new(0, 0.88f, 0.72f), 0.88f, 0.45f, 0.5f, Trim.Chrome).Driver(new(-0.37f, 1.28f, -0.25f), cream).Pipes(boat);
            mesh.Paint(Trim.Chrome).Cylinder(new(0, 0.7f, -2.1f), new(0, 1.48f, -2.3f), 0.02f, sides: 5);
            // The pennant is 0.02 thick and lies across the boat. Its z must match the leaning
            // staff, which runs from about -2.23 to -2.29 at the heights of the pennant's edge.
            mesh.Paint(Satin(0xF5243C)).ExtrudeZ(Poly((0, 1.46f), (0, 1.2f), (0.42f, 1.3f)), -2.28f, -2.26f);
            // The pads are 0.32 wide and 0.32 apart, so they touch. Those at 0.48 take the accent
            // and those at 0.16 the cream.
            foreach (var x in new[] { -0.48f, -0.16f, 0.16f, 0.48f })
                mesh.Paint(MathF.Abs(x) > 0.3f ? boat.Accent : cream)
                    .BevelledBox(new(x, 0.85f, -1.4f), new(0.32f, 0.2f, 1.1f), 0.06f, MeshBuilder.Creased);
            // The rail's last point has x 0, so both halves join at the bow, where the centre post
            // below carries them.
            mesh.Mirrored(() => mesh
                .Paint(cream).BevelledBox(new(0.37f, 0.95f, -0.6f), new(0.62f, 0.4f, 0.2f), 0.08f, MeshBuilder.Creased)
                .Paint(boat.Accent).Wing([(0.86f, 0.68f, -0.7f, 1.55f), (0.95f, 1.08f, -1.95f, 0.45f)], 0.08f)
                .Paint(Trim.TailLamp).Nozzle(new(0.95f, 1.04f, -2.42f), 0.07f, 0.2f, Trim.TailLamp)
                .Paint(Trim.Chrome)
                .Tube(
                    [new(0.88f, 0.86f, 0.6f), new(0.82f, 1.02f, 0.75f), new(0.56f, 1.04f, 1.55f), new(0.2f, 1.05f, 2.15f), new(0, 1.05f, 2.25f)],
                    0.022f)
                .Cylinder(new(0.56f, 0.88f, 1.55f), new(0.56f, 1.04f, 1.55f), 0.02f, sides: 5));
            mesh.Paint(Trim.Chrome).Cylinder(new(0, 0.86f, 2.25f), new(0, 1.05f, 2.25f), 0.02f, sides: 5).Paint(Trim.HeadLamp)
                .Sphere(new(0, 1.1f, 2.25f), 0.07f, sides: 8);
            // The wheel shares its x of -0.37 with the driver; move both together.
            mesh.SteeringWheel(new(-0.37f, 1.02f, 0.2f), cream).SwimLadder(new(-0.6f, 0.72f, -2.25f), Trim.Chrome);
        },
    };

    public static readonly CraftDesign Speedboat = new(VehicleRealm.Sea, new(2.1f, 1.65f, 5.3f), Glossy(0xFFD21F), Glossy(0x1B1C26))
    {
        Exhausts = [new(0.42f, 0.35f, -2.65f)],
        Build = (mesh, boat) =>
        {
            var red = Glossy(0xF5243C);
            // The lamp band, 0.54 to 0.66 high, lies within the dark one, 0.46 to 0.7, and is
            // painted after it, which leaves a dark border.
            new Hull(-2.1f, 2.65f, 1.02f, 0.72f, 0.85f) { Shoulder = 0.25f, Rake = 1.4f, Camber = 0.22f }.Painted(
                mesh, boat.Body, boat.Body, boat.Accent, boat.Accent)
                .Top(boat.Accent, Band(-2.1f, 2.5f, 0.62f, 0.04f)).Top(red, Poly((0.68f, -2.1f), (0.84f, -2.1f), (0.2f, 1.9f)))
                .Side(red, Poly((-2.1f, 0.25f), (1.2f, 0.62f), (-2.1f, 0.48f))).Side(boat.Accent, Poly((-2.1f, 0.52f), (0.6f, 0.66f), (-2.1f, 0.62f)))
                .Rear(Trim.Void, Band(0.46f, 0.7f, 0.88f)).Rear(Trim.TailLamp, Band(0.54f, 0.66f, 0.85f));
            mesh.Canopy(new(0, 0.92f, -0.25f), new(0.62f, 0.45f, 1.15f));
            // The cowl is built inside a livery of its own, so that the stripe goes on the cowl
            // and not on the hull.
            new Livery(mesh, () => mesh
                .Paint(boat.Body).Pod([(-1.9f, 0.4f, 0.7f, 0.92f), (-1.1f, 0.58f, 0.6f, 1.25f), (-0.55f, 0.64f, 0.6f, 1.39f)], squareness: 0.25f))
                .Stripe(boat.Accent, -0.2f, 0.2f);
            // Mirrored turns one motor into a pair, at the same x of 0.42 as the exhaust. The red
            // wing starts at x 0 to join its other half, and its outer end matches the height and
            // z of the strut's top.
            mesh.Mirrored(() => mesh
                .Outboard(new(0.42f, 0.55f, -2.32f), Trim.White, red)
                .Paint(boat.Accent).Wing([(0.9f, 0.72f, -0.6f, 0.8f), (0.8f, 1.55f, -1.35f, 0.45f)])
                .Paint(red).Wing([(0, 1.6f, -1.2f, 0.55f), (0.95f, 1.55f, -1.35f, 0.45f)]));
        },
    };

    public static readonly CraftDesign Catamaran = new(VehicleRealm.Sea, new(2.7f, 1.7f, 5.2f), Glossy(0xE8173C), Trim.White)
    {
        Exhausts = [new(0.27f, 0.85f, -2.55f)],
        Build = (mesh, boat) =>
        {
            var navy = Glossy(0x14203A);
            // One livery holds both hulls, so Build is called here instead of Painted, which would
            // make a livery for each.
            new Livery(mesh, () => mesh.Mirrored(() =>
                {
                    // Half a beam of 0.45 around x 0.9 covers 0.45 to 1.35, which gives the full
                    // width of 2.7. The shapes painted below lie outside this shift, so they are
                    // centred on 0.9 themselves.
                    using (mesh.At(0.9f, 0, 0))
                        new Hull(-2.3f, 2.6f, 0.45f, 0.68f, 0.6f) { Rake = 1.1f, Camber = 0.2f }.Build(mesh, boat.Body, boat.Body, navy, boat.Accent);
                }))
                .Top(boat.Accent, Poly((0.72f, -2.3f), (1.08f, -2.3f), (0.9f, 2.3f)))
                .Side(boat.Accent, Poly((-2.3f, 0.25f), (0.8f, 0.46f), (-2.3f, 0.48f)))
                .Rear(Trim.Void, Rect(0.54f, 0.36f, 1.26f, 0.64f)).Rear(Trim.TailLamp, Rect(0.58f, 0.44f, 1.22f, 0.59f));
            // The bridge reaches x 0.8 on both sides and the hulls begin at 0.45, so its ends are
            // buried in them. It spans both sides itself and needs no mirroring.
            mesh.Paint(navy).Wing([(-0.8f, 0.6f, 1.3f, 3.5f), (0, 0.62f, 0.9f, 3.1f), (0.8f, 0.6f, 1.3f, 3.5f)], 0.07f);
            new Livery(mesh, () => mesh
                .Paint(boat.Accent)
                .Pod([(-2.1f, 0.3f, 0.55f, 0.9f), (-0.8f, 0.5f, 0.45f, 1.2f), (0.6f, 0.46f, 0.45f, 1), (1.9f, 0.04f, 0.6f, 0.66f)], squareness: 0.3f))
                .Stripe(boat.Body, -0.12f, 0.12f);
            mesh.Mirrored(() =>
            {
                // Only x and y come from the exhaust. The turbine gets its own range of z, which
                // an exhaust z left in place would shift a second time.
                using (mesh.At(boat.Exhausts[0] with { Z = 0 }))
                    mesh.Turbine(-2.55f, -1.1f, 0.27f, navy, boat.Body);
            });
            mesh.Canopy(new(0, 1, 0.15f), new(0.38f, 0.36f, 0.95f)).Mirrored(() => mesh
                .Paint(boat.Body).Wing([(0.95f, 0.75f, -1, 1.25f), (1.1f, 1.68f, -2.05f, 0.55f)], 0.08f)
                .Paint(boat.Accent).Wing([(0, 1.55f, -1.9f, 0.55f), (1.08f, 1.55f, -2, 0.5f)]));
        },
    };

    public static readonly CraftDesign Hydrofoil = new(VehicleRealm.Sea, new(3, 1.95f, 5.3f), Glossy(0x2B2470), Glow(0x25F0D0, 0.8f))
    {
        Exhausts = [new(0.62f, 1.12f, -2.6f)],
        Build = (mesh, boat) =>
        {
            // Lifts the hull so that its keel, at -0.12 in its own space, ends up at 0.33, while
            // the foils below reach down to -0.1.
            using (mesh.At(0, 0.45f, 0))
            {
                new Hull(-2.2f, 2.65f, 0.85f, 0.55f, 0.55f) { Shoulder = 0.25f, Rake = 1.5f, Camber = 0.28f }.Painted(
                    mesh, boat.Body, Trim.White, Trim.White, boat.Accent)
                    .Top(boat.Body, Band(-2.2f, 2.4f, 0.6f, 0.02f)).Top(boat.Accent, Band(1, 2.2f, 0.08f, 0.01f))
                    .Rear(Trim.TailLamp, Band(0.3f, 0.44f, 0.45f));
            }
            mesh.Canopy(new(0, 1.2f, 0), new(0.44f, 0.42f, 1.35f)).Paint(boat.Body).Wing([(0, 1.2f, -0.7f, 1.4f), (0, 1.75f, -1.95f, 0.4f)], 0.08f);
            mesh.Mirrored(() =>
            {
                // These numbers repeat the x and y of the exhaust, and the turbine's rear end its
                // z of -2.6; change them together.
                using (mesh.At(0.62f, 1.12f, 0))
                    mesh.Turbine(-2.6f, -0.8f, 0.3f, Trim.White, boat.Accent);
                // Parts continue from one another's ends: the rear foil starts at the main wing's
                // tip (1.45, 0.72), and the accent tip starts with the very values on which the
                // tail fin ends.
                mesh.Paint(boat.Body).Wing([(0.7f, 0.9f, -0.7f, 1.4f), (1.45f, 0.72f, -1.45f, 0.8f)])
                    .Wing([(0.72f, 1.3f, -1.4f, 0.85f), (1.15f, 1.85f, -2.2f, 0.4f)])
                    .Paint(Trim.White).Wing([(1.45f, 0.72f, -1.5f, 0.65f), (1.1f, -0.1f, -1.8f, 0.4f)])
                    .Wing([(0.5f, 0.85f, 1.4f, 0.65f), (1, 0.45f, 1, 0.45f), (0.7f, -0.1f, 0.8f, 0.3f)])
                    .Paint(boat.Accent).Wing([(1.15f, 1.85f, -2.2f, 0.4f), (1.22f, 1.94f, -2.35f, 0.3f)]);
                // No paint is set here, so the pod takes the accent left by the chain above. Its
                // last ring has no size and closes the front to a point.
                using (mesh.At(1.42f, 0.72f, 0))
                    mesh.Pod([(-2.4f, 0.05f, -0.05f, 0.05f), (-1.7f, 0.1f, -0.1f, 0.1f), (-0.9f, 0, 0, 0)], sides: 6);
            });
        },
    };

    /// <summary>An outboard motor whose cowl rests on a point.</summary>
    static MeshBuilder Outboard(this MeshBuilder mesh, Vector3 mount, Paint cowl, Paint band)
    {
        // The shift lasts until the method returns, so the numbers below are relative to the
        // mount, and the caller gets the mesh back in its own space.
        using var _ = mesh.At(mount);
        new Livery(mesh, () => mesh
            .Paint(cowl)
            .Pod(
                [(-0.36f, 0.17f, 0.15f, 0.5f), (-0.15f, 0.27f, 0.05f, 0.6f), (0.32f, 0.2f, 0.08f, 0.48f)], steps: 2, squareness: 0.5f,
                belly: Trim.Carbon))
            .Stripe(band, -0.07f, 0.07f).Rear(Trim.TailLamp, Band(0.24f, 0.4f, 0.13f));
        // Both stations have x 0, which stands the wing upright as the leg, from 0.15 above the
        // mount to 0.65 below it.
        return mesh.Paint(Trim.Carbon).Wing([(0, 0.15f, 0.2f, 0.48f), (0, -0.65f, 0.05f, 0.35f)], 0.4f)
            .Box(new(0, -0.38f, -0.15f), new(0.36f, 0.03f, 0.45f));
    }

    /// <summary>A rope that hangs in loops along the outside of a collar whose middle runs through the points, with a clip at each.</summary>
    static MeshBuilder GrabLine(this MeshBuilder mesh, ReadOnlySpan<Vector3> collar, Paint rope, Paint clip)
    {
        // Offsets from the collar's middle to its outside. Both are about 0.275 long, so they fit
        // a tube of radius 0.28, and they point to the right; the left side needs Mirrored.
        var (clipped, sagging) = (new Vector3(0.19f, 0.2f, 0), new Vector3(0.27f, 0.05f, 0));
        var path = new List<Vector3>();
        for (var i = 0; i < collar.Length; i++)
        {
            path.Add(collar[i] + clipped);
            mesh.Paint(clip).Box(collar[i] + clipped, new(0.07f, 0.05f, 0.09f));
            // A loop hangs between two clips, so none follows the last: six clips give five loops
            // and a path of 11 points.
            if (i + 1 < collar.Length)
                path.Add((collar[i] + collar[i + 1]) / 2 + sagging);
        }
        return mesh.Paint(rope).Tube([.. path], 0.022f, sides: 4);
    }

    /// <summary>A wheel with three spokes on a column, raked toward a driver behind it.</summary>
    static MeshBuilder SteeringWheel(this MeshBuilder mesh, Vector3 hub, Paint rim)
    {
        const float Radius = 0.16f;
        // The tilt covers rim and spokes only. The column is drawn after it ends, because its
        // direction is given in the boat's own space.
        using (mesh.At(hub, pitch: -62))
        {
            mesh.Paint(rim).Torus(default, Radius, 0.024f, segments: 14, sides: 4).Paint(Trim.Chrome);
            foreach (var angle in new[] { 90f, 210f, 330f })
            {
                // The spokes lie in the plane of the rim: 90 degrees gives (0, 0, 1), and the
                // others follow 120 degrees apart.
                var (sine, cosine) = MathF.SinCos(angle * Maths.Radians);
                mesh.Cylinder(default, new Vector3(cosine, 0, sine) * Radius, 0.014f, sides: 4);
            }
        }
        return mesh.Paint(Trim.Carbon).Cylinder(hub, hub + new Vector3(0, -0.2f, 0.28f), 0.025f, sides: 5);
    }

    /// <summary>Two rails over the transom and down into the water, with steps between them.</summary>
    static MeshBuilder SwimLadder(this MeshBuilder mesh, Vector3 deck, Paint metal)
    {
        // Half the distance between the rails, so a step is 2 * 0.13 = 0.26 wide and reaches from
        // one rail to the other.
        const float Gap = 0.13f;
        mesh.Paint(metal);
        // Points relative to the deck: the rail starts inboard, rises over the transom and then
        // drops straight from -0.2 to -0.62.
        Vector3[] rail = [new(0, 0, 0.12f), new(0, 0.1f, -0.05f), new(0, -0.2f, -0.12f), new(0, -0.62f, -0.12f)];
        foreach (var x in new[] { -Gap, Gap })
            mesh.Tube([.. rail.Select(point => deck + point + new Vector3(x, 0, 0))], 0.018f, sides: 4);
        // Both steps must stay within the straight part of the rails, since they use its z of
        // -0.12.
        foreach (var y in new[] { -0.3f, -0.5f })
            mesh.Box(deck + new Vector3(0, y, -0.12f), new(2 * Gap, 0.025f, 0.07f));
        return mesh;
    }

    /// <summary>
    /// Reads the first exhaust of the design, so the visible pipe follows when that point is moved;
    /// Mirrored adds the left one.
    /// </summary>
    static void Pipes(this MeshBuilder mesh, CraftDesign boat) =>
        mesh.Mirrored(() => mesh.Paint(Trim.Chrome).Nozzle(boat.Exhausts[0], 0.1f, 0.3f, Trim.Void));
}
