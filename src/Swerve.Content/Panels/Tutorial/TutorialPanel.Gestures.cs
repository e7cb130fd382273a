namespace Swerve.Content.Panels;

// The gloved hand that acts out taps and swipes.
static partial class TutorialPanel
{
    const int KeyText = 9080006, StartText = 9080007;
    const float TapSeconds = 0.9f, SwipeSeconds = 1;
    const float SwipeLength = 440;
    const float KeySize = 84;

    /// <summary>Above the middle, and below the combo cheer that an overtake brings up in the same lesson.</summary>
    const float SideSwipeHeight = 300;

    /// <summary>Between the dialogs and the loading screen.</summary>
    const int TapHintOrder = 900;

    /// <summary>A hand whose fingertip is at its parent's middle.</summary>
    static Node Hand()
    {
        var hand = Pic("Hand", Skins.Art("tutorial/hand"), 176, 220).Turned(0, 0, 18);
        hand.Rect.Pivot = new Vector2(0.37f, 0.95f);
        return hand;
    }

    static Node TappingFinger(string name, bool startsByItself = false) =>
        new Node(name, Pic("Ripple", Skins.Art("ui/ring"), 150, 150), Hand()).With(new ClipPlayer(
            Press(TutorialPlayDialog.ShortPressClip, hold: 0.08f), Press(TutorialPlayDialog.LongPressClip, hold: 0.8f))
        { IsRealTime = true, PlaysOnEnable = startsByItself });

    static Clip Press(string name, float hold)
    {
        const float Down = 0.25f;
        var length = TapSeconds + hold;
        return new Clip(name, length) { Loops = true }
            .Shift("Hand", new Vector2(14, -44), new Curve((0, 1), (Down, 0), (Down + hold, 0), (length, 1)) { Ease = Ease.SineInOut })
            .Swell("Ripple", new Curve((Down, 0.2f), (length, 1.3f)) { Ease = Ease.CubicOut })
            .Fade("Ripple", new Curve((Down - 0.01f, 0), (Down, 1), (length, 0)));
    }

    /// <summary>The hint that goes with the welcome. The referee leaves it in the world for good, so it has its own canvas and hides itself.</summary>
    static Node TapToStart() => new Node("TheNoviceGuidesOutTheAnimation",
        Group("Hint",
            Title("Text", 84).Says(StartText).Outlined().Across(Anchor.Center, 560, 120, Theme.Margin).Pulsing(),
            TappingFinger("Finger", startsByItself: true).CenterOn(Anchor.Center, 0, 400)).With(new UiGroup(), new WhileTapIsAwaited()))
        .With(new Canvas { SortingOrder = TapHintOrder }, new GameScaler());

    /// <summary>Clear of the road ahead: what the swipe does, the key that does the same, and a hand that shows it.</summary>
    static Node SwipeHint(string name, Vector2 direction, int says)
    {
        var stroke = new Curve((0.15f, -0.5f), (0.65f, 0.5f)) { Ease = Ease.SineInOut };
        return Group(name,
            Tile("Card", Tone.Glass,
                Title("Text", 60).Says(says).Across(Anchor.Top, -22, 84, Theme.Margin),
                Row("Keys", 20, Body("Text", 42).Says(KeyText).Snug(), ArrowKey(direction)).Across(Anchor.Bottom, 26, KeySize))
                .Pin(Anchor.Top, 0, -150, 900, 236).With(new ClearOfTheBoss()),
            Group("Swipe",
                Pic("Arrow", Skins.Art("tutorial/swipe"), SwipeLength + 80, 160).Turned(0, 0, DegreesOf(direction)),
                new Node("Finger", Hand())).Sized(0, 0).CenterOn(Anchor.Center, direction.Y * 340, direction.Y > 0 ? 260 : SideSwipeHeight))
            .Inactive()
            .Plays(new Clip($"{name}_Hint", SwipeSeconds) { Loops = true }
                .Shift("Swipe/Finger", direction * SwipeLength, stroke)
                .Fade("Swipe/Finger", new Curve((0, 0), (0.12f, 1), (0.8f, 1), (SwipeSeconds, 0)))
                .Swell("Card/Keys/Key", new Curve((0.1f, 1), (0.2f, 0.86f), (0.4f, 1))));
    }

    static Node ArrowKey(Vector2 direction) => Pic("Key", Skins.Art("tutorial/key"), KeySize, KeySize).With(
        Pic("Arrow", Skins.Art("tutorial/key-arrow"), 48, 48).CenterOn(Anchor.Center, 0, 5).Turned(0, 0, DegreesOf(direction)));

    static float DegreesOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) / Maths.Radians;

    /// <summary>
    /// Keeps the card off the boss, which fills the top of the view while it fights: there the card stands lower and narrower,
    /// over the road between the boss and the vehicle, and clear of the hand at the right.
    /// </summary>
    sealed class ClearOfTheBoss : Component
    {
        protected override void OnEnable()
        {
            if (BossCombatLogic.instance is { isBossOpen: true })
                Node.Pin(Anchor.Center, -90, 60, 720, 236);
            else
                Node.Pin(Anchor.Top, 0, -150, 900, 236);
        }
    }
}
