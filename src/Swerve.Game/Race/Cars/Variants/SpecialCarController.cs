namespace Swerve.Game.Race;

/// <summary>A car that minds no other traffic, and leaves only once it has got far ahead of the player.</summary>
public abstract class SpecialCarController : CarController
{
    const float EscapeMargin = 100;

    protected override void OnFrame()
    {
        if (PlayerCarController.instance.IfAlive() is { } player && posZ - player.posZ > globalConfig.outOfViewDistance + EscapeMargin)
            spawner?.Despawn(this);
    }

    protected override void OnContact(Trigger other)
    {
        if (PlayerOf(other) is { } player)
            OnPlayerContact(player);
    }

    protected virtual void OnPlayerContact(PlayerCarController player) { }
}
