/*
 * Finds the two points around a position and joins them with a cubic curve whose end slopes come
 * from the neighbouring chords.
 */
namespace Swerve.Content.Models;

/// <summary>A smooth line through points in rising order that never overshoots them, like a boatbuilder's batten.</summary>
public sealed class Profile(params (float At, float Value)[] points)
{
    public float this[float at]
    {
        get
        {
            var next = Array.FindIndex(points, point => point.At > at);
            // Zero means before the first point and -1 at or past the last, so the end values
            // hold.
            if (next <= 0)
                return next == 0 ? points[0].Value : points[^1].Value;
            var (from, to) = (points[next - 1], points[next]);
            var span = to.At - from.At;
            var t = (at - from.At) / span;
            return Maths.Lerp(from.Value, to.Value, Maths.Smooth(t)) + span * t * (1 - t) * ((1 - t) * Slope(next - 1) - t * Slope(next));
        }
    }

    float Slope(int index)
    {
        var (before, after) = (Chord(Math.Max(index - 1, 0)), Chord(Math.Min(index, points.Length - 2)));
        // A peak, dip or flat chord gives zero; otherwise the harmonic mean favours the gentler
        // chord: 1 and 3 give 1.5.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float Chord(int index) => (points[index + 1].Value - points[index].Value) / (points[index + 1].At - points[index].At);
}
