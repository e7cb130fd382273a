namespace Swerve.Game.Race;

/// <summary>The kinds of item that the player holds at the start.</summary>
public sealed class ItemManager
{
    readonly List<ItemType> _startItems = [];

    public static ItemManager Instance => PerRun.Single<ItemManager>();

    public void Add(ItemType itemType) => _startItems.Add(itemType);

    public bool Contains(ItemType itemType) => _startItems.Contains(itemType);
}
