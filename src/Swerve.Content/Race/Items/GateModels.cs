/*
 * Draws the finish gate, the stage gate and the three pieces of the checkpoint as mesh recipes for
 * ItemTemplates. Finish and Stage both begin with Gantry, which supplies towers, board and lamps,
 * and then add their own decoration at heights derived from the banner constants. The checkpoint's
 * arch, beam and pointer are separate recipes because the beam needs another material and the
 * pointer moves on its own. A paint stays in force until the next Paint call, and several shapes
 * here rely on that.
 */
namespace Swerve.Content.Race;

/// <summary>The gates that span the road, modelled about its middle, and the checkpoint's arch over one lane.</summary>
static class GateModels
{
    /// <summary>
    /// Half the board's width. The board is 15.4 wide, so the 15 columns of the finish pattern are
    /// about 1.03 each.
    /// </summary>
    const float HalfSpan = 7.7f;
    const float BannerFoot = 9;
    const float BannerHeight = 3;
    const float ArchRadius = 1.85f;
    /// <summary>
    /// Height at which the straight legs pass into the half circle; the crown's centre line tops
    /// out at 4.9 + 1.85 = 6.75.
    /// </summary>
    const float ArchSpring = 4.9f;

    public static void Finish(MeshBuilder mesh)
    {
        Gantry(mesh, ItemPaints.Gold);
        Chequer(mesh, new(-HalfSpan, BannerFoot, -0.42f), Vector3.UnitX * (2 * HalfSpan / 15), Vector3.UnitY, 15, 3);
        // Swapping the two directions, and the counts with them, reverses the winding, so this
        // copy faces the opposite way to the one above. Both lie at 0.42, just clear of the
        // board's faces at 0.35.
        Chequer(mesh, new(-HalfSpan, BannerFoot, 0.42f), Vector3.UnitY, Vector3.UnitX * (2 * HalfSpan / 15), 3, 15);
        Chequer(mesh, new(-7, 0.06f, -2.6f), Vector3.UnitX * 1.75f, Vector3.UnitZ * 1.75f, 8, 3);
        mesh.Mirrored(() =>
        {
            mesh.Paint(ItemPaints.Steel).Beam(new(HalfSpan, 12, 0), new(HalfSpan, 17, 0), 0.18f);
            // The small rise in the across step tilts the flag up toward its pole. Its top corner
            // there reaches 14.4 + 2.1 + 0.4 = 16.9, just under the pole's end at 17.
            Chequer(mesh, new(HalfSpan - 3, 14.4f, 0), new(0.75f, 0.1f, 0), Vector3.UnitY * 0.7f, 4, 3);
        });
        using (mesh.At(0, 13.4f, 0))
            mesh.Paint(ItemPaints.Gold).ExtrudeZ(Outline.Star(5, 2.1f, 1), -0.6f, 0.6f);
    }

    public static void Stage(MeshBuilder mesh)
    {
        Gantry(mesh, ItemPaints.Green);
        using (mesh.At(0, BannerFoot + BannerHeight / 2, -0.7f, scale: 2.1f))
            mesh.Stopwatch(ItemPaints.Green);
        mesh.Paint(ItemPaints.Lime).Box(new(0, 0.04f, 0), new(14, 0.06f, 1.2f));
        mesh.Mirrored(() =>
        {
            // The chevrons keep the lime set for the ground strip. They reach 0.5 to either side
            // of the middle, so they stand out of both faces of the board.
            for (var i = 0; i < 3; i++)
            {
                using (mesh.At(6.9f - i * 1.4f, BannerFoot + BannerHeight / 2, 0, roll: 90))
                    mesh.ExtrudeZ(ItemShapes.Chevron(2.1f, 0.8f, 0.6f), -0.5f, 0.5f);
            }
        });
    }

    public static void CheckpointArch(MeshBuilder mesh)
    {
        // Eleven points, 18 degrees apart, from the right spring round to the left one. With the
        // two feet they make 12 tube sections: 0 and 11 are the legs, which stay green, and the
        // even ones between them are lime.
        var crown = Enumerable.Range(0, 11).Select(i => i * MathF.PI / 10)
            .Select(t => new Vector3(MathF.Cos(t) * ArchRadius, ArchSpring + MathF.Sin(t) * ArchRadius, 0));
        mesh.Tube(
            [new(ArchRadius, 0, 0), .. crown, new(-ArchRadius, 0, 0)], 0.27f, 6,
            paint: (section, _) => section % 2 == 0 && section is > 0 and < 11 ? ItemPaints.Lime : Paint.Glow(0x00E780));
        mesh.Paint(ItemPaints.White).Mirrored(() => mesh.Cylinder(new(ArchRadius, 0, 0), new(ArchRadius, 0.7f, 0), 0.45f, 8, endRadius: 0.33f));
        mesh.Paint(Paint.Glow(0x00E780));
        for (var i = 1; i <= 6; i++)
        {
            using (mesh.At(0, 0, i * -7))
                mesh.ExtrudeY(ItemShapes.Chevron(2.4f, 1.8f, 1.6f), 0.02f, 0.08f);
        }
    }

    public static void CheckpointBeam(MeshBuilder mesh) =>
        mesh.LightCurtain(new(-ArchRadius, 0, 0), new(ArchRadius, 0, 0), 22, Color.Hex(0x00E780).WithAlpha(0.5f));

    /// <summary>
    /// The half turn makes the chevron point down. Its tip is at y -1.5, so at the template's hover
    /// height of 8.8 it stays just above the arch even at the bottom of its bob.
    /// </summary>
    public static void CheckpointPointer(MeshBuilder mesh)
    {
        using (mesh.At(0, 1, 0, roll: 180))
            mesh.Paint(ItemPaints.Lime).ExtrudeZ(ItemShapes.Chevron(3, 1.4f, 1.1f), -0.25f, 0.25f);
    }

    /// <summary>Two lattice towers and a board. Their round feet pass for plinths on land and for floats at sea and in the sky.</summary>
    static void Gantry(MeshBuilder mesh, Paint trim)
    {
        const float Top = BannerFoot + BannerHeight;
        mesh.Paint(ItemPaints.Shining(0x221A45, glow: 0.4f)).Box(new(0, BannerFoot + BannerHeight / 2, 0), new(2 * HalfSpan, BannerHeight, 0.7f));
        foreach (var y in new[] { BannerFoot - 0.2f, Top + 0.2f })
            mesh.Paint(trim).BevelledBox(new(0, y, 0), new(2 * HalfSpan + 1.4f, 0.45f, 1.3f), 0.12f);
        mesh.Mirrored(() =>
        {
            // The tower's frame lasts until the end of the lambda, so the x values below are
            // measured from the tower's middle.
            using var tower = mesh.At(HalfSpan + 0.2f, 0, 0);
            mesh.Paint(ItemPaints.Violet).Lathe([new(0, -1.4f), new(0.6f, -1), new(1, 0), new(1, 0.6f), new(0.7f, 1), new(0, 1)], sides: 10);
            mesh.Paint(ItemPaints.White).Mirrored(() => mesh.Beam(new(0.42f, 1, 0), new(0.42f, Top, 0), 0.26f));
            // The braces zigzag: odd y runs from 0.4 to -0.4 and even y back again, so each starts
            // where the last ended. The eighth ends at the banner's foot.
            for (var y = 1; y < BannerFoot; y++)
                mesh.Paint(trim).Beam(new(y % 2 * 0.8f - 0.4f, y, 0), new(0.4f - y % 2 * 0.8f, y + 1, 0), 0.16f);
        });
        for (var i = -3; i <= 3; i++)
            mesh.Paint(Paint.Glow(0xFFF6D0)).Sphere(new(i * 2, BannerFoot - 0.55f, -0.3f), 0.24f, 6);
    }

    /// <summary>
    /// Lays columns by rows of quads from a corner; across and up are the steps of one cell, not
    /// the size of the whole. With 15 columns, i = 17 gives row 1, column 2, an odd sum and so a
    /// dark cell.
    /// </summary>
    static void Chequer(MeshBuilder mesh, Vector3 corner, Vector3 across, Vector3 up, int columns, int rows)
    {
        for (var i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var at = corner + across * column + up * row;
            mesh.Paint((row + column) % 2 == 0 ? ItemPaints.White : ItemPaints.Ink).Quad(at, at + up, at + up + across, at + across);
        }
    }
}
