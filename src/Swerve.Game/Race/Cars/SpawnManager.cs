namespace Swerve.Game.Race;

/// <summary>Knows what is on the road: it ranks the racers and tells cars what lies around them.</summary>
public sealed class SpawnManager : Component
{
    const float MaxOvertakeSpeedBonus = 1000;

    static readonly PerRun<SpawnManager?> Live = new();

    readonly List<CarController> _activeCars = [];
    readonly List<CarController> _activeOppositeCars = [];
    readonly List<ItemTrigger> _activeItems = [];

    public static SpawnManager instance
    {
        get => Live.Value!;
        set => Live.Value = value;
    }

    /// <summary>The player and the rivals, the leader first.</summary>
    public List<CarController> raceCarControllers { get; } = [];

    /// <summary>The traffic and the rivals in the player's four lanes.</summary>
    public IReadOnlyList<CarController> activeCars => _activeCars;

    public IReadOnlyList<ItemTrigger> activeItems => _activeItems;

    /// <summary>The widest gap that still counts as an overtake; it grows with the player's speed.</summary>
    public float overtakeDistance
    {
        get
        {
            var speedBonus = Math.Clamp(PlayerCarController.instance.speed - globalConfig.dynamicOvertakeSpeed, 0, MaxOvertakeSpeedBonus);
            return globalConfig.dynamicOvertakeDistance + speedBonus * globalConfig.dynamicOvertakeDistanceRate;
        }
    }

    static GlobalConfig globalConfig => GameManager.instance.globalConfig;

    public void AddCar(CarController car)
    {
        _activeCars.Add(car);
        if (car is RaceCarController)
            raceCarControllers.Add(car);
    }

    public void RemoveCar(CarController car) => _activeCars.Remove(car);

    public void AddOppositeCar(CarController car) => _activeOppositeCars.Add(car);

    public void RemoveOppositeCar(CarController car) => _activeOppositeCars.Remove(car);

    public void AddPlayerCar() => raceCarControllers.Add(PlayerCarController.instance);

    public void AddItem(ItemTrigger item) => _activeItems.Add(item);

    public void RemoveItem(ItemTrigger item) => _activeItems.Remove(item);

    public CarController? GetFrontCar(CarController carController) =>
        NearestAhead(carController, globalConfig.nearestDistacne, static other => other is not (AmbulanceController or RaceCarController));

    public ItemTrigger? GetFrontSlope(CarController carController) =>
        NearestItemAhead(carController, globalConfig.nearestSlopeDistacne, static item => item is Slope);

    public ItemTrigger? GetFrontItem(CarController carController) =>
        NearestItemAhead(carController, globalConfig.nearestDistacne, static item => item is not (CoinGroup or Nitro));

    /// <summary>The car ahead that a lane change starting now swerves around.</summary>
    public CarController? GetWillOvertakeCar(CarController carController, out bool isPerfect)
    {
        var found = NearestAhead(carController, overtakeDistance, static other => other.Enabled && other.overtakable);
        isPerfect = found is not null && found.backZ - carController.frontZ < globalConfig.perfectOvertakeDistance;
        return found;
    }

    /// <summary>The car that a lane change ending now has cut in front of.</summary>
    public CarController? GetOvertakeCar(CarController carController, out bool isPerfect)
    {
        // While the first lesson runs, any lane change counts, and counts as perfect.
        if (PlayerPrefsTools.IsFirstTutorial && !TutorialPlayDialog.Instance.isCompleteOvertake)
        {
            isPerfect = _activeCars.Count > 0;
            return _activeCars.MinBy(car => car.posZ);
        }

        var (reach, found) = (overtakeDistance, (CarController?)null);
        foreach (var other in _activeCars)
        {
            if (other.curLaneIndex != carController.curLaneIndex || other is RaceCarController || !other.Enabled || !other.overtakable)
                continue;
            if (other.posZ < carController.posZ && carController.backZ - other.frontZ < reach && (found is null || other.posZ < found.posZ))
                found = other;
        }
        isPerfect = found is not null && carController.backZ - found.frontZ < globalConfig.perfectOvertakeDistance;
        return found;
    }

    /// <summary>Whether a car that was hit has room to slide into a lane for some seconds.</summary>
    public bool CanTurnLaneAvailableOnPos(int laneIndex, float posZ, float moveTime) => IsLane(laneIndex) && !HasCarNear(laneIndex, posZ, moveTime);

    /// <summary>Whether a car has room to swerve into a lane.</summary>
    public bool CanTurnLaneAvailableOnPos(int laneIndex, float posZ) =>
        IsLane(laneIndex) && !HasCarNear(laneIndex, posZ) && !HasItemNear(laneIndex, posZ, otherItemMargin: 0);

    /// <summary>Whether a car can be put down at a spot.</summary>
    public bool IsLaneAvailableOnPos(int laneIndex, float posZ) =>
        !HasCarNear(laneIndex, posZ) && !HasItemNear(laneIndex, posZ, globalConfig.carSpawnMinDistacne);

    protected override void OnCreate()
    {
        instance.IfAlive()?.Node.DestroyNow();
        instance = this;
    }

    protected override void OnFrame()
    {
        raceCarControllers.Sort(static (a, b) => b.posZ.CompareTo(a.posZ));
        for (var i = 0; i < raceCarControllers.Count; i++)
            raceCarControllers[i].place = i + 1;
    }

    protected override void OnDestroy()
    {
        _activeCars.Clear();
        if (instance == this)
            Live.Value = null;
    }

    static bool IsLane(int laneIndex) => laneIndex >= 0 && laneIndex < globalConfig.lanes.Count;

    /// <summary>Of the cars whose back lies within reach ahead of this one's front, the one nearest along the road.</summary>
    CarController? NearestAhead(CarController car, float reach, Func<CarController, bool> counts)
    {
        var (front, found) = (car.frontZ, (CarController?)null);
        foreach (var other in _activeCars)
        {
            if (other.curLaneIndex != car.curLaneIndex || other == car || !counts(other))
                continue;
            var gap = other.backZ - front;
            if (gap > 0 && gap < reach && (found is null || other.posZ < found.posZ))
                found = other;
        }
        return found;
    }

    ItemTrigger? NearestItemAhead(CarController car, float reach, Func<ItemTrigger, bool> counts)
    {
        var (front, found) = (car.frontZ, (ItemTrigger?)null);
        foreach (var item in _activeItems)
        {
            if (item.curLaneIndex != car.curLaneIndex || !counts(item))
                continue;
            var gap = item.posZ - item.length / 2 - front;
            if (gap > 0 && gap < reach && (found is null || item.posZ < found.posZ))
                found = item;
        }
        return found;
    }

    bool HasCarNear(int laneIndex, float posZ, float moveTime = 0)
    {
        var margin = globalConfig.carSpawnMinDistacne;
        foreach (var car in _activeCars)
        {
            if (car.curLaneIndex == laneIndex && posZ > car.posZ - margin && posZ < car.posZ + margin + car.speed * moveTime)
                return true;
        }
        return false;
    }

    bool HasItemNear(int laneIndex, float posZ, float otherItemMargin)
    {
        foreach (var item in _activeItems)
        {
            if (item.curLaneIndex == laneIndex && MathF.Abs(item.posZ - posZ) < (item is Slope ? globalConfig.nearestSlopeDistacne : otherItemMargin))
                return true;
        }
        return false;
    }
}
