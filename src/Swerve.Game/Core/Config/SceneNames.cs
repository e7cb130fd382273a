namespace Swerve.Game.Core;

/// <summary>The scenes that are not levels; those are named by <see cref="Level.sceneName"/>.</summary>
public static class SceneNames
{
    public const string Intro = "StartIntro";
    public const string Garage = "Garage";
}
