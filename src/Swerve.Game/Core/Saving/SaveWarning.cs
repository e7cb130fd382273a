namespace Swerve.Game.Core;

/// <summary>Tells the player, in the garage's toast, that progress cannot be saved, and again once it can; each at most once a run.</summary>
public sealed class SaveWarning
{
    public const int CannotSaveText = 2001008;
    public const int SavesAgainText = 2001009;

    bool _hasWarned, _hasGivenAllClear;

    /// <summary>Starts watching the save, for the rest of the run.</summary>
    public static void Watch() => TimerManager.Instance.UpdateEvent += PerRun.Single<SaveWarning>().Check;

    void Check()
    {
        if (_hasGivenAllClear)
            return;
        var isFailing = Preferences.IsFailingToSave;
        if (!_hasWarned && isFailing)
            _hasWarned = TryTell(CannotSaveText);
        else if (_hasWarned && !isFailing)
            _hasGivenAllClear = TryTell(SavesAgainText);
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
