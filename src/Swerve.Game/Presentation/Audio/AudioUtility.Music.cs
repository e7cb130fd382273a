namespace Swerve.Game.Presentation;

// The music, the race ambience and the noise of traffic, all of which follow the music setting.
public static partial class AudioUtility
{
    const float HushedTraffic = 0.01f;

    /// <summary>The id of the tweens that dip the music.</summary>
    static readonly object Dip = new();

    static AudioConfig? RaceConfig => GameManager.instance.IfAlive()?.audioConfig ?? Host?.audioConfig;

    /// <summary>
    /// Whether the player's engine is heard, at the start of a race and after every popup alike: it is part of the race's noise,
    /// which follows the music, and a sound effect as well.
    /// </summary>
    public static bool isEngineHeard => isRaceNoiseHeard && enableSfx;

    /// <summary>Whether the ambience and the traffic are heard, at the start of a race and after every popup alike.</summary>
    static bool isRaceNoiseHeard => enableMusic;

    public static void PlayLevelMusic(Level level, float fadeTime = 0)
    {
        if ((level.levelType == LevelType.Boss ? RaceConfig?.bossLevelBGM : RaceConfig?.GetLevelAudio(level.enviorment)) is { } music)
            PlayMusic(music, fadeTime);
    }

    public static void PlayMusic(SoundClip? music, float fadeTime = 0)
    {
        if (Host is not { } host)
            return;
        StatManager.instance.Event(StatEvent.EveryLevelPlayerNum);
        StartMusic(host, music);
    }

    /// <summary>Dips the music and brings it back.</summary>
    public static void FadeMusic(float targetVal, float duration)
    {
        if (Host?.bgmSource is not { IsPlaying: true } music)
            return;
        Tween.KillAll(Dip);
        Fade(music, targetVal, duration / 2).WithId(Dip).OnComplete(() => Fade(music, 1, duration / 2).WithId(Dip));
    }

    public static void PlayEnviormentMusic()
    {
        if (Host is not { } host)
            return;
        host.environmentSource.Clip = RaceConfig?.enviorment;
        SetTraffic(isRaceNoiseHeard);
        if (isRaceNoiseHeard)
            StartAmbience(host);
    }

    public static void StopMusic(float fadeTime = 0)
    {
        if (Host is not { } host)
            return;
        if (host.bgmSource.IsPlaying)
            Log.Info($"stop bg music:{host.bgmSource.Clip},volume:{host.bgmSource.Volume}");
        host.bgmSource.Stop();
        SetTraffic(isHeard: false);
        host.environmentSource.Stop();
    }

    /// <summary>Holds the race's audio behind a popup, or resumes as much of it as the settings allow.</summary>
    public static void SpecialStopOrRecoverMusic(bool isStop, float fadeTime = 0)
    {
        if (Host is not { } host)
            return;
        SetMusicVolume(host, isStop ? RaceConfig!.hitFadeTargetVal : 1);

        var isHeard = !isStop && isRaceNoiseHeard;
        SetTraffic(isHeard);
        var car = PlayerCarController.instance.IfAlive();
        if (!isStop && isEngineHeard)
            car?.PlayEngineAudio();
        else
            car?.StopEngineAudio();

        var ambience = host.environmentSource;
        Tween.KillAll(ambience);
        if (isStop && ambience.IsPlaying)
            Fade(ambience, 0, fadeTime).WithId(ambience).OnComplete(ambience.Stop);
        else if (isHeard && ambience.IsPlaying)
            ambience.Volume = 1;
        else if (isHeard)
            StartAmbience(host);
    }

    /// <summary>Drops the music and the ambience on leaving a race.</summary>
    public static void DestoryEnvironment()
    {
        Host?.bgmSource.Clip = null;
        Host?.environmentSource.Clip = null;
    }

    /// <summary>Restarts whatever music and ambience the host holds, at full volume.</summary>
    public static void PalyMusic()
    {
        if (Host is not { } host)
            return;
        SetMusicVolume(host, 1);
        if (!enableMusic)
            return;
        host.bgmSource.Play();
        StartAmbience(host);
    }

    public static void Pause() => Mute(true, "pause bg music");

    public static void UnPause() => Mute(false, "unpause bg music");

    internal static void StartMusic(AudioManager host, SoundClip? music)
    {
        (host.bgmSource.Clip, host.bgmSource.Loops) = (music, true);
        if (music is null || !enableMusic)
            return;
        Log.Info($"play bg music:{music.Name},volume:{host.bgmSource.Volume}");
        host.bgmSource.Play();
    }

    static void StartAmbience(AudioManager host)
    {
        SetTraffic(isHeard: true);
        Tween.KillAll(host.environmentSource);
        host.environmentSource.Volume = 1;
        host.environmentSource.Play();
    }

    static void SetMusicVolume(AudioManager host, float volume)
    {
        Tween.KillAll(Dip);
        host.bgmSource.Volume = volume;
    }

    static void SetTraffic(bool isHeard) => SetAuidoMixerPitch(nameof(AudioGroups.OtherCar), isHeard ? 1 : HushedTraffic);

    static Tween Fade(SoundSource source, float to, float seconds) =>
        Tween.Value(() => source.Volume, to, seconds, volume => source.Volume = volume).On(source.Node);

    static void Mute(bool isMuted, string note)
    {
        if (Host is not { } host)
            return;
        Log.Info(note);
        host.bgmSource.IsMuted = host.environmentSource.IsMuted = isMuted;
    }
}
