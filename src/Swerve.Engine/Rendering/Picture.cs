namespace Swerve.Engine.Rendering;

/// <summary>Something that can be shown on an image or a surface. The host turns it into pixels at the size it is seen.</summary>
public abstract record Picture;

/// <summary>The drawing in "pictures/<paramref name="Key"/>.svg" of the content folder; one unit of its view box is one canvas unit.</summary>
/// <param name="Key">The path below "pictures", without the extension.</param>
public sealed record VectorPicture(string Key) : Picture;

/// <summary>A render of a model on a clear background, made once for each key and size.</summary>
/// <param name="Key">Names the picture; equal keys must give equal pictures.</param>
/// <param name="Describe">Called by the host when the picture is first needed.</param>
public sealed record ModelPicture(string Key, Func<ModelShot> Describe) : Picture;

/// <summary>What a <see cref="ModelPicture"/> shows: meshes, the view of them, and their light.</summary>
public sealed record ModelShot(
    IReadOnlyList<(Mesh Mesh, Material Material, Matrix4x4 Placement)> Parts,
    Vector3 Eye,
    Vector3 LookAt,
    float FieldOfView,
    Atmosphere Atmosphere);

/// <summary>An SVG document made by code; one unit of its view box is one canvas unit.</summary>
/// <param name="Svg">The whole document.</param>
public sealed record MarkupPicture(string Svg) : Picture;

/// <summary>An opaque picture for surfaces, computed when first drawn: rows from v = 0, each pixel a <see cref="Color.Packed"/>.</summary>
public sealed record PixelPicture(int Width, int Height, Lazy<uint[]> Pixels) : Picture;
