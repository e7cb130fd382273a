using System.Text;

namespace Swerve.Engine.Storage;

/// <summary>The debug log on disk. When it outgrows its bound, the older half is dropped. Any thread may write to it.</summary>
/// <param name="folder">The folder of the saved data.</param>
/// <param name="errors">Gets the errors as well; standard error unless given.</param>
/// <param name="maxBytes">The bound on the file's size.</param>
public sealed class LogFile(string folder, TextWriter? errors = null, int maxBytes = 512 * 1024) : IDisposable
{
    /// <summary>The name of the log in the folder.</summary>
    public const string FileName = "game.log";

    readonly Lock _gate = new();
    FileStream? _file;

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

    void Append(byte[] line)
    {
        _file ??= new FileStream(
            Path.Combine(Directory.CreateDirectory(folder).FullName, FileName),
            FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        _file.Seek(0, SeekOrigin.End);
        _file.Write(line);
        if (_file.Position > maxBytes)
            KeepLastLines(_file, maxBytes / 2);
    }
}
