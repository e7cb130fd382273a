/*
 * Registers a factory for each item type and for the two gates, and assembles the node trees those
 * factories return. Build picks a recipe by type, and its helpers end in Item, which ties the
 * behaviour component to its model and adds the trigger box. Meshes come from the model classes
 * through Part. Motion comes from clips: Hovering loops by itself, Spinner waits to be played, and
 * Rolling gives obstacles an idle and a roll state.
 */
namespace Swerve.Content.Race;

/// <summary>The templates of every <see cref="ItemType"/> and of the gates.</summary>
public static class ItemTemplates
{
    const float RoadMiddle = -1.6f;
    /// <summary>
    /// Used for the pickups and for the halo disc behind them, so the two stay level.
    /// </summary>
    const float HoverHeight = 1.9f;
    /// <summary>
    /// Length of one hover loop, which holds one bob and, for parts that turn, their full turns.
    /// </summary>
    const float TurnSeconds = 1.8f;
    const float TumbleSeconds = 1;
    const int CoinsInARow = 5;

    // Rewards are easier to catch than hazards are to clip.
    static readonly Vector3 PickupReach = new(2.4f, 3.2f, 2);
    /// <summary>
    /// Also the trigger of the ramp, which is no hazard but is built with the same box.
    /// </summary>
    static readonly Vector3 HazardReach = new(1.8f, 2.2f, 1.6f);

    /// <summary>Every lane from any lane, and higher than any jump.</summary>
    static readonly Vector3 CheckpointReach = new(30, 80, 2);

    /// <summary>Blended rather than added, so that a glow keeps its colour against snow and clouds.</summary>
    static Material Haze => Materials.Shadow;

    /// <summary>
    /// The enum name is the template's key, so renaming an ItemType changes the name by which it is
    /// found. A new value is registered automatically, but its factory throws until Build has a
    /// case for it.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        foreach (var kind in Enum.GetValues<ItemType>())
            catalog.AddTemplate(kind.ToString(), () => Build(kind));
        catalog.AddTemplate("Dest", () => Gate("Dest", GateModels.Finish));
        catalog.AddTemplate("StageDest", () => Gate("StageDest", GateModels.Stage));
    }

    /// <summary>
    /// The component chosen here decides what the item does, while kind only labels it: the mine,
    /// meteor and balloon share one component and differ in model and type.
    /// </summary>
    static Node Build(ItemType kind) => kind switch
    {
        ItemType.Slope => Item(kind, new Slope { angle = 32 }, Part("Ramp", PickupModels.Ramp).At(0, 0, -1), HazardReach),
        ItemType.SmallN02 => Item(kind, new AddSpeedTrigger { sprintTime = 1.5f }, BoostPad(), PickupReach),
        ItemType.BigNO2 => Pickup(kind, new Nitro(), PickupModels.NitroBottle, ItemPaints.Ice),
        ItemType.IncreasePoint => Pickup(kind, new ItemTrigger(), PickupModels.Star, ItemPaints.Violet),
        ItemType.ExtraHealth => Pickup(kind, new ItemTrigger(), PickupModels.Heart, ItemPaints.Pink),
        ItemType.Magnet => Pickup(kind, new ItemTrigger(), PickupModels.Magnet, ItemPaints.Violet),
        ItemType.Timer => Pickup(kind, new ChangeTimer { addValue = 3 }, PickupModels.Timer, ItemPaints.Green),
        ItemType.DoubleTimer => Pickup(kind, new ChangeTimer { addValue = 6 }, PickupModels.DoubleTimer, ItemPaints.Green),
        ItemType.SmallCoins => Coins(kind, worth: 5, size: 1),
        ItemType.BigCoins => Coins(kind, worth: 20, size: 1.45f),
        ItemType.CheckPoint => CheckPoint(),
        ItemType.Oil => Drums(),
        ItemType.Barrier => Tumbler(kind, new Game.Race.Barrier(), Part("Barrier", HazardModels.Barrier)),
        ItemType.Boxs => Crates(),
        ItemType.Sea_Torpedo => Drifter(kind, Spinner("Shuilei", Hovering(Part("Mine", HazardModels.Mine), 0.6f, turns: 0))),
        ItemType.Air_Meteorolite => Drifter(kind, new Node("Parent", Spinner("Yunshi", Meteor())).At(0, HoverHeight, 0)),
        ItemType.Air_Peop => Drifter(kind, Hovering(Part("Balloon", HazardModels.Balloon), HoverHeight, turns: 0)),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// The last step for the items built here. The trigger's centre is raised by half its height so
    /// that the box stands on the road: a height of 3.2 gives a centre at 1.6. A null reach adds no
    /// trigger, which a coin row needs because its coins carry their own.
    /// </summary>
    static Node Item(ItemType kind, ItemTrigger item, Node model, Vector3? reach)
    {
        item.itemType = kind;
        item.model = model;
        var node = new Node(kind.ToString(), model).With(item);
        return reach is { } size ? node.With(new Trigger { Size = size, Center = new Vector3(0, size.Y / 2, 0) }) : node;
    }

    static Node Part(string name, Action<MeshBuilder> recipe, Material? material = null) =>
        new Node(name).With(new MeshView(Meshes.Of($"Item/{name}", recipe), material ?? Materials.Lit));

    /// <summary>
    /// The halo is a sibling of the hovering part, not its child, so it neither bobs nor turns with
    /// the item.
    /// </summary>
    static Node Pickup(ItemType kind, ItemTrigger item, Action<MeshBuilder> recipe, Paint halo) =>
        Item(kind, item, new Node("Model", Hovering(Part(kind.ToString(), recipe).Scaled(1.25f), HoverHeight), Aura(halo.Color)), PickupReach);

    /// <summary>A halo, a pool of light and a beam that shows above the traffic.</summary>
    static Node Aura(Color color) => Part($"Aura{color.Packed:X}", mesh =>
    {
        // The discs run from this centre colour to a clear rim. The upright disc and the beam lie
        // at z 1.3 and 1.4, behind the item as the chase camera sees it.
        mesh.Paint(color.WithAlpha(0.7f));
        mesh.Disc(new(0, HoverHeight, 1.3f), -Vector3.UnitZ, 2.3f, 14, rim: color.WithAlpha(0));
        mesh.Disc(new(0, 0.08f, 0), Vector3.UnitY, 2.2f, 14, rim: color.WithAlpha(0));
        mesh.LightCurtain(new(-0.3f, 0, 1.4f), new(0.3f, 0, 1.4f), 11, color.WithAlpha(0.55f));
    }, Haze);

    /// <summary>
    /// Bobs a part and turns it the given number of times per loop. The clip sets the node's
    /// position and angles outright, so an offset put on the same node is lost; pass a height or
    /// wrap it in a parent. Turns of 0 leaves only the bob.
    /// </summary>
    static Node Hovering(Node part, float height, int turns = 1) => part.With(new ClipPlayer(
        new Clip("Hover", TurnSeconds) { Loops = true }.Track("", (node, time) =>
        {
            // Bob and turn both close at phase 1, so the loop has no jump as long as turns is
            // whole. The sine term slows the turn near face-on: at phase 1/8 the angle is 45 - 20
            // = 25 degrees, yet at 1/4 it has caught up to 90.
            var phase = time / TurnSeconds;
            node.At(0, height + 0.18f * MathF.Sin(phase * MathF.Tau), 0);
            // Flat things linger face-on and flick through their thin side.
            node.Turned(0, turns * (phase * 360 - 20 * MathF.Sin(2 * phase * MathF.Tau)), 0);
        }))
    { PlaysOnEnable = true });

    static Node BoostPad() => new(
        "Model", Part("Pad", PickupModels.BoostPad), Hovering(Part("Arrows", PickupModels.BoostArrows), HoverHeight, turns: 0));

    /// <summary>
    /// Builds a row in which each coin is a full item with its own trigger and worth, so coins can
    /// be taken singly; five small ones make 25 in total. Larger coins hover higher, at 1.95
    /// instead of 1.5.
    /// </summary>
    static Node Coins(ItemType kind, int worth, float size)
    {
        var row = new Node("Row");
        for (var i = 0; i < CoinsInARow; i++)
            row.With(Item(kind, new Coin { addCoin = worth }, Hovering(Part("Coin", PickupModels.Coin).Scaled(size), 0.5f + size), PickupReach));
        return Item(kind, new CoinGroup { offset = 6 }, row, reach: null);
    }

    /// <summary>
    /// The beam is its own part because it needs the blended material, and the pointer because it
    /// bobs.
    /// </summary>
    static Node CheckPoint() => Item(
        ItemType.CheckPoint,
        new Checkpoint { passAudioClip = Sounds.CheckpointPass, unpassAudioClip = Sounds.CheckpointMiss },
        new Node(
            "Model",
            Part("Arch", GateModels.CheckpointArch),
            Part("Beam", GateModels.CheckpointBeam, Haze),
            Hovering(Part("Pointer", GateModels.CheckpointPointer), 8.8f, turns: 0)),
        CheckpointReach);

    static Node Drums()
    {
        // Oil keeps references to both models, and the same two nodes go into the tree below. The
        // burst one starts inactive, so only the whole drums show at first.
        var oil = new Oil { originModel = Part("Drums", HazardModels.Drums), crashModel = Part("BurstDrums", HazardModels.BurstDrums).Inactive() };
        return Tumbler(ItemType.Oil, oil, oil.originModel, oil.crashModel);
    }

    /// <summary>
    /// Rolls the whole model as one piece, by 540 degrees about x and 150 about z when the share
    /// reaches 1.
    /// </summary>
    static Node Tumbler(ItemType kind, Obstacle obstacle, params Node[] parts) => Rolling(
        kind, obstacle, new Node("Model", parts), (clip, share) => clip.Track("", (node, time) => node.Turned(540 * share(time), 0, 150 * share(time))));

    /// <summary>The stack itself stays where it is, so its crates are thrown far enough ahead to be seen flying.</summary>
    static Node Crates()
    {
        (Vector3 Place, Vector3 Flight)[] crates =
            [(new(-0.72f, 0.65f, 0), new(-9, 5, 75)), (new(0.72f, 0.65f, 0.1f), new(9, 4, 70)), (new(0, 1.95f, 0), new(2, 11, 85))];
        // The node names made here are the paths of the tracks below, so both must use the same
        // pattern.
        var model = new Node("Model");
        for (var i = 0; i < crates.Length; i++)
            model.With(new Node($"Crate{i}", Part("Crate", HazardModels.Crate)) { LocalPosition = crates[i].Place });
        return Rolling(ItemType.Boxs, new Game.Race.Box(), model, (clip, share) =>
        {
            foreach (var (i, (rest, flight)) in crates.Index())
            {
                clip.Track($"Crate{i}", (node, time) =>
                {
                    // A share of 0 leaves the crate in its place in the stack. The yaw follows the
                    // sideways flight, so the left crate, with -9, ends at -270 degrees and the
                    // right one at 270.
                    node.LocalPosition = rest + flight * share(time);
                    node.LocalAngles = new Vector3(500, flight.X * 30, 120) * share(time);
                });
            }
        });
    }

    /// <summary>An obstacle whose "Idle" is the first pose of its "Roll"; <paramref name="addTracks"/> gets a clip and its progress by time.</summary>
    static Node Rolling(ItemType kind, Obstacle obstacle, Node model, Action<Clip, Func<float, float>> addTracks)
    {
        Clip idle = new("Idle", TumbleSeconds), roll = new("Roll", TumbleSeconds);
        // Idle gets the same tracks with progress held at 0, so playing it puts back whatever Roll
        // has moved.
        addTracks(idle, _ => 0);
        // Progress eases out, so the obstacle leaves fast and slows down: three quarters of the
        // way is covered in half the time.
        addTracks(roll, time => Ease.QuadOut.At(time / TumbleSeconds));
        obstacle.animator = model.Add(new StateAnimator(idle, roll).OnTrigger("Idle").OnTrigger("Roll"));
        return Item(kind, obstacle, model, HazardReach);
    }

    /// <summary>
    /// Gives floating hazards the drums' component without a whole and a burst model, and with
    /// fly-off values of their own.
    /// </summary>
    static Node Drifter(ItemType kind, Node model) => Item(kind, new Oil { hitFlyY = 9, hitFlyTime = 1.2f }, model, HazardReach);

    /// <summary>Whirls through whole turns when its clip is played, so that it ends upright.</summary>
    static Node Spinner(string name, Node part) => new Node(name, part).With(
        new ClipPlayer(new Clip("Hit", TumbleSeconds).Turn("", new VectorCurve((0, Vector3.Zero), (TumbleSeconds, new(720, 0, 360))))));

    /// <summary>
    /// The rock turns while its glow, a sibling, does not share that turn and keeps facing -z. The
    /// hover height is 0 because the parent node in Build already lifts the meteor.
    /// </summary>
    static Node Meteor()
    {
        var fire = Color.Hex(0xFF3A10);
        var glow = Part("MeteorGlow", mesh => mesh.Paint(fire).Disc(Vector3.Zero, -Vector3.UnitZ, 2.5f, 12, fire.WithAlpha(0)), Haze);
        return new Node("Meteor", Hovering(Part("Rock", HazardModels.Meteor), 0), glow);
    }

    /// <summary>
    /// Shifts the model against the spawner's GateX, so that a gate placed at that x has its middle
    /// at RoadMiddle.
    /// </summary>
    static Node Gate(string name, Action<MeshBuilder> recipe) => new(name, Part(name, recipe).At(RoadMiddle - ItemSpawner.GateX, 0, 0));
}
