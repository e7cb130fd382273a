/*
 * Grows an image's vertex list to nine times its length: eight shifted, recoloured copies followed
 * by the unshifted image. ModifyMesh paints the glint first, so that the image at the end of the
 * list carries it.
 */
namespace Swerve.Game.UI;

/// <summary>Outlines an image with eight shifted copies of it, with an optional glint on some of its corners.</summary>
public sealed class CustomOutline : Component, IMeshEffect
{
    const int QuadVertices = 6;

    static readonly Vector2[] Offsets = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1), new(0, 1.5f), new(1.5f, 0), new(-1.5f, 0), new(0, -1.5f)];

    public Color effectColor { get; set; } = Color.Black;
    public bool useGraphicAlpha { get; set; } = true;
    public float m_size { get; set; } = 3;
    public bool glintEffect { get; set; }
    public int glintVertex { get; set; }
    public int glintWidth { get; set; }
    public Color glintColor { get; set; } = Color.White;

    public void ModifyMesh(List<UiVertex> mesh)
    {
        var count = mesh.Count;
        for (var i = 0; glintEffect && i < count; i++)
        {
            // Picks the corners within glintWidth of glintVertex in each quad: with both at 1,
            // corners 0, 1 and 2 give 0, 1 and 2 and pass, while 3 gives 3 and fails.
            if (Maths.Wrap(i - glintVertex + glintWidth, QuadVertices) <= 2 * glintWidth)
                mesh[i] = mesh[i] with { Color = glintColor };
        }
        foreach (var offset in Offsets)
        {
            // Each pass appends the last block unchanged and turns the old one into an outline
            // copy, so the next pass again starts from unshifted vertices.
            for (int i = mesh.Count - count, end = mesh.Count; i < end; i++)
            {
                var vertex = mesh[i];
                mesh.Add(vertex);
                var color = useGraphicAlpha ? effectColor.WithAlpha(effectColor.A * vertex.Color.A) : effectColor;
                mesh[i] = vertex with { Position = vertex.Position + offset * m_size, Color = color };
            }
        }
    }
}
