namespace Swerve.Game.Core;

/// <summary>The game's tables by row id, read once on first use.</summary>
/// <remarks>The manager is kept even when a table fails to load: those read before it stay, it and those after it stay empty.</remarks>
public sealed class ContentManager : BaseSingltonWithoutComponent<ContentManager>
{
    IReadOnlyDictionary<int, LevelCarDebrisContent> _dicCarDebrisContents = new Dictionary<int, LevelCarDebrisContent>();
    IReadOnlyDictionary<int, ChestTreasureContent> _dicChestTreasureContents = new Dictionary<int, ChestTreasureContent>();
    IReadOnlyDictionary<int, CarPropertyContent> _dicCarPropertyContents = new Dictionary<int, CarPropertyContent>();

    public IReadOnlyDictionary<int, LevelCarDebrisContent> DicCarDbrisContents => _dicCarDebrisContents;

    public IReadOnlyDictionary<int, ChestTreasureContent> DicChestTreasureContents => _dicChestTreasureContents;

    public IReadOnlyDictionary<int, CarPropertyContent> DicCarPropertyContents => _dicCarPropertyContents;

    // Read after the manager is stored, so that a broken table reaches the log as its own error and not inside the constructor's.
    public override void Init()
    {
        _dicCarDebrisContents = LoadData<LevelCarDebrisContent>("ConfigTable/LevelCarDebris");
        _dicChestTreasureContents = LoadData<ChestTreasureContent>("ConfigTable/ChestTreasure");
        _dicCarPropertyContents = LoadData<CarPropertyContent>("ConfigTable/CarProperty");
    }

    public static Dictionary<int, T> LoadData<T>(string path) where T : BaseContent, new() => ReadDateTableToDic<T>(path);

    public static Dictionary<int, T> ReadDateTableToDic<T>(string path) where T : BaseContent, new()
    {
        Dictionary<int, T> records = [];
        ReadRecords<T>(path, record => records.Add(record.Id, record));
        return records;
    }

    public static List<T> ReadDateTableToList<T>(string path) where T : BaseContent, new()
    {
        List<T> records = [];
        ReadRecords<T>(path, records.Add);
        return records;
    }

    public static List<T> DataToList<T>(IReadOnlyDictionary<int, T> records) => [.. records.Values];

    public static T FindContent<T>(int id, IReadOnlyDictionary<int, T> records) =>
        records.TryGetValue(id, out var record) ? record : throw new KeyNotFoundException($"{typeof(T).Name}不存在id:{id}的数据条目！");

    static void ReadRecords<T>(string path, Action<T> take) where T : BaseContent, new() => new TableFile(path).ForEachRow(row =>
    {
        var record = new T();
        record.FormatTxtData(row);
        take(record);
    });
}
