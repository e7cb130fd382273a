namespace Swerve.Game.Core;

/// <summary>Fills the label on its object with a fixed text, once.</summary>
public sealed class LocalizeUIText : Component
{
    public int key;

    protected override void OnFirstFrame() => Node.Get<Label>().Text = LanguageManager.Instance.GetValue(key);
}
