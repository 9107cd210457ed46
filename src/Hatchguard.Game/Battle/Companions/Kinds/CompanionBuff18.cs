namespace Hatchguard.Game.Battle;

/// <summary>Every period a black hole swallows an enemy, and lets it out half its way back.</summary>
public sealed class CompanionBuff18() : TimedCompanion<CompanionBuff18Properties>(CompanionBuff.Object18)
{
    private const float HoldSeconds = 0.5f;
    private const float SwallowSeconds = 0.3f;
    private const float OpenOrCloseSeconds = 0.5f;
    private const float DazedSeconds = 1.25f;

    private SceneObject? blackHole;
    private Enemy? enemy;
    private Life enemyLife;
    private Routine? journey;
    private Tween? tween;

    protected override void Act()
    {
        LetGo();

        // An immortal enemy is in another zone's hole.
        if (this.GetRandomEnemy() is not { } victim || victim.IsDie() || victim.GetImmortal())
            return;
        if (CompanionObjects.Place(buffType, victim.Position) is not { } hole)
            return;
        (blackHole, enemy, enemyLife) = (hole, victim, victim.Owner.Life);
        journey = UtilityManager.Run(Carry(victim, hole)).During(enemyLife);
    }

    protected override void OnCountdownStopped() => LetGo();

    private IEnumerable<Wait> Carry(Enemy victim, SceneObject hole)
    {
        victim.SetIdle(true);
        victim.SetImmortal(true);
        yield return Wait.Seconds(HoldSeconds);

        tween = victim.Owner.ScaleTo(0, SwallowSeconds);
        yield return Wait.For(hole.ScaleTo(0, OpenOrCloseSeconds).Eased(Ease.InBack));

        victim.UpdatePath();
        hole.Position = victim.Position;
        tween = victim.Owner.ScaleTo(victim.OwnScale, OpenOrCloseSeconds);
        hole.ScaleTo(1, OpenOrCloseSeconds);
        yield return Wait.Seconds(DazedSeconds);

        yield return Wait.For(hole.ScaleTo(0, OpenOrCloseSeconds));
        LetGo();
    }

    private void LetGo()
    {
        journey?.Stop();
        tween?.Kill();
        if (enemy is not null && !enemyLife.IsOver)
        {
            enemy.Owner.KillTweens(EffectID.Tiny);
            enemy.SetScaleCharacter(enemy.OwnScale);
            enemy.SetIdle(false);
            enemy.SetImmortal(false);
        }
        blackHole?.HandBack();
        (blackHole, enemy) = (null, null);
    }
}
