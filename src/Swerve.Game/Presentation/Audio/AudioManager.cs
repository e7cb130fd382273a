namespace Swerve.Game.Presentation;

/// <summary>The audio host: it outlives scenes and carries the music, the ambience and the clip libraries. A later host takes over.</summary>
public sealed class AudioManager : Component
{
    const string GarageScene = "Garage";
    const float UnPauseDelay = 1;

    static readonly PerRun<AudioManager?> Current = new();

    public required SoundSource bgmSource;
    public required SoundSource environmentSource;
    public required UIAudio uiAudio;
    public required AudioConfig audioConfig;

    public static AudioManager? instance
    {
        get => Current.Value.IfAlive();
        set => Current.Value = value;
    }

    public Mixer audioMixer => Mixer.Current;

    /// <summary>Destroys a sound's object once it has finished.</summary>
    public void EnsureSFXDestruction(SoundSource source) => StartRoutine(DelayedSFXDestruction(source));

    protected override void OnCreate()
    {
        instance?.Node.DestroyNow();
        instance = this;
        Node.SetParent(null);
        Node.SurvivesSceneLoads = true;
        Scene.Loaded += OnLevelLoaded;
        App.Current.BackgroundChanged += OnBackgroundChanged;
    }

    protected override void OnDestroy()
    {
        Log.Info("Audio host destroyed");
        Scene.Loaded -= OnLevelLoaded;
        App.Current.BackgroundChanged -= OnBackgroundChanged;
    }

    static IEnumerable<Wait> DelayedSFXDestruction(SoundSource source)
    {
        while (source.IsPlaying)
            yield return Wait.NextFrame;
        source.Node.IfAlive()?.Destroy();
    }

    void OnLevelLoaded(string scene)
    {
        Log.Info("Level Loaded");
        // No scene of the garage carries music of its own, and a race left behind a popup leaves the music held low.
        if (scene != GarageScene)
            return;
        bgmSource.Volume = 1;
        AudioUtility.StartMusic(this, audioConfig.bgmGarage);
    }

    // Only the last return counts: a quick run of focus changes resumes the music once, a second after the game settles.
    void OnBackgroundChanged(bool isInBackground)
    {
        StopRoutines(nameof(ContinueUnPause));
        if (!isInBackground)
            After(UnPauseDelay, ContinueUnPause, nameof(ContinueUnPause));
    }

    void ContinueUnPause()
    {
        Log.Info("continue unpause");
        AudioUtility.UnPause();
    }
}
