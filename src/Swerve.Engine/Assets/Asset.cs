namespace Swerve.Engine.Assets;

/// <summary>Content by key. Within a run, one key always gives the same object.</summary>
public static class Asset
{
    static readonly PerRun<Dictionary<string, object>> Made = new(() => []);

    /// <summary>Whether the catalog lists a key.</summary>
    public static bool Exists(string key) => App.Current.Options.Catalog.Recipe(key) is not null;

    /// <summary>An asset, or null when the key is missing or holds another kind.</summary>
    public static T? TryGet<T>(string key) where T : class
    {
        if (!Made.Value.TryGetValue(key, out var asset) && App.Current.Options.Catalog.Recipe(key) is { } make)
            Made.Value[key] = asset = make();
        return asset as T;
    }

    /// <summary>An asset, at once; a missing one is an error that names the key.</summary>
    public static T Get<T>(string key) where T : class =>
        TryGet<T>(key) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{key}\".");

    /// <summary>An instance of a template, at once.</summary>
    public static Node Spawn(string key, Node? parent = null) => Get<Template>(key).Spawn(parent);

    /// <summary>An asset, on a later frame.</summary>
    public static Job<T> LoadAsync<T>(string key) where T : class => App.Current.Loads.Request(() => Get<T>(key), owner: null);

    /// <summary>An instance of a template, on a later frame. If the parent or the owner is destroyed meanwhile, the job is dropped and never completes.</summary>
    public static Job<Node> SpawnAsync(string key, Node? parent = null, Node? owner = null) =>
        App.Current.Loads.Request(() => Spawn(key, parent), owner ?? parent);

    /// <summary>The full path of a file in the content folder.</summary>
    public static string FilePath(string relativePath) => Path.Combine(App.Current.Options.ContentFolder, relativePath);
}
