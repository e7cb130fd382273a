/*
 * Checks how the player's car answers input and how its speed, boosts, stunts and jumps develop
 * over time, on a road without other traffic unless a test adds a rival. Input enters as pointer
 * moves or as keys through the game driver, and the tests then step frames and read the car's
 * lane, position, speed and state. Several compare the first frame with a later one, to show that
 * an action starts promptly and doesn't repeat or linger.
 */
namespace Swerve.Tests.Game.Race;

public sealed class DrivingTests
{
    /// <summary>
    /// Offsets are fractions of the screen. The cases put the threshold between 0.04 and 0.06 in
    /// both directions, and a downward swipe does nothing however long it is.
    /// </summary>
    [Theory]
    [InlineData(0.06f, 0, 2, false)]
    [InlineData(-0.06f, 0, 0, false)]
    [InlineData(0.04f, 0, 1, false)]
    [InlineData(0, 0.06f, 1, true)]
    [InlineData(0, 0.04f, 1, false)]
    [InlineData(0, -0.3f, 1, false)]
    public void A_swipe_that_is_long_enough_shows_in_the_next_frame_and_acts_once(float right, float up, int lane, bool jumps)
    {
        using var road = EmptyRoad.Open();
        var start = Screen.Size / 2;
        App.Current.Input.Press(start);
        // The pointer is moved but not released, so the swipe has to act while it is still held.
        App.Current.Input.Move(start + new Vector2(right, up) * Screen.Size);
        road.Game.Step();

        // Lane minus one is the expected side: 2 gives 1 for right, 1 gives 0, and 0 gives -1 for
        // left.
        Assert.Equal(lane - 1, MathF.Sign(road.Player.Node.Position.X - road.LaneX(1)));
        Assert.Equal(jumps, road.Player.Node.Position.Y > 0);
        // The pointer stays down for two more seconds, in which a swipe that repeated would carry
        // the car beyond the expected lane.
        road.Game.Wait(2);
        Assert.Equal(lane, road.Player.curLaneIndex);
        Assert.Equal(new Vector2(road.LaneX(lane), 0), road.Player.Node.Position.AsVector2());
    }

    [Fact]
    public void Long_frames_and_hasty_swipes_still_leave_the_car_straight_on_a_lane()
    {
        using var road = EmptyRoad.Open();
        // From lane 1 the keys lead to 2, then 3, then nowhere because 3 is the last lane, and
        // back to 2.
        foreach (var key in (Key[])[Key.Right, Key.Right, Key.Right, Key.Left])
            road.Game.Swipe(key);
        for (var frame = 0; frame < 5; frame++)
            road.Game.Step(0.19f);

        Assert.Equal(2, road.Player.curLaneIndex);
        Assert.Equal(road.LaneX(2), road.Player.Node.Position.X);
        Assert.Equal(0, road.Player.Node.Angles.Length(), 0.01);
    }

    [Fact]
    public void A_lane_change_is_refused_on_the_way_up_and_waits_for_the_landing_on_the_way_down()
    {
        using var road = EmptyRoad.Open();
        road.Game.Swipe(Key.Up);
        // Swiped while the car rises, so it must be dropped. Were it kept, it would cancel the
        // later swipe to the right and the car would end in lane 1 instead of 2.
        road.Game.Swipe(Key.Left);
        road.Game.Until(() => road.Player.carState == CarState.FlyDown);
        road.Game.Swipe(Key.Right);
        Assert.Equal(1, road.Player.curLaneIndex);

        road.Game.Wait(1);
        Assert.Equal(2, road.Player.curLaneIndex);
    }

    [Fact]
    public void Arrow_keys_do_nothing_while_time_stands_still()
    {
        using var road = EmptyRoad.Open();
        Time.Scale = 0;
        road.Game.Press(Key.Right);
        Time.Scale = 1;
        // Time runs again here, so a key press stored during the standstill would show as a lane
        // change.
        road.Game.Wait(0.5f);
        Assert.Equal(1, road.Player.curLaneIndex);
    }

    [Fact]
    public void At_top_speed_every_frame_covers_the_same_distance()
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        for (var frame = 0; frame < 60; frame++)
        {
            var before = road.Player.posZ;
            road.Game.Step();
            Assert.Equal(road.Player.speed * Time.Delta, road.Player.posZ - before, 0.01);
        }
    }

    [Fact]
    public void Nitro_lifts_the_speed_past_its_top_and_lets_it_sink_back()
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        var (car, ends) = (road.Player, 0);
        // Long enough for the speed to reach its boosted ceiling, 1.2 times the top speed, before
        // the nitro ends.
        car.stat.nitrogenTime = 20;
        car.onNitroComplted += () => ends++;

        Assert.True(car.UseNitro());
        // A running nitro refuses a second one and a sprint as well, which is why useNitroCount is
        // 1 at the end.
        Assert.False(car.UseNitro());
        Assert.False(car.UseSmallSprint(1, 1));
        road.Game.Until(() => !car.usingNitro);
        Assert.Equal(car.stat.maxSpeed * 1.2f, car.speed, 0.5);
        road.Game.Until(() => car.speed == car.stat.maxSpeed);
        Assert.Equal((1, 1), (ends, car.useNitroCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boost_that_ends_below_the_limit_speed_goes_on_counting_its_seconds_from_the_speed_it_reached(bool isNitro)
    {
        using var road = EmptyRoad.Open();
        var car = road.Player;
        (car.stat.nitrogenTime, var acceleration) = (0.5f, road.Config.baseAcceleration);
        var before = car.speed;
        Assert.True(isNitro ? car.UseNitro() : car.UseSmallSprint(0.5f, 0));
        road.Game.Until(() => !car.isSprint);
        var atTheEnd = car.speed;
        road.Game.Wait(0.1f);

        // Twice the acceleration while boosted, so the seconds boosted are half the gain over the base; they carry over.
        var boosted = (atTheEnd - before) / (2 * acceleration);
        // Keeps the case meaningful: the boost has to end clearly below limitSpeed, where the car
        // is still accelerating.
        Assert.InRange(atTheEnd, 30, road.Config.limitSpeed - 10);
        // Speed grows by more than the base rate after the boost. With an acceleration of 20 and
        // 0.5 seconds boosted, the gain is 20, and 0.1 seconds later the car is (0.5 + 0.1) * 20 =
        // 12 faster again, not 2.
        Assert.Equal(atTheEnd + (boosted + 0.1f) * acceleration, car.speed, 0.5f);
        // The display shows whole numbers and may be one behind the current speed.
        Assert.InRange(int.Parse(car.textSpeed!.Text), (int)car.speed - 1, (int)car.speed);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_stunt_ends_and_counts_as_special_when_it_outlasts_a_jump(bool jumps, int specials)
    {
        using var road = EmptyRoad.Open();
        var endings = new List<bool>();
        road.Player.onSpinComplted += endings.Add;
        road.Player.Spin();
        if (jumps)
            road.Game.Swipe(Key.Up);
        road.Game.Wait(4);

        // One entry means that the stunt ended once, and its value tells whether it was a special
        // one.
        Assert.Equal([jumps], endings);
        Assert.Equal(specials, road.Player.specialCount);
        Assert.False(road.Player.isVincible);
    }

    [Fact]
    public void A_request_to_free_the_car_replaces_a_waiting_one_to_freeze_it()
    {
        using var road = EmptyRoad.Open();
        road.Player.PlayCarIsKinematic(true, 0);
        Assert.False(MovesOn());
        road.Player.PlayCarIsKinematic(true, 0.5f);
        // Must cancel the freeze due in half a second. MovesOn first waits a full second, so a
        // freeze that was still pending would have struck before it measures.
        road.Player.PlayCarIsKinematic(false, 0);
        Assert.True(MovesOn());

        bool MovesOn()
        {
            road.Game.Wait(1);
            var z = road.Player.posZ;
            road.Game.Wait(0.1f);
            return road.Player.posZ > z;
        }
    }

    [Fact]
    public void Rivals_follow_their_scripts_and_only_the_players_own_botched_jump_slows_time()
    {
        using var road = EmptyRoad.Open(level => level.raceCarSpawnRule = EmptyRoad.Rival(lane: 3, BehaviourNodeType.TurnLane, BehaviourNodeType.Jump));
        var rival = SpawnManager.instance.raceCarControllers.OfType<RaceCarController>().Single();
        road.Game.Until(() => rival.curLaneIndex == 2);
        Assert.Equal(1, Time.Scale);
        Assert.Equal((1, 2), (rival.place, road.Player.place));

        road.Game.Swipe(Key.Left);
        // Taking off in the middle of the lane change botches the jump: the car stays in the
        // Normal state, loses one health point and slows time to 0.2. The rival's scripted jump
        // leads to none of this.
        road.Player.Fly(road.Player.Node.Position, 30);
        Assert.Equal((0.2f, 99, CarState.Normal), (Time.Scale, road.Player.health, road.Player.carState));
        road.Game.Until(() => Time.Scale == 1);
    }
}
