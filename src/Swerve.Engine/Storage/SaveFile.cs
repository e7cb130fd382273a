using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Swerve.Engine.Storage;

/// <summary>
/// The preferences on disk. A thread of its own writes each new state to a temporary file, syncs it and renames it over the
/// old one, so a kill at any moment leaves one whole state. Dispose it after the run, to write the last one.
/// </summary>
public sealed class SaveFile : IPreferenceStore, IDisposable
{
    /// <summary>The name of the present save in the folder.</summary>
    public const string FileName = "preferences.json";

    /// <summary>The name of the good save before it.</summary>
    public const string PreviousFileName = "preferences.previous.json";

    /// <summary>The name that a save has while it is being written.</summary>
    public const string TemporaryFileName = "preferences.tmp";

    const int MillisecondsBetweenWrites = 100;
    const int MillisecondsBeforeRetry = 1000;

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly Action<LogLevel, string> _log;
    readonly FileStream _folderLock;
    readonly Thread _writer;
    readonly AutoResetEvent _changed = new(false);
    readonly ManualResetEvent _closing = new(false);

    readonly Lock _latestGate = new();
    readonly PreferenceSet _latest;
    long _latestVersion;

    readonly Lock _diskGate = new();
    readonly PreferenceSet _outgoing = new();
    long _writtenVersion;
    bool _isFailing;

    /// <summary>Claims a folder and reads its save. <paramref name="log"/> is also called from the writing thread.</summary>
    /// <exception cref="SaveInUseException">Another copy has claimed the folder.</exception>
    public SaveFile(string folder, Action<LogLevel, string> log)
    {
        (Folder, _log) = (folder, log);
        Directory.CreateDirectory(folder);
        _folderLock = Claim(folder);
        try
        {
            _latest = ReadOrSetAside(FileName) ?? ReadOrSetAside(PreviousFileName) ?? new PreferenceSet();
        }
        catch
        {
            _folderLock.Dispose();
            throw;
        }
        _writer = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        _writer.Start();
    }

    /// <summary>The folder that holds the save.</summary>
    public string Folder { get; }

    public PreferenceSet Load()
    {
        lock (_latestGate)
            return new PreferenceSet().CopyFrom(_latest);
    }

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
        _folderLock.Dispose();
    }

    static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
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
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                JsonSerializer.Serialize(file, values, Json);
                file.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                File.Replace(temporary, path, PathOf(PreviousFileName));
            else
                File.Move(temporary, path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
                _log(LogLevel.Error, $"Progress could not be saved to {path} and will be tried again: {exception.Message}");
            return false;
        }
    }

    PreferenceSet? ReadOrSetAside(string name)
    {
        var path = PathOf(name);
        if (!File.Exists(path))
            return null;
        try
        {
            using var file = File.OpenRead(path);
            var values = JsonSerializer.Deserialize<PreferenceSet>(file, Json);
            return values is null || values.Strings.ContainsValue(null!) ? throw new JsonException("A value is null.") : values;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => PathOf($"preferences.unreadable-{n}.json")).First(free => !File.Exists(free));
            File.Move(path, aside);
            _log(LogLevel.Warning, $"{path} could not be read and was set aside as {Path.GetFileName(aside)}: {exception.Message}");
            return null;
        }
    }

    string PathOf(string name) => Path.Combine(Folder, name);
}
