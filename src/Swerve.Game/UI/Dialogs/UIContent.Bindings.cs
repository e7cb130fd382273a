/*
 * Lists which dialogs each of the two scenes can show, tying a key to a dialog class, a layer and
 * a panel path. Each scene method fills the registry through Bind and then calls FinishBinding,
 * which has the manager deal with old panels and preloads before the caller's callback runs. The
 * lists share keys such as CoinTipDialog, and a repeated key throws, so the registry must be
 * emptied between one scene's binding and the next.
 */
using static Swerve.Game.UI.UICanvasType;

namespace Swerve.Game.UI;

// Within a layer, a dialog that is registered later lies in front.
public sealed partial class UIContent
{
    public void BindMainScence(Action? onComplete)
    {
        Bind<CoiTipGetDialog>(UIDialogType.CoinTipDialog, Top, "GetRewardPopup");
        Bind<VidieoVehicleDialog>(UIDialogType.VideoVehiclePanel, Top, "VideoVehiclePanel");
        Bind<TrialVehicleDialog>(UIDialogType.TrialVehiclePanel, Top, "TrialVehiclePanel");
        Bind<MainDialog>(UIDialogType.MainDialog, Mid, "MainPanel");
        Bind<VehicleSeletDialog>(UIDialogType.VehicleSeletDialog, Height, "VehicleSeletPanel");
        Bind<VehicleInfoDialog>(UIDialogType.VehicleInfoDialog, Height, "VehicleInfoPanel");
        Bind<GiveVehiclePanel>(UIDialogType.GiveVehiclePanel, Mid, "GiveVehiclePanel");
        Bind<LevelDailog>(UIDialogType.LevelInfoDialog, Mid, "LevelPanel");
        Bind<OptionsDialog>(UIDialogType.OptionDialog, Top, "OptionsPanel");
        Bind<TutorialPlayDialog>(UIDialogType.TutorialDialog, Top, "TutorialPanel");
        Bind<GetDebrisDialog>(UIDialogType.GetDebrisDialog, Height, "GetDebrisPopup");
        Bind<TaskExplainDialog>(UIDialogType.TaskExplainDialog, Height, "TaskPopup");
        Bind<EndlessTaskExplainDialog>(UIDialogType.EndlessTaskExplainDialog, Height, "EndlessPopup");
        Bind<VehicleUpgradePromptDialog>(UIDialogType.VehicleUpgradePromptDialog, Top, "PromptPanel");
        Bind<RegionDialog>(UIDialogType.RegionDialog, Height, "RegionPanel");
        Bind<UIUpGradeDialog>(UIDialogType.UpGradeDialog, Height, "UPGradePanel");
        Bind<GetCarOrUpStarDialog>(UIDialogType.GetCarAndRisingStarDialog, Height, "GetCarAndRisingStarPanel");
        Bind<VehicleShowDialog>(UIDialogType.VehicleShowDialog, Top, "VehicleShowPanel");
        Bind<SynthesisNewCarTipDialog>(UIDialogType.SynthesisNewCarTipDialog, Top, "NewCarTipsPanel");
        Bind<ResourcesNotEnoughTipdialog>(UIDialogType.ResourcesNotEnoughTipdialog, Top, "ResourcesTipsPanel");
        Bind<PopupDailog>(UIDialogType.PopupDailog, Top, "PopupPanel");
        FinishBinding(onComplete);
    }

    public void BindGameScence(Action? onComplete)
    {
        Bind<CoiTipGetDialog>(UIDialogType.CoinTipDialog, Top, "GetRewardPopup");
        Bind<SettlementDialog>(UIDialogType.SettlementDialog, Mid, "SettlementPanel");
        Bind<EndlessSettlementDialog>(UIDialogType.EndlessSettlementDialog, Mid, "EndlessSettlementPanel");
        // The key and the class have different names here, so look this dialog up as
        // GameControlDialog. It is the sole Low entry: at sorting order 100 it lies behind the
        // other layers, which start at 400.
        Bind<GamePlayDialog>(UIDialogType.GameControlDialog, Low, "GamePanel");
        Bind<FailDialog>(UIDialogType.FailDialog, Mid, "FailPanel");
        Bind<ResuitPoppupDialog>(UIDialogType.ResuitPoppupDialog, Height, "ResuitPopup");
        Bind<PauseDialog>(UIDialogType.PausePopDialog, Height, "PausePopup");
        Bind<RebirthDialog>(UIDialogType.RebirthPopDialog, Height, "RebirthPopup");
        Bind<ChestDialog>(UIDialogType.ChestDialog, Height, "ChestPanel");
        Bind<BeginDialog>(UIDialogType.BegionDialog, Height, "BeginPopup");
        Bind<UIUpGradeDialog>(UIDialogType.UpGradeDialog, Height, "UPGradePanel");
        Bind<OptionsDialog>(UIDialogType.OptionDialog, Top, "OptionsPanel");
        Bind<GetDebrisDialog>(UIDialogType.GetDebrisDialog, Height, "GetDebrisPopup");
        // The preface is registered only while the first tutorial is pending. Otherwise IsBound
        // returns false for it and the path lookups throw, so check before using the key. The flag
        // is read at binding time, so a later change has no effect until the game scene is bound
        // again.
        if (PlayerPrefsTools.IsFirstTutorial)
            Bind<PrefaceDialog>(UIDialogType.PrefaceDialog, Height, "PrefacePanel");
        Bind<TutorialPlayDialog>(UIDialogType.TutorialDialog, Top, "TutorialPanel");
        Bind<ResourcesNotEnoughTipdialog>(UIDialogType.ResourcesNotEnoughTipdialog, Top, "ResourcesTipsPanel");
        Bind<SynthesisNewCarTipDialog>(UIDialogType.SynthesisNewCarTipDialog, Top, "NewCarTipsPanel");
        FinishBinding(onComplete);
    }

    static void FinishBinding(Action? onComplete)
    {
        // The order matters: UIDialog.Preload returns at once while a dialog still counts its
        // panel as present or loading, and IsDestroy is what resets that. Old panels have to be
        // forgotten before new ones are requested.
        UIManager.Instance.CheckDestroy();
        UIManager.Instance.CheckPreload();
        // Panels may still be loading at this point. A Show called from the callback is still
        // honoured, since the dialog remembers it and runs its show steps when the panel arrives.
        onComplete?.Invoke();
    }

    /// <summary>
    /// Instance is one object per run, so a dialog listed for both scenes, such as OptionsDialog,
    /// keeps its fields and only gets a new panel.
    /// </summary>
    void Bind<T>(UIDialogType dialogType, UICanvasType canvasType, string path) where T : UIDialog<T>, new() =>
        BindDialog(dialogType, canvasType, path, UIDialog<T>.Instance, isPreload: true);
}
