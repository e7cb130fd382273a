namespace Swerve.Game.Screens;

/// <summary>The values of <see cref="PlayerPrefsTools.IsPlayLevelUnlockAnim"/>: what the level map has yet to celebrate.</summary>
public static class UnlockAnim
{
    public const int None = -1, ChapterUnlocked = 0, LevelUnlocked = 1, AllFinished = 2;

    public static int Pending { get => PlayerPrefsTools.IsPlayLevelUnlockAnim; set => PlayerPrefsTools.IsPlayLevelUnlockAnim = value; }

    public static bool IsPending => Pending > None;
}
