using System.Text.Json;
using System.Text.Json.Serialization;

namespace Swerve.Engine.Assets;

/// <summary>
/// Reads the JSON files of the content folder into public fields and properties, strictly: a malformed, unknown or repeated
/// entry, or a missing one that is <c>required</c> or <c>[JsonRequired]</c>, is an error that names the file and the entry.
/// Comments are allowed. Enumerations are written by name, colours as "#RRGGBB", vectors as arrays and pictures by their key.
/// </summary>
public static class DataFile
{
    /// <summary>The reading rules; copy them to add converters of your own.</summary>
    public static readonly JsonSerializerOptions Rules = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        PropertyNameCaseInsensitive = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ReadAs<string, Color>(text => Color.TryParse(text, out var color) ? color : throw new JsonException("A colour is written \"#RRGGBB\".")),
            new ReadAs<float[], Vector2>(parts => parts is [var x, var y] ? new(x, y) : throw new JsonException("Two numbers are expected.")),
            new ReadAs<float[], Vector3>(parts => parts is [var x, var y, var z] ? new(x, y, z) : throw new JsonException("Three numbers are expected.")),
            new ReadAs<string, Picture>(key => new VectorPicture(key)),
        },
    };

    /// <summary>The file at a path below the content folder.</summary>
    public static T Read<T>(string relativePath, JsonSerializerOptions? rules = null) =>
        ReadFrom<T>(App.Current.Options.ContentFolder, relativePath, rules);

    /// <summary>The file at a path below a content folder, on any thread.</summary>
    public static T ReadFrom<T>(string contentFolder, string relativePath, JsonSerializerOptions? rules = null)
    {
        var path = Path.Combine(contentFolder, relativePath);
        return File.Exists(path) ? Parse<T>(File.ReadAllText(path), relativePath, rules) : throw Error(relativePath, "the file", "It is missing.");
    }

    /// <summary>The value of a JSON text; errors name the given file.</summary>
    public static T Parse<T>(string json, string fileName, JsonSerializerOptions? rules = null)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, rules ?? Rules) ?? throw Error(fileName, "the file", "It holds nothing.");
        }
        catch (JsonException exception)
        {
            throw Error(fileName, $"{exception.Path} (line {exception.LineNumber + 1})", exception.Message.Split(" Path: ")[0]);
        }
    }

    /// <summary>The error for an entry of a data file that breaks a rule.</summary>
    public static InvalidDataException Error(string fileName, string entry, string problem) => new($"{fileName}: {entry}: {problem}");

    /// <summary>Reads a value that files write in another form, such as a reference written as a name.</summary>
    public sealed class ReadAs<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var written = (JsonConverter<TWritten>)options.GetConverter(typeof(TWritten));
            return convert(written.Read(ref reader, typeof(TWritten), options) ?? throw new JsonException());
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Data files are only read.");
    }
}
