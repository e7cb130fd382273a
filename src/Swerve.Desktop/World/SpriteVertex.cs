using System.Runtime.InteropServices;

namespace Swerve.Desktop.World;

/// <summary>A corner of a cloud, star, particle or trail: relative to the eye, with its colour multiplied by alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct SpriteVertex(Vector3 Position, Vector2 Uv, uint Color)
{
    public static readonly VertexField[] Fields = [new(3), new(2), VertexField.Bytes];

    /// <summary>A colour ready for blending; an additive one covers nothing of what lies behind it.</summary>
    public static uint Pack(Color color, Blend blend) => color.Shade(Maths.Clamp01(color.A)).WithAlpha(blend == Blend.Additive ? 0 : color.A).Packed;
}

static class SpriteBatches
{
    /// <summary>Adds a rectangle by its middle and the offsets to its right and top edges.</summary>
    public static void AddSprite(this QuadBatch<SpriteVertex> batch, Vector3 center, Vector3 right, Vector3 up, Box cell, uint color) => batch.Add(
        new(center - right + up, cell.Min, color),
        new(center + right + up, new Vector2(cell.Max.X, cell.Min.Y), color),
        new(center + right - up, cell.Max, color),
        new(center - right - up, new Vector2(cell.Min.X, cell.Max.Y), color));
}
