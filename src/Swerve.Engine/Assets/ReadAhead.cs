namespace Swerve.Engine.Assets;

/// <summary>The assets of a run that are read from the content folder on other threads from the moment the run begins.</summary>
sealed class ReadAhead : IDisposable
{
    readonly Dictionary<string, Task<object>> _reading = [];
    readonly BackgroundWork _work;

    public ReadAhead(Catalog catalog, string contentFolder, Action<LogLevel, string> log)
    {
        _work = new BackgroundWork(exception => log(LogLevel.Error, $"A file read ahead of its use failed: {exception}"));
        foreach (var (key, read) in catalog.ReadsAhead)
            _reading[key] = _work.Start(() => read(contentFolder));
    }

    /// <summary>The asset, once read; a failure to read it is thrown here, on the caller's thread.</summary>
    public object Take(string key) => _work.Take(_reading[key]);

    /// <summary>Waits for the reads still going, and logs the failure of any that the run never asked for.</summary>
    public void Dispose() => _work.Dispose();
}
