namespace Swerve.Game.Screens;

/// <summary>A vehicle's grade with its present power and the highest that its stars allow.</summary>
public sealed class PowerBadge(Node badge)
{
    public Node Node => badge;

    public Label Current { get; } = badge.Get<Label>("TextValue/Text");

    public void Show(CarConfig car)
    {
        badge.Get<Label>("TextGrade").Text = $"{car.carLevel}";
        badge.Get<Label>("TextValue").Text = $"/{CarManager.Instance.MaxForce(car)}";
        Current.Text = $"{CarManager.Instance.ForceUp(car)}";
    }
}
