using System.Reflection;

namespace Hatchguard.Tools;

/// <summary>
/// Everything that a player would miss after a restart, a line for each thing, part by part of the profile, as the
/// running game holds it. Time alone changes none of it until the game's clock has caught up on the absence.
/// </summary>
public sealed class Possessions
{
    private static readonly Part[] Parts =
    [
        new("money", [typeof(PlayerMoney)], Money),
        new("campaign", [typeof(PlayerCampaign)], Campaign),
        new("heroes", [typeof(PlayerCharacter)], Heroes),
        new("items", [typeof(PlayerCharacter), typeof(PlayerInventory)], Items),
        new("battle pass", [typeof(PlayerBattlePass)], Pass),
        new("quests", [typeof(PlayerDailyQuest)], Quests),
        new("daily reward", [typeof(PlayerDailyReward)], DailyReward),
        new("shop", [typeof(PlayerShop), typeof(PlayerAds)], Shop),
        new("daily cards", [typeof(PlayerDailyCard)], DailyCards),
        new("chests", [typeof(PlayerGacha)], Chests),
        new("companions", [typeof(PlayerCompanionBuff)], Companions),
        new("tutorial", [typeof(PlayerTutorial)], Tutorial),
    ];

    private readonly Dictionary<string, HashSet<string>> lines;

    private Possessions(Dictionary<string, HashSet<string>> lines) => this.lines = lines;

    /// <summary>
    /// The parts of the profile that this run has loaded, read without loading more: a part that the run never loaded is
    /// as its document was saved. So it can be read in the middle of a frame, as a snapshot is saved, and changes nothing.
    /// </summary>
    public static Possessions Loaded()
    {
        var modules = DataPlayer.ResgisteredModules;
        return Read(Parts.Where(part => part.Modules.All(module => modules.GetValueOrDefault(module) is not null)));
    }

    /// <summary>The same parts as another reading, loaded where the run has not loaded them yet.</summary>
    public static Possessions Like(Possessions other) => Read(Parts.Where(part => other.lines.ContainsKey(part.Name)));

    /// <summary>What the other reading has that this one lacks, and what it lacks that this one has; none if they agree.</summary>
    public string? Difference(Possessions now)
    {
        var (lost, gained) = (new List<string>(), new List<string>());
        foreach (var (part, held) in lines)
        {
            var after = now.lines.GetValueOrDefault(part) ?? [];
            lost.AddRange(held.Where(line => !after.Contains(line)).Select(line => $"{part}: {line}"));
            gained.AddRange(after.Where(line => !held.Contains(line)).Select(line => $"{part}: {line}"));
        }

        return lost.Count + gained.Count == 0 ? null : $"[{string.Join("; ", lost)}] into [{string.Join("; ", gained)}]";
    }

    private static Possessions Read(IEnumerable<Part> parts) =>
        new(parts.ToDictionary(part => part.Name, part => part.Lines().ToHashSet()));

    private static IEnumerable<string> Money() =>
        DataPlayer.GetModule<PlayerMoney>().GetMoneyList()
            .Where(balance => balance.number != 0)
            .Select(balance => $"{balance.number} {(MoneyType)balance.id}");

    private static IEnumerable<string> Campaign()
    {
        var campaign = DataPlayer.GetModule<PlayerCampaign>();
        return [$"stage {campaign.GetLastStagePass()} passed", $"merging by itself: {campaign.GetAutoMerge()}"];
    }

    private static IEnumerable<string> Heroes()
    {
        var heroes = DataPlayer.GetModule<PlayerCharacter>();
        return
        [
            .. heroes.GetAllHeroFoundation().Select(slot => $"hero {slot.Value.id} in slot {slot.Key}"),
            .. heroes.GetAllCharacter().Select(hero => $"hero {hero.id} at level {hero.level} with {hero.number} pieces"),
        ];
    }

    private static IEnumerable<string> Items()
    {
        var inventory = DataPlayer.GetModule<PlayerInventory>();
        var heroes = DataPlayer.GetModule<PlayerCharacter>().GetAllCharacter();
        return
        [
            .. heroes.SelectMany(hero => inventory.GetEquipmentItemWithIdCharacter(hero.id).Select(item => $"{Describe(item)} on hero {hero.id}")),
            .. inventory.GetItemResources().Select(item => $"{Describe(item)} in the bag"),
        ];

        static string Describe(ItemResource item) => $"item {item.inventoryId}, a {item.id} at level {item.level}";
    }

    private static IEnumerable<string> Pass()
    {
        var season = Body<PlayerBattlePass, PlayerBattlePassSaveLoad>();
        return
        [
            $"the season ends at {season.timeFinish}",
            .. season.dataDict.Values.Where(tier => tier.basicState == BattlePassState.Claimed).Select(tier => $"tier {tier.id}'s basic track claimed"),
            .. season.dataDict.Values.Where(tier => tier.premiumState == BattlePassState.Claimed).Select(tier => $"tier {tier.id}'s premium track claimed"),
        ];
    }

    /// <summary>Each launch is a login, which the login's quest counts: of that quest only its claim is kept.</summary>
    private static IEnumerable<string> Quests()
    {
        var today = Body<PlayerDailyQuest, PlayerDailyQuestData>();
        return
        [
            .. today.dailyQuest.Where(quest => quest.Value.type != QuestType.LOGIN && (quest.Value.progress != 0 || quest.Value.GetState() != QuestState.Doing))
                .Select(quest => $"quest {quest.Key} at {quest.Value.progress}, {quest.Value.GetState()}"),
            .. today.dailyQuest.Where(quest => quest.Value.type == QuestType.LOGIN && quest.Value.GetState() == QuestState.Claimed)
                .Select(quest => $"quest {quest.Key} claimed"),
            .. today.receivedChest.Where(chest => chest.Value).Select(chest => $"chest {chest.Key} opened"),
        ];
    }

    private static IEnumerable<string> DailyReward()
    {
        var calendar = Body<PlayerDailyReward, DailyRewardSaveLoad>();
        return [$"day {calendar.currentDay} reached", .. calendar.dayReceivedDic.Keys.Select(day => $"day {day} claimed")];
    }

    private static IEnumerable<string> Shop()
    {
        var shop = Body<PlayerShop, DataSaveShop>();
        return
        [
            $"the bundles' offer ends at {shop.timeFinishBundle}",
            $"the next bonus video is number {DataPlayer.GetModule<PlayerAds>().GetAdsCount()}",
            .. Taken("gem pack", shop.rawPackBoughtCount),
            .. Taken("free gem pack", shop.rawPackFreeCount),
            .. Taken("bundle", shop.bundlePackBoughtCount),
            .. Taken("stamina pack", shop.staminaPackBoughtCount),
        ];

        static IEnumerable<string> Taken(string pack, Dictionary<int, int> counts) =>
            counts.Where(count => count.Value != 0).Select(count => $"{pack} {count.Key} taken {count.Value} times");
    }

    private static IEnumerable<string> DailyCards()
    {
        var cards = Body<PlayerDailyCard, DailyCardSaveLoad>();
        return
        [
            $"the cards of area {cards.data.idPool}, set {cards.data.subIdPool}",
            .. cards.buyDict.Where(slot => slot.Value).Select(slot => $"card {slot.Key} bought"),
        ];
    }

    private static IEnumerable<string> Chests() =>
        Body<PlayerGacha, PlayerGachaSaveLoad>().lastTimeGacha1Dict
            .Where(pack => PlayerTime.IsKnown(pack.Value))
            .Select(pack => $"chest {pack.Key}'s free pull last taken at {pack.Value}");

    private static IEnumerable<string> Companions() =>
        Body<PlayerCompanionBuff, PlayerCompanionBuffData>().companionDict
            .Where(companion => companion.Value != CompanionBuffState.Locked)
            .Select(companion => $"companion {companion.Key} {companion.Value}");

    private static IEnumerable<string> Tutorial() => [$"at step {DataPlayer.GetModule<PlayerTutorial>().GetStep()}"];

    /// <summary>
    /// The document that a module keeps to itself, as it stands in memory: what the player holds, without the entries
    /// that asking the module for each id would add.
    /// </summary>
    private static TBody Body<TModule, TBody>()
        where TModule : class, new() => (TBody)BodyOf<TModule, TBody>.Field.GetValue(DataPlayer.GetModule<TModule>())!;

    private static class BodyOf<TModule, TBody>
    {
        public static readonly FieldInfo Field =
            typeof(TModule).GetFields(BindingFlags.Instance | BindingFlags.NonPublic).Single(field => field.FieldType == typeof(TBody));
    }

    /// <summary>A part of the profile, the modules that hold it, and its lines.</summary>
    private sealed record Part(string Name, Type[] Modules, Func<IEnumerable<string>> Lines);
}
