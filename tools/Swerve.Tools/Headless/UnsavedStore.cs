namespace Swerve.Tools;

/// <summary>A save that takes what it is given, but reports that it cannot keep it, as a full disk would.</summary>
public sealed class UnsavedStore(MemoryStore save) : IPreferenceStore
{
    public bool IsFailing => true;

    public PreferenceSet Load() => save.Load();

    public void Store(PreferenceSet values) => save.Store(values);
}
