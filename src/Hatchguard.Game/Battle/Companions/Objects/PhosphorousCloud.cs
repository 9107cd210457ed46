namespace Hatchguard.Game.Battle;

/// <summary>Confuses the enemies that walk into it, unless they are confused already.</summary>
public class PhosphorousCloud : EffectArea
{
    private const float SettleSeconds = 0.1f;

    public EffectBase confuse = new Confuse();

    public void UpdateTargetsConfuse() => Sweep();

    public override void UpdateEnemy()
    {
        foreach (var enemy in enemies)
        {
            if (Covers(enemy))
                enemy.EffectCharacterManager.AddEffectWithNoStack(confuse);
        }
    }

    // The pool enables an object before its taker places it.
    protected override void OnEnabled() => this.CallAfter(SettleSeconds, SetBounds).During(Owner.Life);

    protected override void OnUpdate() => UpdateTargetsConfuse();
}

public sealed class CompanionBuff15Cloud : PhosphorousCloud;
