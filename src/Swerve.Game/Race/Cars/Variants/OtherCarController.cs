namespace Swerve.Game.Race;

/// <summary>Plain traffic.</summary>
public sealed class OtherCarController : CarController;
