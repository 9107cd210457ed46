/*
 * Damages a well-filled save in a thousand seeded ways, boots a game on each and compares what is
 * then on the disk with the result of booting the undamaged save. PlayedSave makes the input, Boot
 * runs a game in its own scratch folder, and Check decides which documents may differ. Seeds run
 * in parallel, and a failure is reported with its seed and damage.
 */
using Hatchguard.Desktop.Files;
using static Hatchguard.Game.Data.KeyUtils;
using Snapshot = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Hatchguard.Desktop.Tests;

/// <summary>The whole game, launched on save files that something has gone wrong with.</summary>
public sealed class DamagedSaveTests
{
    private const string FileName = "profile.json";

    /// <summary>These hold dates, and another date rightly brings a new day or season to the rest.</summary>
    private static readonly string[] Dated = [TIME_DATA, BATTLE_PASS];

    /// <summary>
    /// What may also differ once a dated document is spoilt, though these were not damaged
    /// themselves.
    /// </summary>
    private static readonly string[] RolledOver =
        [RESOURCE_DATA, QUEST_DATA, DAILY_REWARD_DATA, DAILY_CARD_DATA, SHOP_DATA, BATTLE_PASS];

    [Fact]
    public void A_thousand_damaged_saves_reach_the_world_screen_and_lose_nothing_that_was_sound()
    {
        var sound = PlayedSave();
        // The yardstick is the sound save after a boot, not before it, so changes that a boot
        // makes by itself do not count as losses. The fixed count catches a document that
        // PlayedSave fails to fill.
        var expected = Boot(Damage.FileOf(sound), backup: null).Save;
        Assert.Equal(15, expected.Count);

        var faults = Enumerable.Range(1, 1000).AsParallel().Select(seed =>
        {
            var damage = Damage.Do(sound, new RandomStream(seed));
            // Even seeds have a backup beside the damaged file and odd ones have none, so both
            // ways of recovery are covered.
            var backup = int.IsEvenInteger(seed) ? Damage.FileOf(sound) : null;
            var fault = Record.Exception(() => Check(damage, damage.Spoilt(sound), backup, expected));
            return fault is null ? null : $"seed {seed}, {damage}\n{fault}";
        });

        if (faults.OfType<string>().ToList() is [var first, ..] all)
            Assert.Fail($"{all.Count} saves failed, among them {first}");
    }

    private static void Check(Damage damage, string[] spoilt, byte[]? backup, Snapshot expected)
    {
        var (save, fileAside) = Boot(damage.File, backup);
        // A file set aside must match the damaged one byte for byte. Only when there is none does
        // a copy of the single document, under its own key in the save, count instead.
        var isKeptAside = fileAside?.SequenceEqual(damage.File) ?? save.ContainsKey(SaveDocument.KeyOfDamaged(damage.Key));
        Assert.True(isKeptAside || !damage.IsEvident, "What was damaged was not kept aside.");

        var isRestored = isKeptAside && backup is not null;
        // With a backup and the damage kept aside, nothing may differ. Otherwise the spoilt
        // documents may, and if TIME_DATA is among them, so may RESOURCE_DATA and the others that
        // roll over with the date.
        string[] mayDiffer = isRestored ? [] : spoilt.Intersect(Dated).Any() ? [.. spoilt, .. RolledOver] : spoilt;
        Assert.All(expected.Keys.Except(mayDiffer), key => Assert.Equal(expected[key], save[key]));
    }

    /// <summary>What is on the disk after a visit to the world screen.</summary>
    private static (Snapshot Save, byte[]? FileAside) Boot(byte[] file, byte[]? backup)
    {
        using var folder = new ScratchFolder();
        File.WriteAllBytes(folder[FileName], file);
        if (backup is not null)
            File.WriteAllBytes(folder[$"{FileName}.backup"], backup);

        // The game is disposed before the store, and both before the file is read back below, so
        // the result is what a finished session leaves behind.
        using (var store = new FileSaveStore(folder[FileName], new ListLog()))
        using (var game = new TestGame(new TestSetup { Saves = store }))
        {
            game.WaitForHome().Reach("play_campaign_button");
            Invariants.CheckProfile();

            // The world screen has no need of these, so they have not been read yet.
            _ = (game.Profile<PlayerAds>(), game.Profile<PlayerGacha>(), game.Profile<PlayerCompanionBuff>());
        }

        var aside = folder[$"{FileName}.damaged"];
        var save = new SaveFile(folder[FileName], new ListLog()).Read().Latest;
        return (save, File.Exists(aside) ? File.ReadAllBytes(aside) : null);
    }

    /// <summary>A save with something in every document.</summary>
    private static Snapshot PlayedSave()
    {
        using var game = TestGame.Veteran(() =>
        {
            var inventory = DataPlayer.GetModule<PlayerInventory>();
            var item = inventory.GetItem(0);
            inventory.RemoveItem(item);
            inventory.AddEquipmentItem(21001, item);
            inventory.Save();
            DataPlayer.GetModule<PlayerAds>().AddAds(1);
            DataPlayer.GetModule<PlayerGacha>().Save();
            DataPlayer.GetModule<PlayerCompanionBuff>().SetCompanionBuff(7, CompanionBuffState.Claim);
        });
        game.Profile<PlayerDailyReward>().AddDayReceived(1);
        game.Profile<PlayerDailyQuest>().AddReceivedChest(0);
        game.Profile<PlayerDailyCard>().AddSlotBuy(1, true);
        game.Profile<PlayerShop>().AddBought(ShopEnum.RAW_PACK_FREE, 0);
        game.Profile<PlayerMoney>().AddOne(MoneyType.BattlePassPoint, 100);
        return game.Tap("tab_battle_pass").Claim("Tier 1/basic").Saves.Load();
    }
}
