/*
 * Lets the monkey play one seed after another and succeeds if none gives a finding. A finding
 * doesn't stop the run; its seed is kept for the summary, so that it can be played again by
 * itself.
 */
namespace Swerve.Tools.Verbs;

sealed class MonkeyVerb : IVerb
{
    const int DefaultMinutes = 30;

    public string Name => "monkey";

    public string Usage => "[--seed N] [--minutes M] [--seeds COUNT] [--edited]: plays at random without a window, "
        + "M minutes of game time for each seed from N on; \"--edited\" starts from saves with senseless values";

    public Outcome Run(string[] arguments)
    {
        var line = new Arguments(arguments);
        var (first, minutes, count) = (line.Number("--seed") ?? 1, line.Number("--minutes") ?? DefaultMinutes, line.Number("--seeds") ?? 1);
        var isSaveEdited = line.Has("--edited");
        if (line.Rest is not [] || first < 0 || minutes < 1 || count < 1)
            return new Outcome(false, $"usage: {Name} {Usage}");

        // Shared by the seeds, so the coverage and the minutes printed at the end are totals over
        // the whole run.
        var coverage = new Coverage();
        var failed = new List<int>();
        // "--seed 5 --seeds 3" plays seeds 5, 6 and 7, each for the full number of minutes.
        foreach (var seed in Enumerable.Range(first, count))
        {
            var finding = Monkey.Play(seed, minutes, coverage, isSaveEdited);
            Console.WriteLine(finding is null ? $"seed {seed}: no finding" : $"seed {seed}: FINDING. {finding}");
            if (finding is not null)
                failed.Add(seed);
        }
        Console.WriteLine(coverage);
        var played = $"{coverage.Seconds / 60:0} minutes of game time";
        return new Outcome(failed is [], failed is [] ? $"{played}, no finding" : $"{played}, findings with seeds {string.Join(' ', failed)}");
    }
}
