namespace Swerve.Game.Presentation;

/// <summary>The way to all sound: one-shots, the mixer and the player's two settings. Without a host nothing sounds.</summary>
public static partial class AudioUtility
{
    const string MusicKey = "EnableMusic";
    const string SfxKey = "EnableSfx";
    const string MasterVolume = "MasterVolume";
    const float QuietestMaster = 0.001f;

    public enum AudioGroups { OtherCar, Collision, Pickup, UI }

    public static bool enableMusic
    {
        get => Preferences.GetFlag(MusicKey, whenAbsent: true);
        set
        {
            Preferences.SetInt(MusicKey, value ? 1 : 0);
            if (value)
                PalyMusic();
            else
                StopMusic();
        }
    }

    public static bool enableSfx
    {
        get => Preferences.GetFlag(SfxKey, whenAbsent: true);
        set => Preferences.SetInt(SfxKey, value ? 1 : 0);
    }

    static AudioManager? Host => AudioManager.instance;

    /// <summary>
    /// Plays a one-shot on an object of its own, which goes when the sound ends unless <paramref name="crossScene"/> leaves it to the caller.
    /// Every sound of the game is two-dimensional, so the blend and the roll-off distance change nothing.
    /// </summary>
    public static SoundSource? CreateSFX(
        SoundClip? clip, Vector3 position, AudioGroups audioGroup, float spatialBlend = 0, float rolloffDistanceMin = 1, bool crossScene = false)
    {
        if (clip is null || Host is not { } host || !enableSfx)
            return null;
        var node = new Node("SFX_" + clip.Name) { Position = position };
        var source = node.Add(new SoundSource { Clip = clip, Group = GetAudioGroup(audioGroup) });
        source.Play();
        if (!crossScene)
            host.EnsureSFXDestruction(source);
        return source;
    }

    public static MixGroup? GetAudioGroup(AudioGroups group) => Host?.audioMixer.Group(group.ToString());

    /// <summary>Sets a group's level by its name, or "MasterVolume" in decibels.</summary>
    public static void SetAuidoMixerPitch(string mixer, float value)
    {
        if (mixer == MasterVolume)
            SetMasterVolume(MathF.Pow(10, value / 20));
        else
            Host?.audioMixer.Group(mixer).Volume = value;
    }

    public static void SetMasterVolume(float value) => Host?.audioMixer.MasterVolume = value > 0 ? value : QuietestMaster;

    public static float GetMasterVolume() => Host?.audioMixer.MasterVolume ?? 0;
}
