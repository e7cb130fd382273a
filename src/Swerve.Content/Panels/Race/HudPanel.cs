/*
 * Builds the node trees of the race display and registers them as templates. Build puts the fixed
 * parts together and gives them one entry clip, while the segment and rival marks are templates of
 * their own, under the keys of ProgressStrip. Clips find their targets by node path, with "" for
 * the node that plays them, so renaming or moving a node means changing those paths too. Tips,
 * signs and the boss display start inactive.
 */
namespace Swerve.Content.Panels;

/// <summary>The race's display. It keeps to the edges, and only the pause button catches the pointer.</summary>
static class HudPanel
{
    /// <summary>
    /// A gauge's plate and its fills are both drawn for GaugeHeight; with different heights their
    /// slanted ends would not line up.
    /// </summary>
    const float StripHeight = 836, GaugeHeight = 40;

    /// <summary>The degrees by which a plate's sides lean.</summary>
    const float Slant = 11;

    /// <summary>
    /// Hands over the building methods themselves, not finished nodes.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("GamePanel", Build);
        catalog.AddTemplate(ProgressStrip.SegmentKey, SegmentMark);
        catalog.AddTemplate(ProgressStrip.RivalKey, RivalMark);
    }

    /// <summary>The cheer for an overtake, hidden until its <see cref="ComboTip"/> shows it.</summary>
    public static Node OvertakeTip() => Group("ShowTipOvertake", Group("Content",
            Motion.Glow("Glow", Theme.Violet, 420).CenterOn(Anchor.Right, -90),
            Plate("Plate", Tone.Accent, 310, 76).Pin(Anchor.Left),
            Heading("Text", 46).Says(2008001).Pin(Anchor.Left, 20, 0, 270, 76).With(
                Title("TextCombo", 128).Gilded().Outlined().Aligned(Anchor.Left).Pin(Anchor.Left, 300, 4, 280, 140)),
            Group("ProgressPart", Bar("ProgressBar", 296, 20, BarFill("StateOvertake", Tone.Gain, 20))).Pin(Anchor.Left, -6, -56, 296, 20)))
        .Sized(480, 150).Pin(Anchor.TopLeft, Theme.Margin, -390).Turned(0, 0, 4).Inactive()
        .With(new ComboTip { Heat = new Gradient((1, Theme.Indigo), (3, Theme.Violet), (6, Color.Hex(0xFF8A00)), (10, Theme.Danger)) })
        .With(new ClipPlayer(
            new Clip(ComboTip.InClip, 1.4f).SlideIn("Content", new Vector2(-60, 0), seconds: 0.12f)
                .Swell("Content/Text/TextCombo", new Curve((0, 2), (0.3f, 1)) { Ease = Ease.BackOut })
                .Swell("Content/Glow", new Curve((0, 0.5f), (0.15f, 1.4f), (0.6f, 1))),
            // It goes on game time, so a pause holds a closing combo in view.
            new Clip(ComboTip.OutClip, 0.2f) { IsRealTime = false }.FadeOut("Content", 0, 0.2f))
        { IsRealTime = true });

    /// <summary>
    /// Entry brings TopPart down and ExtraPart up. MiddlePart is chained on apart from them,
    /// because Entry would pop it, while the strip at the right edge should slide in from the
    /// right.
    /// </summary>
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

    /// <summary>
    /// The red Alarm plate covers the glass one at alpha 0. AlarmClip fades it in over 0.15 seconds
    /// and swells the clock to 1.3, then at 0.5 starts the looping BeatClip. Neither clip lowers
    /// the alpha again.
    /// </summary>
    static Node Clock() => Plate("TimePart", Tone.Glass, 440, 112,
        Block("UIPart", Color.Hex(0xA537F9)).Sized(10, 112).CenterOn(Anchor.Left, 6).Turned(0, 0, -Slant),
        Plate("Alarm", Tone.Danger, 440, 112).With(new UiGroup { Alpha = 0 }),
        Icon("Icon", "clock", 80).Pin(Anchor.Left, 30),
        Heading("TextTarget", 68).Aligned(Anchor.Left).Fill(124, 0, 10, 0))
        .Plays(
            new Clip(RaceClock.AlarmClip, 0.5f).FadeIn("Alarm").Swell("", new Curve((0, 1), (0.15f, 1.3f), (0.5f, 1)))
                .Event(0.5f, clock => clock.Get<ClipPlayer>().Play(RaceClock.BeatClip)),
            new Clip(RaceClock.BeatClip, 1) { Loops = true }.Swell("", new Curve((0, 1), (0.1f, 1.08f), (0.5f, 1))));

    // Its caption is small and passes under bright gantry signs, which even smoked glass lets through: the goal's plate is solid.
    static Node Goal() => Plate("TargetPart", Tone.Glass with { Top = Theme.Surface, Bottom = Theme.Backdrop }, 520, 132,
        Icon("Icon", "flag", 96).Pin(Anchor.Left, 34),
        Count("TextTarget1"),
        Count("TextTarget2"),
        GoalCaption("TextTargetEndless").With(Heading("TextValue", 68).Colored(Theme.Gold).Pin(Anchor.Top, 0, -42, 340, 76)));

    static Node GoalCaption(string name) => Heading(name, 34).Pin(Anchor.Right, -30, 38, 350, 44);

    /// <summary>
    /// The value is aligned right and its "Text" hangs from its right edge: pinned at 172 with a
    /// width of 166, it starts 6 units after the last digit, however long the number is.
    /// </summary>
    static Node Count(string name) => GoalCaption(name).With(
        Heading("TextValue", 68).Colored(Theme.Gold).Aligned(Anchor.Right).Pin(Anchor.TopLeft, -10, -42, 186, 76).With(
            Heading("Text", 44).Aligned(Anchor.Left).Pin(Anchor.Right, 172, -8, 166, 60))
            .Plays(new Clip("Count", 0.35f).Swell("", new Curve((0, 1.4f), (0.35f, 1)) { Ease = Ease.BackOut })));

    /// <summary>
    /// Each radius is half the width of its bar: 13 for the strip of 26, and 10 for the bed and
    /// trail, which a margin of 3 narrows to 20. The trail fills from the bottom, and the player's
    /// mark comes after the rivals among the children.
    /// </summary>
    static Node Strip() => Surface("UIBottom", Skins.Rounded(Tone.Blank, 13),
        Surface("Bed", Skins.Rounded(Tone.Panel, 10)).Fill(3),
        Surface("Trail", Skins.Rounded(Tone.Main, 10)).Fill(3).Set<Image>(trail => trail.FillMode = FillMode.FromBottom),
        Group("AnimationPart", Destination("ImageFlag", "flag"), Destination("ImageCheckPoint", "checkpoint")),
        Group("CheckPointPart"),
        Group("RivalPart"),
        Dot("Player", Tone.Main, 60).With(Icon("Icon", "race", 38).Colored(Theme.DarkText)).CenterOn(Anchor.Bottom, 0, 10))
        .Colored(Color.White.WithAlpha(0.7f)).Pin(Anchor.Right, -52, 60, 26, StripHeight);

    /// <summary>
    /// Flag and checkpoint are placed on the same spot, over the strip's top end.
    /// </summary>
    static Node Destination(string name, string icon) => Dot(name, Tone.Panel, 92).With(Icon("Icon", icon, 58)).CenterOn(Anchor.Top, 0, 24);

    /// <summary>
    /// The white disc shows as a rim 4 units wide around the coloured face.
    /// </summary>
    static Node Dot(string name, Tone tone, float size) => Surface(name, Skins.Disc(Tone.Blank), Surface("Face", Skins.Disc(tone)).Fill(4)).Sized(size, size);

    /// <summary>Beside the strip, so that the player's mark never hides a rival who is level.</summary>
    static Node RivalMark() => Group(ProgressStrip.RivalKey, Dot("Dot", Tone.Danger, 36).CenterOn(Anchor.Center, -40)).Sized(36, 36).CenterOn(Anchor.Bottom);

    /// <summary>
    /// Three dots share one centre, as Sized centres a node that was stretched; gray starts
    /// switched on, red and green off. The distance spans -224 to -24 from the mark's left edge and
    /// is aligned right, so it ends 24 units short of it.
    /// </summary>
    static Node SegmentMark() => Group(ProgressStrip.SegmentKey,
        Dot("CheckPointGray", Tone.Quiet, 44),
        Dot("CheckPointRed", Tone.Danger, 44).Inactive(),
        Dot("CheckPointGreen", Tone.Good, 44).Inactive(),
        Heading("TextDistance", 38).Outlined().Aligned(Anchor.Right).Pin(Anchor.Left, -224, 0, 200, 50).Inactive())
        .Sized(40, 40).CenterOn(Anchor.Bottom).With(new CheckPointItem());

    /// <summary>A bar in thirds with an icon at its left end.</summary>
    static Node Gauge(string name, string icon, float width, params (string Name, Tone Tone)[] layers) => Plate(name, Tone.Glass, width, GaugeHeight,
    [
        .. layers.Select(layer => BarFill(layer.Name, layer.Tone, GaugeHeight)),
        .. Enumerable.Range(1, 2).Select(third => Block("Notch", Theme.Backdrop).Sized(6, GaugeHeight + 2).CenterOn(new Vector2(third / 3f, 0.5f)).Turned(0, 0, -Slant)),
        Icon("Icon", icon, 100).CenterOn(Anchor.Left, -16),
    ]);

    /// <summary>
    /// Content pops in over 0.3 seconds; the whole tip starts to rise at 1 and fades from 1.2 to
    /// 1.5. The fades use different paths, so the two tracks don't set the same node's alpha.
    /// </summary>
    static Node BonusTime() => Group("ShowTipSegmentTime", Group("Content", Icon("Icon", "clock", 84).Pin(Anchor.Center, 150).With(
            Group("BottomPart", Title("TextValue", 88).Colored(Theme.Gain).Outlined().Aligned(Anchor.Left).Pin(Anchor.Left, 92, 0, 250, 110)))))
        .Across(Anchor.Top, -300, 120).Inactive()
        .Plays(new Clip(GamePlayDialog.BonusTimeClip, 1.5f).PopIn("Content", from: 0.3f).FadeOut("", 1.2f, 0.3f)
            .Shift("", new Vector2(0, 120), new Curve((1, 0), (1.5f, 1)) { Ease = Ease.QuadIn }));

    /// <summary>
    /// The group itself stays active, while BossUi and the signs are switched on one by one. The
    /// signs share one place below the top edge, so two shown together overlap. Each plays its clip
    /// when enabled, so showing it again takes switching it off first. The bars with a Blank tone
    /// are white, ready to be tinted.
    /// </summary>
    static Node BossFight() => Group("FollowPlayer",
        Group("BossUi",
            Gauge("BossBar", "boss", 640, ("Middle", Tone.Blank), ("Topside", Tone.Blank)).Pin(Anchor.Top, 50, -72),
            Heading("TextHp", 48).Outlined().Pin(Anchor.TopRight, -40, -62, 120, 60),
            Gauge("ShieldBar", "heart", 380, ("HpShield", Tone.Blank), ("ProgressBar", Tone.Danger)).Pin(Anchor.BottomRight, -Theme.Margin, 84)).Inactive(),
        Sign("AnimationBoss", Tone.Danger, 9030103, 2),
        Sign("GongjiBOSS", Tone.Good, 9030104, 2),
        Sign("NoGongjiBOSS", Tone.Danger, 9030105, 1.5f),
        Sign("CarForBoatTips", Tone.Ice, 3020001, 2, width: 980));

    /// <summary>A few words that sweep in below the top bar and fade.</summary>
    static Node Sign(string name, Tone tone, int says, float seconds, float width = 640) => Group(name,
        Surface("Plate", Skins.Slanted(tone, 104, isRaised: true), Heading("Text", 56).Says(says).Colored(tone.Text).Fill(40, 0, 40, 6)).Sized(width, 104))
        .Across(Anchor.Top, -170, 104).Inactive()
        .With(new ClipPlayer(new Clip("Sign", seconds).SlamIn("Plate", 0).FadeOut("", seconds - 0.3f, 0.3f)) { PlaysOnEnable = true });
}
