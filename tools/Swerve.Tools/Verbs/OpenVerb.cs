using Swerve.Desktop.Hosting;

namespace Swerve.Tools.Verbs;

/// <summary>Opens the window on a race, leaving the player's own save alone.</summary>
sealed class OpenVerb : IVerb
{
    public string Name => "open";

    public string Usage => "<chapter>-<level>|endless|tutorial [VEHICLE]   plays that race in the window, on a scratch save";

    public Outcome Run(string[] arguments)
    {
        var vehicle = 0;
        if (arguments.Length is not (1 or 2) || (arguments.Length == 2 && !int.TryParse(arguments[1], out vehicle)))
            return new Outcome(false, $"usage: {Name} {Usage}");

        var shortcut = new RaceShortcut(arguments[0], vehicle == 0 ? null : vehicle);
        var scratch = Directory.CreateTempSubdirectory("swerve-");
        try
        {
            var exitCode = DesktopHost.Run(scratch.FullName, _ => shortcut.Arm());
            return new Outcome(exitCode == 0, $"open: {shortcut.Level} ended with exit code {exitCode}");
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
