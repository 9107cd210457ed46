/*
 * Throws a pooled projectile from the owner's hand to where the chosen enemy stands at that
 * moment, and hits once the flight ends. CallPassive runs within the cast, before the landing and
 * even if nobody was found.
 */
namespace Hatchguard.Game.Combat;

/// <summary>A harpoon at the enemy with the most hit points, however far away it is.</summary>
public sealed class Action20() : ActiveGeneric<Action20Properties>(ActionType.Action20)
{
    private const float VanishSeconds = 0.25f;
    private const float ReturnSeconds = 1.5f;

    public override void DoAction()
    {
        if (character.GetTheHighestHPEnemies(1) is [var strongest])
            Shoot(strongest);
        CallPassive();
    }

    private void Shoot(Enemy aimedAt)
    {
        if (this.Place(character.hand.Position, ThrowingEnemy.ProjectileId) is not { } shot)
            return;
        this.Place(shot.Position)?.Ride(shot, ReturnSeconds);
        // The flight outlasts this call, so the enemy is asked for again on landing. If it is
        // gone, the projectile still shrinks and goes back, without a hit.
        var quarry = Quarry.Of(aimedAt);
        shot.FlyTo(aimedAt.body.Position, TargetingBullet.FlightSeconds).Then(() =>
        {
            shot.ScaleTo(0, VanishSeconds);
            shot.HandBack(ReturnSeconds);
            if (IsRetired || quarry.Enemy is not { } enemy)
                return;
            this.PlaceSub(enemy.body.Position);
            Hit(enemy);
        });
    }
}

public sealed class Action20Properties : ActionProperties;
