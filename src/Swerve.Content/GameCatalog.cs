/*
 * Gathers the content of the whole game in one lookup by passing a single new catalog through the
 * Register method of each area and returning it when all have run.
 */
namespace Swerve.Content;

/// <summary>All of the game's content by key. Each area lists its own.</summary>
public static class GameCatalog
{
    /// <summary>The scene that a launch begins with.</summary>
    public const string FirstScene = "Launch";

    /// <summary>
    /// Each call fills a fresh catalog and keeps no reference to it, so a caller that wants to
    /// share one must hold on to the result. A new area is reachable through it only once its
    /// Register call stands here.
    /// </summary>
    public static Catalog Create()
    {
        var catalog = new Catalog();
        Showroom.Register(catalog);
        GameData.Register(catalog);
        // Hands over builders and not finished nodes; the ambulance warning, for one, is added as
        // its Build method.
        RaceEffects.Register(catalog);
        RaceVehicles.Register(catalog);
        SoundContent.Register(catalog);
        Place.Register(catalog);
        BossTemplates.Register(catalog);
        ItemTemplates.Register(catalog);
        LevelFiles.Register(catalog);
        LevelScenes.Register(catalog);
        LaunchScene.Register(catalog);
        IntroScene.Register(catalog);
        TutorialPanel.Register(catalog);
        ExplainPictures.Register(catalog);
        GarageScene.Register(catalog);
        ToastPanel.Register(catalog);
        DeveloperPanels.Register(catalog);
        Cards.Register(catalog);
        ResultPanels.Register(catalog);
        TipPanels.Register(catalog);
        ChestRoom.Register(catalog);
        UpgradeStage.Register(catalog);
        VideoPanels.Register(catalog);
        MainPanel.Register(catalog);
        OptionsPanel.Register(catalog);
        OfferPanels.Register(catalog);
        LevelPanel.Register(catalog);
        BriefingPanels.Register(catalog);
        ChapterPanels.Register(catalog);
        VehiclePieces.Register(catalog);
        HudPanel.Register(catalog);
        RacePopups.Register(catalog);
        return catalog;
    }
}
