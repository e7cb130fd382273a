namespace Swerve.Game.Screens;

/// <summary>Numbers a shop card, so that the reward of its video finds the way back to it.</summary>
public sealed class CountShopCarDitem : Component
{
    /// <summary>The vehicle's position in the vehicle list.</summary>
    public int i;
}
