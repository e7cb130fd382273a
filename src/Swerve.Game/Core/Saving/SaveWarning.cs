namespace Swerve.Game.Core;

/// <summary>
/// Tells the player, in the garage's toast, that progress cannot be saved, and again once it can. Whenever saving stops
/// after it had worked, the player is told again, though no sooner than a minute after the last time.
/// </summary>
public sealed class SaveWarning
{
    public const int CannotSaveText = 2001008;
    public const int SavesAgainText = 2001009;

    /// <summary>The least time between two warnings, in real seconds.</summary>
    public const float SecondsBetweenWarnings = 60;

    bool _isWarned;
    float _warnedAt = float.NegativeInfinity;

    /// <summary>Starts watching the save, for the rest of the run.</summary>
    public static void Watch() => TimerManager.Instance.UpdateEvent += PerRun.Single<SaveWarning>().Check;

    void Check()
    {
        var isFailing = Preferences.IsFailingToSave;
        if (!_isWarned && isFailing && Time.RealNow - _warnedAt >= SecondsBetweenWarnings && TryTell(CannotSaveText))
            (_isWarned, _warnedAt) = (true, Time.RealNow);
        else if (_isWarned && !isFailing)
            _isWarned = !TryTell(SavesAgainText);
    }

    // Only the garage has the toast, and a message given while another one shows, or under the loading screen, would go unseen.
    static bool TryTell(int text)
    {
        var toast = PopupDailog.Instance;
        if (toast.PanelGo is null || toast.IsVisble || Loading.IsShowing)
            return false;
        toast.ShowMessage(LanguageManager.Instance.GetValue(text));
        return true;
    }
}
