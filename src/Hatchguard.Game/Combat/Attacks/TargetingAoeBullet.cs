/*
 * Works in two delayed steps: a thrown object flies to the aim, then Burst shows the explosion,
 * picks its victims and hurts them once the thrown object has shrunk away. With the defaults the
 * hits come about 0.7 seconds after the throw, while the passive is called at once.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Throws something that bursts where it lands. Those caught in the burst are hurt as it dies down.</summary>
public sealed class TargetingAoeBullet() : TargetingAoe(AttackID.TargetingAoe_Bullet)
{
    private float rangeSkill = 5;
    private float timeMoveProjectile = 0.3f;
    private float timeScaleProjectile = 0.4f;
    private float timeExplosion = 0.3f;

    public override void SetData(float range, float move, float scale, float explosion) =>
        (rangeSkill, timeMoveProjectile, timeScaleProjectile, timeExplosion) = (range, move, scale, explosion);

    public override void Execute(Active active)
    {
        var owner = active.character;
        if (active.PlaceSub(owner.hand.Position) is { } thrown)
        {
            var aim = owner.targets is [.., var last] ? last.body.Position : AnyEnemyPosition();
            thrown.FlyTo(aim, timeMoveProjectile).Then(() => Burst(active, thrown));
        }
        active.CallPassive();
    }

    private void Burst(Active active, SceneObject thrown)
    {
        active.Place(thrown.Position)?.Covering(rangeSkill).HandBack(timeExplosion);
        // Victims are fixed at landing: walking out of range afterwards doesn't spare them, but
        // Quarry drops those that have gone back to the pool.
        var caught = thrown.GetTheClosestEnemies(rangeSkill).ConvertAll(Quarry.Of);
        thrown.ScaleTo(0, timeScaleProjectile).Then(() =>
        {
            foreach (var quarry in caught)
            {
                if (active.IsRetired || quarry.Enemy is not { } enemy)
                    continue;
                active.Hit(enemy);
                active.Afflict(enemy);
            }
            // Reached even if the active has retired.
            thrown.HandBack();
        });
    }
}
