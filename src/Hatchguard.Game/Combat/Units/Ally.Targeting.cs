namespace Hatchguard.Game.Combat;

// How a hero chooses whom to attack.
public partial class Ally
{
    /// <summary>Drops the targets that are gone, and fills the free places with the enemies nearest to the nest.</summary>
    public virtual void UpdateManyEnemyTarget(List<Enemy> enemies)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i] is not Enemy target || !enemies.Contains(target) || !CanHit(target))
                targets.RemoveAt(i);
        }
        while (targets.Count < targetCount && MostUrgent(enemies) is { } next)
            targets.Add(next);
    }

    /// <summary>Replaces the targets with the bosses in range, if there are any.</summary>
    public virtual void SwitchToEnemyBoss(List<Enemy> enemies)
    {
        var found = 0;
        foreach (var enemy in enemies)
        {
            if (found == targetCount)
                return;
            if (!enemy.IsBoss() || enemy.IsDie() || Vector2.Distance(enemy.Position, body.Position) >= rangeAttack)
                continue;
            if (found++ == 0)
                targets.Clear();
            targets.Add(enemy);
        }
    }

    private bool CanHit(Enemy enemy) => !enemy.IsDie() && Vector2.Distance(Position, enemy.Position) <= rangeAttack;

    private Enemy? MostUrgent(List<Enemy> enemies)
    {
        var nest = GamePlayControllerExtension.GetMainTarget();
        Enemy? best = null;
        var bestDistance = float.MaxValue;
        foreach (var enemy in enemies)
        {
            if (!CanHit(enemy) || targets.Contains(enemy))
                continue;
            if (nest is null)
                return enemy;
            var distance = Vector2.Distance(enemy.Position, nest.Position);
            if (distance <= bestDistance)
                (best, bestDistance) = (enemy, distance);
        }
        return best;
    }
}
