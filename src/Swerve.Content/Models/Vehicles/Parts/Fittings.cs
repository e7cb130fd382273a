/*
 * Adds streamlined shapes to a MeshBuilder through extension methods that return the builder, so
 * calls can be chained. Pod and Wing turn a few stations into cross-sections and loft a skin over
 * them, while Nozzle and Turbine spin a profile around an axis. Canopy combines Pod with Hoop. The
 * builder's current paint is shared state: Pod, Wing and Nozzle draw in it, whereas Canopy, Driver
 * and Windscreen set paints of their own and leave the last one active for whatever follows.
 */
namespace Swerve.Content.Models;

/// <summary>The streamlined pieces that cars, boats and aircraft share.</summary>
static class Fittings
{
    /// <summary>
    /// Along is the share of the chord behind the leading edge, and Up is a share of the thickness.
    /// The points run over the top to the trailing edge and back underneath. Up spans 0.6 to -0.4,
    /// a total of 1, so the thickness given to Wing is the full depth at the thickest point.
    /// </summary>
    static readonly (float Along, float Up)[] Aerofoil =
        [(0, 0), (0.04f, 0.28f), (0.15f, 0.52f), (0.35f, 0.6f), (0.68f, 0.38f), (1, 0), (0.35f, -0.4f), (0.06f, -0.28f)];

    static readonly (float Along, float Up)[] PlainAerofoil = [(0, 0), (0.3f, 0.6f), (1, 0), (0.3f, -0.4f)];

    /// <summary>A rounded body through stations from tail to nose. Its cross-section is an ellipse at a squareness of 0 and a box at 1.</summary>
    public static MeshBuilder Pod(
        this MeshBuilder mesh, (float Z, float HalfWidth, float Bottom, float Top)[] stations,
        int sides = 16, int steps = 3, float squareness = 0.15f, Paint? belly = null)
    {
        // Splitting the stations into three profiles over z allows sections to be read between
        // stations too.
        var width = new Profile([.. stations.Select(station => (station.Z, station.HalfWidth))]);
        var bottom = new Profile([.. stations.Select(station => (station.Z, station.Bottom))]);
        var top = new Profile([.. stations.Select(station => (station.Z, station.Top))]);
        // The ring starts at +x and climbs over the top first, so the first half of the sides is
        // the back and the second half the belly. That split needs an even number of sides.
        var around = Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * i / sides))
            .Select(on => new Vector2(Square(on.Cos), Square(on.Sin)));
        // A ring height of -1 lands on the bottom and 1 on the top. Five stations in 3 steps give
        // 4 * 3 + 1 = 13 sections, with the stations themselves among them.
        var sections = Subdivided([.. stations.Select(station => station.Z)], steps)
            .Select(z => around.Select(point => new Vector3(point.X * width[z], Maths.Lerp(bottom[z], top[z], (point.Y + 1) / 2), z)).ToArray());
        var back = mesh.CurrentPaint;
        return mesh.Loft([.. sections], crease: 65, (_, side) => side < sides / 2 ? back : belly ?? back);

        // The power pushes values toward 1: at a squareness of 0.15, 0.5 becomes about 0.55.
        // Rounding leaves tiny values where the sine or cosine should be zero, and a power near 0
        // would blow those up to almost 1, so they are cut to 0 first.
        float Square(float value) => MathF.Abs(value) < 0.001f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness), value);
    }

    /// <summary>A wing or a fin through stations from root to tip, each with the z of its leading edge.</summary>
    public static MeshBuilder Wing(
        this MeshBuilder mesh, (float X, float Y, float Lead, float Chord)[] stations, float thickness = 0.1f, bool isPlain = false)
    {
        var sections = stations.Select((station, i) =>
        {
            // The end stations have one neighbour and stand in for the other themselves. At least
            // two stations with different x or y are needed, or the direction below has no length.
            var (before, after) = (stations[Math.Max(i - 1, 0)], stations[Math.Min(i + 1, stations.Length - 1)]);
            // This is the run from root to tip turned by a quarter. A level wing to the right gets
            // its thickness along +y, and an upright fin gets it along -x.
            var up = Vector3.Normalize(new Vector3(before.Y - after.Y, after.X - before.X, 0));
            // Thickness is scaled by the chord, so a tapering wing also gets thinner. A lead of
            // -2.05 and a chord of 0.42 put the trailing edge at z -2.47.
            return (isPlain ? PlainAerofoil : Aerofoil)
                .Select(
                    point => new Vector3(station.X, station.Y, station.Lead) + (
                        up * point.Up * thickness - Vector3.UnitZ * point.Along) * station.Chord)
                .ToArray();
        });
        return mesh.Loft([.. sections], crease: 70);
    }

    /// <summary>A pipe in the current paint that opens toward -z at a point.</summary>
    public static MeshBuilder Nozzle(this MeshBuilder mesh, Vector3 mouth, float radius, float length, Paint inside, int sides = 8, float flare = 1)
    {
        var outside = mesh.CurrentPaint;
        // The turn lays the lathe's axis along z, so profile heights count forward from the mouth.
        using var _ = mesh.At(mouth, pitch: 90);
        return mesh.Lathe(
            [new(0, radius * 0.5f), new(radius * 0.8f, radius * 0.1f), new(radius, 0), new(radius * flare, length)], sides,
            paint: (strip, _) => strip == 0 ? inside : outside);
    }

    /// <summary>A jet engine along the z axis, in a cowl with a coloured lip.</summary>
    public static MeshBuilder Turbine(this MeshBuilder mesh, float rear, float front, float radius, Paint cowl, Paint lip, int sides = 18)
    {
        const int Petals = 4;
        var length = front - rear;
        // One paint for each strip between neighbouring profile points, from the exhaust's centre
        // around the cowl to the intake: 11 points make 10 strips. A point added below needs a
        // paint here, and Petals has to keep pointing at the steel ring.
        Paint[] rings = [Paint.Glow(0xF0FDFF), Trim.Afterburner, Paint.Glow(0x2F6BFF), Trim.Carbon, Trim.Steel, lip, cowl, cowl, lip, Trim.Void];
        using var _ = mesh.At(0, 0, rear, pitch: 90);
        return mesh.Lathe(
            [
                new(0, 0), new(radius * 0.24f, 0.05f), new(radius * 0.46f, 0.08f), new(radius * 0.64f, 0.05f), new(radius * 0.74f, 0),
                new(radius * 0.92f, length * 0.16f), new(radius * 0.95f, length * 0.23f), new(radius, length * 0.55f),
                new(radius * 0.96f, length * 0.9f), new(radius * 0.82f, length), new(0, length * 0.85f),
            ],
            sides, paint: (ring, side) => ring == Petals && side % 2 == 0 ? Trim.Steel.Shade(1.45f) : rings[ring]);
    }

    /// <summary>A teardrop of glass, half sunk into whatever it sits on.</summary>
    public static MeshBuilder Canopy(this MeshBuilder mesh, Vector3 centre, Vector3 radii, bool isPlain = false)
    {
        // Remembering the count lets the bounds below cover the canopy's own triangles and nothing
        // built earlier.
        var first = mesh.TriangleCount;
        using (mesh.At(centre))
        using (mesh.Scaled(radii.X, radii.Y, radii.Z))
        {
            mesh.Paint(Trim.Glass).Pod(
                [(-1, 0.1f, -0.1f, 0.1f), (-0.6f, 0.8f, -0.8f, 0.8f), (-0.1f, 1, -1, 1), (0.55f, 0.76f, -0.7f, 0.7f), (1, 0.1f, -0.3f, -0.1f)],
                sides: isPlain ? 8 : 16, steps: isPlain ? 1 : 3, squareness: 0.1f);
            // The ribs repeat the width and height of the glass at its stations -0.6 and 0.55, so
            // they have to change with those.
            if (!isPlain)
                mesh.Paint(Trim.Chrome).Hoop(-0.6f, 0.8f, 0.8f).Hoop(0.55f, 0.76f, 0.7f);
        }
        // The top is measured on the finished mesh. The tint spans one vertical radius down from
        // it, which is the half that shows.
        var top = mesh.Bounds(first..).Max.Y;
        return mesh.TintGlass(top - radii.Y, top);
    }

    /// <summary>The helmet and shoulders of whoever sits in the open.</summary>
    public static MeshBuilder Driver(this MeshBuilder mesh, Vector3 head, Paint helmet, float radius = 0.19f)
    {
        const int Sides = 10;
        var stripe = Paint.Glossy(0xF5243C);
        var visor = Trim.Carbon with { Finish = Trim.Glass.Finish };
        // Sides 4 and 9 are half a turn apart, so the stripe runs over the whole helmet. The visor
        // is tested first and interrupts it on ring 2. These indices hold only for 10 sides.
        mesh.Blob(
            head, new Vector3(radius), Sides, paint: (ring, side) => side is >= 3 and <= 5 && ring == 2 ? visor : side is 4 or 9 ? stripe : helmet);
        // The shoulders reach up to 0.6 radii below the head's centre, inside the helmet, so no
        // neck is needed.
        return mesh.Paint(Trim.Carbon).Blob(head - new Vector3(0, 1.9f, 0.1f) * radius, new Vector3(1.55f, 1.3f, 1) * radius, sides: 6);
    }

    /// <summary>A raked, framed screen whose ends sweep back by <paramref name="wrap"/>.</summary>
    public static MeshBuilder Windscreen(this MeshBuilder mesh, Vector3 foot, float halfWidth, float height, float wrap, Paint frame)
    {
        // The points are closer together near the ends, where the cubic sweep bends most: a share
        // of 0.4 goes back by 0.064 of the wrap, 0.8 by 0.512 and 1 by all of it.
        float[] shares = [-1, -0.8f, -0.4f, 0, 0.4f, 0.8f, 1];
        var bottom = shares.Select(share => foot + new Vector3(share * halfWidth, 0, -wrap * MathF.Pow(MathF.Abs(share), 3))).ToArray();
        var top = bottom.Select(point => new Vector3(foot.X + (point.X - foot.X) * 0.86f, point.Y + height, point.Z - height * 0.95f)).ToArray();
        // Two sheets face opposite ways so that the glass shows from in front and from the
        // driver's seat.
        mesh.Paint(Paint.Glass(0x4F8CC4)).Sheet([bottom, top], Vector3.UnitZ).Sheet([bottom, top], -Vector3.UnitZ);
        // The frame climbs one end, follows the top edge and comes down the other, leaving the
        // foot bare.
        return mesh.Paint(frame).Tube([bottom[0], .. top, bottom[^1]], 0.028f, sides: 4);
    }

    /// <summary>A rib around a canopy.</summary>
    static MeshBuilder Hoop(this MeshBuilder mesh, float z, float halfWidth, float height)
    {
        // The sides and top stand 5% outside the glass, while the bottom is not enlarged because
        // it lies in the sunken half.
        const float Proud = 1.05f;
        return mesh.Pod(
            [(z - 0.03f, halfWidth * Proud, -height, height * Proud), (z + 0.03f, halfWidth * Proud, -height, height * Proud)], steps: 1,
            squareness: 0.1f);
    }

    /// <summary>The values with more put evenly between them.</summary>
    public static float[] Subdivided(float[] values, int steps) =>
        [
            .. values.Zip(values.Skip(1))
            .SelectMany(pair => Enumerable.Range(0, steps).Select(i => Maths.Lerp(pair.First, pair.Second, (float)i / steps))),
            values[^1],
        ];
}
