/*
 * A single effect object is shared by all the cursed enemies, which is why Lift can take it off by
 * reference. Execute curses or frees the enemies present, while the GenEnemy listener catches
 * those that appear later. RemoveStatus drops the listener and lifts the curse. Subclasses tune
 * the effect and choose how it is added.
 */
namespace Hatchguard.Game.Battle;

/// <summary>A companion whose effect lies on every enemy of the battle, and on those still to come.</summary>
public abstract class CurseCompanion<T>(CompanionBuff buffType, EffectBase curse) : CompanionBuffBase<T>(buffType, curse)
    where T : CompanionBuffProperties
{
    protected override bool HeroesCarryEffect => false;

    private List<Enemy> _enemies => this.GetAllEnemy() ?? [];

    public override void Execute()
    {
        // Tested before the base call, so that running Execute again while in play doesn't
        // register a second listener.
        if (!IsInPlay)
            companionSlot.RegisterListener(EventID.GenEnemy, OnGenEnemy);
        base.Execute();
        _enemies.ForEach(checkData.isCompanionBuff ? Curse : Lift);
    }

    public override void RemoveStatus()
    {
        base.RemoveStatus();
        companionSlot.RemoveListener(EventID.GenEnemy, OnGenEnemy);
        _enemies.ForEach(Lift);
        // The lift comes first, so that whatever the hand-over puts on the enemies isn't taken off
        // again here.
        HandOverToTwins();
    }

    /// <summary>
    /// Execute can call this again for an enemy that already bears the curse, so an override needs
    /// a way of adding that bears repeating.
    /// </summary>
    protected abstract void Curse(Enemy enemy);

    private void Lift(Enemy enemy) => enemy.EffectCharacterManager.RemoveEffect(effectParam);

    private void OnGenEnemy(Component? sender, object? payload)
    {
        if (payload is Enemy enemy && checkData.isTrueFaction)
            Curse(enemy);
    }
}

/// <summary>Enemies take more damage; of several such effects only the strongest counts.</summary>
public sealed class CompanionBuff3()
    : CurseCompanion<CompanionBuff3Properties>(CompanionBuff.DameReceiver, new DebuffDameReciever())
{
    public override void InitData() => effectParam?.SetData(Tuning.dameReciever);

    protected override void Curse(Enemy enemy) => enemy.EffectCharacterManager.AddEffectWithEffectOptimize(effectParam);
}

/// <summary>Enemies drop more summon points.</summary>
public sealed class CompanionBuff4() : CurseCompanion<CompanionBuff4Properties>(CompanionBuff.RewardUpPassive, new BuffRewardUp())
{
    public override void InitData() => effectParam?.SetData(Tuning.rewardUpRate);

    protected override void Curse(Enemy enemy) => enemy.EffectCharacterManager.AddEffectUnique(effectParam);
}
