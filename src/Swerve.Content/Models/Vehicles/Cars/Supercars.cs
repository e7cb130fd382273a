/*
 * Defines low cars as CarDesign values, with the shape set in an initialiser and the trim added by
 * a Details callback that paints patches on car.Body and builds solids in car.Mesh. Flagship is a
 * copy of Berlinetta made with a with-expression. Static fields are initialised from top to
 * bottom, so Flagship has to stay below Berlinetta, which would still be null otherwise. The copy
 * replaces Details as a whole, so trim added to Berlinetta's callback does not reach Flagship.
 */
using static Swerve.Content.Models.Paint;
using static Swerve.Content.Models.Shape;

namespace Swerve.Content.Models;

/// <summary>The low, wide cars with the engine behind the driver.</summary>
static class Supercars
{
    /// <summary>
    /// Flagship takes its dimensions, Line, Cabin and Roof from here, so reshaping this car
    /// reshapes that one too. Skirt, Wheels, Pipes and PipeRadius are set again there and can be
    /// changed here freely.
    /// </summary>
    public static readonly CarDesign Berlinetta = new(Glossy(0x8E2BF5), Trim.Gold)
    {
        Length = 4.7f,
        Width = 2.2f,
        Floor = 0.15f,
        AxleShift = -0.08f,
        RearWheelRadius = 0.44f,
        Pinch = 0.11f,
        Line = (1, 1.02f, 0.9f, 0.8f, 0.52f),
        Sweep = (0.16f, 0.34f),
        Cabin = new(1.3f, 0.3f, -0.5f, -1.45f, 1.3f) { Sill = 0.8f, Roof = 0.55f, Taper = 0.75f, Bow = 0.5f },
        Roof = Glossy(0x171425),
        Skirt = Trim.Gold,
        Wheels = new(Trim.Gold) { RimShare = 0.77f, Twist = 12 },
        Pipes = [(0.14f, 0.56f)],
        PipeRadius = 0.1f,
        Details = car => car
            .Stripes(-0.17f, 0.17f).Face(HeadLamps.Swept).Lamps(TailLamps.Bar).Diffuser(5, car.Accent).Splitter(car.Accent)
            .SideIntakes().Mirrors(car.Accent).Louvres(-2.05f, -1.5f, 0.55f).Wing(1.34f, 1, car.Accent, Trim.Carbon, struts: 0.62f),
    };

    /// <summary>
    /// The body line falls from 1.02 at the tail to 0.46 at the nose, and the front wheels are
    /// smaller than the rear ones (0.37 against 0.42), which adds to the wedge.
    /// </summary>
    public static readonly CarDesign Wedge = new(Glossy(0xFF2E93), Trim.White)
    {
        Length = 4.7f,
        Width = 2.25f,
        Floor = 0.15f,
        WheelRadius = 0.37f,
        RearWheelRadius = 0.42f,
        AxleShift = -0.1f,
        Flare = 0.05f,
        Crease = 14,
        Line = (1.02f, 1.04f, 0.94f, 0.82f, 0.46f),
        Taper = (0.97f, 0.86f),
        Sweep = (0.03f, 0.12f),
        WingCurve = 0.34f,
        Cabin = new(1.35f, 0.25f, -0.55f, -1.1f, 1.27f) { Sill = 0.88f, Roof = 0.58f, Bow = 0.18f, Taper = 0.9f },
        Skirt = Trim.White,
        Wheels = new(Trim.White, Spokes: 4, SpokeWidth: 0.75f),
        Pipes = [(0.45f, 0.38f), (0.65f, 0.38f)],
        Details = car =>
        {
            // The louvres start at z -1.15, 0.05 behind the cabin's last z of -1.1. Berlinetta
            // keeps the same distance, so move them along with the cabin.
            car.Face(HeadLamps.Bar, mouth: 0.7f).Lamps(TailLamps.Grid).Diffuser(3).Splitter(car.Accent).Louvres(-1.95f, -1.15f, 0.55f, count: 4)
                .Mirrors();
            car.Wing(1.34f, 1.06f, car.Accent, struts: 0.7f, chord: 0.5f);
            // The triangle's base lies at z 1.35, the cabin's foremost point, and its tip is short
            // of the nose at 2.35.
            car.Body.Top(car.Accent, Poly((-0.5f, 1.35f), (0.5f, 1.35f), (0, 2.25f)));
            // The slots share a back end at z -0.85 while their front ends step forward: 0.1, 0.35
            // and 0.6. Each is 0.07 tall and starts 0.13 above the last, which leaves 0.06 of
            // bodywork between them.
            for (var i = 0; i < 3; i++)
                car.Body.Side(Trim.Void, Rect(-0.85f, 0.38f + i * 0.13f, 0.1f + i * 0.25f, 0.45f + i * 0.13f, 0.1f));
            // The intake's front face leans back from z -0.6 at its base to -0.625 at its top. The
            // dark mouth spans -0.62 to -0.6, so it shows just ahead of that face at its own
            // height.
            car.Mesh.Mirrored(() => car.Mesh
                .Paint(car.Colour).TaperedBox(new(0.8f, 0.9f, -1.05f), new(0.36f, 0.9f), new(0.26f, 0.35f), 0.26f, new(-0.03f, 0.25f))
                .Paint(Trim.Void).Box(new(0.78f, 1.07f, -0.61f), new(0.2f, 0.12f, 0.02f)));
        },
    };

    /// <summary>
    /// The glow colour is written out for the accent, Skirt, Lip and InsidePipes, and all four need
    /// the same edit to stay matched.
    /// </summary>
    public static readonly CarDesign Streamliner = new(Trim.White, Glow(0x19E3FF))
    {
        Length = 4.9f,
        Width = 2.2f,
        Floor = 0.14f,
        Wheelbase = 2.9f,
        WheelRadius = 0.42f,
        Pinch = 0.17f,
        Crease = 60,
        WingCurve = 0.36f,
        Line = (0.86f, 0.92f, 0.84f, 0.76f, 0.52f),
        Taper = (0.88f, 0.84f),
        Sweep = (0.22f, 0.34f),
        Cabin = new(1.5f, 0.45f, -0.5f, -2, 1.28f) { Sill = 0.7f, Roof = 0.46f, Taper = 0.6f, Bow = 0.6f },
        Roof = Glass(0x142447),
        Skirt = Glow(0x19E3FF),
        Wheels = new(Trim.White, Spokes: 7, SpokeWidth: 0.7f) { RimShare = 0.8f, Twist = 28, Lip = Glow(0x19E3FF) },
        Pipes = [(0.55f, 0.36f)],
        InsidePipes = Glow(0x19E3FF),
        Details = car =>
        {
            // The same colour value as the glass of Roof, but as glossy paint, so that the panels
            // match the canopy.
            var navy = Glossy(0x142447);
            car.Body.Top(navy, Poly((-0.5f, 1.2f), (0.5f, 1.2f), (0.12f, 2.45f), (-0.12f, 2.45f)))
                .Side(navy, Poly((-0.85f, 0.26f), (0.8f, 0.26f), (-0.7f, 0.7f)));
            car.Stripes(-0.03f, 0.03f).Face(HeadLamps.Dots, light: car.Accent).Lamps(TailLamps.Strip).Diffuser(3, car.Accent).Doors();
            // A Wing call uses one paint throughout, so a fin in two colours takes two calls. The
            // second starts from the first one's last station with the same thickness, which makes
            // the tip carry on from the blade; edit that station in both.
            car.Mesh.Mirrored(() => car.Mesh
                .Paint(car.Colour).Wing([(0.82f, 0.85f, -1.2f, 1.05f), (0.95f, 1.3f, -2.05f, 0.42f)], 0.09f)
                .Paint(car.Accent).Wing([(0.95f, 1.3f, -2.05f, 0.42f), (0.97f, 1.37f, -2.2f, 0.3f)], 0.09f));
        },
    };

    public static readonly CarDesign Prototype = new(Glossy(0x00C566), Glossy(0xFFE53B))
    {
        Length = 5,
        Width = 2.25f,
        Floor = 0.12f,
        Wheelbase = 2.95f,
        WheelRadius = 0.4f,
        Pinch = 0.04f,
        WingCurve = 0.5f,
        Line = (0.8f, 0.78f, 0.68f, 0.6f, 0.4f),
        Taper = (0.98f, 0.95f),
        Sweep = (0.02f, 0.16f),
        Cabin = new(1.3f, 0.5f, -0.25f, -1.9f, 1.22f) { Sill = 0.56f, Roof = 0.38f, Taper = 0.6f, Bow = 0.5f, Quarter = 1.3f },
        Roof = Trim.White,
        Wheels = new(Trim.Steel, Spokes: 12, SpokeWidth: 0.4f) { Lip = Glossy(0xFFE53B) },
        Pipes = [(0.3f, 0.42f)],
        PipeRadius = 0.1f,
        Details = car =>
        {
            // The white band is 0.8 wide, and the narrower stripes added below run down its
            // middle. The accent bar leans forward and the dark one, with its negative lean,
            // backward.
            car.Body.Stripe(Trim.White, -0.4f, 0.4f).Side(car.Accent, Rect(-0.9f, 0.24f, -0.2f, 0.7f, 0.5f))
                .Side(Trim.Void, Rect(0.45f, 0.24f, 0.9f, 0.55f, -0.2f));
            car.Stripes(-0.1f, 0.1f).Face(HeadLamps.Stack).Lamps(TailLamps.Fins).Diffuser(2).Splitter(car.Accent)
                .Scoop(1.2f, 0.2f, 0.13f, 0.7f, car.Accent);
            car.Wing(1.28f, 1.08f, Trim.Carbon, car.Accent, chord: 0.5f, struts: 0.3f);
            // The centre fin spans x -0.025 to 0.025 and is built once, outside Mirrored. The tail
            // plates start at x 1.07, just inside the wing's half span of 1.08, so wing and plate
            // meet. They need no Paint call, as the body colour is still set.
            car.Mesh.Paint(car.Colour).ExtrudeX(Poly((-0.3f, 1.1f), (-0.4f, 1.3f), (-2.2f, 1.3f), (-2.2f, 0.7f)), -0.025f, 0.025f)
                .Mirrored(() => car.Mesh.ExtrudeX(Poly((-1.7f, 0.7f), (-2.1f, 1.2f), (-2.5f, 1.2f), (-2.45f, 0.5f)), 1.07f, 1.11f));
        },
    };

    /// <summary>
    /// The accent and Skirt share a glow of 0.8, while Lip has the same colour without that second
    /// value. The negative Twist sweeps the spokes the opposite way to those of Berlinetta and
    /// Streamliner.
    /// </summary>
    public static readonly CarDesign Hypercar = new(Glossy(0x2C2C42), Glow(0xFF8A12, 0.8f))
    {
        Length = 5,
        Width = 2.3f,
        Floor = 0.13f,
        Wheelbase = 2.95f,
        RearWheelRadius = 0.46f,
        Pinch = 0.2f,
        Crease = 24,
        WingCurve = 0.42f,
        Flare = 0.035f,
        Line = (0.98f, 0.96f, 0.8f, 0.7f, 0.44f),
        Taper = (0.95f, 0.88f),
        Sweep = (0.2f, 0.4f),
        Cabin = new(1.45f, 0.4f, -0.35f, -1.7f, 1.22f) { Sill = 0.68f, Roof = 0.44f, Taper = 0.6f, Bow = 0.6f, Quarter = 0.8f },
        Roof = Trim.Gold,
        Skirt = Glow(0xFF8A12, 0.8f),
        Arches = Trim.Gold,
        Wheels = new(Trim.Gold, Spokes: 7, SpokeWidth: 0.25f) { RimShare = 0.8f, Twist = -20, Lip = Glow(0xFF8A12) },
        Pipes = [(0, 0.58f)],
        PipeRadius = 0.17f,
        InsidePipes = Glow(0xFFB347),
        Details = car =>
        {
            // The gold triangle runs out to z 2.5, exactly half of the length, so it ends in a
            // point at the nose.
            car.Body.Top(Trim.Gold, Poly((-0.48f, 1.2f), (0.48f, 1.2f), (0, 2.5f)))
                .Top(car.Accent, Poly((0.72f, -2.3f), (0.86f, -2.3f), (0.74f, -0.4f)));
            car.Face(HeadLamps.Slit).Lamps(TailLamps.Arrows).Diffuser(5, car.Accent).Splitter(Trim.Gold).SideIntakes()
                .Scoop(1.2f, 0.1f, 0.16f, 0.9f, car.Colour);
            // The first piece is an upright that carries the gold plane: it ends at y 1.32 where x
            // is 0.62, and the plane is at about 1.33 there. The plane starts at x 0.12, so the
            // mirrored halves leave a gap of 0.24 in the middle. The winglet begins at the plane's
            // last station, which has to be edited in both lists.
            car.Mesh.Mirrored(() => car.Mesh
                .Paint(car.Colour).Wing([(0.5f, 0.85f, -1.5f, 0.6f), (0.62f, 1.32f, -2.05f, 0.4f)])
                .Paint(Trim.Gold).Wing([(0.12f, 1.28f, -1.85f, 0.5f), (1.08f, 1.38f, -2.1f, 0.45f)])
                .Paint(car.Accent).Wing([(1.08f, 1.38f, -2.1f, 0.45f), (1.2f, 1.58f, -2.4f, 0.22f)]));
        },
    };

    /// <summary>The car of the first drive.</summary>
    public static readonly CarDesign Flagship = Berlinetta with
    {
        Body = Glossy(0xF2182F),
        Accent = Trim.White,
        Skirt = Trim.Carbon,
        Wheels = new(Trim.Chrome, Spokes: 10) { RimShare = 0.77f },
        Pipes = [(0.48f, 0.4f), (0.67f, 0.42f)],
        PipeRadius = 0.09f,
        Details = car => car
            .Stripes(0.05f, 0.26f).Face(HeadLamps.Swept).Lamps(TailLamps.Rings).Diffuser().Splitter()
            .SideIntakes().Mirrors().Wing(1.33f, 1.02f, Trim.Carbon, car.Colour),
    };
}
