namespace Swerve.Tools;

/// <summary>How one race went.</summary>
/// <param name="Tasks">For each extra task, whether it earned its star.</param>
/// <param name="Count">What the level's goal counts: points, overtakes, the place and so on.</param>
public sealed record RaceResult(bool IsWon, bool IsWrecked, bool[] Tasks, float Seconds, float SecondsLeft, int Count, int Vehicle, int Power, int Swipes)
{
    public int Stars => IsWon ? 1 + Tasks.Count(isMet => isMet) : 0;

    /// <summary>Drives the running race until it is decided or a second chance is offered.</summary>
    /// <param name="pilot">Null for a driver who never swipes.</param>
    /// <param name="onLesson">Deals with a lesson that has stopped the race.</param>
    public static RaceResult Of(Playtest game, Autopilot? pilot, Action? onLesson = null)
    {
        var (referee, player, start, isWon) = (game.Referee, game.Player, Time.Now, false);
        referee.onRaceFinished += result => isWon = result;
        while (referee.gameState is not (GameState.GameOver or GameState.PreGameOver))
        {
            if (Time.Scale == 0)
                (onLesson ?? throw new PlaytestException($"The race stands still. {Playtest.Situation}"))();
            else if (pilot is not null)
                pilot.Drive();
            else
                game.Step();
        }

        var (level, cars) = (referee.level, CarManager.Instance);
        return new RaceResult(
            isWon, player.health <= 0, [.. level.extraTasks.Select(task => isWon && referee.CheckExtraTask(task))], Time.Now - start,
            level.time - referee.runTime, CountOf(level.model, player), player.dataId, (int)cars.ForceUp(cars.GetCarInfo(player.dataId)), pilot?.Swipes ?? 0);
    }

    static int CountOf(LevelModel goal, PlayerCarController player) => goal switch
    {
        LevelModel.Race => player.place,
        LevelModel.Overtake => player.overtake,
        LevelModel.Checkpoint => player.reachedCheckpoint,
        LevelModel.ContinuePassCheckPoint => player.continuePassCheckpoint,
        LevelModel.Point => (int)player.point,
        LevelModel.Combo => player.combo,
        LevelModel.HitFlyAway => player.hitFlyTasks[0].count,
        _ => (int)GameManager.instance.distance,
    };
}
