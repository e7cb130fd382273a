/*
 * Builds a whale into the site's solid mesh by lofting rings of varying girth along a curved
 * spine. The flukes, flippers and eyes hang from points on the same spine, so a change to its
 * curve moves them with the body.
 */
namespace Swerve.Content.Places;

static class Creatures
{
    /// <summary>A whale of about 45 units, side on, with its head toward +x.</summary>
    public static void Whale(Site site)
    {
        const int Sides = 10;
        (float At, float Girth)[] stations =
            [(0, 0.7f), (0.12f, 1.3f), (0.25f, 2.4f), (0.4f, 3.8f), (0.55f, 4.9f), (0.7f, 5.4f), (0.82f, 5.2f), (0.92f, 4.2f), (0.98f, 2.4f), (1, 0)];
        Vector3[] flukes = [new(2, 0.8f, 0), new(-2, 3, 0), new(-7, 4.5f, 0), new(-3.6f, -0.6f, 0), new(-5, -6.5f, 0), new(-0.5f, -3, 0)];
        Vector3[] flipper = [new(2, 0, -5.2f), new(-1.5f, -4, -8), new(-6, -5.5f, -9), new(-2.5f, 0, -5.2f)];
        var (mesh, back, belly) = (site.Solid, Paint.Glow(0x3870D8, 0.3f * site.Look.Lamplight), Paint.Glow(0xE8F4FF, 0.3f));
        Vector3[][] body =
            [.. stations.Select(ring => Outline.Circle(ring.Girth, Sides)
                .Select(point => Spine(ring.At) + new Vector3(0, point.Y, point.X)).ToArray())];
        // Sides 0, 8 and 9 of the ten form the pale belly; a change to Sides alters that share.
        mesh.Loft(body, MeshBuilder.Smooth, (_, side) => side is 0 or >= Sides - 2 ? belly : back)
            .Paint(back).Cloth([.. flukes.Select(point => point + Spine(0))]);
        Site.BothSides(side =>
        {
            using var _ = mesh.Scaled(1, 1, side);
            var eye = Spine(0.86f) + new Vector3(0, 0.2f, -4.7f);
            mesh.Paint(back.Shade(0.8f)).Cloth([.. flipper.Select(point => point + Spine(0.66f) - Vector3.UnitY)])
                .Paint(belly).Sphere(eye, 0.8f, 6).Paint(0x181C38).Sphere(eye - Vector3.UnitZ * 0.5f, 0.45f, 5);
        });

        // Along 0 gives x -19 and along 1 gives 19; the flukes reach 7 further back, to -26, which
        // makes up the 45 units.
        static Vector3 Spine(float along) => new(38 * (along - 0.5f), 3.5f * MathF.Sin(2.6f * along) - 3, 0);
    }
}
