/*
 * Offers a trial vehicle before a race. Both buttons end in StartGame, which spends one fuel and
 * loads the level; accepting only marks the race as a trial first.
 */
namespace Swerve.Game.Screens;

/// <summary>Offers <see cref="CarManager.TrialVehicleConfig"/> for one race of the chosen level, which starts whatever the answer.</summary>
public sealed class TrialVehicleDialog() : VehicleOfferDialog<TrialVehicleDialog>("TryVehiclePanel", "TextName")
{
    public override void Init()
    {
        BindButton("MiddlePart/ButtonAD", Accept);
        BindButton("MiddlePart/ButtonNO", StartGame);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        // With no trial vehicle the popup hides again before the showing is counted.
        if (CarManager.Instance.TrialVehicleConfig is not { } car)
        {
            Hide();
            return;
        }
        StatManager.instance.Funnel(StatEvent.VehicleTrialShowNum, StatEvent.VehicleTrialShowPlayer);
        Present(car);
    }

    public void StartGame() => RaceStart.SpendFuelAndGo();

    void Accept()
    {
        StatManager.instance.Funnel(StatEvent.VehicleTrialClickNum, StatEvent.VehicleTrialClickPlayer);
        // Set before StartGame, which takes the screens down and loads the race.
        GameManagerEX.Instance.isTrailCar = true;
        StartGame();
    }
}
