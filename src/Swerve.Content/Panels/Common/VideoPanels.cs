/*
 * Builds two full-screen templates: a sign shown while a video is awaited, and a trailer made of
 * the vehicles' own pictures. Video assembles one hidden scene per Take, a hidden end card, the
 * game's banner, a countdown and a close button, and hands the last two to LocalVideo. Trailer
 * then drives it all by time, finding the nodes by name, so names in Scenery, EndCard and Banner
 * must match the paths in the clip. UnderTheAsker places the sign whenever it is enabled.
 */
namespace Swerve.Content.Panels;

/// <summary>The trailer that stands in for a rewarded video, and the sign that precedes it. Both lie above the loading screen.</summary>
static class VideoPanels
{
    /// <summary>
    /// The video's order is the higher, so it covers the sign if both are up; both stay below the
    /// developer overlays at 5000.
    /// </summary>
    const int SignOrder = 1100;
    const int VideoOrder = 1200;
    /// <summary>
    /// Three takes fill 0 to 1.25, 1.25 to 2.5 and 2.5 to 3.75 seconds. LocalVideo.Seconds has to
    /// exceed their sum, or no time is left for the end card.
    /// </summary>
    const float TakeSeconds = 1.25f;
    const int StreakCount = 14;
    const float SpinnerSize = 120;
    const float SignHeight = -740;
    const int TaglineText = 9030008, FreeText = 9030009, RatingStars = 5;
    const float ProgressHeight = 14;

    /// <summary>
    /// Played in this order. The number picks the vehicle picture: 13 is a car, 19 a boat and 26 an
    /// aircraft. Each name becomes a node name that Trailer uses as a path, so it must be unique.
    /// </summary>
    static readonly Take[] Takes =
    [
        new("Road", 13, 9030002, Color.Hex(0x3A1078), Color.Hex(0xFF5E62), Color.Hex(0x1C1440)),
        new("Sea", 19, 9030003, Color.Hex(0x0A58D6), Color.Hex(0x7FF0FF), Color.Hex(0x0873C4)),
        new("Sky", 26, 9030004, Color.Hex(0x5E4BFD), Color.Hex(0xFFC98A), Color.Hex(0xFFE9F2)),
    ];

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(Example.WaitingSignKey, WaitingSign);
        catalog.AddTemplate(LocalVideo.TemplateKey, Video);
    }

    // A strip low on the screen: the popup that asked for the video keeps its own middle, where a countdown may stand, in sight
    // and hardly dimmed, so that nothing looks frozen. The sign's own veil only keeps touches away.
    static Node WaitingSign() => new Node(Example.WaitingSignKey,
        Scrim("UIBlack", 0.12f),
        Card("Sign",
            Ring("Track", Theme.Raised, SpinnerSize).CenterOn(Anchor.Left, 100, 0),
            Ring("Spinner", Theme.Done, SpinnerSize).CenterOn(Anchor.Left, 100, 0)
                .Set<Image>(arc => arc.FillAmount = 0.3f).With(new Sway { DegreesPerSecond = 400 }),
            Icon("Icon", "video", 60).CenterOn(Anchor.Left, 100, 0),
            Heading("Text", 42).Says(9030000).Aligned(Anchor.Left).Fill(190, 0, 40, 0)).Sized(620, 150).CenterOn(Anchor.Center, 0, SignHeight)
            .With(new UnderTheAsker()))
        .With(new Canvas { SortingOrder = SignOrder }, new GameScaler())
        .PlaysWhenShown(Motion.Entry("In", middle: "Sign").FadeIn("UIBlack"));

    static Node Video()
    {
        // Kept in locals because LocalVideo needs the label, image and button of nodes that sit at
        // different depths of the tree.
        var (ring, count) = (Ring("Ring", Theme.Gold, 84), Heading("TextCount", 44));
        var close = CloseButton("ButtonClose").Pin(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        return new Node(LocalVideo.TemplateKey, Backdrop())
            .With([.. Takes.Select(Scenery)])
            .With(
                EndCard(),
                Banner(),
                Plate("Timer", Tone.Glass, 600, 108,
                    Group("Dial", Ring("Track", Theme.Raised, 84), ring, count).Pin(Anchor.Left, 30, 0, 84, 84),
                    Heading("Text", 36).Says(9030001).Fill(130, 0, 36, 0)).Pin(Anchor.TopLeft, Theme.Margin - 12, -Theme.Margin + 6),
                close)
            .With(new Canvas { SortingOrder = VideoOrder }, new GameScaler())
            .With(new LocalVideo { Countdown = count.Get<Label>(), Ring = ring.Get<Image>(), CloseButton = close.Get<Button>() })
            .PlaysWhenShown(Trailer());
    }

    /// <summary>
    /// Starts inactive and is switched on by the trailer for its own take. The sound source plays
    /// on enable, so the whoosh comes with each scene without a cue in the clip. "Vehicle",
    /// "Slogan" and "Streaks" are animated by path.
    /// </summary>
    static Node Scenery(Take take) => Group(take.Name,
        Block("Sky", take.Horizon),
        Shade("Zenith", Anchor.Top, 1150, alpha: 1).Colored(take.Zenith),
        Motion.Rays("Rays", Color.White.WithAlpha(0.5f), 1500).CenterOn(Anchor.Center, 0, -20),
        Block("Ground", take.Ground).Set<Image>(ground => ground.BottomTint = Color.Hex(0x8070C0)).Pin(Anchor.Bottom, 0, -300, 2400, 1130).Turned(0, 0, -6),
        Group("Streaks", [.. Enumerable.Range(0, StreakCount).Select(Streak)]).Turned(0, 0, -6),
        Pic("Vehicle", Asset.Get<Picture>($"VehiclePicture{take.Vehicle}"), 980, 654).CenterOn(Anchor.Center, 0, -130).Bobbing(0, 8, 0.5f),
        Title("Slogan", 124).Says(take.Slogan).Outlined().Pin(Anchor.Center, 0, 480, 980, 170).Turned(0, 0, 6))
        .With(Sounds.EffectSource(Sounds.Nitro)).Set<SoundSource>(whoosh => whoosh.PlaysOnEnable = true).Inactive();

    /// <summary>
    /// Widths cycle through 260, 390, 520 and 650 while each streak lies 78 below the last: index 5
    /// is 390 wide at height -190. The x of 0 is only a start, as Rush overwrites it.
    /// </summary>
    static Node Streak(int index) =>
        Plate("Streak", Tone.Blank, 260 + index % 4 * 130, 10).Colored(Color.White.WithAlpha(0.45f)).CenterOn(Anchor.Center, 0, 200 - index * 78);

    /// <summary>The game's own card along the foot of the trailer, over the time the trailer has run.</summary>
    static Node Banner() => Group("BannerPart",
        Plate("Banner", Tone.Glass, 1000, 230,
            Surface("Icon", Skins.Rounded(Tone.Raised, 36), Pic("Image", Skins.Art("icon"), 164, 164)).Pin(Anchor.Left, 26, 0, 178, 178),
            Heading("Tagline", 58).Says(TaglineText).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 232, -34, 720, 80),
            Row("Rating", 4, [.. Enumerable.Range(0, RatingStars).Select(_ => Icon("Star", "star", 52))]).Pin(Anchor.BottomLeft, 232, 38, 290, 60),
            Heading("Free", 40).Says(FreeText).Colored(Theme.Gain).Aligned(Anchor.Left).Pin(Anchor.BottomLeft, 548, 38, 400, 60))
            .Pin(Anchor.Bottom, 0, 80),
        Bar("Progress", 1080, ProgressHeight, BarFill("Fill", Tone.Main, ProgressHeight).Fill().Set<Image>(fill => fill.FillAmount = 0))
            .Pin(Anchor.Bottom, 0, 0));

    /// <summary>
    /// Hidden until the takes are over. Its row of pictures is drawn from the same Takes, so a
    /// changed vehicle shows up here too.
    /// </summary>
    static Node EndCard() => Group("EndCard",
        Motion.Rays("Rays", Theme.Violet, 1500).CenterOn(Anchor.Center, 0, 120),
        Pic("Logo", Skins.Art("logo"), 940, 300).CenterOn(Anchor.Center, 0, 260),
        Row("Fleet", 0, [.. Takes.Select(take => Pic(take.Name, Asset.Get<Picture>($"VehiclePicture{take.Vehicle}"), 330, 220))])
            .Across(Anchor.Center, -90, 240),
        Title("Slogan", 64).Says(9030005).Gilded().Pin(Anchor.Center, 0, -320, 960, 100),
        Motion.Sparkles("Sparkles", 10, 90).Pin(Anchor.Center, 0, 120, 960, 700)).Inactive();

    static Clip Trailer()
    {
        var clip = new Clip("Trailer", LocalVideo.Seconds);
        foreach (var (index, take) in Takes.Index())
        {
            var (start, end) = (index * TakeSeconds, (index + 1) * TakeSeconds);
            // The curve scales the offset: the vehicle enters from 1100 to the left, drifts slowly
            // from -44 to 44 through most of the take, and leaves to the right. A rise of 115 over
            // 1100 is a slope of about 6 degrees, matching the tilt of the ground and streaks.
            clip.Show(take.Name, start, end)
                .Shift($"{take.Name}/Vehicle", new Vector2(-1100, 115), new Curve((start, 1), (start + 0.18f, 0.04f), (end - 0.16f, -0.04f), (end, -1)))
                .PopIn($"{take.Name}/Slogan", start + 0.1f, from: 1.8f)
                .Track($"{take.Name}/Streaks", Rush);
        }
        // 3 * 1.25 = 3.75 seconds. The logo lands then, the fleet starts at 3.85 and the slogan at
        // 4.05; another take pushes all of them back.
        var finale = Takes.Length * TakeSeconds;
        return clip.Show("EndCard", finale)
            .Track("BannerPart/Progress/Fill", (fill, time) => fill.Get<Image>().FillAmount = time / LocalVideo.Seconds)
            .PopIn("EndCard/Logo", finale, from: 2)
            .SlideIn("EndCard/Fleet", new Vector2(700, 0), finale + 0.1f)
            .PopIn("EndCard/Slogan", finale + 0.3f);
    }

    /// <summary>
    /// Works out every position from the time alone and keeps no state, so uneven frames can't make
    /// the streaks drift.
    /// </summary>
    static void Rush(Node streaks, float time)
    {
        const float Span = 2000;
        for (var i = 0; i < streaks.Children.Count; i++)
        {
            var rect = streaks.Children[i].Rect;
            // The factor 737 scatters the starting points and i % 5 gives five speeds, 2600 to
            // 4600 per second, leftward. Wrapping and then taking off half the span centres the
            // result: streak 1 at 0.5 s is 737 - 1550 = -813, wrapped to 1187, placed at 187.
            rect.Position = rect.Position with { X = Maths.Wrap(i * 737 - time * (2600 + i % 5 * 500), Span) - Span / 2 };
        }
    }

    /// <summary>
    /// Slogan is a text key. Zenith is shaded down from the top over a sky filled with Horizon.
    /// </summary>
    sealed record Take(string Name, int Vehicle, int Slogan, Color Zenith, Color Horizon, Color Ground);

    /// <summary>
    /// Over the revive offer the sign stands just below its video button, where the decline button is or is yet to come, so that
    /// the wait fills that place instead of leaving a gap between the button and a sign far below.
    /// </summary>
    sealed class UnderTheAsker : Component
    {
        /// <summary>
        /// Decided anew on each enable, not while the sign is showing. With no revive dialog, or a
        /// hidden one, the pattern fails and the sign takes its usual height.
        /// </summary>
        protected override void OnEnable() =>
            Node.CenterOn(Anchor.Center, 0, RebirthDialog.Instance is { IsVisble: true } ? RacePopups.DeclineHeight - 10 : SignHeight);
    }
}
