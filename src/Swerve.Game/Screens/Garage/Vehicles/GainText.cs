namespace Swerve.Game.Screens;

/// <summary>
/// A "+" gain on the upgrade screen. At the star's limit the next level is still told, but dimmed behind a lock,
/// so that it reads as what the next star opens rather than as something to buy now.
/// </summary>
public sealed class GainText(Label label)
{
    readonly Color _open = label.Color;
    readonly Node _lock = label.Node[UpgradeRow.GainLock];

    public void Show(string text, bool isLocked)
    {
        (label.Text, label.Color, _lock.IsActive) = (text, isLocked ? GameConfig.colorNewGrey : _open, isLocked && text.Length > 0);
        if (!_lock.IsActive)
            return;
        // Just before the first character, wherever the label aligns its text.
        var rect = _lock.Rect;
        rect.AnchorMin = rect.AnchorMax = new Vector2(label.Alignment.X, Anchor.Center.Y);
        rect.Position = new Vector2(-label.Alignment.X * label.MeasureWidth() - rect.Size.X * 0.6f, 0);
    }
}
