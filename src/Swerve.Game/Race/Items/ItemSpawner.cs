/*
 * Keeps the road ahead stocked from the level's item plan. Init must first build a pool for each
 * kind in the plan, and OnFirstFrame must size the progress arrays before PreSpawn or
 * CheckForSpawn walks the lines. PreSpawn sets up gates and the first items; after that each frame
 * of play carries on from the stored progress. Items go back through Despawn, which parks them for
 * reuse.
 */
namespace Swerve.Game.Race;

/// <summary>Places the level's items and finish gates on the road ahead, and takes the items back.</summary>
public sealed class ItemSpawner : Component
{
    /// <summary>Where the gates are placed across the road; their art reaches over it from there.</summary>
    public const float GateX = -9;

    const float StageGateLead = 8;
    const float ParkingZ = -666;
    const string FinishGateLogMark = "38";
    const string StageGateLogMark = "41";

    readonly Dictionary<ItemType, ObjectPool<ItemTrigger>> _trackPools = [];

    /// <summary>Blocks all spawning while it answers true.</summary>
    public Predicate<ItemSpawner>? checkCanSpawn;

    /// <summary>Where on the road the race distance starts.</summary>
    public float offset;

    /// <summary>
    /// For each random line, the race distance where its next slot begins; its index matches the
    /// line's place in the plan.
    /// </summary>
    float[] _spawnDistance = [];
    /// <summary>
    /// For each fixed line, the index of the next distance to use, so no entry is spawned twice.
    /// </summary>
    int[] _fixedSpawnIndex = [];

    /// <summary>Announces the race distance of the first checkpoint of each checkpoint line.</summary>
    public event Action<float>? onSpawnCheckPoint;

    public ItemSpawnRule? spawnRule => Race.level.itemSpawnRule;

    public GlobalConfig globalConfig => Race.globalConfig;

    static GameManager Race => GameManager.instance;

    bool IsBlocked => checkCanSpawn?.Invoke(this) ?? false;

    public async Job Init()
    {
        var kinds = (spawnRule?.propSpawnInfos ?? []).Select(line => line.propType);
        // The filter runs lazily, as the loop advances, so a kind listed on two lines is skipped
        // the second time: its pool is there by then.
        foreach (var kind in kinds.Where(kind => !_trackPools.ContainsKey(kind)))
        {
            var template = await Asset.SpawnAsync(kind.ToString(), owner: Node);
            template.Name = kind.ToString();
            template.IsActive = false;
            _trackPools[kind] = new ObjectPool<ItemTrigger>(_ => CreateItem(template), item => item.Enabled = true, Park);
        }
    }

    /// <summary>Fills the road at the start; <paramref name="distance"/> is the z of the finish line.</summary>
    public void PreSpawn(float distance)
    {
        if (IsBlocked)
            return;
        // The gates load in the background, so they may appear after this method has returned.
        if (Race.level.model is LevelModel.Time or LevelModel.Segment or LevelModel.Race or LevelModel.KeepSpeed)
            SpawnDestFalg(distance).Forget();
        CheckForSpawn(isUpdata: false);
    }

    public void CheckForSpawn(bool isUpdata)
    {
        if (IsBlocked || spawnRule is not { propSpawnInfos: var lines })
            return;
        var horizon = Race.player.posZ + globalConfig.viewItemDistance;
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].fixedDistances.Count > 0)
                SpawnAtFixedDistances(lines[i], ref _fixedSpawnIndex[i], horizon, isUpdata);
            else
                SpawnAtRandomSpacing(lines[i], ref _spawnDistance[i], horizon, isUpdata);
        }
    }

    public ItemTrigger SpawnItem(ItemSpawnInfo spawnInfo, float posZ) =>
        SpawnItem(spawnInfo.propType, spawnInfo.lane, posZ, spawnInfo.offsetX, spawnInfo.offsetY, spawnInfo.offsetZ);

    public ItemTrigger SpawnItem(ItemType itemType, int laneIndex, float posZ, float offsetX = 0, float offsetY = 0, float offsetZ = 0)
    {
        // Throws for a kind without a pool, so only kinds that Init saw in the plan can be
        // spawned.
        var item = _trackPools[itemType].Acquire();
        var lanes = Race.Lanes;
        // With 3 lanes, index 3 or more picks a random lane. A negative index is kept on the item
        // and puts it at x = 0 plus the offset.
        if (laneIndex >= lanes.Count)
            laneIndex = Dice.Game.Range(0, lanes.Count);
        item.curLaneIndex = laneIndex;
        item.Node.At((laneIndex < 0 ? 0 : lanes[laneIndex].position) + offsetX, offsetY, posZ + offsetZ);
        item.spawner = this;
        item.itemType = itemType;
        SpawnManager.instance.AddItem(item);
        return item;
    }

    public void Despawn(ItemTrigger itemTrigger)
    {
        // The pool is found by the item's own itemType, so that must stay as SpawnItem set it.
        _trackPools[itemTrigger.itemType].Free(itemTrigger);
        SpawnManager.instance.RemoveItem(itemTrigger);
    }

    protected override void OnFirstFrame()
    {
        var lines = spawnRule?.propSpawnInfos.Count ?? 0;
        _spawnDistance = new float[lines];
        _fixedSpawnIndex = new int[lines];
    }

    protected override void OnFrame()
    {
        if (Race.gameState == GameState.Playing)
            CheckForSpawn(isUpdata: true);
    }

    static void Park(ItemTrigger item)
    {
        item.Enabled = false;
        item.Node.At(0, 0, ParkingZ);
    }

    ItemTrigger CreateItem(Node template)
    {
        var node = template.Copy(Node);
        node.IsActive = true;
        var item = node.Get<ItemTrigger>();
        // A new copy starts parked like a returned one; its node is active, but the component
        // sleeps until the pool hands it out.
        Park(item);
        return item;
    }

    void SpawnAtFixedDistances(ItemSpawnInfo line, ref int next, float horizon, bool isUpdata)
    {
        var distances = line.fixedDistances;
        if (!isUpdata && line.propType == ItemType.CheckPoint)
            onSpawnCheckPoint?.Invoke(distances[0]);
        // Stops at the first distance beyond the horizon, so the list must be in ascending order;
        // a smaller value after a larger one has to wait for it.
        while (next < distances.Count && distances[next] < horizon)
            SpawnItem(line, offset + distances[next++]);
    }

    void SpawnAtRandomSpacing(ItemSpawnInfo line, ref float slotStart, float horizon, bool isUpdata)
    {
        var distance = slotStart + line.spawnDistance.GetRandomValue();
        if (line.propType == ItemType.CheckPoint)
        {
            // The HUD places every checkpoint after the first.
            if (isUpdata)
                return;
            onSpawnCheckPoint?.Invoke(distance);
        }
        // At most one item is placed per call, so a far horizon fills up over several frames.
        if (slotStart >= horizon)
            return;
        SpawnItem(line, offset + distance);
        // Slots advance by the maximum and not by the distance rolled. With spacing from 20 to 50,
        // the first item lands at 20 to 50 and the second at 70 to 100, so neighbours are 20 to 80
        // apart.
        slotStart += line.spawnDistance.max;
    }

    async Job SpawnDestFalg(float finishZ)
    {
        var level = Race.level;
        Log.Info(FinishGateLogMark);
        (await Asset.SpawnAsync("Dest", Node)).At(GateX, 0, finishZ);
        if (level.model != LevelModel.Segment)
            return;
        // Starts from the z where the race begins. With the finish at 1000, a distance of 1000 and
        // segments of 300, 300 and 400, the stage gates stand at 308 and 608; the last segment is
        // skipped as the finish gate closes it.
        var z = finishZ - level.distance + StageGateLead;
        foreach (var segment in level.levelSegments.SkipLast(1))
        {
            Log.Info(StageGateLogMark);
            z += segment.length;
            (await Asset.SpawnAsync("StageDest", Node)).At(GateX, 0, z);
        }
    }
}
