/*
 * Takes the race from the end of loading to Playing. BeginIntro starts the timed Intro routine or,
 * in the first tutorial, goes straight to that race's own step; both paths end in FadeOutOfIntro,
 * which sets IntroFade and hands over to the camera. SkipBeginAnim cuts the path short from
 * whichever phase it finds.
 */
namespace Swerve.Game.Race;

public sealed partial class GameManager
{
    const float StartSprintFadeSeconds = 0.5f;

    Routine? _introRoutine;
    bool _isSkipEnterIntro;

    public void SkipBeginAnim()
    {
        _isSkipEnterIntro = true;
        // Left running, the routine would still call NewEnterIntro after its wait and draw the
        // start line a second time.
        _introRoutine?.Stop();
        if (gameState == GameState.IntroFade)
            FadeOutOfIntro(); // The start line is already drawn: only the camera has something left to skip.
        else if (gameState == GameState.Intro && PlayerPrefsTools.IsFirstTutorial)
            NewEnterIntroEnterIntro_Tutorial();
        else if (gameState == GameState.Intro)
            NewEnterIntro();
        BeginDialog.Instance.Hide();
    }

    /// <summary>Starts the race; the camera calls it on arriving behind the car.</summary>
    public void EndIntroFade()
    {
        // A late call, for instance after Abandon has set GameOver, must not put the race back
        // into Playing.
        if (gameState != GameState.IntroFade)
            return;
        Log.Info($"start posz:{player.posZ}");
        cameraController.UseNitroEffect(StartSprintFadeSeconds, changeColor: false, globalConfig.smallSprintColorRate);
        gameState = GameState.Playing;
        if (!_isSkipEnterIntro)
            BeginDialog.Instance.Hide();
        foreach (var rival in carSpawner.raceCars.Values.OfType<RaceCarController>())
            rival.PlaySmallSprintEffect(globalConfig.cameraInitSprintTime);
    }

    void BeginIntro()
    {
        if (PlayerPrefsTools.IsFirstTutorial)
        {
            NewbieGuideMnager.instance.onTutorialComplete += Instance_onTutorialComplete;
            // BeginDialog is not shown on this path, and the flag also keeps EndIntroFade from
            // hiding it.
            _isSkipEnterIntro = true;
            NewEnterIntroEnterIntro_Tutorial();
        }
        else
        {
            BeginDialog.Instance.Show();
            _introRoutine = StartRoutine(Intro(NewEnterIntro));
        }
    }

    IEnumerable<Wait> Intro(Action end)
    {
        gameState = GameState.Intro;
        yield return Wait.Seconds(globalConfig.introTime);
        end();
    }

    void NewEnterIntro()
    {
        carSpawner.AdjustFixedSpawnOffset(player.posZ);
        DrawStartLine();
        if (WasLevelChosen)
            GamePlayDialog.Instance.Show();
        FadeOutOfIntro();
    }

    void DrawStartLine()
    {
        // Makes the car's present position distance 0: with the car at z 50 and a level distance
        // of 1000, PreSpawn gets 1050.
        propSpawner.offset = distanceOffset = player.posZ;
        propSpawner.PreSpawn(distanceOffset + level.distance);
    }

    void FadeOutOfIntro()
    {
        gameState = GameState.IntroFade;
        cameraController.EndIntro(_isSkipEnterIntro);
        cameraController.Node.Get<AdjustCamera>().SetDefaultRotate();
    }
}
