namespace Swerve.Desktop.Hosting;

/// <summary>The machine cannot run the game. The message is written for the player.</summary>
public sealed class PlatformException(string message) : Exception(message);
