/*
 * Checks the shipped levels, vehicles and reward tables against the limits that play depends on.
 * The static properties read the running game's singletons, so they hold good only while the
 * Playtest in _game is open. Tests about single levels go through Each, which lists the levels
 * that break a rule; the reward and vehicle tests walk the tables in campaign order and compare
 * them with what Earnings says can be had.
 */
using static Swerve.Game.Core.LevelModel;

namespace Swerve.Tests.Content.Check;

/// <summary>What the game's rules and screens take for granted about the levels and the rewards.</summary>
public sealed class CampaignCheck : IDisposable
{
    static readonly LevelModel[] WinnableGoals =
        [LevelModel.Time, LevelModel.Race, Overtake, LevelModel.Checkpoint, Point, Segment, Combo, HitFlyAway, KeepSpeed, ContinuePassCheckPoint, BOSS];

    /// <summary>
    /// xUnit creates the class anew for each test, so each one launches its own game and Dispose
    /// closes it.
    /// </summary>
    readonly Playtest _game = Playtest.Launch(Saves.InTheGarage()).OpenMenu();

    static List<LevelChapter> Chapters => GameManagerEX.Instance.curLevelData.levelChapters;

    static List<Level> Levels => [.. Chapters.SelectMany(chapter => chapter.levels)];

    static List<CarConfig> Vehicles => CarManager.Instance.CarConfigSum.carConfigs;

    static GlobalConfig Tuning => Asset.Get<GlobalConfig>(GlobalConfig.AssetKey);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_goal_can_be_won_and_every_star_is_labelled_truly()
    {
        // Equality works both ways: no level may have a goal outside the list, and no goal in the
        // list may go unused.
        Assert.Equal(WinnableGoals.Order(), Levels.Select(level => level.model).Distinct().Order());
        // The numbers count levels from 1, hence the index less one.
        Assert.Equal([Point, LevelModel.Checkpoint, Overtake, Segment], new[] { 2, 4, 7, 9 }.Select(index => Levels[index - 1].model));
        // The list pattern also demands exactly two extra tasks.
        Each(level => level.extraTasks is [{ model: LevelModel.Time or LevelModel.Race }, { model: LevelModel.Time or LevelModel.Race or Crash or UseCar or NoCrash }]);
        // Read "is not X ||" as "if X, then": only Combo and HitFlyAway levels must have
        // extraTargetValue above time.
        Each(level => level.model is not (Combo or HitFlyAway) || level.extraTargetValue > level.time);
        Each(level => level.model is not (LevelModel.Race or BOSS) || level.time >= 120);
        // Both or neither: a race needs a rule for race cars, and no other goal may have one.
        Each(level => level.model == LevelModel.Race == (level.raceCarSpawnRule is not null));
        Each(level => level.model is not (LevelModel.Time or LevelModel.Race or KeepSpeed or Segment) || level.distance > 0);
        Each(level => level.model != Segment || level.levelSegments.Sum(segment => segment.length) == level.distance);
        // One checkpoint line for the two checkpoint goals, none for the others.
        Each(level => ItemsOf(level).Count(kind => kind == ItemType.CheckPoint) == (level.model is LevelModel.Checkpoint or ContinuePassCheckPoint ? 1 : 0));
    }

    [Fact]
    public void The_campaign_is_varied_and_uses_everything()
    {
        // levelIndex counts from 1, so the level before number 5 is at index 3. Goal or
        // surroundings must differ from it; repeating one of them is allowed.
        Each(level => level.levelIndex == 1 || Levels[level.levelIndex - 2] is var before && (before.model, before.enviorment) != (level.model, level.enviorment));
        Assert.Equal(3, Chapters.Take(3).SelectMany(chapter => chapter.levels).DistinctBy(VehicleSeletDialog.KindFor).Count());
        // Except leaves the item kinds that no level spawns, and they must be exactly these three.
        // A new kind that goes unused fails here, and so does a level that starts to use one of
        // the three.
        Assert.Equal([ItemType.IncreasePoint, ItemType.ExtraHealth, ItemType.Magnet], Enum.GetValues<ItemType>().Except(Levels.SelectMany(ItemsOf)));
        Assert.Contains(Levels, level => level.rushCarSpawnRule is not null);
        Assert.Contains(Levels, level => level.ambulanceSpawnRule is not null);
        Assert.Contains(Levels, level => level.ghostCarSpawnRule is not null);
    }

    [Fact]
    public void Patterns_block_both_left_lanes_at_times_but_never_the_whole_road()
    {
        // The lanes are gathered over all patterns of a level, so 0 and 1 may come from different
        // patterns.
        Each(level => level.fixedCarSpawnRule!.fixedCarSpawnSegments.SelectMany(pattern => pattern.fixedCarSpawnInfos).Select(car => car.lane).ToHashSet()
            .IsSupersetOf([0, 1]));
        // Cars at the same offset stand in one row: with four lanes, a row may hold at most three.
        Each(level => level.fixedCarSpawnRule!.fixedCarSpawnSegments
            .All(pattern => pattern.fixedCarSpawnInfos.CountBy(car => car.offset).All(row => row.Value < Tuning.lanes.Count)));
    }

    [Fact]
    public void Two_stars_a_level_open_every_gate()
    {
        Assert.Equal(Levels.Where(level => level.model == BOSS).Select(level => level.levelIndex), Tuning.BossLevel);
        Assert.Equal(Tuning.BossLevel.Length, Tuning.BossLevelStar.Length);
        // A gate may ask for at most two stars from each level before it: for a boss at level 10
        // that is 2 * 9 = 18.
        Assert.All(Tuning.BossLevel.Zip(Tuning.BossLevelStar), boss => Assert.InRange(boss.Second, 0, 2 * (boss.First - 1)));
        // Here the chapter's last level counts too, so a chapter that ends with level 10 may ask
        // for up to 20.
        Assert.All(Chapters, chapter => Assert.InRange(chapter.NextChapterNeedStar, 0, 2 * chapter.levels[^1].levelIndex));

        // The finale comes only with the first win of the last level.
        Assert.InRange(Chapters[^1].NextChapterNeedStar, 0, Levels.Count);
    }

    [Fact]
    public void Chests_fill_exactly_when_they_say_and_no_screen_gets_more_cards_than_it_holds()
    {
        // The points carry over from one level to the next, so the rows must be walked in level
        // order.
        var (tables, points) = (CarDebrisManage.Instance, 0);
        Assert.All(Levels.Select(level => tables.GetDebrisConfig(level.levelIndex)), row =>
        {
            points += row.CarDebrisLevel;
            // ResidueDegree must be zero on exactly the levels where the chest becomes full.
            Assert.Equal(row.ResidueDegree == 0, points >= GameConfig.MaxChestDialogValue);
            Assert.InRange(points, 0, GameConfig.MaxChestDialogValue);
            // The range check above forbids overshoot, so this leaves the points alone or takes a
            // full chest back to zero.
            points %= (int)GameConfig.MaxChestDialogValue;
            foreach (var rewards in new IEnumerable<CarDebrisInt>[] { row.carDebrisInts, tables.GetChestTreasureConfig(row.OpenChestNum).carDebrisInts })
            {
                Assert.InRange(rewards.Count(), 1, 2);
                Assert.All(rewards, reward => Assert.False(CarManager.Instance.GetCarInfo(reward.CarDebrisId).isVideoGive));
            }
        });
        // These are places in the vehicle list, not vehicle ids.
        Assert.All(Tuning.DebrisCarID, place => Assert.False(Vehicles[place].isVideoGive));
    }

    [Fact]
    public void Every_vehicle_can_be_had_and_is_better_than_the_one_before()
    {
        var earnings = new Earnings(Levels.Count + 1);
        Assert.All(Vehicles, car =>
        {
            // A video vehicle needs an unlock level that exists in its chapter, which is counted
            // from 1. Any other must be the gift or reach at least one star from the earnings.
            Assert.True(car.isVideoGive ? car.UnLockLevel <= Chapters[car.UnLockChapter - 1].levels.Count
                : car.carId == GameManagerEX.GiftVehicleId || earnings.StarsOf(car) > 0, $"Vehicle {car.carId} cannot be had.");
            Assert.Equal(car.carCeilings.Count, car.EveryStarLevelDebris.Length);
            // The last ceiling must equal the number of values, and each value must have a price.
            Assert.All(CarAttribute.All, attribute => Assert.Equal(
                (attribute.Ceiling(car.carCeilings[^1]), attribute.Values(car).Count), (attribute.Values(car).Count, attribute.Prices(car).Count)));
        });
        // Within one CarProperty the power must rise strictly in list order: 10, 20, 20 fails,
        // because Distinct shortens the sorted list.
        foreach (var powers in Vehicles.GroupBy(car => car.CarProperty, CarManager.Instance.ForceUp))
            Assert.Equal(powers.Distinct().Order(), powers);
    }

    [Fact]
    public void The_recommended_power_and_the_vehicle_that_a_star_asks_for_can_be_had_in_time() => Assert.All(Levels, level =>
    {
        var (earnings, cars) = (new Earnings(level.levelIndex), CarManager.Instance);
        var vehicle = earnings.VehicleFor(level, power: float.MaxValue);
        // A star that asks for a certain car must name the one that VehicleFor picks for this
        // level.
        Assert.All(level.extraTasks.Where(task => task.model == UseCar), task => Assert.Equal(task.targetValue, vehicle.carId));
        // Vehicles with no star yet are left out, except the picked one, which counts even without
        // stars.
        var best = Vehicles.Where(car => car.CarProperty == vehicle.CarProperty && (earnings.StarsOf(car) > 0 || car == vehicle)).Max(cars.ForceUp);
        // A recommended force of 50 needs a vehicle that can reach 100.
        Assert.True(best >= 2 * level.recomemendForce, $"Level {level.levelIndex} asks for more than {best}.");
    });

    static IEnumerable<ItemType> ItemsOf(Level level) => level.itemSpawnRule!.propSpawnInfos.Select(line => line.propType);

    /// <summary>
    /// Comparing the numbers of the failing levels with an empty list makes the failure message
    /// name them.
    /// </summary>
    static void Each(Func<Level, bool> holds) => Assert.Equal([], Levels.Where(level => !holds(level)).Select(level => level.levelIndex));
}
