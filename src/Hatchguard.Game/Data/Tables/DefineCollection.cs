namespace Hatchguard.Game.Data;

/// <summary>The index of all tables: which file holds which type.</summary>
public sealed class DefineCollection : RowTable<DefineData>
{
    /// <summary>The entry of the table whose file has this name, such as "item_stats.csv".</summary>
    public DefineData? GetDefineCollectionData(string csvReimport)
    {
        var entry = Array.Find(dataGroups, row => row.assetPath.Split('/')[^1] + ".csv" == csvReimport);
        if (entry is null)
            Log.Error("Warning! Not exist DefineDataCollection, check out csvReimport: " + csvReimport);
        return entry;
    }
}

/// <summary>One table: its type, the type of its rows, and where it lies.</summary>
public sealed class DefineData
{
    public int id;
    public string classCollection = "";
    public string classData = "";
    public string assetPath = "";
}
