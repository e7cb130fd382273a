namespace Swerve.Content.Places;

/// <summary>The cells of the sign picture, row by row.</summary>
enum Sign { Downtown, Harbor, Swerve, Fizz, Nitro, Pizza, Hotel, Arcade, Chevrons, Fuel, Motel, Canyon, Summit, Ski, Regatta, Skyway }

/// <summary>Road signs and advertisements, all twice as wide as high.</summary>
static class Signs
{
    const int PerRow = 4;

    public static readonly Picture Picture = new VectorPicture("places/signs");

    /// <summary>A framed board that reads from both sides, given the middle of its lower edge.</summary>
    public static void Board(this Site site, Sign sign, float x, float y, float z, float width)
    {
        const float Inset = 0.004f;
        var (row, column) = Math.DivRem((int)sign, PerRow);
        var (left, right) = ((float)column / PerRow + Inset, (column + 1f) / PerRow - Inset);
        var (top, bottom) = (1 - (float)row / PerRow - Inset, 1 - (row + 1f) / PerRow + Inset);
        if (site.IsMirrored)
            (left, right) = (right, left);
        var half = width / 2;
        foreach (var yaw in (float[])[0, 180])
        {
            using var _ = site[Layer.Signs].At(x, y, z + 0.35f, yaw: yaw);
            site[Layer.Signs].Polygon(
                [new(-half, 0, -0.35f), new(-half, half, -0.35f), new(half, half, -0.35f), new(half, 0, -0.35f)],
                [new(left, bottom), new(left, top), new(right, top), new(right, bottom)]);
        }
        site.Solid.Paint(0x363C54).Block(x, y - 0.2f, z + 0.35f, width + 0.4f, half + 0.4f, 0.4f);
    }

    /// <summary>A sign fixed flat to a wall that faces -z, in a dark frame, given the middle of its lower edge.</summary>
    public static void Plate(this Site site, Sign sign, float x, float y, float z, float width)
    {
        const float Lift = 0.06f;
        const float Rim = 0.15f;
        var (row, column) = Math.DivRem((int)sign, PerRow);
        var (left, right) = ((float)column / PerRow, (column + 1f) / PerRow);
        var (top, bottom) = (1 - (float)row / PerRow, 1 - (row + 1f) / PerRow);
        if (site.IsMirrored)
            (left, right) = (right, left);
        var half = width / 2;
        site[Layer.Signs].Polygon(
            [new(x - half, y, z - Lift), new(x - half, y + half, z - Lift), new(x + half, y + half, z - Lift), new(x + half, y, z - Lift)],
            [new(left, bottom), new(left, top), new(right, top), new(right, bottom)]);
        site.Solid.Paint(0x363C54).Pane(x, y - Rim, z, width + 2 * Rim, half + 2 * Rim);
    }

    /// <summary>A board on two legs.</summary>
    public static void Billboard(this Site site, Sign sign, float width = 13, float height = 8)
    {
        site.Board(sign, 0, height, 0, width);
        site.Solid.Paint(0x59627E).Mirrored(() => site.Solid.Block(width / 4, -1, 0.8f, 0.5f, height + 2, 0.5f));
    }
}
