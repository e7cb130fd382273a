/*
 * Sells attribute levels for CarManager's CurShowCarConfig, in the garage or over a lost race's
 * dialog. The chosen tab lives in the shared GameConfig.CarPropertiesUp; price, gain and buttons
 * read it through Selected, so it must be set before they are refreshed. AfterShow resets it,
 * follows the wallet, brings in a showroom where needed and calls RefresshInfo. A purchase
 * refreshes everything again, a tab change only the layout and the buttons. AfterHide takes the
 * showroom away, and Back goes where DialogJudgeShow was told.
 */
namespace Swerve.Game.Screens;

public enum UIUpGradeDialogBackType { backVehicleInfo, backVehicleSelect, backVehicleUpgradePrompt, backFailDialog }

/// <summary>Sells the next level of one of the shown vehicle's attributes, in the garage or after a lost race.</summary>
public sealed class UIUpGradeDialog : UIDialog<UIUpGradeDialog>
{
    public const string ANIM_NAME_IN = "UpgradePanel_In";

    /// <summary>The showroom that a race's scene brings in behind this screen.</summary>
    public const string StageKey = "UpgradeStage";
    const string Power = "TopPart/Grade&PerformsPart", CapPart = "BottonPart/ButtonMaxUP";
    const int BuyText = 2016004, TooDearText = 2016005;
    const float TabLockSeconds = 1, AdviceSeconds = 1;

    List<UpgradeRow> _rows = [];
    Wallet _wallet = null!;
    GainText _forceGain = null!;
    /// <summary>
    /// Changed only by DialogJudgeShow, so a plain Show, as on the way back from the coin tip,
    /// keeps the earlier destination.
    /// </summary>
    UIUpGradeDialogBackType _dialogBackType;
    Tween? _pendingAdvice;
    /// <summary>
    /// The power last displayed, from which the next count starts.
    /// </summary>
    int _oldForce;

    /// <summary>Whether the shortcut being confirmed leads to the shop rather than the levels.</summary>
    bool _isSelect;
    Node? _stage;

    static GameManagerEX State => GameManagerEX.Instance;

    static CarConfig Car => CarManager.Instance.CurShowCarConfig;

    /// <summary>
    /// Rows are indexed by the enum's number, so UpgradeRow.Kinds has to keep the order of
    /// CarProperties.
    /// </summary>
    UpgradeRow Selected => _rows[(int)GameConfig.CarPropertiesUp];

    /// <summary>
    /// The price of the level after the present one: at level 4, that of level 5.
    /// </summary>
    int Price => Selected.Attribute.PriceOf(Car, Selected.Attribute.Level(Car) + 1);

    public void DialogJudgeShow(UIUpGradeDialogBackType backType)
    {
        _dialogBackType = backType;
        Show();
    }

    public void OpenGrade() => PanelGo?.Get<UiGroup>().SetShown(IsVisble);

    public void RefresshInfo()
    {
        ShowBtn();
        ShowLayout();
        ShowCarInfo();
    }

    public void ShowLayout() => _rows.ForEach(row => row.Arrange(GameConfig.CarPropertiesUp));

    public void ShowBtn()
    {
        var attribute = Selected.Attribute;
        // One of three states shows: the buy button, the full text, or the cap part when the
        // attribute is neither full nor open to buying. Gold plays no part in canBuy; a level that
        // is too dear keeps its button, with another text and a red price.
        var (isFull, canBuy) = (attribute.IsFull(Car), attribute.CanBuy(Car));
        (PanelTran["BottonPart/ButtonUP"].IsActive, PanelTran[CapPart].IsActive) = (canBuy, !canBuy && !isFull);
        PanelTran["BottonPart/TextFull"].IsActive = isFull;
        // Rounded up, so a gain of 3.2 reads +4. A full attribute gets an empty text, which also
        // keeps the lock hidden.
        _forceGain.Show(isFull ? "" : $"+{MathF.Ceiling(attribute.NextLevelGain(Car))}", isLocked: !canBuy);
        if (canBuy)
        {
            var (price, canPay) = (LabelAt("BottonPart/ButtonUP/Text/TextValue"), State.playerData.gold >= Price);
            LabelAt("BottonPart/ButtonUP/Text").Text = UITools.Text(canPay ? BuyText : TooDearText);
            (price.Text, price.Color) = ($"{Price}", canPay ? GameConfig.ColorWhite : GameConfig.colorRed);
        }

        // Drops the advice still waiting from the previous tab or refresh, so that it cannot
        // appear once the level can be bought.
        _pendingAdvice?.Kill();
        _rows.ForEach(row => row.Advice.IsActive = false);
        if (!canBuy && !isFull)
            _pendingAdvice = After(AdviceSeconds, () => Selected.Advice.IsActive = true);
    }

    public void ShowCarInfo()
    {
        var (badge, force) = (new PowerBadge(PanelTran[Power]), (int)CarManager.Instance.CurForceNum);
        badge.Show(Car);
        // Counts from the old power to the new, for example 120 to 135, on the label that the
        // badge has just filled. The old value may be replaced only after this call.
        State.DigitalAnimation(force, _oldForce, badge.Current);
        _oldForce = force;
        _rows.ForEach(row => row.Show(Car));
    }

    public void CloseSkip() => PanelTran["Skip"].IsActive = false;

    public void OpenSkip()
    {
        Hide();
        if (_isSelect)
            MainDialog.Instance.OpenShop();
        else
            MainDialog.Instance.OpenGame();
    }

    public override void Init()
    {
        _wallet = new Wallet(PanelTran["TopPart"]);
        _forceGain = new GainText(LabelAt($"{Power}/TextUP"));
        _rows = [.. UpgradeRow.Kinds.Select(kind => new UpgradeRow(PanelTran[$"MiddlePart/{kind.Name}"], kind))];
        _rows.ForEach(row => row.Tab.Clicked += () => SelectTab(row));
        BindButton("TopPart/ButtonOptions", Back);
        BindButton("BottonPart/ButtonUP", Buy);
        BindButton($"{CapPart}/ButtonGoUpShop", () => Confirm(isShop: true));
        BindButton($"{CapPart}/ButtonGoUpCompetition", () => Confirm(isShop: false));
        BindButton("Skip/BottomPart/BottonCancel", CloseSkip);
        BindButton("Skip/BottomPart/ButtonUP", OpenSkip);
    }

    protected override string EntryClip => ANIM_NAME_IN;

    public override void AfterShow()
    {
        base.AfterShow();
        AtHide(_wallet.Watch());
        (_oldForce, GameConfig.CarPropertiesUp) = ((int)CarManager.Instance.CurForceNum, CarProperties.MaxSpeed);

        // A race's scene has no shop or level map to go to, and no showroom: it brings the showroom in for as long as this screen is up.
        var isInGarage = UIContent.Instance.IsBound(UIDialogType.MainDialog);
        PanelTran[$"{CapPart}/ButtonGoUpShop"].IsActive = PanelTran[$"{CapPart}/ButtonGoUpCompetition"].IsActive = isInGarage;
        // A showroom that is still alive is kept, so a second one is never spawned beside it.
        if (!isInGarage && !_stage.IsAlive())
        {
            _stage = Asset.Spawn(StageKey);
            LookThroughFailDialog(true);
        }
        GarageCameraManager.instance?.FramesHigh = true;
        // OpenSkip hides the screen with the confirmation still open, so it is closed here for the
        // next showing.
        CloseSkip();
        UnlockTabs();
        // Comes after the power and the tab are set above; with old and new power equal, opening
        // the screen shows no gain.
        RefresshInfo();
    }

    public override void AfterHide()
    {
        GarageCameraManager.instance?.FramesHigh = false;
        _stage?.Destroy();
        _stage = null;
        LookThroughFailDialog(false);
    }

    /// <summary>The lost race's dialog stays up below this screen, out of sight, so that the showroom can be seen through.</summary>
    static void LookThroughFailDialog(bool isThrough)
    {
        // Does nothing unless the lost race's dialog is up, so both AfterShow and AfterHide may
        // call it.
        if (FailDialog.Instance is { IsVisble: true, PanelGo: { } panel })
            panel.Get<UiGroup>().Alpha = isThrough ? 0 : 1;
    }

    void SelectTab(UpgradeRow row)
    {
        UIAudio.Play(ui => ui.advance);
        GameConfig.CarPropertiesUp = row.Property;
        ShowLayout();
        ShowBtn();
        // All tabs are locked for a second after a change; UnlockTabs then frees all but the
        // chosen one.
        _rows.ForEach(other => other.Tab.IsInteractable = false);
        After(TabLockSeconds, UnlockTabs);
    }

    void UnlockTabs() => _rows.ForEach(row => row.Tab.IsInteractable = row != Selected);

    void Buy()
    {
        UIAudio.Play(ui => ui.advance);
        // Gold equal to the price is enough. With less, the shortage is recorded and the coin tip
        // opens; FirstUpgradeClose runs either way.
        if (State.playerData.gold >= Price)
        {
            Selected.Buy(Car);
            RefresshInfo();
        }
        else
        {
            StatManager.instance.Event(StatEvent.FirstCoinNoToUpLevelNum, StatManager.CurLevelLabel);
            ResourcesNotEnoughTipdialog.Instance.ShowTip(ResourcesNotEnoughTipType.coinsNotEnough);
        }
        TutorialPlayDialog.Instance.FirstUpgradeClose();
    }

    /// <summary>
    /// Only remembers the destination and asks; OpenSkip goes there and CloseSkip drops the
    /// question.
    /// </summary>
    void Confirm(bool isShop)
    {
        UIAudio.Play(ui => ui.advance);
        (_isSelect, PanelTran["Skip"].IsActive) = (isShop, true);
    }

    void Back()
    {
        Hide();
        UIAudio.Play(ui => ui.advance);
        // After a lost race nothing is opened, since the dialog below is still up and AfterHide
        // makes it visible again. The two remaining types both lead to the vehicle selection.
        if (_dialogBackType == UIUpGradeDialogBackType.backVehicleInfo)
        {
            VehicleInfoDialog.Instance.Show();
            GarageCameraManager.Request(GarageCameraState.CarInfoCamera);
        }
        else if (_dialogBackType != UIUpGradeDialogBackType.backFailDialog)
        {
            VehicleSeletDialog.Instance.Show();
            GarageCameraManager.Request(GarageCameraState.CarSelectCamera);
        }
    }
}
