using System.Text.Json.Serialization;

namespace Swerve.Game.Core;

/// <summary>The highest level of each attribute at one star level.</summary>
public sealed class CarCeiling
{
    [JsonRequired] public int accelerationLevel;
    [JsonRequired] public int hignSpeedLevel;
    [JsonRequired] public int nitrogenLevel;
    [JsonRequired] public int shieldTimeLevel;
}
