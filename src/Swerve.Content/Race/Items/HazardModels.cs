/*
 * Supplies the mesh recipes for the obstacles that ItemTemplates turns into items. Drums and
 * BurstDrums are the whole and the wrecked state of one obstacle and share DrumPlaces and Drum,
 * while Mine repeats Horn around its ball. The drums and the barrier stand on y = 0, but the
 * crate, mine and meteor are centred on the origin and the balloon hangs around it, so their
 * templates must lift them.
 */
namespace Swerve.Content.Race;

/// <summary>The things to steer around, all red or striped.</summary>
static class HazardModels
{
    /// <summary>
    /// Both drum recipes read these places, so a change moves the wreck along with the intact
    /// group.
    /// </summary>
    static readonly Vector3[] DrumPlaces = [new(-0.68f, 0, 0.3f), new(0.68f, 0, 0.3f), new(0, 0, -0.7f)];

    public static void Drums(MeshBuilder mesh)
    {
        foreach (var place in DrumPlaces)
        {
            using (mesh.At(place))
                Drum(mesh);
        }
    }

    public static void BurstDrums(MeshBuilder mesh)
    {
        for (var i = 0; i < DrumPlaces.Length; i++)
        {
            // Each drum is thrown out to twice its distance, with its own height and tilt: lifts
            // of 0.6, 1 and 1.4, pitches of 50, 85 and 120 degrees.
            using (mesh.At(DrumPlaces[i] * 2 + Vector3.UnitY * (0.6f + i * 0.4f), pitch: 50 + i * 35, yaw: i * 110 - 60))
                Drum(mesh);
            mesh.Paint(Paint.Glass(0x17121F)).Blob(DrumPlaces[i] * -1.2f + Vector3.UnitY * (1 + i * 0.5f), new(0.45f, 0.3f, 0.4f), 6, 0.3f, i);
        }
    }

    public static void Barrier(MeshBuilder mesh)
    {
        // The boards sit slightly toward -z so that they cover the posts instead of cutting
        // through them.
        foreach (var y in new[] { 0.75f, 1.6f })
        {
            using (mesh.At(0, y, -0.12f))
                mesh.StripedBoard(new(3, 0.62f, 0.12f), stripes: 6);
        }
        mesh.Mirrored(() =>
        {
            mesh.Paint(ItemPaints.Steel).Beam(new(1.2f, 0, 0.03f), new(1.2f, 2.1f, 0.03f), 0.16f);
            mesh.Paint(ItemPaints.Ink).BevelledBox(new(1.2f, 0.11f, 0), new(0.5f, 0.22f, 1.2f), 0.07f);
            mesh.Paint(ItemPaints.Amber).Cylinder(new(1.2f, 2.3f, -0.1f), new(1.2f, 2.3f, 0.15f), 0.28f, 10);
        });
    }

    public static void Crate(MeshBuilder mesh)
    {
        // Edge is the beams' centre line, 0.59 from the middle. The crate's half size of 0.65 is
        // also the resting height used in ItemTemplates.Crates.
        const float Size = 1.3f, Edge = Size / 2 - 0.06f;
        mesh.Paint(ItemPaints.Shining(0xC98A45, glow: 0.25f)).Box(Vector3.Zero, new Vector3(Size - 0.1f));
        // A quarter turn adds one corner post, a top and a bottom beam and one board, so four
        // turns close the frame without doubling a post. Red is set again in each pass because
        // StripedBoard changes the paint.
        for (var side = 0; side < 4; side++)
        {
            using var turn = mesh.At(0, 0, 0, yaw: side * 90);
            mesh.Paint(ItemPaints.Red).Beam(new(Edge, -Size / 2, Edge), new(Edge, Size / 2, Edge), 0.18f);
            mesh.Beam(new(-Edge, Edge, Edge), new(Edge, Edge, Edge), 0.16f).Beam(new(-Edge, -Edge, Edge), new(Edge, -Edge, Edge), 0.16f);
            using (mesh.At(0, 0, Edge))
                mesh.StripedBoard(new(Size - 0.2f, 0.42f, 0.08f), stripes: 3);
        }
    }

    public static void Mine(MeshBuilder mesh)
    {
        mesh.Blob(Vector3.Zero, new Vector3(1.15f), 12, paint: (section, _) => section == 3 ? ItemPaints.White : ItemPaints.Red);
        // Two staggered rings of six horns: even ones lean 45 degrees from the top, odd ones 100,
        // just below the middle. The call after the loop adds the one on top.
        for (var i = 0; i < 12; i++)
        {
            using var turn = mesh.At(0, 0, 0, pitch: i % 2 == 0 ? 45 : 100, yaw: i * 30);
            Horn(mesh);
        }
        Horn(mesh);
    }

    public static void Meteor(MeshBuilder mesh)
    {
        var crust = Paint.Matte(0x4A2426);
        mesh.Paint(Paint.Glow(0xFF4A12)).Blob(Vector3.Zero, new Vector3(1.2f), 8, 0.12f, seed: 3, MeshBuilder.Faceted);
        for (var i = 0; i < 9; i++)
        {
            // Spreads nine plates evenly over the ball. Equal steps in the cosine give tilts from
            // about 27 degrees through 90 at i = 4 to 153, and 137.5 degrees of yaw keeps
            // neighbours from lining up. The 4.5 is half the number of plates and must change with
            // it, or Acos can leave its range.
            using var turn = mesh.At(0, 0, 0, pitch: MathF.Acos(1 - (i + 0.5f) / 4.5f) / Maths.Radians, yaw: i * 137.5f);
            mesh.Paint(crust.Shade(0.8f + i % 3 * 0.25f)).Blob(new(0, 0.95f, 0), new(0.62f, 0.42f, 0.62f), 6, 0.25f, i, MeshBuilder.Faceted);
        }
    }

    public static void Balloon(MeshBuilder mesh)
    {
        mesh.Lathe(
            [new(0, -0.55f), new(0.3f, -0.55f), new(0.95f, 0.2f), new(1.3f, 0.9f), new(1.2f, 1.55f), new(0.7f, 2.05f), new(0, 2.2f)],
            sides: 12, paint: (_, side) => side % 2 == 0 ? ItemPaints.Red : ItemPaints.White);
        mesh.Paint(ItemPaints.Ink).Mirrored(() => mesh.Beam(new(0.32f, -0.5f, 0), new(0.25f, -1.05f, 0), 0.06f));
        mesh.Paint(ItemPaints.Red).BevelledBox(new(0, -1.25f, 0), new(0.75f, 0.5f, 0.75f), 0.1f);
        mesh.Paint(ItemPaints.Amber).Sphere(new(0, -0.82f, 0), 0.17f, 6);
    }

    /// <summary>
    /// Turns a profile of 12 points, which makes sections 0 to 10. Section 4 is the straight band
    /// between the two ribs and becomes white; 9 and 10 are the inside of the rim and the sunken
    /// lid.
    /// </summary>
    static void Drum(MeshBuilder mesh) => mesh.Lathe(
        [
            new(0, 0), new(0.62f, 0), new(0.6f, 0.55f), new(0.66f, 0.62f), new(0.6f, 0.69f), new(0.6f, 1.21f), new(0.66f, 1.28f), new(0.6f, 1.35f),
            new(0.62f, 1.9f), new(0.54f, 1.9f), new(0.54f, 1.82f), new(0, 1.82f),
        ],
        sides: 10, crease: 40, paint: (section, _) => section switch { 4 => ItemPaints.White, >= 9 => ItemPaints.Ink, _ => ItemPaints.Red });

    /// <summary>
    /// Points along +y and starts at 1.05, inside the mine's radius of 1.15, so no gap shows at the
    /// base.
    /// </summary>
    static void Horn(MeshBuilder mesh)
    {
        mesh.Paint(ItemPaints.Ink).Cylinder(new(0, 1.05f, 0), new(0, 1.5f, 0), 0.2f, 5, endRadius: 0.1f);
        mesh.Paint(ItemPaints.Amber).Cone(new(0, 1.5f, 0), new(0, 1.75f, 0), 0.12f, 5);
    }
}
