namespace Swerve.Game.Core;

/// <summary>One of the four attributes: where its level, value, ceiling, table columns and force weight are found. Levels count from 1.</summary>
public sealed class CarAttribute
{
    public static readonly CarAttribute Acceleration = new(
        stat => ref stat.curAccelerationLevel, stat => ref stat.acceleration, ceiling => ceiling.accelerationLevel, owned => owned.acceleraLevel,
        row => (row.carAccelerationNumInts, row.carAccelerationNumPrices), data => (data.minAccelera, data.acceleraParameter));

    public static readonly CarAttribute MaxSpeed = new(
        stat => ref stat.curMaxSpeedLevel, stat => ref stat.maxSpeed, ceiling => ceiling.hignSpeedLevel, owned => owned.maxSpeedLevel,
        row => (row.carHighSpeedNumInts, row.carHighSpeedPriceInts), data => (data.minSpeed, data.speedParameter));

    public static readonly CarAttribute Nitrogen = new(
        stat => ref stat.curNitrogenTimeLevel, stat => ref stat.nitrogenTime, ceiling => ceiling.nitrogenLevel, owned => owned.nitrogenLevel,
        row => (row.carNitrogenNumInts, row.carNitrogenNumPrices), data => (data.minNitrogenTime, data.nitrogenParameter));

    public static readonly CarAttribute Shield = new(
        stat => ref stat.curShieldTimeLevel, stat => ref stat.shieldTime, ceiling => ceiling.shieldTimeLevel, owned => owned.shieldlevel,
        row => (row.carShelidNumInts, row.carShelidPriceInts), data => (data.minSheildTime, data.sheildParameter));

    /// <summary>In the order of <see cref="CarProperties"/>.</summary>
    public static readonly IReadOnlyList<CarAttribute> All = [Acceleration, MaxSpeed, Nitrogen, Shield];

    readonly StatField<int> _level;
    readonly StatField<float> _value;
    readonly Func<CarCeiling, int> _ceiling;
    readonly Func<CarBounghtItem, int> _ownedLevel;
    readonly Func<CarPropertyContent, (List<float> Values, List<int> Prices)> _columns;
    readonly Func<LevelData, (float Minimum, float Factor)> _forceWeight;

    CarAttribute(
        StatField<int> level, StatField<float> value, Func<CarCeiling, int> ceiling, Func<CarBounghtItem, int> ownedLevel,
        Func<CarPropertyContent, (List<float>, List<int>)> columns, Func<LevelData, (float, float)> forceWeight) =>
        (_level, _value, _ceiling, _ownedLevel, _columns, _forceWeight) = (level, value, ceiling, ownedLevel, columns, forceWeight);

    delegate ref T StatField<T>(CarStat stat);

    public static CarAttribute Of(CarProperties property) => All[(int)property];

    public static void SetAllLevels(CarConfig car, Func<CarAttribute, int> levelOf)
    {
        foreach (var attribute in All)
            attribute.SetLevel(car, levelOf(attribute));
    }

    public int Level(CarConfig car) => _level(car.baseStat);

    public int OwnedLevel(CarBounghtItem owned) => _ownedLevel(owned);

    public float Value(CarConfig car) => _value(car.baseStat);

    /// <summary>The highest level at the vehicle's present star level.</summary>
    public int Ceiling(CarConfig car) => Ceiling(car.carCeilings[car.baseStat.carLevel - 1]);

    public int Ceiling(CarCeiling ceiling) => _ceiling(ceiling);

    /// <summary>Whether one more level can be bought at the vehicle's present star level.</summary>
    public bool CanBuy(CarConfig car) => Level(car) < Ceiling(car);

    /// <summary>Whether any attribute can still be bought at the vehicle's present star level.</summary>
    public static bool CanBuyAny(CarConfig car) => All.Any(attribute => attribute.CanBuy(car));

    /// <summary>Whether every attribute is at its last level, whatever the stars allow.</summary>
    public static bool AreAllFull(CarConfig car) => All.All(attribute => attribute.IsFull(car));

    /// <summary>Whether the table has no further level, whatever the stars allow.</summary>
    public bool IsFull(CarConfig car) => Level(car) == Values(car).Count;

    public List<float> Values(CarConfig car) => _columns(CarManager.Instance.GetPropertyContentConfig(car.carId)).Values;

    public List<int> Prices(CarConfig car) => _columns(CarManager.Instance.GetPropertyContentConfig(car.carId)).Prices;

    public float ValueAt(CarConfig car, int level) => Values(car)[level - 1];

    /// <summary>The gold that it costs to reach a level from the one before.</summary>
    public int PriceOf(CarConfig car, int level) => Prices(car)[level - 1];

    /// <summary>This attribute's share of the force rating at a level.</summary>
    public float ForceAt(CarConfig car, int level)
    {
        var (minimum, factor) = _forceWeight(GameManagerEX.Instance.curLevelData);
        return (ValueAt(car, level) - minimum) * factor;
    }

    /// <summary>The force that one more level adds; 0 when there is none.</summary>
    public float NextLevelGain(CarConfig car) => IsFull(car) ? 0 : ForceAt(car, Level(car) + 1) - ForceAt(car, Level(car));

    /// <summary>Sets the level and, from the table, the value that goes with it.</summary>
    public void SetLevel(CarConfig car, int level)
    {
        SetValue(car, ValueAt(car, level));
        _level(car.baseStat) = level;
    }

    public void SetValue(CarConfig car, float value) => _value(car.baseStat) = value;
}
