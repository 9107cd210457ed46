namespace Hatchguard.Game.Battle;

/// <summary>A companion's unit on the road. When it falls it vanishes until its companion brings it back.</summary>
public abstract class StandInUnit(int heroId, RigPlayer figure) : DefendedTarget(heroId, figure)
{
    public override void LoadData()
    {
        base.LoadData();
        SetupHealthBar();
        Idle();
    }

    public override void ShowEffectDie() { }

    public override void Die()
    {
        GamePlayController.instance?.RemoveTargetAlly(this);
        Owner.IsActive = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadData();
    }
}

/// <summary>The straw hatchling that enemies stop to attack.</summary>
public sealed class FigureHead(RigPlayer figure) : StandInUnit(HeroId, figure)
{
    public const int HeroId = 200002;

    public override void Idle() { }

    public override void Die()
    {
        base.Die();
        this.PostEvent(EventID.CompanionBuff6_FigureHeadDie, this);
    }
}

/// <summary>The egg that hurts every enemy around it when it breaks.</summary>
public sealed class CompanionBuff10Boom(RigPlayer figure) : StandInUnit(HeroId, figure)
{
    public const int HeroId = 200003;
    public const string TickingAnimation = "egg_loop";

    private const string BurstAnimation = "egg_end";
    private const float BlastSeconds = 4;

    public override void Idle() => RunAnimationWithName(TickingAnimation, loop: true);

    public override void Die()
    {
        Collision();
        RunAnimationWithName(BurstAnimation, loop: false);
        base.Die();
    }

    public void Collision()
    {
        foreach (var enemy in Owner.GetTheClosestEnemies(rangeAttack))
            enemy.TakeDame(attackStat);
        CompanionObjects.Blast(Position, BlastSeconds);
    }
}
