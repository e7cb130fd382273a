/*
 * Draws one attribute's row on the upgrade screen and carries out a purchase on it. Arrange sizes,
 * places and opens or closes the row for the selected tab, Show fills its texts, bars and pips
 * from a vehicle, and Buy applies one upgrade and reports it. Buy leaves the texts and bars as
 * they are, so new values appear with the next Show. Between calls the row remembers its open
 * state and the next bar's first colour.
 */
using static Swerve.Game.Services.StatEvent;

namespace Swerve.Game.Screens;

/// <summary>One attribute's row on the upgrade screen; the selected one is opened out.</summary>
public sealed class UpgradeRow(Node node, UpgradeRow.Kind kind)
{
    public const string ANIM_UP = "UPGradePane_In", ANIM_UPIMAGE = "UpgradeImagePart", ANIM_UPOUT = "UPGradePane_Out";
    public const float ClosedHeight = 180.5f, OpenHeight = 577.5f;
    public const string GainLock = "Lock";

    /// <summary>In the order of <see cref="CarProperties"/>.</summary>
    public static readonly IReadOnlyList<Kind> Kinds =
    [
        new("Accelera", AttributeView.Acceleration, [154, -39, 333.4f, 333.4f], cars => cars.AceeleraUp(), EveryCarAcceUpLevelNum, EveryCarAcceUpLevelPlayer),
        new("MaxSpeed", AttributeView.MaxSpeed, [558, 373, 550, 550], cars => cars.HighSpeedUp(), EveryCarMaxSpeedUpLevelNum, EveryCarMaxSpeedUpLevelPlayer),
        new("Nos", AttributeView.Nitrogen, [-258.4f, -258.4f, -73, 112], cars => cars.NitrogenUp(), EveryCarNitrogenUpLevelNum, EveryCarNitrogenUpLevelPlayer),
        new("Shields", AttributeView.Shield, [-480, -480, -480, -306], cars => cars.ShieldUp(), EveryCarShieldUpLevelNum, EveryCarShieldUpLevelPlayer),
    ];

    readonly GainText _gain = new(node.Get<Label>("StateValue/TextUP/TextValue"));
    readonly Image _nextBar = node.Get<Image>("ProgressBar/StateUP");
    /// <summary>
    /// Read while the row is built, before Show can paint the bar grey, so that Show can put this
    /// colour back once the upgrade can be bought.
    /// </summary>
    readonly Color _nextBarColor = node.Get<Image>("ProgressBar/StateUP").Color;
    bool _isOpen;

    public Button Tab { get; } = node.Get<Button>("button");

    public Node Advice { get; } = node["AdvisePart"];

    public CarAttribute Attribute => kind.View.Attribute;

    public CarProperties Property => kind.View.Property;

    public void Arrange(CarProperties tab)
    {
        var isOpen = tab == Property;
        node.Rect.Size = node.Rect.Size with { Y = isOpen ? OpenHeight : ClosedHeight };
        // The tab's numeric value is the index, so a Kind needs a height for each tab in that
        // order. For the Nitrogen row, tab 3 gives y 112.
        node.Rect.Position = new Vector2(0, kind.Heights[(int)tab]);
        node["StateOpen"].IsActive = node["ImageLight"].IsActive = node["StateValue/TextUP"].IsActive = isOpen;
        node["StateValue/TextValue"].IsActive = !isOpen;
        // Comparing with the last state keeps the clip from restarting when the same tab is
        // arranged again. A row that starts out closed plays nothing.
        if (isOpen != _isOpen)
            node.Get<ClipPlayer>().Play(isOpen ? ANIM_UP : ANIM_UPOUT);
        _isOpen = isOpen;
    }

    public void Show(CarConfig car)
    {
        var (view, isFull) = (kind.View, Attribute.IsFull(car));
        // A full attribute is read zero levels ahead, so no value past the last level is asked
        // for; its gain is then blank and its next bar empty.
        var (value, next) = (view.ValueOf(car), view.ValueOf(car, isFull ? 0 : 1));
        node.Get<Label>("Textvalue").Text = $"{Attribute.Level(car)}";
        node.Get<Label>("StateValue/TextValue").Text = node.Get<Label>("StateValue/TextUP").Text = view.Format(value);
        var canBuy = Attribute.CanBuy(car);
        _gain.Show(isFull ? "" : $"+{view.Format(next - value)}", isLocked: !canBuy);
        node["StateValue/TextValue/Image"].IsActive = canBuy;
        node.Get<Image>("ProgressBar/StateLoad").FillAmount = view.Fraction(value);
        (_nextBar.FillAmount, _nextBar.Color) = (isFull ? 0 : view.Fraction(next), canBuy ? _nextBarColor : GameConfig.colorNewGrey);
        foreach (var (index, pip) in node["StateOpen/Levels"].Children.Index())
        {
            // With 8 values, level 3 and ceiling 5, pips 0 to 2 are reached, 3 and 4 are plain, 5
            // to 7 show the lock, and further pips are hidden.
            pip.IsActive = index < Attribute.Values(car).Count;
            (pip["Reached"].IsActive, pip["Lock"].IsActive) = (index < Attribute.Level(car), index >= Attribute.Ceiling(car));
        }
    }

    public void Buy(CarConfig car)
    {
        // The upgrade gets only the manager, not the car, so the car passed in must be the one
        // that the manager upgrades. It runs first because the level sent with the events is read
        // afterwards and should be the new one.
        kind.Upgrade(CarManager.Instance);
        UIAudio.Play(ui => ui.carPropertyUp);
        node.Get<ClipPlayer>().Play(ANIM_UPIMAGE);
        var bought = new Dictionary<string, string> { [$"{car.carId}"] = $"{Attribute.Level(car)}" };
        StatManager.instance.Event(kind.Each, bought);
        StatManager.instance.FirstEvent(kind.First, bought);
    }

    /// <param name="Heights">Where the row's middle lies, for each selected tab.</param>
    public sealed record Kind(string Name, AttributeView View, float[] Heights, Action<CarManager> Upgrade, StatEvent Each, StatEvent First);
}
