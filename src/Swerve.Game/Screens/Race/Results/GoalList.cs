namespace Swerve.Game.Screens;

/// <summary>The three rows in which a screen lists a level's goal and its extra tasks.</summary>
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

    /// <summary>Marks the goals that earlier plays have met; a level never won has no record.</summary>
    public void ShowRecord(LevalData? record, Color unmet)
    {
        bool[] met = [record is not null, record?.task1 == 1, record?.task2 == 1];
        for (var goal = 0; goal < Rows; goal++)
            Mark(goal, met[goal], unmet);
    }

    public void Mark(int goal, bool isMet, Color unmet = default)
    {
        this[goal]["Text/ImageFlag/ImageFlagHight"].IsActive = isMet;
        Sentence(goal).Color = isMet ? GameConfig.colorFlagGreen : unmet;
    }

    /// <summary>Shows the rows that the level needs, or only the first ones.</summary>
    public void ShowRows(bool areShown = true, int rows = Rows)
    {
        for (var goal = 0; goal < Rows; goal++)
            this[goal].IsActive = areShown && goal < Math.Min(rows, Count);
    }
}
