namespace Swerve.Game.Race;

/// <summary>Kinds of traffic to draw from, with their speed and the group's weight among others.</summary>
public sealed class CarSpawnGroup
{
    public List<CarType> carTypes = [];
    public int speed = 100;
    public int prob = 10000;

    public List<string> carTypeStrings => carTypes.ConvertAll(type => type.ToString());

    public CarType GetRandomSpawnCar() => carTypes[Dice.Game.Range(0, carTypes.Count)];
}
