using System.Text.Json;
using System.Text.Json.Serialization;

namespace Swerve.Game.Core;

/// <summary>The player record. Its members are saved by name and in this order, so none may change its spelling.</summary>
public sealed class PlayerData
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public int gold;

    /// <summary>The newest unlocked level, counted within <see cref="lastUnlockChapter"/>.</summary>
    [JsonRequired] public int lastUnlockLevel;

    [JsonRequired] public int lastUnlockChapter;
    public int carAddLife;
    public int playerExp;
    public int energy;

    /// <summary>The Unix second from which the next unit of energy is counted.</summary>
    public long LastRecoveryEnergyTime;

    public List<CarBounghtItem> boughtCars = [];
    public List<LevalData> levelDatas = [];

    /// <summary>The record in a text, or null when the text is not one.</summary>
    public static PlayerData? FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<PlayerData>(json, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}

/// <summary>An owned vehicle with its star level and its four upgrade levels.</summary>
[method: JsonConstructor]
public sealed class CarBounghtItem(int id, int carLevel, int acceleraLevel, int maxSpeedLevel, int nitrogenLevel, int shieldlevel)
{
    public int id = id;
    public int carLevel = carLevel;
    public int acceleraLevel = acceleraLevel;
    public int maxSpeedLevel = maxSpeedLevel;
    public int nitrogenLevel = nitrogenLevel;
    public int shieldlevel = shieldlevel;

    public CarBounghtItem(int id)
        : this(id, 0, 0, 0, 0, 0) { }
}

/// <summary>A won level. Each task is 1 once it was achieved in any win.</summary>
public sealed class LevalData(int chapter, int id, int task1, int task2)
{
    public int chapter = chapter;
    public int id = id;
    public int task1 = task1;
    public int task2 = task2;
}
