namespace Swerve.Game.Race;

/// <summary>A swipe, as the first race's guide gets to see it.</summary>
public sealed class CarTutorialCheckCanTurn
{
    /// <summary>The length along its main axis in screen pixels; right and up are positive.</summary>
    public float offset;

    /// <summary>True for a lane change, false for a jump.</summary>
    public bool isXTurn;
}
