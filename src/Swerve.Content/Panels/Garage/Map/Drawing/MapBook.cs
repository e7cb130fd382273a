namespace Swerve.Content.Panels;

/// <summary>The contents of maps.json: the kinds of land, and each chapter's way through them.</summary>
sealed class MapBook
{
    const string AssetKey = "MapBook";

    public required Dictionary<string, MapLand> lands { get; init; }
    public required List<ChapterMap> chapters { get; init; }

    public static MapBook Current => Asset.Get<MapBook>(AssetKey);

    public static void Register(Catalog catalog) => catalog.Add(AssetKey, () => DataFile.Read<MapBook>("maps.json"));

    public ChapterMap Chapter(int chapter) => chapters[chapter - 1];
}
