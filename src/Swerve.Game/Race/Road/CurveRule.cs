namespace Swerve.Game.Race;

/// <summary>The bends and hills of a road, in order of their start times.</summary>
public sealed class CurveRule
{
    public List<CurveInfo> curveInfos = [];
}

/// <summary>From a given second on, fades one axis of the bend to a new size.</summary>
public sealed class CurveInfo
{
    public float enterCurveTime = 20;
    public float maxCurveValue;
    public float curveFadeTime = 10;
    public CurveDirection curveDirection;
}

/// <summary>The magnitude is the axis and the sign is the sign of the bend.</summary>
public enum CurveDirection { Left = -1, Right = 1, Up = 2, Down = -2 }
