/*
 * Acts out what BossCombatLogic decides. On its first frame the body registers itself there,
 * clears the road and slides its model into place; after that it matches the player's speed and
 * waits for Hurt, AttackSoon and Die. At sea the ship is driven by animator flags, while elsewhere
 * the aircraft plays clips, mostly after a delay. Those delayed clips run as named routines, so
 * that a later event can cancel them.
 */
namespace Swerve.Game.Race;

/// <summary>The boss's body: it makes its entry, keeps the player's pace and acts out the fight, as a ship at sea and as an aircraft elsewhere.</summary>
public sealed class BossThisSpeed : Component
{
    public const string EntryFlag = "chuchang", AttackFlag = "atk", HurtFlag = "shoushang", DeathFlag = "siwang";
    public const string SkyEntryClip = "Sky_Boss_chuxian1", SkyAttackClip = "Sky_Boss_Gongji1";
    public const string SkyHurtClip = "Sky_Boss_shouji1", SkyDeathClip = "Sky_Boss_die1";
    public const float EntrySeconds = 3;
    public const float SkyHurtDelay = 0.5f;

    const float FirstSkyAttackDelay = 4;
    const float SkyAttackDelay = 3;
    const string FirstAttackRoutine = "Animator_ComeOn", AttackRoutine = "AnimationPlay", HurtRoutine = "SJ";

    public required Node doMoveBossTrs;
    public required Node boat;
    public required Node air;
    public required StateAnimator animator;
    public required ClipPlayer _animation;

    /// <summary>1 once the boss is beaten.</summary>
    public int invoke;

    /// <summary>The model of this level's boss.</summary>
    public Node Model => IsAtSea ? boat : air;

    static bool IsAtSea => GameManager.instance.level.enviorment == LevelEnviorment.Sea;

    public void Animation(string name, bool value) => animator.SetFlag(name, value);

    public void AttackSoon() => PlaySkyClip(SkyAttackClip, SkyAttackDelay, AttackRoutine);

    public void Hurt()
    {
        if (IsAtSea)
        {
            Animation(HurtFlag, true);
            return;
        }
        // An attack still waiting is dropped so that it can't cut into the hurt clip. If a hit
        // lands 1 second after AttackSoon, the attack due 2 seconds later never plays, and the
        // hurt clip starts 0.5 seconds after the hit.
        StopRoutines(AttackRoutine);
        PlaySkyClip(SkyHurtClip, SkyHurtDelay, HurtRoutine);
    }

    public void Die()
    {
        invoke = 1;
        // Clips still waiting must be cancelled before the death clip starts, or they would play
        // over it.
        StopRoutines();
        Animation(HurtFlag, false);
        if (IsAtSea)
            Animation(DeathFlag, true);
        else
            _animation.Play(SkyDeathClip);
    }

    protected override void OnFirstFrame()
    {
        // Until this is set, the fight's calls to the boss are skipped by their null checks.
        BossCombatLogic.instance?.bossThisSpeed = this;
        ClearTheRoad();
        (boat.IsActive, air.IsActive) = (IsAtSea, !IsAtSea);
        // The move is local, so the model slides in while the body itself keeps travelling down
        // the road.
        Model.MoveLocalTo(doMoveBossTrs.LocalPosition, EntrySeconds);
        if (IsAtSea)
        {
            Animation(EntryFlag, true);
            return;
        }
        _animation.Play(SkyEntryClip);
        // The first attack comes 4 seconds in, 1 second after the 3-second entry move has ended.
        PlaySkyClip(SkyAttackClip, FirstSkyAttackDelay, FirstAttackRoutine);
    }

    protected override void OnFrame()
    {
        // Only the distance along the road is kept; sideways and vertical drift is removed every
        // frame.
        Node.Position = new Vector3(0, 0, Node.Position.Z);
        Node.Get<CarController>().speed = PlayerCarController.instance.speed;
    }

    /// <summary>The traffic and the items go with their spawners, so the registry must not go on reporting them.</summary>
    static void ClearTheRoad()
    {
        var (spawner, registry) = (GameManager.instance.carSpawner, SpawnManager.instance);
        // The matches are copied to a list first, so that removing cars can't disturb the
        // enumeration. Cars from other spawners stay.
        foreach (var car in registry.activeCars.Where(car => car.spawner == spawner).ToList())
        {
            EffectManager.instance.PlayWreckEffect(car.Node.Position);
            registry.RemoveCar(car);
        }
        foreach (var item in registry.activeItems.ToList())
            registry.RemoveItem(item);
        spawner.Node.IsActive = GameManager.instance.propSpawner.Node.IsActive = false;
    }

    void PlaySkyClip(string clip, float delay, string routineName) => After(delay, () => _animation.Play(clip), routineName);
}
