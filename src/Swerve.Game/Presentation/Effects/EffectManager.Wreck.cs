namespace Swerve.Game.Presentation;

// A fatal crash. The rules stop the car, leave the big vehicle on its way and end or freeze the race at once,
// so everything here is for the eye: a flash, a hard shake, a wreck on the road and both vehicles taking the blow.
public sealed partial class EffectManager
{
    const string WreckEffectKey = "WreckEffect";
    const float WreckSeconds = 6;
    const float WreckHeight = 1;

    /// <summary>How far ahead of the car's nose the vehicle that it hit may be.</summary>
    const float StruckReach = 12;

    // In real time, so that it is felt at once in slow motion and does not stand frozen behind the revive offer.
    static readonly (float Seconds, float Strength) WreckShake = (0.8f, 1.3f);

    // Degrees about x, y and z.
    static readonly Vector3 CarRecoil = new(9, 4, 7);
    static readonly Vector3 StruckJolt = new(5, 2, 4);
    const float RecoilSeconds = 0.9f;

    void ShowWreck()
    {
        var car = _carController;
        var wreck = Asset.Spawn(WreckEffectKey, Node);
        wreck.Position = car.Node.Position + new Vector3(0, WreckHeight, car.frontLength);
        After(WreckSeconds, wreck.Destroy);
        Camera.Main?.Shake(WreckShake.Seconds, WreckShake.Strength, swingsPerSecond: 18).InRealTime();

        Recoil(car.body ?? car.Node["Body"], CarRecoil);
        if (Struck() is { } struck)
        {
            Recoil(struck.body, StruckJolt);
            Show(_crashEffectPool, struck.Node, new Vector3(0, WreckHeight, -struck.backLength));
            struck.Honking();
        }
        foreach (var shield in _carEffect.protectContainer?.AllBelow<Shield>() ?? [])
            shield.Break();
    }

    /// <summary>The big vehicle just ahead in the car's lane.</summary>
    CarController? Struck()
    {
        var car = _carController;
        return SpawnManager.instance.activeCars
            .Where(other => other != car && other.isBig && MathF.Abs(other.Node.Position.X - car.Node.Position.X) < HeadOnOffset && other.posZ > car.posZ)
            .Where(other => other.posZ - other.backLength - car.frontZ < StruckReach)
            .MinBy(other => other.posZ);
    }

    /// <summary>Rocks the model inside a vehicle's posed body, which nothing else turns on a road vehicle.</summary>
    static void Recoil(Node? body, Vector3 degrees)
    {
        if (body is { Children: [var model, ..] })
            model.ShakeRotation(degrees, RecoilSeconds, swingsPerSecond: 5).InRealTime();
    }
}
