namespace Hatchguard.Game.Foundation;

/// <summary>The game's own subclasses of a type, each under the key it reports, so that a new kind is just a new class.</summary>
public sealed class KindRegistry<TKey, TKind>
    where TKey : notnull
    where TKind : class
{
    private readonly Dictionary<TKey, Type> classes;

    /// <summary>Makes one object of each class to ask it for its key; two classes with one key are an error.</summary>
    public KindRegistry(Func<TKind, TKey> keyOf) => classes = typeof(TKind).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(TKind)))
        .ToDictionary(type => keyOf(New(type)));

    public IEnumerable<TKey> Keys => classes.Keys;

    /// <summary>A new object of the key's class, or null when the key has none.</summary>
    public TKind? Create(TKey key) => classes.TryGetValue(key, out var type) ? New(type) : null;

    private static TKind New(Type type) => (TKind)Activator.CreateInstance(type)!;
}
