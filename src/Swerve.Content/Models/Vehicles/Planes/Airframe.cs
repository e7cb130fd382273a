namespace Swerve.Content.Models;

/// <summary>The pieces that aircraft are put together from.</summary>
static class Airframe
{
    /// <summary>A wing on the right and its twin on the left.</summary>
    public static MeshBuilder Wings(
        this MeshBuilder mesh, (float X, float Y, float Lead, float Chord)[] stations, Paint paint, float thickness = 0.11f, bool isPlain = false) =>
        mesh.Paint(paint).Mirrored(() => mesh.Wing(stations, thickness, isPlain));

    /// <summary>A tail fin, ready for its markings.</summary>
    public static Livery Fin(this MeshBuilder mesh, (float X, float Y, float Lead, float Chord)[] stations, Paint paint, float thickness = 0.1f) =>
        new(mesh, () => mesh.Paint(paint).Wing(stations, thickness));

    /// <summary>The ring around a radial engine, from a z forward.</summary>
    public static MeshBuilder Cowling(this MeshBuilder mesh, float z, float radius, Paint paint)
    {
        using var _ = mesh.At(0, 0, z, pitch: 90);
        return mesh.Lathe(
            [new(radius * 0.8f, 0), new(radius, 0), new(radius, 0.3f), new(radius * 0.92f, 0.48f), new(radius * 0.76f, 0.53f), new(0, 0.4f)],
            sides: 16, paint: (ring, side) => ring < 4 ? paint : side % 2 == 0 ? Trim.Void : Trim.Steel);
    }

    /// <summary>A leg with a wheel in a fairing.</summary>
    public static MeshBuilder Undercarriage(this MeshBuilder mesh, Vector3 hub, Paint fairing)
    {
        mesh.Paint(fairing).Wing([(0.2f, -0.3f, hub.Z + 0.2f, 0.3f), (hub.X, hub.Y + 0.1f, hub.Z + 0.1f, 0.16f)], 0.25f, isPlain: true);
        using var _ = mesh.At(hub);
        mesh.Pod([(-0.5f, 0.01f, 0, 0.04f), (0, 0.13f, -0.1f, 0.2f), (0.22f, 0.1f, -0.08f, 0.15f), (0.34f, 0.01f, 0, 0.03f)], sides: 8);
        return mesh.Paint(Trim.Rubber).Cylinder(new(-0.06f, -0.06f, 0), new(0.06f, -0.06f, 0), 0.19f);
    }

    /// <summary>A duct that opens forward at a point and fades into the fuselage.</summary>
    public static MeshBuilder Intake(this MeshBuilder mesh, Vector3 mouth, float radius, float length, Paint paint)
    {
        using var _ = mesh.At(mouth, yaw: 5);
        mesh.Paint(paint)
            .Pod(
                [
                    (-length, radius / 3, -radius / 2, radius / 2), (-length / 3, radius * 1.1f, -radius * 1.1f, radius * 1.1f),
                    (0, radius, -radius, radius),
                ],
                sides: 10);
        return mesh.Paint(Trim.Void).Disc(new(0, 0, 0.01f), Vector3.UnitZ, radius * 0.84f, sides: 10);
    }

    public static MeshBuilder WingLights(this MeshBuilder mesh, CraftDesign plane, int sides = 6) => mesh.Paint(Trim.TailLamp)
        .Mirrored(() => mesh.Blob(new(plane.Size.X / 2 - 0.04f, plane.WingTip.Y, plane.WingTip.Z), new(0.08f, 0.07f, 0.16f), sides));
}
