/*
 * Lays out the celebration of a gained vehicle or a risen star and times its entrance. Build makes
 * the node tree and gives it one clip, whose steps find nodes by path, so a renamed group must be
 * renamed there too.
 */
using static Swerve.Content.Panels.VehiclePieces;

namespace Swerve.Content.Panels;

/// <summary>Waits for the camera's reveal, then cheers the vehicle.</summary>
static class CelebrationPanel
{
    /// <summary>
    /// The clip counts from this moment, which must lie beyond 0.45 for the flash's keys at 0.4 and
    /// Reveal - 0.05 to stay in order.
    /// </summary>
    const float Reveal = GetCarOrUpStarDialog.RevealSeconds;

    /// <summary>
    /// Were the reveal at 2 seconds, the shades would start at 1.6, the flash would peak again at
    /// 2, the button would come at 2.4 and the clip would end at 2.8. Confetti is shown by the clip
    /// because its shower starts on being enabled.
    /// </summary>
    public static Node Build() => Panel("GetCarAndRisingStarPanel",
        Blocker("UIBlack"),
        Shade("TopShade", Anchor.Top, 720, 0.75f),
        Shade("BottomShade", Anchor.Bottom, 600, 0.8f),
        Block("Flash", Color.White),
        Group("Confetti").With(new Confetti()),
        Group("TopPart",
            Group("RisingStarPart",
                Motion.Rays("Rays", Theme.Gold.WithAlpha(0.55f), 900).CenterOn(Anchor.Top, 0, -180),
                Surface("RisingStarPart", Skins.Slanted(Tone.Accent, 160, isRaised: true), Title("TextTiele", 96).Gilded().Outlined().Fill(50, 0, 50, 10))
                    .Pin(Anchor.Top, 0, -100, 900, 160),
                Heading("TextTiele", 40).Outlined().Across(Anchor.Top, -284, 60, Theme.Margin).With(Title("Text", 88).Outlined().Across(Anchor.Bottom, -110, 110))),
            StarPlate().Pin(Anchor.Top, 0, -468, 0, 92)),
        Group("MiddlePart", Group("ResultPart",
            Column("TargetInfoPart", 16, Gain("Prompt1", "power"), Gain("Prompt2", "upgrade")).Across(Anchor.Bottom, 290, 200))),
        Group("BottonPart", MainButton("ButtonNext", 2017004).Wide(560).Pin(Anchor.Bottom, 0, 110)))
        .Plays(new Clip(GetCarOrUpStarDialog.ANIM_NAME_IN, Reveal + 0.8f)
            .FadeIn("TopShade", Reveal - 0.4f, 0.4f).FadeIn("BottomShade", Reveal - 0.4f, 0.4f).Show("Confetti", Reveal)
            .Fade("Flash", new Curve((0, 1), (0.4f, 0), (Reveal - 0.05f, 0), (Reveal, 0.45f), (Reveal + 0.3f, 0)))
            .SlamIn("TopPart/RisingStarPart", Reveal - 0.18f).FadeIn("TopPart/StarPart", Reveal)
            .SlideIn("MiddlePart", new Vector2(0, -80), Reveal + 0.3f)
            .Show("BottonPart", Reveal + 0.4f).SlideIn("BottonPart", new Vector2(0, -160), Reveal + 0.4f));

    static Node Gain(string name, string icon) =>
        Plate(name, Tone.Glass, 820, 92, Icon("Icon", icon, 68).Pin(Anchor.Left, 32), Heading("Text", 40).Aligned(Anchor.Left).Fill(124, 0, 24, 0));
}
