namespace Swerve.Game.Screens;

/// <summary>Stars earned out of those to be had: the first in a label, the second in its child "Text".</summary>
static class StarTally
{
    public static void Show(Label earnedLabel, int earned, int obtainable) =>
        (earnedLabel.Text, earnedLabel.Node.Get<Label>("Text").Text) = ($"{earned}", $"/{obtainable}");
}
