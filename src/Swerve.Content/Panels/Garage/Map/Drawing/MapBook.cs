namespace Swerve.Content.Panels;

/// <summary>The contents of maps.json: the kinds of land, and each chapter's way through them.</summary>
sealed class MapBook
{
    const string AssetKey = "MapBook";

    public required Dictionary<string, MapLand> lands { get; init; }
    public required List<ChapterMap> chapters { get; init; }

    public static MapBook Current => Asset.Get<MapBook>(AssetKey);

    public static void Register(Catalog catalog) => catalog.Add(AssetKey, () => DataFile.Read<MapBook>("maps.json"));

    /// <summary>A chapter beyond the drawn ones borrows the look of an earlier one.</summary>
    public ChapterMap Chapter(int chapter) => chapters[(chapter - 1) % chapters.Count];
}

sealed class MapLand
{
    public required string ground { get; init; }
    public required string[] patches { get; init; }

    /// <summary>The colour of the border with the next land.</summary>
    public required string rim { get; init; }

    public required string shadow { get; init; }
    public required string[] road { get; init; }
    public required Dictionary<string, float> props { get; init; }

    /// <summary>What lies under each level.</summary>
    public string? pad { get; init; }

    public string? roadside { get; init; }
    public string? traffic { get; init; }

    public IEnumerable<(string Color, float Width, float Dash)> RoadStrokes() => road.Select(stroke => stroke.Split(' '))
        .Select(words => (words[0], float.Parse(words[1]), words.Length > 2 ? float.Parse(words[2]) : 0));
}

sealed class ChapterMap
{
    /// <summary>Names the symbols "scene-vista", the view at the top of the map, and "scene-card", the foreground of the card.</summary>
    public required string scene { get; init; }

    /// <summary>The id of the vehicle on the start line and on the card.</summary>
    public required int vehicle { get; init; }

    public required float[] route { get; init; }
    public required Dictionary<string, int> lands { get; init; }

    /// <summary>The symbols that float over the map.</summary>
    public required string[] drifters { get; init; }

    /// <summary>The rise from one level to the next.</summary>
    public float step { get; init; } = 250;

    /// <summary>A see-through colour over all the land, for the time of day.</summary>
    public string? glaze { get; init; }
}
