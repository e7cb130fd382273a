/*
 * Reads a chest's row: cell 1 becomes the list of fragments and cell 2 the coins.
 */
namespace Swerve.Game.Core;

/// <summary>What a chest holds.</summary>
public sealed class ChestTreasureContent : BaseContent
{
    public List<ChestTreasureInt> carDebrisInts { get; private set; } = [];

    public int CoinNum { get; private set; }

    public override void FormatTxtData(List<string> rowData)
    {
        base.FormatTxtData(rowData);
        // "7|10~9|5" gives the entries (0, 7, 10) and (1, 9, 5), the first number being the place
        // in the list.
        carDebrisInts = ContentTools.FormatToChestTreasureIntList(rowData[1]);
        CoinNum = int.Parse(rowData[2]);
    }
}

public sealed record ChestTreasureInt(int IndexCode, int CarDebrisId, int CarDebrisNum) : CarDebrisInt(IndexCode, CarDebrisId, CarDebrisNum);
