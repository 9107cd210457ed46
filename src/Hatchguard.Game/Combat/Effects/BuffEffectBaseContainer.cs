namespace Hatchguard.Game.Combat;

/// <summary>The buffs that one skill has put on its own hero.</summary>
public class BuffEffectBaseContainer(Character character, List<EffectBase> buffEffectParams)
{
    public readonly Character character = character;
    public readonly List<EffectBase> buffEffectParams = buffEffectParams;

    public void AddEffectUnique(EffectBase effect)
    {
        character.EffectCharacterManager.AddEffectUnique(effect);
        buffEffectParams.Add(effect);
    }

    /// <summary>Ends one buff's work; the hero goes on listing it.</summary>
    public void RemoveStatModifier(int index)
    {
        if (index >= buffEffectParams.Count)
            return;
        buffEffectParams[index].RemoveEffect(character);
        buffEffectParams.RemoveAt(index);
    }

    public void RemoveAllStatModifier()
    {
        foreach (var effect in buffEffectParams)
            character.EffectCharacterManager.RemoveEffect(effect);
        buffEffectParams.Clear();
    }
}
