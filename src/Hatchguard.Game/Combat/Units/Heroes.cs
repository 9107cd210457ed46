namespace Hatchguard.Game.Combat;

/// <summary>A hero that turns on a boss as soon as one is in range.</summary>
public abstract class BossHunter(int heroId, RigPlayer figure) : Ally(heroId, figure)
{
    public override void UpdateManyEnemyTarget(List<Enemy> enemies)
    {
        SwitchToEnemyBoss(enemies);
        base.UpdateManyEnemyTarget(enemies);
    }
}

/// <summary>A hero whose skill is called off when it goes back to its basic attack.</summary>
public abstract class SkillEnder(int heroId, RigPlayer figure) : Ally(heroId, figure)
{
    public override void Attack()
    {
        skill?.StopAction();
        base.Attack();
    }
}

public sealed class Ally21001(RigPlayer figure) : BossHunter(21001, figure);
public sealed class Ally21002(RigPlayer figure) : Ally(21002, figure);
public sealed class Ally21003(RigPlayer figure) : Ally(21003, figure);
public sealed class Ally21004(RigPlayer figure) : Ally(21004, figure);

public sealed class Ally22001(RigPlayer figure) : BossHunter(22001, figure);
public sealed class Ally22002(RigPlayer figure) : Ally(22002, figure);
public sealed class Ally22003(RigPlayer figure) : Ally(22003, figure);
public sealed class Ally22004(RigPlayer figure) : Ally(22004, figure);

public sealed class Ally23001(RigPlayer figure) : Ally(23001, figure);
public sealed class Ally23002(RigPlayer figure) : SkillEnder(23002, figure);
public sealed class Ally23003(RigPlayer figure) : SkillEnder(23003, figure);
public sealed class Ally23004(RigPlayer figure) : SkillEnder(23004, figure);

public sealed class Ally24001(RigPlayer figure) : BossHunter(24001, figure);
public sealed class Ally24002(RigPlayer figure) : Ally(24002, figure);
public sealed class Ally24003(RigPlayer figure) : Ally(24003, figure);
public sealed class Ally24004(RigPlayer figure) : Ally(24004, figure);

public sealed class Ally25002(RigPlayer figure) : BossHunter(25002, figure);
public sealed class Ally25003(RigPlayer figure) : Ally(25003, figure);
public sealed class Ally25004(RigPlayer figure) : Ally(25004, figure);

public sealed class Ally26002(RigPlayer figure) : Ally(26002, figure);
public sealed class Ally26003(RigPlayer figure) : Ally(26003, figure);
public sealed class Ally26004(RigPlayer figure) : Ally(26004, figure);

/// <summary>A boss hunter that announces its attacks.</summary>
public sealed class Ally26001(RigPlayer figure) : BossHunter(26001, figure)
{
    public override void Attack()
    {
        this.PostEvent(EventID.Manok26001Atk, this);
        base.Attack();
    }
}

/// <summary>A hero that calls a strike down on each of its targets in place of throwing anything.</summary>
public sealed class Ally25001(RigPlayer figure) : Ally(25001, figure)
{
    public const float StrikeDelay = 0.2f;

    /// <summary>The mark that is moved onto each target struck.</summary>
    public required SceneObject attackTarget;

    /// <summary>Raised for each target, once the mark stands on it.</summary>
    public event Action? Aimed;

    public override void DoAttack()
    {
        GainMana();
        for (var i = 0; i < targets.Count; i++)
        {
            var index = i;
            attackTarget.Position = targets[index].body.Position;
            Aimed?.Invoke();
            this.CallAfter(StrikeDelay, () => targets.ElementAtOrDefault(index)?.TakeDame(this)).During(Owner.Life);
        }
    }
}

/// <summary>The wildcard of the board: it merges with any hero of its star, and hurts nobody.</summary>
public sealed class Egg(RigPlayer figure) : Ally(HeroId, figure)
{
    public const int HeroId = 30001;

    public override void Attack() => RunAnimationWithName(UnitAnimation.Attack, loop: true);
}
