/*
 * Draws the flat parts of the set: the floor with its markings, the water round it, the gift's
 * podium and the lower half of the sky. Shore is the outline that floor and water share: Floor
 * fans triangles from the plane's foot to its edges, and Water carries the same edges outward, so
 * the two meet without overlapping. Both are see-through, which lets the upside-down copies below
 * them show. Pad, Ring and Stripe turn circles and lines into coloured polygons for the rest.
 */
namespace Swerve.Content.Scenes;

static partial class Quay
{
    /// <summary>
    /// Equal to the plane's BestHeading in Stand but not tied to it: the menu looks straight down
    /// the runway only while the two agree.
    /// </summary>
    const float RunwayHeading = 212;
    const float RunwayLength = 30;
    const float RunwayHalfWidth = 3.6f;
    const float WaterSide = 8.9f;
    const float FarWater = 1300;

    /// <summary>The quay's edge. All of it is in plain sight from the plane's place, so floor and water can fan out from there.</summary>
    static readonly Vector3[] Shore =
    [
        new(WaterSide, 0, 17), new(WaterSide, 0, -6.4f), new(6.2f, 0, -9.1f),
        OnRunway(-RunwayHalfWidth, 6.2f), OnRunway(-RunwayHalfWidth, RunwayLength),
        OnRunway(RunwayHalfWidth, RunwayLength), OnRunway(RunwayHalfWidth, 6.2f),
        new(-15, 0, -4), new(-15, 0, 17),
    ];

    /// <summary>
    /// Joins each corner to the next and the last back to the first, so nine corners give nine
    /// edges.
    /// </summary>
    static IEnumerable<(Vector3 From, Vector3 To)> ShoreEdges => Shore.Zip([.. Shore[1..], Shore[0]]);

    /// <summary>The gift vehicle's pad, which is there only while the gift is shown.</summary>
    public static Node GiftPodium() => Drawn("Podium", mesh => Pad(mesh, Stand.Gift.Foot, 1.75f, Gold, Pink), Materials.Shadow);

    /// <summary>
    /// Both distances count from the plane's foot. At heading 212 a positive across leads toward
    /// negative x, so Shore reaches the runway's negative side first.
    /// </summary>
    static Vector3 OnRunway(float across, float along) => Stand.Plane.Foot + Toward(RunwayHeading) * along + Toward(RunwayHeading + 90) * across;

    static void MirroredSky(MeshBuilder mesh)
    {
        const float Radius = 1400;
        var sky = Dusk.Sky;
        var colors = new Gradient((0, sky.Horizon), (0.07f, Color.Lerp(sky.Horizon, sky.Middle, 0.62f)), (0.18f, sky.Middle), (0.5f, sky.Zenith));
        // The rings of a half sphere, set at the gradient's own stops and closed at the bottom.
        // Depth 0.5 gives a radius of 0.866 * 1400 = 1212 at y -700, in the zenith's colour.
        float[] depths = [0, 0.07f, 0.18f, 0.5f, 1];
        mesh.Lathe([.. depths.Select(depth => new Vector2(MathF.Sqrt(1 - depth * depth), -depth) * Radius)], 16)
            .Repaint((position, _, _) => new Paint(colors.At(-position.Y / Radius)));
    }

    static void Water(MeshBuilder mesh)
    {
        var deep = Color.Hex(0x183C90);
        (float Distance, Color Color)[] bands =
            [(0, deep.WithAlpha(0.56f)), (14, deep.WithAlpha(0.5f)), (90, deep.WithAlpha(0.4f)), (FarWater, deep.WithAlpha(0.2f))];
        foreach (var (from, to) in ShoreEdges)
        {
            foreach (var (near, far) in bands.Zip(bands[1..]))
            {
                mesh.Polygon(
                    [Out(from, near.Distance), Out(to, near.Distance), Out(to, far.Distance), Out(from, far.Distance)],
                    colors: [near.Color, near.Color, far.Color, far.Color]);
            }
        }

        // Moves a corner away from the plane's foot, not square to its edge. Neighbouring edges
        // thus share their outer corners, and the bands stay free of gaps.
        static Vector3 Out(Vector3 point, float distance) => point + Vector3.Normalize(point - Stand.Plane.Foot) * distance;
    }

    // One mesh, painted in this order from the bottom up.
    static void Floor(MeshBuilder mesh)
    {
        const float Tile = 1.6f;
        mesh.Paint(Color.Hex(0x1B1446, 0.66f));
        foreach (var (from, to) in ShoreEdges)
            mesh.Triangle(Stand.Plane.Foot, from, to);

        var seam = Color.Hex(0x9C84FF, 0.2f);
        // The far end follows the shore: -7.9 beside the cut corner, -9 along the straight edge,
        // then back with the runway's slanted mouth (x -5.5 gives -6.5), and -4 on the left.
        for (var x = WaterSide - Tile; x > -15; x -= Tile)
            Stripe(mesh, new(x, 0, x is > -8 and < 6.2f ? -9 + MathF.Max(0, -x - 3) : x > 0 ? -7.9f : -4), new(x, 0, 17), 0.012f, seam, seam);
        // The corner is cut at 45 degrees, so a seam loses as much length as it lies beyond z
        // -6.4: at z -8 it ends at x 7.3.
        for (var z = 16f; z > -9; z -= Tile)
            Stripe(mesh, new(z > -4 ? -15 : -7, 0, z), new(WaterSide - MathF.Max(0, -6.4f - z), 0, z), 0.012f, seam, seam);
        foreach (var (from, to) in ShoreEdges)
            Stripe(mesh, from, to, 0.9f, Color.Hex(Cyan, 0.35f), Color.Hex(Cyan, 0));
        for (var along = 4.5f; along < RunwayLength; along += 2.5f)
            Stripe(mesh, OnRunway(0, along), OnRunway(0, along + 1.3f), 0.09f, Color.Hex(Gold), Color.Hex(Gold));

        Pad(mesh, Stand.Car.Foot, 1.85f, Violet, Cyan);
        Pad(mesh, Stand.Plane.Foot, 2.5f, Cyan, Gold);
    }

    /// <summary>A pool of light inside a glowing ring and a ring of dashes.</summary>
    static void Pad(MeshBuilder mesh, Vector3 middle, float radius, uint ring, uint dashes)
    {
        const int Dashes = 24;
        using var _ = mesh.At(middle);
        var (light, glow, core) = (Color.Hex(0xC8B8FF, 0.3f), Color.Hex(ring, 0.6f), Color.Lerp(Color.Hex(ring), Color.White, 0.6f));
        var dark = glow.WithAlpha(0);
        // Radii must rise, as Ring fills the space between neighbours. For radius 1.85 the pool
        // fades out at 1.45, the bright core runs from 1.83 to 1.87, and the halo ends at 2.35.
        Ring(mesh,
        [
            (0, light), (radius - 0.4f, dark), (radius - 0.03f, glow), (radius - 0.02f, core),
            (radius + 0.02f, core), (radius + 0.03f, glow), (radius + 0.5f, dark),
        ]);
        // A dash starts every 15 degrees and covers 8.33 of them.
        for (var dash = 0; dash < Dashes; dash++)
            Ring(mesh, [(radius + 0.2f, Color.Hex(dashes)), (radius + 0.25f, Color.Hex(dashes))], start: 360f * dash / Dashes, sweep: 200f / Dashes);
    }

    static void Ring(MeshBuilder mesh, (float Radius, Color Color)[] bands, float start = 0, float sweep = 360)
    {
        // No step spans more than 5 degrees: a full ring takes 72, a dash of 8.33 degrees takes 2.
        var steps = (int)MathF.Ceiling(sweep / 5);
        for (var step = 0; step < steps; step++)
        {
            var (from, to) = (Toward(start + sweep * step / steps), Toward(start + sweep * (step + 1) / steps));
            foreach (var (inner, outer) in bands.Zip(bands[1..]))
            {
                mesh.Polygon(
                    [from * inner.Radius, from * outer.Radius, to * outer.Radius, to * inner.Radius],
                    colors: [inner.Color, outer.Color, outer.Color, inner.Color]);
            }
        }
    }

    static void Stripe(MeshBuilder mesh, Vector3 from, Vector3 to, float halfWidth, Color middle, Color edge)
    {
        // Needs two different points on one level, or there is no sideways direction to normalize.
        // The two halves wind opposite ways, so the material has to be two-sided, as the floor's
        // is.
        var aside = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from)) * halfWidth;
        foreach (var side in new[] { aside, -aside })
            mesh.Polygon([from, to, to + side, from + side], colors: [middle, middle, edge, edge]);
    }
}
