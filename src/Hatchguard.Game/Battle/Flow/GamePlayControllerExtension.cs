namespace Hatchguard.Game.Battle;

/// <summary>The battle's lists for callers that may also run outside a battle, where they get none.</summary>
public static class GamePlayControllerExtension
{
    public static void AddAlly(Ally ally) => GamePlayController.instance?.AddAlly(ally);

    public static void RemoveAlly(Ally ally) => GamePlayController.instance?.RemoveAlly(ally);

    /// <summary>The live list, not a copy.</summary>
    public static List<Enemy>? GetAllEnemy() => GamePlayController.instance?.enemyList;

    /// <inheritdoc cref="GetAllEnemy()"/>
    public static List<Enemy>? GetAllEnemy(this CompanionBase sender) => GetAllEnemy();

    public static Enemy? GetRandomEnemy(this CompanionBase sender) => GetRandomEnemy();

    public static Enemy? GetRandomEnemy() => GetAllEnemy() is { Count: > 0 } enemies ? Dice.Pick(enemies) : null;

    /// <summary>A copy of the list of fighting heroes.</summary>
    public static List<Character>? GetAllAlly() => GamePlayController.instance is { } battle ? [.. battle.towerList] : null;

    public static Character? GetMainTarget() => GamePlayController.instance?.GetMainTarget();
}
