/*
 * Exercises the services that the game's screens rest on: the object pool, timers, clip playback,
 * weighted draws and once-only events. All but the pool run inside Playtest.Empty, where Wait and
 * Step advance frames and Relaunch starts the game again. Setting Time.Scale to 0 separates what
 * follows game time from what follows real time. The timer and clip callbacks append to a string,
 * so one comparison checks both which calls ran and in what order.
 */
namespace Swerve.Tests.Game.Core;

public sealed class ServiceTests
{
    [Fact]
    public void A_pool_grows_before_it_runs_dry_and_ignores_what_is_not_its_to_take_back()
    {
        var (made, takenBack) = (0, 0);
        // The counter made also numbers the tokens from 0, in the order they are created.
        var pool = new ObjectPool<Token>(4, _ => new Token(made++), null, _ => takenBack++);
        Token[] live = [pool.Acquire(), pool.Acquire(), pool.Acquire()];
        Assert.Equal(4, made);
        // Taking the last of the first four creates twelve more at once, so a free token is ready
        // before the next call.
        pool.Acquire();
        Assert.Equal(16, made);

        pool.Free(live[0]);
        // The token is the pool's own, so a second return is ignored even with the flag; the flag
        // matters for foreign tokens.
        pool.Free(live[0], throwArgumentException: true);
        pool.Free(new Token(99));
        Assert.Throws<ArgumentException>(() => pool.Free(new Token(99), throwArgumentException: true));
        // Numbers 1 and 3 are freed, which makes three taken back in all, and the surviving number
        // 2 ends at index 0.
        Assert.Equal(2, pool.FreeAll(token => token.Number != 2));
        Assert.Equal((1, 3, 0), (pool.liveObjects, takenBack, live[2].poolIndex));
    }

    /// <summary>
    /// Calls due together run from the last added to the first, as "rba" shows: b runs, the next
    /// one throws, and a still gets its turn.
    /// </summary>
    [Fact]
    public void Delayed_calls_keep_their_own_clock_and_a_failing_one_runs_only_once()
    {
        using var game = Playtest.Empty();
        var (timers, calls) = (TimerManager.Instance, "");
        timers.AddDelayInvoke(1, () => calls += "a");
        timers.AddDelayInvoke(1, () => throw new InvalidOperationException());
        timers.AddDelayInvoke(1, () => calls += "b");
        timers.AddDelayInvoke(1, () => calls += "x").ClearHandle();
        timers.AddUnScaleDelayInvoke(1, () => calls += "r");

        Time.Scale = 0;
        game.Wait(2);
        Assert.Equal("r", calls);
        Time.Scale = 1;
        game.ExpectError(() => game.Wait(2));
        // Stands outside ExpectError, so a second throw would not be expected here.
        game.Wait(1);
        Assert.Equal("rba", calls);
    }

    [Fact]
    public void A_clip_plays_while_the_game_is_paused_and_fires_only_its_own_objects_events()
    {
        using var game = Playtest.Empty();
        var shared = new Clip("In", 1).Scale("", new Curve((0, 0), (1, 2)));
        // Both players hold the same Clip object, so an event tied to the clip instead of its
        // player would add "other" to the calls.
        var (mine, other) = (new Node("Mine").Add(new ClipPlayer(shared)), new Node("Other").Add(new ClipPlayer(shared)));
        var calls = "";
        AnimationEventLoader.BuildBind(mine).AddEvent(mine.Find("In"), 0.5f, () => calls += "half ");
        AnimationEventLoader.BuildBind(other).AddEvent(other.Find("In"), 0.5f, () => calls += "other ");

        Time.Scale = 0;
        TimerManager.Instance.StartRoutine(UtilsTools.Play(mine, "In", useTimeScale: false, () => calls += "done"));
        game.Wait(0.75f);
        Assert.Equal("half ", calls);
        // Takes the total to 1.75 seconds, past the clip's one second, where the curve ends at 2.
        game.Wait(1);
        Assert.Equal(("half done", 2), (calls, mine.Node.LocalScale.X));
    }

    /// <summary>Frames of 3/32 s overrun a loop of a quarter second, its third pose lying past the end; the next lap still poses as the first did.</summary>
    [Fact]
    public void A_looping_clip_played_in_real_time_repeats_its_first_lap_exactly()
    {
        using var game = Playtest.Empty();
        var player = new Node("Looping").Add(new ClipPlayer(new Clip("Spin", 0.25f) { Loops = true }.Scale("", new Curve((0, 0), (0.25f, 1)))));
        Time.Scale = 0;
        TimerManager.Instance.StartRoutine(UtilsTools.Play(player, "Spin", useTimeScale: false));
        var poses = new List<float>();
        for (var frame = 0; frame < 9; frame++)
        {
            game.Step(3f / 32);
            poses.Add(player.Node.LocalScale.X);
        }
        // Frames end at 3/32, 6/32 and 9/32 s; the last wraps to 1/32, an eighth of the loop. That
        // overrun is not carried on, or the fourth pose would be 0.5 instead of 0.375. These
        // fractions are exact in binary, so floats can be compared directly.
        float[] lap = [0.375f, 0.75f, 0.125f];
        Assert.Equal([.. lap, .. lap, .. lap], poses);
    }

    [Fact]
    public void A_weighted_draw_never_picks_what_has_no_weight()
    {
        using var game = Playtest.Empty();
        // A hundred draws make it practically certain that both weighted indexes turn up.
        Assert.Equal([1, 3], Enumerable.Range(0, 100).Select(_ => RandomHelper.RandomIndexByProb([0, 5, 0, 5])).Distinct().Order());
        Assert.Equal((-1, -1), (RandomHelper.RandomIndexByProb([]), RandomHelper.RandomIndexByProb([0, 0])));
    }

    [Fact]
    public void A_once_only_event_is_sent_once_per_label_even_across_launches()
    {
        using var game = Playtest.Empty();
        var service = new Recorder();
        foreach (var level in (int[])[5, 5, 6])
        {
            StatManager.instance.Add(new AnalyticsSdkStat(service, appKey: ""));
            // The label is two digits of chapter and two of level. The second launch sends nothing
            // for 0105 because the first has stored that it was sent.
            StatManager.instance.FirstEvent(StatEvent.FirstPass_Level, StatManager.LevelLabel(1, level));
            game.Relaunch();
        }
        Assert.Equal(["FirstPass_Level 0105", "FirstPass_Level 0106"], service.Events);
    }

    sealed class Token(int number) : IPoolable
    {
        public int Number => number;

        public int poolIndex { get; set; }
    }

    sealed class Recorder : IAnalyticsService
    {
        public List<string> Events { get; } = [];

        public void Event(string id, string? label, Dictionary<string, string>? attributes, int? value) => Events.Add($"{id} {label}");
        public void Start(string appKey, string channel, bool isLogging) { }
        public void StartLevel(string level) { }
        public void FailLevel(string level) { }
        public void FinishLevel(string level) { }
        public void SetUserLevel(int level) { }
        public void Buy(string item, int amount, double price) { }
        public void Use(string item, int amount, double price) { }
    }
}
