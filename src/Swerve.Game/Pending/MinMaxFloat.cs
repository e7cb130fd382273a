/*
 * Pairs two bounds and draws from Dice.Game between them, unordered and unchecked.
 */
namespace Swerve.Game.Core;

public struct MinMaxFloat
{
    public float min;
    public float max;

    public readonly float GetRandomValue() => Dice.Game.Range(min, max);
}
