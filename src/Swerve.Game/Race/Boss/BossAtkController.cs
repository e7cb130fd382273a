/*
 * Shows the crate or the sky model to suit the race, and turns a touch by the player's car into a
 * crash effect, a sound and a call to ThisLosesHealth.
 */
namespace Swerve.Game.Race;

/// <summary>An obstacle that the boss leaves in a lane.</summary>
public sealed class BossAtkController() : BossProjectile(lifetime: 3)
{
    public const string RoadModel = "Crate2_Mesh", SkyModel = "Vehicle_Sky_Npc_5";

    protected override void OnFirstFrame()
    {
        var isAir = GameManager.instance.IsInTheAir;
        (Node[RoadModel].IsActive, Node[SkyModel].IsActive) = (!isAir, isAir);
    }

    protected override void OnPlayerEnter()
    {
        EffectManager.instance.PlayCrashEffect(PlayerCarController.instance.Node.AllBelow<CarEffect>().First().crashContainer);
        EffectManager.instance.PlayCarSfx(GameManager.instance.carAudio.crash);
        bossCombatLogic.ThisLosesHealth();
    }
}
