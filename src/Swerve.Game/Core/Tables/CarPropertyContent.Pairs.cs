/*
 * Turns a cell of level and value pairs into a list of typed records, one for each part between
 * the "~" signs. The public methods differ only in the record they create; all of them hand the
 * text to Pairs, which splits, parses and numbers the parts. The records pass their arguments to
 * LevelValue, which drops them, so a caller learns only how many parts there were and that each
 * could be parsed.
 */
namespace Swerve.Game.Core;

// Cells written as "level|value~level|value", which the present table does not use: it lists bare values instead.
// Each part is checked and gives a record that keeps nothing.
public sealed partial class CarPropertyContent
{
    public static List<CarHighSpeedNumInt> FormatToCarHighSpeedNumIntList(string text) => Pairs(text, (i, l, v) => new CarHighSpeedNumInt(i, l, v));
    public static List<CarHighSpeedPriceInt> FormatToCarHighSpeedPriceIntList(string text) => Pairs(text, (i, l, v) => new CarHighSpeedPriceInt(i, l, v));
    public static List<CarAccelerationNumInt> FormatToCarAccelerationNumIntList(string text) => Pairs(text, (i, l, v) => new CarAccelerationNumInt(i, l, v));
    public static List<CarAccelerationNumPrice> FormatToCarAccelerationNumPriceList(string text) => Pairs(text, (i, l, v) => new CarAccelerationNumPrice(i, l, v));
    /// <summary>
    /// Shares its name with the record it creates; after "new" the name still means the type.
    /// </summary>
    public static List<CarNitrogenNumInt> CarNitrogenNumInt(string text) => Pairs(text, (i, l, v) => new CarNitrogenNumInt(i, l, v));
    public static List<CarNitrogenNumPrice> FormatToCarNitrogenNumPriceList(string text) => Pairs(text, (i, l, v) => new CarNitrogenNumPrice(i, l, v));
    public static List<CarShelidNumInt> FormatToCarShelidNumIntList(string text) => Pairs(text, (i, l, v) => new CarShelidNumInt(i, l, v));
    public static List<CarShelidPriceInt> FormatToCarShelidPriceIntList(string text) => Pairs(text, (i, l, v) => new CarShelidPriceInt(i, l, v));

    /// <summary>
    /// For example, "1|10~2|20" calls make with (0, 1, 10) and then (1, 2, 20): the index is the
    /// part's position, not its level. The list is filled before returning, so a part that is no
    /// number throws here and not when the list is read. An empty text still gives one part, which
    /// is parsed like any other.
    /// </summary>
    static List<T> Pairs<T>(string text, Func<int, int, float, T> make) =>
    [
        .. text.Split('~').Select(ContentTools.FormatStringToStringArray)
            .Select((pair, index) => make(index, int.Parse(pair[0]), float.Parse(pair[1]))),
    ];
}

/// <summary>An attribute's value or price at one upgrade level, of which nothing is kept.</summary>
public abstract class LevelValue
{
    /// <summary>
    /// Takes the three arguments so that the derived records can share one shape, which Pairs needs
    /// for its make function.
    /// </summary>
    protected LevelValue(int index, int level, float value) { }
}

/// <summary>
/// Each attribute has its own type for values and for prices, so the compiler rejects a list of one
/// where the other is expected.
/// </summary>
public sealed class CarHighSpeedNumInt(int index, int level, float value) : LevelValue(index, level, value);
public sealed class CarHighSpeedPriceInt(int index, int level, float value) : LevelValue(index, level, value);
public sealed class CarAccelerationNumInt(int index, int level, float value) : LevelValue(index, level, value);
public sealed class CarAccelerationNumPrice(int index, int level, float value) : LevelValue(index, level, value);
public sealed class CarNitrogenNumInt(int index, int level, float value) : LevelValue(index, level, value);
public sealed class CarNitrogenNumPrice(int index, int level, float value) : LevelValue(index, level, value);
public sealed class CarShelidNumInt(int index, int level, float value) : LevelValue(index, level, value);
public sealed class CarShelidPriceInt(int index, int level, float value) : LevelValue(index, level, value);
