namespace Swerve.Game.Screens;

/// <summary>What all cards of a vehicle share: its picture on the background of its kind, its name and a number of fragments.</summary>
public abstract class VehicleCard : Component
{
    public CarConfig carConfig { get; set; } = null!;

    protected void ShowVehicle()
    {
        Node.Get<Image>("ContentPart").Picture = carConfig.CarImgType;
        Node.Get<Image>("ContentPart/Vehicle").Picture = carConfig.CarIamge;
        Node.Get<Label>("StateName/Text").Text = carConfig.CarName;
    }

    protected void ShowFragmentCount(int count) => Node.Get<Label>("StateNumber/Textvalue").Text = $"X{count}";
}
