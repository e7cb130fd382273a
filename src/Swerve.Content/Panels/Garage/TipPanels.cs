/*
 * Builds the popups for fragments, coins, missing resources and a new vehicle. Shortage and
 * NewVehicle hand their title, picture, message and buttons to Tip, which lays out the frame, and
 * Coins wraps the card from CoinsCard, which is public so that it can be placed in another panel
 * too. Light gives the glow behind the prizes. The clips address nodes by path, so the names in
 * the tree and in the clips have to stay the same.
 */
namespace Swerve.Content.Panels;

/// <summary>The small popups that hand over a reward or say what is missing.</summary>
static class TipPanels
{
    /// <summary>
    /// CoinsCard and the three overlapping parts of Tip take this width. The parts have to agree,
    /// or the close button and the button row would drift off the card.
    /// </summary>
    const float Width = 920;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("GetDebrisPopup", Fragments);
        catalog.AddTemplate("GetRewardPopup", Coins);
        catalog.AddTemplate("ResourcesTipsPanel", Shortage);
        catalog.AddTemplate("NewCarTipsPanel", NewVehicle);
    }

    /// <summary>
    /// The card is enlarged by Cards.CloseUp, and the group around it is sized by the same factor,
    /// so the gauge hangs from the enlarged edge. FlipIn is given that factor as well; change it in
    /// one place only and the card would not end at the size it was laid out for. Both clips sit in
    /// one ClipPlayer, under the names that GetDebrisDialog defines, and run in real time.
    /// </summary>
    static Node Fragments() => Panel("GetDebrisPopup",
        Scrim("UIBlack", 0.97f),
        Group("MiddlePart",
            Light("Light", Tone.Ice.Top, 1300).CenterOn(Anchor.Center, 0, 170),
            Title("TextTitle", 104).Says(9040005).Gilded().Outlined().Across(Anchor.Center, 630, 150, Theme.Margin),
            Group("DebrisPart", Cards.Vehicle().Scaled(Cards.CloseUp)).With(Cards.Gauge(drop: 100))
                .Sized(Cards.Width * Cards.CloseUp, Cards.Height * Cards.CloseUp).CenterOn(Anchor.Center, 0, 170),
            Motion.Sparkles("Sparkles", 10, 72).Sized(860, 760).CenterOn(Anchor.Center, 0, 170)),
        MainButton("ButtonNext", 2027002).Wide(560).Pin(Anchor.Bottom, 0, 260))
        .With(new ClipPlayer(
            new Clip(GetDebrisDialog.ANIM_NAME_IN, 0.9f).FadeIn("UIBlack").SlamIn("MiddlePart/TextTitle", 0)
                .FlipIn($"MiddlePart/DebrisPart/{UiOwnVehicleItem.TemplateKey}", Cards.CloseUp).PopIn("MiddlePart/Light", 0.2f, from: 0.3f)
                .SlideIn("MiddlePart/DebrisPart/FragmentsItem", new Vector2(0, -60), 0.4f).FadeIn("MiddlePart/DebrisPart/PromptPart", 0.6f)
                .SlideIn("ButtonNext", new Vector2(0, -160), 0.2f),
            new Clip(GetDebrisDialog.ANIM_NAME_OUT, Motion.EntrySeconds / 2).FadeOut(""))
        { IsRealTime = true });

    /// <summary>The card of a gift of coins, with its button "ButtonNext".</summary>
    public static Node CoinsCard(int message, int button)
    {
        var list = Cards.List(scale: 1.6f);
        // Puts the coins into the list's own content node, reached by its path, so they are laid
        // out like other cards of the list.
        list["Viewport/Content"].With(Cards.Gold());
        return Card("MiddlePart",
            Group("ExplainPart", Group("RewardPart",
                Light("Light", Theme.Gold, 820).CenterOn(Anchor.Top, 0, -350),
                Group("VehicleCardList", list).Across(Anchor.Top, -100, 500),
                Body("TextReward", 40).Says(message).Across(Anchor.Bottom, 210, 110, margin: 60))),
            Ribbon("TitlePart", Title("TextTitle").Says(9040007)),
            MainButton("ButtonNext", button).Wide(520).Pin(Anchor.Bottom, 0, 56)).Sized(Width, 930);
    }

    /// <summary>
    /// The entry clip moves "MiddlePart", which is the name that CoinsCard gives its root.
    /// </summary>
    static Node Coins() =>
        Panel("GetRewardPopup", Scrim("UIBlack"), CoinsCard(2027001, 2027002)).Plays(Motion.Entry("GetRewardPopup_In", middle: "MiddlePart"));

    /// <summary>
    /// Title and message have no text yet, and the two heaps lie on the same spot, as alternatives.
    /// All three buttons would need 620 + 2 × 390 + 2 × 24 = 1448, more than the card's 920, so the
    /// row has room for the video button alone or for the two others, which take 804.
    /// </summary>
    static Node Shortage() => Tip("ResourcesTipsPanel", 860, Title("TextTItle", 64), Body("TextExplain", 40),
        [Heap("Coins", "coin", Theme.Gold), Heap("Fragments", "fragment", Tone.Ice.Top)],
        [VideoForCoins(), AccentButton("ButtonGoShop", 2016006).Wide(390), MainButton("ButtonGoLevel", 2016007).Wide(390)]);

    /// <summary>
    /// The picture reaches from 90 to 610 below the top, and in a card of 1080 the message begins
    /// at 1080 - 215 - 160 = 705. Its entry clip bears the name from ResourcesNotEnoughTipdialog,
    /// because Tip gives that name to both of its panels.
    /// </summary>
    static Node NewVehicle() => Tip("NewCarTipsPanel", 1080, Title("TextTItle").Says(2025001), Body("TextExplain", 40).Says(2025002),
        [
            Light("Light", Theme.Gold, 860).CenterOn(Anchor.Top, 0, -360),
            Surface("ImageCar", new Image()).Pin(Anchor.Top, 0, -90, 780, 520),
            Motion.Sparkles("Sparkles").Across(Anchor.Top, -130, 440, margin: 80),
        ],
        [MainButton("ButtonGo", 2025003).Wide(560)]);

    /// <summary>A card with a title, a picture, a message and a row of buttons. Its three parts share one rectangle and pop in as one.</summary>
    static Node Tip(string name, float height, Node title, Node message, Node[] picture, Node[] buttons) => Panel(name,
        Scrim("UIBlack"),
        Card("MiddlePart", picture).With(
            Ribbon("Ribbon", Group("Face")),
            title.Sized(620, 110).CenterOn(Anchor.Top, 0, 4),
            message.Across(Anchor.Bottom, 215, 160, margin: 70)).Sized(Width, height),
        Group("TopPart", CloseButton("ButtonBack")).Sized(Width, height),
        Group("BottomPart", Row("ButtonPart", 24, buttons).Across(Anchor.Bottom, 56, Theme.ButtonHeight)).Sized(Width, height))
        .Plays(Motion.Entry(ResourcesNotEnoughTipdialog.ANIM_NAME_IN, middle: "MiddlePart").PopIn("TopPart").PopIn("BottomPart").FadeIn("UIBlack"));

    static Node VideoForCoins()
    {
        var button = VideoButton("ButtonVideo", 9040006).Wide(620);
        // The text gives up 300 on its right for the amount and the coin, which are its children
        // and hang beyond its edge. The coin covers 24 to 100 past that edge and the amount 110 to
        // 270, so 30 remain to the button's end. Widening either one calls for a larger inset.
        button["Text"].Fill(126, 0, 300, 8).With(
            Icon("Coin", "coin", 76).CenterOn(Anchor.Right, 62),
            Heading("TextValue", 54).Colored(Tone.Good.Text).Aligned(Anchor.Left).Sized(160, 80).CenterOn(Anchor.Right, 190));
        return button;
    }

    /// <summary>
    /// Three icons, with the largest listed last so that it lies over the two tilted ones. The heap
    /// ends 110 + 360 = 470 below the top, and in the shortage card of 860 the message begins at
    /// 485, so there is little room to grow.
    /// </summary>
    static Node Heap(string name, string icon, Color light) => Group(name,
        Light("Light", light, 620),
        Icon("Left", icon, 170).CenterOn(Anchor.Center, -150, -36).Turned(0, 0, 18),
        Icon("Right", icon, 170).CenterOn(Anchor.Center, 150, -36).Turned(0, 0, -18),
        Icon("Middle", icon, 270).Bobbing(0, 6, 2)).Across(Anchor.Top, -110, 360);

    /// <summary>
    /// The rays are a child of the glow, so a clip that moves or scales the named node carries both
    /// along.
    /// </summary>
    static Node Light(string name, Color color, float size) =>
        Motion.Glow(name, color.WithAlpha(0.5f), size).With(Motion.Rays("Rays", color.WithAlpha(0.4f), size));
}
