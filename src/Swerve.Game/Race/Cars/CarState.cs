namespace Swerve.Game.Race;

/// <summary>What a car is doing. A lane change leaves the state at <see cref="Normal"/>.</summary>
public enum CarState { Normal, Turn, FlyUp, FlyDown, Death }
