/*
 * Looks ids up in the dictionaries of ContentManager through its FindContent, which throws
 * KeyNotFoundException for an unknown id. A table that failed to load is empty, so any id looked
 * up in it throws too.
 */
namespace Swerve.Game.Core;

/// <summary>Table rows by id. A missing row is an error.</summary>
public static class ContentHelp
{
    public static CarPropertyContent FindCarPropertyContent(int carId) =>
        ContentManager.FindContent(carId, ContentManager.Instance.DicCarPropertyContents);

    public static LevelCarDebrisContent FindLevelCarDebrisContent(int levelid) =>
        ContentManager.FindContent(levelid, ContentManager.Instance.DicCarDbrisContents);

    public static ChestTreasureContent FindChestTreasureContent(int index) =>
        ContentManager.FindContent(index, ContentManager.Instance.DicChestTreasureContents);
}
