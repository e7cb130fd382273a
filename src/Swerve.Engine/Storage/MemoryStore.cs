namespace Swerve.Engine.Storage;

/// <summary>A store that outlives runs but not the process.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    readonly PreferenceSet _values = new();

    public PreferenceSet Load() => new PreferenceSet().CopyFrom(_values);

    public void Store(PreferenceSet values) => _values.CopyFrom(values);
}
