namespace Hatchguard.Game.Combat;

/// <summary>Bursts out from under the first four enemies that don't have its effect yet.</summary>
public sealed class Action18() : ActiveGeneric<Action18Properties>(ActionType.OnBodyExplosion)
{
    /// <summary>The count at which the search for victims ends; the enemy that makes it is spared.</summary>
    private const int SKILL_TARGET = 5;

    private const float BurstSeconds = 2.5f;
    private const float MarkSeconds = 3;
    private static readonly Vector2 BelowBody = new(0, -1);

    public override void DoAction()
    {
        foreach (var enemy in FirstUnafflicted(SKILL_TARGET - 1))
        {
            var at = enemy.body.Position + BelowBody;
            this.PlaceSub(at)?.HandBack(BurstSeconds);
            this.Place(at)?.Ride(enemy.Owner, MarkSeconds);
            Hit(enemy);
            enemy.EffectCharacterManager.AddEffectWithLastIn(effectBase);
        }
        CallPassive();
    }
}

public sealed class Action18Properties : ActionProperties;
