/*
 * Both companions act on the enemies present when a period ends and keep no record of whom they
 * touched, so stopping the countdown undoes nothing here.
 */
namespace Hatchguard.Game.Battle;

/// <summary>Freezes every enemy once a period.</summary>
public sealed class CompanionBuff19() : TimedCompanion<CompanionBuff19Properties>(CompanionBuff.Object19)
{
    private readonly EffectBase effectFreeze = new Freeze();

    public override void InitData() => effectFreeze.SetData(Tuning.timeFreeze);

    protected override void Act()
    {
        foreach (var enemy in this.GetAllEnemy() ?? [])
        {
            // The same Freeze object goes to every enemy, so a change to its time in InitData
            // concerns them all.
            enemy.EffectCharacterManager.AddEffectWithNoStack(effectFreeze);
            CompanionObjects.Mark(buffType, enemy);
        }
    }
}

/// <summary>Turns a random enemy to another faction once a period.</summary>
public sealed class CompanionBuff20() : TimedCompanion<CompanionBuff20Properties>(CompanionBuff.FactionPassive)
{
    protected override bool ShowsCountdown => false;

    protected override void Act()
    {
        // Step has restarted the clock before Act runs, so a period that ends with no enemy about
        // is simply spent.
        if (this.GetRandomEnemy() is not { } enemy)
            return;
        enemy.SetFaction(UtilityExtension.GetOtherFaction(enemy.Faction));
        CompanionObjects.Mark(buffType, enemy);
    }
}
