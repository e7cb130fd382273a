namespace Swerve.Game.Screens;

/// <summary>The end of one segment on the progress strip.</summary>
public sealed class CheckPointItem : Component
{
    public float distance;

    /// <summary>The last segment ends at the finish flag, which needs no second mark.</summary>
    public bool end;

    int _shownMetres = -1;

    public void ShowDistance(bool isShown)
    {
        var label = Node["TextDistance"];
        label.IsActive = isShown;
        var metres = (int)(distance - GameManager.instance.distance);
        if (isShown && metres != _shownMetres)
            label.Get<Label>().Text = $"{_shownMetres = metres}M";
    }

    protected override void OnFrame()
    {
        var isPassed = GameManager.instance.distance >= distance;
        (Node["CheckPointGreen"].IsActive, Node["CheckPointGray"].IsActive) = (isPassed, !isPassed && !end);
        GamePlayDialog.Instance.ShowCheckNum();
    }
}
