using static Swerve.Content.Models.Markings;
using static Swerve.Content.Models.Paint;
using static Swerve.Content.Models.Shape;

namespace Swerve.Content.Models;

/// <summary>Light aircraft, the balloon, the cargo airship and the special shuttles.</summary>
static class AirTraffic
{
    static readonly Paint OffWhite = Satin(0xE6E8EA);

    public static readonly CraftDesign Tourer = Plane(1.05f, Satin(0xD9A13A), Satin(0x5A4A78), wingTip: (0.58f, 0.3f), (mesh, plane) =>
    {
        new Livery(mesh, () => mesh
            .Pod(
                [
                    (-2.2f, 0.06f, 0.05f, 0.28f), (-0.4f, 0.42f, -0.4f, 0.5f), (0.8f, 0.46f, -0.48f, 0.52f), (1.3f, 0.42f, -0.46f, 0.2f),
                    (2, 0.3f, -0.32f, 0.1f), (2.3f, 0, -0.1f, -0.1f),
                ],
                sides: 8, steps: 1, squareness: 0.45f))
            .Side(Window, Poly((-0.4f, 0.12f), (1.1f, 0.12f), (0.75f, 0.42f), (-0.2f, 0.42f))).Top(Window, Band(0.85f, 1.28f, 0.33f))
            .Side(plane.Accent, Poly((-2, 0.1f), (1.9f, -0.2f), (1.9f, -0.03f)));
        new Livery(mesh, () => mesh.Wings([(0, 0.53f, 0.85f, 0.95f), (1.58f, 0.58f, 0.78f, 0.75f)], plane.Body, isPlain: true))
            .Stripe(plane.Accent, 1.15f, 1.6f);
        mesh.Wings([(0, 0.2f, -1.55f, 0.62f), (0.85f, 0.2f, -1.75f, 0.4f)], plane.Accent, isPlain: true)
            .Wing([(0, 0.2f, -1.3f, 0.9f), (0, 1.05f, -1.9f, 0.4f)], isPlain: true);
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
        for (var z = -0.5f; z < 1; z += 0.42f)
            body.Side(Lamp(0xFFE9B0), Rect(z, 0.06f, z + 0.2f, 0.26f));
        mesh.Wings([(0, -0.28f, 0.9f, 1.3f), (1.58f, -0.15f, -0.05f, 0.5f)], plane.Body, isPlain: true)
            .Wings([(0, 1.15f, -1.85f, 0.55f), (0.8f, 1.17f, -2.15f, 0.3f)], plane.Accent, isPlain: true)
            .Wing([(0, 0.25f, -1.2f, 1), (0, 1.15f, -1.85f, 0.52f)], isPlain: true).Engines(new(0.62f, 0.25f, -1.8f), 0.22f, OffWhite);
    });

    public static readonly CraftDesign Rush = Plane(0.95f, RushRed, Warning, wingTip: (0, -1.6f), (mesh, plane) =>
    {
        Arrows(new Livery(mesh, () => mesh
            .Pod([(-1.9f, 0.4f, -0.25f, 0.3f), (0.3f, 0.42f, -0.3f, 0.35f), (1.6f, 0.2f, -0.22f, 0.12f), (2.35f, 0, -0.1f, -0.1f)], sides: 8, steps: 1)
            .Wings([(0, 0, 1, 2.8f), (1.58f, 0, -1.3f, 0.5f)], plane.Body, 0.06f, isPlain: true)), 1.2f, -0.5f);
        mesh.Canopy(new(0, 0.25f, 0.7f), new(0.26f, 0.33f, 0.85f), isPlain: true)
            .Wings([(0.35f, 0.2f, -0.9f, 1), (0.7f, 0.95f, -1.75f, 0.4f)], Warning, isPlain: true)
            .Engines(new(0.3f, 0, -2.3f), 0.29f, Trim.Carbon);
    });

    public static readonly CraftDesign Ambulance = Plane(1.05f, RescueWhite, RescueRed, wingTip: (0.3f, 0), (mesh, plane) =>
    {
        var body = Shuttle(mesh, plane);
        Cross(body.Rear, 0, 0.08f, 0.36f);
        Cross(body.Side, -0.9f, 0.05f, 0.33f);
        Cross(body.Top, 0, -0.2f, 0.42f);
        mesh.Beacons(0.66f, -1.3f, 0.5f);
    });

    public static readonly CraftDesign Armoured = Plane(1.05f, Armour, Bullion, wingTip: (0.3f, 0), (mesh, plane) =>
    {
        var body = Shuttle(mesh, plane);
        Coin(body.Rear, 0, 0.08f, 0.38f);
        Coin(body.Side, -0.9f, 0.05f, 0.33f);
        Coin(body.Top, 0, -0.4f, 0.45f);
    });

    public static readonly CraftDesign Reward = Plane(1.9f, GiftPink, Bullion, wingTip: (0.3f, 0), (mesh, plane) =>
    {
        Coin(Shuttle(mesh, plane).Rear, 0, 0.08f, 0.38f);
        mesh.Present(new(0, 0.55f, -0.6f), 1.2f);
    });

    public static readonly CraftDesign Balloon = new(VehicleRealm.Air, new(2.3f, 2.2f, 2.3f), Satin(0xE8503C), Satin(0xFFE2A8))
    {
        Build = (mesh, balloon) =>
        {
            mesh.Lathe(
                [
                    new(0.25f, -0.25f), new(0.62f, 0.15f), new(1, 0.65f), new(1.15f, 1.15f), new(1.05f, 1.62f), new(0.72f, 1.98f), new(0.3f, 2.16f),
                    new(0, 2.2f),
                ],
                sides: 14, paint: (_, gore) => (gore % 2 == 0 ? balloon.Body : balloon.Accent) with { Finish = new Finish(NightGlow: 0.6f) });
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
            new Livery(mesh, () => mesh
                .Pod(
                    [
                        (-4.6f, 0.15f, 1.3f, 1.6f), (-3, 1.15f, 0.45f, 2.45f), (0.5f, 1.5f, 0.1f, 2.8f), (3.5f, 1.15f, 0.45f, 2.45f),
                        (4.75f, 0.1f, 1.35f, 1.55f),
                    ],
                    sides: 12, steps: 2, squareness: 0))
                .Side(ship.Accent, Rect(-3.8f, 1.47f, 4.2f, 1.9f));
            mesh.Wings([(0.3f, 1.45f, -2.4f, 2), (1.55f, 1.45f, -3.7f, 1)], ship.Accent, isPlain: true)
                .Wing([(0, 1.7f, -2.4f, 2), (0, 2.85f, -3.7f, 1)], isPlain: true);
            var hold = mesh.Crate(Armour, new(0, -0.2f, -0.8f), new(2.7f, 1.5f, 7.6f), bevel: 0.14f)
                .Rear(Trim.TailLamp, Rect(0.65f, 0.12f, 1.18f, 0.38f)).Front(Window, Band(-0.3f, 0.3f, 1.1f));
            Hazard(hold.Rear, 0, -0.8f, 1.2f, 0.05f, stripes: 2);
            Hazard(hold.Side, -4.4f, -0.75f, 2.8f, -0.2f, stripes: 7);
        },
    };

    static CraftDesign Plane(float height, Paint body, Paint accent, (float Y, float Z) wingTip, Action<MeshBuilder, CraftDesign> build) =>
        new(VehicleRealm.Air, new(3.2f, height, 4.6f), body, accent)
        {
            WingTip = wingTip,
            Exhausts = [new(0, 0, -2.3f)],
            Build = (mesh, plane) => build(mesh.WingLights(plane, sides: 4).Paint(plane.Body), plane),
        };

    /// <summary>A boxy transport whose flat stern has room for a sign.</summary>
    static Livery Shuttle(MeshBuilder mesh, CraftDesign plane)
    {
        var body = new Livery(mesh, () => mesh.Pod(
            [
                (-2.1f, 0.56f, -0.42f, 0.58f), (-1.5f, 0.7f, -0.6f, 0.7f), (0.9f, 0.7f, -0.6f, 0.7f), (1.8f, 0.5f, -0.55f, 0.2f),
                (2.3f, 0.2f, -0.35f, -0.1f),
            ],
            sides: 12, steps: 1, squareness: 0.55f));
        mesh.Wings([(0.5f, 0.3f, 0.9f, 1.3f), (1.58f, 0.3f, 0.45f, 0.7f)], plane.Accent, isPlain: true)
            .Wings([(0.5f, 0.4f, -1.2f, 0.9f), (0.95f, 1.05f, -1.85f, 0.45f)], plane.Accent, isPlain: true)
            .Engines(new(1.05f, 0.05f, -0.6f), 0.24f, plane.Body);
        return body.Top(Window, Band(1.05f, 1.65f, 0.5f, 0.4f));
    }

    static MeshBuilder Engines(this MeshBuilder mesh, Vector3 mouth, float radius, Paint paint) => mesh.Mirrored(() => mesh
        .Paint(paint).Cylinder(mouth, mouth + Vector3.UnitZ * 1.1f, radius * 0.9f, sides: 8, endRadius: radius)
        .Paint(Glow(0xFF7A3C)).Disc(mouth - Vector3.UnitZ * 0.02f, -Vector3.UnitZ, radius * 0.7f, sides: 8));
}
