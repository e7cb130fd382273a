namespace Swerve.Engine;

/// <summary>The game's screen, in pixels, with the origin at the bottom left.</summary>
public static class Screen
{
    static readonly PerRun<bool> IsKeptAwake = new();

    /// <summary>Whether the host keeps the display from dimming or sleeping while the game is in front.</summary>
    public static bool NeverSleeps { get => IsKeptAwake.Value; set => IsKeptAwake.Value = value; }

    /// <summary>Width and height.</summary>
    public static Vector2 Size => App.Current.ScreenSize;

    /// <summary>The width in pixels.</summary>
    public static float Width => Size.X;

    /// <summary>The height in pixels.</summary>
    public static float Height => Size.Y;
}
