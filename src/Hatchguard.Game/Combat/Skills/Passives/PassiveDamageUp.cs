/*
 * Counts the hits of actives that aren't displayed as skills, and on the fifth starts Boost, which
 * raises the hero's damage and enlarges the bullet until it has landed.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Every fifth basic attack is a big one.</summary>
public sealed class PassiveDamageUp : Passive
{
    private const int AttacksPerBoost = 5;
    private const float BoostPercent = 400;
    private const float BulletGrowth = 2;

    private readonly BuffDamageUp _buffDamageUp = new();
    private int count;
    private Vector2 defaultLocalScale;

    public PassiveDamageUp()
        : base(PassiveType.PassiveDameUp) => _buffDamageUp.SetData(BoostPercent);

    public override bool ExecuteBuffIndividual(Active active)
    {
        if (active.ActionDisplay == ActionDisplay.Skill)
            return false;
        // The count returns to zero only when Boost ends. Hits during the flight take it to 6 or
        // more, so they neither start a second boost nor count towards the next.
        if (++count == AttacksPerBoost)
            character.RunOnHost(Boost(active.GetObject()));
        return true;
    }

    private IEnumerable<Wait> Boost(SceneObject? bullet)
    {
        character.EffectCharacterManager.AddEffectUnique(_buffDamageUp);
        if (bullet is not null)
        {
            // Zero means not recorded yet. Growing from the first recorded size keeps a reused
            // bullet at twice that size, not four times.
            if (defaultLocalScale == Vector2.Zero)
                defaultLocalScale = bullet.LocalScale;
            bullet.LocalScale = defaultLocalScale * BulletGrowth;
        }
        yield return Wait.Seconds(TargetingBullet.FlightSeconds);

        // The bullet lands later in this very frame.
        yield return Wait.EndOfFrame;
        character.EffectCharacterManager.RemoveEffect(_buffDamageUp);
        count = 0;
    }
}
