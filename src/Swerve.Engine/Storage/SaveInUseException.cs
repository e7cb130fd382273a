namespace Swerve.Engine.Storage;

/// <summary>Another running copy of the game holds the save folder.</summary>
public sealed class SaveInUseException(string folder, Exception cause)
    : IOException($"The game is already running: another copy is using the saved data in {folder}.", cause);
