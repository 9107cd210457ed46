using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>The number of the next bonus video after a battle, and the videos watched today.</summary>
public sealed class PlayerAds
{
    private readonly PlayerAdsSaveLoad adsSaveLoad = SaveDocument.LoadOrCreate(KeyUtils.ADS_DATA, () => new PlayerAdsSaveLoad());

    public int GetAdsCount() => adsSaveLoad.adsCount;

    public void AddAds(int value)
    {
        adsSaveLoad.adsCount = Plausible.CountAfter(adsSaveLoad.adsCount, value);
        Save();
    }

    /// <summary>The videos watched to their end since the day began, for whatever they paid.</summary>
    public int GetVideosToday() => adsSaveLoad.videosToday;

    public void CountVideo()
    {
        adsSaveLoad.videosToday++;
        Save();
    }

    /// <summary>A new day brings the day's videos again.</summary>
    public void UpdateVideoSupply(long oldLastTimeOnline, long lastTimeOnline)
    {
        if (!PlayerTime.IsReturningOnNewDay(oldLastTimeOnline, lastTimeOnline) || adsSaveLoad.videosToday == 0)
            return;
        adsSaveLoad.videosToday = 0;
        Save();
    }

    public void Save() => SaveDocument.Save(KeyUtils.ADS_DATA, adsSaveLoad);
}

/// <summary>The document of <see cref="PlayerAds"/>.</summary>
public sealed class PlayerAdsSaveLoad : ISaveBody
{
    [JsonRequired] public int adsCount = 1;

    /// <summary>A document written before videos were counted by the day has none.</summary>
    public int videosToday;

    public bool IsSound() => adsCount >= 1 && Plausible.Count(adsCount) && Plausible.Count(videosToday);
}
