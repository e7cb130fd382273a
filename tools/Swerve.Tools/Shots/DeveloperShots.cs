/*
 * Shoots the debug panel, opened with F1 from the menu, and three workbench tools.
 */
namespace Swerve.Tools.Shots;

sealed class DeveloperShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Played("screen-debug-panel", () => Saves.InTheGarage(), game => game.OpenMenu().Press(Key.F1).Step()),
        Armed("screen-debug-picker", Workbench.Picker),
        Armed("screen-debug-chest", Workbench.Chest),
        Armed("screen-debug-driver", () =>
        {
            Workbench.Driver(new RaceShortcut("1-1"));
            Workbench.FrameRate();
        }),
    ];

    /// <summary>
    /// Arms the tool before letting any time pass, then gives it 3 seconds to show itself.
    /// </summary>
    static Shot Armed(string name, Action arm) => Shot.Played(name, () => null, game =>
    {
        arm();
        game.Wait(3);
    });
}
