using System.Globalization;
using System.Text.Json;

namespace Swerve.Game.Core;

/// <summary>
/// Reads a saved record member by member, so that a member which cannot be read costs only itself: it is defaulted or
/// repaired, and named to <paramref name="complain"/>, while the rest is kept.
/// </summary>
/// <param name="record">A JSON object.</param>
/// <param name="path">Put before each member's name in a complaint, such as "boughtCars[2].".</param>
readonly struct RecordReader(JsonElement record, string path, Action<string>? complain)
{
    /// <summary>The most of a member's text that a complaint quotes.</summary>
    const int QuotedLength = 40;

    /// <param name="whenMissing">The value of a member that is missing or null.</param>
    public int Int(string name, int whenMissing = 0) => (int)Whole(name, int.MinValue, int.MaxValue, whenMissing);

    public long Long(string name) => Whole(name, long.MinValue, long.MaxValue, 0);

    /// <summary>A list of records. Entries that are not records are dropped, and a member that is not a list reads as empty.</summary>
    public List<T> List<T>(string name, Func<RecordReader, T> read)
    {
        const string Repair = "an empty list is used instead";
        List<T> list = [];
        if (!TryGet(name, Repair, out var value))
            return list;
        if (value.ValueKind != JsonValueKind.Array)
        {
            Complain(name, value, Repair);
            return list;
        }
        foreach (var (index, entry) in value.EnumerateArray().Index())
        {
            var entryName = $"{name}[{index}]";
            if (entry.ValueKind == JsonValueKind.Object)
                list.Add(read(new RecordReader(entry, $"{path}{entryName}.", complain)));
            else
                Complain(entryName, entry, "it is dropped");
        }
        return list;
    }

    long Whole(string name, long least, long most, long whenMissing)
    {
        if (!TryGet(name, $"{whenMissing} is used instead", out var value))
            return whenMissing;
        if (value.ValueKind == JsonValueKind.Null)
        {
            Complain(name, value, $"{whenMissing} is used instead");
            return whenMissing;
        }
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var whole) && whole >= least && whole <= most)
            return whole;

        // A number out of range, with a fraction, or written as text is as near as it comes; anything else is nothing.
        var number = value.ValueKind switch
        {
            JsonValueKind.Number => value.GetDouble(),
            JsonValueKind.String when double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => 0,
        };
        var sound = double.IsNaN(number) ? 0 : (long)Math.Clamp(Math.Truncate(number), least, most);
        Complain(name, value, $"{sound} is used instead");
        return sound;
    }

    bool TryGet(string name, string repair, out JsonElement value)
    {
        if (record.TryGetProperty(name, out value))
            return true;
        complain?.Invoke($"The save's \"{path}{name}\" is missing; {repair}.");
        return false;
    }

    void Complain(string name, JsonElement value, string repair)
    {
        var text = value.GetRawText();
        var quoted = text.Length > QuotedLength ? text[..QuotedLength] + "…" : text;
        complain?.Invoke($"The save's \"{path}{name}\" is {quoted}, which cannot be read as it stands; {repair}.");
    }
}
