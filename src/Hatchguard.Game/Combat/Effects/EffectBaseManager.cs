namespace Hatchguard.Game.Combat;

/// <summary>The effects of one group on one unit, and the policies by which a new one joins those of its kind.</summary>
public abstract class EffectBaseManager(GroupEffectID groupId, Character character)
{
    public readonly GroupEffectID groupId = groupId;

    private readonly Dictionary<EffectID, List<EffectBase>> effectDict = [];
    private Character character = character;

    public void SetData(Character unit) => character = unit;

    /// <summary>The live list of a kind, or none while no effect of it is on the unit.</summary>
    public List<EffectBase>? GetAllBuffWithId(EffectID id) =>
        effectDict.GetValueOrDefault(id) is { Count: > 0 } list ? list : null;

    public List<List<EffectBase>> GetAllEffectBuff() => [.. effectDict.Values.Where(list => list.Count > 0)];

    /// <summary>Adds its value to the first effect of its kind.</summary>
    public void AddEffectStack(EffectBase effect)
    {
        if (ListFor(effect) is [var first, ..])
            first.Stack(effect.statModifier.Value, character);
        else
            Apply(effect);
    }

    /// <summary>Joins the others of its kind, once.</summary>
    public void AddEffectUnique(EffectBase effect)
    {
        if (!ListFor(effect).Contains(effect))
            Apply(effect);
    }

    /// <summary>Gives way to any effect of its kind.</summary>
    public void AddEffectWithNoStack(EffectBase effect)
    {
        if (ListFor(effect).Count == 0)
            Apply(effect);
    }

    /// <inheritdoc cref="AddEffectWithNoStack"/>
    public void AddEffectWithFirstIn(EffectBase effect) => AddEffectWithNoStack(effect);

    /// <summary>Takes the others' place in the list, and leaves them to run out.</summary>
    public void AddEffectWithLastIn(EffectBase effect)
    {
        var listed = ListFor(effect);
        if (listed.Contains(effect))
            return;
        listed.Clear();
        Apply(effect);
    }

    /// <summary>Replaces the others of its kind if it is stronger than them all.</summary>
    public void AddEffectWithEffectOptimize(EffectBase effect)
    {
        var listed = ListFor(effect);
        foreach (var rival in listed)
        {
            if (rival.Strength >= effect.Strength)
                return;
        }
        RemoveAll(listed);
        Apply(effect);
    }

    public void RemoveEffect(EffectBase effect)
    {
        if (GetAllBuffWithId(effect.EffectID) is not { } listed)
            return;
        listed.Remove(effect);
        effect.RemoveEffect(character);
    }

    public void RemoveAllEffect()
    {
        foreach (var listed in effectDict.Values)
            RemoveAll(listed);
    }

    public void LogEffects() =>
        Log.Info(" " + string.Concat(GetAllEffectBuff().Select(list => $"\n buff: {list[0].EffectID}, count: {list.Count}")));

    // Emptied lists are kept, so that effects coming and going allocate nothing.
    private List<EffectBase> ListFor(EffectBase effect) =>
        effectDict.GetValueOrDefault(effect.EffectID) ?? (effectDict[effect.EffectID] = []);

    private void Apply(EffectBase effect)
    {
        effect.ExecuteBuff(character);
        ListFor(effect).Add(effect);
    }

    private void RemoveAll(List<EffectBase> listed)
    {
        while (listed is [var first, ..])
            RemoveEffect(first);
    }
}

public sealed class EffectBuffCharacterManager(Character character) : EffectBaseManager(GroupEffectID.Buff, character);

public sealed class EffectDebuffCharacterManager(Character character) : EffectBaseManager(GroupEffectID.Debuff, character);

public sealed class EffectCrowdControllerManager(Character character) : EffectBaseManager(GroupEffectID.CrowlControl, character);

public sealed class EffectDameCharacterManager(Character character) : EffectBaseManager(GroupEffectID.DameEffect, character);
