/*
 * Draws one level's button from the saved progress each time it is enabled, by comparing its own
 * chapter and level with the newest unlocked pair. OnCreate must have fetched _anim before the
 * first OnEnable, because ShowLevelInfo poses the clips at once. The items of a map share
 * UnlockAnim.Pending: the level just passed plays its out clip, and the newest one then plays its
 * in clip and goes over to standby. A tap stores the choice in LevelPassData, opens the briefing
 * and applies the star gate for boss levels.
 */
using static Swerve.Game.Core.GlobalConfig;

namespace Swerve.Game.Screens;

/// <summary>One level on the map: locked, next to play, or won with its stars. A tap opens its briefing.</summary>
public sealed class UILevelItem : Component
{
    public const string ANIM_IN = "LevelItem_In", ANIM_OUT = "LevelItem_Out", ANIM_STANDBY = "LevelItem_Standby";
    /// <summary>
    /// ShowStars looks up the nodes ImageFlag1 to ImageFlag3 by this count, so the two must agree.
    /// </summary>
    public const int MostStars = 3;

    const string BarredLogMark = "11111";

    ClipPlayer _anim = null!;

    public required int chapterid { get; init; }
    public required int levelid { get; init; }
    public required GlobalConfig globalConfig { get; init; }

    public Level level => State.GetLevel(chapterid, levelid);

    static GameManagerEX State => GameManagerEX.Instance;

    static (int Chapter, int Level) Newest => (State.playerData.lastUnlockChapter, State.playerData.lastUnlockLevel);

    public void ShowLevelInfo()
    {
        // An earlier showing may have been cut off in the middle of a clip.
        _anim.Clips.ForEach(clip => clip.Pose(Node, clip.Length));

        var record = State.GetLevalData(chapterid, levelid);
        // With (2, 3) as the newest, chapter 1 is complete, and in chapter 2 levels 1 and 2 are
        // passed, 3 is playable and 4 is locked. AllFinished is tested here because the game's
        // last level has no successor to push the newest pair past it.
        if (chapterid < Newest.Chapter || UnlockAnim.Pending == UnlockAnim.AllFinished)
            ShowInFinishedChapter();
        else if (levelid < Newest.Level)
            ShowPassed();
        else if (levelid == Newest.Level)
            ShowPlayable(isWon: record is not null);
        else
            SetState(isLocked: true);

        if (record is not null)
            ShowStars(record);
        Node.Get<Label>("LevelPart/ContentPart/TextValue").Text = $"{levelid}";
        UILevelInfoCon.instance.ShowLevelInfoUI(level, Node.Get<Label>("LevelPart/ContentPart/TextTitle"));
    }

    public void OnClick()
    {
        if (PlayerPrefsTools.IsFirstStartGameTutorial)
            TutorialPlayDialog.Instance.Hide();
        UIAudio.Play(ui => ui.advance);
        (LevelPassData.Instance.chapterId, LevelPassData.Instance.curLevel) = (chapterid, level);
        TaskExplainDialog.Instance.Show();
        // The gate writes into the briefing, so it has to wait until the dialog is ready.
        TaskExplainDialog.Instance.WhenReady(ApplyBossGate);
    }

    public void PlayAnimIn() => _anim.Play(ANIM_IN);

    public void PlayAnimOut() => _anim.Play(ANIM_OUT);

    public void PlayAnimStandby() => _anim.Play(ANIM_STANDBY);

    protected override void OnCreate()
    {
        _anim = Node.Get<ClipPlayer>();
        Node.Get<Button>("LevelPart/ContentPart/BtnStart").Clicked += OnClick;
    }

    protected override void OnEnable() => ShowLevelInfo();

    void ShowInFinishedChapter()
    {
        SetState(isComplete: true);
        // A chapter has just ended when the newest pair is the first level of the next one: for
        // chapter 2 that is (3, 1).
        var hasJustEnded = UnlockAnim.Pending == UnlockAnim.AllFinished || (UnlockAnim.Pending == UnlockAnim.ChapterUnlocked && Newest == (chapterid + 1, 1));
        if (!hasJustEnded || levelid != State.GetSumLevel(chapterid))
            return;
        PoseAtStartOf(ANIM_OUT);
        Later(levelInAnimTime, () =>
        {
            // The end of the game stays pending until its reward has been collected.
            if (UnlockAnim.Pending == UnlockAnim.ChapterUnlocked)
                UnlockAnim.Pending = UnlockAnim.LevelUnlocked;
            PlayAnimOut();
        });
    }

    void ShowPassed()
    {
        SetState(isComplete: true);
        // With level 4 as the newest, level 3 alone plays the out clip. It has to be enabled
        // before level 4, which clears Pending as soon as it is shown.
        if (!UnlockAnim.IsPending || levelid + 1 != Newest.Level)
            return;
        PoseAtStartOf(ANIM_OUT);
        Later(levelInAnimTime, PlayAnimOut);
    }

    void ShowPlayable(bool isWon)
    {
        SetState(isNew: !isWon, isComplete: isWon);
        if (!UnlockAnim.IsPending)
        {
            Log.Info(nameof(PlayAnimStandby));
            PlayAnimStandby();
            return;
        }

        // A chapter's first level leaves the unlock pending, for the chapter's reward to clear.
        var delay = levelInAnimTime;
        // Later levels also wait for the out clip of the level before them. Pending is cleared now
        // and not after the delay, so showing the map again does not repeat the unlock.
        if (levelid > 1)
            (delay, UnlockAnim.Pending) = (delay + levelItemOutAnimTime, UnlockAnim.None);
        PoseAtStartOf(ANIM_IN);
        Later(delay, PlayAnimIn);
        Later(delay + levelItemInAnimTime, PlayAnimStandby);
    }

    /// <summary>
    /// Callers pass exactly one flag as true, and every part is set each time, so nothing remains
    /// of an earlier state. The start button stays active on completed levels, which can therefore
    /// be played again.
    /// </summary>
    void SetState(bool isLocked = false, bool isNew = false, bool isComplete = false)
    {
        Node["LevelPart/ContentPart/StateLocked"].IsActive = isLocked;
        Node["LevelPart/BottomPart/UIPart2"].IsActive = Node["LevelPart/ContentPart/BtnStart"].IsActive = !isLocked;
        Node["LevelPart/SpecialPart"].IsActive = isNew;
        Node["LevelPart/FlagPart"].IsActive = isComplete;
    }

    void ShowStars(LevalData record)
    {
        // The first star stands for the win itself, the others for extra tasks. Two extra tasks
        // with task1 = 1 and task2 = 0 give three slots, two of them lit.
        for (var star = 1; star <= MostStars; star++)
        {
            var slot = Node[$"LevelPart/FlagPart/ImageFlag{star}"];
            slot.IsActive = star <= 1 + level.extraTasks.Length;
            slot[slot.Name].IsActive = star <= 1 + record.task1 + record.task2;
        }
    }

    // The map's unlock steps run to their end, also when the map hides before then.
    void Later(float seconds, Action action) => TutorialPlayDialog.Instance.DelayAfter(seconds, () =>
    {
        // The delay runs on the tutorial dialog and not on this item, so it can fire when the
        // item's node is gone. The action is then dropped.
        if (Node.IfAlive() is not null)
            action();
    });

    /// <summary>
    /// Starts the clip and stops it at once, which holds its opening pose until the delayed
    /// playback begins.
    /// </summary>
    void PoseAtStartOf(string clip)
    {
        _anim.Play(clip);
        _anim.Stop();
    }

    void ApplyBossGate()
    {
        var briefing = TaskExplainDialog.Instance;
        if (globalConfig.BossLevel.Length == 0)
            return;
        // BossLevel and BossLevelStar are parallel: the position found in the first gives the
        // stars needed from the second. An ordinary level gives -1, which the test below rules out
        // before indexing.
        var boss = Array.IndexOf(globalConfig.BossLevel, level.levelIndex);
        if (boss >= 0)
            briefing.BossSPart();
        else
            briefing.BossSPartNo();

        // Having exactly the required number of stars is enough.
        if (boss >= 0 && State.GetTotalStar() < globalConfig.BossLevelStar[boss])
        {
            briefing.LevelStarInsufficient();
            Log.Info(BarredLogMark);
        }
        else
        {
            briefing.LevelStarInsufficientNO();
        }
    }
}
