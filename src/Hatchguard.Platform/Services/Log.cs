namespace Hatchguard.Platform.Services;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The running engine's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback of the game; what it throws is logged and the frame goes on.</summary>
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

    private static void Write(LogLevel level, string message) => Engine.Current.Host.Log.Write(level, message);
}
