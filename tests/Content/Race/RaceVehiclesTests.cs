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

            var canBeThrown = car is not (SpecialCarController or GhostCarController);
            Assert.True(canBeThrown != car.Enabled, $"{type}");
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
        var (car, idlePitch) = (road.Player, road.Player.engineAudio!.Pitch);
        road.AtTopSpeed().Player.UseNitro();
        road.Game.Wait(car.stat.nitrogenTime / 2);

        Assert.Equal($"{(int)car.speed}", car.textSpeed!.Text);
        Assert.Equal(0.5, car.NitroUIDisplay!.FillAmount, 0.02);
        Assert.True(car.engineAudio!.IsPlaying && car.engineAudio.Pitch > idlePitch);
    }
}
