namespace Swerve.Game.Core;

/// <summary>Card fragments: enough of them merge into their vehicle, and more raise its star level.</summary>
public sealed class CarDebrisManage : BaseSingltonWithoutComponent<CarDebrisManage>
{
    public event Action? onAddCarDebris;

    /// <summary>The level row looked up last.</summary>
    public LevelCarDebrisContent? debrisContent;

    /// <summary>The chest row looked up last.</summary>
    public ChestTreasureContent? treasureContent;

    static GameManagerEX State => GameManagerEX.Instance;

    static CarConfig Shown => CarManager.Instance.CurShowCarConfig;

    public void Bulid() => Build();

    public void AddCarDebris(CarDebrisType type, int value)
    {
        State.SetCarDebrisNum(type, State.GetCarDebrisNum(type) + value);
        onAddCarDebris?.Invoke();
    }

    public void CutCarDebris(CarDebrisType type, int value) => State.SetCarDebrisNum(type, State.GetCarDebrisNum(type) - value);

    /// <summary>Adds a reward from one of the tables, and answers how many such fragments the player then holds.</summary>
    public int Grant(CarDebrisInt reward)
    {
        var type = CarManager.Instance.GetCarInfo(reward.CarDebrisId).carDebristype;
        AddCarDebris(type, reward.CarDebrisNum);
        return State.GetCarDebrisNum(type);
    }

    /// <summary>Merges fragments into the shown vehicle, if they suffice and it is not owned yet.</summary>
    public void CompoundCar(CarDebrisType type)
    {
        if (State.GetCarDebrisNum(type) >= Shown.CompoundDebrisNum && State.Buy(Shown) is not null)
            CutCarDebris(type, Shown.CompoundDebrisNum);
    }

    /// <summary>Raises the shown vehicle's star level, if it is owned, has one to gain, and the fragments suffice.</summary>
    public void UpCarLevelStar(CarDebrisType type)
    {
        var (stars, costs) = (Shown.baseStat.carLevel, Shown.EveryStarLevelDebris);
        if (!State.IsOwned(Shown) || stars >= costs.Length || State.GetCarDebrisNum(type) < costs[stars])
            return;
        Shown.baseStat.carLevel++;
        State.UpCarPro(Shown);
        State.Save();
        CutCarDebris(type, costs[stars]);
    }

    /// <summary>The rewards of a level, by its <see cref="Level.levelIndex"/>.</summary>
    public LevelCarDebrisContent GetDebrisConfig(int levelId) => debrisContent = ContentHelp.FindLevelCarDebrisContent(levelId);

    public ChestTreasureContent GetChestTreasureConfig(int index) => treasureContent = ContentHelp.FindChestTreasureContent(index);
}
