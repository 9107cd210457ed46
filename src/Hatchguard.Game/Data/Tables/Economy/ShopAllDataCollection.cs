using Tolvane.CsvTools;

namespace Hatchguard.Game.Data;

/// <summary>The shop's sections: each row names a table of packs by its type and its asset path.</summary>
public sealed class ShopAllDataCollection : RowTable<ShopSectionData>
{
    public readonly ShopBaseDictionary shopDict = [];

    public ShopBase? GetShopWithType(Type type)
    {
        if (!shopDict.TryGetValue(type.Name, out var shop))
            Log.Info($"{type.Name} null");
        return shop;
    }

    public override void Convert()
    {
        shopDict.Clear();
        foreach (var row in dataGroups)
        {
            shopDict[row.classCollection] = LoadResourceController.LoadTable(row.classCollection, row.assetPath) as ShopBase
                ?? throw Source.ErrorAt(row, $"there is no shop table {row.classCollection} at {row.assetPath}");
        }
    }
}

/// <summary>The type and the asset path of one section's table.</summary>
public sealed class ShopSectionData
{
    public string classCollection = "";
    public string assetPath = "";
}

/// <summary>The sections' tables by the names of their types.</summary>
public sealed class ShopBaseDictionary : SerializableDictionary<string, ShopBase>;
