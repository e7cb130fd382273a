/*
 * Gives race and screen code its sound calls and the clip sets they draw on. Playing and fading
 * have empty bodies, and the lookups answer null, so callers must cope with getting no sound
 * source or manager.
 */
namespace Swerve.Game.Presentation;

public static class AudioUtility
{
    public enum AudioGroups { OtherCar, Collision, Pickup, UI }
    public static bool enableSfx => true;
    public static void FadeMusic(float targetVal, float duration) { }
    /// <summary>
    /// Null whatever the clip or group, so a caller must test the result before using it.
    /// </summary>
    public static SoundSource? CreateSFX(SoundClip? clip, Vector3 position, AudioGroups group) => null;
}

public sealed class AudioConfig
{
    public float hitFadeTargetVal, hitFadeDuration;
}

public sealed class CarAudio
{
    public SoundClip? overtake, peferctOvertake, sprint, crash, flyBrake, brake, death, protectActive, protectDeactive;
    public SoundClip[] jumps = [], overtakes = [];
}

public sealed class UIAudio
{
    public SoundClip[] voice_NOS = [];
    public void PlayUIVoice(SoundClip clip) { }
}

public sealed class AudioManager
{
    public UIAudio uiAudio = new();
    public static AudioManager? instance => null;
}
