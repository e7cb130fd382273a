/*
 * Defines the sky theme: which scenes belong to each track type, which layers it draws, its
 * distant shapes and its light at each time of day. The scenes share one routine, Open, which lays
 * the cloud sea, glowing lanes, rails and beacons, and must run before a scene adds its own
 * objects. Smaller builders such as Balloon, Island and Windmill draw around the current origin,
 * so the caller sets a placement first and disposes of it afterwards. Paint set on a mesh stays in
 * force until the next Paint call, which makes the order of chained calls matter.
 */
using static Swerve.Content.Places.Highway;
using static Swerve.Content.Places.Site;

namespace Swerve.Content.Places;

/// <summary>Lanes of light above the clouds.</summary>
sealed partial class Air : Theme
{
    static readonly Color Beam = Color.Hex(0x58F0FF);
    /// <summary>
    /// Rings indexes this once per ring and Gates by twice the gate number, so its length limits
    /// how many of either can be built. Castle draws one arc for each entry, the first outermost.
    /// </summary>
    static readonly uint[] Rainbow = [0xFF4858, 0xFF9830, 0xFFE040, 0x48D868, 0x38A8FF, 0x9860F8];

    /// <summary>
    /// Each entry joins a track type to two scene builders. Summits appears in two entries, so a
    /// change to it shows on both tracks.
    /// </summary>
    public override IReadOnlyList<Piece> Pieces { get; } =
    [
        new(TrackType.Track401, Balloons, Lanterns),
        new(TrackType.Track500, Windmills, WindFarm),
        new(TrackType.Track600, Airships, SkyWhales),
        new(TrackType.Track650, Summits, SkyVillage),
        new(TrackType.Track700, Rings, Gates),
        new(TrackType.Track750, Castle, Summits),
    ];

    public override IReadOnlyList<Layer> Layers { get; } =
        [Layer.Solid, Layer.Detail, Layer.Rotors, Layer.Signs, Layer.Clouds, Layer.Veil, Layer.Halos];

    public override void Silhouette(Site site)
    {
        if (site.Dice.Chance(0.35f))
        {
            Landforms.Peak(site, site.Any(80, 110), site.Any(110, 190), 0x4860A0);
            return;
        }
        // Puffs stand at x -38, 0 and 38, closer together than their size of 46, so neighbours run
        // into one another. Only the middle one may draw a height up to 100; the outer two stop at
        // 60, which keeps the bank highest at its centre.
        for (var puff = -1; puff <= 1; puff++)
            site.Solid.Paint(site.Look.Sky.CloudColor, new Finish(NightGlow: 1))
                .Blob(new(puff * 38, 10, puff * 10), new(46, site.Any(40, puff == 0 ? 100 : 60), 40), 8);
    }

    /// <summary>
    /// The fog start is set on top of whatever Light returns, so it is the same at every time of
    /// day.
    /// </summary>
    protected override Look LookAt(DayTime time) => Light(time) with { FogStart = 160 };

    /// <summary>The clouds throw much light back up.</summary>
    static Look Light(DayTime time) => time switch
    {
        DayTime.Day => Look.Day.Under(0x1450D8, 0x50A8FF, 0xD4E8FF) with { Below = Color.Hex(0x98A0C0) },
        DayTime.Noon => Look.Noon with { Below = Color.Hex(0xA0B0C4) },
        DayTime.Morning => Look.Morning with { Below = Color.Hex(0xA87C94) },
        _ => Look.Night.Under(0x08082C, 0x241C70, 0x6050B0) with { Below = Color.Hex(0x504C90) },
    };

    static void Balloons(Site site)
    {
        Open(site);
        foreach (var (i, z) in Every(15, 6).Index())
        {
            using (site.Beside(i % 2 == 0 ? Right : Left, site.Any(9, 34), z, site.Any(0, 90), site.Any(0.8f, 1.25f), lift: site.Any(-14, 26)))
                Balloon(site);
        }
    }

    static void Windmills(Site site)
    {
        Open(site);
        foreach (var (side, z, lift) in ((int, float, float)[])[(Right, 35, -3), (Left, 70, 4), (Right, 115, 9), (Left, 135, -10)])
        {
            using var _ = site.Beside(side, 18, z, lift: lift);
            Island(site, 14, trees: 4);
            Windmill(site);
        }
    }

    static void Airships(Site site)
    {
        Open(site);
        using (site.At(Middle + 4, 36, 105, yaw: 6))
            Airship(site, 0xF04848, Sign.Swerve);
        // The smaller two fly high and far ahead, near enough to the lanes' line that they stay whole in the view until they are close.
        using (site.At(site.X(Right, 12), 24, 128, yaw: 40, scale: 0.55f))
            Airship(site, 0xFFB820, Sign.Nitro);
        using (site.At(site.X(Left, 14), 14, 145, yaw: -30, scale: 0.6f))
            Airship(site, 0x2890F0, Sign.Fizz);
    }

    static void Summits(Site site)
    {
        Open(site);
        site.Scatter(8, 38, 90, peak =>
        {
            // Starting 8 below CloudFloor sinks the foot of each peak under that level, so that
            // only the upper part rises from it.
            using (peak.At(0, CloudFloor - 8, 0))
                Landforms.Peak(peak, 38, peak.Any(65, 100), sides: 10);
        });
        using var _ = site.Beside(Right, 13, 70, lift: 1);
        Island(site, 10, trees: 3);
        Houses.Pagoda(site, floors: 4);
    }

    static void Rings(Site site)
    {
        Open(site);
        foreach (var (i, z) in Every(25, 12).Index())
        {
            // The quarter turn stands the rings upright across the lanes. Local Y then runs along
            // the track, so the offset of -0.5 moves the coloured inner ring along it and not
            // down.
            using var _ = site.Solid.At(Middle, 4, z, pitch: 90);
            site.Solid.Paint(Paint.Satin(0xF8F8FF)).Torus(default, 19, 0.9f, 28, 3)
                .Paint(Paint.Glow(Rainbow[i])).Torus(new(0, -0.5f, 0), 18, 0.6f, 28, 3);
        }
        site.Board(Sign.Skyway, Middle, 20, 10, 11);
    }

    static void Castle(Site site)
    {
        Open(site);
        foreach (var (i, color) in Rainbow.Index())
        {
            var centre = new Vector3(Middle, CloudFloor, 128);
            // Each band's inner radii equal the outer radii of the next, so the colours meet
            // without a gap: band 0 runs from 62 to 59.8 and band 1 from 59.8 to 57.6. Both arcs
            // use the same 24 steps, which lets the loop join them point by point.
            var (outer, inner) = (Shapes.Arc(centre, 62 - 2.2f * i, 92 - 2.2f * i, 24), Shapes.Arc(centre, 59.8f - 2.2f * i, 89.8f - 2.2f * i, 24));
            // Opacity grows with the sum of the segment's two end heights and reaches 0.75 where
            // that sum is 10, so the bow fades towards its feet. Starting at 1 gives every segment
            // a previous point.
            for (var j = 1; j < outer.Length; j++)
                site[Layer.Veil].Paint(Color.Hex(color, 0.75f * Maths.Progress(CloudFloor, 10, outer[j].Y + outer[j - 1].Y)))
                    .Quad(inner[j - 1], outer[j - 1], outer[j], inner[j]);
        }
        BothSides(side =>
        {
            using var _ = site.Beside(side, 22, 85, lift: -2);
            Island(site, 19, trees: 4);
            site.Solid.Paint(Paint.Glow(0xFFF0E4, 0.25f * site.Look.Lamplight)).Block(-2, 0, 0, 20, 11, 10);
            foreach (var (x, z, radius, height) in
                ((float, float, float, float)[])[(-13, -3, 3.2f, 31), (7, -6, 2.6f, 16), (-4, -7, 2.2f, 13), (0, 3, 4.4f, 36), (8, 5, 2.4f, 25)])
            {
                using (site.At(x, 0, z))
                    Houses.Turret(site, radius, height, 0xFFF0E4, side == Right ? 0x4868F0u : 0xF05890u);
            }
        });
        // The arch crowns at 15 + 7 = 22, which leaves 3 units of wall below the flat top at 25.
        // The two top corners go from Middle + 22 back to Middle - 22, so the arc has to end on
        // the Middle + 22 side or the outline would cross itself.
        var underside = Shapes.Arc(new(Middle, 15, 0), 22, 7, 10).Select(point => new Vector2(point.X, point.Y));
        Vector2[] span = [.. underside, new(Middle + 22, 25), new(Middle - 22, 25)];
        site.Solid.Paint(Paint.Glow(0xF8E4D8, 0.25f * site.Look.Lamplight)).ExtrudeZ(span, 80, 84);
        // Eleven merlons stand on the top at 25, 3.6 apart and 2 wide, leaving gaps of 1.6. They
        // set no paint and so keep that of the span.
        for (var merlon = -5; merlon <= 5; merlon++)
            site.Solid.Block(Middle + 3.6f * merlon, 25, 80.5f, 2, 1.5f, 1);
        Houses.Bunting(site, new(Middle - 20, 24.6f, 79.5f), new(Middle + 20, 24.6f, 79.5f), sag: 1.5f);
    }

    static void Open(Site site)
    {
        // The wisps come first: they lie below the lanes, so the lanes' veil must be drawn over them.
        CloudSea(site);
        // Taking the first and last entries as the edges relies on LaneLines running from left to
        // right.
        var (left, right) = (LaneLines[0], LaneLines[^1]);
        // The four x positions make a bright strip 1.6 wide along each edge that blends into the
        // darker middle. The exact comparison with left and right works only while Surface passes
        // those x values on unchanged.
        site.Surface(Layer.Veil, [left, left + 1.6f, right - 1.6f, right], (_, _) => 0,
            point => point.X == left || point.X == right ? Beam.WithAlpha(0.75f) : Color.Hex(0x1860E8, 0.4f) * site.Look.GroundShare.AsColor());
        foreach (var z in Every(75, Step))
        {
            // Dropping the last line leaves one line per lane, and half a lane's width added to it
            // gives the centre. Each arrow has its tip at z + 5 and its notch at z + 3.
            foreach (var x in LaneLines[..^1].Select(line => line + LaneWidth / 2))
            {
                site[Layer.Veil].Paint(Beam.WithAlpha(0.45f))
                    .Polygon(new(x - 1, 0, z), new(x - 1, 0, z + 2), new(x, 0, z + 5), new(x + 1, 0, z + 2), new(x + 1, 0, z), new(x, 0, z + 3));
            }
        }
        site.LaneLights(Color.White.WithAlpha(0.9f), halfWidth: 0.1f);
        foreach (var x in (float[])[left - 0.25f, right + 0.25f])
        {
            site.Rail([new(x - 0.25f, 0), new(x, 0.22f), new(x + 0.25f, 0)],
                (cell, _) => new Paint(cell % 2 == 0 ? Beam : Color.White, new Finish(Glow: 1)), Step);
            foreach (var z in Every(30, 8))
            {
                // The sign of x pushes each beacon outwards from its rail, which relies on the
                // left edge lying below x 0 and the right edge above it.
                using (site.At(x + MathF.Sign(x) * 1.6f, 0, z))
                    Beacon(site);
            }
        }
    }

    static void Beacon(Site site)
    {
        // Seven points make bands 0 to 5. Band 1 and the top two glow amber, and the halo sits at
        // 2.1, where the lamp is widest.
        site.Solid.Lathe([new(0, -2), new(0.7f, -0.3f), new(0.7f, 0.1f), new(0.15f, 0.5f), new(0.15f, 1.6f), new(0.45f, 2.1f), new(0, 2.8f)],
            4, MeshBuilder.Faceted, (ring, _) => ring is 1 or >= 4 ? Paint.Glow(0xFFB828) : Paint.Matte(0xF4F4FF));
        site.Halo(new(0, 2.1f, -0.5f), 1.9f, Color.Hex(0xFFB828));
    }

    static void Balloon(Site site)
    {
        var (main, other) = (site.Dice.Pick(Ships.Bright), site.Dice.Pick(0xFFFFFFu, 0xFFE860u));
        // The origin is the bottom of the basket, and the envelope begins as an open mouth at 3.6.
        // Night glow falls from 0.85 in the lowest band to 0.35 in the highest, as if lit by the
        // flame whose halo hangs just below the mouth.
        site.Solid.Lathe([new(1.1f, 3.6f), new(3.9f, 7), new(6, 10.5f), new(6.3f, 13), new(5.2f, 16), new(2.8f, 17.8f), new(0, 18.4f)],
            12, MeshBuilder.Creased,
                (ring, side) => new Paint(Color.Hex(side % 2 == 0 ? main : other), new Finish(Glow: 0.15f, NightGlow: 0.85f - 0.1f * ring)))
            .Paint(0xA87040).TaperedBox(default, new(1.5f), new(1.9f), 1.4f)
            .Mirrored(() => site.Solid.Rod(new(0.85f, 1.4f, 0), new(1.05f, 3.7f, 0), 0.07f));
        site.Halo(new(0, 3, -1), 3, Color.Hex(0xFFA030));
    }

    static void Airship(Site site, uint color, Sign advert)
    {
        // A lathe turns about Y, so the hull is rolled a quarter turn to lie along x. The fins are
        // placed inside this scope, where yaw spaces them around the hull's own axis; the gondola
        // and board follow after it, in upright coordinates.
        using (site.Solid.At(0, 0, 0, roll: -90))
        {
            site.Solid.Lathe([new(0, -28), new(3.6f, -22), new(7, -12), new(8.4f, -1), new(8, 10), new(6.2f, 18), new(3.4f, 23), new(0, 25)],
                12, MeshBuilder.Smooth, (ring, _) => Paint.Glow(ring is 0 or 5 or 6 ? color : 0xF8F8FF, 0.25f));
            for (var fin = 0; fin < 4; fin++)
            {
                using (site.Solid.At(0, 0, 0, yaw: 90 * fin))
                    site.Solid.Paint(color).ExtrudeZ([new(1, -26), new(9.5f, -28), new(9, -22), new(5, -15)], -0.25f, 0.25f);
            }
        }
        site.Solid.Paint(color).BevelledBox(new(2, -9.2f, 0), new(14, 3.6f, 4.4f), 0.9f).Paint(Houses.Window(site)).Block(2, -9.6f, 0, 11, 1.2f, 4.6f);
        // At z -8.9 the board just clears the hull, whose greatest radius is 8.4.
        site.Board(advert, 0, -4, -8.9f, 16);
    }

    /// <summary>A meadow on an upturned rock, with a stream that falls off its edge.</summary>
    static void Island(Site site, float radius, int trees)
    {
        Landforms.Crag(site, radius, radius,
            [new(0, -1.5f), new(0.4f, -0.9f), new(0.78f, -0.5f), new(0.92f, -0.14f), new(1.02f, -0.1f), new(0.96f, 0), new(0, 0.03f)],
            [0xA880A0, 0xC89488, 0xE0B080, 0x40A040, 0x50B840, 0x78D048], 9);
        // The stream starts at 1.1 times the radius, beyond the rock's widest ring at 1.02, so the
        // water hangs clear of the edge. It widens as it falls and fades to nothing at -26.
        var (water, z) = (Color.Hex(0xC8F4FF, 0.9f), -radius * 1.1f);
        site[Layer.Veil].Polygon([new(-2, -26, z - 1), new(-1.2f, -0.6f, z), new(1.2f, -0.6f, z), new(2, -26, z - 1)],
            colors: [water.WithAlpha(0), water, water, water.WithAlpha(0)]);
        for (var i = 0; i < trees; i++)
        {
            // Trees are spread evenly from 45 degrees, so three stand at 45, 165 and 285. With no
            // trees the loop body never runs, and so nothing is divided by zero.
            using var around = site.At(0, 0, 0, yaw: 45 + 360f * i / trees);
            using var spot = site.At(radius * 0.68f, 0, 0, scale: site.Any(0.8f, 1.1f));
            site.Dice.Pick<Action<Site>>(Plants.Tree, Plants.Blossom)(site);
        }
    }

    static void Windmill(Site site)
    {
        Houses.Turret(site, 3, 12, 0xFFF4E4, 0xE05040);
        // One sail is described and Spokes repeats it four times about the hub, which is set 4.4
        // forward to clear the tower's radius of 3.
        site.Rotor(new(0, 12.5f, -4.4f), mesh => mesh.Spokes(4, _ => mesh.Paint(0x805838).Rod(default, new(0, 10, 0), 0.25f)
            .Paint(Paint.Glow(0xFFF8E8, 0.2f)).Cloth(new(0, 2, 0), new(0, 10, 0), new(2.6f, 10, 0), new(2, 2, 0))));
    }
}
