/*
 * Walks the hero, enemy and wave tables and demands the template that each row leads to, then a
 * merge effect for each star from 2 up to the highest that the rules allow.
 */
using static Hatchguard.Game.Data.LoadResourceController;

namespace Hatchguard.Tools;

/// <summary>Every unit and map has its template, and every star its merge burst.</summary>
public sealed class BattleCheck : IContentCheck
{
    public void Run(Findings findings)
    {
        var heroes = GetCharacterStat();
        foreach (var row in heroes.dataGroups)
            findings.At(heroes, row).Needs<Template<Ally>>(PathUtils.allyPath, row.id);

        var enemies = GetEnemyStat();
        foreach (var row in enemies.dataGroups)
            findings.At(enemies, row).Needs<Template<Enemy>>(PathUtils.enemyPath, row.id);

        var waves = GetLevelGamePlayCollection();
        // Stages of one map share its template, so the path takes the map's id and not the
        // stage's.
        foreach (var row in waves.dataGroups)
            findings.At(waves, row).Needs<Template<GamePlayLevelData>>(PathUtils.levelPath, CampaignMapConfig.GetMapId(row.stage));

        var constants = GetGamePlayCommonConfig();
        var rules = constants.GetGamePlayCommonData();
        // The upper end counts: with mergeMax 5, stars 2, 3, 4 and 5 need an effect.
        for (var star = 2; star <= rules.mergeMax; star++)
            findings.At(constants, rules).Expect(GetEffect(EffectType.Merge, star) is not null, $"star {star} has no merge effect");
    }
}
