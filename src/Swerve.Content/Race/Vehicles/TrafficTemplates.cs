/*
 * Builds any traffic vehicle from its CarType, which picks the model, controller, horn, hit box
 * width and animator. Build sets up the controller first, then gathers it with the body and
 * trigger on one tagged node. Ghosts leave early with only a label; the rest go on to get
 * lane-change effects, speed lines and a shadow.
 */
using static Swerve.Game.Race.CarType;

namespace Swerve.Content.Race;

/// <summary>The vehicles that are in the way.</summary>
static class TrafficTemplates
{
    // With the player's box, a small car is first touched less than two units off its middle: it is then pushed just one lane.
    const float SmallHitWidth = 1.7f;
    const float BigHitWidth = 2.2f;

    public static Node Build(CarType type)
    {
        var model = TrafficModels.Of(type);
        var look = model.Build(withShadow: false);
        var body = new Node("Body", look);
        var car = Controller(type);
        car.carType = type;
        car.body = body;
        car.isBig = type is Truck or Bus or Tanker or Sea_Barge or Air_Freighter;
        car.frontLength = car.backLength = model.Size.Z / 2;
        // Horn reads carType and isBig from the controller, so both must be set before this call.
        car.trumpetAudio = Horn(car, model.Realm);

        // Only the width is fixed by class; height and length stay the model's own. Centring the
        // box at half its height stands it on the ground.
        var hitBox = model.Size with { X = car.isBig ? BigHitWidth : SmallHitWidth };
        var node = new Node($"{type}", body) { Tag = GameConstants.OtherCarTag }.With(
            new Body(),
            new Trigger { Size = hitBox, Center = Vector3.UnitY * hitBox.Y / 2 },
            car,
            type is Sea_Buoy or Air3 ? VehicleAnimators.Bobber() : VehicleAnimators.Traffic(),
            new VehicleSway(look, model));
        if (model.Realm == VehicleRealm.Sea && type != Sea_Buoy)
            body.With(VehicleEffects.Wake(model));
        if (car is GhostCarController)
            return node.With(VehicleLabels.Rival(model));
        // Siren looks up the SoundSource on its own node, so the two are added together.
        if (car is AmbulanceController)
            node.With(Sounds.EffectSource(Sounds.Siren), new Siren());

        car.speedLineEffect = VehicleEffects.SpeedLines(model);
        car.changeLeftLaneEffect = VehicleEffects.LaneChange(model, -1);
        car.changeRightLaneEffect = VehicleEffects.LaneChange(model, 1);
        return node.With(GroundShadow.Under(body, model), car.speedLineEffect, car.changeLeftLaneEffect, car.changeRightLaneEffect);
    }

    static CarController Controller(CarType type) => type switch
    {
        RushCar or Sea_Rush or Air_Rush => new RushCarController(),
        Ambulance or Sea_Ambulance or Air_Ambulance => new AmbulanceController(),
        Securicar or Sea_Securicar or Air_Securicar => new SecuricarController(),
        RewardCar or Sea_Reward or Air_Reward => new SprinkleRewardsCarController(),
        GhostCar or Sea_Ghost or Air_Ghost => new GhostCarController(),
        _ => new OtherCarController(),
    };

    /// <summary>
    /// The first arm ignores the realm and has to stay on top: further down, a Sea_Buoy would
    /// already have matched the Sea arm and been given a boat's horn.
    /// </summary>
    static SoundClip? Horn(CarController car, VehicleRealm realm) => realm switch
    {
        _ when car.carType is Sea_Buoy or Air3 => null,
        VehicleRealm.Road => car.isBig ? Sounds.TruckHorn : Sounds.CarHorn,
        VehicleRealm.Sea => Sounds.BoatHorn,
        _ => Sounds.PlaneHorn,
    };
}
