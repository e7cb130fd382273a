/*
 * Builds the round markers beside and on the road: a medal for each level, and gifts that a number
 * of wins opens. Build stacks all the looks of a level in one tree and attaches a UILevelItem
 * along with three clips: Opening, Closing and Standby. FragmentGift makes a group for each of its
 * three states and links its claim button to a UIDebris. The clips reach their nodes through
 * paths, so the names in Build and Star have to match Beacon, Cover and Stars.
 */
namespace Swerve.Content.Panels;

/// <summary>The medals that stand for levels on the map.</summary>
static class LevelItems
{
    const int GoText = 9060014;
    const float Size = 150, BossSize = 190, GiftSize = 130;

    /// <summary>How far a medal's name reaches below it, and its stars above it.</summary>
    public const float ReachBelow = NameDrop + NameHeight / 2, ReachAbove = StarRise + BigStar / 2;

    /// <summary>How far the newest level's "GO!" pointer reaches above its medal, and a gift's claim button below the gift.</summary>
    public const float PointerReach = PointerRise + PointerHeight / 2, ClaimReach = ClaimDrop + Theme.SmallestTarget / 2;

    /// <summary>
    /// Offsets are measured from the medal's edge to the middle of the thing placed, hence the
    /// halves in the sums above: the pointer reaches 52 + 96 / 2 = 100.
    /// </summary>
    const float PointerRise = 52, PointerHeight = 96, ClaimDrop = 56;

    /// <summary>
    /// A name reaches 20 + 46 / 2 = 43 below its medal, just within the 44 by which the click area
    /// is extended there. The large star reaches 4 + 72 / 2 = 40 above.
    /// </summary>
    const float NameDrop = 20, NameHeight = 46, StarRise = 4, BigStar = 72, SmallStar = 62, StarSpread = 58;
    /// <summary>
    /// Paths from the level's own node, where the clips are played.
    /// </summary>
    const string Beacon = "LevelPart/SpecialPart", Cover = "LevelPart/Cover", Stars = "LevelPart/FlagPart";

    public static Node Build(int chapter, Level level)
    {
        var config = Asset.Get<GlobalConfig>(GlobalConfig.AssetKey);
        // The boss list is matched against levelIndex, while the node's name and the script use
        // levelId.
        var isBoss = config.BossLevel.Contains(level.levelIndex);
        var size = isBoss ? BossSize : Size;
        // Later groups lie over earlier ones. Cover comes last as a second locked face on top of
        // everything, so Opening can shake and burst it while the medal beneath already has its
        // new look.
        return Group($"LevelItem{level.levelId}", Group("LevelPart",
                Group("BottomPart", Medal("UIPart2", isBoss ? "boss" : "won")),
                Group("SpecialPart",
                    Motion.Glow("Glow", Theme.Gold, size * 2.4f),
                    Motion.Rays("Rays", Color.White.WithAlpha(0.85f), size * 2.2f),
                    Ring("Ripple", Color.White, size * 1.1f),
                    Medal("Face", isBoss ? "boss" : "next"),
                    Surface("Pointer", new Image { Picture = Skins.Art("medals/pointer") },
                        Heading("Text", 40).Says(GoText).Colored(Theme.DarkText).Fill(16, 4, 14, 28))
                        .Sized(150, PointerHeight).CenterOn(Anchor.Top, 0, PointerRise)),
                Group("ContentPart",
                    LockedFace("StateLocked", isBoss),
                    Heading("TextValue", isBoss ? 44 : 68).Outlined().Sized(110, 84).CenterOn(Anchor.Center, -2, isBoss ? -52 : 4),
                    Plate("TitlePlate", isBoss ? Tone.Danger : Tone.Glass, 236, NameHeight).CenterOn(Anchor.Bottom, 0, -NameDrop),
                    Heading("TextTitle", 28).Sized(208, NameHeight).CenterOn(Anchor.Bottom, 0, -NameDrop),
                    Group("BtnStart").Fill(-24, -24, -24, -44).Clickable()),
                Group("FlagPart", [.. Enumerable.Range(1, UILevelItem.MostStars).Select(Star)]),
                LockedFace("Cover", isBoss)))
            .Sized(size, size).Plays(Opening(), Closing(), Standby())
            .With(new UILevelItem { chapterid = chapter, levelid = level.levelId, globalConfig = config });
    }

    /// <summary>
    /// The claim point for an entry of <see cref="GlobalConfig.DebrisCarID"/>: a gift beside the road, marked like a level,
    /// that says how many wins open it, beckons with its claim button once they are won, and stands open afterwards.
    /// </summary>
    public static Node FragmentGift(int index, int wins)
    {
        // The button is made before the tree so that the script can hold it and its click can pass
        // on the index of this gift.
        var claim = TextButton("Button", Tone.Good, 9060025, height: Theme.SmallestTarget).Wide(240).CenterOn(Anchor.Bottom, 0, -ClaimDrop);
        var point = new UIDebris { UnlockLevel = wins, globalConfig = Asset.Get<GlobalConfig>(GlobalConfig.AssetKey), Button = claim.Get<Button>() };
        point.Button.Clicked += () => point.OnDebrisGet(index);
        // Only the first of the three states starts active; the other two are built inactive.
        return Group("DebrisPoint",
            Group("await", Medal("Image", "gift-locked"), Icon("Lock", "lock", 56).CenterOn(Anchor.TopRight, -14, -18),
                Plate(), Note().Says(UITools.Text(9060024, wins))),
            Group("Open it",
                Motion.Glow("Glow", Theme.Gold, GiftSize * 2.4f),
                Motion.Rays("Rays", Color.White.WithAlpha(0.85f), GiftSize * 2.2f),
                Medal("Image", "gift").Pulsing(0.06f),
                claim).Inactive(),
            Group("Shut down", Medal("Image", "gift-claimed"), Icon("Tick", "check", 56).Colored(Theme.Done).CenterOn(Anchor.TopRight, -14, -18),
                Plate(), Note().Says(9060026)).Inactive())
            .Sized(GiftSize, GiftSize).With(point);

        // The local function hides the imported Plate, so the call has to name Kit. Both helpers
        // make a new node per call, because two states need one each.
        static Node Plate() => Kit.Plate("Plate", Tone.Glass, 236, 46).CenterOn(Anchor.Bottom, 0, -22);
        static Node Note() => Heading("Text", 28).Sized(208, 46).CenterOn(Anchor.Bottom, 0, -22);
    }

    // The drawings have room around the medal for its shadow and a boss's horns.
    static Node Medal(string name, string look)
    {
        // The anchors go 0.2 beyond each side, so the drawing is 1.4 times the medal's size: 210
        // for an ordinary level of 150.
        const float Room = 0.2f;
        var medal = Surface(name, new Image { Picture = Skins.Art($"medals/{look}") });
        (medal.Rect.AnchorMin, medal.Rect.AnchorMax) = (new Vector2(-Room), new Vector2(1 + Room));
        return medal;
    }

    /// <summary>
    /// Used both for the lasting locked state and for the cover that bursts. The lock sits 100
    /// lower on a boss.
    /// </summary>
    static Node LockedFace(string name, bool isBoss) =>
        Group(name, Medal("Face", isBoss ? "boss-locked" : "locked"), Icon("Lock", "lock", 60).CenterOn(Anchor.TopRight, -16, isBoss ? -120 : -20));

    static Node Star(int number)
    {
        // Numbers 1, 2 and 3 become sides -1, 0 and 1, so this layout is made for three stars. The
        // outer two are smaller, lie 58 from the middle and 18 lower, and are turned 18 degrees in
        // opposite directions.
        var (name, side) = ($"ImageFlag{number}", number - 2);
        var size = side == 0 ? BigStar : SmallStar;
        // The won star is a child with the same name as the empty one, which is why Closing
        // repeats the name in its path.
        return Icon(name, "star-empty", size).With(Icon(name, "star", size)).CenterOn(Anchor.Top, side * StarSpread, side == 0 ? StarRise : StarRise - 18)
            .Turned(0, 0, side * -18);
    }

    /// <summary>The lock strains, bursts, and leaves the level beckoning.</summary>
    static Clip Opening()
    {
        // Until 0.35 seconds the cover shakes by 8 units; then it swells to 1.6 and fades, both
        // done at 0.55. The beacon pops in from the same moment and settles at 0.75.
        const float Burst = 0.35f;
        return new Clip(UILevelItem.ANIM_IN, GlobalConfig.levelItemInAnimTime)
            .Shift(Cover, new Vector2(8, 0), new Curve((0, 0), (0.07f, 1), (0.14f, -1), (0.21f, 1), (0.28f, -1), (Burst, 0)))
            .Swell(Cover, new Curve((Burst, 1), (Burst + 0.2f, 1.6f))).FadeOut(Cover, Burst, 0.2f)
            .PopIn(Beacon, Burst, 0.4f, from: 0.6f).FadeIn(Stars, Burst).Sounding(Sounds.Prize, Burst);
    }

    /// <summary>The stars that were won land one after the other.</summary>
    static Clip Closing()
    {
        var clip = new Clip(UILevelItem.ANIM_OUT, GlobalConfig.levelItemOutAnimTime);
        for (var number = 1; number <= UILevelItem.MostStars; number++)
        {
            // The stars start at 0.15, 0.45 and 0.75 seconds, and each chimes 0.15 later, at 0.3,
            // 0.6 and 0.9. Both variables belong to one pass of the loop, so each event keeps its
            // own star.
            var (star, start) = ($"{Stars}/ImageFlag{number}/ImageFlag{number}", number * 0.3f - 0.15f);
            clip.SlamIn(star, start).Event(start + 0.15f, item => ChimeIfLit(item[star]));
        }
        return clip;
    }

    static void ChimeIfLit(Node star)
    {
        // The clip runs over all the stars, won or not, so those that are hidden must stay silent.
        if (star.IsActiveInScene)
            UIAudio.Play(_ => Sounds.Star);
    }

    static Clip Standby()
    {
        const float Beat = 1.2f;
        // Goes out and back within one beat, so the loop joins without a jump. The ripple does not
        // return, but it has faded out completely by the time it springs back to its first size.
        var swing = new Curve((0, 0), (Beat / 2, 1), (Beat, 0)) { Ease = Ease.SineInOut };
        return new Clip(UILevelItem.ANIM_STANDBY, Beat) { Loops = true }
            .Swell("LevelPart", new Curve((0, 1), (Beat / 2, 1.08f), (Beat, 1)) { Ease = Ease.SineInOut })
            .Shift($"{Beacon}/Pointer", new Vector2(0, 16), swing)
            .Swell($"{Beacon}/Ripple", new Curve((0, 1), (Beat, 1.8f))).FadeOut($"{Beacon}/Ripple", 0, Beat);
    }
}
