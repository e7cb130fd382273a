/*
 * Plays the garage's chapter carousel and the dialogs around it: the fragment gift, the unlock
 * popup, the vehicle thumbnail and the endless briefing. Each test launches the game from a
 * prepared save, taps its way to a screen and reads the nodes shown there. The dialogs and the
 * game state are reached through shared instances, so a game must be launched before they are
 * used. The waits after taps let the animations finish, because cards are judged by their size on
 * screen.
 */
namespace Swerve.Tests.Game.Screens;

public sealed class ChapterTests
{
    static GameManagerEX State => GameManagerEX.Instance;

    static List<Node> ChapterCards => [.. Playtest.Elements("RegionItem")];

    /// <summary>The chapter whose card has its full size, which only the one in the very middle has.</summary>
    static int Centred => ChapterCards.Single(card => card.LocalScale.X > 0.999f).Get<UIChapteriem>().curchapter;

    /// <summary>The chapter whose mark under the carousel is drawn as the current one.</summary>
    static int Marked => Playtest.Elements($"{RegionDialog.PagePart}/Dot").ToList().FindIndex(dot => dot["Current"].IsActive) + 1;

    [Fact]
    public void The_arrows_step_through_the_chapters_and_play_enters_an_earlier_one()
    {
        using var game = OpenCarousel(Saves.InTheGarage(2, 4));
        // The total is 27 stars: the six levels of chapter 1 and the first three of chapter 2 are
        // won, with three stars each.
        Assert.Equal((2, 2, "27"), (Centred, Marked, game.TextOf("TotalFlagPart/TextValue")));
        Assert.Equal([true, true, false, false, false, false, false], ChapterCards.Select(card => card["RegionPart/StatePlay"].IsActive));

        game.Tap("ButtonLeft").Wait(0.6f);
        // Chapter 1 is the first, so the left arrow has to be gone.
        Assert.Equal((1, 1, false), (Centred, Marked, game.Sees("ButtonLeft")));
        game.Tap("ButtonGet").Wait(1.2f).TapLevel(2);
        Assert.Equal((1, 2), (LevelPassData.Instance.chapterId, LevelPassData.Instance.curLevel!.levelId));
    }

    [Fact]
    public void A_drag_snaps_to_the_nearest_chapter_and_going_back_changes_nothing()
    {
        using var game = OpenCarousel(Saves.InTheGarage());
        // The drag covers 0.45 of the screen's width and brings the next card to the middle. The
        // later one covers 0.1, which is too little, so the carousel slides back to chapter 2.
        game.Drag(new(0.8f, 0.6f), new(0.35f, 0.6f), frames: 90).Wait(1.2f);
        Assert.Equal(2, Centred);
        game.Drag(new(0.6f, 0.6f), new(0.5f, 0.6f), frames: 90).Wait(1.2f);
        Assert.Equal(2, Centred);

        game.Tap("RegionPanel/TopPart/ButtonOptions");
        // Looking at chapter 2 without entering it must leave chapter 1 as the current one.
        Assert.Equal((true, 1), (LevelDailog.Instance.IsVisble, State.CurLevelChapter));
        game.Tap("ButtonRegion/BottomPart").Wait(1.2f);
        // Seven cards after the second opening show that the first set was not added to.
        Assert.Equal((7, 1), (ChapterCards.Count, Centred));
    }

    [Fact]
    public void The_menu_is_not_hidden_by_a_carousel_that_was_left_at_once()
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenMap();
        // No wait stands between the taps, so the carousel is left while still opening. The two
        // seconds at the end give any late step of that opening time to hide the menu.
        game.Tap("ButtonRegion/BottomPart").Tap("RegionPanel/TopPart/ButtonOptions").Tap("LevelPanel/TopPart/ButtonOptions").Wait(2);
        Assert.True(MainDialog.Instance.IsVisble);
    }

    [Theory]
    [InlineData(false, 3, false, true)]
    [InlineData(true, 1, true, false)]
    public void A_locked_card_marks_the_targets_that_are_met(bool isLastLevelWon, int starsPerLevel, bool isFinished, bool hasStars)
    {
        // Fifteen levels are won before level 10 of chapter 2. At three stars each they give 45
        // stars, which meets the star target; at one each they give 15, which does not. The other
        // target depends on the chapter's last level, which the added record marks as won.
        var save = Saves.InTheGarage(2, 10, starsPerLevel: starsPerLevel);
        using var game = OpenCarousel(isLastLevelWon ? save.With(record => record.levelDatas.Add(new LevalData(2, 10, 0, 0))) : save);
        // The list counts from 0, so index 2 is the card of chapter 3.
        var targets = ChapterCards[2]["RegionPart/StateLocked"];
        Assert.Equal((isFinished, hasStars), (targets["TargetPart1/StateComplete"].IsActive, targets["TargetPart2/StateComplete"].IsActive));
    }

    // The first chapter's gift opens once half of its six levels have been won, and its claim is kept.
    [Theory]
    [InlineData(2, false, "await", 0)]
    [InlineData(3, true, "Shut down", 7)]
    public void A_fragment_gift_on_the_map_pays_its_count_only_after_its_wins_and_stays_claimed(int wins, bool isOpen, string state, int paid)
    {
        using var game = Playtest.Launch(Saves.InTheGarage().With(PlayerPrefsName.PassCount, wins)).OpenMap();
        // The count is set here so that the 7 paid can be traced to this entry of the
        // configuration.
        Asset.Get<GlobalConfig>(GlobalConfig.AssetKey).DebrisCarCount[0] = 7;
        const string Point = "MiddlePart/Scroll View/Viewport/Content/MiddlePart/Region1/DebrisPoint";
        Assert.Equal(isOpen, game.CanTap("Open it/Button"));
        if (isOpen)
            game.Tap("Open it/Button");

        // Exactly one child of the gift is active at a time, and its name tells the gift's state.
        Assert.Equal(state, LevelDailog.Instance.PanelTran[Point].Children.Single(child => child.IsActive).Name);
        // The sum runs over all fragment types, so the check holds whichever type is paid.
        Assert.Equal(paid, Enum.GetValues<CarDebrisType>().Sum(State.GetCarDebrisNum));
        Assert.Equal(isOpen ? [3] : [], GameManagerEX.GetIntArray(PlayerPrefsName.Debris));

        if (isOpen)
            game.Tap("GetDebrisPopup/ButtonNext");
        // Leaving the map and opening it again makes the gift show its state anew, which proves
        // that the claim was remembered.
        game.Tap("LevelPanel/TopPart/ButtonOptions").OpenMap();
        Assert.Equal(state, LevelDailog.Instance.PanelTran[Point].Children.Single(child => child.IsActive).Name);
    }

    [Fact]
    public void The_unlock_popup_lists_the_vehicles_of_the_newest_chapter()
    {
        using var game = Playtest.Launch(Saves.InTheGarage(4, 1)).OpenMap();
        var cars = CarManager.Instance.CarConfigSum.carConfigs;
        // Only vehicles 3 and 9 belong to chapter 4, the newest in this save. Their ids count from
        // 1, so they are found below at indexes 2 and 8.
        cars.ForEach(car => car.UnLockChapter = car.carId is 3 or 9 ? 4 : 5);
        UnlockChapterDialog.Instance.Bind();
        UnlockChapterDialog.Instance.Show();
        game.Wait(1);
        Assert.Equal([cars[2].CarName, cars[8].CarName], Playtest.Elements("VehicleCardItem/ContentPart/TextName").Select(name => name.Get<Label>().Text));

        game.Tap("ButtonConfirm");
        // Closing the popup has to remove its cards, or the next showing would list them too.
        Assert.Empty(UnlockChapterDialog.Instance.PanelTran.AllBelow<UiUnlockItem>());
    }

    [Fact]
    public void A_thumbnail_opens_its_vehicles_details()
    {
        using var game = OpenCarousel(Saves.InTheGarage());
        var thumbnail = Asset.Spawn(UIRegionCarItem.TemplateKey, RegionDialog.Instance.PanelTran).Get<UIRegionCarItem>();
        // The vehicle must be set before ShowCardInfo, which has nothing else here to tell it
        // whose details to show.
        thumbnail.carConfig = CarManager.Instance.GetCarInfo(3);
        thumbnail.ShowCardInfo();
        Assert.Equal(thumbnail.carConfig.CarName, game.Step().Tap("RegionCarItem/BtnClick").Wait(1).TextOf("VehicleInfoPart/TextName"));
    }

    [Fact]
    public void The_endless_briefing_shows_one_coin_card_and_leads_to_the_vehicles()
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenMenu();
        LevelPassData.Instance.curLevel = State.curLevelData.endlessModeLevel[0];
        EndlessTaskExplainDialog.Instance.Show();
        game.Tap("EndlessPopup/MiddlePart/ExplainPart/ButtonShut");
        // The briefing is shown a second time because cards left from the first showing would make
        // two coin cards instead of one.
        EndlessTaskExplainDialog.Instance.Show();
        game.Wait(0.6f);
        Assert.Single(Playtest.Elements("GoldCardItem"));

        game.Tap("EndlessPopup/MiddlePart/ButtonNext");
        // Single also fails if the briefing is still visible beside the vehicle dialog.
        Assert.Same(VehicleSeletDialog.Instance, UIManager.Instance.Dialogs.Single(dialog => dialog.IsVisble));
    }

    /// <summary>
    /// Opens the carousel from the map and waits until its cards have settled, which Centred relies
    /// on.
    /// </summary>
    static Playtest OpenCarousel(MemoryStore save) => Playtest.Launch(save).OpenMap().Tap("ButtonRegion/BottomPart").Wait(1.2f);
}
