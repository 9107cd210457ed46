namespace Hatchguard.Game.Battle;

/// <summary>An area that closes and opens again elsewhere on the road.</summary>
public abstract class WanderingArea(EffectBase effect) : EffectArea
{
    private const float GrowSeconds = 0.5f;

    private readonly Vector2 scaleDefault = Vector2.One;
    private Tween? tween;

    protected EffectBase Effect => effect;

    public void SetNewPosition()
    {
        Owner.IsActive = true;
        Owner.LocalScale = Vector2.Zero;
        tween = Owner.ScaleTo(scaleDefault, GrowSeconds).Eased(Ease.OutBack);
        Owner.Position = UtilityExtension.GetRandomPointInPath();
        SetBounds();
    }

    public void RemoveAllBuffEnemy()
    {
        foreach (var enemy in enemies)
            enemy.EffectCharacterManager.RemoveEffect(effect);
        enemies.Clear();
        tween?.Complete();
        Owner.LocalScale = Vector2.Zero;
    }
}

/// <summary>Slows the enemies that stand in it.</summary>
public sealed class PortSlowDown() : WanderingArea(new Slow())
{
    public void UpdateTargetsSlowDown() => Sweep();

    public override void UpdateEnemy()
    {
        foreach (var enemy in enemies)
        {
            if (Covers(enemy))
                enemy.EffectCharacterManager.AddEffectUnique(Effect);
            else
                enemy.EffectCharacterManager.RemoveEffect(Effect);
        }
    }
}

/// <summary>The shrinking ring. Asked to, it hastens the enemies near it; its companion applies effects of its own.</summary>
public sealed class CompanionBuff9TinyArea() : WanderingArea(new BuffSpeedUp())
{
    public void UpdateTarget() => Sweep();

    public override void UpdateEnemy()
    {
        foreach (var enemy in enemies)
            enemy.EffectCharacterManager.AddEffectUnique(Effect);
    }
}
