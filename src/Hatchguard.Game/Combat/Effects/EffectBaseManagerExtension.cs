/*
 * Maps each EffectID and GroupEffectID to a factory, which the two GetModule overloads look up and
 * run. AbstractSetupCharacter asks for the effect that a hero's row names, and
 * EffectCharacterManager asks for a group's manager when a unit first needs it. Nothing that is
 * made is kept here, so the caller holds the only reference.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Makes effects and group managers by number: a new one each time, none for a number without a kind.</summary>
public static class EffectBaseManagerExtension
{
    /// <summary>
    /// Holds factories, not effects, because SetData writes a hero's own value into its effect: a
    /// shared instance would carry one hero's value over to another.
    /// </summary>
    private static readonly Dictionary<EffectID, Func<EffectBase>> buffTypeDict = new()
    {
        [EffectID.Stun] = () => new Stun(),
        [EffectID.Freeze] = () => new Freeze(),
        [EffectID.SlowDown] = () => new Slow(),
        [EffectID.Burn] = () => new Burn(),
        [EffectID.Poison] = () => new Poison(),
        [EffectID.AttackSpeedUp] = () => new BuffAtkSpeedUp(),
        [EffectID.SpeedUp] = () => new BuffSpeedUp(),
        [EffectID.Confuse] = () => new Confuse(),
        [EffectID.Tiny] = () => new DebuffTiny(),
        [EffectID.RangeUp] = () => new BuffRangeUp(),
        [EffectID.DamageUp] = () => new BuffDamageUp(),
        [EffectID.ShareDame] = () => new ShareDame(),
        [EffectID.DameReciever] = () => new DebuffDameReciever(),
        [EffectID.RewardUp] = () => new BuffRewardUp(),
        [EffectID.ManaUp] = () => new BuffManaUp(),
    };

    private static readonly Dictionary<GroupEffectID, Func<Character, EffectBaseManager>> baseTypeDict = new()
    {
        [GroupEffectID.Buff] = unit => new EffectBuffCharacterManager(unit),
        [GroupEffectID.Debuff] = unit => new EffectDebuffCharacterManager(unit),
        [GroupEffectID.CrowlControl] = unit => new EffectCrowdControllerManager(unit),
        [GroupEffectID.DameEffect] = unit => new EffectDameCharacterManager(unit),
    };

    /// <summary>
    /// The id may be a bare cast from a hero's row. For 0 the lookup finds no factory, Invoke is
    /// skipped and the result is null.
    /// </summary>
    public static EffectBase? GetModule(EffectID id) => buffTypeDict.GetValueOrDefault(id)?.Invoke();

    public static EffectBaseManager? GetModule(GroupEffectID group, Character character) =>
        baseTypeDict.GetValueOrDefault(group)?.Invoke(character);
}
