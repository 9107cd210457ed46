namespace Hatchguard.Game.Data;

/// <summary>Whether one track of a tier has been claimed.</summary>
public enum BattlePassState
{
    /// <summary>Not claimed yet, whether or not the points suffice.</summary>
    Claim = 0,

    Claimed = 1,
}

/// <summary>Which tracks of one battle-pass tier are claimed.</summary>
public sealed class BattlePassProgress
{
    public int id;
    public BattlePassState basicState;
    public BattlePassState premiumState;

    public BattlePassState GetState(BattlePassType type) => type == BattlePassType.Basic ? basicState : premiumState;

    public void SetState(BattlePassType type, BattlePassState state)
    {
        if (type == BattlePassType.Basic)
            basicState = state;
        else
            premiumState = state;
    }
}
