namespace Swerve.Game.Presentation;

public sealed partial class CameraController
{
    const float NormalFixedStep = 0.02f;
    const float DeathTimeScale = 0.2f;
    const float SlomotionRecoverySeconds = 0.2f;
    const float DeathSaturation = -100;
    const float RevivedSaturation = 30;

    /// <summary>Sets the time scale, and shortens the fixed step with it so that slow motion stays smooth.</summary>
    public static void SetTimeScale(float scale)
    {
        Time.Scale = scale;
        Time.FixedStep = Time.Scale * NormalFixedStep;
    }

    /// <summary>Eases the time scale to a value over some scaled seconds. It never overwrites a pause.</summary>
    public static void ScaleTime(float scale, float time, Ease ease, Action? onComplted = null) =>
        Tween.Value(Time.Scale, scale, time, SetTimeScaleUnlessPaused).Eased(ease).OnComplete(onComplted);

    public void EnableSlomotion()
    {
        postVolume?.Saturation = DeathSaturation;
        ScaleTime(DeathTimeScale, Config.scalingTime, Ease.SineOut, () => ScaleTime(1, SlomotionRecoverySeconds, Ease.SineIn));
    }

    public void DisableSlomotion() => postVolume?.Saturation = RevivedSaturation;

    static void SetTimeScaleUnlessPaused(float scale)
    {
        // A change that began during a pause starts from 0, and writing that would stop the clock it runs on.
        if (Time.Scale != 0 && scale > 0)
            SetTimeScale(scale);
    }
}
