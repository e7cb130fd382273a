namespace Swerve.Engine.Rendering;

/// <summary>Draws a mesh at its object. The mesh is asked for only when it is drawn, so a game without a window builds none.</summary>
public sealed class MeshView(Lazy<Mesh> mesh, Material material) : Drawable
{
    public MeshView(Mesh mesh, Material material) : this(new Lazy<Mesh>(mesh), material) { }

    /// <summary>The mesh, built on first use.</summary>
    public Lazy<Mesh> Mesh { get; set; } = mesh;

    /// <summary>How it is drawn.</summary>
    public Material Material { get; set; } = material;

    /// <summary>Beyond this distance from the camera to its bounds it is not drawn.</summary>
    public float DrawDistance { get; init; } = float.MaxValue;

    /// <summary>A plainer mesh that takes the place of <see cref="Mesh"/> far away, where the difference is too small to see.</summary>
    public FarMesh? Far { get; init; }
}
