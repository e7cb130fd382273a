namespace Swerve.Tools.Shots;

/// <summary>The items and gates on their own, close up.</summary>
sealed class ItemShots : IShotSet
{
    const int Columns = 3;

    public IEnumerable<Shot> Shots =>
    [
        Shot.Staged("race-items", () =>
        {
            Place.Dress(LevelEnviorment.City, DayTime.Day);
            foreach (var (i, kind) in Enum.GetValues<ItemType>().Where(kind => kind != ItemType.CheckPoint).Index())
                Asset.Spawn(kind.ToString()).At((i % Columns - 1) * 5, i / Columns * 4.6f + 3, 0);
            Shot.CameraAt(new Vector3(3, 22, -36), new Vector3(0, 16, 0), fieldOfView: 46);
        }),
        Shot.Staged("race-gates", () =>
        {
            Place.Dress(LevelEnviorment.City, DayTime.Day);
            Asset.Spawn("Track1");
            Asset.Spawn("CheckPoint").At(0.15f, 0, 36);
            Asset.Spawn("Dest").At(ItemSpawner.GateX, 0, 45);
            Asset.Spawn("StageDest").At(ItemSpawner.GateX, 0, 85);
            Shot.CameraAt(new Vector3(-3.35f, 5.5f, 10), new Vector3(-2.5f, 3, 45), fieldOfView: 68);
        }),
    ];
}
