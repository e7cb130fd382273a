/*
 * Checks the life of nodes and scenes: the order of phases in a frame, the end of routines, scene
 * changes, failing callbacks and the sense of rotations. Most tests set up their work first, then
 * step the game and compare the words that Probes and callbacks left in _calls. Launch starts a
 * game on a catalog filled by the test and without a first scene, and the others use
 * Playtest.Empty.
 */
namespace Swerve.Tests;

public class SceneTests
{
    readonly List<string> _calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var game = Launch(catalog => catalog.Add("asset", () => "value"));
        var probe = new Node("Object").Add(new Probe(_calls));
        probe.Node.Add(new ClipPlayer(new Clip("clip", 0.01f).Event(0.01f, _ => _calls.Add("clip")))).Play();
        Tween.After(0, () => _calls.Add("tween"));
        probe.After(0, () => _calls.Add("routine"));
        Asset.LoadAsync<string>("asset").Then(() => _calls.Add("load"));
        probe.Node.Destroy();
        // Destroying waits for the end of the frame, so the node still goes through each phase.
        // The second call must not add another "destroy".
        probe.Node.Destroy();

        game.Step(0.025f);

        // "create" and "enable" come from adding the probe, before the step. The step of 0.025 is
        // long enough for one fixed step and for the end of the clip at 0.01.
        Assert.Equal("create enable load first fixed frame routine tween clip after disable destroy", string.Join(' ', _calls));
    }

    [Fact]
    public void An_inactive_object_loses_its_routines_and_a_disabled_component_keeps_them()
    {
        using var game = Playtest.Empty();
        var sleeper = new Node("Sleeper").Inactive().Add(new Probe(_calls));
        // A component on an inactive node is not even created until the node is switched on.
        Assert.Empty(_calls);

        sleeper.Node.IsActive = true;
        var (kept, lost) = (sleeper.After(0.1f, () => { }), sleeper.After(5, () => _calls.Add("late")));
        sleeper.Enabled = false;
        Assert.True(kept.IsRunning);
        game.Wait(0.2f);
        sleeper.Node.IsActive = false;
        sleeper.Node.IsActive = true;
        // Longer than the 5 seconds of the lost routine, so it would have shown itself had
        // switching the node on again revived it.
        game.Wait(6);

        Assert.False(lost.IsRunning);
        // The component stays disabled, so switching its node off and on adds no further calls.
        Assert.Equal("create enable disable", string.Join(' ', _calls));
    }

    [Fact]
    public void The_old_scene_dies_before_the_new_one_is_made_and_loads_arrive_after_the_swap()
    {
        using var game = Launch(catalog =>
        {
            catalog.AddScene("Next", () => new Node("A", new Node("B").With(new Probe(_calls, "b "))).With(new Probe(_calls, "a ")));
            catalog.AddTemplate("Card", () => new Node("Card", new Node("Trap ").Inactive()));
        });
        var (old, kept) = (new Node("Old").With(new Probe(_calls, "old ")), new Node("Kept") { SurvivesSceneLoads = true });
        // Its parent goes with the old scene, so this load has nowhere to arrive and stays
        // uncompleted.
        var orphan = Asset.SpawnAsync("Card", old);
        Asset.SpawnAsync("Card", kept).Then(card => _calls.Add(card.Name));
        Scene.Load("Next");
        // Forgets the creation of the old nodes, so the list begins with the swap.
        _calls.Clear();

        game.Step(0);

        // Later entries belong to the ordinary frame and are left out. The load arrives after the
        // new nodes are enabled but before their first frame.
        Assert.Equal(["old disable", "old destroy", "a create", "a enable", "b create", "b enable", "Card(Clone)", "a first", "b first"], _calls.Take(9));
        Assert.False(orphan.IsCompleted);
        // The space is part of the name and the closing slash is allowed. The next line shows that
        // the name is not trimmed to match.
        Assert.NotNull(kept.Find("Card(Clone)/Trap /"));
        Assert.Null(kept.Find("Card(Clone)/Trap"));
        Assert.Null(Node.FindInScene("Trap "));
    }

    [Fact]
    public void A_load_in_the_background_waits_until_it_is_allowed()
    {
        using var game = Launch(catalog => catalog.AddScene("Next", () => { }));
        var load = Scene.LoadInBackground("Next");
        game.Frames(10);
        // Progress stops at 0.9 and the old scene stays until MayActivate is set.
        Assert.Equal((0.9f, ""), (load.Progress, Scene.Name));

        load.MayActivate = true;
        game.Step();
        Assert.Equal((1, "Next"), (load.Progress, Scene.Name));
    }

    [Fact]
    public void An_exception_ends_only_its_own_work_and_is_logged()
    {
        using var game = Playtest.Empty();
        // Its own calls go to a list nobody reads.
        var faulty = new Node("Faulty").Add(new Probe([]) { EveryFrame = () => throw new InvalidOperationException("hook") });
        faulty.After(0, () => throw new InvalidOperationException("routine"));
        Tween.After(0, () => throw new InvalidOperationException("tween"));
        LoadMissing().Forget();
        new Node("Sound").Add(new Probe(_calls));

        // Nothing is left to do inside, as the four faults are already waiting for the next frame.
        var error = game.ExpectError(() => { });

        Assert.All(["hook", "routine", "tween", "no such key"], part => Assert.Contains(part, error));
        // The healthy probe got as far as the last phase of the frame.
        Assert.Contains("after", _calls);

        static async Job LoadMissing() => await Asset.SpawnAsync("no such key");
    }

    [Theory]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(0, 90, 1, 0, 0)]
    public void Positive_pitch_looks_down_and_positive_yaw_looks_right(float pitch, float yaw, float x, float y, float z)
    {
        using var game = Playtest.Empty();
        var child = new Node("Child").At(0, 0, 1);
        var parent = new Node("Parent", child);
        // Reads the position before the parent turns, so that a world position remembered from
        // here would show as a wrong result below.
        _ = child.Position;
        parent.Turned(pitch, yaw, 0);

        // The child sits one unit along +Z, which pitch 90 carries to -Y and yaw 90 to +X.
        Assert.True(Vector3.Distance(new Vector3(x, y, z), child.Position) < 1e-5f);
        // Turned sets the angles and does not add to them, or the first turn would still show
        // here.
        Assert.True(Vector3.Distance(new Vector3(20, -130, 45), parent.Turned(20, -130, 45).Angles) < 1e-3f);
    }

    static Playtest Launch(Action<Catalog> fill)
    {
        var catalog = new Catalog();
        fill(catalog);
        return Playtest.Launch(configure: options => options with { Catalog = catalog, FirstScene = null });
    }
}
