using System.Runtime.InteropServices;

namespace Swerve.Desktop.Interface;

/// <summary>Joins the UI's quads into one draw for as long as texture, clip and greyness stay the same.</summary>
sealed class UiBatch(Gpu gpu)
{
    readonly QuadBatch<Corner> _quads = new(gpu, [new(2), new(3), VertexField.Bytes]);
    readonly ShaderProgram?[] _shaders = new ShaderProgram?[4];
    (GpuPages? Texture, Box Clip, bool IsGrey)? _state;

    /// <summary>The switches of interface.glsl.</summary>
    [Flags]
    enum Features { Textured = 1, Grey = 2 }

    /// <summary>Where the UI is drawn.</summary>
    public Viewport Screen { get; set; }

    /// <summary>Adds a quad that shows a page of a texture, or just its colours.</summary>
    public void Add(GpuPages? texture, int page, in UiFrame frame, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        if (_state != (texture, frame.Clip, frame.IsGrey))
            Begin(texture, frame.Clip, frame.IsGrey);
        _quads.Add(Place(a, page, frame), Place(b, page, frame), Place(c, page, frame), Place(d, page, frame));
    }

    /// <summary>Draws what has been collected and leaves the graphics card free for other work.</summary>
    public void End()
    {
        _quads.Flush();
        _state = null;
        gpu.Switch(EnableCap.ScissorTest, false);
    }

    static Corner Place(in UiVertex vertex, int page, in UiFrame frame) =>
        new(Vector2.Transform(vertex.Position, frame.ToScreen), new(vertex.Uv, page), SpriteVertex.Pack(vertex.Color * frame.Tint, Blend.Alpha));

    void Begin(GpuPages? texture, Box clip, bool isGrey)
    {
        _quads.Flush();
        if (_state is null)
        {
            Screen.Bind(gpu);
            gpu.Switch(EnableCap.Blend, true);
            gpu.Switch(EnableCap.ScissorTest, true);
        }
        _state = (texture, clip, isGrey);

        var features = (texture is null ? 0 : Features.Textured) | (isGrey ? Features.Grey : 0);
        var shader = _shaders[(int)features] ??= ShaderProgram.BuiltIn(gpu, "interface.glsl", ShaderProgram.Defines(features));
        shader.Use();
        shader.Set("screenSize", Screen.Size);
        texture?.Bind();
        var (low, high) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        gpu.Gl.Scissor(Screen.X + (int)low.X, Screen.Y + (int)low.Y, (uint)(high.X - low.X), (uint)(high.Y - low.Y));
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(Vector2 Position, Vector3 Uv, uint Color);
}
