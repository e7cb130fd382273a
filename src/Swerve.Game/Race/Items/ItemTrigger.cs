namespace Swerve.Game.Race;

/// <summary>Something on the road that acts on a racer who drives into it.</summary>
public class ItemTrigger : Component, IPoolable
{
    public float length = 4;

    /// <summary>Negative for an item outside the lanes.</summary>
    public int curLaneIndex;

    /// <summary>Whether the pick-up effect is attached to the item.</summary>
    public bool effFollow;

    public ItemType itemType;

    /// <summary>Null for a coin inside a group, which leaves with its group.</summary>
    public ItemSpawner? spawner;

    /// <summary>Everything of it that is drawn.</summary>
    public Node? model;

    public int poolIndex { get; set; }

    public float posZ => Node.Position.Z;

    public virtual float despawnDistance => Race.globalConfig.despawnDistance;

    protected static GameManager Race => GameManager.instance;

    protected override void OnEnable() => SetAwake(true);

    protected override void OnDisable()
    {
        Tween.KillAll(Node);
        if (Node.IsActiveInScene)
            SetAwake(false);
    }

    protected override void OnFrame() => CheckDespawn();

    protected override void OnContact(Trigger other)
    {
        if (Race.gameState == GameState.Playing)
            OnCarEnter(other.Node.TryGet<CarController>());
    }

    protected virtual void OnCarEnter(CarController? car)
    {
        if (car is not PlayerCarController racer || racer.Node.Tag == GameConstants.GhostCarTag)
            return;
        EffectManager.instance.PlayEfx(itemType, effFollow ? Node : null);
        PlayPickupSound(Race.audioConfig.GetPickupItemAudio(itemType));
        OnPlayerCarEnter(racer);
    }

    protected virtual void OnPlayerCarEnter(PlayerCarController car) { }

    protected void PlayPickupSound(SoundClip? sound) => AudioUtility.CreateSFX(sound, Node.Position, AudioUtility.AudioGroups.Pickup);

    /// <summary>Goes back to the pool.</summary>
    protected void Despawn() => spawner?.Despawn(this);

    void CheckDespawn()
    {
        if (spawner is not null && Race.player.posZ - posZ > despawnDistance)
            Despawn();
    }

    // A parked item stays active, so its looks and its trigger are put to sleep: most of every pool is parked at any time.
    void SetAwake(bool isAwake)
    {
        Node.TryGet<Trigger>()?.Enabled = isAwake;
        model?.IsActive = isAwake;
    }
}
