namespace Swerve.Content.Places;

static class Landforms
{
    public static readonly uint[] Sandstone = [0xD8804C, 0xC45C3C, 0xF0A868, 0xCC6840, 0xF4C088, 0xB85038, 0xE89058];

    /// <summary>An uneven ring of (x, z) points about a radius of 1.</summary>
    public static Vector2[] Ragged(Site site, int sides, float roughness) =>
        [.. Outline.Circle(1, sides).Select(point => point * site.Any(1 - roughness, 1 + roughness))];

    /// <summary>A faceted rock through a profile of (radius, height) shares, in one colour for each band; the last colour also covers the top.</summary>
    public static void Crag(Site site, float radius, float height, Vector2[] profile, uint[] bands, int sides = 8)
    {
        var plan = Ragged(site, sides, 0.2f);
        Vector3[][] rings = [.. profile.Select(ring => plan.Select(point => point * site.Any(0.95f, 1.05f)).Level(ring.Y * height, ring.X * radius))];
        site.Solid.Loft(rings, MeshBuilder.Faceted, (band, _) => Paint.Matte(bands[Math.Min(band, bands.Length - 1)]), capped: false);
    }

    public static void Mesa(Site site, float radius, float height, int sides = 9) => Crag(site, radius, height,
        [new(1.4f, -0.1f), new(1, 0.26f), new(0.96f, 0.46f), new(0.88f, 0.52f), new(0.88f, 0.72f), new(0.82f, 0.79f), new(0.83f, 0.97f), new(0, 1.02f)],
        Sandstone, sides);

    /// <summary>A thin spire that balances a cap of harder rock.</summary>
    public static void Hoodoo(Site site) => Crag(site, 3.2f, site.Any(15, 26),
        [new(1.5f, -0.1f), new(0.85f, 0.25f), new(1, 0.42f), new(0.6f, 0.6f), new(0.42f, 0.8f), new(1.1f, 0.85f), new(0.9f, 0.96f), new(0, 1)],
        Sandstone, sides: 6);

    public static void Boulder(Site site, uint color, float radius) =>
        site.Solid.Paint(color).Blob(new(0, radius * 0.25f, 0), new Vector3(1.2f, 0.85f, 1) * radius, 5, 0.25f, site.AnySeed(), MeshBuilder.Faceted);

    /// <summary>A mountain with snow on its top and in its gullies.</summary>
    public static void Peak(Site site, float radius, float height, uint rock = 0x6878A8, int sides = 8)
    {
        var plan = Ragged(site, sides, 0.25f);
        float[] widths = [1, 0.62f, 0.3f, 0];
        Vector3[][] rings = [.. widths.Select((width, ring) => plan.Select((point, i) => new Vector3(
            point.X * width * radius, height * (ring / 3f + (ring is 1 or 2 ? site.Any(-0.11f, 0.11f) : -0.02f)), point.Y * width * radius)
            * (i % 2 == 0 ? Vector3.One : new Vector3(0.78f, 1, 0.78f))).ToArray())];
        site.Solid.Loft(rings, MeshBuilder.Faceted, (ring, _) => Paint.Matte(site.Dice.Chance(0.1f + 0.45f * ring) ? 0xF4FAFF : rock), capped: false);
    }

    /// <summary>A natural bridge over the road, each face coloured by its height and by how far it looks up.</summary>
    public static void Arch(Site site, Vector3 centre, float halfWidth, float height,
        float thickness, Func<float, float, Paint> paintAt, int segments = 18)
    {
        const int Sides = 6;
        var spine = Shapes.Arc(centre, halfWidth, height, segments);
        Vector3[][] rings = [.. spine.Select(point =>
        {
            var outward = Vector3.Normalize(point - centre);
            var girth = thickness * (site.Any(0.8f, 1.05f) + 0.7f * MathF.Pow(MathF.Abs(outward.X), 4));
            return Ragged(site, Sides, 0.2f)
                .Select(around => point + (outward * around.X + Vector3.UnitZ * around.Y * 1.3f) * girth + site.Dice.InCube() * thickness * 0.16f)
                .ToArray();
        })];
        site.Solid.Loft(rings, MeshBuilder.Faceted, (ring, side) =>
        {
            var middle = (rings[ring][side] + rings[ring + 1][(side + 1) % Sides]) / 2;
            return paintAt(middle.Y, Vector3.Normalize(middle - (spine[ring] + spine[ring + 1]) / 2).Y);
        }, capped: false);
    }

    /// <summary>Red rock that pales toward the top, in faint layers.</summary>
    public static Paint RedRock(float height, float upward) =>
        new(Color.Lerp(Color.Hex(0xC85C3C), Color.Hex(0xF0A060), 0.35f + 0.3f * MathF.Sin(height / 2.4f) + 0.35f * upward));
}
