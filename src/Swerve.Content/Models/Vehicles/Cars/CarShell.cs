/*
 * Builds the lower body of a car as one loft of cross-sections running from tail to nose. Two
 * profiles along z give the height of the centre line and half the width; TopAt, ShoulderAt,
 * FlankAt and FloorAt turn them into a surface that the sections, the arch lips and the cabin's
 * foot all share. Stations picks where to cut, Section makes the outline there, End closes nose
 * and tail, and Rounded bends the corners back last. Every section of a car needs the same number
 * of points, because the loft joins them one to one.
 */
namespace Swerve.Content.Models;

/// <summary>The body of a car below its windows: a loft that bulges over the wheels and is cut out around them.</summary>
sealed class CarShell(CarDesign car)
{
    /// <summary>
    /// The space between the tyre and the edge of its arch.
    /// </summary>
    const float ArchGap = 0.055f;

    readonly float _end = car.Length / 2;

    readonly Profile _line = new(
        (-car.Length / 2, car.Line.Tail), (car.RearAxle, car.Line.Rear), (0, car.Line.Waist), (car.FrontAxle, car.Line.Front),
        (car.Length / 2, car.Line.Nose));

    /// <summary>
    /// The width is held level from 0.3 behind the rear axle to 0.2 ahead of it and around the
    /// front axle, so the flanks draw in only between the wheels and toward the ends.
    /// </summary>
    readonly Profile _halfWidth = new(
        (-car.Length / 2, car.Width / 2 * car.Taper.Tail), (car.RearAxle - 0.3f, car.Width / 2), (car.RearAxle + 0.2f, car.Width / 2),
        (0, car.Width / 2 - car.Pinch), (car.FrontAxle - 0.2f, car.Width / 2 - 0.01f), (car.FrontAxle + 0.3f, car.Width / 2 - 0.01f),
        (car.Length / 2, car.Width / 2 * car.Taper.Nose));

    (float Z, float Radius)[] Axles => [(car.RearAxle, car.RearWheelRadius), (car.FrontAxle, car.WheelRadius)];

    public float HalfWidthAt(float z) => _halfWidth[z];

    /// <summary>The height of the bonnet, the deck or a wing.</summary>
    public float TopAt(float x, float z)
    {
        // The share is 0 in the middle and 1 at the flank. Up to 0.35 the surface follows the
        // centre line, from 0.8 outward it has the shoulder's height, and it blends between.
        var share = MathF.Abs(x) / _halfWidth[z];
        return Maths.Lerp(_line[z] - 0.05f * share * share, ShoulderAt(z), Maths.Smooth(Maths.Progress(0.35f, 0.8f, share)));
    }

    public Livery Build(MeshBuilder mesh)
    {
        // End lists its rings from the body outward, so the tail's are reversed to keep z rising.
        List<Vector3[]> sections = [.. End(-1).Reverse(), .. Stations().Select(station => Section(station.Z, station.Lip)), .. End(1)];
        var (points, faces) = (sections[0].Length, car.IsPlain ? 1 : 2);
        var livery = new Livery(mesh, () => mesh.Loft([.. sections.Select(Rounded)], crease: car.Crease, capped: false, paint: (section, side) =>
            section < faces || section >= sections.Count - 1 - faces ? car.Body
            : side == points - 1 ? (car.IsPlain ? Trim.Void : null)
            : !car.IsPlain && (side == 0 || side == points - 2) ? car.Skirt : car.Body));

        // The arches cut right through the loft; this core keeps daylight from showing between the wheels.
        var core = car.Width / 2 - car.WheelWidth - 0.05f;
        // The outline runs forward along the ribs, 0.12 below the centre line, and returns along
        // the floor.
        float[] ribs = car.IsPlain ? [car.RearAxle - 0.5f, car.FrontAxle + 0.5f] : [car.RearAxle - 0.55f, 0, car.FrontAxle, car.FrontAxle + 0.5f];
        mesh.Paint(Trim.Void)
            .ExtrudeX([.. ribs.Select(z => new Vector2(z, _line[z] - 0.12f)), new(ribs[^1], car.Floor), new(ribs[0], car.Floor)], -core, core);
        if (!car.IsPlain)
            mesh.Mirrored(() => Array.ForEach(Axles, axle => ArchLip(mesh, axle.Z, axle.Radius)));
        return livery;
    }

    float ShoulderAt(float z)
    {
        const float Blend = 0.12f;
        var line = _line[z] - 0.06f;
        // A parabola over each axle, of which the higher counts. With a radius of 0.41 and a curve
        // of 0.3 the wing is 0.985 high at the axle and 0.91 half a unit away.
        var wing = Axles.Max(axle => 2 * axle.Radius + ArchGap + 0.11f - car.WingCurve * (z - axle.Z) * (z - axle.Z));
        // Rounds the crease where wing and body line meet. It adds nothing once they differ by
        // 0.12 or more, and 0.03 where they are equal.
        var overlap = MathF.Max(0, Blend - MathF.Abs(line - wing));
        return MathF.Max(line, wing) + overlap * overlap / (4 * Blend);
    }

    /// <summary>
    /// The floor rises by up to 0.1 toward the tail, starting 0.5 behind the rear axle.
    /// </summary>
    float FloorAt(float z) => car.Floor + 0.1f * Maths.Progress(car.RearAxle - 0.5f, -_end, z);

    /// <summary>The x of the flank. It tucks in below the shoulder, most behind the rear wheels, so that the chase camera sees the tyres.</summary>
    float FlankAt(float y, float z)
    {
        var tuck = Maths.Lerp(0.06f, 0.26f, Maths.Progress(car.RearAxle - 0.2f, car.RearAxle - 0.5f, z));
        return _halfWidth[z] - tuck * MathF.Pow(Maths.Progress(ShoulderAt(z) - 0.17f, car.Floor, y), 1.3f);
    }

    IEnumerable<(float Z, float Lip)> Stations()
    {
        var steps = car.IsPlain ? 4 : 8;
        var (gapStart, gapEnd) = (car.RearAxle + car.RearWheelRadius + ArchGap, car.FrontAxle - car.WheelRadius - ArchGap);
        // The ends of the gap are dropped because the arches already put stations there.
        List<float> flat = car.IsPlain ? [] : [.. Fittings.Subdivided([gapStart, gapEnd], 4)[1..^1]];
        var stations = new List<(float Z, float Lip)>();
        foreach (var (z, radius) in Axles)
        {
            var arch = radius + ArchGap;
            var overhang = _end - MathF.Abs(z) - arch;
            // A long overhang gets one more station about halfway, on the side its axle is on.
            if (overhang > 0.5f && !car.IsPlain)
                flat.Add(MathF.CopySign(_end - 0.07f - overhang / 2, z));
            for (var i = 0; i <= steps; i++)
            {
                var (up, along) = MathF.SinCos(MathF.PI * i / steps);
                // The lip follows a half circle around the hub, but its two ends drop to the
                // floor, so the cut is open at the bottom.
                stations.Add((z - along * arch, i % steps == 0 ? FloorAt(z - along * arch) : radius + up * arch));
            }
        }
        // The flat stations were added last, and the loft needs them in order of z.
        return stations.Concat(flat.Select(z => (Z: z, Lip: FloorAt(z)))).OrderBy(station => station.Z);
    }

    Vector3[] Section(float z, float lip)
    {
        var (halfWidth, shoulder, floor) = (_halfWidth[z], ShoulderAt(z), FloorAt(z));
        return Shape.Symmetric(car.IsPlain
            ? [Flank(lip, 0), Flank(shoulder - 0.12f, 0.03f), Top(0.86f), Top(0)]
            :
            [
                Flank(lip, 0), Flank(floor + 0.11f, 0.01f), Flank(Maths.Lerp(floor, shoulder, 0.45f), 0.02f), Flank(shoulder - 0.17f, 0.03f),
                new(halfWidth - 0.05f, shoulder - 0.045f, z), Top(0.82f), Top(0.6f), Top(0.35f), Top(0),
            ]);

        // Over a wheel the lip rises past the lower points. Each is held a little above it, by 0
        // to 0.03, so they stay in order and their number does not change.
        Vector3 Flank(float y, float aboveLip) => new(FlankAt(MathF.Max(y, lip + aboveLip), z), MathF.Max(y, lip + aboveLip), z);

        Vector3 Top(float share) => new(halfWidth * share, TopAt(halfWidth * share, z), z);
    }

    /// <summary>The sections that round off the nose (1) or the tail (-1) and close it.</summary>
    IEnumerable<Vector3[]> End(int sign)
    {
        (float Back, float Width, float Height)[] rings = car.IsPlain
            ? [(0.1f, 1, 1), (0, 0.88f, 0.78f), (0, 0, 0)]
            : [(0.12f, 1, 1), (0.04f, 0.97f, 0.94f), (0.005f, 0.89f, 0.76f), (0, 0.5f, 0.45f), (0, 0, 0)];
        // The last ring has no size, so it shrinks to a point and closes the end.
        foreach (var (back, width, height) in rings)
        {
            var z = sign * (_end - back);
            var middle = Maths.Lerp(FloorAt(z), _line[z], 0.35f);
            yield return [.. Section(z, FloorAt(z)).Select(point => new Vector3(point.X * width, Maths.Lerp(middle, point.Y, height), z))];
        }
    }

    /// <summary>Pulls the corners back, so that nose and tail curve in plan.</summary>
    Vector3[] Rounded(Vector3[] section) => [.. section.Select(point =>
    {
        // Both pulls are 0 between the outer edges of the arches, so the wheel cut-outs keep their
        // shape. The square leaves the middle in place: at half the width a sweep of 0.24 moves a
        // point by 0.06.
        var nose = car.Sweep.Nose * Maths.Progress(car.FrontAxle + car.WheelRadius + ArchGap, _end, point.Z);
        var tail = car.Sweep.Tail * Maths.Progress(car.RearAxle - car.RearWheelRadius - ArchGap, -_end, point.Z);
        return point with { Z = point.Z + (tail - nose) * MathF.Pow(point.X / _halfWidth[point.Z], 2) };
    })];

    void ArchLip(MeshBuilder mesh, float axle, float radius)
    {
        const int Steps = 10;
        var arch = radius + ArchGap;
        // The angle below the hub at which the arch meets the floor. The clamp keeps the sine in
        // range, and gives 0 if the floor is above the hub.
        var below = MathF.Asin(Maths.Clamp01((radius - car.Floor) / arch));
        var rows = Enumerable.Range(0, Steps + 1).Select(i =>
        {
            var (up, along) = MathF.SinCos(Maths.Lerp(-below, MathF.PI + below, (float)i / Steps));
            var edge = arch + car.Flare / 2;
            return new[] { On(arch, -0.3f), On(arch - 0.025f, car.Flare), On(edge + 0.025f, car.Flare), On(edge + 0.06f, -0.03f) };

            Vector3 On(float distance, float proud)
            {
                // Below the hub the lip drops straight down instead of curling in under the wheel.
                var (y, z) = (radius + up * distance, axle - (up < 0 ? MathF.Sign(along) : along) * distance);
                return new Vector3(FlankAt(y, z) + proud, MathF.Max(y, FloorAt(z)), z);
            }
        });
        mesh.Sheet([.. rows], Vector3.UnitX, crease: 70, (_, strip) => strip == 0 ? Trim.Void : car.Arches ?? car.Body);
    }
}
