namespace Hatchguard.Game.Combat;

/// <summary>Makes delivery modules by number: a new one each time, none for a pair without a kind.</summary>
public static class AttackManager
{
    private static readonly KindRegistry<(AttackGroupID, AttackID), AttackBase> attackGroupDict =
        new(kind => (kind.attackGroupID, kind.attackId));

    public static AttackBase? GetModule(AttackGroupID group, AttackID id) => attackGroupDict.Create((group, id));
}
