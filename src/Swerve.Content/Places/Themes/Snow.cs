/*
 * Describes a snowy theme: its track pieces, ground texture, skyline, weather, daylight colours
 * and the scenery builders that dress each site. Pieces pairs each track type with two builders.
 * The builders below share one order: Open lays the road, ground shape and marker poles, then the
 * landmarks are placed, and Forest comes last with pines, boulders and distant peaks. Landmarks
 * stand inside using blocks that shift the site's local origin, so a missing block would put a
 * shape in the wrong place. IcePaint and Crystals serve several scenes, and Powder is the common
 * snow colour.
 */
using static Swerve.Content.Places.Highway;
using static Swerve.Content.Places.Site;

namespace Swerve.Content.Places;

/// <summary>A mountain pass between snow banks and pines.</summary>
sealed partial class Snow : Theme
{
    /// <summary>
    /// One snow colour for the ground, the verge, roofs, the viaduct deck and the tunnel tops;
    /// changing it recolours them together, which keeps roofs and land matching.
    /// </summary>
    const uint Powder = 0xF2F8FF;

    /// <summary>
    /// Leaving Scatter aside, a flake living 0.9 to 1.3 seconds falls 3.6 to 5.2 units and travels
    /// 23 to 34 units towards -z. The colour ramp starts transparent, so flakes fade in over the
    /// first fifth of their life instead of popping into view.
    /// </summary>
    static readonly ParticleStyle Flakes = new()
    {
        Shape = ParticleShape.Glow,
        Blend = Blend.Alpha,
        Burst = 40,
        Rate = 110,
        Life = (0.9f, 1.3f),
        Size = (0.28f, 0.5f),
        Area = new(13, 9, 14),
        Velocity = new(1.5f, -4, -26),
        Scatter = new(1.5f, 1, 4),
        Colors = new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (1, Color.White)),
    };

    public override IReadOnlyList<Piece> Pieces { get; } =
    [
        new(TrackType.Track160, PineForest, Observatory),
        new(TrackType.Track161, Village, PineForest),
        new(TrackType.Track162, CableCar, Gorge),
        new(TrackType.Track163, Snowmen, Igloos),
        new(TrackType.Track164, Viaduct, Village),
        new(TrackType.Track165, IceTunnel, IcePalace),
    ];

    public override IReadOnlyList<Layer> Layers { get; } = [Layer.Solid, Layer.Detail, Layer.Signs, Layer.Ground, Layer.Halos];

    /// <summary>
    /// Where Wear gives a value, noise is added to it with a weight that depends on x between 3.6
    /// and 7. The x is signed, so the two sides of the road are not treated alike. Where Wear gives
    /// null, the grain stays close to 0.96 with slight variation.
    /// </summary>
    public override float Grain(float x, float z) => Wear(x, z) is { } wear
        ? wear + 0.5f * Maths.Progress(3.6f, 7, x) * Noise.Swell(x, z, 0.8f, 6)
        : 0.96f + 0.06f * Noise.Swell(x, z, 2, 5);

    public override void Silhouette(Site site) => Landforms.Peak(site, site.Any(120, 160), site.Any(110, 210), 0x2848A0);

    public override void AddWeather(Node scenery, Look look)
    {
        // The emitter sits 28 units ahead because flakes move at 26 units a second towards -z: one
        // born at its centre ends between z 4.6 and -5.8, so it crosses the origin around the end
        // of its life. The aurora is built only for a dark look.
        var weather = new Node("Weather", new Node("Snowfall").At(0, 3, 28).With(new Particles(Flakes))).With(new Weather());
        scenery.With(look.IsDark ? weather.With(Aurora.Build()) : weather);
    }

    /// <summary>
    /// Each arm starts from the stock look for that time and replaces the sky colours and two light
    /// colours: Above with Sun for day and noon, Above with Around for the others. The last arm
    /// takes night and any value not named.
    /// </summary>
    protected override Look LookAt(DayTime time) => time switch
    {
        DayTime.Day => Look.Day.Under(0x2870D8, 0x80BCF8, 0xE0EEFF) with { Above = Color.Hex(0x8CA4D4), Sun = Color.Hex(0xA08C58) },
        DayTime.Noon => Look.Noon.Under(0x0850D0, 0x38A8F8, 0xD8F4FF) with { Above = Color.Hex(0x789CCC), Sun = Color.Hex(0x947850) },
        DayTime.Morning => Look.Morning.Under(0x5858C0, 0xE898C8, 0xFFD8C0) with { Above = Color.Hex(0x9C94C8), Around = Color.Hex(0x9084B8) },
        _ => Look.Night.Under(0x040C2C, 0x0C3868, 0x207890) with { Above = Color.Hex(0x5C7CAC), Around = Color.Hex(0x4C6498) },
    };

    static void PineForest(Site site)
    {
        Open(site);
        site.Gantry(80, Sign.Summit, Sign.Ski);
        // The gantry is the sole landmark here, so the scene gets the largest pine count of these
        // builders, 70 against 30 to 56.
        Forest(site, pines: 70);
    }

    static void Village(Site site)
    {
        Open(site);
        BothSides(side =>
        {
            // The two rows start at 12 and 22, so houses 30 apart are staggered by 10 and do not
            // face each other squarely across the road.
            foreach (var z in Every(30, side == Right ? 12 : 22))
            {
                using (site.Beside(side, site.Any(11, 14), z, site.Any(-5, 20), keepFree: 10))
                    Houses.Gabled(site, site.Any(9, 12), 11, site.Any(5, 8), site.Dice.Pick(0xC84038u, 0xA86840u, 0xF0B850u, 0x3888B8u), Powder);
            }
        });
        using (site.Beside(Right, 17, 117, keepFree: 8))
            Houses.Turret(site, 3.6f, 25, 0xFFF0DC, 0x28907C);
        foreach (var z in Every(37.5f, 25))
        {
            // These are the tops of two poles, 21 high and 2 out from either side. Each pole runs
            // from the same point with Y set to 0, so the bunting hangs exactly from the pole
            // tops; with a sag of 2.6 its lowest point is about 18.4 above the road.
            var (left, right) = (new Vector3(site.X(Left, 2), 21, z), new Vector3(site.X(Right, 2), 21, z));
            site.Solid.Paint(0x7C5038).Rod(left with { Y = 0 }, left, 0.3f).Rod(right with { Y = 0 }, right, 0.3f);
            Houses.Bunting(site, left, right, sag: 2.6f);
        }
        Forest(site, pines: 44);
    }

    static void CableCar(Site site)
    {
        Open(site);
        // The line climbs across the road from a 27 high tower on the right to a 38 high one on
        // the left. Cable and cabins are placed by interpolating between these two points, so
        // moving a tower moves them too.
        var (low, high) = (new Vector3(site.X(Right, 9), 27, 70), new Vector3(site.X(Left, 14), 38, 96));
        foreach (var top in (Vector3[])[low, high])
        {
            using (site.At(top.X, 0, top.Z))
                site.Solid.Paint(0xE84038).Lattice(6, 1.6f, top.Y, 6, 0.22f).Block(0, top.Y, 0, 4, 0.8f, 5);
        }
        // The factors lie outside 0 to 1 on purpose: Lerp extrapolates, carrying the cable past
        // both towers, from height 9.4 at z 28.4 to height 55.6 at z 137.6.
        site.Solid.Paint(0x384058).Rod(Vector3.Lerp(low, high, -1.6f), Vector3.Lerp(low, high, 2.6f), 0.16f);
        // Fractions along the line from low to high: three cabins hang between the towers, while
        // -0.5 and 1.5 put one beyond each. They must stay within -1.6 to 2.6 or a cabin would
        // hang from no cable.
        foreach (var along in (float[])[-0.5f, 0.2f, 0.52f, 0.84f, 1.5f])
        {
            // The shift ends with each pass of the loop, so every cabin is drawn around its own
            // point on the cable, with the hanger going down from the origin.
            using var _ = site.Solid.At(Vector3.Lerp(low, high, along));
            site.Solid.Paint(0x384058).Rod(default, new(0, -3, 0), 0.18f)
                .Paint(Paint.Glossy(site.Dice.Pick(Ships.Bright))).BevelledBox(new(0, -4.8f, 0), new(4.6f, 4.2f, 3.6f), 0.7f)
                .Paint(Houses.Window(site)).Block(0, -4.8f, 0, 3.2f, 1.3f, 3.8f);
        }
        using (site.Beside(Right, 15, 116, yaw: 10, keepFree: 14))
            Houses.Gabled(site, 17, 14, 7, 0xA86840, Powder);
        using (site.Beside(Right, 8, 36, yaw: 12, keepFree: 7))
            site.Billboard(Sign.Ski, 11, 5);
        Forest(site, pines: 52);
    }

    static void Snowmen(Site site)
    {
        Open(site);
        foreach (var (side, z, scale) in ((int, float, float)[])[(Right, 40, 1.3f), (Left, 85, 2.4f), (Right, 118, 3)])
        {
            // Distance and kept space grow with the scale, so the big ones do not lean over the
            // road: scale 1.3 stands 7.38 out with 13 kept free, and scale 3 stands 11.8 out with
            // 30.
            using (site.Beside(side, 4 + 2.6f * scale, z, yaw: 25, scale, keepFree: 10 * scale))
                Snowman(site);
        }
        site.Scatter(14, 4, 24, Crystals);
        Forest(site, pines: 46);
    }

    static void Viaduct(Site site)
    {
        const float Span = 36;
        const float Deck = 27;
        Open(site);
        using (site.At(Middle, 0, 92))
        {
            // The opening is 2.2 narrower than the bay on each side, so neighbouring bays form
            // piers 4.4 wide. The arch springs at 11 and rises 12.5, which leaves 3.5 of masonry
            // between its crown at 23.5 and the deck at 27.
            var bay = Shapes.Gateway(Span / 2, Deck, Span / 2 - 2.2f, spring: 11, rise: 12.5f);
            // Five bays centred on the road, at -72, -36, 0, 36 and 72, fill 180 units, the same 5
            // * Span that the snow on the deck covers. Change the count in both places.
            for (var i = -2; i <= 2; i++)
            {
                using var _ = site.At(i * Span, 0, 0);
                site.Solid.Paint(0xC8B0A4).ExtrudeZ(bay, -3, 3).Paint(0xA89088).Block(Span / 2, -1, -3, 2.4f, Deck - 2, 1.6f)
                    .Paint(Paint.Glow(0xE0D4D0, 0.4f * site.Look.Lamplight))
                    .Tube(Shapes.Arc(new(0, 11, -3), Span / 2 - 1.9f, 12.9f, 10), 0.7f, 4, crease: MeshBuilder.Faceted);
            }
            site.Solid.Paint(Powder).Block(0, Deck, 0, 5 * Span, 0.8f, 7.4f);
            // Raised by the 0.8 of snow on the deck, so that the train stands on it.
            using (site.At(12, Deck + 0.8f, -2))
                Trains.Passenger(site, cars: 4, 0xE83038, 0xFFFFFF);
        }
        BothSides(side =>
        {
            using (site.Beside(side, 85, 95))
                Landforms.Peak(site, 55, 75);
        });
        Forest(site, pines: 56);
    }

    static void IceTunnel(Site site)
    {
        const int Segments = 12;
        Open(site);
        for (var rib = 0; rib < 6; rib++)
        {
            var centre = new Vector3(Middle, -1, 32 + 17 * rib);
            // Faces that point up enough are snow and the rest are ice, paler the more they face
            // up: a vertical face has a paleness of 0.5 before IcePaint varies it, and one facing
            // straight down 0.1.
            Landforms.Arch(site, centre, 23, 27, 3.6f,
                (_, upward) => upward > 0.45f ? Paint.Matte(Powder) : IcePaint(site, 0.5f + 0.4f * upward), Segments);
            // Cutting eight points from both ends of the arc keeps the icicles around the crown
            // and off the tunnel's walls.
            foreach (var point in Shapes.Arc(centre, 19.5f, 25, 2 * Segments)[8..^8])
                site.Solid.Paint(IcePaint(site, 1)).Cone(point, point - Vector3.UnitY * site.Any(2.5f, 4.2f), 0.6f, 3, MeshBuilder.Faceted);
            site.Pool(centre with { X = Course }, 20, 13, Color.Hex(0x1880C8), byDay: 0.8f);
        }
        site.Scatter(8, 4, 14, Crystals, scale: 1.2f);
        Forest(site, pines: 30);
    }

    static void Open(Site site)
    {
        site.Pave(0x607090, 0x2890F0, Powder);
        site.Divide(Paint.Matte(0xA0B0D0), Paint.Matte(Powder));
        site.Lamps(0x38486C, spacing: 50);
        site.Height = (x, z) =>
        {
            // Distance past 14 units from the middle. It is negative on the road, where the clamp
            // makes the bank 0 and the ground flat. The bank is half grown at 1 and full at 2, and
            // from 12 to 80 hills are blended in on top.
            var beyond = MathF.Abs(x - Middle) - 14;
            var bank = Maths.Clamp01(beyond / 2) * (0.6f + 1.1f * Noise.Swell(x, z, 4, 15));
            return bank + Maths.Progress(12, 80, beyond) * (5 + 18 * Noise.Swell(x, z, 45, 75));
        };
        site.Land(_ => Color.Hex(Powder));
        foreach (var z in Every(15))
        {
            var x = site.X(Right, 0.5f);
            site.Detail.Paint(0xF84030).Rod(new(x, 0, z), new(x, 2.2f, z), 0.13f)
                .Paint(Paint.Lamp(0xFFFFFF)).Rod(new(x, 2.2f, z), new(x, 2.8f, z), 0.13f);
        }
    }

    static void Forest(Site site, int pines)
    {
        // Pines stand near the road, boulders nearer still and peaks 120 to 230 away. Only the
        // pine count varies by scene.
        site.Scatter(pines, 6, 70, Plants.Pine, scale: 1.45f);
        site.Scatter(8, 4, 20, rock => Landforms.Boulder(rock, 0x8894B8, rock.Any(1, 2.2f)));
        site.Scatter(6, 120, 230, peak => Landforms.Peak(peak, peak.Any(55, 75), peak.Any(60, 110)));
    }

    /// <summary>From deep blue at 0 to nearly white at 1.</summary>
    static Paint IcePaint(Site site, float paleness) =>
        new(Color.Lerp(Color.Hex(0x2898F0), Color.Hex(0xC8F8FF), paleness + site.Any(-0.12f, 0.12f)), new Finish(Glow: 0.5f, NightGlow: 0.6f));

    static void Crystals(Site site)
    {
        // Three shafts of height 9, 6.6 and 4.2 lean by 8, 24 and 40 degrees, each turned 140
        // further round, so they fan out from one root. Starting at y -1 buries their bases, which
        // hides the gap that leaning would open.
        for (var i = 0; i < 3; i++)
        {
            var height = 9 - 2.4f * i;
            using (site.Solid.At(0, -1, 0, pitch: 8 + 16 * i, yaw: 140 * i))
                site.Solid.Paint(Powder).Lathe([new(0.7f, 0), new(1.2f, height * 0.75f), new(0, height)], 5, MeshBuilder.Faceted,
                    (ring, side) => IcePaint(site, 0.3f + 0.5f * ring + 0.1f * side));
        }
        site.Pool(default, 7, 7, Color.Hex(0x38B8FF));
    }

    static void Snowman(Site site)
    {
        var mesh = site.Solid;
        // The snowman faces -z. The lowest ball reaches down to -0.7, so it sits in the snow, and
        // the balls overlap to leave no gaps. The hat's profile begins and ends at radius 0, which
        // closes it below and above.
        mesh.Paint(Paint.Glow(Powder, 0.25f)).Sphere(new(0, 1.6f, 0), 2.3f).Sphere(new(0, 4.5f, 0), 1.7f).Sphere(new(0, 6.8f, 0), 1.25f)
            .Paint(0xE83040).Torus(new(0, 5.8f, 0), 1.05f, 0.35f, 8, 4).Block(0.7f, 4, -1.55f, 0.6f, 1.8f, 0.2f)
            .Paint(0xFF8820).Cone(new(0, 6.75f, -1), new(0, 6.6f, -2.7f), 0.28f, 5)
            .Paint(0x282C44).Lathe([new(0, 7.7f), new(1.5f, 7.7f), new(0.85f, 7.95f), new(0.95f, 9.3f), new(0, 9.3f)], 8)
            .Mirrored(() => mesh.Sphere(new(0.42f, 7.15f, -1.08f), 0.17f, 4).Paint(0x6A4630).Rod(new(1.4f, 4.9f, 0), new(3.3f, 6.4f, 0), 0.14f));
    }
}
