/*
 * Displays GameConfig.VideoCoin on a coin card and leads back to the upgrade screen; it pays
 * nothing itself, as GetReward of ResourcesNotEnoughTipdialog adds the gold before calling
 * ShowTips.
 */
namespace Swerve.Game.Screens;

/// <summary>Shows the coins that a video has paid, on the way back to the upgrade screen.</summary>
public sealed class CoiTipGetDialog : UIDialog<CoiTipGetDialog>
{
    const string CardPath = "MiddlePart/ExplainPart/RewardPart/VehicleCardList/Scroll View/Viewport/Content/GoldCardItem";

    public override void Init() => BindButton("MiddlePart/ButtonNext", () =>
    {
        UIAudio.Play(ui => ui.advance);
        Hide();
        ReturnToUpgrades();
    });

    public void ShowTips() => Show(isLast: true, offsetIndex: 0);

    public override void AfterShow()
    {
        base.AfterShow();
        UIAudio.Play(ui => ui.GetCoins);
        PanelTran.Get<UiCoinItem>(CardPath).ShowCardInfo(GameConfig.VideoCoin);
    }

    /// <summary>
    /// The refresh compares the price with the gold held now, so new coins can turn a red price
    /// white.
    /// </summary>
    internal static void ReturnToUpgrades()
    {
        UIUpGradeDialog.Instance.Show();
        UIUpGradeDialog.Instance.RefresshInfo();
    }
}
