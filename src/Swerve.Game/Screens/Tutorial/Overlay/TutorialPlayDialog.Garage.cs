/*
 * Gives the overlay its steps around coins, the first upgrade and the vehicle card. A coin step
 * goes from a spoken line through a tap in Advance to ShowReward, and the popup's button ends it
 * in Receive, which reads tutorialState to tell the first coins from a chapter's reward. The
 * amount and the new-chapter flag wait in fields between those calls. Saved preferences record how
 * far the upgrade and the first payment have come, so a step entered again can skip what is done.
 */
using static Swerve.Game.Screens.TutorialState;

namespace Swerve.Game.Screens;

// The garage's lessons: the first vehicle, the coins for its first upgrade, the way to the first level, and each finished chapter's reward.
public sealed partial class TutorialPlayDialog
{
    public const int FirstCoins = 800;
    /// <summary>
    /// Progress moves up one step at a time: FirstUpgradeOpen takes 0 to 1, FirstUpgradeClose takes
    /// 1 to 2, and both ignore other values.
    /// </summary>
    public const int UpgradeNotBegun = 0, UpgradeBegun = 1, UpgradeDone = 2;

    const string RewardPopup = "GetRewardPopup";
    const string RewardAmount = "MiddlePart/ExplainPart/RewardPart/VehicleCardList/Scroll View/Viewport/Content/GoldCardItem/StateNumber/Textvalue";
    const int FragmentsLine = 3003001, AssembleLine = 3003002, GarageLine = 3003003, FirstStartLine = 3003006;
    const int CoinsLine = 3004002, UpgradeLine = 3004004, RegionLine = 3017001;
    const int LastVoicedRegion = 2;

    int _passLevelChapterRewardCoins;
    bool _isNewRegion;

    public static int FirstUpgrade { get => PlayerPrefsTools.GetFirstUpgrades(); set => PlayerPrefsTools.FirstUpgrades(value); }

    static GameManagerEX State => GameManagerEX.Instance;

    /// <summary>The upgrade screen has opened.</summary>
    public void FirstUpgradeOpen()
    {
        if (FirstUpgrade != UpgradeNotBegun)
            return;
        // Saved before the visibility check, so opening the screen without the overlay also uses
        // up the lesson, and ShowTutorial(14) then does nothing.
        FirstUpgrade = UpgradeBegun;
        if (!IsVisble)
            return;
        BeginStep();
        PointAfter(LongPause, onClickFirstUpgrade);
    }

    /// <summary>The upgrade screen's buy button was pressed.</summary>
    public void FirstUpgradeClose()
    {
        if (FirstUpgrade != UpgradeBegun)
            return;
        FirstUpgrade = UpgradeDone;
        Hide();
    }

    /// <summary>Hands over a finished chapter's coins.</summary>
    /// <param name="num">The finished chapter.</param>
    /// <param name="temp">Whether a new chapter follows, whose first briefing then opens.</param>
    public void ShowUnlockRegionsTutorial(int num, bool temp) => WhenReady(() =>
    {
        OpenStep();
        (_isNewRegion, _passLevelChapterRewardCoins) = (temp, CoinsOf(num));
        Later(ShortPause, () =>
        {
            if (num <= LastVoicedRegion)
                UIAudio.Play(ui => ui.Voice_UnlockingChapter);
            // Chapter 1 gives the first reward state itself and chapter 3 the one two further on,
            // so the enum must keep these states in a row for the range in Advance.
            Say(RegionLine, stageUnlockNewRegionGetRewardAfter + (num - 1));
        });
    });

    static int CoinsOf(int chapter) => State.GetChapter(chapter).PassLevelChapterRewardCoins;

    // The card scrolls in its list, so any tap presses it for the player.
    void PointAtVehicleCard()
    {
        OpenStep();
        Later(ShortPause, () => ShowGuideFinger(onClickVehicleItemBtn, AwaitTap, isShort: true));

        // Unlike ReleaseInput, this leaves the full-screen button on, and the state makes Advance
        // pass the next tap to MainDialog.
        void AwaitTap() => (isCanClickDiscourse, tutorialState) = (true, onClickVehicleItemBtn);
    }

    void OfferCoins()
    {
        if (PlayerPrefsTools.IsFirstCoinsPaid && LevelDailog.Instance.IsVisble)
        {
            PlayerPrefsTools.SetIsFirstGetCoinsTutorial(false);
            return;
        }
        OpenStep();
        // If chapter 3 is the newest unlocked, the amount is chapter 2's reward; if it is chapter
        // 1, the amount is 800.
        _passLevelChapterRewardCoins = State.playerData.lastUnlockChapter > 1 ? CoinsOf(State.playerData.lastUnlockChapter - 1) : FirstCoins;
        Later(LongPause, PlayerPrefsTools.IsFirstCoinsPaid ? LeadToUpgrade : () => Say(CoinsLine, stageGetRewardSpeakTwoAfter));
    }

    void LeadToUpgrade()
    {
        if (FirstUpgrade == UpgradeNotBegun && VehicleInfoDialog.Instance.IsVisble)
            Say(UpgradeLine, stageOneBossSpeakOneAfter);
        else
            Hide();
    }

    void ShowReward()
    {
        PanelTran[RewardPopup].Get<Label>(RewardAmount).Text = $"{_passLevelChapterRewardCoins}";
        Later(ShortPause, () =>
        {
            UIAudio.Play(ui => ui.GetCoins);
            PanelTran[RewardPopup].IsActive = true;
        });
    }

    void Receive()
    {
        PanelTran[RewardPopup].IsActive = false;
        State.ModifyGold(_passLevelChapterRewardCoins);
        LevelDailog.Instance.SetCoinsUI();
        if (tutorialState == stageGetRewardSpeakTwoAfter)
            EndCoinsStep();
        else
            EndRegionStep();
    }

    void EndCoinsStep()
    {
        // Once this is set, OfferCoins goes to LeadToUpgrade without the coin line and its popup.
        PlayerPrefsTools.IsFirstCoinsPaid = true;
        PlayerPrefsTools.SetIsFirstGetCoinsTutorial(false);
        LeadToUpgrade();
    }

    void EndRegionStep()
    {
        UnlockAnim.Pending = UnlockAnim.None;
        // Copied before Hide, because AfterHide clears the field.
        var opensBriefing = _isNewRegion;
        Hide();
        if (!opensBriefing)
            return;
        LevelPassData.Instance.chapterId = State.CurLevelChapter;
        TaskExplainDialog.Instance.Show();
    }
}
