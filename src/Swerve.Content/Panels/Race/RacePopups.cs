namespace Swerve.Content.Panels;

/// <summary>The popups that open, interrupt and close a race.</summary>
static class RacePopups
{
    const int SkipText = 2007001, GoText = 9030106;
    const float CardWidth = 936;

    /// <summary>Where the revive offer's decline button stands, below the middle, once it is offered.</summary>
    public const float DeclineHeight = -590;

    /// <summary>The pause card's title above its goals, and its buttons below them.</summary>
    const float PauseHead = 125, PauseFoot = 225;

    /// <summary>The goal's card has left before the race's display comes down in its place.</summary>
    const float GoalGone = BeginDialog.StartSeconds - 0.4f;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("BeginPopup", Begin);
        catalog.AddTemplate("ResuitPopup", Banner);
        catalog.AddTemplate("PausePopup", Pause);
        catalog.AddTemplate("RebirthPopup", Revive);
    }

    static Node Begin()
    {
        var clip = new Clip(BeginDialog.ANIM_NAME, BeginDialog.StartSeconds + 1)
            .Fade("LevelInfoPart", new Curve((0.2f, 0), (0.35f, 1), (GoalGone - 0.3f, 1), (GoalGone, 0)))
            .Shift("LevelInfoPart", new Vector2(400, 0), new Curve((0.2f, -1), (0.5f, 0), (GoalGone - 0.3f, 0), (GoalGone, 1)) { Ease = Ease.CubicOut })
            .FadeIn("ButtonSkip", 0.2f);
        var counts = new[] { Count("3").Says("3"), Count("2").Says("2"), Count("1").Says("1"), Count("Go").Says(GoText) };
        foreach (var (index, count) in counts.Index())
        {
            var start = BeginDialog.StartSeconds - (counts.Length - 1 - index);
            clip.Show(count.Name, start, start + 0.85f).SlamIn(count.Name, start);
        }

        return Panel("BeginPopup",
            Tile("LevelInfoPart", Tone.Glass,
                Group("TargetPart", Icon("Icon", "flag", 120).Pin(Anchor.Left, 40), Body("Text", 44).Aligned(Anchor.Left).Fill(190, 0, 32, 0)).Fill(0, 12, 0, 12))
                .Pin(Anchor.Top, 0, -170, CardWidth, 200),
            PlainButton("ButtonSkip", Tone.Glass, 300, 104,
                Group("Skip", Heading("Text", 44).Says(SkipText).Fill(30, 0, 96, 6), Icon("Icon", "skip", 52).Pin(Anchor.Right, -40, 3)))
                .Pin(Anchor.BottomRight, -Theme.Margin, 72))
            .With(counts).Plays(clip);

        static Node Count(string name) => Title(name, 260).Gilded().Outlined().Sized(900, 300).CenterOn(Anchor.Center, 0, 260).Inactive();
    }

    static Node Banner() => Panel("ResuitPopup", Group("StatePart", Group("StateEnd",
            Group("Won",
                Motion.Rays("Rays", Theme.Gold, 1000).CenterOn(Anchor.Top, 0, 40),
                Band(Tone.Accent),
                Emblem("trophy"),
                Motion.Sparkles("Sparkles", 10, 90).Fill(40, -220, 40, 150)),
            Group("Lost", Band(Tone.Danger), Emblem("crash")),
            Group("TextPart", Echo("Text1"), Echo("Text2"), Title("Text3", 140).Outlined())).Across(Anchor.Center, 420, 220)))
        .With(new ClipPlayer(new Clip(ResuitPoppupDialog.ANIM_NAME_IN, BannerLeadIn + 1.2f)
            .SlideIn("StatePart", new Vector2(-1100, 0), BannerLeadIn).SlamIn("StatePart/StateEnd/TextPart/Text3", BannerLeadIn + 0.15f)
            .PopIn("StatePart/StateEnd/Won/Emblem", BannerLeadIn + 0.35f, from: 0.2f).PopIn("StatePart/StateEnd/Lost/Emblem", BannerLeadIn + 0.35f, from: 0.2f)
            .FadeOut("StatePart/StateEnd/TextPart/Text1", BannerLeadIn + 0.3f, 0.7f)
            .Swell("StatePart/StateEnd/TextPart/Text1", new Curve((BannerLeadIn + 0.3f, 1), (BannerLeadIn + 1, 1.5f)))
            .FadeOut("StatePart/StateEnd/TextPart/Text2", BannerLeadIn + 0.3f, 0.9f)
            .Swell("StatePart/StateEnd/TextPart/Text2", new Curve((BannerLeadIn + 0.3f, 1), (BannerLeadIn + 1.2f, 2.2f))))
        { IsRealTime = true });

    /// <summary>The moment that ended the race, a crash above all, is seen before the banner comes over it.</summary>
    const float BannerLeadIn = 0.5f;

    /// <summary>
    /// A wreck stops the clock before the offer of a second chance, so its flash, its shake and its flying debris are seen on the
    /// frozen road first. The countdown runs from the moment the offer is shown, whatever its picture does.
    /// </summary>
    const float OfferLeadIn = 0.6f;

    static Node Emblem(string icon) => Icon("Emblem", icon, 230).CenterOn(Anchor.Top, 0, 84);

    static Node Band(Tone tone) => Surface("Band", Skins.Slanted(tone, 220, isRaised: true)).Fill(-80, 0, -80, 0);

    static Node Echo(string name) => Heading(name, 140).Colored(Color.White.WithAlpha(0.45f));

    static Node Pause()
    {
        var goals = GoalRows("TargetInfoPart").Pin(Anchor.Top, 0, -PauseHead).Sized(GoalRowWidth, 0).Set<Layout>(column => column.FitsContent = true);
        var buttons = Group("BottomPart", Row("ButtonPart", 20,
            TextButton("ButtonNO", Tone.Quiet, 2009003, icon: "home").Wide(370),
            TextButton("ButtonNext", Tone.Main, 2009002).Wide(450)).Across(Anchor.Bottom, 52, Theme.ButtonHeight));
        var card = Card("GameInfoPart",
            Ribbon("Ribbon", Group("Face")),
            Title("TextTitle").Says(2009001).Sized(620, 110).CenterOn(Anchor.Top, 0, 4),
            goals);
        return Panel("PausePopup", Scrim("UIBlack"), Group("MiddlePart", card.With(new FitsGoals(goals, buttons))), buttons);
    }

    static Node Revive() => Panel("RebirthPopup",
        Scrim("UIBlack", 0.9f),
        Group("MiddlePart", Group("GameInfoPart",
            Title("TextTiele", 120).Outlined().Across(Anchor.Center, 520, 150, Theme.Margin),
            Group("TimePart",
                Group("BottomPart", Motion.Glow("UIPart", Theme.Violet, 760), Surface("Disc", Skins.Disc(Tone.Panel))),
                Ring("UIPart", Theme.Violet, 420),
                Title("TextValue", 200)).Sized(420, 420).CenterOn(Anchor.Center, 0, 160),
            Reward("RewardTime", "clock", 9030109),
            Reward("RewardRepair", "heart", 9030110),
            Body("TextPrompt", 40).Colored(Theme.QuietText).Across(Anchor.Center, -250, 100, Theme.Margin))),
        Group("BottomPart", Group("ButtonPart",
            TextButton("ButtonAD", Tone.Good, icon: "video", height: 156).Wide(680).CenterOn(Anchor.Center, 0, -410).Pulsing(),
            TextButton("ButtonNO", Tone.Quiet, 2022004, height: 108).Wide(420).CenterOn(Anchor.Center, 0, DeclineHeight)
                .PlaysWhenShown(new Clip("Button_In", Motion.EntrySeconds).FadeIn("")))))
        .With(new ClipPlayer(
            new Clip(RebirthDialog.ANIM_NAME_IN, OfferLeadIn + Motion.EntrySeconds)
                .PopIn("MiddlePart", OfferLeadIn).SlideIn("BottomPart", new Vector2(0, -220), OfferLeadIn).FadeIn("UIBlack", OfferLeadIn)
                // Buttons that cannot be seen yet must not take a touch that was meant for the road.
                .Track("BottomPart", (node, time) => node.GetOrAdd<UiGroup>().BlocksHits = time >= OfferLeadIn),
            new Clip(RebirthDialog.ANIM_NAME_OUT, Motion.EntrySeconds / 2).FadeOut(""))
        { IsRealTime = true });

    static Node Reward(string name, string icon, int text) =>
        Row(name, 20, Icon("Icon", icon, 96), Title("Text", 68).Says(text).Gilded().Snug()).Across(Anchor.Center, -150, 110);

    /// <summary>Keeps the pause card as tall as the goals that the level has, with its buttons at its foot.</summary>
    sealed class FitsGoals(Node goals, Node buttons) : Component
    {
        protected override void OnAfterFrame()
        {
            goals.Get<Layout>().Refresh();
            buttons.Rect.Size = Node.Rect.Size = new Vector2(CardWidth, PauseHead + goals.Rect.Size.Y + PauseFoot);
        }
    }
}
