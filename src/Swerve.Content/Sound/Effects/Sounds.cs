using System.Reflection;

namespace Swerve.Content.Sound;

/// <summary>Every sound but the music, by name. Cues keep to the white keys, so they sit well on every piece.</summary>
public static partial class Sounds
{
    /// <summary>All of them, the voice cues included.</summary>
    public static IEnumerable<SoundClip> All => ClipsOf(typeof(Sounds)).Concat(ClipsOf(typeof(Voices)));

    /// <summary>The source of a vehicle's engine, which is hushed with the traffic.</summary>
    public static SoundSource EngineSource(SoundClip engine) =>
        new() { Clip = engine, Loops = true, Group = Mixer.Current.Group(nameof(AudioUtility.AudioGroups.OtherCar)) };

    /// <summary>A source for a template's own effect, which follows the sound setting.</summary>
    public static SoundSource EffectSource(SoundClip effect) =>
        new() { Clip = effect, Group = Mixer.Current.Group(nameof(AudioUtility.AudioGroups.Collision)), MayPlay = () => AudioUtility.enableSfx };

    /// <summary>A source for a scene's own music, which follows the music setting.</summary>
    public static SoundSource MusicSource(SoundClip music) => new() { Clip = music, Loops = true, MayPlay = () => AudioUtility.enableMusic };

    internal static IEnumerable<SoundClip> ClipsOf(Type library) => library
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => field.GetValue(null))
        .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!]);
}
