/*
 * Works out which effects the current settings call for and applies them while copying the 3D
 * picture to the screen. Draw gathers them as flags, resolves the scene's samples, and either
 * copies the picture or runs a full-screen shader compiled for just those flags. A custom pass
 * adds its own source, values and the scene's depth to that same shader. Shaders and custom
 * sources are kept after first use.
 */
namespace Swerve.Desktop.World;

/// <summary>Brings the finished 3D picture to the screen, with all effects in one pass, or as a plain copy when there are none.</summary>
sealed class PostPass(Gpu gpu)
{
    const float Unnoticeable = 0.01f;

    readonly Dictionary<(Steps, string?), ShaderProgram> _shaders = [];
    /// <summary>
    /// Null is remembered too, for a pass without a shader, so each name is looked up on disk at
    /// most once.
    /// </summary>
    readonly Dictionary<string, string?> _customSources = [];

    /// <summary>The switches of post.glsl.</summary>
    [Flags]
    enum Steps { Smooth = 1, Aberration = 2, Grade = 4, Custom = 8 }

    public void Draw(RenderTarget scene, Viewport screen, Camera camera, in View view, bool smoothsEdges)
    {
        var isOn = GraphicsSettings.Current.HasPostProcessing;
        // Null when post-processing is off; the comparisons below are then false, and only edge
        // smoothing can remain.
        var effects = isOn ? ScreenEffects.Current : null;
        var custom = isOn && FullScreenPass.Current is { } pass && SourceOf(pass) is not null ? pass : null;
        var steps = (smoothsEdges ? Steps.Smooth : 0) | (custom is null ? 0 : Steps.Custom)
            | (effects?.ChromaticAberration > Unnoticeable ? Steps.Aberration : 0)
            | (effects is { VignetteIntensity: > Unnoticeable } or { Saturation: not 0 } ? Steps.Grade : 0);

        // Both the copy and the shader read the resolved picture, so this comes before either. The
        // depth is resolved only for a custom pass, its one reader.
        var picture = scene.Resolve(withDepth: custom is not null);
        if (steps == 0)
        {
            picture.CopyTo(gpu, screen);
            return;
        }

        // The name is part of the key because two custom passes can share the same steps; it is
        // null without one.
        var shader = _shaders.GetValueOrDefault((steps, custom?.ShaderName)) ?? (_shaders[(steps, custom?.ShaderName)] = Compile(steps, custom));
        shader.Use();
        shader.Set("texel", Vector2.One / picture.Size);
        if (effects is not null)
            SetEffects(shader, effects);
        if (custom is not null)
        {
            // Comes before SetCustom reads the pass's values, so that changes made for this camera
            // count in this frame.
            custom.Prepare(camera);
            SetCustom(shader, custom, view);
            // Unit 1 is the number that SetCustom gives to the depths sampler; the two must agree.
            scene.Depth.Bind(unit: 1);
        }
        scene.Color.Bind();
        screen.Bind(gpu);
        // The result replaces what is on the screen, so blending left on by earlier draws must not
        // mix the two.
        gpu.Switch(EnableCap.Blend, false);
        gpu.DrawFullScreen();
    }

    static void SetEffects(ShaderProgram shader, ScreenEffects effects)
    {
        shader.Set("vignetteColor", effects.VignetteColor);
        shader.Set("vignette", new Vector2(effects.VignetteIntensity, effects.VignetteSmoothness));
        shader.Set("aberration", effects.ChromaticAberration);
        // Makes a percentage a factor: -100 gives 0, 0 gives 1 and 100 gives 2.
        shader.Set("saturation", 1 + effects.Saturation / 100);
    }

    static void SetCustom(ShaderProgram shader, FullScreenPass pass, in View view)
    {
        shader.Set("depths", 1);
        shader.Set("lens", new Vector4(view.Spread, view.Near, view.Far));
        foreach (var (name, value) in pass.Ints)
            shader.Set(name, value);
        foreach (var (name, value) in pass.Floats)
            shader.Set(name, value);
        foreach (var (name, value) in pass.Colors)
            shader.Set(name, value);
        foreach (var (name, value) in pass.Matrices)
            shader.Set(name, value);
    }

    string? SourceOf(FullScreenPass pass) => _customSources.TryGetValue(pass.ShaderName, out var source)
        ? source
        : _customSources[pass.ShaderName] = pass.HasShader ? File.ReadAllText(pass.ShaderPath) : null;

    /// <summary>
    /// A custom source follows post.glsl and so can use what that declares; the FRAGMENT guard
    /// keeps it out of the vertex stage.
    /// </summary>
    ShaderProgram Compile(Steps steps, FullScreenPass? custom) => custom is null
        ? ShaderProgram.BuiltIn(gpu, "post.glsl", ShaderProgram.Defines(steps))
        : new ShaderProgram(gpu, custom.ShaderName, $"#include \"post.glsl\"\n#ifdef FRAGMENT\n{SourceOf(custom)}\n#endif\n", ShaderProgram.Defines(steps));
}
