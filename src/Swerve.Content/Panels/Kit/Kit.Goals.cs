namespace Swerve.Content.Panels;

public static partial class Kit
{
    public const float GoalRowHeight = 116, GoalRowWidth = 840;

    /// <summary>
    /// One goal of a level: the sentence is "Text", its empty star "Text/ImageFlag",
    /// and the gold star that code shows over it "Text/ImageFlag/ImageFlagHight".
    /// </summary>
    public static Node GoalRow(string name, float width = GoalRowWidth) => Tile(name, Tone.Well,
        Body("Text").Aligned(Anchor.Left).Fill(124, 8, 24, 8).With(GoalStar().CenterOn(Anchor.Left, -62))).Sized(width, GoalRowHeight);

    /// <summary>The empty star "ImageFlag" under the gold one, "ImageFlagHight".</summary>
    public static Node GoalStar(float size = 76) => Icon("ImageFlag", "star-empty", size).With(Icon("ImageFlagHight", "star", size));

    /// <summary>A level's goal and its two extra tasks, "Target1" to "Target3". Hidden rows leave no gap.</summary>
    public static Node GoalRows(string name, float width = GoalRowWidth) =>
        Column(name, 16, GoalRow("Target1", width), GoalRow("Target2", width), GoalRow("Target3", width));
}
