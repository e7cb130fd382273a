namespace Swerve.Engine;

/// <summary>A seeded random source. Rules draw from <see cref="Game"/>; whatever is only seen or heard draws from <see cref="Cosmetic"/>.</summary>
public sealed class Dice(int seed)
{
    static readonly PerRun<Dice> GameDice = new(() => new Dice(App.Current.Options.Seed));
    static readonly PerRun<Dice> CosmeticDice = new(() => new Dice(~App.Current.Options.Seed));

    ulong _state = (ulong)seed;

    /// <summary>The source for everything that can change the course of the game.</summary>
    public static Dice Game => GameDice.Value;

    /// <summary>The source for looks and sounds.</summary>
    public static Dice Cosmetic => CosmeticDice.Value;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="top"/>; <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int top) => top <= min ? min : (int)(min + (long)(Next() % (ulong)((long)top - min)));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>True with the given probability.</summary>
    public bool Chance(float probability) => Value < probability;

    /// <summary>One of the items, each as likely as the others.</summary>
    public T Pick<T>(params IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point in the cube from -1 to 1.</summary>
    public Vector3 InCube() => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));

    ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
