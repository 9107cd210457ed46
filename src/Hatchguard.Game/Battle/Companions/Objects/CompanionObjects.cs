namespace Hatchguard.Game.Battle;

/// <summary>Takes the companions' objects from the battle's pool.</summary>
public static class CompanionObjects
{
    private const float MarkSeconds = 1;

    /// <summary>The kind's object at a place; none when the kind has no template.</summary>
    public static SceneObject? Place(CompanionBuff kind, Vector2 at) =>
        GamePlayObjectPool.instance?.Place((int)kind, GamePlayObjectType.companion, at);

    public static SceneObject? PlaceOnTheRoad(CompanionBuff kind) => Place(kind, UtilityExtension.GetRandomPointInPath());

    /// <summary>Shows for a moment that the kind has touched an enemy.</summary>
    public static void Mark(CompanionBuff kind, Enemy enemy) => Place(kind, enemy.body.Position)?.HandBack(MarkSeconds);

    /// <summary>The blast that mines and egg bombs share.</summary>
    public static void Blast(Vector2 at, float seconds) =>
        GamePlayObjectPool.instance?.Place((int)CompanionBuff.Object7, GamePlayObjectType.companion_impact, at)
            ?.HandBack(seconds);
}
