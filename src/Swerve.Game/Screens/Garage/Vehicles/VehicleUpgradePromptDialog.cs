/*
 * Stands between a weak vehicle and the race, comparing its power with the recommended one. The
 * player can race anyway, go to the upgrades, close the prompt or silence it for later starts. The
 * silence flag is kept in Preferences, and the selection screen checks it through IsSilenced
 * before showing this dialog.
 */
namespace Swerve.Game.Screens;

/// <summary>Warns that the vehicle is too weak for the level, and offers an upgrade first.</summary>
public sealed class VehicleUpgradePromptDialog : UIDialog<VehicleUpgradePromptDialog>
{
    public const string ANIM_NAME_IN = "PromptPanel_In";
    public const string SilencedKey = "NotShowVehicleUpgradePromptDialog";
    const string Power = "MiddlePart/VehicleInfoPart/PerformsPart";

    Button _btnUpgrade = null!;

    public static bool IsSilenced => Preferences.GetInt(SilencedKey) != 0;

    public override void Init()
    {
        BindButton("TopPart/ButtonOptions", Close);
        // The node names run against their roles: ButtonUp starts the race and ButtonStart below
        // leads to the upgrade.
        BindButton("BottomPart/ButtonPart/ButtonUp", RaceAnyway);
        BindButton("BottomPart/ChoosePart/ButtonNoTip", ToggleSilence);
        _btnUpgrade = BindButton("BottomPart/ButtonPart/ButtonStart", Upgrade);
    }

    protected override string EntryClip => ANIM_NAME_IN;

    public override void AfterShow()
    {
        base.AfterShow();
        var car = CarManager.Instance.CurUseCarConfig!;
        LabelAt($"{Power}/TextValue").Text = $"{CarManager.Instance.ForceUp(car)}";
        LabelAt($"{Power}/AdvisePart/Text/TextValue").Text = $"{RaceStart.RecommendedPower}";
        // A lent vehicle is not owned, so it gets no upgrade button.
        _btnUpgrade.Node.IsActive = GameManagerEX.Instance.IsOwned(car);
    }

    static void RaceAnyway()
    {
        // This route bypasses the selection screen's StarGame, so it has to report the start click
        // itself; it also goes without the delay.
        StatManager.instance.FirstEvent(StatEvent.EveryLevelFirstClickStartNum, RaceStart.LevelLabel);
        UIAudio.Play(ui => ui.advance);
        RaceStart.SpendFuelAndGo();
    }

    void Close()
    {
        UIAudio.Play(ui => ui.rollBack);
        Hide();
    }

    void Upgrade()
    {
        // Hides only the prompt; OpenUpgrades then hides the selection screen beneath it.
        Hide();
        VehicleSeletDialog.Instance.OpenUpgrades(UIUpGradeDialogBackType.backVehicleUpgradePrompt);
    }

    void ToggleSilence()
    {
        UIAudio.Play(ui => ui.advance);
        Preferences.SetFlag(SilencedKey, !IsSilenced);
        // Reads the flag again after the write, so the mark shows the new setting.
        PanelTran["BottomPart/ChoosePart/Image"].IsActive = IsSilenced;
    }
}
