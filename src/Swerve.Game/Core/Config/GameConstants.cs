namespace Swerve.Game.Core;

public static class GameConstants
{
    /// <summary>The road's lanes, numbered 0 to 3 from the left; the race tuning gives each lane list this many positions.</summary>
    public const int LaneCount = 4;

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
