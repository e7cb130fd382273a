namespace Swerve.Engine.Storage;

/// <summary>A store that outlives runs but not the process.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    /// <summary>What is stored; change it to prepare the next run.</summary>
    public PreferenceSet Values { get; } = new();

    public PreferenceSet Load() => new PreferenceSet().CopyFrom(Values);

    public void Store(PreferenceSet values) => Values.CopyFrom(values);
}
