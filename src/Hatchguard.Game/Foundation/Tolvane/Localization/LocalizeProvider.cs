namespace Tolvane.Localization;

/// <summary>Loads the current culture's text tables on first use and marks a missing text visibly instead of failing.</summary>
public sealed class LocalizeProvider(Localization localization)
{
    public const string Folder = "Localization";

    /// <summary>A category without an asset is kept as null, so that it is not asked for again.</summary>
    private readonly Dictionary<string, LanguageData?> data = [];

    public string Get(string category, string key)
    {
        if (string.IsNullOrEmpty(category) || !data.TryGetValue(category, out var table))
            data[category] = table = Load(category);
        if (table is not null && table.data.TryGetValue(key, out var text))
            return text;

        Log.Warning(table is null
            ? $"Key is not exist: {category}-{key} (the category has no table)"
            : $"category: {category}, Key is not exist: {key}");
        return $"#{category}-{key}";
    }

    public LanguageData? Load(string category)
    {
        if (string.IsNullOrEmpty(category))
            throw new ArgumentException("category is empty");
        if (IsContain(category))
            throw new InvalidOperationException("category is exist: " + category);
        return AssetStore.Current.Load<LanguageData>($"{Folder}/{localization.localCultureInfo.Name}/{category}");
    }

    public bool IsContain(string category) => data.ContainsKey(category);

    public void ClearData() => data.Clear();
}
