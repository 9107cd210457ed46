using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using EngineLog = Hatchguard.Platform.Services.Log;

namespace Hatchguard.Game.Foundation;

/// <summary>Shorthands for log lines and assertions; a context is the object that a warning is about.</summary>
public static class Common
{
    /// <summary>The formatted text, or the format itself when it does not fit its arguments.</summary>
    public static string Format(string format, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    public static void Log(object? message) => EngineLog.Info($"{message}");

    public static void Log(string format, params object?[] args) => EngineLog.Info(Format(format, args));

    public static void LogWarning(object? message, IDestructible? context = null) =>
        EngineLog.Warning(context is null ? $"{message}" : $"{message} ({context})");

    public static void LogWarning(IDestructible? context, string format, params object?[] args) =>
        LogWarning(Format(format, args), context);

    /// <summary>Warns when the condition does not hold.</summary>
    public static void Warning(bool condition, object? message, IDestructible? context = null)
    {
        if (!condition)
            LogWarning(message, context);
    }

    public static void Warning(bool condition, IDestructible? context, string format, params object?[] args) =>
        Warning(condition, Format(format, args), context);

    public static void Assert([DoesNotReturnIf(false)] bool condition, string format = "Assertion failed", params object?[] args)
    {
        if (!condition)
            throw new InvalidOperationException(Format(format, args));
    }
}
