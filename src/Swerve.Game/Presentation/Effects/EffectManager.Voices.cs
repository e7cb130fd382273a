/*
 * Plays the car's sounds and decides whether an overtake is cheered. An overtake asks
 * OvertakeVoices for a clip unless a nitro or jump hold is on, and the source's node is remembered
 * so that SetOvertakeAudio can cut it off.
 */
namespace Swerve.Game.Presentation;

public sealed partial class EffectManager
{
    public Node? currentAudioOvertake;
    public bool isNOSStopOvertakeAudio;
    public bool isJumpStopOvertakeAudio;

    readonly OvertakeVoices _overtakeVoices = new();

    public SoundSource? PlayCarSfx(SoundClip? clip) =>
        AudioUtility.CreateSFX(clip, _carController.Node.Position, AudioUtility.AudioGroups.Collision);

    /// <summary>Cuts the overtake voice off and holds further ones back while the nitro's or the jump's voice plays.</summary>
    public IEnumerable<Wait> SetOvertakeAudio(float time, bool isNOS)
    {
        currentAudioOvertake.IfAlive()?.Destroy();
        HoldBackVoices(isNOS, true);
        yield return Wait.Seconds(time);
        HoldBackVoices(isNOS, false);
    }

    /// <summary>
    /// Picks the flag by reference; with two flags, the end of the nitro's hold cannot lift the
    /// jump's.
    /// </summary>
    void HoldBackVoices(bool isNOS, bool isHeld) => (isNOS ? ref isNOSStopOvertakeAudio : ref isJumpStopOvertakeAudio) = isHeld;

    void PlayOvertakeVoice(int combo)
    {
        var clips = Sounds.overtakes;
        // An empty list must stop here, as Next caps its index at clipCount - 1, which would be
        // -1.
        if (clips.Length > 0 && !isNOSStopOvertakeAudio && !isJumpStopOvertakeAudio)
            currentAudioOvertake = PlayCarSfx(clips[_overtakeVoices.Next(combo, clips.Length)])?.Node;
    }
}
