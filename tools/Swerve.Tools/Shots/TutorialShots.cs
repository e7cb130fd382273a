/*
 * Pictures the intro film, the tutorial as a newcomer meets it, and the explanations shown while
 * loading. The film is caught by time, and the tutorial steps by playing on until a condition
 * holds. The chapter and loading panels are instead called up directly on a garage save, which
 * saves playing that far.
 */
namespace Swerve.Tools.Shots;

sealed class TutorialShots : IShotSet
{
    /// <summary>
    /// Seconds from the moment the intro scene is current and the loading screen has gone. Each
    /// still launches the game again, so the times don't add up.
    /// </summary>
    static readonly (string Name, float Seconds)[] Film = [("city", 1.6f), ("face", 4.8f), ("swerve", 6.75f), ("jump", 9.65f), ("nitro", 11.4f), ("logo", 13.6f)];

    static TutorialPlayDialog Overlay => TutorialPlayDialog.Instance;

    public IEnumerable<Shot> Shots =>
    [
        .. Film.SelectMany(still => Shot.InBothLanguages($"screen-intro-{still.Name}", () => null, game =>
            game.Until(() => Scene.Name == SceneNames.Intro && !Loading.IsShowing).Wait(still.Seconds))),
        .. Line("welcome", TutorialState.stageCompleteSpeakTwoAfter),
        .. new[] { "LeftArea", "RightArea", "OnArea" }.SelectMany(hint => Step($"hint-{hint}", game => game.Sees(hint))),
        .. Line("fragments", TutorialState.stageSynthesisVehicleSpeakOneAfter),
        .. Line("coins", TutorialState.stageGetRewardSpeakTwoAfter),
        .. Step("reward", game => game.Sees("TutorialPanel/GetRewardPopup")),
        .. Line("upgrade", TutorialState.stageOneBossSpeakOneAfter),
        .. Line("start", TutorialState.stagePlayGameSpeakOneAfter),
        .. Guide.All.SelectMany(guide => Step($"finger-{guide.Item}", _ => Newcomer.Finger?.Guide == guide)),
        .. Shot.InBothLanguages("screen-tutorial-chapter", () => Saves.InTheGarage(chapter: 2), game =>
        {
            game.OpenMenu().Tap("MatchPart/ButtonStart");
            // The overlay is laid over the screen that the start button opens, so the tap has to
            // come first.
            Overlay.ShowUnlockRegionsTutorial(1, true);
            game.Wait(1.5f);
        }),
        .. Shot.InBothLanguages("screen-explain-waiting", () => Saves.InTheGarage(), game => game.OpenSelection(1).Tap("ButtonPart/ButtonStart").Wait(3)),
        .. PromptDialogBox.ShownTypes.SelectMany(type => Shot.InBothLanguages($"screen-explain-{type.ToString().Split('_')[1]}", () => Saves.InTheGarage(), game =>
        {
            game.OpenMenu();
            Loading.Show();
            Loading.TutorialPanel();
            // The panel is looked up in the loading screen's instance, so Loading.Show must have
            // run. The replacement isn't awaited; the wait below gives it time to take effect.
            Loading.Instance!.Node.Get<PromptDialogBox>("TutorialPanel").PromptDialogBoxImageReplace(type).Forget();
            game.Wait(0.6f);
        })),
    ];

    /// <summary>
    /// Recognises a spoken line by the overlay's state and not by a visible node, as the hints and
    /// the reward do.
    /// </summary>
    static IEnumerable<Shot> Line(string name, TutorialState state) => Step(name, _ => Overlay.tutorialState == state);

    static IEnumerable<Shot> Step(string name, Func<Playtest, bool> isUp) => Shot.InBothLanguages($"screen-tutorial-{name}", () => null, game =>
    {
        // No save is given, so the newcomer plays through the earlier steps to reach this one. The
        // condition is asked of the running game, and the picture follows 0.4 seconds after it
        // first holds.
        new Newcomer(game) { SkipsIntro = true }.PlayUntil(() => isUp(game));
        game.Wait(0.4f);
    });
}
