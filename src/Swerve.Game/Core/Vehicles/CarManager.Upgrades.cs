/*
 * Upgrades the shown vehicle one attribute level or one star level at a time and answers the
 * limits, fullness and force gains that go with it. The named methods for the four attributes pass
 * their CarAttribute to shared code, which checks, raises the level, charges gold and then
 * notifies. CarAttribute holds the tables and ceilings, while star levels are paid in fragments
 * through CarDebrisManage.
 */
namespace Swerve.Game.Core;

// Everything here acts on the shown vehicle.
public sealed partial class CarManager
{
    /// <summary>
    /// Entry S - 1 belongs to star level S, so the order must follow the stars.
    /// </summary>
    static readonly StatEvent[] StarEvents =
    [
        StatEvent.EveryCarStarOneNum, StatEvent.EveryCarStarTwoNum, StatEvent.EveryCarStarThreeNum,
        StatEvent.EveryCarStarFourNum, StatEvent.EveryCarStarFiveNum,
    ];

    public event Action? onAceeleraUp;
    public event Action? onHighSpeedUp;
    public event Action? onNitrogenUp;
    public event Action? onShieldUp;
    public event Action? onUpgradeCurLevelMax;

    public int CurStarMaxAceelerLevel() => CarAttribute.Acceleration.Ceiling(CurShowCarConfig);
    public int CurMaxHighSpeedLevel() => CarAttribute.MaxSpeed.Ceiling(CurShowCarConfig);
    public int CurMaxNitrogenLevel() => CarAttribute.Nitrogen.Ceiling(CurShowCarConfig);
    public int CurMaxShieldLevel() => CarAttribute.Shield.Ceiling(CurShowCarConfig);
    /// <summary>
    /// Reads the acceleration ceiling alone; the other three attributes are not consulted.
    /// </summary>
    public float UnlockCarProLevel() => CurStarMaxAceelerLevel();

    /// <summary>
    /// Full means the end of the value table, not the star ceiling: with 10 values, level 6 under a
    /// ceiling of 6 is not full, though nothing can be bought until a star is gained.
    /// </summary>
    public bool IsAceeleraFull() => CarAttribute.Acceleration.IsFull(CurShowCarConfig);
    public bool IsMaxSpeedFull() => CarAttribute.MaxSpeed.IsFull(CurShowCarConfig);
    public bool IsNitorgenFull() => CarAttribute.Nitrogen.IsFull(CurShowCarConfig);
    public bool IsShieldFull() => CarAttribute.Shield.IsFull(CurShowCarConfig);

    /// <summary>
    /// Ignores the star ceiling, so the gain can be above 0 while the upgrade itself is refused.
    /// </summary>
    public float AceeleraUpvalue() => CarAttribute.Acceleration.NextLevelGain(CurShowCarConfig);
    public float MaxSpeedUpvalue() => CarAttribute.MaxSpeed.NextLevelGain(CurShowCarConfig);
    public float NitrogenUpvalue() => CarAttribute.Nitrogen.NextLevelGain(CurShowCarConfig);
    public float ShieldUpvalue() => CarAttribute.Shield.NextLevelGain(CurShowCarConfig);

    public void AceeleraUp() => Upgrade(CarAttribute.Acceleration, onAceeleraUp);
    public void HighSpeedUp() => Upgrade(CarAttribute.MaxSpeed, onHighSpeedUp);
    public void NitrogenUp() => Upgrade(CarAttribute.Nitrogen, onNitrogenUp);
    public void ShieldUp() => Upgrade(CarAttribute.Shield, onShieldUp);

    /// <summary>
    /// Charges for the level the vehicle already has, without raising it or any event; AceeleraUp
    /// makes this payment itself.
    /// </summary>
    public void AceeleraExpense() => PayForLevel(CarAttribute.Acceleration);
    public void HighSpeedExpense() => PayForLevel(CarAttribute.MaxSpeed);
    public void NitrogenExpense() => PayForLevel(CarAttribute.Nitrogen);
    public void ShieldExpense() => PayForLevel(CarAttribute.Shield);

    /// <summary>Raises the star level if the fragments suffice. The event is raised either way.</summary>
    public void UpgradeCarLevel()
    {
        var car = CurShowCarConfig;
        CarDebrisManage.Instance.UpCarLevelStar(car.carDebristype);
        // Read after the call, which raises the star level in place on this same vehicle.
        var stars = car.baseStat.carLevel;
        // Keeps the index in range: star 3 sends StarEvents[2], while star 0 or 6 sends nothing.
        if (stars >= 1 && stars <= StarEvents.Length)
            StatManager.instance.Event(StarEvents[stars - 1], $"{car.carId}", stars);
        onUpgradeCurLevelMax?.Invoke();
    }

    // Whether the gold suffices is the upgrade screen's question.
    void Upgrade(CarAttribute attribute, Action? upgraded)
    {
        var car = CurShowCarConfig;
        // An unowned vehicle, or one at its star ceiling, is left as it is: no gold taken, no
        // event.
        if (!GameManagerEX.Instance.IsOwned(car) || !attribute.CanBuy(car))
            return;
        attribute.SetLevel(car, attribute.Level(car) + 1);
        GameManagerEX.Instance.UpCarPro(car);
        // Must follow SetLevel, because the price is looked up by the level just reached: going
        // from 3 to 4 charges Prices[3], but paying first would charge Prices[2].
        PayForLevel(attribute);
        upgraded?.Invoke();
    }

    void PayForLevel(CarAttribute attribute) =>
        GameManagerEX.Instance.ModifyGold(-attribute.PriceOf(CurShowCarConfig, attribute.Level(CurShowCarConfig)));
}
