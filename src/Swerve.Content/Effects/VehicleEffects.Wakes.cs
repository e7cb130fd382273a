using static Swerve.Content.Effects.Sprays;

namespace Swerve.Content.Effects;

public static partial class VehicleEffects
{
    const float FoamHeight = 0.08f;

    /// <summary>Foam for a hull 1 wide and 1 long: a bow wave to either side and the churn behind the stern.</summary>
    static readonly Lazy<Mesh> Foam = Meshes.Of("Foam", mesh => mesh.Mirrored(() =>
    {
        var (white, clear) = (Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0));
        var (bow, crest, tail) = (new Vector3(0, 0, 0.5f), new Vector3(0.58f, 0, -0.2f), new Vector3(1.15f, 0, -1.4f));
        mesh.Polygon([bow, new(0.8f, 0, 0.05f), crest], colors: [clear, clear, white]);
        mesh.Polygon([new(0.8f, 0, 0.05f), tail, crest], colors: [clear, clear, white]);
        mesh.Polygon([bow, crest, new(0.3f, 0, -0.6f)], colors: [clear, white, clear]);
        mesh.Polygon([crest, tail, new(0.3f, 0, -0.6f)], colors: [white, clear, clear]);
        mesh.Polygon([new(0, 0, -0.3f), new(0.6f, 0, -0.6f), new(0, 0, -2.6f)], colors: [white, clear, clear]);
    }));

    /// <summary>What a vehicle always leaves behind: foam for a boat, contrails for an aircraft, nothing for a car.</summary>
    public static Node Wake(VehicleModel model, bool isRacer = false) => model.Realm switch
    {
        VehicleRealm.Sea => new Node("Wake", Water(model, isRacer)).With(new OnlyAfloat()),
        VehicleRealm.Air => Ribbons("Wake", model.WingTips, Color.White.WithAlpha(0.7f), 0.14f, isRacer ? 0.07f : 0.3f),
        _ => new Node("Wake"),
    };

    /// <summary>The foam around a hull of some width and length.</summary>
    public static Node FoamAround(float width, float length) =>
        new Node("Foam") { LocalScale = new(width, 1, length) }.At(0, FoamHeight, 0).With(new MeshView(Foam, Materials.Shadow));

    static Node Water(VehicleModel model, bool isRacer)
    {
        var water = new Node("Water", FoamAround(model.Size.X, model.Size.Z));
        if (!isRacer)
            return water;
        var spray = Splash.Streaming(48) with { Life = (0.25f, 0.4f), Size = (0.35f, 0.6f), Area = new(0.1f, 0, 1), Scatter = new(1, 1, 2) };
        return water.With(
            Emitter("Port", new(-model.Size.X * 0.45f, 0.1f, 0), spray with { Velocity = new(-3, 3.5f, -13) }),
            Emitter("Starboard", new(model.Size.X * 0.45f, 0.1f, 0), spray with { Velocity = new(3, 3.5f, -13) }),
            Emitter("Stern", new(0, 0.1f, -model.Size.Z / 2), spray with { Area = new(0.4f, 0, 0.2f), Velocity = new(0, 3, -11) }));
    }

    /// <summary>Keeps the foam level on the water however the hull leans, and hides it while the boat is in the air.</summary>
    sealed class OnlyAfloat : Component
    {
        const float TakeOffHeight = 0.7f;

        protected override void OnAfterFrame()
        {
            var (water, hull) = (Node.Children[0], Node.Position);
            water.IsActive = hull.Y < TakeOffHeight;
            water.Position = hull with { Y = 0 };
            water.Rotation = Maths.Facing(Node.Forward with { Y = 0 });
        }
    }
}
