/*
 * Covers the screen with a ring of quads around the opening, fading from clear at its rim to full
 * alpha. The opening is in screen pixels, so points are worked out there and carried back through
 * the inverse transform, because the painter applies that transform again. Without a cutout or an
 * inverse, it draws as a plain image.
 */
namespace Swerve.Engine.UI;

/// <summary>A plain colour over the screen, apart from the soft-edged opening of the <see cref="Cutout"/> above it.</summary>
public class CutoutImage : Image
{
    const int CornerSteps = 8;
    const float Softness = 10;

    protected override void BuildMesh(List<UiVertex> mesh, in UiFrame frame, Vector2 naturalSize)
    {
        if (frame.Cutout is not var (area, radius) || !Matrix3x2.Invert(frame.ToScreen, out var toLocal))
        {
            base.BuildMesh(mesh, frame, naturalSize);
            return;
        }

        radius = MathF.Min(radius, MathF.Min(area.Size.X, area.Size.Y) / 2);
        var core = area.Grown(-radius);
        var (edge, beyondScreen) = (radius + Softness * frame.PixelScale, Screen.Size.Length() * 2);
        for (var step = 0; step < 4 * (CornerSteps + 1); step++)
        {
            AddQuad(mesh, Rim(step, radius, 0), Rim(step, edge, 1), Rim(step + 1, edge, 1), Rim(step + 1, radius, 0));
            AddQuad(mesh, Rim(step, edge, 1), Rim(step, beyondScreen, 1), Rim(step + 1, beyondScreen, 1), Rim(step + 1, edge, 1));
        }

        UiVertex Rim(int step, float distance, float alpha)
        {
            // Nine steps per corner include both ends of its quarter turn. Steps 8 and 9 share an
            // angle but not a centre, so their quad forms the straight top side.
            var (corner, along) = Math.DivRem(step, CornerSteps + 1);
            corner %= 4;
            var (sin, cos) = float.SinCosPi((corner + along / (float)CornerSteps) / 2);
            var center = core.PointAt(new Vector2(corner is 0 or 3 ? 1 : 0, corner < 2 ? 1 : 0));
            return new UiVertex(Vector2.Transform(center + new Vector2(cos, sin) * distance, toLocal), default, Color.WithAlpha(Color.A * alpha));
        }
    }
}
