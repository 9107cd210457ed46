using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>The running battle-pass season: its end and the tiers claimed.</summary>
public sealed class PlayerBattlePass
{
    private readonly PlayerBattlePassSaveLoad battlePass = SaveDocument.LoadOrCreate(KeyUtils.BATTLE_PASS, FirstSeason);

    /// <summary>The live progress of a tier; whoever changes it saves.</summary>
    public BattlePassProgress GetDataWithId(int id) => battlePass.dataDict.GetOrAdd(id, new BattlePassProgress { id = id });

    public long GetFinishTime() => battlePass.timeFinish;

    /// <summary>Starts a new season.</summary>
    public void ResetData()
    {
        DataPlayer.GetModule<PlayerMoney>().SetOne(MoneyType.BattlePassPoint, 0);
        battlePass.ResetData();
        Save();
    }

    /// <summary>A season that began before there was a clock is dated from now, and keeps what was earned in it.</summary>
    public void UpdateBattlePass(long lastTimeOnline)
    {
        if (battlePass.timeFinish >= lastTimeOnline)
            return;

        if (battlePass.IsDated)
        {
            ResetData();
        }
        else
        {
            battlePass.UpdateTime();
            Save();
        }

        EventDispatcherExtension.PostEvent(EventID.BattlePassReset);
    }

    public void Save() => SaveDocument.Save(KeyUtils.BATTLE_PASS, battlePass);

    private static PlayerBattlePassSaveLoad FirstSeason()
    {
        var season = new PlayerBattlePassSaveLoad();
        season.UpdateTime();
        return season;
    }
}

/// <summary>The document of <see cref="PlayerBattlePass"/>.</summary>
public sealed class PlayerBattlePassSaveLoad : ISaveBody
{
    [JsonRequired] public Dictionary<int, BattlePassProgress> dataDict = [];
    [JsonRequired] public long timeFinish;

    /// <summary>Whether the time was known when the season began.</summary>
    public bool IsDated => PlayerTime.IsKnown(timeFinish - Length);

    private static long Length => LoadResourceController.GetBattlePassCollection().GetBattlePassTimeRemain();

    /// <summary>Lets the season run for its full length from now.</summary>
    public void UpdateTime() => timeFinish = DataPlayer.GetModule<PlayerTime>().GetCurrentTime() + Length;

    public void ResetData()
    {
        dataDict.Clear();
        UpdateTime();
    }

    public bool IsSound() => Plausible.Time(timeFinish) && dataDict.Values.All(IsPlausible);

    public int SetAsideImplausible() => dataDict.RemoveWhere(tier => !IsPlausible(tier.Value));

    private static bool IsPlausible(BattlePassProgress? tier) =>
        tier is not null && Enum.IsDefined(tier.basicState) && Enum.IsDefined(tier.premiumState);
}
