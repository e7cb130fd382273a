/*
 * Tests the race camera from the intro through the chase to the end and death sequences. Each test
 * starts a race, mostly on a road without rivals, and drives it by waiting, swiping or calling the
 * player and referee. The framing is judged by Offset, the camera's position relative to the
 * player, and by the field of view, against the presets in cameraSettings. Death also changes the
 * picture's saturation and the global time scale, so those are checked here as well.
 */
using Swerve.Tests.Game.Race;

namespace Swerve.Tests.Game.Presentation;

public sealed class RaceCameraTests
{
    /// <summary>
    /// Distance and time are large enough that the race does not end by itself while the camera is
    /// being watched.
    /// </summary>
    const string EmptyRoad = """{ "goal": "Time", "scene": "City Day", "distance": 90000, "time": 500, "power": 100 }""";

    static GameManager Referee => GameManager.instance;

    static PlayerCarController Player => PlayerCarController.instance;

    static CameraController Chase => Referee.cameraController;

    static Vector3 Offset => Chase.Node.Position - Player.Node.Position;

    [Fact]
    public void The_intro_hands_over_to_the_chase_without_a_jump_and_the_race_starts_when_both_fades_are_over()
    {
        // Referee is read only after Race has returned, because the receiver of a call is
        // evaluated before its arguments. Stopping 0.1 seconds early gives a pose from the end of
        // the intro to compare with.
        using var game = Playtest.Race(EmptyRoad).Wait(Referee.globalConfig.introTime - 0.1f);
        var (before, heading) = (Offset, Chase.Node.Forward);
        game.Until(() => Referee.gameState == GameState.IntroFade).Step();
        Assert.InRange(Vector3.Distance(before, Offset), 0, 0.1f);
        Assert.InRange(Vector3.Distance(heading, Chase.Node.Forward), 0, 0.01f);

        // Whatever happens to the car meanwhile, the fade must end.
        Player.carState = CarState.Turn;
        var presets = Chase.cameraSettings;
        // The two fades run one after the other, so their times add up. The waits end about 0.1
        // seconds before that sum and 0.05 after it.
        game.Wait(presets.initSpeedCameraSetting.fadeTime + presets.lowSpeedCameraSetting.fadeTime - 0.1f);
        Assert.Equal(GameState.IntroFade, Referee.gameState);
        game.Wait(0.15f);
        Assert.Equal(GameState.Playing, Referee.gameState);
    }

    [Fact]
    public void The_intro_of_a_race_visits_every_rival_and_ends_on_the_player()
    {
        using var game = Playtest.Race("""{ "goal": "Race 1", "scene": "City Day", "distance": 4000, "time": 90, "power": 100, "rivals": "club 100" }""");
        // A set, because the camera stays on one car for many steps and the order of visits does
        // not matter; only the last subject is checked separately.
        var visited = new HashSet<Node?>();
        for (; Referee.gameState == GameState.Intro; game.Step())
            visited.Add(Chase.startCam.Subject);

        Assert.Equal(Referee.carSpawner.raceCars.Values.Select(car => (Node?)car.Node).ToHashSet(), visited);
        Assert.Same(Player.Node, Chase.startCam.Subject);
    }

    [Fact]
    public void The_framing_follows_the_start_sprint_top_speed_nitro_and_a_jump_and_never_snaps()
    {
        using var game = Playtest.Race(EmptyRoad).SkipIntro();
        var presets = Chase.cameraSettings;
        Reaches(presets.startSprintCameraSetting);
        Reaches(presets.midSpeedCameraSetting);

        Player.UseNitro();
        Reaches(presets.highSpeedCameraSetting);
        Assert.True(Chase.GetChromaticAberration() > 0);
        game.Swipe(Key.Up);
        Reaches(presets.flyUpCameraSetting);
        Reaches(presets.flyDownCameraSetting);
        Reaches(presets.midSpeedCameraSetting);

        game.Until(() => !Player.usingNitro).Wait(1.1f);
        Assert.Equal((0, CameraController.RestVignetteIntensity), (Chase.GetChromaticAberration(), Chase.postVolume!.VignetteIntensity));

        // Waits until the camera matches a preset, and fails if the field of view moves by more
        // than 1 between two checks. The errors of view, height and distance are added, so all
        // three must be close together; the camera is behind the car, hence Offset.Z nears
        // -dropBehind.
        void Reaches(CameraSetting preset)
        {
            var last = Chase.mainCam.FieldOfView;
            game.Until(() =>
            {
                Assert.InRange(Chase.mainCam.FieldOfView - last, -1, 1);
                last = Chase.mainCam.FieldOfView;
                return MathF.Abs(last - preset.fov) + MathF.Abs(Offset.Y - preset.elevation) + MathF.Abs(Offset.Z + preset.dropBehind) < 0.5f;
            }, what: $"preset {preset.id}");
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    [InlineData(3, -1)]
    public void The_camera_stops_short_of_the_outer_lanes_and_the_end_sequence_stays_over_the_road(int lane, int inward)
    {
        using var game = Playtest.Race(EmptyRoad).SkipIntro().SteerTo(lane).Wait(2);
        // In lane 0 the camera stays to the right of the car, in lane 3 to the left, and in an
        // inner lane straight behind it.
        Assert.Equal(inward * Referee.globalConfig.cameraBoundOffset, Offset.X, tolerance: 0.01f);

        // The race is finished 0.1 seconds into a jump, so the car has to land before the end
        // camera runs.
        game.Swipe(Key.Up).Wait(0.1f);
        Referee.InvokeFinishRace();
        game.Until(() => Chase.endCam.IsRunning);
        Assert.Equal(CarState.Normal, Player.carState);
        for (var second = 0; second < 20; second++)
        {
            game.Wait(1);
            Assert.InRange(Chase.Node.Position.X, Referee.Lanes[0].position - 1.75f, Referee.Lanes[3].position + 1.75f);
        }
    }

    /// <summary>
    /// Time runs out at 3 seconds. A jump at 2.8 is still rising then, so death comes before
    /// FlyDown and the picture stays grey at -100. A jump at 2.3 is already falling, so death comes
    /// after FlyDown and saturation returns to 30.
    /// </summary>
    [Theory]
    [InlineData(2.8f, new[] { CarState.FlyUp, CarState.Death, CarState.FlyDown, CarState.Normal }, -100)]
    [InlineData(2.3f, new[] { CarState.FlyUp, CarState.FlyDown, CarState.Death, CarState.Normal }, 30)]
    public void A_car_whose_time_runs_out_in_the_air_lands_and_regains_its_colour_only_if_it_was_falling(
        float jumpAt, CarState[] expected, float saturation)
    {
        using var race = new Trial("Overtake 99", time: 3);
        var states = new List<CarState>();
        Player.onCarStateChanged += (_, state) => states.Add(state);
        race.Game.Until(() => Referee.runTime > jumpAt).Swipe(Key.Up);
        race.Game.Until(() => race.Results.Count > 0);
        Assert.Equal((CarState.Death, -100f), (Player.carState, Chase.postVolume!.Saturation));

        race.Game.Until(() => Player.carState == CarState.Normal);
        Assert.Equal(expected, states);
        Assert.Equal(saturation, Chase.postVolume.Saturation);
    }

    [Fact]
    public void Death_turns_the_picture_grey_and_slows_time_which_waits_out_a_pause_and_recovers()
    {
        using var game = Playtest.Race(EmptyRoad).SkipIntro().Wait(1);
        Player.Kill();
        game.Until(() => Time.Scale < 0.5f);
        Assert.Equal(-100, Chase.postVolume!.Saturation);
        // The physics step must shrink with the time scale: at a scale of 0.5 it is 0.01.
        Assert.Equal(Time.Scale * 0.02f, Time.FixedStep, tolerance: 1e-6f);

        // Stands for a pause. The slow motion must not write its own scale over the zero, however
        // long the pause lasts.
        Time.Scale = 0;
        game.Wait(5);
        Assert.Equal(0, Time.Scale);

        // After the pause the slow motion goes on to its low point near 0.2 and only then returns
        // to full speed.
        Time.Scale = 1;
        game.Until(() => Time.Scale < 0.21f).Wait(2);
        Assert.Equal((1, 0.02f), (Time.Scale, Time.FixedStep));

        Chase.DisableCamera();
        // DisableCamera must let the death framing finish its fade before the camera is switched
        // off.
        Assert.True(Chase.Enabled);
        game.Wait(Chase.cameraSettings.deathCameraSetting.fadeTime + 0.1f);
        Assert.False(Chase.Enabled);
    }
}
