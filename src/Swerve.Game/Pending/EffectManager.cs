/*
 * Takes crash and overtake effect calls; the overtake sequence is empty, so iterating it ends at
 * once.
 */
namespace Swerve.Game.Presentation;

public sealed class EffectManager : Component
{
    public static EffectManager instance => null!;
    public void PlayCrashEffect(Node attachTransform) { }
    public IEnumerable<Wait> SetOvertakeAudio(float time, bool isNOS) => [];
}
