/*
 * Registers one scene for each pair of place and time, named like "City_Night", and one game scene
 * that takes both from the chosen level. All of them lead to Build, which creates the referee with
 * its configurations and spawners, puts them on nodes and then dresses the place.
 */
namespace Swerve.Content.Race;

/// <summary>The scenes that races run in: every place at every time of day.</summary>
public static class LevelScenes
{
    static Level? Chosen => LevelPassData.Instance.curLevel;

    public static void Register(Catalog catalog)
    {
        foreach (var place in Enum.GetValues<LevelEnviorment>())
        {
            foreach (var time in Enum.GetValues<DayTime>())
                catalog.AddScene($"{place}_{time}", () => Build(place, time));
        }
        // The chosen level is read inside the lambda, when the scene is built rather than when it
        // is registered. With none chosen, the zero values of both enums pick the surroundings.
        catalog.AddScene(LevelTest.GameScene, () => Build(Chosen?.enviorment ?? default, Chosen?.dayTime ?? default));
    }

    static void Build(LevelEnviorment place, DayTime time)
    {
        var globalConfig = Asset.Get<GlobalConfig>(GlobalConfig.AssetKey);
        // The spawners are created here because the referee and the nodes below must share the
        // same instances.
        var referee = new GameManager
        {
            level = Chosen ?? PracticeRun(place, time),
            globalConfig = globalConfig,
            effectConfig = Asset.Get<EffectConfig>(EffectConfig.Key),
            audioConfig = Asset.Get<AudioConfig>("AudioConfig"),
            trackSpawner = new TrackSpawner { poolCount = 4 },
            carSpawner = new CarSpawner(),
            propSpawner = new ItemSpawner(),
        };
        new Node("GameManager").With(new WorldBend(), referee);
        new Node("SpawnManager").With(new SpawnManager());
        new Node("UISound").With(new UISound { audioClip = Sounds.Countdown });
        new Node("TrackSpawner").With(referee.trackSpawner);
        new Node("CarSpawner").With(referee.carSpawner);
        new Node("ItemSpawner").With(referee.propSpawner);
        // The director is set only after the referee is on its node, so nothing that runs on
        // attaching can count on it.
        referee.startDirector = RaceCameraRig.Build(globalConfig);
        Place.Dress(place, time);
    }

    /// <summary>What a scene runs when it is opened without a chosen level.</summary>
    static Level PracticeRun(LevelEnviorment place, DayTime time) => LevelFiles.Parse($$"""
        { "goal": "Time", "scene": "{{place}} {{time}}", "distance": 5000, "time": 120, "power": 100, "traffic": "light", "items": ["coins", "nitro"] }
        """);
}
