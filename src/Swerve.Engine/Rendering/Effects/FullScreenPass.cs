namespace Swerve.Engine.Rendering;

/// <summary>
/// Runs a shader over the finished 3D picture while this component is running, before the <see cref="ScreenEffects"/>.
/// The file "shaders/<paramref name="shaderName"/>.glsl" of the content folder declares its properties as uniforms and defines
/// <c>vec3 shade(vec3 color, vec3 viewPosition, bool isSky)</c>, where the position is in the camera's space, z ahead.
/// </summary>
public class FullScreenPass(string shaderName) : Component
{
    static readonly PerRun<List<FullScreenPass>> Running = new(() => []);

    /// <summary>The pass in force, if any.</summary>
    public static FullScreenPass? Current => Running.Value is [.., var last] ? last : null;

    /// <summary>Names the shader's file.</summary>
    public string ShaderName { get; } = shaderName;

    /// <summary>Where the shader's file is.</summary>
    public string ShaderPath => Asset.FilePath($"shaders/{ShaderName}.glsl");

    /// <summary>Whether the file exists; without it the picture stays as it is.</summary>
    public bool HasShader => File.Exists(ShaderPath);

    /// <summary>The values of the shader's int uniforms, by name.</summary>
    public Dictionary<string, int> Ints { get; } = [];

    /// <summary>The values of its float uniforms.</summary>
    public Dictionary<string, float> Floats { get; } = [];

    /// <summary>The values of its vec4 uniforms.</summary>
    public Dictionary<string, Color> Colors { get; } = [];

    /// <summary>The values of its mat4 uniforms.</summary>
    public Dictionary<string, Matrix4x4> Matrices { get; } = [];

    /// <summary>Called by the host just before each drawing, to bring the properties up to date.</summary>
    public virtual void Prepare(Camera camera) { }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
