namespace Swerve.Tools;

public sealed partial class Playtest
{
    /// <summary>Ends the race that has just been entered with some coins and points, and returns as its result screen opens.</summary>
    public Playtest Finish(bool isWon, int coins = 0, float points = 0)
    {
        SkipIntro().Wait(0.5f);
        (Player.coin, Player.point) = (coins, points);
        Referee.OnRaceFinished(isWon);
        return Until(() => SettlementDialog.Instance.IsVisble || FailDialog.Instance.IsVisble || EndlessSettlementDialog.Instance.IsVisble);
    }

    /// <summary>Taps a chest's cards away one by one, and returns with its summary on screen.</summary>
    public Playtest EmptyChest()
    {
        for (var taps = 0; taps < 20 && !Sees("ChestPanel/MiddlePart/SummaryPart"); taps++)
            Tap("btnTips").Wait(0.7f);
        return this;
    }
}
