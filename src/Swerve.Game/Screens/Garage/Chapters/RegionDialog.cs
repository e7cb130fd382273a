/*
 * Runs a horizontal row of chapter cards whose position is counted in steps: RowPositionFor turns
 * a chapter into an x offset, and StepsScrolled turns the offset back into steps. AfterShow
 * measures the row with LayOutRow before either is used, then spawns the cards and slides to the
 * current chapter. The arrows go through Step, drags and the wheel through OnEndDrag, and both end
 * in CenterOn, which clamps the chapter and starts the slide. The waiting snap and the slide share
 * one id, so killing it stops either.
 */
namespace Swerve.Game.Screens;

/// <summary>The carousel of chapters, which is dragged or stepped through and snaps to the nearest card.</summary>
public sealed class RegionDialog : UIDialog<RegionDialog>
{
    public const string ANIM_NAME_IN = "RegionPanel_In", ANIM_NAME_OUT = "RegionPanel_Out";
    public const string Chapter_ITEM = "RegionItem";

    /// <summary>The row of marks under the carousel, one for each chapter.</summary>
    public const string PagePart = "PagePart";

    const string SlideId = "ContentDrag";
    const float ViewWidth = 1080;
    const float LockedMarkAlpha = 0.35f;
    const float RestSeconds = 0.5f, SlideSeconds = 0.5f, LoadingSeconds = 1;

    readonly List<UIChapteriem> chapteritemList = [];
    Node _middlPart = null!, _btnLeft = null!, _btnRight = null!;
    ScrollView _scrollRect = null!;
    Image _imagUIBack = null!;
    int _currentChapter;

    /// <summary>The row's move from one chapter to the next; negative, as the row goes left.</summary>
    float _contentWeightAverage;

    static GameManagerEX State => GameManagerEX.Instance;

    static int ChapterCount => State.curLevelData.levelChapters.Count;

    public override void Init()
    {
        _middlPart = PanelTran["MiddlePart/Scroll View/Viewport/Content"];
        _imagUIBack = ImageAt("UIBlack");
        _imagUIBack.IsHitTarget = false;
        _scrollRect = PanelTran.Get<ScrollView>("MiddlePart/Scroll View");
        _scrollRect.Moved += OnDrag;
        // Each turn of the wheel restarts the wait in OnEndDrag, so the row snaps only once the
        // wheel has rested for half a second.
        _scrollRect.Wheeled += _ => OnEndDrag();
        _btnLeft = BindButton("MiddlePart/ButtonLeft", () => Step(-1)).Node;
        _btnRight = BindButton("MiddlePart/ButtonRight", () => Step(1)).Node;
        BindButton("TopPart/ButtonOptions", Back);
    }

    protected override string EntryClip => ANIM_NAME_IN;

    public override void AfterShow()
    {
        base.AfterShow();
        _currentChapter = State.CurLevelChapter;
        LayOutRow();
        ShowArrows();
        // Not awaited, so the timers below start without waiting for the last card.
        CreatRegionitem().Forget();
        StarTally.Show(LabelAt("BottomPart/TotalFlagPart/TextValue"), State.GetTotalStar(), State.GetHaveTotalStar());
        // Carries the slide's id, so a drag begun within the first half second cancels this
        // opening slide.
        After(RestSeconds, LeftandRight).WithId(SlideId);
        HideLoadingAfter(LoadingSeconds);
        After(LoadingSeconds, MainDialog.Instance.Hide);
    }

    protected override string ExitClip => ANIM_NAME_OUT;

    public override void AfterHide()
    {
        // Undoes SetBgRaycast, which an unlocking card calls, so that the next showing takes
        // touches again.
        _imagUIBack.IsHitTarget = false;
        chapteritemList.Clear();
    }

    public async Job CreatRegionitem()
    {
        foreach (var chapter in State.curLevelData.levelChapters)
        {
            var card = (await SpawnCard(Chapter_ITEM, _middlPart)).Get<UIChapteriem>();
            chapteritemList.Add(card);
            card.ShowChapterinfo(chapter.ChapterID);
            // Gives the card just added its size at once, without waiting for the row to move.
            OnDrag();
        }
    }

    /// <summary>Slides the current chapter to the middle.</summary>
    public void LeftandRight()
    {
        ShowArrows();
        Tween.KillAll(SlideId);
        // Leftover scroll speed would push against the slide.
        _scrollRect.Velocity = default;
        _middlPart.SlideTo(RowPositionFor(_currentChapter), SlideSeconds).WithId(SlideId).On(ShowingScope);
    }

    /// <summary>Sizes each card by its distance from the middle.</summary>
    public void OnDrag()
    {
        // The factor 2 makes a card reach its smallest size half a step from the middle: at 1.5
        // steps scrolled, the cards at index 1 and 2 both get a distance of 1.
        for (var i = 0; i < chapteritemList.Count; i++)
            chapteritemList[i].SetUI((i - StepsScrolled()) * 2);
    }

    public void BeginDrag() => Tween.KillAll(SlideId);

    public void OnEndDrag()
    {
        Tween.KillAll(SlideId);
        // Adding 0.5 and cutting off the fraction rounds to the nearest step, and the last 1 turns
        // a step into a chapter: 1.6 steps give (int)2.1 + 1 = 3. The clamp in CenterOn catches a
        // row pulled past either end.
        After(RestSeconds, () => CenterOn((int)(StepsScrolled() + 0.5f) + 1)).WithId(SlideId);
    }

    /// <summary>Makes the carousel swallow every touch until it hides.</summary>
    public void SetBgRaycast() => _imagUIBack.IsHitTarget = true;

    float StepsScrolled() => _contentWeightAverage == 0 ? 0 : _middlPart.Rect.Position.X / _contentWeightAverage;

    Vector2 RowPositionFor(int chapter) => new(_contentWeightAverage * (chapter - 1), 0);

    void LayOutRow()
    {
        var grid = _middlPart.Get<GridLayout>();
        var width = grid.CellSize.X * ChapterCount + grid.Padding.Total.X + grid.Spacing.X * (ChapterCount - 1);
        // The row's whole travel, shared among its steps. Three cells of 800 without padding or
        // spacing are 2400 wide, so a step is (1080 - 2400) / 2 = -660 and chapter 3 rests at
        // -1320. A single chapter gives 0, which StepsScrolled checks before it divides.
        _contentWeightAverage = ChapterCount >= 2 ? (ViewWidth - width) / (ChapterCount - 1) : 0;
        _middlPart.Rect.Size = _middlPart.Rect.Size with { X = width };

        // A chapter that has just been unlocked slides in from beside the finished one.
        _middlPart.Rect.Position = RowPositionFor(Math.Max(1, _currentChapter - (PlayerPrefsTools.IsUnlockChapter ? 1 : 0)));
        _scrollRect.Velocity = default;
    }

    void ShowArrows()
    {
        (_btnLeft.IsActive, _btnRight.IsActive) = (_currentChapter > 1, _currentChapter < ChapterCount);
        foreach (var (index, mark) in PanelTran[$"BottomPart/{PagePart}"].Children.Index())
        {
            var chapter = index + 1;
            mark.IsActive = chapter <= ChapterCount;
            mark["Current"].IsActive = chapter == _currentChapter;
            mark.Get<Image>("Mark").Color = Color.White.WithAlpha(chapter > State.playerData.lastUnlockChapter ? LockedMarkAlpha : 1);
        }
    }

    void CenterOn(int chapter)
    {
        _currentChapter = Math.Clamp(chapter, 1, ChapterCount);
        LeftandRight();
    }

    void Step(int direction)
    {
        UIAudio.Play(ui => ui.advance);
        CenterOn(_currentChapter + direction);
    }

    void Back()
    {
        UIAudio.Play(ui => ui.rollBack);
        Hide();
        LevelDailog.Instance.Show();
    }
}
