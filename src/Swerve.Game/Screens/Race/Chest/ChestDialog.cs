/*
 * Runs the opening of a chest as a small state machine driven by one button. AfterShow adds to the
 * chest's progress and presses the button itself; with enough progress OpenChest plays the room,
 * LayOutReveal makes the hidden cards and OpenBox shows one for each tap, while with too little
 * the dialog leaves at once. When _btnClickOpenBoxNum has fallen to zero, _nextStep decides what a
 * tap does: Summarise, then Leave. Timed callbacks set that step, so a tap that comes before them
 * does nothing.
 */
namespace Swerve.Game.Screens;

/// <summary>Opens a chest whose contents the player has already received: one card for each tap, then all of them, then the garage.</summary>
public sealed class ChestDialog : UIDialog<ChestDialog>
{
    public const string PanelOutClip = "ChestPanel_Out", SummaryClip = "ShowReward_In";
    public const string CardInClip = "PopReward_In", CardOutClip = "PopReward_Out";

    const float LandingSeconds = 0.5f, OpeningSeconds = 1, BurstSeconds = 1.4f, FirstCardSeconds = 0.8f, SummarySeconds = 0.5f;

    /// <summary>The coins first; they are revealed from the last to the first.</summary>
    readonly List<Node> debrisitem = [];

    Step _nextStep;
    int _btnClickOpenBoxNum;
    UIDebrisItem? _curDebrisItem;
    CarConfig? _synthesisTipCarConfig;
    LevelCarDebrisContent debrisContent = null!;
    Button _btnContinue = null!;

    enum Step { Busy, Open, Summarise, Leave }

    static SettlementDialog Settlement => SettlementDialog.Instance;

    /// <summary>
    /// Looked up from debrisContent at each read, so it can be used only once AfterShow has set
    /// that field for the current level.
    /// </summary>
    ChestTreasureContent chestTreasure => CarDebrisManage.Instance.GetChestTreasureConfig(debrisContent.OpenChestNum);

    Node RevealGroup => PanelTran["MiddlePart/GroupRewardPart"];

    ClipPlayer RevealPlayer => RevealGroup.Get<ClipPlayer>();

    public override void Init()
    {
        // The current card is read when the callback fires, not when it is bound. For the coins
        // _curDebrisItem is null, so no progress bar is shown.
        RevealGroup.Get<CheskCardAnimationCallback>().onShowProgressBar = () => _curDebrisItem.IfAlive()?.ShowProgress();
        _btnContinue = BindButton("MiddlePart/btnTips", OnBtnContinue);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        debrisContent = CarDebrisManage.Instance.GetDebrisConfig(LevelPassData.Instance.curLevel!.levelIndex);
        (_nextStep, _btnClickOpenBoxNum) = (Step.Open, 0);
        PanelTran["MiddlePart/SummaryPart"].IsActive = false;
        StatManager.instance.FirstEvent(StatEvent.EveryLevelFirstEnterChestNum, SettlementDialog.WonLevelLabel);
        PlayerPrefsTools.AddChestLevel(debrisContent.CarDebrisLevel);
        OnBtnContinue();
    }

    public override void AfterHide()
    {
        debrisitem.Clear();
        // With the room gone, the next opening finds boxRoom no longer alive and waits for
        // SetBoxRoom to build it again.
        Settlement.boxRoom?.Destroy();
    }

    public void OnBtnContinue()
    {
        if (_btnClickOpenBoxNum > 0)
        {
            OpenBox();
            return;
        }

        // The step is taken and replaced by Busy before anything runs, so a second tap cannot
        // start the same step twice. Open with a chest level below the maximum matches neither of
        // the first two branches and falls through to Leave.
        var step = _nextStep;
        _nextStep = Step.Busy;
        if (step == Step.Open && PlayerPrefsTools.GetChestLevel() >= GameConfig.MaxChestDialogValue)
            OpenChest().Forget();
        else if (step == Step.Summarise)
            Summarise();
        else if (step != Step.Busy)
            Leave();
    }

    /// <summary>Makes the next tap leave for the garage.</summary>
    public void SetBtnClickNum() => _nextStep = Step.Leave;

    /// <summary>Whether a vehicle other than the first can be assembled. The best such vehicle is kept for the tip.</summary>
    public bool IsSynthesisNewCarTipShow()
    {
        // The last match wins, so the order of carConfigs decides which vehicle counts as best. If
        // the second and the fourth can be assembled, the fourth is kept; if only the first can,
        // the result is null.
        _synthesisTipCarConfig = CarManager.Instance.CarConfigSum.carConfigs.Skip(1).LastOrDefault(GameManagerEX.Instance.CanAssemble);
        return _synthesisTipCarConfig is not null;
    }

    async Job OpenChest()
    {
        var scope = ShowingScope;
        _btnContinue.IsInteractable = false;
        PlayerPrefsTools.CutChestLevel((int)GameConfig.MaxChestDialogValue);
        if (!Settlement.boxRoom.IsAlive())
            await Settlement.SetBoxRoom();
        // The dialog may have been hidden while the room was loading. The scope was taken before
        // that wait, so it stands for the showing that asked for the room and not for a later one.
        if (!scope.IsAlive() || Settlement.boxState is not { } chest)
            return;

        ChestCamera.TakeOver();
        ChestCamera.GlideTo(ChestCamera.ChestInPlace);
        PlayClip(PanelOutClip);
        chest.PlayBoxAnim(isBoxIn: true);
        After(LandingSeconds, () => UIAudio.Play(ui => ui.treasureChestDrop));
        After(BurstSeconds, () => UIAudio.Play(ui => ui.treasureChestOpen));
        // The lid's clip starts at 1 second and the burst sounds at 1.4, so the sound falls 0.4
        // seconds into the clip.
        After(OpeningSeconds, () =>
        {
            _nextStep = Step.Summarise;
            chest.PlayBoxAnim(isBoxIn: false);
            LayOutReveal().Forget();
            ChestCamera.GlideTo(ChestCamera.ChestOpen);
        });
    }

    async Job LayOutReveal()
    {
        RevealGroup.IsActive = true;
        (await AddHiddenCard(UiCoinItem.TemplateKey)).Get<UiCoinItem>().ShowCardInfo(chestTreasure.CoinNum);
        foreach (var reward in chestTreasure.carDebrisInts)
            (await AddHiddenCard(UIDebrisItem.TemplateKey)).Get<UIDebrisItem>().ShowCardInfo(reward.CarDebrisId - 1, reward.CarDebrisNum);
        // Set only after the last card has been added, because OpenBox uses it as an index that
        // counts down. With coins and two rewards it starts at 3 and shows cards 2, 1 and 0, the
        // coins last. The button stays locked until the first card is shown.
        _btnClickOpenBoxNum = debrisitem.Count;
        After(FirstCardSeconds, () =>
        {
            _btnContinue.IsInteractable = true;
            OpenBox();
        });
    }

    async Job<Node> AddHiddenCard(string key)
    {
        var card = await SpawnCard(key, RevealGroup["part"]);
        debrisitem.Add(card.Inactive());
        return card;
    }

    void OpenBox()
    {
        // Stands before the countdown, so a tap during a running clip is dropped without using up
        // a card.
        if (RevealPlayer.Playing is not null)
            return;
        var shown = debrisitem[--_btnClickOpenBoxNum];
        debrisitem.ForEach(card => card.IsActive = card == shown);
        _curDebrisItem = shown.TryGet<UIDebrisItem>();
        if (shown.TryGet<UiCoinItem>() is not null)
            UIAudio.Play(ui => ui.GetCoins);
        RevealPlayer.Play(CardInClip);
        StatManager.instance.FirstEvent(StatEvent.EveryChestOpenPlayerNum);
    }

    void Summarise()
    {
        ChestCamera.GlideTo(ChestCamera.AllRewards);
        RevealPlayer.Play(CardOutClip);
        debrisitem.ForEach(card => card.Destroy());
        debrisitem.Clear();
        LayOutSummary().Forget();
        PlayClip(SummaryClip);
        var ready = IsSynthesisNewCarTipShow() ? _synthesisTipCarConfig : null;
        if (ready is not null)
            After(SummarySeconds, () => SynthesisNewCarTipDialog.Instance.OnShow(ready));
        // Leaving is allowed after 0.5 seconds, or after 1 second if a vehicle is ready, since the
        // tip itself opens at 0.5 and should come before the way out.
        After(ready is null ? SummarySeconds : 2 * SummarySeconds, SetBtnClickNum);
    }

    async Job LayOutSummary()
    {
        PanelTran["MiddlePart/SummaryPart"].IsActive = true;
        var list = PanelTran["MiddlePart/SummaryPart/Scroll View/Viewport/Content"];
        foreach (var reward in chestTreasure.carDebrisInts)
        {
            var card = (await SpawnCard(UiOwnVehicleItem.TemplateKey, list)).Get<UiOwnVehicleItem>();
            card.carConfig = CarManager.Instance.GetCarInfo(reward.CarDebrisId);
            card.ShowCardInfo(UiOwnVehicleItemType.TaskExplain, reward.CarDebrisNum);
        }
        (await SpawnCard(UiCoinItem.TemplateKey, list)).Get<UiCoinItem>().ShowCardInfo(chestTreasure.CoinNum);
    }

    void Leave()
    {
        Hide();
        GameManagerEX.Instance.BackMain(BackMainType.BackFromGameWin);
    }
}
