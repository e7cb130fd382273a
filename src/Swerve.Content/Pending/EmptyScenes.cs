/*
 * Adds a camera-only Intro scene, unless the catalog already has a scene of that name.
 */
namespace Swerve.Content.Scenes;

static class EmptyScenes
{
    public static void Register(Catalog catalog)
    {
        foreach (var name in new[] { SceneNames.Intro }.Except(catalog.SceneNames).ToList())
            catalog.AddScene(name, () => new Node("Main Camera").Add<Camera>());
    }
}
