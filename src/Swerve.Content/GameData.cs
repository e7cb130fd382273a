namespace Swerve.Content;

/// <summary>The vehicle list and the race tuning, read from the content folder.</summary>
public static class GameData
{
    public static void Register(Catalog catalog)
    {
        // Both are read on other threads as a run begins: the launch needs them before it can leave for the garage.
        catalog.AddReadAhead(VehicleFile.AsWritten, VehicleFile.Parse);
        catalog.Add(GameConfig.CarConfigSumPath, VehicleFile.Read);
        catalog.AddReadAhead(GlobalConfig.AssetKey, folder => DataFile.ReadFrom<GlobalConfig>(folder, "tuning/race.json"));
    }
}
