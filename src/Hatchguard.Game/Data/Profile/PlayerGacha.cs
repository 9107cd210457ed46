using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>When each gacha pack last gave its free pull.</summary>
public sealed class PlayerGacha
{
    private readonly PlayerGachaSaveLoad gachaData = SaveDocument.Load<PlayerGachaSaveLoad>(KeyUtils.GACHA_DATA) ?? NeverPulled();

    public void SetLastTimeGacha1Free(int id, long currentTime)
    {
        gachaData.lastTimeGacha1Dict[id] = currentTime;
        Save();
    }

    /// <summary>Zero or more when the free pull is ready; otherwise minus the seconds still to wait.</summary>
    public long GetRangeTime(int id, long timeConfig, long currentTime)
    {
        var lastPull = gachaData.lastTimeGacha1Dict.GetValueOrDefault(id);
        return PlayerTime.IsKnown(lastPull) ? TimeUtils.GetGachaTime(lastPull, timeConfig, currentTime) : 0;
    }

    public void Save() => SaveDocument.Save(KeyUtils.GACHA_DATA, gachaData);

    private static PlayerGachaSaveLoad NeverPulled()
    {
        var packs = LoadResourceController.GetGachaConfigCollection().dataGroups.Length;
        return new PlayerGachaSaveLoad { lastTimeGacha1Dict = Enumerable.Range(1, packs).ToDictionary(id => (long)id, _ => 0L) };
    }
}

public sealed class PlayerGachaSaveLoad : ISaveBody
{
    [JsonRequired] public Dictionary<long, long> lastTimeGacha1Dict = [];

    public bool IsSound() => lastTimeGacha1Dict.Values.All(Plausible.Time);
}
