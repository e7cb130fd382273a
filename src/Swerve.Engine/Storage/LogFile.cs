using System.Text;

namespace Swerve.Engine.Storage;

/// <summary>
/// The debug log on disk, begun anew with each run while the run before keeps its own file. When it outgrows its bound,
/// the older half is dropped. Any thread may write to it.
/// </summary>
/// <param name="folder">The folder of the saved data.</param>
/// <param name="errors">Gets the errors as well; standard error unless given.</param>
/// <param name="maxBytes">The bound on the file's size.</param>
public sealed class LogFile(string folder, TextWriter? errors = null, int maxBytes = 512 * 1024) : IDisposable
{
    /// <summary>The name of the log in the folder.</summary>
    public const string FileName = "game.log";

    /// <summary>The name of the log of the run before.</summary>
    public const string PreviousFileName = "game.previous.log";

    readonly Lock _gate = new();
    FileStream? _file;
    bool _hasBegun;

    /// <summary>Adds a line. A log that cannot be written is no reason to stop the game, so that is passed over.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (level == LogLevel.Error)
                (errors ?? Console.Error).WriteLine(message);
            try
            {
                Append(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}\n"));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Dispose();
            }
        }
    }

    /// <summary>Closes the file.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    static void KeepLastLines(FileStream file, int bytes)
    {
        var tail = new byte[bytes];
        file.Seek(-bytes, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        file.Write(tail.AsSpan(Array.IndexOf(tail, (byte)'\n') + 1));
    }

    // Renaming and removing act on a link itself, and a file made new cannot be one, so nothing outside the folder is ever
    // written through a link planted in the log's place.
    FileStream Open()
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        if (!_hasBegun && File.Exists(path))
            File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
        else
            File.Delete(path);
        _hasBegun = true;
        return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
    }

    void Append(byte[] line)
    {
        _file ??= Open();
        _file.Seek(0, SeekOrigin.End);
        _file.Write(line);
        if (_file.Position > maxBytes)
            KeepLastLines(_file, maxBytes / 2);
    }
}
