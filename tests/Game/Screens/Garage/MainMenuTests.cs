/*
 * Plays the garage's main menu through Playtest: a test launches a prepared save, taps nodes by
 * their path, lets time pass and reads texts, visible nodes or stored state. What is seen is
 * compared with what GameManagerEX and the settings hold, often again after a relaunch. Time runs
 * in two ways: Wait and Frames play the game on, while adding to game.Clock.Now makes hours pass
 * at once. ReadyShopCards and Card find the cards that the tests look into.
 */
namespace Swerve.Tests.Game.Screens;

public sealed class MainMenuTests
{
    static GameManagerEX State => GameManagerEX.Instance;
    static MainDialog Menu => MainDialog.Instance;

    [Fact]
    public void The_menu_opens_on_its_start_page_even_if_the_last_run_was_closed_on_the_way_back_from_a_vehicle()
    {
        // The save carries IsBackByGarage as 1, the mark of a run that ended on the way back from
        // a vehicle; the page must be MatchPage all the same.
        using var game = Playtest.Launch(Saves.InTheGarage(gold: 120, energy: 7).With(PlayerPrefsName.IsBackByGarage, 1)).OpenMenu();
        Assert.Equal(MainDialog.MatchPage, Menu.CurrentPageIndex);
        Assert.Equal(("120", "7/10"), (game.TextOf("CoinPart/TextValue"), game.TextOf("OilPart/TextValue")));

        // One second more than a single recovery period makes one unit due, so 7 becomes 8. The
        // new text is read two frames later.
        game.Clock.Now += TimeSpan.FromSeconds(GameConfig.RECOVERY_ENERGY_TIME + 1);
        Assert.Equal("8/10", game.Frames(2).TextOf("OilPart/TextValue"));

        game.Tap("MatchPart/ButtonStart").Until(() => LevelDailog.Instance.IsVisble);
        Assert.False(Menu.IsVisble);
    }

    [Fact]
    public void Of_two_quick_page_turns_only_the_second_page_stays()
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenMenu();
        // The second tap comes 0.2 s after the first. The full second after it gives the first
        // page turn time to finish late, which would leave the shop visible or the garage hidden.
        game.Tap("ButtonShop").Wait(0.2f).Tap("ButtonGarage").Wait(1);
        Assert.Equal((false, false, true), (game.Sees("ShopPart"), game.Sees("MatchPart"), game.Sees("GaragePart")));
        Assert.True(game.CanTap("GarageItem/Click"));
    }

    /// <summary>
    /// The cases sit on both sides of each threshold: the teaser starts between 1-4 and 1-5, and
    /// the lock goes between 2-4 and 2-5. 3-1 shows that the chapter counts before the level, since
    /// its level 1 is still past 2-5.
    /// </summary>
    [Theory]
    [InlineData(1, 4, true, false)]
    [InlineData(1, 5, true, true)]
    [InlineData(2, 4, true, true)]
    [InlineData(2, 5, false, true)]
    [InlineData(3, 1, false, true)]
    public void Progress_decides_on_the_endless_lock_and_the_gift_teaser(int chapter, int level, bool isLocked, bool hasGift)
    {
        using var game = Playtest.Launch(Saves.InTheGarage(chapter, level).With(PlayerPrefsName.IsVehicleGiftEnd, 0)).OpenMenu();
        Assert.Equal((isLocked, hasGift), (game.Sees("StateLock"), game.Sees("MatchPart/GiveVehiclePanel")));
        // A locked endless button answers with the popup and an open one does not; the menu is
        // still there half a second later in both cases.
        game.Tap("ButtonEndless").Wait(0.5f);
        Assert.Equal((isLocked, true), (PopupDailog.Instance.IsVisble, Menu.IsVisble));
    }

    [Fact]
    public void Hiding_the_menu_while_it_opens_leaves_no_cards_and_no_loading_screen()
    {
        using var game = Playtest.Launch(Saves.InTheGarage());
        // Two frames after the menu appears its opening is still under way, so Hide interrupts it.
        // The second that follows would let a step that was not cancelled add its cards.
        game.Until(() => Menu.IsVisble).Frames(2);
        Menu.Hide();
        game.Wait(1);
        Assert.Empty(Menu.PanelTran.AllBelow<UIVehicleCarditem>());
        Assert.False(Loading.IsShowing);

        // Two calls in a row must build one set of cards: the count below would exceed
        // VehicleCount if both openings ran to their end.
        Menu.OpenShop();
        Menu.OpenShop();
        game.Wait(1);
        Assert.Equal((true, MainDialog.ShopPage), (Menu.IsVisble, Menu.CurrentPageIndex));
        Assert.Equal(Saves.VehicleCount, Menu.PanelTran.AllBelow<UIVehicleCarditem>().Count());
    }

    [Fact]
    public void The_garage_pages_cards_come_half_a_second_after_the_shops()
    {
        using var game = Playtest.Launch(Saves.InTheGarage());
        // At 0.3 s the shop's cards are complete and the garage has none; at 0.7 s in all the
        // garage's are complete too. A change in the menu's timing has to keep the second batch
        // between these moments.
        game.Until(() => Menu.IsVisble).Wait(0.3f);
        Assert.Equal((Saves.VehicleCount, 0), (Menu.PanelTran.AllBelow<CountShopCarDitem>().Count(), Menu.PanelTran.AllBelow<UIVehicleCarditem>().Count()));
        game.Wait(0.4f);
        Assert.Equal(Saves.VehicleCount, Menu.PanelTran.AllBelow<UIVehicleCarditem>().Count());
    }

    [Fact]
    public void The_shops_videos_pay_gold_and_fuel_beyond_a_full_tank()
    {
        // Starting at 9 of 10, the fuel video's 5 units give 14, so the reward is not cut at the
        // maximum. Above it no recovery time is shown.
        using var game = Playtest.Launch(Saves.InTheGarage(energy: 9)).OpenMenu();
        game.ScriptAds(AdScript.Pays);
        game.Tap("ButtonShop").Wait(1).Tap("ADFragmentsPart/ButtonAD").WatchVideo().Tap("ADFragmentsPart1/ButtonAD").WatchVideo();
        Assert.Equal(("5000", "14/10"), (game.TextOf("MainPanel/TopPart/CoinPart/TextValue"), game.TextOf("MainPanel/TopPart/OilPart/TextValue")));
        Assert.False(game.Sees("OilPart/TimePart"));
    }

    [Fact]
    public void A_fragment_video_updates_the_garage_cards_and_rests_the_shop_for_half_an_hour()
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenMenu();
        game.ScriptAds(AdScript.Pays);
        // This check also turns to the shop page, which the tap on ClickRange needs.
        Assert.Single(ReadyShopCards(game));
        game.Tap("ClickRange").WatchVideo().Wait(1);

        // The reward varies from 2 to 5, so the card is compared with the count in the state and
        // not with a fixed number.
        var won = State.GetCarDebrisNum(CarDebrisType.CarDebris1);
        Assert.InRange(won, 2, 5);
        Assert.StartsWith($"{won}/", Card(1).Get<Label>("CardItemParts/FragmentsItem/ProgressPart/TextValue").Text);

        // 29 minutes are too few and 30 are enough. Both checks follow a relaunch, so the rest
        // period has to be kept in the save.
        game.Clock.Now += TimeSpan.FromMinutes(29);
        Assert.Empty(ReadyShopCards(game.Relaunch().OpenMenu()));
        game.Clock.Now += TimeSpan.FromMinutes(1);
        Assert.Single(ReadyShopCards(game.Relaunch().OpenMenu()));
    }

    [Fact]
    public void Garage_cards_tell_how_near_a_vehicle_is_and_open_its_information()
    {
        // Vehicles 1 to 3 are owned: one fragment is a normal bar, 500 suffice for a star, and
        // level 99 leaves no goal, hence MAX and no bar. Of the others, 4 has begun, 5 can be
        // assembled and 6 has no fragments.
        var save = Saves.InTheGarage(vehicles: [1, 2, 3], fragments: [(1, 1), (2, 500), (4, 1), (5, 500)])
            .With(record => record.boughtCars[2].carLevel = 99);
        using var game = Playtest.Launch(save).OpenMenu();
        Assert.Equal(["StateNormal", "StateRising", null, "StateNormal", "StateUp", null], Enumerable.Range(1, 6).Select(ShownBar));
        Assert.Equal("MAX", Card(3).Get<Label>("CardItemParts/FragmentsItem/ProgressPart/TextValue").Text);
        Assert.Equal((false, true), (Card(4)["MaskPart/StateNoFragments"].IsActiveInScene, Card(6)["MaskPart/StateNoFragments"].IsActiveInScene));
        Assert.True(game.Sees("ButtonGarage/Image/HintPart"));

        // Vehicle 16 is not owned: looking at it changes CurShowCarConfig, while CurUseCarConfig
        // stays with vehicle 1.
        game.Tap("ButtonGarage").Wait(1).Tap(Card(16)["Click"]).Wait(1);
        Assert.Equal((true, false), (VehicleInfoDialog.Instance.IsVisble, Menu.IsVisble));
        Assert.Equal((16, 1), (CarManager.Instance.CurShowCarConfig.carId, CarManager.Instance.CurUseCarConfig!.carId));

        // SingleOrDefault throws if two bars are active, so this also checks that the states
        // exclude each other; null means that none is shown.
        static string? ShownBar(int id) =>
            Card(id)["CardItemParts/FragmentsItem/ProgressPart/ProgressBar"].Children.SingleOrDefault(bar => bar.IsActive)?.Name;
    }

    [Fact]
    public void Switching_the_music_off_leaves_the_sounds_on_and_survives_a_restart()
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenMenu();
        // The node names run crosswise to the flags: the tap under SoundPart is what clears
        // enableMusic, while MusicPart still shows StateOn.
        game.Tap("ButtonOptions").Tap("SoundPart/ButtonMusic/StateOn").Tap("ButtonShut");
        game.Relaunch().OpenMenu().Tap("ButtonOptions").Wait(0.5f);
        Assert.Equal((false, true), (AudioUtility.enableMusic, AudioUtility.enableSfx));
        Assert.True(game.Sees("SoundPart/ButtonMusic/StateOff") && game.Sees("MusicPart/ButtonMusic/StateOn"));
    }

    /// <summary>
    /// Turns to the shop page itself, so the menu must be open with ButtonShop within reach; the
    /// second of waiting lets the page and its cards arrive.
    /// </summary>
    static List<Node> ReadyShopCards(Playtest game)
    {
        game.Tap("ButtonShop").Wait(1);
        return [.. Playtest.Buttons.Where(button => button.Name == "ClickRange")];
    }

    /// <summary>
    /// Single throws unless exactly one card carries the id, so the garage cards must have been
    /// built and not doubled.
    /// </summary>
    static Node Card(int id) => Menu.PanelTran.AllBelow<UIVehicleCarditem>().Single(card => card.carConfig.carId == id).Node;
}
