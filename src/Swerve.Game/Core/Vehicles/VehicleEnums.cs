namespace Swerve.Game.Core;

/// <summary>A vehicle's grade, shown by its name.</summary>
public enum CarLevel { D, C, B, A, S }

/// <summary>The four attributes that can be upgraded.</summary>
public enum CarProperties { Acceleration, MaxSpeed, Nitrogen, Shield }

/// <summary>The kinds of card fragment, one for each vehicle. The names are part of the saved keys.</summary>
public enum CarDebrisType
{
    CarDebris1 = 1, CarDebris2, CarDebris3, CarDebris4, CarDebris5, CarDebris6, CarDebris7, CarDebris8, CarDebris9,
    CarDebris10, CarDebris11, CarDebris12, CarDebris13, CarDebris14, CarDebris15, CarDebris16, CarDebris17, CarDebris18,
    CarDebris19, CarDebris20, CarDebris21, CarDebris22, CarDebris23, CarDebris24, CarDebris25, CarDebris26, CarDebris27,
}
