namespace Swerve.Game.Screens;

// Every showing builds one shop card and one garage card for each vehicle, and its end destroys them.
public sealed partial class MainDialog
{
    public const string Vehicle_ITEM = "GarageItem", VehicleCard_ITEM = "ShopCardItem";
    public const float ShopCardScale = 0.95f;

    const float GarageCardsDelay = 0.5f;

    // By vehicle kind.
    static readonly string[] ShopLists = ["Car_Scroll View/Car_Viewport", "Ship_Scroll View/Ship_Viewport", "Aircraft_Scroll View/Aircraft_Viewport"];
    static readonly string[] GarageLists = ["Car_Scroll View/Car_Viewport", "Sea_Scroll View/Car_Viewport", "Air_Scroll View/Car_Viewport"];

    readonly List<UIVehicleCarditem> _garageCards = [];
    readonly List<AdFragmentsItem> _shopCards = [];

    /// <summary>The shop card of the vehicle at a position of the vehicle list, while there is one.</summary>
    public AdFragmentsItem? ShopCard(int index) => _shopCards.Find(card => card.Node.Get<CountShopCarDitem>().i == index);

    /// <summary>Puts every vehicle card of the shop into its cooling state.</summary>
    public void ButEnabled() => _shopCards.ForEach(card => card.ShowCooling(true));

    /// <summary>Makes every vehicle card of the shop ready.</summary>
    public void NoButEnabled() => _shopCards.ForEach(card => card.ShowCooling(false));

    /// <summary>The gold video was watched. The race may have begun meanwhile, so this needs no panel.</summary>
    public void OnBtnADClickCB() => AdFragmentsItem.OnBtnADClickCB();

    /// <summary>The fuel video was watched.</summary>
    public void OnBtnADClickCB1() => AdFragmentsItem.OnBtnADClickCB1();

    public void TutorialClickVehicleItem() => _garageCards.FirstOrDefault()?.TutorialClickBtn();

    /// <summary>The shop's cards first, and half a second later the garage's.</summary>
    void CreateCards()
    {
        foreach (var (index, car) in Cars.CarConfigSum.carConfigs.Index())
            CreatVideoCarCard(car, index).Forget();
        After(GarageCardsDelay, () =>
        {
            foreach (var car in Cars.CarConfigSum.carConfigs)
                CreatCarCard(car).Forget();
            Cars.FillShowroom();
        });
    }

    async Job CreatVideoCarCard(CarConfig car, int index)
    {
        var node = await SpawnCard(VehicleCard_ITEM, _page[$"ShopPart/ALL/{ShopLists[car.CarProperty]}/Content"]);
        node.Scaled(ShopCardScale).Get<CountShopCarDitem>().i = index;
        var card = node.Get<AdFragmentsItem>();
        card.carConfig = car;
        card.ShowCardInfo();
        _shopCards.Add(card);
    }

    async Job CreatCarCard(CarConfig car)
    {
        var card = (await SpawnCard(Vehicle_ITEM, _page[$"GaragePart/ALL/{GarageLists[car.CarProperty]}/Content"])).Get<UIVehicleCarditem>();
        card.carConfig = car;
        card.ShowCardInfo();
        _garageCards.Add(card);
    }

    void Instance_onAddCarDebris()
    {
        _garageCards.ForEach(card => card.ShowCardInfo());
        ShowGarageHint();
    }
}
