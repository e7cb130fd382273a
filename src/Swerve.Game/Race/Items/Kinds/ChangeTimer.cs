namespace Swerve.Game.Race;

/// <summary>Puts seconds back on the race clock.</summary>
public sealed class ChangeTimer : ItemTrigger
{
    public int addValue;

    protected override void OnCarEnter(CarController? car)
    {
        base.OnCarEnter(car);
        if (car is not PlayerCarController)
            return;
        Race.AddTime(addValue);
        Despawn();
    }
}
