using System.Text.Json;

namespace Swerve.Content;

/// <summary>Reads the vehicle list and checks it against the upgrade table, from which every vehicle takes its first stats.</summary>
static class VehicleFile
{
    const string FileName = "vehicles.json";
    const int MostStars = 5;

    static readonly JsonSerializerOptions Rules = new(DataFile.Rules) { Converters = { new DataFile.ReadAs<int[], CarCeiling>(Ceiling) } };

    /// <summary>The key of the list as the file has it, before it is checked.</summary>
    public const string AsWritten = "Vehicles as written";

    /// <summary>Reads the list from a content folder, on any thread.</summary>
    public static CarConfigSum Parse(string contentFolder) => DataFile.ReadFrom<CarConfigSum>(contentFolder, FileName, Rules);

    /// <summary>The list of the run, checked against the tables and at the first level of every upgrade.</summary>
    public static CarConfigSum Read()
    {
        var vehicles = Asset.Get<CarConfigSum>(AsWritten);
        foreach (var (index, car) in vehicles.carConfigs.Index())
        {
            Check(car, $"carConfigs[{index}]", expectedId: index + 1);
            SetFirstLevels(car);
        }

        // The tutorial's vehicle is rated as the first one, but has stats of its own.
        Check(vehicles.tutorialCarConfig, "tutorialCarConfig", expectedId: 1);
        return vehicles;
    }

    static CarCeiling Ceiling(int[] levels) => levels is [var acceleration, var speed, var nitro, var shield]
        ? new CarCeiling { accelerationLevel = acceleration, hignSpeedLevel = speed, nitrogenLevel = nitro, shieldTimeLevel = shield }
        : throw new JsonException("A ceiling is four levels: acceleration, top speed, nitro and shield.");

    static void SetFirstLevels(CarConfig car)
    {
        car.baseStat.carLevel = 1;
        CarAttribute.SetAllLevels(car, _ => 1);
    }

    static void Check(CarConfig car, string entry, int expectedId)
    {
        Require(car.carId == expectedId, $"Its carId must be {expectedId}.");
        Require(car.CarProperty is >= CarConfig.Land and <= CarConfig.Air, "CarProperty must be 0, 1 or 2.");
        Require(car.baseStat.health > 0, "Its health must be above 0.");
        Require(car.carCeilings.Count is >= 1 and <= MostStars, $"It needs 1 to {MostStars} carCeilings.");
        Require(car.carCeilings.Count == car.EveryStarLevelDebris.Length, "carCeilings and EveryStarLevelDebris must be equally long.");
        Require(ContentManager.Instance.DicCarPropertyContents.ContainsKey(car.carId), "tables/CarProperty.tsv has no row for it.");
        foreach (var attribute in CarAttribute.All)
        {
            var levels = Math.Min(attribute.Values(car).Count, attribute.Prices(car).Count);
            Require(
                car.carCeilings.TrueForAll(ceiling => attribute.Ceiling(ceiling) >= 1 && attribute.Ceiling(ceiling) <= levels),
                "A ceiling names a level that tables/CarProperty.tsv has no value or no price for.");
        }

        void Require(bool holds, string problem)
        {
            if (!holds)
                throw DataFile.Error(FileName, entry, problem);
        }
    }
}
