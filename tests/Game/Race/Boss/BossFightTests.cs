/*
 * Plays boss fights inside a Playtest and reads their state from the BossCombatLogic and
 * PlayerCarController singletons. Most tests open a race, call MeetTheBoss to reach the fight,
 * then act through pickups, obstacles or direct calls while game time is stepped forward. The
 * order matters: a setting the fight starts from, such as the boss health, is written before
 * MeetTheBoss, and WatchResults needs an open race because it subscribes to the live GameManager.
 */
namespace Swerve.Tests.Game.Race;

public sealed class BossFightTests
{
    /// <summary>
    /// Read again on each access, so it follows the current fight. It is only valid while one
    /// exists, which is why the test that leaves the race checks the static instance itself for
    /// null.
    /// </summary>
    static BossCombatLogic Fight => BossCombatLogic.instance!;

    static PlayerCarController Player => PlayerCarController.instance;

    static Playtest Race(string scene) => Playtest.Race(BossPilot.Level(scene)).WithShortFight();

    /// <summary>
    /// Hands back a live list that grows as races finish, true for a win and false for a loss.
    /// Comparing the whole list therefore also proves that the result was reported once.
    /// </summary>
    static List<bool> WatchResults()
    {
        var results = new List<bool>();
        GameManager.instance.onRaceFinished += results.Add;
        return results;
    }

    [Theory]
    [InlineData("Desert Day")]
    [InlineData("Sea Day")]
    [InlineData("Air Day")]
    public void The_slowest_vehicles_beat_the_boss_with_three_pickups_and_win_once_it_has_gone_down(string scene)
    {
        using var game = Race(scene).MeetTheBoss();
        var results = WatchResults();
        game.CatchPickup().CatchPickup();
        // A boss health point takes three hits, so two pickups leave one hit while the point
        // itself still stands.
        Assert.Equal((1, 1), (Fight.BossHitsLeft, Fight.BossHP));
        Assert.Equal(140, Fight.BossThisDisplay!.Position.Z - Player.posZ, tolerance: 8f);

        // Brackets the delay between defeat and result: nothing is reported 4.9 seconds after the
        // defeat, and the win is there at 5.2.
        game.CatchPickup().Until(() => Fight.BossHP == BossCombatLogic.Defeated).Wait(4.9f);
        Assert.Empty(results);
        game.Wait(0.3f);
        Assert.Equal([true], results);
        Assert.DoesNotContain(Fight.bossThisSpeed!.Model.AllBelow<MeshView>(), view => view.IsRunning);
    }

    [Theory]
    [InlineData("Sea Day")]
    [InlineData("Air Day")]
    public void Obstacles_drain_the_shield_first_and_the_third_hit_after_that_loses(string scene)
    {
        using var game = Race(scene).MeetTheBoss();
        var results = WatchResults();
        Player.charge = 300;
        // The remaining time can't run out during the hits, so the loss below comes from the
        // obstacles alone.
        Fight.TimeRemainig = float.MaxValue;

        // The first hit is paid from the charge and leaves thisHP at 3, the next two bring it to
        // 1, and the fourth ends the fight.
        game.HitObstacle();
        Assert.Equal((300 - Fight.globalConfig.hitDecressChargeValue, 3), (Player.charge, Fight.thisHP));
        game.HitObstacle().HitObstacle();
        Assert.Equal((1, true), (Fight.thisHP, Fight.isBossOpen));
        game.HitObstacle();
        Assert.Equal([false], results);
        Assert.False(Fight.isBossOpen);
    }

    /// <summary>
    /// With three hits to a health point, 1 point needs 3 hits and gets 4, while 2 points need 6
    /// and get 9.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 9)]
    public void Hits_in_quick_succession_and_after_the_deciding_one_still_end_in_a_win(int bossHealth, int hits)
    {
        using var game = Race("Sea Day");
        // Has to precede MeetTheBoss, so that the fight begins with this health.
        game.Referee.globalConfig.bossHealthInBossBattle = bossHealth;
        game.MeetTheBoss();
        var (results, counted) = (WatchResults(), 0);
        Fight.onCharge += () => counted++;
        for (var hit = 0; hit < hits; hit++)
        {
            Fight.BossLosesHealth();
            game.Wait(0.5f);
        }

        game.Until(() => results.Count > 0);
        // The count must stop at 3 or 6 although BossLosesHealth was called 4 or 9 times, so
        // surplus calls raise no onCharge.
        Assert.Equal((true, BossCombatLogic.Defeated, 3 * bossHealth), (results[0], Fight.BossHP, counted));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fight_starts_when_a_car_of_the_player_cars_name_drives_in_and_for_no_other_car(bool isNamedLikeThePlayersCar)
    {
        using var game = Playtest.Race(BossPilot.Level("Desert Day"), prepare: EmptyRoad.PoolAllTraffic).SkipIntro();
        var sedans = new CarSpawnGroup { carTypes = [CarType.Sedan], speed = 150 };
        var car = game.Referee.carSpawner.SpawnCar(sedans, laneIndex: 3, Player.posZ + 30, isOppsite: false, isNormal: false);
        // The node's name is the only difference between the two cases, so the outcome shows that
        // the fight is opened by name.
        if (isNamedLikeThePlayersCar)
            car.Node.Name = Player.Node.Name;
        var trigger = Fight.Node.Position.Z;
        // The fight puts the traffic away as it starts.
        game.Until(() => Fight.isBossOpen || car.backZ > trigger + 5);

        // The player must still be short of the trigger, or the player's own car could have opened
        // the fight.
        Assert.True(Player.frontZ < trigger - 5);
        Assert.Equal(isNamedLikeThePlayersCar, Fight.isBossOpen);
    }

    [Fact]
    public void The_fight_clears_the_road_starts_only_once_and_leaves_nothing_behind()
    {
        using var game = Playtest
            .Race("""{ "goal": "BOSS", "scene": "City Day", "time": 120, "power": 100, "traffic": "light", "items": ["coins"] }""")
            .WithShortFight().MeetTheBoss().Frames(2);
        Assert.DoesNotContain(SpawnManager.instance.activeCars, car => !car.Node.IsActiveInScene);
        Assert.Empty(SpawnManager.instance.activeItems);

        var body = Fight.BossThisDisplay;
        game.CatchPickup();
        // Puts the fight's node in the player's path a second time. A restart would replace the
        // boss body or set the hits left back from 2 to 3.
        Fight.Node.Position = Player.Node.Position + new Vector3(0, 0, 20);
        game.Wait(1);
        Assert.Equal((body, 2), (Fight.BossThisDisplay, Fight.BossHitsLeft));

        game.CatchPickup().CatchPickup().Until(() => BossCombatLogic.reachAStandard);
        GameManagerEX.Instance.BackMain(BackMainType.BackMainNormal);
        game.Until(() => Scene.Name == SceneNames.Garage);
        // Both members are static and would outlive the scene, so a value left here would leak
        // into the next race.
        Assert.Equal((null, false), (BossCombatLogic.instance, BossCombatLogic.reachAStandard));
    }

    [Fact]
    public void Every_wave_takes_distinct_lanes_and_leaves_one_free()
    {
        using var game = Race("Sea Day").MeetTheBoss();
        var sizes = new HashSet<int>();
        for (var wave = 0; wave < 30; wave++)
        {
            // Runs the wave timer out, so that the next step sends a wave.
            Fight.TimeRemainig1 = 0;
            game.Step();
            var obstacles = Fight.pooledObjectsBossAtk.FindAll(obstacle => obstacle.IsActive);
            Assert.Distinct(obstacles.Select(obstacle => obstacle.Position.X));
            sizes.Add(obstacles.Count);
            // Emptying the road after a wave keeps its obstacles out of the next wave's count.
            obstacles.ForEach(Fight.ReturnObjectToPool);
        }
        Assert.Equal([1, 2, 3], sizes.Order());
    }
}
