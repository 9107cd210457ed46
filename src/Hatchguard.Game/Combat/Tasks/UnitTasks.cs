namespace Hatchguard.Game.Combat;

/// <summary>
/// A leaf of a unit's behaviour tree. It first sees to the unit's death; then it acts and reports that it is running,
/// or it declines with a success, which lets the tree go on to the next task.
/// </summary>
public abstract class BaseActionBehaviorTree : BehaviourTask
{
    protected Character character => field ??= Owner.Require<Character>();

    protected static bool IsFighting => GamePlayController.instance is { fightFinish: false };

    /// <summary>Whether the task has something to do now.</summary>
    protected abstract bool Applies { get; }

    public bool IsDied() => character.IsDie();

    protected abstract void Act();

    /// <summary>Runs on each tick on which the task doesn't act.</summary>
    protected virtual void Decline() { }

    protected override TaskResult OnUpdate()
    {
        if (IsDied())
        {
            character.StopFight();
            character.DieOnce();
            return TaskResult.Failure;
        }
        if (!Applies)
        {
            Decline();
            return TaskResult.Success;
        }
        Act();
        return TaskResult.Running;
    }
}

/// <summary>Walks while there is nobody to attack and nothing holds the unit.</summary>
public sealed class MoveAction : BaseActionBehaviorTree
{
    protected override bool Applies => CanMove();

    public bool CanMove() =>
        IsFighting && character.targets.Count == 0 && !character.GetIdle() && !character.EffectCharacterManager.IsDisabled();

    protected override void Act() => character.Move();
}

/// <summary>Casts while the mana is full.</summary>
public sealed class SkillAction : BaseActionBehaviorTree
{
    protected override bool Applies => CanSkill();

    public bool CanSkill() => character.CanSkill();

    protected override void Act() => character.Skill();
}

/// <summary>Attacks while there is a target and no skill to cast.</summary>
public class AttackAction : BaseActionBehaviorTree
{
    protected override bool Applies => CanAttack();

    public virtual bool CanAttack() => character.HasTarget() && !character.CanSkill();

    protected override void Act() => character.Attack();

    protected override void Decline() => character.StopFight();
}

/// <summary>An attack that crowd control can prevent.</summary>
public sealed class EnemyAttackAction : AttackAction
{
    public override bool CanAttack() => base.CanAttack() && !character.EffectCharacterManager.IsDisabled();
}

/// <summary>Rests while there is no target.</summary>
public sealed class AllyIdleAction : BaseActionBehaviorTree
{
    protected override bool Applies => CanIdle();

    public bool CanIdle() => character.targets.Count == 0 || character.GetIdle();

    protected override void Act() => character.Idle();
}

/// <summary>Stands still when held, and when the fight is over.</summary>
public sealed class EnemyIdleAction : BaseActionBehaviorTree
{
    protected override bool Applies => CanIdle();

    public bool CanIdle() => GamePlayController.instance is { fightFinish: true } || character.GetIdle();

    protected override void Act() => character.Idle();
}

/// <summary>Only plays a dead unit's fall, and never holds the tree up.</summary>
public sealed class DieAction : BaseActionBehaviorTree
{
    protected override bool Applies => IsDied();

    protected override void Act() => character.RunAnimationWithName(UnitAnimation.Die, loop: false);

    protected override TaskResult OnUpdate()
    {
        if (Applies)
            Act();
        return TaskResult.Success;
    }
}
