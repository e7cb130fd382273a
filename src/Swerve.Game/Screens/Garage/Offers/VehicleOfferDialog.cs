namespace Swerve.Game.Screens;

/// <summary>A popup that presents one vehicle with its picture, name, grade and every star that it can reach.</summary>
/// <param name="clips">The name of its clips, without "_In" and "_Out".</param>
/// <param name="namePath">Where the name is, below the vehicle's information.</param>
public abstract class VehicleOfferDialog<T>(string clips, string namePath) : UIDialog<T> where T : UIDialog<T>, new()
{
    protected const string InfoPath = "MiddlePart/GiveVehicleInfoPart";

    protected override string EntryClip => $"{clips}_In";

    protected override string ExitClip => $"{clips}_Out";

    protected void Present(CarConfig car)
    {
        ImageAt("ImageVehicle").Picture = car.CarIamge;
        LabelAt($"{InfoPath}/{namePath}").Text = car.CarName;
        LabelAt($"{InfoPath}/{namePath}/GradesPart/TextGrade").Text = $"{car.carLevel}";
        new VehicleStars(PanelTran[$"{InfoPath}/StarPart"]).Rebuild(car, lightsAll: true);
    }
}
