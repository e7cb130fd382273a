/*
 * Checks that a tap on a card in the vehicle selection puts an owned vehicle in use, and that on a
 * ready one it spends the fragments and assembles it, but only once the card's first second is
 * over.
 */
namespace Swerve.Tests.Game.Screens;

public sealed class VehicleCardTests
{
    [Fact]
    public void A_card_selects_an_owned_vehicle_and_assembles_a_ready_one_after_its_first_second()
    {
        // Vehicles 1 and 2 are owned; 3 is not, but has 99 fragments, more than its assembly
        // takes.
        using var game = Playtest.Race("1-3", save: Saves.InTheGarage(level: 3, vehicles: [1, 2], fragments: [(3, 99)])).Finish(isWon: false);
        var state = GameManagerEX.Instance;
        game.Tap("BottonPart/ButtonNext").Until(() => CardOf(3) is not null);
        // Called on the card directly, as soon as it exists, because this early click must be
        // ignored.
        CardOf(3)!.OnClick();
        Assert.Null(state.GetBoughtCar(3));

        game.Until(() => game.CanTap("ClickRange")).Wait(1).Tap(CardOf(2)!.Node["ClickRange"]).Wait(1.5f);
        Assert.Equal(2, state.CurUseVehicle);
        Assert.Equal((false, true), (CardOf(1)!.vehicleSelectState.IsActive, CardOf(2)!.vehicleSelectState.IsActive));

        game.Tap(CardOf(3)!.Node["ClickRange"]).Wait(1);
        var assembled = CarManager.Instance.GetCarInfo(3);
        Assert.Equal((3, 99 - assembled.CompoundDebrisNum), (state.CurUseVehicle, state.GetCarDebrisNum(assembled.carDebristype)));
        Assert.True(state.IsOwned(assembled) && GetCarOrUpStarDialog.Instance.IsVisble);
    }

    /// <summary>
    /// Gives null while the panel or the card is missing, and passes over cards that have no
    /// carConfig yet, so it can be polled during loading.
    /// </summary>
    static UiOwnVehicleItem? CardOf(int vehicle) =>
        VehicleSeletDialog.Instance.PanelGo?.AllBelow<UiOwnVehicleItem>().FirstOrDefault(card => card.carConfig?.carId == vehicle);
}
