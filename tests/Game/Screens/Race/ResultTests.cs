/*
 * Checks what follows a race: the win and loss screens, the video for coins, the way to the
 * upgrades and the opening of the chest. Finish ends a race with a chosen outcome, so no driving
 * is needed, and the save passed to Playtest.Race decides whether a level counts as new and which
 * vehicles or fragments are owned. The tests then tap through the dialogs and compare the texts on
 * show with the player data behind them. Chest tests mostly start from WinTheFirstChest, which
 * returns before the chest is opened.
 */
namespace Swerve.Tests.Game.Screens;

public sealed class ResultTests
{
    /// <summary>
    /// Both buttons have the same name, so the parent is needed to tell them apart.
    /// </summary>
    const string Continue = "BottonPart/ButtonNext", Video = "BottonPartav/ButtonNext";
    const string CoinAmount = "GoldCardItem/StateNumber/Textvalue";

    /// <summary>
    /// Read through the singleton at each use rather than kept in a field.
    /// </summary>
    static GameManagerEX State => GameManagerEX.Instance;

    [Fact]
    public void A_first_win_shows_its_stars_its_cards_and_its_step_toward_the_chest()
    {
        // The fraction of 1234.9 points is cut off, not rounded, in the text below.
        using var game = Playtest.Race("1-3", save: Saves.InTheGarage(level: 3, fragments: [(3, 99)])).Finish(isWon: true, coins: 150, points: 1234.9f);
        // Early enough to catch the chest before its step: it still reads 0/4 here and 1/4 a
        // second and a half later.
        game.Wait(2.4f);
        Assert.Equal(("1234", "150", "0/4"), (game.TextOf("TextStatistics/Textvalue"), game.TextOf(CoinAmount), game.TextOf("StateValue/TextValue")));
        Assert.Equal(2, Playtest.Elements("VehicleCardItem_S").Count());
        Assert.Single(Playtest.Elements("VehicleCardItem_S/PromptPart"));

        game.Wait(1.5f);
        Assert.Equal("1/4", game.TextOf("StateValue/TextValue"));
        Assert.Equal(State.CurLevelStar, Playtest.Elements("Star/Lit").Count());
        Assert.Equal(State.CurLevelStar, Playtest.Elements("ImageFlagHight").Count());

        game.Tap(Continue).Until(() => LevelDailog.Instance.IsVisble);
    }

    [Fact]
    public void A_replay_without_coins_offers_neither_chest_nor_video_and_can_be_left_at_once()
    {
        // The save has reached level 4, so winning level 2 is a replay and brings no cards and no
        // chest progress.
        using var game = Playtest.Race("1-2", save: Saves.InTheGarage(level: 4)).Finish(isWon: true).Wait(2);
        Assert.False(game.Sees("ChestProgressPart") || game.Sees("VehicleCardItem_S") || game.Sees("GoldCardItem"));
        Assert.Equal(["BottonPart"], Playtest.Buttons.Select(button => button.Parent!.Name));
        game.Tap(Continue).Until(() => LevelDailog.Instance.IsVisble).Wait(4);
    }

    [Theory]
    [InlineData("1-3", AdScript.PaysTwice, 150)]
    [InlineData("1-3", AdScript.ClosedEarly, 0)]
    [InlineData("endless", AdScript.PaysTwice, 150)]
    [InlineData("endless", AdScript.FailsToLoad, 0)]
    public void A_video_pays_the_coins_of_the_road_once(string level, AdScript script, int paid)
    {
        using var game = Playtest.Race(level).Finish(isWon: level != "endless", coins: 150);
        var ads = game.ScriptAds(script);
        // Read after the race has ended and before the video, so the difference is the video's
        // share alone.
        var gold = State.playerData.gold;
        game.Tap(Video).WatchVideo().Wait(1);

        Assert.Equal(gold + paid, State.playerData.gold);
        Assert.Equal($"{150 + paid}", game.TextOf(CoinAmount));
        // The button stays usable only where nothing was paid, so the player may try again but
        // cannot collect twice.
        Assert.Equal(paid == 0, game.CanTap(Video));
        game.Tap(Continue).Until(() => Scene.Name == SceneNames.Garage);
        Assert.DoesNotContain(AdKind.FullScreen, ads.Shown);
    }

    [Fact]
    public void A_loss_leads_to_the_upgrades_and_back_and_then_to_another_try()
    {
        using var game = Playtest.Race("1-3").Finish(isWon: false);
        // The camera of the race serves as a mark: another main camera means the showroom is up,
        // and the same one again means the race is back.
        var race = Camera.Main;
        game.Tap("HelpPart/ButtonUp").Wait(1);
        Assert.True(UIUpGradeDialog.Instance.IsVisble);
        // The vehicle stands in the showroom, which hides the race and its dialog while it is up.
        Assert.NotSame(race, Camera.Main);
        Assert.Contains(Scene.Roots, root => root.Name.StartsWith(UIUpGradeDialog.StageKey, StringComparison.Ordinal));
        Assert.False(game.Sees("FailPanel/BottonPart/ButtonNext"));

        game.Tap("TopPart/ButtonOptions").Wait(0.5f);
        Assert.Same(race, Camera.Main);
        Assert.DoesNotContain(Scene.Roots, root => root.Name.StartsWith(UIUpGradeDialog.StageKey, StringComparison.Ordinal));
        game.Tap(Continue).Until(() => VehicleSeletDialog.Instance.IsVisble);
        // The detour through the upgrades must not lose the level to be tried again.
        Assert.Equal(3, LevelPassData.Instance.curLevel!.levelId);
    }

    [Theory]
    [InlineData(1, 1, "Need more power?", "Upgrades make your vehicle faster and tougher.")]
    [InlineData(1, 3, "Need more power?", "Limit reached. Collect fragments for the next star.")]
    [InlineData(5, 15, "Fully upgraded", null)]
    public void A_loss_pushes_the_upgrades_only_while_something_can_be_bought(int stars, int level, string title, string? help)
    {
        using var game = Playtest.Race("1-3", save: Saves.InTheGarage(vehicles: [1]).WithLevels(1, stars, level)).Finish(isWon: false).Wait(2);
        // The help text is read only where one is expected, as the fully upgraded vehicle shows
        // none.
        Assert.Equal((title, help), (game.TextOf("HelpPart/TextHelp"), help is null ? null : game.TextOf("HelpPart/TextSpecific")));
        Assert.Equal(help is null, !game.Sees("HelpPart/TextSpecific"));
        // The rows above level 1 are those with nothing to buy, at the limit of a star or at the
        // very top, and there the button takes its spent look.
        Assert.Equal(level > 1, game.Sees($"HelpPart/ButtonUp/{FailDialog.SpentUpgrade}"));
        Assert.True(game.Tap("HelpPart/ButtonUp").Wait(1).Sees("UPGradePanelNew"), "the quiet button still leads to the upgrades");
    }

    [Fact]
    public void A_loss_in_a_lent_boat_offers_no_upgrade()
    {
        // Removing the vehicle in use from the bought ones makes it a lent one, which cannot be
        // upgraded.
        using var game = Playtest.Race("2-2", prepare: _ => State.playerData.boughtCars.RemoveAll(owned => owned.id == State.CurUseVehicle));
        game.Finish(isWon: false).Wait(2);
        Assert.False(game.Sees("ButtonUp"));
        Assert.True(game.CanTap(Continue));
    }

    [Fact]
    public void A_chest_gives_up_one_card_for_each_tap_and_grants_nothing_twice()
    {
        using var game = WinTheFirstChest();
        // Read before the chest is tapped. The same amount at the end shows that revealing the
        // cards adds nothing to the balance.
        var gold = State.playerData.gold;
        Assert.Equal(UITools.Text(2011007), game.Wait(1).TextOf($"{Continue}/Text"));
        game.Tap(Continue);

        var revealed = new List<string>();
        game.Wait(3);
        // Two vehicle cards and the coins make three. The name is read before the tap that moves
        // on to the next card.
        for (var card = 0; card < 3; card++)
        {
            revealed.Add(game.TextOf("StateName/Text"));
            game.Tap("btnTips");
            // The coins come last, and show their whole amount from the start.
            if (card == 1)
                Assert.Equal($"{CarDebrisManage.Instance.GetChestTreasureConfig(1).CoinNum}", game.Wait(0.3f).TextOf("StateNumber/Textvalue"));
            game.Wait(1);
        }
        var names = CarDebrisManage.Instance.GetChestTreasureConfig(1).carDebrisInts.Select(reward => CarManager.Instance.GetCarInfo(reward.CarDebrisId).CarName);
        // The vehicle cards appear in the reverse of their configured order, with the coins after
        // them.
        Assert.Equal([.. names.Reverse(), "Coins"], revealed);
        Assert.True(game.Sees("SummaryPart"));

        game.Tap("btnTips").Until(() => LevelDailog.Instance.IsVisble);
        Assert.Equal((gold, 0), (State.playerData.gold, PlayerPrefsTools.GetChestLevel()));
    }

    [Fact]
    public void After_a_chest_that_stayed_shut_the_next_one_opens()
    {
        using var game = Playtest.Race("1-2").Finish(isWon: true);
        game.Tap(Continue).Until(() => LevelDailog.Instance.IsVisble).Wait(1);
        // Leaving without opening the chest keeps its progress stored, whereas an opened chest
        // goes back to 0.
        Assert.Equal(50, PlayerPrefsTools.GetChestLevel());

        // The same level counts as new once more.
        State.playerData.lastUnlockLevel = 2;
        LevelPassData.Instance.curLevel = State.GetLevel(1, 2);
        UIManager.Instance.Destroy();
        UIContent.Instance.BindGameScence(() => Scene.Load(State.GetLevel(1, 2).sceneName));
        // Waits for the new race to reach its intro before ending it. The pattern also copes with
        // there being no manager while the scene loads.
        game.Until(() => GameManager.instance is { gameState: GameState.Intro }).Finish(isWon: true).Tap(Continue).EmptyChest();
        Assert.True(game.Sees("SummaryPart"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chest_that_completes_a_vehicle_offers_the_way_to_it(bool follows)
    {
        // Five fragments of vehicle 2 are owned beforehand, so those from the chest complete it.
        using var game = WinTheFirstChest((2, 5)).Tap(Continue).EmptyChest();
        if (follows)
        {
            game.Tap("ButtonGo").Until(() => VehicleInfoDialog.Instance.IsVisble);
            Assert.Equal(2, CarManager.Instance.CurShowCarConfig.carId);
        }
        else
        {
            game.Tap("NewCarTipsPanel/TopPart/ButtonBack").Tap("btnTips").Until(() => LevelDailog.Instance.IsVisble);
        }
        // Both ways out must close the chest as well as the notice about the new vehicle.
        Assert.False(ChestDialog.Instance.IsVisble || SynthesisNewCarTipDialog.Instance.IsVisble);
    }

    /// <summary>
    /// The save stands at level 2, so this win is a first one and earns the chest. Without
    /// arguments, no fragments are owned in advance.
    /// </summary>
    static Playtest WinTheFirstChest(params (int Vehicle, int Count)[] fragments) =>
        Playtest.Race("1-2", save: Saves.InTheGarage(level: 2, fragments: fragments)).Finish(isWon: true);
}
