/*
 * Builds the toast popup: a slanted plate near the top of the screen with an empty "Text" that
 * "Popup_In" brings in by its path.
 */
namespace Swerve.Content.Panels;

static class ToastPanel
{
    public static void Register(Catalog catalog) => catalog.AddTemplate("PopupPanel", Build);

    static Node Build() => Panel("PopupPanel",
        Group("MiddlePart",
            Surface("PopupPart", Skins.Slanted(Tone.Accent, 140, isRaised: true),
                Group("BottomPart", Body("Text", 40).Fill(60, 10, 60, 18))).Pin(Anchor.Top, 0, -420, 920, 140)))
        .Plays(Motion.Entry("Popup_In", middle: "MiddlePart/PopupPart"));
}
