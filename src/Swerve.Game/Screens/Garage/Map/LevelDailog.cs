using static Swerve.Game.Core.GlobalConfig;

namespace Swerve.Game.Screens;

/// <summary>The level map of the current chapter. After a race it celebrates what was unlocked and decides what opens next.</summary>
public sealed class LevelDailog : UIDialog<LevelDailog>
{
    public const string ANIM_NAME_IN = "LevelPanel_In";

    const int FirstLevelStep = 12, CoinsStep = 14;
    const float LoadingSeconds = 0.5f;

    /// <summary>How long the map stays deaf after it has opened something by itself or started a lesson.</summary>
    const float GuardSeconds = 1;

    const float LevelOpensSeconds = levelInAnimTime + levelItemInAnimTime;
    const float LevelClosesSeconds = levelInAnimTime + levelItemOutAnimTime;
    const float NextLevelSeconds = LevelClosesSeconds + levelItemInAnimTime;

    Wallet? _wallet;
    Image _imagUIBack = null!;
    LevelPanelUIContentSetHeight _UIContentSetHeight = null!;

    static GameManagerEX State => GameManagerEX.Instance;

    static (int Chapter, int Level) Newest => (State.playerData.lastUnlockChapter, State.playerData.lastUnlockLevel);

    public override void Init()
    {
        _wallet = new Wallet(PanelTran["TopPart"]);
        _imagUIBack = ImageAt("UIBlack");
        _UIContentSetHeight = PanelTran.Get<LevelPanelUIContentSetHeight>("MiddlePart/Scroll View/Viewport/Content/MiddlePart");
        BindButton("TopPart/ButtonOptions", () => LeaveFor(MainDialog.Instance));
        BindButton("MiddlePart/ButtonRegion/BottomPart", () => LeaveFor(RegionDialog.Instance));
        SetBgRaycast(false);
    }

    protected override string EntryClip => ANIM_NAME_IN;

    public override void AfterShow()
    {
        base.AfterShow();
        var chapter = State.CurLevelChapter;
        PanelTran["TopPart/ADVehiclePanel"].IsActive = CarManager.Instance.CurUnlockCarConfig is { } offer && !State.IsOwned(offer);
        AtHide(_wallet!.Watch());
        HideLoadingAfter(LoadingSeconds);

        // The level items go first: they may use up the pending unlock.
        _UIContentSetHeight.SetRegionLevelPart(chapter);
        StarTally.Show(LabelAt("BottomPart/FlagPart/TextValue"), State.GetTotalStar(chapter), State.GetHaveTotalStar(chapter));
        LabelAt("MiddlePart/ButtonRegion/TextValue").Text = $"{chapter}";
        LeadOn(chapter);
        if (PlayerPrefsTools.IsVideoCarShow)
            VidieoVehicleDialog.Instance.ShowInfo();
    }

    public override void Hide()
    {
        State.isBackFromGame = false;
        base.Hide();
    }

    public override void AfterHide()
    {
        _UIContentSetHeight.AnimPause(State.CurLevelChapter);
        _UIContentSetHeight.PutAway();
        SetBgRaycast(false);
    }

    public void SetCoinsUI() => _wallet?.SyncGoldInfo();

    /// <summary>Makes the map swallow every touch, or stop doing so.</summary>
    public void SetBgRaycast(bool isTrue) => _imagUIBack.IsHitTarget = isTrue;

    /// <summary>Waits for the level items, then opens the next briefing or a finished chapter's reward.</summary>
    public IEnumerable<Wait> LoadingTask(float time, bool isNewRegion, bool isFinalRegion)
    {
        SetBgRaycast(true);
        yield return Wait.Seconds(time);

        // A level chosen before the change of chapter belongs to the old one.
        var pass = LevelPassData.Instance;
        if (isNewRegion || pass.curLevel is null)
            pass.curLevel = State.GetLevel(Newest.Chapter, Newest.Level);
        if (pass.curLevel.model != LevelModel.EndlessMode)
        {
            if (isNewRegion)
            {
                TutorialPlayDialog.Instance.ShowUnlockRegionsTutorial(State.CurLevelChapter - (isFinalRegion ? 0 : 1), !isFinalRegion);
            }
            else
            {
                pass.chapterId = State.CurLevelChapter;
                TaskExplainDialog.Instance.Show();
            }
            yield return Wait.Seconds(GuardSeconds);
        }
        SetBgRaycast(false);
    }

    void LeadOn(int chapter)
    {
        // The coins lesson leads to the first upgrade. Once that is done, it must not stand in the way of the cases below it.
        if (PlayerPrefsTools.IsFirstGetCoinsTutorial && PlayerPrefsTools.GetFirstUpgrades() != 0)
            PlayerPrefsTools.SetIsFirstGetCoinsTutorial(false);

        if (PlayerPrefsTools.IsFirstStartGameTutorial)
        {
            Teach(FirstLevelStep, LevelOpensSeconds);
        }
        else if (PlayerPrefsTools.IsFirstGetCoinsTutorial)
        {
            Teach(CoinsStep, NextLevelSeconds);
        }
        else if (State.isBackFromGame)
        {
            Run(LoadingTask(NextLevelSeconds, isNewRegion: false, isFinalRegion: false));
        }
        else if (Newest == (chapter + 1, 1) && UnlockAnim.Pending == UnlockAnim.ChapterUnlocked)
        {
            SetBgRaycast(true);
            After(LevelClosesSeconds, HandOverToNewChapter);
        }
        // Chapter 1 has no chapter before it to reward.
        else if (chapter > 1 && Newest == (chapter, 1) && UnlockAnim.Pending == UnlockAnim.LevelUnlocked)
        {
            Run(LoadingTask(LevelOpensSeconds, isNewRegion: true, isFinalRegion: false));
        }
        else if (Newest == (chapter, State.GetSumLevel(chapter)) && UnlockAnim.Pending == UnlockAnim.AllFinished)
        {
            PlayerPrefsTools.SetIsUnlockl(0);
            Run(LoadingTask(LevelClosesSeconds, isNewRegion: true, isFinalRegion: true));
        }
    }

    // What the map sets going by itself ends when it hides. The video vehicle's dialog opens over the map and can hide it
    // for the new-vehicle screen, and a briefing, carousel or lesson opened later would stand over that and leave the player stuck.
    void Run(IEnumerable<Wait> steps) => StartRoutine(steps);

    void Teach(int step, float animationSeconds)
    {
        if (!UnlockAnim.IsPending)
        {
            TutorialPlayDialog.Instance.ShowTutorial(step);
            return;
        }
        SetBgRaycast(true);
        After(animationSeconds + GuardSeconds, () => SetBgRaycast(false));
        After(animationSeconds, () => TutorialPlayDialog.Instance.ShowTutorial(step));
    }

    void HandOverToNewChapter()
    {
        State.CurLevelChapter = Newest.Chapter;
        LeaveFor(RegionDialog.Instance);
    }

    void LeaveFor(IUIDialog next)
    {
        UIAudio.Play(ui => ui.rollBack);
        Hide();
        next.Show();
    }
}
