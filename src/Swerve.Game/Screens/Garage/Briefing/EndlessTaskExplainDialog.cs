/*
 * Adds a coin card to the rewards after each showing, and on the way to the vehicle selection
 * hides the main dialog and itself before switching that selection to endless mode.
 */
namespace Swerve.Game.Screens;

/// <summary>The briefing of the endless race.</summary>
public sealed class EndlessTaskExplainDialog() : BriefingDialog<EndlessTaskExplainDialog>(PanelKey)
{
    public const string PanelKey = "EndlessPopup";

    public override void AfterShow()
    {
        base.AfterShow();
        SetCarCardReward().Forget();
    }

    public async Job SetCarCardReward() => (await AddReward<UiCoinItem>(UiCoinItem.TemplateKey)).ShowMoreCardInfo();

    protected override void ChooseVehicle()
    {
        MainDialog.Instance.Hide();
        Hide();
        VehicleSeletDialog.Instance.SetEndlessMode();
    }
}
