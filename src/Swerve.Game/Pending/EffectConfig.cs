/*
 * Carries the turn lane duration, 2 unless it is set otherwise.
 */
namespace Swerve.Game.Presentation;

public sealed class EffectConfig
{
    public float turnLaneDuration = 2;
}
