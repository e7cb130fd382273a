namespace Swerve.Game.Core;

// The showroom holds the shown vehicle and, in the background, one of each other kind.
public sealed partial class CarManager
{
    /// <summary>The layers by which a showroom template tells its kind; any other is a plane.</summary>
    public const int LandLayer = 9, SeaLayer = 11;

    public static readonly Vector3 LandSpot = new(5.08f, 0, 2.02f);
    public static readonly Vector3 WaterSpot = new(11.58f, 0, -0.81f);

    const string FallbackShowCar = "ShowCar1";

    /// <summary>By the shown vehicle's kind, the list positions that its two background vehicles are drawn from.</summary>
    static readonly Range[][] BackgroundChoices = [[15..20, 20..27], [0..15, 20..26], [0..15, 15..20]];

    /// <summary>The objects of the last completed load: the two background vehicles, then the shown one.</summary>
    public readonly List<Node> carList = [];

    /// <summary>The objects that the newest load has made so far; replaced to call that load off.</summary>
    List<Node> _arriving = [];

    /// <summary>Makes a vehicle the shown one and loads the showroom for it.</summary>
    public void ShowCar(CarConfig car)
    {
        CurShowCarConfig = car;
        Loadcar(car);
        Log.Info($"showroom objects:{carList.Count}");
    }

    /// <summary>Loads the showroom for the shown vehicle, unless that stands there already and would only blink.</summary>
    public void FillShowroom()
    {
        if (carList is not [.., { IsDestroyed: false } shown] || shown.Source != Asset.TryGet<Template>(CurShowCarConfig.ShowCarName))
            ShowCar(CurShowCarConfig);
    }

    public void ShowCarByLeft(CarConfig car) => ShowCar(GetCarInfo(car.carId == 1 ? GetSumCarNum() : car.carId - 1));

    public void ShowCarByRight(CarConfig car) => ShowCar(GetCarInfo(car.carId % GetSumCarNum() + 1));

    /// <summary>Empties the showroom and starts to load it for a vehicle. Of overlapping loads the newest wins.</summary>
    public void Loadcar(CarConfig? car)
    {
        DestroyCar();
        LoadShowroom(car, _arriving).Forget();
    }

    /// <summary>Empties the showroom, and calls off a load that is under way.</summary>
    public void DestroyCar(CarConfig? car = null)
    {
        foreach (var vehicle in carList.Concat(_arriving))
            vehicle.Destroy();
        carList.Clear();
        _arriving = [];
    }

    static int KindOf(Node vehicle) => vehicle.Layer switch { LandLayer => CarConfig.Land, SeaLayer => CarConfig.Sea, _ => CarConfig.Air };

    async Job LoadShowroom(CarConfig? car, List<Node> arrived)
    {
        if (await BringIn(car, arrived) is not { } shown)
            return;
        GarageCameraManager.instance?.CarProperty = KindOf(shown);
        foreach (var choices in BackgroundChoices[KindOf(shown)])
        {
            if (await BringIn(Dice.Cosmetic.Pick<CarConfig>(CarConfigSum.carConfigs[choices]), arrived) is null)
                return;
        }
        carList.AddRange([.. arrived[1..], shown]);
        arrived.Clear();
    }

    /// <summary>One vehicle on its spot, or null when its load was called off or the garage was left meanwhile.</summary>
    async Job<Node?> BringIn(CarConfig? car, List<Node> arrived)
    {
        var template = await Asset.LoadAsync<Template>(string.IsNullOrEmpty(car?.ShowCarName) ? FallbackShowCar : car.ShowCarName);
        if (arrived != _arriving || Scene.Name != SceneNames.Garage)
            return null;

        var vehicle = template.Spawn();
        arrived.Add(vehicle);
        vehicle.Position = KindOf(vehicle) switch { CarConfig.Land => LandSpot, CarConfig.Sea => WaterSpot, _ => vehicle.Position };
        return vehicle;
    }
}
