/*
 * Plays the tutorial from a fresh launch through a simulated player and checks that it ends in a
 * playable, correctly paid state. A Newcomer wraps the running Playtest, taps what the screen asks
 * for and records the tap names in Taps; PlayUntil keeps it going until a condition holds. Some
 * tests follow the whole path, cut it short or disturb it, while the race tests start in the
 * "tutorial" race directly. State, Overlay and FirstCar read static instances, so a Playtest has
 * to be running before they are used.
 */
namespace Swerve.Tests.Game.Screens;

public sealed class FirstLaunchTests
{
    /// <summary>
    /// The expected taps in order, 20 in all. The length also sets the number of rows in EveryStep,
    /// so adding a tutorial step here adds a relaunch case too.
    /// </summary>
    static readonly string[] WayToTheFirstLevel =
    [
        "line", "line", "line", "line", "SelectGarage", "SelectVehicleItem", "SelectSynthesisVehicle", "ButtonNext",
        "line", "reward", "line", "Upgrades", "FirstUpgrade", "ButtonOptions", "ButtonBack",
        "line", "SelectPlayGame", "SelectLevelOne", "SelectTaskExplain", "ButtonStart",
    ];

    static GameManagerEX State => GameManagerEX.Instance;
    static TutorialPlayDialog Overlay => TutorialPlayDialog.Instance;
    static CarConfig FirstCar => CarManager.Instance.GetCarInfo(1);

    public static TheoryData<int> EveryStep => [.. Enumerable.Range(0, WayToTheFirstLevel.Length)];

    [Fact]
    public void A_newcomer_who_follows_the_screen_wins_the_first_level_in_an_upgraded_car_of_their_own()
    {
        using var game = Playtest.Launch();
        var newcomer = new Newcomer(game).ReachTheFirstLevel();
        Assert.Equal(WayToTheFirstLevel, newcomer.Taps);
        // Assert.Single returns the one element it finds, so this checks both that a single car is
        // owned and that its speed was raised to level 2.
        Assert.Equal(2, Assert.Single(State.playerData.boughtCars).maxSpeedLevel);

        newcomer.PlayUntil(() => TaskExplainDialog.Instance.IsVisble);
        Assert.Equal((2, 2), (State.playerData.lastUnlockLevel, LevelPassData.Instance.curLevel!.levelId));
        Assert.Single(newcomer.Taps, "reward");
    }

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void Closing_the_game_after_any_tap_leaves_a_way_forward_and_pays_nothing_twice(int taps)
    {
        using var game = Playtest.Launch();
        var newcomer = new Newcomer(game) { SkipsIntro = true, Drive = FinishAtOnce };
        // Stops after tap number taps + 1: with 0 the game closes after the first tap, with 19
        // after the twentieth.
        newcomer.PlayUntil(() => newcomer.Taps.Count > taps);
        // Two frames let the last tap take effect before the game closes. The same newcomer plays
        // on afterwards, so the single "reward" checked below counts for both launches together.
        game.Frames(2).Relaunch();

        newcomer.ReachTheFirstLevel();
        Assert.True(State.IsOwned(FirstCar));
        // Building the car uses up its pieces, so any left here would mean they were handed out
        // again after the relaunch.
        Assert.Equal(0, State.GetCarDebrisNum(FirstCar.carDebristype));

        // Whoever missed the coins gets them on the map after this win.
        newcomer.PlayUntil(() => State.playerData.lastUnlockLevel == 2 && TaskExplainDialog.Instance.IsVisble);
        Assert.Single(newcomer.Taps, "reward");
        Assert.False(Overlay.IsVisble);
    }

    const int SettledFrames = 12;

    [Fact]
    public void Every_finger_has_its_caption_whole_on_screen_beside_its_button_and_the_hand()
    {
        using var game = Playtest.Launch();
        var seen = new Dictionary<string, (Box Caption, Box Button, Box Hand, (Box Bounds, string Text)[] Words)>();
        // Counts the checks during which an item's finger was up. Measuring when the count equals
        // SettledFrames, not when it exceeds it, records an item once.
        var framesUp = new Dictionary<string, int>();
        new Newcomer(game) { SkipsIntro = true, Drive = FinishAtOnce }.PlayUntil(() =>
        {
            // Each finger is looked at once it has settled, before the tap that ends it changes the screen.
            if (Newcomer.Finger is { } guide && (framesUp[guide.Guide.Item] = framesUp.GetValueOrDefault(guide.Guide.Item) + 1) == SettledFrames)
            {
                // The button's own words, such as the line above it that says it can be pressed, and whatever the press is about,
                // but for a line that the caption stands in for, which is hidden meanwhile.
                var words = new[] { guide.Guide.FindTarget(), guide.Guide.Explains?.Invoke() }.OfType<Node>()
                    .SelectMany(node => node.AllBelow<Label>()).Where(label => label.Node.IsActiveInScene && label.Text.Length > 0)
                    .Where(label => HitTest.FrameOf(label.Node).Tint.A > 0).Select(label => (HitTest.ScreenBounds(label.Node), label.Text)).ToArray();
                seen[guide.Guide.Item] = (HitTest.ScreenBounds(guide.Caption), HitTest.ScreenBounds(guide.Frame), HitTest.ScreenBounds(guide.Hand), words);
            }
            // A guide that never shows up keeps this false, so the run cannot end with some
            // captions unmeasured.
            return seen.Count == Guide.All.Count;
        });

        var screen = new Box(Vector2.Zero, Screen.Size);
        Assert.All(seen, guide =>
        {
            var (caption, button, hand, words) = guide.Value;
            // Cutting the caption to the screen leaves it unchanged only if it lies wholly inside.
            Assert.True(screen.Intersect(caption) == caption, $"{guide.Key}: the caption leaves the screen");
            Assert.True(caption.Intersect(button).IsEmpty, $"{guide.Key}: the caption covers the button");
            Assert.True(caption.Intersect(hand).IsEmpty, $"{guide.Key}: the hand covers the caption");
            Assert.All(words, word => Assert.True(caption.Intersect(word.Bounds).IsEmpty, $"{guide.Key}: the caption covers \"{word.Text}\", which the press needs"));
        });
    }

    [Fact]
    public void Tapping_wildly_cannot_get_past_a_lesson_or_leave_a_finger_behind()
    {
        using var game = Playtest.Launch();
        // The fixed seed repeats the same taps on each run, so a failure can be reproduced.
        var dice = new Random(7);
        var newcomer = new Newcomer(game) { SkipsIntro = true, ReactionSeconds = 0.05f, Drive = FinishAtOnce };
        // The condition doubles as a second, careless player: while the overlay is up, each check
        // adds one tap at a random point. playerData is tested for null because it may not be
        // filled yet early in the launch.
        newcomer.PlayUntil(() =>
        {
            if (Overlay.IsVisble)
                game.TapAt(new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size);
            return State.playerData is not null && TutorialPlayDialog.FirstUpgrade == TutorialPlayDialog.UpgradeDone;
        });

        // Gives late effects of the stray taps two seconds to appear before the end state is read.
        game.Wait(2);
        Assert.Equal(2, Assert.Single(State.playerData!.boughtCars).maxSpeedLevel);
        Assert.False(Overlay.IsVisble);
        Assert.DoesNotContain(Overlay.PanelTran["GuideItem"].Children, item => item.IsActive);
    }

    /// <summary>
    /// The finger tells how far the taps got: SelectGarage means the garage stayed shut,
    /// SelectVehicleItem that it opened. In "line, garage" only 0.2 seconds pass between the taps,
    /// so the second comes too early and is lost; "line, pause, garage" leaves 1.2 seconds and gets
    /// through.
    /// </summary>
    [Theory]
    [InlineData("garage", "SelectGarage")]
    [InlineData("line", "SelectGarage")]
    [InlineData("line, garage", "SelectGarage")]
    [InlineData("line, line, garage", "SelectGarage")]
    [InlineData("line, pause, garage", "SelectVehicleItem")]
    public void A_tap_moves_the_line_on_only_once_it_is_up_and_the_garage_opens_once_the_finger_points_at_it(string taps, string finger)
    {
        using var game = Playtest.Launch();
        // Stops the newcomer while the line is up and clickable, so the listed taps are the only
        // input from here on.
        new Newcomer(game) { SkipsIntro = true, Drive = FinishAtOnce }.PlayUntil(() =>
            Overlay is { tutorialState: TutorialState.stageSynthesisVehicleSpeakThreeAfter, isCanClickDiscourse: true });

        // The line covers most of the button; a tap meant for the button is on the strip of it below the line.
        var (garage, line) = (Bounds("BottomPart/ButtonGarage"), Bounds("DialoguePart/BottomPart"));
        // Halfway between the two lower edges: with the button starting at height 0 and the line
        // at 40, the tap lands at 20.
        var points = new Dictionary<string, Vector2> { ["line"] = line.Center, ["garage"] = new(garage.Center.X, (garage.Min.Y + line.Min.Y) / 2) };
        foreach (var tap in taps.Split(", "))
        {
            if (tap == "pause")
                game.Wait(1);
            else
                game.TapAt(points[tap]).Wait(0.2f);
        }
        game.Wait(1);
        Assert.Equal(finger, Newcomer.Finger?.Guide.Item);
        Assert.Equal(finger == "SelectVehicleItem", MainDialog.Instance.CurrentPageIndex == MainDialog.GaragePage);

        static Box Bounds(string path) => HitTest.ScreenBounds(Playtest.Elements(path).Single());
    }

    [Fact]
    public void The_car_waits_on_an_empty_road_for_the_tap_and_then_answers_swipes_through_every_hint()
    {
        using var game = Playtest.Race("tutorial");
        var lane = game.Player.curLaneIndex;
        // Neither this tap nor the Right key may move the car: the lane was read before both and
        // must be the same at the end.
        game.Wait(2.2f).TapAt(Screen.Size / 2).Press(Key.Right).Wait(1);
        var parkedAt = game.Player.posZ;
        game.Wait(3);
        Assert.Equal((lane, parkedAt), (game.Player.curLaneIndex, game.Player.posZ));
        Assert.DoesNotContain(SpawnManager.instance.activeCars, car => car != game.Player);
        Assert.True(game.Sees("TheNoviceGuidesOutTheAnimation/Hint"));
        Assert.False(game.Sees("ContentPart/Continue"));

        // Lane indices grow to the right, so a swipe to the left must lower the index by one.
        game.TapAt(Screen.Size / 2).Until(() => game.Sees("LeftArea")).Swipe(Key.Left).Wait(0.5f);
        Assert.Equal(lane - 1, game.Player.curLaneIndex);
        Assert.False(game.Sees("TheNoviceGuidesOutTheAnimation/Hint"));
        // No more input follows, so the remaining hints have to come and go by themselves.
        game.Until(() => game.Sees("RightArea")).Until(() => game.Sees("OnArea")).Until(() => !game.Sees("OnArea"));
        Assert.Equal(GameState.Playing, game.Referee.gameState);
    }

    [Fact]
    public void A_tap_that_comes_before_the_car_has_stopped_does_not_strand_it()
    {
        using var game = Playtest.Race("tutorial");

        // The line becomes clickable in real time, the car stops in game time.
        game.Until(() => game.Sees("DialoguePopup"));
        // With game time at a standstill the line still becomes clickable, so the tap is sure to
        // land before the car has stopped. The scale must be back at 1 before the waits, or the
        // car could not move at all.
        Time.Scale = 0;
        game.Until(() => Overlay.isCanClickDiscourse).TapAt(Screen.Size / 2);
        Time.Scale = 1;
        // Compares two later moments, because a car still rolling to its stop would pass a check
        // made right after the tap.
        var later = game.Wait(2).Player.posZ;
        Assert.True(game.Wait(1).Player.posZ > later);
    }

    [Fact]
    public void A_lost_tutorial_race_completes_it_too()
    {
        using var game = Playtest.Race("tutorial");
        // Reports a loss. The player must still end up with exactly the number of pieces the first
        // car is built from.
        game.Referee.OnRaceFinished(false);
        game.OpenMenu().Until(() => game.Sees("DialoguePopup"));
        Assert.Equal(FirstCar.CompoundDebrisNum, State.GetCarDebrisNum(FirstCar.carDebristype));
    }

    [Fact]
    public void The_waterside_turns_the_players_car_into_a_boat_and_ends_the_traffic()
    {
        using var game = Playtest.Race("tutorial");
        var car = game.Player.Node.With(new Node(NoviceConnection.BoatBody).Inactive());
        // The trigger sits 15 units ahead of the car and reaches 15 to either side, so the car
        // drives into it during the wait.
        new Node("Shore") { Position = car.Position + new Vector3(0, 0, 15) }.With(new Trigger { Size = new Vector3(30, 5, 1) }, new NoviceConnection());
        game.Wait(2);
        Assert.Equal((true, false, false), (car[NoviceConnection.BoatBody].IsActive, car["Body"].IsActive, game.Referee.carSpawner.Node.IsActive));
    }

    /// <summary>
    /// Wins a race without driving it, except while IsFirstTutorial is set and IsCompleteGuide is
    /// not: then it does nothing, so the tutorial race can run its guide first.
    /// </summary>
    static void FinishAtOnce(Playtest game)
    {
        if (!PlayerPrefsTools.IsFirstTutorial || PlayerPrefsTools.IsCompleteGuide)
            game.Referee.OnRaceFinished(true);
    }
}
