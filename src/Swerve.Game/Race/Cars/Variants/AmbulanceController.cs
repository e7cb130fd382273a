namespace Swerve.Game.Race;

/// <summary>Comes up from behind, hurts whoever is in its way and is never thrown.</summary>
public sealed class AmbulanceController : SpecialCarController
{
    protected override void OnPlayerContact(PlayerCarController player)
    {
        player.EnterCarTrigger(this);
        player.DecreaseCharge();
    }
}
