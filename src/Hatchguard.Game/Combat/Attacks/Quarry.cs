namespace Hatchguard.Game.Combat;

/// <summary>An enemy that has been singled out for a later hit.</summary>
public readonly struct Quarry
{
    private readonly Enemy enemy;
    private readonly Life life;

    private Quarry(Enemy enemy) => (this.enemy, life) = (enemy, enemy.Owner.Life);

    /// <summary>None once it has gone back to the pool, even if it has come out again since.</summary>
    public Enemy? Enemy => life.IsOver ? null : enemy;

    public static Quarry Of(Enemy enemy) => new(enemy);
}
