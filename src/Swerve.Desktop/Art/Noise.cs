namespace Swerve.Desktop.Art;

/// <summary>Smooth randomness from -1 to 1 that repeats every unit.</summary>
static class Noise
{
    /// <summary>Layers of ever finer and fainter noise, the coarsest with <paramref name="cells"/> bumps to a unit.</summary>
    public static float Layered(Vector2 at, int cells, int layers)
    {
        var (sum, weight) = (0f, 0.55f);
        for (var layer = 0; layer < layers; layer++, cells *= 2, weight /= 2)
            sum += weight * Single(at * cells, cells);
        return sum;
    }

    static float Single(Vector2 at, int period)
    {
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (across, down) = (Maths.Smooth(at.X - x), Maths.Smooth(at.Y - y));
        return 1.6f * float.Lerp(float.Lerp(Slope(x, y), Slope(x + 1, y), across), float.Lerp(Slope(x, y + 1), Slope(x + 1, y + 1), across), down);

        float Slope(int column, int row)
        {
            var bits = (uint)((column + period) % period * 374761393 + (row + period) % period * 668265263 + period);
            bits = (bits ^ bits >> 13) * 1274126177;
            bits ^= bits >> 16;
            return Vector2.Dot(new Vector2(bits & 255, bits >> 8 & 255) / 127.5f - Vector2.One, at - new Vector2(column, row));
        }
    }
}
