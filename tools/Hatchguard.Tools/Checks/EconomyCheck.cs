/*
 * Checks what a player is given, draws and buys, in four independent steps: the starting heroes
 * and stamina, the gacha packs, the shop, and the daily cards, quests and rewards. CheckPacks and
 * ExpectCountedFromOne hold the rules that several tables share. In those tables a row's place
 * matters as well as its content, since the icons and texts of packs are found by index and the
 * counted ids must rise from 1.
 */
using static Hatchguard.Game.Data.LoadResourceController;

namespace Hatchguard.Tools;

/// <summary>A new player can fight, the shop and the quests can be shown, and every hero and item can be had.</summary>
public sealed class EconomyCheck : IContentCheck
{
    public void Run(Findings findings)
    {
        CheckStart(findings);
        CheckGacha(findings);
        CheckShop(findings);
        CheckDailies(findings);
    }

    private static void CheckStart(Findings findings)
    {
        var start = GetFirstTimeCollection();
        // A hero given twice fills one place in the lineup, so only different ids count.
        var heroes = start.GetFirstTimeData().GetCharacterList().DistinctBy(hero => hero.id).Count();
        findings.At(start, start.dataGroups).Expect(heroes >= PlayerCharacter.LineupSize, "too few heroes to fill the lineup");

        var stamina = GetStaminaConfigCollection();
        findings.At(stamina, stamina.dataGroups).Expect(stamina.dataGroups.timeInterval > 0, "time_interval must be above 0");
    }

    private static void CheckGacha(Findings findings)
    {
        var table = GetGachaConfigCollection();
        findings.Unique(table, table.dataGroups, pack => pack.id);
        foreach (var pack in table.dataGroups) findings.At(table, pack).NeedsText("shop", $"gacha_pack_{pack.id}");

        var entries = table.Source.Records.OfType<GachaSubSubData>().ToList();
        foreach (var entry in entries)
            findings.At(table, entry).NeedsResource(entry.rewardType, entry.rewardId).Expect(entry.weight > 0, "no weight");

        // The shop offers only the packs of the area reached, so what the last area's lack could be missed for good.
        var lastArea = CampaignMapConfig.GetMapId(GetCampaignConfigCollection().GetStageMax());
        // Prize ids from all packs of that area go into one set, in which heroes and items are
        // then looked up. A hero held only by an earlier area's pack is therefore a fault.
        var drawn = table.GetGachaData(lastArea).SelectMany(pack => pack.GetRewardList()).Select(prize => prize.resId).ToHashSet();
        foreach (var hero in CastCheck.Heroes)
            findings.At(GetCharacterStat(), hero).Expect(drawn.Contains(hero.id), "no gacha pack of the last area holds this hero");
        foreach (var item in GetItemStat().dataGroups)
            findings.At(GetItemStat(), item).Expect(drawn.Contains(item.id), "no gacha pack of the last area holds this item");
    }

    private static void CheckShop(Findings findings)
    {
        // Icons count from 0 and texts from 1: the third gem pack needs icon 2 and the text
        // gem_pack_3. Moving a pack in the table thus changes both.
        CheckPacks<ShopRawPackCollection>(findings, (pack, index) =>
            pack.NeedsIcon(PathUtils.iconRawPacks, index).NeedsText("shop", $"gem_pack_{index + 1}"));
        CheckPacks<ShopBundleCollection>(findings, (pack, index) =>
            pack.NeedsIcon(PathUtils.iconBundleItems, index).NeedsText("shop", $"bundle_pack_{index + 1}"));
        CheckPacks<StaminaPackCollection>(findings, (pack, index) => pack.NeedsIcon(PathUtils.iconStaminaPacks, index));
    }

    /// <summary>
    /// The caller's check gets the findings of a pack's row and its place in the shop. A shop that
    /// is not listed is one fault and ends the check, as there are no packs to look at.
    /// </summary>
    private static void CheckPacks<TShop>(Findings findings, Action<RowFindings, int> check) where TShop : ShopBase
    {
        if (GetShopWithType<TShop>() is not { } shop)
        {
            findings.Add($"{FileOf(PathUtils.allShopDataCollection)}: {typeof(TShop).Name} is not listed");
            return;
        }

        foreach (var (index, pack) in shop.Source.Records.OfType<RawPackInfo>().Index())
        {
            check(findings.At(shop, pack).Expect(pack.rewards.Length > 0, "the pack is empty"), index);
            // A stamina pack names the currency it is paid in, so that id must exist as a money
            // resource.
            if (pack is StaminaPackData priced)
                findings.At(shop, pack).NeedsResource((int)ResourceType.MoneyType, priced.requireId);
        }
    }

    private static void CheckDailies(Findings findings)
    {
        var cards = GetDailyCardCollection();
        foreach (var card in cards.Source.Records.OfType<DailyCardData>())
        {
            findings.At(cards, card)
                .NeedsResource(card.typeRequire, card.idRequire)
                .Expect(card.reward.resType == (int)ResourceType.CharacterType, "a card must hold a hero");
        }

        var quests = GetDailyQuestCollection();
        findings.Unique(quests, quests.dataGroups, quest => quest.id);
        foreach (var quest in quests.dataGroups)
        {
            // The text's number is one above the id, so quest 0 needs describe_dl_1. The pattern
            // {0} makes the icon's name the whole path.
            findings.At(quests, quest)
                .NeedsText("quest", $"describe_dl_{quest.id + 1}")
                .Needs<Picture>("{0}", quest.iconName)
                .Expect(Enum.IsDefined((QuestType)quest.type), $"there is no quest type {quest.type}")
                .Expect(quest.required > 0, "required must be above 0");
        }

        ExpectCountedFromOne(findings, GetChestDailyQuestCollection(), chest => chest.id);
        ExpectCountedFromOne(findings, GetDailyReward(), day => day.id);
        ExpectCountedFromOne(findings, GetAdsConfigCollection(), bonus => bonus.id);
        var videos = GetVideoSupplyConfig();
        findings.At(videos, videos.dataGroups).Expect(videos.VideosADay > 0, "videos_a_day must be above 0");
        ExpectCountedFromOne(findings, GetBattlePassCollection(), tier => tier.id);
    }

    /// <summary>
    /// Compares each id with the row's place, so a gap, a repeat or a wrong order is a fault: the
    /// third row must have id 3. An empty table passes.
    /// </summary>
    private static void ExpectCountedFromOne<TRow>(Findings findings, RowTable<TRow> table, Func<TRow, int> idOf)
        where TRow : class
    {
        foreach (var (index, row) in table.dataGroups.Index())
            findings.At(table, row).Expect(idOf(row) == index + 1, $"expected id {index + 1}");
    }
}
