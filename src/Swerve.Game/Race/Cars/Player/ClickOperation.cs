namespace Swerve.Game.Race;

/// <summary>A lane change that was asked for: its direction, and the car's state at the swipe.</summary>
public readonly record struct ClickOperation(int idr, CarState clickCarState);
