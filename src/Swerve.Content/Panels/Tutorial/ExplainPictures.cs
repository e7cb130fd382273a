/*
 * Builds one picture for each explanation type and the card that shows them. Register adds a
 * template per shown type under the type's own name; Build puts the scene from Cast on the road's
 * art. Cast lists things from far to near, and most of them go through OnTheRoad, which turns a
 * lane and a depth into a place and a scale. Lane 0 is the road's middle, with lane centres at
 * halves such as -0.5 and 1.5. A type without a case in Cast gets the nitro scene.
 */
using static Swerve.Game.Screens.TutorialExplainPopupType;

namespace Swerve.Content.Panels;

/// <summary>The loading screen's explanations: little scenes on one drawn road, played by the game's own models.</summary>
static class ExplainPictures
{
    /// <summary>
    /// The size of a picture and of the slot for it in the popup; road positions are also worked
    /// out from the height.
    /// </summary>
    const float Width = 912, Height = 540;

    // The drawn road, from the picture's middle: at depth 1 a lane is this wide and lies this far below the horizon.
    const float Horizon = 110, NearDrop = 335, NearLane = 270;
    /// <summary>
    /// The width at depth 1 of a vehicle 1.3 tall; others are scaled from it by height.
    /// </summary>
    const float NearCarWidth = 280;
    const int HeroVehicle = 1;

    public static void Register(Catalog catalog)
    {
        // Each pass has its own type variable, so every builder keeps the type it was registered
        // with.
        foreach (var type in PromptDialogBox.ShownTypes)
            catalog.AddTemplate(type.ToString(), () => Build(type));
    }

    /// <summary>The card that a picture is shown on, over the poster's vehicle.</summary>
    public static Node Popup() => Group("ExplainPopup",
        Card("BottomPart",
            Group("ExplainGroup").Pin(Anchor.Top, 0, -92, Width, Height),
            Ribbon("Ribbon", Group("Face")),
            Title("TextTitle", 64).Sized(620, 110).CenterOn(Anchor.Top, 0, 4).With(new LiveText()),
            Body("TextContent", 42).Across(Anchor.Bottom, 28, 200, 56).With(new LiveText())).Pin(Anchor.Bottom, 0, 370, 984, 884)).Inactive();

    static Node Build(TutorialExplainPopupType type)
    {
        var picture = Surface(type.ToString(), new Image { Picture = Skins.Art("tutorial/road") }, Cast(type)).Sized(Width, Height);
        // These two scenes have a score that beats once a second: up to 1.25 at 0.12 seconds, back
        // by 0.4, then still until the loop restarts. The path needs a node named Score in their
        // casts.
        return type is ExplainItem_FractionRace or ExplainItem_OvertakeRace
            ? picture.PlaysWhenShown(new Clip(type.ToString(), 1) { Loops = true }.Swell("Score", new Curve((0, 1), (0.12f, 1.25f), (0.4f, 1))))
            : picture;
    }

    // Far things come first, so that near ones cover them.
    static Node[] Cast(TutorialExplainPopupType type) => type switch
    {
        ExplainItem_Overtake => [Traffic(CarType.Taxi, -0.5f, 1.7f), Swerve(), Hero(), Score("overtake", "X1")],
        ExplainItem_OvertakeRace =>
            [Traffic(CarType.Sedan, -0.5f, 4), Traffic(CarType.Suv, -0.5f, 1.5f), Swerve(), Hero(), Score("overtake", "8/12")],
        ExplainItem_FollowOvertakeRace =>
            [Traffic(CarType.Taxi, 1.5f, 2.2f), Traffic(CarType.Pickup, -0.5f, 1.7f), Swerve(), Hero(), Score("combo", "X5")],
        ExplainItem_Jump => [Traffic(CarType.Taxi, 0.5f, 1.1f), Hero().CenterOn(Anchor.Center, 120, 110).Bobbing(0, 14), Arrow(-130, -20, 90)],
        ExplainItem_Stunt =>
            [Traffic(CarType.Suv, -0.5f, 1.25f), Ramp(0.5f, 1.35f), Hero().CenterOn(Anchor.Center, 170, 110).Turned(0, 0, -20), Arrow(110, -130, 80).Scaled(0.7f)],
        ExplainItem_Notice => [Traffic(CarType.Bus, 1.5f, 2.6f), Traffic(CarType.Truck, -0.5f, 1.5f), Hero(), Badge("hint", -290, 150)],
        ExplainItem_Ambulance => [Traffic(CarType.Ambulance, -0.5f, 1.15f), Hero(), Badge("hint", -130, 120)],
        ExplainItem_Upgrade => [.. Trail("coin", 0.5f), Hero(-0.5f), Badge("upgrade", -290, 130)],
        ExplainItem_LimitedTimeRace => [Gate("flag", Theme.Text, 2.6f), Hero(), Score("clock", "0:12")],
        ExplainItem_FractionRace => [.. Trail("coin", -0.5f), Traffic(CarType.Sedan, 1.5f, 2.2f), Hero(), Score("points", "2400")],
        ExplainItem_StageRace => [Gate("segment", Tone.Ice.Top, 2.6f), Hero(), Score("clock", "+14")],
        ExplainItem_CheckRace => [Checkpoint(0.5f, 1.7f), Hero(), Score("checkpoint", "3/6")],
        ExplainItem_FollowCheckRace => [Checkpoint(1.5f, 5), Checkpoint(-0.5f, 2.8f), Checkpoint(0.5f, 1.6f), Hero(), Score("checkpoint-run", "X3")],
        ExplainItem_SpeedRace => [Rival(0, 1.5f, 2.6f), Rival(1, -1.5f, 2), Rival(2, -0.5f, 1.4f), Hero(), Score("trophy", "1/4")],
        ExplainItem_BOSS =>
            [Motion.Glow("Glow", Theme.Danger, 460).CenterOn(Anchor.Center, 0, 40), Badge("boss", 0, 110).Scaled(1.7f), Hero()],
        _ => [.. Trail("nitro", -0.5f), Hero(), Flame(100), Flame(185), Badge("acceleration", 290, 130)],
    };

    static Node Hero(float lane = 0.5f) => Vehicle("Hero", VehicleModels.Player(HeroVehicle), lane, 1);

    static Node Traffic(CarType type, float lane, float depth) => Vehicle(type.ToString(), TrafficModels.Of(type), lane, depth);

    static Node Rival(int index, float lane, float depth) => Vehicle($"Rival{index}", VehicleModels.Rival(VehicleRealm.Road, index), lane, depth);

    /// <summary>A vehicle from behind, seen from the middle of the road.</summary>
    static Node Vehicle(string name, VehicleModel model, float lane, float depth)
    {
        const float CarHeight = 1.3f, DegreesPerLane = 16;
        // The further to the side and the nearer a vehicle is, the more it is turned: the hero at
        // lane 0.5 and depth 1 gets 8 degrees, while a taxi at lane -0.5 and depth 1.7 gets -4.7,
        // rounded to -5.
        var yaw = MathF.Round(lane * DegreesPerLane / depth);
        // The picture's name holds the vehicle and its yaw, so shots from different angles have
        // different names. Anything else made to vary in the shot would need to go into the name
        // too.
        var render = new ModelPicture($"Rear {name} {yaw}", () => Showroom.Shot(model, pitch: 12, yaw));
        // The power below 1 tames the differences in height: a model 2.6 tall, twice the standard,
        // is drawn about 455 wide instead of 560. Depth is not counted here, because OnTheRoad
        // scales by it.
        var width = NearCarWidth * MathF.Pow(model.Size.Y / CarHeight, 0.7f);
        return OnTheRoad(Pic(name, render, width, width / 1.5f), lane, depth);
    }

    /// <summary>
    /// The depths run from far to near, so nearer items cover those behind them.
    /// </summary>
    static Node[] Trail(string icon, float lane) =>
        [.. new[] { 4.4f, 2.9f, 2, 1.4f }.Select(depth => OnTheRoad(Icon("Item", icon, 150).Bobbing(0, 8), lane, depth))];

    /// <summary>
    /// At its nearest the ramp is 297 wide, a little more than a lane, and both shrink alike with
    /// depth.
    /// </summary>
    static Node Ramp(float lane, float depth) => OnTheRoad(Pic("Ramp", Skins.Art("tutorial/ramp"), NearLane * 1.1f, NearLane * 0.8f), lane, depth);

    static Node Checkpoint(float lane, float depth) =>
        OnTheRoad(Pic("Checkpoint", Skins.Art("tutorial/gate"), 330, 400).Colored(Theme.Done)
            .With(Icon("Icon", "checkpoint", 130).CenterOn(Anchor.Top, 0, -10)), lane, depth);

    /// <summary>
    /// Stands at lane 0 and is 4.4 lanes wide, so it spans all four lanes with some to spare. The
    /// slices keep the gate's sides and top from being stretched to that width.
    /// </summary>
    static Node Gate(string icon, Color color, float depth) => OnTheRoad(
        Surface("Gate", new Image { Picture = Skins.Art("tutorial/gate"), Slices = new Insets(110, 110, 110, 0), Color = color },
            Icon("Icon", icon, 280).CenterOn(Anchor.Top, 0, 40)).Sized(NearLane * 4.4f, 480), 0, depth);

    /// <summary>
    /// Dividing by depth gives the perspective: things shrink and draw in to the middle as they
    /// rise towards the horizon, 380 above the picture's bottom. Lane 0.5 at depth 1 lands at x 135
    /// and y 35; at depth 2 it is at 67.5 and 207.5, at half size. Depth must be above zero. A
    /// scene can still move the thing afterwards, as the jump does with its hero.
    /// </summary>
    static Node OnTheRoad(Node thing, float lane, float depth) =>
        thing.Pin(Anchor.Bottom, lane * NearLane / depth, Height / 2 + Horizon - NearDrop / depth - 10 / depth).Scaled(1 / depth);

    /// <summary>
    /// Placed from the picture's middle, not by lane: the two flames at x 100 and 185 sit around
    /// the hero's x of 135, so moving the hero means moving them.
    /// </summary>
    static Node Flame(float x) => Icon("Flame", "nitro", 96).CenterOn(Anchor.Center, x, -218).Turned(0, 0, 195).Pulsing(0.12f, 0.3f);

    static Node Swerve() => Arrow(90, 20, 100).Scaled(0.7f);

    static Node Arrow(float x, float y, float degrees) =>
        Pic("Arrow", Skins.Art("tutorial/swipe"), 325, 100).CenterOn(Anchor.Center, x, y).Turned(0, 0, degrees).Bobbing(10, 0, 0.8f);

    static Node Badge(string icon, float x, float y) => Icon("Badge", icon, 150).CenterOn(Anchor.Center, x, y).Pulsing(0.08f);

    /// <summary>
    /// Build's beating clip finds this plate by its name, Score.
    /// </summary>
    static Node Score(string icon, string value) =>
        Plate("Score", Tone.Glass, 270, 92, Icon("Icon", icon, 92).CenterOn(Anchor.Left, 40), Heading("Text", 56).Says(value).Gilded().Fill(90, 0, 24, 0))
            .Pin(Anchor.TopLeft, 30, -28);
}
