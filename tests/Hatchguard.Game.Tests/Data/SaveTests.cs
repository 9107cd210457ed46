/*
 * Checks that a player's progress survives a restart, and what becomes of a save whose documents
 * are damaged, missing or hold ids without a row. For the latter, RichSave plays a game of its own
 * and hands back its save as text; With, Replace or a plain edit then spoils one document, StoreOf
 * lays down backup and save in that order, and Play starts the game under test on that store.
 * Results are read through the static members of Profile, Preferences.Current and the game's log,
 * so RichSave is called before the test starts its own game.
 */
using System.Text.Json.Nodes;
using static Hatchguard.Game.Data.KeyUtils;
using static Hatchguard.Game.Tests.Data.Profile;

namespace Hatchguard.Game.Tests.Data;

public sealed class SaveTests
{
    /// <summary>
    /// Unix seconds: 22,000 whole days of 86,400 s plus 43,200 s, which is noon UTC. A minute added
    /// stays within the same day, and a full day added lands on the next noon.
    /// </summary>
    private const long Noon = 1_900_843_200;

    /// <summary>Each document's members; saves of earlier versions hold these names.</summary>
    private static readonly Dictionary<string, string> Members = new()
    {
        [RESOURCE_DATA] = "dataList id number type",
        [INVENTORY_DATA] = "characterId dataList id inventoryId inventoryIdMax itemResources level number playerEquipments type",
        [CHARACTER_DATA] = "currentCharacter dataList foundationList id level number target type",
        [SHOP_DATA] = "bundlePackBoughtCount rawPackBoughtCount rawPackFreeCount staminaPackBoughtCount timeFinishBundle",
        [DAILY_REWARD_DATA] = "currentDay dayReceivedDic",
        [GACHA_DATA] = "lastTimeGacha1Dict",
        [ADS_DATA] = "adsCount videosToday",
        [CAMPAIGN_DATA] = "isAutoMerge lastStagePass",
        [QUEST_DATA] = "dailyQuest progress receivedChest state type",
        [TIME_DATA] = "lastTimeOnline",
        [SETTING_DATA] = "language onMusic onSound",
        [TUTORIAL] = "currentStep",
        [BATTLE_PASS] = "basicState dataDict id premiumState timeFinish",
        [DAILY_CARD_DATA] = "buyDict data idPool subIdPool",
        [COMPANION_BUFF_DATA] = "companionDict",
    };

    /// <summary>
    /// The expected numbers below are the outcome of ChangeEverything on a new profile, so the two
    /// have to be changed together.
    /// </summary>
    [Fact]
    public void All_fifteen_documents_survive_a_restart()
    {
        using var game = Play();
        // It is English before the changes, so the 20 read after the restart must come from
        // SetLanguage by way of the save.
        Assert.Equal((int)DeviceLanguage.English, Setting.GetCurrentLanguage());
        ChangeEverything();
        // Noted before the restart because the attack is not among the saved names in Members: it
        // has to be worked out again from what is saved, and come out equal.
        var attack = Heroes.GetCharacterWithId(21001)!.GetStatValue(StatType.Atk);

        game.Relaunch();

        // Compares keys and member names in one go, so a document too many or too few fails here,
        // as does a member renamed, added or dropped.
        Assert.Equal(Members, game.Saves.Load().ToDictionary(saved => saved.Key, saved => NamesIn(saved.Value)));
        Assert.Equal(77, Balance(MoneyType.Coin));
        Assert.Equal(3, Bag.GetEquipmentItemWithIdCharacter(21001).Single().level);
        // Level 3 is the starting 1 plus AddLevel(2). Without a current hero the tuple falls to
        // default, and the assert fails instead of a null dereference.
        Assert.Equal((21001, 3, 1), Heroes.GetCurrentCharacter() is { } hero ? (hero.id, hero.level, hero.star) : default);
        Assert.Equal(attack, Heroes.GetCharacterWithId(21001)!.GetStatValue(StatType.Atk));
        // Foundation 2 was emptied, and its neighbours keep the keys 3 and 4 instead of moving up.
        Assert.Equal([0, 1, 3, 4], Heroes.GetAllHeroFoundation().Keys);
        Assert.Equal(1, Shop.GetBoughtCount(ShopEnum.RAW_PACK_FREE, 1));
        Assert.True(Calendar.IsReceived(1));
        // Sixty seconds after the free draw, with a wait of 100: 60 - 100 = -40, so a negative
        // result is the time still to wait.
        Assert.Equal(-40, Gacha.GetRangeTime(0, timeConfig: 100, Noon + 60));
        Assert.Equal(2, Ads.GetAdsCount());
        Assert.Equal((102003, 102003, true), (Campaign.GetLastStagePass(), Campaign.GetCurrentStage(), Campaign.GetAutoMerge()));
        Assert.Equal((QuestState.Done, true), (Quests.GetProgressWithId(0)!.GetState(), Quests.IsReceivedChest(2)));
        Assert.Equal(Noon, Time.GetLastTimeOnline());
        // The single SetOpenMusic call turned the music off; ChangeEverything leaves the sound
        // alone, so it stays on.
        Assert.Equal((false, true, 20), (Setting.IsOpenMusic(), Setting.IsOpenSound(), Setting.GetCurrentLanguage()));
        Assert.Equal(5, Tutorial.GetStep());
        Assert.Equal(BattlePassState.Claimed, Pass.GetDataWithId(2).basicState);
        Assert.True(Cards.SlotIsBought(1));
        Assert.Equal(CompanionBuffState.Claim, Companions.GetCompanionBuffState(7));
    }

    /// <summary>It runs behind the loading screen, where a document that the format can't take would end it unseen.</summary>
    [Fact]
    public async Task The_format_readies_every_document_away_from_the_game()
    {
        // Task.Run takes it off the test's own thread, and awaiting it rethrows whatever Rehearse
        // throws, so the test needs no assert.
        await Task.Run(SaveDocument.Rehearse, TestContext.Current.CancellationToken);
    }

    /// <summary>
    /// The rows go from text that breaks off, through a misspelt member and values of the wrong
    /// kind, to well-formed values out of range, such as companion state 9 or day 0. With a sound
    /// backup, one bad value is enough to give up the whole document: entry 0 of the gacha rows is
    /// good, yet the backup's text replaces it all.
    /// </summary>
    [Theory]
    [InlineData(RESOURCE_DATA, """{"dataList":[{"type":0,"id":0,"num""")]
    [InlineData(RESOURCE_DATA, """{"dataList":[{"type":0,"id":0,"number":-5}]}""")]
    [InlineData(RESOURCE_DATA, """{"dataList":[{"type":0,"id":0,"number":9223372036854775807}]}""")]
    [InlineData(RESOURCE_DATA, """{"dataLisu":[]}""")]
    [InlineData(INVENTORY_DATA, """{"dataList":[null]}""")]
    [InlineData(CHARACTER_DATA, """{"dataList":[],"target":null}""")]
    [InlineData(CAMPAIGN_DATA, """{"lastStagePass":987654}""")]
    [InlineData(TIME_DATA, """{"lastTimeOnline":999999999999999}""")]
    [InlineData(SETTING_DATA, """{"language":"English"}""")]
    [InlineData(COMPANION_BUFF_DATA, """{"companionDict":{"1":9}}""")]
    [InlineData(QUEST_DATA, "null")]
    [InlineData(DAILY_REWARD_DATA, """{"currentDay":0,"dayReceivedDic":{}}""")]
    [InlineData(DAILY_REWARD_DATA, """{"currentDay":-5,"dayReceivedDic":{}}""")]
    [InlineData(DAILY_REWARD_DATA, """{"currentDay":2147483647,"dayReceivedDic":{}}""")]
    [InlineData(GACHA_DATA, """{"lastTimeGacha1Dict":{"0":1900843200,"1":-5}}""")]
    [InlineData(GACHA_DATA, """{"lastTimeGacha1Dict":{"0":1900843200,"1":99999999999999}}""")]
    public void A_damaged_document_is_kept_aside_and_its_backup_takes_over(string key, string damaged)
    {
        var sound = RichSave();
        using var game = Play(StoreOf(sound, With(sound, key, damaged)));

        LoadAll();

        // The damaged text is kept unaltered under a key of its own, while the live keys hold the
        // sound text again, those of the undamaged documents included.
        Assert.Equal(damaged, Preferences.Current.Get(SaveDocument.KeyOfDamaged(key)));
        Assert.All(sound, saved => Assert.Equal(saved.Value, Preferences.Current.Get(saved.Key)));
        Assert.Single(game.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains(key));
    }

    /// <summary>
    /// The store holds a single save here, so nothing can take over and the repair works entry by
    /// entry. Each place must exist in RichSave and have a sibling in its list or map, or the test
    /// fails in Replace or at NotEmpty.
    /// </summary>
    [Theory]
    [InlineData(RESOURCE_DATA, "$.dataList[0].number", "-5")]
    [InlineData(RESOURCE_DATA, "$.dataList[0].number", "1e30")]
    [InlineData(RESOURCE_DATA, "$.dataList[2]", "null")]
    [InlineData(CHARACTER_DATA, "$.dataList[1].level", "-5")]
    [InlineData(CHARACTER_DATA, "$.dataList[1].number", "\"x\"")]
    [InlineData(CHARACTER_DATA, "$.foundationList.0.level", "0")]
    [InlineData(INVENTORY_DATA, "$.dataList[0].level", "1001")]
    [InlineData(INVENTORY_DATA, "$.dataList[1].inventoryId", "[]")]
    [InlineData(QUEST_DATA, "$.dailyQuest.1.progress", "-1")]
    [InlineData(GACHA_DATA, "$.lastTimeGacha1Dict.0", "99999999999999")]
    [InlineData(BATTLE_PASS, "$.dataDict.2.basicState", "7")]
    [InlineData(COMPANION_BUFF_DATA, "$.companionDict.7", "\"Claim\"")]
    [InlineData(SHOP_DATA, "$.rawPackFreeCount.1", "-1")]
    public void Without_a_sound_backup_a_damaged_entry_is_set_aside_alone_and_its_siblings_are_kept(
        string key, string place, string damage)
    {
        var sound = RichSave();
        var damaged = Replace(sound[key], place, damage);
        using var game = Play(StoreOf(With(sound, key, damaged)));

        LoadAll();

        // Looked up in the sound text, because a place overwritten with null is no longer a node
        // that NodeAt can find. For $.dataList[1].level the entry is $.dataList[1] and its
        // container $.dataList.
        var entry = EntryAt(JsonNode.Parse(sound[key])!, place);
        var kept = NodeAt(JsonNode.Parse(Preferences.Current.Get(key)!)!, entry.Parent!.GetPath());
        // The entry is picked out by reference but removed by its text, so a sibling with the very
        // same text drops out of the comparison too.
        var siblings = EntriesOf(entry.Parent!).Except(EntriesOf(entry.Parent!, only: entry)).ToHashSet();
        Assert.NotEmpty(siblings);
        // Subset takes the larger set first: each sibling must be in the saved container
        // unchanged, and the container may hold other entries besides.
        Assert.Subset(EntriesOf(kept).ToHashSet(), siblings);
        Assert.Equal(damaged, Preferences.Current.Get(SaveDocument.KeyOfDamaged(key)));
        // Unlike in the test with a backup, the key is not part of the filter, so a warning about
        // another document fails this one.
        var warning = Assert.Single(game.Logged, line => line.Level == LogLevel.Warning);
        Assert.Contains($"{key} is damaged", warning.Message);
        Assert.Contains("1 entry was set aside", warning.Message);
    }

    /// <summary>
    /// A null remedy expects no warning: a save without GACHA_DATA passes unremarked when there is
    /// no backup, while the same gap is told when the backup has the document.
    /// </summary>
    [Theory]
    [InlineData(RESOURCE_DATA, true, "its backup takes over")]
    [InlineData(RESOURCE_DATA, false, "it starts afresh")]
    [InlineData(CHARACTER_DATA, false, "it starts afresh")]
    [InlineData(GACHA_DATA, true, "its backup takes over")]
    [InlineData(GACHA_DATA, false, null)]
    public void A_document_missing_from_a_save_that_holds_the_others_is_told_and_taken_from_the_backup(
        string key, bool isInBackup, string? remedy)
    {
        var sound = RichSave();
        // A copy, because removing the key from the sound save would also take it from the backup
        // and from the expected value.
        var without = new Dictionary<string, string>(sound);
        without.Remove(key);
        using var game = Play(isInBackup ? StoreOf(sound, without) : StoreOf(without));

        LoadAll();

        var warnings = game.Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message);
        Assert.Equal(remedy is null ? [] : [$"The save holds no {key}, though it holds others; {remedy}."], warnings);
        if (isInBackup)
            Assert.Equal(sound[key], Preferences.Current.Get(key));
    }

    /// <summary>A save of an earlier version could hold two items of one id; each is one item of its own.</summary>
    [Theory]
    [InlineData("$.dataList[1].inventoryId", "$.dataList[0].inventoryId")]
    [InlineData("$.dataList[0].inventoryId", "$.playerEquipments[0].itemResources[0].inventoryId")]
    public void Two_items_of_one_inventory_id_stay_two_items_over_restarts(string place, string idOf)
    {
        var sound = RichSave();
        var inventory = JsonNode.Parse(sound[INVENTORY_DATA])!;
        // Read from the same document, so the two items truly collide: the first row pairs two
        // items of the bag, the second a bag item with a worn one.
        var id = NodeAt(inventory, idOf).ToJsonString();
        using var game = Play(StoreOf(With(sound, INVENTORY_DATA, Replace(sound[INVENTORY_DATA], place, id))));
        // Held as ids and levels only, since an inventory id has to change for the clash to end.
        var items = ItemsHeld();

        // The first round starts from the clashing save, the second from what the first one wrote.
        // Save comes before Relaunch so that the next start reads the ids as they were sorted out.
        for (var restart = 0; restart < 2; restart++)
        {
            Bag.Save();
            Assert.Distinct(Bag.GetItemResources().Concat(Bag.GetEquipmentItemWithIdCharacter(21001)).Select(item => item.inventoryId));
            game.Relaunch();
            Assert.Equal(items, ItemsHeld());
        }

        // A new item must also get an inventory id that neither the bag nor the hero uses yet.
        Assert.True(Bag.AddNewItem(ItemResource.New(1001)));
        Assert.Distinct(Bag.GetItemResources().Concat(Bag.GetEquipmentItemWithIdCharacter(21001)).Select(item => item.inventoryId));
    }

    [Fact]
    public void A_worn_item_without_a_row_stays_worn_once_and_out_of_sight_over_restarts()
    {
        var sound = RichSave();
        var inventory = JsonNode.Parse(sound[INVENTORY_DATA])!;
        var worn = inventory["playerEquipments"]![0]!["itemResources"]!.AsArray();
        // Cloned because a JsonNode can have only one parent, and the worn original stays in its
        // list. Item 9002 has no row, and 999 sets its inventory id apart from the original's.
        var unknown = worn[0]!.DeepClone();
        (unknown["id"], unknown["inventoryId"]) = (9002, 999);
        worn.Add(unknown);
        using var game = Play(StoreOf(With(sound, INVENTORY_DATA, inventory.ToJsonString())));
        var bag = ItemsInBag();

        for (var restart = 0; restart < 2; restart++)
        {
            Bag.Save();
            game.Relaunch();

            Assert.Equal([1002], Bag.GetEquipmentItemWithIdCharacter(21001).Select(item => item.id));
            Assert.Equal(bag, ItemsInBag());
            var saved = JsonNode.Parse(Preferences.Current.Get(INVENTORY_DATA)!)!;
            // Searches the whole document: no match would mean that the unknown item was lost, two
            // that it was copied, for instance into the bag.
            Assert.Single(Descendants(saved), node => node is JsonObject item && item["id"]?.GetValue<int>() == 9002);
        }
    }

    [Fact]
    public void Without_a_sound_backup_only_the_damaged_module_starts_afresh()
    {
        // One damaged save serves as both save and backup, so neither has a readable
        // RESOURCE_DATA. The coins return to the table's coinStart instead of RichSave's 77, while
        // the campaign keeps its stage.
        var damaged = With(RichSave(), RESOURCE_DATA, "{");
        using var game = Play(StoreOf(damaged, damaged));

        Assert.Equal(LoadResourceController.GetFirstTimeCollection().dataGroups.coinStart, Balance(MoneyType.Coin));
        Assert.Equal(102003, Campaign.GetLastStagePass());
    }

    [Fact]
    public void No_value_anywhere_in_a_document_breaks_loading_or_the_next_day()
    {
        // Values of the wrong kind come first, then numbers that parse but may be out of range or
        // name no row; the last two are the largest int and the largest long, which overflow when
        // anything is added.
        string[] intruders = ["null", "\"x\"", "[]", "{}", "-7", "29999", "2147483647", "9223372036854775807"];
        var sound = RichSave();
        // Crosses the nodes of each document, containers as well as leaves, with the eight
        // intruders.
        var damages = from saved in sound
                      from place in Descendants(JsonNode.Parse(saved.Value)).Select(node => node.GetPath())
                      from intruder in intruders
                      select (saved.Key, Text: Replace(saved.Value, place, intruder));

        // Assert.All goes through all the combinations and reports the failures together, each
        // with its key and text, instead of stopping at the first. Each combination gets a game of
        // its own without a backup.
        Assert.All(damages, damage =>
        {
            using var game = Play(StoreOf(With(sound, damage.Key, damage.Text)));
            LoadAll();
            // The later visit, the login and the rewards make the modules calculate with what they
            // accepted from the save, not merely read it.
            Time.SetLastTimeOnline(Noon + TimeUtils.GetTimeADay());
            PublisherService.NotifyListener(SubjectType.Login);
            Reward.RecieveManyRewards([new(0, 0, 10), new(1, 1001, 1), new(2, 21001, 1)]);

            // A balance let in at the largest long would wrap below zero once the reward adds 10.
            Assert.All(Money.GetMoneyList(), balance => Assert.True(balance.number >= 0));
            var items = Bag.GetItemResources().Concat(Bag.GetEquipmentItemWithIdCharacter(21001));
            Assert.Distinct(items.Select(item => item.inventoryId));
            Assert.NotEmpty(Heroes.GetCurrentCharacter()!.characterStats);
            Assert.True(Heroes.GetAllCharacter().Length >= PlayerCharacter.LineupSize);
        });
    }

    [Fact]
    public void Heroes_items_and_quests_without_a_row_stay_in_the_save_and_out_of_sight()
    {
        var save = RichSave();
        // Plain text replacement, so each occurrence of these digits in the document changes. The
        // new ids have no row, and the quest document is replaced outright by a single unknown
        // quest.
        save[CHARACTER_DATA] = save[CHARACTER_DATA].Replace("22004", "29999").Replace("22001", "200002");
        save[INVENTORY_DATA] = save[INVENTORY_DATA].Replace("1001", "9001").Replace("1002", "9002");
        save[QUEST_DATA] = """{"dailyQuest":{"99":{"progress":0,"state":0,"type":1}}}""";
        using var game = Play(StoreOf(save));

        // The rewards and the login work on the modules while the unknown entries are among their
        // data; only after that does it count that the ids are still in Preferences.
        Reward.RecieveManyRewards([new(1, 2001, 1), new(2, 21001, 1)]);
        PublisherService.NotifyListener(SubjectType.Login);

        Assert.DoesNotContain(
            Heroes.GetAllCharacter().Concat(Heroes.GetAllHeroFoundationList()), hero => hero.id is 29999 or 200002);
        Assert.DoesNotContain(Bag.GetItemResources(), item => item.id == 9001);
        Assert.Empty(Bag.GetEquipmentItemWithIdCharacter(21001));
        // Login brings quest 0 to Done in ChangeEverything, but must leave a quest without a row
        // where it was.
        Assert.Equal(0, Quests.GetProgressWithId(99)!.progress);
        Assert.Contains("29999", Preferences.Current.Get(CHARACTER_DATA));
        Assert.All(["9001", "9002"], id => Assert.Contains(id, Preferences.Current.Get(INVENTORY_DATA)));
    }

    /// <summary>
    /// Touches each of the fifteen documents in the running game. The restart test and RichSave
    /// build on it, and the paths and literals in the tests rely on the ids used here.
    /// </summary>
    private static void ChangeEverything()
    {
        Time.SetLastTimeOnline(Noon);
        Money.SetOne(MoneyType.Coin, 77);
        // The sword passes through the bag and is taken out before the hero wears it, so it is
        // held in one place only; item 1001 is the one that stays in the bag.
        var sword = ItemResource.CreateInstance((int)ResourceType.ItemType, 1002, 1, 0, level: 3);
        Bag.AddNewItem(sword);
        Bag.RemoveItem(sword);
        Bag.AddEquipmentItem(21001, sword);
        Bag.AddNewItem(ItemResource.New(1001));
        Heroes.GetCharacterWithId(21001)!.AddLevel(2);
        // Rebuilds the stats after the new level and the sword, so the attack noted before a
        // restart already counts them.
        Heroes.GetCharacterWithId(21001)!.ReloadCharacterStat();
        Heroes.SetCurrentCharacter(21001);
        Heroes.RemoveCharacterInFoundation(2);
        Shop.AddBought(ShopEnum.RAW_PACK_FREE, 1);
        // A second key beside the first, here as in the pass and the companions, gives the
        // damaged-entry test a sibling that must survive.
        Shop.AddBought(ShopEnum.RAW_PACK_FREE, 2);
        Calendar.AddDayReceived(1);
        Gacha.SetLastTimeGacha1Free(0, Noon);
        Ads.AddAds(1);
        Campaign.SetLastStagePass(102003);
        Campaign.SetAutoMerge();
        PublisherService.NotifyListener(SubjectType.Login);
        Quests.AddReceivedChest(2);
        Setting.SetOpenMusic();
        Setting.SetLanguage((int)DeviceLanguage.Indonesian);
        Tutorial.AddStep(4);
        Pass.GetDataWithId(2).SetState(BattlePassType.Basic, BattlePassState.Claimed);
        Pass.GetDataWithId(1).SetState(BattlePassType.Premium, BattlePassState.Claimed);
        // SetState works on rows that the pass hands out, so the pass itself is told to save
        // afterwards.
        Pass.Save();
        Cards.AddSlotBuy(1, true);
        Cards.AddSlotBuy(2, true);
        Companions.SetCompanionBuff(7, CompanionBuffState.Claim);
        Companions.SetCompanionBuff(3, CompanionBuffState.Claimed);
    }

    /// <summary>What the bag and the heroes hold, by id and level, in no particular order.</summary>
    private static string ItemsHeld() => string.Join(' ', Heroes.GetAllCharacter()
        .SelectMany(hero => Bag.GetEquipmentItemWithIdCharacter(hero.id))
        .Concat(Bag.GetItemResources())
        .Select(item => $"{item.id}/{item.level}")
        .Order(StringComparer.Ordinal));

    /// <summary>
    /// Keeps the bag's order, unlike ItemsHeld, so items that change places over a restart show up
    /// as well.
    /// </summary>
    private static string ItemsInBag() => string.Join(' ', Bag.GetItemResources().Select(item => $"{item.id}/{item.level}"));

    /// <summary>
    /// Steps one frame between the last change and reading the store, and returns a copy that
    /// outlives the game, which is disposed on return.
    /// </summary>
    private static Dictionary<string, string> RichSave()
    {
        using var game = Play();
        ChangeEverything();
        return new Dictionary<string, string>(game.Step().Saves.Load());
    }

    /// <summary>
    /// Copies first, so the sound save stays whole for use as the backup and as the expected value.
    /// </summary>
    private static Dictionary<string, string> With(Dictionary<string, string> save, string key, string text) =>
        new(save) { [key] = text };

    /// <summary>A store that has saved these in turn: the last is the save, the one before it the backup.</summary>
    private static MemorySaveStore StoreOf(params Dictionary<string, string>[] saves)
    {
        // A single argument leaves the store without a backup.
        var store = new MemorySaveStore();
        foreach (var save in saves)
            store.Save(save);
        return store;
    }

    /// <summary>The entry of a list or a map that holds the place.</summary>
    private static JsonNode EntryAt(JsonNode document, string place)
    {
        // Climbs until the parent is a list or the node's own name is a number, which marks a map
        // key: $.foundationList.0.level ends at $.foundationList.0, and $.rawPackFreeCount.1 stays
        // put. The parent is tested first because GetPropertyName throws for a node that is not in
        // an object. A place outside any list or map ends at the root.
        var entry = NodeAt(document, place);
        while (entry.Parent is JsonObject parent && !int.TryParse(entry.GetPropertyName(), out _))
            entry = parent;
        return entry;
    }

    /// <summary>The entries of a list or a map as text, those of a map with their keys; or only one of them.</summary>
    private static IEnumerable<string> EntriesOf(JsonNode container, JsonNode? only = null) => container is JsonObject map
        ? map.Where(entry => only is null || entry.Value == only).Select(entry => $"{entry.Key}: {entry.Value?.ToJsonString()}")
        : container.AsArray().Where(entry => only is null || entry == only).Select(entry => entry?.ToJsonString() ?? "null");

    /// <summary>
    /// First throws when nothing matches, so a mistyped place fails the test. The root and JSON
    /// nulls can't be found, as Descendants returns neither.
    /// </summary>
    private static JsonNode NodeAt(JsonNode document, string place) => Descendants(document).First(node => node.GetPath() == place);

    /// <summary>
    /// Depth first, each child ahead of its own descendants. A plain value or null has no children,
    /// and OfType drops null members and elements.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode? node)
    {
        var children = node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));
    }

    /// <summary>
    /// Numeric names are left out because they are map keys, which vary with the content:
    /// {"companionDict":{"7":1}} gives just companionDict. A member whose value is null is missing
    /// from the result, so the save under test must have it filled.
    /// </summary>
    private static string NamesIn(string document) => string.Join(' ', Descendants(JsonNode.Parse(document))
        .Where(node => node.Parent is JsonObject)
        .Select(node => node.GetPropertyName())
        .Where(name => !int.TryParse(name, out _))
        .Distinct()
        .Order(StringComparer.Ordinal));

    /// <summary>
    /// Parses the text anew, so the caller's string stays as it was. The value is JSON itself: null
    /// writes a null, and a string needs its own quotes.
    /// </summary>
    private static string Replace(string document, string place, string value)
    {
        var root = JsonNode.Parse(document)!;
        NodeAt(root, place).ReplaceWith(JsonNode.Parse(value));
        return root.ToJsonString();
    }
}
