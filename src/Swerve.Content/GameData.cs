namespace Swerve.Content;

/// <summary>The vehicle list and the race tuning, read from the content folder.</summary>
public static class GameData
{
    public static void Register(Catalog catalog)
    {
        catalog.Add(GameConfig.CarConfigSumPath, VehicleFile.Read);
        catalog.Add(GlobalConfig.AssetKey, () => DataFile.Read<GlobalConfig>("tuning/race.json"));
    }
}
