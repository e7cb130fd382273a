namespace Swerve.Game.Presentation;

/// <summary>The lightmap assignment of the mesh or terrain on the same object.</summary>
public sealed class Lightmapped : Component
{
    public const int None = -1;

    public bool IsTerrain { get; init; }
    public int Index { get; set; } = None;
    public Vector4 OffsetScale { get; set; }
}
