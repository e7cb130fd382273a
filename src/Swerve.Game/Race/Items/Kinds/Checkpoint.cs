/*
 * Judges a racer by lane as it crosses, then updates its checkpoint count and streak and plays a
 * matching sound and voice. It replaces the base handling entirely, so the shared pick-up effect
 * does not play.
 */
namespace Swerve.Game.Race;

/// <summary>A line across the whole road that counts only in its own lane.</summary>
public sealed class Checkpoint : ItemTrigger
{
    const float VoiceDelaySeconds = 0.5f;

    public SoundClip? passAudioClip;
    public SoundClip? unpassAudioClip;

    protected override void OnCarEnter(CarController? car)
    {
        if (car is not PlayerCarController racer)
            return;
        Log.Info("pass checkpoint");
        var isPassed = racer.curLaneIndex == curLaneIndex;
        if (isPassed)
            racer.reachedCheckpoint++;
        // A miss resets the streak but leaves the total: pass, pass, miss, pass gives streaks of
        // 1, 2, 0, 1 and a total of 3.
        racer.continuePassCheckpoint = isPassed ? racer.continuePassCheckpoint + 1 : 0;
        PlayPickupSound(isPassed ? passAudioClip : unpassAudioClip);
        if (AudioManager.instance?.uiAudio is { } voices)
            voices.PlayUIVoice(isPassed ? voices.Voice_CheckPoint_1 : voices.Voice_CheckPoint_2, VoiceDelaySeconds);
    }
}
