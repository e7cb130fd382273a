namespace Swerve.Tools;

// What the player does with fragments, coins and an empty tank.
public sealed partial class CampaignPlayer
{
    /// <summary>Once the recommended power is reached, an upgrade may take this share of the purse.</summary>
    const float PocketMoney = 0.2f;

    static readonly TimeSpan GiftLook = TimeSpan.FromHours(1);

    static CarManager Cars => CarManager.Instance;

    /// <summary>A vehicle whose fragments are waiting to be used.</summary>
    static CarConfig? Errand => Cars.CarConfigSum.carConfigs.Find(car => State.CanAssemble(car) || CanGainStar(car));

    static bool CanGainStar(CarConfig car) => State.IsOwned(car) && car.baseStat.carLevel < car.EveryStarLevelDebris.Length
        && State.GetCarDebrisNum(car.carDebristype) >= car.EveryStarLevelDebris[car.baseStat.carLevel];

    /// <summary>The upgrade that gives the most power for its price, if it is needed or cheap.</summary>
    static CarAttribute? UpgradeFor(CarConfig car)
    {
        var budget = State.playerData.gold * (Cars.ForceUp(car) < RaceStart.RecommendedPower ? 1 : PocketMoney);
        return CarAttribute.All
            .Where(attribute => State.IsOwned(car) && attribute.CanBuy(car) && Price(attribute) <= budget)
            .MaxBy(attribute => attribute.NextLevelGain(car) / Price(attribute));

        int Price(CarAttribute attribute) => attribute.PriceOf(car, attribute.Level(car) + 1);
    }

    /// <summary>The vehicle that a star asks for, or else the best one that suits the level.</summary>
    static CarConfig? VehicleFor(Level level)
    {
        var owned = Cars.CarConfigSum.carConfigs.FindAll(car => State.IsOwned(car) && car.CarProperty == VehicleSeletDialog.KindFor(level));
        return owned.Find(car => level.extraTasks.Any(task => task.model == LevelModel.UseCar && task.targetValue == car.carId)) ?? owned.MaxBy(Cars.MaxForce);
    }

    void InTheMenu()
    {
        if (_isWaitingForTheGift)
        {
            game.Clock.Now += GiftLook;
            WaitedForTheGift += GiftLook;
            return;
        }
        if (WatchesVideos && Cars.CurUnlockCarConfig is { } offer && !State.IsOwned(offer) && TryTap("ADVehiclePanel/BtnGo"))
            return;
        if (Errand is not { } car)
        {
            _ = TryTap("MatchPart/ButtonStart") || TryTap("BottomPart/ButtonMatch");
            return;
        }
        TryTap("BottomPart/ButtonGarage");
        game.Wait(1);
        Reach(Playtest.Shown.FirstOrDefault(node => node.TryGet<UIVehicleCarditem>()?.carConfig == car)?["Click"]);
    }

    void AtAVehicle()
    {
        if (!TryTap("UnLockVehicle/ButtonGet") && !TryTap("ButtonRisingStar") && Cars.CurShowCarConfig != Errand)
            TryTap("VehicleInfoPanel/TopPart/ButtonBack");
    }

    void AtTheStart()
    {
        if (VehicleUpgradePromptDialog.Instance.IsVisble)
            TryTap("BottomPart/ButtonPart/ButtonUp");
        else if (VehicleFor(RaceStart.Level) is { } car && car != Cars.CurUseCarConfig)
            Reach(Playtest.Shown.FirstOrDefault(node => node.TryGet<UiOwnVehicleItem>()?.carConfig == car)?["ClickRange"]);
        else if (UpgradeFor(Cars.CurUseCarConfig!) is not null)
            TryTap("MiddlePart/ButtonPart/ButtonUp");
        else if (State.playerData.energy <= 0)
            WaitForFuel();
        else if (TryTap("MiddlePart/ButtonPart/ButtonStart") || TryTap("ButtonStartWarn"))
            game.Wait(VehicleSeletDialog.StartSeconds);
        // The start button shows the fuel as it was when the screen opened, so fuel that came back needs a fresh visit.
        else
            TryTap("VehicleSeletPanel/TopPart/ButtonOptions");
    }

    void InTheWorkshop()
    {
        if (UpgradeFor(Cars.CurShowCarConfig) is not { } wanted)
            TryTap("TopPart/ButtonOptions");
        else if (CarAttribute.Of(GameConfig.CarPropertiesUp) == wanted)
            TryTap("BottonPart/ButtonUP");
        else
            TryTap($"{UpgradeRow.Kinds.First(kind => kind.View.Attribute == wanted).Name}/button");
    }

    void WaitForFuel()
    {
        var pause = TimeSpan.FromSeconds(GameConfig.RECOVERY_ENERGY_TIME);
        game.Clock.Now += pause;
        WaitedForFuel += pause;
        game.TryUntil(() => State.playerData.energy > 0, withinSeconds: 3);
    }

    void Reach(Node? card)
    {
        if (card is not null && !TryTap(card))
            game.ScrollTo(card);
    }
}
