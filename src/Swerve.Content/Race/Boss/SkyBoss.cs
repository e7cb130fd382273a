/*
 * Builds the sky boss's meshes and bundles them, with its anchor points and flames, into the one
 * Look that other code reads. Hull shapes the body and hands over to Head and Talon, while Wing is
 * a single recipe used for both sides through Limb. Blade draws the feathers of the tail and of
 * the wings. The recipes share one MeshBuilder, whose current paint carries over from call to
 * call, so the order of Paint calls matters. The bird faces -z, and paired details are written for
 * +x only and doubled by Mirrored.
 */
using static Swerve.Content.Race.BossLook;

namespace Swerve.Content.Race;

/// <summary>The sky boss: an iron hawk with bladed wings and a turbine in each.</summary>
static class SkyBoss
{
    /// <summary>
    /// Feathers on one wing; it must be at least 2, because Wing divides by Feathers - 1.
    /// </summary>
    const int Feathers = 7;

    static readonly Paint Plumage = new(Color.Hex(0x5832B0), new Finish(Gloss: 0.7f, NightGlow: 0.7f));
    static readonly Paint Beak = Paint.Glow(0xFFB81C, 0.4f);
    static readonly Paint Plasma = Paint.Glow(0xFF3C6E);

    /// <summary>
    /// Static initialisers run in textual order, so Look has to stay below the paints it uses. Core
    /// and Eye sit about one unit ahead of the matching shapes in Hull and Head, and have to move
    /// with them.
    /// </summary>
    public static BossLook Look { get; } = new(
        Meshes.Of("Sky boss", Hull), Limb("Sky boss wing", -1, Wing), Limb("Sky boss wing", 1, Wing),
        Shoulder: new(4, 17.5f, 0), Core: new(0, 13.6f, -5.6f), Eye: new(1.8f, 21.6f, -8.4f), Trimmings);

    /// <summary>
    /// The flames start at x ±5.2, y 11.4, z 2, which is the lower end of the steel nozzles in
    /// Hull; move both together.
    /// </summary>
    static Node Trimmings() => new("Trimmings", [.. new[] { -1, 1 }.Select(side =>
        Glows.Flame(new(side * 5.2f, 11.4f, 2), Color.Hex(0xFF7AB0), Sprays.NitroViolet, radius: 1.3f, length: 6).Turned(-90, side * -90, 0))]);

    static void Hull(MeshBuilder mesh)
    {
        mesh.Paint(Iron).Blob(new(0, 15, 1), new(5.4f, 6, 6), sides: 10, crease: MeshBuilder.Faceted);
        using (mesh.At(0, 13.6f, -4.6f, pitch: 90))
        {
            mesh.Paint(Beak).Torus(default, 2.3f, 0.55f, segments: 10, sides: 5);
            mesh.Paint(Plasma).Sphere(default, 1.9f);
        }
        Head(mesh);
        // Five tail feathers fan out at rolls of -48, -24, 0, 24 and 48 degrees. The middle and
        // outer ones are plumage, the two between them iron.
        for (var i = -2; i <= 2; i++)
        {
            using (mesh.At(0, 12.5f, 6, pitch: -35, roll: i * 24))
                Blade(mesh, i % 2 == 0 ? Plumage : Iron, length: 8, width: 2.4f);
        }
        mesh.Mirrored(() =>
        {
            using (mesh.At(3, 17.4f, -3.4f, yaw: -28, roll: 24))
                mesh.Paint(Plumage).BevelledBox(default, new(5.4f, 3.2f, 2), 0.6f);
            mesh.Paint(Steel).Cylinder(new(5.2f, 15.5f, 2), new(5.2f, 11.4f, 2), 1.2f, sides: 8, endRadius: 1.6f);
            Talon(mesh);
        });
    }

    static void Head(MeshBuilder mesh)
    {
        mesh.Paint(Bone).Blob(new(0, 21.2f, -4.4f), new(3.5f, 3.1f, 4), crease: MeshBuilder.Faceted);
        mesh.Paint(Beak).Tube([new(0, 20.6f, -7), new(0, 20.2f, -10), new(0, 18.8f, -11.4f), new(0, 16.8f, -11)], 1.7f, 4, 0.05f, MeshBuilder.Faceted);
        mesh.Paint(Plumage).Cone(new(0, 23, -4.6f), new(0, 28.6f, -1), 1.3f, sides: 4);
        mesh.Mirrored(() =>
        {
            mesh.Paint(Plumage).Cone(new(1.8f, 22.6f, -4), new(4.6f, 27, -1), 1.1f, sides: 4);
            // The eye parts are placed inside this turned frame, so socket, glowing slit and brow
            // keep their fit when the angle changes.
            using (mesh.At(1.8f, 21.6f, -7.5f, yaw: -28, roll: 24))
            {
                mesh.Paint(Soot).BevelledBox(default, new(2.8f, 1.5f, 1.2f), 0.3f);
                mesh.Paint(Paint.Glow(0xFF2A18)).Box(new(0, -0.1f, -0.6f), new(2.1f, 0.8f, 0.2f));
                mesh.Paint(Iron).BevelledBox(new(0.1f, 0.85f, -0.2f), new(3.6f, 0.7f, 1.8f), 0.2f);
            }
        });
    }

    /// <summary>
    /// Draws one foot on the +x side; Hull calls it inside Mirrored to get the pair.
    /// </summary>
    static void Talon(MeshBuilder mesh)
    {
        // The leg ends and the three toes begin at this point, so moving it keeps the foot joined.
        var ankle = new Vector3(3.2f, 8.6f, -3);
        mesh.Paint(Steel).Tube([new(2.4f, 11.5f, 0), new(3.6f, 9.8f, 0), ankle], 0.75f);
        mesh.Paint(Beak).Sphere(ankle, 1, sides: 6);
        for (var toe = -1; toe <= 1; toe++)
            mesh.Tube([ankle, ankle + new Vector3(toe * 1.3f, -0.5f, -1.5f), ankle + new Vector3(toe * 1.4f, -2.3f, -1.7f)], 0.55f, 4, 0.03f);
    }

    static void Wing(MeshBuilder mesh)
    {
        var (wrist, tip) = (new Vector3(8, 4.6f, -1), new Vector3(14, 7.4f, -1.6f));
        // The feathers run from the root to the wing tip. Squaring along keeps the inner ones
        // hanging and swings the outer ones out: roll is 6 degrees at the root, 29 halfway and 98
        // at the tip. The sine makes the fifth feather the longest, about 9.4 against 7 at the
        // root.
        for (var i = 0; i < Feathers; i++)
        {
            var along = i / (Feathers - 1f);
            using (mesh.At(Vector3.Lerp(new(2, 1.4f, 0.6f), tip, along), yaw: -12, roll: 6 + 92 * along * along))
                Blade(mesh, i % 2 == 0 ? Plumage : Plumage.Shade(0.7f), length: 7 + 2.4f * MathF.Sin(along * 2.4f), width: 2.8f);
        }
        mesh.Paint(Iron).Tube([default, wrist, tip], 1.9f, sides: 5, endRadius: 0.9f, MeshBuilder.Faceted);
        mesh.Paint(Bone).Cone(tip, tip + new Vector3(2.4f, 4.4f, -1), 0.9f, sides: 4);
        // The turbine hangs one unit below the wrist. The pitch lays its local y axis along z, so
        // negative y in this block means toward the front.
        using (mesh.At(wrist with { Y = 3.6f }, pitch: 90))
        {
            mesh.Paint(Steel).Torus(new(0, -1.6f, 0), 2.4f, 0.7f, segments: 12, sides: 5);
            mesh.Paint(Plasma).Cylinder(new(0, -1.7f, 0), new(0, 1, 0), 2.2f, sides: 12);
            mesh.Paint(Iron).ExtrudeY(Outline.Star(7, 2.2f, 0.8f), -1.95f, -1.7f).Cone(new(0, -1.9f, 0), new(0, -3.2f, 0), 0.8f, sides: 6);
        }
    }

    /// <summary>A feather that hangs from the origin, with a glowing point.</summary>
    static void Blade(MeshBuilder mesh, Paint paint, float length, float width)
    {
        // The body ends at 72% of the length and the glowing point takes the rest: a length of 8
        // gives a body down to -5.76 and a point down to -8. The mesh is left painted Plasma, so
        // callers must set their own paint afterwards.
        var (half, shoulder) = (width / 2, -length * 0.72f);
        mesh.Paint(paint).ExtrudeZ([new(-half * 0.7f, 0), new(half * 0.7f, 0), new(half, shoulder), new(-half, shoulder)], -0.25f, 0.25f);
        mesh.Paint(Plasma).ExtrudeZ([new(-half, shoulder), new(half, shoulder), new(0, -length)], -0.25f, 0.25f);
    }
}
