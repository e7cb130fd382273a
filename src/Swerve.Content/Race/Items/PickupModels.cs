/*
 * Models the race's pickups, boost pads and ramp by adding painted primitives to the mesh builder
 * that the caller passes in; nothing is returned or kept here. The builder carries state, so the
 * order of calls matters: a paint holds for the shapes after it until the next one is set, and a
 * frame opened with At holds until it is disposed. Star and Heart pass their outlines through
 * Puffed, which stacks five scaled copies along z for a loft, and both timers share the Stopwatch
 * shape.
 */
namespace Swerve.Content.Race;

/// <summary>The things worth driving into. Those that float are modelled about their middle.</summary>
static class PickupModels
{
    public static void Coin(MeshBuilder mesh)
    {
        using (mesh.At(0, 0, 0, pitch: 90))
        {
            // Six profile points make five sections: 0 and 4 are the flat faces, 1 to 3 the raised
            // rim, so adding a point shifts the numbers that the paint function tests. The pitch
            // of 90 turns the lathe's axis from y to z.
            mesh.Lathe(
                [new(0, -0.08f), new(0.66f, -0.08f), new(0.85f, -0.16f), new(0.85f, 0.16f), new(0.66f, 0.08f), new(0, 0.08f)],
                sides: 12, crease: 35, paint: (section, _) => section is 0 or 4 ? ItemPaints.Gold : ItemPaints.PaleGold);
        }
        // The star is added after the tilted frame has closed, so it runs straight along z. At
        // 0.15 it stands out from the faces at 0.08 but stays just below the rim at 0.16.
        mesh.Paint(ItemPaints.PaleGold).ExtrudeZ(Outline.Star(5, 0.5f, 0.22f), -0.15f, 0.15f);
    }

    public static void NitroBottle(MeshBuilder mesh)
    {
        using var tilt = mesh.At(0, -0.15f, 0, roll: -16);
        // Several points share the radius 0.62 only to cut the straight wall into sections: 3
        // (-0.72 to -0.6) and 5 (0.42 to 0.54) become the two cyan bands.
        mesh.Lathe(
            [
                new(0, -1.15f), new(0.48f, -1.15f), new(0.62f, -1), new(0.62f, -0.72f), new(0.62f, -0.6f), new(0.62f, 0.42f), new(0.62f, 0.54f),
                new(0.52f, 0.85f), new(0.22f, 1.1f), new(0, 1.1f),
            ],
            sides: 12, paint: (section, _) => section is 3 or 5 ? ItemPaints.Cyan : ItemPaints.Blue);
        mesh.Paint(ItemPaints.Steel).Cylinder(new(0, 1.05f, 0), new(0, 1.4f, 0), 0.17f, 8).Cylinder(new(0, 1.38f, 0), new(0, 1.52f, 0), 0.36f, 8);
        mesh.Cylinder(new(0, 1.24f, 0), new(0.5f, 1.24f, 0), 0.09f, 6);
        // This frame nests inside the tilt, which lasts to the end of the method, so the bolt
        // leans with the bottle. Its half depth of 0.66 exceeds the body's radius of 0.62, which
        // lets it show on both sides.
        using (mesh.At(0, -0.08f, 0))
            mesh.Paint(Paint.Glow(0xFFFFFF)).ExtrudeZ(ItemShapes.Bolt(0.95f), -0.66f, 0.66f);
    }

    public static void BoostPad(MeshBuilder mesh)
    {
        mesh.Paint(ItemPaints.Shining(0x1238B8)).BevelledBox(new(0, 0.06f, 0), new(2.9f, 0.2f, 8), 0.06f);
        mesh.Paint(ItemPaints.Cyan).Mirrored(() => mesh.Box(new(1.36f, 0.14f, 0), new(0.14f, 0.16f, 7.8f)));
        for (var i = 0; i < 3; i++)
        {
            // The chevrons sit at z -3.5, -1.1 and 1.3 and take the cyan left over from the side
            // strips.
            using (mesh.At(0, 0, i * 2.4f - 3.5f))
                mesh.ExtrudeY(ItemShapes.Chevron(2.1f, 1.1f, 1), 0.1f, 0.19f);
        }
    }

    public static void BoostArrows(MeshBuilder mesh)
    {
        for (var i = 0; i < 2; i++)
        {
            using (mesh.At(0, i * 0.8f - 0.9f, 0))
                mesh.Paint(i == 0 ? ItemPaints.Blue : ItemPaints.Cyan).ExtrudeZ(ItemShapes.Chevron(2, 0.75f, 0.52f), -0.15f, 0.15f);
        }
    }

    public static void Star(MeshBuilder mesh)
    {
        var outline = Outline.Star(5, 1.3f, 0.62f);
        mesh.Paint(ItemPaints.Violet).Loft(Puffed(outline, 0.45f), MeshBuilder.Faceted);
    }

    public static void Heart(MeshBuilder mesh)
    {
        // Samples a heart curve at 20 even steps of angle. The added 2 roughly centres it in
        // height: after scaling by 0.07 the tip is at -1.05 and the lobes reach about 0.97, with a
        // half width of 1.12.
        var outline = Enumerable.Range(0, 20).Select(i => i * MathF.Tau / 20).Select(t => 0.07f * new Vector2(
            16 * MathF.Pow(MathF.Sin(t), 3), 2 + 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)));
        mesh.Paint(ItemPaints.Pink).Loft(Puffed([.. outline], 0.42f), MeshBuilder.Smooth);
    }

    public static void Magnet(MeshBuilder mesh)
    {
        // Nine points, 22.5 degrees apart, trace the lower half circle from +x to -x; the sine is
        // negated so that the magnet opens upwards. The tube then adds a straight arm at each end.
        var bend = Enumerable.Range(0, 9).Select(i => i * MathF.PI / 8).Select(t => new Vector3(MathF.Cos(t), -MathF.Sin(t), 0) * 0.72f);
        mesh.Paint(ItemPaints.Violet).Tube([new(0.72f, 0.55f, 0), .. bend, new(-0.72f, 0.55f, 0)], 0.32f, 8);
        // The pole caps are 0.01 wider than the tube, so they don't share its surface where they
        // meet.
        mesh.Paint(ItemPaints.White).Mirrored(() => mesh.Cylinder(new(0.72f, 0.55f, 0), new(0.72f, 1.05f, 0), 0.33f, 8));
    }

    public static void Timer(MeshBuilder mesh) => mesh.Stopwatch(ItemPaints.Green);

    public static void DoubleTimer(MeshBuilder mesh)
    {
        using (mesh.At(-0.55f, -0.2f, -0.25f, roll: 14, scale: 0.85f))
            mesh.Stopwatch(ItemPaints.Green);
        using (mesh.At(0.55f, 0.35f, 0.25f, roll: -14, scale: 0.85f))
            mesh.Stopwatch(ItemPaints.Lime);
    }

    public static void Ramp(MeshBuilder mesh)
    {
        const float Length = 7, Height = 1.9f;
        Vector2[] side = [new(0, 0), new(Length, Height), new(Length, 0)];
        mesh.Paint(ItemPaints.Shining(0x3B2A9C, glow: 0.4f)).ExtrudeX(side, -1.45f, 1.45f);
        Vector2[] rail = [new(-0.3f, 0), new(-0.3f, 0.15f), new(Length + 0.1f, Height + 0.3f), new(Length + 0.1f, 0)];
        mesh.Paint(ItemPaints.Gold).Mirrored(() => mesh.ExtrudeX(rail, 1.4f, 1.62f));
        mesh.Paint(ItemPaints.Cyan).Mirrored(() => mesh.Sphere(new(1.51f, Height + 0.5f, Length - 0.1f), 0.24f, 6));
        // Tilts the frame to the slope, about 15.2 degrees for 1.9 over 7, so that the chevrons
        // can be laid out as if on flat ground. Atan2 gives radians while pitch takes degrees,
        // hence the division.
        using var deck = mesh.At(0, 0, 0, pitch: -MathF.Atan2(Height, Length) / Maths.Radians);
        for (var i = 0; i < 3; i++)
        {
            using (mesh.At(0, 0, 0.5f + i * 2.2f))
                mesh.ExtrudeY(ItemShapes.Chevron(2.3f, 1.1f, 1), 0, 0.05f);
        }
    }

    /// <summary>An outline swelling to a cushion along z.</summary>
    static Vector3[][] Puffed(Vector2[] outline, float depth) =>
    [
        .. new (float Size, float Z)[] { (0.05f, -1), (0.65f, -0.65f), (1, 0), (0.65f, 0.65f), (0.05f, 1) }
            .Select(ring => outline.Select(point => new Vector3(point * ring.Size, ring.Z * depth)).ToArray()),
    ];
}
