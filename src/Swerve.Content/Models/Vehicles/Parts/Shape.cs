namespace Swerve.Content.Models;

/// <summary>Short ways to write the outlines of decals and panels.</summary>
static class Shape
{
    public static Vector2[] Poly(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    /// <summary>A rectangle whose upper edge is shifted by <paramref name="slant"/>.</summary>
    public static Vector2[] Rect(float left, float bottom, float right, float top, float slant = 0) =>
        Poly((left, bottom), (right, bottom), (right + slant, top), (left + slant, top));

    /// <summary>A symmetric band across the centre line, with a half width of its own at the bottom and at the top.</summary>
    public static Vector2[] Band(float bottom, float top, float halfWidth, float? topHalfWidth = null) =>
        Poly((-halfWidth, bottom), (halfWidth, bottom), (topHalfWidth ?? halfWidth, top), (-(topHalfWidth ?? halfWidth), top));

    public static Vector2[] Oval(float x, float y, float radius, float? height = null, int sides = 10) =>
        [.. Outline.Circle(1, sides).Select(point => new Vector2(x + point.X * radius, y + point.Y * (height ?? radius)))];

    /// <summary>A whole cross-section from its right half, which runs from the bottom to the top.</summary>
    public static Vector3[] Symmetric(IReadOnlyList<Vector3> half) =>
        [.. half, .. half.Reverse().Skip(1).Where((point, i) => i < half.Count - 2 || point.X != 0).Select(point => point with { X = -point.X })];
}
