namespace Swerve.Content.Race;

/// <summary>The named rules of content/levels/shared in a content folder, one shelf for each file.</summary>
sealed class SharedRules(string contentFolder)
{
    public Shelf<TrackType[][]> Roads { get; } = new(contentFolder, "roads");

    public Shelf<Bends> Bends { get; } = new(contentFolder, "bends");

    public Shelf<Fleet> Fleets { get; } = new(contentFolder, "fleets");

    public Shelf<Flow> Traffic { get; } = new(contentFolder, "traffic");

    public Shelf<string[]> Patterns { get; } = new(contentFolder, "patterns");

    public Shelf<Convoy> Convoys { get; } = new(contentFolder, "convoys");

    public Shelf<ItemLine[]> Items { get; } = new(contentFolder, "items");

    public Shelf<Rival[]> Rivals { get; } = new(contentFolder, "rivals");

    public sealed class Shelf<T>(string contentFolder, string name)
    {
        readonly Dictionary<string, T> _entries = LevelFiles.Read<Dictionary<string, T>>(contentFolder, $"shared/{name}.json");

        public T this[string key] => _entries.TryGetValue(key, out var entry) ? entry : throw new FormatException($"shared/{name}.json has no \"{key}\".");
    }
}

/// <summary>Bends that follow one another every so many seconds, round and round.</summary>
sealed record Bends(float Every, string[] Moves);

/// <summary>What plays each role on the road, at sea or in the air.</summary>
sealed record Fleet(Dictionary<char, List<CarType>> Letters, CarType Rush, CarType Ambulance, CarType Ghost, string Rival)
{
    /// <summary>The items that stand in for others here.</summary>
    public Dictionary<ItemType, ItemType> Swaps { get; init; } = [];
}

/// <summary>Random traffic: the percent chance of a car at each check, and the weight of each letter of the fleet.</summary>
sealed record Flow(float Every, int Chance, Dictionary<char, int> Mix);

/// <summary>Patterns in turn, with the distance from one to the next and between the rows of each.</summary>
sealed record Convoy(float Gap, float Row, string[] Patterns);

/// <summary>One kind of item, either once in each stretch of a given length or at given distances.</summary>
sealed record ItemLine(ItemType Kind)
{
    public float Every { get; init; }

    /// <summary>The share of its stretch over which an item may stray.</summary>
    public float Scatter { get; init; } = 0.4f;

    public List<float> At { get; init; } = [];

    public int? Lane { get; init; }
}

/// <summary>A rival's place on the grid, its share of the level's rival speed, and moves that repeat after a lap of some length.</summary>
sealed record Rival(int Lane, int Row, float Share, float Lap, string[] Moves);
