/*
 * Gathers what one or more monkey runs have reached. Monkey adds the inputs, buttons and seconds
 * itself and calls Look after each action for the rest; ToString turns the totals, except the
 * seconds, into a report.
 */
namespace Swerve.Tools;

/// <summary>Where monkeys have been and what they did there.</summary>
public sealed class Coverage
{
    /// <summary>The game time played.</summary>
    public double Seconds { get; set; }

    public SortedDictionary<string, int> Inputs { get; } = [];

    public HashSet<string> Buttons { get; } = [];

    public SortedSet<string> Dialogs { get; } = [];

    public SortedSet<string> Scenes { get; } = [];

    public SortedSet<(int Chapter, int Level)> Levels { get; } = [];

    /// <summary>Notes what the running game shows.</summary>
    public void Look()
    {
        Dialogs.UnionWith(Playtest.Screens.Select(dialog => dialog.GetType().Name));
        Scenes.Add(Scene.Name);
        // The state check keeps out levels that are loaded but not being raced; a level counts
        // once it is seen in play, won or not.
        if (GameManager.instance.IsAlive() && GameManager.instance.gameState == GameState.Playing)
            Levels.Add((LevelPassData.Instance.chapterId, GameManagerEX.PlayedLevel.levelId));
    }

    public override string ToString() => $"""
        inputs: {string.Join(", ", Inputs.Select(input => $"{input.Value} {input.Key}"))}
        {Buttons.Count} different buttons
        {Dialogs.Count} dialogs: {string.Join(' ', Dialogs)}
        {Scenes.Count} scenes: {string.Join(' ', Scenes)}
        {Levels.Count} levels: {string.Join(' ', Levels.Select(level => $"{level.Chapter}-{level.Level}"))}
        """;
}
