/*
 * Checks the lessons and explanations that come after the first launch, from prepared saves
 * instead of a played-through tutorial. Saves.InTheGarage sets the chapter and level, Playtest
 * launches or races from that save, and the tests then read the overlay, the gold or the loading
 * screen. Where a lesson has to be carried out, a Newcomer follows it.
 */
namespace Swerve.Tests.Game.Screens;

public sealed class LaterLessonTests
{
    static GameManagerEX State => GameManagerEX.Instance;
    static TutorialPlayDialog Overlay => TutorialPlayDialog.Instance;

    [Theory]
    [InlineData(1, 6, true)]
    [InlineData(6, 15, true)]
    [InlineData(6, 15, true, true)]
    [InlineData(7, 20, false)]
    [InlineData(7, 20, false, true)]
    public void Each_finished_chapter_pays_its_own_coins_once(int chapter, int lastLevel, bool leadsOn, bool isCutOff = false)
    {
        var save = Saves.InTheGarage(chapter, lastLevel, vehicles: [.. Enumerable.Range(1, Saves.VehicleCount)]);
        using var game = Playtest.Race($"{chapter}-{lastLevel}", save: save).Finish(isWon: true);
        var newcomer = new Newcomer(game).PlayUntil(() => Overlay.IsVisble, withinSeconds: 60);
        // The cut-off rows close the game with the lesson already up. Gold is read only after
        // that, so the full reward must still be paid by following the lesson, not by reaching it.
        if (isCutOff)
            game.Relaunch().OpenMap().Until(() => Overlay.IsVisble);
        var before = State.playerData.gold;
        newcomer.FollowLesson();
        Assert.Equal(State.GetChapter(chapter).PassLevelChapterRewardCoins, State.playerData.gold - before);
        Assert.Equal(leadsOn, TaskExplainDialog.Instance.IsVisble);

        // Another launch and six seconds in the menu show that the finished lesson does not come
        // back.
        game.Relaunch().OpenMenu().Tap("MatchPart/ButtonStart").Wait(6);
        Assert.False(Overlay.IsVisble);
    }

    [Fact]
    public void A_finger_whose_button_is_not_on_screen_locks_nothing()
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenMenu();
        // The lesson blocks the start button at first, although its own button is not on screen.
        // Within a second it has to give up and free the menu.
        Overlay.ShowTutorial(13);
        Assert.False(game.CanTap("MatchPart/ButtonStart"));
        Assert.True(game.Wait(1).CanTap("MatchPart/ButtonStart"));
        Assert.Null(Newcomer.Finger);
    }

    /// <summary>
    /// Both the level and the flag decide: 1-2 counts with the flag at 1 but not at 0, and 1-3 does
    /// not count even with it at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, true)]
    [InlineData(4, 1, 1, true)]
    [InlineData(1, 3, 1, false)]
    [InlineData(1, 2, 0, false)]
    public void Only_the_first_go_at_certain_levels_counts_as_explained(int chapter, int level, int isArmed, bool isExplained)
    {
        using var game = Playtest.Race($"{chapter}-{level}", save: Saves.InTheGarage(chapter, level).With(PlayerPrefsName.IsFirstShowLevelTutorial, isArmed));
        Assert.Equal(isExplained, Overlay.ShowTutorial());
        game.Wait(1.5f);
        // Holds for all rows: even when ShowTutorial returns true, no overlay may stay up and time
        // may not stay frozen.
        Assert.Equal((false, 1f), (Overlay.IsVisble, Time.Scale));
    }

    /// <summary>
    /// Untouched, the explanation is still up after 2.5 seconds and then goes by itself; the other
    /// row taps it away after 0.2.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5f)]
    [InlineData(true, 0.2f)]
    public void A_race_waits_for_its_explanation_to_be_read_or_tapped_away(bool taps, float seconds)
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenSelection(1).Tap("ButtonPart/ButtonStart").Until(() => Loading.IsShowing).Wait(seconds);
        Assert.Equal((true, SceneNames.Garage), (game.Sees("ExplainPopup"), Scene.Name));
        if (taps)
            game.Tap("ButtonContinue");
        var race = game.Until(() => BeginDialog.Instance.IsVisble, withinSeconds: 2).Player;
        // The same player object four seconds on shows that the race was not loaded a second time.
        Assert.Same(race, game.Wait(4).Player);
    }

    [Fact]
    public void The_loading_screen_explains_one_topic_at_a_time_but_none_at_the_launch()
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenMenu();
        Loading.Show();
        Assert.False(game.Sees("ExplainPopup"));

        var box = Loading.Instance!.Node.Get<PromptDialogBox>("TutorialPanel");
        var titles = new HashSet<string>();
        foreach (var type in PromptDialogBox.ShownTypes)
        {
            Loading.TutorialPanel();
            // Forget starts the replacement without awaiting it, so the wait below gives it time
            // to finish.
            box.PromptDialogBoxImageReplace(type).Forget();
            game.Wait(0.3f);
            // Assert.Single also proves that the previous topic was removed before this one came
            // in.
            Assert.Equal($"{type}(Clone)", Assert.Single(box.ExplainPopup["BottomPart/ExplainGroup"].Children).Name);
            // Add returns false for a title already in the set, so two topics sharing one title
            // fail here.
            Assert.True(titles.Add(game.TextOf("ExplainPopup/BottomPart/TextTitle")));
            Assert.DoesNotContain("####", game.TextOf("BottomPart/TextContent"));
        }
    }
}
