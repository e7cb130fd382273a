namespace Swerve.Game.Screens;

/// <summary>The three rows in which a result screen lists a level's goal and its extra tasks.</summary>
readonly struct GoalList(Node list, Level level)
{
    public const int Rows = 3;

    /// <summary>The rows that the level needs.</summary>
    public int Count => Math.Min(Rows, 1 + level.extraTasks.Length);

    public Node this[int goal] => list[$"Target{goal + 1}"];

    public Label Sentence(int goal) => this[goal].Get<Label>("Text");

    public void Write()
    {
        UILevelInfoCon.instance.ShowMainTargetUI(level, Sentence(0));
        UILevelInfoCon.instance.ShowExtraTaskUI(level, Sentence(1), Sentence(2));
    }

    public void ShowRows(bool areShown = true)
    {
        for (var goal = 0; goal < Rows; goal++)
            this[goal].IsActive = areShown && goal < Count;
    }
}
