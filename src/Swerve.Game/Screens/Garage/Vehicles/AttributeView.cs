namespace Swerve.Game.Screens;

/// <summary>How one of the four attributes is named, written and drawn as a bar.</summary>
public sealed record AttributeView(CarProperties Property, int TitleText, int PurposeText, string Icon, float BarOffset, float BarSpan)
{
    public static readonly AttributeView Acceleration = new(
        CarProperties.Acceleration, 1004001, 9070011, "acceleration", GameConfig.AcceleraLerp, GameConfig.AcceleraLerp + GameConfig.MaxAccelera);

    public static readonly AttributeView MaxSpeed = new(CarProperties.MaxSpeed, 1004002, 9070012, "speed", 0, GameConfig.MaxSpeed);
    public static readonly AttributeView Nitrogen = new(CarProperties.Nitrogen, 1004003, 9070013, "nitro", 0, GameConfig.MaxNitrogen);
    public static readonly AttributeView Shield = new(CarProperties.Shield, 1004004, 9070014, "shield", 0, GameConfig.MaxShield);

    public CarAttribute Attribute => CarAttribute.Of(Property);

    public string Format(float value) => Property == CarProperties.MaxSpeed ? $"{MathF.Ceiling(value)}" : $"{value:f2}";

    public float Fraction(float value) => (value + BarOffset) / BarSpan;

    /// <summary>The value at a vehicle's present level, or some levels above it.</summary>
    public float ValueOf(CarConfig car, int levelsAhead = 0) => Attribute.ValueAt(car, Attribute.Level(car) + levelsAhead);
}
