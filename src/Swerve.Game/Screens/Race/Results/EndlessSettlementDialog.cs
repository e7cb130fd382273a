/*
 * Counts up the score and distance of an endless run, then lays out a card for the distance coins
 * and, if any were collected, one for the road coins. Continue appears only after the cards have
 * loaded. The video's callback doubles the road coins through the base class, which pays at most
 * once per showing.
 */
using static Swerve.Game.Services.StatEvent;

namespace Swerve.Game.Screens;

/// <summary>The result of an endless race: how far it went, and the coins for the distance and from the road.</summary>
public sealed class EndlessSettlementDialog : RewardResultDialog<EndlessSettlementDialog>
{
    public const string ANIM_NAME_IN = "EndlessSettlementPanel_In";

    const int DistanceCoinsText = 2029006, RoadCoinsText = 2029007;
    const float ContinueSeconds = 2;

    /// <summary>
    /// Matched by position with the endless levels in the level data, so the order here must follow
    /// theirs.
    /// </summary>
    static readonly (StatEvent Distance, StatEvent Coins)[] EventsByLevel =
    [
        (CompleteEndlessGameLevelOneDistance, CompleteEndlessGameLevelOneCoins),
        (CompleteEndlessGameLevelTwoDistance, CompleteEndlessGameLevelTwoCoins),
        (CompleteEndlessGameLevelThreeDistance, CompleteEndlessGameLevelThreeCoins),
    ];

    protected override string EntryClip => ANIM_NAME_IN;

    static GameManagerEX State => GameManagerEX.Instance;

    public override void AfterShow()
    {
        base.AfterShow();
        CountUp(ScoreLabel, (int)MathF.Floor(PlayerCarController.instance.point));
        // Starts half a second after the score, and the cast drops the fraction: 812.9 counts up
        // to 812m.
        CountUp(LabelAt("MiddlePart/ResultPart/ReportPart/TextReport"), (int)State.endlessModeDistanceValue, delay: 0.5f, unit: "m");
        LayOutCoins().Forget();
        Report();
    }

    public override void OnBtnClickAds() => ExampleRewardAd.Request(RewardReceiver.EndlessSettlement);

    public void CallbackDouble()
    {
        Log.Info("111111");
        DoubleRoadCoins();
    }

    protected override void Continue()
    {
        UIAudio.Play(ui => ui.advance);
        Hide();
        State.BackMain(BackMainType.BackFromGameEndlessModeComplete);
    }

    static void Report()
    {
        // Zip stops at the shorter list, so a level beyond the third, or one not in the list,
        // reports nothing. Take(1) keeps a level that is listed twice from reporting twice.
        var played = State.curLevelData.endlessModeLevel.Zip(EventsByLevel).Where(entry => entry.First == LevelPassData.Instance.curLevel);
        foreach (var (_, events) in played.Take(1))
        {
            StatManager.instance.Event(events.Distance, $"{State.endlessModeDistanceValue}");
            // Sent when the result opens, so coins added later by the video are not included.
            StatManager.instance.Event(events.Coins, $"{State.endlessModeDistanceCoins + RoadCoins}");
        }
    }

    static void Fill(UiCoinItem card, int coins, int caption)
    {
        card.ShowEndlessCardInfo(coins, caption);
        card.CountUp(0, coins, delay: 1);
    }

    async Job LayOutCoins()
    {
        Fill(await AddCoinCard(), State.endlessModeDistanceCoins, DistanceCoinsText);
        if (RoadCoins > 0)
            Fill(await AddRoadCoinCard(), RoadCoins, RoadCoinsText);
        // Timed from the last card's arrival, so slow loading pushes Continue back too.
        After(ContinueSeconds, () => ContinueButton.IsActive = true);
    }
}
