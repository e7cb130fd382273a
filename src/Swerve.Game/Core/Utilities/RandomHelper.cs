namespace Swerve.Game.Core;

/// <summary>Random choices that change the course of a race.</summary>
public static class RandomHelper
{
    public static int NextInt(int maximum) => Dice.Game.Range(0, maximum);

    /// <summary>An index drawn in proportion to its weight, or -1 when nothing has any.</summary>
    public static int RandomIndexByProb(IReadOnlyList<int> weights)
    {
        var total = 0;
        for (var i = 0; i < weights.Count; i++)
            total += weights[i];

        var rest = NextInt(total);
        for (var i = 0; i < weights.Count; i++)
        {
            if ((rest -= weights[i]) < 0)
                return i;
        }
        return -1;
    }

    public static T Choose<T>(params ReadOnlySpan<T> items) => items[NextInt(items.Length)];
}
