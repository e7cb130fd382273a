namespace Swerve.Game.Presentation;

/// <summary>Moves the camera between three stored positions. A move is neither delayed nor blocks buttons, whatever it is asked.</summary>
public sealed class CameraTweener : Component
{
    public Vector3 closePosition, farPosition, normalPosition;

    /// <summary>Despite its name, a speed in units a second.</summary>
    public float animationDuration = 0.3f;

    bool isInitialied, toBeMovedToClose, toBeMovedToNormal, toBeMovedToFar;

    public void MoveToClose(float delay, bool blockButtons) => Move(closePosition, ref toBeMovedToClose);

    public void MoveToNormal(float delay, bool blockButtons) => Move(normalPosition, ref toBeMovedToNormal);

    public void MoveToFar(float delay, bool blockButtons) => Move(farPosition, ref toBeMovedToFar);

    protected override void OnFirstFrame()
    {
        (Node.LocalPosition, isInitialied) = (normalPosition, true);
        if (toBeMovedToClose || toBeMovedToNormal || toBeMovedToFar)
            Glide(toBeMovedToClose ? closePosition : toBeMovedToNormal ? normalPosition : farPosition);
    }

    void Move(Vector3 position, ref bool isPending)
    {
        if (isInitialied)
            Glide(position);
        else
            isPending = true;
    }

    void Glide(Vector3 position) => Node.MoveTo(position, Vector3.Distance(Node.Position, position) / animationDuration).Eased(Ease.Linear);
}
