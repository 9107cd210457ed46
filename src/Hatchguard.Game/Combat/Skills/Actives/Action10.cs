/*
 * ShowAction hangs the charge overhead, DoAction starts Volley on the owner's host, and StopAction
 * ends both. Volley picks the enemies, swaps the charge for a burst, waits, and sends each a
 * pooled bolt that gives the effect on landing.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Gathers a charge overhead, and shoots its effect at enemies that don't have it yet. It does no damage.</summary>
public sealed class Action10() : ActiveGeneric<Action10Properties>(ActionType.Action10)
{
    /// <summary>The number of the visuals that it uses: the charge, the bolts and the burst.</summary>
    public const int Visual = 3;

    private const float BurstSeconds = 1.5f;
    private const float ChargeFadeSeconds = 0.1f;
    private const float LaunchDelay = 0.05f;
    private const float FlightSeconds = 0.35f;
    private static readonly Vector2 Overhead = new(0, 3);

    private SceneObject? skillEffect;
    private Routine? doSkill;

    /// <summary>
    /// Keeps a charge that is already up; replacing it would lose the only reference by which it is
    /// returned to the pool.
    /// </summary>
    public override void ShowAction() => skillEffect ??= Bolt(character.Position + Overhead);

    public override void DoAction() => doSkill = character.RunOnHost(Volley());

    /// <summary>
    /// Stopping during the launch delay cancels the whole volley. Bolts already in the air are not
    /// touched here.
    /// </summary>
    public override void StopAction()
    {
        doSkill?.Stop();
        DropCharge(0);
    }

    private static SceneObject? Bolt(Vector2 at)
    {
        var bolt = EffectPool.instance?.GetObjectPooling(EffectType.Visual_Hero, Visual);
        bolt?.Position = at;
        return bolt;
    }

    private IEnumerable<Wait> Volley()
    {
        // Enemies are chosen before the delay but held as Quarry, whose Enemy is read again at
        // launch and at landing, when it may be none.
        var enemyList = FirstUnafflicted(Tunables.target).ConvertAll(Quarry.Of);
        EffectPool.instance?.Show(EffectType.Merge, Visual, character.Position + Overhead, BurstSeconds);
        // Bolts leave after 0.05 of these 0.1 seconds, so the charge is still fading as they go.
        DropCharge(ChargeFadeSeconds);
        yield return Wait.Seconds(LaunchDelay);

        foreach (var quarry in enemyList)
            Shoot(quarry);
        CallPassive();
    }

    private void Shoot(Quarry quarry)
    {
        // The bolt is taken last, so a lost or dead enemy costs the pool nothing.
        if (quarry.Enemy is not { } aimedAt || aimedAt.IsDie() || Bolt(character.hand.Position) is not { } bolt)
            return;
        bolt.FlyTo(aimedAt.body.Position, FlightSeconds).Then(() =>
        {
            if (quarry.Enemy is { } enemy)
            {
                this.Place(enemy.body.Position);
                enemy.EffectCharacterManager.AddEffectWithNoStack(effectBase);
            }
            // Outside the check, so the bolt goes back even when its enemy is gone.
            EffectPool.instance?.ReturnPool(bolt, 0);
        });
    }

    private void DropCharge(float afterSeconds)
    {
        EffectPool.instance?.ReturnPool(skillEffect, afterSeconds);
        // Lets the next ShowAction make a new charge, and keeps this one from being returned
        // twice.
        skillEffect = null;
    }
}

public sealed class Action10Properties : ActionProperties
{
    /// <summary>How many enemies are shot at.</summary>
    public int target = 5;
}
