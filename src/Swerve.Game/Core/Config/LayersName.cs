/*
 * Names the layers, sorting layers and tags as constants, with no logic of its own. Being
 * constants, their values are compiled into the code that uses them, so other assemblies need
 * rebuilding after a change.
 */
namespace Swerve.Game.Core;

public static class LayersName
{
    public const string Default = "Default";
    public const string TransparentFx = "TransparentFx";
    public const string IngnoreRaycast = "IngnoreRaycast";
    public const string Water = "Water";
    public const string UI = "UI";

    /// <summary>
    /// These are numbers, separate from the names above; 3 has no constant here.
    /// </summary>
    public const int LayerDefault = 0;
    public const int LayerTransparentFx = 1;
    public const int LayerIgnoreRaycast = 2;
    public const int LayerWater = 4;
    public const int LayerUI = 5;
}

public static class SortLayers
{
    public const string Default = "Default";
    public const string UILow = "UILow";
    public const string UIMid = "UIMid";
    public const string UIHeight = "UIHeight";
    public const string UITop = "UITop";
}

public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    /// <summary>
    /// The same text as GameConstants.PlayerCarTag, so a change to one leaves the two unequal.
    /// </summary>
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
    public const string GameController = "GameController";
}
