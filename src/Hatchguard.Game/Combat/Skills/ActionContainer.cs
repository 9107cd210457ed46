namespace Hatchguard.Game.Combat;

/// <summary>Makes actives and passives by number: a new one each time, none for a number without a kind.</summary>
public static class ActionContainer
{
    private static readonly KindRegistry<ActionType, Active> activeDict = new(kind => kind.actionType);
    private static readonly KindRegistry<PassiveType, Passive> passiveDict = new(kind => kind.passiveType);

    public static Active? GetActive(ActionType type) => activeDict.Create(type);

    public static Passive? GetPassive(PassiveType type) => passiveDict.Create(type);
}
