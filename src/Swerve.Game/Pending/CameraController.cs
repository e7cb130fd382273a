/*
 * Accepts time scale and nitro camera calls without acting on them; onComplted is never invoked.
 */
namespace Swerve.Game.Presentation;

public sealed class CameraController : Component
{
    public static void SetTimeScale(float scale) { }
    public static void ScaleTime(float scale, float time, Ease ease, Action? onComplted = null) { }
    public void UseNitro(float effectFadeTime, bool changeColor, float colorRate) { }
    public void EndUseNitro() { }
}
