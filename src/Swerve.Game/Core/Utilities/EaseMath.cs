/*
 * Eases along a quarter sine wave: halfway from 0 to 10, EaseInSine gives about 2.9, EaseOutSine
 * about 7.1.
 */
namespace Swerve.Game.Core;

public static class EaseMath
{
    const float QuarterTurn = MathF.PI / 2;

    public static float EaseInSine(float start, float end, float value) => end - (end - start) * MathF.Cos(value * QuarterTurn);

    public static float EaseOutSine(float start, float end, float value) => start + (end - start) * MathF.Sin(value * QuarterTurn);
}
