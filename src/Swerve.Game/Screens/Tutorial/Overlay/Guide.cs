using static Swerve.Game.Screens.TutorialState;

namespace Swerve.Game.Screens;

/// <summary>A finger of the tutorial overlay, and the real button that it points at.</summary>
/// <param name="Item">Its object's name under "GuideItem".</param>
/// <param name="FingerPath">The animated finger, below that object.</param>
/// <param name="Caption">The text that says what the press is for.</param>
/// <param name="FindTarget">The button, while its screen is showing.</param>
public sealed record Guide(TutorialState Id, string Item, string FingerPath, int Caption, Func<Node?> FindTarget)
{
    const string Pages = "MiddlePart/Viewport/Page", InfoButtons = "MiddlePart/AttributePart/ButtonPart";

    public static readonly IReadOnlyList<Guide> All =
    [
        new(onClickGarageBtn, "SelectGarage", "parent", 9080010, () => On<MainDialog>("BottomPart/ButtonGarage")),
        new(onClickVehicleItemBtn, "SelectVehicleItem", "parent", 9080011, () => On<MainDialog>(Pages)?.FindBelow<UIVehicleCarditem>()?.Node),
        new(onClickSynthesisVehicleBtn, "SelectSynthesisVehicle", "part/parent", 9080012,
            () => On<VehicleInfoDialog>($"{InfoButtons}/UnLockVehicle/ButtonGet")),
        new(onClickPlayGameBtn, "SelectPlayGame", "parent", 9080013, () => On<MainDialog>($"{Pages}/MatchPart/ButtonStart")),
        new(onClickPlayLevelOneBtn, "SelectLevelOne", "parent", 9080014, FirstLevel),
        new(onClickPlayCompleteTaskExplainBtn, "SelectTaskExplain", "parent", 9080015, () => On<TaskExplainDialog>("MiddlePart/ButtonNext")),
        new(onClickUpgradesCar, "Upgrades", "part/parent", 9080016, () => On<VehicleInfoDialog>($"{InfoButtons}/ButtonUp")),
        new(onClickFirstUpgrade, "FirstUpgrade", "part/parent", 9080017, () => On<UIUpGradeDialog>("BottonPart/ButtonUP")),
    ];

    static Node? On<T>(string path) where T : UIDialog<T>, new() => UIDialog<T>.Instance is { IsVisble: true, PanelGo: { } panel } ? panel[path] : null;

    static Node? FirstLevel() => On<LevelDailog>("MiddlePart")?.AllBelow<UILevelItem>()
        .FirstOrDefault(item => item is { levelid: 1, IsRunning: true })?.Node["LevelPart/ContentPart/BtnStart"];
}
