/*
 * Plays the vehicle selection that stands between a level's briefing and its race. The start
 * button has three faces, for a plain start, a warning about too little power and a video in place
 * of fuel, and the tests follow each one into the race or away from it. ExpectRace ends those that
 * start: it waits until the race is past its preparation, then checks vehicle and fuel. Others
 * look at the cards, the growing bars, the camera and what remains when the screen is left.
 */
namespace Swerve.Tests.Game.Screens;

public sealed class VehicleSelectionTests
{
    const string Faces = "MiddlePart/ButtonPart", Prompt = "PromptPanel/BottomPart";

    static GameManagerEX State => GameManagerEX.Instance;

    /// <summary>
    /// At level 4-4 the save's vehicle falls short of the power asked for, so with fuel the warning
    /// face is shown, and without it the video.
    /// </summary>
    static Playtest Underpowered(int energy = 5) => Playtest.Launch(Saves.InTheGarage(4, 4, energy: energy)).OpenSelection(4);

    [Fact]
    public void A_start_costs_one_can_of_fuel_however_often_it_is_tapped()
    {
        using var game = Playtest.Launch(Saves.InTheGarage(1, 2, energy: 5, vehicles: [4])).OpenSelection(2);
        List<string> buttons = [$"{Faces}/ButtonStart", $"{Faces}/ButtonStart", $"{Faces}/ButtonUp", "ButtonOptions"];
        // ConvertAll finds all four spots before the first tap. A lazy Select would look for the
        // later buttons after the race had begun to start, when they may be gone.
        foreach (var spot in buttons.ConvertAll(path => Playtest.TapPoint(Playtest.Elements(path).Single())!.Value))
            game.TapAt(spot);
        // Two taps on the start, one on the upgrades and one on the way back still cost one unit,
        // 5 - 1 = 4, and do not lead elsewhere.
        ExpectRace(game, vehicle: 4, energy: 4);
    }

    /// <summary>
    /// Exactly enough power is no reason to warn, one point too little is. With no fuel the video
    /// face comes before the warning.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "ButtonStart")]
    [InlineData(1, 5, "ButtonStartWarn")]
    [InlineData(1, 0, "ButtonAD")]
    public void The_start_button_wears_one_face(int powerShort, int energy, string face)
    {
        using var game = Playtest.Launch(Saves.InTheGarage(energy: energy)).OpenMenu();
        // Chosen so that twice this value less levelDiffcultNum equals the current power plus
        // powerShort: 0 is just enough and 1 is one point short.
        State.GetLevel(1, 1).recomemendForce = (CarManager.Instance.CurForceNum + State.curLevelData.levelDiffcultNum + powerShort) / 2;
        game.OpenSelection(1);
        Assert.Equal(["ButtonUp", face], VehicleSeletDialog.Instance.PanelTran[Faces].Children.Where(button => button.IsActive).Select(button => button.Name));
    }

    [Fact]
    public void Without_fuel_only_a_video_watched_to_its_end_starts_the_race()
    {
        using var game = Underpowered(energy: 0);
        var ads = game.ScriptAds(AdScript.ClosedEarly);
        game.Tap($"{Faces}/ButtonAD").WatchVideo().Wait(2);
        // A video closed early changes nothing: two seconds later the selection is still the only
        // screen.
        Assert.Equal([VehicleSeletDialog.Instance], Playtest.Screens);

        ads.Script = AdScript.PaysTwice;
        // The reward is reported twice, but the race starts once and the fuel stays at 0, neither
        // charged nor credited.
        ExpectRace(game.Tap($"{Faces}/ButtonAD"), vehicle: 1, energy: 0);
    }

    [Fact]
    public void A_chosen_vehicles_values_are_written_once_its_bars_have_grown()
    {
        // The 1.2 s let the bars of the opening finish, so that the text read next is the final
        // one for vehicle 1.
        using var game = Playtest.Launch(Saves.InTheGarage(1, 2, vehicles: [1, 4])).OpenSelection(2).Wait(1.2f);
        const string TopSpeed = "MaxSpeed /StateValue/TextValue";
        var (before, chosen) = (game.TextOf(TopSpeed), CarManager.Instance.GetCarInfo(4));
        game.Tap(Playtest.Shown.First(node => node.TryGet<UiOwnVehicleItem>()?.carConfig == chosen)["ClickRange"]);
        var after = AttributeView.MaxSpeed.Format(AttributeView.MaxSpeed.ValueOf(chosen));
        // Without a difference between the two values the checks below would pass whatever the
        // screen did.
        Assert.NotEqual(before, after);
        // At 0.6 s the bars are still growing and the old value stands; at 1.2 s the new one has
        // been written.
        Assert.Equal(before, game.Wait(0.6f).TextOf(TopSpeed));
        Assert.Equal(after, game.Wait(0.6f).TextOf(TopSpeed));
    }

    [Fact]
    public void The_bars_of_a_new_visit_grow_from_nothing_rather_than_from_the_last_ones()
    {
        using var game = Playtest.Launch(Saves.InTheGarage(1, 2)).OpenSelection(2);
        // The images are kept and read again on the second visit, which shows whether they were
        // reset.
        var bars = VehicleSeletDialog.Instance.PanelTran["MiddlePart/AttributePart"].AllBelow<Image>().Where(bar => bar.Node.Name == "StateLoad").ToList();
        var full = bars.Select(bar => bar.FillAmount).ToList();
        Assert.Equal(4, full.Count(fill => fill > 0));

        game.Tap("VehicleSeletPanel/TopPart/ButtonOptions").Tap("TaskPopup/MiddlePart/ButtonNext").Until(() => VehicleSeletDialog.Instance.IsVisble);
        // Read as soon as the screen is visible again, before the growth has moved a bar away from
        // zero.
        Assert.Equal([0, 0, 0, 0], bars.Select(bar => bar.FillAmount));
        game.Wait(0.5f);
        // Halfway, each bar must lie strictly between nothing and its full length, so neither a
        // jump nor a standstill passes.
        Assert.All(bars.Zip(full), pair => Assert.InRange(pair.First.FillAmount, 0.01f, pair.Second - 0.01f));
        game.Wait(1.5f);
        Assert.Equal(full, bars.Select(bar => bar.FillAmount));
    }

    [Fact]
    public void Fuel_that_comes_back_while_waiting_is_counted_and_offered_at_the_next_visit()
    {
        using var game = Underpowered(energy: 0);
        // 21 minutes bring back one unit. The text follows at once, but the button keeps its video
        // face until the screen is opened anew.
        game.Clock.Now += TimeSpan.FromMinutes(21);
        Assert.Equal("1/10", game.Wait(2).TextOf("OilPart/TextValue"));
        Assert.True(game.CanTap($"{Faces}/ButtonAD") && !game.CanTap("ButtonStartWarn"));

        game.Tap("VehicleSeletPanel/TopPart/ButtonOptions").Tap("TaskPopup/MiddlePart/ButtonNext").Wait(1);
        Assert.True(game.CanTap("ButtonStartWarn") && !game.CanTap($"{Faces}/ButtonAD"));
    }

    [Fact]
    public void The_warning_leads_to_the_upgrades_and_back_and_then_into_the_race()
    {
        using var game = Underpowered(energy: 1);
        // In this prompt the names mislead: ButtonStart leads to the upgrades, and ButtonUp goes
        // on into the race.
        game.Tap("ButtonStartWarn").Tap($"{Prompt}/ButtonPart/ButtonStart").Wait(2);
        Assert.Equal([UIUpGradeDialog.Instance], Playtest.Screens);
        game.Tap("UPGradePanelNew/TopPart/ButtonOptions").Wait(1);
        // The camera has to return to the selection's view, since the upgrade screen uses another.
        Assert.Equal(GarageCameraState.CarSelectCamera, GameConfig.CameraState);
        ExpectRace(game.Tap("ButtonStartWarn").Tap($"{Prompt}/ButtonPart/ButtonUp"), vehicle: 1, energy: 0);
    }

    [Fact]
    public void A_silenced_warning_stays_silent()
    {
        using var game = Underpowered();
        // Each tap on ButtonNoTip flips the choice, so two taps leave it off. The third turns it
        // on, and the relaunch shows that it is stored.
        game.Tap("ButtonStartWarn").Tap("ButtonNoTip").Tap("ButtonNoTip");
        Assert.False(game.Sees("ChoosePart/Image"));
        game.Tap("ButtonNoTip").Tap("PromptPanel/TopPart/ButtonOptions").Relaunch().OpenSelection(4);
        // With the warning silenced, the same button starts the race without a prompt: 5 - 1 = 4.
        ExpectRace(game.Tap("ButtonStartWarn"), vehicle: 1, energy: 4);
    }

    [Theory]
    [InlineData(2, 2, 16)]
    [InlineData(3, 3, 21)]
    public void A_lent_vehicle_races_but_is_offered_no_upgrade(int chapter, int level, int lent)
    {
        using var game = Playtest.Launch(Saves.InTheGarage(chapter, level, energy: 5)).OpenMenu();
        // A demand of 1000 is beyond the lent vehicle too, so the start button wears its warning
        // face and the prompt can be examined.
        State.GetLevel(chapter, level).recomemendForce = 1000;
        Assert.False(game.OpenSelection(level).Sees($"{Faces}/ButtonUp"));
        // Only owned and assemblable vehicles have cards; the lent one races from the vehicle part alone.
        Assert.DoesNotContain(Playtest.Shown, node => node.TryGet<UiOwnVehicleItem>() is not null);
        // ButtonStart is the prompt's way to the upgrades, so it must be missing for a vehicle
        // that is not owned.
        Assert.False(game.Tap("ButtonStartWarn").Wait(0.5f).Sees($"{Prompt}/ButtonPart/ButtonStart"));
        ExpectRace(game.Tap($"{Prompt}/ButtonPart/ButtonUp"), lent, energy: 4);
        // The race has begun with the lent vehicle, and still it must not have been added to the
        // owned ones.
        Assert.Null(State.GetBoughtCar(lent));
    }

    [Fact]
    public void A_vehicle_assembled_here_comes_back_chosen_and_in_view()
    {
        // Vehicles 1 to 5 are owned and 30 fragments make 6 ready, so its card is the last of six
        // and has to be scrolled to before the tap.
        using var game = Playtest.Launch(Saves.InTheGarage(vehicles: [1, 2, 3, 4, 5], fragments: [(6, 30)])).OpenSelection(1);
        var ready = Playtest.Elements("ClickRange").Last();
        game.ScrollTo(ready).Tap(ready).Tap("BottonPart/ButtonNext").Wait(2);
        Assert.Equal([VehicleSeletDialog.Instance], Playtest.Screens);
        // Single also demands that the card chosen before has lost its mark.
        var chosen = Playtest.Elements("StateSelected").Single().Parent!;
        Assert.Equal(6, chosen.Get<UiOwnVehicleItem>().carConfig.carId);
        // A tap point exists only if the card can be reached, so the rebuilt list must have
        // scrolled to it. The count below rules out cards left from the first list.
        Assert.NotNull(Playtest.TapPoint(chosen["ClickRange"]));
        Assert.Equal(6, Playtest.Elements("ClickRange").Count());
    }

    [Fact]
    public void Leaving_at_once_returns_to_the_briefing_and_leaves_nothing_behind()
    {
        using var game = Playtest.Launch(Saves.InTheGarage(vehicles: [1, 2, 3, 4, 5, 6, 7, 8])).OpenMap().TapLevel(1);
        // The way back is tapped with no wait after the opening, while the eight cards may still
        // be on their way. Two seconds give a late one time to appear.
        game.Tap("TaskPopup/MiddlePart/ButtonNext").Tap("VehicleSeletPanel/TopPart/ButtonOptions").Wait(2);
        Assert.Equal([LevelDailog.Instance, TaskExplainDialog.Instance], Playtest.Screens);
        Assert.Equal(GarageCameraState.AnimationCamera, GameConfig.CameraState);
        Assert.Empty(VehicleSeletDialog.Instance.PanelTran.AllBelow<UiOwnVehicleItem>());
    }

    [Fact]
    public void The_endless_level_follows_the_top_speed()
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenEndlessSelection();
        // The tiers change at 100 and 130, and each bound belongs to the upper one: 99.9 gives 0,
        // 100 and 129.9 give 1, and 130 gives 2.
        foreach (var (speed, tier) in new[] { (99.9f, 0), (100, 1), (129.9f, 1), (130, 2) })
        {
            CarManager.Instance.CurUseCarConfig!.baseStat.maxSpeed = speed;
            // The level is chosen when the screen is shown, so it has to be shown again after each
            // new speed.
            VehicleSeletDialog.Instance.ShowInfo();
            Assert.Same(State.curLevelData.endlessModeLevel[tier], RaceStart.Level);
        }
        Assert.Equal((true, false), (game.Sees("EndlessSelfPart"), game.Sees("VehicleInfoPart/AdvisePart")));
    }

    static void ExpectRace(Playtest game, int vehicle, int energy)
    {
        // Fuel is read only after the preparation, so a second charge while the race loads would
        // be noticed too.
        game.Until(() => GameManager.instance is { gameState: not GameState.Prepare });
        Assert.Equal((vehicle, energy), (CarManager.Instance.CurUseCarConfig!.carId, State.playerData.energy));
    }
}
