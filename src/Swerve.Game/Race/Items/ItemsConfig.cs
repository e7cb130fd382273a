/*
 * Holds prices as a plain list, which itself lets a kind appear twice.
 */
namespace Swerve.Game.Race;

/// <summary>The prices of items.</summary>
public sealed class ItemsConfig
{
    public List<ItemInfo> items = [];
}

public sealed class ItemInfo
{
    public ItemType itemType;
    public int price;
}
