/*
 * Holds the steps peculiar to the guided first race: the hints, an intro that opens the tutorial
 * dialog, and the change to free driving. BeginIntro subscribes Instance_onTutorialComplete, which
 * lifts the spawn and turn checks, moves the start line to the car and lays out traffic from
 * there.
 */
namespace Swerve.Game.Race;

public sealed partial class GameManager
{
    const int TutorialHealth = 1000000;
    const int FirstRaceTutorialStep = 1;
    const float HintPauseSeconds = 3;
    const float HintSeconds = 2;

    /// <summary>Shows the three swipe hints one after another.</summary>
    public void AnimatronBeginnerGuidance(ClipPlayer left, ClipPlayer right, ClipPlayer jump) => StartRoutine(BeginnerGuidancePlay(left, right, jump));

    public void BeginnerGuidance_Finger() =>
        Asset.SpawnAsync("TheNoviceGuidesOutTheAnimation", Node).Then(finger => finger.Position = Vector3.Zero);

    /// <summary>Turns the guided drive into an ordinary race that starts where the car is now.</summary>
    public void Instance_onTutorialComplete()
    {
        player.health = TutorialHealth;
        // Unsubscribed here so that completion is handled once; OnDestroy does the same for a race
        // left before that.
        NewbieGuideMnager.instance.onTutorialComplete -= Instance_onTutorialComplete;
        PlayerPrefsTools.SetIsCompleteGuide(true);
        carSpawner.checkCanSpawn = null;
        propSpawner.checkCanSpawn = null;
        player.checkCanTurn = null;
        // Must come before the spawner calls, because it sets the distanceOffset from which the
        // lanes' spawn distances are worked out.
        DrawStartLine();
        carSpawner.CalLaneSpawnDistance(distanceOffset);
        carSpawner.CheckForSpawnNormalCar(isInit: true);
    }

    public IEnumerable<Wait> EnterIntro_Tutorial() => Intro(NewEnterIntroEnterIntro_Tutorial);

    /// <summary>
    /// Each hint takes a 3 second pause and 2 seconds on view, so three of them last 15 seconds.
    /// </summary>
    static IEnumerable<Wait> BeginnerGuidancePlay(params ClipPlayer[] hints)
    {
        foreach (var hint in hints)
        {
            yield return Wait.Seconds(HintPauseSeconds);
            hint.Node.IsActive = true;
            hint.Play();
            yield return Wait.Seconds(HintSeconds);
            hint.Node.IsActive = false;
        }
    }

    void NewEnterIntroEnterIntro_Tutorial()
    {
        TutorialPlayDialog.Instance.ShowTutorial(FirstRaceTutorialStep);
        FadeOutOfIntro();
    }
}
