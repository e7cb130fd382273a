/*
 * Builds an OpenGL program from a single source text and sets its uniforms by name. The
 * constructor puts the defines before the source, pastes in included files from the assembly's
 * resources, compiles the text once for each stage and links the two. A missing file, a compile
 * error or a link error ends in a PlatformException. Use must come before Set, because OpenGL
 * writes a uniform to the program in use.
 */
using System.Text.RegularExpressions;

namespace Swerve.Desktop.Graphics;

/// <summary>Both stages of a shader, compiled from one source with VERTEX or FRAGMENT defined. PASSED marks what one hands to the other.</summary>
sealed partial class ShaderProgram
{
    /// <summary>Where the "Frame" block of frame.glsl is bound.</summary>
    public const uint FrameBinding = 0;

    readonly GL _gl;
    readonly uint _handle;
    readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(Gpu gpu, string name, string source, params IEnumerable<string> defines)
    {
        _gl = gpu.Gl;
        _handle = _gl.CreateProgram();
        // A define of FOG, for example, becomes a line of its own ahead of the source. Included
        // text lands after the defines too, so its conditions see them.
        source = string.Concat(defines.Select(define => $"#define {define}\n")) + WithIncludes(source);
        Attach(ShaderType.VertexShader, name, "#define VERTEX\n#define PASSED out\n" + source);
        Attach(ShaderType.FragmentShader, name, "#define FRAGMENT\n#define PASSED in\n" + source);
        _gl.LinkProgram(_handle);
        if (_gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Failure(name, _gl.GetProgramInfoLog(_handle));

        // OpenGL answers uint.MaxValue when the program has no active block of that name, and then
        // there is nothing to bind.
        if (_gl.GetUniformBlockIndex(_handle, "Frame") is var block and not uint.MaxValue)
            _gl.UniformBlockBinding(_handle, block, FrameBinding);
    }

    /// <summary>Compiles one of the program's own shaders.</summary>
    public static ShaderProgram BuiltIn(Gpu gpu, string file, params IEnumerable<string> defines) => new(gpu, file, Embedded(file), defines);

    /// <summary>The names of the set flags, in capitals, as a shader spells its switches.</summary>
    public static IEnumerable<string> Defines<T>(T flags) where T : struct, Enum =>
        Enum.GetValues<T>().Where(flag => flags.HasFlag(flag)).Select(flag => flag.ToString().ToUpperInvariant());

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    public void Set(string name, Color value) => _gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Matrix4x4 is stored row by row and meant for row vectors. Passed untransposed, its rows
    /// become the shader's columns, so matrix * vector there equals Vector4.Transform here.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    static string Embedded(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw Failure(file, "no such file"));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Included text is searched in turn, so files may include others, but not in a circle. A file
    /// included twice is pasted twice.
    /// </summary>
    static string WithIncludes(string source) => Include().Replace(source, match => WithIncludes(Embedded(match.Groups[1].Value)));

    static PlatformException Failure(string name, string reason) => new($"The shader {name} failed to compile: {reason.Trim().ReplaceLineEndings(" ")}");

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    /// <summary>
    /// A name the linked program lacks gives -1, which is cached like any other and which OpenGL
    /// ignores when a uniform is set.
    /// </summary>
    int Location(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    void Attach(ShaderType stage, string name, string source)
    {
        var shader = _gl.CreateShader(stage);
        // GLSL wants the version before everything else, so it is added last, in front of the
        // defines.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Failure(name, _gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_handle, shader);
        // This only marks the shader for deletion: it lives on while it is attached to the
        // program.
        _gl.DeleteShader(shader);
    }
}
