namespace Swerve.Game.Screens;

/// <summary>A chest's card of fragments, with the way that is left to the vehicle's next goal.</summary>
public sealed class UIDebrisItem : VehicleCard
{
    public const string TemplateKey = "VehicleCardItem_Debris";

    const float FillSeconds = 1;

    public int oldCarDebrisNum;

    FragmentGauge _gauge = null!;

    /// <summary>Shows a reward that the player has already received, for the vehicle at an index of the list.</summary>
    public void ShowCardInfo(int carid, int rewardPieceNum)
    {
        carConfig = CarManager.Instance.CarConfigSum.carConfigs[carid];
        ShowVehicle();
        ShowFragmentCount(rewardPieceNum);
        var count = GameManagerEX.Instance.GetCarDebrisNum(carConfig.carDebristype);
        oldCarDebrisNum = count - rewardPieceNum;
        _gauge = new FragmentGauge(Node, carConfig, oldCarDebrisNum, count);
    }

    public void ShowProgress()
    {
        Log.Info("ShowProgressBar");
        _gauge.Advance(FillSeconds);
        Tween.After(FillSeconds, () => _gauge.ShowOutcome(keepsNormalBar: true)).On(Node);
    }
}
