namespace Swerve.Game.Race;

/// <summary>Gold, paid into the saved record at once.</summary>
public sealed class Coin : ItemTrigger
{
    public int addCoin = 10;

    /// <summary>Draws the coin toward a player who is close by in another lane.</summary>
    public void CheckMagnetItem()
    {
        var (car, config) = (Race.player, Race.globalConfig);
        if (car.curLaneIndex != curLaneIndex && Vector3.Distance(car.Node.Position, Node.Position) < config.magnetDistance)
            Node.Position = Maths.Approach(Node.Position, car.Node.Position, config.coinFollowMoveDelta * Time.Delta);
    }

    protected override void OnCarEnter(CarController? car)
    {
        base.OnCarEnter(car);
        if (car != Race.player)
            return;
        Race.player.coin += addCoin;
        Node.IsActive = false;
        GameManagerEX.Instance.ModifyGold(addCoin);
    }
}
