using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Swerve.Engine.Storage;

/// <summary>
/// The preferences on disk. A thread of its own writes each new state to a temporary file, syncs it, renames it over the
/// old one and syncs the folder, so a kill or a power cut at any moment leaves one whole state. A folder that cannot be
/// used costs the saving, not the game: it is reported once and tried again with each new state. Dispose it after the
/// run, to write the last one.
/// </summary>
public sealed class SaveFile : IPreferenceStore, IDisposable
{
    /// <summary>The name of the present save in the folder.</summary>
    public const string FileName = "preferences.json";

    /// <summary>The name of the good save before it.</summary>
    public const string PreviousFileName = "preferences.previous.json";

    /// <summary>The name that a save has while it is being written.</summary>
    public const string TemporaryFileName = "preferences.tmp";

    const string PreviousTemporaryFileName = "preferences.previous.tmp";
    const string LockFileName = "running.lock";
    const int MillisecondsBetweenWrites = 100;
    const int MillisecondsBeforeRetry = 1000;

    /// <summary>The most of an entry's text that a complaint quotes.</summary>
    const int QuotedLength = 40;

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly Action<LogLevel, string> _log;
    readonly Action<string>? _syncFolder;
    readonly PreferenceSet? _previous;
    FileStream? _folderLock;
    readonly Thread _writer;
    readonly AutoResetEvent _changed = new(false);
    readonly ManualResetEvent _closing = new(false);

    readonly Lock _latestGate = new();
    readonly PreferenceSet _latest;
    long _latestVersion;

    readonly Lock _diskGate = new();
    readonly PreferenceSet _outgoing = new();
    long _writtenVersion;
    volatile bool _isFailing;

    /// <summary>Claims a folder and reads its save. <paramref name="log"/> is also called from the writing thread.</summary>
    /// <param name="folder">Made if it is missing.</param>
    /// <param name="log">Gets what went wrong.</param>
    /// <param name="syncFolder">Makes a folder's renames durable, where the system needs to be told; it throws an <see cref="IOException"/> when it cannot.</param>
    /// <exception cref="SaveInUseException">Another copy has claimed the folder.</exception>
    public SaveFile(string folder, Action<LogLevel, string> log, Action<string>? syncFolder = null)
    {
        (Folder, _log, _syncFolder) = (folder, log, syncFolder);
        try
        {
            _folderLock = Claim(folder);
        }
        catch (Exception exception) when (exception is (IOException and not SaveInUseException) or UnauthorizedAccessException)
        {
            _isFailing = true;
            _log(LogLevel.Error, $"Progress cannot be saved in {folder}, so the game plays on and keeps trying: {exception.Message}");
        }
        try
        {
            var current = ReadOrSetAside(FileName);
            _latest = current ?? ReadOrSetAside(PreviousFileName) ?? new PreferenceSet();
            _previous = current is null ? null : TryRead(PreviousFileName);
        }
        catch
        {
            _folderLock?.Dispose();
            throw;
        }
        _writer = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        _writer.Start();
    }

    /// <summary>The folder that holds the save.</summary>
    public string Folder { get; }

    public bool IsFailing => _isFailing;

    public PreferenceSet Load()
    {
        lock (_latestGate)
            return new PreferenceSet().CopyFrom(_latest);
    }

    /// <summary>The save that was on disk before the one read at opening, if it could be read.</summary>
    public PreferenceSet? LoadPrevious() => _previous is null ? null : new PreferenceSet().CopyFrom(_previous);

    public void Store(PreferenceSet values)
    {
        lock (_latestGate)
        {
            _latest.CopyFrom(values);
            _latestVersion++;
        }
        _changed.Set();
    }

    /// <summary>Waits until the latest state is on disk; false when it could not be written. Any thread may call it.</summary>
    public bool Flush()
    {
        lock (_diskGate)
        {
            long version;
            lock (_latestGate)
            {
                version = _latestVersion;
                if (version == _writtenVersion)
                    return true;
                _outgoing.CopyFrom(_latest);
            }
            _isFailing = !TryWrite(_outgoing);
            if (!_isFailing)
                _writtenVersion = version;
            return !_isFailing;
        }
    }

    /// <summary>Writes what is still unwritten and gives the folder up.</summary>
    public void Dispose()
    {
        _closing.Set();
        _writer.Join();
        Flush();
        _folderLock?.Dispose();
    }

    static FileStream Claim(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, LockFileName);

        // The lock is never a link, and opening one planted there would create or lock whatever it points at.
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new SaveInUseException(folder, exception);
        }
    }

    void WriteUntilClosed()
    {
        WaitHandle[] signals = [_closing, _changed];
        while (signals[WaitHandle.WaitAny(signals)] == _changed)
        {
            var isWritten = Flush();
            if (!isWritten)
                _changed.Set();
            _closing.WaitOne(isWritten ? MillisecondsBetweenWrites : MillisecondsBeforeRetry);
        }
    }

    bool TryWrite(PreferenceSet values)
    {
        var (path, temporary) = (PathOf(FileName), PathOf(TemporaryFileName));
        try
        {
            // A folder that could not be claimed at opening is claimed with the first state that it takes.
            _folderLock ??= Claim(Folder);

            WriteNew(temporary, file => JsonSerializer.Serialize(file, values, Json));

            // The save before is renewed under a name of its own and renamed into place as well, so that a kill at any
            // moment leaves both generations whole. A link in the save's place is no save of ours, and is not read.
            if (File.Exists(path) && new FileInfo(path).LinkTarget is null)
            {
                var previous = PathOf(PreviousTemporaryFileName);
                WriteNew(previous, file => file.Write(File.ReadAllBytes(path)));
                File.Move(previous, PathOf(PreviousFileName), overwrite: true);
            }
            File.Move(temporary, path, overwrite: true);
            SyncFolder();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
                _log(LogLevel.Error, $"Progress could not be saved to {path} and will be tried again: {exception.Message}");
            return false;
        }
    }

    // Whatever holds the name, a link planted there included, is removed and a file of our own made in its place, so that
    // nothing outside the folder is ever written through it.
    static void WriteNew(string path, Action<FileStream> write)
    {
        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        write(file);
        file.Flush(flushToDisk: true);
    }

    // The system's part may fail in ways of its own, and an exception that left the writing thread would end the game.
    void SyncFolder()
    {
        try
        {
            _syncFolder?.Invoke(Folder);
        }
        catch (Exception exception) when (exception is not IOException)
        {
            throw new IOException($"The folder could not be synced: {exception.Message}", exception);
        }
    }

    static bool IsUnreadable(Exception exception) => exception is JsonException or IOException or UnauthorizedAccessException;

    PreferenceSet? ReadOrSetAside(string name)
    {
        var path = PathOf(name);
        if (!File.Exists(path))
            return null;
        try
        {
            return Read(path);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => PathOf($"preferences.unreadable-{n}.json")).First(free => !File.Exists(free));
            try
            {
                File.Move(path, aside);
                _log(LogLevel.Warning, $"{path} could not be read and was set aside as {Path.GetFileName(aside)}: {exception.Message}");
            }
            catch (Exception moving) when (moving is IOException or UnauthorizedAccessException)
            {
                _log(LogLevel.Warning, $"{path} could not be read ({exception.Message}), nor set aside: {moving.Message}");
            }
            return null;
        }
    }

    PreferenceSet? TryRead(string name)
    {
        var path = PathOf(name);
        try
        {
            return File.Exists(path) ? Read(path) : null;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            _log(LogLevel.Warning, $"{path} could not be read, so it cannot stand in for a damaged part of the save: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Reads a save entry by entry, so that an entry which cannot be read costs only itself: it is made into the nearest
    /// value of its kind or dropped, and named in the log. A file that is not three tables of entries is unreadable.
    /// </summary>
    PreferenceSet Read(string path)
    {
        using var file = File.OpenRead(path);
        using var document = JsonDocument.Parse(file);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The save is no JSON object.");
        var values = new PreferenceSet();
        var name = Path.GetFileName(path);
        ReadTable(document.RootElement, name, "ints", values.Ints, "whole number", ReadInt);
        ReadTable(document.RootElement, name, "floats", values.Floats, "number", ReadFloat);
        ReadTable(document.RootElement, name, "strings", values.Strings, "text", ReadString);
        return values;
    }

    delegate bool EntryReader<T>(JsonElement value, out T read, out bool isExact);

    void ReadTable<T>(JsonElement root, string file, string table, Dictionary<string, T> into, string kind, EntryReader<T> read)
    {
        if (!root.TryGetProperty(table, out var entries) || entries.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The save's \"{table}\" is missing or no table.");
        foreach (var entry in entries.EnumerateObject())
        {
            var isRead = read(entry.Value, out var value, out var isExact);
            if (isRead)
                into[entry.Name] = value;
            if (isExact)
                continue;
            var text = entry.Value.GetRawText();
            var quoted = text.Length > QuotedLength ? text[..QuotedLength] + "…" : text;
            var repair = isRead ? $"{value} is used instead" : "it is dropped";
            _log(LogLevel.Warning, $"The save {file} has \"{table}\".\"{entry.Name}\" as {quoted}, which is no {kind}; {repair}.");
        }
    }

    // A number out of range, with a fraction, or written as text is as near as it comes; anything else is nothing.
    static bool ReadInt(JsonElement value, out int read, out bool isExact)
    {
        read = 0;
        isExact = value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out read);
        if (isExact)
            return true;
        if (!TryGetNumber(value, out var number) || double.IsNaN(number))
            return false;
        read = (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue);
        return true;
    }

    static bool ReadFloat(JsonElement value, out float read, out bool isExact)
    {
        // The three named values are how the file writes what is no finite number.
        var isNamed = value.ValueKind == JsonValueKind.String && value.GetString() is "NaN" or "Infinity" or "-Infinity";
        var isRead = TryGetNumber(value, out var number);
        read = isNamed ? (float)number : (float)Math.Clamp(number, float.MinValue, float.MaxValue);
        isExact = isNamed || value.ValueKind == JsonValueKind.Number && float.IsFinite((float)number);
        return isRead;
    }

    static bool ReadString(JsonElement value, out string read, out bool isExact)
    {
        isExact = value.ValueKind == JsonValueKind.String;
        read = isExact ? value.GetString()! : "";
        return isExact;
    }

    static bool TryGetNumber(JsonElement value, out double number)
    {
        number = 0;
        return value.ValueKind switch
        {
            // Beyond the range of a double, the text still says which way.
            JsonValueKind.Number => value.TryGetDouble(out number) || double.TryParse(value.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out number),
            JsonValueKind.String => double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out number),
            _ => false,
        };
    }

    string PathOf(string name) => Path.Combine(Folder, name);
}
