namespace Hatchguard.Game.Battle;

/// <summary>A companion that keeps a unit of its own on the road, for the enemies to attack.</summary>
public abstract class StandInCompanion<T>(CompanionBuff buffType, int unitId) : TimedCompanion<T>(buffType)
    where T : TimedCompanionProperties
{
    private const float GrowSeconds = 0.25f;

    /// <summary>The unit is down, and waits to come back.</summary>
    protected bool hasToWait;

    protected Ally? Unit { get; private set; }

    public override void Execute()
    {
        if (checkData.isTrueFaction)
        {
            // Not one of the pool's: the pool would take a fallen unit for free, and hand it to another zone.
            Unit ??= HeroPool.instance is { } pool ? pool.CreateInstance(unitId, pool.Owner, Vector2.Zero, true) as Ally : null;
            hasToWait = Unit?.IsDie() == true;
            if (!hasToWait)
                PutOnTheRoad();
        }
        base.Execute();
    }

    public override void RemoveStatus()
    {
        base.RemoveStatus();
        if (Unit.Exists())
            Unit.CallAfter(Tuning.timeCastSkill, Unit.Owner.Destroy);
        Unit = null;
    }

    protected void BringBack()
    {
        // A unit that stood up after the nest's fall would keep a lost battle going.
        if (Unit is null || GamePlayControllerExtension.GetMainTarget() is null)
            return;
        hasToWait = false;
        Unit.LoadData();
        Unit.Owner.LocalScale = Vector2.Zero;
        Unit.Owner.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        PutOnTheRoad();
    }

    private void PutOnTheRoad()
    {
        if (Unit is null)
            return;
        Unit.Owner.Position = UtilityExtension.GetRandomPointInPath();
        Unit.Owner.SortingOrder = EnemyFollower.SortingOrderAt(Unit.Position);
        Unit.Owner.IsActive = true;
        GamePlayController.instance?.AddTargetAlly(Unit);
    }
}

/// <summary>Keeps a decoy on the road; one that falls is back a period later.</summary>
public sealed class CompanionBuff6() : StandInCompanion<CompanionBuff6Properties>(CompanionBuff.Object6, FigureHead.HeroId)
{
    public Ally? figureHead => Unit;

    protected override bool NeedsCountdown => base.NeedsCountdown && hasToWait;

    public override void Execute()
    {
        if (!IsInPlay)
            companionSlot.RegisterListener(EventID.CompanionBuff6_FigureHeadDie, OnFigureHeadDie);
        base.Execute();
        if (!checkData.isTrueFaction)
            figureHead?.Owner.IsActive = false;
    }

    public override void RemoveStatus()
    {
        base.RemoveStatus();
        companionSlot.RemoveListener(EventID.CompanionBuff6_FigureHeadDie, OnFigureHeadDie);
    }

    protected override void Act()
    {
        BringBack();
        StopCountdown();
    }

    private void OnFigureHeadDie(Component? sender, object? fallen)
    {
        if (fallen != figureHead)
            return;
        hasToWait = true;
        StartCountdown();
    }
}

/// <summary>Sets an egg bomb on the road, which goes off after one period and is back after the next.</summary>
public sealed class CompanionBuff10()
    : StandInCompanion<CompanionBuff10Properties>(CompanionBuff.Object10, CompanionBuff10Boom.HeroId)
{
    private const float FatalDamage = 100000;
    private const float HpShareLostASecond = 1f / 3;

    public Ally? boom => Unit;

    protected override void Act()
    {
        if (hasToWait)
        {
            BringBack();
            return;
        }
        boom?.TakeDame(FatalDamage);
        hasToWait = true;
    }

    // The fuse burning down is no hit, so the bomb doesn't flash.
    protected override void Tick()
    {
        boom?.SetHp(boom.GetHp() * (1 - HpShareLostASecond * Frame.Seconds));
        boom?.SetupHealthBar();
    }
}
