/*
 * Fills the vehicle screen from the vehicle currently shown. ShowInfo decides which buttons apply
 * and draws the stars and the fragment gauge, while ShowCarInfo writes the name, the power and the
 * attributes. ShowCurStarMaxCarInfo redraws only the attributes, this time with their caps. The
 * vehicle is read afresh through Car and not kept here, so it must be switched before these
 * methods are called.
 */
namespace Swerve.Game.Screens;

// What the screen says about the shown vehicle, and which of its buttons apply.
public sealed partial class VehicleInfoDialog
{
    public static readonly IReadOnlyList<(string Name, AttributeView View)> Rows =
        [("MaxSpeed", AttributeView.MaxSpeed), ("Accelera", AttributeView.Acceleration), ("Nitrogen", AttributeView.Nitrogen), ("Shield", AttributeView.Shield)];

    /// <summary>The upgrade button's quiet look, when every attribute is at the limit of the vehicle's stars.</summary>
    public const string SpentUpgrade = "StateSpent";
    const string ANIM_NAME_StarReady = "VehicleStar_Ready";
    const int AttributesText = 2015001, CapsText = 2015002, LastCapsText = 9070004;
    const int FullyUpgradedText = 9070003, NextStarUpgradesText = 2016002;
    const int MissingText = 2015004, VideosLeftText = 2015010, VideoLockedText = 2015012;

    static readonly Color CapsInView = Color.Hex(0xE7A402);

    /// <summary>
    /// There is one ceiling entry per star, so a vehicle at level 3 with 5 entries still has two
    /// stars to gain.
    /// </summary>
    static bool HasAllStars => Car.baseStat.carLevel >= Car.carCeilings.Count;

    /// <summary>
    /// Views still needed: 5 required and 2 counted leave 3. It has to be read after a new view is
    /// counted.
    /// </summary>
    static int VideosLeft => Car.VideoTimeGet - PlayerPrefsTools.GetVideoCarTime(Car);

    /// <summary>
    /// Progress must lie beyond the unlock point. For chapter 2, level 5, a record of 2-6 or of any
    /// later chapter opens the offer; 2-5 itself does so only if GetSumLevel gives 5 for chapter 2.
    /// </summary>
    static bool IsVideoOfferOpen => State.playerData is var record && (record.lastUnlockChapter > Car.UnLockChapter
        || (record.lastUnlockChapter == Car.UnLockChapter
            && (record.lastUnlockLevel > Car.UnLockLevel || record.lastUnlockLevel == State.GetSumLevel(record.lastUnlockChapter))));

    public void ShowInfo()
    {
        var (isOwned, fragments) = (State.IsOwned(Car), State.GetCarDebrisNum(Car.carDebristype));
        // Ownership is tested first, so a vehicle is either owned, offered by video or assembled
        // from fragments, and the buttons below cannot contradict each other.
        var (canRise, isByVideo) = (isOwned && !HasAllStars, !isOwned && Car.isVideoGive);
        var isByFragments = !isOwned && !isByVideo;
        // The goal stays null for a video vehicle and for an owned one with all its stars.
        // Comparisons with null are false, so hasEnough is then false and no missing count is
        // written.
        var goal = canRise || isByFragments ? State.FragmentGoal(Car) : null;
        var hasEnough = fragments >= goal;

        var buttons = PanelTran[Buttons];
        buttons["ButtonUp"].IsActive = isOwned;
        ShowUpgradeLeft(buttons["ButtonUp"], isOwned);
        (buttons["ButtonRisingStar"].IsActive, buttons["ButtonUnRisingStar"].IsActive) = (canRise && hasEnough, canRise && !hasEnough);
        (buttons["UnLockVehicle"].IsActive, buttons["ButtonUnGet"].IsActive) = (isByFragments && hasEnough, isByFragments && !hasEnough);
        buttons["ButtonAD"].IsActive = isByVideo;
        // True just when one of the two "not enough" buttons is showing, and ownership picks
        // which. With 12 fragments of 30, the text says that 18 are missing.
        if (goal > fragments)
            buttons.Get<Label>($"{(isOwned ? "ButtonUnRisingStar" : "ButtonUnGet")}/AdvisePart/TextTips/Image/Text").Text = UITools.Text(MissingText, goal - fragments);
        if (isByVideo)
            ShowVideoOffer();

        var stars = new VehicleStars(PanelTran[$"{Info}/StarPart"]);
        stars.Rebuild(Car);
        // Must follow Rebuild, which destroys the old stars and spawns new ones. Play counts from
        // 1, so carLevel + 1 is the first unlit star, and canRise guarantees that it exists.
        if (canRise && hasEnough)
            stars.Play(Car.baseStat.carLevel + 1, ANIM_NAME_StarReady);

        var gauge = PanelTran[$"{Info}/FragmentsItem"];
        gauge.IsActive = !isByVideo;
        ShowFragments(gauge, fragments, goal, isOwned);
    }

    public void ShowCarInfo()
    {
        LabelAt($"{Info}/TextName").Text = Car.CarName;
        new PowerBadge(PanelTran[$"{Info}/Grade&PerformsPart"]).Show(Car);
        ShowAttributes(withCaps: false);
    }

    /// <summary>The attributes beside the most they can be at the next star, or at the last.</summary>
    public void ShowCurStarMaxCarInfo() => ShowAttributes(withCaps: true);

    static void ShowUpgradeLeft(Node button, bool isOwned)
    {
        // A vehicle that is not owned does not count as spent, so its tip stays hidden although it
        // may have nothing to buy either.
        var isSpent = isOwned && !CarAttribute.CanBuyAny(Car);
        button[SpentUpgrade].IsActive = button["AdvisePart"].IsActive = isSpent;
        if (isSpent)
            button.Get<Label>("AdvisePart/TextTips").Text = UITools.Text(SpentLine(Car));
    }

    /// <summary>What is left to a vehicle with nothing to buy at its star: nothing at all, or another star.</summary>
    public static int SpentLine(CarConfig car) => CarAttribute.AreAllFull(car) ? FullyUpgradedText : NextStarUpgradesText;

    static void ShowFragments(Node gauge, int fragments, int? goal, bool isOwned)
    {
        // The gauge and the bar inside it have states of their own. With a null goal the text is
        // MAX, the gauge shows its normal state, and the bar's rising, compound and normal parts
        // are all off.
        var (bar, hasEnough) = (gauge["ProgressPart/ProgressBar"], fragments >= goal);
        gauge.Get<Label>("ProgressPart/TextValue").Text = goal is null ? "MAX" : $"{fragments}/{goal}";
        gauge["StateRising"].IsActive = bar["StateRising"].IsActive = hasEnough && isOwned;
        gauge["StateNormal"].IsActive = !gauge["StateRising"].IsActive;
        bar["StateCompound"].IsActive = hasEnough && !isOwned;
        bar["StateNormal"].IsActive = fragments < goal;
        // The cast makes this a fractional division, so 12 of 30 fills 0.4. A null or zero goal
        // divides by 1 instead of by zero.
        bar.Get<Image>("StateNormal").FillAmount = fragments / (float)Math.Max(1, goal ?? 1);
    }

    void ShowVideoOffer()
    {
        // The button stays visible while the offer is closed but cannot be pressed, and its tip
        // names the chapter and level that open it. Only an open offer is reported as shown.
        PanelTran.Get<Button>($"{Buttons}/ButtonAD").IsInteractable = IsVideoOfferOpen;
        ShowVideosLeft();
        if (IsVideoOfferOpen)
            StatManager.instance.Funnel(StatEvent.VehiclePushGarageShowNum, StatEvent.VehiclePushGarageShowPlayer);
    }

    void ShowVideosLeft() => LabelAt($"{Buttons}/ButtonAD/AdvisePart/TextTips").Text =
        IsVideoOfferOpen ? UITools.Text(VideosLeftText, VideosLeft) : UITools.Text(VideoLockedText, Car.UnLockChapter, Car.UnLockLevel);

    void ShowAttributes(bool withCaps)
    {
        LabelAt($"{Attributes}/TextTitle").Text = UITools.Text(!withCaps ? AttributesText : HasAllStars ? LastCapsText : CapsText);
        ImageAt($"{Attributes}/ButtonViewMax/Image").Color = withCaps ? CapsInView : GameConfig.colorNewGrey;
        // Index 0 holds the first star's ceilings, so the current level is already the index of
        // the next star: level 2 reads entry 2, the third star. At the last star the index is held
        // at the final entry.
        var nextCaps = Car.carCeilings[Math.Min(Car.baseStat.carLevel, Car.carCeilings.Count - 1)];
        foreach (var (name, view) in Rows)
        {
            var (row, attribute) = (PanelTran[$"{Attributes}/{name}"], view.Attribute);
            // The cap is found in two steps: the attribute's level limit under those ceilings,
            // then its value at that level.
            var (value, cap) = (view.ValueOf(Car), attribute.ValueAt(Car, attribute.Ceiling(nextCaps)));
            row["StateValue"].IsActive = !withCaps;
            row["StateMaxValue"].IsActive = row["ProgressBar/StateMaxLevel"].IsActive = withCaps;
            // Both views get the current value, since only one of them is active, depending on
            // withCaps.
            row.Get<Label>("StateValue/TextValue").Text = row.Get<Label>("StateMaxValue/TextMaxValue/TextValue").Text = view.Format(value);
            row.Get<Label>("StateMaxValue/TextMaxValue").Text = view.Format(cap);
            row["StateValue/TextValue/Image"].IsActive = State.IsOwned(Car) && attribute.CanBuy(Car);
            row.Get<Image>("ProgressBar/StateLoad").FillAmount = view.Fraction(value);
            row.Get<Image>("ProgressBar/StateMaxLevel").FillAmount = view.Fraction(cap);
        }
    }
}
