using static Swerve.Game.Screens.TutorialState;

namespace Swerve.Game.Screens;

/// <summary>A finger of the tutorial overlay, and the real button that it points at.</summary>
/// <param name="Item">Its object's name under "GuideItem".</param>
/// <param name="FingerPath">The animated finger, below that object.</param>
/// <param name="Caption">The text that says what the press is for.</param>
/// <param name="FindTarget">The button, while its screen is showing.</param>
public sealed record Guide(TutorialState Id, string Item, string FingerPath, int Caption, Func<Node?> FindTarget)
{
    /// <summary>A side of the button.</summary>
    public enum Side { Above, Below, Left, Right }

    const string Pages = "MiddlePart/Viewport/Page", InfoButtons = "MiddlePart/AttributePart/ButtonPart";

    /// <summary>From the right, the hand covers the tip of a button, past its label, and leaves the screen's edge.</summary>
    static readonly Vector2 RightTip = new(0.88f, 0.5f);

    public static readonly IReadOnlyList<Guide> All =
    [
        // The tab sits in the screen's corner, so the hand comes in from the left, over the tab of the page that is open already.
        new(onClickGarageBtn, "SelectGarage", "parent", 9080010, () => On<MainDialog>("BottomPart/ButtonGarage"))
        {
            Touch = new(0.3f, 0.85f), HandFrom = Side.Left,
        },
        // The shelf's heading stands above the card at its left, so the caption stands to the right of it, over empty room.
        new(onClickVehicleItemBtn, "SelectVehicleItem", "parent", 9080011, () => On<MainDialog>(Pages)?.FindBelow<UIVehicleCarditem>()?.Node)
        {
            Touch = new(0.86f, 0.6f), CaptionTrails = true,
        },
        // The line above the button says the fragments are enough, and the rows of attributes fill the room above it, so the caption
        // says the same in that line's place, close over the button. The hand comes in from the left, so that the caption can
        // stand over the button's middle.
        new(onClickSynthesisVehicleBtn, "SelectSynthesisVehicle", "part/parent", 9080012,
            () => On<VehicleInfoDialog>($"{InfoButtons}/UnLockVehicle/ButtonGet"))
        {
            Touch = new(0.12f, 0.6f), HandFrom = Side.Left, StandsFor = () => On<VehicleInfoDialog>($"{InfoButtons}/UnLockVehicle/ButtonGet/AdvisePart"),
        },
        new(onClickPlayGameBtn, "SelectPlayGame", "parent", 9080013, () => On<MainDialog>($"{Pages}/MatchPart/ButtonStart")),
        new(onClickPlayLevelOneBtn, "SelectLevelOne", "parent", 9080014, FirstLevel) { Touch = new(0.8f, 0.45f), CaptionSide = Side.Below },
        new(onClickPlayCompleteTaskExplainBtn, "SelectTaskExplain", "parent", 9080015, () => On<TaskExplainDialog>("MiddlePart/ButtonNext"))
        {
            CaptionSide = Side.Below,
        },
        // The button ends at the screen's right edge, so the hand comes in from the left, over the star-up button that waits for later.
        new(onClickUpgradesCar, "Upgrades", "part/parent", 9080016, () => On<VehicleInfoDialog>($"{InfoButtons}/ButtonUp"))
        {
            Touch = new(0.2f, 0.7f), HandFrom = Side.Left,
        },
        new(onClickFirstUpgrade, "FirstUpgrade", "part/parent", 9080017, () => On<UIUpGradeDialog>("BottonPart/ButtonUP"))
        {
            // The label is in the middle and the price at the right, so the finger comes in at the left end. The rows fill the room
            // above the button, so the caption names the opened top speed from above it, over the floor below the vehicle.
            Touch = new(0.1f, 0.5f), HandFrom = Side.Left, Explains = () => On<UIUpGradeDialog>("MiddlePart/MaxSpeed"),
        },
    ];

    /// <summary>Where the fingertip lands, as fractions of the button.</summary>
    public Vector2 Touch { get; init; } = RightTip;

    /// <summary>The side from which the hand reaches in.</summary>
    public Side HandFrom { get; init; } = Side.Right;

    /// <summary>The side of the button, and of <see cref="Explains"/>, where the caption stands.</summary>
    public Side CaptionSide { get; init; } = Side.Above;

    /// <summary>Whether the caption starts at the button's right end and reads on from there, instead of standing over its middle.</summary>
    public bool CaptionTrails { get; init; }

    /// <summary>What the press is about, beside the button, which the caption leaves in view.</summary>
    public Func<Node?>? Explains { get; init; }

    /// <summary>A line by the button that says what the caption says: while the guide shows, the caption stands in its place, close to the button, and the line is hidden.</summary>
    public Func<Node?>? StandsFor { get; init; }

    static Node? On<T>(string path) where T : UIDialog<T>, new() => UIDialog<T>.Instance is { IsVisble: true, PanelGo: { } panel } ? panel[path] : null;

    static Node? FirstLevel() => On<LevelDailog>("MiddlePart")?.AllBelow<UILevelItem>()
        .FirstOrDefault(item => item is { levelid: 1, IsRunning: true })?.Node["LevelPart/ContentPart/BtnStart"];
}
