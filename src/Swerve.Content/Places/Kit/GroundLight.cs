/*
 * Bakes light into a picture of the ground seen from above, with columns along x and rows along z.
 * The constructor casts the meshes twice, along the sun and straight down, and adds up the lamps;
 * Pixels then joins these three grids with the look's open light and the caller's grain. Uv maps
 * world points onto the same grid. The grids are filled only during construction, so Pixels can
 * run at a later time from the same state.
 */
namespace Swerve.Content.Places;

/// <summary>Works out the light on a piece's ground: the scenery's shadows, the shade beneath it, and pools of lamplight.</summary>
sealed class GroundLight
{
    /// <summary>The brightest light that the picture can hold.</summary>
    public const float Range = 2;

    /// <summary>
    /// Both counts must stay powers of two, because Wrapped and Blur wrap with a bit mask.
    /// </summary>
    const int Columns = 256;
    const int Rows = 512;
    const float West = -42;
    const float Width = 72;
    const float ColumnsPerUnit = Columns / Width;
    const float RowsPerUnit = Rows / Site.Length;

    /// <summary>Over this many columns at each side, shadows fade into the evenly lit land beyond.</summary>
    const float Margin = 24;

    /// <summary>Over this many rows at each end they fade too, since the next piece knows nothing of them.</summary>
    const float EndMargin = 16;

    const float ShelterDarkness = 0.3f;

    /// <summary>The layers whose meshes cast shadows.</summary>
    public static readonly Layer[] Casters = [Layer.Solid, Layer.Detail, Layer.Facades, Layer.Signs];

    readonly Look _look;
    readonly float[] _shadow;
    readonly float[] _shelter;
    readonly Vector3[] _lamplight = new Vector3[Columns * Rows];

    public GroundLight(Look look, IReadOnlyList<Mesh> casters, IEnumerable<LightPool> pools)
    {
        _look = look;
        _shadow = Cast(casters, look.SunDirection, blur: 1);
        // Light from straight above leaves cover right under things, and the blur, 11 cells wide,
        // softens its edges.
        _shelter = Cast(casters, Vector3.UnitY, blur: 5);
        foreach (var pool in pools)
            Shine(pool);
    }

    /// <summary>
    /// The clamp holds far points near column 5 or 250, where Pixels gives plain open light; z is
    /// left to run past the ends.
    /// </summary>
    public static Vector2 Uv(Vector3 point) => new(Math.Clamp((point.X - West) / Width, 0.02f, 0.98f), point.Z / Site.Length);

    public static PixelPicture Picture(Func<uint[]> pixels) => new(Columns, Rows, new Lazy<uint[]>(pixels));

    public uint[] Pixels(Func<float, float, float> grain)
    {
        var pixels = new uint[Columns * Rows];
        var (open, sun) = (_look.LightOn(Vector3.UnitY) * _look.GroundShare, _look.Sun.Rgb * _look.SunDirection.Y);
        for (var i = 0; i < pixels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var shade = _look.Above.Rgb * ShelterDarkness * _shelter[i] + sun * _shadow[i];
            // Lamplight stays out of the fade at the ends, since Shine already wraps it round.
            var light = open - shade * _look.GroundShare * Maths.Smooth(Math.Min(row, Rows - 1 - row) / EndMargin) + _lamplight[i];
            light *= grain(West + column / ColumnsPerUnit, row / RowsPerUnit);
            // The outermost six columns are purely open light, and at column 18 the mix is half.
            // Dividing by Range stores a light of 2 as 1.
            pixels[i] = (Vector3.Lerp(open, light, Maths.Clamp01((Math.Min(column, Columns - column) - 6) / Margin)) / Range).AsColor().Packed;
        }
        return pixels;
    }

    /// <summary>What leaves the piece at one end comes back at the other, as if from a neighbour, so rows of things join up.</summary>
    static int Wrapped(int row) => row & (Rows - 1);

    static float[] Cast(IReadOnlyList<Mesh> casters, Vector3 toLight, int blur)
    {
        var cover = new float[Columns * Rows];
        foreach (var mesh in casters)
        {
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
                // Triangles with a mean height of 0.3 or less cast nothing.
                if (a.Y + b.Y + c.Y > 0.9f)
                    Fill(cover, Project(a), Project(b), Project(c));
            }

            Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
        }
        return Blur(Blur(cover, blur, stride: 1), blur, stride: Columns);

        Vector2 Project(Vector3 point)
        {
            // Slides the point away from the light down to y = 0: at height 10 with toLight (0.6,
            // 0.8, 0), x falls by 7.5. toLight.Y must be above zero.
            var ground = point - toLight * (MathF.Max(point.Y, 0) / toLight.Y);
            return new((ground.X - West) * ColumnsPerUnit, ground.Z * RowsPerUnit);
        }
    }

    /// <summary>
    /// Cells are set to 1, not added to, so overlapping triangles darken no further.
    /// </summary>
    static void Fill(float[] cover, Vector2 a, Vector2 b, Vector2 c)
    {
        var last = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        for (var row = (int)MathF.Ceiling(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))); row < last; row++)
        {
            var (left, right) = (float.MaxValue, float.MinValue);
            foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(a, b), (b, c), (c, a)])
            {
                // Skips edges that do not cross the row, level ones included, so the division
                // below never meets zero.
                if (from.Y <= row == to.Y <= row)
                    continue;
                var x = float.Lerp(from.X, to.X, (row - from.Y) / (to.Y - from.Y));
                (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
            }
            var (first, end) = ((int)Math.Clamp(left + 0.5f, 0, Columns), (int)Math.Clamp(right + 0.5f, 0, Columns));
            if (first < end)
                cover.AsSpan(Wrapped(row) * Columns + first, end - first).Fill(1);
        }
    }

    /// <summary>
    /// The mask wraps rows end to end, but along a row it spills into the next one. A radius up to
    /// 5 keeps that spill in the outer columns that Pixels leaves unshaded.
    /// </summary>
    static float[] Blur(float[] values, int radius, int stride)
    {
        var blurred = new float[values.Length];
        for (var offset = -radius; offset <= radius; offset++)
        {
            for (var i = 0; i < values.Length; i++)
                blurred[i] += values[(i + offset * stride) & (Columns * Rows - 1)] / (2 * radius + 1);
        }
        return blurred;
    }

    void Shine(LightPool pool)
    {
        var centre = new Vector2((pool.Centre.X - West) * ColumnsPerUnit, pool.Centre.Y * RowsPerUnit);
        var radii = pool.Radii * new Vector2(ColumnsPerUnit, RowsPerUnit);
        for (var row = (int)(centre.Y - radii.Y); row <= centre.Y + radii.Y; row++)
        {
            for (var column = Math.Max(0, (int)(centre.X - radii.X)); column < MathF.Min(Columns, centre.X + radii.X); column++)
            {
                // Zero at the rim and beyond; halfway out, 1 - 0.25 = 0.75 squares to about 0.56.
                var nearness = MathF.Max(0, 1 - ((new Vector2(column, row) - centre) / radii).LengthSquared());
                _lamplight[Wrapped(row) * Columns + column] += pool.Color.Rgb * (nearness * nearness);
            }
        }
    }
}
