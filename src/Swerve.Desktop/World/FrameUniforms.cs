/*
 * Packs the camera, bend, fog, lights and sky of a view into one uniform buffer, bound where the
 * shaders expect the frame's data.
 */
using System.Runtime.InteropServices;

namespace Swerve.Desktop.World;

/// <summary>Fills the block that frame.glsl declares, in the same order.</summary>
sealed class FrameUniforms(Gpu gpu)
{
    readonly uint _buffer = gpu.Gl.GenBuffer();

    public void Upload(in View view, float seconds)
    {
        var (air, sky, projection) = (view.Atmosphere, view.Atmosphere.Sky, view.Projection);
        // Scale and offset map FogStart to 0 and FogEnd to 1: for 20 and 120 they are 0.01 and
        // -0.2, so 70 gives 0.5. Without fog both are 0.
        var fogScale = air.HasFog ? 1 / MathF.Max(air.FogEnd - air.FogStart, 0.001f) : 0;
        // Whole Vector4s leave no padding to differ between C# and the shader's block.
        ReadOnlySpan<Vector4> block =
        [
            projection.X, projection.Y, projection.Z, projection.W,
            new(view.Eye, seconds),
            new(view.Right * view.Spread.X, 0), new(view.Up * view.Spread.Y, 0), new(view.Forward, 0),
            new(view.Bend with { Z = view.Bend.Z - view.Eye.Z }, 0),
            new(Vector3.Normalize(air.SunDirection), 0), Of(air.SunColor),
            Of(air.AmbientSky), Of(air.AmbientEquator), Of(air.AmbientGround),
            Of(air.FogColor), new(fogScale, -air.FogStart * fogScale, 0, 0),
            Of(sky.Zenith), Of(sky.Middle), new(sky.Horizon.Rgb, view.HorizonSlope),
            new(Vector3.Normalize(sky.DiscDirection), sky.DiscRadius * Maths.Radians), Of(sky.DiscColor),
        ];
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBinding, _buffer);
        // Replacing the whole store spares waiting for draws that still read the last one.
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, MemoryMarshal.AsBytes(block), BufferUsageARB.StreamDraw);
    }

    static Vector4 Of(Color color) => new(color.Rgb, color.A);
}
