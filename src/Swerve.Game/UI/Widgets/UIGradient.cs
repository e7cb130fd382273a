/*
 * Multiplies a vertical gradient into the vertex colours of an image, measured over the mesh's own
 * height.
 */
namespace Swerve.Game.UI;

/// <summary>Tints an image from one colour at its top to another at its bottom.</summary>
public sealed class UIGradient : Component, IMeshEffect
{
    public Color topColor { get; set; } = Color.White;

    public Color bottomColor { get; set; } = Color.Black;

    public void ModifyMesh(List<UiVertex> mesh) => ModifyVertices(mesh);

    public void ModifyVertices(List<UiVertex> mesh)
    {
        // The extremes start reversed so that the first vertex replaces both.
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var vertex in mesh)
            (bottom, top) = (MathF.Min(bottom, vertex.Position.Y), MathF.Max(top, vertex.Position.Y));
        // In a mesh from 0 to 100, a vertex at 25 gets a quarter of topColor and three quarters of
        // bottomColor, multiplied into the colour it already has.
        for (var i = 0; i < mesh.Count; i++)
            mesh[i] = mesh[i] with { Color = mesh[i].Color * Color.Lerp(bottomColor, topColor, Maths.Progress(bottom, top, mesh[i].Position.Y)) };
    }
}
