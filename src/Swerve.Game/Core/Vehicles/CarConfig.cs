using System.Text.Json.Serialization;

namespace Swerve.Game.Core;

/// <summary>One vehicle: what it is, how it is won, and its present stats.</summary>
public sealed class CarConfig
{
    /// <summary>The values of <see cref="CarProperty"/>.</summary>
    public const int Land = 0, Sea = 1, Air = 2;

    const int NameTextBase = 1001010;
    static readonly string[] KindNames = ["car", "boat", "plane"];

    [JsonRequired] public int carId;

    /// <summary>The kind: <see cref="Land"/>, <see cref="Sea"/> or <see cref="Air"/>.</summary>
    [JsonRequired] public int CarProperty;

    /// <summary>The grade. The star level is <see cref="CarStat.carLevel"/>.</summary>
    [JsonRequired] public CarLevel carLevel;

    [JsonRequired] public CarStat baseStat = new();

    /// <summary>The key of the race template.</summary>
    [JsonRequired] public string levelTemplate = "";

    /// <summary>The key of the showroom template.</summary>
    [JsonRequired] public string ShowCarName = "";

    [JsonRequired] public CarDebrisType carDebristype;

    /// <summary>The fragments that merge into this vehicle.</summary>
    [JsonRequired] public int CompoundDebrisNum;

    /// <summary>Entry S: the fragments that raise star level S to S + 1.</summary>
    [JsonRequired] public int[] EveryStarLevelDebris = [];

    /// <summary>Entry S - 1: the highest attribute levels at star level S.</summary>
    [JsonRequired] public List<CarCeiling> carCeilings = [];

    /// <summary>Whether it is offered for videos once <see cref="UnLockLevel"/> of <see cref="UnLockChapter"/> is won.</summary>
    public bool isVideoGive;

    public int UnLockChapter;
    public int UnLockLevel;
    public int VideoTimeGet;

    /// <summary>Set on vehicles that are never lent for a trial race.</summary>
    public bool isShowCar;

    public List<CarProperty> carProperties = [];
    public int CarIntType;
    public int CarIntLevel;
    public int OpenChestUnlock;
    public int MaxOilMass;
    public int RestSeconds;

    [JsonIgnore] public string CarName => LanguageManager.Instance.GetValue(NameTextBase + carId);

    /// <summary>The picture of the vehicle itself.</summary>
    [JsonIgnore] public Picture CarIamge => Asset.Get<Picture>($"VehiclePicture{carId}");

    /// <summary>The background of its card, which shows its kind.</summary>
    [JsonIgnore] public Picture CarImgType => new VectorPicture($"vehicles/kind-{KindNames[CarProperty]}");

    /// <summary>The background of its shop card, in the colour of its grade.</summary>
    [JsonIgnore] public Picture ShopCarBg => new VectorPicture($"vehicles/grade-{carLevel}");
}
