/*
 * Holds the shared clips, which may be null, and wraps a given clip in a new source per call.
 */
namespace Swerve.Content.Sound;

public static class Sounds
{
    public static readonly SoundClip? CarEngine, BoatEngine, PlaneEngine, Nitro, Siren, CarHorn, TruckHorn, BoatHorn, PlaneHorn;
    public static SoundSource EngineSource(SoundClip? clip) => new() { Clip = clip };
    public static SoundSource EffectSource(SoundClip? clip) => new() { Clip = clip };
}
