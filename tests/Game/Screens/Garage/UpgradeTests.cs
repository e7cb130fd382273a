/*
 * Plays the upgrade screen: choosing an attribute's row, buying a level, stopping at the star's
 * limit, and leaving by a shortcut or the way back. The tests read prices and levels through
 * CarAttribute and gold through GameManagerEX, and compare them with the texts shown. Car follows
 * the vehicle on display, so its meaning changes when a test browses to another one.
 */
namespace Swerve.Tests.Game.Screens;

public sealed class UpgradeTests
{
    const string Buy = "BottonPart/ButtonUP", Back = "UPGradePanelNew/TopPart/ButtonOptions", Gain = "Grade&PerformsPart/TextUP";

    static GameManagerEX State => GameManagerEX.Instance;

    static CarConfig Car => CarManager.Instance.CurShowCarConfig;

    [Theory]
    [InlineData("Accelera", CarProperties.Acceleration)]
    [InlineData("MaxSpeed", CarProperties.MaxSpeed)]
    [InlineData("Nos", CarProperties.Nitrogen)]
    [InlineData("Shields", CarProperties.Shield)]
    public void An_upgrade_costs_its_price_and_survives_a_relaunch(string row, CarProperties property)
    {
        // The row is chosen first because the price is read from the buy button, which speaks of
        // the chosen row. Exactly that amount is then added, so zero gold at the end proves the
        // price was taken.
        using var game = Playtest.Launch(Saves.InTheGarage(vehicles: [1, 2])).OpenUpgrades(2).Tap($"{row}/button");
        var bought = CarAttribute.Of(property);
        State.ModifyGold(int.Parse(game.TextOf($"{Buy}/Text/TextValue")));
        Assert.Equal("2", game.Tap(Buy).Wait(1).TextOf($"{row}/Textvalue"));
        Assert.Equal($"{CarManager.Instance.CurForceNum}", game.TextOf("Grade&PerformsPart/TextValue/Text"));

        game.Relaunch().OpenVehicle(2);
        Assert.Equal(0, State.playerData.gold);
        // Read after the relaunch: the bought attribute stands at 2 and the other ones still at 1.
        Assert.All(CarAttribute.All, attribute => Assert.Equal(attribute == bought ? 2 : 1, attribute.Level(Car)));
    }

    [Fact]
    public void Too_few_coins_buy_nothing_until_a_video_has_paid()
    {
        using var game = Playtest.Launch(Saves.InTheGarage(gold: 1)).OpenUpgrades(1).Tap("Shields/button");
        game.ScriptAds();
        Assert.Equal("Need coins", game.TextOf($"{Buy}/Text"));
        // With too few coins the buy button opens the tip instead. The video only pays; the level
        // is still 1 until the button is tapped again.
        game.Tap(Buy).Tap("ButtonPart/ButtonVideo").WatchVideo().Tap("GetRewardPopup/MiddlePart/ButtonNext").Wait(0.5f);
        Assert.Equal(("Upgrade", 1), (game.TextOf($"{Buy}/Text"), CarAttribute.Shield.Level(Car)));
        game.Tap(Buy);
        // The coin held before, plus the reward, less the price of level 2: one purchase and no
        // more.
        Assert.Equal(1 + GameConfig.VideoCoin - CarAttribute.Shield.PriceOf(Car, 2), State.playerData.gold);
    }

    [Theory]
    [InlineData("ButtonGoUpShop", typeof(MainDialog))]
    [InlineData("ButtonGoUpCompetition", typeof(LevelDailog))]
    public void Buying_stops_at_the_limit_whose_shortcuts_really_leave(string shortcut, Type screen)
    {
        using var game = Playtest.Launch(Saves.InTheGarage(gold: 9000)).OpenUpgrades(1);
        // The tap point is taken once, so the later taps land on the same spot even when the
        // button there has changed at the limit.
        var spot = Playtest.TapPoint(Playtest.Elements(Buy).Single())!.Value;
        for (var taps = 0; taps < 5; taps++)
            game.TapAt(spot);
        // Only the prices up to the ceiling may be gone; those of the five taps that fall beyond
        // it must cost nothing.
        Assert.Equal(9000 - CarAttribute.MaxSpeed.Prices(Car).Take(CarAttribute.MaxSpeed.Ceiling(Car)).Sum(), State.playerData.gold);
        Assert.True(game.Wait(1.5f).Sees("MaxSpeed/AdvisePart"));
        Assert.True(game.Sees($"{Gain}/Lock") && game.Sees("MaxSpeed/StateValue/TextUP/TextValue/Lock"), "the gain beyond the limit is told as locked");

        // The first confirmation is cancelled, and the shortcut must work again afterwards before
        // the second one is accepted.
        game.Tap(shortcut).Tap("BottonCancel").Tap(shortcut).Tap("Skip/BottomPart/ButtonUP").Wait(2);
        Assert.IsType(screen, Assert.Single(Playtest.Screens));
        // The camera must have come back down, or the next screen would be seen from the wrong
        // height.
        Assert.Equal(0, GarageCameraManager.instance!.Lift);
    }

    [Fact]
    public void Nothing_of_one_vehicle_lingers_for_the_next()
    {
        // At three stars and level 9 vehicle 1 has nothing left to buy, so its screen shows no
        // gain and no button. Vehicle 2 must not inherit that.
        var save = Saves.InTheGarage(gold: 9000, vehicles: [1, 2]).WithLevels(1, stars: 3, level: 9);
        using var game = Playtest.Launch(save).OpenUpgrades(1).Tap("Nos/button");
        Assert.Equal(("", false, false), (game.TextOf(Gain), game.Sees(Buy), game.Sees("ButtonMaxUP")));

        game.Tap(Back).Tap("ButtonRight").Tap("AttributePart/ButtonPart/ButtonUp").Wait(0.5f);
        // Nos was the last row chosen for vehicle 1; a new visit starts at MaxSpeed again.
        Assert.Equal(CarProperties.MaxSpeed, GameConfig.CarPropertiesUp);
        Assert.StartsWith("+", game.TextOf(Gain));
        Assert.False(game.Sees($"{Gain}/Lock"));
        game.Tap("Nos/button").Tap(Buy);
        Assert.Equal((2, 2), (Car.carId, CarAttribute.Nitrogen.Level(Car)));
    }

    [Fact]
    public void After_a_lost_race_there_are_no_shortcuts_and_the_way_back_leads_to_the_result()
    {
        // One star allows level 3, so a single purchase from level 2 reaches the limit, where the
        // shortcuts would appear if the visit had not come from a race.
        var save = Saves.InTheGarage(level: 3, gold: 9000).WithLevels(1, stars: 1, level: 2);
        using var game = Playtest.Race("1-3", save: save).Finish(isWon: false).Tap("HelpPart/ButtonUp").Tap(Buy).Wait(0.5f);
        Assert.Equal((true, false, false), (game.Sees("ButtonMaxUP"), game.Sees("ButtonGoUpShop"), game.Sees("ButtonGoUpCompetition")));
        game.Tap(Back).Tap("BottonPart/ButtonNext").Until(() => VehicleSeletDialog.Instance.IsVisble && !Loading.IsShowing);
        // No row was tapped, so the purchase went to MaxSpeed, from 2 to 3.
        Assert.Equal((3, GarageCameraState.CarSelectCamera), (State.CurVehicle!.maxSpeedLevel, GameConfig.CameraState));
    }
}
