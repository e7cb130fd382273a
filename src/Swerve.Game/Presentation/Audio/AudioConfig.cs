namespace Swerve.Game.Presentation;

/// <summary>The music, the race ambience and the pick-up sounds.</summary>
public sealed class AudioConfig
{
    public IReadOnlyList<PickupItemAudio> pickupItemAudios = [];
    public IReadOnlyList<LevelMusic> levelMusics = [];
    public SoundClip? settlement, bgmGarage, getCarOrUpCarBGM, countdown, enviorment, bossLevelBGM;

    /// <summary>The music's volume behind a popup and at the bottom of a hit's dip.</summary>
    public float hitFadeTargetVal = 0.5f;
    public float hitFadeDuration = 1;

    public SoundClip? GetPickupItemAudio(ItemType itemType) => pickupItemAudios.FirstOrDefault(entry => entry.itemType == itemType)?.sound;

    public SoundClip? GetLevelAudio(LevelEnviorment levelEnviorment) =>
        levelMusics.FirstOrDefault(entry => entry.levelEnviorment == levelEnviorment)?.sound;

    public sealed record PickupItemAudio(ItemType itemType, SoundClip sound);

    public sealed record LevelMusic(LevelEnviorment levelEnviorment, SoundClip sound);
}
