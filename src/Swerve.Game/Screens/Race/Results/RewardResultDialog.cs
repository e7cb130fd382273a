namespace Swerve.Game.Screens;

/// <summary>What the result screens that pay coins share: the score, the cards, and the video that pays the road's coins once more.</summary>
public abstract class RewardResultDialog<T> : UIDialog<T> where T : RewardResultDialog<T>, new()
{
    /// <summary>When the panel's entry has brought the cards into view.</summary>
    protected const float CardsSeenSeconds = 1.5f;

    const float CountSeconds = 1;

    UiCoinItem? Coin_obj;
    bool _canDouble;

    protected static int RoadCoins => PlayerCarController.instance.coin;

    protected Node ContinueButton => PanelTran["BottonPart/ButtonNext"];

    protected Label ScoreLabel => LabelAt("TopPart/ResultInfoPart/ScorePart/TextStatistics/Textvalue");

    protected Node CardList => PanelTran["MiddlePart/ResultPart/RewardPart/VehicleCardList/Scroll View/Viewport/Content"];

    protected abstract override string EntryClip { get; }

    Button VideoButton => PanelTran.Get<Button>("BottonPartav/ButtonNext");

    public override void Init()
    {
        BindButton("BottonPart/ButtonNext", Continue);
        BindButton("BottonPartav/ButtonNext", OnBtnClickAds);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        ContinueButton.IsActive = false;
        VideoButton.IsInteractable = _canDouble = RoadCoins > 0;
        UIAudio.Play(ui => ui.Voice_Settle_1);
    }

    public override void CanvasHideLogic()
    {
        base.CanvasHideLogic();
        PanelTran.Get<ClipPlayer>().Stop();
    }

    public abstract void OnBtnClickAds();

    protected abstract void Continue();

    protected async Job<UiCoinItem> AddCoinCard() => (await SpawnCard(UiCoinItem.TemplateKey, CardList)).Get<UiCoinItem>();

    protected async Job<UiCoinItem> AddRoadCoinCard() => Coin_obj = await AddCoinCard();

    protected void CountUp(Label label, int value, float delay = 0, string unit = "")
    {
        label.Text = $"0{unit}";
        Tween.Progress(CountSeconds, share => label.Text = $"{Math.Round((double)value * share)}{unit}").Delayed(delay).On(ShowingScope);
    }

    /// <summary>Pays once for each race, and only while its result is on screen.</summary>
    protected void DoubleRoadCoins()
    {
        if (!IsVisble || !_canDouble)
            return;
        _canDouble = false;
        Coin_obj.IfAlive()?.CountUp(RoadCoins, RoadCoins * 2);
        GameManagerEX.Instance.ModifyGold(RoadCoins);
        VideoButton.Node.IsActive = false;
    }
}
