/*
 * Hits within the call to Execute and applies no effect. The owner's targets or the full enemy
 * list give the centre, and the passive is called last, whether or not anyone was hit.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Strikes from above, at once: everyone around the first target, or every enemy on the field.</summary>
public sealed class TargetingAoeMeteor() : TargetingAoe(AttackID.TargetingAoe_Meteor)
{
    private static readonly Vector2 BlindStrike = new(8, 0);

    private bool isGetAllEnemy;
    private float range = 6;

    public override void SetData(bool isGetAllEnemy) => this.isGetAllEnemy = isGetAllEnemy;

    public override void SetData(bool isGetAllEnemy, float range) => (this.isGetAllEnemy, this.range) = (isGetAllEnemy, range);

    public override void Execute(Active active)
    {
        var owner = active.character;
        IReadOnlyList<Character> victims = isGetAllEnemy ? active.GetAllEnemy() : owner.targets;
        var centre = victims is [var first, ..] ? first.Position : owner.Position + BlindStrike;
        // Without a placed object nobody is hit. When all enemies are wanted, the range goes only
        // to Covering and excludes nobody.
        if (active.Place(centre)?.Covering(range) is { } strike)
        {
            foreach (var victim in isGetAllEnemy ? victims : strike.GetTheClosestEnemies(range))
                active.Hit(victim);
        }
        active.CallPassive();
    }
}
