/*
 * Describes road traffic in two ways: cars are CarDesign values derived from one another using
 * with expressions, and the truck, tanker and bus are CraftDesign values that build their own
 * meshes. A derived car keeps each property it does not name, so a change to Sedan, Suv, Van or
 * Pickup reaches the designs below it. Details is replaced as a whole, which is why each new
 * callback calls Everyday again for the lamps and the number plate. Static fields are set from top
 * to bottom, so a design must stand below the one it copies.
 */
using static Swerve.Content.Models.Markings;
using static Swerve.Content.Models.Paint;
using static Swerve.Content.Models.Shape;

namespace Swerve.Content.Models;

/// <summary>Everyday cars, lorries and the special vans.</summary>
static class RoadTraffic
{
    /// <summary>
    /// Must stay above Sedan, whose wheels read it while the static fields are being set; lower
    /// down it would still hold its default value there.
    /// </summary>
    static readonly Paint Hub = Satin(0xA9B0BE);

    public static readonly CarDesign Sedan = new(Satin(0x6F93C4), Trim.Rubber)
    {
        IsPlain = true,
        Width = 2,
        Floor = 0.24f,
        WheelRadius = 0.38f,
        WheelWidth = 0.3f,
        Pinch = 0,
        Wheels = new(Hub),
        Sweep = (0.1f, 0.16f),
        Pipes = [(0.55f, 0.35f)],
        Line = (1.05f, 1.08f, 1.04f, 1.02f, 0.86f),
        Cabin = new(1.1f, 0.4f, -0.85f, -1.55f, 1.6f) { Roof = 0.68f, Bow = 0.25f },
        Details = car => Everyday(car),
    };

    /// <summary>
    /// Names no Details and so keeps the sedan's plain lamps and plate; only the colours, lengths
    /// and cabin differ.
    /// </summary>
    public static readonly CarDesign Hatchback = Sedan with
    {
        Body = Satin(0x86B87A),
        Length = 4,
        Wheelbase = 2.45f,
        Cabin = new(1.1f, 0.35f, -1.45f, -1.88f, 1.66f) { Roof = 0.68f, Bow = 0.25f },
        Roof = Satin(0xE6E6DC),
    };

    /// <summary>
    /// The replaced Details adds a spare wheel, a cylinder lying along z behind the tail, and a
    /// rail on each side at y 1.91, close to the cabin's 1.92. The rails take the rubber paint set
    /// for the wheel.
    /// </summary>
    public static readonly CarDesign Suv = Sedan with
    {
        Body = Satin(0xA85A5E),
        Length = 4.7f,
        Width = 2.1f,
        Floor = 0.34f,
        WheelRadius = 0.45f,
        Line = (1.25f, 1.25f, 1.25f, 1.24f, 1.1f),
        Taper = (0.97f, 0.93f),
        Cabin = new(1.1f, 0.55f, -1.95f, -2.25f, 1.92f) { Sill = 0.9f, Roof = 0.76f, Bow = 0.22f, Taper = 1 },
        Details = car => Everyday(car).Mesh.Paint(Trim.Rubber).Cylinder(new(0, 0.95f, -2.3f), new(0, 0.95f, -2.52f), 0.36f)
            .Mirrored(() => car.Mesh.Box(new(0.58f, 1.91f, -0.7f), new(0.07f, 0.1f, 1.9f))),
    };

    public static readonly CarDesign Taxi = Sedan with
    {
        Body = Satin(0xE8B830),
        Details = car =>
        {
            Everyday(car).Mesh.Paint(Lamp(0xFFF6D6, byDay: 0.4f)).TaperedBox(new(0, 1.57f, -0.2f), new(0.7f, 0.3f), new(0.56f, 0.14f), 0.22f);
            // Lays seven squares of 0.22 by 0.13 in two rows as a chequered band. Odd ones move up
            // a row: square 0 starts at z -0.77 and y 0.56, square 1 at -0.55 and 0.69. The last
            // ends at 0.77, so the band is centred.
            for (var i = 0; i < 7; i++)
                car.Body.Side(Trim.Rubber, Rect(-0.77f + i * 0.22f, 0.56f + i % 2 * 0.13f, -0.55f + i * 0.22f, 0.69f + i % 2 * 0.13f));
        },
    };

    public static readonly CarDesign Van = Sedan with
    {
        Body = Satin(0xD9D2C0),
        Length = 4.8f,
        Width = 2.1f,
        Wheelbase = 3,
        WheelRadius = 0.4f,
        Line = (1.2f, 1.2f, 1.2f, 1.18f, 0.98f),
        Taper = (0.98f, 0.92f),
        Sweep = (0.04f, 0.16f),
        Cabin = new(1.8f, 1.05f, -2.2f, -2.36f, 2.12f) { Sill = 0.94f, Roof = 0.82f, Bow = 0.2f, Taper = 1, Quarter = 2, Post = 0.85f },
        Details = car => Everyday(car).Body.Side(Satin(0x4E9A9A), Rect(-2.2f, 0.92f, 0.9f, 1.02f)),
    };

    /// <summary>
    /// Takes its proportions from Suv, but its own Details leaves out the spare wheel and the
    /// rails. The cabin's figures end at z -0.5, which frees the stretch behind it for the rubber
    /// bed and the load.
    /// </summary>
    public static readonly CarDesign Pickup = Suv with
    {
        Body = Satin(0xC98A4E),
        Length = 4.9f,
        Wheelbase = 3,
        Cabin = new(1.2f, 0.7f, -0.3f, -0.5f, 1.88f) { Sill = 0.9f, Roof = 0.76f, Bow = 0.22f, Taper = 1, Quarter = 0.15f },
        Details = car =>
        {
            Everyday(car).Body.Top(Trim.Rubber, Band(-2.28f, -0.6f, 0.82f));
            car.Mesh.Paint(0xC9A56B).Box(new(-0.3f, 1.45f, -1.15f), new(0.8f, 0.5f, 0.8f)).Paint(0x5F8A9E)
                .Cylinder(new(0.42f, 1.2f, -1.8f), new(0.42f, 1.7f, -1.8f), 0.3f, sides: 8);
        },
    };

    public static readonly CarDesign Rush = Sedan with
    {
        Body = RushRed,
        Width = 2.1f,
        Floor = 0.18f,
        Line = (1, 1.02f, 0.96f, 0.94f, 0.72f),
        Cabin = new(0.95f, 0.15f, -0.8f, -1.6f, 1.42f),
        Details = car =>
        {
            Everyday(car).Wing(1.36f, 1, Warning, Trim.Carbon);
            // The roof and the body are separate liveries, so each gets its own arrowhead. With a
            // half width of 0.6 and its tip at z 2, the one on the body reaches back to 2 - 0.42 -
            // 0.25 = 1.33.
            Arrows(car.Roof, 0.5f, 0.1f);
            Arrows(car.Body, 0.6f, 2);
            car.Body.Side(Warning, Poly((-0.9f, 0.4f), (0.9f, 0.6f), (-0.9f, 0.72f)));
        },
    };

    /// <summary>
    /// Replacing Details also removes the pickup's box and barrel, which makes room for the
    /// present. That stands at y 1.2 and is scaled by 1.55, so its bow ends at 1.2 + 1.14 * 1.55 =
    /// 2.97, just within the Height of 3.
    /// </summary>
    public static readonly CarDesign Reward = Pickup with
    {
        Body = GiftPink,
        Roof = Trim.White,
        Height = 3,
        Wheels = new(Bullion),
        Details = car =>
        {
            Everyday(car).Mesh.Present(new(0, 1.2f, -1.45f), 1.55f);
            Coin(car.Body.Side, 0, 0.8f, 0.3f);
        },
    };

    public static readonly CarDesign Ambulance = BoxVan(RescueWhite, (car, box) =>
    {
        // The box spans about z -2.5 to 0.45, and the stripe is given slightly longer at both ends
        // so that it covers the whole side.
        box.Side(RescueRed, Rect(-2.6f, 1.12f, 0.5f, 1.36f)).Rear(RescueRed, Band(1.12f, 1.36f, 1.2f));
        Cross(box.Side, -1, 1.88f, 0.4f);
        Cross(box.Rear, 0, 1.88f, 0.4f);
        Cross(box.Top, 0, -0.9f, 0.6f);
        // The box's roof is at y 2.48, so beacons that start at 2.45 are sunk a little into it and
        // show no gap.
        car.Mesh.Beacons(2.45f, -2.2f, 0.9f);
    });

    public static readonly CarDesign Armoured = BoxVan(Armour, (car, box) =>
    {
        box.Side(Bullion, Rect(-2.6f, 1.12f, 0.5f, 1.22f)).Rear(Trim.Steel, Band(1.15f, 2.3f, 0.85f));
        Coin(box.Side, -1, 1.8f, 0.42f);
        Coin(box.Rear, 0, 1.74f, 0.45f);
        Coin(box.Top, 0, -1, 0.65f);
        car.Mesh.Paint(Trim.Steel).Box(new(0, 0.52f, 2.5f), new(1.9f, 0.36f, 0.2f)).Box(new(0, 0.5f, -2.52f), new(2.1f, 0.25f, 0.2f));
    });

    public static readonly CraftDesign Truck = new(VehicleRealm.Road, new(2.8f, 3.6f, 9.5f), Satin(0xC8483C), Satin(0xDADDE4))
    {
        Build = (mesh, truck) =>
        {
            Lorry(mesh, truck);
            // The box spans z -4.75 to 2.45 and y 1.1 to 3.6. It stops 0.2 short of the cab, and
            // its rear end matches half the design's length of 9.5.
            var box = mesh.Crate(truck.Accent, new(0, 2.35f, -1.15f), new(2.8f, 2.5f, 7.2f))
                .Side(truck.Body, Rect(-3.9f, 2, 0.2f, 3.1f, 1)).Rear(Trim.Steel, Band(2.15f, 3.45f, 0.03f))
                .Rear(Trim.Amber, Rect(0.9f, 3.28f, 1.22f, 3.44f));
            // Here the slant is 0.93 * 0.6 = 0.558 and the pitch (1.3 - 0.558) / 1.5, about 0.495,
            // so the second dark stripe ends exactly at 1.3.
            Hazard(box.Rear, 0, 1.22f, 1.3f, 2.15f, stripes: 2);
            Hazard(box.Side, -4.6f, 1.22f, 2.3f, 1.65f, stripes: 7);
        },
    };

    public static readonly CraftDesign Tanker = new(VehicleRealm.Road, new(2.8f, 3.6f, 9.5f), Satin(0x3F6FB0), Glossy(0xC3CAD6))
    {
        Build = (mesh, truck) =>
        {
            Lorry(mesh, truck);
            // Lorry leaves its own paint current, so the tank's colour has to be set before the
            // Pod.
            new Livery(mesh, () => mesh
                .Paint(truck.Accent)
                .Pod(
                    [(-4.7f, 0.9f, 1.55f, 3.05f), (-4.35f, 1.38f, 1.15f, 3.45f), (2.1f, 1.38f, 1.15f, 3.45f), (2.4f, 0.9f, 1.55f, 3.05f)],
                    sides: 12, steps: 1))
                .Side(Satin(0xE8622A), Rect(-4.3f, 2.32f, 2.05f, 2.8f)).Rear(RescueRed, Poly((0, 2), (0.48f, 2.48f), (0, 2.96f), (-0.48f, 2.48f)));
            mesh.Paint(Trim.Steel).Box(new(0, 3.48f, -1.1f), new(0.7f, 0.2f, 5));
            // The guard is wrapped by itself so that the stripes stay off the tank. It is 1.4 to
            // each side against the tank's 1.38, and so stands just outside it.
            var guard = new Livery(mesh, () => mesh.Paint(Trim.Steel).Box(new(0, 1.42f, -1.15f), new(2.8f, 0.66f, 7.2f)));
            Hazard(guard.Rear, 0, 1.1f, 1.4f, 1.75f, stripes: 2);
            Hazard(guard.Side, -4.7f, 1.2f, 2.4f, 1.65f, stripes: 7);
        },
    };

    public static readonly CraftDesign Bus = new(VehicleRealm.Road, new(2.8f, 3.5f, 9.5f), Satin(0x3C9A94), Satin(0xE9E6DA))
    {
        Build = (mesh, bus) =>
        {
            var body = mesh.Crate(bus.Body, new(0, 1.85f, 0), new(2.75f, 2.9f, 9.5f), bevel: 0.2f)
                .Top(bus.Accent, Band(-4.55f, 4.55f, 1.17f)).Front(Window, Band(1.5f, 2.75f, 1.15f)).Front(Trim.Amber, Band(2.82f, 3.05f, 0.8f))
                .Front(Trim.HeadLamp, Rect(0.65f, 0.8f, 1.12f, 1.02f)).Rear(Window, Band(2.15f, 3, 1.1f))
                .Rear(Trim.TailLamp, Rect(0.72f, 1.62f, 1.15f, 1.95f));
            // Gives six panes, from z -4.3 to 2.95; the next start would be 4.4. Each is 1.3 long
            // with a post of 0.15 after it, and the last ends at 4.25, inside the body's 4.75.
            for (var z = -4.3f; z < 4; z += 1.45f)
                body.Side(Window with { Finish = new Finish(Gloss: 0.5f) }, Rect(z, 1.85f, z + 1.3f, 2.9f));
            Hazard(body.Rear, 0, 0.65f, 1.17f, 1.5f, stripes: 2);
            Hazard(body.Side, -4.5f, 1.25f, 4.5f, 1.65f, stripes: 8);
            mesh.Crate(Hub, new(0, 3.35f, -1.5f), new(1.5f, 0.3f, 2.4f));
            foreach (var z in new[] { 3, -2, -3.2f })
                WheelDesign.BuildPlainPair(mesh, 1.41f, z, 0.55f, 0.45f, Hub);
        },
    };

    /// <summary>
    /// Adds what the ordinary cars share and returns the same kind of shop, so callers can go on
    /// from its Body or Mesh. The rear band follows the design's own Floor: y 0.24 to 0.54 on a
    /// sedan, 0.34 to 0.64 on the Suv.
    /// </summary>
    static CarShop Everyday(CarShop car)
    {
        car.Body.Rear(Trim.Rubber.Shade(1.6f), Band(car.Design.Floor, car.Design.Floor + 0.3f, 1.1f));
        return car.Face(HeadLamps.Plain).Lamps(TailLamps.Plain).NumberPlate();
    }

    /// <summary>
    /// Runs while the static fields are being set and copies Van, so its callers must stand below
    /// Van. When the details are built, Everyday runs first, then the box, then decorate. The box
    /// is 2.26 wide on a body of 2.2, which keeps their sides from coinciding.
    /// </summary>
    static CarDesign BoxVan(Paint paint, Action<CarShop, Livery> decorate) => Van with
    {
        Body = paint,
        Length = 5,
        Width = 2.2f,
        Height = 2.5f,
        Cabin = new(1.7f, 1.1f, 0.2f, 0, 1.95f) { Sill = 0.94f, Roof = 0.82f, Bow = 0.2f, Taper = 1, Quarter = 0.15f },
        Details = car => decorate(Everyday(car), car.Mesh.Crate(paint, new(0, 1.76f, -1.03f), new(2.26f, 1.44f, 2.95f))),
    };

    /// <summary>The cab and the chassis under a lorry's load.</summary>
    static void Lorry(MeshBuilder mesh, CraftDesign truck)
    {
        mesh.Crate(truck.Body, new(0, 1.7f, 3.7f), new(2.6f, 2.4f, 2.1f), bevel: 0.2f)
            .Front(Window, Band(1.8f, 2.65f, 1.08f)).Front(Trim.Rubber, Band(0.75f, 1.6f, 0.6f)).Front(Trim.HeadLamp, Rect(0.7f, 0.8f, 1.1f, 1.05f))
            .Side(Window, Rect(3.4f, 1.85f, 4.45f, 2.6f));
        // The last argument shifts the top back by 0.65. The base covers z 2.7 to 4.3 and the top
        // 2.7 to 3, so the back stays upright while the front slopes as a wind deflector from the
        // cab's roof.
        mesh.Paint(truck.Body).TaperedBox(new(0, 2.9f, 3.5f), new(2.2f, 1.6f), new(2, 0.3f), 0.6f, new(0, -0.65f));
        // The chassis reaches z 2.9, under the cab that starts at 2.65, and its top at y 1.11
        // meets the loads that start near 1.1.
        new Livery(mesh, () => mesh.Paint(Trim.Rubber).Box(new(0, 0.8f, -0.9f), new(2.5f, 0.62f, 7.6f)))
            .Rear(Trim.TailLamp, Rect(0.65f, 0.68f, 1.2f, 0.98f));
        foreach (var z in new[] { 3.6f, -2.3f, -3.5f })
            WheelDesign.BuildPlainPair(mesh, 1.38f, z, 0.55f, 0.5f, Hub);
    }
}
