using CsvSheet = Tolvane.CsvTools.CsvSheet;

namespace Hatchguard.Game.Data;

/// <summary>The game's one gateway to its assets. A path is read once in a run, and a miss is remembered too.</summary>
/// <remarks>The getters stand in a file for each kind of asset. Those of tables and widgets throw for a missing one.</remarks>
public static partial class LoadResourceController
{
    /// <summary>The file name that stands for none: the path is complete.</summary>
    public const string NoFileName = " ";

    private static readonly PerRun<Dictionary<string, object?>> resourceCache = new(() => []);
    private static readonly PerRun<Dictionary<string, object>> resourcesCache = new(() => []);

    /// <summary>The asset at the path; none when it is missing or of another type.</summary>
    public static T? LoadFromResource<T>(string path, string fileName = NoFileName)
        where T : class
    {
        path = Join(path, fileName);
        return typeof(T).IsSubclassOf(typeof(Table)) ? LoadTable(typeof(T), path) as T : AssetStore.Current.Load<T>(path);
    }

    /// <summary>Every asset of a type in a folder.</summary>
    public static T[] LoadFromResources<T>(string path, string fileName = NoFileName)
        where T : class
    {
        path = Join(path, fileName);
        if (!resourcesCache.Value.TryGetValue(path, out var assets))
            resourcesCache.Value[path] = assets = LoadFromResourcesWithNoCache<T>(path);
        return assets as T[] ?? [];
    }

    public static T[] LoadFromResourcesWithNoCache<T>(string path, string fileName = NoFileName)
        where T : class =>
        AssetStore.Current.LoadAll<T>(Join(path, fileName));

    /// <summary>A table whose type is given by name, as the tables that list other tables do.</summary>
    public static Table? LoadTable(string typeName, string path) =>
        TableTypeNamed(typeName) is { } type ? LoadTable(type, path) : null;

    /// <summary>One record from a file of "key,value" rows; a field without a row keeps its default.</summary>
    public static T? LoadTunables<T>(string path)
        where T : class =>
        LoadCsv(path, typeof(T), static (_, sheet) => CsvReader.DeserializeIdValue<T>(sheet)) as T;

    /// <summary>The content file of the table or tunables at an asset path.</summary>
    public static string FileOf(string path) => $"tables/{path}.csv";

    private static T RequireTable<T>(string path)
        where T : Table =>
        LoadTable(typeof(T), path) as T ?? throw new FileNotFoundException($"There is no {typeof(T).Name} in {FileOf(path)}.");

    private static Table? LoadTable(Type type, string path) => LoadCsv(path, type, Table.Create) as Table;

    private static Type? TableTypeNamed(string name) =>
        Type.GetType($"{typeof(Table).Namespace}.{name}") is { } type && type.IsSubclassOf(typeof(Table)) ? type : null;

    private static object? LoadCsv(string path, Type type, Func<Type, CsvSheet, object> read)
    {
        if (resourceCache.Value.TryGetValue(path, out var asset))
            return asset;

        var file = FileOf(path);
        if (AssetStore.Current.Files.ReadText(file) is { } text)
            asset = read(type, CsvSheet.Parse(text, file: file));
        return resourceCache.Value[path] = asset;
    }

    private static string Join(string path, string fileName) => fileName == NoFileName ? path : $"{path}/{fileName}";
}

/// <summary>A marker component without behaviour.</summary>
public sealed class LoadDataHelper : Component;
