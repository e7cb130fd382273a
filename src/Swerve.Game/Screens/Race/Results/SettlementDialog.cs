/*
 * Shows a won race in stages. AfterShow loads the chest data, which the button text, chest bar and
 * rewards all read, then fills in the score and goals and starts the cards. The main goal is
 * judged by a timer and the two extra tasks by events in the entry clip; each passes through
 * Judge, which lights a star if the goal was met. Continue leads to the chest or back to the main
 * screen.
 */
namespace Swerve.Game.Screens;

/// <summary>The result of a won race. All that it shows has been granted already, but for the coins that its video doubles.</summary>
public sealed partial class SettlementDialog : RewardResultDialog<SettlementDialog>
{
    public const string ANIM_NAME_IN = "SettlementPanel_In";

    const int ContinueText = 2011005, OpenChestText = 2011007;
    const float MainGoalSeconds = 1.2f;
    const float FirstTaskShare = 0.58f, SecondTaskShare = 0.83f;

    /// <summary>
    /// Stars lit so far, and so also the index of the next one to light.
    /// </summary>
    int _starsLit;

    protected override string EntryClip => ANIM_NAME_IN;

    static GameManagerEX State => GameManagerEX.Instance;

    static Level Played => GameManagerEX.PlayedLevel;

    /// <summary>Names the won level for the analytics, also after the win has opened the next chapter.</summary>
    internal static string WonLevelLabel =>
        StatManager.LevelLabel(State.CurLevelChapter, PlayerPrefsTools.IsUnlockChapter ? State.GetSumLevel(State.CurLevelChapter) : Played.levelId);

    GoalList Goals => new(PanelTran["MiddlePart/ResultPart/TargetInfoPart/TargetList"], Played);

    IReadOnlyList<Node> Stars => PanelTran["TopPart/StarPart"].Children;

    public void RegistedEvents() { }

    public override void Init()
    {
        base.Init();
        var player = PanelTran.Get<ClipPlayer>();
        var events = AnimationEventLoader.BuildBind(player);
        // Bound once in Init and not in AfterShow, or each showing would add the events again and
        // judge a task twice.
        events.AddEvent(player.Find(ANIM_NAME_IN), FirstTaskShare, ShowOnTwoTarget);
        events.AddEvent(player.Find(ANIM_NAME_IN), SecondTaskShare, ShowOnThreeTarget);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        Example.instance.LoadSFullScreenVideoAd();
        debrisContent = CarDebrisManage.Instance.GetDebrisConfig(Played.levelIndex);
        StatManager.instance.FirstEvent(StatEvent.EveryLevelFirstEnterSettltNum, WonLevelLabel);
        StatManager.instance.Event(StatEvent.EveryLevelSuccessForce, $"{PlayerCarController.instance.point}");
        ContinueButton.Get<Label>("Text").Text = UITools.Text(OpensChest ? OpenChestText : ContinueText);
        ShowChestBar();
        ShowScore();
        ShowOnTarget();
        LayOutRewards().Forget();
    }

    public override void OnBtnClickAds()
    {
        ExampleRewardAd.Request(RewardReceiver.Settlement);
        Example.j = 1;
    }

    public void GetReward() => DoubleRoadCoins();

    protected override void Continue()
    {
        Log.Info("将在这里调用插屏广告");
        // Pressing the video button sets this to 1, so the next Continue goes without the
        // full-screen ad. The reset below lets the ad return after a later race.
        if (Example.j == 0)
            Example.instance.ShowMediationFullScreenVideoAd();
        Example.j = 0;
        UIAudio.Play(ui => ui.advance);
        Hide();
        if (OpensChest)
            ChestDialog.Instance.Show();
        else
            State.BackMain(BackMainType.BackFromGameWin);
    }

    // A boss fight keeps no score.
    void ShowScore()
    {
        // The label carries the score: it is cleared, the level info may write a number, and that
        // text is parsed back. Without clearing, a number from the last race could be taken for
        // this one.
        ScoreLabel.Text = "";
        UILevelInfoCon.instance.ShowSettleLevelScore(Played, ScoreLabel);
        // Text that is not a whole number hides the score part and leaves score at 0.
        PanelTran["TopPart/ResultInfoPart/ScorePart"].IsActive = int.TryParse(ScoreLabel.Text, out var score);
        CountUp(ScoreLabel, score, delay: 0.2f);
    }

    void ShowOnTarget()
    {
        _starsLit = 0;
        Goals.Write();
        Goals.ShowRows();
        Goals[0].IsActive = false;
        // A level with one extra task has two goals, so stars 0 and 1 are shown and the third is
        // hidden.
        foreach (var (index, star) in Stars.Index())
            (star.IsActive, star["Lit"].IsActive) = (index < Goals.Count, false);
        After(MainGoalSeconds, () => Judge(goal: 0, isMet: true));
    }

    void ShowOnTwoTarget() => Judge(goal: 1, isMet: State.task1Star == 1);

    void ShowOnThreeTarget() => Judge(goal: 2, isMet: State.task2Star == 1);

    void Judge(int goal, bool isMet)
    {
        // The clip's events fire whatever the level holds, so a task that it lacks must be turned
        // away here.
        if (goal >= Goals.Count)
            return;
        var row = Goals[goal];
        row.IsActive = row["BottomPart"].IsActive = true;
        row["Text/ImageFlag/ImageFlagHight"].IsActive = isMet;
        row.Get<Label>("Text").Color = isMet ? GameConfig.ColorWhite : GameConfig.ColorGrey;
        // Stars fill without gaps: if the first task is missed and the second met, the second task
        // lights star 1, not star 2.
        if (isMet)
            Stars[_starsLit++]["Lit"].IsActive = true;
    }
}
