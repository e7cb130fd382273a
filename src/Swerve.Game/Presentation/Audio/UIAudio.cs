/*
 * Turns the library's clips into one-shots at its node's position. The static Play finds the
 * current host's library and lets the caller pick a clip from it; the instance methods choose the
 * mixer group, and PlayOn creates the sound through AudioUtility. A null clip, a missing host or
 * muted effects give null instead of a sound, so callers must allow for a null source.
 */
namespace Swerve.Game.Presentation;

/// <summary>The audio host's library of interface sounds and voice cues.</summary>
public sealed class UIAudio : Component
{
    public SoundClip? pageTurning, prize, rollBack, advance, Lost, Win, GetCoins, progressBarAdd;
    public SoundClip? treasureChestDrop, treasureChestOpen, carPropertyUp, gameStartEngine;
    /// <summary>
    /// Empty until assigned, so check the length before indexing.
    /// </summary>
    public SoundClip[] voice_NOS = [];
    public SoundClip? voice_Teaching_Hi, voice_Teaching_Welcome, Voice_Teaching_Ready, voice_Teaching_Left, voice_Teaching_Right, voice_Teaching_UP;
    public SoundClip? Voice_Teaching_Praise_1, Voice_Teaching_Praise_2, Voice_Teaching_Praise_3, Voice_Teaching_GO;
    public SoundClip? voice_LoginGame_1, voice_GetNewCar, voice_RisingStar, voice_RoadRace_1, voice_RoadRace_2;
    public SoundClip? Voice_CheckPoint_1, Voice_CheckPoint_2, Voice_TimeOut, Voice_GameOn, Voice_UnlockingChapter, Voice_GetEnvelope;
    public SoundClip? Voice_Settle_1, Voice_Settle_2, Voice_Resurrect, Voice_Ambulance;
    public SoundClip? Voice_GraphicGuide_Overtake, Voice_GraphicGuide_Jump, Voice_GraphicGuide_Nos, Voice_GraphicGuide_Tips;
    public SoundClip? Voice_GraphicGuide_Ambulance, Voice_GraphicGuide_GoldCoins, Voice_GraphicGuide_TrialRace, Voice_GraphicGuide_PointRace;
    public SoundClip? Voice_GraphicGuide_OvertakeRace, Voice_GraphicGuide_RoadRace, Voice_GraphicGuide_CheckPointRace, Voice_GraphicGuide_SpeedRace;

    /// <summary>Plays a clip of the current host's library, if there is a host: <c>UIAudio.Play(ui => ui.advance)</c>.</summary>
    public static SoundSource? Play(Func<UIAudio, SoundClip?> pick, bool cross = false) =>
        AudioManager.instance?.uiAudio is { } library ? library.PlayUIVoice(pick(library), cross) : null;

    public SoundSource? PlayUIVoice(SoundClip? audioClip, bool cross = false) => PlayOn(AudioUtility.AudioGroups.UI, audioClip, cross);

    /// <summary>
    /// The clip is fixed now, but the host and the effects setting are checked only when the delay
    /// ends. No source exists yet to return, and the delay is tied to this node.
    /// </summary>
    public void PlayUIVoice(SoundClip? audioClip, float time, bool cross = false) => Tween.After(time, () => PlayUIVoice(audioClip, cross)).On(Node);

    public SoundSource? PlayCollisionVoice(SoundClip? audioClip, bool cross = false) => PlayOn(AudioUtility.AudioGroups.Collision, audioClip, cross);

    /// <summary>
    /// With cross set, the sound stays outside this node and CreateSFX schedules no clean-up, so
    /// the caller must destroy it.
    /// </summary>
    SoundSource? PlayOn(AudioUtility.AudioGroups group, SoundClip? clip, bool cross)
    {
        var source = AudioUtility.CreateSFX(clip, Node.Position, group, crossScene: cross);
        // Under the host, a button's sound is not cut short by the scene switch that the button starts.
        if (!cross)
            source?.Node.SetParent(Node, keepWorldPlacement: true);
        return source;
    }
}
