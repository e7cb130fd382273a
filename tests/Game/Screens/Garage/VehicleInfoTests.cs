/*
 * Plays the page of a single vehicle: the actions it offers, assembling and adding stars, vehicles
 * won by videos, browsing and the values at the limit. A test opens the page with OpenVehicle, and
 * Shown then follows whatever vehicle is on display, owned or not. The celebration after a win is
 * a screen of its own, which must give way to the page again. Fragment counts and levels are read
 * from GameManagerEX to confirm what the page tells.
 */
namespace Swerve.Tests.Game.Screens;

public sealed class VehicleInfoTests
{
    const string Actions = "MiddlePart/AttributePart/ButtonPart", Continue = "BottonPart/ButtonNext", Celebrated = "TextTiele/Text";
    const int VideoVehicle = 9;

    static GameManagerEX State => GameManagerEX.Instance;

    static CarConfig Shown => CarManager.Instance.CurShowCarConfig;

    /// <summary>
    /// Vehicle 1 is owned and needs 10 fragments for its next star, so 9 and 10 lie on either side;
    /// at three stars there is none left to add. Vehicle 2 needs 20 to be assembled and has no
    /// upgrades before that.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 9, "9/10", "ButtonUnRisingStar ButtonUp")]
    [InlineData(1, 1, 10, "10/10", "ButtonRisingStar ButtonUp")]
    [InlineData(1, 3, 50, "MAX", "ButtonUp")]
    [InlineData(2, 1, 19, "19/20", "ButtonUnGet")]
    [InlineData(2, 1, 20, "20/20", "UnLockVehicle")]
    public void Only_the_actions_that_apply_are_offered(int vehicle, int stars, int fragments, string gauge, string actions)
    {
        using var game = Playtest.Launch(Saves.InTheGarage(fragments: [(vehicle, fragments)]).WithLevels(1, stars, level: 1)).OpenVehicle(vehicle);
        Assert.Equal(gauge, game.TextOf("ProgressPart/TextValue"));
        // Both sides are sequences, so the active buttons must also stand in the order in which
        // the case names them.
        Assert.Equal(actions.Split(), VehicleInfoDialog.Instance.PanelTran[Actions].Children.Where(button => button.IsActive).Select(button => button.Name));
    }

    /// <summary>
    /// A star allows three levels: at one star level 1 leaves something to buy and level 3 does
    /// not. Level 15 at five stars is the end for vehicle 15, so the tip no longer speaks of a
    /// star.
    /// </summary>
    [Theory]
    [InlineData(24, 1, 1, null)]
    [InlineData(24, 1, 3, "Add a star to go higher")]
    [InlineData(15, 5, 15, "Fully upgraded")]
    public void The_upgrades_are_offered_quietly_once_nothing_can_be_bought_at_this_star(int vehicle, int stars, int level, string? tip)
    {
        using var game = Playtest.Launch(Saves.InTheGarage(vehicles: [vehicle]).WithLevels(vehicle, stars, level)).OpenVehicle(vehicle);
        Assert.Equal(tip is not null, game.Sees($"ButtonUp/{VehicleInfoDialog.SpentUpgrade}"));
        Assert.Equal(tip, tip is null ? null : game.TextOf("ButtonUp/AdvisePart/TextTips"));
        Assert.True(game.Tap($"{Actions}/ButtonUp").Wait(1).Sees("UPGradePanelNew"), "the quiet button still leads to the upgrades");
    }

    [Fact]
    public void Assembling_and_a_star_are_each_paid_once_celebrated_and_kept()
    {
        // 75 fragments pay for both steps, 20 to assemble and 10 for the second star, and leave
        // 45. Enough remain for a second payment, so a double one would show.
        using var game = Playtest.Launch(Saves.InTheGarage(fragments: [(2, 75)])).OpenVehicle(2);
        foreach (var (button, stars) in new[] { ("ButtonGet", 1), ("ButtonRisingStar", 2) })
        {
            // The spot is found before the first tap, so the second one strikes the same place
            // even if the button has gone by then.
            var spot = Playtest.TapPoint(Playtest.Elements(button).Single())!.Value;
            game.TapAt(spot).TapAt(spot).Wait(2.6f);
            // After 2.6 s the new star is still missing; one second later it is there along with
            // the name. The target part belongs to the added star and not to the assembly.
            Assert.Equal(stars - 1, Playtest.Elements("ImageStar1").Count());
            Assert.Equal((Shown.CarName, stars > 1), (game.Wait(1).TextOf(Celebrated), game.Sees("TargetInfoPart")));
            Assert.Equal(stars, Playtest.Elements("ImageStar1").Count());
            game.Tap(Continue).Wait(1);
            Assert.Equal([VehicleInfoDialog.Instance], Playtest.Screens);
        }
        game.Relaunch().OpenMenu();
        Assert.Equal((2, 75 - 20 - 10), (State.GetBoughtCar(2)!.carLevel, State.GetCarDebrisNum(CarDebrisType.CarDebris2)));
    }

    [Fact]
    public void A_video_vehicle_waits_for_its_level_and_shows_no_fragments()
    {
        // Browsing from vehicle 8 to 9 makes the page change from fragments to videos. At this
        // early level the tap must not count as a view.
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenVehicle(VideoVehicle - 1).Tap("ButtonRight").Tap($"{Actions}/ButtonAD");
        Assert.Equal(0, PlayerPrefsTools.GetVideoCarTime(Shown));
        Assert.False(game.Sees("FragmentsItem"));
        // Vehicle 10 is collected by fragments again, so the part hidden for vehicle 9 has to
        // return.
        Assert.True(game.Tap("ButtonRight").Sees("FragmentsItem"));
    }

    [Fact]
    public void A_video_vehicle_is_the_one_celebrated_even_when_another_is_on_offer()
    {
        using var game = Playtest.Launch(Saves.InTheGarage(7, 1)).OpenVehicle(VideoVehicle);
        var car = Shown;
        // The vehicle on the page lies beneath another offer, which is also CurUnlockCarConfig. A
        // win that went by the offer would celebrate and hand over the wrong one.
        State.videoCarStack.Push(car);
        State.videoCarStack.Push(CarManager.Instance.CurUnlockCarConfig = CarManager.Instance.CarConfigSum.carConfigs.Last(other => other.isVideoGive));
        for (var views = 0; views < car.VideoTimeGet; views++)
            game.Tap($"{Actions}/ButtonAD");
        Assert.Equal(car.CarName, game.Wait(3).TextOf(Celebrated));
        Assert.True(State.IsOwned(car));
        Assert.DoesNotContain(car, State.videoCarStack);
    }

    [Fact]
    public void Browsing_wraps_and_the_way_back_restores_the_vehicle_in_use()
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenVehicle(1);
        // Left from vehicle 1 wraps to the last, right wraps back to 1, and left leads to the last
        // again, whose number equals VehicleCount.
        game.Tap("ButtonLeft").Tap("ButtonRight").Tap("ButtonLeft").Wait(1);
        Assert.Equal((Saves.VehicleCount, Shown.carCeilings.Count), (Shown.carId, Playtest.Elements("StarPart/ImageStar").Count()));

        game.Tap("CarButton").Wait(1);
        Assert.Equal(GarageCameraState.DragCamera, GameConfig.CameraState);
        // The first button leaves the free view for the vehicle's page, the second leaves that
        // page for the menu.
        game.Tap("VehicleShowPanel/TopPart/ButtonBack").Tap("VehicleInfoPanel/TopPart/ButtonBack").Wait(1);
        Assert.Equal([MainDialog.Instance], Playtest.Screens);
        // The last vehicle was on display, but the model placed most recently must be that of
        // vehicle 1, which is in use.
        Assert.Same(Asset.Get<Template>("ShowCar1"), CarManager.Instance.carList[^1].Source);
    }

    /// <summary>
    /// With three levels to a star, one star shows the limit of the second, 2 x 3 = 6. Three stars
    /// are the last here, so their own limit of 9 is shown.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(3, 9)]
    public void The_limits_are_those_of_the_next_star_or_of_the_last(int stars, int capLevel)
    {
        const string Limit = "Shield/StateMaxValue/TextMaxValue";
        using var game = Playtest.Launch(Saves.InTheGarage().WithLevels(1, stars, level: 1)).OpenVehicle(1).Hover("ButtonViewMax");
        Assert.Equal($"{CarAttribute.Shield.ValueAt(Shown, capLevel):f2}", game.TextOf(Limit));
        // The limits are shown only while the pointer rests on ButtonViewMax.
        Assert.False(game.Hover("TextName").Sees(Limit));
    }
}
