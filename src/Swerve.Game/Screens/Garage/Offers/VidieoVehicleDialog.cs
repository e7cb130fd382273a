namespace Swerve.Game.Screens;

/// <summary>Offers a vehicle for a number of views. Its button counts a view without playing a video.</summary>
public sealed class VidieoVehicleDialog() : VehicleOfferDialog<VidieoVehicleDialog>("VideoVehiclePanel", "CarNamePart/TextName")
{
    const int TipText = 2032001, WatchText = 2032002;

    CarConfig _carConfig = null!;

    public override void Init()
    {
        BindButton("TopPart/ButtonBack", Decline);
        BindButton("MiddlePart/ButtonAD", Watch);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        StatManager.instance.Funnel(StatEvent.VehiclePushShowNum, StatEvent.VehiclePushShowPlayer);
    }

    /// <summary>Opens the dialog for the vehicle on offer; with none on offer it stays shut.</summary>
    public void ShowInfo() => WhenReady(() =>
    {
        if (CarManager.Instance.CurUnlockCarConfig is not { } car)
        {
            PlayerPrefsTools.SetIsVideoCarShow(0);
            return;
        }
        Show();
        Present(_carConfig = car);
        var views = PlayerPrefsTools.GetVideoCarTime(car);
        LabelAt("MiddlePart/UnlockInfoPart/TextValue").Text = $"{views}/{car.VideoTimeGet}";
        LabelAt($"{InfoPath}/TextTips").Text = UITools.Text(TipText, car.VideoTimeGet);
        LabelAt("MiddlePart/ButtonAD/Text").Text = "+" + UITools.Text(WatchText);
    });

    void Watch()
    {
        StatManager.instance.Funnel(StatEvent.VehiclePushClickNum, StatEvent.VehiclePushClickPlayer);
        UIAudio.Play(ui => ui.advance);
        PlayerPrefsTools.AddVideoCarTime(_carConfig);
        if (PlayerPrefsTools.GetVideoCarTime(_carConfig) >= _carConfig.VideoTimeGet && !GameManagerEX.Instance.IsOwned(_carConfig))
            Grant();
        else
            ShowInfo();
    }

    void Grant()
    {
        Close();
        GameManagerEX.Instance.Buy(_carConfig);
        CarManager.Instance.ShowCar(_carConfig);
        GarageCameraManager.Request(GarageCameraState.GetNewCarCamera);
        MainDialog.Instance.Hide();
        LevelDailog.Instance.Hide();
        TaskExplainDialog.Instance.Hide();
        GetCarOrUpStarDialog.Instance.Show();
        GetCarOrUpStarDialog.Instance.ShowVideoGetCar();
    }

    void Decline()
    {
        UIAudio.Play(ui => ui.rollBack);
        Close();
    }

    /// <summary>Hides, and tells the level map not to open the dialog again by itself.</summary>
    void Close()
    {
        Hide();
        PlayerPrefsTools.SetIsVideoCarShow(0);
    }
}
