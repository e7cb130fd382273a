/*
 * Runs a shop card whose role is fixed by its node's name when it is created. The gold and fuel
 * cards request a video for their own receiver, and every other name becomes a vehicle card.
 * Vehicle cards share one cooldown, kept in Preferences so that it outlasts the cards: a tap on
 * one requests the video, stores the end time and has MainDialog grey them all. GetReward later
 * draws the fragments for the card's vehicle.
 */
using System.Globalization;

namespace Swerve.Game.Screens;

/// <summary>A shop card that offers a video: for gold, for fuel, or for an owned vehicle's fragments. The name of its object says which.</summary>
public sealed class AdFragmentsItem : Component
{
    public const string GoldCard = "ADFragmentsPart", EnergyCard = "ADFragmentsPart1";

    /// <summary>The Unix second until which all vehicle cards cool down, as text.</summary>
    public const string CooldownKey = "ADCountDown";
    public const int VideoEnergy = 5;

    const int ReadyText = 2026004, CoolingText = 2026012;
    const int CooldownSeconds = 30 * 60;
    /// <summary>
    /// A draw of 0 gives 5 fragments, 1 and 2 give 4, 3 to 5 give 2, and 6 to 9 give 3. Raising
    /// this number makes the 3 more frequent.
    /// </summary>
    const int Draws = 10;

    /// <summary>
    /// MainDialog sets this after spawning the card and before ShowCardInfo, so OnCreate must not
    /// read it.
    /// </summary>
    public CarConfig carConfig { get; set; } = null!;

    static double UnixNow => (Time.UtcDate - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// Missing or unreadable text counts as no cooldown. The rest is rounded, so with 0.4 seconds
    /// left the card is ready.
    /// </summary>
    static bool IsCooling => long.TryParse(Preferences.GetString(CooldownKey), CultureInfo.InvariantCulture, out var end) && Math.Round(end - UnixNow) > 0;

    public static void OnBtnADClickCB() => GameManagerEX.Instance.ModifyGold(GameConfig.VideoCoin);

    public static void OnBtnADClickCB1() => GameManagerEX.Instance.ModifyEnergy(VideoEnergy);

    /// <summary>The fragments that a draw from 0 to 9 wins.</summary>
    public static int GetRandomVehicleCardNum(int r) => r switch { <= 0 => 5, <= 2 => 4, <= 5 => 2, < Draws => 3, _ => 0 };

    public void ShowCardInfo()
    {
        Node.Get<Label>("ContentPart/StateName/Text").Text = carConfig.CarName;
        Node.Get<Image>("ContentPart/BottomPart/BottomPartHighlight").Picture = carConfig.ShopCarBg;
        Node.Get<Image>("Vehicle").Picture = carConfig.CarIamge;
        // Without the vehicle the card keeps its name and picture but loses its button and tap
        // area, so no video can be requested for it.
        var isOwned = GameManagerEX.Instance.IsOwned(carConfig);
        foreach (var path in new[] { "ClickRange", "ButtonAD", "ContentPart/UIPart/UIPartHighlight", "ContentPart/BottomPart/BottomPartHighlight" })
            Node[path].IsActive = isOwned;
    }

    public void ShowCooling(bool isCooling)
    {
        Node.Get<Label>("ButtonAD/Text").Text = UITools.Text(isCooling ? CoolingText : ReadyText);
        Node.Get<Button>("ClickRange").Enabled = !isCooling;
        // Both states pass through here, so the same loop also takes the grey off again.
        foreach (var image in Node["ButtonAD"].AllBelow<Image>())
            UITools.SetGray(image, isCooling);
    }

    /// <summary>The vehicle card's video was watched.</summary>
    public void GetReward()
    {
        StatManager.instance.Funnel(StatEvent.FinshVideoCarPieceNum, StatEvent.FirstFinshVideoCarPieceNum);
        StatManager.instance.Funnel(StatEvent.EveryCarDerFinishNum, StatEvent.EveryCarDerFinishPlayer);
        GetDebrisDialog.Instance.ShowVideoCarCardReward(GetRandomVehicleCardNum(Dice.Game.Range(0, Draws)), carConfig.carId - 1);
    }

    protected override void OnCreate()
    {
        switch (Node.Name)
        {
            case GoldCard:
                Offer(RewardReceiver.ShopGold, PlayerPrefsTools.GetCilckStartGoldEnergy());
                break;
            case EnergyCard:
                Offer(RewardReceiver.ShopEnergy, PlayerPrefsTools.GetCilckStartVideoEnergy());
                break;
            default:
                Node.Get<Button>("ClickRange").Clicked += OnBtnClick;
                ShowCooling(IsCooling);
                break;
        }
    }

    void Offer(int receiver, int offersLeft)
    {
        Node.Get<Button>("ButtonAD").Clicked += () => ExampleRewardAd.Request(receiver);
        // The remaining offers are read once, at creation, so the button does not disappear while
        // the card exists.
        Node["ButtonAD"].IsActive = offersLeft > 0;
    }

    void OnBtnClick()
    {
        StatManager.instance.FirstEvent(StatEvent.FirstClickVideoCarPieceNum);
        StatManager.instance.FirstEvent(StatEvent.EveryCarDerClickPlayer);
        ExampleRewardAd.Request(RewardReceiver.ShopVehicleCard, Node.Get<CountShopCarDitem>().i);
        // The cooldown starts with the request, not with the reward. At second 1000.7 the text
        // saved is 2800, which cards created later read in OnCreate.
        Preferences.SetString(CooldownKey, ((long)UnixNow + CooldownSeconds).ToString(CultureInfo.InvariantCulture));
        // Despite its name this puts the existing vehicle cards into the cooling state.
        MainDialog.Instance.ButEnabled();
    }
}
