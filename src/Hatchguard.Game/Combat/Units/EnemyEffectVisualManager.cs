/*
 * Turns a status effect's id into what is seen on an enemy: a pooled mark under the anchor for
 * stun, burn and poison, and a halted grey figure for freeze. ExecuteCrowdControl and
 * RemoveCrowdControl pick the method for an id, and RemoveAllEffectParam clears everything when
 * the enemy dies or is reset. The three mark fields hold what is on loan from the pool, so showing
 * an effect twice reuses one mark.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Shows on an enemy what it is suffering from.</summary>
public sealed class EnemyEffectVisualManager(Enemy character, SceneObject effectAnchor)
{
    private const int StunMark = 1;
    private const int BurnMark = 2;
    private const int PoisonMark = 2;
    private const float FrozenTint = 0.7f;

    private SceneObject? effectStun;
    private SceneObject? effectBurn;
    private SceneObject? effectPoison;

    public void ExecuteCrowdControl(EffectID id)
    {
        switch (id)
        {
            case EffectID.Stun: ExecuteStun(); break;
            case EffectID.Confuse: ExecuteConfuse(); break;
            case EffectID.Freeze: ExecuteFreeze(); break;
            case EffectID.Burn: ExecuteBurn(); break;
            case EffectID.Poison: ExecutePoison(); break;
        }
    }

    public void RemoveCrowdControl(EffectID id)
    {
        switch (id)
        {
            case EffectID.Stun: RemoveStun(); break;
            case EffectID.Confuse: RemoveConfuse(); break;
            case EffectID.Freeze: RemoveFreeze(); break;
            case EffectID.Burn: RemoveBurn(); break;
            case EffectID.Poison: RemovePoison(); break;
        }
    }

    public void RemoveAllEffectParam()
    {
        RemoveBurn();
        RemoveFreeze();
        RemovePoison();
        RemoveStun();
    }

    public void ExecuteStun()
    {
        Show(ref effectStun, EffectType.Stun, StunMark);
        // The mark goes up either way, but a frozen enemy keeps its pose and does not switch to
        // the stun animation.
        if (!character.EffectCharacterManager.IsFrozen())
            character.Stun();
    }

    public void RemoveStun() => Hide(ref effectStun);

    /// <summary>
    /// Confusion borrows the stun's mark and field, so ending either effect takes the mark away for
    /// both.
    /// </summary>
    public void ExecuteConfuse() => ExecuteStun();

    public void RemoveConfuse() => RemoveStun();

    public void ExecuteFreeze() => SetFrost(timeScale: 0, FrozenTint);

    public void RemoveFreeze() => SetFrost(timeScale: 1, tint: 0);

    public void ExecuteBurn() => Show(ref effectBurn, EffectType.Burn, BurnMark);

    public void RemoveBurn() => Hide(ref effectBurn);

    public void ExecutePoison() => Show(ref effectPoison, EffectType.Poison, PoisonMark);

    public void RemovePoison() => Hide(ref effectPoison);

    private static void Hide(ref SceneObject? mark)
    {
        EffectPool.instance?.ReturnPool(mark, 0);
        // Forgetting the mark keeps a later Show from moving an object that the pool may have lent
        // to another enemy by then.
        mark = null;
    }

    private void Show(ref SceneObject? mark, EffectType type, int number)
    {
        // Without a pool or a template the field stays null, and the steps below do nothing.
        mark ??= EffectPool.instance?.GetObjectPooling(type, number);
        mark?.SetParent(effectAnchor);
        mark?.LocalPosition = Vector2.Zero;
        mark?.IsActive = true;
    }

    private void SetFrost(float timeScale, float tint)
    {
        var figure = character.skeletonAnim;
        // A hurt flash rewrites the fill as it fades and zeroes it on stopping, so it has to end
        // before the tint is set.
        figure.Owner.Get<HurtFlash>()?.Stop();
        figure.TimeScale = timeScale;
        figure.SetMaterial(GameConstant.FILL_COLOR, Color.Grey);
        figure.SetMaterial(GameConstant.FILL_PHASE, tint);
    }
}
