/*
 * Checks the popups around a race: the briefing before it, the pause, the verdict banner and the
 * offer to go on after a loss. A test brings a Trial or a Playtest race to the moment in question,
 * taps buttons by name and compares the state of the referee, the time scale and the list of
 * results. That list is how the tests tell a race that was lost from one that was left, which must
 * report nothing. Tests of the revive offer start from OutOfTime, which returns with the offer
 * already open.
 */
using Swerve.Tests.Game.Race;

namespace Swerve.Tests.Game.Screens;

public class RacePopupTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void Skip_starts_the_race_at_once_and_silences_the_countdown(float seconds)
    {
        using var race = new Trial("Time", entries: """ "distance": 2500 """, skipsIntro: false);
        var game = race.Game.Wait(seconds);
        // The distance of 2500 is written as 2.5 km, and \s also accepts a space that does not
        // break.
        Assert.Matches(@"60 seconds.*2\.5\skm", game.TextOf("LevelInfoPart/TargetPart/Text"));
        Assert.Single(Playtest.Shown, node => node.TryGet<Label>() is not null && node.IsWithin(BeginDialog.Instance.PanelTran["LevelInfoPart"]));
        // The countdown sound is expected once the wait exceeds VoiceSeconds, so a row can skip
        // either before the sound or in the middle of it.
        Assert.Equal(seconds > BeginDialog.VoiceSeconds, IsCountingDown());

        game.Tap("ButtonSkip").Wait(2.2f);
        Assert.Equal(GameState.Playing, race.Referee.gameState);
        Assert.False(BeginDialog.Instance.IsVisble || IsCountingDown());

        // Searches the sources of the whole scene for the countdown clip, so it does not matter
        // which object plays it.
        static bool IsCountingDown() => Scene.Roots.SelectMany(root => root.AllBelow<SoundSource>())
            .Any(source => source.IsPlaying && source.Clip == UISound._instance!.audioClip);
    }

    [Fact]
    public void Pause_holds_the_race_until_it_is_resumed_and_quit_leads_to_the_garage()
    {
        using var race = new Trial("Overtake 12", entries: """ "stars": ["NoCrash"] """);
        var game = race.Game.Wait(2).Tap("ButtonPause");
        // Taken while paused, and compared after input and two seconds have gone by.
        var held = (race.Referee.runTime, race.Player.curLaneIndex);
        game.Press(Key.Right).Swipe(Key.Right).Wait(2);
        Assert.Equal(held, (race.Referee.runTime, race.Player.curLaneIndex));
        Assert.Equal("Finish without a crash", game.TextOf("Target2/Text"));
        Assert.False(game.Sees("Target3"));

        game.Tap("ButtonNext").Wait(1);
        Assert.Equal(held.runTime + 1, race.Referee.runTime, tolerance: 0.05f);
        // The key and the swipe made during the pause must not be saved up and change the lane on
        // resuming.
        Assert.Equal(held.curLaneIndex, race.Player.curLaneIndex);

        game.Tap("ButtonPause").Tap("ButtonNO").Until(() => Scene.Name == SceneNames.Garage).Wait(1);
        Assert.Equal(1, Time.Scale);
        // Quitting reports neither a win nor a loss.
        Assert.Empty(race.Results);
    }

    [Theory]
    [InlineData("Overtake 12", """ "stars": ["Race 1", "Race 3"] """, "Finish in place 1 or better", "Finish in place 3 or better")]
    [InlineData("Overtake 12", """ "stars": ["NoCrash", "Crash 4"] """, "Finish without a crash", "Side-swipe 4 vehicles")]
    [InlineData("EndlessMode", """ "stars": ["NoCrash"] """, null, null)]
    public void The_pause_lists_the_tasks_of_a_level_and_an_endless_run_only_its_goal(string goal, string stars, string? first, string? second)
    {
        using var race = new Trial(goal, entries: stars);
        var game = race.Game.Wait(2).Tap("ButtonPause");

        Assert.Equal((first, second), (Task("Target2"), Task("Target3")));
        Assert.Equal(goal == "EndlessMode", game.Sees("Target1/Text/ImageFlag/ImageFlagHight"));

        // A hidden row gives null, which is what the endless case expects for both tasks.
        string? Task(string row) => game.Sees($"{row}/Text") ? game.TextOf($"{row}/Text") : null;
    }

    /// <summary>
    /// Without music, engine, traffic and ambience are all silent; without effects only the engine
    /// is.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 1, false, false)]
    [InlineData(0, 0, false, false)]
    public void The_engine_the_traffic_and_the_ambience_sound_after_a_pause_as_they_did_before_it(int music, int sfx, bool hasEngine, bool hasTraffic)
    {
        var save = Saves.InTheGarage().With("EnableMusic", music).With("EnableSfx", sfx);
        using var game = Playtest.Race("1-1", save: save).SkipIntro().Wait(1);
        var (engine, host) = (game.Player.engineAudio!, AudioManager.instance!);
        Assert.Equal((hasEngine, hasTraffic, hasTraffic), Heard());

        game.Tap("ButtonPause").Wait(1);
        Assert.Equal((false, false), (Heard().Engine, Heard().Traffic));
        // Two rounds, because a volume or a playing state wrongly stored by one pause would show
        // up after the next. The loop begins and ends in a pause.
        for (var pause = 0; pause < 2; pause++)
        {
            game.Tap("ButtonNext").Wait(1);
            Assert.Equal((hasEngine, hasTraffic, hasTraffic), Heard());
            game.Tap("ButtonPause").Wait(0.5f);
        }

        (bool Engine, bool Traffic, bool Ambience) Heard()
        {
            // The engine counts as heard only while the traffic group is at full volume too, so an
            // engine that still plays under a muted group is reported as silent.
            var isTrafficHeard = AudioUtility.GetAudioGroup(AudioUtility.AudioGroups.OtherCar)!.Volume == 1;
            return (engine.IsPlaying && isTrafficHeard, isTrafficHeard, host.environmentSource.IsPlaying);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_race_paused_and_quit_in_its_last_moment_does_not_end_behind_the_popup_or_the_loading_screen(bool hasSecondChance)
    {
        using var race = new Trial("Overtake 12");
        race.AllowSecondChances(hasSecondChance);
        var game = race.Game.Wait(2);
        // Nothing is left on the clock when the pause is tapped, so the end of the race is due
        // just as the popup opens.
        race.Referee.runTime = race.Referee.level.time;

        game.Tap("ButtonPause").Wait(1);
        // A scale of zero shows that the pause won, and the revive offer must not open over it.
        Assert.Equal((0, false), (Time.Scale, RebirthDialog.Instance.IsVisble));

        game.Tap("ButtonNO").Until(() => Scene.Name == SceneNames.Garage).Wait(1);
        Assert.Equal(1, Time.Scale);
        Assert.Empty(race.Results);
    }

    [Theory]
    [InlineData("Time", "", 60, "VICTORY!")]
    [InlineData("Time", "", 2, "FAILED")]
    [InlineData("Race 1", """, "rivals": "club 140" """, 60, "PLACE 4")]
    public void The_banner_gives_the_verdict(string goal, string rivals, int time, string verdict)
    {
        // The rivals entry brings its own leading comma, so an empty one still leaves a valid
        // list.
        using var race = new Trial(goal, time, $""" "distance": 900 {rivals}""");
        race.Finish();
        Assert.Equal(verdict, race.Game.Wait(1).TextOf("TextPart/Text3"));
    }

    [Fact]
    public void The_video_pays_once_after_a_time_out_and_once_after_a_wreck()
    {
        using var race = OutOfTime();
        // Eight seconds into the offer, which runs for ten, the video can still be taken.
        var game = race.Game.Wait(8).Tap("ButtonAD").WatchVideo().Wait(0.1f);
        Assert.Equal(GameState.Playing, race.Referee.gameState);
        // The reward leaves 15 seconds on the clock.
        Assert.Equal(15, race.Referee.level.time - race.Referee.runTime, tolerance: 0.2f);

        // The truck wrecks the car although the health taken is 0, which opens the second offer.
        game.Wait(4).Player.Damage(0, 0, DamageSource.Truck);
        var clock = race.Referee.runTime;
        game.Tap("ButtonAD").WatchVideo().Wait(0.1f);
        Assert.Equal((GameState.Playing, 100, 1), (race.Referee.gameState, race.Player.health, Time.Scale));
        // Reviving after a wreck restores health but adds no time, so the clock stays where the
        // wreck left it.
        Assert.Equal(clock, race.Referee.runTime, tolerance: 0.2f);
        Assert.False(GamePlayDialog.Instance.isCheckCanWatchCashToRebirth);

        game.Until(() => race.Referee.gameState != GameState.Playing);
        // Both revivals leave no trace in the results; the single loss comes from the final end.
        Assert.Equal([false], race.Results);
    }

    [Fact]
    public void Closing_the_video_pays_nothing_and_the_offer_runs_out()
    {
        using var race = OutOfTime();
        // Four seconds of video and nine after it exceed ten, yet the offer is still open, so its
        // countdown must stand still during the video. Another 1.1 seconds then use it up.
        race.Game.Tap("ButtonAD").Wait(4).Tap("ButtonClose").Wait(9);
        Assert.True(RebirthDialog.Instance.IsVisble);

        race.Game.Wait(1.1f);
        // A reward that arrives after the offer has run out must not revive the race or add a
        // second result.
        RebirthDialog.Instance.GetReward();
        Assert.Equal([false], race.Results);
        race.Game.Until(() => FailDialog.Instance.IsVisble);
    }

    [Fact]
    public void Giving_up_is_offered_after_a_moment_and_loses_at_once()
    {
        using var race = OutOfTime();
        Assert.False(race.Game.Wait(1).CanTap("ButtonNO"));
        race.Game.Tap("ButtonNO", withinSeconds: 1);
        Assert.Equal([false], race.Results);
        race.Game.Until(() => FailDialog.Instance.IsVisble);
    }

    /// <summary>Stepped a sixteenth of a second at a time, the countdown meets its exact halves, and each reads as the second above it.</summary>
    [Fact]
    public void The_revive_countdown_reads_a_half_as_the_whole_second_above_it()
    {
        using var race = OutOfTime();
        var ring = RebirthDialog.Instance.PanelTran["MiddlePart/GameInfoPart/TimePart/UIPart"].Get<Image>();
        var halves = new List<(float Left, string Reads)>();
        while (RebirthDialog.Instance.IsVisble && ring.FillAmount > 0)
        {
            // Sixteenths are exact in binary, so after this rounding the comparison with 0.5 below
            // is reliable. The next assertion makes sure the ring really was on that grid.
            var left = MathF.Round(ring.FillAmount * 10 * 16) / 16;
            Assert.Equal(left, ring.FillAmount * 10, tolerance: 0.001f);
            if (left % 1 == 0.5f && race.Game.Sees("TimePart/TextValue"))
                halves.Add((left, race.Game.TextOf("TimePart/TextValue")));
            race.Game.Step(1f / 16);
        }
        // Expects 8.5 as 9, 7.5 as 8 and so on down to 0.5 as 1. Rounding halves to the even
        // number would show 8 for 8.5 and 0 for 0.5.
        Assert.Equal(Enumerable.Range(1, 9).Reverse().Select(second => (second - 0.5f, $"{second}")), halves);
    }

    /// <summary>
    /// Second chances are allowed before the two seconds run out, since otherwise the offer would
    /// not open and Until would wait in vain. The caller disposes the race.
    /// </summary>
    static Trial OutOfTime()
    {
        var race = new Trial("Overtake 12", time: 2);
        race.AllowSecondChances(true);
        race.Game.Until(() => RebirthDialog.Instance.IsVisble);
        return race;
    }
}
