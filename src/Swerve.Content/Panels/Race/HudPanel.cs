namespace Swerve.Content.Panels;

/// <summary>The race's display. It keeps to the edges, and only the pause button catches the pointer.</summary>
static class HudPanel
{
    const float StripHeight = 836, GaugeHeight = 40;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("GamePanel", Build);
        catalog.AddTemplate(ProgressStrip.SegmentKey, SegmentMark);
        catalog.AddTemplate(ProgressStrip.RivalKey, () => Surface(ProgressStrip.RivalKey, Skins.Disc(Tone.Danger)).Sized(38, 38).CenterOn(Anchor.Bottom));
    }

    /// <summary>The cheer for an overtake, hidden until its <see cref="ComboTip"/> shows it.</summary>
    public static Node OvertakeTip() => Group("ShowTipOvertake", Group("Content",
            Heading("Text", 52).Outlined().Aligned(Anchor.Left).Pin(Anchor.TopLeft, 0, 0, 400, 64).With(
                Title("TextCombo", 128).Gilded().Outlined().Aligned(Anchor.Left).Pin(Anchor.TopLeft, 0, -56, 320, 130)),
            Group("ProgressPart", Bar("ProgressBar", 260, 20, BarFill("StateOvertake", Tone.Main, 20)).Pin(Anchor.BottomLeft))))
        .Pin(Anchor.TopLeft, Theme.Margin, -440, 400, 220).Inactive().With(new ComboTip())
        .Plays(
            new Clip(ComboTip.InClip, 0.3f).SlideIn("Content", new Vector2(-40, 0), seconds: 0.1f)
                .Swell("Content/Text/TextCombo", new Curve((0, 1.7f), (0.3f, 1)) { Ease = Ease.BackOut }),
            new Clip(ComboTip.OutClip, 0.2f).FadeOut("Content", 0, 0.2f));

    static Node Build() => Panel("GamePanel",
        Group("TopPart",
            IconButton("ButtonPause", "pause", Tone.Glass).Pin(Anchor.TopLeft, 36, -40),
            Counter("CoinPart", "coin", 220).Pin(Anchor.TopRight, -36, -56),
            Clock().Pin(Anchor.Top, 0, -36),
            Goal().Pin(Anchor.Top, 0, -164)),
        Group("MiddlePart", Group("ProgressPart", Strip())),
        Group("ExtraPart", Gauge("ChargeBar", "shield", 400, ("Falling", Tone.Danger), ("Rising", Tone.Quiet), ("Full", Tone.Ice)).Pin(Anchor.BottomLeft, 92, 84)),
        OvertakeTip(),
        BonusTime(),
        BossFight().With(new UIFollowPlayer()))
        .Plays(Motion.Entry(GamePlayDialog.ANIM_NAME_IN, top: "TopPart", bottom: "ExtraPart").SlideIn("MiddlePart", new Vector2(140, 0)));

    static Node Clock() => Plate("TimePart", Tone.Glass, 440, 112,
        Plate("UIPart", Tone.Danger, 440, 112).With(new UiGroup { Alpha = 0 }),
        Icon("Icon", "clock", 80).Pin(Anchor.Left, 30),
        Heading("TextTarget", 68).Aligned(Anchor.Left).Fill(124, 0, 10, 0))
        .Plays(
            new Clip(RaceClock.AlarmClip, 0.5f).FadeIn("UIPart").Swell("", new Curve((0, 1), (0.15f, 1.3f), (0.5f, 1)))
                .Event(0.5f, clock => clock.Get<ClipPlayer>().Play(RaceClock.BeatClip)),
            new Clip(RaceClock.BeatClip, 1) { Loops = true }.Swell("", new Curve((0, 1), (0.1f, 1.08f), (0.5f, 1))));

    static Node Goal() => Plate("TargetPart", Tone.Glass, 520, 132,
        Icon("Icon", "flag", 96).Pin(Anchor.Left, 34),
        Count("TextTarget1"),
        Count("TextTarget2"),
        GoalCaption("TextTargetEndless").With(Heading("TextValue", 68).Colored(Theme.Gold).Pin(Anchor.Top, 0, -42, 340, 76)));

    static Node GoalCaption(string name) => Heading(name, 34).Pin(Anchor.Right, -30, 38, 350, 44);

    static Node Count(string name) => GoalCaption(name).With(
        Heading("TextValue", 68).Colored(Theme.Gold).Aligned(Anchor.Right).Pin(Anchor.TopLeft, -10, -42, 186, 76).With(
            Heading("Text", 44).Aligned(Anchor.Left).Pin(Anchor.Right, 172, -8, 166, 60)));

    static Node Strip() => Surface("UIBottom", Skins.Rounded(Tone.Glass, 10),
        Group("AnimationPart", Icon("ImageFlag", "flag", 84).CenterOn(Anchor.Top, 16, 48), Icon("ImageCheckPoint", "checkpoint", 84).CenterOn(Anchor.Top, 0, 48)),
        Group("CheckPointPart"),
        Group("RivalPart"),
        Surface("Player", Skins.Disc(Tone.Main), Icon("Icon", "race", 40).Colored(Theme.DarkText)).Sized(60, 60).CenterOn(Anchor.Bottom, 0, 10))
        .Pin(Anchor.Right, -58, 60, 22, StripHeight);

    static Node SegmentMark() => Group(ProgressStrip.SegmentKey,
        Surface("CheckPointGray", Skins.Disc(Tone.Blank)),
        Surface("CheckPointGreen", Skins.Disc(Tone.Good)).Inactive(),
        Heading("TextDistance", 38).Outlined().Aligned(Anchor.Right).Pin(Anchor.Left, -216, 0, 200, 50).Inactive())
        .Sized(40, 40).CenterOn(Anchor.Bottom).With(new CheckPointItem());

    /// <summary>A bar in thirds with an icon at its left end.</summary>
    static Node Gauge(string name, string icon, float width, params (string Name, Tone Tone)[] layers) => Plate(name, Tone.Glass, width, GaugeHeight,
    [
        .. layers.Select(layer => BarFill(layer.Name, layer.Tone, GaugeHeight)),
        .. Enumerable.Range(1, 2).Select(third => Block("Notch", Theme.Backdrop).Sized(6, GaugeHeight + 2).CenterOn(new Vector2(third / 3f, 0.5f)).Turned(0, 0, -11)),
        Icon("Icon", icon, 100).CenterOn(Anchor.Left, -16),
    ]);

    static Node BonusTime() => Group("ShowTipSegmentTime", Group("Content", Icon("Icon", "clock", 110).Pin(Anchor.Center, -150).With(
            Group("BottomPart", Title("TextValue", 110).Colored(Theme.Gain).Outlined().Aligned(Anchor.Left).Pin(Anchor.Left, 124, 0, 420, 130)))))
        .Across(Anchor.Top, -340, 140).Inactive()
        .Plays(new Clip(GamePlayDialog.BonusTimeClip, 1.5f).PopIn("Content", from: 0.3f).FadeOut("", 1.2f, 0.3f)
            .Shift("", new Vector2(0, 120), new Curve((1, 0), (1.5f, 1)) { Ease = Ease.QuadIn }));

    static Node BossFight() => Group("FollowPlayer",
        Group("BossUi",
            Gauge("BossBar", "boss", 640, ("Middle", Tone.Blank), ("Topside", Tone.Blank)).Pin(Anchor.Top, 50, -72),
            Heading("TextHp", 48).Outlined().Pin(Anchor.TopRight, -40, -62, 120, 60),
            Gauge("ShieldBar", "heart", 400, ("HpShield", Tone.Danger), ("ProgressBar", Tone.Good)).Pin(Anchor.BottomLeft, 92, 84)).Inactive(),
        Sign("AnimationBoss", Tone.Danger, 9030103, 2),
        Sign("GongjiBOSS", Tone.Good, 9030104, 2),
        Sign("NoGongjiBOSS", Tone.Danger, 9030105, 1.5f),
        Sign("CarForBoatTips", Tone.Ice, 3020001, 2));

    /// <summary>A few words that sweep in below the top bar and fade.</summary>
    static Node Sign(string name, Tone tone, int says, float seconds) => Group(name,
        Surface("Plate", Skins.Slanted(tone, 104, isRaised: true), Heading("Text", 56).Says(says).Colored(tone.Text).Fill(40, 0, 40, 6)).Sized(760, 104))
        .Across(Anchor.Top, -170, 104).Inactive()
        .With(new ClipPlayer(new Clip("Sign", seconds).SlamIn("Plate", 0).FadeOut("", seconds - 0.3f, 0.3f)) { PlaysOnEnable = true });
}
