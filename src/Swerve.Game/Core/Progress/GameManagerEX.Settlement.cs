namespace Swerve.Game.Core;

public sealed partial class GameManagerEX
{
    const float ResultBannerSeconds = 2;
    const float EndlessStretchMetres = 2000;
    const int LastChapterDoneAnim = 2;

    /// <summary>Whether the race just settled unlocked the next level or chapter.</summary>
    public bool isFirstPassCurrentLevel;

    /// <summary>The stars of the race just won.</summary>
    public int CurLevelStar;

    /// <summary>1 when the race just won achieved its first, or its second, extra task.</summary>
    public int task1Star, task2Star;

    /// <summary>The metres of the last endless race; the referee stores them at its end.</summary>
    public float endlessModeDistanceValue;

    public int endlessModeDistanceCoins;

    /// <summary>Raised for each achieved extra task, with its index and the stars so far.</summary>
    public event Action<int, int>? onTarget;

    /// <summary>The chosen level, or the own level of a scene that was opened directly.</summary>
    public static Level PlayedLevel => LevelPassData.Instance.curLevel ?? GameManager.instance.level;

    /// <summary>Settles a finished race and starts the sequence that shows its result.</summary>
    public void HandResult(bool isWon)
    {
        isFirstPassCurrentLevel = false;
        if (PlayedLevel.model == LevelModel.EndlessMode)
        {
            GamePlayDialog.Instance.Hide();
            TimerManager.Instance.StartRoutine(ShowEndlessModeSucResuit());
            return;
        }

        if (isClearTrailCar)
            ClearConfig();
        isClearTrailCar = false;
        RaceStats.ReportStanding();
        if (PlayerPrefsTools.IsFirstTutorial)
        {
            TutorialPlayDialog.Instance.Hide();
            TimerManager.Instance.StartRoutine(ShowTutorialResuit());
            return;
        }

        GamePlayDialog.Instance.Hide();

        // A fault in the rewards must not leave the player on a finished road with no screen to leave it by.
        Log.Guard(() => Settle(isWon));
        Save();
        TimerManager.Instance.StartRoutine(isWon ? ShowSucResuit() : ShowFailResuit());
    }

    /// <summary>Grants what the first win of the played level earns: fragments, chest points, and the chest once its bar is full.</summary>
    public void SetSucReward()
    {
        var debris = CarDebrisManage.Instance;
        var shownCounts = SettlementDialog.Instance.uiShowDebrisRewardNum;
        shownCounts.Clear();
        var rewards = debris.GetDebrisConfig(PlayedLevel.levelIndex);
        foreach (var (index, reward) in rewards.carDebrisInts.Index())
            shownCounts[index] = debris.Grant(reward);

        // The shown bar stays at the old value, for the chest screen to animate from.
        PlayerPrefsTools.AddChestLevel(PlayerPrefsTools.GetChestLevel(isNotUI: true) - PlayerPrefsTools.GetChestLevel());
        PlayerPrefsTools.AddChestLevel(rewards.CarDebrisLevel, isNotUI: true);
        if (PlayerPrefsTools.GetChestLevel(isNotUI: true) < GameConfig.MaxChestDialogValue)
            return;

        var chest = debris.GetChestTreasureConfig(rewards.OpenChestNum);
        ModifyGold(chest.CoinNum);
        foreach (var reward in chest.carDebrisInts)
            debris.Grant(reward);
        PlayerPrefsTools.CutChestLevel((int)GameConfig.MaxChestDialogValue, isNotUI: true);
    }

    /// <summary>Pays the last endless race: each stretch at its own rate per metre, and all that is left at the last rate.</summary>
    public void GetEndlessModeReward()
    {
        var rates = GameManager.instance.globalConfig.endlessModeGetRewardCoefficient;
        endlessModeDistanceCoins = 0;
        foreach (var (index, rate) in rates.Index())
        {
            var metres = MathF.Max(0, endlessModeDistanceValue - index * EndlessStretchMetres);
            endlessModeDistanceCoins += (int)(rate * (index == rates.Length - 1 ? metres : MathF.Min(metres, EndlessStretchMetres)));
        }
        ModifyGold(endlessModeDistanceCoins);
    }

    /// <summary>After a loss: the level's explanation was seen, and is not shown again for the next try.</summary>
    public void JudgeTutorialComplete()
    {
        if (TutorialSchedule.Explains(playerData.lastUnlockChapter, playerData.lastUnlockLevel, PlayedLevel))
            PlayerPrefsTools.IsFirstShowLevelTutorial = false;
    }

    public void BossTutorialComplete()
    {
        ResuitPoppupDialog.Instance.Hide();
        SettlementDialog.Instance.Show();
    }

    public IEnumerable<Wait> ShowSucResuit()
    {
        yield return ShowResultBanner();
        if (!TutorialPlayDialog.Instance.ShowBossCompleteTutorial())
            BossTutorialComplete();
    }

    public IEnumerable<Wait> ShowFailResuit()
    {
        JudgeTutorialComplete();
        yield return ShowResultBanner();
        ResuitPoppupDialog.Instance.Hide();
        FailDialog.Instance.Show();
    }

    public IEnumerable<Wait> ShowEndlessModeSucResuit()
    {
        Log.Guard(GetEndlessModeReward);
        yield return ShowResultBanner();
        ResuitPoppupDialog.Instance.Hide();
        EndlessSettlementDialog.Instance.Show();
    }

    public IEnumerable<Wait> ShowTutorialResuit()
    {
        yield return ShowResultBanner();
        ResuitPoppupDialog.Instance.Hide();
        PlayerCarController.instance?.cameraController?.DisableCamera();
        PrefaceDialog.Instance.OnCompeleteTutorial();
    }

    static Wait ShowResultBanner()
    {
        ResuitPoppupDialog.Instance.Show();
        return Wait.Seconds(ResultBannerSeconds);
    }

    void Settle(bool isWon)
    {
        var race = GameManager.instance;
        RaceStats.ReportCrashes(PlayedLevel, PlayerCarController.instance?.damageCrashNum ?? 0);
        if (!isWon)
        {
            RaceStats.ReportLoss();
            return;
        }

        RaceStats.ReportTimeLeft(PlayedLevel, (race.level.time - race.runTime) / race.level.time);
        SettlementDialog.Instance.RegistedEvents();
        var wasWonBefore = GetLevalData(LevelPassData.Instance.chapterId, PlayedLevel.levelId) is not null;
        AwardStars(race);
        RaceStats.ReportWin(CurLevelStar, race.level.time - race.runTime);
        Advance(race.level.levelId, wasWonBefore);
    }

    void AwardStars(GameManager race)
    {
        var (chapter, level) = (LevelPassData.Instance.chapterId, PlayedLevel.levelId);
        UnlockTaskTarget(chapter, level, 0, 0);
        (CurLevelStar, task1Star, task2Star) = (1, 0, 0);
        foreach (var (index, task) in race.level.extraTasks.Index())
        {
            if (!race.CheckExtraTask(task))
                continue;
            CurLevelStar++;
            onTarget?.Invoke(index, CurLevelStar);
            if (index == 0)
                UnlockTaskTarget(chapter, level, task1Star = 1, 0);
            else if (index == 1)
                UnlockTaskTarget(chapter, level, 0, task2Star = 1);
        }
        PassLevelStar += CurLevelStar;
        PassLevel++;
    }

    void Advance(int level, bool wasWonBefore)
    {
        var chapter = CurLevelChapter;
        var isOldChapter = chapter < playerData.lastUnlockChapter;
        var next = ClampLevel(chapter, level + 1);
        if (!isOldChapter && level == GetSumLevel(chapter) && GetTotalStar() >= GetChapter(chapter).NextChapterNeedStar)
            CompleteChapter(chapter, wasWonBefore);
        else if (isOldChapter || level < playerData.lastUnlockLevel)
            CurLevel = next;
        else
            PassNewestLevel(next);
    }

    void CompleteChapter(int chapter, bool wasWonBefore)
    {
        RaceStats.ReportPass(chapter, GetSumLevel(chapter));
        if (chapter < curLevelData.levelChapters.Count)
        {
            PassLevelStar -= GetChapter(chapter).StarCount;
            UnlockChapter(chapter + 1);
            UnlockLevel(1);
            CurLevel = 1;
            CurLevelChapter = playerData.lastUnlockChapter - 1;
        }
        else if (wasWonBefore)
        {
            return;
        }
        else
        {
            PlayerPrefsTools.IsPlayLevelUnlockAnim = LastChapterDoneAnim;
            CurLevelChapter = playerData.lastUnlockChapter;
            PassLevelStar -= GetChapter(playerData.lastUnlockChapter).StarCount;
            PlayerPrefsTools.UnlockNewRegionTutorial = TutorialSchedule.AllRegionsDone;
        }
        PlayerPrefsTools.SetIsUnlockl(1);
        RewardFirstPass();
    }

    // A chapter's last level comes here, and pays again, with every win while the stars do not open the next chapter.
    void PassNewestLevel(int next)
    {
        RaceStats.ReportPass(CurLevelChapter, CurLevel);
        UnlockLevel(next);
        CurLevel = next;
        if (IsAtGiftLevel)
            StartGiftWait();
        RewardFirstPass();
    }

    void RewardFirstPass()
    {
        isFirstPassCurrentLevel = true;
        SetSucReward();
        UnlockVideoCar();
    }
}
