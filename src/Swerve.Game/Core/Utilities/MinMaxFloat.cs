/*
 * Pairs of bounds for a number, a colour and a vector, read at a ratio where 0 means min and 1
 * means max; the number can also be drawn at random.
 */
namespace Swerve.Game.Core;

public struct MinMaxFloat(float min, float max)
{
    public float min = min, max = max;

    public readonly float GetValueFromRatio(float ratio) => Maths.Lerp(min, max, ratio);

    public readonly float GetRandomValue() => Dice.Game.Range(min, max);
}

public struct MinMaxColor(Color min, Color max)
{
    public Color min = min, max = max;

    public readonly Color GetValueFromRatio(float ratio) => Color.Lerp(min, max, ratio);
}

public struct MinMaxVector3(Vector3 min, Vector3 max)
{
    public Vector3 min = min, max = max;

    /// <summary>
    /// The ratio is clamped first, so 1.5 gives max.
    /// </summary>
    public readonly Vector3 GetValueFromRatio(float ratio) => Vector3.Lerp(min, max, Maths.Clamp01(ratio));
}
