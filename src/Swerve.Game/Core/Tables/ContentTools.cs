/*
 * Cuts cells at their separators and parses the pieces for the FormatTxtData methods of the table
 * records. Malformed numbers, colours, vectors and pairs throw FormatException, which TableFile
 * catches to name the row.
 */
namespace Swerve.Game.Core;

/// <summary>Reads table cells. A list is written "1|2|3", and a list of pairs "1|10~2|5".</summary>
public static class ContentTools
{
    const char ListSeparator = '|';
    const char PairSeparator = '~';

    public static string[] FormatStringToStringArray(string text) => text.Split(ListSeparator);

    public static string[] FormatStringToStringArrayBySymbol(char symbol, string text) => text.Split(symbol);

    /// <summary>
    /// Splitting an empty text still gives one empty piece, so an empty cell throws here instead of
    /// giving an empty list.
    /// </summary>
    public static List<int> FormatStringToIntList(string text) => [.. FormatStringToStringArray(text).Select(int.Parse)];

    public static List<float> FormatStringToFloatList(string text) => [.. FormatStringToStringArray(text).Select(float.Parse)];

    public static bool FormatStringToBool(string text) => text == "1";

    /// <summary>
    /// Needs exactly four numbers, scaled from 0-255 to 0-1: "255|0|51|255" gives (1, 0, 0.2, 1).
    /// </summary>
    public static Color FormatStringToColor(string text) => FormatStringToFloatList(text) is [var r, var g, var b, var a]
        ? new Color(r / 255, g / 255, b / 255, a / 255)
        : throw new FormatException(text + "不满足颜色格式!,转化失败");

    public static Vector3 FormatStringToVector3(string text) => FormatStringToFloatList(text) is [var x, var y, var z]
        ? new Vector3(x, y, z)
        : throw new FormatException("不满足Vector3格式，格式化失败！");

    public static List<CarDebrisInt> FormatToCarDebrisIntList(string text) => Pairs(text, (index, id, count) => new CarDebrisInt(index, id, count));

    public static List<ChestTreasureInt> FormatToChestTreasureIntList(string text) =>
        Pairs(text, (index, id, count) => new ChestTreasureInt(index, id, count));

    /// <summary>
    /// The index comes from the pair's place in the text, not from the cell. Pieces after the first
    /// two are ignored, and an empty text fails as a pair without a count.
    /// </summary>
    static List<T> Pairs<T>(string text, Func<int, int, int, T> make) =>
    [
        .. text.Split(PairSeparator).Select((pair, index) => FormatStringToStringArray(pair) is [var id, var count, ..]
            ? make(index, int.Parse(id), int.Parse(count))
            : throw new FormatException($"\"{pair}\" is not a vehicle id and a count.")),
    ];
}
