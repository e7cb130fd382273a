namespace Swerve.Game.Race;

/// <summary>An item that tumbles when it is hit and stands upright again when it is put away.</summary>
public abstract class Obstacle : ItemTrigger
{
    public StateAnimator? animator;

    protected override void OnDisable()
    {
        base.OnDisable();
        animator?.Trigger("Idle");
    }

    protected void Roll() => animator?.Trigger("Roll");

    /// <summary>Flies up and along with the car that hit it.</summary>
    protected void FlyAway(CarController car, float height, float seconds) =>
        Node.MoveTo(Node.Position + new Vector3(0, height, seconds * car.speed), seconds);
}
