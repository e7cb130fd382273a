namespace Swerve.Tools;

/// <summary>The game logged an error, or did not do what a player waited for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
