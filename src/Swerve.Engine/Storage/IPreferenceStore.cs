namespace Swerve.Engine.Storage;

/// <summary>Keeps the preferences from one run to the next.</summary>
public interface IPreferenceStore
{
    /// <summary>Whether the values last given could not be kept, so far. Any thread may ask.</summary>
    bool IsFailing => false;

    /// <summary>A copy of what was last stored.</summary>
    PreferenceSet Load();

    /// <summary>A copy of what was stored the time before the values that <see cref="Load"/> gives, if the store still has it.</summary>
    PreferenceSet? LoadPrevious() => null;

    /// <summary>Takes a copy of the values as one whole. It is called on the frame thread, so it must not wait for a disk.</summary>
    void Store(PreferenceSet values);
}
