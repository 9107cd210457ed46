/*
 * Keeps a unit's remaining hit points and takes hits off them. RefreshHP fills them from the Hp
 * stat once LoadData has rebuilt the stats; before that they are zero and IsDie is true. Both
 * TakeDame overloads spare an immortal unit and end in WithReceivers and SetHp, but only the
 * attacker's overload weighs factions. Reaching zero merely makes IsDie true: DieOnce plays the
 * death.
 */
namespace Hatchguard.Game.Combat;

// Hit points, and what a hit takes off them.
public abstract partial class Character
{
    private float hpStat;
    /// <summary>
    /// Looked up again once its mainFaction differs from the unit's present Faction.
    /// </summary>
    private FactionRestrainData? _factionRestrain;

    /// <summary>How the unit's present faction resists the others.</summary>
    public FactionRestrainData? FactionRestrainData => _factionRestrain?.mainFaction == Faction
        ? _factionRestrain
        : _factionRestrain = LoadResourceController.GetFactionRestrainCollection().GetFactionRestrainData(Faction);

    /// <summary>The hit points of a full health bar.</summary>
    public virtual float MaxHp => Resource.GetStatWithType(StatType.Hp)?.baseStat.MaxValue ?? 0;

    public float GetHp() => hpStat;

    public void SetHp(float hp) => hpStat = Math.Max(hp, 0);

    public virtual void RefreshHP()
    {
        hpStat = Resource.GetStatValue(StatType.Hp);
        // Without this, DieOnce would ignore the next death.
        hasFallen = false;
    }

    public virtual void SetupHealthBar() { }

    public override bool IsDie() => hpStat <= 0;

    public override void TakeDame(float dame)
    {
        if (!GetImmortal())
            SetHp(hpStat - WithReceivers(dame));
    }

    public override void TakeDame(Character attacker)
    {
        if (GetImmortal())
            return;
        var dame = attacker.attackStat;
        // The rate is a percentage taken off: an attack of 200 at a rate of 25 leaves 150.
        if (FactionRestrainData?.GetFactionData(attacker.Faction) is { } restraint)
            dame -= dame * restraint.dameRate / 100;
        SetHp(hpStat - WithReceivers(dame));
        if (IsDie())
            TakeRewardBuffs(attacker);
    }

    private float WithReceivers(float dame)
    {
        if (EffectCharacterManager.GetAllBuffWithId(GroupEffectID.Debuff, EffectID.DameReciever) is not { } receivers)
            return dame;
        // Percentages are summed before they apply: 10 and 20 turn 150 into 195, not 198.
        var percent = 0f;
        foreach (var receiver in receivers)
            percent += receiver.statModifier.Value;
        return dame + dame * percent / 100;
    }

    // The slayer's reward buffs pass to the slain, whose coin they make bigger.
    private void TakeRewardBuffs(Character slayer)
    {
        if (slayer.EffectCharacterManager.GetAllBuffWithId(GroupEffectID.Buff, EffectID.RewardUp) is not { } rewards)
            return;
        foreach (var reward in rewards)
            EffectCharacterManager.AddEffectWithEffectOptimize(reward);
    }
}
