namespace Swerve.Engine.Assets;

/// <summary>The recipes of a game's content by key. It holds no per-run state, so one catalog serves any number of runs.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, Func<object>> _assets = [];
    readonly Dictionary<string, Action> _scenes = [];
    readonly Dictionary<string, Func<string, object>> _readsAhead = [];

    /// <summary>The keys of all assets and templates.</summary>
    public IReadOnlyCollection<string> Keys => _assets.Keys;

    /// <summary>The names of all scenes.</summary>
    public IReadOnlyCollection<string> SceneNames => _scenes.Keys;

    /// <summary>Lists an asset; it is made once per run, when first asked for.</summary>
    public void Add(string key, Func<object> make) => _assets.Add(key, make);

    /// <summary>
    /// Lists an asset that is read from the content folder, whose path it is given, and from nothing else of a run: each run starts
    /// reading it on another thread as it begins, so that its first use seldom waits.
    /// </summary>
    public void AddReadAhead(string key, Func<string, object> read)
    {
        _readsAhead.Add(key, read);
        Add(key, () => App.Current.ReadAhead.Take(key));
    }

    /// <summary>Lists a template.</summary>
    public void AddTemplate(string key, Func<Node> build) => Add(key, () => new Template(build));

    /// <summary>Lists a scene: a function that makes its root objects.</summary>
    public void AddScene(string name, Action build) => _scenes.Add(name, build);

    internal IReadOnlyDictionary<string, Func<string, object>> ReadsAhead => _readsAhead;

    internal Func<object>? Recipe(string key) => _assets.GetValueOrDefault(key);

    internal Action SceneBuilder(string name) =>
        _scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
