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

    public void UpdateBattlePass(long lastTimeOnline)
    {
        if (battlePass.timeFinish >= lastTimeOnline) return;

        ResetData();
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

public sealed class PlayerBattlePassSaveLoad : ISaveBody
{
    [JsonRequired] public Dictionary<int, BattlePassProgress> dataDict = [];
    [JsonRequired] public long timeFinish;

    /// <summary>Lets the season run for its full length from now.</summary>
    public void UpdateTime() =>
        timeFinish = DataPlayer.GetModule<PlayerTime>().GetCurrentTime()
            + LoadResourceController.GetBattlePassCollection().GetBattlePassTimeRemain();

    public void ResetData()
    {
        dataDict.Clear();
        UpdateTime();
    }

    public bool IsSound() =>
        Plausible.Time(timeFinish)
        && dataDict.Values.All(tier => tier is not null && Enum.IsDefined(tier.basicState) && Enum.IsDefined(tier.premiumState));
}
