/*
 * Pictures the screens that follow a race, the opening of the reward chest and the tips shown in
 * the garage. The race shots enter a level, end it at once through Finish, Win or EnterChest, and
 * then wait a set time so that the picture catches a chosen moment of the animation. The tip shots
 * open the menu on a garage save and call the dialog directly.
 */
namespace Swerve.Tools.Shots;

sealed class ResultShots : IShotSet
{
    /// <summary>
    /// Tapped after a win to get from the result screen to the chest; a change of this path in the
    /// screen breaks the chest shots.
    /// </summary>
    const string Continue = "BottonPart/ButtonNext";

    public IEnumerable<Shot> Shots =>
    [
        Shot.Raced("screen-win-opening", "1-3", game => Win(game).Wait(0.8f)),
        .. RacedInBoth("screen-win", "1-3", game => Win(game).Wait(3.8f)),
        Shot.Raced("screen-win-chest", "1-2", game => Win(game).Wait(3.8f)),
        // A level won before, won again with nothing picked up on the road: there is nothing to reward.
        Shot.Raced("screen-win-replay", "1-3", game => game.Finish(isWon: true).Wait(3.8f), save: () => Saves.InTheGarage(1, 5)),
        Shot.Raced("screen-win-boss", "1-6", game => game.Finish(isWon: true).Wait(3.8f)),
        .. RacedInBoth("screen-fail", "2-1", game => game.Finish(isWon: false).Wait(2)),
        .. RacedInBoth("screen-endless-result", "endless", game => game.SkipIntro().Wait(4).Finish(isWon: false, coins: 85, points: 5678).Wait(2.6f)),
        Shot.Raced("screen-chest-drop", "1-2", game => EnterChest(game).Wait(0.75f)),
        Shot.Raced("screen-chest-burst", "3-2", game => EnterChest(game).Wait(1.8f)),
        .. RacedInBoth("screen-chest-card", "1-2", game => EnterChest(game).Wait(3.8f)),
        Shot.Raced("screen-chest-card-opening", "1-2", game => EnterChest(game).Until(() => game.Sees("part/VehicleCardItem_Debris")).Wait(0.4f)),
        Shot.Raced("screen-chest-coins", "1-2", game => EnterChest(game).Wait(3).Tap("btnTips").Wait(1).Tap("btnTips").Wait(1)),
        .. RacedInBoth("screen-chest-summary", "1-2", game => EnterChest(game).EmptyChest().Wait(0.3f)),
        .. InGarage("screen-tip-fragments", () => GetDebrisDialog.Instance.ShowVideoCarCardReward(20, 4), seconds: 3.7f),
        .. InGarage("screen-tip-no-coins", () => ResourcesNotEnoughTipdialog.Instance.ShowTip(ResourcesNotEnoughTipType.coinsNotEnough)),
        .. InGarage("screen-tip-no-fragments", () => ResourcesNotEnoughTipdialog.Instance.ShowTip(ResourcesNotEnoughTipType.vehiclePieceNotEnugh)),
        .. InGarage("screen-tip-coins", () => CoiTipGetDialog.Instance.ShowTips()),
        .. InGarage("screen-tip-new-vehicle", () => SynthesisNewCarTipDialog.Instance.OnShow(CarManager.Instance.GetCarInfo(9))),
    ];

    static Playtest Win(Playtest game) => game.Finish(isWon: true, coins: 150, points: 12480);

    /// <summary>
    /// Leaves the game as the chest comes up, so the seconds that callers wait count from the tap
    /// on the continue button.
    /// </summary>
    static Playtest EnterChest(Playtest game)
    {
        // This has to come before the win: it raises the chest's progress by one less than its
        // maximum, leaving the last step to the race.
        PlayerPrefsTools.AddChestLevel((int)GameConfig.MaxChestDialogValue - 1, isNotUI: true);
        return Win(game).Tap(Continue);
    }

    static Shot[] RacedInBoth(string name, string level, Action<Playtest> play) =>
        [Shot.Raced(name, level, play), Shot.Raced($"{name}-zh", level, play, language: "zh")];

    /// <summary>
    /// Calls show after the menu is open, because the dialogs are reached through instances in the
    /// running game. The wait lets the dialog finish appearing; the fragments tip asks for 3.7
    /// seconds in place of one.
    /// </summary>
    static IEnumerable<Shot> InGarage(string name, Action show, float seconds = 1) => Shot.InBothLanguages(name, () => Saves.InTheGarage(), game =>
    {
        game.OpenMenu();
        show();
        game.Wait(seconds);
    });
}
