/*
 * Pictures vehicle selection, the vehicle page, the upgrade screen and the arrival of new vehicles
 * and stars. Most entries go through Screen, which pairs a save with a few taps and yields the
 * picture in both languages. The saves come from Collector, Capped and Maxed, or straight from
 * Saves where a shot needs its own gold, energy or vehicles. The entries that reach the result or
 * upgrade screen from a lost race use Shot.Raced and are taken in English.
 */
namespace Swerve.Tools.Shots;

sealed class WorkshopShots : IShotSet
{
    /// <summary>
    /// Shown both owned, in a Collector save at chapter 7, and locked, in the usual one.
    /// </summary>
    const int VideoVehicle = 9;
    /// <summary>
    /// Buys the part that was tapped before it, so a part's button must be tapped first.
    /// </summary>
    const string Buy = "BottonPart/ButtonUP";

    /// <summary>
    /// The names must stay distinct, since they also name the picture files. The upgrade screen
    /// after a race keeps the plain name for level 1-3 and adds the level for others, as in
    /// "screen-upgrade-after-race-2-2". The capped and maxed saves are crossed with two screens,
    /// which gives four shots, such as "screen-fail-capped".
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Screen("select", () => Collector(1, 3), game => game.OpenSelection(3)),
        .. Screen("select-weak", () => Saves.InTheGarage(4, 4, gold: 900, energy: 4), game => game.OpenSelection(4)),
        .. Screen("select-no-fuel", () => Saves.InTheGarage(1, 2, energy: 0), game => game.OpenSelection(2)),
        .. Screen("select-starting", () => Collector(1, 3), game => game.OpenSelection(3).Tap("ButtonPart/ButtonStart").Wait(0.5f)),
        .. Screen("select-lent-boat", () => Saves.InTheGarage(2, 2), game => game.OpenSelection(2)),
        .. Screen("select-plane", () => Saves.InTheGarage(3, 3, vehicles: [26, 21, 22, 23, 24, 25]), game => game.OpenSelection(3)),
        .. Screen("select-endless", () => Collector(), game => game.OpenEndlessSelection()),
        .. Screen("select-prompt", () => Saves.InTheGarage(4, 4), game => game.OpenSelection(4).Tap("ButtonStartWarn").Tap("ButtonNoTip").Wait(0.5f)),
        .. Screen("info", () => Collector(), game => game.OpenVehicle(4)),
        .. Screen("info-limits", () => Collector(), game => game.OpenVehicle(4).Hover("ButtonViewMax")),
        .. Screen("info-star-ready", () => Collector(), game => game.OpenVehicle(2)),
        .. Screen("info-maxed", () => Maxed(15), game => game.OpenVehicle(15)),
        .. Screen("info-capped", () => Capped(24), game => game.OpenVehicle(24)),
        .. Screen("info-mergeable", () => Collector(), game => game.OpenVehicle(17)),
        .. Screen("info-locked", () => Collector(), game => game.OpenVehicle(21)),
        .. Screen("info-video", () => Collector(7, 1), game => game.OpenVehicle(VideoVehicle)),
        .. Screen("info-video-locked", () => Collector(), game => game.OpenVehicle(VideoVehicle)),
        .. Screen("info-full-screen", () => Collector(), game => game.OpenVehicle(4).Tap("CarButton").Wait(1.5f)),
        .. Screen("upgrade", () => Collector(), game => game.OpenUpgrades(4).Wait(1)),
        .. Screen("upgrade-bought", () => Collector(), game => game.OpenUpgrades(4).Tap("Nos/button").Wait(1).Tap(Buy).Wait(0.25f)),
        .. Screen("upgrade-too-dear", () => Saves.InTheGarage(gold: 20, vehicles: [18]), game => game.OpenUpgrades(18).Tap("Accelera/button").Wait(1)),
        .. Screen("upgrade-capped", () => Capped(24), game => game.OpenUpgrades(24).Tap("Shields/button").Wait(1.5f)),
        .. Screen("upgrade-leaving", () => Capped(1), game => game.OpenUpgrades(1).Tap("ButtonGoUpShop").Wait(0.5f)),
        .. Screen("upgrade-maxed", () => Maxed(15), game => game.OpenUpgrades(15).Wait(1)),
        .. from race in new[] { (Level: "1-3", Vehicle: 1), (Level: "2-2", Vehicle: 16), (Level: "3-3", Vehicle: 21) }
           select Shot.Raced(race.Level == "1-3" ? "screen-upgrade-after-race" : $"screen-upgrade-after-race-{race.Level}", race.Level, game => game.Finish(isWon: false).Tap("HelpPart/ButtonUp").Wait(1), race.Vehicle),
        // A loss in a vehicle with nothing to buy at its star, and with nothing to buy at all.
        .. from spent in new[] { (Name: "capped", Save: (Func<IPreferenceStore>)(() => Capped(1))), (Name: "maxed", Save: () => Maxed(1)) }
           from shot in new[]
           {
               Shot.Raced($"screen-fail-{spent.Name}", "1-3", game => game.Finish(isWon: false).Wait(2), save: spent.Save),
               Shot.Raced($"screen-upgrade-after-race-{spent.Name}", "1-3", game => game.Finish(isWon: false).Tap("HelpPart/ButtonUp").Wait(1), save: spent.Save),
           }
           select shot,
        Shot.Raced("screen-fail-after-upgrade", "1-3", game => game.Finish(isWon: false).Tap("HelpPart/ButtonUp").Wait(1).Tap("ButtonOptions").Wait(1)),
        .. Screen("new-car", () => Collector(), game => game.OpenVehicle(3).Tap("ButtonGet").Wait(3.6f)),
        .. Screen("new-boat", () => Collector(), game => game.OpenVehicle(17).Tap("ButtonGet").Wait(3.6f)),
        .. Screen("new-plane", () => Collector(), game => game.OpenVehicle(22).Tap("ButtonGet").Wait(3.6f)),
        .. Screen("new-star", () => Collector(), game => game.OpenVehicle(2).Tap("ButtonRisingStar").Wait(3.6f)),
    ];

    /// <summary>
    /// Adds the common prefix, so "info" becomes "screen-info" and "screen-info-zh". The save is
    /// passed as a function and called on each visit, so the two languages don't play on one store.
    /// </summary>
    static IEnumerable<Shot> Screen(string name, Func<MemoryStore> save, Action<Playtest> play) => Shot.InBothLanguages($"screen-{name}", save, play);

    /// <summary>
    /// One save that serves many states of the vehicle page, so its numbers are tied to the shots
    /// above. Vehicles 4, 1 and 2 are owned, and 4 has two stars and level 4. Vehicle 2 has 14
    /// fragments for its next star; 3, 17 and 22 aren't owned but have enough fragments (99, 200
    /// and 200) for the shots that tap "ButtonGet". Vehicle 21 has 3 and stays locked. Lowering a
    /// count can take away the button that a shot taps.
    /// </summary>
    static MemoryStore Collector(int chapter = 2, int level = 2) => Saves
        .InTheGarage(chapter, level, gold: 12840, energy: 7, vehicles: [4, 1, 2], fragments: [(2, 14), (3, 99), (4, 6), (17, 200), (21, 3), (22, 200)])
        .WithLevels(4, stars: 2, level: 4);

    /// <summary>
    /// Level 3 is as far as one star allows, so the upgrade screen has nothing to sell until the
    /// next star. The 5000 gold keeps a lack of money from being the reason.
    /// </summary>
    static MemoryStore Capped(int vehicle) => Saves.InTheGarage(gold: 5000, vehicles: [vehicle]).WithLevels(vehicle, stars: 1, level: 3);

    /// <summary>
    /// Five stars and level 15 leave nothing to buy at all, again with gold to spare.
    /// </summary>
    static MemoryStore Maxed(int vehicle) => Saves.InTheGarage(gold: 5000, vehicles: [vehicle]).WithLevels(vehicle, stars: 5, level: 15);
}
