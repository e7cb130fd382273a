/*
 * Models the chest as two meshes, so that the lid can turn on its own: Body stands on y = 0, and
 * Lid is built round its hinge, to be placed at Hinge. Both draw on the same size constants and on
 * Frame for their gold bands, which keeps them fitting each other. Arch supplies the curve for
 * every layer of the lid, and Treasure heaps the coins into the body.
 */
namespace Swerve.Content.Scenes;

/// <summary>The reward chest: violet planks in gold bands, one unit wide, with its lock toward -z and a heap of coins inside.</summary>
static class ChestModel
{
    public const float Height = 0.42f;

    const float HalfWidth = 0.5f, HalfDepth = 0.32f, LidRise = 0.27f;

    static readonly Paint Plank = Paint.Satin(0x7A35E0), Seam = Paint.Matte(0x24104F);
    static readonly Paint Gold = Paint.Glossy(0xFFBE1E), PaleGold = Paint.Glossy(0xFFE27A), Gem = Paint.Glow(0x38D8FF, 0.7f);

    public static Lazy<Mesh> Body { get; } = Meshes.Of("ChestBody", mesh =>
    {
        const int Planks = 3;
        mesh.Paint(Seam).Box(new(0, Height / 2 - 0.02f, 0), new(2 * HalfWidth - 0.06f, Height - 0.06f, 2 * HalfDepth - 0.06f));
        // Planks are centred at 0.11, 0.21 and 0.31 and are 0.094 tall, which leaves gaps of 0.006
        // where the dark core shows as seams. They stand 0.01 proud of that core on each side.
        for (var row = 0; row < Planks; row++)
            mesh.Paint(Plank.Shade(0.72f + 0.14f * row)).BevelledBox(new(0, 0.11f + 0.1f * row, 0), new(0.96f, 0.094f, 0.6f), 0.012f);
        mesh.Paint(Gold);
        Frame(mesh, y: 0.045f, 0.07f);
        Frame(mesh, y: Height - 0.03f, 0.06f);
        // Only the +x half is written out; mirroring supplies the other.
        mesh.Mirrored(() =>
        {
            foreach (var z in new[] { -HalfDepth + 0.035f, HalfDepth - 0.035f })
            {
                mesh.Paint(Gold).BevelledBox(new(HalfWidth - 0.04f, Height / 2, z), new(0.1f, Height - 0.04f, 0.09f), 0.016f);
                mesh.Paint(PaleGold).BevelledBox(new(HalfWidth - 0.045f, 0.045f, z), new(0.15f, 0.09f, 0.14f), 0.025f);
            }
            mesh.Paint(Gold).BevelledBox(new(0.24f, Height / 2, 0), new(0.07f, Height - 0.1f, 2 * HalfDepth - 0.01f), 0.01f);
            foreach (var y in new[] { 0.15f, 0.29f })
                mesh.Paint(PaleGold).Sphere(new(0.24f, y, -HalfDepth + 0.005f), 0.017f, 8).Sphere(new(HalfWidth - 0.04f, y, -HalfDepth - 0.008f), 0.019f, 8);
            using (mesh.At(HalfWidth + 0.01f, 0.22f, 0, roll: 80))
                mesh.Paint(Gold).Torus(Vector3.Zero, 0.08f, 0.016f);
        });
        // The lock's layers reach further toward -z one after another, 0.025 for the plate, 0.03
        // for the disc and 0.045 for the star, so that none is buried in the one behind it.
        using (mesh.At(0, 0.27f, -HalfDepth))
        {
            mesh.Paint(PaleGold).ExtrudeZ([new(-0.115f, 0.14f), new(0.115f, 0.14f), new(0.115f, -0.05f), new(0, -0.14f), new(-0.115f, -0.05f)], -0.025f, 0.02f);
            mesh.Paint(Seam).Cylinder(new(0, 0.015f, -0.03f), new(0, 0.015f, 0), 0.088f, 16);
            using (mesh.At(0, 0.015f, 0))
                mesh.Paint(Gem).ExtrudeZ(Outline.Star(5, 0.08f, 0.036f), -0.045f, 0);
        }
        Treasure(mesh);
    });

    /// <summary>The lid, with its hinge at the origin.</summary>
    public static Lazy<Mesh> Lid { get; } = Meshes.Of("ChestLid", mesh =>
    {
        const int Planks = 7;
        // Shifts the whole lid forward by half its depth, which brings its back edge to the
        // origin. The shift lasts until the lambda ends.
        using var _ = mesh.At(0, 0, -HalfDepth);
        // Arch runs from the front edge at 0 over the top at 0.5 to the back edge at 1.
        mesh.Paint(Seam).ExtrudeX(Arch(-0.035f, 0, 1), -HalfWidth + 0.03f, HalfWidth - 0.03f);
        for (var plank = 0; plank < Planks; plank++)
        {
            // Each plank gives up 0.04 of its share at both ends, so the core shows between
            // neighbours. The first of seven runs from about 0.006 to 0.137 of the arc.
            var (from, to) = ((plank + 0.04f) / Planks, (plank + 0.96f) / Planks);
            // The added point is the centre of the arch and closes the strip into a wedge.
            mesh.Paint(Plank.Shade(plank % 2 == 0 ? 1 : 1.12f)).ExtrudeX([.. Arch(-0.018f, from, to, 2), new(0, 0.04f)], -0.48f, 0.48f, MeshBuilder.Creased);
        }
        mesh.Paint(Gold);
        Frame(mesh, y: 0.035f, 0.06f);
        mesh.Mirrored(() =>
        {
            mesh.Paint(Gold).ExtrudeX(Arch(0.008f, 0, 1), HalfWidth - 0.09f, HalfWidth + 0.008f, MeshBuilder.Creased)
                .ExtrudeX(Arch(0, 0, 1), 0.205f, 0.275f, MeshBuilder.Creased);
            foreach (var stud in Arch(0, 0.14f, 0.86f, 4))
                mesh.Paint(PaleGold).Sphere(new(0.24f, stud.Y, stud.X), 0.017f, 8).Sphere(new(HalfWidth - 0.04f, stud.Y, stud.X), 0.026f, 8);
        });
        mesh.Paint(PaleGold).BevelledBox(new(0, 0.06f, -HalfDepth - 0.005f), new(0.16f, 0.14f, 0.06f), 0.018f);
        mesh.Paint(Paint.Matte(0x4A1C86)).Box(new(0, 0.012f, 0), new(0.88f, 0.03f, 0.52f));
        using (mesh.At(0, -0.005f, 0, pitch: -90))
            mesh.Paint(Paint.Glow(0xF0A81E, 0.4f)).ExtrudeZ(Outline.Star(5, 0.2f, 0.09f), -0.012f, 0);
    });

    /// <summary>
    /// The top back edge of the body, in the chest's own units before any scaling.
    /// </summary>
    public static Vector3 Hinge => new(0, Height, HalfDepth);

    /// <summary>A stretch of the lid's curve as (z, y) points, grown by a margin.</summary>
    static Vector2[] Arch(float margin, float from, float to, int steps = 12) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps)))
            .Select(turn => new Vector2(-turn.CosPi * (HalfDepth + margin), 0.04f + turn.SinPi * (LidRise + margin))),
    ];

    /// <summary>
    /// The side bars are 0.002 lower than the front and back ones, so that their faces do not
    /// coincide where they overlap at the corners.
    /// </summary>
    static void Frame(MeshBuilder mesh, float y, float height) => mesh
        .BevelledBox(new(0, y, -HalfDepth + 0.025f), new(2 * HalfWidth + 0.03f, height, 0.08f), 0.014f)
        .BevelledBox(new(0, y, HalfDepth - 0.025f), new(2 * HalfWidth + 0.03f, height, 0.08f), 0.014f)
        .Mirrored(() => mesh.BevelledBox(new(HalfWidth - 0.025f, y, 0), new(0.078f, height - 0.002f, 2 * HalfDepth), 0.014f));

    static void Treasure(MeshBuilder mesh)
    {
        const int Coins = 90;
        // The fixed seed gives the same heap on every build. An extra draw inside the loop would
        // move all the coins after it.
        var (dice, heap) = (new Dice(7), new Vector3(0.44f, 0.13f, 0.26f));
        mesh.Paint(Paint.Glow(0xE08A00, 0.8f)).Box(new(0, Height - 0.05f, 0), new(0.9f, 0.04f, 0.54f)).Blob(new(0, Height - 0.04f, 0), heap, 12);
        for (var coin = 0; coin < Coins; coin++)
        {
            var spot = new Vector2(dice.Range(-0.9f, 0.9f), dice.Range(-0.82f, 0.82f));
            // Follows the dome of the blob: a coin in the middle rises the full 0.13. The floor of
            // 0.02 keeps the root real for spots outside the unit circle; at (0.9, 0.82) the
            // difference is about -0.48, and the coin rises 0.018.
            var rise = heap.Y * MathF.Sqrt(MathF.Max(0.02f, 1 - spot.LengthSquared()));
            using (mesh.At(spot.X * heap.X, Height - 0.03f + rise, spot.Y * heap.Z, pitch: dice.Range(-35f, 15f), roll: dice.Range(-25f, 25f)))
                mesh.Paint(Color.Lerp(Gold.Color, PaleGold.Color, dice.Value), new Finish(Glow: 0.45f)).Cylinder(Vector3.Zero, new(0, 0.014f, 0), 0.045f);
        }
    }
}
