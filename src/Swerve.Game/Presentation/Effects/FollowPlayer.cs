namespace Swerve.Game.Presentation;

/// <summary>Remembers where an effect stood relative to the player's car when it was placed.</summary>
public sealed class FollowPlayer : Component
{
    public Vector3 InitialOffset { get; private set; }

    public void InitPosition() => InitialOffset = Node.LocalPosition - PlayerCarController.instance.Node.Position;
}
