/*
 * Builds the moving parts of the intro and one clip that animates them by node path. IntroScene
 * hangs the nodes from Titles and Extras under the node that plays the clip, so a node's name and
 * its path in Clip have to change together. While it plays, the clip moves that root down the road
 * and passes the time to Drive, Burn and Shoot, which place the car, its effects and the camera
 * relative to the root. Its events start the music at 0 and hand over to StartIntro at the end.
 */
namespace Swerve.Content.Scenes;

/// <summary>
/// The film, cut to the beat of its music: the city, the car's face, a swerve, a jump, nitro and the logo.
/// The whole set-up travels down the road, so everything in it is placed relative to the car.
/// </summary>
static class IntroFilm
{
    public const string Car = "ShowCar5";

    const int CarId = 5;
    /// <summary>
    /// Four beats at 124 a minute, about 1.94 seconds. This puts FaceCut at 2.90, SwerveCut at
    /// 5.81, JumpCut at 8.71, NitroCut at 10.65, LogoTime at 12.10 and End at 15.48. The times
    /// written in plain seconds don't follow a change of tempo.
    /// </summary>
    const float Bar = 4 * 60f / 124;
    const float FaceCut = 1.5f * Bar, SwerveCut = 3 * Bar, JumpCut = 4.5f * Bar, NitroCut = 5.5f * Bar, LogoTime = 6.25f * Bar, End = 8 * Bar;
    const float FirstSwerve = 6.3f, SecondSwerve = 7.4f, SwerveSeconds = 0.4f;
    const float TakeOff = 9.05f, Landing = 10.35f, JumpHeight = 3.4f;
    const float StartZ = 60, Speed = 62, ClosingSpeed = 24;
    const float FarLeft = -6.85f, Left = -3.35f, Right = 0.15f, FarRight = 3.65f;

    /// <summary>Each vehicle with its lane and the moment at which the car draws level with it.</summary>
    static readonly (CarType Type, float X, float Met)[] Traffic =
    [
        (CarType.Bus, FarRight, 1.7f), (CarType.Hatchback, FarLeft, 2.5f), (CarType.Suv, FarLeft, 4.4f), (CarType.Van, Left, 6.95f),
        (CarType.Truck, FarRight, 7.5f), (CarType.Pickup, Right, 8.05f), (CarType.Taxi, Left, 9.7f), (CarType.Sedan, FarRight, 11.8f),
    ];

    /// <summary>
    /// Titles names a node after each number and Clip finds it by that name, so no number may
    /// appear twice.
    /// </summary>
    static readonly (int Text, float From, float Until)[] Words =
        [(9080020, FaceCut + Bar / 4, SwerveCut), (9080021, FirstSwerve, JumpCut), (9080022, TakeOff, NitroCut), (9080023, NitroCut, LogoTime - 0.1f)];

    /// <summary>
    /// Takes the car round the van, met in the left lane at 6.95, and back by 7.8, before the
    /// pickup is met in the right one at 8.05.
    /// </summary>
    static readonly Curve Lane =
        new((FirstSwerve, Left), (FirstSwerve + SwerveSeconds, Right), (SecondSwerve, Right), (SecondSwerve + SwerveSeconds, Left)) { Ease = Ease.SineInOut };

    /// <summary>
    /// How far the car pulls ahead of the root: 1 by the logo, 4 a second before the end, then 36
    /// more in the last second.
    /// </summary>
    static readonly Curve Lead = new((NitroCut, 0), (LogoTime, 1), (End - 1, 4), (End, 40)) { Ease = Ease.SineInOut };

    /// <summary>
    /// In order of time and without gaps, because Shoot picks the last take that has begun. Eyes
    /// and aims are relative to the root, not the car, so the camera doesn't swerve along.
    /// </summary>
    static readonly Take[] Takes =
    [
        new(0, FaceCut, new(-1.6f, 7, -26), new(-2.4f, 3.2f, -11), new(-1.6f, 22, 30), new(Left, 2.6f, 4), 66, Roll: 3),
        new(FaceCut, SwerveCut, new(-2.2f, 0.8f, 10), new(1.6f, 1.8f, 8.6f), new(Left, 1.5f, 0), new(Left, 1.3f, 0.6f), 54, Roll: -5),
        new(SwerveCut, JumpCut, new(-2.2f, 5.2f, -12), new(-1.8f, 4.6f, -10.5f), new(-1.8f, 2.6f, 6), new(-2, 2.4f, 6), 66, Roll: 0),
        new(JumpCut, NitroCut, new(0.6f, 1, 12), new(1.4f, 1.2f, 9), new(Left, 2.9f, 0), new(Left, 2.6f, 0), 60, Roll: 6),
        new(NitroCut, End, new(-0.9f, 1.3f, -8), new(Left, 2.5f, -8), new(Left, 2, 0), new(Left, 3.9f, 6), 64, Roll: 0),
    ];

    static VehicleModel Model => VehicleModels.Player(CarId);

    /// <summary>What travels with the car besides the camera: its flames, and the traffic.</summary>
    public static Node[] Extras() =>
        [VehicleEffects.Racer(Model), .. Traffic.Select(vehicle => new Node(vehicle.Type.ToString(), TrafficModels.Of(vehicle.Type).Build()))];

    public static Node Titles() => Group("Film",
        Shade("TopShade", Anchor.Top, 520, 0.5f),
        Shade("BottomShade", Anchor.Bottom, 320, 0.5f),
        Group("Words", [.. Words.Select(word => Title($"{word.Text}", 132).Says(word.Text).Gilded().Outlined().Across(Anchor.Top, -290, 200, 72).Inactive())]),
        Group("Logo",
            Motion.Glow("Glow", Panels.Theme.Violet.WithAlpha(0.6f), 1100),
            Pic("Picture", Skins.Art("logo"), 940, 300),
            Motion.Sparkles("Sparkles").Sized(900, 300),
            Heading("Motto", 56).Says(9080024).Outlined().Across(Anchor.Bottom, -90, 80)).Pin(Anchor.Top, 0, -330, 940, 300).Inactive(),
        Block("Flash", Color.White).With(new UiGroup { Alpha = 0 }),
        Block("Curtain", Panels.Theme.Backdrop));

    public static Clip Clip()
    {
        const string Film = "Titles/Film";
        var clip = new Clip("StartIntro", End)
            .Track("", (root, time) => root.Position = new Vector3(0, 0, StartZ + Speed * time))
            .Track(Car, Drive).Track("Effects", Burn).Track("Main Camera", Shoot)
            .Fade($"{Film}/Curtain", new Curve((0, 1), (0.7f, 0), (End - 0.5f, 0), (End, 1)))
            .Fade($"{Film}/Flash", new Curve((LogoTime - 0.01f, 0), (LogoTime, 0.7f), (LogoTime + 0.35f, 0)))
            .Show($"{Film}/Logo", LogoTime).SlamIn($"{Film}/Logo/Picture", LogoTime).SlideIn($"{Film}/Logo/Motto", new Vector2(0, -60), LogoTime + Bar / 4)
            .Event(0, root => root.Get<StartIntro>().PlayMusic())
            .Sounding(Sounds.Overtake, FirstSwerve).Sounding(Sounds.PerfectOvertake, SecondSwerve).Sounding(Sounds.Ramp, TakeOff)
            .Sounding(Sounds.Landing, Landing).Sounding(Sounds.Sprint, NitroCut)
            .Event(End, root => root.Get<StartIntro>().StartTutorial());
        foreach (var (text, from, until) in Words)
            clip.Show($"{Film}/Words/{text}", from, until).SlamIn($"{Film}/Words/{text}", from);
        // The bus, met at 1.7, starts 40.8 ahead of the root and falls back by 24 a second, so on
        // the road it still drives forward at 38. Tracks go by type name, so each type may appear
        // once in Traffic.
        foreach (var (type, x, met) in Traffic)
            clip.Track(type.ToString(), (vehicle, time) => vehicle.At(x, 0, (met - time) * ClosingSpeed));
        return clip;
    }

    static void Drive(Node car, float time)
    {
        const float Glance = 0.05f, YawPerDrift = 14, NoseDegrees = 12, WheelDegreesPerSecond = 1400;
        var flight = Maths.Clamp01(Maths.Progress(TakeOff, Landing, time));
        // The height is a parabola, 0 at both ends of the flight and 3.4 halfway, at 9.7, just
        // when the taxi is met in the same lane. The drift is the sideways movement of the next
        // 0.05 seconds, which turns the nose into a swerve by up to about 9.6 degrees.
        var (height, drift) = (JumpHeight * 4 * flight * (1 - flight), Lane.At(time + Glance) - Lane.At(time));
        car.At(Lane.At(time), 0, Lead.At(time)).Turned(0, drift * YawPerDrift, 0);

        // The shadow stays on the road while the rest flies.
        var model = car["Model"].At(0, height, 0).Turned(-NoseDegrees * float.SinPi(2 * flight), 0, 0);
        // Takes effect once: after the move the shadow is no longer under the model, so later
        // frames don't find it.
        if (model.Find("Shadow") is { } shadow)
            shadow.SetParent(car);
        foreach (var wheel in Model.Wheels)
            model[wheel.Name].Turned(time * WheelDegreesPerSecond, 0, 0);
    }

    static void Burn(Node effects, float time)
    {
        // The effects get no height in the jump. Both containers are off by then: the speed lines
        // stop at 8.71, before take-off, and the flames start at 10.65, after the landing.
        var flames = effects.At(Lane.At(time), 0, Lead.At(time)).Get<CarEffect>();
        flames.spurtContainer?.IsActive = time >= NitroCut;
        flames.speedLineContainer?.IsActive = time is >= SwerveCut and < JumpCut;
    }

    static void Shoot(Node camera, float time)
    {
        // At a cut the later take wins. The first one starts at 0, so any time from 0 on finds a
        // take.
        var take = Array.FindLast(Takes, take => take.From <= time)!;
        var progress = Ease.SineInOut.At(Maths.Progress(take.From, take.Until, time));
        camera.LocalPosition = Vector3.Lerp(take.FirstEye, take.LastEye, progress);
        camera.LocalRotation = Maths.Facing(Vector3.Lerp(take.FirstAim, take.LastAim, progress) - camera.LocalPosition)
            * Maths.Rotation(new Vector3(0, 0, take.Roll));
        camera.Get<Camera>().FieldOfView = take.FieldOfView;
    }

    /// <summary>One move of the camera between two cuts.</summary>
    sealed record Take(float From, float Until, Vector3 FirstEye, Vector3 LastEye, Vector3 FirstAim, Vector3 LastAim, float FieldOfView, float Roll);
}
