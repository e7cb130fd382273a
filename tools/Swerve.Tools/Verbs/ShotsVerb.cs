/*
 * Renders named game states to PNG files, one per shot, through a single window and renderer
 * shared by the whole run. Arguments are checked before the folder or window is created, so a
 * mistyped name costs nothing.
 */
using Swerve.Desktop;
using Swerve.Desktop.Art;
using Swerve.Desktop.Hosting;
using Swerve.Tools.Shots;

namespace Swerve.Tools.Verbs;

sealed class ShotsVerb : IVerb
{
    public string Name => "shots";
    public string Usage => "DIR [NAME...]: writes a PNG of each named state of the game, or of all; names may hold * and ?";

    public Outcome Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var patterns])
            return new Outcome(false, $"usage: {Name} {Usage}");
        // With no patterns this finds null and falls through. One unmatched pattern rejects the
        // whole request, even if others match.
        if (patterns.FirstOrDefault(pattern => Shot.Matching(pattern).Count == 0) is { } unknown)
        {
            Console.WriteLine(string.Join(' ', Shot.Matching("*").Select(shot => shot.Name)));
            return new Outcome(false, $"none of these is called {unknown}");
        }

        Directory.CreateDirectory(folder);
        using var window = new GlWindow();
        var renderer = new Renderer(window.Gpu);
        var shots = Shot.Matching(patterns is [] ? ["*"] : patterns);
        var failed = new List<string>();
        foreach (var shot in shots)
        {
            var path = Path.Combine(folder, shot.Name + ".png");
            try
            {
                // Deleting first means a shot that throws before saving can't leave an earlier
                // run's picture looking current.
                File.Delete(path);
                shot.Visit(() => renderer.Capture().SavePng(path));
                Console.WriteLine($"{path}  {window.Gpu.Draws} draws, {window.Gpu.Triangles} triangles");
            }
            catch (Exception exception) when (exception is not PlatformException)
            {
                Console.Error.WriteLine($"{shot.Name}: {exception}");
                failed.Add(shot.Name);
            }
        }
        var summary = $"{shots.Count - failed.Count} of {shots.Count} taken cleanly into {folder}";
        return new Outcome(failed is [], failed is [] ? summary : $"{summary}; failed: {string.Join(' ', failed)}");
    }
}
