/*
 * Assembles one car into a mesh. The constructor builds the shell and the cabin, and Finish then
 * runs the design's Details callback, which calls back into the methods here to paint shapes on
 * the body livery or add solid parts straight to the mesh. An open-wheeled car starts without a
 * body, so its callback must call Tub before anything that reads Body. Positions come from the
 * design's measurements, with x across the car, y up and z towards the nose, and zero length at
 * the middle.
 */
using static Swerve.Content.Models.Shape;

namespace Swerve.Content.Models;

/// <summary>A car being built: its shell and cabin stand, and its design's details pick what is added.</summary>
sealed partial class CarShop
{
    /// <summary>
    /// Kept after the build because Mirrors and Wing ask it for the height of the bodywork under
    /// them.
    /// </summary>
    readonly CarShell _shell;
    readonly Livery? _roof;
    /// <summary>
    /// Null for an open-wheeled car until Tub sets it, which is why it alone of these fields is not
    /// readonly.
    /// </summary>
    Livery? _body;

    public CarShop(MeshBuilder mesh, CarDesign design)
    {
        (Mesh, Design, _shell) = (mesh, design, new CarShell(design));
        // The shell object exists for every design, but only closed-wheel cars have it built into
        // the mesh.
        _body = design.IsOpenWheeled ? null : _shell.Build(mesh);
        // Without a roof paint of its own the cabin takes the body paint. A design without a cabin
        // leaves _roof null.
        _roof = design.Cabin?.Build(mesh, _shell, design.Roof ?? design.Body, design.IsPlain);
    }

    public MeshBuilder Mesh { get; }
    public CarDesign Design { get; }
    public Paint Colour => Design.Body;
    public Paint Accent => Design.Accent;

    public Livery Body => _body ?? throw new InvalidOperationException("An open-wheeled car needs a tub before it is painted.");
    /// <summary>
    /// Throws when there is no cabin. Code that should work with or without one tests the field
    /// instead, as Stripes does.
    /// </summary>
    public Livery Roof => _roof ?? throw new InvalidOperationException("This car has no roof.");

    float Nose => Design.Length / 2;
    float Tail => -Design.Length / 2;
    float HalfWidth => Design.Width / 2;

    /// <summary>
    /// Call it once, after construction: each call runs the details again and adds their parts a
    /// second time.
    /// </summary>
    public void Finish()
    {
        Design.Details(this);
        if (Design.IsPlain)
        {
            // Plain cars get simple wheels here, and both axles use the front WheelRadius. Other
            // cars get exhaust nozzles in this step instead.
            foreach (var axle in new[] { Design.FrontAxle, Design.RearAxle })
                WheelDesign.BuildPlainPair(Mesh, HalfWidth - 0.01f, axle, Design.WheelRadius, Design.WheelWidth, Design.Wheels.Rim);
        }
        else
        {
            foreach (var pipe in Design.Exhausts)
                Mesh.Paint(Trim.Chrome).Nozzle(pipe, Design.PipeRadius, 0.4f, Design.InsidePipes, sides: 10);
        }
        // Comes last so that the details, wheels and pipes are already in the mesh when it is
        // darkened.
        Mesh.DarkenTowardGround(height: 0.7f, brightness: 0.68f);
    }

    /// <summary>Builds the body of an open-wheeled car, with the suspension arms that carry its wheels.</summary>
    public Livery Tub(Action<MeshBuilder> build)
    {
        // Set before any painting, since Body reads this field. The callback receives the mesh
        // with the body colour already chosen.
        _body = new Livery(Mesh, () => build(Mesh.Paint(Colour)));
        foreach (var (z, y) in new[] { (Design.FrontAxle, Design.WheelRadius), (Design.RearAxle, Design.RearWheelRadius) })
        {
            // The hub sits one wheel width inside the car's side at the height of the wheel's
            // centre. With a width of 2.25 and a wheel width of 0.44 that is x = 0.685. Two arms
            // run from it to points 0.3 ahead of and behind the axle, near the centre line.
            var hub = new Vector3(HalfWidth - Design.WheelWidth, y, z);
            Mesh.Paint(Trim.Carbon)
                .Mirrored(() => Mesh.Beam(hub, new(0.1f, y + 0.08f, z + 0.3f), 0.06f).Beam(hub, new(0.1f, y + 0.08f, z - 0.3f), 0.06f));
        }
        return _body;
    }

    /// <summary>Racing stripes over bonnet, roof and deck, between two values of x.</summary>
    public CarShop Stripes(float left, float right, Paint? paint = null)
    {
        Body.Stripe(paint ?? Accent, left, right);
        // The roof gets the same x range so that the stripes line up, and is skipped on a car
        // without a cabin.
        _roof?.Stripe(paint ?? Accent, left, right);
        return this;
    }

    /// <summary>The shut lines and the handle of a door in each flank.</summary>
    public CarShop Doors()
    {
        const float Gap = 0.014f;
        // Both shut lines are measured from the wheels' edges, so the door shrinks with the
        // wheelbase. Axles at 1.3 and -1.3 with wheels of 0.35 put them near z = 0.67 and -0.5.
        var (front, rear) = (Design.FrontAxle - Design.WheelRadius - 0.28f, Design.RearAxle + Design.RearWheelRadius + 0.45f);
        var (sill, top, line) = (Design.Floor + 0.12f, Design.Line.Waist - 0.08f, Colour.Shade(0.45f));
        Body.Side(line, Rect(front - 0.04f, sill, front - 0.04f + Gap, top, 0.04f)).Side(line, Rect(rear, sill, rear + Gap, top, -0.16f))
            .Side(Trim.Carbon, Rect(rear, top - 0.16f, rear + 0.18f, top - 0.125f));
        return this;
    }

    /// <summary>A dark scoop in each flank, ahead of the rear wheel.</summary>
    public CarShop SideIntakes()
    {
        // The scoop runs from 0.17 to 0.95 ahead of the rear wheel's front edge, so it follows the
        // axle and wheel size.
        var (z, top) = (Design.RearAxle + Design.RearWheelRadius + 0.2f, Design.Line.Waist - 0.17f);
        Body.Side(
            Trim.Void, Poly((z + 0.1f, Design.Floor + 0.2f), (z + 0.3f, Design.Floor + 0.24f), (z + 0.75f, top - 0.04f), (z - 0.03f, top + 0.03f)));
        return this;
    }

    /// <summary>A pair of vents in the bonnet.</summary>
    public CarShop BonnetVents(float z)
    {
        // Each vent widens from 0.08 at its front edge to 0.24 at the back.
        Body.Top(Trim.Void, Poly((0.34f, z + 0.36f), (0.42f, z + 0.36f), (0.6f, z - 0.04f), (0.36f, z)));
        return this;
    }

    /// <summary>Slats across the engine cover.</summary>
    public CarShop Louvres(float from, float to, float halfWidth, int count = 3)
    {
        // Each slat fills 60% of its pitch. From -1.6 to -1 with three slats the pitch is 0.2, and
        // the first slat covers -1.6 to -1.48. A count of zero paints nothing, as the loop never
        // runs.
        var pitch = (to - from) / count;
        for (var i = 0; i < count; i++)
            Body.Top(Trim.Void, Band(from + i * pitch, from + (i + 0.6f) * pitch, halfWidth));
        return this;
    }

    /// <summary>An air scoop that opens forward.</summary>
    public CarShop Scoop(float y, float z, float halfWidth, float length, Paint paint)
    {
        Mesh.Paint(paint)
            .Pod([(z - length, halfWidth * 0.5f, y - 0.12f, y), (z, halfWidth, y - 0.1f, y + 0.12f)], sides: 8, steps: 1, squareness: 0.6f);
        Mesh.Paint(Trim.Void).Box(new(0, y + 0.05f, z), new(halfWidth * 1.5f, 0.08f, 0.02f));
        return this;
    }

    public CarShop Mirrors(Paint? paint = null)
    {
        // With a cabin the mirrors stand at its sill, just ahead of its front; the fixed pair is
        // for cars without one. Height is then read from the shell at that spot, so they stay on
        // the bodywork.
        var (sill, z) = Design.Cabin is { } cabin ? (cabin.Sill, cabin.Front - cabin.Bow - 0.3f) : (0.84f, 0.3f);
        var y = _shell.TopAt(sill, z) + 0.1f;
        Mesh.Paint(paint ?? Design.Roof ?? Colour)
            .Mirrored(() => Mesh
                .Wing(
                    [(sill - 0.08f, y - 0.08f, z + 0.08f, 0.08f), (sill + 0.08f, y, z + 0.06f, 0.14f), (sill + 0.26f, y + 0.02f, z, 0.1f)], 0.9f,
                    isPlain: true));
        return this;
    }

    /// <summary>A wing with end plates, on two struts that reach down to the deck.</summary>
    public CarShop Wing(float y, float halfSpan, Paint paint, Paint? plates = null, float chord = 0.42f, float? z = null, float struts = 0.45f)
    {
        var trail = z ?? Tail + 0.02f;
        // An open-wheeled car has no shell in its mesh to stand on, so the struts end at a height
        // taken from its tail line. Elsewhere they sink 0.06 into the deck, which hides their
        // ends.
        var foot = Design.IsOpenWheeled ? Design.Line.Tail - 0.2f : _shell.TopAt(struts, trail + chord) - 0.06f;
        // The pitch covers the blade only. Struts and plates are added after it is undone, in the
        // car's own coordinates. The blade's sections put their trailing edges at zero, so the
        // longer middle bulges forward.
        using (Mesh.At(0, y, trail, pitch: 9))
            Mesh.Paint(paint)
                .Wing(
                    [(-halfSpan, 0, chord * 0.9f, chord * 0.9f), (0, 0, chord * 1.1f, chord * 1.1f), (halfSpan, 0, chord * 0.9f, chord * 0.9f)],
                    0.14f);
        Mesh.Mirrored(() => Mesh
            .Paint(Trim.Carbon)
            .ExtrudeX(
                Poly((trail + 0.1f, y - 0.02f), (trail + 0.3f, y - 0.05f), (trail + chord + 0.16f, foot), (trail + chord - 0.12f, foot)),
                struts - 0.025f, struts + 0.025f)
            .Paint(plates ?? paint)
            .ExtrudeX(
                Poly((trail - 0.05f, y + 0.11f), (trail + chord * 0.7f, y + 0.05f), (trail + chord, y - 0.13f), (trail + 0.04f, y - 0.13f)),
                halfSpan, halfSpan + 0.035f));
        return this;
    }

    /// <summary>A lip that kicks up from the tail, or from the end of a roof.</summary>
    public CarShop Spoiler(Paint paint, float? y = null, float? z = null, float? halfSpan = null)
    {
        // The 0.1, like the other offsets here, belongs to the default only; a value passed in is
        // used exactly.
        var (height, trail, span) = (y ?? Design.Line.Tail + 0.1f, z ?? Tail - 0.02f, halfSpan ?? HalfWidth * Design.Taper.Tail * 0.9f);
        Mesh.Paint(paint).Loft([.. new[] { -1, -0.55f, 0, 0.55f, 1 }.Select(Blade)], crease: 40);
        return this;

        Vector3[] Blade(float share)
        {
            // Squaring share gives both halves the same curve: the ends drop 0.04 and move 0.12
            // forward, while at 0.55 it is only about 0.012 and 0.036. Every blade must list its
            // four points in the same order, as Loft joins them across the sections.
            var tip = new Vector3(share * span, height - 0.04f * share * share, trail + 0.12f * share * share);
            return [tip, tip + new Vector3(0, -0.035f, 0), tip + new Vector3(0, -0.17f, 0.16f), tip + new Vector3(0, -0.09f, 0.46f)];
        }
    }

    /// <summary>The dark underside of the tail, with fins.</summary>
    public CarShop Diffuser(int fins = 4, Paint? paint = null)
    {
        var (bottom, top) = (Design.Floor, Design.Floor + 0.36f);
        Body.Rear(Trim.Carbon, Band(bottom, top, HalfWidth * 0.92f, HalfWidth * 0.7f));
        if (fins > 0)
            Mesh.Paint(Trim.Void).TaperedBox(new(0, bottom, Tail + 0.32f), new(fins * 0.22f, 0.66f), new(fins * 0.22f + 0.3f, 0.62f), 0.2f);
        for (var i = 0; i < fins; i++)
        {
            // Centres the fins on x = 0 for odd and even counts alike: four stand at -0.33, -0.11,
            // 0.11 and 0.33.
            var x = (i - (fins - 1) / 2f) * 0.22f;
            Mesh.Paint(paint ?? Trim.Steel)
                .ExtrudeX(
                    Poly((Tail - 0.04f, bottom), (Tail - 0.06f, top - 0.15f), (Tail + 0.05f, top - 0.12f), (Tail + 0.05f, bottom)), x - 0.018f,
                    x + 0.018f);
        }
        return this;
    }

    /// <summary>A blade under the nose.</summary>
    public CarShop Splitter(Paint? paint = null)
    {
        var (corner, back) = (HalfWidth * Design.Taper.Nose, Design.Sweep.Nose);
        // The right half only, from front to back. The left half is added in reverse so that the
        // outline runs on round the blade; in the same order it would cross itself.
        var half = Poly((corner * 0.5f, Nose + 0.07f - back * 0.2f), (corner * 0.98f, Nose + 0.05f - back), (corner + 0.05f, Nose - back - 0.22f));
        Mesh.Paint(paint ?? Trim.Carbon)
            .ExtrudeY([.. half, .. half.Reverse().Select(point => point with { X = -point.X })], Design.Floor - 0.04f, Design.Floor + 0.015f);
        return this;
    }

    /// <summary>An open cockpit between two values of z: windscreen, seats, a driver, and a fairing behind each head.</summary>
    public CarShop OpenCockpit(float rear, float front)
    {
        const float SeatX = 0.37f;
        var y = Design.Line.Waist;
        // The front and rear must lie more than 0.35 apart, or the side corners at rear + 0.15 and
        // front - 0.2 change places.
        Body.Top(
            Trim.Void,
            Poly(
                (-0.6f, rear), (0.6f, rear), (0.72f, rear + 0.15f), (0.72f, front - 0.2f), (0, front), (-0.72f, front - 0.2f),
                (-0.72f, rear + 0.15f)));
        Mesh.Windscreen(new(0, y - 0.06f, front + 0.12f), halfWidth: 0.8f, height: 0.42f, wrap: 0.4f, Trim.Chrome)
            .Driver(new(-SeatX, y + 0.3f, rear + 0.36f), Trim.White);
        Mesh.Mirrored(() =>
        {
            // Lasts to the end of the lambda, so the seat and fairing are placed relative to one
            // seat. The driver is added outside the mirroring, which is why there is just one.
            using var _ = Mesh.At(SeatX, y, rear);
            Mesh.Paint(Trim.Leather).Blob(new(0, 0.05f, 0.1f), new(0.24f, 0.27f, 0.09f), sides: 8);
            Mesh.Paint(Colour).Pod([(-1.15f, 0.04f, -0.05f, 0.02f), (-0.5f, 0.22f, -0.2f, 0.22f), (0, 0.26f, -0.25f, 0.3f)], sides: 8);
        });
        return this;
    }
}
