namespace Swerve.Game.Presentation;

/// <summary>Whether ambient light is graded from sky to ground or one flat colour.</summary>
public enum AmbientMode { Graded, Flat }

public enum FogMode { Linear, Exponential, ExponentialSquared }

/// <summary>Where a mesh finds its baked light; the terrain's entry has no renderer.</summary>
public readonly record struct RendererInfo(MeshView? renderer, int LightmapIndex, Vector4 LightmapOffsetScale);

/// <summary>The stored lighting of a scene.</summary>
public sealed record SettingProperty
{
    public Sky Skybox { get; set; } = new();
    public IReadOnlyList<Picture?>? LightmapsColor { get; set; }
    public IReadOnlyList<Picture?>? LightmapsDir { get; set; }
    public IReadOnlyList<Picture?>? ShadowMask { get; set; }
    public Color AmbientColor { get; set; }
    public AmbientMode AmbientMode { get; set; }
    public Color SkyColor { get; set; }
    public Color EquatorColor { get; set; }
    public Color GroundColor { get; set; }
    public bool UseFog { get; set; }
    public Color FogColor { get; set; }
    public FogMode FogMode { get; set; }
    public float FogDensity { get; set; }
    public float LinearFogStartDistance { get; set; }
    public float LinearFogEndDistance { get; set; } = 300;
    public IReadOnlyList<RendererInfo> RendererInfos { get; set; } = [];
    public RendererInfo TerrainRendererInfo { get; set; }
}
