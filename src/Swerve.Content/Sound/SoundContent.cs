/*
 * Connects the clips of Sounds, Voices and Music to the fields from which the game plays them.
 * Register gives the catalog a builder for the configuration and for two templates, the audio
 * manager and the car's sounds. Host assembles the manager and fetches the configuration by name,
 * so that entry must exist before a manager is built. The remaining methods only fill in fields:
 * to change which clip answers an event, change its line here and leave the clip alone.
 */
namespace Swerve.Content.Sound;

/// <summary>Which sound answers which event.</summary>
public static class SoundContent
{
    /// <summary>
    /// Passes the builders as delegates, so the objects are made when the catalog calls them and
    /// not as arguments here.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        // Host looks this entry up by the same text; rename both together.
        catalog.Add("AudioConfig", Config);
        catalog.AddTemplate("AudioManager", Host);
        // Every call makes a new node with its own CarAudio, so cars share the clips but not the
        // component.
        catalog.AddTemplate("CarAudio", () => new Node("CarAudio").With(CarLibrary()));
    }

    static Node Host()
    {
        // Sounds.All is a lazy query, so the clips are gathered while Preload goes through it. It
        // covers Sounds and Voices but not Music.
        Mixer.Current.Preload(Sounds.All);
        // Both sources are set to loop but get no clip here. The clips for background music and
        // ambience are in the configuration instead.
        var host = new AudioManager
        {
            bgmSource = new SoundSource { Loops = true },
            environmentSource = new SoundSource { Loops = true },
            uiAudio = UiLibrary(),
            audioConfig = Asset.Get<AudioConfig>("AudioConfig"),
        };
        // The node receives the very objects that the manager's fields point to. With new sources
        // here, the manager would drive ones that are not on its node.
        return new Node("AudioManager").With(host.bgmSource, host.environmentSource, host.uiAudio, host);
    }

    /// <summary>
    /// Pairs each level setting and each item with its clip. The garage, result, new vehicle and
    /// boss music have fields of their own because they do not depend on the setting. A new setting
    /// or item needs its own pair in the table.
    /// </summary>
    static AudioConfig Config() => new()
    {
        settlement = Music.Result,
        bgmGarage = Music.Garage,
        getCarOrUpCarBGM = Music.NewVehicle,
        bossLevelBGM = Music.Boss,
        countdown = Sounds.Countdown,
        enviorment = Sounds.Ambience,
        levelMusics =
        [
            new(LevelEnviorment.City, Music.City),
            new(LevelEnviorment.Desert, Music.Desert),
            new(LevelEnviorment.Snow, Music.Snow),
            new(LevelEnviorment.Sea, Music.Sea),
            new(LevelEnviorment.Air, Music.Air),
        ],
        pickupItemAudios =
        [
            new(ItemType.Slope, Sounds.Ramp),
            new(ItemType.SmallN02, Sounds.SmallNitro),
            new(ItemType.BigNO2, Sounds.BigNitro),
            new(ItemType.IncreasePoint, Sounds.Points),
            new(ItemType.ExtraHealth, Sounds.Repair),
            new(ItemType.Magnet, Sounds.Magnet),
            new(ItemType.SmallCoins, Sounds.SmallCoins),
            new(ItemType.CheckPoint, Sounds.CheckpointPass),
            new(ItemType.Timer, Sounds.ExtraTime),
            new(ItemType.DoubleTimer, Sounds.DoubleTime),
            new(ItemType.BigCoins, Sounds.BigCoins),
            new(ItemType.Oil, Sounds.Oil),
            new(ItemType.Barrier, Sounds.Barrier),
            new(ItemType.Boxs, Sounds.Crates),
            new(ItemType.Sea_Torpedo, Sounds.Torpedo),
            new(ItemType.Air_Meteorolite, Sounds.Meteor),
            new(ItemType.Air_Peop, Sounds.Bump),
        ],
    };

    /// <summary>
    /// The spreads copy the arrays, so a change to one car's list leaves Voices as it was.
    /// Overtakes must keep its order, from the plain two-note cheers to the full ones, since its
    /// position tells how far the combo has grown.
    /// </summary>
    static CarAudio CarLibrary() => new()
    {
        changeLanes = Sounds.LaneChange,
        overtake = Sounds.Overtake,
        peferctOvertake = Sounds.PerfectOvertake,
        sprint = Sounds.Sprint,
        crash = Sounds.Crash,
        death = Sounds.Wreck,
        brake = Sounds.Brake,
        flyBrake = Sounds.Landing,
        ambulanceAlert = Sounds.Siren,
        protectActive = Sounds.ShieldUp,
        protectDeactive = Sounds.ShieldDown,
        jumps = [.. Voices.Jumps],
        overtakes = [.. Voices.Overtakes],
    };

    /// <summary>
    /// Voices.Up is used twice, for the lesson and for the jump guide, so a change to that tune is
    /// heard in both. The nitro cues are copied into a list of their own, as the car's are.
    /// </summary>
    static UIAudio UiLibrary() => new()
    {
        pageTurning = Sounds.PageTurn,
        prize = Sounds.Prize,
        rollBack = Sounds.Back,
        advance = Sounds.Confirm,
        Lost = Sounds.Lost,
        Win = Sounds.Win,
        GetCoins = Sounds.CoinShower,
        progressBarAdd = Sounds.CountUp,
        treasureChestDrop = Sounds.ChestDrop,
        treasureChestOpen = Sounds.ChestOpen,
        carPropertyUp = Sounds.Upgrade,
        gameStartEngine = Sounds.Ignition,
        voice_NOS = [.. Voices.Nitros],
        voice_Teaching_Hi = Voices.Hello,
        voice_Teaching_Welcome = Voices.Welcome,
        Voice_Teaching_Ready = Voices.Ready,
        voice_Teaching_Left = Voices.Left,
        voice_Teaching_Right = Voices.Right,
        voice_Teaching_UP = Voices.Up,
        Voice_Teaching_Praise_1 = Voices.Good,
        Voice_Teaching_Praise_2 = Voices.Great,
        Voice_Teaching_Praise_3 = Voices.Superb,
        Voice_Teaching_GO = Voices.Go,
        voice_LoginGame_1 = Voices.Greeting,
        voice_GetNewCar = Voices.Unveiling,
        voice_RisingStar = Voices.StarUp,
        voice_RoadRace_1 = Voices.StagePassed,
        voice_RoadRace_2 = Voices.LastStage,
        Voice_CheckPoint_1 = Voices.CheckpointPassed,
        Voice_CheckPoint_2 = Voices.CheckpointMissed,
        Voice_TimeOut = Voices.TimeRunsOut,
        Voice_GameOn = Voices.BossBegins,
        Voice_UnlockingChapter = Voices.NewChapter,
        Voice_GetEnvelope = Voices.Envelope,
        Voice_Settle_1 = Voices.WellDone,
        Voice_Settle_2 = Voices.TryAgain,
        Voice_Resurrect = Voices.SecondChance,
        Voice_Ambulance = Voices.Warning,
        Voice_GraphicGuide_Overtake = Voices.ExplainOvertake,
        Voice_GraphicGuide_Jump = Voices.Up,
        Voice_GraphicGuide_Nos = Voices.ExplainNitro,
        Voice_GraphicGuide_Tips = Voices.Tip,
        Voice_GraphicGuide_Ambulance = Voices.ExplainAmbulance,
        Voice_GraphicGuide_GoldCoins = Voices.ExplainCoins,
        Voice_GraphicGuide_TrialRace = Voices.ExplainTrial,
        Voice_GraphicGuide_PointRace = Voices.ExplainPoints,
        Voice_GraphicGuide_OvertakeRace = Voices.ExplainOvertakeRace,
        Voice_GraphicGuide_RoadRace = Voices.ExplainRoadRace,
        Voice_GraphicGuide_CheckPointRace = Voices.ExplainCheckpoints,
        Voice_GraphicGuide_SpeedRace = Voices.ExplainSpeed,
    };
}
