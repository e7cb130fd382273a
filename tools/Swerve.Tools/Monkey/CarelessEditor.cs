/*
 * Spoils a save in place: first the whole-number preferences, then one float, then the JSON of the
 * player record if there is one. Each candidate has a one in six chance of being hit, and all
 * rolls come from the caller's dice, so the same seed and save give the same damage.
 */
using System.Text.Json.Nodes;

namespace Swerve.Tools;

/// <summary>Edits a save as a curious player might: it still reads, but some of its numbers make no sense.</summary>
static class CarelessEditor
{
    const int OneValueIn = 6;

    static readonly int[] Numbers = [int.MinValue, -99, -1, 0, 1, 1, 2, 3, 7, 28, 99, 100_000, int.MaxValue];
    static readonly float[] Moments = [float.NaN, float.NegativeInfinity, -1, 0, float.MaxValue];

    public static void Edit(MemoryStore save, Random dice)
    {
        var values = save.Values;
        // Union leaves each key one roll, and ToList takes the copy that lets the loop below add
        // keys to Ints.
        var keys = typeof(PlayerPrefsName).GetFields().Select(field => (string)field.GetRawConstantValue()!)
            .Concat(Enum.GetNames<CarDebrisType>().Select(type => GameManagerEX.CarDebrisKey + type))
            .Concat(Enumerable.Range(1, Saves.VehicleCount).Select(id => PlayerPrefsName.VideoCarTime + id))
            .Union(values.Ints.Keys)
            .ToList();
        foreach (var key in keys.Where(_ => IsPicked()))
            values.Ints[key] = AnyNumber();
        if (IsPicked())
            values.Floats[PlayerPrefsName.CarGiftTimeGTR] = Moments[dice.Next(Moments.Length)];
        if (values.Strings.TryGetValue(GameManagerEX.PlayerDataKey, out var record))
            values.Strings[GameManagerEX.PlayerDataKey] = Edited(JsonNode.Parse(record)!).ToJsonString();

        bool IsPicked() => dice.Next(OneValueIn) == 0;

        int AnyNumber() => Numbers[dice.Next(Numbers.Length)];

        // A picked leaf becomes a whole number even if it was text. Other leaves are cloned
        // because a node can have only one parent.
        JsonNode Edited(JsonNode node) => node switch
        {
            JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, (JsonNode?)Edited(member.Value!)))),
            JsonArray items => new JsonArray([.. items.Where(_ => !IsPicked()).Select(item => Edited(item!))]),
            _ => IsPicked() ? AnyNumber() : node.DeepClone(),
        };
    }
}
