namespace Hatchguard.Game.Battle;

/// <summary>Finds the units' templates.</summary>
public static class LoadResourceControllerExtension
{
    /// <summary>Every roll of the tutorial is this hero, so that there are two to merge.</summary>
    public const int TutorialHero = 23001;

    public static Template<Enemy>? GetEnemyWithId(this HeroPool pool, int id) =>
        LoadResourceController.LoadFromResource<Template<Enemy>>(PathUtils.Fill(PathUtils.enemyPath, id));

    public static Template<Ally>? GetAllyWithId(this HeroPool pool, int id)
    {
        if ((TutorialStep)DataPlayer.GetModule<PlayerTutorial>().GetStep() is TutorialStep.Roll or TutorialStep.Merge)
            id = TutorialHero;
        return LoadResourceController.LoadFromResource<Template<Ally>>(PathUtils.Fill(PathUtils.allyPath, id));
    }
}
