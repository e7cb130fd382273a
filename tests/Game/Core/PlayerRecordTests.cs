/*
 * Checks how a player's progress is started, mended and moved on by the clock across launches. A
 * test builds a CoreRun, on a prepared save where it needs one, changes that run's state or moves
 * run.Now, then reads the record, the current choices or the raw Preferences. Relaunch starts the
 * game again on what was stored, so values read after it have survived a save and a load.
 */
namespace Swerve.Tests.Game.Core;

public sealed class PlayerRecordTests
{
    [Fact]
    public void A_first_launch_stores_a_full_tank_at_the_first_level()
    {
        using var run = new CoreRun();
        // The whole text is compared, so a renamed, reordered or added member fails here. The raw
        // strings close around the number, which is the launch time in Unix seconds.
        Assert.Equal(
            """{"gold":0,"lastUnlockLevel":1,"lastUnlockChapter":1,"carAddLife":0,"playerExp":0,"energy":10,"LastRecoveryEnergyTime":"""
            + run.Now.ToUnixTimeSeconds() + ""","boughtCars":[],"levelDatas":[]}""",
            Preferences.GetString("PlayerData"));
        Assert.False(PlayerPrefsTools.IsFirstIn);
        Assert.Equal(3, run.State.NowVideoCarGiftTime);
    }

    /// <summary>
    /// The last two texts are valid JSON but not an object, so parsing alone does not make a record
    /// sound.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\":12")]
    [InlineData("[1, 2]")]
    [InlineData("\"PlayerData\"")]
    public void A_lost_record_starts_anew_and_its_text_is_kept(string text)
    {
        var save = Saves.InTheGarage(chapter: 2, level: 8, vehicles: [7]);
        save.Values.Strings["PlayerData"] = text;
        using var run = new CoreRun(save);
        // The constructor has already launched on the bad text. This second launch shows that the
        // new record was stored and that the kept copy is still there.
        run.Relaunch();

        Assert.Equal((1, 1, 10), (run.Record.lastUnlockChapter, run.Record.lastUnlockLevel, run.Record.energy));
        Assert.Equal((1, 1, 1), (run.State.CurLevelChapter, run.State.CurLevel, run.State.CurUseVehicle));
        Assert.Equal(text, Preferences.GetString(GameManagerEX.UnreadablePlayerDataKey + 1));
    }

    [Fact]
    public void Stored_values_that_are_out_of_range_are_brought_back()
    {
        // Vehicle 99 does not exist, so its entry is dropped. For vehicle 1, levels of 0 and -4
        // rise to 1, 99 falls to the highest there is, and the valid 2 stays.
        using var run = new CoreRun(Saves.InTheGarage()
            .With(record => (record.lastUnlockChapter, record.lastUnlockLevel, record.boughtCars) = (99, 99, [new(1, 99, 0, 99, -4, 2), new(99)]))
            .With("CurLevelChapter", -1).With("CurLevelKey", 50).With("UseVehicle", 99).With("LanguageType", 9));
        var car = run.Cars.GetCarInfo(1);

        Assert.Equal((7, 20), (run.Record.lastUnlockChapter, run.Record.lastUnlockLevel));
        // The highest level depends on the chapter: 99 came down to 20 in chapter 7, while 50
        // comes down to 6 in chapter 1.
        Assert.Equal((1, 6, 1), (run.State.CurLevelChapter, run.State.CurLevel, run.State.CurUseVehicle));
        Assert.Equal(car.carCeilings.Count, Assert.Single(run.Record.boughtCars).carLevel);
        Assert.Equal([1, CarAttribute.MaxSpeed.Values(car).Count, 1, 2], CarAttribute.All.Select(attribute => attribute.Level(car)));
        Assert.Equal(LanguageType.English, LanguageManager.Instance.CurLanguageType);
    }

    [Fact]
    public void Daily_offers_come_back_with_the_first_launch_of_a_new_day()
    {
        using var run = new CoreRun();
        EveryDayNeedRefrashTime.Instance.NowFreeCoinCount--;
        // Sets the clock to 23:00 of the current day, so this relaunch stays within the day and
        // the two hours added later cross midnight to 01:00.
        run.Now += TimeSpan.FromHours(23) - Time.LocalDate.TimeOfDay;
        run.Relaunch();
        Assert.Equal(9, EveryDayNeedRefrashTime.Instance.NowFreeCoinCount);

        run.Now += TimeSpan.FromHours(2);
        run.Relaunch();
        Assert.Equal(10, EveryDayNeedRefrashTime.Instance.NowFreeCoinCount);
    }

    /// <summary>
    /// A point takes 1200 seconds. 3000 seconds pay two and carry 600 over, whereas 1300 seconds
    /// from 9 reach the limit of 10 and the other 100 are dropped. Energy above the limit stays,
    /// and a clock set back pays nothing but restarts the count.
    /// </summary>
    [Theory]
    [InlineData(7, 3000, 9, 600)]
    [InlineData(9, 1300, 10, 0)]
    [InlineData(12, 5000, 12, 0)]
    [InlineData(4, -5000, 4, 0)]
    [InlineData(0, 1_000_000_000, 10, 0)]
    public void Energy_catches_up_with_the_time_away(int energy, int secondsAway, int expected, int secondsCarriedOver)
    {
        using var run = new CoreRun();
        // ModifyEnergy takes a difference: a new record holds 10, so 7 is reached by -3 and 12 by
        // +2.
        run.State.ModifyEnergy(energy - run.Record.energy);
        run.Now += TimeSpan.FromSeconds(secondsAway);
        run.Relaunch();
        run.State.CheckEnergyRecovery();
        run.Relaunch();

        Assert.Equal((expected, secondsCarriedOver), (run.Record.energy, run.Now.ToUnixTimeSeconds() - run.Record.LastRecoveryEnergyTime));
    }

    /// <summary>
    /// The point is paid after more than 1200 seconds: at exactly 1200 the text is 00:00 and the
    /// energy still 5.
    /// </summary>
    [Theory]
    [InlineData(0, "20:00", 5)]
    [InlineData(1141, "00:59", 5)]
    [InlineData(1200, "00:00", 5)]
    [InlineData(1201, "00:00", 6)]
    public void The_energy_countdown_pays_once_it_has_run_out(int seconds, string text, int energy)
    {
        using var run = new CoreRun();
        run.State.SetEnergy(5);
        run.Now += TimeSpan.FromSeconds(seconds);

        // Asking for the time left also pays the point, so the energy must be read after this
        // call.
        Assert.True(run.State.TryGetNextRecoveryEnergyCutDownTime(out var left));
        Assert.Equal((text, energy), (run.State.UpdateTime(left, isNeedHour: true), run.Record.energy));
    }

    [Theory]
    [InlineData(1, 2, "IsFirstShowLevelTutorial=1 FirstGetCoinsTutorial=1")]
    [InlineData(1, 5, "AgainMeetJapanTeamTutorial=1 IsVehicleGiftTutorial=1")]
    [InlineData(2, 8, "")]
    [InlineData(3, 1, "FirstNewRegionTutorial=3 BossJudgeTutorial=2")]
    [InlineData(3, 10, "PrepareBossLevelTutorial=3")]
    [InlineData(4, 1, "IsFirstShowLevelTutorial=1 FirstNewRegionTutorial=4 BossJudgeTutorial=4")]
    [InlineData(6, 1, "IsFirstShowLevelTutorial=1")]
    public void Unlocking_a_level_arms_its_tutorials(int chapter, int level, string expected)
    {
        string[] keys =
        [
            "IsFirstShowLevelTutorial", "FirstGetCoinsTutorial", "AgainMeetJapanTeamTutorial", "IsVehicleGiftTutorial",
            "FirstNewRegionTutorial", "BossJudgeTutorial", "PrepareBossLevelTutorial",
        ];
        using var run = new CoreRun(Saves.InTheGarage(chapter));
        run.State.UnlockLevel(level);
        // Keys that are unset or zero are left out, and the rest follow the order of the array, as
        // the expected text must.
        Assert.Equal(expected, string.Join(' ', keys.Where(key => Preferences.GetInt(key) > 0).Select(key => $"{key}={Preferences.GetInt(key)}")));
    }
}
