namespace Swerve.Game.Screens;

/// <summary>The place where a road meets the water: the player's car turns into a boat and the traffic ends.</summary>
public sealed class NoviceConnection : Component
{
    public const string BoatBody = "Vehicle_Sea_BlackPearl_HP";

    protected override void OnContact(Trigger other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        other.Node[BoatBody].IsActive = true;
        other.Node["Body"].IsActive = false;
        GameManager.instance.carSpawner.Node.IsActive = false;
    }
}
