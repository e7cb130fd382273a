/*
 * Gives each listed key that the catalog lacks a bare panel with no children. It has to run after
 * the real templates are registered, because Except skips only the keys that are already there.
 */
namespace Swerve.Content.Panels;

static class EmptyPanels
{
    public static void Register(Catalog catalog)
    {
        string[] keys = ["BeginPopup", "ChestPanel", "EndlessPopup", "EndlessSettlementPanel", "FailPanel", "GamePanel", "GetCarAndRisingStarPanel", "GetDebrisPopup", "GetRewardPopup", "GiveVehiclePanel", "LevelPanel", "MainPanel", "NewCarTipsPanel", "OptionsPanel", "PausePopup", "PopupPanel", "PrefacePanel", "PromptPanel", "RebirthPopup", "RegionPanel", "ResourcesTipsPanel", "ResuitPopup", "SettlementPanel", "TaskPopup", "TrialVehiclePanel", "TutorialPanel", "UPGradePanel", "VehicleInfoPanel", "VehicleSeletPanel", "VehicleShowPanel", "VideoVehiclePanel"];
        foreach (var key in keys.Except(catalog.Keys).ToList())
            catalog.AddTemplate(key, () => Panel(key));
    }
}
