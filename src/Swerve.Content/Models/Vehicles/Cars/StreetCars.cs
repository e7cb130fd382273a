/*
 * Defines cars as ready-made CarDesign values: an initialiser sets the paints and dimensions, and
 * a Details callback then adds trim to the car it is handed. Inside a callback, car.Body takes
 * painted patches, given as (z, height) on the sides and (x, z) on top, while car.Mesh takes solid
 * pieces in whichever paint was last set. The nose points toward +z and y is up. Positions in the
 * callbacks are plain numbers, so they do not follow a change to Length, Line or Cabin and have to
 * be moved with it. Blower is a mesh extension that the callback of Muscle uses.
 */
using static Swerve.Content.Models.Paint;
using static Swerve.Content.Models.Shape;

namespace Swerve.Content.Models;

/// <summary>The cars that could wear a number plate.</summary>
static class StreetCars
{
    /// <summary>The first car, a plain hot hatch: stripes and a bold face, but no wing and no finned diffuser, which the higher grades earn.</summary>
    public static readonly CarDesign Hatchback = new(Glossy(0xFF6A13), Trim.White)
    {
        Length = 4.2f,
        Wheelbase = 2.6f,
        WheelRadius = 0.42f,
        Flare = 0.05f,
        Line = (1.08f, 1.1f, 1.02f, 1, 0.8f),
        Cabin = new(1.08f, 0.25f, -1.4f, -1.98f, 1.56f) { Sill = 0.87f, Roof = 0.68f, Quarter = 0.45f },
        Roof = Glossy(0x1C1D28),
        Wheels = new(Trim.White, Spokes: 6),
        Pipes = [(0.58f, 0.42f)],
        PipeRadius = 0.1f,
        Details = car =>
        {
            car.Stripes(0.06f, 0.28f).Face(HeadLamps.Square).Lamps(TailLamps.Hooks).NumberPlate().Diffuser(fins: 0).Mirrors().Doors();
            // The three bars share one height range and one lean and shrink toward the nose: 1.02,
            // 0.1 and 0.06 long, with a gap of 0.08 between neighbours (0.3 to 0.38, then 0.48 to
            // 0.56).
            car.Body.Side(car.Accent, Rect(-0.72f, 0.38f, 0.3f, 0.5f, 0.08f)).Side(car.Accent, Rect(0.38f, 0.38f, 0.48f, 0.5f, 0.08f))
                .Side(car.Accent, Rect(0.56f, 0.38f, 0.62f, 0.5f, 0.08f));
        },
    };

    /// <summary>An upright little notchback with a boot: tall glass, small wheels and chrome, the slowest-looking of the coupés.</summary>
    public static readonly CarDesign Coupe = new(Glossy(0x12C2B0), Trim.White)
    {
        Length = 4.3f,
        Width = 2.05f,
        Floor = 0.21f,
        Wheelbase = 2.55f,
        WheelRadius = 0.38f,
        WheelWidth = 0.32f,
        Flare = 0.03f,
        Pinch = 0.04f,
        Line = (1.04f, 1.06f, 1, 0.97f, 0.84f),
        Taper = (0.95f, 0.93f),
        Sweep = (0.08f, 0.14f),
        Cabin = new(0.72f, 0.1f, -0.8f, -1.22f, 1.52f) { Sill = 0.86f, Roof = 0.68f, Bow = 0.24f, Quarter = 0.32f, Post = 0.45f },
        Roof = Trim.White,
        Wheels = new(Trim.Steel, Spokes: 8, SpokeWidth: 0.55f) { RimShare = 0.62f, Lip = Trim.Chrome },
        Pipes = [(0.56f, 0.4f)],
        PipeRadius = 0.075f,
        Details = car =>
        {
            car.Face(HeadLamps.Wide, mouth: 0.5f).Lamps(TailLamps.Plain).NumberPlate().Doors().Diffuser(fins: 0).Mirrors(Trim.Chrome)
                .Spoiler(car.Colour, z: -1.95f, halfSpan: 0.7f);
            // The chrome strip stops 0.05 short of each end, as half of the 4.3 length is 2.15.
            // The bumper bands reach 0.98 and 0.94 across, inside the half width of 1.025.
            car.Body.Side(Trim.Chrome, Rect(-2.1f, 0.5f, 2.1f, 0.54f)).Side(Trim.White, Rect(-0.9f, 0.66f, 0.9f, 0.74f))
                .Rear(Trim.Chrome, Band(0.3f, 0.38f, 0.98f)).Front(Trim.Chrome, Band(0.3f, 0.36f, 0.94f));
        },
    };

    /// <summary>
    /// A tall truck whose body line stays at 1.32 until it dips to 1.2 at the nose. That flat top
    /// serves as the load bed, so what stands on the bed is placed against the height of 1.32.
    /// </summary>
    public static readonly CarDesign Pickup = new(Glossy(0x1F6BFF), Glossy(0xFFC61A))
    {
        Length = 4.8f,
        Width = 2.15f,
        Floor = 0.4f,
        Wheelbase = 3,
        WheelRadius = 0.5f,
        WheelWidth = 0.42f,
        Flare = 0.08f,
        Pinch = 0.02f,
        Line = (1.32f, 1.32f, 1.32f, 1.32f, 1.2f),
        Taper = (0.98f, 0.95f),
        Sweep = (0.04f, 0.14f),
        Cabin = new(1.15f, 0.6f, -0.45f, -0.65f, 1.9f) { Sill = 0.92f, Roof = 0.76f, Taper = 1, Bow = 0.22f, Quarter = 0.15f },
        Arches = Trim.Carbon,
        Wheels = new(Trim.Chrome, Spokes: 6, SpokeWidth: 0.5f) { RimShare = 0.58f, IsKnobbly = true },
        Pipes = [(0.72f, 0.56f)],
        Details = car =>
        {
            car.Face(HeadLamps.Grille, mouth: 0.3f).Lamps(TailLamps.Tall).Doors().Mirrors(Trim.Carbon).Scoop(1.3f, 1.85f, 0.3f, 0.7f, Trim.Carbon);
            // The bed is a patch of rubber paint, starting just behind the cabin's last z of
            // -0.65. The accent slash leans forward by 0.7 from bottom to top (-0.85 to -0.15),
            // and the white bar gets the same 0.7 over the same heights, so the two stay parallel.
            car.Body.Top(Trim.Rubber, Band(-2.25f, -0.72f, 0.84f))
                .Side(car.Accent, Poly((-0.85f, 0.62f), (-0.45f, 0.62f), (0.25f, 1.14f), (-0.15f, 1.14f)))
                .Side(Trim.White, Rect(-0.35f, 0.62f, -0.22f, 1.14f, 0.7f));
            var mesh = car.Mesh;
            // Boxes are placed by their centres. The rear bumper reaches z -2.505 and the front
            // one 2.465, so both stick out past the half length of 2.4.
            mesh.Paint(Trim.Chrome).BevelledBox(new(0, 0.72f, -2.38f), new(2, 0.17f, 0.25f), 0.05f)
                .BevelledBox(new(0, 0.55f, 2.34f), new(1.7f, 0.17f, 0.25f), 0.05f);
            // The spare tyre lies flat with its underside at 1.26, sunk 0.06 into the bed so that
            // no gap shows. The shade sets it apart from the bed, which is the same rubber.
            mesh.Paint(Trim.Rubber.Shade(1.8f)).Torus(new(0, 1.4f, -1.65f), 0.32f, 0.14f, segments: 12, sides: 5);
            // The tyre's hole has a radius of 0.32 - 0.14 = 0.18, so a disc of 0.25 closes it with
            // its edge hidden in the tyre.
            mesh.Paint(Trim.Chrome).Disc(new(0, 1.5f, -1.65f), Vector3.UnitY, 0.25f);
            // Only the right half of the roll bar is described. Its tube ends at x = 0, where it
            // meets its mirror image to make one unbroken crossbar.
            mesh.Paint(car.Accent).Mirrored(() => mesh
                .Tube([new(0.86f, 1.2f, -1.9f), new(0.76f, 1.88f, -0.95f), new(0.7f, 1.95f, -0.8f), new(0, 1.95f, -0.8f)], 0.055f, sides: 5)
                .Cylinder(new(0.86f, 1.2f, -0.8f), new(0.74f, 1.92f, -0.82f), 0.055f, sides: 5));
            // The bar's front face is at z 0.35 + 0.06 = 0.41, and the lamp strip reaches 0.42, so
            // the light stands just proud of its housing.
            mesh.Paint(Trim.Carbon).Box(new(0, 1.94f, 0.35f), new(1.2f, 0.13f, 0.12f)).Paint(Trim.HeadLamp)
                .Box(new(0, 1.945f, 0.41f), new(1.1f, 0.08f, 0.02f));
        },
    };

    /// <summary>
    /// Cabin is left unset here, and the callback calls OpenCockpit to make the seating space
    /// instead.
    /// </summary>
    public static readonly CarDesign Roadster = new(Glossy(0xFFD21F), Glossy(0x1B1C26))
    {
        Length = 4.3f,
        Width = 2.05f,
        Wheelbase = 2.6f,
        WheelRadius = 0.4f,
        Pinch = 0.1f,
        Crease = 60,
        Line = (0.92f, 0.96f, 0.9f, 0.88f, 0.66f),
        Taper = (0.86f, 0.86f),
        Sweep = (0.2f, 0.25f),
        Wheels = new(Trim.Chrome, Spokes: 8, SpokeWidth: 0.4f),
        Pipes = [(0.13f, 0.4f)],
        Details = car =>
        {
            // The accent strips end at z 0.5 and -0.75, the same two values that OpenCockpit gets
            // below, so change them together. The bar on the side roundel runs from -0.06 at its
            // foot to 0.01 + 0.05 = 0.06 at its top, which centres it on the oval at z = 0.
            car.Body.Top(car.Accent, Rect(0.05f, 0.5f, 0.22f, 2.2f)).Top(car.Accent, Rect(0.03f, -2.2f, 0.13f, -0.75f))
                .Side(Trim.White, Oval(0, 0.56f, 0.2f)).Side(car.Accent, Rect(-0.06f, 0.44f, 0.01f, 0.68f, 0.05f));
            car.OpenCockpit(-0.75f, 0.5f).Face(HeadLamps.Round, mouth: 0.42f).Lamps(TailLamps.Oval).Doors().Diffuser(fins: 0).Mirrors(Trim.Chrome);
        },
    };

    /// <summary>
    /// Arches repeats the accent's colour value because an object initialiser cannot read the
    /// object it is filling in. A new accent has to be entered in both places, while the callback
    /// picks it up through car.Accent.
    /// </summary>
    public static readonly CarDesign Rally = new(Trim.White, Glossy(0x1557E8))
    {
        Length = 4.4f,
        Floor = 0.27f,
        Wheelbase = 2.65f,
        WheelRadius = 0.43f,
        Flare = 0.08f,
        Line = (1.1f, 1.12f, 1.06f, 1.04f, 0.86f),
        Cabin = new(1, 0.3f, -0.85f, -1.5f, 1.58f) { Roof = 0.67f },
        Arches = Glossy(0x1557E8),
        Wheels = new(Trim.Gold, Spokes: 8, SpokeWidth: 0.4f) { RimShare = 0.66f },
        Pipes = [(0.6f, 0.46f)],
        PipeRadius = 0.11f,
        Details = car =>
        {
            // The design has room for a body paint and an accent, so the third colour lives in the
            // callback and is handed to each piece that wears it.
            var red = Glossy(0xF5243C);
            car.Stripes(-0.26f, 0.26f).Face(HeadLamps.Angry).Lamps(TailLamps.Blades).Diffuser(fins: 0).Mirrors(red);
            // The scoop's height of 1.56 is just under the cabin's 1.58, which seats it in the
            // roof. A lower or higher cabin needs a new value here.
            car.Wing(1.52f, 0.92f, car.Accent, red).Scoop(1.56f, 0.15f, 0.2f, 0.55f, red);
            car.Body.Side(car.Accent, Rect(-0.8f, 0.38f, -0.1f, 1, 0.5f)).Side(red, Rect(-0.02f, 0.38f, 0.14f, 1, 0.5f));
            car.Mesh.Mirrored(() =>
            {
                // The mud flap hangs from y 0.45 down to 0.09, well below the floor at 0.27. It
                // wears a copy of the red with the default finish instead of the glossy one.
                car.Mesh.Paint(red with { Finish = default }).Box(new(0.9f, 0.27f, -1.86f), new(0.38f, 0.36f, 0.03f));
                // Mirroring turns these two into a row of four at -0.42, -0.14, 0.14 and 0.42. The
                // spacing of 0.28 just clears the housings, which are 0.27 across.
                foreach (var x in new[] { 0.14f, 0.42f })
                {
                    car.Mesh.Paint(Trim.Carbon).Cone(new(x, 0.86f, 2.24f), new(x, 0.84f, 1.85f), 0.135f, sides: 8);
                    // The lens sits 0.01 in front of the housing's wide end so that the two faces
                    // do not coincide, and its smaller radius leaves a dark ring of 0.025.
                    car.Mesh.Paint(Lamp(0xFFE98A, byDay: 0.8f)).Disc(new(x, 0.86f, 2.25f), Vector3.UnitZ, 0.11f, sides: 8);
                }
            });
        },
    };

    /// <summary>Lowered, raked and chopped, on fat rear tyres: a street car built for the strip.</summary>
    public static readonly CarDesign Muscle = new(Glossy(0xE0142B), Glossy(0x17171F))
    {
        Length = 4.9f,
        Width = 2.2f,
        Floor = 0.15f,
        Wheelbase = 2.9f,
        AxleShift = 0.08f,
        WheelRadius = 0.39f,
        RearWheelRadius = 0.47f,
        WheelWidth = 0.4f,
        Flare = 0.05f,
        Crease = 32,
        Line = (1.1f, 1.08f, 0.98f, 0.94f, 0.84f),
        Taper = (0.95f, 0.96f),
        Sweep = (0.04f, 0.1f),
        WingCurve = 0.15f,
        Cabin = new(0.55f, -0.05f, -0.95f, -1.85f, 1.38f) { Sill = 0.86f, Roof = 0.66f, Bow = 0.22f, Quarter = 0.7f },
        Wheels = new(Trim.Chrome, Spokes: 5, SpokeWidth: 0.4f) { RimShare = 0.7f, Lip = Trim.Chrome },
        Pipes = [(0.48f, 0.42f), (0.67f, 0.42f)],
        Details = car =>
        {
            car.Stripes(0.06f, 0.38f).Face(HeadLamps.Twin, mouth: 0.7f).Lamps(TailLamps.Slats).Doors().Diffuser(fins: 0)
                .Spoiler(car.Accent, y: 1.28f, halfSpan: 0.9f).Splitter().Mirrors(Trim.Chrome);
            // The side flash is 0.13 tall at the back and narrows to a point at z 0.95. The rear
            // band's 1.1 is exactly half of the car's width.
            car.Body.Side(car.Accent, Poly((-0.75f, 0.7f), (0.95f, 0.8f), (-0.75f, 0.83f))).Rear(Trim.Chrome, Band(0.62f, 0.7f, 1.1f));
            // The blower straddles the centre line, so it stays outside Mirrored, which would
            // build it twice. The side pipe reaches x 1.02 + 0.07 = 1.09, just inside the half
            // width of 1.1.
            car.Mesh.Blower(new(0, 0.96f, 1.3f))
                .Mirrored(() => car.Mesh.Paint(Trim.Chrome).Cylinder(new(1.02f, 0.25f, -0.7f), new(1.02f, 0.25f, 0.95f), 0.07f, sides: 6));
        },
    };

    /// <summary>A front-engined sports coupé: a long bonnet, the cabin far back under a sloping roof, and a ducktail.</summary>
    public static readonly CarDesign Fastback = new(Glossy(0x3A2AA8), Glossy(0xFF9A16))
    {
        Length = 4.6f,
        Width = 2.15f,
        Floor = 0.16f,
        Wheelbase = 2.7f,
        AxleShift = 0.05f,
        WheelRadius = 0.41f,
        RearWheelRadius = 0.43f,
        Pinch = 0.09f,
        Flare = 0.05f,
        Line = (1, 1.03f, 0.93f, 0.86f, 0.62f),
        Taper = (0.92f, 0.86f),
        Sweep = (0.14f, 0.2f),
        Cabin = new(0.32f, -0.38f, -1.05f, -1.9f, 1.36f) { Sill = 0.8f, Roof = 0.58f, Taper = 0.86f, Bow = 0.36f, Quarter = 0.6f },
        Roof = Glossy(0x17171F),
        Wheels = new(Trim.Carbon.Shade(2), Spokes: 5, SpokeWidth: 0.45f) { RimShare = 0.74f, Lip = Glossy(0xFF9A16) },
        Pipes = [(0.5f, 0.38f), (0.66f, 0.38f)],
        PipeRadius = 0.08f,
        Details = car =>
        {
            car.Stripes(0.1f, 0.24f).Face(HeadLamps.Lines, mouth: 0.55f).Lamps(TailLamps.Rings).Doors().Diffuser(3).Splitter().Mirrors()
                .BonnetVents(1.05f).Spoiler(car.Accent, y: 1.12f, halfSpan: 0.86f);
            // The lower edge ends at z 1.6 and the upper one at 1.9, so the front of the stripe
            // slants forward while its back is cut upright.
            car.Body.Side(car.Accent, Poly((-2.1f, 0.34f), (1.6f, 0.34f), (1.9f, 0.42f), (-2.1f, 0.42f)));
        },
    };

    /// <summary>
    /// Roof and Skirt repeat the accent's colour value, so a change of accent means editing all
    /// three.
    /// </summary>
    public static readonly CarDesign GrandTourer = new(Glossy(0xC4CEDF), Glossy(0x0F3FD1))
    {
        Length = 4.9f,
        Width = 2.2f,
        Floor = 0.16f,
        Wheelbase = 2.95f,
        AxleShift = 0.05f,
        WheelRadius = 0.43f,
        RearWheelRadius = 0.45f,
        Pinch = 0.13f,
        Flare = 0.04f,
        Line = (0.93f, 0.98f, 0.9f, 0.84f, 0.58f),
        Taper = (0.9f, 0.88f),
        Sweep = (0.14f, 0.3f),
        Cabin = new(0.4f, -0.4f, -1.05f, -2.05f, 1.31f) { Sill = 0.78f, Roof = 0.56f, Taper = 0.8f, Bow = 0.45f },
        Roof = Glossy(0x0F3FD1),
        Skirt = Glossy(0x0F3FD1),
        Wheels = new(Trim.Carbon.Shade(2), Spokes: 10) { Lip = Glossy(0x39B6FF), RimShare = 0.8f },
        Pipes = [(0.48f, 0.38f), (0.66f, 0.4f)],
        Details = car =>
        {
            // The bonnet panel narrows from 0.62 to 0.22 either side of the centre. It ends at z
            // 2.5, past the half length of 2.45, so the colour reaches the very tip of the nose.
            car.Body.Top(car.Accent, Poly((-0.62f, 0.2f), (0.62f, 0.2f), (0.22f, 2.5f), (-0.22f, 2.5f)))
                .Side(Trim.Void, Poly((0.85f, 0.45f), (0.92f, 0.76f), (0.2f, 0.72f)))
                .Side(car.Accent, Poly((-0.85f, 0.27f), (0.6f, 0.27f), (-0.85f, 0.5f)));
            car.Face(HeadLamps.Swept, mouth: 0.52f).Lamps(TailLamps.Bar).Diffuser().Splitter().SideIntakes().Mirrors().BonnetVents(1.1f)
                .Wing(1.33f, 1, Trim.Carbon, car.Accent);
        },
    };

    /// <summary>A supercharger that stands on a point.</summary>
    public static MeshBuilder Blower(this MeshBuilder mesh, Vector3 foot)
    {
        // Positions below count from the foot until the method returns. Disposing the frame then
        // gives the caller's chain its own coordinates back.
        using var _ = mesh.At(foot);
        // The lower box reaches 0.05 below the foot, which hides the join with a sloping bonnet.
        // The upper box starts at 0.125, inside the lower one's top at 0.15, so no slit opens
        // between them.
        mesh.Paint(Trim.Steel).Box(new(0, 0.05f, 0), new(0.42f, 0.2f, 0.55f)).Paint(Trim.Chrome)
            .BevelledBox(new(0, 0.22f, 0.04f), new(0.54f, 0.19f, 0.52f), 0.05f);
        // The discs stand 0.01 ahead of the casing's front face at z 0.04 + 0.26 = 0.3. A spacing
        // of 0.15 leaves 0.026 between discs 0.124 across.
        foreach (var x in new[] { -0.15f, 0, 0.15f })
            mesh.Paint(Glossy(0xE0142B)).Disc(new(x, 0.22f, 0.31f), Vector3.UnitZ, 0.062f, sides: 6);
        return mesh;
    }
}
