namespace Hatchguard.Desktop.Probe;

/// <summary>Cuts the first stage down to one weak enemy, for a quick win however the tables are tuned.</summary>
public static class ShortFirstStage
{
    public const string Verb = "short-first-stage";

    public static void Prepare(Engine engine)
    {
        var stage = LoadResourceController.GetLevelGamePlayCollection().dataGroups[0];
        var enemy = stage.dataRounds[0].enemies[0];
        (enemy.count, enemy.level, enemy.star) = (1, 1, 1);
        stage.dataRounds = [new DataARound { round = 1, enemies = [enemy] }];
    }
}
