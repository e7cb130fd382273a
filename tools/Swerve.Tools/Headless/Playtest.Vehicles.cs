namespace Swerve.Tools;

public sealed partial class Playtest
{
    /// <summary>Goes from the main menu through a level's briefing to the choice of vehicle, and waits until that has settled.</summary>
    public Playtest OpenSelection(int level) => OpenMap().TapLevel(level).Tap("TaskPopup/MiddlePart/ButtonNext").Wait(2);

    /// <summary>Opens the choice of vehicle for the endless race, to which no button leads.</summary>
    public Playtest OpenEndlessSelection()
    {
        OpenMenu();
        MainDialog.Instance.Hide();
        LevelPassData.Instance.curLevel = GameManagerEX.Instance.curLevelData.endlessModeLevel[0];
        VehicleSeletDialog.Instance.SetEndlessMode();
        return Wait(2);
    }

    /// <summary>Goes from the main menu through the garage page to a vehicle's details.</summary>
    public Playtest OpenVehicle(int vehicle)
    {
        OpenMenu().Tap("ButtonGarage").Wait(1);
        var card = MainDialog.Instance.PanelTran.AllBelow<UIVehicleCarditem>().Single(card => card.carConfig.carId == vehicle).Node["Click"];
        return ScrollTo(card).Tap(card).Wait(1.5f);
    }

    public Playtest OpenUpgrades(int vehicle) => OpenVehicle(vehicle).Tap("AttributePart/ButtonPart/ButtonUp").Wait(1);

    /// <summary>Rests the mouse on an element.</summary>
    public Playtest Hover(string pathEnd)
    {
        App.Input.Move(HitTest.ScreenBounds(Elements(pathEnd).First()).Center);
        return Frames(2);
    }
}
