using System.Text.Json.Serialization;

namespace Swerve.Engine.Storage;

/// <summary>All preferences at one moment, in the shape they are saved in.</summary>
public sealed class PreferenceSet
{
    /// <summary>The whole numbers by key.</summary>
    [JsonRequired]
    public Dictionary<string, int> Ints { get; init; } = [];

    /// <summary>The fractional numbers by key.</summary>
    [JsonRequired]
    public Dictionary<string, float> Floats { get; init; } = [];

    /// <summary>The texts by key.</summary>
    [JsonRequired]
    public Dictionary<string, string> Strings { get; init; } = [];

    /// <summary>Takes over another set's values, reusing this set's memory, and returns this set.</summary>
    public PreferenceSet CopyFrom(PreferenceSet other)
    {
        Copy(other.Ints, Ints);
        Copy(other.Floats, Floats);
        Copy(other.Strings, Strings);
        return this;
    }

    static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        to.Clear();
        foreach (var (key, value) in from)
            to[key] = value;
    }
}
