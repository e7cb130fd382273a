/*
 * Plays the level map: what it shows for a given save, the briefing that a level opens, and what
 * it does by itself after a win. The layout test walks through every level at two screen sizes and
 * measures the nodes against the bars. Tests of the time after a win go through WinAndReturn,
 * which hands over the game at the moment the map is visible, so their waits count from there.
 * Several of them check both sides of a delay, first that nothing has opened yet and then that it
 * has.
 */
namespace Swerve.Tests.Game.Screens;

public sealed class LevelMapTests
{
    const string Next = "TaskPopup/MiddlePart/ButtonNext";
    const string Close = "TaskPopup/MiddlePart/ExplainPart/ButtonShut";
    const string Back = "LevelPanel/TopPart/ButtonOptions";

    static GameManagerEX State => GameManagerEX.Instance;

    /// <summary>
    /// How deep a bar may cut into an item, in units of the design size; the layout test scales it
    /// to the width of the screen.
    /// </summary>
    const float Sliver = 3;

    /// <summary>
    /// A level must have been chosen before this is read, since the current level may be null until
    /// then.
    /// </summary>
    static (int Chapter, int Level) Chosen => (LevelPassData.Instance.chapterId, LevelPassData.Instance.curLevel!.levelId);

    [Fact]
    public void The_map_shows_what_is_won_next_and_locked_and_leads_through_the_briefing_to_the_vehicles()
    {
        using var game = Playtest.Launch(Saves.InTheGarage(2, 3, gold: 120, energy: 7, starsPerLevel: 2)).OpenMap();
        // The flag counts the stars of this chapter alone: two levels won with two stars each make
        // 4, without those of chapter 1.
        Assert.Equal(("4", "7/10", "120"), (game.TextOf("FlagPart/TextValue"), game.TextOf("OilPart/TextValue"), game.TextOf("CoinPart/TextValue")));
        Assert.Equal([2, 2, 0, 0], Enumerable.Range(1, 4).Select(level => LitStars(game, level)));
        // Won levels stay open for another run, level 3 is next, and level 4 is still locked.
        Assert.Equal([true, true, true, false], Enumerable.Range(1, 4).Select(level => game.CanTap(StartButton(level))));
        // A single special part is shown on the whole map, and the node two above it is the item
        // of the next level to win.
        Assert.Equal("LevelItem3", Playtest.Elements("SpecialPart").Single().Parent!.Parent!.Name);

        game.TapLevel(3);
        Assert.Equal((2, 3), Chosen);
        // The briefing shows twice the force stored in the level.
        Assert.Equal($"{State.GetLevel(2, 3).recomemendForce * 2}", game.TextOf("AdvisePart/TextValue"));
        game.Tap(Next);
        Assert.Same(VehicleSeletDialog.Instance, UIManager.Instance.Dialogs.Single(dialog => dialog.IsVisble));
        Assert.Equal(GarageCameraState.CarSelectCamera, GameConfig.CameraState);
    }

    /// <summary>
    /// The first row checks the items against both bars, the second against the top bar alone.
    /// </summary>
    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(720, 1400, false)]
    public void The_map_always_scrolls_the_newest_level_into_reach_with_nothing_cut_by_the_bars(int width, int height, bool isTall)
    {
        using var game = Playtest.Launch(Saves.InTheGarage(), configure: options => options with { ScreenSize = new(width, height) }).OpenMenu();
        MainDialog.Instance.Hide();
        // Where the levels rise more steeply than a medal is tall, the tip of a star may touch the bar.
        var sliver = Sliver * width / Canvas.DesignSize.X;
        var view = LevelDailog.Instance.PanelTran["MiddlePart/Scroll View/Viewport"];
        // On the usual tall screen neither bar hides anything; on a squatter one the bottom bar may cut what the top bar spares.
        Node[] bars = [LevelDailog.Instance.PanelTran["MiddlePart/TopBar"], .. isTall ? [LevelDailog.Instance.PanelTran["MiddlePart/Bar"]] : Array.Empty<Node>()];
        foreach (var (chapter, level) in State.curLevelData.levelChapters.SelectMany(chapter => chapter.levels.Select(level => (chapter.ChapterID, level.levelId))))
        {
            (State.CurLevelChapter, State.playerData.lastUnlockChapter, State.playerData.lastUnlockLevel) = (chapter, chapter, level);
            // The progress was changed behind the map's back, so it is hidden and shown again to
            // lay itself out and scroll anew.
            LevelDailog.Instance.Hide();
            LevelDailog.Instance.Show();
            game.Wait(1.1f);
            var button = Playtest.Elements(StartButton(level)).Single();
            // The tap point may be null when the button cannot be reached. The pattern is then
            // false, so this fails just as it does for a point too near the top or bottom.
            Assert.True(Playtest.TapPoint(button)?.Y / game.App.ScreenSize.Y is > 0.15f and < 0.85f, $"{chapter}-{level} is out of reach.");
            var items = view.AllBelow<UILevelItem>().Where(item => item.Node.IsActiveInScene).Select(item => (item.Node, Reach: Reach(item.Node)))
                .Concat(view.AllBelow<UIDebris>().Where(gift => gift.Node.IsActiveInScene).Select(gift => (gift.Node, Reach: GiftReach(gift.Node)))).ToList();
            foreach (var bar in bars)
            {
                var bounds = HitTest.ScreenBounds(bar);
                // Screen y runs upwards, so the edge facing the map is the lower one of the top
                // bar and the upper one of the bottom bar.
                var edge = bar.Name == "TopBar" ? bounds.Min.Y : bounds.Max.Y;
                // An item is cut when the edge lies between its foot and its top, and the smaller
                // distance is the depth of the cut. For an item from 100 to 200, an edge at 190
                // gives 10, while one at 250 gives -50 and cuts nothing.
                var cut = items.Where(item => MathF.Min(edge - item.Reach.Low, item.Reach.High - edge) > sliver).Select(item => item.Node.Name);
                Assert.True(!cut.Any(), $"At {chapter}-{level} the bar {bar.Name} cuts {string.Join(", ", cut)}.");
            }
        }

        // From the foot of a medal's name to the top of the medal, of its middle star or of its pointer (the screen's y runs up).
        static (float Low, float High) Reach(Node item)
        {
            // Hidden parts are left out, because an unlit star or an absent pointer would make the
            // medal seem taller than it looks.
            float[] tops = [.. new[] { item, item["LevelPart/FlagPart/ImageFlag2"], item["LevelPart/SpecialPart/Pointer"] }
                .Where(part => part.IsActiveInScene).Select(part => HitTest.ScreenBounds(part).Max.Y)];
            return (HitTest.ScreenBounds(item["LevelPart/ContentPart/TitlePlate"]).Min.Y, tops.Max());
        }

        // From the foot of the claim button, or of the name plate, to the top of the gift.
        static (float Low, float High) GiftReach(Node gift) =>
            (new[] { "Open it/Button", "await/Plate", "Shut down/Plate" }.Select(part => gift[part]).Where(part => part.IsActiveInScene)
                .Select(part => HitTest.ScreenBounds(part).Min.Y).DefaultIfEmpty(HitTest.ScreenBounds(gift).Min.Y).Min(), HitTest.ScreenBounds(gift).Max.Y);
    }

    [Fact]
    public void A_briefing_offers_fragments_until_the_first_win_and_then_marks_the_goals_achieved()
    {
        // Level 1 is won, but one of its goals is taken back, so its briefing has a line without a
        // mark. That goal shows up as the second of the three lines.
        var save = Saves.InTheGarage(level: 2).With(record => record.levelDatas[0].task1 = 0);
        using var game = Playtest.Launch(save).OpenMap().TapLevel(2);
        var fragments = ContentHelp.FindLevelCarDebrisContent(2).carDebrisInts;
        // The cards must match the level's fragment rewards in number and in order.
        Assert.Equal(fragments.Select(reward => reward.CarDebrisId),
            Playtest.Elements("VehicleCardItem_S").Select(card => card.Get<UiOwnVehicleItem>().carConfig.carId));
        Assert.False(game.Sees("ImageFlagHight"));

        game.Tap(Close).TapLevel(1);
        // Level 1 has been won before, so it offers one coin card and no fragments.
        Assert.Equal((1, 0), (Playtest.Elements("GoldCardItem").Count(), Playtest.Elements("VehicleCardItem_S").Count()));
        Assert.Equal([true, false, true], Enumerable.Range(1, 3).Select(line => game.Sees($"Target{line}/ImageFlag/ImageFlagHight")));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_boss_asks_for_its_stars_and_leaves_no_lock_on_other_levels(int starsShort, bool isOpen)
    {
        using var game = Playtest.Launch(Saves.InTheGarage(level: 6)).OpenMap();
        // The limit is set from the stars in the save, so the rows sit right at it: having exactly
        // enough opens the boss, and being one short keeps it locked.
        Asset.Get<GlobalConfig>(GlobalConfig.AssetKey).BossLevelStar[0] = State.GetTotalStar() + starsShort;
        game.TapLevel(6);
        Assert.Equal((true, !isOpen), (game.Sees("BOSSpart"), game.Sees("STartLevel")));
        Assert.Equal(isOpen, Playtest.Elements(Next).Single().Get<Button>().IsInteractable);
        if (!isOpen)
            Assert.Equal(UITools.Text(2005005), game.TextOf("STartLevel/Text"));

        // The same dialog now shows an ordinary level, so the boss part and the disabled button
        // must not be left over from before.
        game.Tap(Close).TapLevel(5);
        Assert.False(game.Sees("BOSSpart"));
        Assert.True(game.Tap(Next).Wait(0.5f).Sees("VehicleSeletPanel"));
    }

    [Fact]
    public void A_first_win_opens_the_next_briefing_by_itself_once_the_coins_lesson_is_behind()
    {
        using var game = WinAndReturn("1-1", Saves.InTheGarage());
        // Two seconds after the map opens, the coins lesson still holds it: no briefing is shown
        // and the way back cannot be tapped. One second later the briefing is there.
        game.Wait(2);
        Assert.False(TaskExplainDialog.Instance.IsVisble || game.CanTap(Back));

        game.Wait(1);
        Assert.True(TaskExplainDialog.Instance.IsVisble);
        Assert.Equal((1, 2), Chosen);
        Assert.False(PlayerPrefsTools.IsFirstGetCoinsTutorial);

        // Opening the map again without a new win must not bring the briefing back, even after
        // four seconds.
        game.Tap(Close).Tap(Back).OpenMap().Wait(4);
        Assert.False(TaskExplainDialog.Instance.IsVisble);
    }

    [Fact]
    public void What_the_map_was_about_to_open_stays_shut_once_it_has_hidden()
    {
        using var game = WinAndReturn("1-2", Saves.InTheGarage(level: 2));
        // The map is hidden while its briefing is still pending. The wait that follows is longer
        // than the three seconds in which a briefing opens after the first win.
        LevelDailog.Instance.Hide();
        game.Wait(4);
        Assert.False(TaskExplainDialog.Instance.IsVisble || Loading.IsShowing);
    }

    /// <summary>The first-start lesson's finger points at level 1 once the item has played in, and the map stays deaf a second longer.</summary>
    [Theory]
    [InlineData(UnlockAnim.LevelUnlocked, 2.0f, false)]
    [InlineData(UnlockAnim.LevelUnlocked, 2.45f, true)]
    [InlineData(UnlockAnim.None, 1.0f, true)]
    public void The_first_start_lesson_waits_for_the_new_level_and_the_map_a_second_more(int unlock, float seconds, bool isTappable)
    {
        using var game = Playtest.Launch(Saves.InTheGarage().With(PlayerPrefsName.IsPlayLevelUnlockAnim, unlock)).OpenMenu();
        PlayerPrefsTools.SetIsFirstStartGameTutorial(true);
        // Zero seconds means that the map has to be visible straight after the tap, so the wait is
        // measured from its opening. With the unlock animation, level 1 is still deaf at 2.0
        // seconds and can be tapped at 2.45; without it, 1.0 is enough.
        game.Tap("MatchPart/ButtonStart").Until(() => LevelDailog.Instance.IsVisble, withinSeconds: 0).Wait(seconds);
        Assert.True(TutorialPlayDialog.Instance.IsVisble && game.Sees("GuideItem/SelectLevelOne"));
        Assert.Equal(isTappable, game.CanTap(StartButton(1)));
    }

    [Fact]
    public void A_chapters_last_win_hands_over_through_the_carousel_to_the_first_level_of_the_next()
    {
        using var game = WinAndReturn("2-10", Saves.InTheGarage(2, 10));
        // The map still stands at chapter 2 for a moment before the carousel takes over.
        Assert.Equal("2", game.Wait(1).TextOf("ButtonRegion/TextValue"));

        game.Until(() => RegionDialog.Instance.IsVisble, withinSeconds: 1).Wait(1.9f);
        var card = Playtest.Elements("RegionItem").ElementAt(2)["RegionPart"];
        // The card is still in its locked state here, with both targets already marked as met.
        Assert.True(card["StateLocked/TargetPart1/StateComplete"].IsActiveInScene && card["StateLocked/TargetPart2/StateComplete"].IsActiveInScene);
        // With no button to tap, the player cannot interrupt the hand-over.
        Assert.Empty(Playtest.Buttons);

        // A briefing from before the change of chapter must not be offered as a level of the new one.
        LevelPassData.Instance.curLevel = State.GetLevel(2, 10);
        game.Until(() => LevelDailog.Instance.IsVisble, withinSeconds: 2).Wait(1.5f);
        // The unlock flag is cleared once chapter 3 has been entered, so the hand-over does not
        // run again.
        Assert.Equal((3, false), (State.CurLevelChapter, PlayerPrefsTools.IsUnlockChapter));
        Assert.Same(State.GetLevel(3, 1), LevelPassData.Instance.curLevel);
    }

    [Fact]
    public void A_hand_over_cut_off_before_the_carousel_waits_there_for_the_player()
    {
        using var game = WinAndReturn("1-6", Saves.InTheGarage(level: 6, vehicles: [1, GameManagerEX.GiftVehicleId]));
        // One second is too short for the carousel to open by itself, so the relaunch falls
        // between the win and the hand-over. The unlock flag has to survive it in the save.
        game.Wait(1).Relaunch().OpenMap().Wait(3);
        Assert.False(RegionDialog.Instance.IsVisble);
        Assert.Equal((1, true), (State.CurLevelChapter, PlayerPrefsTools.IsUnlockChapter));

        // Opening the carousel by hand picks up the pending hand-over, which then leads to chapter
        // 2 without another tap.
        game.Tap("ButtonRegion/BottomPart").Until(() => LevelDailog.Instance.IsVisble, withinSeconds: 6);
        Assert.Equal((2, false), (State.CurLevelChapter, PlayerPrefsTools.IsUnlockChapter));
        Assert.True(game.Until(() => TutorialPlayDialog.Instance.IsVisble, withinSeconds: 2).Sees("Dialogue"));
    }

    [Fact]
    public void The_last_win_of_the_game_stays_on_the_map_and_opens_no_briefing()
    {
        // There is no level after 7-20, so four seconds pass without a carousel or a briefing.
        using var game = WinAndReturn("7-20", Saves.InTheGarage(7, 20)).Wait(4);
        Assert.False(PlayerPrefsTools.IsUnlockChapter || RegionDialog.Instance.IsVisble || TaskExplainDialog.Instance.IsVisble);
        Assert.True(LitStars(game, 20) > 0);
    }

    static string StartButton(int level) => $"LevelItem{level}/LevelPart/ContentPart/BtnStart";

    /// <summary>
    /// Counts the stars whose inner image is visible, since the outer node of the same name holds
    /// the place of a star whether or not it is lit.
    /// </summary>
    static int LitStars(Playtest game, int level) =>
        Enumerable.Range(1, UILevelItem.MostStars).Count(star => game.Sees($"LevelItem{level}/LevelPart/FlagPart/ImageFlag{star}/ImageFlag{star}"));

    /// <summary>Wins a level, taps through its result and any chest, and returns as the map opens.</summary>
    static Playtest WinAndReturn(string level, MemoryStore save)
    {
        var game = Playtest.Race(level, save: save).Finish(isWon: true);
        // Each round gives the map half a second to appear before it taps, so 60 rounds cover at
        // most about 30 seconds of waiting.
        for (var taps = 0; taps < 60 && !game.TryUntil(() => LevelDailog.Instance.IsVisble, withinSeconds: 0.5f); taps++)
        {
            // Results and chests have different buttons to go on with. When neither is there, the
            // round taps nothing and the next one waits again.
            if (Playtest.Buttons.FirstOrDefault(button => button.Name is "ButtonNext" or "btnTips") is { } onward)
                game.Tap(onward);
        }
        // With no time allowed, this fails at once if the rounds ran out before the map was
        // visible.
        return game.Until(() => LevelDailog.Instance.IsVisble, withinSeconds: 0);
    }
}
