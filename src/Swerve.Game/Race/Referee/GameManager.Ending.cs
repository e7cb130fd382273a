namespace Swerve.Game.Race;

public sealed partial class GameManager
{
    const float LoadingOvertimeSeconds = 5;
    const float GameOverDelaySeconds = 1;

    bool _isSettled;

    /// <summary>The time is up and stands still.</summary>
    public void TimeGameOver()
    {
        if (GamePlayDialog.Instance.isCheckCanWatchTimeToRebirth)
        {
            OfferToGoOn();
            return;
        }
        player.Kill();
        OnRaceFinished(false);
    }

    /// <summary>The car has died and time stands still.</summary>
    public void PreGameOver()
    {
        if (GamePlayDialog.Instance.isCheckCanWatchCashToRebirth)
        {
            OfferToGoOn();
            return;
        }
        player.Kill();
        GameOver();
    }

    public void Continue()
    {
        if (gameState != GameState.GameOver)
            gameState = GameState.Playing;
    }

    public void GameOver()
    {
        if (gameState == GameState.GameOver)
            return;
        OnRaceFinished(false);
        Log.Info("Game Over");
    }

    /// <summary>Ends the race with no result. The car drives on while the garage loads, and can then neither finish nor crash.</summary>
    public void Abandon() => (_isSettled, gameState) = (true, GameState.GameOver);

    public void InvokeFinishRace() => OnRaceFinished(true);

    public void OnRaceFinished(bool result)
    {
        if (_isSettled)
            return;
        _isSettled = true;
        if (level.model == LevelModel.EndlessMode)
            GameManagerEX.Instance.endlessModeDistanceValue = distance;
        PlayClosingSounds(result);
        Settle(result);
        gameState = GameState.GameOver;
        onRaceFinished?.Invoke(result);
    }

    public static IEnumerable<Wait> OverTimeShow()
    {
        yield return Wait.Seconds(LoadingOvertimeSeconds);
        HideLoadingScreen();
    }

    public IEnumerable<Wait> DelayGameOver()
    {
        yield return Wait.Seconds(GameOverDelaySeconds);
        GameOver();
    }

    // A settlement that fails halfway must still end the race, or it would pay again on every frame.
    static void Settle(bool isWon) => Log.Guard(() => GameManagerEX.Instance.HandResult(isWon));

    void OfferToGoOn()
    {
        RebirthDialog.Instance.Show();
        gameState = GameState.PreGameOver;
    }

    void PlayClosingSounds(bool isWon)
    {
        AudioUtility.StopMusic(0);
        player.StopEngineAudio();
        AudioUtility.PlayMusic(audioConfig.settlement, 1);
        UIAudio.Play(voices => isWon ? voices.Win : voices.Lost);
    }
}
