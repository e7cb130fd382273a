/*
 * Builds the cards of the selection screen and shows the chosen vehicle. CreatCarCard picks the
 * vehicles that suit the level, spawns their cards, scrolls to the one in use and then calls
 * ShowInfo. ShowInfo settles _carConfig first, because the power, the start button and the
 * attribute bars are all derived from it. The vehicle in use lives in shared state, which
 * SuitableVehicle may change. The card list is filled here and emptied when the screen hides.
 */
using static Swerve.Game.Services.StatEvent;

namespace Swerve.Game.Screens;

// The cards, and everything that the screen says about the chosen vehicle.
public sealed partial class VehicleSeletDialog
{
    public const int CardsInView = 4;

    /// <summary>The rows from top to bottom. The first one's name does end in a blank.</summary>
    public static readonly IReadOnlyList<(string Name, AttributeView View)> Rows =
        [("MaxSpeed ", AttributeView.MaxSpeed), ("Speed", AttributeView.Acceleration), ("Stunt", AttributeView.Nitrogen), ("HP", AttributeView.Shield)];

    const string Info = "MiddlePart/VehicleInfoPart";
    const string CardPart = "MiddlePart/AttributePart/VehicleCardPart", CardList = $"{CardPart}/VehicleCardList/Scroll View/Viewport/Content";
    const float ScrollSeconds = 0.5f, BarSeconds = 1;

    /// <summary>
    /// Searched from the top for the first limit above the speed, so the limits must ascend and the
    /// last must catch everything. A speed of exactly 100 falls in the second tier. The position
    /// also indexes endlessModeLevel, which therefore needs an entry for each tier in the same
    /// order.
    /// </summary>
    static readonly (float BelowSpeed, StatEvent Each, StatEvent First)[] EndlessTiers =
    [
        (100, StartEndlessGameLevelOne, StartEndlessGameLevelOnePlayer),
        (130, StartEndlessGameLevelTwo, StartEndlessGameLevelTwoPlayer),
        (float.MaxValue, StartEndlessGameLevelThree, StartEndlessGameLevelThreePlayer),
    ];

    readonly List<UiOwnVehicleItem> _caritems = [];
    CarConfig _carConfig = null!;
    /// <summary>
    /// Kept so that a new fill can stop the one still running.
    /// </summary>
    Tween? _barFilling;

    /// <summary>
    /// The level's difficulty number is added to the vehicle's power before the comparison. With
    /// 600 recommended and a number of 50, a power of 540 is too weak and 550 is enough. Needs
    /// _carConfig to be set.
    /// </summary>
    bool IsUnderpowered => Cars.ForceUp(_carConfig) + State.curLevelData.levelDiffcultNum < RaceStart.RecommendedPower;

    public void ShowInfo()
    {
        _carConfig = SuitableVehicle();
        if (_isEndlessMode)
            SetEndlessModeLevel(_carConfig.baseStat.maxSpeed);

        // The shown vehicle is set before FillShowroom, so that the showroom is filled for the
        // vehicle described here.
        Cars.CurShowCarConfig = _carConfig;
        Cars.FillShowroom();
        LabelAt($"{Info}/TextName").Text = _carConfig.CarName;
        _btnUpdata.Node.IsActive = State.IsOwned(_carConfig);
        ShowPower();
        ShowStartFace();
        ShowAttributes();
    }

    public void ShowPitchState() => _caritems.ForEach(card => card.vehicleSelectState.IsActive = card.carConfig.carId == State.CurUseVehicle);

    /// <summary>Dresses the card of the vehicle at a position of the vehicle list as one that can be chosen.</summary>
    public void Refresh(int j) =>
        _caritems.Find(card => card.carConfig == Cars.CarConfigSum.carConfigs[j])?.ShowCardInfo(UiOwnVehicleItemType.VehicleSelectOwned, 0);

    /// <summary>The vehicle in use, or the one lent in its place when it does not suit the level.</summary>
    CarConfig SuitableVehicle()
    {
        var car = Cars.CurUseCarConfig!;
        if (car.CarProperty == LevelProperty)
            return car;
        // More than a lookup: the lent vehicle replaces the one in use both in the game state and
        // in the car manager, so later readers such as the upgrade prompt get it too.
        Cars.CurUseCarConfig = car = Cars.GetCarInfo(State.CurUseVehicle = CarManager.LentVehicle(LevelProperty));
        GarageCameraManager.instance?.LevelProperty = LevelProperty;
        return car;
    }

    static void SetEndlessModeLevel(float vehicleSpeed)
    {
        var tier = Array.FindIndex(EndlessTiers, tier => vehicleSpeed < tier.BelowSpeed);
        Stats.Funnel(EndlessTiers[tier].Each, EndlessTiers[tier].First);
        LevelPassData.Instance.curLevel = State.curLevelData.endlessModeLevel[tier];
    }

    async Job CreatCarCard()
    {
        var list = PanelTran[CardList];
        var suitable = Cars.CarConfigSum.carConfigs.FindAll(car => car.CarProperty == LevelProperty);
        var mergeable = suitable.FindAll(State.CanAssemble);
        // Owned vehicles come first, followed by those that can be assembled now; others of the
        // right kind get no card. The scroll position below counts in this order.
        var shown = suitable.Where(State.IsOwned).Concat(mergeable).ToList();
        var racing = SuitableVehicle();
        // Empty bays fill up a short row: with 2 cards, bays 0 and 1 are hidden and the rest are
        // shown.
        foreach (var (index, bay) in PanelTran[$"{CardPart}/EmptyBays"].Children.Index())
            bay.IsActive = index >= shown.Count;
        foreach (var car in shown)
        {
            var card = (await SpawnCard(UiOwnVehicleItem.TemplateKey, list)).Get<UiOwnVehicleItem>();
            // Set before Refresh, which finds a card by its vehicle. Refresh expects a position in
            // the full vehicle list, so passing carId - 1 relies on ids that count from 1 in list
            // order.
            card.carConfig = car;
            _caritems.Add(card);
            if (mergeable.Contains(car))
                card.ShowCardInfo(UiOwnVehicleItemType.VehicleSelectPrepareSynthetic, 0);
            else
                Refresh(car.carId - 1);
        }

        // The vehicle in use stands fourth from the left when it would otherwise lie further right.
        var place = shown.IndexOf(racing) + 1;
        // A card's width plus the gap, or 0 when no scrolling is needed. In sixth place with a
        // pitch of 220, the list moves by 220 * (4 - 6) = -440. A vehicle without a card gets
        // place 0 and leaves the list at its start; the first card is read only when there are
        // more than four.
        var pitch = place > CardsInView ? _caritems[0].Node.Rect.Size.X + list.Get<StackLayout>().Spacing : 0;
        list.SlideTo(new Vector2(pitch * (CardsInView - place), 0), ScrollSeconds);
        ShowInfo();
    }

    void ShowPower()
    {
        var (normal, endless, advice) = (PanelTran[$"{Info}/Grade&PerformsPart"], PanelTran[$"{Info}/EndlessSelfPart"], PanelTran[$"{Info}/AdvisePart"]);
        (normal.IsActive, advice.IsActive, endless.IsActive) = (!_isEndlessMode, !_isEndlessMode, _isEndlessMode);
        var badge = new PowerBadge(_isEndlessMode ? endless : normal);
        badge.Show(_carConfig);
        advice.Get<Label>("TextValue").Text = $"{RaceStart.RecommendedPower}";
        // Red means too weak even with the difficulty number, yellow that only this number closes
        // the gap, and green that the power suffices alone. With 600 recommended and a number of
        // 50, 540 is red, 560 yellow and 600 green.
        badge.Current.Color = advice.Get<Image>("BottomPart").Color =
            IsUnderpowered ? GameConfig.colorRed : Cars.ForceUp(_carConfig) < RaceStart.RecommendedPower ? GameConfig.colorYellow : GameConfig.colorGreen;
        _btnUpdata.Node.Get<Image>().Color = IsUnderpowered ? GameConfig.colorGreen : GameConfig.ColorWhite;
    }

    void ShowStartFace()
    {
        // Lack of energy outranks lack of power, so the video button appears even for a weak
        // vehicle. Exactly one of the three buttons is left active.
        var face = State.playerData.energy <= 0 ? _btnStartAd : IsUnderpowered ? _btnStartWarn : _btnStart;
        foreach (var button in new[] { _btnStart, _btnStartWarn, _btnStartAd })
            button.Node.IsActive = button == face;
        if (face == _btnStartAd)
            Stats.Funnel(ShowClickStartVideoCount, ShowClickStartVideoNum);
    }

    /// <summary>The bars grow to their shares over a second, and the values are written once they are there.</summary>
    void ShowAttributes()
    {
        // Without this, an earlier fill still running would write to the same bars as the new one.
        _barFilling?.Kill();
        _barFilling = Tween.Progress(BarSeconds, share =>
        {
            // The share scales each bar's final fill, so all bars arrive together: a fraction of
            // 0.8 stands at 0.4 halfway.
            foreach (var (row, view, value) in AttributeRows())
                row.Get<Image>("ProgressBar/StateLoad").FillAmount = share * view.Fraction(value);
        }).OnComplete(() =>
        {
            foreach (var (row, view, value) in AttributeRows())
                row.Get<Label>("StateValue/TextValue").Text = view.Format(value);
        }).On(ShowingScope);
    }

    /// <summary>
    /// Run when the screen opens, since the cards load before the first fill and the bars would
    /// show their old lengths until then.
    /// </summary>
    void ClearAttributeBars()
    {
        foreach (var (name, _) in Rows)
            PanelTran.Get<Image>($"MiddlePart/AttributePart/{name}/ProgressBar/StateLoad").FillAmount = 0;
    }

    /// <summary>
    /// Evaluated anew at each enumeration, so the values follow _carConfig. The row's name goes
    /// into the path unchanged, including the trailing blank of the first.
    /// </summary>
    IEnumerable<(Node Row, AttributeView View, float Value)> AttributeRows() =>
        Rows.Select(row => (PanelTran[$"MiddlePart/AttributePart/{row.Name}"], row.View, row.View.ValueOf(_carConfig)));
}
