/*
 * Lets the base class play the pick-up effect and sound, then starts the sprint without removing
 * the item.
 */
namespace Swerve.Game.Race;

/// <summary>Gives a racer a small sprint.</summary>
public sealed class AddSpeedTrigger : ItemTrigger
{
    const float InvincibleSeconds = 1;

    public float sprintTime = 1;

    protected override void OnCarEnter(CarController? car)
    {
        base.OnCarEnter(car);
        // Tested again because the base method returns nothing to say whether it accepted the car.
        if (car is PlayerCarController racer)
            racer.UseSmallSprint(sprintTime, InvincibleSeconds);
    }
}
