namespace Swerve.Content.Places;

sealed partial class Site
{
    /// <summary>How far the land reaches to each side: far enough to fill the view in the sharpest bend.</summary>
    public const float Reach = 620;

    /// <summary>The distances from the verge at which the land has corners.</summary>
    static readonly float[] LandColumns = [0, 2, 5, 10, 17, 28, 45, 75, 130, 260, Reach];

    /// <summary>A strip of ground along the whole piece between two (x, y) edges, the left one first, coloured by the z of each cell.</summary>
    public void Band(Vector2 left, Vector2 right, Func<float, Color> colorAt)
    {
        foreach (var z in Every(Step))
        {
            var color = colorAt(z);
            Cell(Layer.Ground, [new(left, z), new(left, z + Step), new(right, z + Step), new(right, z)], _ => color);
        }
    }

    public void Band(float left, float right, float y, Color color) => Band(new(left, y), new(right, y), _ => color);

    /// <summary>The land on both sides, at its <see cref="Height"/>, with its slopes shaded.</summary>
    public void Land(Func<Vector3, Color> colorAt) => BothSides(side => Surface(
        Layer.Ground, [.. LandColumns.Select(distance => X(side, distance)).Order()], Height,
        point => colorAt(point) * (Look.LightOn(Slope(point)) / Look.LightOn(Vector3.UnitY)).AsColor()));

    /// <summary>A smoothly coloured surface along the whole piece, with corners at the given x.</summary>
    public void Surface(Layer layer, float[] columns, Func<float, float, float> height, Func<Vector3, Color> colorAt, float from = 0, float to = Length)
    {
        for (var z = from; z < to; z += Step)
        {
            for (var i = 1; i < columns.Length; i++)
                Cell(layer, [Point(columns[i - 1], z), Point(columns[i - 1], z + Step), Point(columns[i], z + Step), Point(columns[i], z)], colorAt);
        }

        Vector3 Point(float x, float z) => new(x, height(x, z), z);
    }

    /// <summary>Pulls an open (x, y) profile, drawn from left to right over its top, along the piece: a wall, a rail, a pipe.</summary>
    public void Rail(Vector2[] profile, Func<int, int, Paint> paint, float step = 2 * Step)
    {
        foreach (var z in Every(step))
        {
            for (var i = 1; i < profile.Length; i++)
                Solid.Paint(paint((int)(z / step), i - 1))
                    .Quad(new(profile[i - 1], z), new(profile[i - 1], z + step), new(profile[i], z + step), new(profile[i], z));
        }
    }

    /// <summary>Paint on the road: a clockwise (x, z) outline, no longer than a step.</summary>
    public void Marking(Vector2[] outline, float x, float z, Color color) =>
        Cell(Layer.Ground, [.. outline.Select(point => new Vector3(x + point.X, 0.015f, z + point.Y))], _ => color);

    Vector3 Slope(Vector3 at) => Vector3.Normalize(
        new Vector3(Height(at.X - 2, at.Z) - Height(at.X + 2, at.Z), 4, Height(at.X, at.Z - 2) - Height(at.X, at.Z + 2)));

    void Cell(Layer layer, Vector3[] corners, Func<Vector3, Color> colorAt) =>
        this[layer].Polygon(corners, [.. corners.Select(GroundLight.Uv)], [.. corners.Select(colorAt)]);
}
