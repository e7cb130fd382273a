/*
 * Plays a whole campaign through CampaignReport, which writes its progress to the console, and
 * succeeds if the report meets its targets.
 */
namespace Swerve.Tools.Verbs;

public sealed class CampaignVerb : IVerb
{
    public string Name => "campaign";

    public string Usage => "[--seed N] [--videos]: plays from a fresh save through the real screens to the finale, without a window; "
        + "\"--videos\" watches the videos that win vehicles";

    public Outcome Run(string[] arguments)
    {
        var line = new Arguments(arguments);
        var (seed, watchesVideos) = (line.Number("--seed") ?? 1, line.Has("--videos"));
        // Known options have been taken out by now. A "--seed" without a number is still there and
        // is refused too.
        if (line.Rest is [var unknown, ..])
            return new Outcome(false, $"\"{unknown}\" is not an option");
        var report = CampaignReport.Play(seed, Console.WriteLine, watchesVideos);
        return new Outcome(report.MeetsTargets, report.ToString());
    }
}
