/*
 * Keeps one list of resources as a save body; IsSound fails on a single implausible entry, and
 * SetAsideImplausible drops just such entries so the rest can load.
 */
using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>A saved list of things the player owns.</summary>
public class DataSave<T> : ISaveBody
    where T : Resource
{
    [JsonRequired] public List<T> dataList = [];

    public virtual void AddData(T t) => dataList.Add(t);

    public virtual void RemoveData(T t) => dataList.Remove(t);

    public virtual bool IsSound() => dataList.All(Plausible.Resource);

    public virtual int SetAsideImplausible() => dataList.RemoveAll(entry => !Plausible.Resource(entry));
}
