namespace Swerve.Content.Panels;

/// <summary>Endless idle motion that exists only in the drawing, so a hidden panel spends nothing on it.</summary>
public sealed class Sway : UiModifier
{
    public float Seconds { get; init; } = 1;

    /// <summary>Where in its period it starts, from 0 to 1.</summary>
    public float Phase { get; init; }

    /// <summary>By what share it grows and shrinks.</summary>
    public float Swell { get; init; }

    /// <summary>How far it swings to either side.</summary>
    public Vector2 Reach { get; init; }

    public float DegreesPerSecond { get; init; }

    protected override void Style(ref UiFrame frame)
    {
        var wave = float.SinPi(2 * (Time.RealNow / Seconds + Phase));
        var middle = frame.Bounds.Center;
        frame.ToScreen = Matrix3x2.CreateScale(1 + Swell * wave, middle)
            * Matrix3x2.CreateRotation(-DegreesPerSecond * Time.RealNow * Maths.Radians, middle)
            * Matrix3x2.CreateTranslation(Reach * wave)
            * frame.ToScreen;
    }
}
