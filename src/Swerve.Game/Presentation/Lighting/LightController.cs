/*
 * Samples a curve, and a gradient if there is one, at the looping phase that LookLoop supplies,
 * and writes the results to one light.
 */
namespace Swerve.Game.Presentation;

/// <summary>Loops a light's intensity and colour.</summary>
public sealed class LightController : LookLoop
{
    const string TweenId = "ChangeLight";

    public required Light lightSelf { get; init; }
    public required Curve curveIntensity { get; init; }
    public Gradient? gradientColor { get; init; }

    protected override void OnFirstFrame() => Loop(phase =>
    {
        lightSelf.Intensity = curveIntensity.At(phase);
        // Without a gradient the light keeps the colour it has.
        if (gradientColor is not null)
            lightSelf.Color = gradientColor.At(phase);
    }).WithId(TweenId);

    protected override void OnDestroy() => Tween.KillAll(TweenId);
}
