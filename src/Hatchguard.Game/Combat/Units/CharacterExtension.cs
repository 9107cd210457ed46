namespace Hatchguard.Game.Combat;

/// <summary>Finds the units near a place.</summary>
/// <remarks>A unit exactly at the range is out of it; of two as near, the earlier comes first.</remarks>
public static class CharacterExtension
{
    private const float HurtPower = 0.5f;
    private const float HurtSeconds = 0.5f;

    private static IReadOnlyList<Enemy> LiveEnemies => GamePlayControllerExtension.GetAllEnemy() ?? (IReadOnlyList<Enemy>)[];

    /// <summary>The enemies nearest to a unit. An enemy that asks comes first, and isn't counted.</summary>
    public static List<Enemy> GetTheClosestEnemies(this Character character, int targetCount, float range) =>
        Nearest(character.Position, [.. character.GetAllEnemy().OfType<Enemy>()], targetCount, range, character as Enemy);

    public static List<Enemy> GetTheClosestEnemies(
        this SceneObject origin, IEnumerable<Character> targets, int targetCount, float range) =>
        Nearest<Enemy>(origin.Position, [.. targets.OfType<Enemy>()], targetCount, range);

    public static List<Enemy> GetTheClosestEnemies(this SceneObject origin, int targetCount, float range) =>
        Nearest(origin.Position, LiveEnemies, targetCount, range);

    /// <summary>Every enemy in range, nearest first.</summary>
    public static List<Enemy> GetTheClosestEnemies(this SceneObject origin, float range) =>
        origin.GetTheClosestEnemies(int.MaxValue, range);

    /// <summary>Refills a list with the enemies in range, in no order: for those who ask every frame.</summary>
    public static void CollectEnemies(this SceneObject origin, float range, List<Enemy> found)
    {
        var (centre, enemies) = (origin.Position, LiveEnemies);
        found.Clear();
        for (var i = 0; i < enemies.Count; i++)
        {
            if (Vector2.Distance(centre, enemies[i].Position) < range)
                found.Add(enemies[i]);
        }
    }

    public static Enemy? GetTheClosestEnemy(this SceneObject origin, float range) =>
        NextNearest(origin.Position, LiveEnemies, range, null);

    public static List<Character>? GetTheClosestAllies(
        this SceneObject origin, IReadOnlyList<Character>? targets, int targetCount, float range) =>
        targets is null ? null : Nearest(origin.Position, targets, targetCount, range);

    /// <summary>Every fighting hero in range, nearest first: a hero that asks finds itself.</summary>
    public static List<Character> GetTheClosestAllies(this SceneObject origin, float range) =>
        origin.GetTheClosestAllies(GamePlayControllerExtension.GetAllAlly(), int.MaxValue, range) ?? [];

    /// <summary>The living enemies with the most hit points left.</summary>
    public static List<Enemy> GetTheHighestHPEnemies(this Character character, int targetCount) =>
    [
        .. character.GetAllEnemy().OfType<Enemy>().Where(enemy => !enemy.IsDie())
            .OrderByDescending(enemy => enemy.GetHp()).Take(targetCount),
    ];

    /// <summary>Brings up to date which of the defended targets an enemy attacks.</summary>
    public static void UpdateManyAllyTarget(this Enemy character, List<Ally> characterList)
    {
        var (targets, range) = (character.targets, character.rangeAttack);
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var isStanding = targets[i] is Ally { Owner.IsActiveInScene: true } target
                && !target.IsDie() && characterList.Contains(target);
            if (!isStanding || Math.Abs(targets[i].body.Position.X - character.Position.X) > range)
                targets.RemoveAt(i);
        }
        foreach (var ally in characterList)
        {
            if (targets.Count >= character.targetCount)
                return;
            var isReachable = Vector2.Distance(ally.body.Position, character.Position) < range
                && (ally is not Ally200001 || character.CanAttack());
            if (isReachable && !ally.IsDie() && !targets.Contains(ally))
                targets.Add(ally);
        }
    }

    /// <summary>Points an object, drawn facing right, along the line from a hand to its target.</summary>
    public static void SetRotation(this Character ally, SceneObject obj, Vector2 target, Vector2 handPos) =>
        obj.Rotation = Heading.Between(handPos, target);

    /// <summary>Flashes the unit red, unless it is frozen.</summary>
    public static void GetHurt(this Character character, float pPower, float pDuration)
    {
        if (character.EffectCharacterManager.IsFrozen())
            return;
        var figure = character.skeletonAnim;
        (figure.Owner.Get<HurtFlash>() ?? figure.Owner.Add(new HurtFlash(figure))).Flash(pPower, pDuration);
    }

    public static void RunGetHurt(this Character character) => character.GetHurt(HurtPower, HurtSeconds);

    private static List<T> Nearest<T>(Vector2 origin, IReadOnlyList<T> candidates, int count, float range, T? first = null)
        where T : Character
    {
        List<T> found = first is null ? [] : [first];
        for (var taken = 0; taken < count && NextNearest(origin, candidates, range, found) is { } next; taken++)
            found.Add(next);
        return found;
    }

    private static T? NextNearest<T>(Vector2 origin, IReadOnlyList<T> candidates, float range, List<T>? taken)
        where T : Character
    {
        T? best = null;
        for (var i = 0; i < candidates.Count; i++)
        {
            var distance = Vector2.Distance(origin, candidates[i].Position);
            if (distance < range && taken?.Contains(candidates[i]) != true)
                (best, range) = (candidates[i], distance);
        }
        return best;
    }
}
