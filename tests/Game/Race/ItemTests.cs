/*
 * Places items on a race's road by lane and distance and drives the player over or past them to
 * check what they do, how checkpoints and segments count, and how items are spaced and pooled.
 * With and Line, imported from Trial, build a race from item rows, and DriveTo advances it to a
 * given distance. Positions along the road are compared after subtracting distanceOffset, which
 * turns world positions into distances from the start.
 */
using static Swerve.Tests.Game.Race.Trial;

namespace Swerve.Tests.Game.Race;

public class ItemTests
{
    /// <summary>
    /// The lane the player's car starts in, so items placed here are met without steering.
    /// </summary>
    const int OwnLane = 1;

    [Fact]
    public void Coins_pay_at_once_and_a_reused_row_is_whole_again()
    {
        float[] rows = [.. Enumerable.Range(1, 24).Select(i => i * 100f)];
        using var race = With(Line(ItemType.SmallCoins, OwnLane, rows), Line(ItemType.BigCoins, lane: 2, 150));
        // Taken before driving: the gold shows what the race adds, and the child count shows
        // whether rows are reused, since a newly made row would raise it.
        var (gold, made) = (GameManagerEX.Instance.playerData.gold, race.Referee.propSpawner.Node.Children.Count);
        var rowWorth = race.Items.First(item => item.itemType == ItemType.SmallCoins).Node.AllBelow<Coin>().Sum(coin => coin.addCoin);
        race.DriveTo(2500);

        // The 24 rows end at 2400, so they are all behind the car at 2500. The big coins in lane 2
        // must add nothing.
        Assert.Equal(rows.Length * rowWorth, race.Player.coin);
        Assert.Equal(gold + race.Player.coin, GameManagerEX.Instance.playerData.gold);
        Assert.Equal(made, race.Referee.propSpawner.Node.Children.Count);
    }

    [Theory]
    [InlineData(ItemType.BigNO2, "nitro")]
    [InlineData(ItemType.SmallN02, "sprint")]
    [InlineData(ItemType.Slope, "flight")]
    [InlineData(ItemType.Timer, "time")]
    [InlineData(ItemType.DoubleTimer, "time")]
    [InlineData(ItemType.Oil, "slowed")]
    [InlineData(ItemType.Boxs, "slowed")]
    [InlineData(ItemType.Barrier, "")]
    [InlineData(ItemType.Sea_Torpedo, "")]
    [InlineData(ItemType.Air_Meteorolite, "")]
    [InlineData(ItemType.Air_Peop, "")]
    [InlineData(ItemType.IncreasePoint, "")]
    [InlineData(ItemType.ExtraHealth, "")]
    [InlineData(ItemType.Magnet, "")]
    public void An_item_has_its_own_effect_and_no_other(ItemType kind, string effect)
    {
        using var race = With(Line(kind, OwnLane, 400), Line(kind, lane: 2, 300));
        // An empty shield can't absorb a hit, so a harmful item would show in the health.
        race.Player.charge = 0;
        race.DriveTo(390);
        // Read at 390, after the item in lane 2 and before the one at 400, so the differences
        // found at 410 belong to the item in the car's own lane.
        var (car, speed, clock, health) = (race.Player, race.Player.speed, race.Referee.runTime, race.Player.health);
        race.DriveTo(410);

        (string Name, bool IsSeen)[] effects =
        [
            ("nitro", car.usingNitro), ("sprint", car.usingSmallSprint), ("flight", car.carState == CarState.FlyUp),
            ("time", race.Referee.runTime < clock), ("slowed", car.speed < speed), ("hurt", car.health < health),
        ];
        // Joining the names catches extra effects too: nitro together with a sprint would read
        // "nitrosprint" and match no case.
        Assert.Equal(effect, string.Concat(effects.Where(seen => seen.IsSeen).Select(seen => seen.Name)));
    }

    /// <summary>
    /// The car takes the checkpoints at 300 and 500 and misses 700. A plain count of three is then
    /// complete at 900, while a streak starts over and needs 900, 1100 and 1300.
    /// </summary>
    [Theory]
    [InlineData("Checkpoint 3", 900)]
    [InlineData("ContinuePassCheckPoint 3", 1300)]
    public void A_checkpoint_counts_in_its_own_lane_even_in_a_jump_and_a_miss_breaks_the_streak(string goal, float wonAt)
    {
        var checkpoints = Line(ItemType.CheckPoint, OwnLane, 300, 500, 700, 900, 1100, 1300);
        using var race = new Trial(goal, prepare: level => level.itemSpawnRule!.propSpawnInfos.Add(checkpoints));
        // The HUD adds checkpoints of its own to a level with this goal.
        GamePlayDialog.Instance.Hide();
        race.DriveTo(470);
        // Started 30 before the checkpoint at 500, so the car crosses it in the air.
        race.Game.Swipe(Key.Up);
        race.DriveTo(600);
        Assert.Equal((2, 2), (race.Player.reachedCheckpoint, race.Player.continuePassCheckpoint));

        race.Game.SteerTo(3);
        race.DriveTo(720);
        Assert.Equal((2, 0), (race.Player.reachedCheckpoint, race.Player.continuePassCheckpoint));

        race.Game.SteerTo(OwnLane);
        Assert.True(race.Finish());
        Assert.Equal(wonAt, race.Referee.distance, tolerance: 8f);
    }

    [Fact]
    public void Randomly_spaced_items_keep_to_their_slots_and_use_every_lane()
    {
        // There is no lane 99. The test expects such a row to spread over the four real lanes.
        using var race = With(new ItemSpawnInfo { propType = ItemType.Magnet, lane = 99, spawnDistance = new MinMaxFloat { min = 40, max = 60 } });
        HashSet<(float Distance, int Lane)> seen = [];
        for (var distance = 0; distance <= 1500; distance += 100)
        {
            race.DriveTo(distance);
            // The same item is seen at several stops. Its distance from the start doesn't change,
            // so the set keeps it once.
            seen.UnionWith(race.Items.Select(item => (item.posZ - race.Referee.distanceOffset, item.curLaneIndex)));
        }
        // Slot n lies between 60n + 40 and 60n + 60, so slot 2 holds 160 to 180. The spacing of
        // one item doesn't shift the ones after it.
        Assert.All(seen.Order(), (item, slot) => Assert.InRange(item.Distance - slot * 60, 39.99f, 60.01f));
        Assert.Equal([0, 1, 2, 3], seen.Select(item => item.Lane).Distinct().Order());
    }

    [Fact]
    public void A_hazard_put_away_in_mid_flight_sleeps_and_comes_back_whole()
    {
        using var race = With(Line(ItemType.Oil, OwnLane, 200));
        var drums = (Oil)Assert.Single(race.Items);
        race.DriveTo(220);
        // Makes sure that the crash is in progress, since putting away untouched drums would prove
        // nothing.
        Assert.True(drums.crashModel!.IsActiveInScene);

        race.Referee.propSpawner.Despawn(drums);
        race.Game.Step();
        // Of everything under the spawner, only the spawner itself may still run once the drums
        // are put away.
        Assert.DoesNotContain(race.Referee.propSpawner.Node.AllBelow<Component>(), component => component.IsRunning && component is not ItemSpawner);

        Assert.Same(drums, race.Referee.propSpawner.SpawnItem(ItemType.Oil, 0, 900));
        race.Game.Wait(1);
        Assert.Equal(new Vector3(-6.85f, 0, 900), drums.Node.Position);
        Assert.Equal((true, Quaternion.Identity), (drums.originModel!.IsActiveInScene, drums.originModel.Rotation));
    }

    [Fact]
    public void The_slope_ahead_is_the_nearest_along_the_road_even_where_a_longer_one_reaches_back_past_it()
    {
        using var race = With(Line(ItemType.Slope, OwnLane, 400, 406));
        race.Game.Until(() => race.Items.Count == 2);
        var (near, far) = (race.Items.MinBy(slope => slope.posZ)!, race.Items.MaxBy(slope => slope.posZ)!);
        // Stretches the far slope until its near edge lies 2 before that of the near one. With
        // centres at 400 and 406 and a near length of 10, the length is 26 and the edges are at
        // 395 and 393.
        far.length = 2 * (far.posZ - near.posZ) + near.length + 4;
        // Waits until the stretched edge is well within the search distance, so that both slopes
        // are candidates.
        race.Game.Until(() => far.posZ - far.length / 2 - race.Player.frontZ < race.Referee.globalConfig.nearestSlopeDistacne / 2);

        Assert.Same(near, SpawnManager.instance.GetFrontSlope(race.Player));
    }

    [Fact]
    public void A_segment_level_has_a_gate_at_the_end_of_each_segment()
    {
        using var race = new Trial("Segment", entries: "\"segments\": [[300, 5], [400, 5], [500, 0]]");
        List<int> passed = [];
        race.Referee.onPassSegment += passed.Add;
        race.Finish();

        var gates = race.Referee.propSpawner.Node.Children.Select(gate => (gate.Name, MathF.Round(gate.Position.Z - race.Referee.distanceOffset)));
        // The segments of 300, 400 and 500 end at 300, 700 and 1200. The two stage gates stand 8
        // beyond their ends, the final one exactly at the end.
        Assert.Equal([("Dest(Clone)", 1200), ("StageDest(Clone)", 308), ("StageDest(Clone)", 708)], gates);
        // Only the two stage gates report a passed segment, and the finish adds no index 2.
        Assert.Equal([0, 1], passed);
    }
}
