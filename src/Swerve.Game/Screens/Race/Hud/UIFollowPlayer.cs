/*
 * Draws the gauges from the state of the player and the boss whenever an event reports a change.
 * RegisteEvent hooks up the shield's charge for a race, and Instaance_on adds the boss's bars, for
 * which BossCombatLogic must already exist. Hits on either side run as routines that flash a sign
 * first and move the bar after a delay. The remembered values, _lastChargerPercent and _shownHits,
 * tell the next change where the drawing stands.
 */
namespace Swerve.Game.Screens;

/// <summary>The display's gauges: the shield's charge in thirds, and in a boss fight the boss's health and the player's.</summary>
public sealed class UIFollowPlayer : Component
{
    const float TweenDuration = 1;
    const int Thirds = 3;
    const float BossHitSeconds = 2.15f, PlayerHitSeconds = 1.5f, TipSeconds = 2;

    static readonly string[] PartsBehindTip = ["ShowTipSegmentTime", "MiddlePart", "ShowTipOvertake", "TopPart", "ExtraPart"];

    float _lastChargerPercent;
    float _shownHits;

    static GlobalConfig Config => GameManager.instance.globalConfig;

    static BossCombatLogic Boss => BossCombatLogic.instance!;

    Node Hud => Node.Parent!;

    public void RegisteEvent()
    {
        PlayerCarController.instance.onCharge += ShowCharge;
        ShowCharge();
    }

    public void Instaance_on()
    {
        (Node["BossUi"].IsActive, Node["AnimationBoss"].IsActive) = (true, true);
        Hud["TopPart/TargetPart"].IsActive = false;
        ShowBossHealth(Boss.BossHitsLeft);
        Boss.onCharge += () => StartRoutine(ReservedAnimationTimer_Boss());
        Boss.onPlayerCharge += () => StartRoutine(ReservedAnimationTimer_Player());
    }

    public void Instaance_CarforboatTips() => StartRoutine(TwoSecond());

    void ShowCharge()
    {
        var bars = Hud["ExtraPart/ChargeBar"];
        var (rising, falling) = (bars.Get<Image>("Rising"), bars.Get<Image>("Falling"));
        var percent = (float)PlayerCarController.instance.charge / Config.maxChargeValue;
        // On a loss the rising bar drops at once and the falling one trails behind it, showing
        // what was lost. On a gain, or no change, the falling bar jumps and is hidden while the
        // rising one fills slowly.
        var (atOnce, slowly) = percent < _lastChargerPercent ? (rising, falling) : (falling, rising);
        // A fill still running from the last change would go on writing its old target over the
        // new one.
        Tween.KillAll(atOnce.Node);
        Tween.KillAll(slowly.Node);
        atOnce.FillAmount = percent;
        slowly.FillTo(percent, TweenDuration);
        falling.Node.IsActive = slowly == falling;
        // Shows full thirds only: half a charge gives 1.5 and so one third. The small addition
        // keeps a value such as 1.9999, which rounding can make of two thirds, from being cut to
        // one.
        bars.Get<Image>("Full").FillAmount = MathF.Floor(percent * Thirds + 0.001f) / Thirds;
        _lastChargerPercent = percent;
    }

    // One bar lies over the next for each unit of health; the count of hits alone decides what is drawn.
    void ShowBossHealth(float hitsLeft)
    {
        // Kept at each step of the fall, so a new hit starts its tween from what is drawn at that
        // moment.
        _shownHits = hitsLeft;
        // If a unit took 10 hits, 25 hits left would give 3 units: the top bar is half full in
        // colour 2 and a full bar in colour 1 lies behind it.
        var units = (int)MathF.Ceiling(hitsLeft / BossCombatLogic.HitsPerHP);
        var (top, behind) = (Node.Get<Image>("BossUi/BossBar/Topside"), Node.Get<Image>("BossUi/BossBar/Middle"));
        Node.Get<Label>("BossUi/TextHp").Text = $"X{units}";
        (top.Color, behind.Color) = (Config.arrcolor[Math.Max(0, units - 1)], Config.arrcolor[Math.Max(0, units - 2)]);
        (top.FillAmount, behind.Node.IsActive) = (ShareOfUnit(hitsLeft, units), units > 1);
    }

    /// <summary>
    /// An exact multiple gives a full bar, not an empty one. Zero needs its own case, because the
    /// formula would give 1 and draw a full bar for a beaten boss.
    /// </summary>
    static float ShareOfUnit(float hitsLeft, int units) => units == 0 ? 0 : hitsLeft / BossCombatLogic.HitsPerHP - (units - 1);

    IEnumerable<Wait> ReservedAnimationTimer_Boss()
    {
        // Read now: by the time this hit is drawn, the next may have been counted.
        var hitsLeft = Boss.BossHitsLeft;
        Flash("GongjiBOSS", BossHitSeconds);
        yield return Wait.Seconds(BossCombatLogic.BarDelaySeconds);
        Tween.Value(_shownHits, hitsLeft, BossCombatLogic.BarFallSeconds, ShowBossHealth).On(Node);
    }

    IEnumerable<Wait> ReservedAnimationTimer_Player()
    {
        Flash("NoGongjiBOSS", PlayerHitSeconds);
        // The player's bar waits until the sign has gone. Then one image jumps to the new share
        // and the other follows slowly, so the loss can be seen.
        yield return Wait.Seconds(PlayerHitSeconds);
        var share = (float)Boss.thisHP / Config.vehicleBossBattleHealth;
        Node.Get<Image>("BossUi/ShieldBar/ProgressBar").FillAmount = share;
        Node.Get<Image>("BossUi/ShieldBar/HpShield").FillTo(share, TweenDuration);
    }

    void Flash(string sign, float seconds)
    {
        Node[sign].IsActive = true;
        Node.Get<ClipPlayer>(sign).Play();
        // Cancels the hiding planned by an earlier hit. Without it, a second hit one second later
        // would lose its sign when the first hit's time ran out.
        StopRoutines(sign);
        After(seconds, () => Node[sign].IsActive = false, sign);
    }

    IEnumerable<Wait> TwoSecond()
    {
        // Only parts that are showing are noted, so one that was already off is not switched on
        // afterwards. The list must be built here: a lazy query would run again after the hiding
        // and find nothing to restore.
        var hidden = PartsBehindTip.Select(name => Hud[name]).Where(part => part.IsActive).ToList();
        hidden.ForEach(part => part.IsActive = false);
        (Node["CarForBoatTips"].IsActive, Hud.Get<UiGroup>().Alpha) = (true, 1);
        // Visibility is asked for after the wait, since the dialog may have been shown or hidden
        // during the tip.
        yield return Wait.Seconds(TipSeconds);
        (Node["CarForBoatTips"].IsActive, Hud.Get<UiGroup>().Alpha) = (false, GamePlayDialog.Instance.IsVisble ? 1 : 0);
        hidden.ForEach(part => part.IsActive = true);
    }
}
