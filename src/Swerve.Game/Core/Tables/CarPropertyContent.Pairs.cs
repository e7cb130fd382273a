namespace Swerve.Game.Core;

// Cells written as "level|value~level|value". The present table lists bare values instead.
public sealed partial class CarPropertyContent
{
    public static List<CarHighSpeedNumInt> FormatToCarHighSpeedNumIntList(string text) => Pairs<CarHighSpeedNumInt>(text);
    public static List<CarHighSpeedPriceInt> FormatToCarHighSpeedPriceIntList(string text) => Pairs<CarHighSpeedPriceInt>(text);
    public static List<CarAccelerationNumInt> FormatToCarAccelerationNumIntList(string text) => Pairs<CarAccelerationNumInt>(text);
    public static List<CarAccelerationNumPrice> FormatToCarAccelerationNumPriceList(string text) => Pairs<CarAccelerationNumPrice>(text);
    public static List<CarNitrogenNumInt> CarNitrogenNumInt(string text) => Pairs<CarNitrogenNumInt>(text);
    public static List<CarNitrogenNumPrice> FormatToCarNitrogenNumPriceList(string text) => Pairs<CarNitrogenNumPrice>(text);
    public static List<CarShelidNumInt> FormatToCarShelidNumIntList(string text) => Pairs<CarShelidNumInt>(text);
    public static List<CarShelidPriceInt> FormatToCarShelidPriceIntList(string text) => Pairs<CarShelidPriceInt>(text);

    static List<T> Pairs<T>(string text) where T : LevelValue, new() =>
    [
        .. text.Split('~').Select(ContentTools.FormatStringToStringArray)
            .Select((pair, index) => new T { Index = index, Level = int.Parse(pair[0]), Value = float.Parse(pair[1]) }),
    ];
}

/// <summary>An attribute's value or price at one upgrade level.</summary>
public abstract class LevelValue
{
    public int Index { get; init; }
    public int Level { get; init; }
    public float Value { get; init; }
}

public sealed class CarHighSpeedNumInt : LevelValue;
public sealed class CarHighSpeedPriceInt : LevelValue;
public sealed class CarAccelerationNumInt : LevelValue;
public sealed class CarAccelerationNumPrice : LevelValue;
public sealed class CarNitrogenNumInt : LevelValue;
public sealed class CarNitrogenNumPrice : LevelValue;
public sealed class CarShelidNumInt : LevelValue;
public sealed class CarShelidPriceInt : LevelValue;
