/*
 * Drives whole races through a Trial and checks how the referee starts, ends, prolongs and settles
 * them. Most tests pick a goal and a time limit, let the game run in simulated time, then read the
 * referee's state and the results that the Trial has collected. Trial skips the intro and switches
 * second chances off, so tests about either of these turn them back on. The tutorial and the
 * directly opened scene use Playtest instead, because they need the game's own start.
 */
namespace Swerve.Tests.Game.Race;

public class RefereeTests
{
    /// <summary>
    /// The rows come in pairs around a limit. A distance of 600 in 20 seconds needs 30 a second and
    /// is won, while in 5 seconds it would need 120 and is lost. Against the same rivals, driving
    /// straight on is good enough for "Race 4" but not for "Race 1".
    /// </summary>
    [Theory]
    [InlineData("Distance", 20, "\"distance\": 600", true)]
    [InlineData("Time", 20, "\"distance\": 600", true)]
    [InlineData("Time", 5, "\"distance\": 600", false)]
    [InlineData("Race 1", 60, "\"distance\": 3000, \"rivals\": \"club 200\"", false)]
    [InlineData("Race 4", 60, "\"distance\": 3000, \"rivals\": \"club 200\"", true)]
    [InlineData("Point 50", 20, "", true)]
    [InlineData("Point 90000", 5, "", false)]
    [InlineData("KeepSpeed 60 3", 30, "\"distance\": 900", true)]
    [InlineData("KeepSpeed 60 25", 30, "\"distance\": 900", false)]
    [InlineData("Segment", 8, "\"segments\": [[300, 5], [300, 5], [400, 0]]", true)]
    [InlineData("Segment", 8, "\"segments\": [[300, 1], [300, 1], [400, 0]]", false)]
    [InlineData("HitFlyAway 2", 30, "\"convoy\": \"easy\"", true)]
    [InlineData("HitFlyAway 2", 3, "", false)]
    [InlineData("Overtake 4", 3, "", false)]
    [InlineData("Combo 3", 3, "", false)]
    [InlineData("Checkpoint 6", 3, "\"checkpoints\": 400", false)]
    [InlineData("ContinuePassCheckPoint 5", 3, "\"checkpoints\": 400", false)]
    [InlineData("NoCrash", 3, "", false)]
    [InlineData("EndlessMode", 3, "", true)]
    [InlineData("BOSS", 3, "", false)]
    public void Driving_straight_on_wins_or_loses_by_the_goal(string goal, int time, string entries, bool isWon)
    {
        using var race = new Trial(goal, time, entries);
        Assert.Equal(isWon, race.Finish());
        // The extra second gives a second finish the chance to show up, which would raise the
        // count of results above 1.
        race.Game.Wait(1);
        Assert.Equal((GameState.GameOver, 1), (race.Referee.gameState, race.Results.Count));
        // A scale of 0 here would mean that the ended race had left the game paused.
        Assert.NotEqual(0, Time.Scale);
    }

    [Theory]
    [InlineData("Overtake 4")]
    [InlineData("Combo 3")]
    public void Swerving_round_traffic_wins_the_overtaking_goals(string goal)
    {
        using var race = new Trial(goal, entries: "\"convoy\": \"easy\"", prepare: level =>
        {
            // Two lone cars replace the level's own traffic, first in lane 1 and then in lane 0,
            // so no single lane is free for the whole run.
            var segments = level.fixedCarSpawnRule!.fixedCarSpawnSegments;
            level.fixedCarSpawnRule.fixedCarSpawnSegments = [InLane(segments[0], 1), InLane(segments[1], 0)];
        });
        while (race.Referee.gameState == GameState.Playing)
        {
            // A car less than 22 ahead in the player's lane triggers the swerve. The lanes used
            // are 0 and 1, so 1 minus the current lane is the other one.
            if (race.Traffic.Any(car => car.curLaneIndex == race.Player.curLaneIndex && car.posZ - race.Player.posZ is > 0 and < 22))
                race.Game.SteerTo(1 - race.Player.curLaneIndex);
            race.Game.Step();
        }
        Assert.True(race.Finish());

        static FixedCarSpawnSegment InLane(FixedCarSpawnSegment segment, int lane)
        {
            segment.fixedCarSpawnInfos = [new FixedCarSpawnInfo { lane = lane, carSpawnGroup = new() { carTypes = [CarType.Sedan], speed = 30 } }];
            segment.offset = 120;
            return segment;
        }
    }

    [Fact]
    public void The_clock_and_the_distance_start_after_the_intro()
    {
        using var race = new Trial("Time", entries: "\"distance\": 2000", skipsIntro: false);
        Assert.Equal(GameState.Intro, race.Referee.gameState);
        Assert.False(Loading.IsShowing);
        race.Game.Until(() => race.Referee.gameState == GameState.IntroFade);
        // The start line is set where the car is when the fade begins, about 152 along the road,
        // so the intro's drive does not count towards the distance.
        Assert.Equal(152, race.Referee.distanceOffset, tolerance: 2f);
        race.Game.Until(() => race.Referee.gameState == GameState.Playing);
        Assert.InRange(race.Referee.runTime, 0, 0.05f);
    }

    [Fact]
    public void Skipping_during_the_fade_only_ends_the_fade()
    {
        using var race = new Trial("Time", entries: "\"distance\": 2000", skipsIntro: false);
        // The short wait puts the first skip in the middle of the fade rather than on its first
        // frame.
        race.Game.Until(() => race.Referee.gameState == GameState.IntroFade).Wait(0.2f);
        var startLine = race.Referee.distanceOffset;

        race.Game.SkipIntro();
        Assert.Equal(GameState.Playing, race.Referee.gameState);
        // By now the race is being played, so this second skip must do nothing. If it ended the
        // intro again, the start line would move or a second finish would be placed.
        race.Game.SkipIntro().Wait(0.5f);

        Assert.Equal(startLine, race.Referee.distanceOffset);
        Assert.Single(race.Referee.propSpawner.Node.Children, node => node.Name == "Dest(Clone)");
    }

    [Fact]
    public void Running_out_of_time_offers_more_and_a_late_grant_cannot_reopen_the_race()
    {
        // Ninety-nine overtakes cannot be had in two seconds, so the clock is sure to run out with
        // the goal unmet.
        using var race = new Trial("Overtake 99", time: 2);
        race.AllowSecondChances(true);
        race.Game.Until(() => race.Referee.gameState == GameState.PreGameOver);
        Assert.Equal(0, Time.Scale);

        race.Player.AddTime();
        // With the chances off again, the next time the clock runs out the race ends instead of
        // pausing for another offer.
        race.AllowSecondChances(false);
        // The time left is the limit minus the time run, and the grant leaves exactly 15 seconds
        // of it.
        Assert.Equal((GameState.Playing, 15f), (race.Referee.gameState, race.Referee.level.time - race.Referee.runTime));

        Assert.False(race.Finish());
        // This grant arrives after the result is out, so the state has to stay at GameOver.
        race.Referee.Continue();
        Assert.Equal(GameState.GameOver, race.Referee.gameState);
    }

    [Fact]
    public void An_endless_run_that_ends_in_a_crash_pays_for_its_own_distance()
    {
        using var race = new Trial("EndlessMode");
        // The old value is far above this run's distance, so a result near 500 proves that it was
        // replaced, neither kept nor added to.
        GameManagerEX.Instance.endlessModeDistanceValue = 50000;
        race.DriveTo(500);
        race.Player.Damage(0, 0, DamageSource.Truck);

        Assert.False(race.Finish());
        // The range leaves 5 for what the car covers beyond 500 before the run is over.
        Assert.InRange(GameManagerEX.Instance.endlessModeDistanceValue, 500, 505);
    }

    [Fact]
    public void A_settlement_that_fails_still_ends_the_race_once()
    {
        // The level index of 9999 makes the settlement fail, while the distance of 100 is short
        // enough to be won.
        using var race = new Trial("Time", entries: "\"distance\": 100", prepare: level => level.levelIndex = 9999);
        race.Game.ExpectError(() => race.Finish());
        // Finishing again by hand must add neither a second result nor a second passed level.
        race.Referee.InvokeFinishRace();
        race.Game.Wait(1);

        Assert.Equal([true], race.Results);
        Assert.Equal(1, GameManagerEX.Instance.PassLevel);
    }

    [Fact]
    public void Extra_tasks_test_the_time_left_the_vehicle_and_the_crashes()
    {
        using var race = new Trial("Overtake 99", time: 30);
        // Ten of the 30 seconds are gone, which leaves about 20. A time target of 19 is therefore
        // met and one of 21 is not. The car has not crashed, so NoCrash holds and Crash with 1
        // does not; Combo is unmet even with a target of 0.
        race.Game.Wait(10);
        (LevelModel Model, int Target, bool IsMet)[] tasks =
        [
            (LevelModel.Time, 19, true), (LevelModel.Time, 21, false), (LevelModel.Overtake, 19, true), (LevelModel.Race, 1, true),
            (LevelModel.UseCar, 1, true), (LevelModel.UseCar, 2, false), (LevelModel.NoCrash, 0, true), (LevelModel.Crash, 1, false),
            (LevelModel.Combo, 0, false),
        ];
        Assert.All(tasks, task => Assert.Equal(task.IsMet, race.Referee.CheckExtraTask(new LevelTask { model = task.Model, targetValue = task.Target })));
    }

    [Fact]
    public void The_tutorial_race_has_no_intro_and_no_clock_and_starts_where_the_guide_ends()
    {
        using var game = Playtest.Race("tutorial");
        Assert.Equal(GameState.Playing, game.Referee.gameState);
        game.Wait(1);
        // The position is taken just before the guide ends, since it becomes the zero point of the
        // race. With a hand-over at 200 and a level of 1000, the finish would stand at 1200.
        var handOver = game.Player.posZ;
        NewbieGuideMnager.instance.TutorialComplete();
        game.Wait(1);

        Assert.Equal((handOver, 0f), (game.Referee.distanceOffset, game.Referee.runTime));
        Assert.Equal(handOver + game.Referee.level.distance, game.Referee.propSpawner.Node["Dest(Clone)"].Position.Z);
    }

    [Fact]
    public void A_scene_opened_directly_runs_a_race_of_its_own()
    {
        using var game = Playtest.Race("1-1");
        // Without a chosen level and vehicle, the scene has to find both for itself, as it must
        // when no menu came before it.
        LevelPassData.Instance.curLevel = null;
        CarManager.Instance.CurUseCarConfig = null;
        Scene.Load("Snow_Night");
        game.Step().Until(() => game.Referee.gameState == GameState.Playing);
        Assert.Equal("Snow_Night", game.Referee.level.sceneName);
    }
}
