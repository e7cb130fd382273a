/*
 * Measures the game by the names in Measures and succeeds if each figure meets its target. A
 * single name is measured in this process; for several, or for none, which means the whole table,
 * the verb starts itself once per name and gathers the exit codes.
 */
using System.Diagnostics;
using Swerve.Tools.Bench;

namespace Swerve.Tools.Verbs;

sealed class BenchVerb : IVerb
{
    static readonly Dictionary<string, Func<IEnumerable<Figure>>> Measures = new()
    {
        ["race"] = RaceBench.Drawn,
        ["garage"] = GarageBench.Screens,
        ["headless"] = RaceBench.Undrawn,
        ["launch"] = LaunchBench.ToTheMenu,
        ["load"] = GarageBench.IntoRaces,
        ["memory"] = MemoryBench.OverManyRaces,
    };

    public string Name => "bench";
    public string Usage => $"[{string.Join('|', Measures.Keys)}]...: measures the game's speed and memory and prints each figure beside its target";

    public Outcome Run(string[] arguments)
    {
        // Checked before anything runs, so a mistyped name can't cost a long measurement first.
        if (!arguments.All(Measures.ContainsKey))
            return new Outcome(false, $"usage: {Name} {Usage}");

        var names = arguments is [] ? [.. Measures.Keys] : arguments;
        // The child gets exactly one name and so takes the first branch, which keeps it from
        // starting children of its own.
        var missed = names is [var only] ? (Measure(only) ? [] : names) : Array.FindAll(names, name => !MeasureInFreshProcess(name));
        return new Outcome(missed is [], missed is [] ? $"on target: {string.Join(' ', names)}" : $"SHORT OF TARGET: {string.Join(' ', missed)}");
    }

    static bool Measure(string name)
    {
        var isMet = true;
        foreach (var figure in Measures[name]())
        {
            Console.WriteLine(figure);
            // Goes on after a miss, so that the remaining figures are still printed.
            isMet &= figure.IsMet;
        }
        return isMet;
    }

    // Otherwise one measure would warm the caches and fill the memory for the next.
    bool MeasureInFreshProcess(string name)
    {
        using var process = Process.Start("dotnet", [typeof(BenchVerb).Assembly.Location, Name, name]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
