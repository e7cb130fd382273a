namespace Swerve.Desktop.Graphics;

/// <summary>One OpenGL context and what all drawing shares. Whatever is still allocated goes with the context.</summary>
public sealed class Gpu
{
    readonly uint _noVertices;

    internal Gpu(GL gl)
    {
        Gl = gl;
        _noVertices = gl.GenVertexArray();
        var driver = gl.GetStringS(StringName.Renderer);
        IsSoftware = driver.Contains("llvmpipe") || driver.Contains("softpipe") || driver.Contains("Software");
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>Whether the processor does the drawing, which makes every pixel dear.</summary>
    public bool IsSoftware { get; }

    /// <summary>The draws since the frame began.</summary>
    public int Draws { get; private set; }

    /// <summary>The triangles since the frame began.</summary>
    public int Triangles { get; private set; }

    internal GL Gl { get; }

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public void Finish() => Gl.Finish();

    internal void ResetCounters() => (Draws, Triangles) = (0, 0);

    internal void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    internal unsafe void DrawIndexed(uint vertexArray, int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(vertexArray);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        Draws++;
        Triangles += indexCount / 3;
    }

    /// <summary>Covers the viewport with one triangle, which the vertex shader places.</summary>
    internal void DrawFullScreen()
    {
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Draws++;
    }
}
