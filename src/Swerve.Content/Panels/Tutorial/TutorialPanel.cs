namespace Swerve.Content.Panels;

/// <summary>The tutorial overlay. Only "Btn", a guide's dimming and the reward popup catch the pointer: anything more would swallow swipes.</summary>
static partial class TutorialPanel
{
    const int ContinueText = 9080001, GiftText = 9080002, ReceiveText = 2018004;

    /// <summary>Far enough to reach every edge of the screen from any button.</summary>
    const float DimmingReach = 4000;

    static TutorialPlayDialog Driver => TutorialPlayDialog.Instance;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("TutorialPanel", Build);
        catalog.AddTemplate("TheNoviceGuidesOutTheAnimation", TapToStart);
        catalog.AddTemplate("PrefacePanel", Preface);
    }

    static Node Build() => Panel("TutorialPanel",
        Block("Mask", Theme.Backdrop.WithAlpha(0.5f)).Inactive(),
        SwipeHint("LeftArea", -Vector2.UnitX, 9080003),
        SwipeHint("RightArea", Vector2.UnitX, 9080004),
        SwipeHint("OnArea", Vector2.UnitY, 9080005),
        HudPanel.OvertakeTip(),
        Group("GuideItem", [.. Guide.All.Select(GuideItem)]),
        Group("Dialogue", Dialogue()),
        Group("Btn").Clickable(dip: 0).Inactive(),
        Group("GetRewardPopup", Scrim("UIBlack"), TipPanels.CoinsCard(GiftText, ReceiveText)).Inactive()
            .PlaysWhenShown(Motion.Entry("GetRewardPopup_In", middle: "MiddlePart").FadeIn("UIBlack")));

    static Node Dialogue()
    {
        var popup = Group("DialoguePopup",
            Shade("Shade", Anchor.Bottom, 1400, 0.85f),
            Group("DialoguePart",
                // The guide stands at the left of the screen, clear of the vehicle in the middle above the line.
                Motion.Glow("Glow", Theme.Violet.WithAlpha(0.55f), 640),
                Pic("PortraitPart", null, 370, 468).Bobbing(0, 5, 3),
                Group("BottomPart",
                    Surface("ContentPart", Skins.Rounded(Tone.Panel, 36, hasShadow: true),
                        Surface("Frame", Skins.Frame(Theme.Violet, 36)),
                        Body("Text", 46).Aligned(Anchor.Left),
                        ContinuePrompt().Pin(Anchor.BottomRight, -40, 28, 480, 56)),
                    Plate("NamePart", Tone.Main, 330, 92, Heading("Text", 54).Colored(Theme.DarkText)).CenterOn(Anchor.TopRight, -250, 4))))
            .Inactive()
            .With(new ClipPlayer(
                new Clip(TutorialPlayDialog.LineInClip, 0.45f).Event(0, Fit).FadeIn("").SlideIn("DialoguePart/BottomPart", new Vector2(0, -260))
                    .SlideIn("DialoguePart/PortraitPart", new Vector2(-320, 0), 0.1f, 0.35f),
                new Clip(TutorialPlayDialog.LineOutClip, 0.25f).FadeOut("", 0, 0.25f)
                    .Shift("DialoguePart/BottomPart", new Vector2(0, -160), new Curve((0, 0), (0.25f, 1))))
            { IsRealTime = true });
        Fit(popup);
        return popup;
    }

    /// <summary>
    /// Lays the line out for where it is spoken. In a race the vehicle stands just above the line's usual place, so there the box
    /// sits lower and shorter, with the guide beside it, and the whole vehicle, tail lights included, stays in view.
    /// </summary>
    static void Fit(Node popup)
    {
        var isRace = Scene.Name is { } scene && scene != SceneNames.Garage && scene != SceneNames.Intro;
        var (bottom, height, textBelow) = isRace ? (24f, 300f, 40f) : (72f, 390f, 92f);
        var top = bottom + height;
        var part = popup["DialoguePart"];
        part["BottomPart"].Across(Anchor.Bottom, bottom, height, Theme.Margin);
        part["BottomPart/ContentPart/Text"].Fill(52, isRace ? 48 : 64, 52, textBelow);
        part["PortraitPart"].Pin(Anchor.BottomLeft, 0, top - 52);
        part["Glow"].CenterOn(Anchor.BottomLeft, 180, top + 188);
    }

    static Node ContinuePrompt() => Group("Continue",
        Heading("Text", 34).Says(ContinueText).Colored(Theme.Gold).Aligned(Anchor.Right).Fill(0, 0, 64, 0),
        Icon("Icon", "play", 44).Colored(Theme.Gold).Pin(Anchor.Right).Bobbing(6, 0, 0.7f)).With(new UiGroup(), new WhileTapIsAwaited { Unless = IsWelcome });

    /// <summary>The welcome of the first race has a tap hint of its own, which says what the tap does.</summary>
    static bool IsWelcome() => Driver.tutorialState == TutorialState.stageCompleteSpeakTwoAfter;

    static Node GuideItem(Guide guide)
    {
        // The briefing and the upgrade's gains are there to be read.
        var darkness = guide.Id is TutorialState.onClickPlayCompleteTaskExplainBtn or TutorialState.onClickFirstUpgrade ? 0.15f : 0.62f;
        var dimming = Group("Dimming").Fill(-DimmingReach).With(new HoleImage { Color = Theme.Backdrop.WithAlpha(darkness), IsHitTarget = true });
        var hole = new Node("Hole", dimming).With(new Hole());
        var frame = new Node("Frame").With(Skins.Frame(Theme.Gold, 32)).Pulsing(0.015f, TapSeconds);
        var tail = Pic("Tail", Skins.Art("tutorial/tail"), 56, 32);
        tail.Rect.Pivot = new Vector2(0.5f, 0.96f);
        var caption = Plate("Caption", Tone.Blank, 600, 96, tail, Heading("Text", 44).Says(guide.Caption).Colored(Theme.Surface).Fill(36, 0, 36, 0));
        var finger = TappingFinger("parent");
        var pointer = guide.FingerPath == finger.Name ? finger : new Node("part", finger);
        var spotlight = new Spotlight { Guide = guide, Hole = hole, Frame = frame, Finger = pointer, Hand = finger["Hand"], Caption = caption, Tail = tail };
        return Group(guide.Item, hole, frame, caption, pointer).Inactive()
            .With(new UiGroup(), spotlight)
            .PlaysWhenShown(new Clip("GuideItem_In", Motion.EntrySeconds).FadeIn("Hole").FadeIn("Frame").PopIn("Caption"));
    }

    /// <summary>The closing page of the first race. The race goes straight on to the garage, so it is bound but never shown.</summary>
    static Node Preface() => Panel("PrefacePanel",
        Column("MiddlePart", Theme.Margin, [.. Enumerable.Range(1, 3).Select(step => Group($"Step{step}", Heading("Text1"), Body("Text2")).Sized(900, 200))]),
        Group("BottomPart", Body("Text"), Group("ButtonStart", Heading("Text")).Touchable().With(new MultiImageButton())))
        .Plays(Motion.Entry("PrefacePanel_In", middle: "MiddlePart", bottom: "BottomPart"));

    /// <summary>Shows its object only while a tap would move the tutorial on.</summary>
    sealed class WhileTapIsAwaited : Component
    {
        /// <summary>When another prompt asks for the same tap.</summary>
        public Func<bool>? Unless { get; init; }

        protected override void OnAfterFrame() => Node.Get<UiGroup>().Alpha = Driver.isCanClickDiscourse && Unless?.Invoke() != true ? 1 : 0;
    }
}
