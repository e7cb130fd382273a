namespace Swerve.Engine.Storage;

/// <summary>Values by key that outlast the run. Whatever a frame writes is stored as one whole at its end, so nobody has to flush.</summary>
public static class Preferences
{
    static Session Current => PerRun.Single<Session>();

    /// <summary>Whether a key holds a value of any kind.</summary>
    public static bool Has(string key) =>
        Current.Values.Ints.ContainsKey(key) || Current.Values.Floats.ContainsKey(key) || Current.Values.Strings.ContainsKey(key);

    /// <summary>The whole number under a key.</summary>
    public static int GetInt(string key, int whenAbsent = 0) => Current.Values.Ints.GetValueOrDefault(key, whenAbsent);

    /// <summary>The fractional number under a key.</summary>
    public static float GetFloat(string key, float whenAbsent = 0) => Current.Values.Floats.GetValueOrDefault(key, whenAbsent);

    /// <summary>The text under a key.</summary>
    public static string GetString(string key, string whenAbsent = "") => Current.Values.Strings.GetValueOrDefault(key, whenAbsent);

    /// <summary>The text that a key held in the save before the one that this run started from, if the store kept that save.</summary>
    public static string? GetPreviousString(string key) => Current.Previous?.Strings.GetValueOrDefault(key);

    /// <summary>Whether what was written cannot be saved at present.</summary>
    public static bool IsFailingToSave => Current.IsFailing;

    /// <summary>A switch kept as a whole number: on exactly when that is 1.</summary>
    public static bool GetFlag(string key, bool whenAbsent = false) => GetInt(key, whenAbsent ? 1 : 0) == 1;

    /// <summary>Writes a whole number.</summary>
    public static void SetInt(string key, int value) => Set(Current.Values.Ints, key, value);

    /// <summary>Writes a fractional number.</summary>
    public static void SetFloat(string key, float value) => Set(Current.Values.Floats, key, value);

    /// <summary>Writes a text.</summary>
    public static void SetString(string key, string value) => Set(Current.Values.Strings, key, value);

    /// <summary>Writes a switch as 1 or 0.</summary>
    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>Adds to the whole number under a key.</summary>
    public static void AddInt(string key, int amount) => SetInt(key, GetInt(key) + amount);

    /// <summary>Forgets one key.</summary>
    public static void Delete(string key) =>
        Current.HasChanged |= Current.Values.Ints.Remove(key) | Current.Values.Floats.Remove(key) | Current.Values.Strings.Remove(key);

    static void Set<T>(Dictionary<string, T> values, string key, T value) where T : IEquatable<T>
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value))
            return;
        values[key] = value;
        Current.HasChanged = true;
    }

    sealed class Session : IDisposable
    {
        readonly IPreferenceStore? _store = App.Current.Options.Preferences;

        public Session()
        {
            Values = _store?.Load() ?? new PreferenceSet();
            App.Current.FrameEnded += Commit;
            App.Current.BackgroundChanged += _ => Commit();
        }

        public PreferenceSet Values { get; }

        public PreferenceSet? Previous => field ??= _store?.LoadPrevious();

        public bool IsFailing => _store?.IsFailing ?? false;

        public bool HasChanged { get; set; }

        public void Dispose() => Commit();

        void Commit()
        {
            if (HasChanged)
                _store?.Store(Values);
            HasChanged = false;
        }
    }
}
