namespace Swerve.Tests.Game.Race;

/// <summary>A race on an otherwise empty road, with a note of how it ended.</summary>
sealed class Trial : IDisposable
{
    /// <param name="entries">The level's entries beyond its goal and time.</param>
    public Trial(string goal, int time = 60, string entries = "", string scene = "City Day", Action<Level>? prepare = null, bool skipsIntro = true)
    {
        Game = Playtest.Race($$"""{ "goal": "{{goal}}", "scene": "{{scene}}", "time": {{time}}, "power": 100, {{entries}} }""", prepare: prepare);
        Referee.onRaceFinished += Results.Add;
        if (skipsIntro)
            Game.SkipIntro();
        AllowSecondChances(false);
    }

    public Playtest Game { get; }

    public List<bool> Results { get; } = [];

    public GameManager Referee => Game.Referee;

    public PlayerCarController Player => Game.Player;

    public List<CarController> Traffic => [.. Referee.carSpawner.Node.AllBelow<CarController>().Where(car => car.Node.IsActive)];

    public List<ItemTrigger> Items =>
        [.. Referee.propSpawner.Node.Children.Select(node => node.TryGet<ItemTrigger>()).OfType<ItemTrigger>().Where(item => item.Enabled)];

    /// <summary>A race whose only items are the given lines.</summary>
    public static Trial With(params ItemSpawnInfo[] lines) =>
        new("Overtake 99", time: 200, prepare: level => level.itemSpawnRule = new ItemSpawnRule { propSpawnInfos = [.. lines] });

    public static ItemSpawnInfo Line(ItemType kind, int lane, params float[] distances) =>
        new() { propType = kind, lane = lane, fixedDistances = [.. distances] };

    public void AllowSecondChances(bool isAllowed) =>
        GamePlayDialog.Instance.isCheckCanWatchTimeToRebirth = GamePlayDialog.Instance.isCheckCanWatchCashToRebirth = isAllowed;

    public void DriveTo(float distance) => Game.Until(() => Referee.distance >= distance, withinSeconds: 200);

    /// <summary>Plays to the end and says whether the race was won.</summary>
    public bool Finish()
    {
        Game.Until(() => Results.Count > 0, withinSeconds: 200);
        return Assert.Single(Results);
    }

    public void Dispose() => Game.Dispose();
}
