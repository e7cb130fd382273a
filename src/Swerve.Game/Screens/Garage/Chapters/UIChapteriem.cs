/*
 * Fills one chapter's card and shows either its play part or its locked part with two conditions.
 * ShowChapterinfo has to come first, as it sets curchapter, on which the conditions and the click
 * depend. A newly unlocked chapter is first shown as locked; WaitTimeDo then plays the unlocking
 * for about 2.8 seconds and ends in OnClick, the same path that the play button takes.
 * RegionDialog calls SetUI to scale the card as the row moves.
 */
namespace Swerve.Game.Screens;

/// <summary>A chapter's card: its stars and the way in, or the two targets that unlock it.</summary>
public sealed class UIChapteriem : Component
{
    public const string ANIM_NAME_IN = "RegionItem_In", ANIM_NAME_OUT = "RegionItem_Out", ANIM_NAME_LOCKIN = "StateLocked_In";
    public const string ANIM_NAME_STATE_IN = "RegionTarget1_In", ANIM_NAME_STATE_OUT = "RegionTarget2_In";
    public const float LockOpensSeconds = 1 / 3f;

    const int FinishTargetText = 2004006, StarTargetText = 2004007, NumberText = 9060000;
    const float SideScale = 0.8f;
    const float ArrivalSeconds = 1, StepSeconds = 0.5f;

    /// <summary>
    /// Entry i of these arrays and of colors belongs to chapter i + 1, so a chapter id beyond the
    /// shortest of them fails in ShowChapterinfo.
    /// </summary>
    public required Picture[] chapterImg { get; init; }
    public required Picture[] backImg { get; init; }
    public required Picture[] vehicleImg { get; init; }

    public Color[] colors { get; init; } =
        [Color.Hex(0x8D36B4), Color.Hex(0x0077C8), Color.Hex(0xC80003), Color.Hex(0x00D1BE), Color.Hex(0x0179AE), Color.Hex(0xF5B500), Color.Hex(0xB86BFF)];

    public int curchapter { get; private set; }

    static GameManagerEX State => GameManagerEX.Instance;

    Node Artwork => Node["RegionPart/RegionPart"];

    Node StatePlay => Node["RegionPart/StatePlay"];

    Node StateLocked => Node["RegionPart/StateLocked"];

    /// <summary>
    /// The number is stored with the chapter before: for chapter 3 it is the NextChapterNeedStar of
    /// chapter 2.
    /// </summary>
    int StarsNeeded => State.GetChapter(curchapter - 1).NextChapterNeedStar;

    bool HasEnoughStars => State.GetTotalStar() >= StarsNeeded;

    /// <summary>
    /// Counts the previous chapter as finished once there is data for its last level.
    /// </summary>
    bool IsPreviousFinished => State.GetLevalData(curchapter - 1, State.GetSumLevel(curchapter - 1)) is not null;

    /// <summary>
    /// Each name has a text id of its own, such as 9060003 for chapter 3; the bare 9060000 is the
    /// text that takes the number in ShowChapterinfo.
    /// </summary>
    public static string NameOf(int chapter) => UITools.Text(NumberText + chapter);

    public static string BannerKey(int chapter) => $"ChapterBanner{chapter}";

    /// <summary>A wide view of a chapter's landscape.</summary>
    public static Picture BannerOf(int chapter) => Asset.Get<Picture>(BannerKey(chapter));

    public void ShowChapterinfo(int chapterid)
    {
        curchapter = chapterid;
        var back = Artwork.Get<Image>("ImageButtom");
        (back.Picture, back.Color) = (backImg[chapterid - 1], colors[chapterid - 1]);
        back.Node.Get<Image>("ImageLogo").Picture = chapterImg[chapterid - 1];
        Artwork.Get<Image>("ImageVehicle").Picture = vehicleImg[chapterid - 1];
        Artwork.Get<Label>("NumberPart/Text").Text = UITools.Text(NumberText, chapterid);
        Artwork.Get<Label>("TextName").Text = NameOf(chapterid);
        StarTally.Show(StatePlay.Get<Label>("StarPart/TextValue"), State.GetTotalStar(chapterid), State.GetHaveTotalStar(chapterid));
        Node.Get<ClipPlayer>().Play(ANIM_NAME_IN);

        var newest = State.playerData.lastUnlockChapter;
        // Only the newest card can be unlocking. With chapter 3 newest and the unlock pending,
        // card 2 is open, card 3 starts locked and plays its opening, and card 4 stays locked.
        // Chapter 1 is left out because its targets would refer to a chapter 0.
        var isUnlocking = chapterid == newest && chapterid > 1 && PlayerPrefsTools.IsUnlockChapter;
        SetLocked(chapterid > newest || isUnlocking);
        if (!StateLocked.IsActive)
            return;

        StateLocked.Get<Label>("TargetPart1/Text").Text = UITools.Text(FinishTargetText, chapterid - 1);
        StateLocked.Get<Label>("TargetPart2/Text").Text = UITools.Text(StarTargetText, StarsNeeded);
        // While unlocking, both targets start unticked whatever the progress, so that WaitTimeDo
        // can tick them one after the other.
        MarkTarget(1, !isUnlocking && IsPreviousFinished);
        MarkTarget(2, !isUnlocking && HasEnoughStars);
        if (!isUnlocking)
            return;
        // Blocks touches during the sequence; they return when the carousel hides, which OnClick
        // brings about at the end.
        RegionDialog.Instance.SetBgRaycast();
        StartRoutine(WaitTimeDo());
    }

    /// <summary>Full size in the middle, and smaller from a distance of 1 on.</summary>
    public void SetUI(float percent) => Node.LocalScale = new Vector3(Maths.Lerp(1, SideScale, MathF.Min(1, MathF.Abs(percent))));

    public void OnClick()
    {
        UIAudio.Play(ui => ui.advance);
        // Must come before the level map is shown, since the map reads the current chapter in its
        // AfterShow.
        State.CurLevelChapter = curchapter;
        Node.Get<ClipPlayer>().Play(ANIM_NAME_OUT);
        RegionDialog.Instance.Hide();
        LevelDailog.Instance.Show();
    }

    /// <summary>Ticks off the targets, opens the lock and enters the chapter.</summary>
    public IEnumerable<Wait> WaitTimeDo()
    {
        yield return Wait.Seconds(ArrivalSeconds);
        MarkTarget(1, IsPreviousFinished);
        StateLocked.Get<ClipPlayer>().Play(ANIM_NAME_STATE_IN);
        yield return Wait.Seconds(StepSeconds);
        MarkTarget(2, HasEnoughStars);
        StateLocked.Get<ClipPlayer>().Play(ANIM_NAME_STATE_OUT);
        yield return Wait.Seconds(StepSeconds);
        Artwork.Get<ClipPlayer>().Play(ANIM_NAME_LOCKIN);
        yield return Wait.Seconds(LockOpensSeconds);
        SetLocked(false);
        // Reset only after the lock has opened, so a sequence cut short before this leaves the
        // stored value as it was.
        PlayerPrefsTools.SetIsUnlockl(0);
        yield return Wait.Seconds(StepSeconds);
        OnClick();
    }

    protected override void OnCreate() => StatePlay.Get<Button>("ButtonPart/ButtonGet").Clicked += OnClick;

    /// <summary>
    /// The lock on the artwork and the targets go together and the play part is their opposite, so
    /// ShowChapterinfo can read StateLocked.IsActive back as the outcome.
    /// </summary>
    void SetLocked(bool isLocked) => (Artwork["StateLocked"].IsActive, StateLocked.IsActive, StatePlay.IsActive) = (isLocked, isLocked, !isLocked);

    void MarkTarget(int number, bool isComplete)
    {
        var target = StateLocked[$"TargetPart{number}"];
        (target["StateComplete"].IsActive, target.Get<Label>("Text").Color) = (isComplete, isComplete ? Color.Black : Color.White);
    }
}
