using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>The number of the next bonus video after a battle.</summary>
public sealed class PlayerAds
{
    private readonly PlayerAdsSaveLoad adsSaveLoad = SaveDocument.LoadOrCreate(KeyUtils.ADS_DATA, () => new PlayerAdsSaveLoad());

    public int GetAdsCount() => adsSaveLoad.adsCount;

    public void AddAds(int value)
    {
        adsSaveLoad.adsCount = Plausible.CountAfter(adsSaveLoad.adsCount, value);
        Save();
    }

    public void Save() => SaveDocument.Save(KeyUtils.ADS_DATA, adsSaveLoad);
}

/// <summary>The document of <see cref="PlayerAds"/>.</summary>
public sealed class PlayerAdsSaveLoad : ISaveBody
{
    [JsonRequired] public int adsCount = 1;

    public bool IsSound() => adsCount >= 1 && Plausible.Count(adsCount);
}
