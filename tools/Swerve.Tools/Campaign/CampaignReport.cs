namespace Swerve.Tools;

/// <summary>One run of the whole campaign from a fresh save.</summary>
/// <param name="Tries">For each level won, the races that it took.</param>
/// <param name="Fault">What ended the run before the finale.</param>
public sealed record CampaignReport(IReadOnlyList<int> Tries, int Stars, int Vehicles, TimeSpan WaitedForFuel, string? Fault)
{
    public const int MostTries = 5, LeastWonWithinTwo = 75;

    const string Header = "level  goal                    tries  stars  vehicle  power  advised  seconds  left   coins";

    public int WonWithinTwo => Tries.Count(tries => tries <= 2);

    public bool MeetsTargets => Fault is null && Tries.Count == LevelCount && Tries.Max() <= MostTries && WonWithinTwo >= LeastWonWithinTwo;

    static int LevelCount => Saves.ChapterSizes.Sum();

    /// <param name="write">Gets a line for each level as it is won.</param>
    public static CampaignReport Play(int seed, Action<string> write)
    {
        using var game = Playtest.Launch(seed: seed);
        var (player, tries, fault) = (new CampaignPlayer(game), new List<int>(), (string?)null);
        write(Header);
        player.LevelWon += (name, level, races) =>
        {
            var win = races[^1];
            tries.Add(races.Count);
            write($"{name,-5}  {level.model,-22}  {races.Count,5}  {win.Stars,5}  {win.Vehicle,7}  {win.Power,5}  {RaceStart.RecommendedPower,7}  "
                + $"{win.Seconds,7:0.0}  {win.SecondsLeft,4:0}  {GameManagerEX.Instance.playerData.gold,6}");
        };
        try
        {
            player.Begin().PlayUntil(() => CampaignPlayer.HasSeenTheFinale);
        }
        catch (PlaytestException exception)
        {
            fault = exception.Message;
        }
        var progress = GameManagerEX.Instance;
        return new CampaignReport(tries, progress.GetTotalStar(), progress.playerData.boughtCars.Count, player.WaitedForFuel, fault);
    }

    public override string ToString() =>
        $"{Tries.Count} of {LevelCount} levels won, {WonWithinTwo} within two tries, {Tries.DefaultIfEmpty().Max()} tries at most, {Tries.Sum()} in all; "
        + $"{Stars} stars, {Vehicles} vehicles, {WaitedForFuel.TotalHours:0} hours of waiting for fuel; {Fault ?? "finale reached"}";
}
