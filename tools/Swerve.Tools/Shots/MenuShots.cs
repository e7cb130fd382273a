/*
 * Shoots the menu, its dialogs, the shop and the garage, and then the vehicles one by one. Screen
 * prepares a player with offers waiting and opens the menu before the given taps. AfterRace
 * reaches the menu the long way, through a won race and the map. Showroom hides the menu's dialog
 * and puts the garage camera into a chosen state, so that the vehicle can be seen.
 */
namespace Swerve.Tools.Shots;

sealed class MenuShots : IShotSet
{
    /// <summary>
    /// The after-race saves stand one level past the raced one, so for 1-3 the save is at 1-4 and
    /// level 3 is already behind the player.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Shot.InBothLanguages("screen-menu", () => Saves.InTheGarage(gold: 350), game => game.OpenMenu().Wait(2)),
        .. Shot.InBothLanguages("screen-menu-unsaved", () => new UnsavedStore(Saves.InTheGarage(gold: 350)), game => game.OpenMenu().Until(() => PopupDailog.Instance.IsVisble).Wait(0.5f)),
        .. Screen("menu-offers", game => game.Wait(2)),
        .. from at in new[] { (Chapter: 1, Level: 3), (Chapter: 2, Level: 2), (Chapter: 3, Level: 3) }
           select Shot.Played(
               $"screen-menu-after-race-{at.Chapter}-{at.Level}", () => Saves.InTheGarage(at.Chapter, at.Level + 1, vehicles: [3, 1, 16, 21]),
               game => AfterRace(game, at.Level)),
        .. Screen("menu-endless", game => game.Wait(1).Tap("ButtonEndless")),
        .. Screen("menu-shop", game => game.Tap("ButtonShop")),
        .. Screen("menu-shop-vehicles", game => game.Tap("ButtonShop").Wait(1).Drag(new(0.5f, 0.2f), new(0.5f, 0.8f))),
        .. Screen("menu-garage", game => game.Tap("ButtonGarage")),
        .. Screen("options", game => game.Tap("ButtonOptions").Tap("SoundPart/ButtonMusic/StateOn")),
        .. Screen("gift", game => game.Tap("GiveVehiclePanel/BtnGo").Wait(1)),
        .. Screen("video-vehicle", game => game.Tap("ADVehiclePanel/BtnGo").Tap("VideoVehiclePanel/MiddlePart/ButtonAD")),
        .. Screen("trial-vehicle", _ =>
        {
            // The vehicle on trial must be set before the dialog is shown.
            CarManager.Instance.TrialVehicleConfig = CarManager.Instance.GetCarInfo(14);
            TrialVehicleDialog.Instance.Show();
        }),
        .. Enumerable.Range(1, Saves.VehicleCount).Select(id => Showroom($"vehicle-{id:00}", id, GarageCameraState.AnimationCamera)),
        .. from id in new[] { 12, 18, 24 }
           from state in new[] { GarageCameraState.CarSelectCamera, GarageCameraState.DragCamera, GarageCameraState.GetNewCarCamera }
           select Showroom($"vehicle-pose-{id}-{state}", id, state),
        .. from id in new[] { 9, 20, 21 }
           from turn in new[] { 70, 140, 210, 280 }
           select Showroom($"vehicle-orbit-{id}-{turn}", id, GarageCameraState.DragCamera, turn),
    ];

    /// <summary>A screen of a player to whom the gift and a video vehicle are on offer.</summary>
    static IEnumerable<Shot> Screen(string name, Action<Playtest> play) => Shot.InBothLanguages(
        $"screen-{name}",
        () => Saves.InTheGarage(1, 5, gold: 12840, energy: 7, vehicles: [3, 1, 2, 16], fragments: [(1, 4), (2, 90), (4, 6), (17, 200), (21, 3)]),
        game =>
        {
            // The dialog and the vehicle list are touched only once the garage scene is there.
            game.Until(() => Scene.Name == SceneNames.Garage);
            MainDialog.Instance.Hide();
            // The offer is changed while the dialog is hidden, so that showing it again presents
            // the new one. First throws if the configuration has no vehicle given for videos.
            CarManager.Instance.CurUnlockCarConfig = CarManager.Instance.CarConfigSum.carConfigs.First(car => car.isVideoGive);
            MainDialog.Instance.Show();
            play(game.OpenMenu());
            game.Wait(1);
        });

    /// <summary>Races a level as a player would, from its vehicle selection, wins it, and goes back from the map to the menu.</summary>
    static void AfterRace(Playtest game, int level)
    {
        // The race must have reached its intro before it can be finished, so this waits for the
        // game manager to exist and to be in that state.
        game.OpenSelection(level).Tap("ButtonPart/ButtonStart").Until(() => GameManager.instance is { gameState: GameState.Intro });
        // The map can be visible while the loading screen still covers it, so both are checked
        // before the next tap.
        game.Finish(isWon: true).Tap("BottonPart/ButtonNext").Until(() => LevelDailog.Instance.IsVisble && !Loading.IsShowing).Wait(1.5f);
        game.Tap("LevelPanel/TopPart/ButtonOptions").OpenMenu().Wait(2);
    }

    /// <summary>
    /// The save is given this one vehicle, so the garage has no other to choose.
    /// </summary>
    static Shot Showroom(string name, int id, GarageCameraState state, float turn = 0) => Shot.Played(name, () => Saves.InTheGarage(vehicles: [id]), game =>
    {
        game.OpenMenu();
        MainDialog.Instance.Hide();
        GarageCameraManager.Request(state);
        // The turn becomes a starting speed, scaled by the damping that the orbit applies: 70
        // gives 70 * Damping. The default of 0 leaves the orbit undragged with no speed, as in the
        // shots that aren't named for a turn.
        var orbit = GarageCameraManager.instance!.Camera.Node.Get<CameraOrbit>();
        (orbit.dragged, orbit.orbitSpeedY) = (turn > 0, turn * CameraOrbit.Damping);
        // The wait leaves time for the camera to reach the requested state and for the turn to
        // play out.
        game.Wait(3.5f);
    });
}
