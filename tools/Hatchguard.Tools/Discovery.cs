namespace Hatchguard.Tools;

/// <summary>Finds the tools' plug-in classes, so that adding a file is all it takes to add one.</summary>
internal static class Discovery
{
    /// <summary>A new object of every class of the tools that is a <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .Select(Activator.CreateInstance)
        .Cast<T>();
}
