using System.Collections.Immutable;

namespace Swerve.Game.Core;

/// <summary>The vehicles: which is driven, shown, offered and lent, how strong each is, their upgrades and the showroom.</summary>
public sealed partial class CarManager : BaseSingltonWithoutComponent<CarManager>
{
    /// <summary>By kind, the vehicle lent when none of the player's own suits a level: the first car, boat and plane of the list.</summary>
    static readonly ImmutableArray<int> LentIds = [1, 16, 21];

    /// <summary>The vehicle lent for a kind, <see cref="CarConfig.Land"/>, <see cref="CarConfig.Sea"/> or <see cref="CarConfig.Air"/>.</summary>
    public static int LentVehicle(int kind) => LentIds[kind];

    /// <summary>Whether a vehicle is one of those lent, which may be in use without being owned.</summary>
    public static bool IsLent(int carId) => LentIds.Contains(carId);

    /// <summary>The vehicle list; the start-up sets it.</summary>
    public CarConfigSum CarConfigSum { get; set; } = null!;

    /// <summary>The vehicle driven in races; null until a screen or a race has chosen one.</summary>
    public CarConfig? CurUseCarConfig { get; set; }

    /// <summary>The vehicle that the garage shows: the one in use, until a screen picks another.</summary>
    public CarConfig CurShowCarConfig { get => field ?? GetCarInfo(GameManagerEX.Instance.CurUseVehicle); set; }

    /// <summary>The vehicle on offer for videos.</summary>
    public CarConfig? CurUnlockCarConfig { get; set; }

    /// <summary>The vehicle lent for a trial race.</summary>
    public CarConfig? TrialVehicleConfig { get; set; }

    public float CurForceNum => ForceUp(CurShowCarConfig);

    public void Build(Action? callback) => callback?.Invoke();

    public void LoadCarConfigSum() => CarConfigSum = Asset.Get<CarConfigSum>(GameConfig.CarConfigSumPath);

    public int GetSumCarNum() => CarConfigSum.carConfigs.Count;

    public CarConfig GetCarInfo(int carId) => CarConfigSum.carConfigs[carId - 1];

    /// <summary>The property row looked up last.</summary>
    public CarPropertyContent? carPropertyContent;

    public CarPropertyContent GetPropertyContentConfig(int carId) => carPropertyContent = ContentHelp.FindCarPropertyContent(carId);

    /// <summary>A vehicle's force rating at its present levels.</summary>
    public float ForceUp(CarConfig car) => Force(car, attribute => attribute.Level(car));

    /// <summary>A vehicle's force rating with every attribute as high as its star level allows.</summary>
    public float MaxForce(CarConfig car) => Force(car, attribute => attribute.Ceiling(car));

    public float NextForce() => MaxForce(CurShowCarConfig);

    static float Force(CarConfig car, Func<CarAttribute, int> levelOf)
    {
        var force = GameManagerEX.Instance.curLevelData.initialForce;
        foreach (var attribute in CarAttribute.All)
            force += attribute.ForceAt(car, levelOf(attribute));
        return MathF.Ceiling(force);
    }
}
