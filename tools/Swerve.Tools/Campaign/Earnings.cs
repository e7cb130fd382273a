namespace Swerve.Tools;

/// <summary>What first wins and their chests have paid a player who watches no videos, by the time a level opens.</summary>
public sealed class Earnings
{
    static readonly int[] LentVehicles = [16, 21];

    readonly Dictionary<int, int> _fragments = [];

    public Earnings(int levelIndex)
    {
        var tables = CarDebrisManage.Instance;
        foreach (var row in Enumerable.Range(0, levelIndex).Select(tables.GetDebrisConfig))
        {
            var chest = row.ResidueDegree == 0 ? tables.GetChestTreasureConfig(row.OpenChestNum).carDebrisInts : [];
            foreach (var reward in row.carDebrisInts.Concat(chest))
                _fragments[reward.CarDebrisId] = _fragments.GetValueOrDefault(reward.CarDebrisId) + reward.CarDebrisNum;
        }
    }

    /// <summary>The star level that a vehicle's fragments reach; 0 while they do not assemble it.</summary>
    public int StarsOf(CarConfig car)
    {
        var spare = _fragments.GetValueOrDefault(car.carId) - car.CompoundDebrisNum;
        return car.EveryStarLevelDebris.TakeWhile(cost => (spare -= cost) >= 0).Count();
    }

    /// <summary>Readies the vehicle that such a player would take into a level, upgraded as far as possible without passing a power.</summary>
    public CarConfig VehicleFor(Level level, float power)
    {
        var cars = CarManager.Instance;
        var choice = cars.CarConfigSum.carConfigs
            .FindAll(car => car.CarProperty == VehicleSeletDialog.KindFor(level) && (StarsOf(car) > 0 || LentVehicles.Contains(car.carId)));
        var asked = level.extraTasks.FirstOrDefault(task => task.model == LevelModel.UseCar).targetValue;
        var vehicle = choice.Find(car => car.carId == asked && cars.ForceUp(car) <= power) ?? choice.FindLast(car => cars.ForceUp(car) <= power) ?? choice[0];
        if (StarsOf(vehicle) == 0)
            return vehicle;

        vehicle.baseStat.carLevel = StarsOf(vehicle);
        while (CarAttribute.All.Where(CanRaise).MinBy(attribute => attribute.Level(vehicle)) is { } next)
            next.SetLevel(vehicle, next.Level(vehicle) + 1);
        return vehicle;

        bool CanRaise(CarAttribute attribute) =>
            attribute.CanBuy(vehicle) && cars.ForceUp(vehicle) + attribute.NextLevelGain(vehicle) <= power + 0.5f;
    }
}
