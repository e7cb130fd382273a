/*
 * Defines the city theme: its scenes by track type, layers, ground texture, skyline shapes and
 * light. Most scenes begin with Street, which lays Roadway and then kerbs, pavements, ground and
 * trees, while the bridge scenes begin with River, which lays the same Roadway over water. Shops
 * and Skyline then fill both sides, and a scene adds its landmark in the space their ranges leave.
 * Builders draw around the current placement, and paint set on a mesh carries over to later calls
 * until it is replaced.
 */
using static Swerve.Content.Places.Highway;
using static Swerve.Content.Places.Site;

namespace Swerve.Content.Places;

/// <summary>A boulevard between shops and glass towers.</summary>
sealed partial class City : Theme
{
    /// <summary>
    /// Street lays the pavement to this width and Shops sets its buildings back by it, so both
    /// follow a change here.
    /// </summary>
    const float Pavement = 6;
    const float KerbHeight = 0.2f;

    public override IReadOnlyList<Piece> Pieces { get; } =
    [
        new(TrackType.Track1, Avenue, LanternStreet),
        new(TrackType.Track2, Downtown, BuildingSite),
        new(TrackType.Track3, Park, Stadium),
        new(TrackType.Track4, Railway, Avenue),
        new(TrackType.Track5, NeonMile, ClockGate),
        new(TrackType.Track6, HarborBridge, ArchBridge),
    ];

    public override IReadOnlyList<Layer> Layers { get; } =
        [Layer.Solid, Layer.Detail, Layer.Rotors, Layer.Facades, Layer.Signs, Layer.Ground, Layer.Water, Layer.Halos];

    /// <summary>
    /// Wear decides first, and the patchy noise fills in only where it gives null. Floor is needed
    /// because x goes below zero: a plain cast rounds towards zero and would make one double-width
    /// patch from -2 to 2.
    /// </summary>
    public override float Grain(float x, float z) => Wear(x, z) ?? 0.94f + 0.09f * Noise.Cell((int)MathF.Floor(x / 2), (int)(z / 3));

    public override void Silhouette(Site site)
    {
        for (var i = -1; i <= 1; i++)
        {
            var (x, width, height) = (i * 42 + site.Any(-8, 8), site.Any(22, 36), site.Any(60, 170));
            // The roof starts at 0.6 of the tower's width and ends either in a point or at the
            // same width, which gives a spire or a smaller box.
            site.Solid.Paint(site.Dice.Pick(0x6888C8u, 0x90A8DCu)).Block(x, 0, i * 20, width, height, width)
                .TaperedBox(new(x, height, i * 20), new(width * 0.6f), new(width * site.Dice.Pick(0, 0.6f)), site.Any(8, 34));
            // The darkness test is in the loop's condition, so by day no window is drawn. The
            // lowest tower is 60 high and 50 is below 60 - 8, so every tower has at least one lit
            // strip in the dark.
            for (var y = 50f; site.Look.IsDark && y < height - 8; y += site.Any(12, 30))
                site.Solid.Paint(Paint.Lamp(site.Dice.Pick(0xFFD890u, 0x90E0FFu)))
                    .Pane(x + site.Any(-4, 4), y, i * 20 - width / 2 - 2, width * 0.5f, 3);
        }
    }

    /// <summary>
    /// Only night has colours of its own; the other times use the shared looks.
    /// </summary>
    protected override Look LookAt(DayTime time) => time == DayTime.Night ? Look.Night.Under(0x0A0830, 0x2C1870, 0x7C3CA8) : Look.At(time);

    static void Avenue(Site site)
    {
        Street(site, Plants.Tree);
        BothSides(side => Shops(site, side));
        Skyline(site, 34);
        site.Gantry(96, Sign.Downtown, Sign.Harbor);
    }

    static void Downtown(Site site)
    {
        const float BridgeZ = 93;
        Street(site, Plants.Palm);
        BothSides(side =>
        {
            // Towers stand right at the street here in place of shops, with a second, deeper set
            // from Skyline behind them.
            foreach (var z in Every(37.5f, 18))
            {
                using (site.Beside(side, 20, z))
                    Buildings.Tower(site, 21, site.Any(55, 95));
            }
        });
        Skyline(site, 58);
        site.Zebra(52.5f);
        using var bridge = site.At(Middle, 0, BridgeZ);
        // Three glass boxes 17 wide stand edge to edge and make a bridge 51 wide. Their walls run
        // from 23 to 29.8, between the top of the lower slab and the underside of the upper one.
        foreach (var x in (float[])[-17, 0, 17])
        {
            using (site.At(x, 0, 0))
                site.Walls(Outline.Rectangle(new(17, 6)), 23, 29.8f, Facade.Glass, Color.White);
        }
        site.Solid.Paint(Paint.Lamp(0xF4F6FF)).Block(0, 22, 0, 52, 1, 7).Block(0, 29.8f, 0, 52, 1, 7);
        site.Board(Sign.Swerve, Course - Middle, 22.6f, -4.2f, 15);
    }

    static void Park(Site site)
    {
        Street(site, Plants.Blossom, ground: 0x68C048);
        using (site.Beside(Right, 25, 112, keepFree: 12))
            FerrisWheel(site);
        using (site.Beside(Left, 24, 100, keepFree: 12))
            Needle(site);
        site.Scatter(20, 9, 50, Plants.Tree, scale: 1.35f);
        site.Scatter(14, 7, 14, Plants.Flowering);
        // The wheel is centred 25 out and reaches about 23 to either side, so the skyline begins
        // at 72 to stay well behind it.
        Skyline(site, 72);
        site.Zebra(97.5f);
    }

    static void Railway(Site site)
    {
        // The deck is 2 thick and its underside lies at Clearance, the height to which the piers
        // rise. The train stands on this level.
        const float Deck = Clearance + 2;
        Street(site, Plants.Tree);
        // The shops leave 66 to 100 open and the skyline has its gap at 84, so the viaduct, 300
        // wide, passes between the buildings.
        BothSides(side => Shops(site, side, to: 66));
        BothSides(side => Shops(site, side, from: 100));
        Skyline(site, 40, gapAt: 84);
        using var crossing = site.At(Middle, 0, 84);
        site.Solid.Paint(0xDCE0EC).Block(0, Clearance, 0, 300, Deck - Clearance, 9)
            .Paint(Paint.Lamp(0x2CC8FF, byDay: 0.3f)).Pane(0, Clearance + 0.7f, -4.7f, 300, 0.5f).Paint(0xC0C6DA);
        foreach (var x in (float[])[-90, -52, -18, Median - Middle, 18, 52, 90])
            site.Solid.TaperedBox(new(x, 0, 0), new(1.5f, 3), new(2.2f, 7), Clearance);
        site.Pool(new(Course - Middle, 0, 0), 14, 10, Color.Hex(0x2CC8FF));
        using (site.At(14, Deck, -2.5f))
            Trains.Passenger(site, cars: 4, 0xF8FAFF, 0xF03848);
    }

    static void NeonMile(Site site)
    {
        Street(site, Plants.Palm);
        BothSides(side => Shops(site, side));
        Skyline(site, 36);
        for (var hoop = 0; hoop < 5; hoop++)
        {
            // Hoops stand at z 30, 52.5, 75, 97.5 and 120. The colour index does not wrap, so
            // Buildings.Neon must hold at least five entries.
            var (centre, color) = (new Vector3(Middle, 0, 30 + 22.5f * hoop), Buildings.Neon[hoop]);
            site.Solid.Paint(Paint.Glossy(0xF4F6FF)).Tube(Shapes.Arc(centre, 17.6f, 25.6f, 14), 0.75f, 4)
                .Paint(Paint.Lamp(color, byDay: 0.6f)).Tube(Shapes.Arc(centre - Vector3.UnitZ * 0.4f, 16.8f, 24.8f, 14), 0.5f, 3);
            site.Pool(centre with { X = Course }, 16, 7, Color.Hex(color));
        }
    }

    static void HarborBridge(Site site)
    {
        River(site);
        using var middle = site.At(Middle, 0, Length / 2);
        // BridgeHalf draws one side of the bridge and the mirror supplies the other. The sign is
        // placed outside it so that it appears once.
        site.Solid.Mirrored(() => BridgeHalf(site));
        site.Board(Sign.Harbor, 0, 24.5f, -2.2f, 11);
    }

    static void River(Site site)
    {
        const float Quay = 15;
        const float WaterLevel = -5;
        Roadway(site);
        site.GuardRails(Paint.Satin(0xF4F6FF), Paint.Satin(0xF04838));
        site.Surface(Layer.Water, [-Reach, -120, site.X(Left, 0)], (_, _) => WaterLevel, _ => Color.Hex(0x1888D0));
        site.Surface(Layer.Water, [site.X(Right, 0), 120, Reach], (_, _) => WaterLevel, _ => Color.Hex(0x1888D0));
        // A wall closes the river at each end of the piece. It rises from -6 by 5.9 to -0.1, which
        // keeps its top just under the road at 0.
        foreach (var bank in (float[])[-0.5f, Length + 0.5f])
            site.Solid.Paint(0xB0B4C8).Block(0, WaterLevel - 1, bank, 2 * Reach, -WaterLevel + 0.9f, 1);
        BothSides(side =>
        {
            site.Band(new(site.X(side, 1.5f) - 1.5f, 0), new(site.X(side, 1.5f) + 1.5f, 0), _ => Color.Hex(0xC8C4D0));
            for (var i = 0; i < 3; i++)
            {
                // The boats keep to separate stretches: z 15 to 35, 60 to 80 and 105 to 125.
                using (site.Beside(side, site.Any(12, 60), Quay + 45 * i + site.Any(0, 20), site.Any(20, 70), lift: WaterLevel))
                    Ships.Sailboat(site);
            }
        });
    }

    static void BridgeHalf(Site site)
    {
        const float Leg = 16.6f;
        const float Top = 62;
        var (mesh, red) = (site.Solid, Paint.Glow(0xF04830, 0.35f * site.Look.Lamplight));
        // The leg leans inwards by 0.6, so its top is centred on Leg, where the cable starts. It
        // rises from -6 to 66, 4 above the cable's upper end.
        mesh.Paint(red).TaperedBox(new(Leg + 0.6f, -6, 0), new(3.6f, 5), new(2.2f, 3), Top + 10, new(-0.6f, 0));
        foreach (var y in (float[])[25, 42, 57])
        {
            // Each crossbeam starts at x 0, the mirror plane, so the two halves meet there. It
            // deepens from 4 to 8 at the leg, and red is set again at the end because the light
            // strip changed the paint for the next beam.
            mesh.ExtrudeZ([new(0, y), new(Leg - 5, y), new(Leg, y - 4), new(Leg, y + 4), new(0, y + 4)], -1.2f, 1.2f)
                .Paint(Paint.Lamp(0xFFE0A0)).Pane(Leg / 2, y + 3, -1.5f, Leg, 0.4f).Paint(red);
        }
        BothSides(end =>
        {
            // With the origin at the middle of the piece, half of Length in either direction
            // brings the cable down to 0.5 right at the piece's ends.
            var cable = Shapes.Slack(new(Leg, Top, 0), new(Leg, 0.5f, end * Length / 2), sag: 9, 10);
            mesh.Paint(red).Tube(cable, 0.5f, 4).Paint(Paint.Lamp(0xFFF0D8));
            foreach (var point in cable[1..^1])
                mesh.Rod(point, point with { Y = 0 }, 0.13f);
        });
    }

    static void Roadway(Site site)
    {
        site.Pave(0x646A84, 0xF04848, 0xF4F6FF);
        site.Divide(Paint.Matte(0xD8DAE8), Paint.Matte(0x50B848));
        site.Lamps(0xDCE2F4, spacing: 37.5f);
    }

    static void Street(Site site, Action<Site> tree, uint ground = 0xA4A4B8)
    {
        Roadway(site);
        // Raises the ground to kerb level. It is set after Roadway and before the two ground
        // surfaces below, which are given this function as their height.
        site.Height = (_, _) => KerbHeight;
        var (left, right) = site.Verges;
        // Both kerb faces list their points from left to right, so the right one climbs and the
        // left one drops. That order turns each face towards the road.
        site.Band(new(right, 0), new(right, KerbHeight), _ => Color.Hex(0x9898B0));
        site.Band(new(left, KerbHeight), new(left, 0), _ => Color.Hex(0x9898B0));
        site.Band(right, right + Pavement, KerbHeight, Color.Hex(0xE4D4C8));
        site.Band(left - Pavement, left, KerbHeight, Color.Hex(0xE4D4C8));
        site.Surface(Layer.Ground, [right + Pavement, 30, Reach], site.Height, _ => Color.Hex(ground));
        site.Surface(Layer.Ground, [-Reach, -42, left - Pavement], site.Height, _ => Color.Hex(ground));
        BothSides(side =>
        {
            // Trees are closer together on the right, 18.75 apart against 30 on the left.
            foreach (var z in Every(side == Right ? 18.75f : 30, 1))
            {
                using (site.Beside(side, 3.2f, z, site.Any(-60, 60), site.Any(0.8f, 1)))
                    tree(site);
            }
        });
        foreach (var z in Every(Step))
            site.Detail.Paint(0x48506C).Rod(new(right + 0.4f, 0, z), new(right + 0.4f, 1.1f, z), 0.16f);
        foreach (var z in Every(18.75f))
        {
            using (site.At(Median, 0.9f, z, scale: 0.75f))
                Plants.Flowering(site);
        }
    }

    static void Shops(Site site, int side, float from = 0, float to = Length)
    {
        const float Width = 14;
        // Rounding to whole plots of about 24 and dividing again makes the shops fill the range
        // exactly: 0 to 66 gives 2.75, so 3 plots of 22. A range of 12 or less gives no plots; the
        // float division then raises no error and the loop draws nothing.
        var count = (int)MathF.Round((to - from) / 24);
        var plot = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            // Half the width is added because the placement is the shop's centre, which leaves its
            // front 0.5 to 3.5 behind the pavement. Taking 3 to 6 off the plot keeps gaps between
            // neighbours.
            using (site.Beside(side, Pavement + Width / 2 + site.Any(0.5f, 3.5f), from + plot * (i + 0.5f)))
                Buildings.Shop(site, Width, plot - site.Any(3, 6), 4.6f + 3.4f * site.Dice.Range(2, 7));
        }
    }

    /// <summary>Two rows of towers behind whatever lines the street.</summary>
    static void Skyline(Site site, float distance, float gapAt = -100) => BothSides(side =>
    {
        // Towers within 18 of gapAt are left out: a gap at 84 drops the one at 75 but keeps 105,
        // which is 21 away. The default of -100 is too far off to drop any.
        foreach (var z in Every(30, 15).Where(z => MathF.Abs(z - gapAt) > 18))
        {
            // Positions 15, 75 and 135 belong to the front row, and 45 and 105 to the back row,
            // which stands 30 to 70 further out and may grow taller.
            var isBehind = (z - 15) % 60 != 0;
            using (site.Beside(side, distance + (isBehind ? site.Any(30, 70) : site.Any(0, 8)), z))
                Buildings.Tower(site, site.Any(17, 25), site.Any(42, isBehind ? 115 : 85));
        }
    });

    public static void FerrisWheel(Site site)
    {
        const int Cabins = 15;
        const float Radius = 21;
        // The hub is 5 higher than the radius, so the lowest cabin, with its own radius of 1.9,
        // still clears the ground by 3.1.
        var (mesh, hub) = (site.Solid, new Vector3(0, Radius + 5, 0));
        mesh.Paint(0xF4F6FF).Mirrored(() => mesh.Beam(new(10, 0, 2), hub + Vector3.UnitZ, 1)).Paint(Paint.Lamp(0xFFC828)).Sphere(hub, 2, 6);
        // The next cabin lies a fifteenth of a turn on. Each spoke draws the rim only as far as
        // that point, and the 15 pieces together close the ring.
        var (cabin, next) = (Vector3.UnitY * Radius, new Vector3(MathF.Sin(MathF.Tau / Cabins), MathF.Cos(MathF.Tau / Cabins), 0) * Radius);
        site.Rotor(hub, wheel => wheel.Spokes(Cabins, i => wheel
            .Paint(Paint.Lamp(0xE8F4FF)).Rod(default, cabin, 0.2f).Rod(cabin * 0.66f, next * 0.66f, 0.25f)
            .Paint(Paint.Lamp(0xFF3CAC)).Rod(cabin, next, 0.5f)
            .Paint(Paint.Lamp(Buildings.Neon[i % Buildings.Neon.Length])).Sphere(cabin, 1.9f, 7)));
        site.Halo(hub - Vector3.UnitZ * 3, Radius * 0.7f, Color.Hex(0xA040C0));
    }

    /// <summary>
    /// Band 3, between heights 64 and 67 at the widest part, is lit as a ring of light; the rest
    /// glows only as much as the lamplight allows.
    /// </summary>
    public static void Needle(Site site) => site.Solid.Lathe(
        [new(6, 0), new(2.4f, 14), new(1.6f, 58), new(9, 64), new(9.6f, 67), new(7, 69), new(1.4f, 72), new(0, 100)], 10, MeshBuilder.Creased,
        (ring, _) => ring == 3 ? Paint.Lamp(0x2CC8FF, byDay: 0.3f) : Paint.Glow(0xF4F0FF, 0.3f * site.Look.Lamplight));
}
