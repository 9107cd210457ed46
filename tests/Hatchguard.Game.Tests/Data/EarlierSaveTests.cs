/*
 * Loads a stored sample profile into a running game, checks what the modules hold, writes them
 * back and compares the documents. The sample passes from SaveFile through a MemorySaveStore into
 * Play, and LoadAll then asks for the modules so that loading troubles reach the log before it is
 * checked. After SaveAll, each earlier document is compared with the one now in Preferences.
 */
using System.Text.Json.Nodes;
using Hatchguard.Desktop.Files;
using static Hatchguard.Game.Tests.Data.Profile;

namespace Hatchguard.Game.Tests.Data;

/// <summary>A save that an earlier version of the game wrote in play must go on loading, and keep what it holds.</summary>
public sealed class EarlierSaveTests
{
    private static readonly string Sample = Path.Combine(AppContext.BaseDirectory, "Data", "Samples", "played-profile.json");

    [Fact]
    public void A_played_profile_loads_whole_and_is_written_back_with_all_it_held()
    {
        // Reading the sample must log nothing: the sink fails the test at the first message.
        var earlier = new SaveFile(Sample, new RecordedSink()).Read().Latest;
        var saves = new MemorySaveStore();
        saves.Save(earlier);
        using var game = Play(saves);

        LoadAll();

        Assert.DoesNotContain(game.Logged, line => line.Level >= LogLevel.Warning);
        Assert.Equal((1660, 210), (Balance(MoneyType.Coin), Balance(MoneyType.Gem)));
        Assert.Equal(101002, Campaign.GetLastStagePass());
        Assert.Equal([23001, 21001, 22001, 22004, 25003], Heroes.GetAllCharacter().Select(hero => hero.id));
        Assert.Equal(5, Heroes.GetCharacterWithId(23001)!.number);
        Assert.Equal([1001, 1001], Bag.GetItemResources().Select(item => item.id));
        Assert.Equal([4001], Bag.GetEquipmentItemWithIdCharacter(23001).Select(item => item.id));
        Assert.True(Calendar.IsReceived(1));

        SaveAll();
        Assert.All(earlier, saved => AssertHolds(JsonNode.Parse(saved.Value), JsonNode.Parse(Preferences.Current.Get(saved.Key) ?? "")));
    }

    /// <summary>
    /// Must cover the same modules as Profile.LoadAll. A module left out would keep its loaded
    /// document, and the comparison would then hold the earlier text against itself.
    /// </summary>
    private static void SaveAll()
    {
        Money.Save();
        Bag.Save();
        Heroes.Save();
        Shop.Save();
        Calendar.Save();
        Gacha.Save();
        Ads.Save();
        Campaign.Save();
        Quests.Save();
        Time.Save();
        Setting.Save();
        Tutorial.Save();
        Pass.Save();
        Cards.Save();
        Companions.Save();
    }

    /// <summary>Every member of the earlier document is in the new one with the same value; members may have been added.</summary>
    private static void AssertHolds(JsonNode? earlier, JsonNode? now)
    {
        // The walk follows the earlier document, so {a: 1} against {a: 1, b: 2} passes and the
        // reverse fails. Arrays get no such leeway: their lengths must match, and items are
        // compared by position.
        switch (earlier)
        {
            case JsonObject members:
                var nowMembers = Assert.IsType<JsonObject>(now);
                foreach (var (name, value) in members)
                {
                    Assert.True(nowMembers.ContainsKey(name), $"{members.GetPath()}.{name} is no longer written.");
                    AssertHolds(value, nowMembers[name]);
                }

                break;
            case JsonArray items:
                var nowItems = Assert.IsType<JsonArray>(now);
                Assert.Equal(items.Count, nowItems.Count);
                for (var i = 0; i < items.Count; i++)
                    AssertHolds(items[i], nowItems[i]);
                break;
            // Takes in null as well as plain values; DeepEquals accepts null on both sides.
            default:
                Assert.True(JsonNode.DeepEquals(earlier, now), $"{earlier?.GetPath()} was {earlier?.ToJsonString()}, is {now?.ToJsonString()}.");
                break;
        }
    }

    private sealed class RecordedSink : ILogSink
    {
        public void Write(LogLevel level, string message) => Assert.Fail(message);
    }
}
