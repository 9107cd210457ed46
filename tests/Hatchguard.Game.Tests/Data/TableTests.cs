/*
 * Checks the answers that the game's collections give from their tables: the next stage, map
 * states, prices, level thresholds, gacha draws and the reuse of loaded content. Where exact
 * numbers matter, EditedContent swaps in small tables before Play, and the collections of
 * LoadResourceController are then asked in that running game.
 */
using static Hatchguard.Game.Data.LoadResourceController;

namespace Hatchguard.Game.Tests.Data;

public sealed class TableTests
{
    /// <summary>
    /// Stages are numbered so that 102001 is the first of map 2. An index of 0 need not be in the
    /// table and leads to the map's first stage; the last stage and a map without rows give null.
    /// </summary>
    [Theory]
    [InlineData(101000, 101001)]
    [InlineData(101002, 102001)]
    [InlineData(102000, 102001)]
    [InlineData(102001, 201001)]
    [InlineData(201001, null)]
    [InlineData(109001, null)]
    public void The_next_stage_is_found_across_maps_and_modes(int stage, int? next)
    {
        using var game = new EditedContent()
            .WithTable(PathUtils.campaignConfig, "stage,res_type,res_id,res_number\n101001\n101002\n102001\n201001").Play();

        Assert.Equal(next, GetCampaignConfigCollection().GetNextStage(stage)?.stage);
    }

    [Fact]
    public void Clearing_a_map_opens_the_next_and_a_replay_does_not_close_it()
    {
        using var game = TestGame.Empty();
        var maps = GetCampaignConfigCollection().GetModeCampaignWithId(1)!.mapList;

        Profile.Campaign.SetLastStagePass(maps[0].stageList[^1].stage);
        // A replay of an earlier stage moves the current stage back to 101002, but the first map
        // stays completed and the second open.
        Profile.Campaign.SetLastStagePass(101002);

        Assert.Equal([MapState.Completed, MapState.Opening, MapState.Lock], maps.Take(3).Select(map => map.GetState()));
        Assert.Equal((101002, 1), (Profile.Campaign.GetCurrentStage(), Profile.Campaign.GetAreaIdReached()));

        Profile.Campaign.SetLastStagePass(GetCampaignConfigCollection().GetStageMax());
        Assert.All(maps, map => Assert.Equal(MapState.Completed, map.GetState()));
    }

    [Fact]
    public void Prices_and_thresholds_come_from_the_right_rows()
    {
        using var game = new EditedContent()
            .WithTable(PathUtils.sellItem, "rarity,option1,res_type,res_id,res_number\n3,49.9,0,0,100")
            .WithTable(PathUtils.upgradeItem, "id,max_level,option1,res_type,res_id,res_number\n1,20,9.9,0,0,100")
            .WithTable(PathUtils.levelConfig, "level,exp\n1,0\n2,100\n3,300")
            .Play();
        var levels = GetLevelConfigCollection();
        var ads = GetAdsConfigCollection();

        // The fraction of option1 does not count: 100 + 3 × 49 = 247, and for the upgrade 100 + 4
        // × 9 = 136.
        Assert.Equal(247, GetSellItemCollection().GetSellData(3)!.GetPrice().number);
        Assert.Equal(136, GetUpgradeItemCollection().dataGroups.GetPrices(4).Single().number);
        Assert.Equal(30, GetUpgradeItemCollection().dataGroups.GetMaxLevel(rarity: 2));
        Assert.Equal(8, GetCharacterLevelCollection().GetCharacterLevelData(3, rarity: 2)!.level);
        // A threshold belongs to its own level, so 99 is still level 1 and 100 is level 2. Beyond
        // the last row the last level holds and there is no next one.
        Assert.Equal([1, 2, 3], new long[] { 99, 100, 5000 }.Select(exp => levels.GetCurrentLevelConfig(exp).level));
        Assert.Null(levels.GetNextLevelConfig(5000));
        Assert.Same(ads.dataGroups[^1], ads.GetAdsConfigData(999));
    }

    [Fact]
    public void A_gacha_draws_by_the_weights_of_its_groups_and_rows()
    {
        // Rows with empty leading cells carry on the pack above, and an empty group cell carries
        // on its group.
        using var game = new EditedContent().WithTable(PathUtils.gachaConfig, """
            id,res_type,res_id,res_number,time_config,is_gacha1,group,reward_type,reward_id,weight,is_display
            0,0,1,30,60,TRUE,1,2,21001,600,FALSE
            ,,,,,,,2,21002,300,TRUE
            ,,,,,,2,1,1001,100,FALSE
            """).Play();
        var pack = GetGachaConfigCollection().GetGachaData(areaId: 1).Single();

        var counts = Enumerable.Range(0, 500).SelectMany(_ => pack.GetGacha10()).CountBy(reward => reward.resId).ToDictionary();

        // 500 draws of ten are 5,000 rewards. Weights of 600, 300 and 100 in 1,000 make 3,000,
        // 1,500 and 500 the expected counts, and the margins are over four standard deviations of
        // independent draws.
        Assert.InRange(counts[21001], 2850, 3150);
        Assert.InRange(counts[21002], 1350, 1650);
        Assert.InRange(counts[1001], 400, 600);
        // Ten draws cost ten times the single price of 30.
        Assert.Equal(300, pack.GetRequireGacha10().resNumber);
        Assert.Equal(21002, pack.GetResourceDisplayList().Single().id);
    }

    [Fact]
    public void A_path_is_read_once_even_when_it_is_missing()
    {
        var content = new EditedContent();
        using var game = content.Play();

        Assert.Same(GetItemStat(), GetItemStat());
        // The path is already loaded as another type, so the answer is null and the file is not
        // read again.
        Assert.Null(LoadFromResource<SellItemCollection>(PathUtils.itemStats));
        Assert.Null(LoadFromResource<ItemStatCollection>("Collection", "gone"));
        // The same path as the folder and name above. The list of files read shows it once, so the
        // failure to find it is remembered too.
        Assert.Null(LoadFromResource<ItemStatCollection>("Collection/gone"));

        var tablesRead = content.FilesRead.Where(file => file.StartsWith("tables"));
        Assert.Equal([FileOf(PathUtils.itemStats), FileOf("Collection/gone")], tablesRead);
    }
}
