using System.IO.Enumeration;
using Swerve.Desktop;

namespace Swerve.Tools.Shots;

/// <summary>A named state of the game that is worth a picture.</summary>
/// <param name="Name">Names the file too.</param>
/// <param name="Visit">Launches the game, brings it to that state, calls back, and ends the run. It throws if an error was logged.</param>
public sealed record Shot(string Name, Action<Action> Visit)
{
    /// <summary>The shots whose names match any of some wildcard patterns.</summary>
    public static List<Shot> Matching(params string[] patterns) =>
    [
        .. Discovery.All<IShotSet>().SelectMany(set => set.Shots)
            .Where(shot => patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, shot.Name))),
    ];

    /// <summary>The real game, launched on a save and played into some state.</summary>
    public static Shot Played(string name, Func<IPreferenceStore?> save, Action<Playtest> play, string language = "en") => new(name, look =>
    {
        using var game = Playtest.Launch(save(), configure: options => Renderer.Prepare(options with { SystemLanguage = language }));
        play(game);
        look();
        game.Step();
    });

    /// <summary>A race entered by <see cref="Playtest.Race"/>, played from the start of its intro.</summary>
    public static Shot Raced(
        string name, string level, Action<Playtest> play, int? vehicle = null, string language = "en", Func<IPreferenceStore>? save = null) => new(name, look =>
    {
        using var game = Playtest.Race(level, vehicle, save: save?.Invoke(), configure: options => Renderer.Prepare(options with { SystemLanguage = language }));
        play(game);
        look();
        game.Step();
    });

    /// <summary>A screen in English and, under the same name with "-zh", in Chinese.</summary>
    public static IEnumerable<Shot> InBothLanguages(string name, Func<IPreferenceStore?> save, Action<Playtest> play) =>
        [Played(name, save, play), Played($"{name}-zh", save, play, "zh")];

    /// <summary>An empty scene in which <paramref name="build"/> sets up objects and a camera, seen some seconds later.</summary>
    public static Shot Staged(string name, Action build, float seconds = 0.1f) => new(name, look =>
    {
        const string Stage = "Stage";
        var catalog = GameCatalog.Create();
        catalog.AddScene(Stage, build);
        using var game = Playtest.Launch(configure: options => Renderer.Prepare(options with { Catalog = catalog, FirstScene = Stage }));
        game.Step().Wait(seconds);
        look();
        game.Step();
    });

    /// <summary>Puts a camera into a staged shot.</summary>
    public static Camera CameraAt(Vector3 eye, Vector3 lookAt, float fieldOfView = 60)
    {
        var node = new Node("Camera") { Position = eye };
        node.LookAt(lookAt);
        return node.Add(new Camera { FieldOfView = fieldOfView });
    }
}
