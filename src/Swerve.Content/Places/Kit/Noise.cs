namespace Swerve.Content.Places;

/// <summary>Random values that depend only on where they are asked for.</summary>
static class Noise
{
    /// <summary>A value from 0 to 1 for a cell of a grid.</summary>
    public static float Cell(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>Smooth swells from 0 to 1, about as wide and as long as given, that repeat with every road piece.</summary>
    public static float Swell(float x, float z, float width, float length)
    {
        var count = (int)MathF.Round(Site.Length / length);
        var (u, v) = (x / width, Maths.Wrap(z, Site.Length) / Site.Length * count);
        var (column, row) = ((int)MathF.Floor(u), (int)v);
        return float.Lerp(Across(row % count), Across((row + 1) % count), Maths.Smooth(v - row));

        float Across(int at) => float.Lerp(Cell(column, at), Cell(column + 1, at), Maths.Smooth(u - column));
    }
}
