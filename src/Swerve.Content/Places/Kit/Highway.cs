namespace Swerve.Content.Places;

/// <summary>The divided highway that runs through the city, the desert and the snow.</summary>
static class Highway
{
    /// <summary>The x halfway between the verges.</summary>
    public const float Middle = -7;

    /// <summary>The x of the middle of the racing lanes.</summary>
    public const float Course = -1.6f;

    public const float Median = -10.9f;
    public const float LaneWidth = 3.5f;

    /// <summary>Whatever crosses the road stays above this, clear of jumps and of the camera.</summary>
    public const float Clearance = 16.5f;

    /// <summary>The x of the lines between and beside the racing lanes.</summary>
    public static readonly float[] LaneLines = [-8.6f, -5.1f, -1.6f, 1.9f, 5.4f];

    static readonly Color White = Color.Hex(0xF4F6FF);
    static readonly Color Yellow = Color.Hex(0xFFC828);
    static readonly Color Lamplight = Color.Hex(0xFFD9A0);

    /// <summary>The asphalt with its lines, and kerbs in two alternating colours.</summary>
    public static void Pave(this Site site, uint asphalt, uint kerb, uint otherKerb)
    {
        const float HalfLine = 0.11f;
        const float KerbWidth = 0.8f;
        var road = Color.Hex(asphalt);
        var x = site.Verges.Left;
        Dashed(-16.25f);
        Line(-12.75f, Yellow);
        Kerb(LaneLines[0] - 0.4f - KerbWidth);
        Line(LaneLines[0], Yellow);
        Array.ForEach(LaneLines[1..^1], Dashed);
        Line(LaneLines[^1], White);
        Kerb(site.Verges.Right - KerbWidth);
        CatsEyes(site);

        void Dashed(float at) => Stripe(at - HalfLine, 2 * HalfLine, White, road);
        void Line(float at, Color color) => Stripe(at - HalfLine, 2 * HalfLine, color, color);
        void Kerb(float from) => Stripe(from, KerbWidth, Color.Hex(kerb), Color.Hex(otherKerb));
        void Stripe(float from, float width, Color even, Color odd)
        {
            site.Band(x, from, 0, road);
            x = from + width;
            site.Band(new(from, 0), new(x, 0), z => z / Site.Step % 2 == 0 ? even : odd);
        }
    }

    /// <summary>Dashes between the lanes where there is no asphalt to paint them on.</summary>
    public static void LaneLights(this Site site, Color color, float halfWidth)
    {
        foreach (var z in Site.Every(2 * Site.Step))
        {
            foreach (var x in LaneLines[1..^1])
                site.Surface(Layer.Veil, [x - halfWidth, x + halfWidth], (_, _) => 0.02f, _ => color, z, z + Site.Step);
        }
    }

    /// <summary>Tyre marks and patchy wear on the asphalt; off it, null.</summary>
    public static float? Wear(float x, float z) => x is < -21 or > 7 ? null
        : 0.93f + 0.035f * MathF.Cos(MathF.Tau * 2 * (x - Course) / LaneWidth) + 0.07f * Noise.Swell(x, z, 0.5f, 19) + 0.07f * Noise.Swell(x, z, 3, 10);

    /// <summary>A wall between the two carriageways, with a top of its own.</summary>
    public static void Divide(this Site site, Paint wall, Paint top) => site.Rail(
        [new(Median - 1, 0), new(Median - 0.8f, 0.75f), new(Median, 1.05f), new(Median + 0.8f, 0.75f), new(Median + 1, 0)],
        (cell, face) => (face is 1 or 2 ? top : wall).Shade(cell % 2 == 0 ? 1 : 0.9f));

    /// <summary>Crash barriers on posts along both verges.</summary>
    public static void GuardRails(this Site site, Paint rail, Paint otherRail) => Site.BothSides(side =>
    {
        var x = site.X(side, 0.3f);
        site.Rail([new(x, 0.55f), new(x - 0.14f, 0.85f), new(x, 1.15f), new(x + 0.14f, 0.85f), new(x, 0.55f)],
            (cell, _) => cell % 2 == 0 ? rail : otherRail);
        foreach (var z in Site.Every(side == Site.Right ? 5 : 15))
            site.Detail.Paint(0x5A6078).Pane(x + side * 0.22f, 0, z, 0.22f, 1.15f)
                .Paint(Paint.Lamp(0xFFA030, byDay: 0.4f)).Pane(x + side * 0.22f, 1.15f, z, 0.22f, 0.2f);
    });

    /// <summary>Street lamps on the median and the right verge, taking turns.</summary>
    public static void Lamps(this Site site, uint post, float spacing)
    {
        foreach (var z in Site.Every(spacing, spacing / 4))
        {
            using (site.At(Median, 0, z))
            {
                Lamp(site, post);
                using (site.At(0, 0, 0, yaw: 180))
                    Lamp(site, post);
            }
            using (site.At(site.X(Site.Right, 1.2f), 0, z + spacing / 2))
                Lamp(site, post);
        }
    }

    /// <summary>A girder over the racing lanes that carries two signs.</summary>
    public static void Gantry(this Site site, float z, Sign left, Sign right)
    {
        var end = site.X(Site.Right, 1.6f);
        site.Solid.Paint(Paint.Satin(0xC4CCE0)).Truss(new(Median, Clearance + 0.8f, z), new(end, Clearance + 0.8f, z), 2, 12, 0.14f)
            .Block(Median, 0, z, 0.6f, Clearance + 3, 0.6f).Block(end, 0, z, 0.6f, Clearance + 3, 0.6f);
        site.Arrows(MathF.Floor(z / Site.Step - 2) * Site.Step);
        site.Board(left, Course - 4, Clearance, z - 0.9f, 7.4f);
        site.Board(right, Course + 4, Clearance, z - 0.9f, 7.4f);
    }

    /// <summary>An arrow painted on each racing lane; z is a multiple of the step.</summary>
    public static void Arrows(this Site site, float z)
    {
        Vector2[] arrow = [new(-0.16f, 0), new(-0.16f, 4.2f), new(-0.6f, 4.2f), new(0, 7), new(0.6f, 4.2f), new(0.16f, 4.2f), new(0.16f, 0)];
        foreach (var line in LaneLines[..^1])
            site.Marking(arrow, line + LaneWidth / 2, z, White.Shade(0.85f));
    }

    /// <summary>A pedestrian crossing; z is a multiple of the step.</summary>
    public static void Zebra(this Site site, float z)
    {
        for (var x = LaneLines[0] + 0.6f; x < LaneLines[^1]; x += LaneWidth / 3)
            site.Marking([new(-0.32f, 0.5f), new(-0.32f, 7), new(0.32f, 7), new(0.32f, 0.5f)], x, z, White.Shade(0.85f));
    }

    static void CatsEyes(Site site)
    {
        foreach (var z in Site.Every(2 * Site.Step, 1.5f * Site.Step).Where(_ => site.Look.LampsOn))
        {
            foreach (var x in LaneLines[1..^1])
                site.Detail.Paint(Paint.Lamp(0xE8F4FF))
                    .Quad(new(x - 0.1f, 0, z), new(x - 0.1f, 0.07f, z + 0.25f), new(x + 0.1f, 0.07f, z + 0.25f), new(x + 0.1f, 0, z));
        }
    }

    static void Lamp(Site site, uint post)
    {
        var head = new Vector3(-2.1f, 9.6f, 0);
        site.Solid.Paint(Paint.Satin(post)).Tube([default, new(0, 8.4f, 0), new(-0.5f, 9.5f, 0), head + new Vector3(0.4f, 0.2f, 0)], 0.17f, 3, 0.1f)
            .Paint(Paint.Lamp(0xFFF2D0)).Box(head, new(1.3f, 0.26f, 0.6f));
        site.Halo(head, 2.2f, Lamplight);
        site.Pool(head with { X = -4.2f }, 8, 12, Color.Hex(0xFFB860).Shade(1.3f));
    }
}
