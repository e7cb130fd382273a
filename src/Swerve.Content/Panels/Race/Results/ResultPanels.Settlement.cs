/*
 * Builds the screen for a won race: three stars, the score, the judged goals, the rewards and the
 * chest's progress. Opening supplies the shared entry, and this screen adds its stars, ticking and
 * confetti to that clip. Stars, goal tiles and ticks start inactive and carry their own clips,
 * which play when each is shown, so their timing doesn't depend on the panel's clip.
 */
namespace Swerve.Content.Panels;

static partial class ResultPanels
{
    /// <summary>
    /// The moment a star or a tick hits its place; a star's flash, sparkles and sound are all timed
    /// from it, so they stay together if it changes.
    /// </summary>
    const float StarLandingSeconds = 0.18f;

    static Node Settlement() => Panel("SettlementPanel",
        Scrim("UIBlack", 0.74f),
        TopPart(Theme.Gold,
            Row("StarPart", 8, BigStar(210), BigStar(270), BigStar(210)).Aligned(Anchor.Bottom).Across(Anchor.Top, -44, 270),
            Verdict(Banner("ResultPart2", Tone.Accent, 2011002, isGilded: true), Score(2011003))),
        Group("MiddlePart", Board("ResultPart",
            Column("TargetInfoPart", 0, JudgedGoals()).Sized(InnerWidth, 0).Set<Layout>(column => column.FitsContent = true),
            Rewards(2011004),
            ChestProgress())),
        DoubleCoins(),
        BottomPart(),
        Group("Confetti").With(new Confetti()).Inactive())
        .Plays(Opening(SettlementDialog.ANIM_NAME_IN, 2.8f, "TopPart/ResultInfoPart/ResultPart2", boardSeconds: 1.25f)
            .PopIn("TopPart/StarPart", 0.15f, 0.4f, from: 0.4f)
            .SlideIn("TopPart/ResultInfoPart/ScorePart", new Vector2(0, 70), 0.2f)
            .Ticking(from: 0.25f, to: 1)
            .Show("Confetti", 0.15f)
            .Arrives("BottonPart", 0.4f).Arrives("BottonPartav", 1.45f));

    /// <summary>
    /// The empty star stays underneath as the socket, and the lit one over it is shown when earned.
    /// Its flash goes from nothing at 0.13 seconds to full at 0.18, then sinks to a quarter by 0.8.
    /// The 270 star gets four sparkles, the 210 ones three.
    /// </summary>
    static Node BigStar(float size) => Icon("Star", "star-empty", size).With(
        Group("Lit",
            Motion.Glow("Flash", Color.Hex(0xFFF2B0), size * 2),
            Icon("Star", "star", size),
            Motion.Sparkles("Sparkles", size > 240 ? 4 : 3, 72).Fill(24))
        .PlaysWhenShown(new Clip("Star_In", 0.8f).SlamIn("Star", 0, StarLandingSeconds).FadeIn("Sparkles", StarLandingSeconds)
            .Fade("Flash", new Curve((StarLandingSeconds - 0.05f, 0), (StarLandingSeconds, 1), (0.8f, 0.25f)))
            .Swell("Flash", new Curve((StarLandingSeconds, 1.6f), (0.8f, 0.9f)))
            .Sounding(Sounds.Star, StarLandingSeconds)).Inactive());

    static Node JudgedGoals()
    {
        var rows = Goals();
        foreach (var row in rows.Children)
        {
            var judged = Tile("BottomPart", Tone.Raised).PlaysWhenShown(new Clip("Row_In", Motion.EntrySeconds).FadeIn("")).Inactive();
            row.With(judged);
            // The tile was added last and would cover the row's icon and text, so it is moved to
            // the back.
            judged.SiblingIndex = 0;
            row[TickPath].PlaysWhenShown(new Clip("Tick_In", 0.4f).SlamIn("", 0, StarLandingSeconds));
        }
        return rows;
    }

    /// <summary>
    /// The value lies over the bar as a later sibling with the same pin and size, so both must be
    /// moved together.
    /// </summary>
    static Node ChestProgress()
    {
        const float BarWidth = 700, BarHeight = 52;
        var full = BarFill("StateMAX", Tone.Main, BarHeight).With(
            Motion.Rays("Rays", Theme.Gold, 330).CenterOn(Anchor.Right, 96, 26), Motion.Sparkles("Sparkles", 9).Fill(0, -10, -160, -10));
        return Tile("ChestProgressPart", Tone.Well, Group("BottomPart",
            Heading("TextTip", 36).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 40, -16, BarWidth - 10, 52),
            Surface("ProgressBar", Skins.Slanted(Tone.Raised, BarHeight), BarFill("StateLoad", Tone.Accent, BarHeight), full)
                .Pin(Anchor.BottomLeft, 28, 24, BarWidth, BarHeight),
            Group("StateValue", Heading("TextValue", 38).Outlined()).Pin(Anchor.BottomLeft, 28, 24, BarWidth, BarHeight),
            Icon("Chest", "chest", 150).CenterOn(Anchor.Right, -96).Bobbing(0, 5, 1.6f))).Sized(InnerWidth, 152);
    }

    /// <summary>
    /// Adds a tick every 0.07 seconds, with the end itself left out: from 0.25 to 1 gives eleven,
    /// the last at about 0.95.
    /// </summary>
    static Clip Ticking(this Clip clip, float from, float to)
    {
        const float Interval = 0.07f;
        for (var time = from; time < to; time += Interval)
            clip.Sounding(Sounds.Tick, time);
        return clip;
    }
}
