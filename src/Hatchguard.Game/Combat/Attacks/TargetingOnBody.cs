/*
 * Places the active's object on each target, then hits and afflicts it, and calls the passive once
 * afterwards, even without targets.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Hits every target at once, where it stands.</summary>
public sealed class TargetingOnBody() : Targeting(AttackID.Target_OnBody)
{
    public override void Execute(Active active)
    {
        foreach (var target in active.character.targets)
        {
            active.Place(target.Position);
            active.Hit(target);
            active.Afflict(target);
        }
        active.CallPassive();
    }
}
