/*
 * Fills a popup with one card for each vehicle whose UnLockChapter equals the player's last
 * unlocked chapter. AfterShow starts CreatCarCard without awaiting it, so the popup does not wait
 * for its cards, which are spawned one after another.
 */
namespace Swerve.Game.Screens;

/// <summary>Lists the vehicles that belong to the newest chapter. No scene binds it; whoever opens it calls <see cref="Bind"/> first.</summary>
public sealed class UnlockChapterDialog : UIDialog<UnlockChapterDialog>
{
    public const string PanelKey = "UnlockPopup";
    public const string Vehicle_ITEM = "VehicleCardItem";

    public void Bind() => UIContent.Instance.BindDialog(UIDialogType.UnlockPopDialog, UICanvasType.Top, PanelKey, this, isPreload: false);

    public override void Init() => BindButton("MiddlePart/ButtonConfirm", Hide);

    public override void AfterShow()
    {
        base.AfterShow();
        CreatCarCard().Forget();
    }

    public async Job CreatCarCard()
    {
        var list = PanelTran["MiddlePart/UnlockTipsPart/BottomPart/VehicleCardPart/VehicleCardList"];
        // Read once before the first await, so the whole list belongs to one chapter even if
        // progress changes meanwhile.
        var chapter = GameManagerEX.Instance.playerData.lastUnlockChapter;
        foreach (var car in CarManager.Instance.CarConfigSum.carConfigs.Where(car => car.UnLockChapter == chapter))
        {
            var card = await SpawnCard(Vehicle_ITEM, list);
            card.Add(new UiUnlockItem { carConfig = car }).ShowCardInfo();
            card.Get<Button>("BtnClick").Enabled = false;
        }
    }
}
