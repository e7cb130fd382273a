namespace Swerve.Content.Panels;

/// <summary>What sets one chapter's map and card apart.</summary>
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

    /// <summary>
    /// The rise from one level to the next. Six rises are a hair more than the room between the map's two bars, so that at most
    /// scrolls a gap between two levels can lie at each bar at once and the map can open with no medal or name under either.
    /// </summary>
    public float step { get; init; } = 259;

    /// <summary>The lands that lie in another light here: the colour of the ground, then those of its patches.</summary>
    public Dictionary<string, string[]> recolored { get; init; } = [];

    public MapLand Land(string name) =>
        recolored.TryGetValue(name, out var colors) ? MapBook.Current.lands[name] with { ground = colors[0], patches = colors[1..] } : MapBook.Current.lands[name];
}
