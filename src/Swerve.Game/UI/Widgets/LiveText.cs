namespace Swerve.Game.UI;

/// <summary>Keeps the label on its object showing one text of the language table, through every change of language.</summary>
public sealed class LiveText : Component
{
    public int? Key
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Refresh();
        }
    }

    protected override void OnEnable()
    {
        LanguageManager.Instance.OnLanguageTypeChange += Refresh;
        Refresh();
    }

    protected override void OnDisable() => LanguageManager.Instance.OnLanguageTypeChange -= Refresh;

    void Refresh()
    {
        if (Key is { } key)
            Node.Get<Label>().Text = LanguageManager.Instance.GetValue(key);
    }
}
