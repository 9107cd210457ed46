namespace Hatchguard.Game.Combat;

/// <summary>A hero that turns on a boss as soon as one is in range.</summary>
public abstract class BossHunter(int heroId) : Ally(heroId)
{
    public override void UpdateManyEnemyTarget(List<Enemy> enemies)
    {
        SwitchToEnemyBoss(enemies);
        base.UpdateManyEnemyTarget(enemies);
    }
}

/// <summary>A hero whose skill is called off when it goes back to its basic attack.</summary>
public abstract class SkillEnder(int heroId) : Ally(heroId)
{
    public override void Attack()
    {
        skill?.StopAction();
        base.Attack();
    }
}

public sealed class Ally21001() : BossHunter(21001);
public sealed class Ally21002() : Ally(21002);
public sealed class Ally21003() : Ally(21003);
public sealed class Ally21004() : Ally(21004);

public sealed class Ally22001() : BossHunter(22001);
public sealed class Ally22002() : Ally(22002);
public sealed class Ally22003() : Ally(22003);
public sealed class Ally22004() : Ally(22004);

public sealed class Ally23001() : Ally(23001);
public sealed class Ally23002() : SkillEnder(23002);
public sealed class Ally23003() : SkillEnder(23003);
public sealed class Ally23004() : SkillEnder(23004);

public sealed class Ally24001() : BossHunter(24001);
public sealed class Ally24002() : Ally(24002);
public sealed class Ally24003() : Ally(24003);
public sealed class Ally24004() : Ally(24004);

public sealed class Ally25002() : BossHunter(25002);
public sealed class Ally25003() : Ally(25003);
public sealed class Ally25004() : Ally(25004);

public sealed class Ally26002() : Ally(26002);
public sealed class Ally26003() : Ally(26003);
public sealed class Ally26004() : Ally(26004);

/// <summary>A boss hunter that announces its attacks.</summary>
public sealed class Ally26001() : BossHunter(26001)
{
    public override void Attack()
    {
        this.PostEvent(EventID.Manok26001Atk, this);
        base.Attack();
    }
}

/// <summary>A hero that calls a strike down on each of its targets in place of throwing anything.</summary>
public sealed class Ally25001() : Ally(25001)
{
    private const float StrikeDelay = 0.2f;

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
public sealed class Egg() : Ally(HeroId)
{
    public const int HeroId = 30001;

    public override void Attack() => RunAnimationWithName(UnitAnimation.Attack, loop: true);
}
