namespace Swerve.Tools;

public sealed partial class Playtest
{
    /// <summary>Goes from the main menu to the level map, and waits until it has scrolled to the newest level.</summary>
    public Playtest OpenMap() => OpenMenu().Tap("MatchPart/ButtonStart").Wait(1.2f);

    /// <summary>Opens the briefing of a level of the chapter on the map.</summary>
    public Playtest TapLevel(int level)
    {
        var button = Elements($"LevelItem{level}/LevelPart/ContentPart/BtnStart").Single();
        return (TapPoint(button) is null ? ScrollTo(button) : this).Tap(button).Wait(0.5f);
    }
}
