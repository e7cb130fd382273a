/*
 * Shows the picture of the vehicle in carConfig, which must be set before ShowCardInfo, and opens
 * that vehicle's information on a click.
 */
namespace Swerve.Game.Screens;

/// <summary>A vehicle's thumbnail that opens its information.</summary>
public sealed class UIRegionCarItem : Component
{
    public const string TemplateKey = "RegionCarItem";

    public CarConfig carConfig { get; set; } = null!;

    public void ShowCardInfo() => Node.Get<Image>("ContentPart/ImageVehicle").Picture = carConfig.CarIamge;

    public void OnClick()
    {
        UIAudio.Play(ui => ui.advance);
        // Set before Show, so the choice is in place when the dialog opens.
        CarManager.Instance.CurShowCarConfig = carConfig;
        VehicleInfoDialog.Instance.Show();
    }

    protected override void OnCreate() => Node.Get<Button>("BtnClick").Clicked += OnClick;
}
