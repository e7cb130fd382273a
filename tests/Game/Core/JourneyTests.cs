/*
 * Runs whole sessions: a store from Saves goes in, the launch leads to the garage menu, Start
 * brings a level into play, and OnRaceFinished ends it without any driving. The asserts then read
 * the game's singletons, often after Relaunch, which shows that the result was saved and not just
 * held in memory. The tests for broken data launch on an edited copy of the content folder instead
 * and expect the launch to end with an error.
 */
namespace Swerve.Tests.Game.Core;

/// <summary>Launches, results and the way back, through the real scenes and dialogs.</summary>
public sealed class JourneyTests
{
    static GameManagerEX State => GameManagerEX.Instance;

    static CarManager Cars => CarManager.Instance;

    static (int Chapter, int Level) Newest => (State.playerData.lastUnlockChapter, State.playerData.lastUnlockLevel);

    /// <summary>
    /// Adds up all kinds, so a test can compare totals without knowing which kinds a reward
    /// contains.
    /// </summary>
    static int Fragments => Enum.GetValues<CarDebrisType>().Sum(State.GetCarDebrisNum);

    [Fact]
    public void A_first_launch_leads_to_the_intro_behind_the_loading_screen()
    {
        using var game = Playtest.Launch(Saves.Fresh());
        // This line is logged while the loading screen still covers the game; a single step later
        // the intro must be the current scene.
        game.Until(() => game.LogLines.Contains("Almost loaded!"));
        Assert.True(Loading.IsShowing);

        game.Step();
        Assert.Equal(SceneNames.Intro, Scene.Name);
        Assert.False(MainDialog.Instance.IsVisble);
    }

    /// <summary>
    /// Each moment is the beginning of a log line. Two departures in a row must resume the music
    /// once, and not at all if they come before the first frame.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("Level Loaded", 1)]
    [InlineData("start time:", 1)]
    [InlineData("load time:", 1)]
    [InlineData("Almost loaded!", 1)]
    [InlineData("play bg music:Garage", 1)]
    public void Leaving_the_game_twice_during_the_launch_neither_holds_up_the_menu_nor_resumes_the_music_twice(string moment, int resumes)
    {
        // With null the game is never left, which gives the frame count that the interrupted
        // launch must match.
        var (plainFrames, _) = LaunchToTheMenu(moment: null);
        var (frames, log) = LaunchToTheMenu(moment);
        Assert.Equal(plainFrames, frames);
        Assert.Equal(resumes, log.Count(line => line == "continue unpause"));
    }

    /// <summary>
    /// The game's own frames from launch until the menu takes input, and the log a few seconds on. The game is left twice
    /// once a line that begins with <paramref name="moment"/> is logged, or before its first frame if that is empty.
    /// </summary>
    static (int Frames, string[] Log) LaunchToTheMenu(string? moment)
    {
        using var game = Playtest.Launch(Saves.InTheGarage());
        if (moment is not null)
        {
            if (moment != "")
                game.Until(() => game.LogLines.Any(line => line.StartsWith(moment, StringComparison.Ordinal)));
            // No step runs between the first return and the second departure, so the game is back
            // for less than a frame.
            for (var change = 0; change < 2; change++)
            {
                game.App.IsInBackground = true;
                game.Step();
                game.App.IsInBackground = false;
            }
        }
        game.Until(() => MainDialog.Instance.IsVisble && !Loading.IsShowing);
        // Read before the three seconds of waiting below, which serve to catch a late second
        // resume in the log and must not add to the count.
        var frames = Time.Frame;
        return (frames, [.. game.Wait(3).LogLines]);
    }

    [Theory]
    [InlineData("vehicles.json", "\"CompoundDebrisNum\"", "\"Price\"", "Price")]
    [InlineData("vehicles.json", "\"carId\": 9,", "\"carId\": 8,", "carConfigs[8]")]
    [InlineData("tuning/race.json", "\"Airlanes\"", "\"lanes\"", "lanes")]
    [InlineData("tables/ChestTreasure.tsv", "\n3\t", "\nthree\t", "row 4")]
    public void A_broken_data_file_ends_the_launch_and_says_where(string file, string good, string bad, string entry)
    {
        var content = ContentWith(file, good, bad);
        using var game = Playtest.Launch(configure: options => options with { ContentFolder = content });
        var error = game.ExpectError(() => game.Wait(1));
        // Deleted before the asserts, so that a failing assert leaves no copy behind.
        Directory.Delete(content, recursive: true);

        Assert.Contains(file, error);
        Assert.Contains(entry, error);
        Assert.Equal(FirstIn.BrokenDataExitCode, game.App.ExitCode);
    }

    /// <summary>
    /// The tables are read in the order of these cases, so a fault in the third leaves two filled.
    /// The replaced id 3 stands in row 5 of the first table and in row 4 of the others.
    /// </summary>
    [Theory]
    [InlineData("LevelCarDebris", "\n3\t", "\n2\t", "row 5 (id 2): An item with the same key has already been added. Key: 2", 0)]
    [InlineData("ChestTreasure", "\n3\t", "\n2\t", "row 4 (id 2): An item with the same key has already been added. Key: 2", 1)]
    [InlineData("CarProperty", "\n3\t", "\nthree\t", "row 4 (id three): The input string 'three' was not in a correct format.", 2)]
    public void A_broken_table_is_named_with_its_row_and_cause_and_the_tables_before_it_stay(string table, string good, string bad, string cause, int tablesRead)
    {
        var content = ContentWith($"tables/{table}.tsv", good, bad);
        using var game = Playtest.Launch(configure: options => options with { ContentFolder = content });
        var error = game.ExpectError(() => game.Wait(1));
        Directory.Delete(content, recursive: true);

        Assert.EndsWith($"The game cannot start. tables/{table}.tsv: {cause}", error.TrimEnd());
        var tables = ContentManager.Instance;
        Assert.Equal(tablesRead, new[] { tables.DicCarDbrisContents.Count, tables.DicChestTreasureContents.Count, tables.DicCarPropertyContents.Count }.Count(rows => rows > 0));
        // CarProperty stays empty in all three cases, so a lookup must fail with a message that
        // names the table and the id.
        var missing = Assert.Throws<KeyNotFoundException>(() => ContentHelp.FindCarPropertyContent(1));
        Assert.Equal("CarPropertyContent不存在id:1的数据条目！", missing.Message);
    }

    /// <summary>A copy of the game's content with one text of one file replaced.</summary>
    static string ContentWith(string file, string good, string bad)
    {
        var content = Directory.CreateTempSubdirectory("swerve-content-").FullName;
        var source = new AppOptions().ContentFolder;
        // Relative paths let the copy rebuild the same folder tree, which the game needs to find
        // its files.
        foreach (var path in Directory.GetFiles(source, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(source, path)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(content, path))!);
            File.Copy(Path.Combine(source, path), Path.Combine(content, path));
        }
        // Overwrites the copied file. Replace changes each occurrence and does nothing if the text
        // is absent, so the text to replace must match the file exactly, tabs and line breaks
        // included.
        File.WriteAllText(Path.Combine(content, file), File.ReadAllText(Path.Combine(source, file)).Replace(good, bad));
        return content;
    }

    [Fact]
    public void A_first_win_unlocks_the_next_level_pays_its_rewards_and_is_kept()
    {
        using var game = InTheGarage(Saves.InTheGarage(level: 2));
        var row = ContentHelp.FindLevelCarDebrisContent(2);
        // Adding the difference brings the level to 95, whatever it was. A row worth 20 would then
        // make 115, which opens a chest at 100 and leaves 15, that is 20 - 5.
        PlayerPrefsTools.AddChestLevel(95 - PlayerPrefsTools.GetChestLevel(isNotUI: true), isNotUI: true);
        var chest = ContentHelp.FindChestTreasureContent(row.OpenChestNum);

        Start(game, 1, 2, false, true);
        var gold = State.playerData.gold;
        GameManager.instance.OnRaceFinished(true);
        // The win gives one star and the second task another, while the first task was set up to
        // be missed.
        Assert.Equal((2, 0, 1), (State.CurLevelStar, State.task1Star, State.task2Star));
        // The level read without isNotUI is still 95, although the reward is already counted in
        // the other one.
        Assert.Equal((95, row.CarDebrisLevel - 5), (PlayerPrefsTools.GetChestLevel(), PlayerPrefsTools.GetChestLevel(isNotUI: true)));
        Relaunch(game);

        // The total of 5 is the three stars the save holds for level 1 plus the two just won.
        Assert.Equal(((1, 3), 3, 5), (Newest, State.CurLevel, State.GetTotalStar()));
        Assert.Equal(gold + chest.CoinNum, State.playerData.gold);
        Assert.Equal(row.carDebrisInts.Concat(chest.carDebrisInts).Sum(reward => reward.CarDebrisNum), Fragments);
    }

    [Fact]
    public void A_replay_pays_nothing_but_its_new_stars_are_kept()
    {
        using var game = InTheGarage(Saves.InTheGarage(level: 5, starsPerLevel: 2));
        Start(game, 1, 2, false, true);
        GameManager.instance.OnRaceFinished(true);
        game.Until(() => SettlementDialog.Instance.IsVisble);
        Relaunch(game);

        // Levels 1 to 4 start with two stars each, 8 in all. The replay meets the task still open
        // in level 2 and makes it 9, and missing the other task takes no star away.
        Assert.Equal(((1, 5), 3, 9, 0), (Newest, State.CurLevel, State.GetTotalStar(), Fragments));
    }

    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(1, 1, 6)]
    public void A_chapters_last_level_opens_the_next_chapter_only_with_enough_stars(int starsShort, int chapter, int level)
    {
        using var game = InTheGarage(Saves.InTheGarage(level: 6, vehicles: [1, GameManagerEX.GiftVehicleId]));
        // A win without extra tasks brings exactly one star, so the need is met when starsShort is
        // 0 and missed by one star when it is 1.
        State.GetChapter(1).NextChapterNeedStar = State.GetTotalStar() + 1 + starsShort;
        Start(game, 1, 6);
        GameManager.instance.OnRaceFinished(true);
        game.Until(() => SettlementDialog.Instance.IsVisble);
        // The current chapter is still 1 even when the next has opened; BackMain below is what
        // moves the selection to the newest level.
        Assert.Equal(((chapter, level), 1, starsShort == 0), (Newest, State.CurLevelChapter, PlayerPrefsTools.IsUnlockChapter));
        Assert.True(Fragments > 0);

        State.BackMain(BackMainType.BackFromGameWin);
        Assert.Same(State.GetLevel(chapter, level), LevelPassData.Instance.curLevel);
        game.Until(() => Scene.Name == SceneNames.Garage && LevelDailog.Instance.IsVisble);
    }

    [Fact]
    public void The_last_level_of_the_game_pays_once_and_stays_won()
    {
        using var game = InTheGarage(Saves.InTheGarage(chapter: 7, level: 20));
        List<int> fragments = [];
        for (var win = 0; win < 2; win++)
        {
            Start(game, 7, 20);
            GameManager.instance.OnRaceFinished(true);
            Relaunch(game);
            fragments.Add(Fragments);
        }

        // No level follows this one, so its own record has to show that it was won, and the second
        // win must find that record to pay nothing.
        Assert.NotNull(State.GetLevalData(7, 20));
        Assert.True(fragments[0] > 0);
        Assert.Equal(fragments[0], fragments[1]);
    }

    [Fact]
    public void A_loss_changes_no_progress_and_ends_the_levels_explanation()
    {
        using var game = InTheGarage(Saves.InTheGarage(chapter: 2, level: 3));
        Start(game, 2, 3);
        // Set once the race is running, so that the loss itself has to clear it.
        PlayerPrefsTools.IsFirstShowLevelTutorial = true;
        GameManager.instance.OnRaceFinished(false);
        game.Until(() => FailDialog.Instance.IsVisble);

        Assert.Equal(((2, 3), 0, false), (Newest, Fragments, PlayerPrefsTools.IsFirstShowLevelTutorial));
        Assert.Null(State.GetLevalData(2, 3));
    }

    [Fact]
    public void Quitting_a_race_in_a_shorter_chapter_lands_on_a_level_that_exists()
    {
        using var game = InTheGarage(Saves.InTheGarage(chapter: 2, level: 8));
        Start(game, 1, 3);
        // Level 8 exists in chapter 2 but chapter 1 ends at 6, so the way back must settle on 6.
        State.CurLevel = 8;
        State.BackMain(BackMainType.BackFromGamePause);

        Assert.Same(State.GetLevel(1, 6), LevelPassData.Instance.curLevel);
        game.Until(() => Scene.Name == SceneNames.Garage && LevelDailog.Instance.IsVisble);
    }

    [Fact]
    public void An_endless_race_pays_each_stretch_at_its_own_rate()
    {
        using var game = InTheGarage(Saves.InTheGarage());
        Start(game, 1, State.curLevelData.endlessModeLevel[0]);
        GameManager.instance.globalConfig.endlessModeGetRewardCoefficient = [1, 2];

        // A stretch is 2000 metres. For 4500 the first pays 2000 * 1 and the remaining 2500 pay 2
        // each, 7000 in all, with the last rate also covering the part beyond 4000. The fraction
        // of 1999.5 is dropped, and a negative distance pays nothing.
        Assert.Equal([0, 1999, 2000, 7000], ((float[])[-5, 1999.5f, 2000, 4500]).Select(metres =>
        {
            // Gold adds up over the four distances, so each payment is measured as a difference.
            var gold = State.playerData.gold;
            State.endlessModeDistanceValue = metres;
            State.GetEndlessModeReward();
            return State.playerData.gold - gold;
        }));
    }

    [Fact]
    public void Reaching_the_fifth_level_starts_the_wait_for_the_gift_which_then_arrives()
    {
        using var game = InTheGarage(Saves.InTheGarage(level: 4));
        Start(game, 1, 4);
        GameManager.instance.OnRaceFinished(true);
        game.Until(() => SettlementDialog.Instance.IsVisble);
        State.BackMain(BackMainType.BackFromGameWin);
        game.Until(() => Scene.Name == SceneNames.Garage && GiveVehiclePanel.Instance.IsVisble);
        // The wait is 36 hours, with a quarter of an hour allowed either way for the time that has
        // passed since it began.
        Assert.InRange((State.GtrGiftTime - Time.UtcDate).TotalHours, 35.75, 36.25);

        Cars.ShowCar(Cars.GetCarInfo(1));
        game.Until(() => Cars.carList.Count > 0);
        // Moves the clock past the end of the wait, so that the countdown started next finds the
        // gift due.
        game.Clock.Now += TimeSpan.FromHours(37);
        State.GtrGiftTimeCountDown(new Node("Countdown").Add(new Label()), isMain: false);
        game.Until(() => GetCarOrUpStarDialog.Instance.IsVisble);
        Relaunch(game);
        Assert.True(PlayerPrefsTools.IsVehicleGiftEnd && State.GetBoughtCar(GameManagerEX.GiftVehicleId) is not null);
    }

    [Fact]
    public void Of_overlapping_showroom_loads_the_newest_wins_and_none_follows_into_a_race()
    {
        using var game = InTheGarage(Saves.InTheGarage());
        Cars.ShowCarByLeft(Cars.GetCarInfo(1));
        // Two frames leave the first load under way when the second request arrives.
        game.Frames(2);
        Cars.ShowCarByRight(Cars.GetCarInfo(15));
        game.Wait(1);

        // One showing consists of three vehicles, so anything left over from the first request
        // would raise the count.
        Assert.Equal(3, Showroom().Count());
        Assert.Equal(("ShowCar16(Clone)", CarManager.WaterSpot), (Cars.carList[2].Name, Cars.carList[2].Position));
        Assert.Equal(CarManager.LandSpot, Cars.carList[0].Position);

        Cars.ShowCar(Cars.GetCarInfo(2));
        // The race starts without waiting for the load just requested, which must not put its
        // vehicles into the new scene.
        Start(game, 1, 1);
        Assert.Empty(Showroom());

        static IEnumerable<Node> Showroom() => Scene.Roots.Where(root => root.Name.StartsWith("ShowCar"));
    }

    static Playtest InTheGarage(MemoryStore save) => UntilTheMenu(Playtest.Launch(save));

    static void Relaunch(Playtest game) => UntilTheMenu(game.Step().Relaunch());

    /// <summary>
    /// The scene's name alone is not enough, as the menu's dialog may appear later than the scene.
    /// </summary>
    static Playtest UntilTheMenu(Playtest game) => game.Until(() => Scene.Name == SceneNames.Garage && MainDialog.Instance.IsVisble).Wait(1);

    /// <summary>Starts a level whose extra tasks will, or will not, count as achieved.</summary>
    static void Start(Playtest game, int chapter, int level, params bool[] tasks)
    {
        State.CurLevel = level;
        // A time target of 0 counts as met and one of 999 as missed, because the tests end the
        // race right after it starts. With no tasks given, the win's own star is all there is to
        // earn.
        State.GetLevel(chapter, level).extraTasks = [.. tasks.Select(isMet => new LevelTask { model = LevelModel.Time, targetValue = isMet ? 0 : 999 })];
        Start(game, chapter, State.GetLevel(chapter, level));
    }

    static void Start(Playtest game, int chapter, Level level)
    {
        // The chapter is held in two places, which must agree. They, the level and the vehicle are
        // set before the race scene loads.
        State.CurLevelChapter = LevelPassData.Instance.chapterId = chapter;
        LevelPassData.Instance.curLevel = level;
        Cars.CurUseCarConfig = Cars.GetCarInfo(1);
        UIManager.Instance.Destroy();
        UIContent.Instance.BindGameScence(() => Scene.Load(level.sceneName));
        // Waiting for Playing as well as for the scene lets a test call OnRaceFinished as soon as
        // this returns.
        game.Until(() => Scene.Name == level.sceneName && GameManager.instance.gameState == GameState.Playing);
    }
}
