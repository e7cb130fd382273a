namespace Swerve.Content.Panels;

/// <summary>The popups that open, interrupt and close a race.</summary>
static class RacePopups
{
    const int SkipText = 2007001, GoText = 9030106;
    const float CardWidth = 936;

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
            .SlideIn("LevelInfoPart", new Vector2(-400, 0), 0.2f).FadeIn("ButtonSkip", 0.2f);
        var counts = new[] { Count("3").Says("3"), Count("2").Says("2"), Count("1").Says("1"), Count("Go").Says(GoText) };
        foreach (var (index, count) in counts.Index())
        {
            var start = BeginDialog.StartSeconds - (counts.Length - 1 - index);
            clip.Show(count.Name, start, start + 0.85f).SlamIn(count.Name, start);
        }

        return Panel("BeginPopup",
            Tile("LevelInfoPart", Tone.Glass,
                Ribbon("Ribbon", Title("TextTitle", 64), width: 640),
                Group("TargetPart", Icon("Icon", "flag", 120).Pin(Anchor.Left, 40), Body("Text", 44).Aligned(Anchor.Left).Fill(190, 0, 32, 0)).Fill(0, 64, 0, 12))
                .Pin(Anchor.Top, 0, -170, CardWidth, 250),
            PlainButton("ButtonSkip", Tone.Glass, 300, 104,
                Group("Skip", Heading("Text", 44).Says(SkipText).Fill(30, 0, 96, 6), Icon("Icon", "skip", 52).Pin(Anchor.Right, -40, 3)))
                .Pin(Anchor.BottomRight, -Theme.Margin, 72))
            .With(counts).Plays(clip);

        static Node Count(string name) => Title(name, 260).Gilded().Outlined().Sized(900, 300).CenterOn(Anchor.Center, 0, 260).Inactive();
    }

    static Node Banner() => Panel("ResuitPopup", Group("StatePart", Group("StateEnd",
            Band("Won", Tone.Accent),
            Band("Lost", Tone.Danger),
            Group("TextPart", Echo("Text1"), Echo("Text2"), Title("Text3", 140).Gilded().Outlined())).Across(Anchor.Center, 420, 220)))
        .With(new ClipPlayer(new Clip(ResuitPoppupDialog.ANIM_NAME_IN, 1.2f)
            .SlideIn("StatePart", new Vector2(-1100, 0)).SlamIn("StatePart/StateEnd/TextPart/Text3", 0.15f)
            .FadeOut("StatePart/StateEnd/TextPart/Text1", 0.3f, 0.7f).Swell("StatePart/StateEnd/TextPart/Text1", new Curve((0.3f, 1), (1, 1.5f)))
            .FadeOut("StatePart/StateEnd/TextPart/Text2", 0.3f, 0.9f).Swell("StatePart/StateEnd/TextPart/Text2", new Curve((0.3f, 1), (1.2f, 2.2f))))
        { IsRealTime = true });

    static Node Band(string name, Tone tone) => Surface(name, Skins.Slanted(tone, 220, isRaised: true)).Fill(-80, 0, -80, 0);

    static Node Echo(string name) => Heading(name, 140).Colored(Color.White.WithAlpha(0.45f));

    static Node Pause() => Panel("PausePopup",
        Scrim("UIBlack"),
        Group("MiddlePart", Card("GameInfoPart",
            Ribbon("Ribbon", Group("Face")),
            Title("TextTitle").Says(2009001).Sized(620, 110).CenterOn(Anchor.Top, 0, 4),
            GoalRows("TargetInfoPart").Fill(0, 90, 0, 220)).Sized(CardWidth, 720)),
        Group("BottomPart", Row("ButtonPart", 20,
            TextButton("ButtonNO", Tone.Quiet, 2009003, icon: "home").Wide(370),
            TextButton("ButtonNext", Tone.Main, 2009002).Wide(450)).Across(Anchor.Bottom, 52, Theme.ButtonHeight)).Sized(CardWidth, 720));

    static Node Revive() => Panel("RebirthPopup",
        Scrim("UIBlack"),
        Group("MiddlePart", Group("GameInfoPart",
            Title("TextTiele", 120).Outlined().Across(Anchor.Center, 520, 150, Theme.Margin),
            Group("TimePart",
                Group("BottomPart", Motion.Glow("UIPart", Theme.Violet, 760), Surface("Disc", Skins.Disc(Tone.Panel))),
                Surface("UIPart", new Image { Picture = Skins.Art("ui/countdown-ring"), FillMode = FillMode.CounterClockwise }),
                Title("TextValue", 200)).Sized(420, 420).CenterOn(Anchor.Center, 0, 160),
            Body("TextPrompt", 44).Across(Anchor.Center, -170, 130, 110))),
        Group("BottomPart", Group("ButtonPart",
            TextButton("ButtonAD", Tone.Good, icon: "video", height: 156).Wide(680).CenterOn(Anchor.Center, 0, -370).Pulsing(),
            TextButton("ButtonNO", Tone.Quiet, 2022004, height: 108).Wide(420).CenterOn(Anchor.Center, 0, -560)
                .PlaysWhenShown(new Clip("Button_In", Motion.EntrySeconds).FadeIn("")))))
        .With(new ClipPlayer(Motion.Entry(RebirthDialog.ANIM_NAME_IN, middle: "MiddlePart", bottom: "BottomPart").FadeIn("UIBlack")) { IsRealTime = true });
}
