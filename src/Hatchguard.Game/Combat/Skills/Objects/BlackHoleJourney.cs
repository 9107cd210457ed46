namespace Hatchguard.Game.Combat;

/// <summary>An enemy's way through a black hole: held, swallowed, and let out unhurt half its way back.</summary>
public sealed class BlackHoleJourney
{
    private const float GapeSeconds = 0.5f;
    private const float SwallowSeconds = 0.3f;
    private const float ResizeSeconds = 0.5f;
    private const float DazedSeconds = 1.25f;

    private readonly Enemy enemy;
    private readonly SceneObject blackHole;
    private readonly Routine journey;
    private Tween? tween;

    private BlackHoleJourney(Enemy enemy, SceneObject blackHole, Action? onEnded)
    {
        (this.enemy, this.blackHole) = (enemy, blackHole);
        journey = enemy.RunOnHost(Travel(onEnded));
    }

    /// <param name="onEnded">Runs when the hole has closed by itself.</param>
    public static BlackHoleJourney Begin(Enemy enemy, SceneObject blackHole, Action? onEnded = null) =>
        new(enemy, blackHole, onEnded);

    /// <summary>A random enemy, or none if the one drawn is dead or in another hole already.</summary>
    public static Enemy? DrawTraveller() =>
        GamePlayControllerExtension.GetRandomEnemy() is { } drawn && !drawn.IsDie() && !drawn.GetImmortal() ? drawn : null;

    /// <summary>Lets the enemy go at once, wherever it is, at its own size.</summary>
    public void Stop()
    {
        if (journey.IsDone)
            return;
        journey.Stop();
        tween?.Kill();

        // A shrink that began or ended on the way went by the size that the enemy had in the hole.
        enemy.Owner.KillTweens(EffectID.Tiny);
        enemy.SetupScaleEnemy();
        Hold(false);
    }

    private IEnumerable<Wait> Travel(Action? onEnded)
    {
        Hold(true);
        yield return Wait.Seconds(GapeSeconds);

        tween = enemy.Owner.ScaleTo(0, SwallowSeconds);
        yield return Wait.For(blackHole.ScaleTo(0, ResizeSeconds).Eased(Ease.InBack));

        enemy.UpdatePath();
        blackHole.Position = enemy.Position;
        tween = enemy.Owner.ScaleTo(enemy.OwnScale, ResizeSeconds);
        blackHole.ScaleTo(1, ResizeSeconds);
        yield return Wait.Seconds(DazedSeconds);

        yield return Wait.For(blackHole.ScaleTo(0, ResizeSeconds));
        Stop();
        onEnded?.Invoke();
    }

    private void Hold(bool isHeld)
    {
        enemy.SetIdle(isHeld);
        enemy.SetImmortal(isHeld);
    }
}
