using System.Text.Json;

namespace Swerve.Game.Core;

/// <summary>The player record. Its members are saved by name and in this order, so none may change its spelling.</summary>
public sealed class PlayerData
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public int gold;

    /// <summary>The newest unlocked level, counted within <see cref="lastUnlockChapter"/>.</summary>
    public int lastUnlockLevel;

    public int lastUnlockChapter;
    public int carAddLife;
    public int playerExp;
    public int energy;

    /// <summary>The Unix second from which the next unit of energy is counted.</summary>
    public long LastRecoveryEnergyTime;

    public List<CarBounghtItem> boughtCars = [];
    public List<LevalData> levelDatas = [];

    /// <summary>
    /// The record in a text, or null when the text is no JSON object. A member that cannot be read is defaulted or repaired
    /// and named to <paramref name="complain"/>; the others are kept. A missing energy is a full tank, as a new player has.
    /// </summary>
    public static PlayerData? FromJson(string json, Action<string>? complain = null)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var member = new RecordReader(document.RootElement, "", complain);
            return new PlayerData
            {
                gold = member.Int(nameof(gold)),
                lastUnlockLevel = member.Int(nameof(lastUnlockLevel)),
                lastUnlockChapter = member.Int(nameof(lastUnlockChapter)),
                carAddLife = member.Int(nameof(carAddLife)),
                playerExp = member.Int(nameof(playerExp)),
                energy = member.Int(nameof(energy), whenMissing: GameConfig.MAX_ENERGY_COUNT),
                LastRecoveryEnergyTime = member.Long(nameof(LastRecoveryEnergyTime)),
                boughtCars = member.List(nameof(boughtCars), CarBounghtItem.Read),
                levelDatas = member.List(nameof(levelDatas), LevalData.Read),
            };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}

/// <summary>An owned vehicle with its star level and its four upgrade levels.</summary>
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

    internal static CarBounghtItem Read(RecordReader member) => new(
        member.Int(nameof(id)), member.Int(nameof(carLevel)), member.Int(nameof(acceleraLevel)),
        member.Int(nameof(maxSpeedLevel)), member.Int(nameof(nitrogenLevel)), member.Int(nameof(shieldlevel)));
}

/// <summary>A won level. Each task is 1 once it was achieved in any win.</summary>
public sealed class LevalData(int chapter, int id, int task1, int task2)
{
    public int chapter = chapter;
    public int id = id;
    public int task1 = task1;
    public int task2 = task2;

    internal static LevalData Read(RecordReader member) =>
        new(member.Int(nameof(chapter)), member.Int(nameof(id)), member.Int(nameof(task1)), member.Int(nameof(task2)));
}
