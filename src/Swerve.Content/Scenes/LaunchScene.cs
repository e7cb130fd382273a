namespace Swerve.Content.Scenes;

/// <summary>The first scene: everything that stays for the whole run, and the start-up that loads the next.</summary>
public static class LaunchScene
{
    public static void Register(Catalog catalog) => catalog.AddScene(GameCatalog.FirstScene, () =>
    {
        BuildPersistentObjects();
        new Node("FirstIn").Add<FirstIn>();
    });

    /// <summary>Starts making, on other threads, the run-independent pieces of the first screens: the loading screen and the garage.</summary>
    public static Task WarmUp() => Task.WhenAll(LoadingPanel.Warm(), Quay.Warm());

    /// <summary>The four layers, the pointer, the audio host, the loading screen and, for developers, the debug panel's key.</summary>
    public static void BuildPersistentObjects()
    {
        foreach (var layer in Enum.GetValues<UICanvasType>())
            new Node(UIContent.CanvasPath(layer)).With(new Canvas(), new GameScaler());
        new Node(UIContent.EventSystemPath).Add<PointerSwitch>();
        Asset.Spawn("AudioManager");
        LoadingPanel.Build();
        if (App.Current.Options.HasDebugPanel)
            new Node("Debug") { SurvivesSceneLoads = true }.Add<DebugPanel>();
    }
}
