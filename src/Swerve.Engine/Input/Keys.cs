namespace Swerve.Engine.Input;

/// <summary>This frame's keys.</summary>
public static class Keys
{
    /// <summary>Whether letter keys reach the game. They start locked, as a phone has none.</summary>
    public static bool AreLettersUnlocked
    {
        get => App.Current.Input.AreLettersUnlocked;
        set => App.Current.Input.AreLettersUnlocked = value;
    }

    /// <summary>True in the frame a key was pressed.</summary>
    public static bool WentDown(Key key) => App.Current.Input.PressedKeys.Contains(key);

    /// <summary>True while a key is held.</summary>
    public static bool IsHeld(Key key) => App.Current.Input.HeldKeys.Contains(key);
}
