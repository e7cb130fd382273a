/*
 * Drives the player's vehicle on an otherwise empty road and checks what nitro does to traffic, to
 * the readouts and to the engine sound. Each test opens its own road, brings the car to top speed
 * and then steps the game by time or by frames. The last test projects the car's box and its speed
 * text onto the screen to see that they keep apart.
 */
using Swerve.Content.Models;

namespace Swerve.Tests.Content.Race;

public sealed class RaceVehiclesTests
{
    [Fact]
    public void Every_kind_of_traffic_can_be_met_under_nitro()
    {
        using var road = EmptyRoad.Open(scene: "City Night").AtTopSpeed();
        foreach (var type in Enum.GetValues<CarType>().Where(type => type != CarType.Boss))
        {
            var car = road.Put(type, lane: 1, ahead: 20);
            (car as RushCarController)?.rushCarSpawnRule.viewDistance = 0;
            road.Player.UseNitro();
            road.Game.Wait(1);

            // A thrown car is recognised by its controller being switched off. Special and ghost
            // cars must come through the same second of nitro still enabled.
            var canBeThrown = car is not (SpecialCarController or GhostCarController);
            Assert.True(canBeThrown != car.Enabled, $"{type}");
            // The next type is put in the same lane at the same distance, so this one has to be
            // gone first.
            GameManager.instance.carSpawner.Despawn(car);
        }
    }

    [Theory]
    [InlineData("Desert Day", 15)]
    [InlineData("Sea Day", 20)]
    [InlineData("Air Night", 27)]
    public void Each_kind_of_vehicle_shows_its_speed_and_nitro_and_revs_up(string scene, int vehicle)
    {
        using var road = EmptyRoad.Open(scene: scene, vehicle: vehicle);
        // The pitch is read before the car gets up to speed, or there would be nothing lower to
        // compare with. Half the nitro time later the gauge must stand at one half.
        var (car, idlePitch) = (road.Player, road.Player.engineAudio!.Pitch);
        road.AtTopSpeed().Player.UseNitro();
        road.Game.Wait(car.stat.nitrogenTime / 2);

        Assert.Equal($"{(int)car.speed}", car.textSpeed!.Text);
        Assert.Equal(0.5, car.NitroUIDisplay!.FillAmount, 0.02);
        Assert.True(car.engineAudio!.IsPlaying && car.engineAudio.Pitch > idlePitch);
    }

    [Fact]
    public void The_speed_stays_clear_above_the_car_through_a_jump_and_a_spin()
    {
        using var road = EmptyRoad.Open().AtTopSpeed();
        var car = road.Player;
        var lowest = Lowest(() => road.Game.Swipe(Key.Up));
        road.Game.Until(() => car.carState == CarState.Normal).Wait(0.5f);
        lowest = MathF.Min(lowest, Lowest(car.Spin));
        Assert.True(lowest > 0, $"The speed came {-lowest:0} pixels down onto the car.");

        float Lowest(Action move)
        {
            move();
            // Min pulls the sequence one element at a time, and each element advances the game by
            // a frame, so this samples fifty frames in a row.
            return Enumerable.Range(0, 50).Min(_ => SpeedAboveTheBody(road.Game.Frames(1).Player));
        }
    }

    /// <summary>How far the middle of the speed is above the highest corner of the car's box on the screen.</summary>
    static float SpeedAboveTheBody(PlayerCarController car)
    {
        var (camera, model, size) = (Camera.Main!, car.Node["Body/Model"], VehicleModels.Player(1).Size);
        // The model's origin is in the middle of its floor: a size of 2, 1, 4 gives corners from
        // -1, 0, -2 to 1, 1, 2. Screen Y grows upwards, so a positive result means the text is
        // clear of the highest corner.
        var corners = from x in new[] { -0.5f, 0.5f } from y in new[] { 0f, 1 } from z in new[] { -0.5f, 0.5f } select new Vector3(x, y, z) * size;
        return camera.ToScreen(car.textSpeed!.Node.Position).Y - corners.Max(corner => camera.ToScreen(model.ToWorld(corner)).Y);
    }
}
