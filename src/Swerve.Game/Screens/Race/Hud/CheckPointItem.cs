namespace Swerve.Game.Screens;

/// <summary>The end of one segment on the progress strip.</summary>
public sealed class CheckPointItem : Component
{
    public float distance;

    /// <summary>The last segment ends at the finish flag, which needs no second mark.</summary>
    public bool end;

    public void ShowDistance(bool isShown)
    {
        var label = Node["TextDistance"];
        label.IsActive = isShown;
        if (isShown)
            label.Get<Label>().Write((int)(distance - GameManager.instance.distance), "M");
    }

    protected override void OnFrame()
    {
        var isPassed = GameManager.instance.distance >= distance;
        (Node["CheckPointGreen"].IsActive, Node["CheckPointGray"].IsActive) = (isPassed, !isPassed && !end);
        GamePlayDialog.Instance.ShowCheckNum();
    }
}
