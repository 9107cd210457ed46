/*
 * Checks the campaign from two sides. CheckStages walks the campaign table in the order of play
 * and asks other tables for what each stage and each map needs. CheckWaves goes through the battle
 * table itself: its stage ids, the numbers of its rounds and the values of its enemy waves. The
 * two meet where each campaign stage must have an entry in the battle table.
 */
using static Hatchguard.Game.Data.LoadResourceController;

namespace Hatchguard.Tools;

/// <summary>Every stage can be reached, paid for and fought.</summary>
public sealed class CampaignCheck : IContentCheck
{
    public void Run(Findings findings)
    {
        CheckStages(findings);
        CheckWaves(findings);
    }

    private static void CheckStages(Findings findings)
    {
        var table = GetCampaignConfigCollection();
        var (costs, losses) = (GetCampaignRequireConfigCollection(), GetCampaignLoseConfigCollection());
        // The walk starts from the value for nothing passed, so the first row must be the first
        // stage offered. After a fault it still moves on, so that each later row is judged by its
        // own predecessor.
        var previous = PlayerCampaignSaveLoad.NothingPassed;
        foreach (var row in table.dataGroups)
        {
            findings.At(table, row)
                .Expect(table.GetNextStage(previous) == row, $"stage {row.stage} does not follow {previous}")
                .Expect(costs.GetCampaignRequireData(row.stage) is not null, "the stage has no cost")
                .Expect(losses.GetStageCampaignWithStageId(row.stage) is not null, "a loss pays nothing")
                .Expect(GetLevelGamePlayCollection().GetGamePlayData(row.stage).stage == row.stage, "the stage has no rounds");
            previous = row.stage;
        }

        // Whole-number division gives the stages of a map one key, and DistinctBy keeps the first
        // of them, so each map's needs are checked once and reported at that row.
        foreach (var first in table.dataGroups.DistinctBy(row => row.stage / CampaignMapConfig.StageIdsPerMap))
        {
            var map = CampaignMapConfig.GetMapId(first.stage);
            findings.At(table, first)
                .NeedsIcon(PathUtils.iconCampaignMode, CampaignModeConfig.GetModeId(first.stage))
                .NeedsIcon(PathUtils.iconCampaignMap, map)
                .NeedsText("map", $"map_{map}")
                .Expect(GetMapUnlockCollection().GetMapUnlockData(map) is not null, $"map {map} has no rewards on its card")
                .Expect(GetGachaConfigCollection().GetGachaData(map).Count > 0, $"map {map} has no gacha packs")
                .Expect(GetDailyCardCollection().GetDailyCardDataContainer(map) is not null, $"map {map} has no daily cards");
        }
    }

    private static void CheckWaves(Findings findings)
    {
        var table = GetLevelGamePlayCollection();
        findings.Unique(table, table.dataGroups, row => row.stage);
        // Index restarts in each stage: the third round listed must have number 3.
        foreach (var (index, round) in table.dataGroups.SelectMany(stage => stage.dataRounds.Index()))
            findings.At(table, round).Expect(round.round == index + 1, $"expected round {index + 1}");

        var (enemies, factions) = (GetEnemyStat(), GetFactionRestrainCollection());
        // Waves are taken from the table's source as one flat run, whatever their stage or round.
        // A count or interval of 0 passes, a level or star of 0 does not.
        foreach (var wave in table.Source.Records.OfType<EnemyData>())
        {
            findings.At(table, wave)
                .Expect(enemies.GetItemStatDataWithItemId(wave.characterId) is not null, $"there is no enemy {wave.characterId}")
                .Expect(wave is { count: >= 0, level: > 0, star: > 0, timeInterval: >= 0 }, "a number is too small")
                .Expect(factions.GetFactionRestrainData(wave.faction) is not null, $"there is no faction {wave.faction}");
        }
    }
}
