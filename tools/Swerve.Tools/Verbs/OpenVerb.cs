/*
 * Turns the command line into an action that sets up the chosen race or bench, and hands it to the
 * desktop host to be run on a temporary save folder. For "record", the recorded script is printed
 * once the window has closed.
 */
using Swerve.Desktop.Hosting;

namespace Swerve.Tools.Verbs;

/// <summary>Opens the window on a race or a test set-up, leaving the player's own save alone.</summary>
sealed class OpenVerb : IVerb
{
    const string FrameRateOption = "--fps";

    public string Name => "open";

    public string Usage => $"[drive|record] <chapter>-<level>|endless|tutorial [VEHICLE] | picker | chest | scene NAME [{FrameRateOption}]: "
        + "plays in the window, on a scratch save; \"drive\" adds the keyboard driver and test buttons, \"record\" prints a rival's script";

    public Outcome Run(string[] arguments)
    {
        // The frame rate option may stand anywhere, so it is taken out before the words are
        // matched by position.
        var target = arguments.Where(argument => argument != FrameRateOption).ToArray();
        RaceCarBehaviourData? script = null;
        // Nothing is set up yet: these are actions for the host to call. The fixed words come
        // before the last case, which would otherwise read "picker" as a level. An unreadable race
        // gives null and so the usage line.
        Action? arm = target switch
        {
            ["picker"] => Workbench.Picker,
            ["chest"] => Workbench.Chest,
            ["scene", var scene] => () => Workbench.BareScene(scene),
            ["drive", .. var rest] => RaceOf(rest) is { } race ? () => Workbench.Driver(race) : null,
            ["record", .. var rest] => RaceOf(rest) is { } race ? () => script = Workbench.Recorder(race) : null,
            _ => RaceOf(target) is { } race ? race.Arm : null,
        };
        if (arm is null)
            return new Outcome(false, $"usage: {Name} {Usage}");
        // Appended, so it runs after the set-up itself.
        if (arguments.Contains(FrameRateOption))
            arm += Workbench.FrameRate;

        var exitCode = PlayOnScratchSave(arm);
        // The script is assigned when the host runs the action, so it can't be read before the
        // game has ended. For other targets it stays null and nothing is printed.
        foreach (var step in script?.behaviourNodes ?? [])
            Console.WriteLine($"{step.triggerDistance:0} {step.nodeType} {step.value}");
        return new Outcome(exitCode == 0, $"{string.Join(' ', target)} ended with exit code {exitCode}");
    }

    /// <summary>
    /// Takes a level with an optional vehicle number, as in "2-3 17". The level's name isn't
    /// checked here; a second word that isn't a number gives null.
    /// </summary>
    static RaceShortcut? RaceOf(string[] words) => words switch
    {
        [var level] => new RaceShortcut(level),
        [var level, var vehicle] when int.TryParse(vehicle, out var id) => new RaceShortcut(level, id),
        _ => null,
    };

    static int PlayOnScratchSave(Action arm)
    {
        var scratch = Directory.CreateTempSubdirectory("swerve-");
        try
        {
            return DesktopHost.Run(scratch.FullName, _ => arm(), options => options with { HasDebugPanel = true });
        }
        finally
        {
            // Runs even if the game throws, so no scratch save is left behind by a failed session.
            scratch.Delete(recursive: true);
        }
    }
}
