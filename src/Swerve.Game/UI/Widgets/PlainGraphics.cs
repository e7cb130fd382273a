namespace Swerve.Game.UI;

/// <summary>An invisible hit target.</summary>
public sealed class UIRayCast : Graphic
{
    public UIRayCast() => IsHitTarget = true;
}

/// <summary>An opening that lets the pointer through to what lies behind.</summary>
public sealed class Hole : Cutout;

/// <summary>The dimming layer around a <see cref="Hole"/>.</summary>
public sealed class HoleImage : CutoutImage;
