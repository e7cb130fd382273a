namespace Swerve.Game.Race;

/// <summary>The kinds of things that lie on the road. Each name is also the key of its template.</summary>
public enum ItemType
{
    Slope, SmallN02, BigNO2, IncreasePoint, ExtraHealth, Magnet, SmallCoins, CheckPoint, Timer, DoubleTimer, BigCoins,
    Oil, Barrier, Boxs, Sea_Torpedo, Air_Meteorolite, Air_Peop,
}
