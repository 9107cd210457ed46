namespace Hatchguard.Game.Battle;

/// <summary>Takes the companions' objects from the battle's pool.</summary>
public static class CompanionObjects
{
    private const float MarkSeconds = 1;

    /// <summary>The kind's object at a place; none when the kind has no template.</summary>
    public static SceneObject? Place(CompanionBuff kind, Vector2 at, GamePlayObjectType type = GamePlayObjectType.companion)
    {
        var placed = GamePlayObjectPool.instance?.GetObjectPooling((int)kind, type);
        placed?.Position = at;
        return placed;
    }

    public static SceneObject? PlaceOnTheRoad(CompanionBuff kind) => Place(kind, UtilityExtension.GetRandomPointInPath());

    /// <summary>Shows for a moment that the kind has touched an enemy.</summary>
    public static void Mark(CompanionBuff kind, Enemy enemy) => Place(kind, enemy.body.Position)?.HandBack(MarkSeconds);

    /// <summary>The blast that mines and egg bombs share.</summary>
    public static void Blast(Vector2 at, float seconds) =>
        Place(CompanionBuff.Object7, at, GamePlayObjectType.companion_impact)?.HandBack(seconds);
}
