using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>How far a companion has come in the player's collection.</summary>
public enum CompanionBuffState
{
    Locked = 0,

    /// <summary>Discovered in a battle; its rewards are waiting.</summary>
    Claim = 1,

    Claimed = 2,
}

/// <summary>The player's collection of companions.</summary>
public sealed class PlayerCompanionBuff
{
    private readonly PlayerCompanionBuffData companionBuff =
        SaveDocument.LoadOrCreate(KeyUtils.COMPANION_BUFF_DATA, () => new PlayerCompanionBuffData());

    public CompanionBuffState GetCompanionBuffState(int id) =>
        companionBuff.companionDict.GetOrAdd(id, CompanionBuffState.Locked);

    public void SetCompanionBuff(int id, CompanionBuffState state)
    {
        companionBuff.companionDict[id] = state;
        Save();
    }

    public void Save() => SaveDocument.Save(KeyUtils.COMPANION_BUFF_DATA, companionBuff);
}

/// <summary>The document of <see cref="PlayerCompanionBuff"/>.</summary>
public sealed class PlayerCompanionBuffData : ISaveBody
{
    [JsonRequired] public Dictionary<int, CompanionBuffState> companionDict = [];

    public bool IsSound() => companionDict.Values.All(Enum.IsDefined);

    public int SetAsideImplausible() => companionDict.RemoveWhere(companion => !Enum.IsDefined(companion.Value));
}
