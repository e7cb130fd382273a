namespace Swerve.Content.Models;

/// <summary>A car's glasshouse: the z of the windscreen's foot, of both ends of the roof and of the rear window's foot, and the roof's height.</summary>
sealed record Cabin(float Front, float RoofFront, float RoofRear, float Rear, float Height)
{
    enum Pane { Glass, Pillar, Post }

    static readonly Pane[] Panes = [Pane.Glass, Pane.Glass, Pane.Pillar, Pane.Glass, Pane.Post, Pane.Glass, Pane.Pillar, Pane.Glass, Pane.Glass];

    /// <summary>Half the width at the window sills.</summary>
    public float Sill { get; init; } = 0.84f;

    /// <summary>Half the width of the roof.</summary>
    public float Roof { get; init; } = 0.62f;

    /// <summary>The width at the back as a share of the width in front.</summary>
    public float Taper { get; init; } = 0.92f;

    /// <summary>How far the windscreen wraps around.</summary>
    public float Bow { get; init; } = 0.35f;

    /// <summary>The length of the rear pillar at its foot.</summary>
    public float Quarter { get; init; } = 0.35f;

    /// <summary>Where the post between the side windows stands, from the back of the roof (0) to its front (1).</summary>
    public float Post { get; init; } = 0.4f;

    /// <summary>Builds the glass and the pillars; the roof, which takes the car's stripes, is returned for painting.</summary>
    public Livery Build(MeshBuilder mesh, CarShell shell, Paint frame, bool isPlain)
    {
        const float Crown = 0.045f;
        const float Arch = 0.035f;
        var (middle, reach) = ((RoofFront + RoofRear) / 2, (RoofFront - RoofRear) / 2);
        var post = Maths.Lerp(RoofRear, RoofFront, Post);
        int[] used = isPlain ? [0, 2, 3, 4, 5, 6, 7, 9] : [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];
        var foot = Plan(Front, Rear, Sill, Bow, Quarter, post).Select(point => point with { Y = shell.TopAt(point.X, point.Z) - 0.03f }).ToArray();
        var eaves = Plan(RoofFront, RoofRear, Roof, Bow * 0.45f, MathF.Max(0.12f, Quarter - (RoofRear - Rear)), post)
            .Select(point => point with { Y = Height - Crown - Arch * MathF.Pow((point.Z - middle) / reach, 2) }).ToArray();

        float[] levels = isPlain ? [0, 0.92f] : [-0.1f, 0.12f, 0.52f, 0.92f];
        mesh.Loft([.. levels.Select(Level)], crease: 42, capped: false, paint: (level, side) =>
            Panes[used[side < used.Length - 1 ? side : 2 * used.Length - 3 - side]] switch
            {
                Pane.Pillar => frame,
                _ when level == 0 && !isPlain => Trim.Carbon,
                Pane.Post => Trim.Carbon,
                _ => Trim.Glass,
            });
        mesh.TintGlass(foot[3].Y, Height + 0.1f);
        return new Livery(mesh, () => mesh.Paint(frame).Loft(
            isPlain ? [Level(0.92f), Dome(0.85f), Dome(0)] : [Level(0.92f), Level(1), Dome(0.8f), Dome(0.45f), Dome(0)], crease: 60, capped: false));

        // The walls lean in more toward the top, which rounds the glass.
        Vector3[] Level(float t) => Shape.Symmetric(
            [.. used.Select(i => Vector3.Lerp(foot[i], eaves[i], t * (0.72f + 0.28f * t)) with { Y = foot[i].Y + (eaves[i].Y - foot[i].Y) * t })]);

        Vector3[] Dome(float share) =>
            [.. Level(1).Select(point => new Vector3(point.X * share, Maths.Lerp(Height, point.Y, share * share), Maths.Lerp(middle, point.Z, share)))];
    }

    Vector3[] Plan(float front, float rear, float halfWidth, float bow, float quarter, float post)
    {
        var (back, rearBow) = (halfWidth * Taper, bow * 0.45f);
        return
        [
            new(0, 0, front), new(halfWidth * 0.5f, 0, front - bow * 0.22f), new(halfWidth * 0.89f, 0, front - bow * 0.8f),
            new(halfWidth * 0.97f, 0, front - bow * 0.8f - 0.09f), new(halfWidth, 0, post + 0.04f), new(halfWidth, 0, post - 0.04f),
            new(back, 0, rear + rearBow + quarter), new(back * 0.84f, 0, rear + rearBow * 0.75f), new(back * 0.45f, 0, rear + rearBow * 0.2f),
            new(0, 0, rear),
        ];
    }
}
