/*
 * Plays the chest's drop or its opening on one clip player, as the caller's flag chooses.
 */
namespace Swerve.Game.Screens;

/// <summary>The chest in its room.</summary>
public sealed class SetBoxState : Component
{
    public const string DropClip = "BoxIn", OpenClip = "BoxOpen";

    public required ClipPlayer boxAnim;

    public void PlayBoxAnim(bool isBoxIn) => boxAnim.Play(isBoxIn ? DropClip : OpenClip);
}
