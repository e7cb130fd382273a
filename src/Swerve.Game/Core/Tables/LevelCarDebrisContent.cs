namespace Swerve.Game.Core;

/// <summary>What the first win of a level earns. The id is the level's <see cref="Level.levelIndex"/>; row 0 is the tutorial race.</summary>
public sealed class LevelCarDebrisContent : BaseContent
{
    public List<CarDebrisInt> carDebrisInts { get; private set; } = [];

    /// <summary>The points added to the chest bar.</summary>
    public int CarDebrisLevel { get; private set; }

    /// <summary>The chest that opens when the bar is full.</summary>
    public int OpenChestNum { get; private set; }

    /// <summary>The chest whose cards the chest screen shows.</summary>
    public int ShowRewardId { get; private set; }

    /// <summary>The wins still needed for the chest after this one.</summary>
    public int ResidueDegree { get; private set; }

    /// <summary>The wins that the chest takes in all.</summary>
    public int TotalDegree { get; private set; }

    public override void FormatTxtData(List<string> rowData)
    {
        base.FormatTxtData(rowData);
        carDebrisInts = ContentTools.FormatToCarDebrisIntList(rowData[1]);
        CarDebrisLevel = int.Parse(rowData[2]);
        OpenChestNum = int.Parse(rowData[3]);
        ShowRewardId = int.Parse(rowData[4]);
        ResidueDegree = int.Parse(rowData[5]);
        TotalDegree = int.Parse(rowData[6]);
    }
}

/// <summary>Some fragments of one vehicle: the place in their list, the vehicle's id, and how many.</summary>
public record CarDebrisInt(int IndexCode, int CarDebrisId, int CarDebrisNum);
