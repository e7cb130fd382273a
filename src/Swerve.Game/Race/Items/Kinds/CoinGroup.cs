namespace Swerve.Game.Race;

/// <summary>A row of coins, made whole again each time it is placed.</summary>
public sealed class CoinGroup : ItemTrigger
{
    const float RowAllowance = 20;

    /// <summary>The distance from one coin to the next.</summary>
    public float offset = 3;

    Coin[]? _coins;

    public override float despawnDistance => base.despawnDistance + RowAllowance;

    protected override void OnEnable()
    {
        base.OnEnable();
        _coins ??= [.. Node.AllBelow<Coin>()];
        for (var i = 0; i < _coins.Length; i++)
        {
            _coins[i].curLaneIndex = curLaneIndex;
            _coins[i].Node.At(0, 0, offset * i).IsActive = true;
        }
    }
}
