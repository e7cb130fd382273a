/*
 * Shows speed through the vignette and the chromatic aberration. The launch sprint, flagged by
 * _usingNitroEffect, and the nitro, flagged on the player's car, share the same speed look, rest
 * look and aberration fade. Ending either one leaves the look up while the car still reports
 * usingNitro. Without a postVolume the look is skipped, but the sprint's sound, its effect and the
 * framing changes still happen.
 */
namespace Swerve.Game.Presentation;

public sealed partial class CameraController
{
    public const string RestVignetteColor = "#73655CFF";
    public const float RestVignetteIntensity = 0.317f;
    public const float RestVignetteSmoothness = 0.751f;

    const string NitroVignetteColor = "#5E4BFDFF";
    const float AberrationFadeOutSeconds = 1;

    bool _usingNitroEffect;
    Tween? _aberrationFade;

    /// <summary>The sprint with which every race starts.</summary>
    public void UseNitroEffect(float effectFadeTime, bool changeColor, float colorRate)
    {
        // A repeated call would play the brake sound and the sprint effect again.
        if (_usingNitroEffect)
            return;
        AudioUtility.CreateSFX(Referee.carAudio.brake, Node.Position, AudioUtility.AudioGroups.Collision);
        EffectManager.instance.PlaySmallSprintEffect(Config.cameraInitSprintTime);
        _usingNitroEffect = true;
        ShowSpeedLook(effectFadeTime, changeColor, colorRate);
    }

    /// <summary>
    /// UpdateChase calls this once the launch sprint's time is up; the flag makes further calls
    /// harmless.
    /// </summary>
    public void EndUseNitroEffect()
    {
        if (!_usingNitroEffect)
            return;
        _usingNitroEffect = false;
        if (!PlayerCarController.instance.usingNitro)
            ShowRestLook();
    }

    public void UseNitro(float effectFadeTime, bool changeColor, float colorRate)
    {
        // With _updateTime restarted at 0, a stamp of -1 puts the cruise ramp at 1 already, so its
        // slow start is skipped.
        _lastEndUsingNitroEffectTime = -1;
        RestartBlend();
        ShowSpeedLook(effectFadeTime, changeColor, colorRate);
    }

    public void EndUseNitro()
    {
        // The car must clear usingNitro before calling, or neither the framing nor the look is
        // reset.
        if (PlayerCarController.instance.usingNitro)
            return;
        RestartBlend();
        ShowRestLook();
    }

    public void EndUseSmallSprint() { }

    public void SetColor(string htmlColor, float intensity, float smoothness)
    {
        if (postVolume is null)
            return;
        // A colour that does not parse keeps the old one, yet the intensity and smoothness are
        // still set.
        if (Color.TryParse(htmlColor, out var color))
            postVolume.VignetteColor = color;
        (postVolume.VignetteIntensity, postVolume.VignetteSmoothness) = (intensity, smoothness);
    }

    public void SetChromaticAberration(float intensity) => postVolume?.ChromaticAberration = intensity;

    public float GetChromaticAberration() => postVolume?.ChromaticAberration ?? 0;

    void ShowSpeedLook(float fadeSeconds, bool changeColor, float colorRate)
    {
        if (changeColor)
            SetColor(NitroVignetteColor, Config.vignetteIntensity, Config.vignetteSmoothness);
        FadeAberration(colorRate, fadeSeconds);
    }

    void ShowRestLook()
    {
        SetColor(RestVignetteColor, RestVignetteIntensity, RestVignetteSmoothness);
        FadeAberration(0, AberrationFadeOutSeconds);
    }

    void FadeAberration(float intensity, float seconds)
    {
        // A longer fade that is still running would have the last word.
        _aberrationFade?.Kill();
        // Starts from the level on screen, so a fade that was cut short goes on without a jump.
        _aberrationFade = Tween.Value(GetChromaticAberration, intensity, seconds, SetChromaticAberration).On(Node);
    }
}
