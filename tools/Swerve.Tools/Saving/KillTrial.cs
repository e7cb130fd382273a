using System.Diagnostics;
using System.Text.Json;

namespace Swerve.Tools.Saving;

/// <summary>
/// Kills the real game while it saves, again and again, at random moments, and after each kill reads what it left as the
/// game would on its next launch. Whenever the kill comes, the save must read whole, without a word in the log, and hold
/// at least the progress that it held before.
/// </summary>
public static class KillTrial
{
    /// <summary>The tool's verb and option that start a saving copy.</summary>
    public const string Verb = "kills", SavingOption = "--saving-in";

    /// <summary>The word by which the saving copy tells that it has begun.</summary>
    const string SavingWord = "saving";

    /// <summary>The longest that the saving copy goes on by itself, in case nobody kills it.</summary>
    const int SavingSeconds = 120;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    // Every table and every entry as it was written, and nothing else.
    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
    };

    /// <summary>What the kills found; <see cref="Faults"/> is empty when every save read whole.</summary>
    /// <param name="Advanced">Kills after which the save held more than before.</param>
    /// <param name="MidWrite">Kills that came between the making of a temporary file and its renaming into place.</param>
    public sealed record Result(int Kills, int Advanced, int MidWrite, List<string> Faults);

    /// <summary>Kills a saving copy of the game <paramref name="kills"/> times, on a player's save in a folder of its own.</summary>
    /// <param name="longestWaitMilliseconds">Each kill comes at a random time up to this long after the saving began.</param>
    public static Result Run(int kills, int seed, int longestWaitMilliseconds = 400, Action<string>? report = null)
    {
        var folder = Directory.CreateTempSubdirectory("swerve-kills-").FullName;
        try
        {
            WritePlayer(folder);
            var (dice, faults) = (new Random(seed), new List<string>());
            var (advanced, midWrite) = (0, 0);
            for (var kill = 1; kill <= kills && faults.Count == 0; kill++)
            {
                var before = GoldIn(folder, faults);
                KillWhileSaving(SavingCopy(folder), TimeSpan.FromMilliseconds(dice.Next(longestWaitMilliseconds + 1)), faults);
                midWrite += Directory.GetFiles(folder, "*.tmp") is not [] ? 1 : 0;
                var after = GoldIn(folder, faults);
                advanced += after > before ? 1 : 0;
                if (after < before)
                    faults.Add($"Kill {kill}: the save went back from {before} gold to {after}.");
                report?.Invoke($"kill {kill}: {before} -> {after} gold");
            }
            return new Result(kills, advanced, midWrite, faults);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Plays the real game on the save in a folder and earns and saves without a pause, until the process is killed.</summary>
    public static void SaveUntilKilled(string folder)
    {
        using var game = Playtest.OnDisk(folder).OpenMenu();
        var save = (SaveFile)game.Store;
        var clock = Stopwatch.StartNew();
        Console.WriteLine(SavingWord);
        while (clock.Elapsed.TotalSeconds < SavingSeconds)
        {
            GameManagerEX.Instance.ModifyGold(1);
            game.Step();
            save.Flush();
        }
    }

    // This very tool, on the folder.
    static ProcessStartInfo SavingCopy(string folder) => new("dotnet", [typeof(KillTrial).Assembly.Location, Verb, SavingOption, folder]);

    static void WritePlayer(string folder)
    {
        using var save = new SaveFile(folder, (_, message) => throw new InvalidOperationException(message));
        foreach (var gold in (int[])[4000, 5000])
        {
            save.Store(Saves.InTheGarage(chapter: 3, level: 4, gold: gold, vehicles: [1, 3, 5]).Values);
            save.Flush();
        }
    }

    static void KillWhileSaving(ProcessStartInfo start, TimeSpan wait, List<string> faults)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var copy = Process.Start(start)!;
        var errors = copy.StandardError.ReadToEndAsync();
        var line = copy.StandardOutput.ReadLineAsync();
        if (!line.Wait(Patience) || line.Result != SavingWord)
        {
            copy.Kill();
            faults.Add($"The saving copy never began to save: {line.Result} {errors.Result}");
            return;
        }
        Thread.Sleep(wait);
        if (copy.HasExited)
        {
            faults.Add($"The saving copy ended by itself with exit code {copy.ExitCode}: {errors.Result}");
            return;
        }

        // A kill is the signal that a program can't catch, as when the power goes.
        copy.Kill();
        copy.WaitForExit();
    }

    /// <summary>The gold of the save in a folder, read as the next launch reads it; whatever is not whole is a fault.</summary>
    static int GoldIn(string folder, List<string> faults)
    {
        foreach (var name in (string[])[SaveFile.FileName, SaveFile.PreviousFileName])
            ReadStrictly(Path.Combine(folder, name), faults);
        var complaints = new List<string>();
        using (var save = new SaveFile(folder, (level, message) => complaints.Add($"{level}: {message}")))
        {
            var record = PlayerData.FromJson(save.Load().Strings.GetValueOrDefault(GameManagerEX.PlayerDataKey, ""), complaints.Add);
            if (Directory.GetFiles(folder, "*unreadable*") is not [] || complaints is not [] || record is null)
            {
                faults.Add($"The save does not read whole: {string.Join(" ", complaints)}");
                return -1;
            }
            return record.gold;
        }
    }

    static void ReadStrictly(string path, List<string> faults)
    {
        try
        {
            if (JsonSerializer.Deserialize<PreferenceSet>(File.ReadAllText(path), Strict) is null)
                faults.Add($"{path} is empty.");
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            faults.Add($"{path} is torn: {exception.Message}");
        }
    }
}
