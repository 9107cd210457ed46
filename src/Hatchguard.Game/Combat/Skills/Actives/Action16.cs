/*
 * Sends a bomb along a four-point curve, and Land does the damage when BezierFollow reports the
 * end. The landing point is fixed at the throw, so the bomb doesn't follow a moving target.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Lobs a bomb high into the air and down on the first target.</summary>
public sealed class Action16() : ActiveGeneric<Action16Properties>(ActionType.BombExplosion)
{
    private static readonly Vector2 Rise = new(1, 10);
    private static readonly Vector2 AboveTarget = new(0, 8);
    private static readonly Vector2 BlindThrow = new(6, 0);
    private static readonly Vector2 AboveBlindThrow = new(6, 10);

    public override void DoAction()
    {
        var hand = character.hand.Position;
        if (this.Place(hand) is not { } bomb)
            return;
        if (bomb.Get<BezierFollow>() is not { } follower)
        {
            // Land would never run without a follower, so the bomb is handed back here.
            bomb.HandBack();
            return;
        }
        // Without a target, a hand at (2, 1) gives the points (2, 1), (3, 11), (8, 11) and (8, 1).
        var (above, ground) = character.targets is [var target, ..]
            ? (target.Position + AboveTarget, target.Position)
            : (hand + AboveBlindThrow, hand + BlindThrow);
        follower.Run(hand, hand + Rise, above, ground, () => Land(bomb));
        CallPassive();
    }

    private void Land(SceneObject bomb)
    {
        this.PlaceSub(bomb.Position)?.Covering(Tunables.rangeSkill);
        // After the owner retires the burst still shows, but hits nobody.
        if (!IsRetired)
            bomb.GetTheClosestEnemies(Tunables.rangeSkill).ForEach(Hit);
        bomb.HandBack();
    }
}

public sealed class Action16Properties : ActionProperties
{
    public float rangeSkill = 10;
}
