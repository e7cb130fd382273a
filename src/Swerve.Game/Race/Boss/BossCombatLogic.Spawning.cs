/*
 * Supplies the boss fight with pick-ups, obstacles and darts from three pools filled on the first
 * frame. While the fight is open, OnFrame runs two countdowns, one for pick-ups and one for
 * obstacle waves, and each asks GetPooledObject for idle objects. That method chooses the
 * placement by comparing the pool it is given with the known lists, so callers must pass those
 * very lists. BossProjectile hands its objects back through ReturnObjectToPool.
 */
namespace Swerve.Game.Race;

public sealed partial class BossCombatLogic
{
    /// <summary>How far below the surface an obstacle is put outside the sky; its art makes up for it.</summary>
    public const float ObstacleDepth = 3.2f;

    const float PickupLead = 140;
    const float ObstacleLead = 200;
    const int LargestWave = 3;

    static readonly Vector3 DartStart = new(2, 0, 0);

    public required Template Buff;
    public required Template BossAtk;
    public required Template Dart;
    public int amountToPool = 50;
    public float TimeRemainig;
    public float TimeRemainig1;
    public int icount;
    public IReadOnlyList<LaneInfo> lanes = [];
    public readonly List<Node> pooledObjectsBuff = [];
    public readonly List<Node> pooledObjectsBossAtk = [];
    public readonly List<Node> dart = [];

    public void BUFFandBossATkAppear(Template template, string holderName, List<Node> pool, Node parent)
    {
        var holder = new Node(holderName);
        for (var i = 0; i < amountToPool; i++)
            pool.Add(template.Spawn(holder, copy => copy.IsActive = false));
        // The holder must stay exactly one level below this component's node, because
        // BossProjectile finds the fight through its parent's parent.
        holder.SetParent(parent, keepWorldPlacement: true);
    }

    /// <summary>Places and activates a pool's first idle object; for the obstacles, a whole wave.</summary>
    public Node? GetPooledObject(List<Node> pool)
    {
        // With no idle object left, nothing is placed and the caller gets null; the pool doesn't
        // grow.
        if (pool.Find(static pooled => !pooled.IsActiveInScene) is not { } idle)
            return null;
        if (pool == dart)
            ResetObjects(idle);
        else if (pool == pooledObjectsBossAtk)
            ResetObject1();
        else
            ResetObject(idle);
        idle.IsActive = true;
        return idle;
    }

    public void ReturnObjectToPool(Node pooled)
    {
        ResetObject(pooled);
        pooled.IsActive = false;
    }

    public void ResetObject(Node pooled) => Place(pooled, Dice.Game.Pick(lanes), 0, PickupLead);

    /// <summary>
    /// DartStart is a local position, as the darts hang below the player's node and travel with it.
    /// </summary>
    public void ResetObjects(Node pooled) => (pooled.LocalPosition, pooled.Rotation) = (DartStart, Quaternion.Identity);

    /// <summary>Lays out a wave of obstacles in distinct lanes, always leaving one lane free.</summary>
    public void ResetObject1()
    {
        if (icount != 0)
            return;
        var freeLanes = lanes.Take(GameConstants.LaneCount).ToList();
        // The upper bound of Range is exclusive, so the roll is 1 to 3. With three lanes the cap
        // is 2, so a roll of 3 still leaves one lane open.
        var size = Math.Min(Dice.Game.Range(1, LargestWave + 1), freeLanes.Count - 1);
        foreach (var obstacle in pooledObjectsBossAtk.Where(pooled => !pooled.IsActive).Take(size))
        {
            var pick = Dice.Game.Range(0, freeLanes.Count);
            Place(obstacle, freeLanes[pick], Referee.IsInTheAir ? 0 : -ObstacleDepth, ObstacleLead);
            // Taking the lane out of the list keeps two obstacles of a wave from sharing it.
            freeLanes.RemoveAt(pick);
            obstacle.IsActive = true;
        }
        icount = 1;
    }

    protected override void OnFirstFrame()
    {
        BUFFandBossATkAppear(Buff, "BuffSpawn", pooledObjectsBuff, Node);
        BUFFandBossATkAppear(BossAtk, "BossAtkSpawn", pooledObjectsBossAtk, Node);
        BUFFandBossATkAppear(Dart, "Dart", dart, Player.Node);
        lanes = Referee.Lanes;
    }

    protected override void OnFrame()
    {
        if (!isBossOpen)
            return;
        TimeRemainig -= Time.Delta;
        TimeRemainig1 -= Time.Delta;
        if (TimeRemainig <= 0)
        {
            // The countdown restarts at the full interval, so any overshoot is dropped.
            TimeRemainig = globalConfig.theTimeOfBuffsAppearingInBossBattles;
            GetPooledObject(pooledObjectsBuff);
            if (Referee.IsInTheAir)
                bossThisSpeed?.AttackSoon();
        }
        if (TimeRemainig1 <= 0)
        {
            // This must be cleared before the call below, because ResetObject1 lays out no wave
            // while it is non-zero, and sets it to 1 when done.
            icount = 0;
            TimeRemainig1 = globalConfig.theTimeOfBuffsAppearingInBossBattle1;
            GetPooledObject(pooledObjectsBossAtk);
            bossThisSpeed?.Animation(BossThisSpeed.AttackFlag, true);
        }
    }

    static void Place(Node pooled, LaneInfo lane, float y, float lead) =>
        (pooled.Position, pooled.Rotation) = (new Vector3(lane.position, y, Player.posZ + lead), Quaternion.Identity);
}
