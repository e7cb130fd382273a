/*
 * Builds one mesh of glowing strips far beyond the road and animates its tint. `Curtain` joins
 * neighbouring rays into folds, and `Ray` sets the position and opacity of each ray's three
 * points.
 */
namespace Swerve.Content.Places;

/// <summary>Curtains of northern lights that slowly change colour.</summary>
static class Aurora
{
    const float Distance = 1250;
    const int Folds = 60;

    static readonly Gradient Shimmer = new((0, Color.White), (0.35f, new(0.5f, 0.8f, 1, 0.7f)), (0.7f, new(1, 0.9f, 0.6f)), (1, Color.White));

    public static Node Build()
    {
        // Fog is off because the curtain hangs at z 1250, far past the default fog end of 520.
        var light = new Material("Aurora") { Shading = Shading.Unlit, Blend = Blend.Additive, IsTwoSided = true, TakesFog = false, Bends = false };
        var node = new Node("Aurora").With(new MeshView(Meshes.Of("Aurora", Curtain), light));
        return node.With(new MaterialColorGradient { meshRenderer = node, materialsName = [light.Name], gradient = [Shimmer], animTime = 9 });
    }

    static void Curtain(MeshBuilder mesh)
    {
        for (var fold = 0; fold < Folds; fold++)
        {
            // A ray depends only on its number, so one fold's right edge equals the next one's
            // left edge and no gap opens.
            var (left, right) = (Ray(fold), Ray(fold + 1));
            for (var i = 1; i < left.Length; i++)
                mesh.Polygon([left[i - 1].At, left[i].At, right[i].At, right[i - 1].At],
                    colors: [left[i - 1].Color, left[i].Color, right[i].Color, right[i - 1].Color]);
        }
    }

    static (Vector3 At, Color Color)[] Ray(int fold)
    {
        var along = (float)fold / Folds;
        var hem = new Vector3(1900 * (along - 0.5f), 290 + 55 * MathF.Sin(along * 15) + 22 * MathF.Sin(along * 37), Distance);
        // The sine is 0 at both ends of the curtain, so it fades out sideways; the noise varies
        // the brightness between rays.
        var strength = MathF.Sin(MathF.PI * along) * (0.42f + 0.22f * Noise.Cell(fold, 0));
        return [(hem, Color.Hex(0x30FFA0, 0)), (hem + new Vector3(6, 28, 0), Color.Hex(0x30FFA0, strength)),
            (hem + new Vector3(50, 230, 0), Color.Hex(0x9050FF, 0))];
    }
}
