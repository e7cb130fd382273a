namespace Swerve.Game.Presentation;

/// <summary>Shows one of its object's children, drawn anew whenever the object is switched on, so that a reused road piece can look different.</summary>
public sealed class RandomVariant : Component
{
    protected override void OnEnable()
    {
        var shown = Dice.Cosmetic.Range(0, Node.Children.Count);
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].IsActive = i == shown;
    }
}
