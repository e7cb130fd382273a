/*
 * Serves two roles under one name. Given the saving option and a folder, it saves there until
 * stopped; otherwise it runs the trial, prints the faults and sums up the kills.
 */
using Swerve.Tools.Saving;

namespace Swerve.Tools.Verbs;

/// <summary>Kills the game while it saves, and checks what each kill left; see <see cref="KillTrial"/>.</summary>
sealed class KillsVerb : IVerb
{
    const int DefaultKills = 100;

    public string Name => KillTrial.Verb;

    public string Usage => "[--kills N] [--seed S]: kills the game N times at random moments of saving, and checks that each save reads whole";

    public Outcome Run(string[] arguments)
    {
        // Matched before the options are parsed, because the check on leftover words below would
        // refuse these two.
        if (arguments is [KillTrial.SavingOption, var folder])
        {
            KillTrial.SaveUntilKilled(folder);
            return new Outcome(true, "saved until the time ran out");
        }
        var line = new Arguments(arguments);
        var (kills, seed) = (line.Number("--kills") ?? DefaultKills, line.Number("--seed") ?? 1);
        // At least one kill is required, or a run that tested nothing would pass.
        if (line.Rest is not [] || kills < 1)
            return new Outcome(false, $"usage: {Name} {Usage}");

        var result = KillTrial.Run(kills, seed, report: Console.WriteLine);
        result.Faults.ForEach(Console.WriteLine);
        var summary = $"{result.Kills} kills, {result.Advanced} after new progress was saved, {result.MidWrite} in the middle of a write";
        return new Outcome(result.Faults is [], result.Faults is [] ? $"{summary}; every save read whole" : $"{summary}; FAULTS");
    }
}
