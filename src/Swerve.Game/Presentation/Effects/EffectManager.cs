/*
 * Owns the pools of one-off effects and the per-frame state of the car's speed lines and shield.
 * Init must run before effects are requested: it builds the pools from the config, finds the car's
 * effect containers and subscribes to its events. One-offs then go through Show, which takes an
 * effect from a pool, places it and returns it after its duration. OnCreate makes the newest
 * manager the current one, and OnDestroy detaches it from the car.
 */
namespace Swerve.Game.Presentation;

/// <summary>The race's effects: pooled one-offs, and the answers in light and sound to what the player's car does.</summary>
public sealed partial class EffectManager : Component
{
    const float AmbulanceWarningSeconds = 2;

    static readonly PerRun<EffectManager> Current = new();

    readonly Dictionary<ItemType, ObjectPool<PoolEffect>> _effectPools = [];
    ObjectPool<PoolEffect> _crashEffectPool = null!;
    ObjectPool<PoolEffect> _sideCrashEffectPool = null!;
    ObjectPool<PoolEffect> _ambulanceSpawnEffectPool = null!;
    PlayerCarController _carController = null!;
    CarEffect _carEffect = null!;

    public static EffectManager instance => Current.Value;

    static EffectConfig Config => GameManager.instance.effectConfig;

    /// <summary>
    /// Call it once, since a second call would subscribe the handlers again. Subscribing comes last
    /// because the handlers need the pools and _carEffect; First throws if the car has no CarEffect
    /// below it.
    /// </summary>
    public void Init(PlayerCarController carController)
    {
        _carController = carController;
        // If two entries share an item type, the later one's pool replaces the earlier one's.
        foreach (var effect in Config.effects)
            _effectPools[effect.itemType] = CreatePool(effect.effectTemplate, carController.Node, effect.duration);
        _crashEffectPool = CreatePool(Config.crashEffect, carController.Node, Config.crashDuration);
        _sideCrashEffectPool = CreatePool(Config.sideCrashEffect, carController.Node, Config.crashDuration);
        _ambulanceSpawnEffectPool = CreatePool(Config.ambulanceSpawnEffect, GameManager.instance.trackSpawner.Node, AmbulanceWarningSeconds);
        _carEffect = carController.Node.AllBelow<CarEffect>().First();
        Subscribe();
    }

    /// <summary>Shows a pick-up's burst on the player's car, or on the item when that carries it.</summary>
    public void PlayEfx(ItemType itemType, Node? followTransform)
    {
        // An item type without a configured effect shows nothing.
        if (_effectPools.TryGetValue(itemType, out var pool))
            Show(pool, followTransform ?? _carController.Node, Config.playItemEffectOffset);
    }

    public void PlayCrashEffect(Node attachTransform) => Show(_crashEffectPool, attachTransform, Vector3.Zero);

    /// <summary>A crash that stays at its place on the road.</summary>
    public void PlayWreckEffect(Vector3 position) => Show(_crashEffectPool, Node, position + Vector3.UnitY);

    /// <summary>
    /// The callback runs when the warning ends, 2 seconds from now. In the city, a position of (0,
    /// 0, 100) becomes (9, 0, 150) through the shift.
    /// </summary>
    public void SpawnAmbulanceEffect(Vector3 localPosition, Action? onDespawn)
    {
        var position = localPosition + AmbulanceWarningShift(GameManager.instance.level.enviorment);
        // InitPosition has to follow Show, because it measures the offset from the local position
        // that Show has just set.
        Show(_ambulanceSpawnEffectPool, GameManager.instance.trackSpawner.Node, position, onDespawn).Node.Get<FollowPlayer>().InitPosition();
    }

    /// <summary>How far from the ambulance's lane its warning is put; the warning's art makes up for it.</summary>
    public static Vector3 AmbulanceWarningShift(LevelEnviorment enviorment) => enviorment switch
    {
        LevelEnviorment.City or LevelEnviorment.Desert => new Vector3(9, 0, 50),
        LevelEnviorment.Snow => new Vector3(1.55f, 0, 50),
        _ => Vector3.Zero,
    };

    protected override void OnCreate()
    {
        // The previous manager is removed before this one takes its place, so its OnDestroy can
        // detach it from its car.
        instance.IfAlive()?.Node.DestroyNow();
        Current.Value = this;
    }

    protected override void OnFrame()
    {
        // Outside the Playing state nothing is written, so both containers keep what they last
        // showed.
        if (!_carController.IsAlive() || GameManager.instance.gameState != GameState.Playing)
            return;
        _carEffect.speedLineContainer.IsActive =
            _carController.speed >= _carController.stat.maxSpeed || SpawnManager.instance.GetFrontCar(_carController) is not null;
        _carEffect.protectContainer?.IsActive = _carController.HasShield();
    }

    protected override void OnDestroy()
    {
        // The field is null if Init never ran. This is a plain reference test, not IsAlive, so the
        // handlers are also removed from a car that was destroyed first.
        if (_carController is not null)
            Unsubscribe();
    }

    /// <summary>
    /// Instances are spawned inactive, so that nothing shows before the pool hands them out, and
    /// carry the duration that Show later reads for their return.
    /// </summary>
    static ObjectPool<PoolEffect> CreatePool(string templateKey, Node parent, float duration)
    {
        var template = Asset.Get<Template>(templateKey);
        return new ObjectPool<PoolEffect>(
            _ => template.Spawn(parent, node => node.Inactive().GetOrAdd<PoolEffect>().duration = duration).Get<PoolEffect>(),
            effect => effect.Node.IsActive = true,
            effect => effect.Node.IsActive = false,
            false);
    }

    PoolEffect Show(ObjectPool<PoolEffect> pool, Node parent, Vector3 localPosition, Action? onDespawn = null)
    {
        var effect = pool.Acquire();
        // A reused effect still has the parent and place of its last use. The parent is set first
        // because the position below is local to it.
        effect.Node.SetParent(parent);
        (effect.Node.LocalPosition, effect.Node.LocalRotation) = (localPosition, Quaternion.Identity);
        After(effect.duration, () =>
        {
            // The effect goes back before the callback runs, so the callback may show another from
            // the same pool. Callers should not hold on to the returned effect past its duration.
            pool.Free(effect);
            onDespawn?.Invoke();
        });
        return effect;
    }
}
