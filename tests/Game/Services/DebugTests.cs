/*
 * Exercises the developer aids: the F1 debug panel with its options, the workbench scenes and two
 * authoring tools. The panel tests open it with F1 and tap options by path, and TapEveryOption
 * runs through the complete list. The workbench tests go through Armed, which launches the game
 * first and then runs the given setup in it. Results are read from the save record, Preferences,
 * the log and the race referee.
 */
using Swerve.Tools.Authoring;

namespace Swerve.Tests;

public class DebugTests
{
    [Fact]
    public void Every_option_runs_in_the_garage_and_letters_wait_for_the_panel()
    {
        using var game = Playtest.Launch(Saves.InTheGarage());
        // S is pressed once before the panel has been opened, where it must leave CameraState
        // alone, and again after the options have run, where the state must end as
        // GiftCarShowCamera.
        game.OpenMenu().Press(Key.S);
        Assert.NotEqual(GarageCameraState.GiftCarShowCamera, GameConfig.CameraState);
        Assert.False(game.Sees("DebugPanel"));

        TapEveryOption(game.Press(Key.F1));
        game.Press(Key.F1).Press(Key.S);

        var record = GameManagerEX.Instance.playerData;
        // The totals left after each option has run once, so changing what an option grants
        // changes these numbers.
        Assert.Equal((5, 10, 9, 100_000, 20), (record.lastUnlockChapter, record.lastUnlockLevel, record.boughtCars.Count, record.gold, record.energy));
        Assert.Equal((30, 0.5f), (GraphicsSettings.Current.FrameCap, GraphicsSettings.Current.ResolutionScale));
        Assert.Equal(GarageCameraState.GiftCarShowCamera, GameConfig.CameraState);
        Assert.False(game.Sees("DebugPanel"));
    }

    [Fact]
    public void A_players_launch_has_no_debug_panel_and_keeps_the_letter_keys_from_the_game()
    {
        // The with expression copies the launch options and changes just this one, so the launch
        // is otherwise the usual one.
        using var game = Playtest.Launch(Saves.InTheGarage(), configure: options => options with { HasDebugPanel = false });
        game.OpenMenu().Press(Key.F1).Press(Key.S);

        Assert.False(game.Sees("DebugPanel") || game.CanTap("Test/AddCold"));
        Assert.NotEqual(GarageCameraState.GiftCarShowCamera, GameConfig.CameraState);
    }

    [Fact]
    public void The_race_options_act_once_on_a_running_race()
    {
        using var game = Playtest.Race("1-1").SkipIntro().Press(Key.F1);
        var finishes = new List<bool>();
        game.Referee.onRaceFinished += finishes.Add;

        // FinishRace is tapped here and again by TapEveryOption, yet finishes must hold one entry.
        // The spawners likewise have to stay stopped after the second round of taps.
        game.Tap("DisableTrack").Tap("DisableCar").Tap("DisableVolume").Tap("ChangeOperateType").Wait(1).Tap("FinishRace");
        TapEveryOption(game);
        game.Wait(4);

        Assert.Equal([true], finishes);
        Assert.Equal((false, false, 1), (game.Referee.trackSpawner.IsRunning, game.Referee.carSpawner.IsRunning, game.Player.operationType));
        Assert.Null(ScreenEffects.Current);
    }

    [Fact]
    public void The_video_option_shows_and_starts_nothing_and_only_a_win_at_the_front_is_counted()
    {
        // The seeded 5 is there to be noticed: it must survive the video option, which may not
        // touch the counters, and drop to 0 only with the win.
        var save = Saves.InTheGarage().With("TamsiloDailyPassLevelNum", 5);
        using var game = Playtest.Race("1-1", save: save).Press(Key.F1).Tap("Test/ShowVideo");
        // The year still reads 0 here and holds the current one after the win, so the new-day
        // bookkeeping belongs to the win and not to the option.
        Assert.Equal((5, 0), (Preferences.GetInt("TamsiloDailyPassLevelNum"), Preferences.GetInt("JudgeNewDayCurTimeYear")));
        Assert.False(AudioManager.instance!.bgmSource.IsMuted);
        Assert.DoesNotContain("广告播放完成", game.LogLines);

        game.Press(Key.F1).Finish(isWon: true);
        Assert.Equal((1, 1, 0), (Preferences.GetInt("QuorvexPassLevelNum"), Preferences.GetInt("QuorvexDailyPassLevelNum"),
            Preferences.GetInt("TamsiloDailyPassLevelNum")));
        Assert.Equal(Time.LocalDate.Year, Preferences.GetInt("JudgeNewDayCurTimeYear"));
    }

    [Fact]
    public void The_picker_starts_the_level_that_was_tapped()
    {
        using var game = Armed(Workbench.Picker);
        game.Until(() => game.CanTap("Level3")).Step().Press(Key.F1).Press(Key.F1).Press(Key.M);
        // What the sort logs for its ten numbers: a line for each of the first nine, none for the
        // last, 67, and then the whole list twice.
        string[] sorting = ["1", "4", "6", "7", "19", "32", "44", "50", "56", "1 4 6 7 19 32 44 50 56 67", "1 4 6 7 19 32 44 50 56 67"];
        var log = game.LogLines.ToList();
        // Tries each possible start in the log, because other lines may come before or after, but
        // the eleven lines must follow one another without a gap.
        Assert.Contains(Enumerable.Range(0, log.Count - sorting.Length + 1), start => log.Skip(start).Take(sorting.Length).SequenceEqual(sorting));
        Assert.Contains("3", log);

        game.Tap("Level3").Until(() => GameManager.instance is { gameState: GameState.Intro });

        // The tapped number has to arrive in three places: the game scene is loaded, the referee
        // runs level 3 and the choice is stored.
        Assert.Equal(("Game", 3, 3), (Scene.Name, game.Referee.level.levelId, Preferences.GetInt("Level_Test")));
    }

    // The picker hands its quicksort a list already in order, so here it gets lists that are not.
    [Theory]
    [InlineData(new[] { 67, 56, 50, 44, 32, 19, 7, 6, 4, 1 })]
    [InlineData(new[] { 5, 1, 5, 3, 1, 9, 3 })]
    [InlineData(new[] { 2, 1 })]
    [InlineData(new[] { 8, -3, 0, 8, 14, -3, 2, 99, 1 })]
    public void The_pickers_quicksort_orders_a_list_in_any_order(int[] numbers)
    {
        var list = numbers.ToList();
        // Both bounds are inclusive, hence Count - 1. The sort works in place on a copy, so the
        // expected order can still be taken from the untouched numbers. The rows cover reversed,
        // repeated and negative values and the shortest list that needs a swap.
        LevelTest.QuickSort(list, 0, list.Count - 1);
        Assert.Equal(numbers.Order(), list);
    }

    [Fact]
    public void The_chest_test_opens_a_chest_without_a_race()
    {
        using var game = Armed(Workbench.Chest);

        game.Wait(5).EmptyChest();

        Assert.True(game.Sees("ChestPanel/MiddlePart/SummaryPart"));
        Assert.Equal((3, 0), (Preferences.GetInt("ChestSumCount"), Preferences.GetInt("OpenChestTime")));
    }

    [Fact]
    public void The_keyboard_driver_skips_the_intro_and_fires_the_nitro()
    {
        using var game = Armed(() => Workbench.Driver(new RaceShortcut("1-1")));
        Workbench.FrameRate();
        // The driver starts the race itself, so the keys have to wait until a GameManager exists
        // and has reached the intro.
        game.Until(() => GameManager.instance is { gameState: GameState.Intro });

        game.Press(Key.B).Press(Key.P).Press(Key.C).Press(Key.R).Wait(2).Press(Key.N).Press(Key.S).Tap("Buttons/Speed").Tap("Buttons/Spin");

        Assert.True(game.Player.usingNitro);
        Assert.Equal(0.5f, Playtest.Elements("FillTest/Fill").Single().Get<Image>().FillAmount);
        Assert.Equal("60.0", game.TextOf("FrameRate/Value"));
    }

    [Fact]
    public void The_recorder_writes_down_a_lane_change()
    {
        RaceCarBehaviourData script = null!;
        // Armed runs the lambda before it returns, so script is set by the time it is read below.
        using var game = Armed(() => script = Workbench.Recorder(new RaceShortcut("1-1")));

        game.Until(() => GameManager.instance is { gameState: GameState.Intro }).SkipIntro().SteerTo(0);

        // Steering to lane 0 goes left, which the recorder notes as a negative value.
        Assert.Contains(script.behaviourNodes, step => step is { nodeType: BehaviourNodeType.TurnLane, value: < 0 });
    }

    [Fact]
    public void A_level_scene_runs_by_itself()
    {
        using var game = Armed(() => Workbench.BareScene("Desert_Night"));

        game.Until(() => GameManager.instance is { gameState: GameState.Playing }).Wait(3);

        Assert.True(game.Referee.distance > 50);
        // Runs the race to its end and five seconds beyond, so that an error in the finish would
        // surface here too.
        game.Until(() => game.Referee.gameState == GameState.GameOver, withinSeconds: 200).Wait(5);
    }

    [Fact]
    public void A_font_descriptor_becomes_glyphs_and_a_replacement_changes_one_line_at_least()
    {
        using var game = Playtest.Empty();
        var importer = new CustomFontImportor
        {
            font = [],
            textAsset = """
                <font><common scaleW="256" scaleH="128"/>
                <chars><char/><char id="65" x="0" y="0" width="16" height="32" xoffset="1" yoffset="2" xadvance="18"/></chars></font>
                """,
        };
        importer.Export();
        // The empty char element yields no glyph. For the other, the texture area is 16/256 =
        // 0.0625 wide and, measured from the top, runs from 1 - 32/128 = 0.75 up to 1. The quad
        // starts at the offset 1 and ends at 1 + 16 = 17; downwards it goes from -2 to -(2 + 32) =
        // -34.
        Assert.Equal([new BitmapGlyph(65, new(new(0, 0.75f), new(0.0625f, 1)), new(new(1, -34), new(17, -2)), 18)], importer.font);

        var script = Path.GetTempFileName();
        File.WriteAllLines(script, ["none", "old old", "old"]);
        // Even a count of 0 changes the first line that matches, and there both occurrences;
        // "none" is passed over and the last "old" stays.
        UtilsEditorTool.ReplaceCsScriptContext(script, "old", "new", count: 0);
        Assert.Equal(["none", "new new", "old"], File.ReadAllLines(script));
        File.Delete(script);
    }

    /// <summary>
    /// The launch comes first because arm acts on the running game. The caller owns the returned
    /// game and disposes it.
    /// </summary>
    static Playtest Armed(Action arm)
    {
        var game = Playtest.Launch();
        arm();
        return game;
    }

    static void TapEveryOption(Playtest game)
    {
        // Joins category and name into a path such as "Test/ShowVideo", so options are told apart
        // by category as well. The list is complete before the first tap, which may change the
        // screen.
        var options = DebugPanel.FindOptions().SelectMany(category => category, (category, option) => $"{category.Key}/{option.Name}").ToList();
        // Guards against an option that is no longer found; adding one means raising this number.
        Assert.Equal(17, options.Count);
        options.ForEach(option => game.Tap(option));
    }
}
