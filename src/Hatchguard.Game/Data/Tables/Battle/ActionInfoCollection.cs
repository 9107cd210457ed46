namespace Hatchguard.Game.Data;

/// <summary>The text key of each skill and passive, by its name.</summary>
public sealed class ActionInfoCollection : RowTable<ActionInfoData>
{
    public ActionInfoData? GetActionInfoData(string actionName) => Array.Find(dataGroups, row => row.name == actionName);
}

/// <summary>One skill or passive and the key of its description.</summary>
public sealed class ActionInfoData
{
    public string name = "";
    public bool isPassive;
    public string keyLocalize = "";
}
