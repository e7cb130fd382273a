namespace Swerve.Game.Core;

/// <summary>The game's tables by row id, read once on first use.</summary>
public sealed class ContentManager : BaseSingltonWithoutComponent<ContentManager>
{
    public IReadOnlyDictionary<int, LevelCarDebrisContent> DicCarDbrisContents { get; } = LoadData<LevelCarDebrisContent>("ConfigTable/LevelCarDebris");

    public IReadOnlyDictionary<int, ChestTreasureContent> DicChestTreasureContents { get; } = LoadData<ChestTreasureContent>("ConfigTable/ChestTreasure");

    public IReadOnlyDictionary<int, CarPropertyContent> DicCarPropertyContents { get; } = LoadData<CarPropertyContent>("ConfigTable/CarProperty");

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
