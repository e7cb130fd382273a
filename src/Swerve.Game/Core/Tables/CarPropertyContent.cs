/*
 * Turns one row into four pairs of lists, one pair for each attribute, by cutting cells 1 to 8
 * with ContentTools. ContentManager creates the record with empty lists and then calls
 * FormatTxtData, which replaces them as a whole.
 */
namespace Swerve.Game.Core;

/// <summary>A vehicle's value and price of each attribute. Entry k of a list belongs to upgrade level k + 1.</summary>
public sealed partial class CarPropertyContent : BaseContent
{
    public List<float> carHighSpeedNumInts { get; private set; } = [];
    public List<int> carHighSpeedPriceInts { get; private set; } = [];
    public List<float> carAccelerationNumInts { get; private set; } = [];
    public List<int> carAccelerationNumPrices { get; private set; } = [];
    public List<float> carNitrogenNumInts { get; private set; } = [];
    public List<int> carNitrogenNumPrices { get; private set; } = [];
    public List<float> carShelidNumInts { get; private set; } = [];
    public List<int> carShelidPriceInts { get; private set; } = [];

    public override void FormatTxtData(List<string> rowData)
    {
        // Values stand in the odd column and prices in the next, so ValuesAndPrices(3) reads cells
        // 3 and 4. A row with fewer than nine cells throws ArgumentOutOfRangeException, which
        // TableFile reports as too few cells.
        base.FormatTxtData(rowData);
        (carHighSpeedNumInts, carHighSpeedPriceInts) = ValuesAndPrices(1);
        (carAccelerationNumInts, carAccelerationNumPrices) = ValuesAndPrices(3);
        (carNitrogenNumInts, carNitrogenNumPrices) = ValuesAndPrices(5);
        (carShelidNumInts, carShelidPriceInts) = ValuesAndPrices(7);

        (List<float>, List<int>) ValuesAndPrices(int column) =>
            (ContentTools.FormatStringToFloatList(rowData[column]), ContentTools.FormatStringToIntList(rowData[column + 1]));
    }
}
