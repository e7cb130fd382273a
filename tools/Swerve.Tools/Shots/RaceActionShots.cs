using Swerve.Game.Presentation;

namespace Swerve.Tools.Shots;

/// <summary>The race's camera sequences, its effects and the boss fights.</summary>
sealed class RaceActionShots : IShotSet
{
    const int Coupe = 5, Boat = 17, Plane = 23;
    const string Rivals = """{ "goal": "Race 1", "scene": "City Day", "distance": 4000, "time": 90, "power": 100, "rivals": "club 100" }""";

    public IEnumerable<Shot> Shots =>
    [
        Of("intro-road", Coupe, game => game.EnterRace(Level("City Day")).Wait(1)),
        Of("intro-front", Coupe, game => game.EnterRace(Level("City Day")).Wait(4)),
        Of("intro-tail", Coupe, game => game.EnterRace(Level("City Day")).Wait(6.2f)),
        Of("intro-rival", Coupe, game => game.EnterRace(Rivals).Wait(0.8f)),
        Of("start-sprint", Coupe, game => game.StartRace(Level("Desert Day")).Wait(1.5f)),
        Of("shield", Coupe, game => Cruising(game, "City Day").SteerTo(0).Wait(0.5f)),
        Of("nitro", Coupe, game => Boosting(Cruising(game, "City Night"))),
        Of("nitro-sea", Boat, game => Boosting(Cruising(game, "Sea Day"))),
        Of("nitro-air", Plane, game => Boosting(Cruising(game, "Air Day"))),
        Of("jump", Coupe, game => Cruising(game, "Desert Day").Swipe(Key.Up).Wait(0.4f)),
        Of("crash", Coupe, game => Cruising(game, "City Day").SteerTo(2).Until(() => Player.noCrash > 0).Wait(0.15f)),
        Of("ambulance", Coupe, game => Cruising(game, "Snow Day", """, "ambulances": [1200]""")
            .Until(() => Scene.Find<FollowPlayer>() is not null).Wait(0.5f)),
        Of("end", Coupe, game => Finished(Cruising(game, "City Day")).Wait(5)),
        .. BossFight("sea", "Sea Day", Boat),
        .. BossFight("sky", "Air Day", Plane),
        Of("boss-sky-desert", Coupe, game => game.MeetTheBoss("Desert Noon").Wait(8.2f)),
    ];

    static PlayerCarController Player => PlayerCarController.instance;

    static Shot Of(string name, int vehicle, Action<Playtest> play) => Shot.Played($"race-{name}", () => Saves.InTheGarage(vehicles: [vehicle]), play);

    static string Level(string scene, string more = "") =>
        $$"""{ "goal": "Time", "scene": "{{scene}}", "distance": 9000, "time": 120, "power": 100, "traffic": "light"{{more}} }""";

    static Playtest Cruising(Playtest game, string scene, string more = "") => game.StartRace(Level(scene, more)).Wait(8);

    static void Boosting(Playtest game)
    {
        Player.UseNitro();
        game.Wait(1.5f);
    }

    static Playtest Finished(Playtest game)
    {
        GameManager.instance.InvokeFinishRace();
        return game;
    }

    static Shot[] BossFight(string boss, string scene, int vehicle) =>
    [
        Of($"boss-{boss}-entry", vehicle, game => game.MeetTheBoss(scene).Wait(2.9f)),
        Of($"boss-{boss}-pickup", vehicle, game => game.MeetTheBoss(scene).Wait(5.9f)),
        Of($"boss-{boss}-attack", vehicle, game => game.MeetTheBoss(scene).Wait(8.1f)),
        Of($"boss-{boss}-dart", vehicle, game => game.MeetTheBoss(scene).CatchPickup().Wait(1.2f)),
        Of($"boss-{boss}-hurt", vehicle, game => game.MeetTheBoss(scene).CatchPickup().Wait(2.3f)),
        Of($"boss-{boss}-death", vehicle, game => game.MeetTheBoss(scene).CatchPickup().CatchPickup().CatchPickup().Wait(7.5f)),
    ];
}
