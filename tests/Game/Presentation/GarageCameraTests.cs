/*
 * Checks what the garage camera shows and when it moves, and the gestures that turn it. Tests
 * launch a Playtest, ask for a view through GarageCameraManager.Request or reach it through the
 * screens, let time pass, and then read the camera's pose or measure the vehicle. OnScreen and
 * BoundsOf both return fractions of the screen with Y growing upwards, so meshes and interface
 * elements can be compared directly. The two gesture tests need no garage and feed raw input to a
 * GestureDetection in an empty game.
 */
namespace Swerve.Tests.Game.Presentation;

public sealed class GarageCameraTests
{
    static GarageCameraManager Garage => GarageCameraManager.instance!;
    static CameraOrbit Orbit => Garage.Camera.Node.Get<CameraOrbit>();

    /// <summary>The selection and information screens hold the vehicle high, above their panels; the menu has its own flight.</summary>
    [Theory]
    [InlineData(GarageCameraState.AnimationCamera, 5, 6.5f, 0, 1)]
    [InlineData(GarageCameraState.CarSelectCamera, 1, 1, 0.5f, 0.8f)]
    [InlineData(GarageCameraState.GetNewCarCamera, 1, 3.5f, 0, 1)]
    [InlineData(GarageCameraState.DragCamera, 8, 1, 0, 1)]
    public void Every_vehicle_is_whole_on_the_screen_and_not_small(GarageCameraState state, int looks, float secondsApart, float lowest, float highest)
    {
        using var game = InTheShowroom();
        // Misfits are collected rather than asserted at once, so one failure lists every vehicle
        // and look that is wrong.
        var misfits = new List<string>();
        foreach (var car in CarManager.Instance.CarConfigSum.carConfigs)
        {
            CarManager.Instance.ShowCar(car);
            GarageCameraManager.Request(state);
            game.Wait(0.5f);
            // Looks times secondsApart is the stretch of a view that gets sampled, such as 5 x 6.5
            // = 32.5 seconds of the animation. The orbit speed is set again before each look so
            // that the looks differ in angle.
            for (var look = 0; look < looks; look++)
            {
                (Orbit.dragged, Orbit.orbitSpeedY) = (true, 100);
                for (var time = 0f; time < secondsApart; time += 0.05f)
                    game.Step(0.05f);
                // The last entry of carList is taken as the vehicle on show.
                var seen = OnScreen(CarManager.Instance.carList[^1]["Display/Pose/Model/Body"]);
                // Besides lying wholly on the screen, the vehicle must span at least 0.3 of its
                // width and stay between the two heights; for the selection view that is 0.5 to
                // 0.8.
                if (!Box.Unit.Contains(seen.Min) || !Box.Unit.Contains(seen.Max) || seen.Size.X < 0.3f || seen.Min.Y < lowest || seen.Max.Y > highest)
                    misfits.Add($"{car.carId} at look {look}: {seen.Min:F2} to {seen.Max:F2}");
            }
        }
        Assert.True(misfits is [], string.Join("\n", misfits));
    }

    /// <summary>A race's way back leaves the selection pose, whatever the vehicle; the menu must not show the vehicle in it.</summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void After_a_race_the_menu_holds_the_vehicle_between_its_logo_and_its_start_button(int chapter, int level)
    {
        using var game = Playtest.Launch(Saves.InTheGarage(chapter, level + 1, vehicles: [3, 1, 16, 21]));
        game.OpenSelection(level).Tap("ButtonPart/ButtonStart").Until(() => GameManager.instance is { gameState: GameState.Intro });
        game.Finish(isWon: true).Tap("BottonPart/ButtonNext").Until(() => LevelDailog.Instance.IsVisble && !Loading.IsShowing).Wait(1.5f);
        // Going through the level panel's options to the menu takes the camera out of the
        // selection pose; two seconds let its flight finish before anything is measured.
        game.Tap("LevelPanel/TopPart/ButtonOptions").OpenMenu().Wait(2);

        var seen = OnScreen(CarManager.Instance.carList[^1]["Display/Pose/Model/Body"]);
        var (logo, start) = (BoundsOf("MatchPart/Logo"), BoundsOf("MatchPart/ButtonStart"));
        Assert.True(seen.Max.Y < logo.Min.Y && seen.Min.Y > start.Min.Y, $"the vehicle spans {seen.Min.Y:F2} to {seen.Max.Y:F2}, the logo ends at {logo.Min.Y:F2} and START at {start.Min.Y:F2}");
    }

    [Fact]
    public void A_later_request_calls_off_the_delayed_steps_of_an_earlier_one()
    {
        using var game = InTheShowroom();
        GarageCameraManager.Request(GarageCameraState.AnimationCamera);
        // Long enough for the first request to be under way, short enough for its later steps to
        // be pending. The full second after the next request would let them fire if they were not
        // called off.
        game.Wait(0.1f);
        GarageCameraManager.Request(GarageCameraState.GiftCarShowCamera);
        game.Wait(1);
        Assert.True(Garage.Car.IsActive);
        Assert.True(Vector3.Distance(GaragePose.Gift.Eye, Garage.Camera.Eye) < 0.01f);
    }

    /// <summary>
    /// Back from a race, the gift panel (at the gift's level) and the vehicle choice (after a loss) leave the camera as it was
    /// through their opening second, then turn it to their own view.
    /// </summary>
    [Theory]
    [InlineData(true, GarageCameraState.GiftCarShowCamera)]
    [InlineData(false, GarageCameraState.CarSelectCamera)]
    public void Back_from_a_race_a_screen_turns_the_camera_to_its_view_as_its_first_second_ends(bool isWon, GarageCameraState view)
    {
        // Level 4 is the gift's level, so a win leads to the gift panel and a loss to the vehicle
        // choice.
        using var game = Playtest.Race("1-4", save: Saves.InTheGarage(level: 4)).Finish(isWon);
        IUIDialog screen = isWon ? GiveVehiclePanel.Instance : VehicleSeletDialog.Instance;
        // The wait stops at 0.9 seconds and the later one ends at 1.1, so the two sets of
        // assertions lie on either side of the one-second turn.
        game.Tap("BottonPart/ButtonNext").Until(() => Scene.Name == SceneNames.Garage && screen.IsVisble).Wait(0.9f);
        Assert.NotEqual(view, GameConfig.CameraState);
        Assert.False(Garage.Car.IsActive);

        game.Wait(0.2f);
        Assert.Equal((view, isWon), (GameConfig.CameraState, Garage.Car.IsActive));
    }

    [Fact]
    public void A_gift_that_fell_due_while_the_game_was_closed_is_revealed_in_plain_sight()
    {
        using var game = Playtest.Launch(Saves.InTheGarage(1, 5)).OpenMenu();
        // Moving the clock before the relaunch makes the gift fall due between two sessions, not
        // during one.
        game.Clock.Now += TimeSpan.FromDays(2);
        game.Relaunch();
        game.Until(() => GetCarOrUpStarDialog.Instance.IsVisble).Wait(3);
        Assert.False(Garage.Black.IsActive);
    }

    [Fact]
    public void Only_drags_in_the_middle_of_the_screen_orbit_and_never_below_the_floor()
    {
        using var game = InTheShowroom();
        GarageCameraManager.Request(GarageCameraState.DragCamera);
        // This drag begins at 0.7 of the width and must leave the yaw within its resting range;
        // the next one begins at 0.2 and must turn it.
        game.Wait(1).Drag(new(0.7f, 0.5f), new(0.95f, 0.5f)).Wait(2);
        Assert.InRange(Garage.Camera.Node.Angles.Y, 150, 154);

        game.Drag(new(0.2f, 0.3f), new(0.55f, 0.75f)).Wait(2);
        Assert.NotInRange(Garage.Camera.Node.Angles.Y, 150, 170);
        // The upward drag is long enough to reach the pitch limit, which is what keeps the eye
        // above the floor.
        Assert.Equal(Orbit.minRotX, Garage.Camera.Node.Angles.X, 0.1f);
        Assert.True(Garage.Camera.Eye.Y > 0);

        GarageCameraManager.Request(GarageCameraState.CarInfoCamera);
        // The orbit stays on right after the request and must be off 0.3 seconds later, so the
        // change is delayed, not immediate.
        Assert.True(Orbit.Enabled);
        game.Wait(0.3f);
        Assert.False(Orbit.Enabled);
    }

    [Fact]
    public void A_pause_in_a_drag_swallows_the_next_step_and_the_drag_ends_once()
    {
        using var game = Playtest.Empty();
        new Node("Gestures").Add<GestureDetection>();
        var seen = new List<string>();
        Gesture.onDraggingEvent += drag => seen.Add($"{drag.type}:{drag.delta.X}");
        Gesture.onDraggingEndEvent += pos => seen.Add($"end:{pos.X}");

        game.App.Input.Press(new Vector2(100, 100));
        // Each pass steps first and moves afterwards, so a move is seen one step later. The steps
        // see 0, +10, 0, +5 and +7: the +5 follows the pause and is swallowed, which leaves 10 and
        // 7.
        foreach (var x in new[] { 110, 110, 115, 122 })
        {
            game.Step();
            game.App.Input.Move(new Vector2(x, 100));
        }
        game.Step().App.Input.Release(new Vector2(122, 100));
        // Two frames are run after the release to show that the end is reported once, not on each
        // frame.
        game.Frames(2);
        Assert.Equal(["1:10", "1:7", "end:122"], seen);
    }

    [Fact]
    public void A_drag_step_says_what_dragged_and_one_that_no_drag_filled_in_says_none()
    {
        using var game = Playtest.Empty();
        new Node("Gestures").Add<GestureDetection>();
        var types = new List<int>();
        Gesture.onDraggingEvent += drag => types.Add(drag.type);
        // The steps between press, move and release let each be seen separately, so every source
        // yields one drag event.
        foreach (var source in (FingerSource[])[FingerSource.Touch, FingerSource.Mouse, FingerSource.RightMouse])
        {
            game.App.Input.Press(new Vector2(100, 100), source);
            game.Step().App.Input.Move(new Vector2(110, 100), source);
            game.Step().App.Input.Release(new Vector2(110, 100), source);
            game.Step();
        }
        Assert.Equal([0, 1, 2], types);
        // The default must differ from 0, which stands for touch.
        Assert.Equal(-1, new DragInfo().type);
    }

    static Playtest InTheShowroom()
    {
        var game = Playtest.Launch(Saves.InTheGarage()).OpenMenu();
        // The menu is the way into the garage; hiding it leaves the tests to make their own camera
        // requests.
        MainDialog.Instance.Hide();
        return game;
    }

    /// <summary>The rectangle of an element on the screen, in fractions of it.</summary>
    static Box BoundsOf(string pathEnd)
    {
        // Assert.Single makes the test fail when the path matches no element or several, rather
        // than measure the wrong one.
        var bounds = HitTest.FrameOf(Assert.Single(Playtest.Elements(pathEnd))).ScreenBounds;
        return new Box(bounds.Min / Screen.Size, bounds.Max / Screen.Size);
    }

    /// <summary>The rectangle around an object's mesh, in fractions of the screen.</summary>
    static Box OnScreen(Node body)
    {
        // Projects each vertex from the body's space through the world to the screen. The box
        // around the projected points is tighter than a projected bounding box would be, so a
        // vehicle is not reported as cut off when it fits.
        var points = body.Get<MeshView>().Mesh.Value.Vertices
            .Select(vertex => Garage.Camera.ToScreen(body.ToWorld(vertex.Position)).AsVector2() / Screen.Size).ToArray();
        return new Box(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
