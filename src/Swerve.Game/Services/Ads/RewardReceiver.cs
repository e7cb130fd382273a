namespace Swerve.Game.Services;

/// <summary>The codes of those who can be paid for a video.</summary>
public static class RewardReceiver
{
    public const int EndlessSettlement = 0;
    public const int ShopGold = 1;
    public const int ShopEnergy = 2;
    public const int ShopVehicleCard = 3;
    public const int ResourcesTip = 4;
    public const int Settlement = 5;
    public const int FreeStart = 6;
    public const int Revive = 7;
    public const int GiftVehicle = 8;
}

/// <summary>Who asked for a video: a <see cref="RewardReceiver"/> code and, for a shop card, its index.</summary>
public readonly record struct RewardRequest(int Receiver, int Card);
