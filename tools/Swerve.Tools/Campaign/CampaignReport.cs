namespace Swerve.Tools;

/// <summary>One run of the whole campaign from a fresh save.</summary>
/// <param name="Tries">For each level won, the races that it took.</param>
/// <param name="Fault">What ended the run before the finale.</param>
/// <param name="Vehicles">Those owned at the end, and those that the player could have owned.</param>
public sealed record CampaignReport(
    IReadOnlyList<int> Tries, int Stars, (int Owned, int Obtainable) Vehicles, TimeSpan WaitedForFuel, TimeSpan WaitedForTheGift, string? Fault)
{
    public const int MostTries = 5, LeastWonWithinTwo = 75;

    const string Header = "level  goal                    tries  stars  vehicle  power  advised  seconds  left   coins";

    public int WonWithinTwo => Tries.Count(tries => tries <= 2);

    public bool MeetsTargets => Fault is null && Tries.Count == LevelCount && Tries.Max() <= MostTries && WonWithinTwo >= LeastWonWithinTwo
        && Vehicles.Owned == Vehicles.Obtainable;

    static int LevelCount => Saves.ChapterSizes.Sum();

    /// <param name="write">Gets a line for each level as it is won.</param>
    /// <param name="watchesVideos">Whether the player watches the videos that win vehicles; it watches no other.</param>
    public static CampaignReport Play(int seed, Action<string> write, bool watchesVideos = false)
    {
        using var game = Playtest.Launch(seed: seed);
        var (player, tries, fault) = (new CampaignPlayer(game) { WatchesVideos = watchesVideos }, new List<int>(), (string?)null);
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
            player.Begin().PlayUntil(() => CampaignPlayer.HasSeenTheFinale).WaitForTheGift();
        }
        catch (PlaytestException exception)
        {
            fault = exception.Message;
        }
        var (progress, vehicles) = (GameManagerEX.Instance, CarManager.Instance.CarConfigSum.carConfigs);
        var obtainable = vehicles.Count(car => watchesVideos || !car.isVideoGive);
        return new CampaignReport(
            tries, progress.GetTotalStar(), (progress.playerData.boughtCars.Count, obtainable), player.WaitedForFuel, player.WaitedForTheGift, fault);
    }

    public override string ToString() =>
        $"{Tries.Count} of {LevelCount} levels won, {WonWithinTwo} within two tries, {Tries.DefaultIfEmpty().Max()} tries at most, {Tries.Sum()} in all; "
        + $"{Stars} stars, {Vehicles.Owned} of {Vehicles.Obtainable} vehicles, {WaitedForFuel.TotalHours:0} hours of waiting for fuel and "
        + $"{WaitedForTheGift.TotalHours:0} for the gift; {Fault ?? "finale reached"}";
}
