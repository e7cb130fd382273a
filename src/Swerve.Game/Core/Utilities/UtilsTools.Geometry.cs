/*
 * Measures angles and builds flat meshes. A circle is a sector of 360 degrees, and a sector is a
 * ring piece with inner radius 0, so all three shapes come from CreateCircularAnnulus.
 */
namespace Swerve.Game.Core;

// Angles are in degrees.
public static partial class UtilsTools
{
    const float ShortestUsableLength = 1e-15f;

    /// <summary>
    /// The remainder lies between -360 and 360, so one turn at most is needed to correct it: 270
    /// gives -90 and -200 gives 160. Both 180 and -180 stay as they are.
    /// </summary>
    public static float GetAngleTo180(float angle) => (angle %= 360) > 180 ? angle - 360 : angle < -180 ? angle + 360 : angle;

    /// <summary>The signed angle about an axis.</summary>
    public static float Vector3AngleFormTo(Vector3 from, Vector3 to, Vector3 n) =>
        MathF.Atan2(Vector3.Dot(n, Vector3.Cross(from, to)), Vector3.Dot(from, to)) / Maths.Radians;

    /// <summary>The angle between two vectors, positive when clockwise.</summary>
    public static float Vector2Angle(Vector2 from, Vector2 to)
    {
        // Vectors of almost no length have no direction, so their angle counts as 0 and the
        // division is avoided. The clamp is needed because rounding can push the quotient just
        // past 1, where Acos gives NaN.
        var lengths = from.Length() * to.Length();
        var angle = lengths < ShortestUsableLength ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1, 1)) / Maths.Radians;
        // A positive cross product means that the turn is counterclockwise: from (1, 0) to (0, 1)
        // gives -90.
        return from.X * to.Y - from.Y * to.X > 0 ? -angle : angle;
    }

    public static Mesh CreateCircle(float raduis, int segments) => CreateCircularSector(raduis, 360, segments);

    public static Mesh CreateCircularSector(float raduis, float angledegree, int segments) => CreateCircularAnnulus(raduis, 0, angledegree, segments);

    /// <summary>A piece of a ring, flat on the ground.</summary>
    public static Mesh CreateCircularAnnulus(float radius, float innerradius, float angledegree, int segments)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        // One more pair of corners than segments, from the full angle down to 0: 90 degrees in 2
        // segments gives pairs at 90, 45 and 0.
        for (var k = 0; k <= segments; k++)
        {
            var (sin, cos) = MathF.SinCos(angledegree * Maths.Radians * (segments - k) / segments);
            var outer = vertices.Count;
            vertices.AddRange(Corner(cos * radius, sin * radius), Corner(cos * innerradius, sin * innerradius));
            // Two triangles join this pair (outer, outer + 1) to the next (outer + 2, outer + 3),
            // which the following round adds. The last pair has no next one.
            if (k < segments)
                indices.AddRange(outer, outer + 3, outer + 1, outer + 2, outer + 3, outer);
        }
        return new Mesh([.. vertices], [.. indices]);

        // Maps x and z from -radius..radius to 0..1, so the centre of the circle is at (0.5, 0.5).
        Vertex Corner(float x, float z) =>
            new(new Vector3(x, 0, z), Vector3.UnitY, Color.White.Packed, Uv: (new Vector2(x, z) / radius + Vector2.One) / 2);
    }
}
