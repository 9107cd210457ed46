namespace Hatchguard.Platform.Assets;

/// <summary>Everything that is loaded by path: made on the first request and kept for the run.</summary>
public sealed class AssetStore
{
    private readonly SortedDictionary<string, Func<object?>> registered = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, Func<string, object?>> loaders = [];
    private readonly Dictionary<(string Path, Type Type), object?> loaded = [];
    private readonly Dictionary<string, object?> made = [];

    public AssetStore(IContentFiles files)
    {
        Files = files;
        AddLoader<Picture>(path => ArtPicture.Load(files, path));
        AddLoader(path => SoundClip.Load(files, path));
        AddLoader(path => RigReader.Load(this, path));
    }

    public static AssetStore Current => Engine.Current.Assets;

    public IContentFiles Files { get; }

    public IEnumerable<string> RegisteredPaths => registered.Keys;

    /// <summary>Every request so far with its answer, misses included.</summary>
    public IReadOnlyDictionary<(string Path, Type Type), object?> Requests => loaded;

    /// <summary>Puts one asset under a path.</summary>
    public void Register(string path, Func<object?> make) => registered.Add(path, make);

    /// <summary>Says how a kind of asset is read from the content files; the loader gives none for a path it lacks.</summary>
    public void AddLoader<T>(Func<string, T?> load)
        where T : class => loaders.Add(typeof(T), load);

    /// <summary>The asset at the path, or none when it is missing or of another type.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (!loaded.TryGetValue((path, typeof(T)), out var asset))
            loaded[(path, typeof(T))] = asset = Made(path) as T ?? loaders.GetValueOrDefault(typeof(T))?.Invoke(path);
        return (T?)asset;
    }

    /// <summary>An asset that the caller can't do without.</summary>
    public T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>The registered assets of a type under a folder, in the order of their paths.</summary>
    public T[] LoadAll<T>(string folder)
        where T : class =>
        [.. RegisteredPaths.Where(path => path.StartsWith(folder + '/', StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];

    private object? Made(string path)
    {
        if (!made.TryGetValue(path, out var asset) && registered.TryGetValue(path, out var make))
            made[path] = asset = make();
        return asset;
    }
}
