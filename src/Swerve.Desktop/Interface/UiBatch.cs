using System.Runtime.InteropServices;

namespace Swerve.Desktop.Interface;

/// <summary>
/// Collects the UI's quads for a frame and draws them at the end, joined into one draw for as long as texture, clip and greyness
/// stay the same. Until then nothing reaches the graphics card, so a frame's UI can be collected again from the start.
/// </summary>
sealed class UiBatch(Gpu gpu)
{
    readonly QuadBatch<Corner> _quads = new(gpu, [new(2), new(3), VertexField.Bytes]);
    readonly ShaderProgram?[] _shaders = new ShaderProgram?[4];
    readonly List<Corner> _corners = [];
    readonly List<(State State, int Quads)> _runs = [];

    /// <summary>The switches of interface.glsl.</summary>
    [Flags]
    enum Features { Textured = 1, Grey = 2 }

    /// <summary>Where the UI is drawn.</summary>
    public Viewport Screen { get; set; }

    /// <summary>Adds a quad that shows a page of a texture, or just its colours.</summary>
    public void Add(GpuPages? texture, int page, in UiFrame frame, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        var state = new State(texture, frame.Clip, frame.IsGrey);
        if (_runs is [.., var (last, quads)] && last == state)
            _runs[^1] = (last, quads + 1);
        else
            _runs.Add((state, 1));
        _corners.AddRange(Place(a, page, frame), Place(b, page, frame), Place(c, page, frame), Place(d, page, frame));
    }

    /// <summary>Forgets what has been collected since the last <see cref="End"/>.</summary>
    public void Discard()
    {
        _corners.Clear();
        _runs.Clear();
    }

    /// <summary>Draws what has been collected and leaves the graphics card free for other work.</summary>
    public void End()
    {
        if (_runs is [])
            return;
        Screen.Bind(gpu);
        gpu.Switch(EnableCap.Blend, true);
        gpu.Switch(EnableCap.ScissorTest, true);
        var corners = CollectionsMarshal.AsSpan(_corners);
        foreach (var (state, quads) in _runs)
        {
            Begin(state);
            for (var corner = 0; corner < quads * 4; corner += 4)
                _quads.Add(corners[corner], corners[corner + 1], corners[corner + 2], corners[corner + 3]);
            _quads.Flush();
            corners = corners[(quads * 4)..];
        }
        gpu.Switch(EnableCap.ScissorTest, false);
        Discard();
    }

    static Corner Place(in UiVertex vertex, int page, in UiFrame frame) =>
        new(Vector2.Transform(vertex.Position, frame.ToScreen), new(vertex.Uv, page), SpriteVertex.Pack(vertex.Color * frame.Tint, Blend.Alpha));

    void Begin(State state)
    {
        var features = (state.Texture is null ? 0 : Features.Textured) | (state.IsGrey ? Features.Grey : 0);
        var shader = _shaders[(int)features] ??= ShaderProgram.BuiltIn(gpu, "interface.glsl", ShaderProgram.Defines(features));
        shader.Use();
        shader.Set("screenSize", Screen.Size);
        state.Texture?.Bind();
        var (low, high) = (Vector2.Round(state.Clip.Min), Vector2.Round(state.Clip.Max));
        gpu.Gl.Scissor(Screen.X + (int)low.X, Screen.Y + (int)low.Y, (uint)(high.X - low.X), (uint)(high.Y - low.Y));
    }

    readonly record struct State(GpuPages? Texture, Box Clip, bool IsGrey);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(Vector2 Position, Vector3 Uv, uint Color);
}
