namespace Swerve.Engine;

/// <summary>How serious a line of the debug log is.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>The debug log.</summary>
public static class Log
{
    /// <summary>Notes something that happened.</summary>
    public static void Info(string message) => App.Current.Options.Log(LogLevel.Info, message);

    /// <summary>Notes something that went wrong and was dealt with.</summary>
    public static void Warning(string message) => App.Current.Options.Log(LogLevel.Warning, message);

    /// <summary>Reports a fault in code or content.</summary>
    public static void Error(string message) => App.Current.Options.Log(LogLevel.Error, message);

    /// <summary>Reports an exception as an error.</summary>
    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback so that an exception ends only the callback and is logged.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
