/*
 * Shoots the map, the chapter list and the dialogs reached from them. At makes a save that stands
 * at a given chapter and level, and the game opens the map on it. Screen then plays a few taps
 * from there and shoots the result in both languages, while the plain map positions and chapters
 * are shot once each.
 */
namespace Swerve.Tools.Shots;

sealed class MapShots : IShotSet
{
    const string ChaptersButton = "ButtonRegion/BottomPart";

    // At least one newest level for each place at which the map opens, from the foot of each chapter to its top.
    static readonly (int Chapter, int Level)[] Places =
    [
        (1, 1), (1, 6), (2, 3), (2, 5), (2, 9), (3, 1), (3, 4), (3, 6), (3, 10), (4, 2), (4, 4), (4, 6), (4, 9),
        (5, 1), (5, 5), (5, 7), (5, 10), (5, 14), (6, 1), (6, 4), (6, 7), (6, 10), (6, 15), (7, 2), (7, 4), (7, 7), (7, 9), (7, 15), (7, 17), (7, 20),
    ];

    /// <summary>
    /// Level numbers are padded to two digits, so that 3-04 sorts before 3-10 among the pictures.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Places.Select(at => Shot.Played($"screen-map-{at.Chapter}-{at.Level:00}", At(at.Chapter, at.Level), game => game.OpenMap())),
        .. Enumerable.Range(1, 7).Select(chapter =>
            Shot.Played($"screen-chapter-{chapter}", At(chapter, 4), game => game.OpenMap().Tap(ChaptersButton).Wait(1.2f))),
        .. Screen("map", At(2, 5, stars: 2), game => game),
        .. Screen("map-gift", At(1, 5), game => game),
        .. Screen("map-gift-claimed", At(1, 5), game => game.Tap("Open it/Button").Wait(3)),
        .. Screen("map-gift-collected", At(1, 5), game => game.Tap("Open it/Button").Wait(3).Tap("ButtonNext").Wait(1)),
        .. Screen("chapter-locked", At(2, 10, stars: 3), game => game.Tap(ChaptersButton).Tap("ButtonRight").Wait(1)),
        .. Screen("chapter-unlocking", () => At(2, 1)().With(PlayerPrefsName.CurChapterUnlock, 1), game => game.Tap(ChaptersButton).Wait(1.45f)),
        .. Screen("briefing", At(1, 3), game => game.TapLevel(3)),
        .. Screen("briefing-won", At(3, 4, stars: 2), game => game.TapLevel(3)),
        .. Screen("briefing-boss", At(2, 10, stars: 1), game => game.TapLevel(10)),
        .. Screen("briefing-endless", At(4, 1), game => Open(game, EndlessTaskExplainDialog.Instance)),
        .. Screen("chapter-vehicles", At(4, 1), game =>
        {
            // The dialog is opened here without the game's own path to it, so it has to be bound
            // before it is shown.
            UnlockChapterDialog.Instance.Bind();
            return Open(game, UnlockChapterDialog.Instance);
        }),
    ];

    /// <summary>
    /// Returns a function and not a store, so each call builds a fresh save and no shot sees what
    /// another one changed.
    /// </summary>
    static Func<MemoryStore> At(int chapter, int level, int stars = 3) => () => Saves.InTheGarage(chapter, level, gold: 4250, energy: 8, starsPerLevel: stars);

    /// <summary>
    /// The map is already open when play begins, so the steps given start from there.
    /// </summary>
    static IEnumerable<Shot> Screen(string name, Func<MemoryStore> save, Func<Playtest, Playtest> play) =>
        Shot.InBothLanguages($"screen-{name}", save, game => play(game.OpenMap()));

    static Playtest Open(Playtest game, IUIDialog dialog)
    {
        // Shows the dialog directly, whatever the save would call for, and gives it a second to
        // appear.
        dialog.Show();
        return game.Wait(1);
    }
}
