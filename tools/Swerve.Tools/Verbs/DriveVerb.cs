/*
 * Runs the autopilot over the levels that match the given patterns, several times each with
 * successive seeds, and prints a row per level and a closing count. The races run in parallel into
 * one array, which is then cut back into rows by level. Lost races don't make the verb fail; a
 * word that matches no level does.
 */
using System.IO.Enumeration;

namespace Swerve.Tools.Verbs;

/// <summary>Lets the autopilot play levels directly, for tuning them.</summary>
public sealed class DriveVerb : IVerb
{
    const int DefaultRuns = 5, FullShare = 100;

    public string Name => "drive";

    public string Usage => "[LEVEL...] [--runs N] [--seed N] [--power N | --share PERCENT] [--novice | --idle]: the autopilot plays levels such as 2-3 or '4-*', "
        + "with the recommended power or another, or a share of the recommendation";

    public Outcome Run(string[] arguments)
    {
        var line = new Arguments(arguments);
        var (runs, seed, power) = (line.Number("--runs") ?? DefaultRuns, line.Number("--seed") ?? 1, line.Number("--power"));
        // A percentage turned into a factor: "--share 80" gives 0.8, and no option gives 1.
        var share = (line.Number("--share") ?? FullShare) / (float)FullShare;
        // No skill at all stands for the idle driver. With "--idle" present, "--novice" isn't
        // looked for, so giving both leaves it in the rest and the next check refuses it.
        var skill = line.Has("--idle") ? null : line.Has("--novice") ? Skill.Novice : Skill.Practised;
        if (line.Rest.Find(pattern => !TestDrive.LevelNames.Any(name => FileSystemName.MatchesSimpleExpression(pattern, name))) is { } unknown)
            return new Outcome(false, $"\"{unknown}\" is neither a level nor an option");
        var levels = TestDrive.LevelNames
            .Where(name => line.Rest.Count == 0 || line.Rest.Exists(pattern => FileSystemName.MatchesSimpleExpression(pattern, name))).ToList();

        var results = new RaceResult[levels.Count * runs];
        // Each index writes its own slot, so no lock is needed and the order doesn't depend on
        // which race ends first. With 5 runs, index 7 is level 1 with seed + 2, so the levels
        // share the same seeds. TestDrive.Run is called from several threads at once.
        Parallel.For(0, results.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            i => results[i] = TestDrive.Run(levels[i / runs], seed + i % runs, skill, power, share));

        var rows = results.Chunk(runs).ToList();
        Console.WriteLine("level  vehicle  power  won  wrecked  task 1  task 2  seconds  left  count  swipes");
        foreach (var (level, row) in levels.Zip(rows))
            Console.WriteLine(Row(level, row));
        // The stars may come from different runs: one that meets the first task and another that
        // meets the second are enough together.
        var withEveryStar = rows.Count(row => Enumerable.Range(0, row[0].Tasks.Length).All(task => row.Any(run => run.Tasks[task])));
        return new Outcome(true, $"{results.Count(run => run.IsWon)} of {results.Length} runs won; of {levels.Count} levels "
            + $"{rows.Count(row => row.Any(run => run.IsWon))} were won and {withEveryStar} gave up every star");
    }

    static string Row(string level, RaceResult[] runs)
    {
        return $"{level,-5}  {runs[0].Vehicle,7}  {runs[0].Power,5}  {runs.Count(run => run.IsWon),3}  {runs.Count(run => run.IsWrecked),7}  "
            + $"{Met(task: 0),6}  {Met(task: 1),6}  {Median(run => run.Seconds),7:0.0}  {Median(run => run.SecondsLeft),4:0}  "
            + $"{Median(run => run.Count),5}  {Median(run => run.Swipes),6}";

        // A level without this task counts zero, since a missing entry reads as not met.
        int Met(int task) => runs.Count(run => run.Tasks.ElementAtOrDefault(task));

        // A wreck says nothing of how long a race takes.
        float Median(Func<RaceResult, float> figure)
        {
            // If each run was wrecked, the first one stands in, so the list is never empty. With
            // an even number of values the upper middle one is taken: of four, the third.
            var sorted = runs.Where(run => !run.IsWrecked).DefaultIfEmpty(runs[0]).Select(figure).Order().ToList();
            return sorted[sorted.Count / 2];
        }
    }
}
