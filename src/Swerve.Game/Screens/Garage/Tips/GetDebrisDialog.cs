namespace Swerve.Game.Screens;

/// <summary>Shows one reward of fragments and how far it takes their vehicle toward its next goal.</summary>
public sealed class GetDebrisDialog : UIDialog<GetDebrisDialog>
{
    public const string ANIM_NAME_IN = "GetDebrisPopup_In", ANIM_NAME_OUT = "GetDebrisPopup_Out";

    const float FillSeconds = 0.6f;

    static readonly Pace SettlementPace = new(UntilCount: 1, UntilOutcome: 1), VideoPace = new(UntilCount: 2, UntilOutcome: 1.5f);

    bool isSettlement = true;
    Button _btnContinue = null!;

    static List<CarConfig> Vehicles => CarManager.Instance.CarConfigSum.carConfigs;

    public override void Init() => _btnContinue = BindButton("ButtonNext", Onclick);

    protected override string EntryClip => ANIM_NAME_IN;

    protected override string ExitClip => ANIM_NAME_OUT;

    /// <summary>Shows the reward at an <paramref name="index"/> of those that the settlement has granted.</summary>
    public void ShowCarCardReward(int rewardNum, int carConfigIndex, int index)
    {
        isSettlement = true;
        Present(Vehicles[carConfigIndex], rewardNum, SettlementDialog.Instance.uiShowDebrisRewardNum[index], SettlementPace);
    }

    /// <summary>Grants fragments and shows them. An index just past the list means its last vehicle.</summary>
    public void ShowVideoCarCardReward(int rewardNum, int carConfigIndex)
    {
        if (rewardNum <= 0)
            return;
        isSettlement = false;
        var car = Vehicles[carConfigIndex == Vehicles.Count ? ^1 : carConfigIndex];
        CarDebrisManage.Instance.AddCarDebris(car.carDebristype, rewardNum);
        Present(car, rewardNum, GameManagerEX.Instance.GetCarDebrisNum(car.carDebristype), VideoPace);
    }

    public void Onclick()
    {
        UIAudio.Play(ui => ui.advance);
        Hide();
        if (isSettlement)
            SettlementDialog.Instance.GetDebris();
    }

    /// <summary>A delay that ends with the popup, or with the next reward that it is given.</summary>
    public void DelayAfter(float time, Action complete) => After(time, complete).WithId(this);

    void Present(CarConfig car, int reward, int total, Pace pace)
    {
        Show();
        WhenReady(() =>
        {
            Tween.KillAll(this);
            var part = PanelTran["MiddlePart/DebrisPart"];
            var card = part.Get<UiOwnVehicleItem>(UiOwnVehicleItem.TemplateKey);
            card.carConfig = car;
            card.ShowCardInfo(UiOwnVehicleItemType.TaskExplain, reward);

            var gauge = new FragmentGauge(part, car, total - reward, total);
            var end = pace.UntilCount + (gauge.ReachesGoal || gauge.IsAtLastStar ? pace.UntilOutcome : 0);
            _btnContinue.IsInteractable = !isSettlement;
            DelayAfter(pace.UntilCount, () => gauge.Advance(FillSeconds));
            DelayAfter(end, () =>
            {
                gauge.ShowOutcome(keepsNormalBar: false);
                _btnContinue.IsInteractable = true;
            });
        });
    }

    readonly record struct Pace(float UntilCount, float UntilOutcome);
}
