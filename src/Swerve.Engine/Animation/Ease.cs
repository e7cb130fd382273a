namespace Swerve.Engine.Animation;

/// <summary>How a change spreads over its time.</summary>
public enum Ease { Linear, QuadIn, QuadOut, QuadInOut, CubicIn, CubicOut, CubicInOut, SineIn, SineOut, SineInOut, BackIn, BackOut, ElasticOut, Step }

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The eased value of a progress from 0 to 1; the ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.QuadIn => t * t,
        Ease.QuadOut => t * (2 - t),
        Ease.QuadInOut => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.CubicIn => t * t * t,
        Ease.CubicOut => 1 - Ease.CubicIn.At(1 - t),
        Ease.CubicInOut => t < 0.5f ? 4 * t * t * t : 1 - 4 * Ease.CubicIn.At(1 - t),
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.SineOut => MathF.Sin(t * MathF.PI / 2),
        Ease.SineInOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.BackOut => 1 - Ease.BackIn.At(1 - t),
        Ease.ElasticOut => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.Step => 0,
        _ => t,
    };
}
