namespace Swerve.Game.Core;

public static class GameConstants
{
    public const float TrackWidth = 3.5f;
    public const float TrackLength = 150;
    public const float TurnRightBound = 3.66f;
    public const float TurnLeftBound = -6.86f;
    public const float SecondsPerFrame = 1f / 30;

    public const string PlayerCarTag = "Player";
    public const string OtherCarTag = "Car";
    public const string RaceCarTag = "Race";
    public const string GhostCarTag = "Ghost";
}
