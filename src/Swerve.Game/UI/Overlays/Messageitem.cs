/*
 * Shows a text by playing a clip; IsCanUse is false from ShowMessageByAnim until the clip's end
 * event calls OnAnimShowEnd.
 */
namespace Swerve.Game.UI;

/// <summary>A pooled line of text that is free again when its clip has ended.</summary>
public sealed class Messageitem : UIComponet
{
    const string ANIM_NAME_SHOW = "MessageItemShow";

    public bool IsCanUse { get; private set; }

    ClipPlayer Anim => ComGo.Get<ClipPlayer>();

    public override void Init()
    {
        IsCanUse = true;
        // Bound here because Init runs when the node is built, not when a pooled piece is reused.
        AnimationEventLoader.BuildBind(Anim, true).AddEvent(Anim.Find(ANIM_NAME_SHOW), 1, OnAnimShowEnd);
    }

    public void ShowMessageByAnim(string message)
    {
        ComGo.SiblingIndex = 0;
        ComGo.Get<Label>("TxtMessage").Text = message;
        IsCanUse = false;
        Anim.Play(ANIM_NAME_SHOW);
    }

    public void OnAnimShowEnd() => IsCanUse = true;

    public override void Recycle()
    {
        base.Recycle();
        // A node without a player is passed over.
        ComGo.TryGet<ClipPlayer>()?.Stop();
        IsCanUse = false;
    }
}
