using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>When each gacha pack last gave its free pull.</summary>
public sealed class PlayerGacha
{
    private readonly PlayerGachaSaveLoad gachaData = SaveDocument.LoadOrCreate(KeyUtils.GACHA_DATA, NeverPulled);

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

    /// <summary>0 when the pack's free pull is ready; none while there is no clock to tell.</summary>
    public long? SecondsToFreePull(GachaData pack) =>
        PlayerTime.ClockTime is { } now ? Math.Max(-GetRangeTime(pack.id, pack.GetTimeConfig(), now), 0) : null;

    /// <summary>Starts the pack's cooldown, if its free pull is ready.</summary>
    public bool TakeFreePull(GachaData pack)
    {
        if (PlayerTime.ClockTime is not { } now || SecondsToFreePull(pack) > 0)
            return false;

        SetLastTimeGacha1Free(pack.id, now);
        return true;
    }

    public void Save() => SaveDocument.Save(KeyUtils.GACHA_DATA, gachaData);

    private static PlayerGachaSaveLoad NeverPulled()
    {
        var packs = LoadResourceController.GetGachaConfigCollection().dataGroups.Length;
        return new PlayerGachaSaveLoad { lastTimeGacha1Dict = Enumerable.Range(1, packs).ToDictionary(id => (long)id, _ => 0L) };
    }
}

/// <summary>The document of <see cref="PlayerGacha"/>.</summary>
public sealed class PlayerGachaSaveLoad : ISaveBody
{
    [JsonRequired] public Dictionary<long, long> lastTimeGacha1Dict = [];

    public bool IsSound() => lastTimeGacha1Dict.Values.All(Plausible.Time);

    public int SetAsideImplausible() => lastTimeGacha1Dict.RemoveWhere(pack => !Plausible.Time(pack.Value));
}
