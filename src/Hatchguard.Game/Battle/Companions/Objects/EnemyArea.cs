namespace Hatchguard.Game.Battle;

/// <summary>A patch of the road that keeps track of the enemies near it.</summary>
public abstract class EnemyArea : Component
{
    /// <summary>Where an enemy has to stand to count as inside.</summary>
    public required BoundsComponent boundsComponent;

    /// <summary>How far from its middle the area looks for enemies.</summary>
    public float range;

    protected readonly List<Enemy> enemies = [];

    public void SetBounds() => boundsComponent.SetBounds();

    protected bool Covers(Enemy enemy) => boundsComponent.Contain(enemy.Position);

    protected void FindEnemies() => Owner.CollectEnemies(range, enemies);

    protected override void OnDisabled() => enemies.Clear();
}

/// <summary>An area that works on the enemies near it for as long as they stay.</summary>
public abstract class EffectArea : EnemyArea
{
    /// <summary>Gives or takes the effect of each enemy that was near at the last look.</summary>
    public abstract void UpdateEnemy();

    /// <summary>Sees first to those who were near before, as they may have left.</summary>
    protected void Sweep()
    {
        UpdateEnemy();
        FindEnemies();
        UpdateEnemy();
    }
}
