/*
 * Drives races through Trial and checks which cars the race's spawner brings, where they appear
 * and how they are pooled. Car objects are reused, so debugId tells one appearance of a car from
 * the next, and several tests collect those ids while stepping the game. The pooling test calls
 * the spawner directly, and the rivals test compares the stat tier it picks with the player's
 * strength.
 */
namespace Swerve.Tests.Game.Race;

public class CarSpawnerTests
{
    [Fact]
    public void Random_traffic_appears_out_of_view_in_the_right_lanes_and_the_oncoming_ones()
    {
        using var race = new Trial("Overtake 99", entries: "\"traffic\": \"busy\"");
        // Cars present at the start are marked as known. Add then returns true only in the first
        // frame a new id is seen, so the distance below is measured where the car appeared.
        var known = race.Traffic.Select(car => car.debugId).ToHashSet();
        HashSet<float> lanes = [];
        while (race.Referee.distance < 2500)
        {
            foreach (var car in race.Traffic.Where(car => known.Add(car.debugId)))
            {
                Assert.True(car.posZ - race.Player.posZ > 300);
                Assert.Equal(car.isOppsite, car.Node.Forward.Z < 0);
                lanes.Add(car.Node.Position.X);
            }
            race.Game.Step();
        }
        Assert.Equal([-18, -14.5f, 0.15f, 3.65f], lanes.Order());
        // Cars that fall 35 or more behind the player must have left the traffic.
        Assert.All(race.Traffic, car => Assert.True(race.Player.posZ - car.posZ < 35));
    }

    [Fact]
    public void Patterns_follow_one_another_as_drawn()
    {
        using var race = new Trial("Overtake 99", entries: "\"convoy\": \"weave\", \"pace\": 35");
        race.Game.Frames(5);
        var segments = race.Referee.level.fixedCarSpawnRule!.fixedCarSpawnSegments;
        var cars = new Queue<CarController>(race.Traffic.OrderBy(car => car.debugId));
        // Undoes the first segment's offset, which the loop adds back. With the first car at 500
        // and an offset of 50, start is 450 and returns to 500, so the first entry's own offset
        // has to be close to zero.
        var start = cars.Peek().posZ - segments[0].offset;
        foreach (var segment in segments.Take(3))
        {
            start += segment.offset;
            foreach (var entry in segment.fixedCarSpawnInfos)
            {
                var car = cars.Dequeue();
                Assert.Equal((entry.lane, 35f), (car.curLaneIndex, car.speed));
                Assert.Equal(start + entry.offset, car.posZ, tolerance: 4f);
            }
            // The next segment's offset counts from the last car of this one, not from the
            // segment's start.
            start += segment.fixedCarSpawnInfos[^1].offset;
        }
    }

    [Theory]
    [InlineData("City Day")]
    [InlineData("Sea Day")]
    [InlineData("Air Day")]
    public void Rush_cars_ambulances_and_ghosts_come_once_each(string scene)
    {
        using var race = new Trial("Overtake 99", entries: "\"rush\": [600], \"ambulances\": [200], \"ghosts\": [300]", scene: scene);
        // The key pairs the car with its debugId, so a pooled car that returns counts as a new
        // arrival. TryAdd keeps the first sighting, which records the side the car came from.
        var arrivals = new Dictionary<(CarController, int), (string Kind, bool IsAhead)>();
        while (race.Referee.runTime < 20)
        {
            foreach (var car in race.Traffic)
                arrivals.TryAdd((car, car.debugId), (car.GetType().Name, car.posZ > race.Player.posZ));
            race.Game.Step();
        }
        Assert.Equal([("AmbulanceController", false), ("GhostCarController", false), ("RushCarController", true)], arrivals.Values.Order());
    }

    [Fact]
    public void A_late_despawn_does_not_remove_the_car_that_took_its_place()
    {
        using var race = new Trial("Overtake 99", entries: "\"traffic\": \"light\"");
        var spawner = race.Referee.carSpawner;
        // Refuses the spawns that ask this check, so regular traffic can't take the pooled sedan.
        // The direct SpawnCar calls still go through.
        spawner.checkCanSpawn = _ => false;
        var sedans = new CarSpawnGroup { carTypes = [CarType.Sedan], speed = 200 };
        var car = spawner.SpawnCar(sedans, 0, 300, isOppsite: false, isNormal: false);
        // Leaves despawn requests waiting and then takes the car back at once. The car is reused
        // below, and the 4 second wait outlasts the stale requests, which must not touch its new
        // use.
        spawner.Despawn(1, car);
        car.Despawn();
        spawner.Despawn(car);

        Assert.Same(car, spawner.SpawnCar(sedans, 0, 300, isOppsite: false, isNormal: false));
        race.Game.Wait(4);
        Assert.True(car.Node.IsActive);

        // The counterpart: a delayed request made during the current use does remove the car.
        spawner.Despawn(1, car);
        race.Game.Wait(2.1f);
        Assert.False(car.Node.IsActive);
    }

    [Fact]
    public void Rivals_line_up_with_stats_that_match_the_players_strength()
    {
        using var race = new Trial("Race 1", entries: "\"distance\": 2000, \"rivals\": \"club 80\"", skipsIntro: false);
        var spawner = race.Referee.carSpawner;
        Assert.Equal([0, 1, 2, 3], spawner.raceCars.Keys.Order());
        Assert.Same(race.Player, spawner.raceCars[1]);
        Assert.Equal(4, race.Player.place);

        var power = CarManager.Instance.ForceUp(CarManager.Instance.CurUseCarConfig!);
        foreach (var (lead, expected) in new[] { (-51, 0), (-50, 2), (-1, 2), (0, 3), (50, 3), (51, 1) })
        {
            // Chosen so that power minus twice this value equals lead: with a power of 1000, a
            // lead of -50 gives 525. The list probes both sides of each border: below -50 is tier
            // 0, -50 to -1 tier 2, 0 to 50 tier 3, and above 50 tier 1.
            race.Referee.level.recomemendForce = (power - lead) / 2;
            spawner.GetRaceStat(spawner.raceCarSpawnRule!.datas[0], out var tier);
            Assert.Equal(expected, tier);
        }
    }
}
