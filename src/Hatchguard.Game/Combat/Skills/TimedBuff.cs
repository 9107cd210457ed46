namespace Hatchguard.Game.Combat;

/// <summary>Puts effects on a unit for some seconds.</summary>
public static class TimedBuff
{
    /// <summary>Adds the effect, unless the unit has this very one, and takes it off when the time is up.</summary>
    public static void BuffFor(this Character unit, EffectBase? effect, float seconds)
    {
        unit.EffectCharacterManager.AddEffectUnique(effect);
        unit.RemoveEffectAfter(effect, seconds);
    }

    public static void RemoveEffectAfter(this Character unit, EffectBase? effect, float seconds) =>
        unit.CallAfter(seconds, () => unit.EffectCharacterManager.RemoveEffect(effect)).During(unit.Owner.Life);
}
