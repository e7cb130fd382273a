namespace Swerve.Game.Race;

/// <summary>The pick-up that hurts the boss. It flies down the road, so the player has to catch up with it.</summary>
public sealed class BuffController() : BossProjectile(lifetime: 5)
{
    public float speed = 75;

    protected override void OnFrame() => Node.Position += Node.Forward * (speed * Time.Delta);

    protected override void OnPlayerEnter()
    {
        EffectManager.instance.PlayEfx(ItemType.IncreasePoint, null);
        EffectManager.instance.PlayCarSfx(GameManager.instance.carAudio.peferctOvertake);
        bossCombatLogic.BossLosesHealth();
    }
}
