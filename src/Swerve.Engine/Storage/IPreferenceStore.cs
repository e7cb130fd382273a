namespace Swerve.Engine.Storage;

/// <summary>Keeps the preferences from one run to the next.</summary>
public interface IPreferenceStore
{
    /// <summary>A copy of what was last stored.</summary>
    PreferenceSet Load();

    /// <summary>Takes a copy of the values as one whole. It is called on the frame thread, so it must not wait for a disk.</summary>
    void Store(PreferenceSet values);
}
