using static Swerve.Content.Places.Highway;
using static Swerve.Content.Places.Site;

namespace Swerve.Content.Places;

/// <summary>The sea of cloud below the lanes: a shaded floor, heaps of cumulus on it, loose clouds beside the lanes and wisps below them.</summary>
sealed partial class Air
{
    const float CloudFloor = -34;
    const int Heaps = 16;
    const int Wisps = 4;

    /// <summary>The low heaps on each side of the middle, below the lanes and their edges, where the view looks steeply down through them at the floor.</summary>
    const int LaneHeaps = 4;

    /// <summary>How light the gaps between the clouds are.</summary>
    const float FloorLight = 0.36f;

    /// <summary>Where the banks of mist gather, from the camera.</summary>
    const float MistBelow = -8, MistAhead = 75;

    /// <summary>About the way the race's camera looks at the clouds; their edges against it soften into what lies behind.</summary>
    static readonly Vector3 DownTheLanes = Vector3.Normalize(new Vector3(0, -0.45f, 1));

    /// <summary>The x, from the camera, of the banks of mist that the racers fly past on each side of the lanes.</summary>
    static readonly float[] MistBanks = [-24, 20];

    public override void AddWeather(Node scenery, Look look)
    {
        var mist = new ParticleStyle
        {
            Shape = ParticleShape.Puff,
            Blend = Blend.Alpha,
            Burst = 10,
            Rate = 5,
            Life = (3, 4),
            Size = (8, 14),
            Growth = 1.5f,
            Area = new(8, 3, 35),
            Scatter = new(1, 0.3f, 1),
            Spin = 8,
            StaysInWorld = true,
            Colors = new((0, Color.Clear), (0.3f, CloudColor(look, 0.9f).WithAlpha(0.55f)), (1, Color.Clear)),
        };
        Node[] banks = [.. MistBanks.Select(x => new Node("Mist").At(x, MistBelow, MistAhead).With(new Particles(mist)))];
        scenery.With(new Node("Weather", banks).With(new Weather()));
    }

    static void CloudSea(Site site)
    {
        site.Surface(Layer.Clouds, [-Reach, -160, -70, -25, 0, 25, 70, 160, Reach], (_, _) => CloudFloor,
            point => CloudColor(site.Look, FloorLight + 0.3f * (Noise.Swell(point.X, point.Z, 22, 25) - 0.5f) + 0.16f * (Noise.Swell(point.X, point.Z, 7, 9) - 0.5f)));
        for (var i = 0; i < Heaps; i++)
        {
            var spread = 2 * Maths.Wrap(i * 0.618f, 1) - 1;
            var side = MathF.Abs(spread);
            using (site.At(spread * (30 + 200 * side * side * side), CloudFloor, (i + site.Any(0, 0.6f)) * Length / Heaps, site.Any(0, 360),
                site.Any(0.85f, 1.2f) + 1.8f * side * side))
                Heap(site, puffs: side < 0.5f ? 4 : 2, sides: side < 0.5f ? 10 : 8);
        }
        BothSides(side =>
        {
            using (site.At(Course + side * site.Any(30, 44), CloudFloor, site.Any(20, 55) + (side + 1) * 40, site.Any(0, 360), site.Any(1.1f, 1.4f)))
                Heap(site, puffs: 4, sides: 10, crowns: 3);
            for (var i = 0; i < LaneHeaps; i++)
            {
                using (site.At(Course + side * site.Any(3, 30), CloudFloor + 2, (i + site.Any(0.1f, 0.9f)) * Length / LaneHeaps, site.Any(0, 360),
                    site.Any(0.8f, 1.05f)))
                    Heap(site, puffs: 3, sides: 8);
            }
        });
        site.Scatter(3, 14, 70, high =>
        {
            using (high.At(0, high.Any(-14, 26), 0, scale: 0.7f))
                Drifter(high);
        });
        for (var i = 0; i < Wisps; i++)
        {
            using (site.At(site.Any(-50, 50), site.Any(-16, -5), (i + site.Any(0, 0.8f)) * Length / Wisps, site.Any(-20, 20)))
                Wisp(site);
        }
    }

    /// <summary>From the shade between the clouds at 0 to their sunlit tops at 1.</summary>
    static Color CloudColor(Look look, float light)
    {
        var shade = Color.Lerp(look.Sky.Middle, look.Sky.Zenith, look.IsDark ? 0 : 0.5f);
        var top = look.IsDark ? Color.Hex(0x9890E0) : Color.Lerp(look.Sky.CloudColor, Color.White, 0.4f);
        return Color.Lerp(shade, top, 0.2f + 0.8f * Maths.Clamp01(light));
    }

    /// <summary>A crown of cloud with smaller puffs around it, sunk into the floor; with more crowns it towers.</summary>
    static void Heap(Site site, int puffs, int sides, int crowns = 1)
    {
        var (clouds, first) = (site[Layer.Clouds], site[Layer.Clouds].TriangleCount);
        for (var crown = 0; crown < crowns; crown++)
        {
            clouds.Blob(new(site.Any(-1, 1), 0.5f + 7.5f * crown, site.Any(-1, 1)), new Vector3(1.15f, 0.95f, 1) * (8.5f - 2 * crown),
                crown == 0 ? sides : sides - 2);
        }
        for (var puff = 1; puff < puffs; puff++)
        {
            var (sine, cosine) = MathF.SinCos((puff + site.Any(-0.2f, 0.2f)) * MathF.Tau / (puffs - 1));
            clouds.Blob(new(cosine * 9, site.Any(-2, 0), sine * 7), new Vector3(1.2f, 0.85f, 1.05f) * site.Any(4.5f, 6.5f), sides - 2, 0.04f,
                site.AnySeed());
        }
        Light(site, first, foot: CloudFloor);
    }

    /// <summary>A loose cloud of three puffs that floats beside the lanes.</summary>
    static void Drifter(Site site)
    {
        var (clouds, first) = (site[Layer.Clouds], site[Layer.Clouds].TriangleCount);
        for (var puff = -1; puff <= 1; puff++)
        {
            var radius = puff == 0 ? 7 : site.Any(4, 5.5f);
            clouds.Blob(new(puff * 7, puff == 0 ? 1 : -0.5f, site.Any(-3, 3)), new Vector3(1.15f, 0.8f, 1.1f) * radius, puff == 0 ? 8 : 6, 0.06f,
                site.AnySeed());
        }
        Light(site, first, foot: clouds.Bounds(first..).Min.Y);
    }

    /// <summary>
    /// Lights the puffs built since a triangle as cumulus: sunlit crowns, bluish hollows low down, edges that soften into the shade, and feet
    /// the colour of the floor that they stand in.
    /// </summary>
    static void Light(Site site, int first, float foot)
    {
        var clouds = site[Layer.Clouds];
        var top = clouds.Bounds(first..).Max.Y;
        clouds.Repaint((point, normal, _) =>
        {
            var sun = 0.5f + 0.5f * Vector3.Dot(normal, site.Look.SunDirection);
            var light = 0.4f + 0.35f * sun + 0.25f * MathF.Max(normal.Y, 0);
            var edge = 1 - MathF.Abs(Vector3.Dot(normal, DownTheLanes));
            var rise = Maths.Smooth(Maths.Progress(foot, top, point.Y) * 1.4f) * (1 - 0.4f * edge * edge);
            return new Paint(CloudColor(site.Look, float.Lerp(FloorLight, light, rise)));
        }, first);
    }

    /// <summary>A thin, see-through shred of cloud whose edges fade away.</summary>
    static void Wisp(Site site)
    {
        var (veil, first) = (site[Layer.Veil], site[Layer.Veil].TriangleCount);
        veil.Blob(default, new(site.Any(12, 20), site.Any(1.2f, 2), site.Any(5, 8)), 8, 0.15f, site.AnySeed());
        veil.Repaint((_, normal, _) =>
            new Paint(CloudColor(site.Look, 0.8f + 0.2f * normal.Y).WithAlpha(0.55f * MathF.Pow(MathF.Max(normal.Y, 0), 3))), first);
    }
}
