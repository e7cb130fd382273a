/*
 * Stages contacts between the player's car and traffic, or between traffic cars, on a road that
 * holds just what the test puts there. A test opens an EmptyRoad, sets speed, lane and shield
 * through its chained calls, places cars by lane and distance ahead, and runs the game until the
 * contact shows in a counter or flag. A further wait lets slides, flights or boosts finish before
 * positions are compared. Whether a fatal crash stops at PreGameOver or goes on to GameOver hangs
 * on a flag of the shared GamePlayDialog, so tests that die set it first.
 */
namespace Swerve.Tests.Game.Race;

public sealed class ContactTests
{
    [Fact]
    public void Running_into_a_car_without_a_shield_costs_speed_and_shunts_it_into_the_next_lane()
    {
        using var road = EmptyRoad.Open().AtTopSpeed().WithoutShield();
        var sedan = road.Put(CarType.Sedan, lane: 1, ahead: 30);
        road.Game.Until(() => road.Player.noCrash == 1);
        // Gives the shunt time to finish, since the position below is compared with the exact
        // centre of a lane.
        road.Game.Wait(0.9f);

        Assert.Equal(road.Config.minSpeedAfterCrash, road.Player.speed);
        Assert.Equal(100, road.Player.health);
        // The sedan may be pushed to either neighbour of lane 1, so both are accepted.
        Assert.Contains(sedan.curLaneIndex, (int[])[0, 2]);
        Assert.Equal(road.LaneX(sedan.curLaneIndex), sedan.Node.Position.X);
        Assert.True(sedan.Enabled);
    }

    [Fact]
    public void A_shield_keeps_the_speed_and_throws_the_car_off_the_road()
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        // Serves as a counter: it completes at the second thrown car, so the wait below covers
        // both contacts.
        var task = new HitFlyTaskTrack(duration: 5, target: 2);
        road.Player.hitFlyTasks.Add(task);
        CarController[] cars = [road.Put(CarType.Sedan, lane: 1, ahead: 30), road.Put(CarType.Van, lane: 1, ahead: 70)];
        road.Game.Until(() => task.completed);

        Assert.Equal(road.Player.stat.maxSpeed, road.Player.speed);
        // The shield starts full and pays once for each of the two cars.
        Assert.Equal(road.Config.maxChargeValue - 2 * road.Config.hitDecressChargeValue, road.Player.charge);
        road.Game.Wait(4.1f);
        Assert.All(cars, car => Assert.False(car.Node.IsActive));
    }

    [Theory]
    [InlineData(Key.Right, 1, 2, 3)]
    [InlineData(Key.Left, 3, 2, 1)]
    public void A_swerve_into_a_car_alongside_pushes_it_one_lane_on(Key swerve, int from, int occupied, int pushedTo)
    {
        using var road = EmptyRoad.Open().AtTopSpeed().InLane(from).WithoutShield();
        // Level with the player and equally fast, the sedan stays alongside, so the contact comes
        // from the swerve and not from behind.
        var sedan = road.Put(CarType.Sedan, occupied, ahead: 0, road.Player.speed);
        road.Game.Swipe(swerve);
        road.Game.Wait(0.6f);

        // A sideways contact is counted in crash, whereas running into a car from behind counts in
        // noCrash, and it costs no speed.
        Assert.Equal((1, pushedTo), (road.Player.crash, sedan.curLaneIndex));
        Assert.True(road.Player.speed >= road.Player.stat.maxSpeed);
    }

    [Fact]
    public void A_lorry_kills_through_the_shield_even_at_a_speed_that_would_skip_it_in_one_step()
    {
        // At 900 a step of a sixtieth of a second covers 15 units, enough to jump over a contact
        // that is tested only at the end of the step. The stats come before AtTopSpeed, which
        // brings the car to the maxSpeed it finds.
        using var road = EmptyRoad.Open();
        (road.Player.stat.maxSpeed, road.Player.stat.acceleration) = (900, 900);
        // With no revive on offer the crash runs through to GameOver. The tests that set this to
        // true stop at PreGameOver instead.
        GamePlayDialog.Instance.isCheckCanWatchCashToRebirth = false;
        var lorry = road.AtTopSpeed().Put(CarType.Truck, lane: 1, ahead: 100);
        road.Game.Until(() => road.Player.health == 0).Wait(1.5f);

        Assert.Equal((GameState.GameOver, CarState.Death, 0), (road.Game.Referee.gameState, road.Player.carState, road.Player.speed));
        // Shows that the car was stopped by the lorry and did not pass through it before dying.
        Assert.True(road.Player.posZ < lorry.posZ);
    }

    [Fact]
    public void A_revived_car_blinks_and_cannot_be_hurt_for_a_while()
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        GamePlayDialog.Instance.isCheckCanWatchCashToRebirth = true;
        var paint = road.Player.body!.FindBelow<MeshView>()!;
        var shadow = road.Player.Node["Shadow"].Get<MeshView>();
        road.Put(CarType.Truck, lane: 1, ahead: 20);
        // Stands 50 beyond the first lorry, in the path of the revived car, so full health at the
        // end means that the protection held.
        road.Put(CarType.Truck, lane: 1, ahead: 70);
        road.Game.Until(() => road.Game.Referee.gameState == GameState.PreGameOver);
        road.Player.Revive();

        // The whole car blinks, its shadow with it.
        road.Game.Until(() => !paint.Enabled);
        Assert.False(shadow.Enabled);
        // The blink is already under way here, so waiting the full vincibleTime from this point
        // surely outlasts the protection.
        road.Game.Wait(road.Config.vincibleTime);
        Assert.Equal((road.Player.stat.health, true, true, false), (road.Player.health, paint.Enabled, shadow.Enabled, road.Player.isVincible));
    }

    [Fact]
    public void A_lorry_breaks_the_shield_bubble_and_a_revive_makes_it_whole()
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        GamePlayDialog.Instance.isCheckCanWatchCashToRebirth = true;
        road.Put(CarType.Truck, lane: 1, ahead: 20);
        road.Game.Until(() => road.Game.Referee.gameState == GameState.PreGameOver);
        var shield = Scene.Find<Shield>()!;
        Assert.False(shield.Ring1.IsActive);

        road.Player.Revive();
        // The bubble gets one frame to respond to the revive before its parts are checked.
        road.Game.Step();
        Assert.Equal((true, true, true), (shield.Ring1.IsActive, shield.Ring2.IsActive, shield.ShieldBody.IsActive));
    }

    [Fact]
    public void Nitro_throws_a_lorry_and_costs_no_shield()
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        var lorry = road.Put(CarType.Truck, lane: 1, ahead: 30);
        road.Player.UseNitro();
        road.Game.Until(() => !lorry.Enabled);
        // The lorry was thrown, yet no crash is counted and neither health nor charge is spent.
        Assert.Equal((100, road.Config.maxChargeValue, 0), (road.Player.health, road.Player.charge, road.Player.noCrash));
    }

    [Theory]
    [InlineData(CarType.Sedan)]
    [InlineData(CarType.Truck)]
    public void A_jump_clears_what_is_ahead(CarType type)
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        var touches = 0;
        // Counts touches that do no harm, so that a contact in the air can't go unnoticed.
        road.Player.onSafeHit += (_, _) => touches++;
        var car = road.Put(type, lane: 1, ahead: 15);
        road.Game.Swipe(Key.Up);
        road.Game.Until(() => road.Player.carState == CarState.Normal);

        // Without this, zero touches would also hold for a car that never reached the obstacle.
        Assert.True(road.Player.posZ > car.posZ);
        Assert.Equal((0, 0), (touches, road.Player.noCrash));
    }

    /// <summary>
    /// Distances ahead of a sedan in the player's lane and of a van in the lane swerved into.
    /// Leaving the sedan at 80 is too early to score, at 28 it scores, and at 14 it is also
    /// perfect. Cutting in on a van that starts level is perfect too, and the last case adds both:
    /// two overtakes, one of them perfect.
    /// </summary>
    [Theory]
    [InlineData(80f, null, 0, 0)]
    [InlineData(28f, null, 1, 0)]
    [InlineData(14f, null, 1, 1)]
    [InlineData(null, 0f, 1, 1)]
    [InlineData(28f, 0f, 2, 1)]
    public void Swerving_around_or_cutting_in_scores_overtakes(float? dodged, float? cutOff, int overtakes, int perfect)
    {
        using var road = EmptyRoad.Open().AtTopSpeed().WithoutShield();
        if (dodged is not null)
            road.Put(CarType.Sedan, lane: 1, dodged.Value);
        if (cutOff is not null)
            road.Put(CarType.Van, lane: 2, cutOff.Value);
        road.Game.Swipe(Key.Right);
        road.Game.Wait(0.4f);

        var (car, scored) = (road.Player, overtakes > 0);
        Assert.Equal((overtakes, perfect, 0), (car.overtake, car.perfectOvertake, car.noCrash));
        // The combo rises by one for the swerve even when it scores two overtakes. The charge
        // starts at zero without a shield, so it equals the single gain, shieldTime cut to a whole
        // number.
        Assert.Equal((scored ? 1 : 0, scored, scored ? (int)car.stat.shieldTime : 0), (car.combo, car.usingSmallSprint, car.charge));
        road.Game.Wait(car.comboCooldown);
        Assert.Equal(0, car.combo);
    }

    [Fact]
    public void The_car_ahead_is_the_nearest_along_the_road_even_where_a_longer_one_reaches_back_past_it()
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        var front = road.Player.frontZ;
        // The lorry's back is nearer than the sedan's, yet the sedan, within the lorry's length, is the nearer car.
        var (lorry, sedan) = (road.Put(CarType.Truck, lane: 1, ahead: 0), road.Put(CarType.Sedan, lane: 1, ahead: 0));
        // Adding backLength to the wanted back edge gives the centre. With a perfect distance of
        // 10 and back lengths of 6 and 2, the backs lie 9 and 11 ahead but the centres 15 and 13,
        // so the sedan is nearer by centre and the lorry by back edge.
        lorry.Node.Position = lorry.Node.Position with { Z = front + road.Config.perfectOvertakeDistance - 1 + lorry.backLength };
        sedan.Node.Position = sedan.Node.Position with { Z = front + road.Config.perfectOvertakeDistance + 1 + sedan.backLength };
        // Guards the setup: it holds only if the lorry's back length exceeds the sedan's by more
        // than 2 and the sedan is within the search distance.
        Assert.True(sedan.posZ < lorry.posZ && sedan.backZ - front < road.Config.nearestDistacne);

        var dodged = SpawnManager.instance.GetWillOvertakeCar(road.Player, out var isPerfect);
        // The sedan's back is 1 beyond the perfect distance, so isPerfect must be false. It would
        // be true had the lorry been picked.
        Assert.Equal((sedan, sedan, false), (SpawnManager.instance.GetFrontCar(road.Player), dodged, isPerfect));
    }

    [Fact]
    public void A_car_thrown_by_a_boosted_one_from_straight_behind_tumbles_to_a_side_of_its_own_whichever_way_it_flies()
    {
        using var road = EmptyRoad.Open().AtTopSpeed().WithoutShield();
        // Long enough for the boost to last through the forty throws, and set before UseNitro
        // starts it.
        road.Player.stat.nitrogenTime = 1000;
        road.Player.UseNitro();
        var seen = new HashSet<(int Flight, string Tumble)>();
        for (var car = 0; car < 40; car++)
        {
            var sedan = road.Put(CarType.Sedan, lane: 1, ahead: 20);
            road.Game.Until(() => !sedan.Enabled).Wait(road.Config.hitFlyTime + 0.1f);
            // Rounding comes before the sign, so a slight drift counts as 0, straight on, and not
            // as a flight to one side.
            seen.Add((Math.Sign(MathF.Round(sedan.Node.Position.X - road.LaneX(1))), sedan.animator!.State));
        }

        // It flies straight on or to either side, and tumbles to either side whichever way it flies.

        (int, string)[] everyWay = [.. from flight in (int[])[-1, 0, 1] from tumble in (string[])[CarPose.HitFlyL, CarPose.HitFlyR] select (flight, tumble)];
        // Three flight directions times two tumbles make six pairs. Seeing them all shows that the
        // tumble isn't tied to the side the car flies to.
        Assert.Equal(everyWay.Order(), seen.Order());
    }

    [Fact]
    public void An_ambulance_hurts_from_behind_and_drives_on()
    {
        using var road = EmptyRoad.Open().AtTopSpeed().WithoutShield();
        // Starts 20 behind and closes at 30 per second, so it reaches the player within about two
        // thirds of a second.
        var ambulance = road.Put(CarType.Ambulance, lane: 1, ahead: -20, road.Player.speed + 30);
        // The drop to minSpeedAfterCrash marks the hit. A second later the ambulance must still be
        // driving in lane 1.
        road.Game.Until(() => road.Player.speed == road.Config.minSpeedAfterCrash);
        road.Game.Wait(1);
        Assert.Equal((true, 1), (ambulance.Enabled, ambulance.curLaneIndex));
        road.Game.Until(() => !ambulance.Node.IsActive);
    }

    [Theory]
    [InlineData(CarType.Truck, true)]
    [InlineData(CarType.Sedan, false)]
    public void An_ambulance_that_runs_into_traffic_is_wrecked_only_by_a_big_car(CarType ahead, bool isWrecked)
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        var car = road.Put(ahead, lane: 3, ahead: 120, road.Player.speed);
        // A gap of 60 closed at 40 per second takes about 1.5 seconds, well inside the limit of
        // 10. The wait ends when the ambulance is wrecked or has its whole length past the other
        // car.
        var ambulance = road.Put(CarType.Ambulance, lane: 3, ahead: 60, road.Player.speed + 40);
        road.Game.Until(() => !ambulance.Enabled || ambulance.backZ > car.frontZ, withinSeconds: 10);

        Assert.Equal((!isWrecked, true), (ambulance.Enabled, car.Enabled));
    }

    [Fact]
    public void A_buoy_that_is_shunted_wobbles_again_when_its_slide_ends()
    {
        using var road = EmptyRoad.Open().AtTopSpeed().WithoutShield();
        var buoy = road.Put(CarType.Sea_Buoy, lane: 1, ahead: 30);
        road.Game.Until(() => road.Player.noCrash == 1);
        // Long enough for the slide to end, so the animation checked below is the one that plays
        // after it.
        road.Game.Wait(1.6f);

        Assert.NotEqual(1, buoy.curLaneIndex);
        Assert.Equal((true, "Hit"), (buoy.animation!.Enabled, buoy.animation.Playing));
    }

    [Fact]
    public void A_rush_car_yaws_in_the_races_turning_time_however_long_it_takes_to_move_over()
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        var rush = (RushCarController)road.Put(CarType.RushCar, lane: 3, ahead: 80);
        // A slow move of 2 seconds pulls the two durations apart, so a yaw tied to the move would
        // still be visible when turnTime is over.
        rush.rushCarSpawnRule = new RushCarSpawnRule { changeLaneTime = 0.5f, turnLaneTime = 2 };
        road.Game.Until(() => rush.Node.Rotation != Quaternion.Identity);
        road.Game.Wait(road.Config.turnTime + 0.05f);

        Assert.Equal(Quaternion.Identity, rush.Node.Rotation);
        // The car has left lane 3 by at least 0.3 and is at least 1 short of lane 2, so the yaw
        // ended in the middle of the move.
        Assert.InRange(rush.Node.Position.X, road.LaneX(2) + 1, road.LaneX(3) - 0.3f);
    }

    [Fact]
    public void A_rush_car_moves_over_into_the_players_lane()
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        var rush = (RushCarController)road.Put(CarType.RushCar, lane: 3, ahead: 80);
        rush.rushCarSpawnRule = new RushCarSpawnRule { changeLaneTime = 0.5f, turnLaneTime = 0.5f };
        // The way from lane 3 to lane 1 takes two lane changes, so the wait has to leave room for
        // both.
        road.Game.Wait(6);
        Assert.Equal(road.LaneX(1), rush.Node.Position.X);
    }

    [Fact]
    public void A_car_comes_back_from_its_pool_with_nothing_left_of_its_last_crash()
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        var sedan = road.Put(CarType.Sedan, lane: 1, ahead: 20);
        road.Game.Until(() => !sedan.Enabled);
        sedan.Despawn();
        road.Game.Wait(0.2f);
        GameManager.instance.carSpawner.Despawn(sedan);

        // At rest as soon as it is placed, before a frame has passed, and still after driving on.
        Assert.Same(sedan, road.Put(CarType.Sedan, lane: 3, ahead: 50, road.Player.speed));
        Assert.Equal((Vector3.Zero, Vector3.One), (sedan.body!.LocalPosition, sedan.body.LocalScale));
        road.Game.Wait(5);
        Assert.True(sedan.IsRunning);
        // Compares X with the lane and the height with zero, leaving out the distance along the
        // road.
        Assert.Equal(new Vector2(road.LaneX(3), 0), sedan.Node.Position.AsVector2());
        Assert.Equal((Vector3.Zero, Vector3.One), (sedan.body.LocalPosition, sedan.body.LocalScale));
    }

    [Fact]
    public void A_buoy_taken_back_in_the_middle_of_its_wobble_returns_upright()
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        var buoy = road.Put(CarType.Sea_Buoy, lane: 1, ahead: 20);
        road.Game.Until(() => !buoy.Enabled).Wait(0.1f);
        // Confirms that the buoy is tilted when it is taken back. Otherwise the upright check at
        // the end would hold trivially.
        Assert.NotEqual(Quaternion.Identity, buoy.body!.LocalRotation);
        GameManager.instance.carSpawner.Despawn(buoy);

        Assert.Same(buoy, road.Put(CarType.Sea_Buoy, lane: 3, ahead: 50, road.Player.speed));
        road.Game.Wait(0.1f);
        Assert.Equal(Quaternion.Identity, buoy.body.LocalRotation);
    }

    [Fact]
    public void The_armoured_car_pays_a_sprint_for_its_last_hit_point_each_time_it_is_on_the_road()
    {
        using var road = EmptyRoad.Open();
        // With a single hit point the first contact is also the last one, so it pays the sprint at
        // once.
        road.Config.securicarHp = 1;
        // The second round needs the hit points refilled when the car is placed again, or no
        // sprint would follow.
        for (var round = 0; round < 2; round++)
        {
            var armoured = road.AtTopSpeed().Put(CarType.Securicar, lane: 1, ahead: 20);
            road.Game.Until(() => road.Player.usingSmallSprint);
            Assert.True(armoured.Enabled);
            GameManager.instance.carSpawner.Despawn(armoured);
            // Lets the sprint run out, because the next round's wait would otherwise end at once
            // on the old one.
            road.Game.Wait(2);
        }
    }

    [Fact]
    public void Traffic_that_collides_ends_up_on_a_lane_or_off_the_road()
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        var pace = road.Player.speed;
        // The faster car of each pair starts 20 behind and gains 20 per second, so both collisions
        // come within about a second.
        var (front, rear) = (road.Put(CarType.Sedan, lane: 2, ahead: 120, pace), road.Put(CarType.Van, lane: 2, ahead: 100, pace + 20));
        var (lorry, small) = (road.Put(CarType.Truck, lane: 0, ahead: 220, pace), road.Put(CarType.Sedan, lane: 0, ahead: 200, pace + 20));
        // Stops the rear cars from reacting to the car ahead, so that they do run into it.
        rear.enableCheckFrontCar = small.enableCheckFrontCar = false;
        road.Game.Wait(1.5f);

        Assert.True(front.Enabled && lorry.Enabled && !small.Enabled);
        // The van has two valid ends: knocked out, or exactly centred in a lane other than 2.
        // Resting between lanes fails.
        Assert.True(!rear.Enabled || (rear.curLaneIndex != 2 && rear.Node.Position.X == road.LaneX(rear.curLaneIndex)));
    }
}
