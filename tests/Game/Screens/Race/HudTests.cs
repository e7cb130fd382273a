/*
 * Runs races on the simulated game and checks what the display drawn during a race shows: goal
 * texts, clock, progress strip, combo tips, health bars and rival markers. A test builds a race
 * with Trial or Playtest.Race, moves it on with Wait, Step, Until or DriveTo, and reads nodes
 * below the panel of GamePlayDialog. Some tests write the state of the referee or the player
 * directly and then call Update on the dialog, so that a reading belongs to an exact value and no
 * game time passes in between.
 */
using Swerve.Tests.Game.Race;

namespace Swerve.Tests.Game.Screens;

public class HudTests
{
    /// <summary>
    /// Relative to TopPart, so a lookup from Hud has to put that part in front, as ReadAt does.
    /// </summary>
    const string Clock = "TimePart/TextTarget";
    const string Light = """ "traffic": "light" """;
    const string Strip = "MiddlePart/ProgressPart/UIBottom";

    /// <summary>
    /// Strip positions are compared with a tolerance of half a unit. The hash is constant because
    /// two values that count as equal must share a hash, and no finer hash could promise that for
    /// neighbours within a tolerance.
    /// </summary>
    static readonly IEqualityComparer<float> Near = EqualityComparer<float>.Create((x, y) => MathF.Abs(x - y) < 0.5f, _ => 0);

    /// <summary>
    /// Looked up at each use, so it follows the dialog of the race that is running rather than one
    /// from an earlier test.
    /// </summary>
    static Node Hud => GamePlayDialog.Instance.PanelTran;

    [Theory]
    [InlineData("Time", """ "distance": 3000 """, "", true, true)]
    [InlineData("Race 1", """ "distance": 3000, "rivals": "club 100" """, "POSITION 4 /4", false, true)]
    [InlineData("Overtake 12", "", "OVERTAKE 0 /12", true, false)]
    [InlineData("Combo 5", "", "COMBO 0 /5", true, false)]
    [InlineData("HitFlyAway 8", "", "TAKEDOWNS 0 /8", true, false)]
    [InlineData("Checkpoint 6", """ "checkpoints": 900 """, "CHECKPOINTS 0 /6", true, true)]
    [InlineData("KeepSpeed 30 2", """ "distance": 3000 """, "HOLD SPEED 2 /2s √", true, true)]
    [InlineData("BOSS", """ "bossAt": 2000 """, "DEFEAT THE BOSS", false, false)]
    public void Each_goal_shows_its_own_parts_and_only_the_pause_button_catches_a_finger(
        string goal, string entries, string words, bool hasClock, bool hasStrip)
    {
        using var race = new Trial(goal, entries: entries);
        race.Game.Wait(6);

        // Nodes without a label yield null, which OfType drops below, so the joined words hold the
        // texts on show in tree order. The Time row expects an empty string because its goal has
        // no words there.
        var labels = Playtest.Shown.Where(node => node.IsWithin(Hud["TopPart/TargetPart"])).Select(node => node.TryGet<Label>()?.Text);
        Assert.Equal(words, string.Join(' ', labels.OfType<string>()));
        Assert.Equal((hasClock, hasStrip), (race.Game.Sees(Clock), race.Game.Sees("UIBottom/Player")));
        // Single fails on a second match as well as on none, so a new graphic that catches touches
        // breaks this even if it is invisible.
        Assert.Equal("ButtonPause", Assert.Single(Hud.AllBelow<Graphic>(), graphic => graphic.IsHitTarget).Node.Name);
    }

    [Fact]
    public void The_clock_counts_hundredths_and_raises_the_alarm_anew_after_time_was_won()
    {
        using var race = new Trial("Overtake 99", time: 100);
        var clips = Hud.Get<ClipPlayer>("TopPart/TimePart");

        // Select is lazy, so the three readings run in this order during the comparison and leave
        // the clock at 59.75, from where the next line expects no clip.
        Assert.Equal(["01:15.50", "01:00.00", "00:59.75"], new[] { 75.5f, 60, 59.75f }.Select(ReadAt));
        Assert.Null(clips.Playing);
        // Tuple items are evaluated from left to right: the clip is read after ReadAt has updated
        // the dialog.
        Assert.Equal(("00:09.50", RaceClock.AlarmClip), (ReadAt(9.5f), clips.Playing));
        race.Game.Wait(1);
        Assert.Equal(RaceClock.BeatClip, clips.Playing);
        // Going back up to 12 seconds has to clear the alarm; otherwise the last assertion could
        // not tell a fresh alarm from the old one.
        ReadAt(12);
        Assert.False(race.Game.Sees("TimePart/Alarm"));
        // Half a second overdue reads as zero, not as a negative time.
        Assert.Equal(("00:00.00", RaceClock.AlarmClip), (ReadAt(-0.5f), clips.Playing));

        string ReadAt(float secondsLeft)
        {
            // The limit is 100 seconds, so 9.5 seconds left means a run time of 90.5.
            race.Referee.runTime = 100 - secondsLeft;
            GamePlayDialog.Instance.Update();
            return Hud.Get<Label>($"TopPart/{Clock}").Text;
        }
    }

    [Fact]
    public void An_endless_overtake_wins_time_and_opens_a_combo_that_a_hit_ends()
    {
        using var race = new Trial("EndlessMode", entries: Light);
        var game = race.Game.Wait(3).SteerTo(2);
        game.Until(() => SpawnManager.instance.GetWillOvertakeCar(race.Player, out var isPerfect) is not null && isPerfect, withinSeconds: 40);
        // Now and the run time grow together, so their difference stays put while driving. Time
        // won lowers the run time, and the difference grows by just that amount, however long the
        // overtaking takes.
        var spareTime = Time.Now - race.Referee.runTime;
        game.SteerTo(1).Wait(0.3f);

        Assert.Equal(race.Referee.globalConfig.endlessModeOvertakeAddTime, Time.Now - race.Referee.runTime - spareTime, tolerance: 0.01f);
        Assert.Equal("X1", game.TextOf("TextCombo"));
        Assert.True(game.Sees("ShowTipSegmentTime/Content"));

        race.Player.Damage(race.Player.health, 0, DamageSource.Normal);
        Assert.False(game.Wait(0.5f).Sees("TextCombo"));
    }

    [Fact]
    public void A_pause_holds_a_combo_tip_that_is_on_its_way_out_until_the_race_goes_on()
    {
        using var race = new Trial("EndlessMode", entries: Light);
        var game = race.Game.Wait(3).SteerTo(2);
        game.Until(() => SpawnManager.instance.GetWillOvertakeCar(race.Player, out var isPerfect) is not null && isPerfect, withinSeconds: 40);
        var tip = Hud.Get<ClipPlayer>("ShowTipOvertake");
        // The pause must fall inside the closing clip, hence the wait for that clip rather than
        // for a fixed time.
        game.SteerTo(1).Until(() => tip.Playing == ComboTip.OutClip, withinSeconds: 6).Tap("ButtonPause");

        // A second is longer than the half second the tip gets to vanish after resuming, so a clip
        // that ran on during the pause would fail here.
        Assert.True(game.Wait(1).Sees("TextCombo"));
        game.Tap("ButtonNext").Until(() => !game.Sees("TextCombo"), withinSeconds: 0.5f);
    }

    [Fact]
    public void Passing_a_checkpoint_lays_the_next_and_sends_the_marker_back_down()
    {
        using var race = new Trial("Checkpoint 9", entries: """ "checkpoints": 500 """);
        var marker = Hud["MiddlePart/ProgressPart/UIBottom/Player"].Rect;
        foreach (var passed in new[] { 500, 1000 })
        {
            // With checkpoints 500 apart, the marker is near the top at 490, near the bottom at
            // 510, and the same again at 990 and 1010.
            race.DriveTo(passed - 10);
            Assert.InRange(marker.Position.Y, 750, 810);
            race.DriveTo(passed + 10);
            Assert.InRange(marker.Position.Y, 10, 60);
            // Items stand in world coordinates, so the offset of the start comes off. After
            // passing 500 the farthest one lies at 1000.
            Assert.Equal(passed + 500, race.Items.Max(item => item.Node.Position.Z) - race.Referee.distanceOffset, tolerance: 0.1f);
        }
    }

    [Fact]
    public void Only_the_next_segment_shows_its_distance_and_passing_it_shows_the_time_won()
    {
        using var race = new Trial("Segment", entries: """ "segments": [[400, 14], [600, 9], [500, 0]] """);
        race.DriveTo(450);

        var label = Assert.Single(Playtest.Elements("TextDistance")).Get<Label>();
        // The second segment ends at 400 + 600 = 1000, which leaves 550 from here. The range
        // allows for a few units driven beyond 450.
        Assert.InRange(int.Parse(label.Text.TrimEnd('M')), 545, 550);
        Assert.Single(Playtest.Elements("CheckPointGreen"));
        Assert.Equal("+14S", race.Game.TextOf("Icon/BottomPart/TextValue"));
    }

    [Fact]
    public void The_segment_ends_mark_their_share_of_the_whole_strip_and_the_players_mark_climbs_on_past_the_finish()
    {
        using var race = new Trial("Segment", entries: """ "segments": [[400, 14], [600, 9], [500, 0]] """);
        var (height, marker) = (Hud[Strip].Rect.Size.Y, Hud[$"{Strip}/Player"].Rect);
        // Ends add up: 400, 1000 and 1500 of 1500. The query is lazy and reads the marks when it
        // is compared.
        var ends = Hud[$"{Strip}/CheckPointPart"].Children.Select(mark => mark.Rect.Position.Y);
        Assert.Equal(new[] { 400 / 1500f, 1000 / 1500f, 1 }.Select(share => share * height), ends, Near);

        // The last share lies behind the start. It is expected to draw at 1.05 again, since the
        // mark keeps the highest point it has reached.
        var shares = new[] { 0.5f, 1, 1.05f, -0.2f };
        // The selector moves the player and updates the dialog, so ToList is needed to run it
        // once, in order, and to keep the positions.
        var drawn = shares.Select(share =>
        {
            race.Player.Node.Position = race.Player.Node.Position with { Z = race.Referee.distanceOffset + share * 1500 };
            GamePlayDialog.Instance.Update();
            return marker.Position.Y;
        }).ToList();
        // The mark travels the height less 36, starting from 10: at share 1 it stands at height -
        // 26, and beyond the finish it goes on in the same proportion.
        Assert.Equal(new[] { 0.5f, 1, 1.05f, 1.05f }.Select(share => (height - 36) * share + 10), drawn, Near);
    }

    [Fact]
    public void A_rivals_mark_follows_its_share_of_the_strip_until_it_reaches_the_top_and_stays()
    {
        using var race = new Trial("Race 1", entries: """ "distance": 3000, "rivals": "club 76" """);
        var height = Hud[Strip].Rect.Size.Y;
        var marks = Hud[$"{Strip}/RivalPart"].Children.Select(mark => mark.Get<UIRivalitem>()).ToList();
        float ShareOf(UIRivalitem mark) => (mark.carController!.posZ - race.Referee.distanceOffset) / 3000;
        race.Game.Wait(4);
        Assert.Equal(marks.Select(mark => ShareOf(mark) * height), marks.Select(mark => mark.Node.Rect.Position.Y), Near);

        var leader = marks.MaxBy(ShareOf)!.carController!;
        var place = leader.Node.Position;
        // Share 2950 / 3000 is about 0.98, enough to bring the mark to the top. One step lets the
        // display take it in before the rival is put back, and the mark must then stay where it
        // was.
        leader.Node.Position = place with { Z = race.Referee.distanceOffset + 2950 };
        race.Game.Step();
        var top = marks.Single(mark => mark.carController == leader).Node.Rect.Position.Y;
        leader.Node.Position = place;
        race.Game.Step();
        Assert.True(top >= ProgressStrip.RivalTop);
        Assert.Equal(top, marks.Single(mark => mark.carController == leader).Node.Rect.Position.Y);
    }

    [Fact]
    public void The_boss_bar_falls_hit_by_hit_however_fast_the_hits_come()
    {
        using var game = Playtest.Race(BossPilot.Level("City Day"));
        // Set before the boss appears, so that the fight starts with two full bars.
        game.Referee.globalConfig.bossHealthInBossBattle = 2;
        game.MeetTheBoss();
        var drawn = new List<float>();
        // Four hits cost a third of a bar apiece: 2 - 4/3 leaves the 2/3 expected at the end.
        for (var hit = 0; hit < 4; hit++)
        {
            BossCombatLogic.instance!.BossLosesHealth();
            game.Wait(0.3f);
        }
        for (var frame = 0; frame < 300; frame++)
            drawn.Add(int.Parse(game.Step().TextOf("TextHp")[1..]) - 1 + Hud.Get<Image>("FollowPlayer/BossUi/BossBar/Topside").FillAmount);

        Assert.Equal((2, 2 / 3f), (drawn[0], drawn[^1]));
        // A hit is worth about 0.33, so a fall of at most 0.3 between two frames rules out a bar
        // that jumps by a whole hit.
        Assert.All(drawn.Zip(drawn.Skip(1)), step => Assert.InRange(step.First - step.Second, -0.1f, 0.3f));
        Assert.True(game.Sees("ChargeBar"));
    }

    [Fact]
    public void The_players_bar_falls_once_the_sign_of_the_hit_has_gone()
    {
        using var game = Playtest.Race(BossPilot.Level("City Day"));
        game.MeetTheBoss().Player.charge = 0;
        var bar = Hud.Get<Image>("FollowPlayer/BossUi/ShieldBar/ProgressBar");
        BossCombatLogic.instance!.ThisLosesHealth();

        // Wait runs before the bar is read, as tuple items are evaluated in order. While the sign
        // is up the bar is still full, though the hit has already been taken.
        Assert.Equal((true, 1), (game.Wait(1).Sees("NoGongjiBOSS"), bar.FillAmount));
        Assert.Equal((false, 2 / 3f), (game.Wait(0.6f).Sees("NoGongjiBOSS"), bar.FillAmount));
    }

    [Fact]
    public void A_marker_floats_over_its_rival_and_leaves_the_screen_once_that_is_behind()
    {
        using var race = new Trial("Race 1", entries: """ "distance": 3000, "rivals": "club 100" """);
        var rival = SpawnManager.instance.raceCarControllers.OfType<RaceCarController>().MaxBy(car => car.posZ)!;
        var label = new Node("Place").Add<Label>();
        // One label serves as both place and name, and the place is the text expected to remain on
        // it.
        var marker = new Node("Marker", label.Node).Add(new UIPlayerMarker { placeText = label, nameText = label });
        marker.Setup(rival);
        race.Game.Wait(3);

        Assert.Equal($"{rival.place}", label.Text);
        // The anchor is a fraction of the screen, so lying within the unit box means being on
        // screen; (-1, -1) below is where a hidden marker is parked.
        Assert.True(new Box(Vector2.Zero, Vector2.One).Contains(marker.Node.Rect.AnchorMin));
        race.Player.Node.Position = race.Player.Node.Position with { Z = rival.posZ + 50 };
        race.Game.Wait(0.2f);
        Assert.Equal(-Vector2.One, marker.Node.Rect.AnchorMin);
    }

    [Fact]
    public void The_boat_tip_gives_the_display_back_as_it_was()
    {
        using var race = new Trial("Overtake 12");
        // The trigger lies 10 ahead and is 30 wide, so the car runs into it within the first
        // second whatever its lane.
        new Node("Shore") { Position = race.Player.Node.Position + new Vector3(0, 0, 10) }
            .With(new Trigger { Size = new Vector3(30, 5, 1) }, new UICarForBoatTips());
        Assert.True(race.Game.Wait(1).Sees("CarForBoatTips") && !race.Game.Sees(Clock));
        Assert.True(race.Game.Wait(1.5f).Sees(Clock));
        // This goal has no progress strip, so the strip must still be hidden: the tip has to
        // restore what was showing, not switch everything on.
        Assert.False(race.Game.Sees("CarForBoatTips") || race.Game.Sees("UIBottom"));
    }

    [Theory]
    [InlineData("EndlessMode", "")]
    [InlineData("Point 90000", "")]
    [InlineData("Segment", """ "segments": [[4000, 14], [600, 0]] """)]
    public void Running_numbers_allocate_nothing(string goal, string entries)
    {
        using var race = new Trial(goal, entries: entries);
        // Lets the work of the first frames pass before anything is measured.
        race.Game.Wait(5);
        var allocated = 0L;
        for (var frame = 0; frame < 60; frame++)
        {
            // Time, points and position change before each measurement, so the texts have new
            // numbers to draw. The changes themselves stay outside the measured span.
            race.Referee.runTime += 0.1f;
            race.Player.point += 7;
            race.Player.Node.Position += Vector3.UnitZ * 3;
            var before = GC.GetAllocatedBytesForCurrentThread();
            GamePlayDialog.Instance.Update();
            GamePlayDialog.Instance.ShowCheckNum();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Over 60 frames this allows about four bytes a frame, less than a single short string, so
        // building one text per frame would already fail.
        Assert.InRange(allocated, 0, 256);
    }
}
