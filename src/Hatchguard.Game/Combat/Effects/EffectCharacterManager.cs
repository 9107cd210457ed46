/*
 * Sorts a unit's effects by group and passes each call on to that group's manager, where the
 * stacking rules live. The add methods go through ManagerFor, which creates a missing manager;
 * queries and removals go through GetGroupEffectWithId, which doesn't. A group that has had no
 * effect therefore has no manager, and reads as having none.
 */
namespace Hatchguard.Game.Combat;

/// <summary>All status effects on one unit. Adding or removing none does nothing.</summary>
public sealed class EffectCharacterManager(Character character)
{
    /// <summary>
    /// Filled only by ManagerFor. An entry stays for the life of this object, even after
    /// RemoveAllEffect.
    /// </summary>
    private readonly Dictionary<GroupEffectID, EffectBaseManager> baseManagerDict = [];

    public EffectBaseManager? GetGroupEffectWithId(GroupEffectID group) => baseManagerDict.GetValueOrDefault(group);

    /// <inheritdoc cref="EffectBaseManager.GetAllBuffWithId"/>
    public List<EffectBase>? GetAllBuffWithId(GroupEffectID group, EffectID id) =>
        GetGroupEffectWithId(group)?.GetAllBuffWithId(id);

    /// <summary>
    /// Tests for null, not for a count, so this relies on the group manager returning null when it
    /// holds no such effect.
    /// </summary>
    public bool IsExistEffect(GroupEffectID group, EffectID id) => GetAllBuffWithId(group, id) is not null;

    public bool IsPoison() => IsExistEffect(GroupEffectID.DameEffect, EffectID.Poison);

    public bool IsFrozen() => IsUnder(EffectID.Freeze);

    /// <summary>Whether an effect keeps the unit from moving and attacking.</summary>
    public bool IsDisabled() => IsFrozen() || IsUnder(EffectID.Stun) || IsUnder(EffectID.Confuse);

    /// <inheritdoc cref="EffectBaseManager.AddEffectStack"/>
    public void AddEffectStack(EffectBase? effect) => ManagerFor(effect)?.AddEffectStack(effect!);

    /// <inheritdoc cref="EffectBaseManager.AddEffectUnique"/>
    public void AddEffectUnique(EffectBase? effect) => ManagerFor(effect)?.AddEffectUnique(effect!);

    /// <inheritdoc cref="EffectBaseManager.AddEffectWithNoStack"/>
    public void AddEffectWithNoStack(EffectBase? effect) => ManagerFor(effect)?.AddEffectWithNoStack(effect!);

    /// <inheritdoc cref="EffectBaseManager.AddEffectWithFirstIn"/>
    public void AddEffectWithFirstIn(EffectBase? effect) => ManagerFor(effect)?.AddEffectWithFirstIn(effect!);

    /// <inheritdoc cref="EffectBaseManager.AddEffectWithLastIn"/>
    public void AddEffectWithLastIn(EffectBase? effect) => ManagerFor(effect)?.AddEffectWithLastIn(effect!);

    /// <inheritdoc cref="EffectBaseManager.AddEffectWithEffectOptimize"/>
    public void AddEffectWithEffectOptimize(EffectBase? effect) => ManagerFor(effect)?.AddEffectWithEffectOptimize(effect!);

    /// <summary>
    /// Looks under the effect's own group and creates nothing. EffectTimer.Reset calls this before
    /// it lets the effect undo itself.
    /// </summary>
    public void RemoveEffect(EffectBase? effect)
    {
        if (effect is not null)
            GetGroupEffectWithId(effect.GroupEffectID)?.RemoveEffect(effect);
    }

    public void RemoveAllEffect()
    {
        // A removal must not lead to the first effect of a new group being added here: a new key
        // would make the enumeration throw.
        foreach (var manager in baseManagerDict.Values)
            manager.RemoveAllEffect();
    }

    private bool IsUnder(EffectID crowdControl) => IsExistEffect(GroupEffectID.CrowlControl, crowdControl);

    /// <summary>
    /// Null for no effect or for a group without a factory. The callers' null checks then skip the
    /// add, which is why they can pass the effect on as not null.
    /// </summary>
    private EffectBaseManager? ManagerFor(EffectBase? effect)
    {
        if (effect is not { GroupEffectID: var group })
            return null;
        // The first Buff effect stores a manager bound to this unit, and the second finds it.
        // Checking the key first keeps the existing manager, with the effects it holds, from being
        // replaced.
        if (!baseManagerDict.ContainsKey(group) && EffectBaseManagerExtension.GetModule(group, character) is { } manager)
            baseManagerDict[group] = manager;
        return GetGroupEffectWithId(group);
    }
}
