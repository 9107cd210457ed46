using System.Diagnostics.CodeAnalysis;

namespace Hatchguard.Platform.Scenes;

/// <summary>A scene object or a component: references to it can outlast it.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>A destroyed thing counts as none.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    public static T? OrNone<T>(this T? thing)
        where T : class, IDestructible => thing.Exists() ? thing : null;
}
