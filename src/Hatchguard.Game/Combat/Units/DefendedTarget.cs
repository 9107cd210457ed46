namespace Hatchguard.Game.Combat;

/// <summary>A unit that stands in the enemies' way, with a bar that shows its health.</summary>
public abstract class DefendedTarget : Ally
{
    public FillAmountBar? fillBar;

    protected DefendedTarget(int heroId, RigPlayer figure)
        : base(heroId, figure) => allyType = AllyType.Target;

    public override void TakeDame(float dame)
    {
        base.TakeDame(dame);
        ShowHit();
    }

    public override void TakeDame(Character attacker)
    {
        base.TakeDame(attacker);
        ShowHit();
    }

    public override void SetupHealthBar() => fillBar?.UpdateFillBar(GetHp() / MaxHp);

    private void ShowHit()
    {
        this.RunGetHurt();
        SetupHealthBar();
    }
}

/// <summary>The great egg in its nest. The battle is lost with it.</summary>
public sealed class Ally200001(RigPlayer figure) : DefendedTarget(HeroId, figure)
{
    public const int HeroId = 200001;

    private const float FatalDamage = 9999999;

    public override void Idle() { }

    public override void AddAdditiveStats() { }

    public override void ShowEffectDie() { }

    public override void Die()
    {
        foreach (var target in GamePlayController.instance?.targetList ?? [])
            target.TakeDame(FatalDamage);
        Owner.IsActive = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadData();
    }
}
