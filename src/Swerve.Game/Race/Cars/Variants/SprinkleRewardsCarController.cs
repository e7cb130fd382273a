namespace Swerve.Game.Race;

/// <summary>The reward car; touching it does nothing.</summary>
public sealed class SprinkleRewardsCarController : SpecialCarController;
