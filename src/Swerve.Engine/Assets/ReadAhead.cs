namespace Swerve.Engine.Assets;

/// <summary>The assets of a run that are read from the content folder on other threads from the moment the run begins.</summary>
sealed class ReadAhead
{
    readonly Dictionary<string, Task<object>> _reading = [];

    public ReadAhead(Catalog catalog, string contentFolder)
    {
        foreach (var (key, read) in catalog.ReadsAhead)
            _reading[key] = Task.Run(() => read(contentFolder));
    }

    /// <summary>The asset, once read; a failure to read it is thrown here, on the caller's thread.</summary>
    public object Take(string key) => _reading[key].GetAwaiter().GetResult();
}
