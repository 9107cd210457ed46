namespace Hatchguard.Game.Combat;

/// <summary>An enemy that attacks by throwing something at each of its targets.</summary>
public abstract class ThrowingEnemy(RigPlayer figure) : Enemy(figure)
{
    public const int ProjectileId = 10001;

    private const float FlightSeconds = 0.35f;
    private const float VanishSeconds = 0.25f;

    private Tween? runProjectTile;

    public override void Attack() => RunAnimationWithName(UnitAnimation.Attack, loop: true);

    public override void DoAttack()
    {
        for (var i = 0; i < targets.Count && targets[i] is Ally target; i++)
            Throw(i, target);
    }

    /// <summary>What is still in the air lands at once.</summary>
    public override void StopFight()
    {
        runProjectTile?.Complete();
        runProjectTile = null;
    }

    /// <summary>Who is hit by a throw that was aimed at the target in that place.</summary>
    protected virtual Character Victim(int place, Ally aimedAt) => targets[place];

    private void Throw(int place, Ally target)
    {
        if (GamePlayObjectPool.instance?.Place(ProjectileId, GamePlayObjectType.action, hand.Position) is not { } projectile)
            return;
        var destination = target.body.Position;
        if (target.allyType == AllyType.Target)
            destination.Y = body.Position.Y;

        runProjectTile = projectile.MoveTo(destination, FlightSeconds).Then(() =>
        {
            projectile.ScaleTo(0, VanishSeconds).Then(() => projectile.HandBack());
            if (place < targets.Count)
                Victim(place, target).TakeDame(attackStat);
        });
    }
}

/// <summary>Hits whom it aimed at, even if it has turned to another since.</summary>
public sealed class Enemy10001(RigPlayer figure) : ThrowingEnemy(figure)
{
    protected override Character Victim(int place, Ally aimedAt) => aimedAt;
}

public sealed class Enemy10002(RigPlayer figure) : ThrowingEnemy(figure);

public sealed class Enemy10003(RigPlayer figure) : ThrowingEnemy(figure);

public sealed class Enemy10004(RigPlayer figure) : ThrowingEnemy(figure);

/// <summary>Big enough as it is: its bosses keep their size and hit points.</summary>
public sealed class Enemy10005(RigPlayer figure) : ThrowingEnemy(figure)
{
    protected override bool IsOversized => false;
}
