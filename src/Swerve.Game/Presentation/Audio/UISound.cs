/*
 * Plays its one clip in the UI group. The component created last is the one _instance gives, and
 * it turns null once that component is destroyed.
 */
namespace Swerve.Game.Presentation;

/// <summary>A race scene's countdown.</summary>
public sealed class UISound : Component
{
    static readonly PerRun<UISound?> Latest = new();

    public SoundClip? audioClip;

    public static UISound? _instance => Latest.Value.IfAlive();

    public SoundSource? PlayVoice() => AudioUtility.CreateSFX(audioClip, Node.Position, AudioUtility.AudioGroups.UI);

    protected override void OnCreate() => Latest.Value = this;
}
