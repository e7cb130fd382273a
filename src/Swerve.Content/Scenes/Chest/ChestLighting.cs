namespace Swerve.Content.Scenes;

/// <summary>The chest's room stands in the middle of whatever level was raced. From the moment it is on, only the room is seen, in its own light.</summary>
sealed class ChestLighting : Component
{
    public const int Layer = 20;

    protected override void OnEnable()
    {
        foreach (var component in Scene.Roots.SelectMany(root => root.AllBelow<Component>()).Where(ColoursThePicture).ToList())
            component.Enabled = false;
        Camera.Main?.LayerMask = 1 << Layer;
        Atmosphere.Current = new Atmosphere
        {
            Sky = new Sky { Zenith = Panels.Theme.Raised, Middle = Color.Hex(0xFFE2B0), Horizon = Panels.Theme.Violet, CloudCover = 0, DiscColor = Color.Clear },
            SunDirection = Vector3.Normalize(Vector3.Transform(new Vector3(-0.35f, 0.65f, -0.7f), Node.Rotation)),
            SunColor = new Color(0.62f, 0.58f, 0.5f),
            AmbientSky = new Color(0.6f, 0.56f, 0.7f),
            AmbientEquator = new Color(0.55f, 0.5f, 0.66f),
            AmbientGround = new Color(0.5f, 0.36f, 0.6f),
        };
    }

    static bool ColoursThePicture(Component component) => component is Light or WorldBend or FullScreenPass or ScreenEffects or Canvas { WorldUnit: not null };
}
