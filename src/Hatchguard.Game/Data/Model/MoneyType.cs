namespace Hatchguard.Game.Data;

/// <summary>The currencies and counters of which the profile keeps a balance.</summary>
public enum MoneyType
{
    None = -1,
    Coin = 0,
    Gem = 1,
    VipPoint = 2,
    Stamina = 3,
    Exp = 4,
    DailyQuestPoint = 20,
    SummonPoint = 100,
    BattlePassPoint = 101,
    EarnCoin = 300,
    EarnGem = 301,
    SpentCoin = 302,
    SpentGem = 303,
}
