namespace Hatchguard.Game.Combat;

/// <summary>The damage that an active deals: either its owner's hit, or a plain amount that knows no factions.</summary>
public sealed class DameEffect
{
    public float dame { get; private set; } = -1;

    public void SetValue(float value) => dame = value;

    public void CastATarget(Character target, Character attacker)
    {
        dame = attacker.attackStat;
        target.TakeDame(attacker);
    }

    /// <summary>Every target takes the attacker's full hit, whatever <paramref name="divisionCount"/> says.</summary>
    public void CastManyTarget(IReadOnlyList<Character> targets, Character attacker, bool divisionCount)
    {
        dame = attacker.attackStat;
        for (var i = 0; i < targets.Count; i++)
            targets[i].TakeDame(attacker);
    }

    public void CastATarget(Character target) => target.TakeDame(dame);

    /// <summary>With <paramref name="divisionCount"/> the targets share the amount.</summary>
    public void CastManyTarget(IReadOnlyList<Character> targets, bool divisionCount)
    {
        var share = divisionCount ? dame / targets.Count : dame;
        for (var i = 0; i < targets.Count; i++)
            targets[i].TakeDame(share);
    }
}
