/*
 * Checks how vehicles are bought, improved, lent and won by driving a CoreRun through its Cars and
 * State members and the CarDebrisManage singleton. Each test builds its own run, as a rule from a
 * prepared save, and disposes it on leaving. Where a result must last, the run is relaunched and
 * the values are read again through it. The table test plays no race: it walks the level rows in
 * order and grants their rewards directly.
 */
namespace Swerve.Tests.Game.Core;

public sealed class VehicleTests
{
    const int Gold = 100_000;

    [Fact]
    public void Upgrades_cost_their_price_stop_at_the_ceiling_and_survive_a_relaunch()
    {
        using var run = new CoreRun(Saves.InTheGarage(gold: Gold));
        var row = run.Cars.GetPropertyContentConfig(1);
        var (ceiling, force, upgrades) = (run.Cars.CurMaxHighSpeedLevel(), run.Cars.CurForceNum, 0);
        run.Cars.onHighSpeedUp += () => upgrades++;
        // Makes ceiling + 1 presses from level 1, so the last two must be refused free of charge:
        // with a ceiling of 5, six presses give four upgrades.
        for (var press = 0; press <= ceiling; press++)
            run.Cars.HighSpeedUp();
        run.Cars.ShieldUp();
        run.Relaunch();

        var stat = run.Cars.GetCarInfo(1).baseStat;
        Assert.Equal(ceiling - 1, upgrades);
        Assert.Equal((row.carHighSpeedNumInts[ceiling - 1], row.carShelidNumInts[1]), (stat.maxSpeed, stat.shieldTime));
        Assert.Equal((row.carAccelerationNumInts[0], row.carNitrogenNumInts[0]), (stat.acceleration, stat.nitrogenTime));
        // Index 0 of each table belongs to level 1, so 1..ceiling sums the prices of levels 2 up
        // to the ceiling, and index 1 is the one shield step.
        Assert.Equal(Gold - row.carHighSpeedPriceInts[1..ceiling].Sum() - row.carShelidPriceInts[1], run.Record.gold);
        Assert.InRange(run.Cars.CurForceNum, force + 1, run.Cars.NextForce() - 1);
    }

    [Fact]
    public void A_vehicle_that_is_not_owned_cannot_be_improved()
    {
        using var run = new CoreRun(Saves.InTheGarage(gold: Gold, fragments: [(2, 999)]));
        // The upgrade calls take no vehicle and act on the current one, so vehicle 2 is selected
        // first. Ample gold and 999 fragments rule out a refusal for lack of means.
        var car = run.Cars.CurShowCarConfig = run.Cars.GetCarInfo(2);
        run.Cars.AceeleraUp();
        run.Cars.UpgradeCarLevel();

        Assert.Equal((1, 1), (car.baseStat.curAccelerationLevel, car.baseStat.carLevel));
        Assert.Equal((Gold, 999), (run.Record.gold, run.State.GetCarDebrisNum(car.carDebristype)));
    }

    [Fact]
    public void Fragments_merge_once_then_raise_the_star_level_for_good()
    {
        using var run = new CoreRun(Saves.InTheGarage());
        var (debris, car) = (CarDebrisManage.Instance, run.Cars.CurShowCarConfig = run.Cars.GetCarInfo(27));
        var type = car.carDebristype;

        // One fragment short of the merge price, so the merge must leave the vehicle unowned.
        debris.AddCarDebris(type, car.CompoundDebrisNum - 1);
        debris.CompoundCar(type);
        Assert.False(run.State.IsOwned(car));

        // With C the merge price and S the star price, the balance is now 2C + S. The first merge
        // takes C, the repeated one must take nothing, and the star upgrade takes S, which leaves
        // the C asserted below.
        debris.AddCarDebris(type, 1 + car.CompoundDebrisNum + car.EveryStarLevelDebris[1]);
        debris.CompoundCar(type);
        debris.CompoundCar(type);
        run.Cars.UpgradeCarLevel();
        run.Relaunch();
        Assert.Equal((2, car.CompoundDebrisNum), (run.Cars.GetCarInfo(27).baseStat.carLevel, run.State.GetCarDebrisNum(type)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trial_vehicles_stats_end_with_its_race_or_when_it_is_won(bool isRaced)
    {
        using var run = new CoreRun(Saves.InTheGarage());
        Assert.True(run.State.CarNextConfig());
        var car = run.Cars.TrialVehicleConfig!;
        // On trial the vehicle runs at the top speed level of its last ceiling, although it is not
        // owned.
        Assert.Equal(CarAttribute.MaxSpeed.ValueAt(car, car.carCeilings[^1].hignSpeedLevel), car.baseStat.maxSpeed);

        if (isRaced)
            run.State.ClearConfig();
        else
            run.State.Buy(car);
        Assert.Equal((1, CarAttribute.MaxSpeed.ValueAt(car, 1)), (car.baseStat.carLevel, car.baseStat.maxSpeed));
    }

    [Fact]
    public void The_gift_countdown_counts_six_hours_less_for_each_video()
    {
        using var run = new CoreRun(Saves.InTheGarage(level: 5));
        var text = new Node("Countdown").Add(new Label());
        run.State.GtrGiftTime = Time.UtcDate.AddDays(2);
        // 42:00:05 remain on the clock, and two videos take off 2 x 6 hours, which gives 30:00:05.
        run.Now = run.State.GtrGiftTime - new TimeSpan(hours: 42, minutes: 0, seconds: 5);
        PlayerPrefsTools.VideoCarCutTimeNum = 2;
        run.State.GtrGiftTimeCountDown(text, isMain: true);
        Assert.Equal("30 : 00 : 05", text.Text);

        // After 31 more hours 11:00:05 remain, less than the 12 hours cut, so the countdown is
        // over while the gift must still be pending.
        run.Now += TimeSpan.FromHours(31);
        run.State.GtrGiftTimeCountDown(text, isMain: true);
        Assert.False(PlayerPrefsTools.IsVehicleGiftEnd, "The gift waits for the showroom.");
    }

    [Fact]
    public void The_tables_let_every_vehicle_be_won_and_fill_each_chest_when_they_say()
    {
        using var run = new CoreRun();
        var vehicles = run.Cars.CarConfigSum.carConfigs;
        var levels = run.State.curLevelData.levelChapters.SelectMany(chapter => chapter.levels);
        var bar = 0;
        // Row 0 goes before the levels, and the order matters because the bar carries over from
        // row to row.
        foreach (var row in levels.Select(level => level.levelIndex).Prepend(0).Select(ContentHelp.FindLevelCarDebrisContent))
        {
            bar += row.CarDebrisLevel;
            Assert.Equal(row.ResidueDegree == 0, bar >= GameConfig.MaxChestDialogValue);
            var chest = row.ResidueDegree == 0 ? ContentHelp.FindChestTreasureContent(row.OpenChestNum).carDebrisInts : [];
            foreach (var reward in row.carDebrisInts.Concat(chest))
                CarDebrisManage.Instance.Grant(reward);
            // Keeps the surplus of a filled chest for the next one: with a maximum of 100, a bar
            // of 120 goes on from 20.
            bar %= (int)GameConfig.MaxChestDialogValue;
        }

        Assert.Equal([15, 5, 7], vehicles.CountBy(car => car.CarProperty).Select(kind => kind.Value));
        // A fragment type shared by two vehicles would let one balance count towards both.
        Assert.Equal(vehicles.Count, vehicles.DistinctBy(car => car.carDebristype).Count());
        Assert.All(
            vehicles.Where(car => !car.isVideoGive && car.carId != GameManagerEX.GiftVehicleId),
            car => Assert.True(run.State.GetCarDebrisNum(car.carDebristype) >= car.CompoundDebrisNum, $"Vehicle {car.carId} cannot be merged."));
    }
}
