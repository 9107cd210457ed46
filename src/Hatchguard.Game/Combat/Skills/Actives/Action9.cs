namespace Hatchguard.Game.Combat;

/// <summary>A black hole swallows a random enemy, and lets it out unhurt half its way back.</summary>
public sealed class Action9() : ActiveGeneric<Action9Properties>(ActionType.TravelingEnemy)
{
    private const float HoleSeconds = 6;
    private const float GapeSeconds = 0.5f;
    private const float SwallowSeconds = 0.3f;
    private const float ResizeSeconds = 0.5f;
    private const float LingerSeconds = 1.25f;

    public override void DoAction()
    {
        // One that is immortal is in somebody's grip already.
        if (GamePlayControllerExtension.GetRandomEnemy() is not { } enemy || enemy.IsDie() || enemy.GetImmortal())
            return;
        if (this.Place(enemy.Position) is not { } blackHole)
            return;
        blackHole.HandBack(HoleSeconds);
        UtilityManager.Run(Travel(enemy, blackHole)).During(enemy.Owner.Life);
    }

    private static IEnumerable<Wait> Travel(Enemy enemy, SceneObject blackHole)
    {
        Hold(enemy, true);
        yield return Wait.Seconds(GapeSeconds);

        enemy.Owner.ScaleTo(0, SwallowSeconds);
        yield return Wait.For(blackHole.ScaleTo(0, ResizeSeconds));

        enemy.UpdatePath();
        blackHole.Position = enemy.Position;
        enemy.Owner.ScaleTo(enemy.OwnScale, ResizeSeconds);
        blackHole.ScaleTo(1, ResizeSeconds);
        yield return Wait.Seconds(LingerSeconds);

        yield return Wait.For(blackHole.ScaleTo(0, ResizeSeconds));
        Hold(enemy, false);
    }

    private static void Hold(Enemy enemy, bool isHeld)
    {
        enemy.SetIdle(isHeld);
        enemy.SetImmortal(isHeld);
    }
}

public sealed class Action9Properties : ActionProperties;
