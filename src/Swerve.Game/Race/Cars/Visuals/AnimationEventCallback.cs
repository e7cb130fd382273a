namespace Swerve.Game.Race;

/// <summary>Hands the events of the stunt clips to the car.</summary>
public sealed class AnimationEventCallback : Component
{
    StateAnimator animator => Node.Get<StateAnimator>();

    // Looked up when needed: the player's controller is added after its template stands.
    CarController? carController => Node.FindAbove<CarController>();

    public void OnStopAnimation()
    {
        animator.SetFlag(CarPose.Stunt, false);
        Log.Info("Disable Stunt");
        carController?.InvokeSpinCompleted();
    }

    public void OnStopStuntIn()
    {
        Log.Info($"Fly Stop Stun:{Time.RealNow}");
        if (carController?.carState == CarState.FlyUp)
            animator.SetFlag(CarPose.IsGround, false);
    }
}
