/*
 * Defines the racing aircraft as static designs: each gives a size, two paints, points for
 * exhausts and wing tip, and a Build callback that fills a mesh when called. Pieces with markings
 * go through a Livery, which notes the triangles its delegate adds and lays decals on those alone;
 * other pieces go straight to the mesh. x runs to the right, y up and z towards the nose, and
 * Mirrored adds the left twin of a part given for the right. The mesh keeps its paint from call to
 * call, so order decides colours as well as which decal lies on top.
 */
using static Swerve.Content.Models.Paint;
using static Swerve.Content.Models.Shape;

namespace Swerve.Content.Models;

/// <summary>The racing aircraft, stubby enough in the wing to fit a lane.</summary>
static class Planes
{
    /// <summary>The heads of the biplane's radial engine, which stand out behind the cowling.</summary>
    const int EngineHeads = 7;

    public static readonly CraftDesign Biplane = new(VehicleRealm.Air, new(3.3f, 1.1f, 4.2f), Glossy(0xE8232F), Glossy(0xFFE9B8))
    {
        Propellers = [new(0, 0, 1.85f)],
        Exhausts = [new(0.5f, -0.15f, -0.4f)],
        WingTip = (0.9f, 0.5f),
        Build = (mesh, plane) =>
        {
            // Pod takes cross-sections from tail to nose as (z, half width, bottom, top). No Paint
            // call comes first, so the fuselage wears the paint the mesh holds when Build starts.
            // The side shapes overlap and stack in call order: stripe on layer 1, oval on 2,
            // triangle on 3, an offset of 0.021.
            new Livery(mesh, () => mesh
                    .Pod(
                        [
                            (-2.05f, 0.04f, 0.1f, 0.22f), (-1.4f, 0.17f, -0.04f, 0.34f), (-0.6f, 0.34f, -0.3f, 0.44f), (0.4f, 0.47f, -0.47f, 0.47f),
                            (1.3f, 0.5f, -0.49f, 0.5f),
                        ],
                        sides: 16, steps: 3))
                .Side(plane.Accent, Poly((-1.95f, 0.12f), (1.3f, -0.12f), (1.3f, 0.14f))).Side(plane.Accent, Oval(-0.95f, -0.02f, 0.2f))
                .Side(plane.Body, Poly((-1.1f, -0.12f), (-0.8f, -0.02f), (-1.1f, 0.1f))).Top(Trim.Void, Oval(0, -0.35f, 0.25f, 0.35f));
            // A wing station is (x, y, leading edge z, chord), so the root runs from z 1.15 back
            // to 0.25. The tip panel only touches the shaded one at x 1.45, which doesn't count as
            // overlap, so both get layer 1. The ovals go from large to small, or the larger would
            // hide the smaller.
            new Livery(mesh, () => mesh
                    .Wings(
                        [(0, 0.88f, 1.15f, 0.9f), (1.35f, 0.9f, 1.1f, 0.88f), (1.57f, 0.9f, 0.98f, 0.66f), (1.65f, 0.9f, 0.8f, 0.3f)], plane.Accent))
                .Top(plane.Accent.Shade(0.86f), Rect(0.75f, 0, 1.45f, 0.4f)).Stripe(plane.Body, -0.3f, 0.3f)
                .Top(plane.Body, Rect(1.45f, -1, 1.8f, 2)).Top(plane.Body, Oval(0.95f, 0.66f, 0.3f))
                .Top(plane.Accent, Oval(0.95f, 0.66f, 0.21f)).Top(plane.Body, Poly((0.82f, 0.56f), (1.08f, 0.56f), (0.95f, 0.8f)));
            // A Livery apart from the upper wing's keeps these shapes off that wing. The stripe
            // runs from nose to tail but misses the tailplane, which ends at x 0.85, short of 1.1.
            new Livery(mesh, () => mesh
                    .Wings(
                        [(0, -0.34f, 0.85f, 0.85f), (1.25f, -0.26f, 0.8f, 0.8f), (1.44f, -0.25f, 0.68f, 0.6f), (1.52f, -0.24f, 0.5f, 0.25f)],
                        plane.Body)
                    .Wings([(0, 0.2f, -1.3f, 0.68f), (0.62f, 0.2f, -1.45f, 0.58f), (0.85f, 0.2f, -1.65f, 0.28f)], plane.Accent))
                .Stripe(plane.Accent, 1.1f, 1.28f).Top(plane.Body, Rect(0.62f, -2.2f, 0.9f, -1.3f))
                .Top(plane.Body.Shade(0.8f), Rect(0.1f, -2.05f, 0.62f, -1.88f));
            mesh.Fin([(0, 0.2f, -1.2f, 0.85f), (0, 0.8f, -1.5f, 0.66f), (0, 1.05f, -1.7f, 0.4f), (0, 1.1f, -1.82f, 0.22f)], plane.Body, 0.16f)
                .Side(plane.Accent, Rect(-2.2f, 0.5f, -1.1f, 0.62f)).Side(plane.Accent, Rect(-2.2f, 0.76f, -1.1f, 0.86f));

            // The turtle deck behind the open cockpit, its leather rim, a little screen, and the pilot with a scarf that streams back.
            mesh.Paint(plane.Body).Pod(
                [(-1.75f, 0.02f, 0.22f, 0.26f), (-1.1f, 0.1f, 0.28f, 0.42f), (-0.72f, 0.15f, 0.32f, 0.58f), (-0.6f, 0.1f, 0.34f, 0.55f)], sides: 10,
                steps: 2);
            // The rim has to match the dark oval painted on the fuselage: 0.26 * 1.36 is about
            // 0.35 along z, like the oval. Scaling inside At stretches it about its own centre.
            using (mesh.At(0, 0.455f, -0.35f))
            using (mesh.Scaled(1, 1, 1.36f))
                mesh.Paint(Trim.Leather).Torus(default, 0.26f, 0.045f, segments: 14, sides: 4);
            mesh.Windscreen(new(0, 0.47f, 0.06f), 0.2f, 0.15f, 0.06f, Trim.Chrome).Driver(new(0, 0.62f, -0.36f), Trim.Leather, radius: 0.17f);
            // Squashing y to 0.3 makes a flat ribbon of the round tube and lowers its waves from
            // 0.2 to 0.06.
            using (mesh.At(0.06f, 0.53f, -0.5f))
            using (mesh.Scaled(1, 0.3f, 1))
                mesh.Paint(Trim.White)
                    .Tube(
                        [
                            new(0, 0, 0), new(0.08f, 0.2f, -0.3f), new(0.18f, 0, -0.6f), new(0.3f, 0.23f, -0.9f), new(0.42f, 0.03f, -1.2f),
                            new(0.52f, 0.2f, -1.45f),
                        ],
                        0.1f, sides: 4, endRadius: 0.06f, crease: MeshBuilder.Smooth);

            for (var head = 0; head < EngineHeads; head++)
            {
                // Half a step of offset puts head 0 at 0.5 / 7 of a turn, about 26 degrees from
                // the x axis, and head 3 at 180.
                var (sine, cosine) = MathF.SinCos(MathF.Tau * (head + 0.5f) / EngineHeads);
                var outward = new Vector3(cosine, sine, 0);
                mesh.Paint(Trim.Steel).Cylinder(outward * 0.4f + Vector3.UnitZ * 1.2f, outward * 0.6f + Vector3.UnitZ * 1.18f, 0.075f, sides: 6);
            }
            mesh.Paint(Trim.Rubber).Cylinder(new(-0.04f, -0.16f, -1.84f), new(0.04f, -0.16f, -1.84f), 0.08f, sides: 8);
            // Cowling drops its turned frame on return, so the lamps chained to it use the
            // aircraft's coordinates. The wing tip lamps differ in colour between left and right,
            // which Mirrored can't give, so both are placed one by one.
            mesh.Cowling(1.25f, 0.53f, Trim.Chrome).Paint(Trim.TailLamp).Sphere(new(0, 0.15f, -2.06f), 0.07f, sides: 6)
                .Paint(Trim.HeadLamp).Sphere(new(0, 1.02f, -1.86f), 0.05f, sides: 6)
                .Paint(Trim.TailLamp).Blob(new(-1.64f, 0.9f, 0.6f), new(0.06f, 0.06f, 0.14f), 6)
                .Paint(Lamp(0x1EE070, byDay: 0.85f)).Blob(new(1.64f, 0.9f, 0.6f), new(0.06f, 0.06f, 0.14f), 6);
            // The struts and wires end at the two wings, near y -0.26 and 0.88, and must follow if
            // a wing moves. Undercarriage leaves the mesh on rubber, so Steel is set again after
            // it.
            mesh.Mirrored(() => mesh
                .Paint(Trim.Carbon).Beam(new(1.15f, -0.26f, 0.65f), new(1.2f, 0.88f, 0.95f), 0.05f)
                .Beam(new(1.15f, -0.26f, 0.2f), new(1.2f, 0.88f, 0.45f), 0.05f)
                .Beam(new(0.25f, 0.4f, 0.8f), new(0.38f, 0.88f, 0.8f), 0.04f).Beam(new(0.25f, 0.42f, 0.3f), new(0.38f, 0.88f, 0.45f), 0.04f)
                .Paint(Trim.Steel).Beam(new(0.35f, -0.3f, 0.45f), new(1.18f, 0.86f, 0.7f), 0.016f)
                .Beam(new(1.15f, -0.25f, 0.42f), new(0.4f, 0.87f, 0.62f), 0.016f)
                .Undercarriage(new(0.62f, -0.88f, 0.85f), plane.Body)
                .Paint(Trim.Steel).Beam(new(0.02f, 0.12f, -1.72f), new(0.05f, -0.12f, -1.82f), 0.03f)
                .Paint(Trim.Chrome).Nozzle(plane.Exhausts[0], 0.07f, 1.6f, Glow(0xFF7A2E, 0.8f)));
        },
    };

    public static readonly CraftDesign StuntPlane = new(VehicleRealm.Air, new(3.3f, 1.1f, 4.4f), Glossy(0x1668FF), Glossy(0xFFD21F))
    {
        Propellers = [new(0, 0, 1.9f)],
        PropellerRadius = 0.85f,
        Exhausts = [new(0.42f, -0.1f, -0.5f)],
        WingTip = (-0.1f, 0.1f),
        Build = (mesh, plane) =>
        {
            // The dark oval lies wholly at positive x, so Front mirrors it into a pair, while the
            // stripe crosses the centre line and is laid once.
            new Livery(mesh, () => mesh
                .Pod(
                    [
                        (-2.1f, 0.05f, 0, 0.22f), (-0.8f, 0.3f, -0.28f, 0.42f), (0.5f, 0.44f, -0.44f, 0.4f), (1.5f, 0.38f, -0.4f, 0.32f),
                        (1.85f, 0.2f, -0.22f, 0.2f),
                    ],
                    belly: Trim.White))
                .Side(plane.Accent, Poly((-2, 0.1f), (1.85f, -0.1f), (1.85f, 0.1f))).Stripe(plane.Accent, -0.07f, 0.07f)
                .Front(Trim.Void, Oval(0.27f, 0.05f, 0.07f));
            var wings = new Livery(mesh, () => mesh
                .Wings([(0, -0.22f, 1.1f, 1.45f), (1.55f, -0.1f, 0.72f, 0.75f), (1.65f, -0.09f, 0.55f, 0.55f)], Trim.White)
                .Wings([(0, 0.16f, -1.35f, 0.7f), (0.85f, 0.16f, -1.65f, 0.42f)], plane.Accent));
            // The rays fan out from one point near the wing root: ray 1 ends between x 1 and 1.55,
            // ray 2 beyond the tip at 1.65. Their bounds overlap, so they take layers 1, 2 and 3.
            // Stopping at z -0.4 keeps them off the tailplane.
            for (var ray = 0; ray < 3; ray++)
                wings.Top(ray == 1 ? plane.Accent : plane.Body, Poly((0.2f, 1.15f), (0.45f + ray * 0.55f, -0.4f), (0.8f + ray * 0.75f, -0.4f)));
            mesh.Fin([(0, 0.1f, -1.15f, 1.05f), (0, 1.08f, -1.75f, 0.42f)], plane.Body).Side(plane.Accent, Rect(-2.3f, 0.65f, -1.3f, 0.88f));
            // WingLights takes y and z from WingTip but x from Size: 3.3 / 2 - 0.04 = 1.61, just
            // inside the last wing station. A new span has to change both.
            mesh.Canopy(new(0, 0.38f, -0.05f), new(0.3f, 0.38f, 0.9f)).WingLights(plane).Mirrored(() => mesh
                .Undercarriage(new(0.65f, -0.85f, 0.9f), plane.Body).Paint(Trim.Chrome).Nozzle(plane.Exhausts[0], 0.06f, 1.5f, Trim.Void));
        },
    };

    /// <summary>
    /// A propeller radius of 0.56 around x 0.92 reaches in to 0.36, which clears the central pod,
    /// whose half width is below 0.32 at z 1.55.
    /// </summary>
    public static readonly CraftDesign TwinBoom = new(VehicleRealm.Air, new(3.3f, 0.9f, 4.5f), Glossy(0xC9D3E2), Glossy(0xFF7A14))
    {
        Propellers = [new(0.92f, 0, 1.55f)],
        PropellerRadius = 0.56f,
        Exhausts = [new(0.92f, 0.05f, -2.25f)],
        WingTip = (0.08f, 0.1f),
        Build = (mesh, plane) =>
        {
            new Livery(mesh, () => mesh
                .Pod(
                    [
                        (-0.9f, 0.03f, 0.05f, 0.12f), (0.2f, 0.36f, -0.34f, 0.4f), (1.3f, 0.32f, -0.32f, 0.3f), (2, 0.16f, -0.2f, 0.08f),
                        (2.25f, 0.01f, -0.08f, -0.06f),
                    ]))
                .Top(plane.Accent, Band(1.2f, 2.3f, 0.2f));
            // The tailplane ends at x 0.92, the middle of the boom, and so bridges the pair. It
            // shares the wing's Livery, so the carbon stripe marks both.
            new Livery(mesh, () => mesh
                .Wings([(0, 0, 0.9f, 1.25f), (1.5f, 0.07f, 0.62f, 0.75f), (1.65f, 0.08f, 0.42f, 0.4f)], plane.Body)
                .Wings([(0, 0.3f, -1.7f, 0.5f), (0.92f, 0.3f, -1.7f, 0.5f)], plane.Accent))
                .Top(plane.Accent, Rect(1.35f, -0.5f, 1.7f, 1)).Stripe(Trim.Carbon, 0.42f, 0.56f);
            mesh.Canopy(new(0, 0.32f, 0.45f), new(0.27f, 0.34f, 0.8f)).WingLights(plane).Mirrored(() =>
            {
                // Until the lambda ends, x counts from the boom's middle. The nozzle thus lands on
                // the point in Exhausts, and 0.92 must stay equal to the x there and in
                // Propellers.
                using var _ = mesh.At(0.92f, 0, 0);
                mesh.Paint(plane.Body)
                    .Pod(
                        [(-2.15f, 0.07f, -0.02f, 0.14f), (-0.6f, 0.17f, -0.18f, 0.2f), (0.5f, 0.26f, -0.32f, 0.26f), (1, 0.26f, -0.32f, 0.25f)],
                        sides: 10);
                mesh.Paint(plane.Accent).Pod([(1, 0.26f, -0.32f, 0.25f), (1.5f, 0.15f, -0.17f, 0.15f)], sides: 10);
                // With no Paint call of its own, the fin takes the accent set for the nose cone.
                mesh.Wing([(0, -0.3f, -1.8f, 0.3f), (0, 0.1f, -1.45f, 0.75f), (0, 0.65f, -1.62f, 0.6f), (0, 0.88f, -1.85f, 0.25f)]);
                mesh.Paint(Trim.Steel).Nozzle(new(0, 0.05f, -2.25f), 0.1f, 0.3f, Trim.TailLamp);
            });
        },
    };

    public static readonly CraftDesign Jet = new(VehicleRealm.Air, new(3.3f, 1.2f, 4.9f), Trim.White, Glossy(0xF0203A))
    {
        Exhausts = [new(0, 0, -2.35f)],
        WingTip = (-0.05f, -1.1f),
        Build = (mesh, plane) =>
        {
            var blue = Glossy(0x123C9E);
            // The wing shapes start at x 0.5, outside the fuselage's half width of 0.48. The blue
            // band doesn't touch the accent one, but layers go by bounding boxes, which overlap,
            // so it lands on layer 2.
            new Livery(mesh, () => mesh
                    .Pod(
                        [
                            (-1.9f, 0.3f, -0.3f, 0.3f), (-1.2f, 0.42f, -0.39f, 0.42f), (-0.4f, 0.48f, -0.4f, 0.46f), (1, 0.36f, -0.34f, 0.34f),
                            (1.9f, 0.19f, -0.24f, 0.12f), (2.45f, 0.01f, -0.13f, -0.11f),
                        ],
                        belly: blue)
                    .Wings([(0, -0.12f, 0.8f, 1.75f), (1.52f, -0.05f, -0.35f, 0.65f)], plane.Body)
                    .Wings([(0.2f, 0.1f, -1.3f, 0.8f), (0.95f, 0.12f, -2, 0.36f)], plane.Accent))
                .Top(plane.Accent, Band(1.5f, 2.5f, 0.3f)).Top(plane.Accent, Poly((0.5f, 0.45f), (1.55f, -0.35f), (1.55f, -0.62f), (0.5f, 0)))
                .Top(blue, Poly((0.5f, -0.1f), (1.55f, -0.69f), (1.55f, -0.8f), (0.5f, -0.28f)));
            mesh.Fin([(0, 0.3f, -0.65f, 1.3f), (0, 1.2f, -1.75f, 0.5f)], plane.Accent).Side(Trim.White, Rect(-2.3f, 0.75f, -1, 0.92f));
            // The engine lies on the centre line and so stays outside Mirrored. Its -2.35 repeats
            // the z in Exhausts and has to move with it.
            mesh.Canopy(new(0, 0.3f, 0.75f), new(0.27f, 0.36f, 1)).Turbine(-2.35f, -1.05f, 0.38f, plane.Body, plane.Accent).Mirrored(() =>
            {
                using (mesh.At(1.53f, -0.05f, 0))
                    mesh.Paint(plane.Accent)
                        .Pod([(-1.2f, 0.04f, -0.04f, 0.04f), (-0.5f, 0.13f, -0.13f, 0.13f), (0.3f, 0, 0, 0)], sides: 8)
                        .Paint(Trim.TailLamp).Sphere(new(0, 0, -1.2f), 0.07f, sides: 6);
                // The using above covers the tip pod and its lamp alone, so this mouth is in the
                // aircraft's coordinates.
                mesh.Intake(new(0.45f, 0.03f, 0.6f), 0.2f, 1.6f, plane.Body);
            });
        },
    };

    public static readonly CraftDesign Delta = new(VehicleRealm.Air, new(3.3f, 1.25f, 5.1f), Glossy(0x0FB89A), Glossy(0x10283A))
    {
        Exhausts = [new(0.3f, 0, -2.5f)],
        WingTip = (0, -1.9f),
        Build = (mesh, plane) =>
        {
            var lime = Glossy(0xD4FF2A);
            // The nose band narrows from 0.16 to 0.02 and stays short of x 0.2, where the
            // foreplanes begin, so it doesn't mark them. The lime line follows the accent panel to
            // lie on top of it.
            new Livery(mesh, () => mesh
                    .Pod(
                        [
                            (-2, 0.5f, -0.24f, 0.28f), (-0.6f, 0.52f, -0.3f, 0.42f), (0.9f, 0.34f, -0.28f, 0.3f), (1.9f, 0.18f, -0.2f, 0.08f),
                            (2.55f, 0.01f, -0.14f, -0.12f),
                        ],
                        squareness: 0.25f, belly: plane.Accent)
                    .Wings([(0, -0.05f, 1.2f, 3.2f), (0.7f, -0.05f, -0.1f, 1.9f), (1.62f, -0.02f, -1.45f, 0.5f)], plane.Body, 0.06f)
                    .Wings([(0.2f, 0.05f, 1.55f, 0.65f), (0.85f, 0.12f, 0.95f, 0.22f)], lime))
                .Top(plane.Accent, Poly((0.6f, -0.5f), (1.45f, -1.65f), (1.45f, -2), (0.6f, -2)))
                .Top(lime, Poly((0.6f, -0.25f), (1.6f, -1.62f), (1.5f, -1.68f), (0.6f, -0.46f))).Top(plane.Accent, Band(1.4f, 2.6f, 0.16f, 0.02f));
            mesh.Fin([(0, 0.25f, -0.35f, 1.7f), (0, 0.55f, -1.05f, 1.05f), (0, 1.25f, -1.9f, 0.38f)], plane.Body, 0.07f)
                .Side(lime, Rect(-2.4f, 0.98f, -1.4f, 1.3f));
            mesh.Canopy(new(0, 0.26f, 0.8f), new(0.25f, 0.34f, 0.95f)).WingLights(plane).Mirrored(() =>
            {
                using (mesh.At(0.3f, 0, 0))
                    mesh.Turbine(-2.5f, -1, 0.31f, plane.Accent, plane.Accent);
                // Intake leaves the mesh on Void, so the winglet needs its own Paint. It starts at
                // x 1.6, just inside the wing's end at 1.62.
                mesh.Intake(new(0.42f, -0.2f, 0.45f), 0.19f, 1.5f, plane.Accent).Paint(lime)
                    .Wing([(1.6f, -0.02f, -1.35f, 0.6f), (1.66f, 0.35f, -1.85f, 0.22f)]);
            });
        },
    };

    public static readonly CraftDesign FlyingWing = new(VehicleRealm.Air, new(3.3f, 0.65f, 4.2f), Glossy(0x3B2590), Glow(0xFF3DB8, 0.85f))
    {
        Exhausts = [new(0.52f, 0.16f, -1.6f)],
        WingTip = (0.1f, -1.7f),
        Build = (mesh, plane) =>
        {
            // A least x of exactly 0 still counts as one-sided, so the white shape is mirrored and
            // its halves meet at the centre line. The body pod is built outside this Livery and
            // takes no markings.
            new Livery(mesh, () => mesh.Wings(
                    [
                        (0, 0, 2.1f, 4.1f), (0.25f, 0, 1.85f, 3.4f), (0.55f, -0.01f, 1.25f, 2.45f), (0.9f, -0.03f, 0.55f, 1.75f),
                        (1.25f, 0, -0.15f, 1.35f), (1.55f, 0.1f, -0.85f, 0.9f),
                    ],
                    plane.Body, 0.14f))
                .Top(Trim.White, Poly((0, 2.15f), (1.6f, -0.75f), (1.6f, -1.3f), (0, 1.45f)))
                .Top(plane.Accent, Poly((0.3f, 0.85f), (1.55f, -1.3f), (1.5f, -1.42f), (0.3f, 0.62f)));
            mesh.Paint(plane.Body)
                .Pod([(-2.1f, 0.02f, -0.02f, 0.04f), (-0.6f, 0.3f, -0.3f, 0.46f), (0.8f, 0.36f, -0.34f, 0.34f), (2, 0.04f, -0.06f, 0.02f)]);
            mesh.Canopy(new(0, 0.28f, 0.65f), new(0.3f, 0.34f, 1.05f)).Mirrored(() =>
            {
                using (mesh.At(1.02f, 0.04f, 0))
                    mesh.Turbine(-1.55f, -0.45f, 0.15f, plane.Body, plane.Accent, sides: 10);
                // Of the two engine pairs, this inner one sits at the point listed in Exhausts.
                using (mesh.At(0.52f, 0.16f, 0))
                    mesh.Turbine(-1.6f, 0.1f, 0.27f, plane.Body, plane.Accent);
                // The upper winglet starts from the wing's last station, and its accent tip from
                // the winglet's last one, so change them together or the joints will open.
                mesh.Paint(Trim.White).Wing([(1.55f, 0.1f, -0.85f, 0.9f), (1.66f, 0.52f, -1.6f, 0.42f)])
                    .Wing([(1.55f, 0.1f, -0.95f, 0.75f), (1.62f, -0.25f, -1.55f, 0.25f)])
                    .Paint(plane.Accent).Wing([(1.66f, 0.52f, -1.6f, 0.42f), (1.68f, 0.64f, -1.85f, 0.25f)]);
            });
        },
    };

    public static readonly CraftDesign Interceptor = new(VehicleRealm.Air, new(3.3f, 1.1f, 5.3f), Glossy(0x2C2C42), Trim.Gold)
    {
        Exhausts = [new(0.5f, 0, -2.55f)],
        WingTip = (0, -0.2f),
        Build = (mesh, plane) =>
        {
            var ember = Glow(0xFF8A12, 0.9f);
            // The leading edge runs back to z -0.5 at x 0.85, then forward to 0.2 at the tip, and
            // the shapes on the outer panel slant with it. The ember line comes after the accent
            // panel to lie on top.
            new Livery(mesh, () => mesh
                    .Pod(
                        [
                            (-2.5f, 0.04f, 0, 0.08f), (-1.2f, 0.42f, -0.25f, 0.34f), (0.2f, 0.48f, -0.28f, 0.38f), (1.5f, 0.3f, -0.22f, 0.18f),
                            (2.65f, 0.01f, -0.14f, -0.12f),
                        ],
                        sides: 12, steps: 3, squareness: -0.3f)
                    .Wings([(0.3f, 0, 0.3f, 2.2f), (0.85f, 0, -0.5f, 1.15f), (1.58f, 0, 0.2f, 0.55f)], plane.Body, 0.07f)
                    .Wings([(0.2f, 0, 1.65f, 0.8f), (0.9f, -0.08f, 0.85f, 0.22f)], plane.Accent)
                    .Wings([(0.7f, 0, -1.6f, 0.7f), (1.3f, -0.15f, -2.3f, 0.3f)], plane.Accent))
                .Top(plane.Accent, Band(1.3f, 2.7f, 0.24f, 0.01f))
                .Top(plane.Accent, Poly((0.85f, -0.45f), (1.6f, 0.25f), (1.6f, -0.12f), (0.85f, -0.95f)))
                .Top(ember, Poly((0.85f, -1.1f), (1.6f, -0.2f), (1.6f, -0.3f), (0.85f, -1.25f))).Top(ember, Band(-2.4f, -0.2f, 0.02f, 0.08f));
            mesh.Canopy(new(0, 0.22f, 0.75f), new(0.24f, 0.33f, 1.1f)).Mirrored(() =>
            {
                using (mesh.At(0.5f, 0, 0))
                    mesh.Turbine(-2.55f, -0.1f, 0.35f, plane.Body, plane.Accent);
                // These fins lean outwards, from x 0.55 to 0.9. The ember tip repeats the last
                // station and the thickness of 0.07, so that the two meet edge to edge.
                mesh.Paint(plane.Accent).Wing([(0.55f, 0.25f, -1, 1.15f), (0.9f, 0.95f, -1.95f, 0.48f)], 0.07f).Paint(ember)
                    .Wing([(0.9f, 0.95f, -1.95f, 0.48f), (0.97f, 1.1f, -2.2f, 0.3f)], 0.07f);
                // The pod sits on the wing's last station, x 1.58, and keeps the ember paint set
                // just above.
                using (mesh.At(1.58f, 0, 0))
                    mesh.Pod([(-0.65f, 0.04f, -0.04f, 0.04f), (-0.1f, 0.07f, -0.07f, 0.07f), (0.9f, 0, 0, 0)], sides: 6);
            });
        },
    };
}
