/*
 * Describes three open-wheeled cars as data plus a Details callback each. The measurements size
 * the car, and the callback, run by CarShop.Finish, builds what they cannot express. Each callback
 * calls Tub first, because such a car has no body to paint before that, then paints the livery and
 * adds solid parts to the mesh, with pairs written once inside Mirrored, and ends with the rear
 * wing. Coordinates in the callbacks are fixed numbers in the car's space, so they do not follow
 * when a measurement such as Length or Wheelbase changes.
 */
using static Swerve.Content.Models.Paint;
using static Swerve.Content.Models.Shape;

namespace Swerve.Content.Models;

/// <summary>The cars whose wheels stand free of the body.</summary>
static class OpenWheelers
{
    /// <summary>A dune racer: roll cage, lamp pods, knobbly tyres, a wing and a lamp bar across its tail.</summary>
    public static readonly CarDesign Buggy = new(Glossy(0x9BEB12), Glossy(0x7A2BF0))
    {
        IsOpenWheeled = true,
        Length = 4.2f,
        Width = 2.3f,
        Height = 1.9f,
        Wheelbase = 2.8f,
        WheelRadius = 0.48f,
        RearWheelRadius = 0.58f,
        WheelWidth = 0.4f,
        Line = (1.25f, 1.3f, 1.05f, 1, 0.7f),
        Wheels = new(Glossy(0x7A2BF0), Spokes: 6, SpokeWidth: 0.5f) { RimShare = 0.55f, IsKnobbly = true, Lip = Trim.Chrome },
        Pipes = [(0.28f, 0.72f)],
        PipeRadius = 0.1f,
        Details = car =>
        {
            var mesh = car.Mesh;
            // Each section gives z, half width, bottom and top, from tail to nose. The last one,
            // at 2.1, is half of Length, so a new length needs new sections.
            car.Tub(tub => tub.Pod(
                    [
                        (-1.95f, 0.52f, 0.65f, 1.2f), (-1, 0.64f, 0.42f, 1.22f), (-0.2f, 0.82f, 0.38f, 1.08f), (0.7f, 0.7f, 0.4f, 1.14f),
                        (1.7f, 0.48f, 0.5f, 0.96f), (2.1f, 0.34f, 0.6f, 0.76f),
                    ],
                    sides: 16, squareness: 0.55f, belly: Trim.Carbon))
                .Top(Trim.Void, Band(-0.85f, 0.55f, 0.56f)).Top(car.Accent, Band(0.65f, 2.1f, 0.34f, 0.12f))
                .Side(car.Accent, Rect(-0.6f, 0.76f, 0.1f, 1, 0.3f)).Rear(Trim.Void, Band(0.88f, 1.14f, 0.46f))
                .Rear(Trim.TailLamp, Rect(0.1f, 0.94f, 0.42f, 1.09f)).Rear(Trim.TailLamp, Rect(-0.1f, 0.99f, 0.1f, 1.04f));
            mesh.Driver(new(0, 1.38f, -0.3f), Trim.White).Paint(Trim.Steel).BevelledBox(new(0, 1.28f, -1.35f), new(0.6f, 0.3f, 0.6f), 0.06f);
            // The roof panel lies 0.05 above the centre line of the cage rails at 1.74, and runs
            // from z = 0.25 back to -0.85, just past their rear bend at -0.75.
            mesh.Paint(car.Colour).Wing([(-0.55f, 1.79f, 0.25f, 1.1f), (0.55f, 1.79f, 0.25f, 1.1f)], 0.07f);
            mesh.Mirrored(() =>
            {
                // The upright ends at the rail's rear bend, (0.52, 1.74, -0.75), so the two must
                // be moved together. The lower tube is a side bar that swings out to x = 1.05,
                // inside the car's half width of 1.15.
                mesh.Paint(Trim.Carbon).Tube([new(0.58f, 1, 0.9f), new(0.52f, 1.74f, 0.15f), new(0.52f, 1.74f, -0.75f), new(0.48f, 1.1f, -1.8f)], 0.05f)
                    .Cylinder(new(0.7f, 0.95f, -0.7f), new(0.52f, 1.74f, -0.75f), 0.05f, sides: 5)
                    .Tube([new(0.7f, 0.5f, 0.6f), new(1.05f, 0.55f, 0.4f), new(1.05f, 0.55f, -0.5f), new(0.7f, 0.5f, -0.7f)], 0.045f, sides: 5);
                // The dampers start at z = 1.4 and -1.4, half the wheelbase of 2.8 each way, and
                // lean in to the body. They must be moved by hand if the wheelbase changes.
                mesh.Paint(Glossy(0xFF4A1C)).Cylinder(new(0.76f, 0.55f, 1.4f), new(0.42f, 1.08f, 1.3f), 0.07f, sides: 6)
                    .Cylinder(new(0.72f, 0.7f, -1.4f), new(0.5f, 1.45f, -1.2f), 0.08f, sides: 6);
                // Mirroring the two roof lamps at 0.13 and 0.39 gives a row of four, evenly 0.26
                // apart; the third is low on the nose. The bright disc stands 0.035 ahead of its
                // cone so that the two do not share a plane.
                foreach (var lamp in new Vector3[] { new(0.13f, 1.9f, 0.25f), new(0.39f, 1.9f, 0.25f), new(0.36f, 1, 1.9f) })
                    mesh.Paint(Trim.Carbon).Cone(lamp, lamp - new Vector3(0, 0.08f, 0.28f), 0.125f, sides: 8).Paint(Trim.HeadLamp)
                        .Disc(lamp + new Vector3(0, 0, 0.035f), Vector3.UnitZ, 0.1f, sides: 8);
            });
            car.Wing(1.72f, 0.8f, car.Accent, car.Colour, struts: 0.35f);
        },
    };

    /// <summary>A drag-strip hot rod: blower, slicks and side pipes, with a wing on tall struts and a lamp bar that tell it from the plain first cars.</summary>
    public static readonly CarDesign HotRod = new(Glossy(0x8E2BF5), Glossy(0xFFB020))
    {
        IsOpenWheeled = true,
        Length = 4.4f,
        Width = 2.25f,
        Wheelbase = 3,
        AxleShift = 0.2f,
        WheelRadius = 0.38f,
        RearWheelRadius = 0.56f,
        WheelWidth = 0.32f,
        Line = (1.05f, 1.18f, 1.12f, 1, 0.95f),
        Cabin = new(0, -0.18f, -1.2f, -1.5f, 1.6f) { Sill = 0.62f, Roof = 0.55f, Bow = 0.12f, Quarter = 0.25f },
        Wheels = new(Trim.Chrome, Spokes: 10, SpokeWidth: 0.45f) { RimShare = 0.62f, Lip = Trim.White },
        Pipes = [(0.35f, 0.45f)],
        PipeRadius = 0.1f,
        Details = car =>
        {
            var mesh = car.Mesh;
            // The roof already exists from the constructor, as this car has a cabin, but the body
            // does not. Stripes and Cored below read Body, so this call has to precede them.
            var body = car.Tub(tub => tub.Pod(
                [
                    (-2.2f, 0.52f, 0.45f, 0.92f), (-1.85f, 0.65f, 0.32f, 1.12f), (-1.2f, 0.68f, 0.26f, 1.2f), (0, 0.68f, 0.24f, 1.16f),
                    (0.5f, 0.54f, 0.24f, 1.04f), (1.95f, 0.38f, 0.24f, 0.96f),
                ],
                sides: 16, squareness: 0.68f));
            // The chrome ovals are the rims of the tail lamps: Cored later lays lamps of 0.115
            // over them at the same centre, leaving a ring of 0.035. The accent panel is the root
            // of the flames that follow.
            body.Rear(Trim.Chrome, Oval(0.33f, 0.72f, 0.15f)).Rear(Trim.TailLamp, Rect(-0.2f, 0.68f, 0.2f, 0.77f))
                .Side(car.Accent, Rect(1.2f, 0.36f, 2, 0.9f));
            // Three flame tongues. Each root is 0.18 high and the next starts 0.18 further up, so
            // together they fill 0.36 to 0.9 at z = 1.2, exactly the edge of the panel ahead. Only
            // reach, the z of the tip, varies, which keeps the tips uneven.
            foreach (var (y, reach) in new[] { (0.36f, -0.1f), (0.54f, -0.75f), (0.72f, -0.4f) })
                body.Side(car.Accent, Poly((1.2f, y), (1.2f, y + 0.18f), (reach, y + 0.22f), (0.5f, y + 0.02f)));
            car.Stripes(0.05f, 0.2f).Cored(Oval(0.33f, 0.72f, 0.115f));
            // The grille shell is a little wider than the tub where they meet, 0.41 against about
            // 0.39, so it wraps the tub's end. The dark bars below are set at 2.08, on its front
            // face.
            mesh.Paint(Trim.Chrome).Pod([(1.9f, 0.41f, 0.2f, 1.02f), (2.08f, 0.37f, 0.2f, 0.98f)], steps: 1, squareness: 0.5f)
                .Blower(new(0, 1.04f, 0.95f));
            mesh.Mirrored(() =>
            {
                mesh.Paint(Trim.Void).Box(new(0.07f, 0.58f, 2.08f), new(0.09f, 0.64f, 0.02f)).Box(new(0.21f, 0.58f, 2.08f), new(0.09f, 0.58f, 0.02f));
                mesh.Paint(Trim.Chrome).Cone(new(0.55f, 0.88f, 2.05f), new(0.42f, 0.85f, 1.7f), 0.15f, sides: 8).Paint(Trim.HeadLamp)
                    .Disc(new(0.55f, 0.88f, 2.1f), Vector3.UnitZ, 0.125f, sides: 8);
                // Gives four pipes a side, at 0.6, 0.82, 1.04 and 1.26. The limit of 1.3 is far
                // enough from both 1.26 and the next step, 1.48, that float rounding cannot change
                // the count.
                for (var z = 0.6f; z < 1.3f; z += 0.22f)
                    mesh.Paint(Trim.Chrome).Tube([new(0.4f, 0.8f, z), new(0.68f, 0.74f, z - 0.08f), new(0.82f, 0.4f, z - 0.35f)], 0.05f, sides: 5);
                // The collecting pipe: the four above end between z = 0.25 and 0.91, within its
                // span of -0.6 to 0.98. It names no paint, so it relies on the chrome set in the
                // loop.
                mesh.Cylinder(new(0.82f, 0.38f, 0.98f), new(0.84f, 0.38f, -0.6f), 0.085f, sides: 8);
            });
            car.Wing(1.62f, 0.86f, car.Accent, Trim.Chrome, chord: 0.46f, struts: 0.32f);
        },
    };

    /// <summary>
    /// A low single-seater with a pointed nose, side pods, an air intake behind the driver and
    /// wings at both ends, largely built from thin blades and plates around a slim tub.
    /// </summary>
    public static readonly CarDesign Formula = new(Glossy(0x16A3FF), Glossy(0xFF5A14))
    {
        IsOpenWheeled = true,
        Length = 4.9f,
        Width = 2.25f,
        Floor = 0.1f,
        Wheelbase = 3.05f,
        AxleShift = -0.15f,
        WheelRadius = 0.39f,
        RearWheelRadius = 0.45f,
        WheelWidth = 0.44f,
        Line = (0.75f, 0.8f, 0.8f, 0.7f, 0.3f),
        Wheels = new(Trim.Steel, Spokes: 8) { RimShare = 0.62f, Lip = Glossy(0xFFE53B) },
        Pipes = [(0, 0.62f)],
        PipeRadius = 0.1f,
        Details = car =>
        {
            var mesh = car.Mesh;
            // Three bodies make up the tub: the long hull, the intake that rises behind the
            // driver, and a side pod that is turned by 6 degrees and mirrored. The cockpit oval
            // ends at z = -0.38, where the rear accent stripe and the intake also end, so these
            // share one edge.
            car.Tub(tub => tub
                    .Pod(
                        [
                            (-2.2f, 0.13f, 0.3f, 0.62f), (-1.2f, 0.32f, 0.15f, 0.8f), (0, 0.4f, 0.15f, 0.8f), (1.2f, 0.25f, 0.28f, 0.72f),
                            (2.15f, 0.14f, 0.2f, 0.42f), (2.42f, 0.05f, 0.2f, 0.26f),
                        ],
                        squareness: 0.4f)
                    .Pod([(-1.9f, 0.03f, 0.6f, 0.75f), (-1, 0.18f, 0.5f, 1.05f), (-0.38f, 0.2f, 0.6f, 1.25f)], sides: 8)
                    .Mirrored(() =>
                    {
                        using (tub.At(0.56f, 0, 0, yaw: 6))
                            tub.Pod(
                                [(-1.4f, 0.08f, 0.15f, 0.3f), (-0.5f, 0.3f, 0.14f, 0.6f), (0.35f, 0.28f, 0.25f, 0.68f)], sides: 8, squareness: 0.55f);
                    }))
                .Top(car.Accent, Band(0.65f, 2.45f, 0.13f, 0.06f)).Top(car.Accent, Band(-2.1f, -0.38f, 0.08f))
                .Top(Trim.White, Poly((0.5f, 0.3f), (0.8f, 0.3f), (0.48f, -1.1f)))
                .Top(Trim.Void, Oval(0, 0.1f, 0.27f, 0.48f));
            // The dark disc is the intake's mouth. It lies at -0.37, 0.01 ahead of the end of the
            // intake body, or it would be lost in that surface.
            mesh.Driver(new(0, 0.92f, -0.08f), Glossy(0xFFE53B), radius: 0.17f).Paint(Trim.Void)
                .Disc(new(0, 1.13f, -0.37f), Vector3.UnitZ, 0.085f, sides: 6);
            // The floor is 0.05 thick, from Floor at 0.1 up to 0.15, the hull's lowest point.
            // Behind z = -1.15 it narrows to 0.6, inside the hubs that Tub places at 0.685.
            mesh.Paint(Trim.Carbon)
                .ExtrudeY(
                    Poly(
                        (-0.6f, -2.2f), (0.6f, -2.2f), (0.6f, -1.15f), (1, -1.05f), (0.9f, 0.5f), (0, 1), (-0.9f, 0.5f), (-1, -1.05f),
                        (-0.6f, -1.15f)),
                    0.1f, 0.15f);
            // The lower rear plates start at x = 0.7, the half span given to the wing below, and
            // rise to 1.12, past the lower edge of that wing's own plates at 1.07, so the two read
            // as one. The lamp strips are centred on these plates and sit just behind them.
            mesh.Mirrored(() => mesh
                .Paint(Trim.Void).Box(new(0.62f, 0.5f, 0.35f), new(0.36f, 0.22f, 0.06f))
                .Paint(Trim.White).Wing([(0, 0.17f, 2.45f, 0.45f), (1.05f, 0.2f, 2.25f, 0.4f)])
                .Paint(car.Colour).Wing([(0.15f, 0.24f, 2.1f, 0.2f), (1.05f, 0.32f, 2, 0.22f)], isPlain: true)
                .Paint(car.Accent).ExtrudeX(Poly((2.3f, 0.12f), (2.2f, 0.28f), (1.8f, 0.42f), (1.8f, 0.12f)), 1.05f, 1.08f)
                .ExtrudeX(Rect(-2.42f, 0.45f, -2.05f, 1.12f, -0.02f), 0.7f, 0.73f)
                .Paint(Trim.TailLamp).Box(new(0.715f, 0.8f, -2.44f), new(0.07f, 0.55f, 0.03f)));
            // This lower wing spans the same 0.7 and so ends at the plates. Change the half span
            // here, in the plates and in the last call together.
            mesh.Paint(car.Colour).Wing([(-0.7f, 0.72f, -2.05f, 0.35f), (0.7f, 0.72f, -2.05f, 0.35f)]).Paint(Trim.TailLamp)
                .Box(new(0, 0.38f, -2.28f), new(0.18f, 0.16f, 0.2f));
            car.Wing(1.2f, 0.7f, Trim.White, car.Accent, chord: 0.52f, struts: 0.1f);
        },
    };
}
