namespace Swerve.Game.Screens;

/// <summary>Runs the film of the first launch. Its clip starts the music and, at its end, the tutorial race.</summary>
public sealed class StartIntro : Component
{
    const int SkipText = 2007001;
    const float SkipAfterSeconds = 2;

    public required ClipPlayer anim { get; init; }
    public required SoundSource audioMusic { get; init; }
    public required TrackSpawner trackSpawner { get; init; }
    public required Label txtSkip { get; init; }
    public required Button btnSkip { get; init; }

    /// <summary>The template of the film's car, and the name by which the clip finds it.</summary>
    public string vehicle { get; init; } = "ShowCar5";

    public Vector3 vehiclePosition { get; init; }

    public void PlayMusic() => audioMusic.Play();

    public void ShowSkipBtn() => btnSkip.Node.IsActive = true;

    public void Skip()
    {
        btnSkip.Node.IsActive = false;
        audioMusic.Stop();
        StartTutorial();
    }

    /// <summary>The race's dialogs were bound at start-up, so only the scene changes.</summary>
    public void StartTutorial()
    {
        StatManager.instance.FirstEvent(StatEvent.WatchVideoOver);
        if (Loading.Instance is not null)
            Loading.Show();
        var level = GameManagerEX.Instance.curLevelData.tutorialLevel;
        (LevelPassData.Instance.chapterId, LevelPassData.Instance.curLevel) = (0, level);
        Scene.Load(level.sceneName);
    }

    protected override void OnFirstFrame() => Run().Forget();

    async Job Run()
    {
        txtSkip.Text = UITools.Text(SkipText);
        btnSkip.Clicked += Skip;
        GameProfile.LogIntroTime();
        await trackSpawner.Init(null, isPrePlace: true);
        var car = await Asset.SpawnAsync(vehicle, Node);
        if (Loading.Instance is not null)
            Loading.Hide();
        (car.Name, car.LocalPosition) = (vehicle, vehiclePosition);
        GameProfile.LogBeginTime();
        anim.Play();
        After(SkipAfterSeconds, ShowSkipBtn);
    }
}
