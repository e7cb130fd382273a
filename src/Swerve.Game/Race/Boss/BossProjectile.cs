namespace Swerve.Game.Race;

/// <summary>Something the boss fight puts on the road for a few seconds, for the player's car to drive through.</summary>
public abstract class BossProjectile(float lifetime) : Component
{
    public float CountdownDestruction = lifetime;

    public BossCombatLogic bossCombatLogic => Node.Parent!.Parent!.Get<BossCombatLogic>();

    protected abstract void OnPlayerEnter();

    protected override void OnEnable() => StartRoutine(CountdownDestructionDestroy());

    protected override void OnContact(Trigger other)
    {
        if (other.Node.Tag == GameConstants.PlayerCarTag)
            OnPlayerEnter();
    }

    IEnumerable<Wait> CountdownDestructionDestroy()
    {
        yield return Wait.Seconds(CountdownDestruction);
        bossCombatLogic.ReturnObjectToPool(Node);
    }
}
