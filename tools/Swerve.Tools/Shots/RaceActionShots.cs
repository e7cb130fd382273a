namespace Swerve.Tools.Shots;

/// <summary>The race's camera sequences, its effects and the boss fights.</summary>
sealed class RaceActionShots : IShotSet
{
    const int Car = 5, Boat = 17, Plane = 23;
    const string Rivals = """{ "goal": "Race 1", "scene": "City Day", "distance": 4000, "time": 90, "power": 100, "rivals": "club 100" }""";

    public IEnumerable<Shot> Shots =>
    [
        Shot.Raced("race-intro-road", Level("City Day"), game => game.Wait(1), Car),
        Shot.Raced("race-intro-front", Level("City Day"), game => game.Wait(4), Car),
        Shot.Raced("race-intro-tail", Level("City Day"), game => game.Wait(6.2f), Car),
        Shot.Raced("race-intro-rival", Rivals, game => game.Wait(0.8f), Car),
        .. RivalScenes.Select(scene => Shot.Raced($"race-intro-rival-{scene.Replace(' ', '-').ToLowerInvariant()}", Rivals.Replace("City Day", scene),
            game => game.Wait(0.8f), Car)),
        Shot.Raced("race-start-sprint", Level("Desert Day"), game => game.SkipIntro().Wait(1.5f), Car),
        Shot.Raced("race-shield", Level("City Day"), game => Cruise(game).SteerTo(0).Wait(0.5f), Car),
        Shot.Raced("race-nitro", Level("City Night"), Boost, Car),
        Shot.Raced("race-nitro-sea", Level("Sea Day"), Boost, Boat),
        Shot.Raced("race-nitro-air", Level("Air Day"), Boost, Plane),
        Shot.Raced("race-jump", Level("Desert Day"), game => Cruise(game).Swipe(Key.Up).Wait(0.4f), Car),
        Shot.Raced("race-crash", Level("City Day"), Crash, Car),
        .. Wreck.Select(moment => Shot.Raced($"race-wreck-{moment.Name}", Level("City Day", traffic: "freight"), game =>
        {
            // A revive already spent: the race ends at the crash.
            GamePlayDialog.Instance.isCheckCanWatchCashToRebirth = false;
            HitATruck(game).Wait(moment.Seconds);
        }, Car)),
        Shot.Raced("race-wreck-revive", Level("Desert Day", traffic: "freight"), game => HitATruck(game).Wait(1), Car),
        // The frozen road before the offer comes over it: the frame after the blow, and the debris in the air.
        .. ReviveWreck.Select(moment => Shot.Raced($"race-wreck-revive-{moment.Name}", Level("Desert Day", traffic: "freight"), game => HitATruck(game).Wait(moment.Seconds), Car)),
        Shot.Raced("race-wreck-video", Level("Desert Day", traffic: "freight"), game => HitATruck(game).Wait(2.5f).Tap("ButtonAD").Wait(0.6f), Car),
        Shot.Raced("race-ambulance", Level("Snow Day", """, "ambulances": [1200]"""), AwaitAmbulance, Car),
        Shot.Raced("race-end", Level("City Day"), Finish, Car),
        .. BossFight("sea", BossPilot.Level("Sea Day"), Boat),
        .. BossFight("sky", BossPilot.Level("Air Day"), Plane),
        // The first boss says how to jump its waves while it looms ahead.
        Shot.Raced("race-boss-jump-hint", "1-6", game => game.WithShortFight().MeetTheBoss().Wait(3.6f)),
        Shot.Raced("race-boss-sky-desert", BossPilot.Level("Desert Noon"), game => game.WithShortFight().MeetTheBoss().Wait(8.2f), Car),
    ];

    /// <summary>Other places and times whose scenery the rivals' intro looks at from ahead of the cars.</summary>
    static readonly string[] RivalScenes = ["City Night", "Desert Day", "Snow Day"];

    /// <summary>Moments after a fatal crash, in real seconds: the blow, the slow motion and the banner.</summary>
    static readonly (string Name, float Seconds)[] Wreck = [("impact", 0.05f), ("debris", 0.4f), ("banner", 1.5f)];

    /// <summary>Moments after a crash that stops the clock for the revive offer, in real seconds.</summary>
    static readonly (string Name, float Seconds)[] ReviveWreck = [("impact", 1 / 30f), ("debris", 0.4f)];

    static string Level(string scene, string more = "", string traffic = "light") =>
        $$"""{ "goal": "Time", "scene": "{{scene}}", "distance": 9000, "time": 120, "power": 100, "traffic": "{{traffic}}"{{more}} }""";

    static Playtest Cruise(Playtest game) => game.SkipIntro().Wait(8);

    static void Boost(Playtest game)
    {
        Cruise(game).Player.UseNitro();
        game.Wait(1.5f);
    }

    static void Crash(Playtest game) => Cruise(game).SteerTo(2).Until(() => Scene.Find<PoolEffect>()?.Node.Parent?.Name == "Crash").Wait(0.15f);

    /// <summary>Drives into the lane of the nearest big vehicle ahead until it kills the car.</summary>
    static Playtest HitATruck(Playtest game)
    {
        Cruise(game).Until(() =>
        {
            var truck = SpawnManager.instance.activeCars.Where(car => car.isBig && car.posZ > game.Player.posZ + 20).MinBy(car => car.posZ);
            if (truck is not null && truck.curLaneIndex != game.Player.curLaneIndex && game.Player.carState == CarState.Normal)
                game.SteerTo(truck.curLaneIndex);
            return game.Player.health <= 0;
        }, withinSeconds: 60);
        return game;
    }

    static void AwaitAmbulance(Playtest game) => game.SkipIntro().Until(() => Scene.Find<FollowPlayer>() is not null).Wait(0.5f);

    static void Finish(Playtest game)
    {
        Cruise(game).Referee.InvokeFinishRace();
        game.Wait(5);
    }

    static Shot[] BossFight(string boss, string level, int vehicle)
    {
        return
        [
            Moment("entry", game => game.Wait(2.9f)),
            Moment("pickup", game => game.Wait(5.9f)),
            Moment("attack", game => game.Wait(8.1f)),
            Moment("dart", game => game.CatchPickup().Wait(1.2f)),
            Moment("hurt", game => game.CatchPickup().Wait(2.3f)),
            Moment("death", game => game.CatchPickup().CatchPickup().CatchPickup().Wait(7.5f)),
        ];

        Shot Moment(string name, Action<Playtest> play) => Shot.Raced($"race-boss-{boss}-{name}", level, game => play(game.WithShortFight().MeetTheBoss()), vehicle);
    }
}
