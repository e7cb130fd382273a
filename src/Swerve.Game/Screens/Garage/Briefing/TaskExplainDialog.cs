/*
 * Fills the briefing from the level held in LevelPassData and leads on to the vehicle selection.
 * AfterShow sets level first, and the goals, rewards and vehicle kind are all read from it, so the
 * public methods that use it need the dialog to have been shown. The player's record of the level
 * decides which goals are marked as achieved and whether vehicle fragments are offered. The boss
 * and star-lock methods only switch parts of the panel and don't touch the level.
 */
namespace Swerve.Game.Screens;

/// <summary>The briefing of the chosen level: its goals, its rewards and the power it calls for.</summary>
public sealed class TaskExplainDialog() : BriefingDialog<TaskExplainDialog>(PanelKey)
{
    public const string PanelKey = "TaskPopup";

    const string GoalsPath = $"{ExplainPath}/TargetInfoPart";
    const int NextButtonStep = 13;
    const int StarLockText = 2005005;
    /// <summary>
    /// Chapter and level pairs whose coin card is shown with ShowMoreCardInfo.
    /// </summary>
    static readonly (int Chapter, int Level)[] RichLevels = [(1, 6), (2, 6), (2, 10), (3, 4), (3, 10)];

    public Level level { get; private set; } = null!;

    static GameManagerEX State => GameManagerEX.Instance;

    /// <summary>
    /// Looked up afresh at each use. Null counts as the main goal not yet achieved.
    /// </summary>
    LevalData? Record => State.GetLevalData(State.CurLevelChapter, level.levelId);

    int VehicleKind => VehicleSeletDialog.KindFor(level);

    public override void AfterShow()
    {
        base.AfterShow();
        level = LevelPassData.Instance.curLevel ?? throw new InvalidOperationException("No level has been chosen.");
        PassOnVehicleKind();
        GarageCameraManager.instance?.CarProperty = VehicleKind;
        ShowHeading();
        LabelAt("MiddlePart/AdvisePart/TextValue").Text = $"{RaceStart.RecommendedPower}";
        ShowTaskExplain();
        // Not awaited, so the tutorial and the statistics below don't wait for the cards to load.
        SetCarCardReward().Forget();
        if (PlayerPrefsTools.IsFirstStartGameTutorial)
            TutorialPlayDialog.Instance.ShowTutorial(NextButtonStep);
        StatManager.instance.FirstEvent(StatEvent.EveryLevelChooseLevelNum, StatManager.LevelLabel(level));
    }

    public void ShowTaskExplain()
    {
        // Without extra tasks the main goal has a line to itself. With one, the list shows Target1
        // and Target2; with two or more, Target3 as well.
        var isOnlyMainTask = level.extraTasks.Length == 0;
        PanelTran[$"{GoalsPath}/MainTarget"].IsActive = isOnlyMainTask;
        PanelTran[$"{GoalsPath}/TargetList"].IsActive = !isOnlyMainTask;
        PanelTran[$"{GoalsPath}/TargetList/Target3"].IsActive = level.extraTasks.Length >= 2;
        UILevelInfoCon.instance.ShowMainTargetUI(level, isOnlyMainTask ? LabelAt($"{GoalsPath}/MainTarget/Text") : GoalLine(1));
        UILevelInfoCon.instance.ShowExtraTaskUI(level, GoalLine(2), GoalLine(3));
        ShowOnTarget(Record, isOnlyMainTask);
    }

    public void ShowOnTarget(LevalData? levaldata, bool isOnlyMainTask)
    {
        if (isOnlyMainTask)
        {
            var text = LabelAt($"{GoalsPath}/MainTarget/Text");
            // Here the flag hangs under the text itself, while in the list below it hangs under
            // the text's parent.
            Mark(text, text.Node, levaldata is not null);
            return;
        }
        // A record is enough for the main goal, while each extra task needs its own value to be 1.
        // Without a record all three are false. The third line is marked even when ShowTaskExplain
        // has hidden it.
        bool[] achieved = [levaldata is not null, levaldata?.task1 == 1, levaldata?.task2 == 1];
        foreach (var (index, isAchieved) in achieved.Index())
            Mark(GoalLine(index + 1), GoalLine(index + 1).Node.Parent!, isAchieved);

        static void Mark(Label text, Node starHolder, bool isAchieved) =>
            (text.Color, starHolder["ImageFlag/ImageFlagHight"].IsActive) = (isAchieved ? GameConfig.colorFlagGreen : GameConfig.ColorGrey, isAchieved);
    }

    public async Job SetCarCardReward()
    {
        // Awaited before the rest, so the coin card is added ahead of the vehicle cards.
        var coins = await AddReward<UiCoinItem>(UiCoinItem.TemplateKey);
        if (RichLevels.Contains((State.CurLevelChapter, level.levelId)))
            coins.ShowMoreCardInfo();
        else
            coins.ShowCardInfo();

        // Fragments are shown only for a level that has no record yet.
        if (Record is not null)
            return;
        foreach (var reward in CarDebrisManage.Instance.GetDebrisConfig(level.levelIndex).carDebrisInts)
        {
            // Awaited one at a time, which keeps the cards in the order of the configuration.
            var card = await AddReward<UiOwnVehicleItem>(UiOwnVehicleItem.TemplateKey);
            card.carConfig = CarManager.Instance.GetCarInfo(reward.CarDebrisId);
            card.ShowCardInfo(UiOwnVehicleItemType.TaskExplain, reward.CarDebrisNum);
        }
    }

    public void BossSPart() => ShowBossParts(true);

    public void BossSPartNo() => ShowBossParts(false);

    /// <summary>Bars the way on, and says that more stars open it.</summary>
    public void LevelStarInsufficient()
    {
        SetStarLock(true);
        LabelAt("MiddlePart/STartLevel/Text").Text = UITools.Text(StarLockText);
    }

    public void LevelStarInsufficientNO() => SetStarLock(false);

    protected override void ChooseVehicle()
    {
        // Done before the selection dialog is shown, so that it opens with the kind for this
        // level.
        PassOnVehicleKind();
        if (PlayerPrefsTools.IsFirstStartGameTutorial)
            TutorialPlayDialog.Instance.Hide();
        MainDialog.Instance.Hide();
        LevelDailog.Instance.Hide();
        Hide();
        VehicleSeletDialog.Instance.Show();
    }

    /// <summary>
    /// Numbers start at 1: the main goal is 1 and the extra tasks are 2 and 3.
    /// </summary>
    Label GoalLine(int number) => LabelAt($"{GoalsPath}/TargetList/Target{number}/Text");

    void ShowHeading()
    {
        LabelAt($"{ExplainPath}/TextLevel").Text = $"{level.levelId}";
        UILevelInfoCon.instance.ShowLevelInfoUI(level, LabelAt($"{ExplainPath}/TextLevel/TextLevelType"));
        ImageAt($"{GoalsPath}/Image").Picture = GoalIcons.Of(level.model);
    }

    void PassOnVehicleKind()
    {
        VehicleSeletDialog.Instance.LevelProperty = VehicleKind;
        GarageCameraManager.instance?.LevelProperty = VehicleKind;
    }

    /// <summary>
    /// The boss part and its own button are switched together, so neither shows alone.
    /// </summary>
    void ShowBossParts(bool isShown) => PanelTran["MiddlePart/BOSSpart"].IsActive = PanelTran["MiddlePart/Boss_ButtonNext"].IsActive = isShown;

    /// <summary>
    /// The button and the notice take opposite values, so the way on is barred exactly while the
    /// notice is shown.
    /// </summary>
    void SetStarLock(bool isLocked) => (_btnNext.IsInteractable, PanelTran["MiddlePart/STartLevel"].IsActive) = (!isLocked, isLocked);
}
