namespace Swerve.Engine.Rendering;

/// <summary>A plainer mesh for a distance from the camera to the bounds on, until a further one takes over.</summary>
public sealed record FarMesh(Lazy<Mesh> Mesh, float From, FarMesh? Further = null);
