namespace Swerve.Game.Core;

public sealed partial class GameManagerEX
{
    public const string UseVehicleKey = "UseVehicle";

    /// <summary>Followed by the name of a <see cref="CarDebrisType"/>, the key of its count.</summary>
    public const string CarDebrisKey = "CarDebris";

    /// <summary>Set when the next race is to be driven with the trial vehicle.</summary>
    public bool isTrailCar;

    /// <summary>Set once the trial vehicle has raced, so that the settlement takes its stats back down.</summary>
    public bool isClearTrailCar;

    /// <summary>The vehicles on offer for videos.</summary>
    public readonly Stack<CarConfig> videoCarStack = [];

    /// <summary>The id of the vehicle used in races.</summary>
    public int CurUseVehicle { get => Preferences.GetInt(UseVehicleKey, whenAbsent: 1); set => Preferences.SetInt(UseVehicleKey, value); }

    public CarBounghtItem? CurVehicle => GetBoughtCar(CurUseVehicle);

    static List<CarConfig> Vehicles => CarManager.Instance.CarConfigSum.carConfigs;

    CarConfig? TrialCandidate => Vehicles.Find(car => !IsOwned(car) && !car.isShowCar);

    public CarBounghtItem? GetBoughtCar(int carId) => playerData.boughtCars.Find(owned => owned.id == carId);

    public CarBounghtItem? GetCarBounghtItem(int carId) => GetBoughtCar(carId);

    public bool IsOwned(CarConfig car) => GetBoughtCar(car.carId) is not null;

    /// <summary>Whether the player holds the fragments for a vehicle and does not own it yet.</summary>
    public bool CanAssemble(CarConfig car) => !IsOwned(car) && GetCarDebrisNum(car.carDebristype) >= car.CompoundDebrisNum;

    /// <summary>The fragments that it takes to assemble a vehicle or, once it is owned, to raise its next star; none at its last star.</summary>
    public int? FragmentGoal(CarConfig car) => !IsOwned(car) ? car.CompoundDebrisNum
        : car.baseStat.carLevel < car.EveryStarLevelDebris.Length ? car.EveryStarLevelDebris[car.baseStat.carLevel] : null;

    /// <summary>Gives the player a vehicle; a new one starts with every level at 1, whatever levels are asked for.</summary>
    public CarBounghtItem? Buy(CarConfig car, int carlevel, int acceleralevel, int maxSpeedLevel, int nitrogenLevel, int shieldlevel) => Buy(car);

    /// <summary>Gives the player a vehicle, with every level at 1. Null when it is owned already.</summary>
    public CarBounghtItem? Buy(CarConfig car)
    {
        if (IsOwned(car))
            return null;
        var owned = new CarBounghtItem(car.carId, 1, 1, 1, 1, 1);
        playerData.boughtCars.Add(owned);

        // It may still carry the stats of a trial that was offered and not driven.
        ApplyOwnedLevels(car);
        DropOwnedOffers();
        Save();
        return owned;
    }

    /// <summary>Overwrites an owned vehicle's levels; the caller saves. Null when it is not owned.</summary>
    public CarBounghtItem? UpCarPro(int id, int carLevel, int acceleraLevel, int maxSpeedLevel, int nitrogenLevel, int shieldlevel)
    {
        if (GetBoughtCar(id) is not { } owned)
            return null;
        (owned.carLevel, owned.acceleraLevel, owned.maxSpeedLevel) = (carLevel, acceleraLevel, maxSpeedLevel);
        (owned.nitrogenLevel, owned.shieldlevel) = (nitrogenLevel, shieldlevel);
        return owned;
    }

    /// <summary>Writes a vehicle's present levels into its record; the caller saves.</summary>
    public CarBounghtItem? UpCarPro(CarConfig car)
    {
        var stat = car.baseStat;
        return UpCarPro(car.carId, stat.carLevel, stat.curAccelerationLevel, stat.curMaxSpeedLevel, stat.curNitrogenTimeLevel, stat.curShieldTimeLevel);
    }

    public int GetCarDebrisNum(CarDebrisType type) => Preferences.GetInt(CarDebrisKey + type);

    public void SetCarDebrisNum(CarDebrisType type, int count) => Preferences.SetInt(CarDebrisKey + type, count);

    /// <summary>Offers the video vehicles that belong to the player's present level.</summary>
    public void UnlockVideoCar()
    {
        var (chapter, level) = (playerData.lastUnlockChapter, playerData.lastUnlockLevel);
        foreach (var car in Vehicles.Where(car => car.isVideoGive && car.UnLockChapter == chapter && !IsOwned(car)))
        {
            if (car.UnLockLevel != level - 1 && level != GetSumLevel(chapter))
                continue;
            CarManager.Instance.CurUnlockCarConfig = car;
            videoCarStack.Push(car);
            if (isFirstPassCurrentLevel)
                PlayerPrefsTools.SetIsVideoCarShow(1);
        }
    }

    /// <summary>Readies the next vehicle for a trial, at its best. False when there is none to lend.</summary>
    public bool CarNextConfig()
    {
        if (TrialCandidate is not { } car)
            return false;
        CarManager.Instance.TrialVehicleConfig = car;
        car.baseStat.carLevel = car.carCeilings.Count;
        foreach (var attribute in CarAttribute.All)
            attribute.SetValue(car, attribute.ValueAt(car, attribute.Ceiling(car)));
        return true;
    }

    /// <summary>Takes the trial vehicle back to its first levels.</summary>
    public void ClearConfig()
    {
        if (TrialCandidate is not { } car)
            return;
        car.baseStat.carLevel = 1;
        CarAttribute.SetAllLevels(car, _ => 1);
    }

    void DropOwnedOffers()
    {
        var open = videoCarStack.Where(car => !IsOwned(car)).Reverse().ToList();
        videoCarStack.Clear();
        open.ForEach(videoCarStack.Push);
        CarManager.Instance.CurUnlockCarConfig = open.LastOrDefault();
    }

    void ApplyOwnedLevels(CarConfig car)
    {
        if (GetBoughtCar(car.carId) is not { } owned)
            return;
        var entry = $"boughtCars[{playerData.boughtCars.IndexOf(owned)}]";
        var of = $" of vehicle {car.carId}";
        car.baseStat.carLevel = InRange($"{entry}.carLevel", owned.carLevel, 1, car.carCeilings.Count, of);
        CarAttribute.SetAllLevels(car, attribute => InRange($"{entry}.{SavedLevelName(attribute)}", attribute.OwnedLevel(owned), 1, attribute.Values(car).Count, of));
        UpCarPro(car);
    }

    static string SavedLevelName(CarAttribute attribute) =>
        attribute == CarAttribute.Acceleration ? nameof(CarBounghtItem.acceleraLevel)
        : attribute == CarAttribute.MaxSpeed ? nameof(CarBounghtItem.maxSpeedLevel)
        : attribute == CarAttribute.Nitrogen ? nameof(CarBounghtItem.nitrogenLevel)
        : nameof(CarBounghtItem.shieldlevel);
}
