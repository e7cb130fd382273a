namespace Swerve.Game.Screens;

/// <summary>The result of a lost race: the goals that were missed, and the ways to an upgrade and to another try.</summary>
public sealed class FailDialog : UIDialog<FailDialog>
{
    public const string ANIM_NAME_IN = "FailPanel_In";

    /// <summary>The upgrade button's quiet look, over it, while nothing can be bought at the vehicle's star.</summary>
    public const string SpentUpgrade = "StateSpent";

    const int HelpTitleText = 2012004, HelpText = 2012005, StarLimitText = 2016003;

    const float GoalsSeconds = 1.3f;

    static Level Played => GameManagerEX.PlayedLevel;

    static string PlayedLabel => StatManager.LevelLabel(Played);

    static CarConfig InUse => CarManager.Instance.GetCarInfo(GameManagerEX.Instance.CurUseVehicle);

    public override void Init()
    {
        BindButton("MiddlePart/HelpPart/ButtonUp", Upgrade);
        BindButton("BottonPart/ButtonNext", TryAgain);
    }

    protected override string EntryClip => ANIM_NAME_IN;

    public override void AfterShow()
    {
        base.AfterShow();
        var goals = new GoalList(PanelTran["MiddlePart/TargetInfoPart/TargetList"], Played);
        goals.Write();
        goals.ShowRows(false);
        After(GoalsSeconds, () => goals.ShowRows());
        for (var goal = 0; goal < GoalList.Rows; goal++)
            goals.Sentence(goal).Color = GameConfig.ColorGrey;

        // A boat or a plane that was only lent for this level cannot be upgraded.
        PanelTran["MiddlePart/HelpPart"].IsActive = GameManagerEX.Instance.IsOwned(InUse);
        ImageAt("MiddlePart/HelpPart/Vehicle").Picture = InUse.CarIamge;
        ShowUpgradeLeft();
        UIAudio.Play(ui => ui.Voice_Settle_2);
        StatManager.instance.Event(StatEvent.EveryLevelFailForce, $"{PlayerCarController.instance.point}");
    }

    /// <summary>
    /// Where nothing can be bought at the vehicle's star, the help says what is left, another star or nothing, and the button
    /// stays quiet, as the vehicle's information does: it still opens the upgrades, to look.
    /// </summary>
    void ShowUpgradeLeft()
    {
        var (help, isSpent, isFull) = (PanelTran["MiddlePart/HelpPart"], !CarAttribute.CanBuyAny(InUse), CarAttribute.AreAllFull(InUse));
        help["ButtonUp/" + SpentUpgrade].IsActive = isSpent;
        help["Arrow"].IsActive = !isSpent;
        help.Get<LiveText>("TextHelp").Key = isFull ? VehicleInfoDialog.SpentLine(InUse) : HelpTitleText;
        help["TextSpecific"].IsActive = !isFull;
        help.Get<LiveText>("TextSpecific").Key = isSpent ? StarLimitText : HelpText;
    }

    static void Upgrade()
    {
        UIAudio.Play(ui => ui.rollBack);
        CarManager.Instance.CurShowCarConfig = InUse;
        StatManager.instance.Event(StatEvent.EveryLevelFailClickUp, PlayedLabel);
        UIUpGradeDialog.Instance.DialogJudgeShow(UIUpGradeDialogBackType.backFailDialog);
    }

    void TryAgain()
    {
        UIAudio.Play(ui => ui.advance);
        Hide();
        GameManagerEX.Instance.BackMain(BackMainType.BackFromGameFail);
        StatManager.instance.Event(StatEvent.EveryLevelFailClickContinue, PlayedLabel);
    }
}
