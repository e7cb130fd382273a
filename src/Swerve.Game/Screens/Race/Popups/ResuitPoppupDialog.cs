namespace Swerve.Game.Screens;

/// <summary>The banner that crosses the screen when a race ends.</summary>
public sealed class ResuitPoppupDialog : UIDialog<ResuitPoppupDialog>
{
    public const string ANIM_NAME_IN = "ResuitPopup_In";
    const string State = "StatePart/StateEnd";
    const int PlaceText = 1007010, WonText = 2010001, LostText = 2010002;

    protected override string EntryClip => ANIM_NAME_IN;

    // The settlement shows the banner just before the referee announces the outcome.
    public override void AfterShow()
    {
        base.AfterShow();
        PanelTran[State].IsActive = false;
        GameManager.instance.onRaceFinished += Instance_onRaceFinished;
    }

    void Instance_onRaceFinished(bool isWon)
    {
        var race = GameManager.instance;
        var verdict = race.level.model == LevelModel.Race ? UITools.Text(PlaceText, race.player.place) : UITools.Text(isWon ? WonText : LostText);
        foreach (var label in PanelTran[$"{State}/TextPart"].AllBelow<Label>())
            label.Text = verdict;
        (PanelTran[$"{State}/Won"].IsActive, PanelTran[$"{State}/Lost"].IsActive) = (isWon, !isWon);
        PanelTran[State].IsActive = true;
    }
}
