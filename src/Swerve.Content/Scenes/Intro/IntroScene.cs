namespace Swerve.Content.Scenes;

/// <summary>The set of the first launch's film: the city at night, a straight run of road, and the titles in front of it.</summary>
static class IntroScene
{
    const LevelEnviorment Setting = LevelEnviorment.City;
    const DayTime Hour = DayTime.Night;

    /// <summary>Enough for the whole drive, with the end still in the fog.</summary>
    const int RoadPieces = 12;

    public static void Register(Catalog catalog) => catalog.AddScene(SceneNames.Intro, Build);

    static void Build()
    {
        // A race's road begins one piece behind zero and the film's at zero, so the scenery behind it moves up.
        Place.Dress(Setting, Hour)["Approach"].At(0, 0, GameConstants.TrackLength - 1);
        var road = new TrackSpawner { isPrePlace = true, prePlaceTrackRule = Road(), prePlaceDayTime = Hour, poolCount = 4 };
        new Node("TrackSpawner").With(road, new WorldBend { Horizontal = 2, Vertical = -0.4f });

        var skip = PlainButton("ButtonSkip", Tone.Glass, 300, 104,
            Heading("Text", 44).Fill(30, 0, 96, 6), Icon("Icon", "skip", 52).Pin(Anchor.Right, -40, 3)).Pin(Anchor.BottomRight, -Panels.Theme.Margin, 72);
        var titles = new Node("Titles", IntroFilm.Titles(), skip.Inactive()).With(new Canvas(), new GameScaler());
        var camera = new Node("Main Camera").With(new Camera(), new ScreenEffects { Saturation = 12, VignetteIntensity = 0.3f });
        var intro = new StartIntro
        {
            anim = new ClipPlayer(IntroFilm.Clip()),
            audioMusic = Sounds.MusicSource(Music.Intro),
            trackSpawner = road,
            txtSkip = skip.Get<Label>("Text"),
            btnSkip = skip.Get<Button>(),
            vehicle = IntroFilm.Car,
        };
        new Node("StartIntro", camera, titles).With(IntroFilm.Extras()).With(intro.anim, intro.audioMusic, intro);
    }

    /// <summary>Written from the far end, because the spawner lays it in reverse.</summary>
    static TrackRule Road()
    {
        var pieces = Place.Pieces(Setting);
        var plan = Enumerable.Range(0, RoadPieces).Reverse().Select(index => new TrackInfo { trackType = pieces[index % pieces.Count] });
        return new TrackRule { segments = [.. plan.Select(piece => new TrackSegment { current = new TrackGroup { tracks = [piece] } })] };
    }
}
