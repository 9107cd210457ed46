namespace Hatchguard.Game.Combat;

/// <summary>Touches no stat: while it is listed, every damage that the unit takes is raised by its percentage.</summary>
public sealed class DebuffDameReciever() : DebuffEffectParam(EffectID.DameReciever, new StatModifier(20, StatModType.PercentAdd))
{
    public override void ExecuteBuff(Character character) { }

    public override void RemoveEffect(Character character) { }
}

/// <summary>Shrinks a unit to half its size and to a percentage of its hit points.</summary>
public sealed class DebuffTiny() : DebuffEffectParam(EffectID.Tiny, Percent(50, StatType.Hp))
{
    private const float SizeFactor = 0.5f;
    private const float ResizeSeconds = 0.3f;

    /// <summary>The share of its full size that a unit's shrinks leave it.</summary>
    public static float SizeOf(Character character) =>
        MathF.Pow(SizeFactor, character.EffectCharacterManager.GetAllBuffWithId(GroupEffectID.Debuff, EffectID.Tiny)?.Count ?? 0);

    public override void ExecuteBuff(Character character)
    {
        AddBuff(character);
        character.SetHp(character.GetHp() * statModifier.Value / 100);
        Resize(character, SizeFactor);
    }

    public override void RemoveEffect(Character character)
    {
        RemoveBuff(character);
        if (statModifier.Value > 0)
            character.SetHp(character.GetHp() * 100 / statModifier.Value);
        Resize(character, 1 / SizeFactor);
    }

    private static void Resize(Character character, float factor)
    {
        // A change of size that is still under way is finished first, or the two wouldn't cancel out.
        character.Owner.KillTweens(EffectID.Tiny, complete: true);
        character.Owner.ScaleTo(character.Owner.LocalScale * factor, ResizeSeconds).WithId(EffectID.Tiny);
    }
}
