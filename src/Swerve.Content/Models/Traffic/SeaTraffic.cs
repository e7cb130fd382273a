/*
 * Describes sea traffic as CraftDesign values whose Build callbacks shape and paint each vessel.
 * The small boats go through Boat, which fixes their width, length and exhaust, and their
 * callbacks start with Launch for the hull and then add what stands on the deck. Launch, Deckhouse
 * and Wheelhouse each return a Livery, so the caller can paint further marks on that part alone.
 * The buoy and the barge have other sizes and fill in CraftDesign directly. Boat sets no paint
 * before the callback, unlike the helper for aircraft, so each part must bring its own.
 */
using static Swerve.Content.Models.Markings;
using static Swerve.Content.Models.Paint;
using static Swerve.Content.Models.Shape;

namespace Swerve.Content.Models;

/// <summary>Working boats, the buoy, the barge and the special launches.</summary>
static class SeaTraffic
{
    /// <summary>
    /// Has to stand above the designs, because Yacht, Skiff and Buoy read it as soon as they are
    /// created, not later inside a callback.
    /// </summary>
    static readonly Paint OffWhite = Satin(0xE6E8EA);
    static readonly Paint Planks = Matte(0xC2A070);
    static readonly Paint Antifouling = Matte(0x6E3A3A);
    /// <summary>
    /// Fractions along the hull's edge at which the strake is sampled. They lie closer together
    /// towards 1, with gaps shrinking from 0.28 to 0.1, and must keep rising for the tube to run
    /// one way.
    /// </summary>
    static readonly float[] StrakeStations = [0.02f, 0.3f, 0.55f, 0.75f, 0.9f, 1];

    public static readonly CraftDesign Fisher = Boat(2.7f, Satin(0x4A8A78), Satin(0xD9793A), (mesh, boat) =>
    {
        Launch(mesh, boat, Planks, bow: 1.2f);
        Wheelhouse(mesh, OffWhite, boat.Accent, z: 0.4f, new(1.3f, 1.1f, 1.3f));
        // The second beam is a boom that leaves the mast at y 1.3 and rises aft to 2.1 at z -2.
        // The blob added next is centred at z -1.9 and reaches up to y 2, so it hangs just under
        // the boom's end.
        mesh.Paint(Trim.Steel).Beam(new(0, 0.8f, -0.5f), new(0, 2.6f, -0.5f), 0.09f).Beam(new(0, 1.3f, -0.5f), new(0, 2.1f, -2), 0.07f);
        mesh.Paint(Trim.Amber).Sphere(new(0, 2.62f, -0.5f), 0.11f, sides: 5).Paint(0x6B7F5A)
            .Blob(new(0, 1.45f, -1.9f), new(0.35f, 0.55f, 0.35f), sides: 6);
        mesh.Paint(boat.Accent).Box(new(0.5f, 0.95f, -1.3f), new(0.5f, 0.4f, 0.7f)).Paint(0x5F8AC0)
            .Box(new(-0.5f, 0.95f, -1.1f), new(0.5f, 0.4f, 0.6f));
    });

    public static readonly CraftDesign Yacht = Boat(2.2f, OffWhite, Satin(0x34507E), (mesh, boat) =>
    {
        // The planks cover only z -2.3 to -1.2, the open deck behind the cabin, which starts at z
        // -1.3.
        Launch(mesh, boat, OffWhite).Top(Planks, Band(-2.3f, -1.2f, 0.8f));
        new Livery(mesh, () => mesh
            .Paint(OffWhite)
            .Pod([(-1.3f, 0.75f, 0.4f, 1.6f), (0.3f, 0.75f, 0.4f, 1.58f), (1.6f, 0.35f, 0.6f, 1.02f)], sides: 12, steps: 1, squareness: 0.6f))
            .Side(Window, Poly((-1.1f, 1.1f), (1, 1.1f), (0.3f, 1.4f), (-1.1f, 1.4f))).Top(Window, Band(0.4f, 1, 0.5f, 0.4f))
            .Rear(Window, Band(0.9f, 1.42f, 0.5f));
        // The two wings serve as posts: they rise from y 1.4 to 2.05 while leaning inwards and
        // aft, and the flat roof, whose underside is at 2.04, rests on them.
        mesh.Wings([(0.7f, 1.4f, -0.4f, 0.7f), (0.6f, 2.05f, -0.9f, 0.45f)], OffWhite, isPlain: true).Paint(boat.Accent)
            .Box(new(0, 2.08f, -0.75f), new(1.4f, 0.08f, 1.3f));
    });

    public static readonly CraftDesign Skiff = Boat(1.7f, Satin(0xC9A24A), OffWhite, (mesh, boat) =>
    {
        // Darker planks painted on the flat deck give the look of an open well; the hull itself is
        // not hollowed. The six corners already cover both sides of the centreline.
        Launch(mesh, boat, boat.Accent)
            .Top(Planks.Shade(0.55f), Poly((-0.78f, -2.1f), (0.78f, -2.1f), (0.82f, 0.3f), (0.45f, 1.4f), (-0.45f, 1.4f), (-0.82f, 0.3f)));
        mesh.Paint(Planks).Box(new(0, 0.99f, 0.5f), new(1.6f, 0.1f, 0.35f)).Box(new(0, 0.95f, -0.5f), new(1.7f, 0.1f, 0.35f));
        mesh.Driver(new(0, 1.42f, -1.3f), Satin(0xD9793A)).Paint(Trim.Steel).BevelledBox(new(0, 0.95f, -2.3f), new(0.45f, 0.5f, 0.6f), 0.1f);
    });

    public static readonly CraftDesign Rush = Boat(1.6f, RushRed, Warning, (mesh, boat) =>
    {
        // Launch hands back the hull's Livery, so both arrowheads, with tips at z 1.7 and -1, are
        // painted on the deck. The wings below make a spoiler: uprights near x 0.9 end at y 1.5,
        // where the cross wing lies.
        Arrows(Launch(mesh, boat, RushRed), 0.6f, 1.7f, -1);
        mesh.Canopy(new(0, 0.95f, 0), new(0.55f, 0.42f, 0.95f), isPlain: true)
            .Wings([(0.85f, 0.7f, -1.3f, 0.9f), (0.9f, 1.5f, -1.9f, 0.45f)], RushRed, isPlain: true)
            .Wings([(0, 1.5f, -1.85f, 0.5f), (1, 1.5f, -1.9f, 0.45f)], Warning, isPlain: true);
    });

    public static readonly CraftDesign Ambulance = Boat(2.3f, RescueRed, RescueWhite, (mesh, boat) =>
    {
        Launch(mesh, boat, RescueWhite);
        var house = Deckhouse(mesh, RescueWhite);
        Cross(house.Rear, 0, 1.42f, 0.4f);
        // Centred at z -1 with arms of 0.38, the cross ends at -0.62 and stays clear of the side
        // window that Deckhouse starts at -0.1.
        Cross(house.Side, -1, 1.42f, 0.38f);
        Cross(house.Top, 0, -0.3f, 0.5f);
        mesh.Beacons(2.02f, -1.4f, 0.75f);
    });

    public static readonly CraftDesign Armoured = Boat(2.1f, Armour, Bullion, (mesh, boat) =>
    {
        Launch(mesh, boat, Trim.Steel);
        var house = Deckhouse(mesh, Armour);
        Coin(house.Rear, 0, 1.42f, 0.42f);
        Coin(house.Side, -1, 1.42f, 0.4f);
        Coin(house.Top, 0, -0.6f, 0.55f);
    });

    public static readonly CraftDesign Reward = Boat(2.5f, GiftPink, Bullion, (mesh, boat) =>
    {
        Launch(mesh, boat, Trim.White);
        mesh.Canopy(new(0, 1, 0.8f), new(0.5f, 0.42f, 0.75f), isPlain: true).Present(new(0, 0.8f, -1.15f), 1.5f);
    });

    public static readonly CraftDesign Buoy = new(VehicleRealm.Sea, new(2, 2.8f, 2), Satin(0xE8402E), OffWhite)
    {
        Build = (mesh, buoy) =>
        {
            // Rings are counted from the bottom, each between two neighbouring points. Ring 1 is
            // the upright strip of radius 1, from y 0.15 to 0.35, and becomes a rubber fender;
            // rings 3 and 5 are the pale bands. A point added low in the profile shifts all these
            // numbers.
            mesh.Lathe(
                [
                    new(0.85f, -0.3f), new(1, 0.15f), new(1, 0.35f), new(0.95f, 0.55f), new(0.55f, 0.7f), new(0.46f, 1.1f), new(0.38f, 1.5f),
                    new(0.3f, 1.9f), new(0.48f, 1.95f), new(0.48f, 2.05f), new(0, 2.05f),
                ],
                sides: 12, paint: (ring, _) => ring == 1 ? Trim.Rubber : ring is 5 or 3 ? buoy.Accent : buoy.Body);
            mesh.Paint(Glow(0xFFD24A)).Cylinder(new(0, 2.05f, 0), new(0, 2.48f, 0), 0.22f, sides: 8).Paint(buoy.Body)
                .Cone(new(0, 2.48f, 0), new(0, 2.8f, 0), 0.36f, sides: 8);

            // Lugs to lift it by, and a cage that guards the lamp.
            for (var i = 0; i < 4; i++)
            {
                // The lugs are turned by At, while the bars get the same angles through sine and
                // cosine: 45, 135, 225 and 315 degrees. The bars are therefore added after the
                // using has ended, or they would be turned twice. For i = 0 a bar leans from x and
                // z 0.297 to 0.212, outside the lamp's radius of 0.22.
                var (sine, cosine) = MathF.SinCos(MathF.PI / 2 * i + MathF.PI / 4);
                using (mesh.At(0, 0, 0, yaw: 90 * i + 45))
                    mesh.Paint(Trim.Steel).Box(new(0, 0.62f, 0.76f), new(0.12f, 0.22f, 0.2f));
                mesh.Cylinder(new(0.42f * sine, 2.02f, 0.42f * cosine), new(0.3f * sine, 2.5f, 0.3f * cosine), 0.03f, sides: 4);
            }
        },
    };

    public static readonly CraftDesign Barge = new(VehicleRealm.Sea, new(3, 3.5f, 9.5f), Satin(0x3A4458), Satin(0xC8483C))
    {
        Build = (mesh, barge) =>
        {
            var hull = new Hull(-4.75f, 4.75f, 1.5f, 1.35f, 1.5f) { IsPlain = true, Shoulder = 0.72f, Camber = 0.02f }.Painted(
                mesh, barge.Body, Trim.Steel, Antifouling);
            Hazard(hull.Rear, 0, 0.45f, 1.3f, 1.3f, stripes: 2);
            Hazard(hull.Side, -4.7f, 0.75f, 2.2f, 1.2f, stripes: 6);
            Wheelhouse(mesh, OffWhite, barge.Accent, z: -3.6f, new(2.2f, 2.65f, 1.6f)).Rear(Trim.TailLamp, Rect(0.5f, 1.6f, 0.95f, 1.9f));
            uint[] colours = [0xC8483C, 0x3F7FB8, 0xD9A13A, 0x4A9A72, 0xD9793A];
            // Whole-number division places the containers: i % 2 picks the side, i / 2 % 2 the end
            // and i / 4 the layer. Container 5 goes to x 0.62, y 2.87 and z -1.3. Four fill the
            // lower layer and three the upper, which leaves one corner open. The spacing exceeds
            // each box's size, so neighbours never touch, and the colours start again at container
            // 5.
            for (var i = 0; i < 7; i++)
                mesh.Paint(colours[i % colours.Length])
                    .Box(new(i % 2 == 0 ? -0.62f : 0.62f, 1.85f + i / 4 * 1.02f, i / 2 % 2 * 2.6f - 1.3f), new(1.18f, 1, 2.5f));
        },
    };

    static CraftDesign Boat(float height, Paint body, Paint accent, Action<MeshBuilder, CraftDesign> build) =>
        new(VehicleRealm.Sea, new(2.1f, height, 4.8f), body, accent) { Build = build, Exhausts = [new(0.4f, 0.3f, -2.4f)] };

    /// <summary>A plain hull with a rubbing strake of rubber along its sides.</summary>
    static Livery Launch(MeshBuilder mesh, CraftDesign boat, Paint deck, float bow = 0.95f)
    {
        // This hull runs from z -2.35 to 2.45, within half of the 4.8 length that Boat declares.
        // The strake is sampled from the same hull and moved 0.03 outwards so that it stands clear
        // of the side, and Mirrored adds the other one.
        var hull = new Hull(-2.35f, 2.45f, 1.05f, 0.78f, bow) { IsPlain = true, Camber = 0.08f };
        var strake = StrakeStations.Select(along => hull.Edge(along, drop: 0.1f) + new Vector3(0.03f, 0, 0)).ToArray();
        mesh.Paint(Trim.Rubber).Mirrored(() => mesh.Tube(strake, 0.06f, sides: 4));
        // The rubber band comes before the tail lamps because the lamps, at y 0.41 to 0.61, lie
        // within its 0.36 to 0.66 and must be painted over it.
        return hull.Painted(mesh, boat.Body, deck, Antifouling, boat.Accent)
            .Rear(Trim.Rubber, Band(0.36f, 0.66f, 0.86f)).Rear(Trim.TailLamp, Rect(0.42f, 0.41f, 0.82f, 0.61f));
    }

    static Livery Deckhouse(MeshBuilder mesh, Paint paint) => mesh.Crate(paint, new(0, 1.38f, -0.5f), new(1.65f, 1.3f, 2.7f), bevel: 0.14f)
        .Front(Window, Band(1.4f, 1.85f, 0.66f)).Side(Window, Rect(-0.1f, 1.4f, 0.68f, 1.85f));

    static Livery Wheelhouse(MeshBuilder mesh, Paint walls, Paint roof, float z, Vector3 size)
    {
        // The walls always stand at this height, whatever hull lies below, so a hull with a much
        // lower deck would leave them floating.
        const float Deck = 0.8f;
        var (top, glass) = (Deck + size.Y, Window with { Color = Window.Color.Shade(1.2f) });
        // The panes are measured down from the roof, so they keep their height of 0.4 for any
        // size: a house 1.1 high has its top at 1.9 and glass from 1.35 to 1.75. A very narrow or
        // low house would not have room for them.
        var panes = Rect(0.05f, top - 0.55f, size.X / 2 - 0.1f, top - 0.15f);
        // The roof is built outside the Livery, so marks painted by a caller land only on the
        // walls. It overhangs them by 0.1 at each side and 0.125 at front and back.
        mesh.Paint(roof).Box(new(0, top, z), new(size.X + 0.2f, 0.1f, size.Z + 0.25f));
        return new Livery(mesh, () => mesh.Paint(walls).Box(new(0, Deck + size.Y / 2, z), size))
            .Front(glass, panes).Rear(glass, panes).Side(glass, Rect(z - size.Z / 2 + 0.15f, top - 0.55f, z + size.Z / 2 - 0.15f, top - 0.15f));
    }
}
